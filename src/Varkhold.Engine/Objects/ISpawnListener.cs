namespace Varkhold.Engine;

/// <summary>Told by the pool, on the spawned object and its active descendants.</summary>
public interface ISpawnListener
{
    /// <summary>After the enable callbacks of every spawn, the first included.</summary>
    void OnSpawned();
}
