using Varkhold.Engine.Graphics;
using Varkhold.Engine.Widgets;

namespace Varkhold.Testing;

/// <summary>
/// What a player would find wrong with the widgets under an object as they stand on the screen: a label that is clipped,
/// empty or drawn over another, and a widget that reaches off the screen.
/// </summary>
public static class Fit
{
    const float FaintestAlpha = 0.05f;

    /// <summary>Pixels by which two labels may touch, or a widget's edge pass the screen's, as rounding has it.</summary>
    const float Slack = 1.5f;

    /// <summary>One line for each fault, naming the widget and what it says.</summary>
    public static List<string> Problems(SceneObject root)
    {
        var problems = new List<string>();
        var shown = root.GetComponentsInChildren<Widget>().Where(IsShown).ToList();
        var screen = new Rect(-Slack, -Slack, Screen.Width + 2 * Slack, Screen.Height + 2 * Slack);
        var labels = new List<(Label Label, Rect Rect)>();
        foreach (var widget in shown)
        {
            if (OnScreen(widget) is not { } rect) continue;
            if (!screen.Contains(rect.Min) || !screen.Contains(rect.Max)) problems.Add($"{Describe(widget)} reaches off the screen, to {rect}");
            if (widget is not Label label) continue;
            if (label.IsClipped) problems.Add($"{Describe(label)} is clipped");
            if (string.IsNullOrWhiteSpace(label.PlainText)) problems.Add($"{Describe(label)} is blank");
            else labels.Add((label, rect));
        }
        for (var i = 0; i < labels.Count; i++)
        {
            for (var j = i + 1; j < labels.Count; j++)
            {
                if (Overlap(labels[i].Rect, labels[j].Rect))
                    problems.Add($"{Describe(labels[i].Label)} overlaps {Describe(labels[j].Label)}");
            }
        }
        return problems;
    }

    static bool IsShown(Widget widget) => widget.IsRunning && widget.FinalAlpha > FaintestAlpha &&
        widget.Transform.WorldScale is { X: not 0, Y: not 0 } && widget.Size is { X: > 0, Y: > 0 };

    /// <summary>In pixels, as the camera that draws the widget's layer shows it.</summary>
    static Rect? OnScreen(Widget widget)
    {
        var camera = Camera.All.LastOrDefault(camera => camera.Target == null && camera.Mask.Contains(widget.SceneObject.Layer));
        if (camera == null) return null;
        var rect = widget.LocalRect;
        var (a, b) = (Pixel(rect.Min), Pixel(rect.Max));
        return Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));

        Vector2 Pixel(Vector2 corner) => camera.WorldToScreen(widget.Transform.TransformPoint(new Vector3(corner, 0))).XY;
    }

    static bool Overlap(Rect a, Rect b) =>
        Math.Min(a.Right, b.Right) - Math.Max(a.X, b.X) > Slack && Math.Min(a.Top, b.Top) - Math.Max(a.Y, b.Y) > Slack;

    static string Describe(Widget widget) =>
        widget is Label label ? $"the label \"{label.PlainText}\" ({label.SceneObject.Name})" : $"the {widget.GetType().Name} {widget.SceneObject.Name}";
}
