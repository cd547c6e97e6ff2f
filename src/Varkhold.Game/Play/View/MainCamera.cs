namespace Varkhold.Game.Play;

/// <summary>Keeps the play camera at its distance from the rig that follows the hero, and shakes it.</summary>
public sealed class MainCamera : Component
{
    public float camDistance_mobile = 43.920383f;
    public float maxShakeIntensity = 5;

    /// <summary>A shake's strength over its distance from the middle of the picture, in <see cref="fallOffRange"/>s.</summary>
    public Curve fallOffCurve = new(new Curve.Key(0, 1), new Curve.Key(1, 0));

    public float fallOffRange = 8;

    readonly List<ScreenShakeInfo> activeScreenShakes = [];
    Vector3 defaultLocalPos;
    Camera camera = null!;

    public static MainCamera? instance { get; private set; }

    public static void ScreenShake(float duration, float intensity, Curve intensityOverTime,
        Transform? epicenterObject = null, Vector3? epicenterPosition = null)
    {
        if (instance == null) return;
        instance.activeScreenShakes.Add(
            new(duration, intensity, intensityOverTime, epicenterObject) { epicenterPosition = epicenterPosition });
    }

    protected override void OnCreate()
    {
        (instance, camera) = (this, RequireComponent<Camera>());
        defaultLocalPos = Transform.LocalPosition = Transform.LocalPosition.Normalized * camDistance_mobile;
    }

    protected override void OnFrame()
    {
        if (activeScreenShakes.Count == 0) return;
        var center = World.ScreenToIngameCoords(Screen.Size / 2, camera, World.tilesHalfHeight);
        var strength = 0f;
        foreach (var shake in activeScreenShakes)
        {
            var atEpicenter = shake.Advance();
            var distance = Vector3.Distance(shake.epicenterPosition ?? center, center);
            strength += atEpicenter * fallOffCurve.Evaluate(Maths.Ratio(distance, fallOffRange));
        }
        activeScreenShakes.RemoveAll(shake => shake.IsOver);
        // A shake does not age in a pause, so it would go on for as long as that lasts.
        if (activeScreenShakes.Count == 0 || Time.Scale == 0) strength = 0;
        Transform.LocalPosition = defaultLocalPos + Rng.InsideSphere * Math.Clamp(strength, 0, maxShakeIntensity);
    }

    sealed class ScreenShakeInfo(float totalDuration, float intensity, Curve intensityOverTime, Transform? epicenterObject)
    {
        public Vector3? epicenterPosition;

        float lifetime;

        public bool IsOver => lifetime >= totalDuration;

        /// <returns>The strength at the epicentre.</returns>
        public float Advance()
        {
            lifetime += Time.Delta;
            if (epicenterObject != null) epicenterPosition = epicenterObject.Position;
            return intensityOverTime.Evaluate(Maths.Ratio(lifetime, totalDuration)) * intensity;
        }
    }
}
