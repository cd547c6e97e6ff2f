/*
 * Adds up a run's time and distance in its record, split by how long ago the hero last damaged a
 * hostile unit. PlayerJustDealtDamageToHostileUnit stamps the time, and Tick and PlayerPosUpdate
 * compare that stamp with the clock to count as hot, warm or neither. The door keys found are kept
 * in the same record, one flag for each channel.
 */
namespace Varkhold.Game.Backend;

/// <summary>Fills a run's record while it is played: time and distance in and out of combat, and the keys found.</summary>
public static class RunBookkeeping
{
    /// <summary>A longer step is a teleport or a jump, and counts as one unit.</summary>
    const float LongestStep = 1.95f;
    const float Interval = NetDungeonPlaythroughDetails.HOT_WARM_INTERVAL;

    extension(NetDungeonPlaythroughDetails run)
    {
        public float timeSinceLastHotEvent => Time.Now - run.lastHotEventTime;

        bool IsHot => run.timeSinceLastHotEvent < Interval;

        // If Interval were 5, a hit 3 seconds ago would be hot, one 8 seconds ago warm, and one 12
        // seconds ago neither.
        bool IsWarm => run.timeSinceLastHotEvent is > Interval and <= 2 * Interval;

        public void PlayerJustDealtDamageToHostileUnit() => run.lastHotEventTime = Time.Now;

        public void Tick(float deltaTime)
        {
            run.timeTotal += deltaTime;
            if (run.IsHot) run.timeHot += deltaTime;
            if (run.IsWarm) run.timeWarm += deltaTime;
        }

        public void PlayerPosUpdate(Vector3 newPos)
        {
            // The first position is measured against itself, so it adds 0.
            var step = Vector3.Distance(run.lastKnownPosition ?? newPos, newPos);
            if (step > LongestStep) step = 1;
            run.lastKnownPosition = newPos;
            run.distanceTraveledTotal += step;
            if (run.IsHot) run.distanceTraveletHot += step;
            if (run.IsWarm) run.distanceTraveletWarm += step;
        }

        public void DoorKeyCollected(int channel)
        {
            if (run.CheckChannel(channel)) run.collectedDoorKeys[channel - 1] = true;
        }

        // Channels count from 1 but the array from 0; an invalid channel is logged and opens
        // nothing.
        public bool CanOpenDoor(int channel) => run.CheckChannel(channel) && run.collectedDoorKeys[channel - 1];

        bool CheckChannel(int channel)
        {
            var isValid = channel >= 1 && channel <= run.collectedDoorKeys.Length;
            if (!isValid) Log.Error($"Invalid channel - {channel}");
            return isValid;
        }
    }
}
