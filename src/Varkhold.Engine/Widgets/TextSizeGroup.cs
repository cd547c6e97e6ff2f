namespace Varkhold.Engine.Widgets;

/// <summary>
/// Labels that read at one size, such as the captions of a row of like buttons: where one has to shrink, the others shrink
/// with it, though never below their own smallest size.
/// </summary>
public sealed class TextSizeGroup
{
    readonly List<Label> members = [];

    public void Add(Label label)
    {
        if (label.SizeGroup != this) label.SizeGroup = this;
        else if (!members.Contains(label)) members.Add(label);
    }

    internal void Remove(Label label) => members.Remove(label);

    /// <summary>The size at which the label and every other shown member fit.</summary>
    internal float SizeFor(Label label)
    {
        var smallest = label.OwnFontSize;
        foreach (var member in members)
        {
            if (member != label && member.IsRunning) smallest = Math.Min(smallest, member.OwnFontSize);
        }
        return smallest;
    }

    /// <summary>A member's own size changed, so the others fit themselves again.</summary>
    internal void Changed(Label changed)
    {
        foreach (var member in members)
        {
            if (member != changed) member.Refit();
        }
    }
}
