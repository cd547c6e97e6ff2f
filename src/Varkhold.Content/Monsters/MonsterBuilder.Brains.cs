using Varkhold.Content.Effects;
using Varkhold.Engine.Animation;
using Varkhold.Engine.Collision;
using Varkhold.Engine.Navigation;
using Varkhold.Game.Abilities;
using Varkhold.Game.Foundation;
using Varkhold.Game.Play;
using Varkhold.Game.Units;

namespace Varkhold.Content.Monsters;

// A monster has one way to move, one brain and any number of habits, which are asked in the order in which they are given.
public sealed partial class MonsterBuilder
{
    /// <summary>Long enough that a goblin does not spend the whole fight running.</summary>
    const float SecondsBetweenFlights = 8;

    public MonsterBuilder Flies()
    {
        Root.GetOrAddComponent<PathRequester>().IsFlying = true;
        return this;
    }

    /// <summary>It never leaves its place, and the others walk round it for as long as it lives.</summary>
    public MonsterBuilder Rooted(bool turns = false)
    {
        Root.AddComponent<UnitMovement_Stationary>(stand =>
            (stand.fixedRotation, stand.returnToDefaultRotWhenIdle) = (!turns, turns));
        Root.AddComponent<PathBlocker>(blocker => blocker.isPermanent = false);
        return this;
    }

    /// <summary>The first spell that can be cast goes before its attack.</summary>
    public MonsterBuilder Casts(params SpecialEffectCastHandler[] spells) =>
        Add<UnitBrain_SimpleEnemy>(brain => brain.castableSpecialEffects = spells);

    public MonsterBuilder HitsAndRuns(float fromSeconds, float toSeconds) =>
        Add<UnitBrain_HitNRun>(brain => brain.runDuration = new(fromSeconds, toSeconds));

    /// <summary>It runs for that long after every hit, or until it is out of reach if it is not to go far.</summary>
    public MonsterBuilder RunsWhenHit(float fromSeconds, float toSeconds, bool goesFar) => Add<UnitBrain_RunAfterInjury>(brain =>
        (brain.runDuration, brain.stopRunningWhenTargetOutOfMyAttackRange) = (new(fromSeconds, toSeconds), !goesFar));

    public MonsterBuilder Hatches(MonsterDesign brood, int inAll, int atOnce, float every, float heroWithin, string sound)
    {
        var clearOfBody = Root.RequireComponent<CapsuleCollider>().Radius + brood.Card.RequireComponent<CapsuleCollider>().Radius;
        var area = new SceneObject("Hatching area", Root.Transform);
        area.AddComponent<SphereCollider>(sphere => (sphere.Radius, sphere.IsTrigger) = (heroWithin, true));
        area.AddComponent<DedicatedOnTriggerEnterInformer>();
        return Add<UnitBrain_Nest>(nest =>
        {
            (nest.objectToSpawn, nest.spawnSound, nest.spawnPositionOffset) = (brood.Card.SceneObject, sound, clearOfBody);
            (nest.maxTotalSpawns, nest.maxExistingSpawnsAtOnce, nest.delayBetweenSpawns) = (inAll, atOnce, every);
        });
    }

    /// <summary>It fights for whoever summons it, for that long unless the summoner gives it another time.</summary>
    public MonsterBuilder Pet(float seconds)
    {
        (Unit.affiliation, Health.hasZeroDefaultChanceForHealthAndManaDrops) = (Affiliation.Friendly, true);
        Root.AddComponent<DelayedDestroy>(lifetime => lifetime.delay = seconds);
        return Add<UnitBrain_PetFighter>(pet => pet.closeFollowRange = 1.5f);
    }

    /// <summary>It flees while all the conditions of any one case hold.</summary>
    public MonsterBuilder Flees(params BrainEnhancerCondition[][] cases) => Habit<UnitBrainEnhancer_RunAwayFromTarget>(cases);

    public MonsterBuilder FleesWhenHurt(float belowPercent, float seconds) =>
        Flees([When.Fighting, When.HealthBelow(belowPercent), When.InSpells(seconds, SecondsBetweenFlights)]);

    /// <summary>It stands and works the effect on its enemy while all the conditions hold.</summary>
    public MonsterBuilder Channels(SpecialEffectDetails effect, float every, params BrainEnhancerCondition[] conditions) =>
        Habit<UnitBrainEnhancer_Specific_SoulEater>([conditions], habit => (habit.specialEffect, habit.delay) = (effect, every));

    /// <summary>For a flier. The distance at which it wakes must be less than that at which it sleeps again.</summary>
    public MonsterBuilder SleepsAsStone(float wakesWithin, Clip statue, Clip landing, Clip waking)
    {
        Combat.aggroRange = wakesWithin;
        return Habit<UnitBrainEnhancer_Specific_Gargoyle>([], habit =>
        {
            (habit.layer_awake, habit.layer_dormant) = (GameLayers.FlyingUnits, GameLayers.DormantUnits);
            (habit.initDormancyAnim, habit.dormancyAnim, habit.initWakingUpAnim, habit.wakingUpAnim) =
                (statue, landing, waking, waking);
            habit.materialBlending = Root.AddPetrifying();
        });
    }

    /// <summary>Its death tells the keyword to its allies within the range of its row's first effect.</summary>
    public MonsterBuilder CallsOutOnDeath(string keyword, Color color)
    {
        var call = EffectMaker.Effect("Death call", Emit.Shockwave(color, radius: 3)).SceneObject
            .AddComponent<SpecialEffect_AoEInvokeBrainEnhancersKeywordEvent>(effect =>
                (effect.brainEnhancersEventKeyword, effect.affectOwnersAllies, effect.affectOwnersEnemies) =
                    (keyword, true, false));
        Unit.specialEffects.Add(new() { specialEffect = call, triggerEvent = SpecialEffectDetails.TriggerEvent.OnDeath });
        return this;
    }

    MonsterBuilder Add<T>(Action<T> configure) where T : Component, new()
    {
        Root.AddComponent(configure);
        return this;
    }

    MonsterBuilder Habit<T>(BrainEnhancerCondition[][] cases, Action<T>? configure = null) where T : UnitBrainEnhancer, new()
    {
        var habit = Root.AddComponent(configure);
        habit.brainEnhancerExecutionOrder = Root.GetComponents<UnitBrainEnhancer>().Count;
        habit.conditions_anyOfSpecifiedConjunctions =
            [.. cases.Select(all => new BrainEnhancerConditions_ANDs { conjunction = all })];
        return this;
    }
}
