namespace Varkhold.Game.Menus;

/// <summary>Dungeons of the players whom the player follows.</summary>
public sealed class SubControls_PlayMenu_Following : CappedPlayMenu<SubControls_PlayMenu_Following>
{
    /// <summary>Shown exactly when the tab has nothing to show, and says how to change that.</summary>
    public SceneObject noDungeonsToDisplayIndicator = null!;

    // Whole rows would hide a followed builder's one or two dungeons, and then tell the player that nobody they follow has
    // published one: a false answer. The newest and featured tabs hold many dungeons and keep their whole rows.
    protected override bool keepsWholeRows => false;

    protected override void Fetch(NetCallback callback) => NetRequest.GetDungeonsFromPeopleIFollow(callback);

    protected override void ShowWhetherEmpty() => noDungeonsToDisplayIndicator.SetActive(numNonMyDungeonsToShow == 0);

    protected override void HideEmptyIndicators()
    {
        base.HideEmptyIndicators();
        noDungeonsToDisplayIndicator.SetActive(false);
    }
}
