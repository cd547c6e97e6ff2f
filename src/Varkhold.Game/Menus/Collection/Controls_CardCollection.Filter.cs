namespace Varkhold.Game.Menus;

public sealed partial class Controls_CardCollection
{
    /// <summary>Whether the current filters list the variant.</summary>
    public bool CardToShow(CCGIVariant variant)
    {
        var card = variant.ccgi;
        if (card.color != selectedColor) return false;
        if (!PassesVariantKind(variant)) return false;
        if (Global.appVersionInt < card.supportedSinceAppVersion) return false;
        if (!NetRequest.testServer && card.ItemInDevelopment()) return false;
        var isObtainable = CCGItemsSettings.defaultEquipmentCards.Contains(variant.fullIdentifier) || card.AvailableInPacks();
        if (!isObtainable) return false;
        return shownCardType switch
        {
            ShownCardType.Gear => card is Gear,
            ShownCardType.Abilities => card is SpecialAbility or MovementSkill,
            ShownCardType.DungeonObjects => card is CCGI_DungeonObject,
            _ => card is CCGI_DungeonProperty,
        };
    }

    /// <summary>
    /// With crafting on, every variant of the toggled kind and the owned ones of the other; with it off, the golden toggle
    /// narrows the owned cards to golden ones.
    /// </summary>
    bool PassesVariantKind(CCGIVariant variant)
    {
        var isOwned = PlayerInfo.GetCardVariantCount(variant.nakedIdentifier, variant.golden) > 0;
        if (craftingEnabled) return variant.golden == showGoldenCardsEnabled || isOwned;
        return !showGoldenCardsEnabled || variant.golden;
    }

    static Comparison<CCGIVariant> Comparison(ShownCardType tab) => (a, b) =>
    {
        var byTab = tab switch
        {
            ShownCardType.Gear or ShownCardType.Abilities => EquipPrice(a).CompareTo(EquipPrice(b)),
            ShownCardType.DungeonObjects => a.ccgi.price.CompareTo(b.ccgi.price),
            _ => PropertyRank(a.ccgi).CompareTo(PropertyRank(b.ccgi)),
        };
        return byTab != 0 ? byTab : CCGIVisual.CompareNames(a, b);
    };

    static int EquipPrice(CCGIVariant variant) => variant.ccgi is CCGI_Equipment equipment ? equipment.equipPrice : 0;

    /// <summary>By colour; within one, the skins before the shardstones, and these by size.</summary>
    static (int Color, bool IsShardstone, int Size) PropertyRank(CCGItem card) =>
        card is CCGI_DungeonShardstone stone ? (card.color, true, stone.size) : (card.color, false, 0);
}
