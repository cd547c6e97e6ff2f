using Varkhold.Engine.Animation;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;

namespace Varkhold.Game.Tests.Abilities;

/// <summary>
/// The traps of the skins that need no run going (the fire vent is seen in a run), each close up with a goblin in its way:
/// first the mark on the floor, then the blow.
/// </summary>
public sealed class TrapTests : AbilityArena
{
    [GameTheory]
    [InlineData("trap_02", 15f, 0.3)]
    [InlineData("trap_03", 10f, 3.2)]
    public void A_trap_marks_the_floor_then_hurts_whoever_stands_there_and_clears_up_after(
        string identifier, float blow, double markedAfter)
    {
        DressForPictures(distance: 12);
        var trap = EngineObject.Instantiate(Template(identifier), new Vector3(0.5f, 0, 0), Quaternion.Identity);
        var goblin = Target(1.1f, 0.2f);
        Host.Wait(0.2);
        if (identifier == "trap_02") goblin.Transform.Position = new Vector3(0.5f, 0, 0);
        else
        {
            // The totem's beat starts anywhere in its loop: count from one blow to the next.
            Host.WaitUntil(() => DamageTo(goblin).Contains(blow), timeout: 4, "the first blow");
            Hits.Clear();
        }

        Host.Wait(markedAfter);
        Host.Screenshot($"{identifier}-marked");
        Host.WaitUntil(() => DamageTo(goblin).Contains(blow), timeout: 2, "the blow");
        Host.Wait(0.12);
        Host.Screenshot($"{identifier}-struck");

        EngineObject.Destroy(trap);
        EngineObject.Destroy(goblin.SceneObject);
        Host.Wait(4);
        Assert.Empty(Scenes.FindAll<SpecialEffect>());
        Assert.Empty(Scenes.FindAll<DamagingObject>());
    }

    [GameFact]
    public void The_spike_plates_stone_gives_under_whoever_steps_on_it_and_rises_back()
    {
        DressForPictures(distance: 6);
        var trap = EngineObject.Instantiate(Template("trap_02"), new Vector3(0.5f, 0, 0), Quaternion.Identity);
        var stone = trap.GetComponentInChildren<Animator>()!.Transform.FindDescendant("Base")!;
        var goblin = Target(1.4f, 0.2f);
        Host.Wait(0.3);
        var rest = stone.LocalPosition;

        goblin.Transform.Position = new Vector3(0.5f, 0, 0);
        Host.Wait(0.1);
        Host.Screenshot("trap_02-giving");
        Assert.InRange(rest.Y - stone.LocalPosition.Y, 0.03f, 0.05f);
        Host.Wait(0.6);
        Assert.Equal(rest, stone.LocalPosition);
        EngineObject.Destroy(trap);
    }

    static SceneObject Template(string identifier) =>
        CCGItemsManager.GetCardVariant("skin_01_001")!.RequireComponent<CCGI_DungeonSkin>().skinConfiguration!.environmentObjects
            .Single(entry => entry.identifier == identifier).template;
}
