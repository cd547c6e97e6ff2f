using Varkhold.Engine.Animation;
using Varkhold.Game.Units;
using static Varkhold.Engine.Animation.Condition;
using static Varkhold.Game.Units.UnitAnimations;

namespace Varkhold.Content.Units;

/// <summary>The state machines of all units. Their clips are placeholders, which each unit overrides with its own.</summary>
public static class UnitMachines
{
    const string WakingUp = nameof(WakingUp);
    const float QuickFade = 0.05f;

    static readonly Clip Idle = new(DummyIdle, loops: true);

    static readonly Transition ToSpecial = new(animState_Special, Triggered(animParam_Special)) { Fade = QuickFade };
    static readonly Transition ToAttack = new(animState_Attack, Triggered(animParam_Attack)) { Fade = QuickFade };
    static readonly Transition Cancelled = new(animState_Idle, Triggered(animParam_CancelSpecial));
    static readonly Transition Finished = new(animState_Idle) { ExitTime = 1 };

    /// <summary>Its special state plays a spell, and it can lie dormant.</summary>
    public static StateMachine Monster { get; } = new(nameof(Monster),
    [
        .. Basics(),
        Casting(DummySpecial, Cancelled, Finished),
        new(animState_Dormant, new Clip(DummyDormant)) { Transitions = [new(WakingUp, IsOff(animParam_Dormant))] },
        new(WakingUp, new Clip(DummyWakingUp)) { Tag = animState_Dormant, Transitions = [Finished] },
    ])
    { FromAnyState = [new(animState_Dormant, IsOn(animParam_Dormant))] };

    /// <summary>Its special state plays an ability, and goes on to channel it for as long as the ability keeps asking.</summary>
    public static StateMachine Hero { get; } = new(nameof(Hero),
    [
        .. Basics(),
        Casting(DummySpecialAbility, Cancelled, new(animState_SpecialContinuous, IsOn(animParam_Special)) { ExitTime = 1 },
            Finished),
        new(animState_SpecialContinuous, new Clip(DummyContinuousSpecialAbility, loops: true))
        {
            BlendsFrom = (Idle, animParam_ContinuousSpecialBlendFactor),
            Transitions = [Cancelled, new(animState_Idle, IsOff(animParam_Special))],
        },
    ])
    { Overlay = StateMachine.Playing(new Clip(DummySecondary, loops: true)) };

    static AnimationState[] Basics() =>
    [
        new(animState_Idle, Idle) { Transitions = [ToSpecial, ToAttack,
            new(animState_Walk, Above(animParam_Speed, UnitAnimations_Standard.StandingSpeed))] },
        new(animState_Walk, new Clip(DummyMovement, loops: true))
        {
            SpeedParameter = animParam_Speed,
            Transitions =
                [ToSpecial, ToAttack, new(animState_Idle, Below(animParam_Speed, UnitAnimations_Standard.StandingSpeed))],
        },
        new(animState_Attack, new Clip(DummyAttack))
        {
            SpeedParameter = animParam_AttackSpeed,
            Behaviours = [() => new AnimBehav_AttackState()],
            Transitions =
                [ToSpecial, new(animState_Idle, Triggered(animParam_CancelAttack)), ToAttack with { ExitTime = 1 }, Finished],
        },
    ];

    /// <summary>A wish to attack cannot be withdrawn during a cast, so it must not outlast it.</summary>
    static AnimationState Casting(string placeholder, params Transition[] transitions) =>
        new(animState_Special, new Clip(placeholder))
        {
            SpeedParameter = animParam_AbilityCastSpeed,
            Behaviours = [() => new AnimBehav_ResetTriggerOnStateExit { triggerName = animParam_Attack }],
            Transitions = transitions,
        };
}
