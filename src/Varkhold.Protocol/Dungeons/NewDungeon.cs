namespace Varkhold.Protocol.Dungeons;

/// <summary>What a builder starts from: an island of ground, the entrance at one end and the exit at the other.</summary>
public static class NewDungeon
{
    const int HalfWidth = 2;
    const int HalfLength = 4;
    const int FacingTheEntrance = 0;

    public static string Content { get; } = LevelRepresentation.FromObjects(Objects()).ToJson();

    // The ground comes first because the entrance takes the hero's heading from the ground built before it.
    static IEnumerable<PlacedObject> Objects()
    {
        for (var x = -HalfWidth; x <= HalfWidth; x++)
        {
            var reach = Math.Abs(x) == HalfWidth ? HalfLength - 1 : HalfLength;
            for (var z = -reach; z <= reach; z++)
                yield return new(LevelIdentifiers.PlainGround, new(x, LevelLimits.GroundLayer, z));
        }
        yield return new(LevelIdentifiers.Entrance, new(0, 0, 1 - HalfLength));
        yield return new(LevelIdentifiers.Exit, new(0, 0, HalfLength - 1), FacingTheEntrance);
    }
}
