using Varkhold.Engine.Animation;
using Varkhold.Game.Units;

namespace Varkhold.Content.Units;

/// <summary>Gives motions the events by which they act in a fight. Times are shares of the clip.</summary>
public static class UnitClips
{
    public static Clip AsAttack(this Clip motion, double soundAt, double hitAt) => motion
        .Event<UnitAnimationEventReceiver>(soundAt, receiver => receiver.Attack_Sound())
        .Event<UnitAnimationEventReceiver>(hitAt, receiver => receiver.Attack_Hit());

    /// <summary>For a monster's spell, which takes effect at the event.</summary>
    public static Clip AsSpell(this Clip motion, double castAt) =>
        motion.Event<UnitAnimationEventReceiver>(castAt, receiver => receiver.Trigger_Effect());

    /// <summary>For a hero's ability or movement skill, which is executed at the event.</summary>
    public static Clip AsAbility(this Clip motion, double castAt) =>
        motion.Event<UnitAnimationEventReceiver>(castAt, receiver => receiver.AbilityFunc());

    /// <summary>Makes a copy of the object where the unit stands at the event; its ability learns whose blow it is.</summary>
    public static Clip WithStrike(this Clip motion, double at, SceneObject strike) =>
        motion.Event<UnitAnimationEventReceiver>(at, receiver => receiver.Attack_Effect(strike));

    public static Clip WithEffect(this Clip motion, double at, Component effect) =>
        motion.Event<UnitAnimationEventReceiver>(at, receiver => receiver.Spawn_Effect(effect));
}
