/*
 * Turns one skin's scenery into the building blocks a dungeon is made of: four grounds, a floor,
 * stairs and a wall. Reading Bricks runs the whole construction. Grounds and floor go through
 * Brick, which makes the solid block and the strewn decorations, and three of the grounds then
 * pass through Fringed for their cliff growths. Stairs and wall start from Placeable instead, and
 * the wall dresses its core courses with pieces chosen by which neighbours it has.
 */
using Varkhold.Content.Models;
using Varkhold.Engine.Modelling;
using Varkhold.Game.Level;
using Varkhold.Protocol.Dungeons;
using static Varkhold.Content.Skins.LevelObjects;
using Decor = Varkhold.Game.Level.SpecialLevelObject_Decorated.Decor;

namespace Varkhold.Content.Skins;

/// <summary>Makes a skin's ground, floor, stairs and wall out of its scenery.</summary>
sealed class Masonry(Scenery scenery)
{
    const float GroundDepth = 0.8f;
    const float WallHeight = 1.3f, HiddenWallHeight = 0.3f;

    /// <summary>
    /// Half the range of a decoration's random offset: x runs from -0.32 to 0.32 and z from -0.3 to
    /// 0.3, while y stays 0 so that nothing floats or sinks.
    /// </summary>
    static readonly Vector3 Scatter = new(0.32f, 0, 0.3f);

    readonly Terrain terrain = scenery.Terrain;

    /// <summary>
    /// Each read builds a new set of templates, so a caller should keep the result rather than ask
    /// again.
    /// </summary>
    public Buildable[] Bricks =>
    [
        new(LevelIdentifiers.PlainGround, Fringed(Ground(terrain.Turf, decorated: 0.14f)), Allowance.Bricks),
        new("ground_02", Fringed(Ground(terrain.Paved, decorated: 0.06f)), Allowance.Bricks),
        new("ground_03", Fringed(Ground(scenery.Inlaid, decorated: 0)), Allowance.Bricks),
        new("ground_04", Ground(scenery.Bridge, decorated: 0), Allowance.Bricks),
        new("floor_01", Floor(), Allowance.Bricks),
        new("stairs_01", Stairs(), Allowance.Some),
        new("wall_01", Wall(), Allowance.Bricks),
    ];

    static SceneObject[] Piece(params Shape[] shapes) => [new Model("Piece", shapes).Place()];

    SpecialLevelObject_Decorated Brick(int layer, IEnumerable<Model> looks, float height, float decorated)
    {
        var root = new SceneObject(looks.First().Name) { Layer = layer };
        root.AddBlock(height);
        return root.AddComponent<SpecialLevelObject_Decorated>(brick =>
        {
            brick.additionalSubObjs = [.. looks.Select(look => look.Place())];
            brick.additionalSubObjParent = new SceneObject("Look", root.Transform).Transform;
            // The first look stands in until the brick has a cell, as on a palette.
            EngineObject.Instantiate(brick.additionalSubObjs[0], brick.additionalSubObjParent);
            (brick.decorationProbability, brick.decorationsBaseOffset) = (decorated, Vector3.Up * Math.Max(height, 0));
            // Before this, Math.Max turned a ground's -0.8 into an offset of 0, so its tufts and
            // rubble lie at the root's level; on the floor they are raised by the layer height.
            brick.decorations = [Strewn(scenery.Tuft, weight: 2), Strewn(scenery.Rubble, weight: 3)];
        });

        static Decor Strewn(Model model, int weight) => new()
        {
            decorTemplate = model.Place(),
            weight = weight,
            rotationMode = Decor.RotationMode.Free360,
            rescaleMode = Decor.RescaleMode.Uniform,
            randomOffsetMin = -Scatter,
            randomOffsetMax = Scatter,
        };
    }

    SpecialLevelObject_Decorated Ground(IEnumerable<Model> looks, float decorated) => Brick(GameLayers.WalkableGround, looks, -GroundDepth, decorated);

    SpecialLevelObject_Decorated Floor() => Brick(GameLayers.Floor, terrain.Floor, Terrain.LayerHeight, decorated: 0.08f);

    /// <summary>Hangs growths on the cliffs at the island's corners and tips.</summary>
    SpecialLevelObject_Decorated Fringed(SpecialLevelObject_Decorated ground)
    {
        // Both growths are one fringe shape turned by 180 and by 90 degrees. With no neighbours
        // they are joined in a single piece, while the corner case lists them as two separate
        // pieces.
        var (left, down) = (scenery.Fringe.Turned(y: 180), scenery.Fringe.Turned(y: 90));
        ground.SceneObject.AddComponent<AdditionalLevelObject4DirDecorations>(fringe => fringe.tiles = new TileSet
        {
            groundOrFloorBasedNeighbors = true,
            neighbors_0 = Piece(left, down),
            neighbors_R = Piece(left),
            neighbors_RU = [.. Piece(left), .. Piece(down)],
            varyingNeighbors0VisualRotation = true,
        });
        return ground;
    }

    SimpleLevelEditorObject_Stairs Stairs()
    {
        var stairs = Placeable<SimpleLevelEditorObject_Stairs>("Stairs", GameLayers.Floor, Terrain.LayerHeight);
        terrain.Stairs.Place(stairs.Transform, yaw: Front).AddRamp();
        return stairs;
    }

    /// <summary>The same courses throughout; straight runs fly pennants, ends are buttressed and corners crowned.</summary>
    SpecialLevelObject_4Dir_LineDrawn Wall()
    {
        var wall = Placeable<SpecialLevelObject_4Dir_LineDrawn>("Wall", GameLayers.Walls, WallHeight);
        (wall.SceneObject.Tag, wall.draggableInEditor, wall.rotatableInEditor) = (GameTags.Walls, false, false);
        wall.SceneObject.AddBlock(WallHeight);
        // Placeable has already added this collider, so its box can be read here. While walls are
        // hidden the box keeps its width and depth but is 0.3 high, centred at 0.15 so that it
        // still stands on the ground.
        var pick = wall.RequireComponent<SpecialInEditorCollider>();
        (pick.alternativeColliderWhenWallsAreHidden, pick.hiddenWallsCenter, pick.hiddenWallsBoxSize) =
            (true, Vector3.Up * HiddenWallHeight / 2, pick.boxSize with { Y = HiddenWallHeight });

        wall.coreVisual = [.. terrain.Wall.Select(courses => courses.Place().Yielding(WallHeight))];
        // The crown is one object used by three of the entries below: alone, corner and crossing.
        // A change to it shows in all three.
        var (pennants, crown) = (Dressing(scenery.Pennant.Around(2)), Dressing(scenery.Finial));
        wall.tiles = new TileSet
        {
            neighbors_0 = [crown],
            neighbors_R = [Dressing(scenery.Buttress)],
            neighbors_RL = [pennants, new SceneObject("Bare")],
            neighbors_RU = [crown],
            neighbors_RUL = [Dressing(scenery.Pennant.Turned(y: 180))],
            neighbors_RULD = [crown],
        };
        return wall;

        static SceneObject Dressing(Shape shape) => Piece(shape)[0].Yielding(WallHeight);
    }
}
