/*
 * Builds the widgets of the options screen and hands them to the controllers that run it. Body
 * adds a controller for either tab and one for the tab bar, then calls OptionsPage and InfoPage,
 * which lay out the two pages in the same place. The builders fill the controllers' fields as they
 * go: an assignment inside an argument list, or an out argument, both stores a control and puts it
 * on the page. A control moved or removed here must therefore keep its field in step.
 */
using Varkhold.Content.Sounds;
using Varkhold.Content.Theme;
using Varkhold.Engine.Painting;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Foundation;
using Varkhold.Game.Menus;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>The player's options on one tab, and on the other who made the game and what it is built with.</summary>
sealed class OptionsScene() : MenuScene(SceneInfo.Scene.Options, "options_title")
{
    const float PageWidth = 900, ControlWidth = 360, CreditWidth = 400, CreditsHeight = 660;

    protected override Component Body(SceneBase scene, Component header)
    {
        // The controller enables the page of the open tab.
        var options = scene.Add<SubControls_Options>(page => (page.Enabled, page.soundsVolumeSample) = (false, InterfaceSounds.Click));
        // Starts disabled like the options controller, so that neither page is in force until the
        // tab bar's controller has chosen one.
        var info = scene.Add<SubControls_Info>(page => page.Enabled = false);
        var controls = scene.Add<Controls_OptionsCredits>();
        // Both tabs share this one highlight. It starts inside the options tab, and the controller
        // gets its transform so that it can follow the open tab.
        var highlight = Surface(Frames.BoldSelection);
        controls.currentSubviewHighlight = highlight.Transform;
        header.Holding(Row(Space.S,
            controls.optionsBut = Tab("options_tab_options", out _).Holding(highlight),
            controls.infoBut = Tab("options_tab_info", out _)));

        // The pages are built before the subviews are set, since the controllers are given the
        // finished pages' scene objects to switch.
        var optionsPage = OptionsPage(scene, options);
        var infoPage = InfoPage();
        options.subviews = [optionsPage.SceneObject];
        info.subviews = [infoPage.SceneObject];
        return Stack(optionsPage, infoPage);
    }

    static Widget OptionsPage(SceneBase scene, SubControls_Options options)
    {
        // One call yields two things: the control for the page's last row, and the window, which
        // goes straight into the options controller's field.
        var language = scene.AddLanguageWindow(out options.selectLanguageWindow_);
        return Panel(Column(Space.M,
                Option(OptionsIcons.Sounds, "options_sounds", null, options.soundsVolumeSlider = Slider()),
                Option(OptionsIcons.Music, "options_music", null, options.musicVolumeSlider = Slider()),
                Divider(),
                Option(OptionsIcons.Bell, "options_notifications", "options_notifications_text", Row(Space.S,
                    options.enableNotifications = Choice("options_on", out options.notificationsEnabledIndicator),
                    options.disableNotifications = Choice("options_off", out options.notificationsDisabledIndicator))),
                Divider(),
                Option(OptionsIcons.Key, "options_account", "options_account_text", Stack(
                    options.connectPlatformLoginServiceButton = Button("accountConnect_connect").Stretched(),
                    options.disconnectPlatformLoginServiceButton = Button("accountConnect_disconnect").Stretched())),
                Divider(),
                Option(Icons.Globe, "language", null, language)))
            .Wide(PageWidth).Aligned(Align.Center, Align.Start).Named("Options page");
    }

    /// <summary>One option: its picture, its name and what it does, and the control that sets it.</summary>
    static Widget Option(SpriteArt icon, string term, string? detailTerm, Component control)
    {
        var words = Column(Space.XS, detailTerm != null
            ? [Label(term, TextStyle.Heading), Label(detailTerm, TextStyle.Small.Quiet)]
            : [Label(term, TextStyle.Heading)]);
        return Row(Space.M, Icon(icon, Sizes.LargeIcon), words.Grow(), control.Wide(ControlWidth))
            .Aligning(y: Align.Center).AtLeast(height: Sizes.Button + Sizes.ButtonLip);
    }

    /// <param name="selected">The gold edge that marks the state in force.</param>
    static GenericDelegateButton Choice(string term, out SceneObject selected)
    {
        var mark = Surface(Frames.Selection).Named("Selected");
        selected = mark.SceneObject;
        // Two choices and the Space.S between them in the notifications row fill the control's
        // width exactly: 2 × (360 − S) / 2 + S = 360.
        return Button(term).Holding(mark).Wide((ControlWidth - Space.S) / 2);
    }

    static Widget InfoPage()
    {
        // Label takes a term that is looked up in the player's language, while Readout shows its
        // text as it stands, which suits the names and licences.
        var lines = new List<Component>
        {
            Readout(TextStyle.Title.Accent.Centered, nameof(Varkhold)),
            Label("credits_madeBy", TextStyle.Body.Centered),
            Divider(),
            Label("credits_typeface", TextStyle.Heading),
            Line(Credits.Typeface),
            Divider(),
            Label("credits_libraries", TextStyle.Heading),
        };
        // Follows the order of Credits.Packages, so a package added there gets its line without a
        // change here. The list may outgrow CreditsHeight, because the page scrolls.
        lines.AddRange(Credits.Packages.Select(Line));
        return Panel(Scroll(Column(Space.M, lines).Padded(new Insets(0, 0, Space.M, 0))).High(CreditsHeight))
            .Wide(PageWidth).Aligned(Align.Center, Align.Start).Named("Credits page");
    }

    static Widget Line(Credits.Credit credit) => Row(Space.M,
        Readout(TextStyle.Strong, credit.name).Grow(),
        Column(Space.XS,
            Readout(TextStyle.Small, credit.authors),
            Readout(TextStyle.Small.Quiet, credit.licence)).Wide(CreditWidth));
}
