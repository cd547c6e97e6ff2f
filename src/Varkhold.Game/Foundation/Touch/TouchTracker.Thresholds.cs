namespace Varkhold.Game.Foundation;

public sealed partial class TouchTracker
{
    // In real seconds.
    public const float maxTouchTimeToEvaluateAsClick_onUI = 2;
    public const float maxTouchTimeToEvaluateAsClick = 0.25f;
    public const float maxTimeBetweenClicksToEvaluateAsMulticlick = 0.25f;
    public const float maxTouchTimeToEvaluateAsFling = 0.25f;
    public const float maxTouchTimeToEvaluateAsEndFling = 0.18f;
    public const float minTouchTimeToEvaluateAsHold = 0.35f;

    /// <summary>In game seconds: how long a fling waits for another finger to lift, which would make it part of a pinch.</summary>
    const float delayToEvaluateAsFling = 0.05f;

    /// <summary>A touch that is no older than this flings only once.</summary>
    const float SingleFlingSeconds = 1;

    const float LongAgo = -10;
    const float ClickRadiusOfDiagonal = 0.05f;
    const float FlingInches = 0.37f;
    const float MaxFlingOfShortSide = 0.4f;
    const float FlingOfShortSideWithoutDpi = 0.23f;

    // In squared pixels.
    public static float maxTouchMoveRadiusToEvaluateAsClick_sq { get; private set; } = 10;
    public static float minTouchMoveRadiusToEvaluateAsFling_sq { get; private set; } = 30;
    public static float minTouchMoveRadiusToEvaluateAsStartFling_sq => minTouchMoveRadiusToEvaluateAsFling_sq;

    static void FitRadiiToScreen()
    {
        var shortSide = Math.Min(Screen.Width, Screen.Height);
        var fling = Screen.Dpi > 0
            ? MathF.Min(FlingInches * Screen.Dpi, MaxFlingOfShortSide * shortSide)
            : FlingOfShortSideWithoutDpi * shortSide;
        minTouchMoveRadiusToEvaluateAsFling_sq = fling * fling;
        maxTouchMoveRadiusToEvaluateAsClick_sq = (Screen.Size * ClickRadiusOfDiagonal).LengthSquared();
    }
}
