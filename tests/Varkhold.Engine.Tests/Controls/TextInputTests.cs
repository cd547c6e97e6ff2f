/*
 * Types, pastes, clicks and tabs through text fields as a player would, and checks the resulting
 * value, what is shown, and who owns the keyboard. Field builds an input with its text and hint
 * labels, and Caret and CaretPixel turn a character index into a place in the world or on the
 * screen for the mouse and visibility tests. Player's actions run through the host, while
 * Host.Device holds the clipboard and the typing state. Keyboard ownership is static on TextInput,
 * so it is checked there rather than on one field.
 */
using Varkhold.Engine.Widgets;

namespace Varkhold.Engine.Tests.Controls;

public class TextInputTests : ControlTest
{
    /// <summary>Strokes are separated by commas; one that names no key is typed.</summary>
    [Theory]
    [InlineData("Backspace,Backspace,!", "one two!")]
    [InlineData("Left,Delete,Home,Delete", "ne two ")]
    [InlineData("Control+Backspace,ž", "one ž")]
    [InlineData("Home,Control+Shift+Right,Control+X,End,Control+V", "two 😀one ")]
    [InlineData("Control+A,Left,>", ">one two 😀")]
    public void KeysEditTheText(string strokes, string expected)
    {
        var input = Field("Name");
        Player.Fill(input, "one two 😀");
        foreach (var stroke in strokes.Split(','))
        {
            // A stroke of one character is always typed, so a key with a one-letter name, such as
            // A, can be pressed only as part of a combination.
            if (stroke.Length == 1) Player.Type(stroke);
            else Player.Press([.. stroke.Split('+').Select(Enum.Parse<Key>)]);
        }
        Assert.Equal(expected, input.Value);
    }

    /// <summary>
    /// A single line turns a line break into one space and drops a trailing one, while a multiline
    /// field stores it as \n. The emoji needs two of the six characters; after "12345" just one is
    /// left, so it is dropped whole and not cut in half.
    /// </summary>
    [Theory]
    [InlineData(false, "a[b]c\r\nd\r\n", "abc d")]
    [InlineData(true, "a\r\nb\0", "a\nb")]
    [InlineData(false, "12345678", "123456")]
    [InlineData(false, "12345😀", "12345")]
    public void WhatIsPastedIsValidatedAndCutToTheLimit(bool multiline, string clipboard, string expected)
    {
        var input = Field("Name", multiline: multiline);
        (input.CharacterLimit, input.Validate) = (6, (_, _, added) => added is '[' or ']' ? '\0' : added);
        Player.Fill(input, "old");
        Host.Device.Clipboard = clipboard;
        // Everything is selected first, so the paste replaces "old" and the old text takes nothing
        // from the limit.
        Player.Press(Key.Control, Key.A);
        Player.Press(Key.Control, Key.V);
        Assert.Equal(expected, input.Value);
    }

    [Fact]
    public void TheMouseSelectsByDraggingAndByADoubleClick()
    {
        var input = Field("Name");
        input.Value = "[b]red fox";
        Host.Step();
        // Brackets count as ordinary characters, so carets 0 to 3 enclose "[b]". Typing over them
        // gives "a red fox", where caret 3 lies inside "red" and the double click selects that
        // word.
        Player.Drag(CaretPixel(input, 0), CaretPixel(input, 3));
        Player.Type("a ");
        Player.Click(CaretPixel(input, 3));
        Player.Click(CaretPixel(input, 3));
        Player.Type("sly");
        Assert.Equal("a sly fox", input.Value);
    }

