/*
 * Checks the figures a dungeon run gathers about time, distance, encounters and keys. The tests
 * feed one record directly, with a headless host supplying the clock instead of a whole game.
 */
using Varkhold.Game.Backend;
using Varkhold.Game.Units;
using Varkhold.Protocol;

namespace Varkhold.Game.Tests.Backend;

public sealed class RunRecordTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly NetDungeonPlaythroughDetails run = new();

    public void Dispose() => host.Dispose();

    [GameFact]
    public void Time_and_distance_are_hot_for_a_second_after_a_blow_and_warm_for_another()
    {
        run.PlayerPosUpdate(new(9, 0, 9));
        run.PlayerJustDealtDamageToHostileUnit();
        // The moments fall 0.5, 1.5 and 2.5 seconds after the blow: hot, warm and neither. Tick
        // adds its own argument, not the time waited. The step of 5 counts as 1 only, so the total
        // is 1.5 + 1 + 0.25 = 2.75.
        foreach (var (seconds, step) in ((double, float)[])[(0.5, 1.5f), (1, 5), (1, 0.25f)])
        {
            host.Wait(seconds);
            run.Tick(1);
            run.PlayerPosUpdate(run.lastKnownPosition!.Value + new Vector3(step, 0, 0));
        }

        Assert.Equal((3, 1, 1), (run.timeTotal, run.timeHot, run.timeWarm));
        Assert.Equal((2.75f, 1.5f, 1), (run.distanceTraveledTotal, run.distanceTraveletHot, run.distanceTraveletWarm));
    }

    [GameFact]
    public void Placed_monsters_that_wake_near_one_spot_form_one_encounter()
    {
        var monster =
            Template.Build(() => new SceneObject().AddComponent<Unit>(unit => (unit.glory, unit.defaultPlacementPrice) = (2, 5)));
        WakeAt(0);
        Assert.Equal(0, run.firstTimeAggrosCount);

        monster.isOriginallyPlaced = true;
        foreach (var x in (float[])[0, 0, 3, 3.5f, 23.5f]) WakeAt(x);

        // The wakes at 0, 0 and 3 share a spot; 3.5 is too far from 0 and starts the next
        // encounter.
        Assert.Equal([3, 1, 1], run.encountersUnitsCounts);
        Assert.Equal((3, 6, 15),
            (run.maxCountOfUnitsInEncounter, run.maxRawGloryInEncounter, run.maxDefaultPlacementPriceInEncounter));
        // Encounter gaps lose the radius of 3: 0.5 + 17 = 17.5, or 7.5 with each clamped to 7.
        // Gaps between wakes are 0 + 3 + 0.5 + 20 = 23.5, clamped 10.5.
        Assert.Equal((17.5f, 7.5f), (run.cumulatedUnclampedEncountersDist, run.cumulatedClampedEncountersDist));
        Assert.Equal((23.5f, 10.5f), (run.cumulatedUnclampedAggroDist, run.cumulatedClampedAggroDist));

        void WakeAt(float x)
        {
            // The player's position must come first, as it places the wake; the monster itself
            // never moves.
            run.PlayerPosUpdate(new(x, 0, 0));
            run.HostileUnitFirstRegisteredPlayer(monster);
        }
    }

    [GameFact]
    public void A_key_opens_only_the_doors_of_its_channel()
    {
        run.DoorKeyCollected(5);
        host.ExpectError("Invalid channel - 0", () => run.DoorKeyCollected(0));

        Assert.Equal([5], Enumerable.Range(1, 5).Where(run.CanOpenDoor));
    }
}
