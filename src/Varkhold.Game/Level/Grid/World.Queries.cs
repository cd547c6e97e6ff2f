/*
 * Answers which units, colliders or hits lie near a point or along a sweep, and whether two points
 * can see each other. The physics calls fill fixed buffers, and the unit queries then pass their
 * results through Collect into a third one. Only the entries below the returned count belong to
 * the query; those after it may be left from earlier ones. Trigger colliders are ignored in the
 * sphere queries.
 */
namespace Varkhold.Game.Level;

// The buffers are shared: read a result before the next query, or use ForEachNearbyUnitNonAlloc, which works on a copy.
public static partial class World
{
    const int BufferSize = 20;

    /// <summary>Whatever has sunk below this height is out of everybody's sight.</summary>
    const float LowestVisibleHeight = -0.2f;

    static readonly Collider[] nearbyColliders = new Collider[BufferSize];
    static readonly RayHit[] raycastHits = new RayHit[BufferSize];
    static readonly Unit[] nearbyUnits = new Unit[BufferSize];

    static LayerMask UnitLayers => Global.layer_units | Global.layer_interactiveObjects;

    /// <summary>Nearest first. A unit is listed once for each of its solid colliders.</summary>
    public static Unit[] GetUnitsNearbyNonAlloc(Vector3 worldPosition, float radius, out int numUnits)
    {
        numUnits = 0;
        var count = Physics.OverlapSphere(worldPosition, radius, nearbyColliders, UnitLayers, Triggers.Ignore);
        foreach (var collider in nearbyColliders.AsSpan(0, count)) Collect(collider, ref numUnits);
        return nearbyUnits;
    }

    /// <summary>
    /// The units are copied into a rented list before func runs, so func may itself query the world
    /// without disturbing the loop.
    /// </summary>
    public static void ForEachNearbyUnitNonAlloc(Vector3 worldPosition, float radius, Action<Unit> func)
    {
        using var units = Scratch<Unit>.Rent();
        units.List.AddRange(GetUnitsNearbyNonAlloc(worldPosition, radius, out var count).AsSpan(0, count));
        units.List.ForEach(func);
    }

    public static Unit[] GetUnitsBySphereCastNonAlloc(
        Vector3 origin, float radius, Vector3 normalizedDirection, float maxDistance, out int numUnits)
    {
        numUnits = 0;
        var count = Physics.SphereCastAll(new Ray(origin, normalizedDirection), radius, raycastHits, maxDistance, UnitLayers, Triggers.Ignore);
        foreach (var hit in raycastHits.AsSpan(0, count)) Collect(hit.Collider, ref numUnits);
        return nearbyUnits;
    }

    /// <summary>
    /// Fills the same array as GetUnitsNearbyNonAlloc, so a unit search made while reading this
    /// result overwrites it.
    /// </summary>
    public static Collider[] OverlapSphereNonAlloc(out int numColliders, Vector3 worldPosition, float radius, LayerMask layerMask)
    {
        numColliders = Physics.OverlapSphere(worldPosition, radius, nearbyColliders, layerMask, Triggers.Ignore);
        return nearbyColliders;
    }

    public static RayHit[] SphereCastNonAlloc(
        out int numHits, Vector3 origin, float radius, Vector3 direction, float maxDistance, LayerMask layerMask)
    {
        numHits = Physics.SphereCastAll(new Ray(origin, direction), radius, raycastHits, maxDistance, layerMask, Triggers.Ignore);
        return raycastHits;
    }

    /// <summary>
    /// Two points see each other when neither is below -0.2 and no collider on the projectile
    /// barrier layer lies between them. Units and other layers do not block the view.
    /// </summary>
    public static bool UnobstructedLineOfSightBetweenPoints(Vector3 start, Vector3 end) =>
        start.Y >= LowestVisibleHeight && end.Y >= LowestVisibleHeight &&
        !Physics.Raycast(new Ray(start, end - start), out _, Vector3.Distance(start, end), Global.layer_projectile_barrier);

    static void Collect(Collider collider, ref int count)
    {
        // Looks for the Unit on the collider's own object and skips colliders without one, so the
        // unit count can be lower than the number of colliders found.
        if (collider.SceneObject.TryGetComponent<Unit>(out var unit)) nearbyUnits[count++] = unit;
    }
}
