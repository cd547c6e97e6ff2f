using Varkhold.Content.Effects;
using Varkhold.Content.Heroes;
using Varkhold.Content.Models;
using Varkhold.Content.Monsters;
using Varkhold.Content.Skins;
using Varkhold.Content.Theme;
using Varkhold.Engine.Graphics;
using Varkhold.Game.Cards;
using Varkhold.Game.DevTools;
using Varkhold.Game.Editor;
using Varkhold.Game.Foundation;
using Varkhold.Game.Level;
using Varkhold.Game.Play;
using Varkhold.Game.Units;
using Varkhold.Protocol;
using Varkhold.Protocol.Dungeons;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>
/// A square of the forge's ground built into the scene, with a hero, a scarecrow that never falls to try
/// abilities and damage on, a mask that blinks out of sight and back at once, the forge's ambient music, and a choice of beats
/// to which the game's speed throbs, inside a curtain of light where the unseen walls begin and with a view from above.
/// A developer's scene: the game never leads here.
/// </summary>
sealed class ArenaScene() : WorldScene(SceneInfo.Scene.DungeonPlayer, DevScenes.Arena)
{
    /// <summary>Cells from the middle to the edge of the ground, and of the unseen walls round it.</summary>
    const int Reach = 5, WallsReach = Reach + 2;

    const string Ground = "ground_02";

    /// <summary>
    /// The first hero's sword, dash and abilities of three kinds: a whirl round it, a blow of the weapon and blades laid on the
    /// ground. A developer's build starts here before any log-in, so the hero wears what the arena gives it.
    /// </summary>
    static readonly string[] Kit = ["pr_01_007", "mov_03_001", "ab_01_001", "ab_01_015", "ab_01_009"];

    /// <summary>The overhead view: its picture's side, how far it sees from the hero each way, and its height over the floor.</summary>
    const int OverheadPixels = 320;

    const float OverheadReach = 6, OverheadHeight = 12, OverheadBoard = 260;

    static readonly Vector3 HeroAt = new(0, 0, -3), TargetAt = new(-2, 0, 2), MaskAt = new(2, 0, 2);

    const float BeatButtonWidth = 340, BeatRowWidth = 240;

    protected override void Build(SceneBase scene, Camera camera)
    {
        scene.Add<DevSceneReady>();
        scene.Add<DungeonControls_Prebuilt>();
        var skin = ((CCGI_DungeonSkin)new EmberForge().Card).skinConfiguration!;
        skin.SetSceneBackground();
        // As a run's does, once the scene has opened, but with no fight to change it for the combat loop.
        var audio = skin.audioInfo;
        scene.Add<DelayedPlaylistStarter>(music =>
            (music.playlistControllerName, music.playlistName) = (audio.playlistControllerName, audio.playlistName_ambient));
        LayGround(skin);
        scene.Add<PrebuiltDungeonGraphs>(graphs =>
            (graphs.minCell, graphs.maxCell) = (new IntVector2(-Reach, -Reach), new IntVector2(Reach, Reach)));
        var edge = WallsReach + 0.5f;
        new SceneObject("Invisible walls") { Layer = GameLayers.Walls }.AddComponent<InvisibleWallsGenerator>(walls =>
            (walls.worldXBorders, walls.worldZBorders) = (new Vector2(-edge, edge), new Vector2(-edge, edge)));
        WallsCurtain();

        // Before the hero, whose first frame reads the cards: the catalogue learns them, and then the hero is dressed.
        var dresser = new SceneObject("Hero kit");
        dresser.AddComponent<Tool_ExplicitPlayerLoadout>();
        var kit = dresser.AddComponent<Tool_HeroKit>(kit => kit.equipment = Kit);
        var hero = EngineObject.Instantiate(Hero.Template, HeroAt, Quaternion.Identity).RequireComponent<Player>();
        kit.hero = hero.RequireComponent<PlayerLoadout>();
        DungeonPlayerScene.Follow(camera).target = hero.Transform;
        // Lit as the views down the right edge show what such lighting works from, on small images of their own.
        Illumination.AddWithPrePasses(camera);
        OverheadView(scene, hero.Transform);
        TrainingTarget();
        BlinkingMask();
        CastButtons.AddTo(scene);
        DevOverlay.AddTo(scene);
        PrePassView.AddTo(scene, camera);
        BeatPicker(scene);
    }

