/*
 * Spawns effects in front of a camera and compares screenshots with one taken before any effect
 * was shown. The first test lays a stock of effects out on a grid: `PlaceOf` gives the cell,
 * `Stage` builds ground, sun and camera, and `Fly` moves the bolt while stepping the host. The
 * second plays the button effects over a widget with time stopped. `Differs` decides whether
 * something was drawn near a point, and both tests end by checking that the particles are gone.
 */
using Varkhold.Content.Effects;
using Varkhold.Engine.Graphics;
using Varkhold.Engine.Particles;
using Varkhold.Engine.Widgets;
using static Varkhold.Content.Effects.EffectMaker;

namespace Varkhold.Game.Tests.Effects;

/// <summary>Draws the stock of effects on turf and on paving, as the play camera sees them.</summary>
public sealed class EffectSheetTests : EngineTest
{
    /// <summary>
    /// `BoltCell` is the index of "Bolt" in the effects array and must follow it if entries are
    /// moved or added before it.
    /// </summary>
    const int Columns = 6, BoltCell = 9;
    const float Pitch = 3;

    static readonly Color Gold = Color.Hex(0xFFB020), Fire = Color.Hex(0xFF5A1E), Ice = Color.Hex(0x40C8FF);
    static readonly Color Magic = Color.Hex(0xA850FF), Stone = Color.Hex(0x9A93AD), Soot = Color.Hex(0x4D4957);

    [Fact]
    public void EveryEffectShowsAndLeavesNothingBehind()
    {
        // Position decides treatment: the first six entries are spawned late and caught early in
        // their run, while the other six are started first and given time to build up.
        DelayedDespawn[] effects =
        [
            Effect("Hit", Emit.Flash(Gold), Emit.Impact(Gold), Emit.Sparks(Gold)),
            Effect("Death", Emit.Poof([Color.White, Color.Hex(0xB8A8E0)]), Emit.Twinkles(Magic), Emit.Shockwave(Magic)),
            Effect("Blast", Emit.Flash(Fire, size: 3), Emit.Poof([Emit.Pale(Gold), Gold, Fire, Soot], 16), Emit.Sparks(Fire, 24)),
            Effect("Slam", Emit.Dust(Color.Hex(0xF0E0C8)), Emit.Debris(Stone)),
            Effect("Nova", Emit.Flash(Ice), Emit.Shockwave(Ice, radius: 1.4f), Emit.Twinkles(Ice, 20)),
            DangerZone("Danger", Color.Hex(0xFF3A30), radius: 1.2f),
            Effect("Torch", Emit.Flames(Gold, Fire), Emit.Motes(Gold, width: 0.2f)),
            Effect("Blaze", Emit.Flames(Gold, Fire, width: 1), Emit.Smoke(Soot) with { Offset = Vector3.Up * 0.7f }),
            Effect("Blessing", Emit.Aura(Ice)),
            Effect("Bolt", Emit.Wake(Magic)),
            Effect("Snow", InOneCell(Emit.Weather(Color.White))),
            Effect("Leaves", InOneCell(Emit.Leaves(Color.Hex(0xE8802A)))),
        ];
        var camera = Stage();
        var empty = Host.Screenshot();

        // Indexing before skipping keeps each effect's number in the full array, so entry 6 still
        // lands in cell 6.
        var lasting = effects.Index().Skip(Columns).Select(cell => Global.SpawnEffect(cell.Item, PlaceOf(cell.Index))).ToList();
        var bolt = lasting[BoltCell - Columns];
        bolt.SceneObject.AddTrail(Magic);
        // Lets the lasting effects run for 48 frames before the short ones start, so both kinds
        // show in the same pictures.
        Fly(bolt, frames: 48);
        foreach (var (i, effect) in effects[..Columns].Index()) Global.SpawnEffect(effect, PlaceOf(i));
        Fly(bolt, frames: 5);
        Host.Screenshot("effects-early");
        // The late picture is taken 15 frames after the short effects were spawned, and each
        // effect must still be visible in it.
        Fly(bolt, frames: 10);
        var sheet = Host.Screenshot("effects-late");
        Assert.All(effects, (effect, i) => Assert.True(Differs(empty, sheet, camera.WorldToScreen(PlaceOf(i)).XY), effect.Name));

        // Waiting for the longest delay gives each effect time to despawn, after which no particle
        // system may remain.
        Host.Wait(effects.Max(effect => effect.delay));
        Assert.Empty(Scenes.FindAll<ParticleSystem>());
    }

