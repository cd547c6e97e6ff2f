/*
 * Builds the screen of a single dungeon and fills Controls_ManageDungeon with the widgets that
 * show its state or act on it. Body makes the list of free cards and has Dungeon lay out the panel
 * above it. Well and Chip make the repeated pieces of that panel: each returns the widget to
 * place, and hands out through out parameters the parts that the controls need. The content and a
 * spinner lie in one stack, and the controls get both.
 */
using Varkhold.Content.Cards;
using Varkhold.Content.Sounds;
using Varkhold.Content.Theme;
using Varkhold.Engine.Painting;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Cards;
using Varkhold.Game.Editor;
using Varkhold.Game.Foundation;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>
/// One of the player's dungeons: its skin and shardstone, its name and state, what can be done with it, and below, the free
/// skins and shardstones, out of which a larger shardstone is dragged onto it.
/// </summary>
sealed class ManageDungeonScene() : MenuScene(SceneInfo.Scene.ManageDungeon, "manageDungeon_title")
{
    /// <summary>
    /// In order: the size of a card's well, the scale of the figure in it, and the common width of
    /// the action buttons and the chain's button.
    /// </summary>
    const float WellSize = 184, FigureScale = 116, ActionWidth = 206;

    /// <summary>
    /// Names the dungeon list and a chain as places to go back to, with the list once more as the
    /// last argument.
    /// </summary>
    protected override SceneSwitch Back =>
        SceneSwitch.BackTo([SceneInfo.Scene.MyDungeons, SceneInfo.Scene.ManageDungeonChain], SceneInfo.Scene.MyDungeons);

    protected override Component Body(SceneBase scene, Component header)
    {
        var controls = scene.Add<Controls_ManageDungeon>();
        controls.detailCardView = scene.AddDetailCardView();
        (controls.switchSkinSound_fail, controls.switchShardstoneSound_fail, controls.switchShardstoneSound_success) =
            (CardSounds.EquipRefused, CardSounds.EquipRefused, CardSounds.Equip);

        var none = EmptyNotice("manageDungeon_noFreeCards").Hidden();
        controls.noFreeCardsNotice = none.SceneObject;
        // Over the cards alone, so that it stays clear of the filters beside them.
        var list = CardPickers.PropertyList(out var cards);
        // Here `list` is the widget to lay out and `cards` the component behind it, whose own
        // widget carries the notice.
        cards.RequireComponent<Widget>().Overlaid(Stack(none));
        var content = Column(Space.M, Dungeon(controls), list).Grow().Named("Dungeon");
        // Neither the spinner nor the content is hidden here, so the controls decide which of them
        // is seen while loading.
        var spinner = Spinner().Docked(Dock.Center);
        (controls.loadedContent, controls.loadingIndicator) = (content.SceneObject, spinner.SceneObject);
        return Stack(content, spinner);
    }

    /// <summary>The two cards, and beside them the name, the state and the actions.</summary>
    static Widget Dungeon(Controls_ManageDungeon controls)
    {
        var name = controls.dungeonName = PlayerText(TextStyle.Title);
        controls.renameDungeonBut = IconButton(Icons.Edit, Sizes.Control).Named("Rename");
        // Each chip has its own scene object and its own field, so nothing in the layout forces
        // one state to exclude another.
        var states = Row(Space.S,
            Chip(Icons.Lock, "manageDungeon_notPublished", out controls.dungeonNotPublishedIndicator),
            Chip(Icons.Globe, "manageDungeon_published", out controls.dungeonPublishedIndicator),
            Chip(Icons.Edit, "manageDungeon_underConstruction", out controls.dungeonUnderConstructionIndicator),
            Chip(Icons.OK, "manageDungeon_readyToPublish", out var ready));
        // Chip hands out a scene object but this field takes a Widget, hence the step through
        // `ready`.
        controls.dungeonReadyToPublishIndicator = ready.RequireComponent<Widget>();

        var chainName = controls.connectedDungeonChainName = PlayerText(TextStyle.Strong);
        controls.connectedDungeonChainButton = SmallButton("manageDungeon_openChain").Wide(ActionWidth);
        var chain = Row(Space.S, Icon(Icons.Crown, Sizes.SmallIcon), Label("manageDungeon_inChain", TextStyle.Strong.Quiet),
            chainName, controls.connectedDungeonChainButton).Aligning(y: Align.Center).Named("Chain");
        // The controls get the whole row, so that hiding it takes the icon, the label, the name
        // and the button away together.
        controls.connectedDungeonChainParent = chain.SceneObject;

        // Publish and unpublish share one place in a stack, so the row does not shift when one
        // replaces the other. Five buttons thus need four places: 4 × 206 = 824, plus three gaps.
        var actions = Row(Space.M,
            controls.playDungeonButton = MainButton("manageDungeon_play", Icons.Play).Wide(ActionWidth),
            controls.openInEditorButton = Button("manageDungeon_openInEditor", Icons.Edit).Wide(ActionWidth),
            Stack(controls.publishDungeonButton = Button("manageDungeon_publish", Icons.Globe).Wide(ActionWidth),
                controls.unpublishDungeonButton = Button("manageDungeon_unpublish", Icons.Lock).Wide(ActionWidth)),
            controls.deleteDungeonButton = Button("manageDungeon_delete", Icons.Trash).Wide(ActionWidth));

        var about = Column(Space.M,
            Row(Space.M, name, controls.renameDungeonBut).Aligning(y: Align.Center),
            states, chain,
            Label("manageDungeon_dragHint", TextStyle.Small.Quiet),
            Spacer(), actions).Grow();
        return Panel(Row(Space.L,
            Well("manageDungeon_skin", out controls.dungeonSkinButton, out controls.dungeonSkinItem),
            Well("manageDungeon_shardstone", out controls.dungeonShardstoneButton, out controls.dungeonShardstoneItem),
            about));
    }

    /// <summary>A card under what it is, which shows the whole card when clicked.</summary>
    static Widget Well(string term, out GenericDelegateButton button, out CCGIUI_DungeonPropertySelectorItem item)
    {
        // The picker makes the item and its button together, and the button leaves through this
        // method's own out parameter.
        item = CardPickers.PropertySelectorItem(WellSize, FigureScale, out button);
        button.Transform.Name = term;
        return Column(Space.S, Label(term, TextStyle.Strong.Quiet.Centered), item);
    }

    /// <summary>A state of the dungeon, by a picture and a word.</summary>
    static Sprite Chip(SpriteArt icon, string term, out SceneObject shown)
    {
        var chip = Surface(Frames.CounterPill, Row(Space.S, Icon(icon, Sizes.SmallIcon), Label(term, TextStyle.SmallStrong)))
            .Padded(new Insets(Space.S, 0, Space.M, 0)).High(Sizes.Bar + Space.S).Named(term);
        // This is the pill itself, so switching it takes the icon and the word with it.
        shown = chip.SceneObject;
        return chip;
    }
}