    /// <summary>A button at the top, between the view from above and the pre-pass pictures, that opens the list of beats below it.</summary>
    static void BeatPicker(SceneBase scene)
    {
        var open = Button().Wide(BeatButtonWidth).Named("Game speed");
        var list = ListSelector(BeatRowWidth, Sizes.Control, shownRows: 4);
        scene.Show(Column(Space.S, open, list).Docked(Dock.Top, Space.L));
        var beat = new SceneObject("Beat").AddComponent<TempoController>(tempo => tempo.Enabled = false);
        scene.Add<Tool_GameSpeedBeat>(tool =>
        {
            (tool.openButton, tool.beats, tool.tempo) = (open, list, beat);
            tool.optionTemplate = Template.Build(() => SmallButton().Wide(BeatRowWidth));
        });
    }

    static void LayGround(DungeonSkinConfiguration skin)
    {
        var template = skin.environmentBricks.Single(brick => brick.identifier == Ground).template;
        var built = new Dictionary<IntVector3, ILevelObject>();
        for (var x = -Reach; x <= Reach; x++)
        {
            for (var z = -Reach; z <= Reach; z++)
            {
                var cell = new IntVector3(x, LevelLimits.GroundLayer, z);
                var brick = EngineObject.Instantiate(template, World.GetCoordsForTile(cell + IntVector3.up), Quaternion.Identity)
                    .RequireComponent<ILevelObject>();
                brick.levelEditorIdentifier = Ground;
                built[cell] = brick;
                brick.InstantiatedInLevelPlayer(built, cell);
                Controls_DungeonEditor.InformNeighborsAboutTileContentChange(built, cell);
            }
        }
    }

    /// <summary>
    /// A curtain of the forge's light where the unseen walls begin, brightest at the floor: a ribbon through the corners of
    /// the ground, cut off at each, whose every bend turns the same way, so that it stands the same height all round.
    /// </summary>
    static void WallsCurtain()
    {
        // The walls fill the empty cells round the ground; the box in the nearest one, 0.8 wide, begins 0.4 short of its middle.
        const float Inside = Reach + 1 - 0.4f, Cut = 0.6f;
        var (after, before) = (new Vector2(Inside, Inside - Cut), new Vector2(Inside - Cut, Inside));
        // Counterclockwise from above, from the middle of one corner's cut round to it again: every bend of 45 degrees
        // then sets the ribbon's side straight down, where its lit edge goes.
        var path = new List<Vector2> { (after + before) / 2 };
        for (var quarter = 0; quarter < 4; quarter++) path.AddRange([Turned(before, quarter), Turned(after, quarter + 1)]);
        path.Add(path[0]);
        var halfHeight = MathF.Sin(MathF.PI / 4);
        var line = new SceneObject("Walls curtain");
        line.AddComponent<MeshRenderer>(renderer =>
            renderer.Material = new Material("Walls curtain", Shader.Additive) { Color = Palette.Flame.Shaded(0.5f) });
        line.AddComponent<ThickLine>(curtain => curtain.allBranches =
            [new ThickLine.Branch { points = [.. path.Select(point => new Vector3(point.X, halfHeight, point.Y))] }]);

        static Vector2 Turned(Vector2 point, int quarters) =>
            quarters % 4 == 0 ? point : Turned(new Vector2(-point.Y, point.X), quarters - 1);
    }

