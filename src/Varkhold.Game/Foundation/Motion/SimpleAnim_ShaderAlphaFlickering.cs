/*
 * Moves a material's alpha at a limited speed towards a target that is swapped when its scheduled
 * time comes. The base class chooses the material through SetUp and then calls Restart; on later
 * frames it moves actAnimTime on and calls Advance, which may pick a new target before Approach
 * takes one step. With a positive duration the run ends on afterFlickerValue, and Retire disables
 * or removes the component.
 */
namespace Varkhold.Game.Foundation;

/// <summary>Lets the alpha of a material's colour chase targets that change at random.</summary>
public sealed class SimpleAnim_ShaderAlphaFlickering : SimpleAnimBase
{
    public string valueName = Material.ColorProperty;

    /// <inheritdoc cref="MaterialCurveAnim.targetRenderer"/>
    public Renderer? targetRenderer;

    /// <inheritdoc cref="MaterialCurveAnim.targetMaterial"/>
    public Material targetMaterial = null!;

    public float[] possibleStates = [0, 1];

    /// <summary>The least and the most game seconds until the next target.</summary>
    public Vector2 randomStateChangeDelay = new(0.1f, 1);

    public bool changeImmediatelyWhenTargetAlphaReached;

    /// <summary>Alpha per second.</summary>
    public float alphaChangeSpeed = 1;

    /// <summary>Game seconds; 0 or less flickers endlessly.</summary>
    public float duration;

    public float afterFlickerValue = 1;

    float targetValue, scheduledTargetValueChangeTime;

    protected override string Label => "SimpleAnim_AlphaFlickering";

    Color UsedColor => targetMaterial.GetColor(valueName) ?? Color.White;

    protected override string? SetUp() => ChooseMaterial(targetRenderer, ref targetMaterial);

    protected override void Restart()
    {
        actAnimTime = 0;
        ChooseTarget();
        Approach();
    }

    protected override void Advance()
    {
        if (scheduledTargetValueChangeTime <= actAnimTime) ChooseTarget();
        Approach();
        if (duration <= 0 || actAnimTime <= duration) return;
        SetAlpha(afterFlickerValue);
        actAnimTime = duration;
        Retire();
    }

    void ChooseTarget()
    {
        var previous = targetValue;
        scheduledTargetValueChangeTime = actAnimTime + Rng.Range(randomStateChangeDelay.X, randomStateChangeDelay.Y);
        // A change that would fall at or after the end aims for the closing value instead, unless
        // that was the target already. With a duration of 3, a delay of 0.6 drawn at 2.5 gives
        // 3.1, so afterFlickerValue is chosen.
        if (duration > 0 && scheduledTargetValueChangeTime >= duration && previous != afterFlickerValue)
        {
            targetValue = afterFlickerValue;
            return;
        }
        // The loop below draws until the target differs, so it needs another value to find: with
        // states 1 and 1 and a target of 1 it would never end.
        if (possibleStates.Length < 2 || !possibleStates.ContainsAnyExcept(previous)) return;
        while (targetValue == previous) targetValue = Rng.Pick(possibleStates);
    }

    void Approach()
    {
        var alpha = UsedColor.A;
        if (alpha != targetValue) SetAlpha(Maths.MoveTowards(alpha, targetValue, Time.Delta * alphaChangeSpeed));
        else if (changeImmediatelyWhenTargetAlphaReached) ChooseTarget();
    }

    void SetAlpha(float alpha) => targetMaterial.Set(valueName, UsedColor.WithAlpha(alpha));
}
