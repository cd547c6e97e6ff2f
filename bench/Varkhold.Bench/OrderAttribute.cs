namespace Varkhold.Bench;

/// <summary>Where a measurement's figures stand in the printed list; lower first, then by class name.</summary>
[AttributeUsage(AttributeTargets.Class)]
sealed class OrderAttribute(int place) : Attribute
{
    public int Place { get; } = place;
}
