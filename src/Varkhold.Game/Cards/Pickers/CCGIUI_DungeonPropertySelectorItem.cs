namespace Varkhold.Game.Cards;

/// <summary>Shows a skin or a shardstone by its name and figure alone.</summary>
public sealed class CCGIUI_DungeonPropertySelectorItem : Component
{
    public Transform objectsParent = null!;
    public Label itemName = null!;

    [NotCopied]
    public CCGIVariant_DungeonProperty? card
    {
        get;
        set
        {
            field = value;
            if (value != null) value.ccgi.LoadCardProperties();
            itemName.Text = value != null ? value.ccgi.cardName : "";
            CCGIVisual.ShowFigure(value, objectsParent);
        }
    }
}
