using Varkhold.Content.Effects;
using Varkhold.Content.Heroes;
using Varkhold.Content.Models;
using Varkhold.Content.Sounds;
using Varkhold.Content.Units;
using Varkhold.Engine.Animation;
using Varkhold.Engine.Graphics;
using Varkhold.Engine.Particles;
using Varkhold.Game.Abilities;
using Varkhold.Game.Foundation;
using Varkhold.Game.Level;
using Varkhold.Game.Play;
using Varkhold.Game.Units;
using Varkhold.Protocol.Dungeons;
using static Varkhold.Content.Effects.EffectMaker;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Content.Skins.LevelObjects;
using static Varkhold.Engine.Animation.Pose;

namespace Varkhold.Content.Skins;

/// <summary>What can be built in every skin, and looks the same in all so that a player knows it at once.</summary>
static class CommonObjects
{
    static readonly Vector3 ChestHigh = new(0, 0.5f, 0);

    static readonly Clip Sinking = new Clip("Sink", seconds: 0.7)
        .Key(0.15, Move(Fixtures.Bars, y: 0.06), Turn(Fixtures.Lever, x: 70))
        .Key(1, Curve.EaseIn, Move(Fixtures.Bars, y: -1.12), Turn(Fixtures.Lever, x: 70));

    static readonly Lazy<Buildable[]> Built = new(() => Template.Build<Buildable[]>(() =>
    [
        new(LevelIdentifiers.Entrance, Entrance(), Allowance.One),
        new(LevelIdentifiers.Exit, Exit(), Allowance.One),
        new("sign_01", Sign(), Allowance.Few),
        new("chest_01", Chest(), Allowance.Few),
        new("barrel_01", Breakables.Barrel, Allowance.Some),
        new("barrel_02", Breakables.Crate, Allowance.Some),
        new("door_01", Door(), Allowance.Few),
        new("key_01", Key(), Allowance.Few),
        new("teleport_01", Teleport(), Allowance.Few),
        new("gate_01", Gate(), Allowance.Few),
        new("shrine_01", Shrine(), Allowance.Rare),
    ]));

    public static IReadOnlyList<Buildable> All => Built.Value;

    static DungeonEntrance Entrance()
    {
        var entrance = Placeable<DungeonEntrance>("Entrance", GameLayers.Default, height: 0.3f);
        (entrance.SceneObject.Tag, entrance.playerTemplate, entrance.rotatableInEditor) = (DungeonEntrance.Tag, Hero.Template, false);
        Fixtures.Entrance.Place(entrance.Transform).AddParticles(Emit.Motes(Spark, width: 0.8f) with { Rate = 3 });
        return entrance;
    }

    static DungeonExit Exit()
    {
        var exit = Usable<DungeonExit>("Exit", MovingProps.Portal, height: 1.4f);
        PortalMouth.Fill(exit.Transform);
        (exit.SceneObject.Tag, exit.finishSound, exit.maxInteractionDistance) = (DungeonExit.Tag, LevelSounds.Exit, 0.2f);
        exit.SceneObject.AddTrigger(radius: 0.3f);
        exit.SceneObject.AddParticles(Emit.Aura(Frost) with { Rate = 8 });
        Beacon(exit.SceneObject);
        return exit;
    }

    /// <summary>
    /// As the exit arrives with its column, a fountain of light rises from it for a moment, so that a player sees that the
    /// way out has been found, however far off; once its last light has faded, it switches itself off. In the editor, where
    /// the exit is placed, moved and put back by an undo, nothing has been found, and it stays off.
    /// </summary>
    static void Beacon(SceneObject exit)
    {
        ParticleRecipe[] layers =
        [
            Emit.Shockwave(Frost, 1.6f),
            Emit.Flash(Frost, 2.4f) with { Offset = Vector3.Up * 0.8f },
            Emit.Aura(Frost, radius: 0.4f) with { Rate = 90, Duration = 1.4f, Velocity = new Vector3(0, 3.4f, 0), Size = (0.26f, 0.46f) },
        ];
        var beacon = new SceneObject("Found", exit.Transform);
        foreach (var layer in layers) beacon.AddParticles(layer);
        beacon.AddComponent<DelayedDeactivate>(off => off.delay = layers.Max(layer => layer.TotalSeconds));
        beacon.AddComponent<DeactivateInScene>(off => off.scenes = [SceneInfo.Scene.DungeonEditor]);
    }

