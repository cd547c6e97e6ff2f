/*
 * Lays out the player's own profile as three pages in one area, under a row of tabs. Body makes
 * the tabs and the main controls, OwnPage the heroes and standing, and List the followers and the
 * followed alike. Each page has a component of its own in the scene, which starts disabled while
 * its page starts hidden, and which holds the objects to show when its tab is chosen. The main
 * controls get the tab buttons and the marker.
 */
using Varkhold.Content.Theme;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Foundation;
using Varkhold.Game.Menus;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>The player's own profile: their heroes and standing, the players who follow them and those they follow.</summary>
sealed class ProfileScene() : MenuScene(SceneInfo.Scene.Profile, "profile_myTitle")
{
    /// <summary>
    /// The heroes are larger here than on another player's page: at 170 a pedestal area is about
    /// 230 wide and 332 high.
    /// </summary>
    const float TabWidth = 240, CountWidth = 150, InviteWidth = 320, HeroScale = 170;

    protected override Component Body(SceneBase scene, Component header)
    {
        var controls = scene.Add<Controls_PlayersProfile>();
        // Has a tab's exact size, so the three tabs below must keep the same width for it to fit
        // each of them.
        var marker = Surface(Frames.BoldSelection).Sized(TabWidth, Sizes.Control).Floating().Named("Selected tab");
        controls.currentSubviewHighlight = marker.Transform;
        // Held by the followers tab, so it goes where that tab goes; the negative margin lets it
        // stick out over the corner.
        var news = Badge(Row(Space.XS, Icon(Icons.Person, Sizes.SmallIcon), controls.newFollowersCount = Readout(TextStyle.SmallStrong)))
            .Docked(Dock.TopRight, -Space.S).Named("New followers").Hidden();
        controls.newFollowersIndicator = news.SceneObject;
        controls.playersProfileBut = Tab("profile_tab_profile", out _).Wide(TabWidth).Named("My page");
        controls.followersBut = Tab("profile_tab_followers", out _).Wide(TabWidth).Holding(news).Named("Followers");
        controls.followingBut = Tab("profile_tab_following", out _).Wide(TabWidth).Named("Following");
        var tabs = Row(Space.S, controls.playersProfileBut, controls.followersBut, controls.followingBut, marker);

        // The two lists differ in the names of the fields for their views and notice, so a
        // callback sets those and the rest is shared.
        return Column(tabs, Stack(OwnPage(scene),
            List<SubControls_FollowersList>(scene, "profile_noFollowers",
                (tab, shown, empty) => (tab.subviews_followersList, tab.noFollowersIndicator) = (shown, empty)),
            List<SubControls_FollowingList>(scene, "profile_noFollowing",
                (tab, shown, empty) => (tab.subviews_followingList, tab.noFollowingIndicator) = (shown, empty))).Grow());
    }

    static Widget OwnPage(SceneBase scene)
    {
        var page = scene.Add<SubControls_PlayersProfile>();
        // Registers the dialog with the scene, so that the search button has something to open;
        // the returned component isn't needed here.
        PlayerSearch.AddTo(scene);
        page.searchPlayersButton = PlayerSearch.OpenButton().Wide(InviteWidth);
        // Stacked with the invite button and stretched to it below, so it follows the button's
        // size. It starts hidden, and the page component receives it to switch on.
        var glow = ProfilePieces.Glow();
        page.inviteButtonHighlight = glow.SceneObject;
        page.invitePlayersButton = MainButton("profile_invite", PlayArt.ShareLink).Wide(InviteWidth).Named("Invite");
        var counts = Row(Space.L,
            ProfilePieces.Count(Icons.Glory, "glory_rank", page.playerRank = Readout()).Wide(CountWidth),
            ProfilePieces.Count(Icons.Person, "profile_followers", page.followersCount = Readout()).Wide(CountWidth),
            ProfilePieces.Count(Icons.Heart, "profile_following", page.followingCount = Readout()).Wide(CountWidth));
        var invite = Column(Space.S, Label("profile_inviteHint", TextStyle.Small.Quiet.Centered),
            Stack(page.invitePlayersButton, glow.Stretched()).Aligned(Align.Center),
            page.searchPlayersButton.Aligned(Align.Center)).Wide(InviteWidth + 2 * Space.XL);
        var standing = Panel(Row(Space.L, Label("profile_standing", TextStyle.Heading), counts, Spacer(), invite)
            .Aligning(y: Align.Center));
        // The pedestals stand on the panel's floor, so that a short window lets the heading and the heroes overlap
        // rather than push the pedestals out over the panel's edge.
        var heroes = Panel(Label("profile_heroes", TextStyle.Heading.Centered).Docked(Dock.Top, Space.None),
            ProfilePieces.Heroes(HeroScale, out page.playersChars).Docked(Dock.Bottom, Space.S)).Grow().Stretched();
        // Named after its component, as the list pages are, which makes the two easy to match in
        // the scene.
        var content = Column(Space.L, heroes, standing).Named(nameof(SubControls_PlayersProfile)).Hidden();
        page.subviews_playersProfile = [content.SceneObject];
        // Goes with the hidden content: an enabled component over a hidden page, or the reverse,
        // would start the scene with the two out of step.
        page.Enabled = false;
        return content;
    }

    /// <param name="set">Gives the tab what it shows while enabled, and its notice of an empty list.</param>
    static Widget List<TTab>(SceneBase scene, string emptyTerm, Action<TTab, SceneObject[], SceneObject> set)
        where TTab : PlayersListTab, new()
    {
        // The cell must match the shared row template, so both take their size from ProfilePieces;
        // the added S parts the rows.
        var grid = Grid(ProfilePieces.RowWidth, ProfilePieces.RowHeight + Space.S, perRow: 1);
        var scroll = Scroll(grid);
        var spinner = Spinner().Docked(Dock.Center).Hidden();
        var empty = ProfilePieces.Notice(Icons.Person, emptyTerm);
        // Spinner and notice are inside the panel, so hiding a tab hides them too, whatever state
        // they were left in.
        var panel = Stack(scroll, spinner, empty).Named(typeof(TTab).Name).Hidden();
        scene.Add<TTab>(tab =>
        {
            (tab.loadingIndicators, tab.playersItemTemplate) = ([spinner.SceneObject], ProfilePieces.PlayerRow);
            (tab.playersGrid, tab.playersScrollView) = (grid, scroll);
            set(tab, [panel.SceneObject], empty.SceneObject);
            // Set within the callback that configures the tab, so that it is left disabled with
            // its fields filled.
            tab.Enabled = false;
        });
        return panel;
    }
}
