namespace Varkhold.Game.Menus;

/// <summary>Chooses the colour of the listed cards, and marks the colours that hold new cards while it is slid out.</summary>
public sealed class CardCollectionColorSlideoutSelector : GenericSlideoutSelector
{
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
