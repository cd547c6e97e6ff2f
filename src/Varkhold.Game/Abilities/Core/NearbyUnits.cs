namespace Varkhold.Game.Abilities;

/// <summary>The world's unit queries as borrowed copies, since whatever is done to one unit may make another query.</summary>
static class NearbyUnits
{
    public static Scratch<Unit> Within(Vector3 center, float radius) =>
        Copy(World.GetUnitsNearbyNonAlloc(center, radius, out var count), count);

    public static Scratch<Unit> Along(Vector3 origin, float radius, Vector3 direction, float distance) =>
        Copy(World.GetUnitsBySphereCastNonAlloc(origin, radius, direction, distance, out var count), count);

    static Scratch<Unit> Copy(Unit[] buffer, int count)
    {
        var units = Scratch<Unit>.Rent();
        units.List.AddRange(buffer.AsSpan(0, count));
        return units;
    }
}
