/*
 * Turns a tier number into a chest rig by way of a table of looks, one row for each tier. Chest
 * picks the row, Body makes the shapes fixed to the base and Cover those that swing with the lid,
 * each adding only the ornaments that the row names. A row is complete in itself and takes nothing
 * from the row before it, so whatever a tier should show must be written out there. Each call to
 * Chest builds a new rig.
 */
using Varkhold.Engine.Animation;
using Varkhold.Engine.Modelling;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Animation.Pose;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Models;

/// <summary>
/// A chest for each seasonal rank, from a plain wooden box for the lowest to a radiant, crystal-crowned one for the best. Each
/// tier keeps what the one below it had and adds a richer wood, metal or ornament, so that no two look alike.
/// </summary>
public static class RankChestModels
{
    /// <summary>
    /// Sharing the ordinary chest's node names lets code that turns MovingProps.Lid open these
    /// chests in the same way.
    /// </summary>
    const string Base = MovingProps.Base, Lid = MovingProps.Lid;

    /// <summary>
    /// Static fields are initialised from top to bottom, so these colours must stay above Looks,
    /// which reads them.
    /// </summary>
    static readonly Color Pine = Color.Hex(0xC08A52), Bronze = Color.Hex(0xC07A38), Silver = Steel;

    /// <summary>Lowest first.</summary>
    static readonly Look[] Looks =
    [
        new(Pine),
        new(Pine, Bands: Iron),
        new(Wood, Bands: Iron, Lock: Iron),
        new(Bark, Bands: Iron, Lock: Iron, Corners: true),
        new(Bark, Bands: Bronze, Lock: Bronze, Corners: true, Studs: true),
        new(Crimson.Shaded(0.7f), Bands: Iron, Lock: Gold, Studs: true),
        new(Crimson.Shaded(0.7f), Bands: Silver, Lock: Silver, Corners: true, Studs: true),
        new(Slate, Bands: Silver, Lock: Silver, Gem: Frost, Corners: true),
        new(Azure.Shaded(0.6f), Bands: Silver, Lock: Silver, Gem: Frost, Corners: true, Studs: true),
        new(Plum, Bands: Gold, Lock: Gold, Gem: Arcane),
        new(Violet.Shaded(0.8f), Bands: Gold, Lock: Gold, Gem: Arcane, Corners: true, Studs: true),
        new(Ink, Bands: Gold, Lock: Gold, Gem: Crimson, Corners: true, Studs: true),
        new(Ink, Bands: Gold, Lock: Gold, Gem: Frost, Corners: true, Studs: true, Spikes: true),
        new(Bone, Bands: Gold, Lock: Gold, Gem: Arcane, Corners: true, Studs: true, Crystals: Arcane),
        new(Gold, Bands: Crimson, Lock: Silver, Gem: Crimson, Corners: true, Studs: true, Spikes: true, Crystals: Crimson),
        new(Gold, Bands: Silver, Lock: Silver, Gem: Frost, Corners: true, Studs: true, Spikes: true, Crystals: Frost, Radiant: true),
    ];

    /// <summary>
    /// Taken from the table, so a new row extends the range of tiers by itself; its place in the
    /// table is its tier.
    /// </summary>
    public static int Count => Looks.Length;

    /// <param name="tier">0 for the lowest rank's chest, <see cref="Count"/> - 1 for the best one's.</param>
    public static Rig Chest(int tier)
    {
        // A tier below 0 or from Count upwards throws here, before anything is built.
        var look = Looks[tier];
        // The radiant chest rests with its lid turned by -14 degrees, which is slightly open; the
        // others rest closed.
        var rig = new Rig($"Rank chest {tier}").Node(Base)
            .Node(Lid, Base, at: (0, 0.3, -0.22), turn: look.Radiant ? (-14, 0, 0) : default)
            .Part(Base, Body(look)).Part(Lid, Cover(look).At(z: 0.22).Foot(0.8));
        // With the present table only tiers 13 to 15 get the clip; the rest have no animation at
        // all.
        return look.Radiant || look.Crystals != null
            ? rig.Playing(new Clip("Shimmer", seconds: 2.6, loops: true).Wave(Move(Lid, y: 0.012)).Wave(Turn(Lid, x: -2), cycles: 2))
            : rig;
    }

