using Varkhold.Engine.Graphics;
using Varkhold.Engine.Painting;

namespace Varkhold.Engine.Widgets;

/// <summary>A widget that shows something. It keeps its quads until its look, its size or the screen's density changes.</summary>
public abstract class Graphic : Widget
{
    readonly List<Quad> quads = [];
    (Rect Rect, Color Color, float Density, int Atlas)? built;

    /// <summary>In place of the plain widget material. Its main texture is replaced by the atlas.</summary>
    public Material? Material { get; set; }

    /// <summary>For a label whose own background is its child, and so fades with it.</summary>
    public bool DrawsOverChildren { get; set; }

    /// <summary>The render queue in which the widget is drawn, or none while it is not.</summary>
    public int? DrawQueue => IsRunning && Panel != null ? Panel.Queue : null;

    internal List<Quad> Quads => quads;

    internal int QuadsVersion { get; private set; }

    /// <param name="density">Screen pixels per unit of the widget.</param>
    internal void RefreshQuads(Atlas atlas, float density)
    {
        var wanted = (LocalRect, Color.WithAlpha(1), density, atlas.Generation);
        if (built == wanted) return;
        built = wanted;
        quads.Clear();
        QuadsVersion++;
        Build(quads, atlas, density);
    }

    /// <summary>Adds the quads in local space. The widget's alpha is applied later.</summary>
    private protected abstract void Build(List<Quad> into, Atlas atlas, float density);

    private protected bool SetLook<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return false;
        setting = value;
        LookChanged();
        return true;
    }

    /// <summary>Builds the quads anew when next drawn.</summary>
    private protected void LookChanged() => built = null;
}
