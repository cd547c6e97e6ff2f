namespace Varkhold.Game.Social;

/// <summary>The values through which <see cref="TutorialManager.tutAPhase"/> moves.</summary>
public static class TutorialPhase
{
    public const int FirstDungeon = 0, FirstDungeonWon = 100;
    public const int Loadout = 120, LoadoutDone = 190;
    public const int SecondDungeon = 200, SecondDungeonWon = 300;
    public const int Over = 400;
}
