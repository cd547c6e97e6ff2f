using Varkhold.Engine.Graphics;
using Varkhold.Engine.Widgets;

namespace Varkhold.Testing;

/// <summary>
/// What a player would find wrong with the widgets under an object as they stand on the screen: a label that is clipped,
/// empty or drawn over another, a label or control that reaches off the screen or out of its frame, and a control that
/// another widget covers.
/// </summary>
public static class Fit
{
    const float FaintestAlpha = 0.05f;
    const int PathSteps = 4;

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
            if (OnScreen(widget) is not { } rect || IsClippedAway(widget)) continue;
            if ((!screen.Contains(rect.Min) || !screen.Contains(rect.Max)) && Matters(widget) && !IsScrolled(widget))
                problems.Add($"{Describe(widget)} reaches off the screen, to {Show(rect)} of {Screen.Width}x{Screen.Height}");
            else if (Overflowed(widget, rect) is var frame && frame != null) problems.Add($"{Describe(widget)} sticks out of {Describe(frame)}");
            if (Covering(widget, rect, root) is var cover && cover != null)
                problems.Add($"{Describe(widget)} is under {cover.Transform.Path}, which takes its clicks");
            if (widget is not Label label) continue;
            if (label.IsClipped) problems.Add($"{Describe(label)} is clipped");
            if (!string.IsNullOrWhiteSpace(label.PlainText)) labels.Add((label, rect));
            else if (FramesNothingElse(label)) problems.Add($"{Describe(label)} is blank");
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

    /// <summary>A label, a control, or a surface that holds one. Haze and glow may spill over the edge.</summary>
    static bool Matters(Widget widget) => widget is Label || IsControl(widget) ||
        (widget is Sprite && widget.GetComponentsInChildren<Widget>().Exists(inner => inner is Label || IsControl(inner)));

    /// <summary>
    /// An empty label shows as a fault where it is all that its frame holds, as in a button, a counter or a ribbon. An empty
    /// line in a form, kept for a message, shows nothing, and neither does the text of an empty field beside its hint.
    /// </summary>
    static bool FramesNothingElse(Label label)
    {
        for (var holder = label.Transform.Parent; holder != null; holder = holder.Parent)
        {
            if (!holder.SceneObject.TryGetComponent<Sprite>(out var frame) || frame.Art == null) continue;
            return !frame.GetComponentsInChildren<Label>().Exists(other =>
                other != label && IsShown(other) && !string.IsNullOrWhiteSpace(other.PlainText));
        }
        return false;
    }

    /// <summary>Held by a scroll view, which cuts it at its edges: only the view itself can reach off the screen.</summary>
    static bool IsScrolled(Widget widget)
    {
        for (var holder = widget.Transform.Parent; holder != null; holder = holder.Parent)
        {
            if (holder.SceneObject.TryGetComponent<ScrollView>(out _)) return true;
        }
        return false;
    }

    /// <summary>Scrolled out of its view: the player does not see it, so nothing of it can be wrong.</summary>
    static bool IsClippedAway(Widget widget)
    {
        var panel = widget.Panel;
        if (panel == null) return false;
        var rect = widget.LocalRect;
        Vector2[] corners = [rect.Min, rect.Max, new(rect.X, rect.Top), new(rect.Right, rect.Y), rect.Center];
        return !corners.Any(corner => panel.Shows(widget.Transform.TransformPoint(new Vector3(corner, 0))));
    }

    /// <summary>
    /// The frame around a label or a control that could not give it room, so that it pokes out: text beyond its button or
    /// a button beyond its panel. Other pieces, and what is anchored or floats, hang over an edge on purpose, and the
    /// content of a scroll view is larger than the view by design.
    /// </summary>
    static Sprite? Overflowed(Widget widget, Rect rect)
    {
        if ((widget is not Label && !IsControl(widget)) || widget.IsAnchored || widget.Placement.Floats) return null;
        for (var holder = widget.Transform.Parent; holder != null; holder = holder.Parent)
        {
            if (holder.SceneObject.TryGetComponent<ScrollView>(out _)) return null;
            if (!holder.SceneObject.TryGetComponent<Widget>(out var piece) || !IsShown(piece)) return null;
            if (piece is Sprite frame && frame.Art != null && OnScreen(frame) is { } room)
            {
                var grown = new Rect(room.X - Slack, room.Y - Slack, room.Width + 2 * Slack, room.Height + 2 * Slack);
                return grown.Contains(rect.Min) && grown.Contains(rect.Max) ? null : frame;
            }
            if (piece.IsAnchored || piece.Placement.Floats) return null;
        }
        return null;
    }

    static bool IsControl(Widget widget) => widget.SceneObject.TryGetComponent<HitArea>(out _) &&
        widget.SceneObject.GetComponents<Component>().Exists(part => part is IClickListener or IPressListener);

    /// <summary>
    /// What the pointer reaches at the middle of a control, when that is something else among what is checked. A window over
    /// the screen covers it on purpose.
    /// </summary>
    static SceneObject? Covering(Widget widget, Rect rect, SceneObject root)
    {
        if (!IsControl(widget)) return null;
        if (PointerCamera.TopmostAt(rect.Center) is not var (hit, _)) return null;
        return hit.Transform.IsWithin(widget.Transform) || !hit.Transform.IsWithin(root.Transform) ? null : hit;
    }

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

    /// <summary>In whole pixels from the screen's bottom-left corner: "x,y wxh".</summary>
    static string Show(Rect rect) =>
        FormattableString.Invariant($"{rect.X:0},{rect.Y:0} {rect.Width:0}x{rect.Height:0}");

    static string Describe(Widget widget) => widget is Label label
        ? $"the label \"{label.PlainText}\" ({Place(label)})"
        : $"the {widget.GetType().Name} {Place(widget)}";

    /// <summary>The last steps of the path to it, enough to find it in the scene's code.</summary>
    static string Place(Widget widget) => string.Join('/', widget.Transform.Path.Split('/').TakeLast(PathSteps));
}
