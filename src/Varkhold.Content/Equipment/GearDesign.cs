using Varkhold.Content.Cards;
using Varkhold.Game.Cards;

namespace Varkhold.Content.Equipment;

/// <summary>
/// A piece of gear. <typeparamref name="T"/> is its slot's class; shoulders, hands, legs and neck are plain gear.
/// </summary>
public abstract class GearDesign<T>(string identifier) : CardDesign(identifier, CCGItemType.Unknown) where T : Gear, new()
{
    /// <summary>Also decides the slot.</summary>
    protected abstract Outfit Look { get; }

    /// <summary>For gear that the female heroes wear in another design, not just a slimmer cut.</summary>
    protected virtual Outfit? FemaleLook => null;

    /// <summary>Sets what the slot's class has to set, and adds the special effects.</summary>
    protected virtual void Tune(T gear) { }

    protected sealed override CCGItem Build(SceneObject root)
    {
        var (gear, look) = (root.AddComponent<T>(), Look);
        (gear.cardType, gear.subGearObjects) = (look.Kind, look.BuildOn(root));
        root.ShowOnCard(look.Display);
        if (FemaleLook is { } female)
        {
            gear.femaleOverride = female.AsVisual($"{root.Name} female");
            gear.femaleOverride.SceneObject.ShowOnCard(female.Display);
        }
        Tune(gear);
        return gear;
    }
}
