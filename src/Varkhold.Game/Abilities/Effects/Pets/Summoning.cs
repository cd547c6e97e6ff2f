namespace Varkhold.Game.Abilities;

/// <summary>What effects and abilities do alike with a thing that they have summoned.</summary>
static class Summoning
{
    /// <summary>A duration of 0 or less leaves the thing the life that its template gives it.</summary>
    public static SceneObject Place(
        SceneObject template, Vector3 position, Quaternion rotation, float duration, SpecialEffectProperties? numbers,
        Unit? summoner)
    {
        var summon = EngineObject.Instantiate(template, position, rotation);
        if (duration > 0) summon.GetOrAddComponent<DelayedDestroy>().ResetDelay(duration);
        if (summon.TryGetComponent<SpecialEffectExecutor>(out var executor)) executor.SetExternalProperties(numbers, summoner);
        return summon;
    }

    /// <summary>
    /// Sends a summoned unit into the fight. A pet with an <paramref name="unlimitedKind"/> never displaces another.
    /// </summary>
    public static void Enlist(SceneObject summon, Unit? summoner, string? unlimitedKind, int? allowedCount = null)
    {
        if (!summon.TryGetComponent<Unit>(out var unit)) return;
        var pet = summon.GetComponent<UnitBrain_PetFighter>();
        if (pet != null && summoner != null) pet.SetOwnerUnit(summoner);
        unit.Init(partOfPlayingDungeon: true);
        if (summoner == null) return;
        unit.combat.SuggestEnemyToTarget(summoner.combat.CurrentEnemyOfInterest());
        if (pet == null) return;
        if (unlimitedKind != null) pet.petOriginIdentifier = unlimitedKind;
        var kind = unlimitedKind ?? unit.identifier;
        if (allowedCount is { } count) summoner.AlterPetsOfGivenKindCount(kind, count, relative: false);
        summoner.JustSummonedPetUnit(kind, pet, ignoreMaxSummonsLimit: unlimitedKind != null);
    }
}