    static LevelObjectWithANote Sign()
    {
        var sign = Placeable<LevelObjectWithANote>("Sign", GameLayers.Default);
        // A post that the hero brushes past: one standing in a corridor one cell wide must not close the way.
        Fixtures.Sign.Place(sign.Transform, yaw: Front);
        var reach = new SceneObject("Reading distance", sign.Transform);
        reach.AddTrigger(radius: 1.9f);
        sign.trigger = reach.AddComponent<GenericOnTriggerEnterDelegate>();
        return sign;
    }

    static InteractiveObject_LootContainer Chest()
    {
        var opening = new Clip("Open", seconds: 0.55)
            .Key(0.2, Squash(MovingProps.Base, 0.8))
            .Key(0.55, Curve.EaseOut, Turn(MovingProps.Lid, x: -125), Squash(MovingProps.Base, 1.12))
            .Key(1, Turn(MovingProps.Lid, x: -105));
        // Something inside stirs: the lid knocks up twice and settles.
        var rattle = new Clip("Rattle", seconds: 0.7)
            .Key(0.2, Curve.EaseOut, Turn(MovingProps.Lid, x: -14), Squash(MovingProps.Base, 1.05))
            .Key(0.4, Curve.EaseIn, Squash(MovingProps.Base, 0.97))
            .Key(0.55, Curve.EaseOut, Turn(MovingProps.Lid, x: -7))
            .Key(0.75, Curve.EaseIn)
            .Key(1);
        var chest = Usable<InteractiveObject_LootContainer>("Chest", MovingProps.Chest, height: 0.6f)
            .Animated(opening, effectAt: 0.4, fidget: rattle);
        (chest.objectIdentifier, chest.soundOnInteraction) = ("chest_01", LevelSounds.Chest);
        chest.effectOnInteractionEvent = Burst("Chest opened", Gold);
        chest.Blocking(width: 0.6f);
        return chest;
    }

    static InteractiveObject_ColorDoor Door()
    {
        var door = Usable<InteractiveObject_ColorDoor>("Door", Fixtures.Door, height: 1.2f).Tinted().Animated(Sinking, effectAt: 0.7);
        (door.soundOnInteraction, door.soundOnInteractionFailure) = (LevelSounds.Gate, LevelSounds.Locked);
        door.effectOnInteractionFailure = Effect("Locked", Emit.Sparks(Steel, count: 8) with { Offset = ChestHigh });
        (door.effectOnInteraction, door.pathBlocker, door.blocksProjectiles) = (Effect("Door opened", Emit.Dust(Stone, 0.6f)), Barring(door), true);
        return door;
    }

    static InteractiveObject_SimplePathUnblock Gate()
    {
        var gate = Usable<InteractiveObject_SimplePathUnblock>("Gate", Fixtures.Gate, height: 1.2f).Animated(Sinking, effectAt: 0.7);
        (gate.soundOnInteraction, gate.pathBlocker, gate.blocksProjectiles) = (LevelSounds.Gate, Barring(gate), true);
        gate.effectOnInteraction = Effect("Gate opened", Emit.Dust(Stone, 0.6f));
        return gate;
    }

    static InteractiveObject_ColorKey Key()
    {
        var key = Usable<InteractiveObject_ColorKey>("Key", Fixtures.Key).Tinted();
        (key.soundOnInteraction, key.effectOnInteraction) = (LevelSounds.Key, Burst("Key taken", Color.White));
        // The way past goes with the key, or one that lay in a corridor one cell wide would close it for good; so it does
        // not count as a lasting blocker either.
        var blocker = key.Blocking(width: 0.4f);
        blocker.isPermanent = false;
        key.toDestroyAfterInteraction = [key.Transform.FindDescendant(Fixtures.Prize)!.SceneObject, blocker.SceneObject];
        return key;
    }

