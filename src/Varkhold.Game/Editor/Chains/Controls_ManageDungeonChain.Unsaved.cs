namespace Varkhold.Game.Editor;

public sealed partial class Controls_ManageDungeonChain
{
    /// <summary>The edit not yet saved, which outlives trips to other scenes.</summary>
    public static UnsavedChainChanges? unsavedChainChanges;

    /// <summary>A chain's name, description and dungeons as the player left them.</summary>
    public sealed class UnsavedChainChanges
    {
        /// <summary>The chain that the edit belongs to; 0 for a chain not created yet. It is put back on no other.</summary>
        public long dungeonChainId;

        /// <summary>Empty while the chain has no name yet.</summary>
        public string name = "";

        public string description = "";

        /// <summary>In chain order.</summary>
        public List<long> dungeonIds = [];

        public override string ToString() => $"{name} : {description} : {string.Join(",", dungeonIds)}";
    }

    /// <summary>Writes what is on screen into <see cref="unsavedChainChanges"/>, or drops it when nothing has changed.</summary>
    public void RefreshUnsaved()
    {
        if (suppressRefreshUnsaved) return;
        if (!somethingChanged)
        {
            unsavedChainChanges = null;
            return;
        }
        var record = unsavedChainChanges ??= new UnsavedChainChanges();
        record.dungeonChainId = dungeonChainId;
        record.name = noChainName ? "" : chainName.Text;
        record.description = NetDungeonChain.TrimDescription(descriptionInput.Value);
        record.dungeonIds = ChainOrder();
    }

    /// <summary>Puts the unsaved edit back on screen.</summary>
    public void RestoreUnsaved()
    {
        if (unsavedChainChanges is not { } record) return;
        var chain = dungeonChain;
        if (record.name != "")
        {
            chainName.Text = record.name;
            noChainName = false;
        }
        else noChainName = true;
        if (chain != null) (chain.name, chain.description) = (chainName.Text, record.description);
        descriptionInput.Value = record.description;

        foreach (var item in instantiatedDungeonItems.Where(item => item.inCurrentChainOrder > 0)) item.inCurrentChainOrder = 0;
        PlaceInOrder([.. record.dungeonIds]);
        Changed();
    }

    /// <summary>Whether the unsaved edit is this chain's: another chain's is never put back here.</summary>
    static bool HasOwnUnsavedChanges() => unsavedChainChanges != null && unsavedChainChanges.dungeonChainId == dungeonChainId;

    /// <summary>The ids of the dungeons of the chain, by place.</summary>
    List<long> ChainOrder() =>
    [
        .. instantiatedDungeonItems.Where(item => item.inCurrentChainOrder > 0 && item.dungeonInfo != null)
            .OrderBy(item => item.inCurrentChainOrder).Select(item => item.dungeonInfo!.id),
    ];
}
