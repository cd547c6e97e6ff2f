namespace Varkhold.Game.Menus;

/// <summary>Chooses the colour of the listed cards, and marks the colours that hold new cards while it is slid out.</summary>
public sealed class CardCollectionColorSlideoutSelector : GenericSlideoutSelector
{
    /// <summary>Beside each option's gem, by colour number: the hero's or the realm's name.</summary>
    public Label[] optionNames = [];

    /// <summary>Names the options, since the same gems stand for heroes or realms by the kind of card shown.</summary>
    public void NameOptions(Func<int, string> nameOf)
    {
        foreach (var (color, label) in optionNames.Index()) label.Text = nameOf(color);
    }

    public override void SlideInOut()
    {
        base.SlideInOut();
        UpdateNewCardsHighlights();
    }

    public void UpdateNewCardsHighlights()
    {
        foreach (var (color, highlight) in slideoutOptionsHighlights.Index())
            highlight.SetActive(isSlidOut && PlayerInfo.HasNewCardsOfColor(color));
    }
}
