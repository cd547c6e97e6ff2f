/*
 * Opens each kind of dialog over the options screen and checks what its buttons, Escape and the
 * keyboard answer. Display reopens the screen and shows the dialog named by a short word, with
 * callbacks that write their answers into Heard. The tests then compare Heard with the active
 * dialog and the current scene, since an input that leaked through to the screen behind could
 * leave the right answer but change the scene.
 */
using Varkhold.Content;
using Varkhold.Engine.Graphics;
using static Varkhold.Content.Theme.Ui;
using static Varkhold.Game.Foundation.SceneInfo;

namespace Varkhold.Game.Tests.Foundation;

public sealed class DialogTests : ScreenTest
{
    const string Title = "Delete the dungeon?";
    const string Text =
        "The Sunken Halls will be gone for good, with its comments and its stars. Its cards return to your collection.";

    /// <summary>
    /// A null button stands for Escape. On a notice it counts as OK and on a question as No, but
    /// for "two", "entry" and "channel" it calls nothing at all, which differs from Cancel and its
    /// "cancelled". "three" has no such row because Escape does not close it.
    /// </summary>
    [GameTheory]
    [InlineData("notice", "OK", "ok")]
    [InlineData("notice", null, "ok")]
    [InlineData("question", "Yes", "yes")]
    [InlineData("question", "No", "no")]
    [InlineData("question", null, "no")]
    [InlineData("two", "Delete", "first")]
    [InlineData("two", "Keep a copy", "second")]
    [InlineData("two", "Close", "")]
    [InlineData("two", null, "")]
    [InlineData("three", "Delete", "first")]
    [InlineData("three", "Keep a copy", "second")]
    [InlineData("three", "Go on building", "third")]
    [InlineData("entry", "OK", "The Sunken Halls")]
    [InlineData("entry", "Cancel", "cancelled")]
    [InlineData("entry", null, "")]
    [InlineData("channel", "OK", "3")]
    [InlineData("channel", "Cancel", "cancelled")]
    [InlineData("channel", null, "")]
    public void A_button_or_else_Escape_answers_and_closes_only_the_dialog(string kind, string? button, string answer)
    {
        Display(kind);

        if (button != null) Player.Click(button);
        else Player.Press(Key.Escape);
        Host.Step(2);

        // Joining Heard into one string also catches a callback that ran twice or beside another
        // one, for instance "okok" instead of "ok".
        Assert.Equal((answer, null, Scene.Options), (string.Concat(Heard), WindowManager.activeDialog, currentScene));
    }

    [GameFact]
    public void Three_choices_cannot_be_escaped_nor_the_screen_behind_them_clicked()
    {
        Display("three");

        Player.Press(Key.Escape);
        Player.Click(new Vector2(42, 682));
        Host.Step(2);

        Assert.Equal((true, Scene.Options), (Player.CanSee(Title), currentScene));
    }

    [GameFact]
    public void A_dialog_shown_without_its_veil_still_keeps_a_click_from_the_screen_behind_it()
    {
        Display("channel");

        Player.Click(new Vector2(42, 682));
        Host.Step(2);

        Assert.Equal((true, Scene.Options), (WindowManager.activeDialog is ChannelSelectDialog, currentScene));
    }

    [GameFact]
    public void A_dialog_that_an_answer_opens_stays()
    {
        Open();
        // The answer opens the second dialog while the first is still being dismissed, so closing
        // the first must not take the second with it. The same Escape must not reach the second
        // either, or Heard would hold "no".
        GenericOKDialog.Display("First", "", () => GenericYesNoDialog.Display("Second", "", null, Note("no")));

        Player.Press(Key.Escape);

        Player.Sees("Second");
        Assert.Empty(Heard);
    }

    [GameFact]
    public void An_entry_takes_only_allowed_characters_up_to_its_limit_and_Enter_confirms_it()
    {
        Open();
        ValueInputDialog.Display("Name", "old", 7, Heard.Add);
        Host.Step();

        Player.Type("[é]ж€ω @abcd");
        Player.Press(Key.Enter);

        // The brackets and the euro sign are refused and do not count towards the limit of 7. The
        // characters é, ж, ω, space, @, a and b fill it, so c and d are lost. The typed text
        // replaces "old" instead of following it.
        Assert.Equal(["éжω @ab"], Heard);
    }

    [GameFact]
    public void The_last_picture_serves_further_channels_in_their_own_colours()
    {
        Display("channel");

        Player.Click("Channel 5");
        // The colours are read before OK closes the dialog. Display supplies a single picture for
        // all the channels, so each option must have a material colour of its own for the list to
        // match, in order.
        var colors =
            Scenes.FindAll<ChannelSelectDialogOptionVisual>().Select(key => key.toRecolor[0].item1!.Material!.Color).ToArray();
        Player.Click("OK");

        Assert.Equal(Global.channelColors, colors);
        Assert.Equal(["5"], Heard);
    }

    [GameTheory]
    [InlineData("EN", 1600, 900)]
    [InlineData("DE", 1024, 768)]
    public void No_dialog_clips_its_text(string language, int width, int height)
    {
        Host.Device.ScreenSize = (width, height);
        FitEverywhere.Speak(language);
        // Display opens the screen anew for every kind, after the size and language are set, so
        // each dialog is laid out under both. Nothing is asserted here, so a failure has to come
        // from the calls themselves.
        foreach (var kind in new[] { "notice", "question", "two", "three", "entry", "channel" })
        {
            Display(kind);
            Player.Photograph($"dialog-{kind}-{language}", settle: 0.8);
        }
    }

    /// <summary>
    /// A template with one recolourable renderer, the least that the channel dialog needs as a
    /// picture. The colour test reads the same entry, toRecolor[0], back from the copies on screen.
    /// </summary>
    static SceneObject Picture() => Template.Build(() =>
    {
        var renderer =
            new SceneObject("Gem").AddComponent<MeshRenderer>(made => (made.Mesh, made.Material) = (Mesh.Quad, Material.Lit));
        return renderer.SceneObject.AddComponent<ChannelSelectDialogOptionVisual>(visual => visual.toRecolor = [new(renderer)])
            .SceneObject;
    });

    /// <summary>
    /// The kinds here must match the words in the test data: an unknown word falls through to the
    /// channel dialog instead of failing. That dialog starts at channel 3, so OK without a choice
    /// answers "3", just as "entry" returns its prefilled name.
    /// </summary>
    void Display(string kind)
    {
        Open(scene =>
        {
            ChannelPicker.AddTo(scene);
            return Stack();
        });
        var (first, second, cancelled) = (Note("first"), Note("second"), Note("cancelled"));
        switch (kind)
        {
            case "notice": GenericOKDialog.Display("Dungeon published", "Anybody can play it from now on.", Note("ok")); break;
            case "question": GenericYesNoDialog.Display(Title, Text, Note("yes"), Note("no")); break;
            case "two": Generic2ButDialog_Cancellable.Display(Title, Text, "Delete", "Keep a copy", first, second); break;
            case "three":
                Generic3ButDialog.Display(Title, Text, "Delete", "Keep a copy", "Go on building", first, second, Note("third"));
                break;
            case "entry": ValueInputDialog.Display("Name your dungeon", "The Sunken Halls", 30, Heard.Add, cancelled); break;
            default:
                ChannelSelectDialog.Display("Choose a colour", 3, [Picture()], channel =>
                Heard.Add($"{channel}"), cancelled); break;
        }
    }
}
