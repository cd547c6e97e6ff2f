namespace Varkhold.Game.Abilities;

/// <summary>What the hero's brain and animations ask of a card that is cast.</summary>
[ComponentInterface]
public interface IPlayerCastableAbility : IAbility
{
    CastableAbilityType castableAbilityType { get; }

    /// <summary>The cast clip ignores the hero's cast speed.</summary>
    bool fixedCastAnimSpeed { get; }

    SceneObject SceneObject { get; }

    string Identifier();

    Clip? Animation();

    /// <summary>The hero may walk and turn while the cast clip plays.</summary>
    bool AllowsMovement();

    /// <summary>0 is unlimited, and -1 the hero's attack range.</summary>
    float CastRange();

    bool EnoughMana();

    float ManaCastCost();

    bool ShouldBeInstantiatedDuringCast();

    void BurnMana(float manaAmount);

    /// <summary>Adds the charge of one cast.</summary>
    void FullyRecharge();

    bool Casting_InstantCast();

    bool Casting_SupportsFloorTargeting();

    bool Casting_SupportsUnitTargeting();

    bool Casting_OnlyUnitTargeted();

    bool Casting_RequiresClearLineOfSight();

    /// <summary>Tells a cast instance which equipped card it stands for.</summary>
    void RefreshRepresentativeObject(IPlayerCastableAbility? representativeObj);
}
