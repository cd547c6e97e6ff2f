using Varkhold.Content.Effects;
using Varkhold.Engine.Graphics;
using Varkhold.Engine.Particles;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using Varkhold.Game.Foundation;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Content.Equipment;

/// <summary>The passive effects of gear, the looks of what they do, and the parts of the gear's look that they fade.</summary>
static class GearEffects
{
    /// <summary>Half a figure's height, where a blow lands.</summary>
    static readonly Vector3 ChestHigh = new(0, 0.5f, 0);

    /// <summary>Fires on the wearer whenever the event happens, with the card's numbers at the index.</summary>
    public static SpecialEffectDetails Upon(this SpecialEffect effect, TriggerEvent trigger, int numbers = 0) => new()
    {
        specialEffect = effect,
        effectTarget = EffectTarget.OwnerUnit,
        appliedEffectId = numbers,
        triggerEvent = trigger,
    };

    /// <summary>
    /// An effect that is neither seen nor heard itself: what it sets off, or the callback that it leaves on the wearer, is.
    /// </summary>
    public static T Unseen<T>(Action<T>? tune = null) where T : SpecialEffect, new() => Template.Build(() =>
        new SceneObject(typeof(T).Name).AddComponent<DelayedDespawn>(life => life.delay = 1).SceneObject.AddComponent(tune));

    /// <summary>Moves a look from the feet of the unit it is aimed at to its chest.</summary>
    public static ParticleRecipe Raised(this ParticleRecipe look) => look with { Offset = look.Offset + ChestHigh };

    /// <summary>An effect with particles and its sound.</summary>
    public static T Seen<T>(string name, string sound, Action<T>? tune, params ParticleRecipe[] looks)
        where T : SpecialEffect, new() => Template.Build(() =>
            EffectMaker.Effect(name, looks).SceneObject
                .AddComponent<T>(effect =>
                {
                    effect.effectSound = sound;
                    tune?.Invoke(effect);
                }));

    /// <summary>Only seen and heard.</summary>
    public static SpecialEffect_NoFunctionality Glint(string name, string sound, params ParticleRecipe[] looks) =>
        Seen<SpecialEffect_NoFunctionality>(name, sound, null, looks);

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
