namespace Varkhold.Game.Play;

/// <summary>The controller of a scene in which a hero walks about.</summary>
public abstract class DungeonControls : Component
{
    static Player? player_;

    public static DungeonControls? instance { get; private set; }

    /// <summary>None before the run starts and once it has ended.</summary>
    public static Player? player => player_;

    public static void FullyLoaded() => player_ = Scenes.Find<Player>();

    protected override void OnCreate() => instance = this;
}
