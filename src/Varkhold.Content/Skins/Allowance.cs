namespace Varkhold.Content.Skins;

/// <summary>How many of a thing a dungeon may hold, by the size of its shardstone.</summary>
public readonly record struct Allowance(int Smallest, int PerSize)
{
    public static Allowance One => new(1, 0);

    public static Allowance Rare => new(1, 1);

    public static Allowance Few => new(4, 2);

    public static Allowance Some => new(10, 8);

    public static Allowance Bricks => new(80, 90);

    public int ForSize(int size) => Smallest + PerSize * (size - 1);
}
