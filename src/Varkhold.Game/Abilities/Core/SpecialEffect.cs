namespace Varkhold.Game.Abilities;

/// <summary>The base of every effect. It runs on a pooled copy of its template, on behalf of the associated unit.</summary>
public abstract class SpecialEffect : Component
{
    public SpecialAbilityBoostType boostedBy;
    public string effectSound = "";
    public SpecialEffectDetails[] additionalSpecialEffectsToExecute = [];
    public Action<SpecialEffectDetails?, Unit?, Unit?, Vector3?>? addedSpecialEffectFunctionality;

    protected Unit? associatedUnit, anotherUnit;

    /// <summary>The position as the record resolved it.</summary>
    protected Vector3? targetPos;

    SpecialEffectDetails? effectDetails;

    public DelayedDespawn? delayedDespawn => GetComponent<DelayedDespawn>();

    /// <summary>The executing record. Only a plain visual is ever run without one.</summary>
    protected SpecialEffectDetails Details => effectDetails!;

    /// <summary>The owner or the other unit, as the record says; none for a place.</summary>
    protected Unit? Target =>
        effectDetails != null ? effectDetails.GetEffectiveTarget(associatedUnit, anotherUnit) : associatedUnit;

    public void SetDetails(SpecialEffectDetails? effectDetails) => this.effectDetails = effectDetails;

    public void Execute(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (!ExecuteFunc(associatedUnit, anotherUnit, targetPos)) return;
        var place = Resolve(associatedUnit, anotherUnit, targetPos) ?? Transform.Position;
        AudioManager.PlayAt(effectSound, place);
        AudioManager.PlayAt(effectDetails?.effectSound, place);
        addedSpecialEffectFunctionality?.Invoke(effectDetails, associatedUnit, anotherUnit, targetPos);
    }

    public float GetBaseEffectStrength() => Details.GetEffectStrength();

    public int GetBaseEffectStrengthInt() => Maths.RoundToInt(GetBaseEffectStrength());

    public float GetOutputDamageForDamagingEffect() => boostedBy.Damage(GetBaseEffectStrength(), associatedUnit);

    /// <summary>Whether the effect happened. An override calls this first, and gives up when it fails.</summary>
    protected virtual bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (delayedDespawn == null)
            Log.Error(
                "Special effect with no DelayedDespawn - intentional? Maybe consider adding it... (jeste nevim, kazdopadne " +
                $"zatim jim pridavat DelayedDespawn... je toho moc ted snad to pak udelam cistejs) [{Name}]");
        if (effectDetails is { useProcChance: true } && !MyMath.RandomProc(effectDetails.GetEffectProcChance()))
        {
            Despawn();
            return false;
        }
        (this.associatedUnit, this.anotherUnit) = (associatedUnit, anotherUnit);
        this.targetPos = Resolve(associatedUnit, anotherUnit, targetPos);
        foreach (var followUp in additionalSpecialEffectsToExecute)
        {
            followUp.SetPropertiesFrom(effectDetails);
            followUp.ExecuteEffect(associatedUnit, anotherUnit, targetPos);
        }
        return true;
    }

    /// <summary>Runs a record of one of this effect's lists, with this effect's numbers and side.</summary>
    protected void RunNested(SpecialEffectDetails nested, Unit? owner, Unit? other, Vector3? position, string verb = "triggering")
    {
        if (!nested.IsExplicit(GetType().Name, verb)) return;
        nested.SetPropertiesFrom(effectDetails);
        nested.ExecuteEffect(owner, other, position);
    }

    /// <summary>The refusal of the stat, trait and pet kinds, whose line has always been written so.</summary>
    protected const string MisspeltPlaceRefusal = "This SpecialEffect does not support EfectTarget.Place!";

    /// <summary>The <see cref="Target"/> of a kind that cannot act on a place.</summary>
    protected Unit? RequireUnitTarget(string refusal = "This SpecialEffect does not support EffectTarget.Place!")
    {
        if (Details.TargetsPlace) Log.Error($"{refusal} [{Name}]");
        return Target;
    }

    protected bool RequireAssociatedUnit()
    {
        if (associatedUnit == null) Log.Error($"Needs valid associated unit! [{Name}]");
        return associatedUnit != null;
    }

    protected void ScaleToRange() => Transform.LocalScale = Vector3.One * Details.GetEffectRange();

    protected void Follow(Unit? unit)
    {
        if (unit != null) Transform.Position = unit.Transform.Position;
    }

    protected void DespawnAfter(float seconds)
    {
        if (delayedDespawn != null) delayedDespawn.ResetDelay(seconds);
    }

    /// <summary>Keeps the object out of its pool until <see cref="Despawn"/>.</summary>
    protected void Stay()
    {
        if (delayedDespawn != null) delayedDespawn.CancelPlannedDespawn(informRegisteredParticleSystems: true);
    }

    protected void Despawn()
    {
        if (delayedDespawn != null) delayedDespawn.DespawnImmediate();
        else Pool.Despawn(SceneObject);
    }

    /// <summary>Switches the object's trigger, or the given one, on for exactly one physics step, the second from now.</summary>
    protected IEnumerator<Wait> PulseTrigger(Collider? given = null)
    {
        var trigger = given != null ? given : RequireComponent<Collider>();
        trigger.Enabled = false;
        yield return Wait.PhysicsStep;
        trigger.Enabled = true;
        yield return Wait.PhysicsStep;
        trigger.Enabled = false;
    }

    Vector3? Resolve(Unit? owner, Unit? other, Vector3? position) =>
        effectDetails != null ? effectDetails.GetEffectivePosition(owner, other, position) : position;
}
