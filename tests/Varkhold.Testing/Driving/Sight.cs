using Varkhold.Engine.Collision;
using Varkhold.Engine.Graphics;
using Varkhold.Engine.Widgets;

namespace Varkhold.Testing;

/// <summary>What the screen shows, worked out from the scene without drawing it.</summary>
static class Sight
{
    const float FaintestAlpha = 0.05f;

    /// <summary>The labels that are switched on, also those that are scrolled away or off the screen.</summary>
    public static IEnumerable<Label> Labels => Scenes.FindAll<Label>().Where(label =>
        label.IsRunning && label.Text.Length > 0 && label.FinalAlpha > FaintestAlpha &&
            label.Transform.WorldScale is { X: not 0, Y: not 0 });

    public static IEnumerable<string> Texts => Labels.Where(IsInView).Select(label => label.PlainText);

    /// <summary>The middle of an object on the screen, or why it does not show there.</summary>
    public static Aim Locate(SceneObject target) => Locate(target, MiddleOf(target));

    static Aim Locate(SceneObject target, Vector3 point)
    {
        var camera = Camera.All.LastOrDefault(camera => camera.Target == null && camera.Mask.Contains(target.Layer));
        if (camera == null) return Aim.Blocked($"no camera draws its layer {target.Layer}");

        var panel = target.GetComponentInParents<Panel>();
        if (panel != null && !panel.Shows(point)) return Aim.Blocked("it is clipped away; scroll to it first");

        var onScreen = camera.WorldToScreen(point);
        return onScreen.Z > 0 && camera.PixelRect.Contains(onScreen.XY)
            ? new Aim(onScreen.XY)
            : Aim.Blocked($"it is off the screen, at {onScreen.XY}");
    }

    // The caret's end of a long text in a field, or the first line of a long description, may be all that shows.
    static bool IsInView(Label label) =>
        new[] { label.LocalRect.Center, label.CaretRect(0).Center, label.CaretRect(label.Text.Length).Center }
        .Any(point => Locate(label.SceneObject, label.Transform.TransformPoint(new Vector3(point, 0))).Pixel != null);

    static Vector3 MiddleOf(SceneObject target) =>
        target.TryGetComponent<Widget>(out var widget) ? widget.WorldCenter
        : target.TryGetComponent<Collider>(out var collider) ? collider.Bounds.Center
        : target.Transform.Position;
}
