using Varkhold.Content.Theme;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Foundation;
using Varkhold.Game.Menus;
using Varkhold.Game.Social;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>The hub: the hero on its turntable beside the ways to play, to equip it and to get cards.</summary>
sealed class MainMenuScene() : GameScene(SceneInfo.Scene.MainMenu)
{
    const float ContentWidth = 1500, HubWidth = 528, PlayWidth = 256, PlayLift = Space.XL, EmblemSize = 88;

    /// <summary>From the stage's lower edge to the hero's feet; higher while the tutorial's lines stand below the pedestal.</summary>
    const float HeroLift = 150, HeroLiftOverLesson = 260;

    protected override void Build(SceneBase scene)
    {
        var controls = scene.Add<Controls_MainMenu>();
        SeasonRewardsWindow.AddTo(scene);
        var bar = scene.Add<PlayerMenu>();
        // The menu's turntable follows any finger on the screen, so the stage itself takes no drags.
        var lift = TutorialManager.tutAOngoing ? HeroLiftOverLesson : HeroLift;
        var stage = new HeroStage(scale: 340, lift, turnsByDrag: false);
        (controls.playerCharacterObject, controls.slideoutAvatarSelector, controls.selectedAvatarName) =
            (stage.Loadout.SceneObject, stage.Selector, stage.Name);
        controls.rotateTarget = stage.Turntable;
        controls.cycleAvatarsButton = IconButton(Icons.Forward, Sizes.Control).Named("Next hero");
        // Beside the hero's name, at the top of the stage.
        stage.Name.Transform.Parent!.SceneObject.RequireComponent<Widget>().Holding(controls.cycleAvatarsButton);

        var beta = BetaReport.AddTo(scene);
        controls.betaReportButton = beta.SceneObject;
        PlayerSearch.AddTo(scene);
        var hub = Hub(controls, out var packs);
        // The beta's report button, shown only in a beta, stands in the stage's free corner, beside the title.
        var heroes = Stack(stage.Area, beta.Docked(Dock.TopRight, Space.M));
        scene.Show(Page(Header(scene, controls, bar),
            // The hero's selector stands clear of the edges, for the tutorial's ring around it.
            Stack(Row(Space.XL, heroes.Grow().Stretched().Margin(new Insets(Space.L, Space.S, 0, 0)),
                hub.Wide(HubWidth).Stretched()).NoWiderThan(ContentWidth))));

        scene.AddDialog(DialogType.ObtainedStarsRewardDialog, MainMenuDialogs.StarsReward());
        controls.followUsDialog = scene.AddDialog(DialogType.Unknown, MainMenuDialogs.FollowUs());
        SubscribeEmail.AddTo(scene, inShop: false);
        (controls.followRateSubscribeDialogsSound, controls.rewardsJingle) = (Sounds.InterfaceSounds.Popup, Sounds.InterfaceSounds.Reward);
        Lessons(scene, controls, packs);
        // The game's name stands in the top right, and the hero's stand in the bottom left covers nothing that matters.
        Notices.PopupsInTheBottomLeft(scene);
    }

    static Sprite Header(SceneBase scene, Controls_MainMenu controls, PlayerMenu bar)
    {
        var followers = Badge(Row(Space.XS, Icon(Icons.Person, Sizes.SmallIcon),
            controls.newFollowersCount = Readout(TextStyle.SmallStrong))).Named("New followers").Hidden();
        var comments = Badge(Icon(Icons.Comment, Sizes.SmallIcon)).Named("New comments").Hidden();
        (controls.newFollowersIndicator, controls.newDungeonCommentsIndicator) = (followers.SceneObject, comments.SceneObject);
        var player = PlayerHeader.Player(bar, followers, comments);
        controls.renameButtonTransform = bar.playerNameAsButton!.Transform;
        var coins = Counter(Icons.Coin, controls.numCoinsLabel = Readout()).Named("Coins");
        // The coins' highlight says that they are enough for a pack.
        controls.enouchCoinsForPackTransform = controls.numCoinsLabel.Transform;
        var profile = IconButton(Icons.Person, Sizes.Control).Named("My profile").LeadingTo(SceneSwitch.To(SceneInfo.Scene.Profile));
        controls.profileButtonTransform = profile.Transform;
        return Ui.Header(player, Spacer(), PlayerHeader.Standing(bar),
            coins,
            Counter(MenuArt.Pack, controls.numPacksLabel = Readout()).Named("Packs"),
            profile,
            IconButton(Icons.Settings, Sizes.Control).Named("Options").LeadingTo(SceneSwitch.To(SceneInfo.Scene.Options)));
    }

