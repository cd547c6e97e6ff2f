/*
 * Builds three traps for the dungeon builder: a vent that fires on a timer, a plate that fires
 * when stepped on and a totem that fires from its own animation. Each method makes a placeable
 * object, gives it a model and attaches an executor that holds the effects to run. Vent and plate
 * run a warning first and the harm after a fixed delay, while the totem's spreading rune is itself
 * the warning. The templates are built together on the first read of All and shared from then on.
 */
using Varkhold.Content.Abilities;
using Varkhold.Content.Effects;
using Varkhold.Content.Monsters;
using Varkhold.Content.Sounds;
using Varkhold.Engine.Animation;
using Varkhold.Engine.Collision;
using Varkhold.Engine.Modelling;
using Varkhold.Game.Abilities;
using Varkhold.Game.Foundation;
using Varkhold.Game.Level;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Content.Skins.LevelObjects;
using static Varkhold.Engine.Animation.Pose;
using static Varkhold.Engine.Modelling.Shapes;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Content.Skins;

/// <summary>
/// What hurts whoever stands in the wrong place, monsters as well as the hero. Each shows on the floor where it will strike
/// before it does. Their numbers are rows of the general effect table under their identifiers.
/// </summary>
static class Traps
{
    /// <summary>
    /// Each identifier serves twice, as the buildable's own and as the one its executor looks up
    /// its numbers by, so a change here has to be matched in the effect table.
    /// </summary>
    const string FireVent = "trap_01", SpikePlate = "trap_02", PulseTotem = "trap_03";
    /// <summary>
    /// Names of rig nodes. The clips move a node by the same name that the rig declares, so both
    /// must use these constants.
    /// </summary>
    const string Base = nameof(Base), Crystal_ = "Crystal", Rune = nameof(Rune);

    /// <summary>The spike plate's trigger when something that walks comes onto it.</summary>
    const string Stepped = nameof(Stepped);

    /// <summary>From the vent's glow to its flames.</summary>
    const float VentWarning = 0.9f;

    /// <summary>From the click of the plate to the spikes.</summary>
    const float PlateWarning = 0.45f;

    /// <summary>The share of the totem's beat at which it strikes.</summary>
    const double Beat = 0.78;

    /// <summary>
    /// Rune_ is the totem's colour; Rune, without the underscore, is the node that carries its
    /// rings.
    /// </summary>
    static readonly Color Iron_ = Iron, Rune_ = Color.Hex(0x9C7CFF);

    static readonly Lazy<Buildable[]> Built = new(() => Template.Build<Buildable[]>(() =>
    [
        new(FireVent, Vent(), Allowance.Few),
        new(SpikePlate, Plate_(), Allowance.Few),
        new(PulseTotem, Totem(), Allowance.Few),
    ]));

    public static IReadOnlyList<Buildable> All => Built.Value;

    /// <summary>A grate that breathes fire every few seconds, after glowing for a moment.</summary>
    static SimpleLevelEditorObject Vent()
    {
        var vent = Placeable<SimpleLevelEditorObject>("Fire vent", GameLayers.Default, height: 0.2f);
        new Model("Fire vent",
            Drum(Bedrock, 0.42, 0.06, sides: 8).Foot(0.7),
            Drum(Iron_, 0.34, 0.05, sides: 8).At(y: 0.03),
            Many(4, i => Box(Ink, 0.05, 0.02, 0.5, chamfer: 0).At(x: -0.15 + i * 0.1, y: 0.07)),
            Drum(Flame, 0.26, 0.01, sides: 8, chamfer: 0).At(y: 0.055).Glowing(0.5)).Place(vent.Transform)
            .AddParticles(Emit.Smoke(Bedrock) with { Rate = 2 });
        // The flames deal their damage every 0.3 seconds for as long as they burn, and only to
        // units on the same ground layer, so that someone on a level above or below is spared.
        var flames = Spells.Area<SpecialEffect_AoEDamagerOverTime>("Vent flames",
            [Emit.Flames(Spark, Flame, width: 0.7f) with { Rate = 60 }, Emit.Flash(Flame, 1.6f), Emit.Smoke(Bedrock)],
            burn => (burn.effectSound, burn.damagingIntervalInSeconds, burn.onlyDamageUnitsInSameYGroundLayer) =
                (SpellSounds.Vent, 0.3f, true));
        // The first breath waits between 0.5 and 2.5 seconds and later ones between 3.2 and 4,
        // both drawn at random, so that vents standing side by side do not all breathe in unison.
        vent.SceneObject.AddComponent<SpecialEffectExecutor_PeriodicalTimed>(timer =>
        {
            (timer.specialEffectIdentifier, timer.randomStartDelay, timer.randomDelay) = (FireVent, new(0.5f, 2.5f), new(3.2f, 4));
            // The mark starts at 0 and the flames at 0.9 seconds. The same constant is given to
            // the mark and to the second step, so changing it moves both and leaves no gap between
            // them.
            timer.specialEffects = [Spells.Steps("Vent breath",
                (0, Spells.Warning("Vent mark", Flame, VentWarning).On(EffectTarget.Place_Grounded)),
                (VentWarning, flames.On(EffectTarget.Place_Grounded))).On(EffectTarget.Place)];
        });
        return vent;
    }

