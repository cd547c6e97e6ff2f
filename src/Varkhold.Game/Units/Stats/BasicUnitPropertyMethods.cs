using static Varkhold.Game.Units.BasicUnitProperty;

namespace Varkhold.Game.Units;

/// <summary>Where each property starts, and how contributions to it combine. All but two are summed.</summary>
public static class BasicUnitPropertyMethods
{
    public static bool IsMultiplier(this BasicUnitProperty prop) => prop == HealthOrbsPowerMultiplier;

    public static bool IsMaxBased(this BasicUnitProperty prop) => prop == Poisoned;

    public static int DefaultPropertyValue(this BasicUnitProperty prop) => prop switch
    {
        CritDamageAdded or HealthOrbsPowerMultiplier => 100,
        DodgeDamageMitigation => 50,
        ReflectBaseDamage => 5,
        _ => 0,
    };
}
