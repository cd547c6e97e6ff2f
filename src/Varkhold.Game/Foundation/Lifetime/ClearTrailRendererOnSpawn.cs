using Varkhold.Engine.Particles;

namespace Varkhold.Game.Foundation;

/// <summary>Keeps a reused object from drawing a trail from where it last was.</summary>
public sealed class ClearTrailRendererOnSpawn : Component, ISpawnListener
{
    public TrailRenderer trailRenderer = null!;

    void ISpawnListener.OnSpawned() => Clear("spawned");

    protected override void OnEnable() => Clear("enabled");

    void Clear(string occasion)
    {
        Log.Info($"Clearing the trail of {Name}: {occasion}");
        trailRenderer.Clear();
    }
}
