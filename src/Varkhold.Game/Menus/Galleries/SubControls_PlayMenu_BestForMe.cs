namespace Varkhold.Game.Menus;

/// <summary>Dungeons that suit the player, all that the back-end offers.</summary>
public sealed class SubControls_PlayMenu_BestForMe : CachedPlayMenu<SubControls_PlayMenu_BestForMe>
{
    protected override void Fetch(NetCallback callback) => NetRequest.GetSuitableDungeonsForPlayer(callback);
}
