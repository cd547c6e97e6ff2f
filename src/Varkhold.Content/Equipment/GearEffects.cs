using Varkhold.Engine.Graphics;
using Varkhold.Engine.Particles;
using Varkhold.Game.Cards;

namespace Varkhold.Content.Equipment;

/// <summary>The passive records of gear, and the parts of the gear's look that its effects light and fade.</summary>
static class GearEffects
{
    /// <summary>Half a figure's height, where a blow lands.</summary>
    static readonly Vector3 ChestHigh = new(0, 0.5f, 0);

    /// <summary>Moves a look from the feet of the unit it is aimed at to its chest.</summary>
    public static ParticleRecipe Raised(this ParticleRecipe look) => look with { Offset = look.Offset + ChestHigh };

    /// <summary>Gives the halos of the gear's look the name by which an effect finds them, the first of each piece first.</summary>
    public static void NameGlows(Gear gear, params string[] names)
    {
        foreach (var piece in gear.subGearObjects.Select(piece => piece.Piece.SceneObject).DefaultIfEmpty(gear.SceneObject))
        {
            var halos = piece.GetComponentsInChildren<Halo>(includeInactive: true);
            for (var i = 0; i < Math.Min(names.Length, halos.Count); i++) halos[i].SceneObject.Name = names[i];
        }
    }

    /// <summary>Lights at its share of the count and stays lit.</summary>
    public static Curve LitFrom(float share) => Curve.Lines((0, 0), (share - 0.01f, 0), (share, 1), (1, 1));
}
