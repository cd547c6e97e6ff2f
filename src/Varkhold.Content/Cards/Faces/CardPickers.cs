using Varkhold.Content.Theme;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Cards;
using Varkhold.Game.Foundation;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content.Cards;

/// <summary>The lists out of which a builder drags skins and shardstones, and the item that shows one of them.</summary>
public static class CardPickers
{
    const float SlotSize = 200;

    static readonly CCGIUI_DungeonProperties_DragDropItem PropertyItem = Template.Build(() =>
        Item<CCGIUI_DungeonProperties_DragDropItem>((item, face) =>
        {
            item.cardVisual = face;
            item.copiesLabel = Readout(TextStyle.SmallStrong.Centered);
            item.Holding(Badge(item.copiesLabel).Named("Free copies").Docked(Dock.TopRight, -Space.XS));
        }));

    /// <summary>A full face that is pulled upwards out of a row, since a sideways drag scrolls that.</summary>
    public static T Item<T>(Action<T, CCGIVisual_Standard> connect) where T : DragDropItem, new()
    {
        var face = CardFaces.Standard();
        var item = Stack(face).Sized(CardFaces.Width, CardFaces.Height).Clickable().With<T>();
        item.Restriction = DragRestriction.Vertical;
        connect(item, face);
        return item;
    }

    /// <summary>
    /// A row of cards that scrolls sideways, and stands in the middle while it fits: it is laid out there, and comes back
    /// there after a drag.
    /// </summary>
    public static TList CardRow<TList, TItem>(TItem itemTemplate) where TList : CardList<TItem>, new() where TItem : Component
    {
        var grid = Grid(CardFaces.CellWidth, CardFaces.CellHeight);
        var view = SideScroll(grid).High(CardFaces.CellHeight + Sizes.ScrollBar + Space.S);
        view.Alignment = new Vector2(0.5f);
        // The centring keeps a longer row within its ends, as the view's own keeping would, which would fight it.
        view.KeepsWithinBounds = false;
        view.With<ScrollViewCentering>();
        return view.With<TList>(list => (list.itemTemplate, list.grid, list.scrollView) = (itemTemplate, grid, view));
    }

    /// <summary>A panel with the three filters beside the list.</summary>
    public static Sprite PropertyList(out CCGIUI_DungeonProperties_DragDropList list)
    {
        list = CardRow<CCGIUI_DungeonProperties_DragDropList, CCGIUI_DungeonProperties_DragDropItem>(PropertyItem);
        var marker = Surface(Frames.BoldSelection);
        list.currentRequipSlotHighlight = marker.Transform;
        return Panel(Row(
            Column(Space.S,
                list.showAllBut = Tab("cardFilter_all", out _).Holding(marker),
                list.showSkinsBut = Tab("cardFilter_skins", out _),
                list.showShardstonesBut = Tab("cardFilter_shardstones", out _)),
            list.Grow())).Padded(new Insets(Space.M, Space.S));
    }

    /// <summary>Holds the chosen skin or shardstone.</summary>
    public static CCGIUI_EquippedDungeonProperties PropertySlot(CCGIUI_DungeonProperties_DragDropList list)
    {
        var stand = Stand(scale: 124, new Vector3(-12, 0, 0)).Docked(Dock.Bottom);
        return Surface(Frames.Well, stand).Sized(SlotSize, SlotSize).Clickable()
            .With<CCGIUI_EquippedDungeonProperties>(slot => (slot.cardsList, slot.cardVisualParent) = (list, stand.Transform));
    }

    /// <summary>A skin or a shardstone by its figure, in a well that is pressed to see the whole card, and its name beneath.</summary>
    public static CCGIUI_DungeonPropertySelectorItem PropertySelectorItem(float wellSize, float figureScale, out GenericDelegateButton well)
    {
        var stand = Stand(figureScale, new Vector3(-12, 0, 0)).Docked(Dock.Bottom, Space.M);
        var name = Readout(TextStyle.SmallStrong.Centered);
        well = Pressable(Surface(Frames.Well, stand).Sized(wellSize, wellSize));
        return Column(Space.S, well, name.Wide(wellSize))
            .With<CCGIUI_DungeonPropertySelectorItem>(item => (item.objectsParent, item.itemName) = (stand.Transform, name));
    }
}
