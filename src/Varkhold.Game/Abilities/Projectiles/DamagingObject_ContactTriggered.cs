/*
 * Turns trigger contacts into hits. OnTriggerEnter passes on units, and terrain where that is
 * switched on, to Touch, which filters units by flight and allegiance. HitFunc then deals direct
 * damage, runs the infused effects, runs the object's own effects and perhaps spends the object.
 * Derived classes may call HitFunc themselves, which skips the filters of Touch. Once spent, the
 * object ignores further hits.
 */
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Game.Abilities;

/// <summary>A damaging object that hits the units, and perhaps the terrain, that its trigger touches.</summary>
public class DamagingObject_ContactTriggered : DamagingObject_TimedDestroy, ITriggerListener, IOnTriggerEnterEvents
{
    public string sound_onHit = "";
    public bool affectFlying = true, affectOwner, affectOwnersAllies, affectOwnersEnemies = true;
    public bool destroyOnHit = true;

    /// <summary>In percent, for an object that is not destroyed by every hit.</summary>
    public int chanceToDestroyOnHit;
    public bool destroyOnTerrainCollision;

    List<SpecialEffectDetails>? infusedSpecialEffects;
    bool alreadyTriggeredAndShouldBeDestroyed;

    /// <summary>The effect runs once, at the next hit.</summary>
    public void Infuse(SpecialEffectDetails? specialEffect)
    {
        if (specialEffect != null) (infusedSpecialEffects ??= []).Add(specialEffect);
    }

    public void Infuse(List<SpecialEffectDetails>? specialEffects) => specialEffects?.ForEach(Infuse);

    public void OnTriggerEnter(Collider other)
    {
        if (alreadyTriggeredAndShouldBeDestroyed) return;
        var unit = other.GetComponent<Unit>();
        if (unit == null && !(destroyOnTerrainCollision && IsTerrain(other))) return;
        // Before SetDamage the owner is null and the affiliation Unknown, so Touch would judge
        // allegiance wrongly. Waiting for the end of the frame lets the maker finish.
        if (inited) Touch(unit);
        else StartRoutine(TouchAtEndOfFrame(unit));
    }

    /// <summary>No unit stands for terrain.</summary>
    protected void HitFunc(Unit? hitUnit)
    {
        // Tested again because several touches may wait for the same end of frame, each having
        // passed the test in OnTriggerEnter before the first of them spent the object.
        if (alreadyTriggeredAndShouldBeDestroyed) return;
        if (!noDirectDamageOnlySpecialEffects && damage != 0) DealDirectDamage(hitUnit);
        // Indexed because an effect that infuses this object while it runs would make a foreach
        // throw.
        for (var i = 0; i < infusedSpecialEffects?.Count; i++) infusedSpecialEffects[i].ExecuteEffect(owner, hitUnit, effectsPos);
        infusedSpecialEffects?.Clear();
        RunSpecialEffects(hitUnit);
        if (destroyOnHit || MyMath.RandomProc(chanceToDestroyOnHit)) Spend();
    }

    protected void Spend()
    {
        alreadyTriggeredAndShouldBeDestroyed = true;
        Destroy(SceneObject);
    }

    protected override void OnDisable() => infusedSpecialEffects?.Clear();

    /// <summary>
    /// A solid collider counts as terrain unless it is on the interactive layer and its
    /// InteractiveObject lets projectiles through.
    /// </summary>
    static bool IsTerrain(Collider collider) =>
        !collider.IsTrigger && !(Global.layer_interactiveObjects.Contains(collider.SceneObject.Layer) &&
            collider.SceneObject.TryGetComponent<InteractiveObject>(out var interactive) && !interactive.blocksProjectiles);

    void Touch(Unit? unit)
    {
        if (unit == null) HitFunc(null);
        else if ((affectFlying || !unit.isFlying) &&
            unit.IsAmong(owner, ownersAffiliation, affectOwner, affectOwnersAllies, affectOwnersEnemies))
            HitFunc(unit);
    }

    IEnumerator<Wait> TouchAtEndOfFrame(Unit? unit)
    {
        yield return Wait.EndOfFrame;
        Touch(unit);
    }

    void DealDirectDamage(Unit? hitUnit)
    {
        // Rolled before the hit because a critical raises damage, which HitInfo reads below.
        var isCritical = RollCriticalHit();
        AudioManager.PlayAt(sound_onHit, Transform.Position);
        if (hitUnit == null) return;
        var type = damageType == DamageType.RegularAttack ? HitInfo.HitType.Ranged : HitInfo.HitType.AoESpecial;
        var sound = CombatAudioController.GetHitSoundOn(hitUnit, weaponSoundType);
        hitUnit.GotHit(new HitInfo(damage, owner, hitUnit, type, responsibleObject, specialEffectProperties, sound));
        if (!isCritical) return;
        if (owner != null) owner.SpecialEffectEventTriggered(TriggerEvent.OnCrit, hitUnit);
        Global.ShowIndicator(Global.critIndicator, hitUnit.Transform.Position);
    }

    /// <summary>The bonus stays in the object, so a piercing one carries it on to the next unit.</summary>
    bool RollCriticalHit()
    {
        if (damageType != DamageType.RegularAttack || owner == null ||
            !MyMath.RandomProc(owner.temporaryProperties.GetCritChance()))
            return false;
        // The bonus comes from the owner's total damage, not from this object's: with damage 6, a
        // total of 10 and a multiplier of 1.5, it adds 5 and makes 11.
        damage += owner.GetTotalDamage() * (owner.temporaryProperties.GetOnCritDamageMultiplier() - 1);
        return true;
    }
}
