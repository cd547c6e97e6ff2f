/*
 * Shares out a layout's room among its slots, widths before heights, because a widget's height
 * depends on the width it gets. MeasureWidths adds up what the slots need; ShareWidth and
 * ShareHeight then fill in their sizes for a given room. Along the layout's direction both use
 * Length as the working size and GrowInto to hand out what is left. The slots must have been
 * filled by Measured beforehand.
 */
using System.Runtime.InteropServices;

namespace Varkhold.Engine.Widgets;

public sealed partial class Layout
{
    /// <summary>
    /// Gives access by reference, so that the loops write to the slots in the list and not to
    /// copies. Do not add or remove slots while holding it.
    /// </summary>
    Span<Slot> Items => CollectionsMarshal.AsSpan(slots);

    void MeasureWidths()
    {
        float least = 0, preferred = 0, perShare = 0, shares = 0;
        foreach (ref var slot in Items)
        {
            if (Direction != Flow.Row)
            {
                (least, preferred) = (Math.Max(least, slot.Least), Math.Max(preferred, slot.Preferred));
                continue;
            }
            least += slot.Least;
            // Growing slots are wide in proportion to Grow, so the neediest sets the share for the
            // rest. With Grow 1 and 2 and preferred widths 50 and 80, a share is 50 and together
            // they prefer 150.
            if (slot.Grow > 0) (perShare, shares) = (Math.Max(perShare, slot.Preferred / slot.Grow), shares + slot.Grow);
            else preferred += slot.Preferred;
        }
        var around = Padding.Horizontal + (Direction == Flow.Row ? Gaps : 0);
        (leastWidth, preferredWidth) = (least + around, preferred + perShare * shares + around);
    }

    /// <summary>Gives each slot its width, and the height that it prefers at that width.</summary>
    void ShareWidth(float room)
    {
        if (Direction == Flow.Row) ShareRow(room - Gaps);
        foreach (ref var slot in Items)
        {
            var (widget, margin) = (slot.Widget, slot.Widget.Placement.Margin);
            if (Direction != Flow.Row)
            {
                var stretches = Stretches(widget.Placement.X, AlignX, widget.FitsWidth);
                slot.Width = stretches ? room : Math.Max(slot.Least, Math.Min(slot.Preferred, room));
            }
            // What this cap takes from a slot in a row is not shared out again; Arrange counts it
            // as spare room.
            slot.Width = Math.Min(slot.Width, widget.MaxWidth + margin.Horizontal);
            slot.Height = widget.PreferredHeight(slot.Width - margin.Horizontal) + margin.Vertical;
        }
    }

    // When room is short, each gives up the same part of what it can spare: labels then wrap or shrink.
    void ShareRow(float room)
    {
        float wanted = 0, sparable = 0;
        foreach (ref var slot in Items)
        {
            wanted += slot.Grow > 0 ? slot.Least : slot.Preferred;
            if (slot.Grow <= 0) sparable += slot.Preferred - slot.Least;
        }
        // Slots preferring 100 each, with least widths of 60 and 80, want 200 and can spare 60. In
        // a room of 170 the squeeze is 30 / 60, which makes them 80 and 90. At 1 they stand at
        // their least, and the row may overflow.
        var squeeze = Maths.Clamp01(Maths.Ratio(wanted - room, sparable));
        foreach (ref var slot in Items)
        {
            slot.Length = slot.Grow > 0 ? slot.Least : float.Lerp(slot.Preferred, slot.Least, squeeze);
        }
        GrowInto(room);
        foreach (ref var slot in Items) slot.Width = slot.Length;
    }

    /// <summary>
    /// Relies on the heights that ShareWidth has just set. Slots that neither grow nor stretch keep
    /// them, even if they exceed the room.
    /// </summary>
    void ShareHeight(float room)
    {
        foreach (ref var slot in Items)
        {
            var widget = slot.Widget;
            if (Direction == Flow.Column)
            {
                slot.Length = slot.Grow > 0 ? widget.LeastHeight + widget.Placement.Margin.Vertical : slot.Height;
            }
            else if (Stretches(widget.Placement.Y, AlignY, widget.FitsHeight)) slot.Height = room;
        }
        if (Direction != Flow.Column) return;
        GrowInto(room - Gaps);
        foreach (ref var slot in Items) slot.Height = slot.Length;
    }

    // A slot that is already longer than its share keeps its length, which lowers the others' shares: so repeat until none is.
    void GrowInto(float room)
    {
        var perShare = float.MaxValue;
        // Each further pass drops at least one slot from the sharing, so as many passes as slots
        // are enough. With a room of 100 and two slots of Grow 1 and lengths 70 and 10, the share
        // falls from 50 to 30, and they end at 70 and 30.
        for (var pass = 0; pass < slots.Count; pass++)
        {
            float left = room, shares = 0;
            foreach (ref var slot in Items)
            {
                if (slot.Grow > 0 && slot.Length / slot.Grow <= perShare) shares += slot.Grow;
                else left -= slot.Length;
            }
            if (shares == 0 || left / shares >= perShare) break;
            perShare = left / shares;
        }
        foreach (ref var slot in Items)
        {
            if (slot.Grow > 0) slot.Length = Math.Max(slot.Length, perShare * slot.Grow);
        }
    }

    /// <summary>
    /// A child's own alignment wins, whichever it is; the common one stretches only a child that
    /// fits its content.
    /// </summary>
    static bool Stretches(Align? own, Align common, bool fitsContent) =>
        own == Align.Stretch || (own == null && common == Align.Stretch && fitsContent);

    /// <summary>
    /// A child's sizes, its margin included. The length is the size along the row or column while that is shared out.
    /// </summary>
    struct Slot(Widget widget)
    {
        public readonly Widget Widget = widget;
        public readonly float Grow = widget.Placement.Grow;
        public readonly float Least = widget.LeastWidth + widget.Placement.Margin.Horizontal;
        public readonly float Preferred = widget.PreferredWidth + widget.Placement.Margin.Horizontal;
        public float Width, Height, Length;
    }
}
