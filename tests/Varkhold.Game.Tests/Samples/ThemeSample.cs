/*
 * Drives one screen made with the theme's builders as a player would, then pictures it. The test
 * installs the content and texts, instantiates the template from Screen under the menu canvas, and
 * looks the controls up by type in the live scene, because the instantiated copies are what must
 * answer to input. It ends by checking the values that the clicks left and that no label is
 * clipped.
 */
using Varkhold.Content;
using Varkhold.Content.Theme;
using Varkhold.Engine.Painting;
using Varkhold.Engine.Widgets;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Game.Tests.Samples;

/// <summary>Every control and icon of the theme on one screen.</summary>
public class ThemeSample
{
    const int IconsPerRow = 16;

    [GameFact]
    public void The_controls_of_a_copied_screen_answer_to_the_player()
    {
        using var host = new HeadlessHost();
        host.Device.ScreenSize = (1600, 900);
        GameContent.Install();
        SampleTexts.Use("CS");
        host.Load(() => EngineObject.Instantiate(Template.Build(Screen), MenuCanvas().Transform));
        // Screen calls InputField twice, so index 0 takes whichever text input FindAll lists
        // first.
        var (slider, input, choice) =
            (Scenes.FindAll<Slider>()[0], Scenes.FindAll<TextInput>()[0], Scenes.FindAll<PopupList>()[0]);

        var player = new Driver(host);
        player.Click(slider);
        player.Click(choice);
        player.Click("Česky");
        player.Fill(input, "[b]Žofie[/b] Ωμέγα 龍");
        // The list is opened again and merely hovered, so the picture shows it open while the
        // chosen value stays "Česky".
        player.Click(choice);
        player.Hover("Deutsch");
        player.Wait(0.3);
        player.Screenshot("theme");

        Assert.Equal((0.5, "Česky"), (Math.Round(slider.Value, 1), choice.Value));
        player.Sees("[b]Žofie[/b]");
        Assert.DoesNotContain(Scenes.FindAll<Label>(), label => label.IsClipped);
    }

    static Widget Screen()
    {
        // Reflection picks up a newly added icon without a change here. A public property of Icons
        // that is not static, or not a SpriteArt, would make this throw.
        var icons = typeof(Icons).GetProperties().Select(property => Icon((SpriteArt)property.GetValue(null)!, 40));
        var on = Toggle();
        on.optionAEnabled = true;
        return Page(
            Header(IconButton(Icons.Back), Label("options", TextStyle.Title), Spacer(), Spinner(),
                Counter(Icons.Glory, Readout(text: "640"))),
            Row(Space.L,
                Panel(Column(
                    Row(Label("music").Grow(), Slider()),
                    Row(Label("hints").Grow(), Toggle(), on),
                    Row(Label("name").Grow(), InputField("name")),
                    Row(Label("all").Grow(), DropDown("English", "Česky", "Deutsch")),
                    Divider(),
                    InputField("empty", lines: 3),
                    Row(Filled(Frames.HealthFill, 0.7f), Filled(Frames.GoldFill, 0.04f), Filled(Frames.ChargeFill, 1)),
                    Column(icons.Chunk(IconsPerRow).Select(row => Row(Space.S, row))),
                    Spacer(),
                    Row(Button("craft", Icons.Edit), IconButton(Icons.Cancel).WithKey("Esc"), Spacer(),
                        MainButton("play", Icons.Play)))).Grow(3),
                Column(Space.L,
                    Panel(Scroll(Column(Space.S, Enumerable.Range(0, 8).Select(_ => Tile(Row(
                        Column(Space.XS, Label("seer", TextStyle.Strong), Label("golem_text", TextStyle.Small.Quiet)).Grow(),
                        SmallButton("play"))))))).Grow(3),
                    Panel(EmptyNotice("empty")).Grow()).Grow(2)).Aligning(y: Align.Stretch));
    }

    /// <summary>
    /// The readout shows the fraction out of 300, rounded to a whole number: 0.7 reads "210 / 300"
    /// and 0.04 reads "12 / 300".
    /// </summary>
    static ProgressBar Filled(SpriteArt fill, float value)
    {
        var bar = Bar(fill, Readout(text: $"{value * 300:0} / 300")).Grow();
        bar.Value = value;
        return bar;
    }
}
