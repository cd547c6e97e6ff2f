using System.Text.Json.Serialization;

namespace Varkhold.Protocol;

/// <summary>The three daily-goal slots. A timer is the seconds that its goal has been active, negative while it waits.</summary>
public sealed class NetDailyGoals
{
    /// <summary>The time active of a slot that holds no goal.</summary>
    public const int NoGoalTime = -999999;

    public int goal1Record;
    public int goal2Record;
    public int goal3Record;
    public int goal1Type;
    public int goal2Type;
    public int goal3Type;
    public int goal1Timer;
    public int goal2Timer;
    public int goal3Timer;
    public int lastFinishedGoal1Type = -1;
    public int lastFinishedGoal2Type = -1;
    public int lastFinishedGoal3Type = -1;

    /// <summary>Real seconds since start-up at which the timers were received.</summary>
    [JsonIgnore]
    public float realTimeWhenTimersSet;

    public int GetGoalType(int slot) => slot switch { 1 => goal1Type, 2 => goal2Type, 3 => goal3Type, _ => -1 };

    public int GetGoalRecord(int slot) => slot switch { 1 => goal1Record, 2 => goal2Record, 3 => goal3Record, _ => 0 };

    public int GetGoalTimer(int slot) => slot switch { 1 => goal1Timer, 2 => goal2Timer, 3 => goal3Timer, _ => NoGoalTime };

    public int GetLastFinishedGoalType(int slot) =>
        slot switch { 1 => lastFinishedGoal1Type, 2 => lastFinishedGoal2Type, 3 => lastFinishedGoal3Type, _ => -1 };

    public void DiscardGoal(int slot)
    {
        if (slot == 1) goal1Timer = NoGoalTime;
        if (slot == 2) goal2Timer = NoGoalTime;
        if (slot == 3) goal3Timer = NoGoalTime;
    }
}
