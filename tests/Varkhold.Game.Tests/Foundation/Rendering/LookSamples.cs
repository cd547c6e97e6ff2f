/*
 * Places models in a scene, applies a look or an effect and judges it by pixels of a screenshot.
 * The comparison is with an untreated neighbour in the same picture or with a picture taken at
 * another moment. AddStage prepares the orthographic view for the figures and the tree, while the
 * illumination test builds the island and uses its main camera.
 */
using Varkhold.Content.Effects;
using Varkhold.Content.Models;
using Varkhold.Engine.Graphics;
using Varkhold.Game.Tests.Samples;

namespace Varkhold.Game.Tests.Foundation;

/// <summary>The material looks and the illumination on real models, laid out to be looked at.</summary>
public sealed class LookSamples : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [GameFact]
    public void Each_look_changes_a_figure_in_its_own_way()
    {
        // The index of a look is also its column, and the assertions below rely on this order: 0
        // is untreated, 1 golden, 2 poisoned, 3 slowed, 4 stone, 5 half petrified, 6 fading.
        Action<SceneObject>[] looks =
        [
            _ => { },
            figure => figure.AddComponent<BasicIngameObjectMaterialEffectsHandler>().SetAsGolden(),
            figure => figure.AddComponent<BasicIngameObjectMaterialEffectsHandler>().SetPoisoned(true),
            figure => figure.AddComponent<BasicIngameObjectMaterialEffectsHandler>().SetSlowed(true),
            figure => figure.AddPetrifying().Enabled = false,
            figure => Paused(figure.AddPetrifying()).SetObjectsBlendFactor(0.5f),
            figure => Paused(figure.AddFading()).SetObjectsOpacity(0.45f),
        ];
        Camera camera = null!;
        host.Load(() =>
        {
            camera = AddStage(halfHeight: 2.9f);
            foreach (var (column, look) in looks.Index())
            {
                look(Knight.Rig.Place(position: PlaceOf(column), yaw: 200).SceneObject);
                look(Goblin.Rig.Place(position: PlaceOf(column) - 1.9f * Vector3.Up, yaw: 200).SceneObject);
            }
        });
        host.Wait(0.5);

        var picture = host.Screenshot("material-looks");

        // Samples one pixel per knight, at a point 0.55 above its position, through the camera's
        // own projection.
        var chests = looks.Select((_, column) => picture[camera.WorldToScreen(PlaceOf(column) + 0.55f * Vector3.Up).XY]).ToList();
        Assert.True(chests[1].R > chests[1].B + 0.2f, "Golden");
        Assert.True(chests[2].G > chests[2].R + 0.1f, "Poisoned");
        Assert.True(chests[3].B > chests[3].R + 0.2f, "Slowed");
        Assert.True(chests[4].G < chests[0].G, "Stone");
        Assert.True(chests[6].G < chests[0].G, "Fading");

        // Seven columns are centred on x = 0, from -4.26 to 4.26; another look would need another
        // middle than 3.
        static Vector3 PlaceOf(int column) => new((column - 3) * 1.42f, 0.25f, 0);
    }

    [GameFact]
    public void A_soft_mesh_trails_behind_and_catches_up()
    {
        MeshRenderer tree = null!;
        host.Load(() =>
        {
            AddStage(halfHeight: 2.5f);
            // Without a background, empty pixels stay black, which LeftEdge needs to find the
            // tree.
            Atmosphere.Current.Background = null;
            (tree = Props.Tree.Place(position: Vector3.Left).RequireComponent<MeshRenderer>()).AddWobble();
        });
        // The tree jumps one unit to the right. Its soft mesh still reaches to the left after 0.05
        // s, and two seconds later its edge must have moved over 10 pixels.
        tree.Transform.Position = Vector3.Zero;
        host.Wait(0.05);
        var bent = LeftEdge(host.Screenshot("soft-mesh"));
        host.Wait(2);

        Assert.True(LeftEdge(host.Screenshot()) > bent + 10);

        // Finds the first column from the left with a pixel that is not black; an entirely black
        // picture makes First throw.
        static int LeftEdge(Picture picture) =>
            Enumerable.Range(
                0, picture.Width).First(x => Enumerable.Range(0, picture.Height).Any(y => picture[x, y] != Color.Black));
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Illumination_darkens_corners_and_leaves_the_sky_alone(bool prePasses)
    {
        host.Load(Island.Build);
        // Taken before the effect is added, so the two pictures can be compared pixel by pixel.
        var plain = host.Screenshot();
        if (prePasses) Illumination.AddWithPrePasses(Camera.Main!);
        else Illumination.AddSinglePass(Camera.Main!);

        var lit = host.Screenshot(prePasses ? "illumination-pre-passes" : "illumination-single-pass");

        // Counts the pixels of one row that lost over 0.02 of green. At least 20 shows that the
        // effect works, and at most half the width that it does not darken everything.
        var darker = Enumerable.Range(0, lit.Width).Count(x => lit[x, 400].G < plain[x, 400].G - 0.02f);
        Assert.InRange(darker, 20, lit.Width / 2);
        Assert.Equal(plain[5, 715], lit[5, 715]);
    }

    /// <summary>
    /// Disables the handler and hands it back, so that a blend or opacity set by the caller still
    /// holds when the picture is taken after the wait.
    /// </summary>
    static T Paused<T>(T handler) where T : Component
    {
        handler.Enabled = false;
        return handler;
    }

    static Camera AddStage(float halfHeight)
    {
        Atmosphere.Current.Haze = Color.Clear;
        TopEffects.AddTo(new SceneObject("Top effects"));
        var camera =
            new SceneObject("Camera").AddComponent<Camera>(lens => (lens.IsOrthographic, lens.HalfHeight) = (true, halfHeight));
        var view = Quaternion.Euler(10, 0, 0);
        // Moves the camera 20 units back along its own tilted axis, so it still looks at the
        // origin.
        camera.Transform.SetPose(view * Vector3.Back * 20, view);
        return camera;
    }
}
