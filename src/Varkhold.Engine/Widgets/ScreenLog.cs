/*
 * Keeps the newest lines in a queue and shows them joined in one label, drawn by a camera of its
 * own. Write hands a line to the running system's Add, which builds camera, canvas and label when
 * there is no label yet. Each line added rewrites the whole text.
 */
using Varkhold.Engine.Graphics;

namespace Varkhold.Engine.Widgets;

/// <summary>A developer's last few lines, shown in the screen's corner over everything until the scene ends.</summary>
public sealed class ScreenLog : EngineSystem
{
    const int KeptLines = 12, Layer = Layers.Count - 1;

    /// <summary>Out of sight of the scene's own cameras.</summary>
    static readonly Vector3 Place = new(0, -500, 0);

    readonly Queue<string> lines = [];
    Label? label;

    public static void Write(string line) => Runtime.Get<ScreenLog>().Add(line);

    static Label CreateLabel()
    {
        var holder = new SceneObject("Screen log") { Layer = Layer };
        holder.Transform.Position = Place;
        var camera = holder.AddComponent<Camera>();
        (camera.IsOrthographic, camera.Near, camera.Clear) = (true, -1, Camera.Clearing.Nothing);
        (camera.Order, camera.Mask) = (int.MaxValue, LayerMask.Of(Layer));

        var root = new SceneObject("Canvas", holder.Transform).AddComponent<UiRoot>();
        var text = new SceneObject("Lines", root.Transform).AddComponent<Label>();
        (text.IsLiteral, text.AlignX, text.AlignY) = (true, Align.Start, Align.Start);
        text.AnchorTo(root);
        return text;
    }

    void Add(string line)
    {
        if (label == null)
        {
            // A new label starts with just the incoming line.
            lines.Clear();
            label = CreateLabel();
        }
        lines.Enqueue(line);
        // One line enters per call, so dropping one is enough: the thirteenth pushes out the
        // first.
        if (lines.Count > KeptLines) lines.Dequeue();
        label.Text = string.Join('\n', lines);
    }
}
