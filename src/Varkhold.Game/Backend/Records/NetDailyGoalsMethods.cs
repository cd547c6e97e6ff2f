namespace Varkhold.Game.Backend;

/// <summary>Runs the daily goals' timers on the game's clock.</summary>
public static class NetDailyGoalsMethods
{
    const string FollowersGoal = "new_player_get_followers";

    static readonly int[] slots = [1, 2, 3];

    extension(NetDailyGoals goals)
    {
        public static IReadOnlyList<int> Slots => slots;

        public void TimersReset() => goals.realTimeWhenTimersSet = Time.Real;

        /// <summary>
        /// The seconds for which the slot's goal has been active; while it waits, minus the seconds still to go.
        /// </summary>
        public int GetGoalTimeActive(int slot) => goals.GetGoalType(slot) < 0
            ? NetDailyGoals.NoGoalTime
            : (int)(Time.Real - goals.realTimeWhenTimersSet + goals.GetGoalTimer(slot));

        public bool IsGetFollowersQuestActive() => slots.Any(slot => goals.GetGoalTimeActive(slot) >= 0
            && Utils.EqualsIgnoreCase(DailyGoalTypes.GetDailyGoalDetails(goals.GetGoalType(slot))?.typeName, FollowersGoal));
    }
}
