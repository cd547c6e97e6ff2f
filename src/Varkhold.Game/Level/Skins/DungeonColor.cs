namespace Varkhold.Game.Level;

/// <summary>The colours of dungeons and of the cards that they are built from.</summary>
public enum DungeonColor
{
    UNSPECIFIED,
    COL1,
    COL2,
    COL3,
    COL4,
    COL5,
}
