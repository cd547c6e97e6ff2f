using System.Globalization;

namespace Varkhold.Game.DevTools;

/// <summary>Overlays the frame rate and a few facts of the display and the loaded scene, a line each.</summary>
public sealed class ShowBasicInfo : Component
{
    const float Left = 10, LineHeight = 30, NarrowLine = 150, WideLine = 350;

    public bool showFPS = true, showGraphicsAPI = true, showResolution, supportedResolutions, showLevelID = true;
    public Color guiColor = Color.Black;

    /// <summary>Seconds of real time between two counts of the frame rate.</summary>
    public float updateInterval = 0.5f;

    public float lastInterval, frames, fps;

    /// <summary>The scenes in the order of the developer's build, by which the loaded one is numbered.</summary>
    public List<string> sceneNames = [];

    /// <summary>The look of a line; a copy of it is made for each line shown.</summary>
    public Label lineTemplate = null!;

    readonly List<Label> lines = [];

    /// <summary>What the overlay shows now, each with its width in pixels, from the top down.</summary>
    public List<(string Text, float Width)> Lines()
    {
        var shown = new List<(string, float)>();
        var invariant = CultureInfo.InvariantCulture;
        if (showFPS) shown.Add(("fps: " + fps.ToString("0.0", invariant), NarrowLine));
        if (showGraphicsAPI) shown.Add(("GApi: " + Gpu.Version, WideLine));
        if (showResolution) shown.Add(($"actW: {Screen.Width}, actH: {Screen.Height}", NarrowLine));
        if (supportedResolutions)
        {
            // The window is the one size that the desktop offers, full screen or not.
            shown.Add(($"res 0 - w: {Screen.Width}, h: {Screen.Height}", NarrowLine));
        }
        if (showLevelID) shown.Add(("levelID: " + sceneNames.IndexOf(Scenes.CurrentName), NarrowLine));
        return shown;
    }

    /// <summary>Where line <paramref name="index"/> stands, in pixels from the top left.</summary>
    public static Rect LineRect(int index, float width) => new(Left, Left + index * LineHeight, width, LineHeight);

    protected override void OnFrame()
    {
        frames++;
        var now = Time.Real;
        if (now <= lastInterval + updateInterval) return;
        fps = frames / (now - lastInterval);
        (lastInterval, frames) = (now, 0);
    }

    protected override void OnLateFrame()
    {
        var shown = Lines();
        while (lines.Count < shown.Count) lines.Add(Instantiate(lineTemplate, lineTemplate.Transform.Parent!));
        foreach (var (index, line) in lines.Index())
        {
            line.SceneObject.SetActive(index < shown.Count);
            if (index >= shown.Count) continue;
            (line.Text, line.Color) = (shown[index].Text, guiColor);
            DevGui.Place(line, LineRect(index, shown[index].Width));
        }
    }
}
