/*
 * Passes a unit's animation events on: attack events to its combat component, the ability event to
 * its brain, and effects and sounds to the unit's position. AnimatorStateEntered_Attack is called
 * by AnimBehav_AttackState when its state is entered.
 */
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Game.Units;

/// <summary>Stands beside a unit's animator and does what the events of its clips ask.</summary>
public class UnitAnimationEventReceiver : Component
{
    public Unit associatedUnit = null!;
    public string[] event_TriggerSound_sounds = [];

    public void AnimatorStateEntered_Attack() => associatedUnit.combat.NewAttackStarted();

    public void Attack_Hit() => associatedUnit.combat.AttackFunctionality();

    public void Attack_Sound() => associatedUnit.combat.PlayAttackSound();

    public void Attack_Effect(SceneObject effect)
    {
        var instance = Instantiate(effect, associatedUnit.Transform.Position, associatedUnit.Transform.Rotation);
        // An effect that carries no IAbility is only placed in the scene; one that does is also
        // executed for the unit.
        if (instance.TryGetComponent<IAbility>(out var ability)) ability.Execute(associatedUnit, null, null);
    }

    public void Spawn_Effect(Component effect) => Global.SpawnEffect(effect, associatedUnit.Transform, matchScaleAndLayer: true);

    public void Trigger_Effect() =>
        associatedUnit.SpecialEffectEventTriggered(
            associatedUnit.combat.CurrentEnemyOfInterest(), TriggerEvent.TriggeredByAnimation);

    /// <summary>
    /// The number is an index into event_TriggerSound_sounds, so the clip's event and that array
    /// must be changed together.
    /// </summary>
    public void Trigger_Sound(int soundId = 0) =>
        AudioManager.PlayAt(event_TriggerSound_sounds[soundId], associatedUnit.Transform.Position);

    public void AbilityFunc() => associatedUnit.brain.SpecialAbilityFunc();
}
