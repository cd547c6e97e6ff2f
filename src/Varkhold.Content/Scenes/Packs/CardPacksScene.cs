using Varkhold.Content.Cards;
using Varkhold.Content.Models;
using Varkhold.Content.Sounds;
using Varkhold.Content.Theme;
using Varkhold.Engine.Painting;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Cards;
using Varkhold.Game.Foundation;
using Varkhold.Game.Menus;
using Varkhold.Game.Social;
using static Varkhold.Content.Theme.Ui;
using static Varkhold.Protocol.NetCCGSettings;

namespace Varkhold.Content;

/// <summary>
/// One kind of pack at a time, in the middle of the screen: the next one to open, or the shop that sells it. The kinds
/// are listed down the left.
/// </summary>
sealed class CardPacksScene() : MenuScene(SceneInfo.Scene.CardPacks, "cardPacks_title")
{
    const float KindsWidth = 300, KindHeight = 92, KindModelScale = 64, ShopWidth = 520, ShopModelScale = 250;
    const float ShopModelRoom = 290, DescriptionWidth = 440, BuyWidth = 150, BuyHeight = 40;

    protected override Component Body(SceneBase scene, Component header)
    {
        var controls = scene.Add<Controls_CardPacks>();
        var detail = scene.AddDetailCardView();
        controls.unpackedCardsList = scene.AddUnpackedCardsList(detail);
        (controls.levelUpSound, controls.buyPackForCoinsSound_OK, controls.buyPackForCoinsSound_NotEnoughCoins) =
            (PackSounds.LevelUp, PackSounds.Bought, PackSounds.TooFewCoins);
        controls.packTypeTemplates = OpenablePacks.All;

        controls.shopToggle = ShopToggle();
        SubscribeEmail.AddTo(scene, inShop: true);
        controls.subscribeEmailButton = Button("cardPacks_subscribe", Icons.Mail).Named("Subscribe e-mail button");
        header.Holding(controls.subscribeEmailButton, controls.shopToggle, Counter(Icons.Coin, controls.coinsLabel = Readout()));
        // The player's level, where opening a pack shows the experience that it gives. It hangs under the header's right
        // end, as the header itself is full once the tutorial's lines stand in its middle on a narrow screen.
        var level = PlayerHeader.Level(scene.Add<PlayerMenu>()).Docked(Dock.TopRight, Space.M);

        var kinds = Column(Space.M, PackTypeMethods.All.Select(type => Kind(controls, type))).Wide(KindsWidth);
        var packPlace = Stack().Sized(OpenablePacks.Width, OpenablePacks.Height).Named("Pack place");
        controls.packParent = packPlace.Transform;
        var shop = Shop(controls, out var buy);
        controls.shopParent = shop.SceneObject;
        controls.sceneHeader = Readout(TextStyle.Title.Accent.Centered);
        var stage = Column(Space.S, controls.sceneHeader, Stack(packPlace, shop)).Docked(Dock.Center, 0);

        // The lines stand in the header, clear of the pack, the shop and the arrows that point at them.
        var tutorial = MenuLessons.Lesson<Tut3bHandler>(scene, Dock.Top, Space.M,
            (Tut3bHandler.OpenPack, MenuArt.Pack, "tutorial_step_openPack"),
            (Tut3bHandler.BuyPack, Icons.Coin, "tutorial_step_buyPack"),
            (Tut3bHandler.Over, Icons.Back, "tutorial_step_over"));
        (tutorial.sceneControls, tutorial.buyPackForCoinsButton) = (controls, buy);
        (tutorial.hideDetailCardViewClickArea, tutorial.hideUnpackCardsButton) =
            (detail.hideCardClickArea, controls.unpackedCardsList.hideButton);
        tutorial.backButton = BackButtonBeside(header);
        controls.tut3bHandler = tutorial;

        return Stack(kinds.Docked(Dock.Left, 0), stage, level);
    }

