namespace Varkhold.Game.Units;

/// <summary>A crate or a pot: it breaks and drops its coins like a unit, but is not counted or rewarded as one.</summary>
public sealed class Unit_DestructableObject : Unit
{
    public override void Init(bool partOfPlayingDungeon) => base.Init(partOfPlayingDungeon: true);

    public override bool IsDestructibleObject() => true;

    protected override UnitTemporaryProperties FindTemporaryProperties() =>
        FindOrAdd<UnitTemporaryProperties, UnitTemporaryProperties_Dummy>();

    protected override void ReportDeath(HitInfo hitInfo)
    {
        if (hitInfo.dealingUnit != null) hitInfo.dealingUnit.JustDestroyedDestructableObject(this);
    }
}
