namespace Varkhold.Engine.Widgets;

/// <summary>A field that the player types in. Its object needs a widget and a <see cref="HitArea"/>.</summary>
public sealed partial class TextInput : Control, IPressListener, IDragListener, ISelectListener
{
    const float DoubleClickSeconds = 0.4f;
    const char Mask = '•';

    [Copied] readonly TextEditor editor = new();
    TextInputView view = null!;
    (float Time, int Index) lastPress = (float.NegativeInfinity, 0);

    /// <summary>Returns the character to insert at that index, or 0 to drop it.</summary>
    public delegate char Validator(string text, int index, char added);

    /// <summary>Raised at once by every change of <see cref="Value"/>, the player's or the game's.</summary>
    public event Action? Changed;

    /// <summary>Enter was pressed; in a field of many lines, Control with Enter.</summary>
    public event Action? Submitted;

    public static TextInput? Focused => Pointer.Selected != null ? Pointer.Selected.GetComponent<TextInput>() : null;

    /// <summary>
    /// This frame's keys belong to a field, so shortcuts should stay quiet. That includes the Escape that leaves it.
    /// </summary>
    public static bool HasKeyboard => Focused != null || Runtime.Get<KeyboardSystem>().WasTakenAtFrameStart;

    /// <summary>Gives the text its look. The field takes charge of its place and size.</summary>
    public Label Label { get; set; } = null!;

    /// <summary>Where the text shows and scrolls; the field's own widget when there is none.</summary>
    public Widget? TextArea { get; set; }

    /// <summary>Shown while the field is empty.</summary>
    public Label? PlaceholderLabel { get; set; }

    public string Placeholder
    {
        get => PlaceholderLabel != null ? PlaceholderLabel.Text : "";
        set
        {
            if (PlaceholderLabel != null) PlaceholderLabel.Text = value;
        }
    }

    /// <summary>Switched on while the field has the keyboard.</summary>
    public SceneObject? FocusIndicator { get; set; }

    public Color SelectionColor { get; set; } = new(0.4f, 0.6f, 1, 0.4f);

    public bool IsMultiline { get; set; }

    /// <summary>The text shows as dots and cannot be copied.</summary>
    public bool IsPassword { get; set; }

    /// <summary>Of what is typed or pasted, in 16-bit units; 0 for none.</summary>
    public int CharacterLimit { get; set; }

    public Validator? Validate { get; set; }

    /// <summary>What the game sets is neither validated nor cut to the limit.</summary>
    public string Value
    {
        get => editor.Text;
        set
        {
            if (value == editor.Text) return;
            editor.Text = value;
            OnChanged();
        }
    }

    public bool IsFocused => Pointer.Selected == SceneObject;

    /// <summary>Takes the keyboard, with the whole text selected.</summary>
    public void Focus()
    {
        if (!IsRunning) return;
        Pointer.Selected = SceneObject;
        editor.Select(0, Value.Length);
    }

    public void OnPress(Pointer pointer)
    {
        if (!IsRunning) return;
        pointer.ClaimDrag();
        var index = IndexUnder(pointer);
        var isDoubleClick = index == lastPress.Index && Time.Real - lastPress.Time < DoubleClickSeconds;
        lastPress = (Time.Real, index);

        editor.MoveCaret(index, selecting: Input.IsHeld(Key.Shift));
        if (isDoubleClick && IsPassword) editor.Select(0, Value.Length);
        else if (isDoubleClick) editor.SelectWord();
    }

    public void OnDrag(Pointer pointer)
    {
        if (IsFocused) editor.MoveCaret(IndexUnder(pointer), selecting: true);
    }

    public void OnSelect(bool isSelected)
    {
        if (isSelected && !IsRunning) Pointer.Selected = null;
        Runtime.Current.Device.IsTyping = Focused != null;
    }

    internal override void OnLaidOut()
    {
        if (FocusIndicator != null) FocusIndicator.SetActive(IsFocused);
        if (PlaceholderLabel != null) PlaceholderLabel.Enabled = Value.Length == 0;
        view.Show(editor, IsFocused);
    }

    protected override void OnCreate()
    {
        Runtime.Get<KeyboardSystem>();
        view = new TextInputView(Label, TextArea != null ? TextArea : RequireComponent<Widget>(), IsMultiline, SelectionColor);
        ShowText();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (IsFocused) Pointer.Selected = null;
    }

    int IndexUnder(Pointer pointer) => Label.IndexAt(pointer.PositionIn(Label.Transform));

    void ShowText() => Label.Text = IsPassword ? new string(Mask, Value.Length) : Value;

    void OnChanged()
    {
        if (IsCreated) ShowText();
        Changed?.Invoke();
    }
}