    /// <summary>A loose flagstone. Stepping on it clicks, and a moment later spikes shoot up through it.</summary>
    static SimpleLevelEditorObject Plate_()
    {
        var plate = Placeable<SimpleLevelEditorObject>("Spike plate", GameLayers.Default, height: 0.2f);
        // The stone gives under a foot, tipping a little as a loose one does, and rises back.
        var give = new Clip("Give", seconds: 0.5)
            .Key(0.15, Curve.EaseOut, Move(Base, y: -0.045), Turn(Base, x: 2.5f, z: -1.5f))
            .Key(1, Curve.EaseInOut);
        // Giving has a transition to itself, so a second step during the half second of motion
        // starts it afresh instead of being lost; left alone, it returns to Resting at its end.
        // The nine dark holes form a grid of three by three: for i = 5, x is 0.24 and z is 0.
        var stone = (new Rig("Spike plate").Node(Base)
            .Part(Base,
                Box(Stone, 0.82, 0.06, 0.82, chamfer: 0.03).At(y: 0.03).Varied(),
                Many(9, i => Drum(Ink, 0.045, 0.01, sides: 5, chamfer: 0).At(x: (i % 3 - 1) * 0.24, y: 0.062, z: (i / 3 - 1) * 0.24))) with
        {
            Machine = new StateMachine("Spike plate",
                new AnimationState("Resting", new Clip("Still", loops: true)) { Transitions = [new("Giving", Condition.Triggered(Stepped))] },
                new AnimationState("Giving", give)
                {
                    Transitions = [new("Giving", Condition.Triggered(Stepped)), new("Resting") { ExitTime = 1 }],
                }),
        }).Place(plate.Transform);
        // This one trigger serves both components added below, the one that tips the stone and the
        // one that springs the trap.
        plate.SceneObject.AddComponent<BoxCollider>(box =>
            (box.IsTrigger, box.Center, box.Size) = (true, Vector3.Up * 0.3f, new Vector3(0.7f, 0.6f, 0.7f)));
        // The flag for fliers must agree with the one on the executor below, or the stone would
        // give without spikes, or spikes would come from a stone that never moved.
        plate.SceneObject.AddComponent<SetAnimatorTriggerOnMonoEvent>(step =>
            (step.animator, step.animatorTriggerName, step.triggerableByFlyingUnits) = (stone, Stepped, false));
        // The spikes' lifetime is the effect's duration, not the length of their clip. If it is
        // much shorter than the clip's 0.7 seconds they vanish before they have sunk; if longer,
        // they linger after it.
        var summon = Spells.Bare<SpecialEffect_SummonDamagingObject>("Spikes up", spikes =>
            (spikes.damagingObject, spikes.useEffectDurationForObjectsLifetime) = (Spikes(), true));
        var click = Spells.Warning("Plate mark", Crimson, PlateWarning, sound: SpellSounds.Click);
        plate.SceneObject.AddComponent<SpecialEffectExecutor_OnTriggerEnter>(trap =>
        {
            // A flier does not weigh on the plate.
            (trap.specialEffectIdentifier, trap.triggerableByFlyingUnits) = (SpikePlate, false);
            // The click and its mark come at once and the spikes 0.45 seconds later, which is the
            // time a walker has to get off the plate.
            trap.specialEffects = [Spells.Steps("Plate sprung",
                (0, click.On(EffectTarget.Place_Grounded)),
                (PlateWarning, summon.On(EffectTarget.Place_Grounded))).On(EffectTarget.Place)];
        });
        return plate;
    }

    /// <summary>Spikes that shoot up, hurt whatever is in them while they stand, and sink again.</summary>
    static DamagingObject_TimedDestroy Spikes() => Template.Build(() =>
    {
        var root = new SceneObject("Spikes") { Layer = GameLayers.Projectiles };
        root.AddComponent<RigidBody>();
        // The box belongs to the root, while the clip moves only the Base node under it. It
        // therefore covers heights 0 to 0.7 from the moment the spikes are created, even while the
        // model is still rising.
        root.AddComponent<BoxCollider>(box =>
            (box.IsTrigger, box.Center, box.Size) = (true, Vector3.Up * 0.35f, new Vector3(0.8f, 0.7f, 0.8f)));
        // Key times are shares of the 0.7 seconds: the spikes are up after about 0.1 seconds,
        // stand until about 0.53 and then sink. Each spike is turned 40 degrees further than the
        // last, so that the rows do not look stamped.
        new Rig("Spikes").Node(Base)
            .Part(Base, Many(9, i => Spike(Iron, 0.06, 0.7, sides: 4).Tipped(Crimson).At(x: (i % 3 - 1) * 0.26, z: (i / 3 - 1) * 0.26)
                .Turned(y: i * 40)))
            .Playing(new Clip("Thrust", seconds: 0.7)
                .Key(0, Move(Base, y: -0.5))
                .Key(0.15, Curve.EaseOut, Move(Base, y: 0.05))
                .Key(0.75, Move(Base, y: 0))
                .Key(1, Curve.EaseIn, Move(Base, y: -0.55)))
            .Place(root.Transform);
        // A hit does not destroy the spikes, so one thrust can hurt several units. Fliers are left
        // out here as well, since one may hover over a plate that a walker has sprung.
        return root.AddComponent<DamagingObject_ContactTriggered>(spikes =>
        {
            (spikes.destroyOnHit, spikes.sound_onCreate, spikes.affectFlying) = (false, SpellSounds.Spikes, false);
            spikes.onDestroyVisualEffect = EffectMaker.Effect("Spikes sunk", Emit.Dust(Stone, 0.5f));
        });
    });

