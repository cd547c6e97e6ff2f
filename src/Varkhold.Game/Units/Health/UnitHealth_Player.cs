namespace Varkhold.Game.Units;

/// <summary>The hero's health. A hit sounds like what the hero wears.</summary>
public sealed class UnitHealth_Player : UnitHealth_Standard
{
    /// <summary>Played by the hero's figure, which stays behind when the unit is gone.</summary>
    public Clip? deathAnimation;

    public override void Init(Unit associatedUnit_)
    {
        base.Init(associatedUnit_);
        var body = ((Player)me).Worn<BodyEquipment>(EquipmentSlot.Body);
        hitMaterialSoundType = body != null ? body.hitMaterialSoundType : HitMaterialSoundType.Meat;
    }

    protected override void Died(HitInfo hitInfo, bool isPetResummon)
    {
        base.Died(hitInfo, isPetResummon);
        if (deathAnimation == null || me.animator == null) return;
        me.animator.Transform.SetParent(null);
        (me.animator.Machine, me.animator.Speed) = (StateMachine.Playing(deathAnimation), 1);
    }
}