    [Fact]
    public void ButtonEffectsShowOverWidgetsAtTheirScaleAndPlayOutInAPause()
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        (camera.IsOrthographic, camera.Clear, camera.ClearColor) = (true, Camera.Clearing.Color, Color.Hex(0x2B2747));
        camera.Transform.Position = Vector3.Back * 5;
        var root = new SceneObject("Root").AddComponent<UiRoot>();
        root.RequireComponent<Panel>().SortingOrder = 100;
        var strip = new SceneObject("Strip", root.Transform).AddComponent<Sprite>();
        (strip.Texture, strip.Color, strip.Size) = (Texture.White, Color.Hex(0xF6B340), new Vector2(1200, 64));
        var button = new SceneObject("Button", root.Transform).Transform;
        // Stops scaled time, so the effects below can play only if they do not depend on it.
        Time.Scale = 0;
        Host.Step();
        var empty = Host.Screenshot();

        // Four steps follow each column, so one picture shows five ages: the first column, at x =
        // 1, is 20 steps old and the last, at x = -1, is 4.
        for (var column = -2; column <= 2; column++)
        {
            foreach (var (effect, y) in new[] { (ButtonEffects.Click, 0), (ButtonEffects.Refused, -0.5f) })
            {
                button.Position = new Vector3(-column * 0.5f, y, 0);
                Global.SpawnEffect(effect, button, matchScaleAndLayer: true);
            }
            Host.Step(4);
        }
        var sheet = Host.Screenshot("effects-buttons");
        Assert.True(Differs(empty, sheet, camera.WorldToScreen(Vector3.Left).XY, within: 20));
        // A point above both rows must stay unchanged, which fails if the effects are drawn too
        // large for their button.
        Assert.False(Differs(empty, sheet, camera.WorldToScreen(Vector3.Up / 2).XY));
        Host.Wait(1);
        // The systems may still exist here, but they must hold no particles even though time is
        // stopped.
        Assert.All(Scenes.FindAll<ParticleSystem>(), system => Assert.Equal(0, system.Count));
    }

    /// <summary>
    /// Squeezes weather into a box of size 2, which fits a cell of pitch 3, and stops its drift so
    /// the particles stay over their own cell.
    /// </summary>
    static ParticleRecipe InOneCell(ParticleRecipe weather) =>
        weather with { ShapeScale = new Vector3(2), Offset = Vector3.Up, Velocity = Vector3.Zero, Rate = 5 };

    /// <summary>
    /// Centres the grid on the origin: index 0 gives (-7.5, 0, 2.7), and index 9 gives (1.5, 0,
    /// -2.7) in the second row.
    /// </summary>
    static Vector3 PlaceOf(int index) => new Vector3(index % Columns - 2.5f, 0, index < Columns ? 0.9f : -0.9f) * Pitch;

    /// <summary>
    /// Searches a square from -within to within - 1 around the point and stops at the first pixel
    /// that changed.
    /// </summary>
    static bool Differs(Picture before, Picture after, Vector2 around, int within = 40)
    {
        var offsets = Enumerable.Range(-within, 2 * within).ToList();
        return offsets.Any(x => offsets.Any(y => before[around + new Vector2(x, y)] != after[around + new Vector2(x, y)]));
    }

    static Camera Stage()
    {
        new SceneObject("Sun").AddComponent<Sun>().Transform.EulerAngles = Sun.UsualAngles;
        // Each strip is half a cell wide. Tinting by `strip % 4` puts one turf strip and one paved
        // strip under every cell, so each effect is seen on both.
        for (var strip = 0; strip < Columns * 2; strip++)
        {
            var ground = new SceneObject("Ground").AddComponent<MeshRenderer>();
            (ground.Mesh, ground.Tint) = (Mesh.Quad, Color.Hex(strip % 4 is 0 or 3 ? 0x6A9A3Au : 0xB89C80u));
            ground.Transform.SetPose(Vector3.Right * (strip - 5.5f) * Pitch / 2, Quaternion.Euler(90, 0, 0));
            ground.Transform.LocalScale = new Vector3(Pitch / 2, 11, 1);
        }
        var camera = new SceneObject("Camera").AddComponent<Camera>(added => added.FieldOfView = 14);
        camera.Transform.EulerAngles = new Vector3(46, 0, 0);
        // Moves the camera back along its own view direction, so it looks at the origin whatever
        // its angle.
        camera.Transform.Position = camera.Transform.Forward * -44;
        return camera;
    }

    void Fly(Transform bolt, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            // Circles the cell at radius 1, half a unit up. The angle comes from the clock, not
            // the frame count, so the path continues smoothly from one call to the next.
            bolt.Position = PlaceOf(BoltCell) + Quaternion.Euler(0, Time.Now * 500, 0) * new Vector3(0, 0.5f, 1);
            Host.Step();
        }
    }
}
