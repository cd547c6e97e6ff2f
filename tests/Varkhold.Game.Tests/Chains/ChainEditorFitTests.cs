using Varkhold.Engine.Widgets;

namespace Varkhold.Game.Tests.Chains;

/// <summary>The chain editor with a chain being changed, and its question on leaving, in every language and screen.</summary>
public sealed class ChainEditorFitTests : ChainEditorTest
{
    [GameFact]
    public void A_chain_being_changed_fits_everywhere_and_so_does_the_question_on_leaving()
    {
        var chain = MakeChain("Thornwall Catacombs!", Names[..5]);
        Builder.WithDungeonStanding(IdOf(Names[1]), level: 12, plays: 1280, rating: 2.4f, featured: true);
        FitEverywhere.Check(Game, "chain-being-changed", () =>
        {
            OpenChain(chain);
            Toggle(Names[2]);
            Player.Press(Key.Escape);
            Player.Wait(0.5);
        }, () => Screen);
    }

    static SceneObject Screen => Scenes.FindAll<Widget>().Single(widget => widget.SceneObject.Name == "Screen").SceneObject;
}
