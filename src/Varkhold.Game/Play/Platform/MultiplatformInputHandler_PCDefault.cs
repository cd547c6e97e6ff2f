/*
 * Answers input queries by polling keys, the double-click and pinch flags, and one directional
 * input component that lives on the host object. Start and stop queries share one lookup, except
 * for the running key, which has separate down and up edges. Both axes and the secondary action's
 * direction come from that one component, while the primary action takes its direction from the
 * digit keys. Actions without a case, such as OneshotAction_2, answer false.
 */
namespace Varkhold.Game.Play;

/// <summary>The actions on a keyboard and mouse. Its direction follows the pointer unless its object has another input.</summary>
public sealed class MultiplatformInputHandler_PCDefault : IMultiplatformInputHandler
{
    /// <summary>
    /// Half the square root of two, so a diagonal has length 1 like the straight directions:
    /// 0.7071² + 0.7071² = 1.
    /// </summary>
    const float Diagonal = 0.70710677f;

    /// <summary>
    /// Must stay above DigitDirections: static initializers run in textual order, and the array
    /// copies these values.
    /// </summary>
    static readonly Vector3 dir_R = new(1, 0, 0), dir_RU = new(Diagonal, Diagonal, 0), dir_U = new(0, 1, 0),
        dir_LU = new(-Diagonal, Diagonal, 0), dir_L = new(-1, 0, 0), dir_LD = new(-Diagonal, -Diagonal, 0),
        dir_D = new(0, -1, 0), dir_RD = new(Diagonal, -Diagonal, 0);

    /// <summary>Key 1 to 9 as on a keypad; 5, the middle, points down like 2.</summary>
    static readonly Vector3[] DigitDirections = [dir_LD, dir_D, dir_RD, dir_L, dir_D, dir_R, dir_LU, dir_U, dir_RU];

    public Key oneshotAction_1_keyCode = Key.E;
    public Key runningAction_1_keyCode = Key.R;

    /// <summary>
    /// A directional input already on the host is kept, whatever its class; FollowFinger is added
    /// only when there is none.
    /// </summary>
    public MultiplatformInputHandler_PCDefault(SceneObject host) => dirInput = MultiplatformInputManager.DirectionalInputOn<FollowFinger>(host);

    public IDirectionalInput dirInput { get; }

    public bool ActionStarted(MultiplatformInputAction mia) => mia switch
    {
        MultiplatformInputAction.RunningAction_1 => Input.WentDown(runningAction_1_keyCode),
        _ => Happens(mia, started: true),
    };

    public bool ActionStopped(MultiplatformInputAction mia) => mia switch
    {
        MultiplatformInputAction.RunningAction_1 => Input.WentUp(runningAction_1_keyCode),
        _ => Happens(mia, started: false),
    };

    /// <summary>
    /// The directional input needs its own case because Happens knows only its start and stop.
    /// </summary>
    public bool GetActionState(MultiplatformInputAction mia) => mia switch
    {
        MultiplatformInputAction.PrimaryDirectionalInput or MultiplatformInputAction.SecondaryDirectionalInput => dirInput.GetInputState(),
        MultiplatformInputAction.RunningAction_1 => Input.IsHeld(runningAction_1_keyCode),
        _ => Happens(mia, started: true),
    };

    /// <summary>
    /// Also hands the transform to the input, so a call with another object changes what later
    /// readings are relative to.
    /// </summary>
    public Vector3 GetPrimaryAxis(Transform? transform) => MultiplatformInputManager.AxisOf(dirInput, transform);

    public Vector3 GetSecondaryAxis(Transform? transform) => GetPrimaryAxis(transform);

    public Vector3 GetDirectionalActionDirection(Transform? transform, DirectionalAction dirAction)
    {
        if (dirAction == DirectionalAction.Secondary) return GetPrimaryAxis(transform);
        if (dirAction != DirectionalAction.Primary) return Vector3.Zero;
        var direction = Vector3.Zero;
        for (var digit = 0; digit < DigitDirections.Length; digit++)
        {
            // Relies on consecutive digit key values. The highest held digit wins: with 4 and 8
            // down, the result is up.
            if (Input.IsHeld(Key.Digit1 + digit)) direction = DigitDirections[digit];
        }
        return direction;
    }

    /// <summary>The actions that begin, last and end in the same frame, and those of the directional input.</summary>
    bool Happens(MultiplatformInputAction mia, bool started) => mia switch
    {
        MultiplatformInputAction.PrimaryDirectionalInput or MultiplatformInputAction.SecondaryDirectionalInput =>
            started ? dirInput.GetInputStarted() : dirInput.GetInputStopped(),
        MultiplatformInputAction.DirectionalAction_Primary => AnyDigitHeld(),
        MultiplatformInputAction.DirectionalAction_Secondary => TouchTracker.doubleclickJustOccured,
        MultiplatformInputAction.OneshotAction_1 => Input.WentDown(oneshotAction_1_keyCode),
        MultiplatformInputAction.OutwardAction => MultiTouchGestureRecognizer.pinchOutJustOccured,
        MultiplatformInputAction.InwardAction => MultiTouchGestureRecognizer.pinchInJustOccured,
        _ => false,
    };

    static bool AnyDigitHeld()
    {
        for (var key = Key.Digit1; key <= Key.Digit9; key++)
        {
            if (Input.IsHeld(key)) return true;
        }
        return false;
    }
}
