/*
 * Checks the conditions that switch a monster's habit on and off, by asking them directly or
 * through the habit's tick. Each test starts with one spawned unit that carries an added habit and
 * has no enemy yet. Marks writes a set of conditions as a string in the order of the array, x for
 * satisfied and a dot for not, so one comparison covers the whole set.
 */
using Varkhold.Content.Monsters;
using Varkhold.Game.Units;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Game.Tests.Units;

public class ConditionTests : Arena
{
    readonly Unit flower;
    readonly UnitBrainEnhancer habit;

    public ConditionTests()
    {
        flower = Spawn("unit_01_31", 0, 0);
        habit = flower.SceneObject.AddComponent<UnitBrainEnhancer_RunAwayFromTarget>();
        Host.Step();
    }

    [GameFact]
    public void Conditions_on_the_target_hold_up_to_their_bounds_and_never_without_one()
    {
        BrainEnhancerCondition[] all =
            [When.Alone, When.Fighting, When.EnemyWithin(2), When.EnemyInReach, When.EnemyOutOfReach, When.EnemyHealthAbove(50)];
        Assert.Equal("x.....", Marks(all));

        var enemy = Dummy(2, 0, Affiliation.Friendly);
        flower.combat.SuggestEnemyToTarget(enemy, 2, UnitCombat.TargetRefocusInterest.ForceFocus);
        Hit(null, enemy, 30);
        // The enemy is exactly 2 away, which still counts as within 2. After 30 damage its health
        // still passes, and the one point more that follows tips it.
        Assert.Equal(".xxx.x", Marks(all));
        enemy.Transform.Position = Vector3.Right * 2.01f;
        Hit(null, enemy, 1);
        Assert.Equal(".x.x..", Marks(all));
        enemy.Transform.Position = Vector3.Right * 5.01f;
        Assert.Equal(".x..x.", Marks(all));
    }

    [GameFact]
    public void Events_count_from_when_they_came_and_keywords_in_any_case()
    {
        BrainEnhancerCondition[] all = [When.After(TriggerEvent.OnReceivedAnyDamage, 1), When.After("Alarm", 2)];
        Assert.Equal("..", Marks(all));
        Hit(null, flower, 1);
        flower.brain.InvokeBrainEnhancerEvent("ALARM");
        // The readings come about 0, 1.1 and 2.2 seconds after both events, so the window of 1
        // second has closed by the second and that of 2 by the third.
        foreach (var expected in new[] { "xx", ".x", ".." })
        {
            Assert.Equal(expected, Marks(all));
            Host.Wait(1.1);
        }
    }

    [GameFact]
    public void A_keyword_reaches_every_habit_lower_cased_in_their_order()
    {
        var (late, early) = (flower.SceneObject.AddComponent<Listening>(), flower.SceneObject.AddComponent<Listening>());
        (late.brainEnhancerExecutionOrder, early.brainEnhancerExecutionOrder) = (5, 0);
        flower.brain.Init(flower);
        var heard = new List<string>();
        (late.heard, early.heard) = (heard, heard);
        flower.brain.InvokeBrainEnhancerEvent("Alarm");
        // The habit with order 5 was added first, so hearing 0 first shows that the order number
        // decides.
        Assert.Equal(["0 alarm", "5 alarm"], heard);
    }

    [GameFact]
    public void The_usual_timing_is_three_seconds_on_and_two_off()
    {
        habit.conditions_anyOfSpecifiedConjunctions =
        [
            new() { conjunction = [When.Fighting] },
            new() { conjunction = [new() { limitationType = BrainEnhancerCondition.LimitationType.ExecutionTimeAndDelay }] },
        ];
        var seen = "";
        // Samples fall at 0.5, 1.5 and so on, clear of the changes at 3, 5 and 8. Without an enemy
        // the first conjunction stays false and the timing alone decides.
        for (Host.Wait(0.5); seen.Length < 9; Host.Wait(1)) seen += habit.Tick() == UnitBrain.TickState.None ? '.' : 'x';
        Assert.Equal("xxx..xxx.", seen);
    }

    string Marks(BrainEnhancerCondition[] conditions) =>
        string.Concat(conditions.Select(each => each.Satisfied(habit) ? 'x' : '.'));

    /// <summary>Notes the keywords that it hears, after its own order.</summary>
    sealed class Listening : UnitBrainEnhancer
    {
        public List<string> heard = [];

        public override void InvokeEvent(string keyword) => heard.Add($"{brainEnhancerExecutionOrder} {keyword}");
    }
}
