namespace Varkhold.Protocol;

/// <summary>The table row of a piece of gear.</summary>
public abstract class NetGearProperties : NetCCGIProperties_Equipment
{
    public int bonusArmor;
    public int bonusMana;
    public int bonusAttack;
    public int bonusAttackSpeed;
    public int bonusMovementSpeed;
}
