namespace Varkhold.Protocol;

/// <summary>What every card's table row holds.</summary>
public abstract class NetCCGItemProperties
{
    public string identifier = "";
    public string name = "";
    public string description = "";
    public string[] additionalDescriptionTerms = [];
    public string type = "";
    public string[] tags = [];
    public int supportedSinceAppVersion = 1;

    /// <summary>The pack types that can hold the card. A negative entry marks a card in development.</summary>
    public int[] packsAvailability = [];

    public int rarity;

    public virtual string ccgiPropertiesType => "unknown";
}