    static IEnumerable<Shape> Body(Look look)
    {
        yield return Box(look.Body, 0.64, 0.14, 0.44, chamfer: 0.02).At(y: 0.08).Repeated(2, y: 0.14).Varied().Foot(0.7);
        if (look.Bands is { } bands) yield return Box(bands, 0.07, 0.3, 0.47, chamfer: 0.015).At(0.2, 0.15).Mirrored();
        // Corners and studs follow the bands' metal, or the body's colour on a chest without
        // bands.
        var trim = look.Bands ?? look.Body;
        // One post becomes four: mirrored to x -0.3, then both repeated at z -0.2.
        if (look.Corners) yield return Box(trim, 0.08, 0.31, 0.08, chamfer: 0.02).At(0.3, 0.155, 0.2).Mirrored().Repeated(2, z: -0.4);
        // Eight studs in two rows, x from -0.09 to 0.09 at heights 0.05 and 0.19, set just in
        // front of the face at z 0.22.
        if (look.Studs) yield return Ball(trim, 0.02, sides: 4).At(-0.09, 0.05, 0.225).Repeated(4, x: 0.06).Repeated(2, y: 0.14);
        // The keyhole belongs to the lock plate and reaches 0.005 beyond its front, or the plate
        // would hide it.
        if (look.Lock is { } lockColor)
        {
            yield return Box(lockColor, 0.13, 0.14, 0.04, chamfer: 0.015).At(y: 0.24, z: 0.23).Foot(0.8);
            yield return Box(Ink, 0.025, 0.055, 0.01, chamfer: 0).At(y: 0.23, z: 0.25);
        }
        if (look.Gem is { } gem) yield return Ball(gem, 0.04, sides: 6).Stretched(z: 0.6).At(y: 0.27, z: 0.255).Glowing(0.8);
        // Both halos are fixed to the base, so they keep still while the lid shimmers.
        if (look.Radiant)
        {
            yield return Halo(Spark.WithAlpha(0.3f), 0.8).At(y: 0.3, z: -0.2);
            yield return Halo(Frost.WithAlpha(0.3f), 0.45).At(y: 0.5);
        }
    }

    /// <summary>
    /// The lid is built centred, with its flat underside at height 0; Chest then moves it forward
    /// from the hinge.
    /// </summary>
    static Shape Cover(Look look)
    {
        List<Shape> parts = [MovingProps.Vault(look.Body, 0.22, 0.64)];
        // These bands sit at x 0.2 like those on the body, so the two meet when the lid is shut,
        // and their larger radius keeps them proud of the wood.
        if (look.Bands is { } bands) parts.Add(MovingProps.Vault(bands, 0.24, 0.07).At(x: 0.2).Mirrored());
        if (look.Lock is { } lockColor) parts.Add(Box(lockColor, 0.07, 0.1, 0.04, chamfer: 0.012).At(y: 0.03, z: 0.22));
        if (look.Spikes) parts.Add(Spike(look.Bands ?? Gold, 0.04, 0.17, sides: 4).At(0.3, 0.12, 0).Mirrored().Foot(1));
        // The cluster is placed at 0.17 to 0.18, just under the lid's crown at 0.187, so that it
        // does not float above the wood.
        if (look.Crystals is { } crystal)
        {
            parts.Add(Crystal(crystal, 0.06, 0.24).Tipped(Bone).At(y: 0.18).Glowing());
            parts.Add(Crystal(crystal.Shaded(0.85f), 0.035, 0.15, sides: 4).Turned(z: 25).At(0.07, 0.17).Mirrored().Glowing());
            parts.Add(Halo(crystal.WithAlpha(0.4f), 0.35).At(y: 0.3));
        }
        return Group(parts);
    }

    /// <summary>
    /// A null colour or a false flag leaves that ornament out, and only Body is required. A new
    /// ornament needs a default here, so that existing rows still compile, and a branch in Body or
    /// Cover.
    /// </summary>
    sealed record Look(Color Body, Color? Bands = null, Color? Lock = null, Color? Gem = null, bool Corners = false,
        bool Studs = false, bool Spikes = false, Color? Crystals = null, bool Radiant = false);
}
