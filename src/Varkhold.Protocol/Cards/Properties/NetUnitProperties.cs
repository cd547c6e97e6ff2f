/*
 * Adds a unit's combat numbers to the placement price and effect arrays that rows of dungeon
 * objects share.
 */
namespace Varkhold.Protocol;

/// <summary>The table row of a unit.</summary>
public sealed class NetUnitProperties : NetCCGIProperties_DungeonObject
{
    public float glory;
    public int coinDropWeight;
    public float attackRange;
    public int baseAttackStrength;
    public int baseArmor;
    public int attackSpeed = 100;
    public float movementSpeed;

    public override string ccgiPropertiesType => "unitProperties";
}
