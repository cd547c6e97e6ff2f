namespace Varkhold.Game.Abilities;

/// <summary>By the card's chance, a pet of the owner rises where an enemy dies within the card's range.</summary>
public sealed class SpecialEffect_BO_01_015 : HookEffect
{
    const string PetKind = "BO_01_015";

    public UnitBrain_PetFighter? petToSummon;

    /// <summary>In percent for each death. This and the two below are the card's, from the last execution.</summary>
    public float probability = 10;

    /// <summary>World units.</summary>
    public float range = 5;

    /// <summary>Seconds, or 0 and less for as long as the pet lasts.</summary>
    public float duration = 5;

    protected override bool ActsForTarget => false;

    /// <summary>The play controller keeps the listener for the run, so the object stays out of its pool for the owner's life.</summary>
    protected override void Hook(Unit owner)
    {
        (probability, range, duration) = (Details.GetEffectStrength(), Details.GetEffectRange(), Details.GetEffectDuration());
        Controls_DungeonPlayer.RegisterUnitDiedListener(UnitDiedListener);
    }

    void UnitDiedListener(HitInfo hitInfo)
    {
        var (owner, dead) = (associatedUnit, hitInfo.targetUnit);
        if (owner == null || dead == null || !dead.affiliation.EnemiesWith(owner.affiliation)) return;
        if (!MyMath.RandomProc(probability)) return;
        var (from, to) = (dead.Transform.Position, owner.Transform.Position);
        if (Vector3.DistanceSquared(from, to) > range * range || petToSummon == null) return;

        // Level, so that a pet that rises below the owner's floor does not lean.
        var pet = Summoning.Place(petToSummon.SceneObject, World.RoundCoordsToYLevel(from, World.tilesHalfHeight),
            Quaternion.LookRotation((to - from).Flat), duration, numbers: null, owner);
        Summoning.Enlist(pet, owner, PetKind);
    }
}
