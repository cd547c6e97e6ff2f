/*
 * Turns a keystroke into an edit, a caret move or the field's giving up the keyboard. Take inserts
 * typed text, then asks CaretTarget whether the key moves the caret, then lets Leave or Edit act.
 * They share one editor, and only after a stroke does Take compare the text and call OnChanged.
 */
using Varkhold.Engine.Graphics;

namespace Varkhold.Engine.Widgets;

public sealed partial class TextInput
{
    /// <summary>Further than any line is long, in canvas units.</summary>
    const float FarAway = 1e6f;

    internal void Take(Keystroke stroke)
    {
        var before = Value;
        if (stroke.Key == Key.None) Insert(stroke.Text);
        else if (CaretTarget(stroke) is { } index) editor.MoveCaret(index, stroke.Shift);
        else if (stroke.Key is Key.Tab or Key.Escape || (stroke.Key == Key.Enter && (!IsMultiline || stroke.Control)))
        {
            Leave(stroke);
            return;
        }
        else Edit(stroke);
        // A stroke that leaves the text as it was, such as pasting a selection over itself, raises
        // nothing.
        if (Value != before) OnChanged();
    }

    /// <summary>
    /// The order of the arms matters: with 2 to 5 selected, Left goes to 2 and Right to 5, not a
    /// step past the caret.
    /// </summary>
    int? CaretTarget(Keystroke stroke) => stroke.Key switch
    {
        Key.Left when editor.HasSelection && !stroke.Shift => editor.SelectionStart,
        Key.Right when editor.HasSelection && !stroke.Shift => editor.SelectionEnd,
        Key.Left => editor.Previous(byWord: stroke.Control),
        Key.Right => editor.Next(byWord: stroke.Control),
        Key.Home when IsMultiline && !stroke.Control => IndexFromCaret(-FarAway, linesUp: 0),
        Key.End when IsMultiline && !stroke.Control => IndexFromCaret(FarAway, linesUp: 0),
        Key.Up when IsMultiline => IndexFromCaret(0, linesUp: 1),
        Key.Down when IsMultiline => IndexFromCaret(0, linesUp: -1),
        Key.Home or Key.Up => 0,
        Key.End or Key.Down => Value.Length,
        _ => null,
    };

    int IndexFromCaret(float right, int linesUp)
    {
        // An earlier stroke of the same frame may have changed the text, so lay it out before
        // measuring.
        Widget.LayOut(Label.Transform);
        var caret = Label.CaretRect(editor.Caret);
        return Label.IndexAt(caret.Center + new Vector2(right, linesUp * caret.Height));
    }

    void Edit(Keystroke stroke)
    {
        // Some systems report AltGr, with which many letters are typed, as Control with Alt.
        var isShortcut = stroke.Control && !Input.IsHeld(Key.Alt);
        switch (stroke.Key)
        {
            case Key.Backspace: Erase(editor.Previous(byWord: stroke.Control)); break;
            case Key.Delete: Erase(editor.Next(byWord: stroke.Control)); break;
            case Key.Enter: Insert("\n"); break;
            case Key.A when isShortcut: editor.Select(0, Value.Length); break;
            case Key.V when isShortcut: Insert(Application.Clipboard); break;
            case Key.C or Key.X when isShortcut && editor.HasSelection && !IsPassword:
                Application.Clipboard = editor.Selection;
                if (stroke.Key == Key.X) editor.ReplaceSelection("");
                break;
        }
    }

    void Erase(int upTo)
    {
        if (!editor.HasSelection) editor.MoveCaret(upTo, selecting: true);
        editor.ReplaceSelection("");
    }

    void Insert(string text)
    {
        // The selection will be replaced, so its length counts as free: a limit of 10 with 8
        // units, 3 of them selected, leaves 5. A negative room lets nothing in.
        var room = CharacterLimit > 0 ? CharacterLimit - Value.Length + editor.Selection.Length : int.MaxValue;
        var lines = IsMultiline ? text.ReplaceLineEndings("\n") : text.Trim('\r', '\n').ReplaceLineEndings(" ");
        var accepted = new List<char>();
        foreach (var typed in lines)
        {
            if (accepted.Count >= room) break;
            if (char.IsControl(typed) && typed != '\n') continue;
            // The text is not changed until the loop ends, so the validator gets the old text with
            // an index that counts the characters accepted so far.
            var character = Validate?.Invoke(Value, editor.SelectionStart + accepted.Count, typed) ?? typed;
            if (character != 0) accepted.Add(character);
        }
        // The limit can fall between the halves of a surrogate pair, and a lone first half must
        // not stay.
        if (accepted is [.., var last] && char.IsHighSurrogate(last)) accepted.RemoveAt(accepted.Count - 1);
        if (accepted.Count > 0) editor.ReplaceSelection(string.Concat(accepted));
    }

    void Leave(Keystroke stroke)
    {
        if (stroke.Key == Key.Tab)
        {
            FocusNeighbour(stroke.Shift ? -1 : 1);
            return;
        }
        // This comes before Submitted, so that a handler can focus another field and keep it
        // focused.
        Pointer.Selected = null;
        if (stroke.Key == Key.Enter) Submitted?.Invoke();
    }

    // Only fields that a click would reach, so that Tab stays inside the window that is open.
    void FocusNeighbour(int step)
    {
        var fields = Transform.Root.GetComponentsInChildren<TextInput>().FindAll(field => field == this || field.IsReachable());
        // Adding the count wraps a step back: from the first of 3 fields, (0 - 1 + 3) % 3 gives
        // the last.
        fields[(fields.IndexOf(this) + step + fields.Count) % fields.Count].Focus();
    }

    bool IsReachable() => IsRunning && Camera.All.ToArray().Any(camera =>
        PointerCamera.TopmostAt(camera.WorldToScreen(RequireComponent<Widget>().WorldCenter).XY) is { } hit &&
            hit.Target == SceneObject);
}
