namespace Varkhold.Engine.Animation;

/// <summary>How far some nodes are from rest, along their parents' axes. Poses add up. Meant for <c>using static</c>.</summary>
public sealed class Pose
{
    const string Left = "Left", Right = "Right";

    Pose(IEnumerable<(Symbol Node, Offset Offset)> offsets) => Offsets = offsets
        .AggregateBy(entry => entry.Node, default(Offset), (sum, entry) => sum + entry.Offset).ToDictionary();

    internal Dictionary<Symbol, Offset> Offsets { get; }

    public static Pose operator +(Pose a, Pose b) => Sum(a, b);

    public static Pose operator *(Pose pose, double factor) => new(pose.Offsets.Select(pair => (pair.Key, pair.Value * (float)factor)));

    /// <summary>In degrees: x tips a head forward and swings a hanging arm back, y turns to the right, z tips a head to the left.</summary>
    public static Pose Turn(string node, double x = 0, double y = 0, double z = 0) => new([(node, new Offset { Angles = Vector(x, y, z) })]);

    public static Pose Move(string node, double x = 0, double y = 0, double z = 0) => new([(node, new Offset { Shift = Vector(x, y, z) })]);

    public static Pose Stretch(string node, double x = 1, double y = 1, double z = 1) =>
        new([(node, new Offset { Growth = Vector(x, y, z) - Vector3.One })]);

    /// <summary>Scales the height and keeps the volume.</summary>
    public static Pose Squash(string node, double height) => Stretch(node, 1 / Math.Sqrt(height), height, 1 / Math.Sqrt(height));

    /// <summary>A node whose name begins with "Left" or "Right" has a twin; any other is its own.</summary>
    public static string OtherSide(string node) =>
        node.StartsWith(Left, StringComparison.Ordinal) ? Right + node[Left.Length..] :
        node.StartsWith(Right, StringComparison.Ordinal) ? Left + node[Right.Length..] : node;

    /// <summary>With left and right exchanged.</summary>
    public Pose Flipped() => new(Offsets.Select(pair => ((Symbol)OtherSide(pair.Key.ToString()), pair.Value.Mirrored)));

    /// <summary>This pose on both sides.</summary>
    public Pose Mirrored() => this + Flipped();

    /// <summary>This pose on one side and its opposite on the other, as legs stride.</summary>
    public Pose Opposed() => this + Flipped() * -1;

    internal static Pose Sum(params Pose[] poses) => new(poses.SelectMany(pose => pose.Offsets, (_, pair) => (pair.Key, pair.Value)));

    static Vector3 Vector(double x, double y, double z) => new((float)x, (float)y, (float)z);
}
