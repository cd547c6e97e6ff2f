using Varkhold.Content.Cards;
using Varkhold.Content.Sounds;
using Varkhold.Content.Theme;
using Varkhold.Engine.Painting;
using Varkhold.Engine.Tweens;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Foundation;
using Varkhold.Game.Menus;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>The player's cards as pages of an album, beside the colour, the kinds of card and the two toggles.</summary>
sealed class CardCollectionScene() : MenuScene(SceneInfo.Scene.CardCollection, "collection_title")
{
    const int PerRow = 4, Rows = Controls_CardCollection.paging_itemsPerPage / PerRow;
    const float SideWidth = 272, GemSize = 40, ArrowSize = 56, OptionNameWidth = SideWidth - Sizes.Button - 2 * Space.M;

    static readonly Transform[] Gems =
        [.. CollectionArt.Gems.Select(gem => Template.Build(() => Stack(Icon(gem, GemSize)).Transform))];

    static readonly CardCollectionListItem SlotTemplate = Template.Build(Slot);

    protected override Component Body(SceneBase scene, Component header)
    {
        var controls = scene.Add<Controls_CardCollection>();
        controls.detailCardView = scene.AddDetailCardView();
        controls.cardItemTemplate = SlotTemplate;
        header.Holding(
            controls.currency_equipment_parentWidget =
                Named("dust_equipment", Counter(CardIcons.Stardust, controls.currency_equipment_amount = Readout())),
            controls.currency_dungeonCards_parentWidget =
                Named("dust_dungeonCards", Counter(CardIcons.MistDrops, controls.currency_dungeonCards_amount = Readout())));

        return Stack(Row(Space.L, Filters(controls).Wide(SideWidth).Stretched(), Album(controls).Aligned(y: Align.Stretch))
            .Aligning(Align.Center, Align.Center));
    }

    static Sprite Filters(Controls_CardCollection controls)
    {
        // The options fall in a column over the side panel, each gem on a button with its name, clear of the cards and of
        // the words beside the chosen gem.
        var selector = controls.colorSlideoutSelector = SlideoutSelector<CardCollectionColorSlideoutSelector>(Gems,
            -Vector2.UnitY, nameWidth: OptionNameWidth).Lifted(Depth.Popups);
        selector.currentOptionParent.Holding(Icon(Icons.Forward, Space.L).Docked(Dock.BottomRight, -Space.XS));
        // A colour's highlight means that it holds new cards; alone, its gold edge would read as the chosen colour. The mark
        // sits on the button's far corner, clear of the gem, of the name and of the next button.
        foreach (var newCards in selector.slideoutOptionsHighlights)
            newCards.RequireComponent<Widget>().Holding(CardFaces.NewMark().Docked(Dock.TopRight, -Space.S));
        var color = Row(selector, Column(Space.None,
            controls.shownContentCaption = Readout(TextStyle.Small.Quiet),
            controls.shownContentLabel = Readout(TextStyle.Heading.Accent)).Grow());
        // The colourless gem beside the words, as the selector shows it.
        var anyHero = Row(Space.S, Icon(CollectionArt.Gems[0], Sizes.SmallIcon),
            controls.anyHeroNoteLabel = Readout(TextStyle.Small.Quiet with { MaxLines = 3 }).Grow()).Named("Any hero note");
        controls.anyHeroNote = anyHero.SceneObject;

        var marker = Surface(Frames.BoldSelection).Margin(new Insets(0, 0, 0, Sizes.ButtonLip)).Named("Current tab");
        controls.currentRequipSlotHighlight = marker.Transform;
        var tabs = Column(Space.S,
            controls.gearBut = Tab("collection_tab_gear", CardIcons.Helmet).Holding(marker),
            controls.abilitiesBut = Tab("collection_tab_abilities", CardIcons.Ability),
            controls.dungeonObjectsBut = Tab("collection_tab_monsters", CardIcons.Creature),
            controls.dungeonPropertiesBut = Tab("collection_tab_realms", CardIcons.Realm));

        var crafting = Switch("collection_crafting", CardIcons.Stardust, controls.craftingToggle = Toggle());
        var highlight = Surface(Frames.BoldSelection).Named("Crafting highlight");
        highlight.With<AlphaTween>(pulse => (pulse.From, pulse.To, pulse.Duration, pulse.Loop, pulse.Curve) =
            (1, 0.2f, 0.7f, Tween.Looping.PingPong, Curve.EaseInOut));
        controls.craftingTutorialHighlight = highlight.SceneObject;
        crafting.Overlaid(highlight, -Space.S);

        return Panel(Column(Space.M,
            color, anyHero, Divider(), tabs, Spacer(), Divider(),
            Switch("collection_golden", Icons.Crown, controls.showGoldenCardsToggle = Toggle()),
            crafting,
            Label("collection_craftingHint", TextStyle.Small.Quiet)));
    }

