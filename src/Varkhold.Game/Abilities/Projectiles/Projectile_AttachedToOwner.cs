namespace Varkhold.Game.Abilities;

/// <summary>Stays on its owner and hits whatever comes near.</summary>
public sealed class Projectile_AttachedToOwner : Projectile
{
    protected override void OnPhysicsStep()
    {
        if (owner != null) rigidbody.MoveTo(owner.Transform.Position);
    }
}
