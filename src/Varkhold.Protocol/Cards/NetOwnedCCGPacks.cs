/*
 * Holds the unopened packs of one type and the gifts that came with them, and takes over newer
 * numbers through Set.
 */
namespace Varkhold.Protocol;

/// <summary>A player's unopened packs of one type.</summary>
public class NetOwnedCCGPacks
{
    /// <summary>The pack type.</summary>
    public long identifier;

    public int countAvailable;
    public int countNewlyAwardedForObtainedStars;
    public List<ReceivedGiftInfo>? newlyReceivedGifts = [];

    public virtual void Set(NetOwnedCCGPacks newInfo)
    {
        // Checked before any assignment, so a mismatch leaves this object unchanged.
        if (newInfo.identifier != identifier) throw new ArgumentException("Identifier of packs type does not match");

        countAvailable = newInfo.countAvailable;
        // The list is shared, not copied: later changes to it show in both objects.
        newlyReceivedGifts = newInfo.newlyReceivedGifts;
    }

    /// <summary>A pack that came from another player.</summary>
    public sealed class ReceivedGiftInfo
    {
        public long timestamp;
        public long playerId;
        public string playerName = "";
        public bool alreadyFollowingPlayer;
        public string productId = "";
        public int packType = NetCCGSettings.PACK_TYPE_CLASSIC;
        public string giftMessage = "";
    }
}