    /// <summary>Two rows of cards between the arrows that turn the pages.</summary>
    static Sprite Album(Controls_CardCollection controls)
    {
        controls.cardsGrid = Grid(CardFaces.CellWidth, CardFaces.CellHeight, PerRow);
        controls.cardsGrid.Pivot = new Vector2(0.5f);
        var grid = Stack(controls.cardsGrid)
            .Sized(PerRow * CardFaces.CellWidth, Rows * CardFaces.CellHeight);
        var notice = Tile(controls.emptyNoticeLabel = Readout(TextStyle.Body.Quiet.Centered)).Wide(2 * CardFaces.Width)
            .Docked(Dock.Center).Hidden();
        controls.emptyNotice = notice.SceneObject;

        (controls.paging_prev, controls.paging_next) = (Arrow(Icons.Back), Arrow(Icons.Forward));
        controls.paging_currentPageLabel = Readout(TextStyle.Strong.Quiet.Centered);
        return Panel(Row(Space.M,
            ArrowPlace(controls.paging_prev),
            Column(Space.None, Stack(grid, notice), controls.paging_currentPageLabel),
            ArrowPlace(controls.paging_next))).Padded(new Insets(Space.M, Space.S, Space.M, Space.XS));
    }

    /// <summary>A kind of card; the gold edge moves to the one shown.</summary>
    static GenericDelegateButton Tab(string term, SpriteArt icon) => SmallButton(term, icon).AtLeast(width: 0);

    static Widget Switch(string term, SpriteArt icon, GenericDelegateToggle toggle) =>
        Row(Space.S, Icon(icon, Sizes.SmallIcon), Label(term, TextStyle.Strong).Grow(), toggle);

    /// <summary>A dust's name before its counter; the counter of the dust that the shown kind does not use is dimmed with it.</summary>
    static Widget Named(string term, Sprite counter) => Row(Space.S, Label(term, TextStyle.Small.Quiet), counter);

    /// <summary>Keeps the arrow's room while a list of one page hides it.</summary>
    static Widget ArrowPlace(GenericDelegateButton arrow) => Stack(arrow).Sized(ArrowSize, ArrowSize);

    static GenericDelegateButton Arrow(SpriteArt icon)
    {
        var button = IconButton(icon, ArrowSize);
        button.buttonSound = CardSounds.Page;
        return button;
    }

    /// <summary>A card's place on the page, with the copies that the player has on a badge over its corner.</summary>
    static CardCollectionListItem Slot()
    {
        var count = Readout(TextStyle.SmallStrong.Outlined.Centered);
        var badge = Surface(Frames.CounterPill, count).Padded(new Insets(Space.S, 0)).AtLeast(Sizes.Knob, Sizes.Bar)
            .Docked(Dock.TopRight, Space.None).Named("Count");
        return Stack(Stack(badge).Lifted()).Sized(CardFaces.Width, CardFaces.Height).Named("Slot").Clickable().PoppingIn()
            .With<CardCollectionListItem>(slot =>
            {
                (slot.countParent, slot.countLabel) = (badge.SceneObject, count);
                slot.cardVisualTemplate = Template.Build(CardFaces.Standard);
            });
    }
}
