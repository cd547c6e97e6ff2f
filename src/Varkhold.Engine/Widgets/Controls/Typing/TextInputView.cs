/*
 * Keeps one caret sprite and a growing list of highlight sprites as children of the label, so that
 * they move with the text when it scrolls. Show sizes and lays out the label first, because the
 * caret's place, the scroll and the selected lines are all measured from that layout.
 */
using Varkhold.Engine.Graphics;

namespace Varkhold.Engine.Widgets;

/// <summary>
/// Draws a text input's caret and selection, and slides its label under a clip so that the caret stays in sight.
/// </summary>
sealed class TextInputView
{
    const float CaretWidth = 2;
    const float BlinkSeconds = 1;

    readonly Label label;
    readonly Widget area;
    readonly Color selectionColor;
    readonly Sprite caret;
    readonly List<Sprite> highlights = [];
    readonly List<Rect> selectedLines = [];
    /// <summary>
    /// No real area has a size of -1, so the first Show sizes the label.
    /// </summary>
    Vector2 areaSize = new(-1), scroll;
    (int Caret, string Text, bool IsFocused) lastShown;
    float blinkStart;

    public TextInputView(Label label, Widget area, bool isMultiline, Color selectionColor)
    {
        (this.label, this.area, this.selectionColor) = (label, area, selectionColor);
        (label.IsLiteral, label.SmallestScale, label.MaxLines) = (true, 1, isMultiline ? 0 : 1);
        (label.FitsWidth, label.FitsHeight, label.Pivot) = (!isMultiline, isMultiline, new Vector2(0, 1));
        label.Left = label.Right = label.Bottom = label.Top = default;

        // The copy of a live field brings its panel, caret and highlights along.
        label.Transform.DestroyChildren();
        if (label.Panel == null || label.Panel.ClipTo != area)
        {
            var clip = new SceneObject("Clip", area.Transform).AddComponent<Panel>(panel => panel.ClipTo = area);
            label.Transform.SetParent(clip.Transform, keepWorldPose: false);
        }
        caret = Block("Caret", label.Color);
    }

    public void Show(TextEditor editor, bool isFocused)
    {
        // Compared with the area's last size, not the label's, which fitting to the text may
        // change.
        if (areaSize != area.Size) label.Size = areaSize = area.Size;
        Widget.LayOut(label.Transform);

        // Without focus the caret counts as 0, which scrolls the text back to its start.
        var caretRect = label.CaretRect(isFocused ? editor.Caret : 0) with { Width = CaretWidth };
        ScrollTo(caretRect);
        // Every change restarts the blink, so the caret shows for the half second after a key or
        // click.
        if (lastShown != (editor.Caret, editor.Text, isFocused)) blinkStart = Time.Real;
        lastShown = (editor.Caret, editor.Text, isFocused);
        Cover(caret, caretRect);
        caret.Enabled = isFocused && !editor.HasSelection && (Time.Real - blinkStart) % BlinkSeconds < BlinkSeconds / 2;

        label.GetSelectionRects(isFocused ? editor.Anchor : editor.Caret, editor.Caret, selectedLines);
        while (highlights.Count < selectedLines.Count) highlights.Add(Block("Selection", selectionColor));
        // Sprites beyond the selected lines are switched off and kept for a later, longer
        // selection.
        for (var i = 0; i < highlights.Count; i++)
        {
            highlights[i].Enabled = i < selectedLines.Count;
            if (highlights[i].Enabled) Cover(highlights[i], selectedLines[i]);
        }
    }

    static void Cover(Sprite block, Rect rect) =>
        (block.Size, block.Transform.LocalPosition) = (rect.Size, new Vector3(rect.Center, 0));

    // The label hangs from its top-left corner, so the scroll is how far that corner has moved to the left and up.
    void ScrollTo(Rect caretRect)
    {
        scroll = Vector2.Min(scroll, Vector2.Min(label.Size - areaSize, new Vector2(caretRect.X, -caretRect.Top)));
        // Comes last, so it wins: the scroll is never negative, and the caret's far edge shows
        // even past the label's end. In an area 100 wide, a caret from 150 to 152 moves a scroll
        // of 0 to 52.
        scroll = Vector2.Max(Vector2.Max(scroll, Vector2.Zero), new Vector2(caretRect.Right, -caretRect.Y) - areaSize);
        label.Transform.LocalPosition = new Vector3(area.LocalRect.X - scroll.X, area.LocalRect.Top + scroll.Y, 0);
    }

    Sprite Block(string name, Color color) =>
        new SceneObject(name, label.Transform)
            .AddComponent<Sprite>(sprite => (sprite.Texture, sprite.Color) = (Texture.White, color));
}