    /// <summary>The screens that the hub leads to, over the way to play.</summary>
    static Widget Hub(Controls_MainMenu controls, out SwitchSceneButton packs)
    {
        var skillNews = Badge(Icon(Icons.Plus, Space.M)).Docked(Dock.TopRight, -Space.S).Hidden();
        controls.canUpgradeAvatarsPassiveIndicator = skillNews.SceneObject;
        controls.equipmentButton = Button("loadoutSelection_title", Icons.Sword).Holding(skillNews).Named("Equipment");
        packs = Button("mainMenu_packs", MenuArt.Pack).Named("Card packs").LeadingTo(SceneSwitch.To(SceneInfo.Scene.CardPacks));
        var collection = Button("mainMenu_collection", MenuArt.Cards).Named("Collection")
            .LeadingTo(SceneSwitch.To(SceneInfo.Scene.CardCollection));
        var goals = Button("mainMenu_goals", MenuArt.Goals).Named("Daily goals")
            .LeadingTo(SceneSwitch.To(SceneInfo.Scene.DailyGoals));
        var myDungeons = Button("mainMenu_build", Icons.Edit).Named("My dungeons")
            .LeadingTo(SceneSwitch.To(SceneInfo.Scene.MyDungeons));
        controls.myShardsButtonTransform = myDungeons.Transform;
        var leaderboards = Button("mainMenu_leaderboards", Icons.Crown).Named("Leaderboards")
            .LeadingTo(SceneSwitch.To(SceneInfo.Scene.Leaderboards));
        controls.playButton = MainButton("mainMenu_play", Icons.Play).Wide(PlayWidth).Named("Play");
        controls.campaignsButton = Button("mainMenu_campaigns", ChainArt.Links).Named("Campaigns");
        (controls.equipmentButtonTransform, controls.playButtonTransform) =
            (controls.equipmentButton.Transform, controls.playButton.Transform);
        controls.searchPlayersButton = PlayerSearch.OpenButton("mainMenu_searchPlayer");
        OneCaptionSize(controls.equipmentButton, goals, packs, collection, myDungeons, controls.campaignsButton,
            controls.searchPlayersButton, leaderboards);

        var menus = Panel(Column(Space.M,
            Label("mainMenu_heroTitle", TextStyle.Strong.Quiet.Centered),
            Row(Space.M, controls.equipmentButton.Grow(), goals.Grow()),
            Label("mainMenu_cardsTitle", TextStyle.Strong.Quiet.Centered),
            Row(Space.M, packs.Grow(), collection.Grow()),
            Label("mainMenu_dungeonsTitle", TextStyle.Strong.Quiet.Centered),
            Row(Space.M, myDungeons.Grow(), controls.campaignsButton.Grow()),
            Label("mainMenu_playersTitle", TextStyle.Strong.Quiet.Centered),
            Row(Space.M, controls.searchPlayersButton.Grow(), leaderboards.Grow())));
        var title = Row(Space.M, Icon(Emblem.Art, EmblemSize), Readout(TextStyle.Title.Outlined, nameof(Varkhold)))
            .Aligning(Align.Center);
        // Play leads to the gallery, which a new player cannot guess from the word alone. Before the second
        // tutorial dungeon is won it leads there instead, and the tutorial's arrow stands where the line would.
        var hint = Label("mainMenu_playHint", TextStyle.Small.Outlined.Centered);
        if (TutorialManager.tutAPhase < TutorialPhase.SecondDungeonWon) hint.Hidden();
        var play = Column(Space.S, hint, Stack(controls.playButton.Docked(Dock.Center, 0)));
        return Column(Space.None, Spacer(), title, Spacer(), menus, Spacer(), play.Margin(new Insets(0, 0, 0, PlayLift)));
    }

    static void Lessons(SceneBase scene, Controls_MainMenu controls, SwitchSceneButton packs)
    {
        var first = controls.tut1Handler = MenuLessons.Lesson<Tut1Handler>(scene, Dock.BottomLeft, Space.L,
            (Tut1Handler.ChooseHero, Icons.Person, "tutorial_step_chooseHero"),
            (Tut1Handler.PickFourth, Icons.Person, "tutorial_step_pickFourthHero"),
            (Tut1Handler.OpenEquipment, Icons.Sword, "tutorial_step_openEquipment"),
            (Tut1Handler.Play, Icons.Play, "tutorial_step_playSecond"));
        (first.playerMenu, first.equipmentButton, first.playButton) =
            (controls.slideoutAvatarSelector, controls.equipmentButton, controls.playButton);
        var third = controls.tut3Handler = MenuLessons.Lesson<Tut3Handler>(scene, Dock.BottomLeft, Space.L,
            (Tut3Handler.PacksPointer, MenuArt.Pack, "tutorial_step_openPacks"));
        third.packsButton = packs;
        controls.highlightTemplate = MenuHighlights.Glowing;
        var highlights = Stack().Named("Highlights");
        scene.Show(highlights);
        controls.highlightsRoot = highlights.Transform;
    }
}
