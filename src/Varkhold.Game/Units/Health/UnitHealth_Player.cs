namespace Varkhold.Game.Units;

/// <summary>The hero's health. A hit sounds like what the hero wears.</summary>
public sealed class UnitHealth_Player : UnitHealth_Standard
{
    public override void Init(Unit associatedUnit_)
    {
        base.Init(associatedUnit_);
        var body = ((Player)me).Worn<BodyEquipment>(EquipmentSlot.Body);
        hitMaterialSoundType = body != null ? body.hitMaterialSoundType : HitMaterialSoundType.Meat;
    }
}
