namespace Varkhold.Game.Cards;

/// <summary>A collectible card. It lives on a template, and takes its numbers from the catalogue.</summary>
public abstract partial class CCGItem : Component
{
    /// <summary>The card's code, in any case.</summary>
    public string identifier = "";

    public CCGItemType cardType;

    /// <summary>The sub-type word of the card's table row.</summary>
    public string type = "";

    [Shared] public string[] tags = [], additionalDescriptionTerms = [];
    public int supportedSinceAppVersion = 1;
    [Shared] public int[] packsAvailability = [];

    /// <summary>0 shows no mark.</summary>
    public int rarity;

    public string cardName => Tx.GetLocalizedCardName(identifier);

    public abstract int defaultPrice { get; }

    public abstract int price { get; }

    /// <summary>The number of the card's hero, or its dungeon colour. 0 fits all.</summary>
    public abstract int color { get; }

    public bool AvailableInPacks() => packsAvailability.Any(entry => entry > 0);

    public bool ItemInDevelopment() => packsAvailability.Any(entry => entry < 0);

    /// <summary>Starts again from the card's table row, dropping every enhancement. False when there is no row.</summary>
    public abstract bool LoadCardProperties();

    public abstract int[]? GetPacksAvailabilityWithoutSettingTemplateDirty();

    public virtual SpecialEffectProperties? GetSpecialEffectProperties() => null;

    /// <summary>The word that a "slot:" condition compares with.</summary>
    public abstract string GetSlotStr();

    /// <summary>Takes over what the rows of all card tables hold.</summary>
    protected void LoadCommonProperties(CCGItemsManager.CardProperties record)
    {
        (type, tags, rarity) = (record.type, record.tags, record.rarity);
        additionalDescriptionTerms = record.additionalDescriptionTerms;
        (supportedSinceAppVersion, packsAvailability) = (record.supportedSinceAppVersion, record.packsAvailability);
    }
}
