namespace Varkhold.Game.Abilities;

/// <summary>Lets the hero's sharp shot and multishot fan out every shot as its normal attacks do.</summary>
public sealed class SpecialEffect_HE_02_003 : SpecialEffect
{
    public string sharpShotAbilityIdentifier = "AB_01_043", multishotAbilityIdentifier = "AB_01_044";

    protected override bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (!base.ExecuteFunc(associatedUnit, anotherUnit, targetPos) || associatedUnit is not Player hero) return false;
        foreach (var shooter in hero.EquippedShooters(sharpShotAbilityIdentifier, multishotAbilityIdentifier))
            shooter.multishot_useAddedNormalAttackProjectilesForEachShot = true;
        return true;
    }
}
