namespace Varkhold.Game.Abilities;

/// <summary>One shot of an effect or an ability.</summary>
public sealed class ProjectileProperties
{
    public Projectile projectileTemplate = null!;

    /// <summary>Game seconds after the shot before, from X to Y. The first shot never waits.</summary>
    public Vector2 delay_minmax;
    public bool useEffectStrengthForProjectileDamage = true;

    /// <summary>Degrees added to the shooter's facing, from X to Y.</summary>
    public Vector2 rotOffset_minmax;
    public Vector3 posOffset = new(0, 0.8f, 0.4f);

    internal static bool AnyDelayed(ProjectileProperties[] shots) => Array.Exists(shots, static shot => shot.delay_minmax.Y > 0);

    /// <summary>Goes round the shots until <paramref name="count"/> are fired, telling each its number.</summary>
    internal static IEnumerator<Wait> Volley(
        ProjectileProperties[] shots, int count, bool shuffled, Action<ProjectileProperties, int> shoot)
    {
        if (shuffled) Utils.Shuffle(shots = [.. shots]);
        for (var i = 0; i < count; i++)
        {
            var shot = shots[i % shots.Length];
            if (i > 0 && Rng.Range(shot.delay_minmax.X, shot.delay_minmax.Y) is > 0 and var delay)
                yield return Wait.Seconds(delay);
            shoot(shot, i);
        }
    }

    /// <summary>Makes and aims the projectile. The caller gives it its damage.</summary>
    internal Projectile Launch(Unit shooter, Unit? target, Vector3? position, float deviation = 0)
    {
        var rotation =
            Quaternion.Euler(0, deviation + Rng.Range(rotOffset_minmax.X, rotOffset_minmax.Y), 0) * shooter.Transform.Rotation;
        var offset = rotation * posOffset;
        var projectile = EngineObject.Instantiate(projectileTemplate, shooter.Transform.Position + offset, rotation);
        if (target != null) projectile.SetTarget(shooter, target, offset.Y);
        else if (position is { } point) projectile.targetPos = point;
        if (shooter.SceneObject.TryGetComponent<Collider>(out var body))
            foreach (var collider in projectile.GetComponentsInChildren<Collider>()) Physics.IgnorePair(body, collider);
        return projectile;
    }
}
