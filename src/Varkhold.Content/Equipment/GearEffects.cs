using Varkhold.Content.Effects;
using Varkhold.Engine.Graphics;
using Varkhold.Engine.Particles;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using Varkhold.Game.Foundation;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Content.Equipment;

/// <summary>Makes the special effects that gear carries, and the parts of its look that they fade.</summary>
static class GearEffects
{
    /// <summary>
    /// A passive record of a piece of gear, which the hero's event fires on the hero. It reads the card's numbers at the index.
    /// </summary>
    public static SpecialEffectDetails When(this SpecialEffect effect, TriggerEvent trigger, int numbers = 0) => new()
    {
        specialEffect = effect,
        triggerEvent = trigger,
        effectTarget = EffectTarget.OwnerUnit,
        appliedEffectId = numbers,
        useProcChance = false,
    };

    /// <summary>The template of an effect kind that a card brings.</summary>
    public static T Kind<T>(Action<T>? tune = null) where T : SpecialEffect, new() => Template.Build(() =>
        new SceneObject(typeof(T).Name).AddComponent<DelayedDespawn>().SceneObject.AddComponent(tune));

    /// <summary>Particles and a sound that are only seen.</summary>
    public static SpecialEffect_NoFunctionality Look(string name, string sound, params ParticleRecipe[] layers) =>
        Template.Build(() => EffectMaker.Effect(name, layers).SceneObject
            .AddComponent<SpecialEffect_NoFunctionality>(look => look.effectSound = sound));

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
