namespace Varkhold.Game.Backend;

/// <summary>Notes in a run's record how the dungeon's monsters met the hero: one by one, or in crowds.</summary>
public static class EncounterBookkeeping
{
    /// <summary>A monster that wakes when the hero has come further than this from an encounter begins the next.</summary>
    const float EncounterRadius = 3;
    const float LongestCountedGap = 7;

    extension(NetDungeonPlaythroughDetails run)
    {
        public void HostileUnitFirstRegisteredPlayer(Unit unit)
        {
            if (!unit.isOriginallyPlaced) return;
            run.firstTimeAggrosCount++;
            if (run.lastKnownPosition is not { } hero)
            {
                // A monster noticed the hero before anything told where the hero stands.
                Log.Info("ASDFASDFASDF - shouldnt be happening anymore imo?");
                return;
            }

            var sinceLastAggro = Vector3.Distance(run.lastAggroPosition ?? hero, hero);
            run.cumulatedUnclampedAggroDist += sinceLastAggro;
            run.cumulatedClampedAggroDist += Math.Min(sinceLastAggro, LongestCountedGap);
            run.lastAggroPosition = hero;

            var gap = Vector3.Distance(run.lastEncounterPosition ?? hero, hero) - EncounterRadius;
            if (run.lastEncounterPosition == null || gap > 0) run.BeginEncounter(hero, Math.Max(gap, 0));
            run.JoinEncounter(unit.glory, unit.defaultPrice);
        }

        void BeginEncounter(Vector3 position, float gap)
        {
            run.lastEncounterPosition = position;
            run.numberOfEncounters++;
            run.cumulatedUnclampedEncountersDist += gap;
            run.cumulatedClampedEncountersDist += Math.Min(gap, LongestCountedGap);
            run.encountersUnitsCounts.Add(0);
            run.encountersRawGlory.Add(0);
            run.encountersDefaultPlacementPrice.Add(0);
        }

        void JoinEncounter(float glory, int price)
        {
            run.countOfUnitsInEncounters++;
            run.rawGloryInEncounters += glory;
            run.defaultPlacementPriceInEncounters += price;

            run.encountersUnitsCounts[^1]++;
            run.encountersRawGlory[^1] += glory;
            run.encountersDefaultPlacementPrice[^1] += price;

            run.maxCountOfUnitsInEncounter = run.encountersUnitsCounts.Max();
            run.maxRawGloryInEncounter = run.encountersRawGlory.Max();
            run.maxDefaultPlacementPriceInEncounter = run.encountersDefaultPlacementPrice.Max();
        }
    }
}