    [Fact]
    public void APasswordIsNeitherShownNorCopied()
    {
        var input = Field("Password");
        input.IsPassword = true;
        // With no value yet, the field shows its placeholder, which Field sets to the name.
        Player.Sees("Password");
        Player.Fill(input, "secret");
        Player.Press(Key.Control, Key.A);
        Player.Press(Key.Control, Key.C);
        Player.Sees("••••••");
        Player.DoesNotSee("Password");
        Assert.Equal(("secret", ""), (input.Value, Host.Device.Clipboard));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALongTextKeepsItsSizeAndItsCaretInSight(bool multiline)
    {
        var input = Field("Comment", multiline: multiline);
        Player.Fill(input, string.Concat(Enumerable.Repeat("many words ", 20)));
        // The text is 220 characters long, so the field must scroll to show its end, which pushes
        // the start out of sight. The last assertion rules out the other ways to fit it, shrinking
        // the font or clipping.
        Assert.True(input.Label.Panel!.Shows(Caret(input, input.Value.Length)));
        Assert.False(input.Label.Panel.Shows(Caret(input, 1)));
        Player.Press(Key.Control, Key.Home);
        Assert.True(input.Label.Panel.Shows(Caret(input, 1)));
        Assert.Equal((input.Label.FontSize, false), (input.Label.ShownFontSize, input.Label.IsClipped));
    }

    [Fact]
    public void EnterBreaksTheLineOfAMultilineFieldAndArrowsCrossIt()
    {
        var input = Field("Comment", multiline: true);
        Player.Fill(input, "ab");
        Player.Press(Key.Enter);
        Player.Type("abcd");
        // The caret is at column 4 but the line above has two characters, so Up lands at its end.
        // Home later goes to the start of the current line, not of the whole text.
        Player.Press(Key.Up);
        Player.Type("!");
        Player.Press(Key.Down);
        Player.Press(Key.Home);
        Player.Type("?");
        Assert.Equal("ab!\n?abcd", input.Value);
    }

    [Fact]
    public void TabSkipsCoveredFieldsAndEnterSubmitsAndFreesTheKeyboard()
    {
        var name = Field("Name", y: 100);
        Field("Covered");
        var mail = Field("Mail", y: -100);
        // Added last and in the middle, the window covers the field at y 0 but not those at 100
        // and -100.
        Area("Window", Canvas);
        mail.Submitted += () => Heard.Add(mail.Value);
        Player.Fill(name, "Ada");
        Player.Press(Key.Tab);
        Player.Type("ada@example.org");
        Assert.True(Host.Device.IsTyping);

        // The key is set directly so that single frames can be examined. The field keeps the
        // keyboard through the frame in which Enter arrives, so code that checks HasKeyboard then
        // still finds the key taken, and gives it up in the next.
        Host.Input.SetKey(Key.Enter, down: true);
        Host.Step();
        Assert.True(TextInput.HasKeyboard);
        Host.Step();
        Assert.False(TextInput.HasKeyboard || Host.Device.IsTyping);
        Assert.Equal(["ada@example.org"], Heard);
    }

    [Fact]
    public void SettingTheValueTellsAtOnceAndHidingTheFieldFreesTheKeyboard()
    {
        var input = Field("Name");
        input.Changed += () => Heard.Add(input.Value);
        // No frame is run in this test: Changed must be raised inside the setter, and the keyboard
        // freed inside SetActive.
        input.Value = "Ada";
        Assert.Equal(["Ada"], Heard);
        input.Focus();
        input.SceneObject.SetActive(false);
        Assert.False(TextInput.HasKeyboard || Host.Device.IsTyping);
    }

    static Vector3 Caret(TextInput input, int index) =>
        input.Label.Transform.TransformPoint(new Vector3(input.Label.CaretRect(index).Center, 0));

    /// <summary>
    /// Scales world units to pixels and adds them to the middle of the screen. The extra unit to
    /// the right puts the pointer just past the caret, on the character that follows it.
    /// </summary>
    static Vector2 CaretPixel(TextInput input, int index) =>
        Pixel(1, 0) + Caret(input, index).XY * Screen.Height / UiRoot.WorldHeight;

    TextInput Field(string name, float y = 0, bool multiline = false)
    {
        var field = Area(name, Canvas, y: y);
        return field.AddComponent<TextInput>(input =>
        {
            (input.Label, input.PlaceholderLabel) = (Add<Label>("Text", field.Transform), Add<Label>("Hint", field.Transform));
            (input.Placeholder, input.IsMultiline, input.Label.AlignX) = (name, multiline, Align.Start);
        });
    }
}
