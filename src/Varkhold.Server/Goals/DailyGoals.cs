/*
 * Keeps a player's daily goals in three GoalSlot rows, ordered by number. DealFirstGoals must have
 * filled them before DescribeGoals, which reads three by position. Finished runs and single events
 * both go through Count, which adds progress and pays coins when a goal is reached. Count and
 * Discard hand a used slot to Replace, which writes the next goal into the same row with a later
 * ActiveFrom; until that moment the slot neither counts nor can be discarded.
 */
namespace Varkhold.Server;

/// <summary>Three goals of different types. One stays until finished or discarded; the next unlocks at midnight, UTC.</summary>
static class DailyGoals
{
    const int Slots = 3;

    [Action(ActionNames.DiscardDailyGoal)]
    public static NetDailyGoals Discard(Call call, int dailyGoalType)
    {
        Refusal.Unless(Details(dailyGoalType) is not null, InvalidIdException, $"{dailyGoalType}");
        var slots = call.SlotsOf(call.Me);
        // A goal still waiting for midnight does not match, so a repeated discard changes nothing
        // and just returns the present goals.
        if (slots.Find(slot => slot.Type == dailyGoalType && slot.ActiveFrom <= call.Now) is { } discarded)
            call.Replace(discarded, slots, call.Me);
        return call.DescribeGoals();
    }

    public static void DealFirstGoals(this Call call)
    {
        // Only goals that a dungeon run can advance are dealt first, in the order of the table,
        // and they are active at once.
        var forRuns = GameData.Goals.allDailyGoalDetails.Where(goal => GoalMeasures.OfRuns.ContainsKey(goal.typeName));
        foreach (var (number, goal) in forRuns.Take(Slots).Index())
            call.Db.Add(new GoalSlot { PlayerId = call.Me.Id, Number = number, Type = goal.type, ActiveFrom = call.Now });
    }

    public static void CountTowardsGoals(this Call call, NetDungeonPlaythroughDetails run) =>
        call.Count(call.Me, typeName => GoalMeasures.OfRuns.TryGetValue(typeName, out var measure) ? measure(run) : 0);

    public static void CountTowardsGoal(this Call call, Player player, string goalName) =>
        call.Count(player, typeName => typeName == goalName ? 1 : 0);

    public static NetDailyGoals DescribeGoals(this Call call)
    {
        // The timers count seconds since the unlocking and are negative before it. Floor keeps
        // them so to the end: half a second early gives -1, where a bare cast would give 0.
        var (goals, slots) = (new NetDailyGoals(), call.SlotsOf(call.Me));
        (goals.goal1Type, goals.goal1Record, goals.goal1Timer, goals.lastFinishedGoal1Type) = Describe(slots[0]);
        (goals.goal2Type, goals.goal2Record, goals.goal2Timer, goals.lastFinishedGoal2Type) = Describe(slots[1]);
        (goals.goal3Type, goals.goal3Record, goals.goal3Timer, goals.lastFinishedGoal3Type) = Describe(slots[2]);
        return goals;

        (int, int, int, int) Describe(GoalSlot slot) =>
            (slot.Type, slot.Progress, (int)Math.Floor((call.Now - slot.ActiveFrom).TotalSeconds), slot.LastFinishedType);
    }

    static void Count(this Call call, Player player, Func<string, int> amountFor)
    {
        var slots = call.SlotsOf(player);
        foreach (var slot in slots.Where(slot => slot.ActiveFrom <= call.Now))
        {
            // A slot whose type is no longer in the game data skips this block and is replaced
            // without a reward.
            if (Details(slot.Type) is { } goal)
            {
                // The clamp keeps a negative amount from undoing progress and a huge one from
                // overflowing. With a target of 10 and progress of 8, a run worth 25 adds 10; the
                // goal is paid once and the surplus is lost.
                slot.Progress += Math.Clamp(amountFor(goal.typeName), 0, goal.targetValue);
                if (slot.Progress < goal.targetValue) continue;

                player.Coins += goal.coinsReward;
                // This must precede Replace, which overwrites Type. A discarded goal is not
                // recorded here.
                slot.LastFinishedType = slot.Type;
            }
            call.Replace(slot, slots, player);
        }
    }

    static void Replace(this Call call, GoalSlot slot, List<GoalSlot> slots, Player player)
    {
        // Alone on a server, nobody could finish the goal of finding a follower.
        var canFindFollower = player.Followers == 0 && call.Db.Credentials.Any(other => other.PlayerId != player.Id);
        // The slot being replaced still holds its old type, so that goal cannot come straight
        // back, nor can one held by another slot.
        var candidates = GameData.Goals.allDailyGoalDetails
            .Where(goal => slots.All(held => held.Type != goal.type))
            .Where(goal => canFindFollower || goal.typeName != GoalMeasures.GetFollowers);

        slot.Type = call.Random.OneOf([.. candidates]).type;
        slot.Progress = 0;
        // A goal finished at 23:50 UTC is followed by one that opens ten minutes later; finished
        // at 00:10, by one that opens after 23 hours and 50 minutes.
        slot.ActiveFrom = new DateTimeOffset(call.Today.AddDays(1), TimeOnly.MinValue, TimeSpan.Zero);
    }

    static List<GoalSlot> SlotsOf(this Call call, Player player) =>
        [.. call.Db.GoalSlots.Where(slot => slot.PlayerId == player.Id).OrderBy(slot => slot.Number)];

    static DailyGoalDetails? Details(int type) => GameData.Goals.allDailyGoalDetails.FirstOrDefault(goal => goal.type == type);
}
