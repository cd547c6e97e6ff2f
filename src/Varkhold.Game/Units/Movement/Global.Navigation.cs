namespace Varkhold.Game.Foundation;

public sealed partial class Global
{
    public LayerMask layer_obstacles_;

    /// <summary>What stands on the ground and is in a walker's way.</summary>
    public static LayerMask layer_obstacles => instance.layer_obstacles_;
}
