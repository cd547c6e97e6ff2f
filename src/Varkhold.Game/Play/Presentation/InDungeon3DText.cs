using Varkhold.Engine.Text;

namespace Varkhold.Game.Play;

/// <summary>
/// A floating note on a plate that fits its text. The longer its text, the darker and longer-lived it is. The plate stands
/// over the whole world, so while the hero walks behind it, as the camera sees them, it fades until the hero shows through.
/// </summary>
public sealed class InDungeon3DText : Component
{
    /// <summary>The share of its opacity that the plate keeps over the hero, and how fast a second it fades either way.</summary>
    const float SeeThroughShare = 0.3f, SeeThroughRate = 4;

    /// <summary>The hero is looked for from its feet up to its head.</summary>
    const float HeroHeight = 1.2f;

    /// <summary>Of the screen's height, kept free between the plate and the screen's edges: the margin of 24 on a canvas of 900.</summary>
    const float ScreenMarginShare = 24f / 900;

    public WorldText text = null!;

    /// <summary>What turns to the camera, holding the plate and the text: it slides to keep them on the screen.</summary>
    public Transform face = null!;
    public Transform shadowTransform = null!;
    public Renderer shadowRenderer = null!;
    public SimpleAnim_ShaderColorAlpha alphaAnim1 = null!, alphaAnim2 = null!;
    public SimpleAnim translAnim = null!;
    public DelayedDespawn delayedDespawn = null!;

    public Vector2 minMaxCharacters = new(10, 45);

    /// <summary>
    /// In the note's units: the smallest plate, whose height is that of its mesh, which is one unit long, and the room the
    /// plate leaves round the text on either side.
    /// </summary>
    public Vector2 minShadowSize = new(1, 1), shadowMargin;
    public Vector2 minMaxDuration = new(2, 6);
    public Vector2 minMaxShadowOpacity = new(0.15f, 0.45f);

    float shadowOpacity, shownShare = 1;

    /// <summary>Returns the seconds for which it stays. The text may be another player's, so it is never taken for mark-up.</summary>
    public float SetShownText(string shown)
    {
        (text.IsLiteral, text.Text) = (true, shown);
        var length = Maths.InverseLerp(minMaxCharacters.X, minMaxCharacters.Y, shown.Length);
        // A tutorial's note may be longer than a builder's and wrap onto a second line, so the plate is measured, not counted.
        var plate = Vector2.Max(text.Size + 2 * shadowMargin, minShadowSize);
        shadowTransform.LocalScale = new Vector3(plate.X, plate.Y / minShadowSize.Y, 1);

        var duration = alphaAnim1.duration = alphaAnim2.duration = translAnim.loopDuration = ByLength(minMaxDuration);
        alphaAnim1.Reset();
        alphaAnim2.Reset();
        translAnim.Reset();
        (shadowOpacity, shownShare) = (ByLength(minMaxShadowOpacity), 1);
        shadowRenderer.OwnMaterial().Set("_Opacity", shadowOpacity);
        delayedDespawn.ResetDelay(duration);
        return duration;

        float ByLength(Vector2 range) => float.Lerp(range.X, range.Y, length);
    }

    /// <summary>The plate's pixels, counted from the screen's bottom left; none without the play scene's camera.</summary>
    public Rect? PlatePixels()
    {
        var camera = Controls_DungeonPlayer.mainCamera;
        return camera != null && PlateOnScreen(camera) is var (plate, _) ? plate : null;
    }

    protected override void OnFrame()
    {
        var wanted = HidesTheHero() ? SeeThroughShare : 1;
        if (shownShare == wanted) return;
        shownShare = Maths.MoveTowards(shownShare, wanted, SeeThroughRate * Time.Delta);
        shadowRenderer.OwnMaterial().Set("_Opacity", shadowOpacity * shownShare);
    }

    protected override void OnLateFrame() => KeepOnScreen();

    /// <summary>A sign near the screen's edge would hold half its note off it: the plate slides in, no further than it must.</summary>
    void KeepOnScreen()
    {
        var camera = Controls_DungeonPlayer.mainCamera;
        if (camera == null || face == null) return;
        face.LocalPosition = Vector3.Zero;
        if (PlateOnScreen(camera) is not var (plate, worldPerPixel)) return;
        var margin = ScreenMarginShare * Screen.Height;
        var push = new Vector2(
            Inward(plate.Min.X, plate.Max.X, margin, Screen.Width - margin),
            Inward(plate.Min.Y, plate.Max.Y, margin, Screen.Height - margin));
        push.Y += StandAside(plate with { X = plate.X + push.X, Y = plate.Y + push.Y }, margin);
        var view = camera.Transform;
        face.Position += (view.Right * push.X + view.Up * push.Y) * worldPerPixel;

        // A plate wider than the room keeps its start in view.
        static float Inward(float low, float high, float least, float most) =>
            low < least ? least - low : high > most ? MathF.Max(most - high, least - low) : 0;
    }

    /// <summary>
    /// How far the plate must go up or down to leave the marked widgets, such as the tutorial's line, readable: towards the
    /// screen's middle, away from the edge at which the widget stands.
    /// </summary>
    static float StandAside(Rect plate, float margin)
    {
        var shift = 0f;
        foreach (var kept in Running<KeptClearOfNotes>.All)
        {
            if (kept.OnScreen() is not { } clear) continue;
            var moved = plate with { Y = plate.Y + shift };
            if (!moved.Overlaps(clear.Expanded(margin))) continue;
            shift += clear.Center.Y < Screen.Height / 2 ? clear.Top + margin - moved.Y : clear.Y - margin - moved.Top;
        }
        return shift;
    }

    /// <summary>Whether the plate, on the screen, lies over the hero's feet, middle or head.</summary>
    bool HidesTheHero()
    {
        var (hero, camera) = (DungeonControls.player, Controls_DungeonPlayer.mainCamera);
        if (hero == null || camera == null) return false;
        if (PlateOnScreen(camera) is not var (plate, _)) return false;
        var feet = camera.WorldToScreen(hero.Transform.Position);
        var head = camera.WorldToScreen(hero.Transform.Position + Vector3.Up * HeroHeight);
        return feet.Z > 0 && (plate.Contains(feet.XY) || plate.Contains(head.XY) || plate.Contains((feet.XY + head.XY) / 2));
    }

    /// <summary>The plate's pixels, and how many world units a pixel is where the plate stands.</summary>
    (Rect Pixels, float WorldPerPixel)? PlateOnScreen(Camera camera)
    {
        // The corners of the plate itself: those of its box in the world would reach far below it as the camera sees them.
        if (shadowRenderer is not MeshRenderer { Mesh: { } mesh }) return null;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var (low, high) = (mesh.Bounds.Min, mesh.Bounds.Max);
        ReadOnlySpan<Vector3> corners = [low, high, new(low.X, high.Y, 0), new(high.X, low.Y, 0)];
        foreach (var corner in corners)
        {
            var pixel = camera.WorldToScreen(shadowRenderer.Transform.TransformPoint(corner)).XY;
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }
        var plate = Rect.FromMinMax(min, max);
        var across = Vector3.Distance(
            shadowRenderer.Transform.TransformPoint(low with { Y = 0 }), shadowRenderer.Transform.TransformPoint(high with { Y = 0 }));
        return plate.Width > 0 ? (plate, across / plate.Width) : null;
    }
}
