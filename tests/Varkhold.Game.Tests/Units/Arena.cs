/*
 * A base for tests that need units in a small, flat world without a dungeon run. The constructor
 * registers and loads the scene, steps two frames and scans the ground for navigation, so a
 * derived test can spawn units at once. Tests place units with Spawn, Dummy or SpawnHero, change
 * them with Give and Hit, and read what happened from the list that Watch fills. Watching works
 * through the game's own special effects: a Witness is attached to a trigger event and runs a
 * delegate when it fires.
 */
using Varkhold.Content;
using Varkhold.Content.Models;
using Varkhold.Engine.Collision;
using Varkhold.Engine.Graphics;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using Varkhold.Game.Play;
using Varkhold.Game.Tests.Cards;
using Varkhold.Game.Units;
using Varkhold.Protocol;

namespace Varkhold.Game.Tests.Units;

/// <summary>A level field in the play scene, from -8 to 8 each way, with the game's own cards but no run and no server.</summary>
public abstract class Arena : ShippedCardsTest
{
    /// <summary>
    /// The field is 2 * 8 + 1 = 17 units wide, so its ground runs half a unit past the outermost
    /// positions on all sides.
    /// </summary>
    const int Reach = 8;

    /// <summary>
    /// Events hands out this very list, so a test may also clear it between steps.
    /// </summary>
    static readonly List<string> witnessed = [];

    protected Arena()
    {
        // The scene has to be registered before it can be loaded by name, and its ground has to
        // exist before the scan.
        new Field().Register();
        Scenes.Load(nameof(Arena));
        Host.Step(2);
        Scan();
    }

    /// <summary>What the units under <see cref="Watch"/> have fired, in order.</summary>
    protected static List<string> Events => witnessed;

    /// <summary>Call it again after adding walls or ground.</summary>
    protected static void Scan() => DungeonNavigation.Scan(new IntVector2(-Reach, -Reach), new IntVector2(Reach, Reach));

    /// <summary>
    /// The position goes into the collider, and the object itself stays at the origin.
    /// </summary>
    protected static SceneObject Block(Vector3 center, Vector3 size, int layer = GameLayers.Walls)
    {
        var block = new SceneObject("Block") { Layer = layer };
        block.AddComponent<BoxCollider>(box => (box.Center, box.Size) = (center, size));
        return block;
    }

    /// <summary>It starts to act with the next frame.</summary>
    protected static Unit Spawn(Component template, float x, float z, float yaw = 0) =>
        EngineObject.Instantiate(template.SceneObject, new Vector3(x, 0, z), Quaternion.Euler(0, yaw, 0))
            .RequireComponent<Unit>();

    protected static Unit Spawn(string identifier, float x, float z, float yaw = 0) =>
        Spawn(CCGItemsManager.GetCardVariant(identifier)!, x, z, yaw);

    /// <summary>A goblin with 60 hit points that stands still, and never dodges or hits critically.</summary>
    protected static Unit Dummy(float x = 0, float z = 0, Affiliation side = Affiliation.Hostile)
    {
        var unit = Spawn("unit_01_01", x, z);
        unit.affiliation = side;
        // The brain and its enhancers go at once and before Init, so that the unit never gets a
        // frame in which to act.
        EngineObject.DestroyImmediately(unit.RequireComponent<UnitBrain>());
        unit.GetComponents<UnitBrainEnhancer>().ForEach(EngineObject.DestroyImmediately);
        unit.Init(partOfPlayingDungeon: true);
        return WithoutLuck(unit);
    }

    protected static T WithoutLuck<T>(T unit) where T : Unit
    {
        // Works by the ending of the modifier's identifier and only on those present now; a chance
        // given to the unit later stays in force.
        unit.temporaryProperties.RemovePropertyModifiers(modifier => modifier.GetStatusEffectIdentifier().EndsWith("Chance"));
        return unit;
    }

    protected static IUnitPropertyModifier Give(Unit unit, BasicUnitProperty property, float strength, string? group = null)
    {
        // Unless a group is named, the property's own name is used. The modifier is returned so
        // that a test can take it away again.
        var modifier = new PermanentUnitPropertyModifier(null, group ?? $"{property}", property, strength);
        unit.temporaryProperties.AddPropertyModifier(modifier);
        return modifier;
    }

    protected static void Hit(Unit? dealer, Unit target, float damage, HitInfo.HitType type = HitInfo.HitType.Melee) =>
        target.GotHit(new HitInfo(damage, dealer, target, type));

    /// <summary>Notes the events in <see cref="Events"/>, as "who event".</summary>
    protected static void Watch(Unit unit, string who, params SpecialEffectDetails.TriggerEvent[] events) =>
        unit.specialEffects.AddRange(events.Select(watched => On(watched, () => Events.Add($"{who} {watched}"))));

    protected static SpecialEffectDetails On(SpecialEffectDetails.TriggerEvent triggerEvent, Action action)
    {
        // Effects are copied from templates, so the witness is built as one and its delegate is
        // wrapped in a Deed, which survives the copying.
        var witness =
            Template.Build(() => new SceneObject("Witness").AddComponent<Witness>(made => made.action = new Deed(action)));
        return new SpecialEffectDetails { triggerEvent = triggerEvent, specialEffect = witness };
    }

    protected Player SpawnHero(string cards = "", float x = 0, float z = 0, Avatar avatar = Avatar.AV1)
    {
        var hero = ShowHero(avatar, cards).RequireComponent<Player>();
        // The hero is moved before the dungeon is declared loaded, and the one frame after that
        // lets the hero begin at the right place.
        hero.Transform.Position = new Vector3(x, 0, z);
        DungeonControls.FullyLoaded();
        Host.Step();
        return hero;
    }

    /// <summary>Paves the field, and comes near enough to judge figures and effects.</summary>
    protected static void DressForPictures(float distance = 28)
    {
        for (var x = -Reach; x <= Reach; x++)
        {
            // Turf covers the rows with z above zero and paving the rest, 17 by 17 tiles in all,
            // picked at random from each set.
            for (var z = -Reach; z <= Reach; z++) Rng.Pick(z > 0 ? Terrain.Ruin.Turf : Terrain.Ruin.Paved)
                .Place(null, new Vector3(x, 0, z));
        }
        var camera = Camera.Main!.Transform;
        // Backs away along its own line of sight, so that whatever its angle the camera looks at a
        // point half a unit above the centre.
        camera.Position = Vector3.Up / 2 - camera.Forward * distance;
    }

    /// <summary>
    /// Registered as a dungeon scene under the arena's own name, which is the name that the
    /// constructor loads.
    /// </summary>
    sealed class Field() : WorldScene(SceneInfo.Scene.DungeonPlayer, nameof(Arena))
    {
        protected override void Build(SceneBase scene, Camera camera)
        {
            scene.Add<ReadyAtOnce>();
            // One unit thick and centred half a unit down, so its top lies at height 0, where
            // Spawn puts the units.
            Block(Vector3.Down / 2, new Vector3(2 * Reach + 1, 1, 2 * Reach + 1), GameLayers.WalkableGround);
        }
    }

    /// <summary>Carries a delegate through the copying of a template.</summary>
    [Shared]
    sealed record Deed(Action Run);

    /// <summary>
    /// Ignores the units and the position it is given, runs its delegate and reports success.
    /// </summary>
    sealed class Witness : SpecialEffect
    {
        /// <summary>
        /// Set while the template is built, before any copy can be executed.
        /// </summary>
        public Deed action = null!;

        protected override bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
        {
            action.Run();
            return true;
        }
    }
}
