using Varkhold.Content.Abilities;
using Varkhold.Content.Effects;
using Varkhold.Content.Sounds;
using Varkhold.Engine.Animation;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using Varkhold.Game.Units;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Content.Monsters;

// The attack clips must carry their events: see UnitClips.AsAttack.
public sealed partial class MonsterBuilder
{
    /// <summary>A little less than the screen shows, so that nothing attacks from beyond its edge.</summary>
    const float UsualAggroRange = 5.5f;

    /// <summary>Added when first asked for; a unit that never asks does not fight.</summary>
    public UnitCombat_SimpleEnemy Combat => field != null ? field : field = Root.AddComponent<UnitCombat_SimpleEnemy>(combat =>
        (combat.aggroRange, combat.ignoreAggroSoundsLimits) = (UsualAggroRange, true));

    /// <param name="every">The seconds from one blow to the next. The rarer they are, the harder they hit.</param>
    public MonsterBuilder Melee(Clip attack, WeaponSoundType weapon, float every = 0)
    {
        Combat.attackMissSound = CombatSounds.Miss;
        return Attacks(attack, weapon, every);
    }

    /// <param name="keepsAway">It backs off from an enemy that is nearer than this.</param>
    public MonsterBuilder Ranged(
        Clip attack, Projectile projectile, Vector3 muzzle, WeaponSoundType weapon, float every = 0, float keepsAway = 0)
    {
        (Combat.projectileTemplate, Combat.projectileOffset, Combat.minAttackRange) = (projectile, muzzle, keepsAway);
        return Attacks(attack, weapon, every);
    }

    /// <summary>Each of its normal blows that lands puts the trait on the unit hit, for the trait's usual time.</summary>
    public MonsterBuilder Afflicts(Trait trait, string name, Color color, string sound)
    {
        var chest = Vector3.Up * 0.7f;
        var affliction = EffectRecords.Seen<SpecialEffect_ApplyTrait>(name, sound, effect => effect.trait = trait,
            Emit.Sparks(color, count: 10) with { Offset = chest }, Emit.Flash(color, 1) with { Offset = chest });
        Unit.specialEffects.Add(affliction.Upon(TriggerEvent.OnHit, target: EffectTarget.TargetUnit, rolled: false));
        return this;
    }

    /// <summary>Its cry on noticing an enemy, and the one with which it dies.</summary>
    public MonsterBuilder Voice(string aggro, string death = "")
    {
        (Combat.aggroSound, Health.diedOrDestroyedAdditionalSound) = (aggro, death);
        return this;
    }

    MonsterBuilder Attacks(Clip attack, WeaponSoundType weapon, float every)
    {
        (Animations.attackAnimation, Combat.attackAnimations) = (attack, [attack]);
        Combat.attackAnimFrames = Maths.RoundToInt(attack.Seconds * UnitCombat.ANIM_FRAMES_PER_1_SECOND);
        (Combat.weaponSoundType, Combat.minAttackDelay) = (weapon, every);
        return this;
    }
}
