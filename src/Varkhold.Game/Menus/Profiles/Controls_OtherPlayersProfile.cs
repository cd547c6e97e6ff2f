namespace Varkhold.Game.Menus;

/// <summary>The profile of another player.</summary>
public sealed class Controls_OtherPlayersProfile : Component
{
    public static long playerId { get; private set; } = -1;

    /// <summary>The player is to be followed as soon as the profile has loaded.</summary>
    public static bool instantlyFollow { get; private set; }

    public static void ShowPlayersProfile(long playerId_, bool instantlyFollow_)
    {
        var isOwn = playerId_ == PlayerInfo.id;
        if (!isOwn) (playerId, instantlyFollow) = (playerId_, instantlyFollow_);
        SceneInfo.GoToScene(isOwn ? SceneInfo.Scene.Profile : SceneInfo.Scene.OtherPlayersProfile);
    }
}
