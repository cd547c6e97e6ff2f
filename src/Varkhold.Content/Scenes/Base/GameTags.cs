namespace Varkhold.Content;

/// <summary>The tags by which the game tells objects apart.</summary>
public static class GameTags
{
    /// <summary>The trigger that takes a touch: a child of its unit or interactive object, on the same layer.</summary>
    public const string InputHitDetection = "PlayersInputHitDetection";

    public const string Walls = "Walls";
    public const string LimitedGroundOrFloor = "LimitedGroundOrFloor";
    public const string InaccessibleGroundOrFloor = "InaccessibleGroundOrFloor";
    public const string DungeonEntrance = "DungeonEntrance", DungeonExit = "DungeonExit";
}
