/*
 * Links a cast to the equipped card behind it. RefreshRepresentativeObject sets that link, Execute
 * then stores the caster and target for subclasses to use, and RemoveCastInstance clears up
 * afterwards. Without a link the card represents itself, so the same code serves the equipped card
 * and its copies.
 */
using Varkhold.Engine.Painting;

namespace Varkhold.Game.Abilities;

/// <summary>
/// A card that is cast. The equipped card, the representative, holds the charge and the numbers; a cast runs on it or on a
/// copy of it, the cast instance.
/// </summary>
public abstract partial class ChargedCard : CCGI_Equipment, IPlayerCastableAbility
{
    public bool parentToUnit, instantiateDuringCast = true;
    public SpriteArt? spriteTexture;
    public Clip? animation;

    protected Unit associatedUnit = null!;
    protected Unit? anotherUnit;
    protected Vector3? targetPos;

    ChargedCard? representative;

    public abstract CastableAbilityType castableAbilityType { get; }

    public abstract bool fixedCastAnimSpeed { get; }

    public virtual bool shouldBeInstantiatedDuringCast => instantiateDuringCast;

    /// <summary>
    /// A cast instance reads the representative's numbers, and a value assigned to it is dropped,
    /// so a copy cannot replace them.
    /// </summary>
    public override SpecialEffectProperties? properties
    {
        get => Representative == this ? base.properties : Representative.properties;
        set
        {
            if (Representative == this) base.properties = value;
        }
    }

    protected ChargedCard Representative => representative != null ? representative : this;

    /// <summary>A card is loaded before it is cast.</summary>
    protected SpecialEffectProperties Numbers => properties!;

    protected abstract string CastSound { get; }

    public string Identifier() => identifier;

    public Clip? Animation() => animation;

    public bool ShouldBeInstantiatedDuringCast() => shouldBeInstantiatedDuringCast;

    public abstract bool AllowsMovement();

    public abstract float CastRange();

    public abstract bool Casting_InstantCast();

    public abstract bool Casting_SupportsFloorTargeting();

    public abstract bool Casting_SupportsUnitTargeting();

    public abstract bool Casting_OnlyUnitTargeted();

    public abstract bool Casting_RequiresClearLineOfSight();

    /// <summary>
    /// Null, or a card of the other castable type, clears the link and the card stands for itself
    /// again.
    /// </summary>
    public void RefreshRepresentativeObject(IPlayerCastableAbility? representativeObj) =>
        representative = representativeObj is ChargedCard card && card.castableAbilityType == castableAbilityType ? card : null;

    /// <summary>
    /// Overrides should call this before using associatedUnit, anotherUnit or targetPos, which are
    /// set here.
    /// </summary>
    public virtual void Execute(Unit associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        (this.associatedUnit, this.anotherUnit, this.targetPos) = (associatedUnit, anotherUnit, targetPos);
        // A card that casts without a copy is not moved under the unit, even with parentToUnit
        // set.
        if (shouldBeInstantiatedDuringCast && parentToUnit) Transform.SetParent(associatedUnit.Transform);
        AudioManager.PlayAt(CastSound, associatedUnit.Transform.Position);
    }

    /// <summary>A representative that ran the cast itself stays.</summary>
    protected void RemoveCastInstance()
    {
        // Without instantiation this object is the equipped card itself, so destroying it would
        // lose the card; templates are spared too.
        if (shouldBeInstantiatedDuringCast && !SceneObject.IsTemplate) Destroy(SceneObject);
    }
}
