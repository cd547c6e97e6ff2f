using Varkhold.Content.Sounds;
using Varkhold.Engine.Animation;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using Varkhold.Game.Units;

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

    /// <summary>Its normal attack is an effect, run on its target.</summary>
    public MonsterBuilder Conjures(
        Clip attack, SpecialEffectDetails effect, WeaponSoundType weapon, float every = 0, bool needsClearShot = false)
    {
        (Combat.specialEffectBasedAttack, Combat.attackSpecialEffect) = (true, effect);
        Combat.specialEffectRequiresDirectLineOfShooting = needsClearShot;
        return Attacks(attack, weapon, every);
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
