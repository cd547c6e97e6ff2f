namespace Varkhold.Game.Menus;

/// <summary>The shop's offer of one pack of the kind on screen, for coins.</summary>
public sealed class UICardsPackShopItem_Coins : Component
{
    public NetCCGSettings.PackType packType = NetCCGSettings.PackType.CLASSIC;
    public Label title = null!, price = null!;

    /// <summary>What the kind of pack holds; not every shop shows it.</summary>
    public Label? description;

    public Transform[] packVisualParents = [];
    public List<ShopItemVisual.TuplePG> packVisuals = [];
    public GenericDelegateButton buyButton = null!;

    /// <summary>Says, under a dimmed buy button, how many coins are missing; not every shop shows it.</summary>
    public Label? shortfall;

    int? shownCoins;

    protected override void OnEnable()
    {
        shownCoins = null;
        Refresh();
    }

    /// <summary>
    /// Too few coins dim the button, which still answers a click with the reason, and the shortfall says it beforehand; the
    /// coins may change while it shows.
    /// </summary>
    protected override void OnFrame()
    {
        var coins = PlayerInfo.coins;
        if (coins == shownCoins) return;
        shownCoins = coins;
        var missing = NetOwnedCCGPacks_Classic.PRICE - coins;
        buyButton.alpha = missing <= 0 ? 1 : GenericDelegateButton.DimmedAlpha;
        if (shortfall == null) return;
        shortfall.SceneObject.SetActive(missing > 0);
        if (missing > 0) shortfall.Text = Tx.Text("cardPacks_coinsMissing", Tx.ToString(missing));
    }

    public void Refresh()
    {
        buyButton.clickDelegate = () =>
        {
            if (Controls_CardPacks.instance != null) Controls_CardPacks.instance.PurchaseCardsPackButtonDelegate(packType.IntValue());
        };
        title.Text = "1 " + Tx.Text("shop_one_pack");
        price.Text = Tx.ToString(NetOwnedCCGPacks_Classic.PRICE);
        if (description != null) description.Text = packType.GetLocalizedPackDescription();
        ShopItemVisual.Show(packVisualParents.Where(parent => parent.SceneObject.ActiveInScene), packVisuals, packType.IntValue());
    }
}
