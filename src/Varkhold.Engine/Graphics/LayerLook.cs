namespace Varkhold.Engine.Graphics;

/// <summary>What its layer does to the colours of everything on it, widgets and models alike.</summary>
public readonly record struct LayerLook(float Saturation, float Brightness)
{
    public const int DesaturatedLayer = 2;
    public const int DarkenedLayer = 4;

    public static LayerLook Of(int layer) => layer switch
    {
        DesaturatedLayer => new LayerLook(0.08f, 0.95f),
        DarkenedLayer => new LayerLook(0.08f, 0.55f),
        _ => new LayerLook(1, 1),
    };
}
