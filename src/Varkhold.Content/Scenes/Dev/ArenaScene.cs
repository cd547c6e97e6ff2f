using Varkhold.Content.Heroes;
using Varkhold.Content.Monsters;
using Varkhold.Content.Skins;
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

namespace Varkhold.Content;

/// <summary>
/// A square of the forge's ground built into the scene, with a hero, a scarecrow that never falls to try
/// abilities and damage on, and a mask that blinks out of sight and back at once. A developer's scene: the game never leads here.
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

    static readonly Vector3 HeroAt = new(0, 0, -3), TargetAt = new(-2, 0, 2), MaskAt = new(2, 0, 2);

    protected override void Build(SceneBase scene, Camera camera)
    {
        scene.Add<DevSceneReady>();
        scene.Add<DungeonControls_Prebuilt>();
        var skin = ((CCGI_DungeonSkin)new EmberForge().Card).skinConfiguration!;
        skin.SetSceneBackground();
        LayGround(skin);
        scene.Add<PrebuiltDungeonGraphs>(graphs =>
            (graphs.minCell, graphs.maxCell) = (new IntVector2(-Reach, -Reach), new IntVector2(Reach, Reach)));
        var edge = WallsReach + 0.5f;
        new SceneObject("Invisible walls") { Layer = GameLayers.Walls }.AddComponent<InvisibleWallsGenerator>(walls =>
            (walls.worldXBorders, walls.worldZBorders) = (new Vector2(-edge, edge), new Vector2(-edge, edge)));

        // Before the hero, whose first frame reads the cards: the catalogue learns them, and then the hero is dressed.
        var dresser = new SceneObject("Hero kit");
        dresser.AddComponent<Tool_ExplicitPlayerLoadout>();
        var kit = dresser.AddComponent<Tool_HeroKit>(kit => kit.equipment = Kit);
        var hero = EngineObject.Instantiate(Hero.Template, HeroAt, Quaternion.Identity).RequireComponent<Player>();
        kit.hero = hero.RequireComponent<PlayerLoadout>();
        DungeonPlayerScene.Follow(camera).target = hero.Transform;
        TrainingTarget();
        BlinkingMask();
        CastButtons.AddTo(scene);
        DevOverlay.AddTo(scene);
        PrePassView.AddTo(scene, camera);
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
