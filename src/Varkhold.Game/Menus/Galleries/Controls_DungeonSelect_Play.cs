namespace Varkhold.Game.Menus;

/// <summary>The gallery of other players' dungeons.</summary>
public sealed class Controls_DungeonSelect_Play : Component
{
    /// <summary>Remembered between visits.</summary>
    public static Subview currentSubview;

    /// <summary>The screen's tabs.</summary>
    public enum Subview { BestForMe, Newest, Featured, Following }
}
