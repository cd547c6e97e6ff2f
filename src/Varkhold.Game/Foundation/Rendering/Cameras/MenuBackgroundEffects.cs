namespace Varkhold.Game.Foundation;

/// <summary>Marks the object that holds a menu's background. It has no behaviour.</summary>
public sealed class MenuBackgroundEffects : Component
{
    public static MenuBackgroundEffects? instance { get; set; }
}
