namespace Varkhold.Game.Foundation;

/// <summary>Chooses the height of the scene's canvases: the larger the screen, the more fits on it.</summary>
public sealed class UiRoot_AdjustToScreenSize : Component
{
    const float CheckSeconds = 1;

    public ScreensSettings mobileSettings = new();

    Vector2 lastScreenSize;
    float lastRescaleTime;

    public ScreensSettings GetRelevantScreensSettings() => mobileSettings;

    /// <returns>The canvas height for a screen of that many pixels, now applied.</returns>
    public float Rescale(float screenWidth, float screenHeight)
    {
        var height = GetRelevantScreensSettings().CanvasHeight(screenWidth / screenHeight);
        // Every second, so not by walking the scene, which in a dungeon holds thousands of objects.
        foreach (var root in Running<UiRoot>.All)
        {
            root.CanvasHeight = height;
            Widget.LayOut(root.Transform);
            foreach (var shifted in root.GetComponentsInChildren<ShiftUIWidget>(includeInactive: true)) shifted.Shift();
        }
        foreach (var quad in Running<RescaleQuadToFillUI>.All) quad.Rescale();
        return height;
    }

    protected override void OnFirstFrame() => FitScreen();

    // A window that is being resized cannot wait for the next check.
    protected override void OnFrame()
    {
        if (Screen.Size != lastScreenSize || Time.Real - lastRescaleTime >= CheckSeconds) FitScreen();
    }

    void FitScreen()
    {
        (lastScreenSize, lastRescaleTime) = (Screen.Size, Time.Real);
        Rescale(Math.Max(Screen.Width, 1), Math.Max(Screen.Height, 1));
    }

    /// <summary>How the canvas grows with the screen's diagonal.</summary>
    public sealed class ScreensSettings
    {
        public bool useExplicitInches;
        public float explicitInches = 7;

        /// <summary>Between these diagonals the canvas grows between those widths.</summary>
        public Vector2 controlInches = new(4, 12), controlWidth = new(1180, 1600);

        public Vector2 actuallySetHeightBounds = new(740, 9999);

        float Inches => useExplicitInches ? explicitInches
            : Screen.Dpi > 0 ? Screen.Size.Length() / Screen.Dpi
            : (controlInches.X + controlInches.Y) / 2;

        internal float CanvasHeight(float aspect)
        {
            var growth = Maths.Clamp01((Inches - controlInches.X) / (controlInches.Y - controlInches.X));
            var width = MathF.Round(float.Lerp(controlWidth.X, controlWidth.Y, growth));
            return Math.Clamp(MathF.Ceiling(width / aspect), (int)actuallySetHeightBounds.X, (int)actuallySetHeightBounds.Y);
        }
    }
}
