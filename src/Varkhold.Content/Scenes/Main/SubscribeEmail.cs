using Varkhold.Content.Theme;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Foundation;
using Varkhold.Game.Social;
using Varkhold.Protocol;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>The offer to subscribe an e-mail address, which the main menu and the card packs each hold.</summary>
static class SubscribeEmail
{
    /// <param name="inShop">Then it can be told to stop offering itself there.</param>
    public static SubscribeEmailDialog AddTo(SceneBase scene, bool inShop)
    {
        var input = InputField(limit: Wire.MaxEmailChars).Named("E-mail address");
        var (yes, no) = (MainButton("email_subscribe_yes", Icons.Mail), Button("email_subscribe_no"));
        List<Component> body = [Label("email_subscribe_text", TextStyle.Body.Centered), input.Stretched()];
        GenericDelegateToggle? offerAgain = null;
        if (inShop)
        {
            // Switched off, it is option B: the shop's button goes for good.
            offerAgain = Toggle().Named("Keep offering");
            offerAgain.optionAEnabled = true;
            body.Add(Row(Space.M, offerAgain, Label("email_subscribe_offerAgain", TextStyle.Body).Grow()).Aligning(y: Align.Center));
        }
        body.Add(Answers(no, yes));
        var dialog = Modal(Icons.Mail, Label("email_subscribe_title"), body).Wide(Sizes.Dialog).Named("Subscribe e-mail")
            .With<SubscribeEmailDialog>();
        (dialog.emailInput, dialog.button1, dialog.button2, dialog.hideInShopForeverToggle) = (input, yes, no, offerAgain);
        return scene.AddDialog(DialogType.SubscribeEmailDialog, dialog);
    }
}
