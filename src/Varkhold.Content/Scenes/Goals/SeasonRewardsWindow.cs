/*
 * Builds the season-end window as four pages stacked in one fixed area, stored as subview1 to
 * subview4 of SeasonalRankRewardsWindow, which steps through them. AddTo is the way in: it
 * registers the window and links the list of unpacked cards to it. Window creates the frame first,
 * and each page builder then writes its labels and buttons into the component it is given.
 */
using Varkhold.Content.Cards;
using Varkhold.Content.Sounds;
using Varkhold.Content.Theme;
using Varkhold.Engine.Painting;
using Varkhold.Engine.Tweens;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Foundation;
using Varkhold.Game.Social;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>The window in which a finished season's rank is claimed: the rank and its chest, the dust, the cards, the new season.</summary>
public static class SeasonRewardsWindow
{
    /// <summary>
    /// Two dust tiles of 250 and the gap between them have to fit into the window's 760.
    /// </summary>
    const float Width = 760, PageHeight = 420, ChestRoom = 230, ChestScale = 250, DustWidth = 250;

    /// <summary>Also lays out the list in which the rewarded cards are turned, over the window.</summary>
    public static void AddTo(SceneBase scene) =>
        scene.AddWindow(WindowType.SeasonalRankRewardsWindow, Window()).sv3_unpackedCardsList =
            scene.AddUnpackedCardsList(detailCardView: null);

    static SeasonalRankRewardsWindow Window()
    {
        // The fixed height keeps the window from changing size between pages. The stack goes into
        // the modal empty, because the page builders need the window component, which exists only
        // once the modal does.
        var pages = Stack().High(PageHeight);
        var window = Modal(Icons.Crown, Label("seasonRewards_title"), pages).Wide(Width).With<SeasonalRankRewardsWindow>();
        pages.Holding(Rank(window), Dust(window), Cards(window), NewSeason(window));
        return window;
    }

    static Widget Rank(SeasonalRankRewardsWindow window)
    {
        // The stand is left empty here; its transform goes to the window as the parent for the
        // chest of the rank reached.
        var stand = Stand(ChestScale, new Vector3(18, 200, 0)).Docked(Dock.Bottom, Space.M);
        // At 230 * 1.6 = 368 the glow is larger than the chest's room, and it floats so that it
        // does not stretch the layout.
        var glow = Icon(Frames.Haze, ChestRoom * 1.6f).Floating().Colored(Ink.Legendary.WithAlpha(0.3f));
        var rank = Readout(TextStyle.Title.Accent.Centered with { Size = 48 });
        var crown = Icon(Icons.Crown, Sizes.LargeIcon);
        var spinner = Spinner().Hidden();
        // The way to put the claim off starts hidden, and the window holds the button to bring it
        // up.
        var (claim, later) = (MainButton("seasonRewards_claim"), Button("seasonRewards_later").Hidden());
        (window.sv1_prevSeasonRankLabel, window.sv1_maxRankIco, window.sv1_rankChestParent) =
            (rank, crown.SceneObject, stand.Transform);
        (window.sv1_claimButton, window.sv1_closeButton, window.sv1_loadingIndicator) = (claim, later, spinner.SceneObject);
        claim.buttonSound = SeasonSounds.ChestOpened;
        // Rank text, crown and spinner share one spot of fixed height, so swapping them does not
        // shift the chest or the buttons.
        var page = Column(Space.S,
            Label("seasonRewards_rankIntro", TextStyle.Body.Quiet.Centered),
            Stack(rank, crown.Docked(Dock.Center, 0), spinner.Docked(Dock.Center, 0)).High(Sizes.Button),
            Stack(glow.Docked(Dock.Center, 0), stand).High(ChestRoom).Grow(),
            Answers(later, claim)).Named("Rank page").FadingIn();
        window.subview1 = page.SceneObject;
        // The sound hangs on the page itself, so it plays whenever the page is enabled and needs
        // no call from the window.
        page.With<PlaySoundOnEnable>(sound => sound.sound = SeasonSounds.SeasonOver);
        return page;
    }

    static Widget Dust(SeasonalRankRewardsWindow window)
    {
        // The amount label goes straight into the window's field, while the tile's scene object is
        // stored below, so a tile can be hidden whole.
        var equipment = DustReward("dust_equipment", CardIcons.Stardust, out window.sv2_rewardLabel_dust_equipment);
        var dungeonCards = DustReward("dust_dungeonCards", CardIcons.MistDrops, out window.sv2_rewardLabel_dust_dungeonCards);
        (window.sv2_rewardGO_dust_equipment, window.sv2_rewardGO_dust_dungeonCards) = (equipment.SceneObject, dungeonCards.SceneObject);
        var page = Column(Space.L,
            Label("seasonRewards_dust", TextStyle.Body.Centered),
            Row(Space.L, equipment, dungeonCards).Aligning(Align.Center).Grow(),
            Answers(window.sv2_okButton = MainButton("ok"))).Named("Dust page").FadingIn();
        window.subview2 = page.SceneObject;
        page.With<PlaySoundOnEnable>(sound => sound.sound = SeasonSounds.Dust);
        return page;
    }

    static Sprite DustReward(string term, SpriteArt icon, out Label amount)
    {
        var reward = Tile(Column(Space.S,
            Icon(icon, 2 * Sizes.LargeIcon).Aligned(Align.Center),
            amount = Readout(TextStyle.Title.Accent.Centered),
            Label(term, TextStyle.Strong.Quiet.Centered))).Wide(DustWidth);
        // The tile pops in by a scale tween; the component after it restarts that tween each time
        // the tile is enabled, not just the first time.
        reward.With<ScaleTween>(Appearing.Pop);
        reward.With<RestartTweensOnEnable>();
        return reward;
    }

    static Widget Cards(SeasonalRankRewardsWindow window)
    {
        // Empty on purpose: the cards are turned in the list that AddTo lays over the window, and
        // this page gives that step a subview to switch to.
        var page = Stack().Named("Cards page");
        window.subview3 = page.SceneObject;
        return page;
    }

    static Widget NewSeason(SeasonalRankRewardsWindow window)
    {
        // The callback sets up the bar's own component: a fill animation of 1.6 with easing, and
        // the sound and effects for a rank-up along the way.
        var glory = RewardBars.Glory<NewSeasonBeginning_GloryBar>((bar, rankUp) =>
            (bar.animDuration, bar.animCurve, bar.rankUpSound, bar.rankUpTweenEffects) =
                (1.6f, Curve.EaseInOut, RunSounds.Promotion, rankUp));
        var page = Column(Space.L,
            Spacer(),
            Label("seasonRewards_newSeason", TextStyle.Heading.Accent.Centered),
            Label("seasonRewards_newSeason_text", TextStyle.Body.Centered),
            glory, Spacer(),
            Answers(window.sv4_okButton = MainButton("ok"))).Named("New season page").FadingIn();
        window.subview4 = page.SceneObject;
        page.With<PlaySoundOnEnable>(sound => sound.sound = SeasonSounds.NewSeason);
        return page;
    }
}
