/*
 * Builds the two dialogs of the main menu and returns them unregistered; MainMenuScene adds both
 * to the scene. It registers the stars' reward under a dialog type of its own, but the invitation
 * under Unknown, and so keeps a reference to that one in its controls. Link makes the invitation's
 * two buttons that open a web page.
 */
using Varkhold.Content.Models;
using Varkhold.Content.Sounds;
using Varkhold.Content.Theme;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Foundation;
using Varkhold.Game.Social;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>What the main menu may show over itself: the stars' rewards and the invitation to follow the game.</summary>
static class MainMenuDialogs
{
    const float PackHeight = 200, PackScale = 160, CountWidth = 140;
    const string NewsUrl = "https://varkhold.example/news", CommunityUrl = "https://varkhold.example/community";

    public static ObtainedStarsRewardDialog StarsReward()
    {
        var (count, outOf, ok) = (Readout(TextStyle.Title.Accent.FlushRight), Readout(TextStyle.Title.Quiet), MainButton("ok"));
        var bar = Bar(Frames.GoldFill).Wide(2 * Sizes.CounterWidth);
        // The pack is a placed model on a stand, not an icon, so its size comes from PackScale and
        // not from PackHeight.
        var stand = Stand(PackScale, new Vector3(-6, 0, 0), Packs.Universal.Place().Transform).Docked(Dock.Center);
        // The haze measures 1.5 × 200 = 300, more than the 200 that the display is given below, so
        // the glow reaches past the pack's row.
        var display = Stack(Icon(Frames.Haze, 1.5f * PackHeight).Floating().Colored(Ink.Legendary.WithAlpha(0.35f)), stand);
        // The count is flush right in a fixed width of 140, so the total beside it keeps its place
        // when the count gains a digit.
        var dialog = Modal(Icons.Star, Label("starsReward_title"),
            Label("starsReward_text", TextStyle.Body.Centered),
            display.High(PackHeight),
            Row(Space.S, Icon(Icons.Star, Sizes.LargeIcon), count.Wide(CountWidth), outOf).Aligning(Align.Center),
            Stack(bar).Aligning(Align.Center),
            Answers(ok)).Wide(Sizes.Dialog).With<ObtainedStarsRewardDialog>();
        (dialog.starsCountLabel_Incrementing, dialog.starsCountLabel_OutOf, dialog.progressBar) = (count, outOf, bar);
        // This button carries no closing behaviour from here; the dialog component receives it and
        // decides what a press does.
        dialog.okButton = ok;
        return dialog;
    }

    public static SimpleDialog FollowUs()
    {
        // Unlike the button in StarsReward, this one closes the dialog by itself, so SimpleDialog
        // needs no reference to it.
        var ok = MainButton("ok").As<HideActiveDialogButton>(hide => hide.buttonSound = InterfaceSounds.Click);
        return Modal(Icons.Heart, Label("mainMenu_followUs_title"),
            Label("mainMenu_followUs_text", TextStyle.Body.Centered),
            Row(Space.L, Link("mainMenu_followUs_news", Icons.Info, NewsUrl), Link("mainMenu_followUs_community",
                Icons.Person, CommunityUrl)).Aligning(Align.Center),
            Answers(ok)).Wide(Sizes.Dialog).With<SimpleDialog>();
    }

    static OpenURLButton Link(string term, Engine.Painting.SpriteArt icon, string url) =>
        Button(term, icon).As<OpenURLButton>(link => (link.targetUrl, link.buttonSound) = (url, InterfaceSounds.Click));
}
