namespace Varkhold.Content.Effects;

/// <summary>How sizes and opacities go over a particle's life.</summary>
public static class EffectCurves
{
    /// <summary>Whole at first, then away.</summary>
    public static Curve Dwindle { get; } = Curve.Smooth((0, 1), (0.4f, 0.85f), (1, 0));

    /// <summary>Whole until the last quarter.</summary>
    public static Curve Linger { get; } = Curve.Smooth((0, 1), (0.75f, 1), (1, 0));

    /// <summary>Up at once, then slowly away.</summary>
    public static Curve Pop { get; } = Curve.Smooth((0, 0.4f), (0.2f, 1), (0.55f, 0.75f), (1, 0));

    /// <summary>A round head and a long tail.</summary>
    public static Curve Comet { get; } = Curve.Smooth((0, 0.3f), (0.08f, 1), (0.5f, 0.6f), (1, 0));

    /// <summary>In, held and out.</summary>
    public static Curve Visit { get; } = Curve.Smooth((0, 0), (0.15f, 1), (0.8f, 1), (1, 0));

    /// <summary>Grows fast, then ever more slowly.</summary>
    public static Curve Swell { get; } = new(new Curve.Key(0, 0.25f, 2.2f, 2.2f), new Curve.Key(1, 1));
}
