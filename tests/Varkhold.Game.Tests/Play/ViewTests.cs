using Varkhold.Engine.Graphics;
using Varkhold.Game.Level;
using Varkhold.Game.Play;

namespace Varkhold.Game.Tests.Play;

public sealed class ViewTests : RunTest
{
    [GameTheory]
    [InlineData(0, true)]
    [InlineData(20, false)]
    public void A_shake_is_capped_fades_with_distance_and_leaves_the_camera_where_it_was(float distance, bool isFelt)
    {
        Begin();
        var view = Camera.Main!.Transform;
        var rest = view.LocalPosition;
        MainCamera.ScreenShake(0.5f, 50, Curve.Constant(1),
            epicenterPosition: Hero.Transform.Position + Vector3.Right * distance);
        var widest = 0f;
        for (var frame = 0; frame < 40; frame++)
        {
            Game.Host.Step();
            widest = Math.Max(widest, Vector3.Distance(rest, view.LocalPosition));
        }
        Assert.InRange(widest, isFelt ? 1 : 0, isFelt ? MainCamera.instance!.maxShakeIntensity : 0);
        Assert.Equal(rest, view.LocalPosition);
    }

    [GameFact]
    public void A_wall_fades_while_it_hides_the_hero_and_gets_its_own_material_back()
    {
        Begin("wall_01");
        Walk((0, 0), (0, 1.8f), (-1, 2));
        Player.Wait(1);
        var wall = Scenes.FindAll<HideWhenObstructingPlayer>()
            .MinBy(part => Vector3.Distance(part.Transform.Position, new(-1, 0, 1)));
        var top = wall!.associatedTops[0];
        Assert.Equal(0, top.renderer.Material!.GetFloat(Material.OpacityProperty));

        Walk((1, 1), (1, -3));
        Player.Wait(4);
        Assert.Same(top.opaqueMaterial, top.renderer.Material);
    }

    [GameFact]
    public void An_arrow_at_the_screens_edge_points_to_the_entrance_while_it_is_out_of_view_and_to_the_exit_once_found()
    {
        Begin();
        var arrows = Scenes.Find<EntranceExitDirectionArrows>()!;
        Assert.False(arrows.entranceArrow.SceneObject.Active);

        // The camera is carried far to the right of the island, as a long walk would take it.
        var rig = Camera.Main!.Transform.Parent!;
        rig.Position += Vector3.Right * 40;
        Game.Host.Step();
        Player.Screenshot("arrows-entrance");
        Assert.True(arrows.entranceArrow.SceneObject.Active);
        Assert.True(arrows.entranceArrow.Transform.LocalPosition.X < 0, "The arrow stands at the left edge.");
        Assert.Equal(90, arrows.entranceArrow.Transform.LocalRotation.EulerAngles.Z, 1);
        // The small island's exit was in view from the start, so it is found, and out of view now too.
        Assert.True(arrows.exitArrow.SceneObject.Active);
    }

    void Begin(params string[] objects)
    {
        Game.LogIn();
        Game.WaitFor(SceneInfo.Scene.MainMenu);
        Enter(Publish(Game.NewAccount(), objects));
    }
}
