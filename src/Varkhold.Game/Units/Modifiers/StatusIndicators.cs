namespace Varkhold.Game.Units;

/// <summary>
/// The pooled effects that follow one unit while its modifiers last, one for each template. One that is no longer wanted
/// follows for its linger time, then stays where it is for as long again.
/// </summary>
sealed class StatusIndicators
{
    const string PoolName = "statusEffectIndicators";

    readonly List<Entry> entries = [];

    public void Show(SceneObject? template, float lingerTime, Transform unit)
    {
        if (template == null || FindShown(template) != null) return;
        var instance = Pool.Named(PoolName).Spawn(template, unit.Position, unit.Rotation);
        if (instance.TryGetComponent<DelayedDespawn>(out var timer))
            timer.CancelPlannedDespawn(informRegisteredParticleSystems: true);
        entries.Add(new Entry(template, instance, lingerTime));
    }

    public void Discard(SceneObject template)
    {
        if (FindShown(template) is not { } entry) return;
        entry.End();
        if (entry.LingerTime <= 0) Abandon(entry);
    }

    public void Follow(Vector3 position)
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var entry = entries[i];
            if (entry.Instance == null || Time.Now >= entry.FollowsUntil) Abandon(entry);
            else entry.Instance.Transform.Position = position;
        }
    }

    /// <summary>For the unit's end. Those that were already lingering must find their own way back too.</summary>
    public void AbandonAll()
    {
        while (entries.Count > 0)
        {
            entries[^1].End();
            Abandon(entries[^1]);
        }
    }

    Entry? FindShown(SceneObject template)
    {
        foreach (var entry in entries)
        {
            if (entry.Template == template && entry.FollowsUntil == null) return entry;
        }
        return null;
    }

    void Abandon(Entry entry)
    {
        entries.Remove(entry);
        if (entry.Instance == null || !entry.Instance.Active) return;
        if (entry.LingerTime <= 0)
        {
            Pool.Despawn(entry.Instance);
            return;
        }
        var timer = entry.Instance.GetOrAddComponent<DelayedDespawn>();
        timer.poolName = PoolName;
        timer.ResetDelay(entry.LingerTime);
    }

    sealed record Entry(SceneObject Template, SceneObject Instance, float LingerTime)
    {
        /// <summary>None while its modifier lasts.</summary>
        public float? FollowsUntil { get; private set; }

        public void End()
        {
            FollowsUntil = Time.Now + LingerTime;
            if (Instance != null && Instance.TryGetComponent<UnitPropertyModifierIndicator>(out var look))
                look.ModifierBecameInactive();
        }
    }
}
