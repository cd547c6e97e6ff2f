using System.Net.Mail;

namespace Varkhold.Game.Social;

/// <summary>
/// Asks for an e-mail address and subscribes it. The back-end then mails a link, whose opening verifies the address.
/// </summary>
public sealed class SubscribeEmailDialog : Dialog
{
    public const int PERSISTSTATE_NOTYETSHOWN = 0, PERSISTSTATE_SHOWNINMENU = 1, PERSISTSTATE_FULLYHIDDEN = 2;
    const string StateKey = "subscribeEmailDialogState", PreviousAddressKey = "subscribeEmail_prevEnteredEmail";

    public TextInput emailInput = null!;

    /// <summary>Subscribes, and declines.</summary>
    public GenericDelegateButton button1 = null!, button2 = null!;

    /// <summary>Only the card packs' copy has one; option B hides the shop's button for good.</summary>
    public GenericDelegateToggle? hideInShopForeverToggle;

    bool awaitingAnswer;

    /// <summary>Whether the main menu has offered it yet, or the player has hidden it for good.</summary>
    public static int persistState
    {
        get => Persistence.GetIntPref(StateKey, PERSISTSTATE_NOTYETSHOWN);
        set => Persistence.SetIntPref(StateKey, value);
    }

    static bool InMenu => SceneInfo.currentScene == SceneInfo.Scene.MainMenu;

    public override bool CanBeHiddenByBackButton() => false;

    protected override void OnCreate() => emailInput.Submitted += button1.OnClickFunc;

    /// <summary>The current scene's copy, with the address that was entered last.</summary>
    public static void Display()
    {
        var dialog = DialogType.SubscribeEmailDialog.Require<SubscribeEmailDialog>();
        dialog.emailInput.Placeholder = Tx.Text("email_subscribe_inputFieldHint");
        if (Persistence.GetStringPref(PreviousAddressKey, null) is { Length: > 0 } previous) dialog.emailInput.Value = previous;
        dialog.button1.SetOnClickDelegate(dialog.ButtonPressed_Yes);
        dialog.button2.SetOnClickDelegate(dialog.ButtonPressed_No);
        WindowManager.ShowDialog(dialog, enableOuterDialogClickArea: false, forceClosePossibleWindows: false);
    }

    /// <summary>A bare address in the standard syntax: no display name and nothing around it.</summary>
    public static bool IsValidEmail(string email) => MailAddress.TryCreate(email, out var address) && address.Address == email;

    public void ButtonPressed_Yes()
    {
        var address = emailInput.Value.Trim();
        Persistence.SetStringPref(PreviousAddressKey, address);
        if (!IsValidEmail(address))
        {
            GenericToastMessage.Display(Tx.Text("email_subscribe_invalid"));
            return;
        }
        // A second click would mail a second code and make the first mail's link useless.
        if (awaitingAnswer) return;
        awaitingAnswer = true;
        WindowManager.RegisterActiveLoadingIndicatorUser(this);
        Analytics.Send(InMenu ? "SubscribeEmailDialog" : "SubscribeEmailDialogInShop", ("SelectedAction", "SubscribeUsingEmail"));
        NetRequest.SubscribeUsingEmail(address, Subscribed);
    }

    public void ButtonPressed_No()
    {
        if (hideInShopForeverToggle != null && !hideInShopForeverToggle.IsCurrentlyOptionAEnabled())
        {
            persistState = PERSISTSTATE_FULLYHIDDEN;
            if (Controls_CardPacks.instance != null) Controls_CardPacks.instance.RefreshUI();
            Analytics.Send("SubscribeEmailDialogInShop", ("SelectedAction", "HideForever"));
        }
        else Analytics.Send("SubscribeEmailDialog", ("SelectedAction", "Decline"));
        HideIfShown();
    }

    /// <summary>The answer outlives the scene, so the dialog may be gone by then.</summary>
    void Subscribed(NetRequestResponse response)
    {
        WindowManager.DeregisterLoadingIndicatorUse(this);
        awaitingAnswer = false;
        if (response.ok)
        {
            HideIfShown();
            GenericOKDialog.Display(Tx.Text("email_subscribe_accepted_title"), Tx.Text("email_subscribe_accepted_text"));
            return;
        }
        switch (response.exception.exceptionType)
        {
            case NetRequestExceptionType.InvalidFormatException:
                GenericToastMessage.Display(Tx.Text("email_subscribe_invalid"));
                break;
            // Another player's address: a new log-in would not help, a different address would.
            case NetRequestExceptionType.EmailAddressAlreadyUsedException:
                GenericToastMessage.Display(Tx.Text("email_subscribe_alreadyUsed"));
                break;
            case NetRequestExceptionType.TooManyEmailsInADayException:
                GenericToastMessage.Display(Tx.Text("email_subscribe_tooMany"));
                break;
            default:
                HideIfShown();
                SceneInfo.GoToScene(SceneInfo.Scene.Splash);
                break;
        }
    }

    void HideIfShown()
    {
        if (this != null && WindowManager.activeDialog == this) WindowManager.HideDialog();
    }
}
