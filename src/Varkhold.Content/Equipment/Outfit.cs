using Varkhold.Content.Heroes;
using Varkhold.Engine.Animation;
using Varkhold.Engine.Modelling;
using Varkhold.Game.Cards;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Equipment;

/// <summary>
/// The look of what is worn in one slot: its pieces by attachment point, and how they lie together on a card. Each shape is
/// drawn about its node of the hero's rig, as the parts of <see cref="Models.Knight"/> are; of a pair, draw the right one.
/// </summary>
public sealed record Outfit(CCGItemType Kind, Shape Display, params (string Point, Shape Shape)[] Pieces)
{
    /// <summary>The head is a box 0.38 wide, 0.32 high and 0.36 deep that stands on the origin, with its eyes at 0.16.</summary>
    public static Outfit Head(Shape helmet) => new(CCGItemType.Gear_Head, helmet, (HeroRig.Head, helmet));

    /// <summary>The chest stands 0.42 high on the waist and is up to 0.24 in radius. A sleeve hangs 0.2 down.</summary>
    public static Outfit Body(Shape chest, Shape waist, Shape sleeve, Shape? cape = null) => new(
        CCGItemType.Gear_Body,
        Group(chest, waist, sleeve.Turned(z: 32).At(0.235, 0.33).Mirrored(), (cape ?? Group()).Turned(x: 14).At(0, 0.39, -0.16)),
        [
            (HeroRig.Body, chest), (HeroRig.Waist, waist), .. Pair(HeroRig.RightSleeve, sleeve),
            .. cape != null ? [(HeroRig.Back, cape)] : Array.Empty<(string, Shape)>(),
        ]);

    /// <summary>About the shoulder joint; +x is outwards.</summary>
    public static Outfit Shoulders(Shape pauldron) =>
        new(CCGItemType.Gear_Shoulders, pauldron.Turned(z: 16).At(x: 0.14).Mirrored(), Pair(HeroRig.RightShoulder, pauldron));

    /// <summary>The forearm hangs from the elbow, with the fist 0.18 below it.</summary>
    public static Outfit Hands(Shape glove) =>
        new(CCGItemType.Gear_Hands, glove.Turned(z: 165).At(x: 0.1).Mirrored(), Pair(HeroRig.RightHand, glove));

    /// <summary>The whole leg, from the hip down to the sole at -0.32.</summary>
    public static Outfit Legs(Shape leg) =>
        new(CCGItemType.Gear_Legs, leg.Turned(y: 28).At(x: 0.12).Mirrored(), Pair(HeroRig.RightLeg, leg));

    /// <summary>Hangs a pendant, drawn about the origin and some 0.12 across, on a chain.</summary>
    public static Outfit Neck(Color chain, Shape pendant) => new(
        CCGItemType.Gear_Neck,
        Group(Ring(chain, 0.11, 0.012, 0.012, sides: 10).Turned(x: 80).Stretched(y: 0.85).At(y: 0.14), pendant),
        (HeroRig.Neck, Group(
            Rod(chain, 0.011, (0.14, 0.43, 0.12), (0.08, 0.36, 0.215)).Mirrored(),
            Rod(chain, 0.011, (0.08, 0.36, 0.215), (0, 0.3, 0.235)).Mirrored(),
            pendant.At(0, 0.26, 0.235))));

    /// <summary>
    /// Upright, with the handle on the origin. An axe's edge or a bow's back points along +z; set edgeOn for those.
    /// </summary>
    public static Outfit Weapon(Shape weapon, bool edgeOn = false) =>
        new(CCGItemType.Gear_Primary, weapon.Turned(y: edgeOn ? -90 : 0).Turned(z: 38), (HeroRig.Primary, weapon));

    /// <summary>Like a weapon, but in the left hand.</summary>
    public static Outfit Bow(Shape bow) => Weapon(bow, edgeOn: true) with { Pieces = [(HeroRig.OffHand, bow)] };

    /// <summary>One in each hand.</summary>
    public static Outfit PairedWeapons(Shape weapon) => new(
        CCGItemType.Gear_Primary, Many(2, i => weapon.At(y: -0.22).Turned(z: 38).At(z: 0.05 * i).Stretched(x: 1 - 2 * i)),
        (HeroRig.Primary, weapon), (HeroRig.OffHand, weapon));

    /// <summary>Faces +z, about 0.5 across.</summary>
    public static Outfit Shield(Shape shield) => new(CCGItemType.Gear_Secondary, shield, (HeroRig.Secondary, shield));

    /// <summary>Floats above the left hand, about 0.22 across.</summary>
    public static Outfit Orb(Shape orb) => new(CCGItemType.Gear_Secondary, orb, (HeroRig.Orb, orb));

    /// <summary>
    /// Makes the pieces' templates. One that sits on its slot's own point goes on the root, and none is returned.
    /// </summary>
    internal List<Gear.TupleST> BuildOn(SceneObject root)
    {
        if (Pieces is [var (point, only)] && point == Kind.GearSlot().ToString())
        {
            new Model(root.Name, only).AddTo(root);
            return [];
        }
        var templates = Pieces.Select(piece => piece.Shape).Distinct()
            .ToDictionary(shape => shape, shape => new Model($"{root.Name} piece", shape).Place(root.Transform).Transform);
        return [.. Pieces.Select(piece => new Gear.TupleST(piece.Point, templates[piece.Shape]))];
    }

    /// <summary>The template of this look where it belongs to no card.</summary>
    internal Gear_VisualOverride AsVisual(string name) =>
        new SceneObject(name).AddComponent<Gear_VisualOverride>(visual => visual.subGearObjects = BuildOn(visual.SceneObject));

    static (string, Shape)[] Pair(string right, Shape shape) => [(right, shape), (Pose.OtherSide(right), shape)];
}
