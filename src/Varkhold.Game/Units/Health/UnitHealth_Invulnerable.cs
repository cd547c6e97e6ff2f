namespace Varkhold.Game.Units;

/// <summary>Takes hits, and lets their dealers profit from them, without ever losing hit points to them.</summary>
public sealed class UnitHealth_Invulnerable : UnitHealth_Standard
{
    public bool reportReceivedDamageAsZero;

    public override float GotHit(HitInfo hitInfo)
    {
        var received = GotHitImpl(hitInfo, doNotActuallyApplyDamageToSelf: true);
        if (hitInfo.dealingUnit != null) hitInfo.dealingUnit.DealtDamage(hitInfo);
        return reportReceivedDamageAsZero ? 0 : received;
    }
}