    /// <summary>
    /// The hero's surroundings seen from straight above, true to size, on a board at the left edge: where a whirl's,
    /// a blade's or a shriek's ground meets the target, and how far the unseen walls stand. Its camera keeps its height over
    /// the floor while it follows the hero across it.
    /// </summary>
    static void OverheadView(SceneBase scene, Transform hero)
    {
        var picture = new RenderTexture("Arena from above", OverheadPixels, OverheadPixels) { IsAntiAliased = true };
        var eye = new SceneObject("Overhead camera");
        eye.Transform.SetPose(HeroAt with { Y = OverheadHeight }, Quaternion.Euler(90, 0, 0));
        eye.AddComponent<Camera>(camera =>
        {
            (camera.Target, camera.Mask, camera.Order) = (picture, GameLayers.WorldMask, -1);
            (camera.IsOrthographic, camera.HalfHeight, camera.Far) = (true, OverheadReach, 2 * OverheadHeight);
            (camera.Clear, camera.ClearColor) = (Camera.Clearing.Color, Ink.Outline);
        });
        eye.AddComponent<MatchPositionWith>(follow => (follow.targetTransform, follow.matchY) = (hero, false));

        var board = new SceneObject("Overhead picture").AddComponent<MeshRenderer>(renderer =>
            (renderer.Mesh, renderer.Material) = (Mesh.Quad, new Material("Overhead picture", Shader.Widget)));
        board.SceneObject.AddComponent<RenderersTextureSwapper>(swap => swap.texture = picture);
        scene.Show(Panel(Column(Space.S,
                Readout(TextStyle.SmallStrong, "From above"),
                Stand(OverheadBoard, Vector3.Zero, board).Sized(OverheadBoard, OverheadBoard)))
            .Docked(Dock.Left, Space.Margin).Named("Overhead view"));
    }

    /// <summary>The scarecrow as a foe that stands still and shows every blow's damage, but loses nothing to it.</summary>
    static void TrainingTarget()
    {
        var target = EngineObject.Instantiate(new StrawDecoy().Card.SceneObject, TargetAt, Quaternion.Euler(0, 180, 0))
            .RequireComponent<Unit>();
        target.affiliation = Affiliation.Hostile;
        EngineObject.DestroyImmediately(target.RequireComponent<Decoy_AttractEnemiesAttention>());
        var mortal = target.RequireComponent<UnitHealth_Standard>();
        var (hitSound, deathSound, deathEffect) = (mortal.hitMaterialSoundType, mortal.diedOrDestroyedSoundType, mortal.deathEffect);
        EngineObject.DestroyImmediately(mortal);
        target.SceneObject.AddComponent<UnitHealth_Invulnerable>(health =>
            (health.hitMaterialSoundType, health.diedOrDestroyedSoundType, health.deathEffect) = (hitSound, deathSound, deathEffect));
    }

    /// <summary>
    /// The hollow mask, standing where it is put, which here vanishes and returns at once as its haunting clip goes round.
    /// </summary>
    static void BlinkingMask()
    {
        var mask = EngineObject.Instantiate(new HollowMask().Card.SceneObject, MaskAt, Quaternion.Euler(0, 180, 0))
            .RequireComponent<Unit>();
        EngineObject.DestroyImmediately(mask.RequireComponent<UnitBrain>());
        foreach (var habit in mask.GetComponents<UnitBrainEnhancer>()) EngineObject.DestroyImmediately(habit);
        mask.SceneObject.AddComponent<UnitBrain_Dummy>();
        var ghost = mask.SceneObject.GetComponentInChildren<UnitAnimationEventReceiver_Ghost>()!;
        var figure = ghost.SceneObject;
        var instant = figure.AddComponent<HideAndReveal_Instant>(hide =>
            hide.hideableSubObjectsToHide = [.. figure.Transform.Children.ToArray().Select(part => part.SceneObject)]);
        figure.AddComponent<UnitAnimationEventReceiver_Manslayer>(receiver =>
            (receiver.associatedUnit, receiver.hideAndReveal, receiver.hideEffect, receiver.revealEffect) =
            (mask, instant, ghost.hideEffect, ghost.revealEffect));
        EngineObject.DestroyImmediately(ghost);
        var clips = mask.RequireComponent<UnitAnimations_Standard>();
        clips.idleAnimation_ingame = clips.idleAnimation_cardsAndEditor;
    }
}
