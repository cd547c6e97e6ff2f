/*
 * Builds the window for a won dungeon and the one for a finished chain, and hands both to the
 * dungeon player's controls. Each window component is attached while its body is still empty,
 * because the helpers that make the parts also store them in the window's fields; the body is
 * filled afterwards. The dungeon window holds three layouts, normal, chain and tutorial, under one
 * shared rating, while the chain window has a single one. Parts that recur between layouts are
 * gathered in arrays on the window.
 */
using Varkhold.Content.Theme;
using Varkhold.Engine.Tweens;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Foundation;
using Varkhold.Game.Play;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>The windows for a won dungeon and a finished chain.</summary>
static class WonWindows
{
    const float Width = 780, StarSize = 84;
    const int DungeonStars = 3, ChainStars = 5;

    public static void AddTo(SceneBase scene, Controls_DungeonPlayer controls)
    {
        controls.dungeonWonWindow_ = scene.AddWindow(WindowType.DungeonPlayer_DungeonWonWindow, Dungeon());
        controls.dungeonChainWonWindow_ = scene.AddWindow(WindowType.DungeonPlayer_DungeonChainWonWindow, Chain());
    }

    static DungeonPlayer_DungeonWonWindow Dungeon()
    {
        // Kept in a variable so that it can be filled at the end, once the window exists and the
        // parts that need it are made.
        var body = Column();
        var window = Modal(Icons.Crown, Label("dongeonPlayer_won_title"), body).Wide(Width)
            .With<DungeonPlayer_DungeonWonWindow>();
        var arrows = RateArrows();
        window.moderation_qualityEvaluationRating = Readout(TextStyle.Small.Quiet).Docked(Dock.TopRight, 0);
        var rating = Stack(Stars(window, DungeonStars, "dongeonPlayer_rateDungeon"), arrows,
            window.moderation_qualityEvaluationRating);

        // Two buttons with the same caption, because each layout needs one of its own. The array
        // below keeps the random one at index 0 and the chain's at index 1.
        var (nextRandom, nextInChain) = (MainButton("dongeonPlayer_nextDungeon"), MainButton("dongeonPlayer_nextDungeon"));
        var waiting = Spinner().Docked(Dock.Center, 0);
        window.nextDungeonButtons = [nextRandom, nextInChain];
        window.chains_chainFinishedButton = MainButton("dongeonPlayer_finishChain");
        var normal = Rewards(window, out window.starterCardsProgress_normal, nextRandom);
        // The next button, the finish button and the spinner share one spot, so two of them
        // visible together would overlap.
        var chain = Rewards(window, out window.starterCardsProgress_dungeonChain,
            Stack(nextInChain, window.chains_chainFinishedButton, waiting));
        // The tutorial gets its coins and a way out, without glory, starter cards or social
        // buttons.
        var tutorial = Column(Coins(window).Aligned(Align.Center), Answers(Exit(window, MainButton("dongeonPlayer_continue"))));

        (window.uiParent_normal, window.uiParent_dungeonChain) = (normal.SceneObject, chain.SceneObject);
        (window.uiParent_tutorial, window.uiParent_tutorial_rateArrows) = (tutorial.SceneObject, arrows.SceneObject);
        window.chains_waitingForServerConfirmationIndicator = waiting.SceneObject;
        // Puts the three layouts in together and hides none; the component gets each one's root
        // object through the uiParent fields to choose between them.
        body.Holding(rating, normal, chain, tutorial);
        return window;
    }

    static DungeonPlayer_DungeonChainWonWindow Chain()
    {
        var body = Column();
        var window = Modal(Icons.Crown, Label("dongeonPlayer_chainWon_title"), body).Wide(Width)
            .With<DungeonPlayer_DungeonChainWonWindow>();
        // Assignments within the arguments store each label in the window at the moment it is
        // placed.
        body.Holding(
            Stars(window, ChainStars, "dongeonPlayer_rateChain"),
            Row([Reward("reward_bonus", Icons.Coin, window.coinsLabel = Readout()),
                Reward("reward_bonus", Icons.Glory, window.gloryLabel = Readout()),
                Spacer(), .. Social(window)]),
            RewardBars.Glory(ofChain: true),
            Answers(Exit(window, MainButton("dongeonPlayer_continue"))));
        return window;
    }

