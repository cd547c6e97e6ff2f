namespace Varkhold.Game.Units;

/// <summary>
/// Releases its brood while the hero is inside its area. That trigger is on a child: on the unit's own object, every
/// projectile and blast that touched it would hit the nest.
/// </summary>
public sealed class UnitBrain_Nest : UnitBrain, IOnTriggerEnterEvents
{
    public SceneObject objectToSpawn = null!;
    public string spawnSound = "";
    public int maxTotalSpawns = 10, maxExistingSpawnsAtOnce = 1;
    public float delayAfterAreaEntered = 0.5f, delayBetweenSpawns = 1;

    /// <summary>How far towards the hero a release appears.</summary>
    public float spawnPositionOffset = 0.5f;

    readonly List<SceneObject> spawnedObjects = [];
    bool playerNearby;
    int totalSpawns;
    Routine? spawningCoroutine;
    Transform? playerTransform;

    public bool CanPotentiallySpawnMore() => totalSpawns < maxTotalSpawns;

    public void OnTriggerEnter(Collider other)
    {
        if (me == null || !other.SceneObject.TryGetComponent<Player>(out var hero)) return;
        (playerNearby, playerTransform) = (true, hero.Transform);
        Target(hero);
        if (spawningCoroutine is not { IsFinished: false } && CanPotentiallySpawnMore())
            spawningCoroutine = StartRoutine(Spawn());
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.GetComponent<Player>() != null) playerNearby = false;
    }

    IEnumerator<Wait> Spawn()
    {
        yield return Wait.Seconds(delayAfterAreaEntered);
        while (playerNearby && playerTransform != null && CanPotentiallySpawnMore())
        {
            spawnedObjects.RemoveAll(static spawned => spawned == null);
            if (spawnedObjects.Count < maxExistingSpawnsAtOnce) Release(playerTransform.Position);
            yield return Wait.Seconds(delayBetweenSpawns);
        }
    }

    void Release(Vector3 towards)
    {
        var direction = (towards - Transform.Position).Flat.Normalized;
        var place = Transform.Position + direction * spawnPositionOffset;
        spawnedObjects.Add(Instantiate(objectToSpawn, place, Quaternion.LookRotation(direction)));
        if (spawnSound != "") AudioManager.PlayAt(spawnSound, Transform.Position);
        totalSpawns++;
        Enabled = CanPotentiallySpawnMore();
    }
}
