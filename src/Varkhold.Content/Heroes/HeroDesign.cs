using Varkhold.Content.Equipment;
using Varkhold.Engine.Animation;
using Varkhold.Engine.Modelling;
using Varkhold.Protocol;

namespace Varkhold.Content.Heroes;

/// <summary>What sets one hero apart on the rig that all five share.</summary>
public abstract class HeroDesign(Avatar avatar)
{
    public Avatar Avatar => avatar;

    /// <summary>The head with its beard, if any. It shows under every helmet.</summary>
    public abstract Shape Face { get; }

    /// <summary>What a closed helmet hides.</summary>
    public abstract Shape Hair { get; }

    /// <summary>What the hero wears in slots that hold no card.</summary>
    public abstract Outfit[] Clothes { get; }

    /// <summary>How the hero stands at rest, whatever the weapon.</summary>
    public abstract Pose Bearing { get; }

    public static HeroDesign Of(Avatar avatar) => Designs.All<HeroDesign>().Single(hero => hero.Avatar == avatar);

    /// <summary>Head and hair about the neck, facing +z: for buttons and lists.</summary>
    public Model Portrait => field ??= new Model($"{GetType().Name} portrait", Face, Hair);
}
