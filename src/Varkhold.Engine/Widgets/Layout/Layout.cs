/*
 * Measures an object's child widgets and places them in a row, a column or a stack. The size
 * queries and Arrange go through Measured first, which collects the slots anew when the widget
 * revision has moved on, and drops the cached height and arrangement with them. PreferredHeight
 * and Arrange then share out the room they are given, and Arrange alone moves the children.
 */
namespace Varkhold.Engine.Widgets;

/// <summary>Arranges the widgets of its object's active children inside its object's own widget.</summary>
public sealed partial class Layout : Component
{
    readonly List<Slot> slots = [];
    int measuredRevision;
    float leastWidth, preferredWidth;
    (float Width, float Height)? measuredHeight;
    Rect? arranged;

    /// <summary>Left to right, top to bottom, or one over the other.</summary>
    public enum Flow { Row, Column, Stack }

    public Flow Direction { get; set => Widget.SetLayoutInput(ref field, value); }

    public float Gap { get; set => Widget.SetLayoutInput(ref field, value); }

    public Insets Padding { get; set => Widget.SetLayoutInput(ref field, value); }

    /// <summary>Stretching widens the children that fit their content, and centres those of a fixed size.</summary>
    public Align AlignX { get; set => Widget.SetLayoutInput(ref field, value); }

    /// <inheritdoc cref="AlignX"/>
    public Align AlignY { get; set => Widget.SetLayoutInput(ref field, value); }

    internal float LeastWidth => Measured.leastWidth;

    internal float PreferredWidth => Measured.preferredWidth;

    /// <summary>
    /// Gaps lie only between slots: three slots with a gap of 8 take 16, and one or none takes 0.
    /// </summary>
    float Gaps => Gap * Math.Max(slots.Count - 1, 0);

    Layout Measured
    {
        get
        {
            // Dormant widgets raise no callbacks, so their comings and goings leave the revision as it is.
            if (measuredRevision == Widget.Revision && SceneObject.ActiveInScene) return this;
            (measuredRevision, measuredHeight, arranged) = (Widget.Revision, null, null);
            slots.Clear();
            foreach (var child in Transform.Children)
            {
                if (child.SceneObject.Active && child.SceneObject.TryGetComponent<Widget>(out var widget) && widget.IsInLayout)
                {
                    slots.Add(new Slot(widget));
                }
            }
            MeasureWidths();
            return this;
        }
    }

    /// <summary>
    /// Remembers the answer for one width only. It overwrites the slots' sizes, which is why
    /// Arrange shares out the width again.
    /// </summary>
    internal float PreferredHeight(float width)
    {
        if (Measured.measuredHeight is { } known && known.Width == width) return known.Height;
        ShareWidth(width - Padding.Horizontal);
        float sum = 0, tallest = 0;
        foreach (ref var slot in Items)
        {
            sum += slot.Height;
            tallest = Math.Max(tallest, slot.Height);
        }
        var height = Padding.Vertical + (Direction == Flow.Column ? sum + Gaps : tallest);
        measuredHeight = (width, height);
        return height;
    }

    internal void Arrange(Rect rect)
    {
        // Measured comes first, as it forgets the old rectangle when the children must be placed
        // again.
        if (Measured.arranged == rect) return;
        arranged = rect;
        var room = Padding.Shrink(rect);
        ShareWidth(room.Width);
        ShareHeight(room.Height);

        // Only the part along the row or column counts; the loop below sets the other for each
        // slot. Widths of 30 and 20 with a gap of 10 in a room of 100 leave 40, so centred
        // children start 20 in. If it is negative, they hang over both ends alike.
        Vector2 spare = room.Size - new Vector2(Gaps);
        foreach (ref var slot in Items) spare -= new Vector2(slot.Width, slot.Height);
        var (x, top) = (room.X + spare.X * AlignX.Share, room.Top - spare.Y * AlignY.Share);
        foreach (ref var slot in Items)
        {
            var placement = slot.Widget.Placement;
            if (Direction != Flow.Row) x = room.X + (room.Width - slot.Width) * (placement.X ?? AlignX).Share;
            if (Direction != Flow.Column) top = room.Top - (room.Height - slot.Height) * (placement.Y ?? AlignY).Share;
            // The slot includes the margin, so that is taken off again here. Y points up, hence
            // the rectangle starts a slot's height below the top.
            slot.Widget.Place(placement.Margin.Shrink(new Rect(x, top - slot.Height, slot.Width, slot.Height)));
            x += slot.Width + Gap;
            top -= slot.Height + Gap;
        }
    }
}
