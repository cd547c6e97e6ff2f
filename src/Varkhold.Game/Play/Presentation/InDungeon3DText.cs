using Varkhold.Engine.Text;

namespace Varkhold.Game.Play;

/// <summary>A floating note on a dark plate. The longer its text, the wider, darker and longer-lived it is.</summary>
public sealed class InDungeon3DText : Component
{
    public WorldText text = null!;
    public Transform shadowTransform = null!;
    public Renderer shadowRenderer = null!;
    public SimpleAnim_ShaderColorAlpha alphaAnim1 = null!, alphaAnim2 = null!;
    public SimpleAnim translAnim = null!;
    public DelayedDespawn delayedDespawn = null!;

    public Vector2 minMaxCharacters = new(10, 45);
    public Vector2 minMaxShadowWidth = new(1, 5);
    public Vector2 minMaxDuration = new(2, 6);
    public Vector2 minMaxShadowOpacity = new(0.15f, 0.45f);

    /// <summary>Returns the seconds for which it stays. The text may be another player's, so it is never taken for mark-up.</summary>
    public float SetShownText(string shown)
    {
        (text.IsLiteral, text.Text) = (true, shown);
        var length = Maths.InverseLerp(minMaxCharacters.X, minMaxCharacters.Y, shown.Length);
        shadowTransform.LocalScale = new Vector3(ByLength(minMaxShadowWidth), 1, 1);

        var duration = alphaAnim1.duration = alphaAnim2.duration = translAnim.loopDuration = ByLength(minMaxDuration);
        alphaAnim1.Reset();
        alphaAnim2.Reset();
        translAnim.Reset();
        shadowRenderer.OwnMaterial().Set("_Opacity", ByLength(minMaxShadowOpacity));
        delayedDespawn.ResetDelay(duration);
        return duration;

        float ByLength(Vector2 range) => float.Lerp(range.X, range.Y, length);
    }
}
