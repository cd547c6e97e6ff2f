/*
 * Builds a small walkable dungeon from a map of characters, for a test that sends a figure across
 * it. Build places the tiles, then the props and figures, and last the sun and camera; Scan then
 * lays the navigation grid over the same area. Everything is placed through At, which turns map
 * columns, rows and layers into world positions, so Start, Goal and the furniture must be moved by
 * hand when the map changes.
 */
using Varkhold.Content.Models;
using Varkhold.Engine.Graphics;
using Varkhold.Engine.Navigation;

namespace Varkhold.Game.Tests.Samples;

/// <summary>A small dungeon made of every shared model, under the game's sun and camera.</summary>
static class Island
{
    /// <summary>North is up. Turf is ',', paving '.', a floor '=', stairs '>', a wall '#' and a wall on a floor 'H'.</summary>
    static readonly string[] Map =
    [
        "        HHHHHH  ",
        "      ,,H====H  ",
        "      ,.H=====, ",
        "  ,, ,..>=====, ",
        " ,,#,...>=====,,",
        ",,,#,......,,,,,",
        ",,,,,..........,",
        ",,,,,......,,,, ",
        " ,,,..,...,, ,, ",
        "  ,,..,,..,     ",
        " ,,,,  ,..      ",
    ];

    /// <summary>
    /// The paving in the tenth line of the map, as columns and rows count from 0.
    /// </summary>
    public static Vector3 Start => At(4, 9);

    /// <summary>On the floor, before the portal.</summary>
    public static Vector3 Goal => At(11.5f, 2.4f, layer: 1);

    public static void Build()
    {
        foreach (var (row, line) in Map.Index())
        {
            foreach (var (column, tile) in line.Index()) PlaceTile(tile, column, row);
        }
        Furnish();

        new SceneObject("Sun").AddComponent<Sun>().Transform.EulerAngles = Sun.UsualAngles;
        var view = Quaternion.Euler(46, 20, 0);
        new SceneObject("Camera").AddComponent<Camera>(camera => (camera.IsMain, camera.FieldOfView, camera.Near) = (true, 14, 10))
            .Transform.SetPose(At(7.7f, 4.5f) + view * Vector3.Back * 46, view);
    }

    /// <summary>
    /// The middle of 16 columns and 11 rows is (7.5, 5), and six steps a tile plus one make 97 by
    /// 67. The sizes follow the map, but the centre is written out and must be changed with it.
    /// </summary>
    public static void Scan() => Pathfinding.Scan(At(7.5f, 5), 6 * Map[0].Length + 1, 6 * Map.Length + 1);

    /// <summary>
    /// Rows run down the map and so towards negative Z, which keeps north up. A layer may be a
    /// fraction, as for the banners at 2.25.
    /// </summary>
    static Vector3 At(float column, float row, float layer = 0) => new(column, layer * Terrain.LayerHeight, -row);

    static void PlaceTile(char tile, int column, int row)
    {
        if (tile == ' ') return;
        var (terrain, place) = (Terrain.Ruin, At(column, row));
        // Every tile that is not blank gets ground first, even under floors and stairs. An 'H'
        // passes through three steps: paving, a floor on it, and a wall one layer up.
        Rng.Pick(tile is ',' or '#' ? terrain.Turf : terrain.Paved).Place(position: place, yaw: 90 * Rng.Range(0, 4)).AddBlock(-1);
        if (tile is '=' or 'H') Rng.Pick(terrain.Floor).Place(position: place).AddBlock(Terrain.LayerHeight);
        if (tile is '#' or 'H') Rng.Pick(terrain.Wall).Place(position: At(column, row, layer: tile == 'H' ? 1 : 0)).AddBlock(2);
        if (tile == '>') terrain.Stairs.Place(position: place, yaw: 90).AddRamp();
    }

    static void Furnish()
    {
        // Whoever places something on the raised floor must pass layer 1, or it ends up at the
        // height of the ground below.
        foreach (var place in new[] { At(2, 3.2f), At(1.4f, 9.8f), At(14.2f, 4.6f) }) Props.Tree.Place(position: place, yaw: Rng.Range(0, 360));
        foreach (var place in new[] { At(1, 5.2f), At(0.8f, 6), At(1.9f, 6.1f) }) Props.Barrel.Place(position: place, yaw: Rng.Range(0, 360));
        foreach (var place in new[] { At(5, 6.6f), At(10, 8.4f), At(9.1f, 1.2f, 1), At(13, 3, 1) }) MovingProps.Brazier.Place(position: place);
        // Row 0.5 is the southern face of the back wall, whose tiles are centred on row 0.
        foreach (var place in new[] { At(9.4f, 0.5f, 2.25f), At(10.4f, 0.5f, 2.25f) }) MovingProps.Banner.Place(position: place, yaw: 180);
        foreach (var place in new[] { At(5.3f, 8), At(5.8f, 8.4f), At(6.4f, 8.7f) }) MovingProps.Coin.Place(position: place);
        MovingProps.Chest.Place(position: At(4.1f, 4.8f), yaw: 165);
        MovingProps.Portal.Place(position: At(11.6f, 1.2f, 1), yaw: 185);

        Goblin.Rig.Place(position: At(8.6f, 6), yaw: 235);
        Goblin.Rig.Playing(BipedClips.Walk).Place(position: At(8.8f, 7.5f), yaw: 250);
        Seer.Rig.Place(position: At(10.3f, 3.9f, 1), yaw: 205);
        Golem.Rig.Place(position: At(11.7f, 6.3f), yaw: 225);
    }
}
