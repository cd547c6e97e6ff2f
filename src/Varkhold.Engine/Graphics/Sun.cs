namespace Varkhold.Engine.Graphics;

/// <summary>
/// The light that shines along its object's forward axis and casts shadows. Without one, models get the portrait light.
/// </summary>
[CallbackOrder(CallbackOrderAttribute.Engine)]
public sealed class Sun : Component
{
    /// <summary>Euler angles that throw shadows to the upper right of the usual view.</summary>
    public static Vector3 UsualAngles => new(50, 62, 0);

    public Color Color { get; set; } = new(1, 0.886f, 0.744f);

    public float Intensity { get; set; } = 1.12f;

    /// <summary>The layers that it shines on.</summary>
    public LayerMask Mask { get; set; } = LayerMask.All;

    public bool CastsShadows { get; set; } = true;

    protected override void OnEnable() => Runtime.Get<RenderScene>().Suns.Add(this);

    protected override void OnDisable() => Runtime.Get<RenderScene>().Suns.Remove(this);
}
