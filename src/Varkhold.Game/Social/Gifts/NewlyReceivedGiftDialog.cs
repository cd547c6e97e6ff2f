using Varkhold.Engine.Text;

namespace Varkhold.Game.Social;

/// <summary>Tells of a pack that another player gave, and offers to follow them back.</summary>
public sealed class NewlyReceivedGiftDialog : NewsDialog
{
    public string dialogDisplayedSound = "";
    public Label title = null!, message = null!, giftPackTypeLabel = null!;
    public Transform giftPackIconParent = null!;

    /// <summary>Only the first is used.</summary>
    public SceneObject[] giftPackIcons = [];

    public GenericDelegateButton followButton = null!;
    public SceneObject alreadyFollowingIndicator = null!;

    long giftingPlayerId;

    /// <param name="giftProductId">What was bought as the gift, if anything; the pack type alone says what it holds.</param>
    public static void Display(long giftingPlayerId, string giftingPlayerName, string giftMessage, string giftProductId,
        int packType, bool alreadyFollowsGiftingPlayer, Action? okButtonCallback)
    {
        var dialog = DialogType.NewlyReceivedGiftDialog.Require<NewlyReceivedGiftDialog>();
        dialog.giftingPlayerId = giftingPlayerId;
        dialog.ShowFollowing(alreadyFollowsGiftingPlayer);
        (dialog.title.Text, dialog.message.Text) = (Tx.Text("receivedGift_title", giftingPlayerName), giftMessage);
        dialog.ShowPack(packType);
        dialog.Announce(dialog.dialogDisplayedSound, okButtonCallback);
    }

    public void FollowButtonFunc()
    {
        var followed = giftingPlayerId;
        ShowFollowing(true);
        NetRequest.FollowPlayer(followed, response =>
        {
            if (response.ok)
            {
                if (response.TryRead<NetFollowPlayer_Response>(out var answer))
                    GenericToastMessage.Display(Tx.Text("followers_startedFollowing", Markup.Escape(answer.playerFollowed.name)));
            }
            // The answer may outlive the scene, or come when the dialog shows somebody else's gift.
            else if (this != null && giftingPlayerId == followed)
            {
                ShowFollowing(false);
            }
        });
    }

    /// <remarks>The indicator stands in the button's place, so the button goes while it shows.</remarks>
    void ShowFollowing(bool follows)
    {
        alreadyFollowingIndicator.SetActive(follows);
        followButton.SetOnClickDelegate(follows ? null : FollowButtonFunc);
        followButton.SceneObject.SetActive(!follows);
    }

    void ShowPack(int packType)
    {
        giftPackTypeLabel.Text = PackTypeMethods.Get(packType).GetLocalizedPackName().ToUpperInvariant();
        giftPackIconParent.DestroyChildren();
        var pack = Instantiate(giftPackIcons[0], giftPackIconParent.Position, giftPackIconParent.Rotation, giftPackIconParent);
        if (pack.TryGetComponent<ShopItemVisual>(out var visual)) visual.Refresh(packType);
    }
}