    /// <summary>A kind of pack, with its model and how many the player has unopened.</summary>
    static GenericDelegateButton Kind(Controls_CardPacks controls, PackType type)
    {
        var model = Packs.Visuals.Find(visual => visual.item1 == type)!.item2;
        var picture = Stack(Stand(KindModelScale, new Vector3(-6, 200, 0), EngineObject.Instantiate(model).Transform))
            .Sized(KindModelScale, KindHeight - Space.M);
        var count = Readout(TextStyle.SmallStrong.Centered);
        var name = Label(TermOf(type), TextStyle.Strong with { MaxLines = 2 });
        var mark = Surface(Frames.Selection).Named("Selected").Hidden();
        var button = Pressable(Surface(Frames.ButtonFace, mark, Row(Space.M, picture, name.Grow())
                .Padded(new Insets(Space.M, Space.XS)).Aligning(y: Align.Center)))
            .Holding(Badge(count).Docked(Dock.TopRight, -Space.S)).High(KindHeight).Named(TermOf(type));
        controls.packTypeButtons.Add(new(type, button));
        controls.packsCountPerPackType.Add(new(type, count));
        controls.packTypeSelectedMarks.Add(new(type, mark.SceneObject));
        return button;
    }

    /// <summary>Shows "shop" over the packs, and "open" over the shop.</summary>
    static GenericDelegateToggle ShopToggle()
    {
        var open = Face(Icons.Back, "cardPacks_openPacks").Named("Back to packs");
        var shop = Face(Icons.Coin, "cardPacks_shop").Named("To the shop");
        return Stack(open, shop).High(Sizes.Button).Named("Shop toggle").Clickable().With<GenericDelegateToggle>(toggle =>
        {
            (toggle.optionASelectedIndicator, toggle.optionBSelectedIndicator) = (open.SceneObject, shop.SceneObject);
            (toggle.sound_toggleToA, toggle.sound_toggleToB) = (InterfaceSounds.ToggleOn, InterfaceSounds.ToggleOff);
            toggle.optionAEnabled = false;
        });

        // Each face is a whole button, so that a face that the scene hides leaves nothing behind.
        static Widget Face(SpriteArt icon, string term) => Surface(Frames.ButtonLip,
            Surface(Frames.ButtonFace, Row(Space.S, Icon(icon), Label(term, TextStyle.Heading)).Aligning(Align.Center)
                .Margin(new Insets(Space.M, 0))).Margin(new Insets(0, 0, 0, Sizes.ButtonLip)));
    }

    static Sprite Shop(Controls_CardPacks controls, out GenericDelegateButton buy)
    {
        buy = MainButton(null, Icons.Coin).Wide(BuyWidth).High(BuyHeight + Sizes.ButtonLip).Named("Buy pack");
        var waiting = Spinner().Docked(Dock.Center, 0).Hidden();
        controls.purchasingInProgressIndicator = waiting.SceneObject;
        var title = Readout(TextStyle.Heading.Centered);
        var description = Readout(TextStyle.Body.Quiet.Centered with { MaxLines = 2 }).Wide(DescriptionWidth);
        var stand = Stand(ShopModelScale, new Vector3(-8, 0, 0));
        var item = Stack(stand).High(ShopModelRoom).Named("Pack on sale");
        var bought = buy;
        var shortfall = Readout(TextStyle.Small.Accent.Centered with { MaxLines = 2 }).Wide(DescriptionWidth).Hidden();
        // The shop's own name stands at its top, since the header's toggle leaves it when there is no pack to go back to.
        var named = Row(Space.S, Icon(Icons.Coin), Label("cardPacks_shop", TextStyle.Heading.Accent)).Aligning(Align.Center);
        // The words stand above the pack, so that the tutorial's arrow over the buy button hides none of them.
        var panel = Panel(Column(Space.M, named, title, description, Label("cardPacks_shopHint", TextStyle.Small.Quiet.Centered)
                .Wide(DescriptionWidth), item, Stack(bought, waiting).Aligned(Align.Center), shortfall).Aligning(Align.Center))
            .Wide(ShopWidth).Named("Shop");
        panel.With<UICardsPackShopItem_Coins>(shopItem =>
        {
            (shopItem.title, shopItem.price, shopItem.description, shopItem.buyButton) = (title, bought.label!, description, bought);
            shopItem.shortfall = shortfall;
            (shopItem.packVisualParents, shopItem.packVisuals) = ([stand.Transform], Packs.Visuals);
        });
        return panel;
    }

    /// <summary>The header's way back, which the tutorial shows at its end.</summary>
    static SwitchSceneButton BackButtonBeside(Component header) =>
        header.Transform.Parent!.SceneObject.GetComponentInChildren<SwitchSceneButton>()!;

    static string TermOf(PackType type) => type switch
    {
        PackType.CLASSIC_EQUIPMENT => "pack_hero",
        PackType.CLASSIC_DUNGEONCARDS => "pack_creator",
        _ => "pack_universal",
    };
}
