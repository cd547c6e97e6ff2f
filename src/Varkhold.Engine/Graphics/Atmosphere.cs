namespace Varkhold.Engine.Graphics;

/// <summary>The scene's ambient light, haze and background. Every scene starts with a violet dusk.</summary>
public sealed class Atmosphere
{
    public static Atmosphere Current => Runtime.Get<RenderScene>().Atmosphere;

    /// <summary>The light on a face that looks up.</summary>
    public Color AmbientSky { get; set; } = new(0.52f, 0.548f, 0.678f);

    /// <summary>The light on a face that looks down.</summary>
    public Color AmbientGround { get; set; } = new(0.4f, 0.346f, 0.412f);

    /// <summary>What things fade to as they sink. Alpha is how much of them is lost at the bottom.</summary>
    public Color Haze { get; set; } = Color.Hex(0x584687, 0.9f);

    /// <summary>The height below which the haze begins.</summary>
    public float HazeTop { get; set; } = -0.35f;

    /// <summary>The height at which it is thickest.</summary>
    public float HazeBottom { get; set; } = -2.7f;

    /// <summary>What a camera that clears to the sky shows behind everything; without it, the camera's clear colour.</summary>
    public Material? Background { get; set; } = Sky.Dusk;
}
