namespace Varkhold.Game.Editor;

public sealed partial class Controls_ManageDungeonChain
{
    /// <summary>A save has been sent and not yet answered; another waits until it is.</summary>
    static bool saveInFlight;

    /// <summary>Adds a free row at the end of the chain, or takes a row out and closes the gap.</summary>
    public void DungeonItemAlterInChainParticipationButtonFunc(ManageDungeonChain_DungeonItem item)
    {
        var place = item.inCurrentChainOrder;
        if (place < 0)
        {
            GenericToastMessage.Display(Tx.Text("manageDungeonChain_error_dungeonBelongsToDifferentChain"));
            return;
        }
        if (place == 0 && (item.dungeonInfo == null || !item.dungeonInfo.IsPublished()))
        {
            GenericToastMessage.Display(Tx.Text("manageDungeonChain_error_dungeonNotPublished"));
            return;
        }

        if (place == 0) item.inCurrentChainOrder = CountDungeonsInChain() + 1;
        else
        {
            foreach (var later in instantiatedDungeonItems.Where(other => other.inCurrentChainOrder > place))
                later.inCurrentChainOrder--;
            item.inCurrentChainOrder = 0;
        }
        Changed();
    }

    public void DungeonItemSetEarlierInChainOrderButtonFunc(ManageDungeonChain_DungeonItem item)
    {
        var place = item.inCurrentChainOrder;
        if (place < 2) return;
        Swap(item, place - 1);
    }

    public void DungeonItemSetLaterInChainOrderButtonFunc(ManageDungeonChain_DungeonItem item)
    {
        var place = item.inCurrentChainOrder;
        if (place < 1 || place >= CountDungeonsInChain()) return;
        Swap(item, place + 1);
    }

    public void RenameButtonFunc() => ValueInputDialog.Display(Tx.Text("dungeonChain_enterName"),
        noChainName ? "" : chainName.Text, NetDungeonChain.DUNGEON_CHAIN_NAME_MAX_CHARS, Renamed);

    public void OnDescriptionInputChange()
    {
        somethingChanged = true;
        RefreshUnsaved();
        RefreshMainUI();
    }

    /// <summary>Sends the chain as it stands, when it holds a fitting number of dungeons and something has changed.</summary>
    public void SaveChangesButtonFunc()
    {
        var count = CountDungeonsInChain();
        if (count is < NetDungeonChain.MIN_DUNGEONS_IN_CHAIN or > NetDungeonChain.MAX_DUNGEONS_IN_CHAIN)
        {
            GenericToastMessage.Display(Tx.Text("manageDungeonChain_error_tooFewOrTooManyDungeons",
                NetDungeonChain.MIN_DUNGEONS_IN_CHAIN, NetDungeonChain.MAX_DUNGEONS_IN_CHAIN));
            return;
        }
        if (!somethingChanged) return;
        if (saveInFlight)
        {
            GenericToastMessage.Display(Tx.Text("manageDungeonChain_error_stillSaving"));
            return;
        }

        descriptionInput.Value = NetDungeonChain.TrimDescription(descriptionInput.Value);
        var sent = new UnsavedChainChanges
        {
            dungeonChainId = dungeonChainId,
            name = noChainName ? "" : chainName.Text,
            description = descriptionInput.Value,
            dungeonIds = ChainOrder(),
        };
        saveInFlight = true;
        NetCallback answered = answer => NetResponse_CreateOrEditDungeonChain(sent, answer);
        if (dungeonChainId == 0) NetRequest.CreateDungeonChain(sent.name, sent.description, sent.dungeonIds, answered);
        else NetRequest.EditDungeonChain(dungeonChainId, sent.name, sent.description, sent.dungeonIds, answered);
        somethingChanged = false;
        RefreshMainUI();
    }

