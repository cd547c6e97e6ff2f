namespace Varkhold.Engine.Widgets;

/// <summary>Screen pixels per unit of a panel, beside those per unit of its canvas.</summary>
readonly record struct Density(float OfPanel, float OfCanvas, bool IsOnCanvas)
{
    const float StepsPerDoubling = 2;
    const float FewestCanvasSteps = -2;

    /// <summary>A button that swells under the pointer is not worth painting again.</summary>
    const float ToleratedStretch = 0.3f;

    const float Least = 0.05f;

    /// <summary>
    /// The density to paint at for something of that scale in the panel: exact at rest, in coarse steps while scaled.
    /// </summary>
    public float ToPaint(float scale)
    {
        var steps = MathF.Ceiling(MathF.Log2(Math.Max(OfPanel * scale, Least) / OfCanvas) * StepsPerDoubling - ToleratedStretch);
        return OfCanvas * MathF.Pow(2, (IsOnCanvas ? Math.Max(steps, FewestCanvasSteps) : steps) / StepsPerDoubling);
    }
}
