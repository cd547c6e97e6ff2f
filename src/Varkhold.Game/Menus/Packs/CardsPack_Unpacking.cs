namespace Varkhold.Game.Menus;

/// <summary>
/// An unopened pack that opens when clicked. The cards are handed over only once both its opening and the server's
/// answer are over, so a quick answer waits for the show and a slow one is waited for.
/// </summary>
public sealed class CardsPack_Unpacking : Component, IClickListener
{
    public const string UnpackTrigger = "Unpack";

    public Animator animator = null!;

    /// <summary>Appears at the header's level when the pack gives experience.</summary>
    public DelayedDespawn? expGainEffect;

    Action? unpackingStartedDelegate, funcDelegate_noServerResponseYet;
    Action<List<string>>? funcDelegate;
    NetUnpackCardsPack_Response? unpackingResponse;
    bool alreadyUnpacking, handedOver;

    public int packType { get; private set; } = NetCCGSettings.PACK_TYPE_CLASSIC;

    public void SetFunctionalityDelegate(int packType, Action unpackingStartedDelegate, Action<List<string>> funcDelegate,
        Action funcDelegate_noServerResponseYet)
    {
        this.packType = packType;
        (this.unpackingStartedDelegate, this.funcDelegate, this.funcDelegate_noServerResponseYet) =
            (unpackingStartedDelegate, funcDelegate, funcDelegate_noServerResponseYet);
    }

    public void OnClick(Pointer pointer)
    {
        if (alreadyUnpacking) return;
        unpackingStartedDelegate?.Invoke();
        animator.SetTrigger(UnpackTrigger);
        Analytics.Send("UnpackCardsPack", ("PlayerLevel", PlayerInfo.level), ("PlayerExp", PlayerInfo.exp));
        NetRequest.UnpackCardsPack(packType, NetResponse_UnpackCardsPack);
        // The effect flies from the header's level, where the gain shows; a pack of dungeon cards shows none.
        var header = Scenes.Find<PlayerMenu>();
        if (packType != NetCCGSettings.PACK_TYPE_CLASSIC_DUNGEONCARDS && expGainEffect != null && header != null)
            Instantiate(expGainEffect, header.playerLevel.Transform.Position, Quaternion.Identity);
        alreadyUnpacking = true;
    }

    /// <summary>An ordinary refusal opens nothing: it shows as a pack without cards, and the pack stays the player's.</summary>
    public void NetResponse_UnpackCardsPack(NetRequestResponse response)
    {
        if (!response.ok || !response.TryRead<NetUnpackCardsPack_Response>(out var answer))
        {
            unpackingResponse = new NetUnpackCardsPack_Response();
            return;
        }
        unpackingResponse = answer;
        PlayerInfo.exp = answer.exp;
        PlayerInfo.UpdateOwnedPacks(answer.packs);
        PlayerInfo.UpdateOwnedCards(answer.cards);
    }

    /// <summary>Called by the end of the opening's clip.</summary>
    public void Unpacked()
    {
        if (unpackingResponse != null) HandOver();
        else StartRoutine(UnpackedButNoServerResponseYetCoroutine());
    }

    public IEnumerator<Wait> UnpackedButNoServerResponseYetCoroutine()
    {
        funcDelegate_noServerResponseYet?.Invoke();
        while (unpackingResponse == null) yield return Wait.Frame;
        HandOver();
    }

    void HandOver()
    {
        if (handedOver) return;
        handedOver = true;
        funcDelegate?.Invoke(unpackingResponse!.fullIdentifiers);
        Destroy(SceneObject);
    }
}
