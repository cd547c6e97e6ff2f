namespace Varkhold.Engine.Widgets;

/// <summary>A text with a caret and a selection. Indices count 16-bit units, and never fall inside a surrogate pair.</summary>
sealed class TextEditor
{
    /// <summary>Setting it puts the caret at the end.</summary>
    public string Text
    {
        get;
        set => (field, Caret, Anchor) = (value, value.Length, value.Length);
    } = "";

    public int Caret { get; private set; }

    /// <summary>The end of the selection that stands still.</summary>
    public int Anchor { get; private set; }

    public int SelectionStart => Math.Min(Caret, Anchor);

    public int SelectionEnd => Math.Max(Caret, Anchor);

    public bool HasSelection => Caret != Anchor;

    public string Selection => Text[SelectionStart..SelectionEnd];

    public void MoveCaret(int index, bool selecting)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (IsInsidePair(Caret)) Caret--;
        if (!selecting) Anchor = Caret;
    }

    public void Select(int anchor, int caret)
    {
        MoveCaret(anchor, selecting: false);
        MoveCaret(caret, selecting: true);
    }

    public void SelectWord()
    {
        var (start, end) = (Caret, Caret);
        while (IsLetterAt(start - 1)) start--;
        while (IsLetterAt(end)) end++;
        Select(start, end);
    }

    /// <summary>The index one character or one word before the caret.</summary>
    public int Previous(bool byWord)
    {
        var index = Caret;
        if (!byWord) return Math.Max(0, index - (IsInsidePair(index - 1) ? 2 : 1));
        while (index > 0 && !IsLetterAt(index - 1)) index--;
        while (IsLetterAt(index - 1)) index--;
        return index;
    }

    /// <summary>The index one character or one word after the caret.</summary>
    public int Next(bool byWord)
    {
        var index = Caret;
        if (!byWord) return Math.Min(Text.Length, index + (IsInsidePair(index + 1) ? 2 : 1));
        while (IsLetterAt(index)) index++;
        while (index < Text.Length && !IsLetterAt(index)) index++;
        return index;
    }

    public void ReplaceSelection(string replacement)
    {
        var caret = SelectionStart + replacement.Length;
        Text = Text[..SelectionStart] + replacement + Text[SelectionEnd..];
        MoveCaret(caret, selecting: false);
    }

    bool IsInsidePair(int index) => index > 0 && index < Text.Length && char.IsSurrogatePair(Text[index - 1], Text[index]);

    bool IsLetterAt(int index) => index >= 0 && index < Text.Length && char.IsLetterOrDigit(Text[index]);
}
