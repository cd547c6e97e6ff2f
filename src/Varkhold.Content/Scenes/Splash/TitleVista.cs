/*
 * Builds the scenery behind the title from text maps and placed models. Build first sets the
 * camera on a swaying crane, then makes the home island, two islets and two crags, and last the
 * drifting leaves. Island turns a map into tiles under one transform and returns it, so that
 * whatever is placed on it afterwards bobs along. Furnish does that for the home island, while
 * Build dresses the smaller ones itself.
 */
using Varkhold.Content.Effects;
using Varkhold.Content.Models;
using Varkhold.Engine.Graphics;
using Varkhold.Game.Foundation;

namespace Varkhold.Content;

/// <summary>The picture behind the title: a knight before the keep, among islands adrift.</summary>
static class TitleVista
{
    const float Distance = 50, Sway = 4;

    static readonly Vector3 ViewAngles = new(17, 18, 0), Focus = new(0, 1.6f, 0);

    /// <summary>North is up and the origin in the middle. Turf is ',', paving '.' and a wall '#'.</summary>
    static readonly string[] Home =
    [
        "   ,,,,,   ",
        " ,,,...,,, ",
        ",,#.....#,,",
        ",,,.....,,,",
        " ,,,,.,,,, ",
        "  ,,...,,  ",
        "    ,.,    ",
    ];

    /// <summary>
    /// The spaces at the line ends count: Island centres each line by its own length, so trimming
    /// one would shift its tiles sideways.
    /// </summary>
    static readonly string[] Islet = [",, ", ",.,", " ,,"], Crag = [",,", ", "];

    /// <param name="shift">Moves the picture to the right, in tiles.</param>
    public static void Build(Camera camera, float shift = 0)
    {
        Frame(camera, shift);
        Furnish(Island(Home, Vector3.Zero, bob: 0.05f));

        // Offsets on an islet are counted from its middle, the one paved tile, whose neighbours
        // lie 1 away.
        var gateway = Island(Islet, new Vector3(-7.6f, 0.7f, 4.4f), bob: 0.16f);
        PortalMouth.Fill(MovingProps.Portal.Place(gateway, new Vector3(-0.2f, 0, 0.5f), yaw: 170).Transform);
        Seer.Rig.Place(gateway, new Vector3(0.7f, 0, -0.6f), yaw: 170);

        var hoard = Island(Islet, new Vector3(8.6f, 1.1f, -0.6f), bob: 0.16f);
        Golem.Rig.Place(hoard, new Vector3(0.3f, 0, 0.1f), yaw: 225);
        MovingProps.Chest.Place(hoard, new Vector3(-0.8f, 0, 0), yaw: 195);

        // The yaw comes from the place, so the two trees differ: -3.4 gives -136 degrees, and 11.4
        // gives 456, which is the same as 96.
        foreach (var place in (Vector3[])[new(-3.4f, 1.3f, 14), new(11.4f, 1.6f, 10)])
            Props.Tree.Place(Island(Crag, place, bob: 0.22f), new Vector3(-0.3f, 0, 0.3f), yaw: 40 * place.X);

        // This object belongs to no island, so the source of the leaves does not bob.
        var weather = new SceneObject("Weather");
        weather.Transform.Position = Vector3.Up * 5;
        weather.AddParticles(Emit.Leaves(Palette.Amber));
    }

    /// <summary>
    /// Hangs the camera on a crane that stands at Focus, so turning the crane swings the camera
    /// around that point at a constant distance. The shift is applied in the crane's own axes:
    /// moving the camera 4.2 to its left moves the picture 4.2 to the right.
    /// </summary>
    static void Frame(Camera camera, float shift)
    {
        var crane = new SceneObject("Crane");
        crane.Transform.SetPose(Focus, Quaternion.Euler(ViewAngles));
        camera.Transform.SetParent(crane.Transform, keepWorldPose: false);
        camera.Transform.SetLocalPose(new Vector3(-shift, 0, -Distance), Quaternion.Identity, Vector3.One);
        crane.AddComponent<SimpleFloating>(drift =>
        {
            (drift.animPos, drift.preciseMath) = (false, true);
            (drift.rotAmplitude, drift.rotSpeed) = (Vector3.Up * Sway, new Vector3(0.2f));
        });
    }

    /// <summary>
    /// Lays a map out around the island's own origin, one unit to a tile, and skips the spaces.
    /// Callers place their things on the transform it returns.
    /// </summary>
    static Transform Island(string[] map, Vector3 place, float bob)
    {
        var island = new SceneObject("Island").Transform;
        var terrain = Terrain.Ruin;
        foreach (var (row, line) in map.Index())
        {
            foreach (var (column, tile) in line.Index().Where(cell => cell.Item != ' '))
            {
                // Centres the map and makes the first line the northernmost. Home has 11 columns
                // and 7 rows, so its top left cell is at x -5, z 3, and its bottom right one at x
                // 5, z -3.
                var at = new Vector3(column - (line.Length - 1) / 2f, 0, (map.Length - 1) / 2f - row);
                // Varies the tiles by position alone, so the island looks the same at each load.
                // The index is wrapped to the length of Turf but is also used on Paved and Wall,
                // which therefore need at least as many entries.
                var variant = (column + 5 * row) % terrain.Turf.Count;
                (tile == '.' ? terrain.Paved : terrain.Turf)[variant].Place(island, at, yaw: 90 * (row + column));
                // A wall is added to the turf laid for the same cell, not put in its place.
                if (tile == '#') terrain.Wall[variant].Place(island, at);
            }
        }
        // The tiles were placed with the island at the origin, and moving it takes them along.
        island.Position = place;
        island.SceneObject.AddComponent<SimpleFloating>(floating =>
        {
            (floating.animRot, floating.preciseMath) = (false, true);
            (floating.posAmplitude, floating.posSpeed) = (Vector3.Up * bob, new Vector3(0.7f));
        });
        return island;
    }

    /// <summary>
    /// Places are in the home island's coordinates, where the viewer looks from the south, so a
    /// lower z is nearer to the eye.
    /// </summary>
    static void Furnish(Transform home)
    {
        Keep.Model.Place(home, new Vector3(0, 0, 1.4f), yaw: 180);
        foreach (var side in (int[])[-1, 1])
        {
            MovingProps.Brazier.Place(home, new Vector3(side * 1.15f, 0, -0.7f));
            MovingProps.Banner.Place(home, new Vector3(side * 0.85f, 1.5f, 0.4f), yaw: 180);
        }
        Props.Tree.Place(home, new Vector3(-4.3f, 0, 0.9f), yaw: 30);
        Props.Tree.Place(home, new Vector3(4.5f, 0, 0.7f), yaw: 160);
        Props.Barrel.Place(home, new Vector3(-3.2f, 0, -0.1f));
        Props.Barrel.Place(home, new Vector3(-3.7f, 0, -0.5f), yaw: 50);
        Fixtures.Crate.Place(home, new Vector3(3.2f, 0, 0), yaw: 20);
        // From the side of the ground before the crate, where nothing stands between it and the eye.
        Waterfall.Place(home, new Vector3(4, -0.2f, -1.49f), yaw: 0);
        Knight.Rig.Playing(BipedClips.Idle).Place(home, new Vector3(-0.3f, 0, -2.3f), yaw: 180);
        Goblin.Rig.Place(home, new Vector3(1.9f, 0, -1.8f), yaw: 235);
        Goblin.Rig.Place(home, new Vector3(-2.6f, 0, -1.6f), yaw: 150);
    }
}
