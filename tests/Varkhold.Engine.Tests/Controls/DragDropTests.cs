/*
 * Drags items out of a scrolling list and checks where they end up. The constructor makes the
 * second of ten rows, "Row 1", into a Card and places an empty slot to the right of the list,
 * outside its clip. Card remembers the surface it was released on, which is how the tests learn
 * what the drop found.
 */
using Varkhold.Engine.Widgets;

namespace Varkhold.Engine.Tests.Controls;

public class DragDropTests : ControlTest
{
    readonly ScrollView view;
    readonly Card card;
    readonly SceneObject slot;

    public DragDropTests()
    {
        (view, var grid) = List(rows: 10);
        card = grid.Transform.Children[1].SceneObject.AddComponent<Card>();
        slot = Area("Slot", Canvas, x: 400);
    }

    [Fact]
    public void ACarriedItemStaysUnderThePointerOutsideTheClipAndGoesBackToItsPlace()
    {
        var home = Player.Find(card);
        Player.Grab(card);
        Player.MoveTo(slot);
        Player.Sees("Row 1");
        Near.Equal(slot.Transform.Position, card.Transform.Position);
        // While the card is carried the grid closes the gap, so Row 2 moves up to where the card
        // was.
        Near.Equal(home, Player.Find("Row 2"), 3);

        Player.LetGo();
        // The slot is no container, so the card travels back; the wait gives it time to arrive.
        Player.Wait(1);
        Assert.Same(slot, card.Surface);
        Near.Equal(home, Player.Find(card), 0.1f);
        Assert.DoesNotContain("click Row 1", Heard);
    }

    [Theory]
    [InlineData(DragRestriction.Horizontal, 0, 150, 0, true)]
    [InlineData(DragRestriction.Horizontal, 0, 20, 60, false)]
    [InlineData(DragRestriction.Vertical, 0, 20, 60, true)]
    [InlineData(DragRestriction.PressAndHold, 0, 0, 60, false)]
    [InlineData(DragRestriction.PressAndHold, 0.6, 0, 60, true)]
    public void AGestureEitherPicksTheItemUpOrScrolls(DragRestriction restriction, double hold, float x, float y, bool picksUp)
    {
        card.Restriction = restriction;
        var start = view.Position;
        Player.Grab(card);
        Player.Wait(hold);
        Player.MoveTo(Input.MousePosition + new Vector2(x, y));
        // Either the card is dragged and the view stays put, or the view scrolls and the card is
        // not dragged. With the Horizontal restriction, for example, a move of (20, 60) is mostly
        // vertical and scrolls.
        Assert.Equal((picksUp, picksUp), (card.IsDragged, view.Position == start));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void ACloneLastsOnlyInAContainer(bool hasContainer, int cards)
    {
        card.ClonesOnDrag = true;
        if (hasContainer) slot.AddComponent<DragDropContainer>();
        Player.Drag(card, slot);
        Assert.Equal(cards, Scenes.FindAll<Card>().Count);
        // The original keeps its place in the grid in both cases. A surviving clone becomes the
        // child of the slot, which starts out empty: 2 cards, 1 child.
        Assert.Equal(cards - 1, slot.Transform.Children.Length);
        Assert.Equal(1, card.Transform.SiblingIndex);
    }

    [Fact]
    public void ADragThatBeganElsewhereCanBeHandedToAnItem()
    {
        slot.AddComponent<Dispenser>().Item = card;
        Player.Drag(slot, "Row 0");
        Assert.Equal("Row 0", card.Surface!.Name);
    }

    sealed class Card : DragDropItem
    {
        public SceneObject? Surface { get; private set; }

        protected override void OnDragDropRelease(SceneObject? surface)
        {
            Surface = surface;
            base.OnDragDropRelease(surface);
        }
    }

    sealed class Dispenser : Component, IDragListener
    {
        public DragDropItem Item { get; set; } = null!;

        /// <summary>
        /// The press belongs to the slot, so the card has to take over a pointer that never touched
        /// it.
        /// </summary>
        public void OnDragStart(Pointer pointer) => Item.StartDraggingWith(pointer);
    }
}
