namespace Varkhold.Game.Menus;

/// <summary>Dungeons that the moderators chose, the player's own among them.</summary>
public sealed class SubControls_PlayMenu_Featured : CappedPlayMenu<SubControls_PlayMenu_Featured>
{
    protected override void Fetch(NetCallback callback) => NetRequest.GetFeaturedDungeons(callback);

    protected override bool LeavesOut(NetDungeonInfo dungeon) => !dungeon.IsPublished();
}
