namespace Varkhold.Game.Menus;

/// <summary>The player's own profile.</summary>
public sealed class Controls_PlayersProfile : Component
{
    /// <summary>Remembered between visits.</summary>
    public static Subview currentSubview;

    /// <summary>The screen's tabs.</summary>
    public enum Subview { PlayersProfile, FollowersList, FollowingList }
}
