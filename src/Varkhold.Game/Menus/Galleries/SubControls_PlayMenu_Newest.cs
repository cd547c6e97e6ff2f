namespace Varkhold.Game.Menus;

/// <summary>The latest published dungeons of other players.</summary>
public sealed class SubControls_PlayMenu_Newest : CappedPlayMenu<SubControls_PlayMenu_Newest>
{
    protected override void Fetch(NetCallback callback) => NetRequest.GetNewestDungeons(callback);
}