    /// <summary>
    /// The answer to a save, in whatever scene it arrives. A refusal, or no answer at all, makes the sent edit unsaved
    /// again, so that nothing is lost and nothing claims to be saved.
    /// </summary>
    public static void NetResponse_CreateOrEditDungeonChain(UnsavedChainChanges sent, NetRequestResponse response)
    {
        saveInFlight = false;
        var stillEditing = dungeonChainId == sent.dungeonChainId;
        if (response.ok && response.TryRead<NetDungeonChain>(out var chain))
        {
            if (!stillEditing)
            {
                if (instance != null) instance.RefreshMainUI();
                return;
            }
            // What the player changed while the save was on its way belongs to the chain that it made, and stays on screen.
            if (unsavedChainChanges is { } newer && newer.dungeonChainId == sent.dungeonChainId)
            {
                newer.dungeonChainId = chain.id;
                if (newer.name != "") chain.name = newer.name;
                chain.description = newer.description;
            }
            dungeonChain = chain;
            return;
        }

        Log.Info($"The chain was not saved: {(response.ok ? "an unreadable answer" : response.exception.exceptionType)}");
        unsavedChainChanges ??= sent;
        GenericToastMessage.Display(Tx.Text("manageDungeonChain_error_saveFailed"));
        if (instance == null) return;
        if (stillEditing) instance.somethingChanged = true;
        instance.RefreshMainUI();
    }

    public void DestroyChainButtonFunc() => GenericYesNoDialog.Display(Tx.Text("manageDungeonChain_destroy_title"),
        Tx.Text("manageDungeonChain_destroy_text"), () =>
        {
            // A deleted chain, or one never made, has nothing left to put back.
            if (HasOwnUnsavedChanges()) unsavedChainChanges = null;
            if (dungeonChainId == 0)
            {
                SceneInfo.GoToScene(SceneInfo.Scene.MyDungeons);
                return;
            }
            foreach (var indicator in loadingIndicators) indicator.SetActive(true);
            NetRequest.DeleteDungeonChain(dungeonChainId, _ => SceneInfo.GoToScene(SceneInfo.Scene.MyDungeons));
        });

    /// <summary>Copies the chain's link; a chain that was never saved has none.</summary>
    public void ShareButtonFunc()
    {
        if (dungeonChainId == 0 || dungeonChain is not { } chain)
        {
            GenericToastMessage.Display(Tx.Text("shareDungeonChain_error_chainNotYetPublished"));
            return;
        }
        DeepLinkSharing.SharePlayDungeonChainLink(chain.ownerId, chain.id);
    }

    /// <summary>Leaves for the player's dungeons, after asking when something is not saved.</summary>
    public void BackButtonFunc()
    {
        if (!somethingChanged)
        {
            unsavedChainChanges = null;
            SceneInfo.GoToScene(SceneInfo.Scene.MyDungeons);
            return;
        }
        unsavedChangesHighlight.SetActive(true);
        GenericYesNoDialog.Display(Tx.Text("dungeonChainEdit_leaveWithoutSaving_title"),
            Tx.Text("dungeonChainEdit_leaveWithoutSaving_text"), () =>
            {
                unsavedChainChanges = null;
                SceneInfo.GoToScene(SceneInfo.Scene.MyDungeons);
            });
    }

    void Renamed(string entered)
    {
        var previous = noChainName ? "" : chainName.Text;
        var (valid, cleaned) = NetDungeonChain.ValidateName(entered, showErrorMessages: true);
        var chain = dungeonChain;
        if (chain != null && chain.name == cleaned) return;

        // A refused name leaves the placeholder, which must never pass for a name.
        if (!valid) return;
        chainName.Text = cleaned;
        if (chain != null) chain.name = cleaned;
        if (cleaned == previous) return;

        // Before the record is written, so that a chain's first name is kept in it too.
        noChainName = false;
        somethingChanged = true;
        RefreshUnsaved();
        RefreshMainUI();
    }

    void Swap(ManageDungeonChain_DungeonItem item, int place)
    {
        var other = instantiatedDungeonItems.Find(row => row.inCurrentChainOrder == place);
        if (other != null) other.inCurrentChainOrder = item.inCurrentChainOrder;
        item.inCurrentChainOrder = place;
        Changed();
    }
}
