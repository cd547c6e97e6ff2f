namespace Varkhold.Engine.Graphics;

/// <summary>
/// A lamp without shadows. It shines for the cameras that see its layer; each mesh takes the few that matter to it.
/// </summary>
[CallbackOrder(CallbackOrderAttribute.Engine)]
public sealed class PointLight : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>A torch has about 2.</summary>
    public float Intensity { get; set; } = 2;

    /// <summary>The light falls with the square of the distance and is gone at this one.</summary>
    public float Range { get; set; } = 4;

    protected override void OnEnable() => Runtime.Get<RenderScene>().Lights.Add(this);

    protected override void OnDisable() => Runtime.Get<RenderScene>().Lights.Remove(this);
}
