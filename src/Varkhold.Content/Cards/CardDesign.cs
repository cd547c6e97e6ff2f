using Varkhold.Game.Cards;

namespace Varkhold.Content.Cards;

/// <summary>A card. Deriving from this puts it into the catalogue; it also needs a table row and texts.</summary>
public abstract class CardDesign(string identifier, CCGItemType kind)
{
    static readonly Dictionary<Type, CCGItem> Built = [];

    public string Identifier => identifier;

    /// <summary>The card's one template, with its two variants.</summary>
    public CCGItem Card => Built.TryGetValue(GetType(), out var card) ? card : Built[GetType()] = Template.Build(Make);

    /// <summary>False for what has a row and a template but is no collectible, such as a pet.</summary>
    public virtual bool IsCollectible => true;

    /// <summary>Furnishes the template's bare root, and returns the card item that it has put there.</summary>
    protected abstract CCGItem Build(SceneObject root);

    CCGItem Make()
    {
        var root = new SceneObject(GetType().Name);
        var card = Build(root);
        (card.identifier, card.cardType) = (identifier, kind != CCGItemType.Unknown ? kind : card.cardType);
        if (!IsCollectible) return card;
        CCGIVariant.ManufactureVariant(root, card, golden: false);
        CCGIVariant.ManufactureVariant(root, card, golden: true);
        return card;
    }
}
