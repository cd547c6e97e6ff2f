namespace Varkhold.Engine.Widgets;

/// <summary>
/// The canvas: a widget of the screen's shape, scaled to be two world units high, with a panel that draws what it holds.
/// </summary>
public sealed class UiRoot : Widget
{
    public const float WorldHeight = 2;

    /// <summary>
    /// The screen's height in canvas units, unless <see cref="MinCanvasWidth"/> asks for more. <c>Height</c> is the outcome.
    /// </summary>
    public float CanvasHeight
    {
        get;
        set
        {
            field = Math.Max(value, 1);
            if (IsRunning) Settle();
        }
    } = 900;

    /// <summary>On a narrow screen the canvas grows taller rather than narrower than this.</summary>
    public float MinCanvasWidth { get; set; }

    protected override void OnCreate()
    {
        SceneObject.GetOrAddComponent<Panel>();
        Settle();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Running<UiRoot>.Began(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Running<UiRoot>.Ended(this);
    }

    private protected override void Settle()
    {
        var aspect = (float)Math.Max(Screen.Width, 1) / Math.Max(Screen.Height, 1);
        var height = Math.Max(CanvasHeight, MathF.Ceiling(MinCanvasWidth / aspect));
        Size = new Vector2(height * aspect, height);
        Transform.LocalScale = new Vector3(WorldHeight / height);
    }
}
