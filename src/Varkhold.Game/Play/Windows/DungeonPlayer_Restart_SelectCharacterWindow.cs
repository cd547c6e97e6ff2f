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

    protected override void OnFrame() => gloryLabel.Text = IngameHud.displayedGloryValueString;

    static void CharacterSelected(Avatar selectedAvatar)
    {
        RunAnalytics.RestartWindowInteraction(selectedAvatar);
        PlayerLoadout.SetLastSelectedAvatar(selectedAvatar);
        Controls_DungeonPlayer.StartDungeon(Controls_DungeonPlayer.DungeonPlayerMode.KeepPrevious);
    }

    void Offer(Avatar hero, GenericDelegateButton button, Transform badgeHolder)
    {
        badgeHolder.DestroyChildren();
        var badge = Instantiate(avatarBadges.First(entry => entry.item1 == hero).item2, badgeHolder);
        badge.Transform.ResetLocalPose();
        badge.SetLayerRecursively(SceneObject.Layer);
        button.clickDelegate = () => CharacterSelected(hero);
    }

    public sealed class TupleAG(Avatar hero, SceneObject badge) : Foundation.Tuple<Avatar, SceneObject>(hero, badge);

    public sealed class TripletABT(Avatar hero, GenericDelegateButton button, Transform badgeHolder)
        : Triplet<Avatar, GenericDelegateButton, Transform>(hero, button, badgeHolder);
}
