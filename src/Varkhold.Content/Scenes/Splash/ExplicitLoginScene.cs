using Varkhold.Content.Effects;
using Varkhold.Content.Theme;
using Varkhold.Engine.Graphics;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Backend;
using Varkhold.Game.Foundation;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>The way back into an account that this computer does not remember.</summary>
sealed class ExplicitLoginScene() : WorldScene(SceneInfo.Scene.ExplicitLogin)
{
    const float FormWidth = 560, FormMargin = 112;
    const int LongestId = 19, LongestText = 64;

    /// <summary>In tiles: it brings the keep out from behind the form.</summary>
    const float VistaShift = 4.2f;

    protected override void Build(SceneBase scene, Camera camera)
    {
        scene.Add<MenuMusic>();
        TitleVista.Build(camera, VistaShift);
        // The keep stands beside a form that holds the eye for a while: its light is worked out at full size.
        Illumination.AddSinglePass(camera);

        var back = BackButton(SceneSwitch.To(SceneInfo.Scene.Splash));
        scene.LeaveOnEscape(back.destination);
        scene.Show(back.Docked(Dock.TopLeft), Form(scene.Add<Controls_ExplicitLogin>()));
    }

    static Sprite Form(Controls_ExplicitLogin controls)
    {
        controls.passInput = InputField("login_password", LongestText);
        controls.passInput.IsPassword = true;
        var form = Modal(Icons.Person, Label("login_title"),
            Column(
                Label("login_explanation", TextStyle.Body.Quiet.Centered),
                controls.nameInput = InputField("login_name", LongestText),
                controls.idInput = InputField("login_id", LongestId),
                controls.passInput,
                controls.statusLabel = Readout(TextStyle.Strong.Accent.Centered).High(Sizes.Line),
                controls.loginButton = MainButton("login_submit")),
            Divider(),
            Column(
                Label("login_keyExplanation", TextStyle.Small.Quiet.Centered),
                controls.loginUsingPlatformLoginServiceButton = Button("login_withKey", Icons.Lock)));
        return form.Wide(FormWidth).Docked(Dock.Left).Margin(new Insets(FormMargin, Space.XL, 0, 0)).PoppingIn();
    }
}
