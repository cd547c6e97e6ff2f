/*
 * Lists the selectable heroes with their badges and restarts the dungeon with the one clicked.
 * Fill hands each configured entry to Offer, which puts a badge in place and binds the button to
 * CharacterSelected.
 */
namespace Varkhold.Game.Play;

/// <summary>Lets the player pick the hero with whom to try a lost dungeon again.</summary>
public sealed class DungeonPlayer_Restart_SelectCharacterWindow : RunEndWindow
{
    public Label gloryLabel = null!;
    public List<TupleAG> avatarBadges = [];
    public List<TripletABT> selectAvatarButtons = [];

    public static void Display() => WindowManager.ShowWindow(WindowType.DungeonPlayer_Restart_SelectCharacterWindow);

    protected override void Fill()
    {
        foreach (var entry in selectAvatarButtons) entry.Unpack(Offer);
    }

    /// <summary>
    /// Read anew on each frame, so the label follows the displayed glory if that changes while the
    /// window is open.
    /// </summary>
    protected override void OnFrame() => gloryLabel.Text = IngameHud.displayedGloryValueString;

    static void CharacterSelected(Avatar selectedAvatar)
    {
        RunAnalytics.RestartWindowInteraction(selectedAvatar);
        // Stored before the start, so that the new run can find the chosen hero; KeepPrevious
        // keeps the play mode of the lost run.
        PlayerLoadout.SetLastSelectedAvatar(selectedAvatar);
        Controls_DungeonPlayer.StartDungeon(Controls_DungeonPlayer.DungeonPlayerMode.KeepPrevious);
    }

    void Offer(Avatar hero, GenericDelegateButton button, Transform badgeHolder)
    {
        // Fill runs again on each accepted refresh, and without this the badges would pile up in
        // the holder.
        badgeHolder.DestroyChildren();
        button.clickDelegate = () => CharacterSelected(hero);
        // A hero without a badge is still offered, so that the other buttons keep their actions.
        if (avatarBadges.Find(entry => entry.item1 == hero) is not { } template) return;
        var badge = Instantiate(template.item2, badgeHolder);
        badge.Transform.ResetLocalPose();
        // The copy brings the template's layer along; it takes this window's instead, for its
        // children too.
        badge.SetLayerRecursively(SceneObject.Layer);
    }

    public sealed class TupleAG(Avatar hero, SceneObject badge) : Foundation.Tuple<Avatar, SceneObject>(hero, badge);

    public sealed class TripletABT(Avatar hero, GenericDelegateButton button, Transform badgeHolder)
        : Triplet<Avatar, GenericDelegateButton, Transform>(hero, button, badgeHolder);
}