    static InteractiveObject_Teleport Teleport()
    {
        var teleport = Usable<InteractiveObject_Teleport>("Teleport", Fixtures.Teleport, height: 0.5f).Tinted();
        (teleport.soundOnInteraction, teleport.maxInteractionDistance) = (LevelSounds.Teleport, 0.45f);
        teleport.teleportEffect_from = teleport.teleportEffect_to = Burst("Teleported", Frost);
        return teleport;
    }

    static InteractiveObject_SpecialEffectExecutor Shrine()
    {
        var spending = new Clip("Spend", seconds: 0.6)
            .Key(0.4, Move(Fixtures.Prize, y: 0.3), Stretch(Fixtures.Prize, 1.4, 1.4, 1.4))
            .Key(0.7, Curve.EaseIn, Move(Fixtures.Prize, y: 0.3), Stretch(Fixtures.Prize, 0, 0, 0))
            .Key(1, Stretch(Fixtures.Prize, 0, 0, 0));
        var shrine = Usable<InteractiveObject_SpecialEffectExecutor>("Shrine", Fixtures.Shrine, height: 1.1f)
            .Animated(spending, effectAt: 0.6, idle: Fixtures.Hover);
        // Its glow beats like a heart until it is spent, so that a hurt player knows it for what heals.
        shrine.animator!.SceneObject.Pulsing(seconds: 1.6f);
        (shrine.objectIdentifier, shrine.soundOnInteraction) = ("shrine_01", LevelSounds.Shrine);
        shrine.effectOnInteractionEvent = Burst("Shrine used", Crimson);
        var healing = new SceneObject("Shrine's healing").AddComponent<DelayedDespawn>().SceneObject
            .AddComponent<SpecialEffect_HealthManipulation>(heal => heal.healType = SpecialEffect_HealthManipulation.HealType.Percentage);
        shrine.specialEffects = [new() { specialEffect = healing, useProcChance = false, effectTarget = SpecialEffectDetails.EffectTarget.OwnerUnit }];
        shrine.Blocking(width: 0.6f);
        return shrine;
    }

    static DelayedDespawn Burst(string name, Color color) => Effect(name,
        Emit.Flash(color, size: 2) with { Offset = ChestHigh }, Emit.Twinkles(color) with { Offset = ChestHigh }, Emit.Shockwave(color, 0.9f));

    /// <summary>Until it is destroyed nothing gets through the cell, and nothing is seen through it.</summary>
    static PathBlocker Barring(InteractiveObject way)
    {
        var blocker = way.Blocking(width: 1, isTall: true);
        blocker.isPermanent = false;
        new SceneObject("Barrier", blocker.Transform) { Layer = GameLayers.ProjectileBarrier }.AddBlock(1.5f, width: 0.7f);
        way.maxInteractionDistance = 1.3f;
        return blocker;
    }

    /// <summary>Lets the object's tinted part wear its channel, and gives the editor's picker a sample that wears each.</summary>
    static T Tinted<T>(this T usable) where T : InteractiveObject_WithChannel
    {
        usable.toRecolor = [new(TintedPart(usable.Transform))];
        var sample = EngineObject.Instantiate(usable.animator!.Transform);
        var sampleTint = TintedPart(sample);
        sampleTint.Material = new Material(Material.Lit);
        sample.SceneObject.AddComponent<ChannelSelectDialogOptionVisual>(visual => visual.toRecolor = [new(sampleTint)]);
        usable.channelSelectDialogOptionVisualTemplates = [sample];
        return usable;

        static MeshRenderer TintedPart(Transform model) => model.FindDescendant(Fixtures.Tinted)!.RequireComponent<MeshRenderer>();
    }
}