    /// <summary>A standing stone whose rune spreads over the floor with every beat, and strikes all in it when full.</summary>
    static SimpleLevelEditorObject Totem()
    {
        var totem = Placeable<SimpleLevelEditorObject>("Pulse totem", GameLayers.Default, height: 1.3f);
        // The executor is made before the model because the proxy on the model needs a reference
        // to it. Nothing here sets a timer: the strike comes only from the event in the looping
        // clip.
        var executor = totem.SceneObject.AddComponent<SpecialEffectExecutor_AnimationTriggered>(beat =>
        {
            beat.specialEffectIdentifier = PulseTotem;
            beat.specialEffects = [EffectRecords.Blast("Totem pulse", SpellSounds.Pulse,
                Emit.Shockwave(Rune_, radius: 1), Emit.Flash(Rune_, 2), Emit.Twinkles(Rune_, count: 20)).On(EffectTarget.Place_Grounded)];
        });
        // Crystal and rune are nodes of their own under Base, so that the clip can lift one and
        // stretch the other while the stone stays still. Over 3.6 seconds the rune reaches full
        // size at share 0.75, the strike falls at 0.78 (about 2.8 seconds) and the rune swells
        // slightly until 0.82. The last key repeats the first, with the crystal turned a full 360
        // degrees, so the loop has no visible jump. Trigger_Effect(0) means the first entry of the
        // executor's effects.
        var look = new Rig("Pulse totem").Node(Base).Node(Crystal_, Base, at: (0, 1, 0)).Node(Rune, Base, at: (0, 0.03, 0))
            .Part(Base,
                Box(Bedrock, 0.5, 0.3, 0.5, chamfer: 0.06).At(y: 0.15).Varied(),
                Box(Stone, 0.34, 0.7, 0.34, chamfer: 0.05).Tapered(top: 0.7).At(y: 0.6).Varied(),
                Many(4, i => Box(Rune_, 0.02, 0.3, 0.01, chamfer: 0).At(y: 0.6, z: 0.15).Turned(y: i * 90)).Glowing(0.7))
            .Part(Crystal_, Crystal(Rune_, 0.12, 0.4, sides: 5).Glowing(0.8), Halo(Rune_.WithAlpha(0.5f), 0.6).At(y: 0.2),
                Lamp(Rune_, 1.2).At(y: 0.3))
            .Part(Rune, Ring(Rune_, 1.6, 0.08, 0.02, sides: 12).Glowing(),
                Ring(Rune_.WithAlpha(0.6f), 1.1, 0.04, 0.02, sides: 12).Glowing(0.6))
            .Playing(new Clip("Beat", seconds: 3.6, loops: true)
                .Key(0, Stretch(Rune, 0.15, 1, 0.15), Move(Crystal_, y: -0.05))
                .Key(Beat - 0.03, Curve.EaseIn, Stretch(Rune, 1, 1, 1), Move(Crystal_, y: 0.25), Turn(Crystal_, y: 180))
                .Key(Beat + 0.04, Curve.EaseOut, Stretch(Rune, 1.08, 1, 1.08), Move(Crystal_, y: -0.1), Squash(Crystal_, 0.7))
                .Key(1, Stretch(Rune, 0.15, 1, 0.15), Move(Crystal_, y: -0.05), Turn(Crystal_, y: 360))
                .Event<SpecialEffectExecutor_AnimationTriggered_Proxy>(Beat, proxy => proxy.Trigger_Effect(0)))
            .Place(totem.Transform, yaw: Front);
        // The clip's event calls this proxy on the model, and the proxy passes it to the executor
        // on the root. Without it the totem would beat but never strike.
        look.SceneObject.AddComponent<SpecialEffectExecutor_AnimationTriggered_Proxy>(proxy =>
            proxy.specialEffectExecutor_AnimationTriggered = executor);
        // Being tall, the totem bars fliers as well as walkers.
        totem.Blocking(width: 0.5f, isTall: true);
        return totem;
    }
}
