/*
 * Lets the player look through the heroes' passives and reset them, and saves changes with a
 * delay. AvatarsPassivesChanged plans a save per hero in avatarsSyncCountdown or sends it at once,
 * and OnFrame sends those that are due. Losing the focus, being disabled and quitting send
 * whatever is still planned. FullyRefresh redraws everything from a new PassiveSkills after a
 * change or a switch of hero.
 */
namespace Varkhold.Game.Cards;

/// <summary>The scene in which skill points are spent. Saving waits a little while the player may still buy more.</summary>
public sealed class Controls_AvatarsProgressAndPassives : Component, IFocusListener, IQuitListener
{
    const float SaveDelay = 5;
    const float MinProgressForThumb = 0.005f;

    public ProgressBar gloryProgress = null!;
    public SceneObject gloryProgressThumb = null!;
    public Label avatarName = null!, currentGloryLabel = null!, nextSkillPointGloryLabel = null!, skillPointsCountLabel = null!;
    public GenericDelegateButton resetSkillPointsButton = null!;
    public UI_SelectedAvatarsPassiveDetails selectedAvatarsPassiveDetails = null!;
    public List<UI_AvatarsPassiveButton> passivesButtons = [];
    public GenericSlideoutSelector slideoutAvatarsSelector = null!;
    public PlayerLoadout hero = null!;

    /// <summary>The game time at which each hero with unsaved changes is saved.</summary>
    readonly Dictionary<Avatar, float> avatarsSyncCountdown = [];

    Avatar currentlySelectedAvatar = Avatar.AV1;

    public PassiveSkills Skills => new(currentlySelectedAvatar);

    public void SelectedAvatarsPassive(AvatarsPassiveDetails passive)
    {
        foreach (var button in passivesButtons) button.SetHighlighted(button.associatedAvatarsPassive?.typeId == passive.typeId);
        selectedAvatarsPassiveDetails.Set(this, passive);
    }

    /// <summary>Plans the save, and redraws.</summary>
    public void AvatarsPassivesChanged()
    {
        // Each change restarts the wait: changes at 10 s and 13 s lead to one save at 18 s. Once
        // nothing more can be bought, there is nothing to wait for.
        if (Skills.CanBuyAny) avatarsSyncCountdown[currentlySelectedAvatar] = Time.Now + SaveDelay;
        else SyncAvatarsPassivesWithServer(currentlySelectedAvatar);
        FullyRefresh();
    }

    void IFocusListener.OnFocusChanged(bool focused)
    {
        if (!focused) ForceSynchAllAvatarsPassivesWithServer();
    }

    // By the time this is disabled at the quit, no request can start any more.
    void IQuitListener.OnQuit() => ForceSynchAllAvatarsPassivesWithServer();

    protected override void OnFirstFrame()
    {
        currentlySelectedAvatar = PlayerLoadout.GetLastSelectedAvatar();
        slideoutAvatarsSelector.SetSelectionDelegate(option =>
        {
            // Options count from 0 and heroes from 1. The field is assigned within the call, so
            // the lines below already use the new hero.
            PlayerLoadout.SetLastSelectedAvatar(currentlySelectedAvatar = AvatarMethods.Get(option + 1));
            hero.SetCurrentAvatar(currentlySelectedAvatar, null);
            FullyRefresh();
        }, AvatarMethods.Count, (int)currentlySelectedAvatar - 1);
        FullyRefresh();
        SceneInfo.SceneReady();
    }

    protected override void OnFrame()
    {
        // SyncAvatarsPassivesWithServer removes entries during this loop, which a Dictionary in
        // current .NET allows; adding one would make the enumeration throw, so no save may be
        // planned from here.
        foreach (var (avatar, due) in avatarsSyncCountdown)
        {
            if (Time.Now >= due) SyncAvatarsPassivesWithServer(avatar);
        }
    }

    protected override void OnDisable() => ForceSynchAllAvatarsPassivesWithServer();

    void FullyRefresh()
    {
        var skills = Skills;
        avatarName.Text = currentlySelectedAvatar.AvatarName();
        ShowGlory(AvatarsProgressAndPassivesSettings.GetGloryNeededForNextSkillPoint(skills.Earned));
        // Free points over earned ones: 7 earned with 3 in use show 4/7.
        skillPointsCountLabel.Text = $"{Tx.ToString(skills.Earned - skills.NumSkillPointsInUse())}/{Tx.ToString(skills.Earned)}";
        resetSkillPointsButton.Offer(skills.NumSkillPointsInUse() != 0 ? AskToReset : null);

        foreach (var (index, button) in passivesButtons.Index())
        {
            button.SceneObject.SetActive(index < skills.Offered.Count);
            // Only buttons within the offered count are active, which keeps the index in range.
            if (button.SceneObject.Active) button.Set(this, skills.Offered[index]);
        }
        selectedAvatarsPassiveDetails.SceneObject.SetActive(skills.Offered.Count > 0);
        var shown = selectedAvatarsPassiveDetails.selectedAvatarsPassive;
        // Keeps the passive on display while the hero offers it, and otherwise takes the first. A
        // hero that offers none leaves null, and nothing is selected.
        if (shown == null || !skills.Offered.Contains(shown)) shown = skills.Offered.ElementAtOrDefault(0);
        if (shown != null) SelectedAvatarsPassive(shown);
        // LoadoutControls compares the viewed points with the earned ones, so this ends its hint
        // until more are earned.
        skills.MarkViewed();
    }

    /// <param name="needed">Negative once every skill point is earned.</param>
    void ShowGlory(long needed)
    {
        // Capped one below the goal, so a label never shows a reached goal: 120 towards 100 reads
        // 99. For a negative goal the value is not used.
        var shown = Math.Min(PlayerInfo.avatarsProgress.GloryTowardsNextSkillPoint(currentlySelectedAvatar), needed - 1);
        gloryProgress.Value = needed < 0 ? 1 : Maths.Ratio(shown, needed);
        gloryProgressThumb.SetActive(needed >= 0 && gloryProgress.Value >= MinProgressForThumb);
        currentGloryLabel.Text = needed < 0 ? "---" : Tx.ToString(shown);
        nextSkillPointGloryLabel.Text = $"/ {(needed < 0 ? "---" : Tx.ToString(needed))}";
    }

    void AskToReset() =>
        GenericYesNoDialog.Display(Tx.Text("resetSkillPointsDialog_title"), Tx.Text("resetSkillPointsDialog_text"), ResetSkills);

    void ResetSkills()
    {
        // An empty list takes back all passives of this hero; the change is then saved and drawn
        // like any other.
        PlayerInfo.SetAvatarsPassives(currentlySelectedAvatar, []);
        AvatarsPassivesChanged();
    }

    void ForceSynchAllAvatarsPassivesWithServer()
    {
        foreach (var avatar in avatarsSyncCountdown.Keys) SyncAvatarsPassivesWithServer(avatar);
    }

    void SyncAvatarsPassivesWithServer(Avatar avatar)
    {
        // Removed before the request, so a later trigger, such as OnDisable after a loss of focus,
        // does not send it again. What is sent is the state of this moment, not that of the
        // planning.
        avatarsSyncCountdown.Remove(avatar);
        NetRequest.SaveAvatarPassives((int)avatar, PlayerInfo.GetAvatarsPassives(avatar), null);
    }
}
