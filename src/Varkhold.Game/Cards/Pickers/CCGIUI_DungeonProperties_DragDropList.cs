namespace Varkhold.Game.Cards;

/// <summary>The player's skins and shardstones that no dungeon has bound, by colour and size.</summary>
public sealed class CCGIUI_DungeonProperties_DragDropList : CardList<CCGIUI_DungeonProperties_DragDropItem>
{
    public GenericDelegateButton showAllBut = null!, showSkinsBut = null!, showShardstonesBut = null!;
    public Transform currentRequipSlotHighlight = null!;
    public DungeonPropertyCardHandlers handlers = null!;

    /// <summary>The filter has changed; the owner answers with <see cref="RefreshCurrentList"/>.</summary>
    public Action? listChangeListener;

    public enum ShownCardsOption { All, Skins, Shardstones }

    public ShownCardsOption shownCardsOption { get; private set; }

    [NotCopied]
    public List<CCGIUI_DungeonProperties_DragDropItem> currentlyShownDungeonPropertiesList_Cards { get; } = [];

    /// <summary>The copies of each card, by full identifier, that no dungeon has bound yet.</summary>
    readonly Dictionary<string, int> freeCopies = new(StringComparer.OrdinalIgnoreCase);

    public void ChangeList(ShownCardsOption option)
    {
        shownCardsOption = option;
        listChangeListener?.Invoke();
    }

    /// <summary>The two identifiers are those already chosen for the dungeon, which are left out.</summary>
    public void RefreshCurrentList(IEnumerable<NetDungeonSkin> skins, IEnumerable<NetDungeonShardstone> shardstones,
        string currentSkinIdentifier, string currentShardstoneIdentifier)
    {
        freeCopies.Clear();
        currentlyShownDungeonPropertiesList_Cards.Clear();
        grid.Transform.DestroyChildren();
        if (shownCardsOption != ShownCardsOption.Shardstones) AddFree(skins, currentSkinIdentifier);
        if (shownCardsOption != ShownCardsOption.Skins) AddFree(shardstones, currentShardstoneIdentifier);
        ShowFromStart();
    }

    /// <param name="instantiatingPosition">From where it glides to its place, once the owner has the grid laid out.</param>
    public void AddCard(CCGIVariant_DungeonProperty card, Vector3 instantiatingPosition, bool testIfAlreadyPresent)
    {
        var item = NewItem();
        item.Transform.Position = instantiatingPosition;
        item.SetShownCard(card, handlers);
        AddCardItem(item, testIfAlreadyPresent);
    }

    public void AddCardItem(CCGIUI_DungeonProperties_DragDropItem item, bool testIfAlreadyPresent)
    {
        if (testIfAlreadyPresent &&
            currentlyShownDungeonPropertiesList_Cards.Exists(shown => Is(shown, item.card.fullIdentifier)))
        {
            Destroy(item.SceneObject);
            return;
        }
        item.ShowCopies(freeCopies.TryGetValue(item.card.fullIdentifier, out var free) ? free : null);
        item.Transform.SetParent(grid.Transform);
        item.Transform.SetLocalPose(item.Transform.LocalPosition, Quaternion.Identity, Vector3.One);
        currentlyShownDungeonPropertiesList_Cards.Add(item);
    }

    public void RemoveCard(string fullIdentifier)
    {
        foreach (var item in currentlyShownDungeonPropertiesList_Cards.FindAll(shown => Is(shown, fullIdentifier)))
        {
            Destroy(item.SceneObject);
            currentlyShownDungeonPropertiesList_Cards.Remove(item);
        }
    }

    /// <summary>Whether the filter lets this kind of card into the list.</summary>
    public bool Shows(CCGIVariant_DungeonProperty card) => shownCardsOption switch
    {
        ShownCardsOption.Skins => card is CCGIVariant_DungeonSkin,
        ShownCardsOption.Shardstones => card is CCGIVariant_DungeonShardstone,
        _ => true,
    };

    public void RefreshShownCardsInfo() =>
        currentlyShownDungeonPropertiesList_Cards.ForEach(item => item.cardVisual.RefreshCardsInfo());

    protected override void OnFirstFrame()
    {
        Mark(showAllBut);
        Filter(showAllBut, ShownCardsOption.All);
        Filter(showSkinsBut, ShownCardsOption.Skins);
        Filter(showShardstonesBut, ShownCardsOption.Shardstones);

        void Mark(GenericDelegateButton button) => currentRequipSlotHighlight.SetParent(button.Transform, keepWorldPose: false);

        void Filter(GenericDelegateButton button, ShownCardsOption option) => button.SetOnClickDelegate(() =>
        {
            ChangeList(option);
            Mark(button);
        });
    }

    /// <summary>
    /// A row that fits its view has nothing to scroll, so a card may leave it in any direction, as a mouse heads for its
    /// slot; one that overflows keeps sideways pulls for scrolling.
    /// </summary>
    protected override void OnFrame()
    {
        var restriction = scrollView.Overflows ? DragRestriction.Vertical : DragRestriction.None;
        foreach (var item in currentlyShownDungeonPropertiesList_Cards) item.Restriction = restriction;
    }

    protected override int Compare(CCGIUI_DungeonProperties_DragDropItem a, CCGIUI_DungeonProperties_DragDropItem b)
    {
        var byKind = Rank(a.card.ccgi).CompareTo(Rank(b.card.ccgi));
        return byKind != 0 ? byKind : CCGIVisual.CompareNames(a.card, b.card);

        // A skin has no size, so it goes before the shardstones of its colour.
        static (int Color, int Size) Rank(CCGItem card) => (card.color, card is CCGI_DungeonShardstone stone ? stone.size : -1);
    }

    static bool Is(CCGIUI_DungeonProperties_DragDropItem item, string fullIdentifier) =>
        Utils.EqualsIgnoreCase(item.card.fullIdentifier, fullIdentifier);

    void AddFree(IEnumerable<NetCCGI_DungeonProperty> owned, string chosen)
    {
        foreach (var record in owned)
        {
            Add(record.identifier, golden: false, record.RemainingCount_normal());
            Add(record.identifier, golden: true, record.RemainingCount_golden());
        }

        void Add(string identifier, bool golden, int free)
        {
            if (free <= 0 || CCGItemsManager.GetCardVariant(identifier, golden) is not CCGIVariant_DungeonProperty card) return;
            freeCopies[card.fullIdentifier] = free;
            if (!Utils.EqualsIgnoreCase(card.fullIdentifier, chosen)) AddCard(card, Transform.Position, testIfAlreadyPresent: false);
        }
    }
}