    /// <summary>
    /// One layout's rewards, called once for the normal run and once for the chain. Each call makes
    /// new widgets, since a widget can't stand in both; the starter cards go out to the caller,
    /// because the window has a separate field for each layout.
    /// </summary>
    static Widget Rewards(DungeonPlayer_DungeonWonWindow window, out DungeonFinishedDialog_StarterCardsProgress starterCards,
        Component next) =>
        Column(
            Row([Coins(window), Spacer(), .. Social(window)]),
            RewardBars.Glory(),
            starterCards = RewardBars.StarterCards(),
            Answers(Exit(window, Button("dongeonPlayer_leave")), next));

    static Widget Stars(RatingWindow window, int count, string promptTerm)
    {
        // Buttons are numbered from 1 but stored from 0, so with three stars "Star 3" is at index
        // 2. This replaces the array rather than adding to it, so it suits one call for each
        // window.
        window.starsRatingButtons = [.. Enumerable.Range(1, count).Select(Star)];
        var rated = Row(Space.S, Icon(Icons.OK, Sizes.SmallIcon), Label("dongeonPlayer_alreadyRated", TextStyle.Small.Quiet))
            .Aligning(Align.Center);
        window.alreadyRatedInThePastIndicators = [rated.SceneObject];
        var (prompt, thanks) = (Label(promptTerm, TextStyle.Body.Centered), Label("dongeonPlayer_rated", TextStyle.Body.Centered));
        (window.ratingPrompt, window.ratingThanks) = (prompt.SceneObject, thanks.SceneObject);
        // Prompt and thanks lie in the same spot, so that swapping them doesn't move the stars.
        return Column(Space.S, Stack(prompt, thanks), Row(window.starsRatingButtons).Aligning(Align.Center), rated);
    }

    static GenericDelegateButton Star(int number)
    {
        var star = Pressable(Icon(PlayArt.Star_Empty, StarSize), PlayArt.StarShape).Named($"Star {number}");
        // Swells to 1.08 and back, half a second each way.
        star.With<ScaleTween>(pulse => TutorialPointers.Pulse(pulse).To = new(1.08f));
        return star;
    }

    static Widget RateArrows()
    {
        // The art points along x, so the right arrow is turned half round to face the stars.
        // Multiplying by the side mirrors the motion: the left one goes from -225 to -200, the
        // right one from 225 to 200.
        var (left, right) = (Arrow(side: -1), Arrow(side: 1));
        right.Transform.LocalEulerAngles = new(0, 0, 180);
        return Stack(left, right).Named("Rate arrows");

        static Sprite Arrow(int side) => TutorialPointers.Swaying(
            Icon(PlayArt.GuideArrow, Sizes.Button).Floating(), new(side * 225, -Space.M, 0), new(side * 200, -Space.M, 0));
    }

    static Sprite Coins(DungeonPlayer_DungeonWonWindow window)
    {
        var amount = Readout();
        // Each layout appends its own label, so the dungeon window ends up with three, in the
        // order normal, chain, tutorial.
        window.coinsLabels = [.. window.coinsLabels, amount];
        return Reward("reward_found", Icons.Coin, amount);
    }

    static GenericDelegateButton Exit(RatingWindow window, GenericDelegateButton button) =>
        Add(ref window.okGoToMenuButtons, button);

    /// <summary>
    /// Makes a fresh set of buttons and appends each to its array. In the dungeon window index 0 is
    /// therefore the normal layout's and index 1 the chain's, in all five arrays.
    /// </summary>
    static Component[] Social(RatingWindow window) =>
    [
        Add(ref window.moderation_featuringButtons, IconButton(Icons.Crown, Sizes.Control - Sizes.ButtonLip)),
        Add(ref window.followButtons, SmallButton("dongeonPlayer_follow", Icons.Person)),
        Add(ref window.unfollowButtons, SmallButton("dongeonPlayer_following", Icons.OK)),
        Add(ref window.shareButtons, IconButton(PlayArt.ShareLink, Sizes.Control - Sizes.ButtonLip)),
        Add(ref window.commentsButtons, IconButton(Icons.Comment, Sizes.Control - Sizes.ButtonLip).Named("Comments")),
    ];

    /// <summary>
    /// Appends by building a new array, which is why the field comes by reference: without it the
    /// window would keep the old one. The field must already hold an array, as spreading null
    /// throws. Returns the button so that it can be placed in the same expression.
    /// </summary>
    static GenericDelegateButton Add(ref GenericDelegateButton[] buttons, GenericDelegateButton button)
    {
        buttons = [.. buttons, button];
        return button;
    }
}
