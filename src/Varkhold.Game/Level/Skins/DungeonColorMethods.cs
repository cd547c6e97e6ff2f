namespace Varkhold.Game.Level;

/// <summary>The number, the display colour and the name of each dungeon colour.</summary>
public static class DungeonColorMethods
{
    /// <summary>The colour of a card that has not read its table row yet.</summary>
    public const int NotLoaded = -10;

    static readonly Color[] colors =
        [Color.White, Color.Hex(0xA90050), Color.Hex(0x008569), Color.Hex(0x00607A), Color.Hex(0x69297F), Color.Black];

    public static DungeonColor Get(int number) => (DungeonColor)number;

    public static int IntValue(this DungeonColor color) => (int)color;

    public static Color AssociatedColor(this DungeonColor color) => colors[Enum.IsDefined(color) ? color.IntValue() : 0];

    public static string DungeonColorName(this DungeonColor color) => Tx.Text($"dungeonColor_{color.IntValue()}");
}
