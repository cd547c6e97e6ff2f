/*
 * Describes a stationary spawner: a pulsing silk sac that hatches spiderlings in limited numbers
 * and sends out a named call when it dies. Build ties the rig, its single clip and the hatching
 * rules together. The web on the floor is a separate model, not a part of the rig, because it has
 * to outlive the nest; Build places it under the nest's root and registers it for detaching.
 */
using Varkhold.Content.Sounds;
using Varkhold.Content.Units;
using Varkhold.Engine.Animation;
using Varkhold.Engine.Modelling;
using Varkhold.Game.Level;
using static Varkhold.Content.Models.Features;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Animation.Pose;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Monsters;

/// <summary>A silk-wrapped clutch that hatches spiderlings while the hero is near.</summary>
public sealed class BroodNest() : MonsterDesign("unit_01_32")
{
    /// <summary>What the brood hears when a nest is destroyed.</summary>
    public const string Fallen = "nest_fallen";

    /// <summary>
    /// These names identify the rig's nodes, and the clip addresses the same nodes through them.
    /// </summary>
    const string Mound = nameof(Mound), Sac = nameof(Sac), Eggs = nameof(Eggs);

    static readonly Color Silk = Color.Hex(0xD8D0E4), Chitin = Color.Hex(0x3C3050), Venom = Color.Hex(0xB4F040);

    /// <summary>
    /// The front is kept free for the dark opening at z 0.32. The five legs stand 72 degrees apart
    /// and are turned by half a step, to 36, 108, 180, 252 and 324, so none points straight ahead.
    /// The six eggs run from 58 to 303 degrees, which leaves a gap of 115 degrees centred on the
    /// front.
    /// </summary>
    static readonly Rig Figure = new Rig(nameof(BroodNest))
        .Node(Mound)
        .Node(Sac, at: (0, 0.08, 0))
        .Node(Eggs)
        .Part(Mound,
            Lathe(Chitin, 9, (0.46, 0), (0.4, 0.1), (0.26, 0.16)).Rough(0.02),
            Spike(Chitin, 0.075, 0.95, sides: 5, bend: -75).Tipped(Crimson).Turned(x: 24).At(y: 0.04, z: 0.3).Around(5)
                .Turned(y: 36))
        .Part(Sac,
            Lathe(Silk, 8, (0.22, 0), (0.35, 0.2), (0.33, 0.44), (0.19, 0.68), (0.05, 0.82)).Rough(0.012),
            Ring(Silk.Shaded(0.8f), 0.36, 0.08, 0.04).Turned(x: -14, z: 10).At(y: 0.4),
            Ring(Silk.Shaded(0.8f), 0.27, 0.08, 0.035).Turned(z: -14).At(y: 0.59),
            Group(Ring(Silk.Shaded(0.85f), 0.17, 0.04, 0.1, sides: 7), Drum(Ink, 0.14, 0.06, sides: 7)).Turned(x: 86)
                .At(y: 0.24, z: 0.32),
            Group(Eye(Venom, 0.05).At(0.045, 0.23, 0.355), Eye(Venom, 0.03).At(0.065, 0.29, 0.35)).Mirrored())
        .Part(Eggs, Many(6, i => Group(
            Ball(Venom, 0.075 + i % 3 * 0.018, sides: 6).Stretched(y: 1.25).Glowing(0.45),
            Halo(Venom.WithAlpha(0.15f), 0.2)).At(y: 0.15, z: 0.39).Turned(y: 58 + i * 49)));

    /// <summary>Spun over the floor around the nest, and left lying in its cell when the nest is destroyed.</summary>
    static readonly Model Web = new(nameof(Web),
        Box(Silk, 0.018, 0.012, 0.36, chamfer: 0).At(y: 0.006, z: 0.42).Around(9).Turned(y: 11),
        Ring(Silk.Shaded(0.9f), 0.5, 0.016, 0.012, sides: 9).At(y: 0.008).Turned(y: 11),
        Ring(Silk.Shaded(0.85f), 0.6, 0.014, 0.01, sides: 9).At(y: 0.006).Turned(y: 31),
        Group(Ball(Silk.Shaded(0.8f), 0.05, sides: 5).Stretched(y: 0.5), Ball(Venom, 0.025, sides: 4).At(y: 0.02).Glowing(0.3))
            .At(z: 0.55).Turned(y: 60).Around(3))
    { CastsShadows = false };

    /// <summary>
    /// A double beat: the sac is pressed at 0.12, swells at 0.26 while the eggs stretch, and is
    /// pressed more weakly at 0.4. These are fractions of 1.5 s, so the beat is over by 0.6 s and
    /// the rest of the loop is a pause.
    /// </summary>
    static readonly Clip Throb = new Clip(nameof(Throb), seconds: 1.5, loops: true)
        .Key(0.12, Curve.EaseOut, Squash(Sac, 0.9))
        .Key(0.26, Squash(Sac, 1.06), Stretch(Eggs, y: 1.12))
        .Key(0.4, Squash(Sac, 0.95))
        .Wave(Turn(Sac, z: 2));

    /// <summary>
    /// Throb serves as both the standing and the moving clip, since a rooted nest does not walk. At
    /// most 3 spiderlings are out at once and 8 come in total. The last step puts the web under the
    /// nest's root and adds its detaching component to the unit's list; without that entry the web
    /// would stay an ordinary child of the nest. The component also names the layer the web takes
    /// once it is loose.
    /// </summary>
    protected override void Build(MonsterBuilder nest) => nest
        .Body(Figure, height: 1.05f, radius: 0.36f)
        .Moves(Throb, Throb)
        .MadeOf(Stuff.Chitin, Silk)
        .Rooted()
        .Hatches(new Spiderling(), inAll: 8, atOnce: 3, every: 1.5f, heroWithin: 4, BeastSounds.Hatch)
        .CallsOutOnDeath(Fallen, Venom)
        .With(built => built.Unit.nestedDetachableObjects.Add(Web.Place(built.Root.Transform)
            .AddComponent<NestedObjectToDetachInDungeonPlayer>(web => web.layerAfterDetachment = GameLayers.Default)));
}
