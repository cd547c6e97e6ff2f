/*
 * Lays out the four figures in a headless scene, photographs them, and checks that their feet are
 * near the ground. One test stands them on pedestals; the other freezes each at eight moments of a
 * clip, a row to a figure. Both frame the scene with LookAt and measure with LowestPoint, which
 * works on the posed mesh parts and not on the clip's data.
 */
using Varkhold.Content.Models;
using Varkhold.Engine.Animation;
using Varkhold.Engine.Graphics;
using Varkhold.Engine.Modelling;

namespace Varkhold.Game.Tests.Samples;

/// <summary>The figures and their clips, laid out to be looked at.</summary>
public class FigureSample
{
    const int Moments = 8;

    static Rig[] Figures => [Knight.Rig, Goblin.Rig, Seer.Rig, Golem.Rig];

    [GameFact]
    public void Figures_stand_on_their_pedestals()
    {
        using var host = new HeadlessHost();
        host.Load(() =>
        {
            foreach (var (i, figure) in Figures.Index())
            {
                // Centred a little right of the second figure: the places run from x = -2.32 to
                // 2.03.
                var pedestal = Props.Pedestal.Place(position: new Vector3((i - 1.6f) * 1.45f, 0, 0));
                pedestal.AddComponent<PortraitShadows>();
                figure.Place(pedestal.Transform, yaw: 195);
            }
            LookAt(new Vector3(0, 0.6f, 0), pitch: 14, halfHeight: 1.7f);
        });
        host.Screenshot("figures");

        Assert.All(Scenes.FindAll<Animator>(), figure => Assert.InRange(LowestPoint(figure), -0.03f, 0.06f));
    }

    [GameTheory]
    [InlineData(nameof(BipedClips.Idle))]
    [InlineData(nameof(BipedClips.Walk))]
    [InlineData(nameof(BipedClips.Swing))]
    public void A_clip_keeps_figures_of_any_build_on_the_ground(string name)
    {
        // Single throws unless exactly one clip bears the name, so a clip added to the test data
        // must be added to this array too.
        var clip = new[] { BipedClips.Idle, BipedClips.Walk, BipedClips.Swing }.Single(clip => clip.Name == name);
        var poses = new List<Animator>();
        using var host = new HeadlessHost();
        host.Load(() =>
        {
            foreach (var (row, figure) in Figures.Index())
            {
                for (var moment = 0; moment < Moments; moment++)
                {
                    // Row / 3 is a whole-number division, so only the fourth row gets the extra
                    // 0.15: the rows stand at y = 1.8, 0.1, -1.6 and -3.45.
                    var place = new Vector3((moment - 3.5f) * 1.55f, 1.8f - row * 1.7f - row / 3 * 0.15f, 0);
                    var animator = figure.Playing(clip).Place(position: place, yaw: 120);
                    // The times are 0, 0.125 and so on to 0.875; speed zero then holds each pose
                    // while the host runs.
                    animator.Play(name, time: (float)moment / Moments);
                    animator.Speed = 0;
                    poses.Add(animator);
                }
            }
            LookAt(Vector3.Zero, pitch: 10, halfHeight: 3.6f);
        });
        host.Screenshot($"clip-{name.ToLowerInvariant()}");

        Assert.All(poses, figure => Assert.InRange(LowestPoint(figure), -0.12f, 0.12f));
    }

    /// <summary>
    /// Takes every vertex to world space and subtracts the figure's own height, so that figures in
    /// different rows can be held to one range. Min throws if a figure has no vertices.
    /// </summary>
    static float LowestPoint(Animator figure) => figure.GetComponentsInChildren<MeshRenderer>()
        .SelectMany(part => part.Mesh!.Vertices.ToArray(), (part, vertex) => part.Transform.TransformPoint(vertex.Position).Y)
        .Min() - figure.Transform.Position.Y;

    static void LookAt(Vector3 target, float pitch, float halfHeight)
    {
        Atmosphere.Current.Haze = Color.Clear;
        var camera = new SceneObject("Camera").AddComponent<Camera>(camera => (camera.IsOrthographic, camera.HalfHeight) = (true, halfHeight));
        var view = Quaternion.Euler(pitch, 0, 0);
        // The camera is orthographic, so the distance of 20 does not change the size of the
        // picture; halfHeight alone does.
        camera.Transform.SetPose(target + view * Vector3.Back * 20, view);
    }
}
