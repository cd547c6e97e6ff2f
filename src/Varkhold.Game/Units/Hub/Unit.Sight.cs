namespace Varkhold.Game.Units;

public partial class Unit
{
    /// <summary>What has sunk below this height sees nothing and cannot be aimed at.</summary>
    protected const float LowestVisibleHeight = -0.2f;

    /// <summary>A shot's sweep ends this far before its goal, so that a wall behind the target does not count.</summary>
    protected const float SweepShortfall = 0.5f;

    const float EyeHeight = 0.85f, SweepMargin = 0.01f;

    RecentAnswer lastLineOfSightTest, lastLineOfShootingTest;

    public bool HasUnobstructedLineOfSightToTarget(Unit? target)
    {
        var position = Transform.Position;
        if (position.Y < LowestVisibleHeight) return false;
        if (lastLineOfSightTest.HoldsFor(target)) return lastLineOfSightTest.IsUnobstructed;
        var isClear = target == null || IsClear(position + Vector3.Up * EyeHeight, target.Transform.Position - position);
        lastLineOfSightTest = new RecentAnswer(target, isClear);
        return isClear;
    }

    public virtual bool HasUnobstructedLineOfShootingToTarget(
        Vector3 position, Vector3 offset, Unit? target, Vector3 targetPos, float sphereCastRadius)
    {
        if (position.Y < LowestVisibleHeight) return false;
        if (!lastLineOfShootingTest.HoldsFor(target))
            lastLineOfShootingTest = new RecentAnswer(target, CanShoot(position, offset, target, targetPos, sphereCastRadius));
        return lastLineOfShootingTest.IsUnobstructed;
    }

    protected static bool CanShoot(Vector3 position, Vector3 offset, Unit? target, Vector3 targetPos, float sphereCastRadius)
    {
        if (position.Y < LowestVisibleHeight) return false;
        if (target == null) return true;
        var start = position + Quaternion.LookRotation((targetPos - position).Flat) * offset;
        // The muzzle may stick through a wall, so the thin ray starts back at the shooter.
        var behind = start - (targetPos - start).Normalized * offset.Flat.Length();
        return IsClear(behind, targetPos - behind) &&
            IsClear(start, targetPos - start, sphereCastRadius + SweepMargin, SweepShortfall);
    }

    protected static bool IsClear(Vector3 start, Vector3 way, float radius = 0, float shortfall = 0) =>
        way.Length() - shortfall is var distance &&
        (distance <= 0 || !Physics.SphereCast(new Ray(start, way), radius, out _, distance, Global.layer_projectile_barrier));

    /// <summary>Good for a random while, which spreads a crowd's queries over the frames.</summary>
    readonly struct RecentAnswer(Unit? target, bool isUnobstructed)
    {
        const float MinSeconds = 0.2f, MaxSeconds = 0.4f;

        readonly float expiry = Time.Now + Rng.Range(MinSeconds, MaxSeconds);

        public bool IsUnobstructed => isUnobstructed;

        public bool HoldsFor(Unit? asked) => asked == target && Time.Now < expiry;
    }
}
