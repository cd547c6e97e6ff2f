using Varkhold.Engine.Painting;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Foundation;

namespace Varkhold.Content.Theme;

/// <summary>Adjusts a piece of a screen and hands it back, so that it can still be stored in a controller's field.</summary>
public static class UiModifiers
{
    const int DocksPerRow = 3;

    extension<T>(T piece) where T : Component
    {
        /// <summary>Takes a share of the room that is left along its row or column.</summary>
        public T Grow(float share = 1) => piece.Placed(placement => placement with { Grow = share });

        public T Sized(float width, float height) => piece.Wide(width).High(height);

        public T Wide(float width) => piece.Change<T, Widget>(widget => (widget.Width, widget.FitsWidth) = (width, false));

        public T High(float height) => piece.Change<T, Widget>(widget => (widget.Height, widget.FitsHeight) = (height, false));

        /// <summary>Still grows with its content.</summary>
        public T AtLeast(float? width = null, float? height = null) =>
            piece.Change<T, Widget>(widget => widget.Size = new Vector2(width ?? widget.Width, height ?? widget.Height));

        public T NoWiderThan(float width) => piece.Change<T, Widget>(widget => widget.MaxWidth = width);

        /// <summary>Room outside the piece; negative to hang over an edge.</summary>
        public T Margin(Insets margin) => piece.Placed(placement => placement with { Margin = margin });

        /// <summary>Room inside a row, a column or a stack.</summary>
        public T Padded(Insets padding) => piece.Change<T, Layout>(layout => layout.Padding = padding);

        /// <summary>Where a row, a column or a stack puts what it holds.</summary>
        public T Aligning(Align? x = null, Align? y = null) =>
            piece.Change<T, Layout>(layout => (layout.AlignX, layout.AlignY) = (x ?? layout.AlignX, y ?? layout.AlignY));

        /// <summary>Where the piece itself stands in what holds it.</summary>
        public T Aligned(Align? x = null, Align? y = null) =>
            piece.Placed(placement => placement with { X = x ?? placement.X, Y = y ?? placement.Y });

        public T Stretched() => piece.Aligned(Align.Stretch, Align.Stretch);

        /// <summary>At an edge or a corner of its stack, or of the screen when it stands directly on the canvas.</summary>
        public T Docked(Dock dock, float margin = Space.Margin) =>
            piece.Aligned((Align)((int)dock % DocksPerRow), (Align)((int)dock / DocksPerRow)).Margin(margin);

        /// <summary>
        /// In a corner of <paramref name="frame"/>, tied to it rather than docked, so that it can step sideways out of a
        /// screen's notch or rounded corner; where the screen has none it stands as docked.
        /// </summary>
        public T InCornerClearOfCutouts(Widget frame, Dock corner, Insets margin)
        {
            var (column, row) = ((int)corner % DocksPerRow, (int)corner / DocksPerRow);
            if (column == 1 || row == 1) throw new ArgumentException($"{corner} is no corner.", nameof(corner));
            var widget = piece.RequireComponent<Widget>();
            if (column == 0) widget.Left = new Anchor(frame, 0, margin.Left);
            else widget.Right = new Anchor(frame, 1, -margin.Right);
            if (row == 0) widget.Top = new Anchor(frame, 1, -margin.Top);
            else widget.Bottom = new Anchor(frame, 0, margin.Bottom);
            piece.With<ShiftUIWidget>();
            return piece;
        }

        /// <summary>Left where it is by the layout that holds it, for something else to move.</summary>
        public T Floating() => piece.Placed(placement => placement with { Floats = true });

        /// <summary>The name by which the tree, and a test, finds it.</summary>
        public T Named(string name) => piece.Change<T, Transform>(transform => transform.Name = name);

        /// <summary>Starts switched off, and takes no room while it is.</summary>
        public T Hidden() => piece.Change<T, Transform>(transform => transform.SceneObject.SetActive(false));

        public T Colored(Color color) => piece.Change<T, Widget>(widget => widget.Color = color);

        public T Tinted(Gradient tint) => piece.Change<T, Sprite>(sprite => sprite.Tint = tint);

        /// <summary>Lets the pointer hit the piece, and so keeps it from what lies behind.</summary>
        public T Clickable() => piece.Change<T, Widget>(widget => widget.With<HitArea>());

        /// <summary>Drawn over all of a lower <see cref="Depth"/>, and not clipped by a scroll view around it.</summary>
        public T Lifted(int depth = Depth.Raised) =>
            piece.Change<T, Widget>(widget => widget.With<Panel>(panel => panel.SortingOrder = depth));

        /// <summary>Makes the others its last children. Those of a piece without a layout stay at its centre.</summary>
        public T Holding(params IEnumerable<Component> children)
        {
            foreach (var child in children) child.Transform.SetParent(piece.Transform, keepWorldPose: false);
            return piece;
        }

        /// <summary>Covers the piece with another that takes no room and follows its edges.</summary>
        public T Overlaid(Widget overlay, Insets inset = default)
        {
            overlay.AnchorTo(piece.RequireComponent<Widget>(), inset);
            return piece.Holding(overlay);
        }

        internal T Placed(Func<Placement, Placement> change) =>
            piece.Change<T, Widget>(widget => widget.Placement = change(widget.Placement));
    }

    /// <summary>Adds a component to the piece's object, and goes on with that component.</summary>
    public static TAdded With<TAdded>(this Component piece, Action<TAdded>? configure = null) where TAdded : Component, new() =>
        piece.SceneObject.AddComponent(configure);

    static T Change<T, TPart>(this T piece, Action<TPart> change) where T : Component where TPart : Component
    {
        change(piece.RequireComponent<TPart>());
        return piece;
    }
}
