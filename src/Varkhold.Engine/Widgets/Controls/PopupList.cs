namespace Varkhold.Engine.Widgets;

/// <summary>Shows one of its items, and drops all of them down on a click.</summary>
public sealed class PopupList : Component, IClickListener
{
    /// <summary>Larger than any canvas.</summary>
    const float BackdropSize = 100_000;

    [Copied] string value = "";
    SceneObject? backdrop;

    /// <summary>Raised at once by every change of <see cref="Value"/>.</summary>
    public event Action? Changed;

    /// <summary>Then Escape belongs to that list. It searches the scene, so ask only when the key went down.</summary>
    public static bool IsAnyOpen => Scenes.FindAll<PopupList>().Exists(list => list.IsOpen);

    public List<string> Items { get; set; } = [];

    /// <summary>Turns an item into the text that stands for it, such as its translation.</summary>
    public Func<string, string>? TextOf { get; set; }

    public Label? Caption { get; set; }

    /// <summary>
    /// The sheet that drops down: a column <see cref="Layout"/> that fits its height. It gets this widget's width.
    /// </summary>
    public Widget SheetTemplate { get; set; } = null!;

    /// <summary>One item of the sheet, with a label on or below it.</summary>
    public Widget RowTemplate { get; set; } = null!;

    public string Value
    {
        get => value;
        set
        {
            if (this.value == value) return;
            this.value = value;
            ShowValue();
            Changed?.Invoke();
        }
    }

    public bool IsOpen => backdrop != null;

    public void OnClick(Pointer pointer)
    {
        if (IsRunning && !IsOpen) Open();
    }

    public void Close()
    {
        Destroy(backdrop);
        backdrop = null;
    }

    protected override void OnFirstFrame() => ShowValue();

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Escape)) Close();
    }

    protected override void OnDisable() => Close();

    static T Spawn<T>(T template, Transform parent) where T : Component
    {
        var copy = Instantiate(template, parent);
        copy.SceneObject.SetLayerRecursively(parent.SceneObject.Layer);
        copy.SceneObject.SetActive(true);
        return copy;
    }

    static void WhenClicked(SceneObject target, Action action)
    {
        target.GetOrAddComponent<HitArea>();
        target.AddComponent<Choice>().Chosen = action;
    }

    void Open()
    {
        backdrop = new SceneObject("Pop-up list", Overlay.Above(Transform));
        backdrop.AddComponent<Widget>().Size = new Vector2(BackdropSize);
        WhenClicked(backdrop, Close);

        var sheet = Spawn(SheetTemplate, backdrop.Transform);
        foreach (var item in Items)
        {
            var row = Spawn(RowTemplate, sheet.Transform);
            row.GetComponentInChildren<Label>()!.Text = TextOf?.Invoke(item) ?? item;
            WhenClicked(row.SceneObject, () => Choose(item));
        }
        Place(sheet, backdrop.Transform);
    }

    void Place(Widget sheet, Transform space)
    {
        var button = RequireComponent<Widget>().RectIn(space);
        (sheet.Width, sheet.Pivot) = (button.Width, Vector2.Zero);
        Widget.LayOut(sheet.Transform);
        var fitsBelow = sheet.Root == null || button.Y - sheet.Height >= sheet.Root.RectIn(space).Y;
        sheet.Transform.LocalPosition = new Vector3(button.X, fitsBelow ? button.Y - sheet.Height : button.Top, 0);
    }

    void Choose(string item)
    {
        Close();
        Value = item;
    }

    void ShowValue()
    {
        if (Caption != null) Caption.Text = TextOf?.Invoke(value) ?? value;
    }

    sealed class Choice : Component, IClickListener
    {
        public Action? Chosen { get; set; }

        public void OnClick(Pointer pointer) => Chosen?.Invoke();
    }
}
