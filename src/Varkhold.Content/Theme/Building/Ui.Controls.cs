/*
 * Builds the bar, slider, text field and drop-down out of plain surfaces, stacks and labels. Each
 * method assembles its pieces first, then attaches the engine's component with With and hands it
 * the pieces that it drives. Bar and Slider share Track, which returns the groove and gives out
 * the filled part. Pieces that wait for use, such as the focus mark and the drop-down's templates,
 * are built hidden.
 */
using Varkhold.Engine.Painting;
using Varkhold.Engine.Widgets;

namespace Varkhold.Content.Theme;

public static partial class Ui
{
    /// <summary>
    /// Slider subtracts this from its margin as well, so a change here keeps the fill's ends under
    /// the knob.
    /// </summary>
    const float FillInset = 3;
    const float SliderTrack = 18;

    /// <param name="fill">One of the fills of <see cref="Frames"/>.</param>
    /// <param name="caption">Stands on the middle of the bar.</param>
    public static ProgressBar Bar(SpriteArt fill, Label? caption = null)
    {
        var track = Track(fill, out var filled).AtLeast(Sizes.CounterWidth).High(Sizes.Bar).Named("Bar");
        // Replaces the style that the caller gave the caption.
        if (caption != null) TextStyle.SmallStrong.Outlined.Centered.ApplyTo(caption);
        return track.Holding(caption != null ? [caption] : []).With<ProgressBar>(bar => bar.Fill = filled);
    }

    public static Slider Slider()
    {
        // This margin and the fill's own inset add up to half a knob, so the knob's middle can
        // reach either end of the fill without the knob leaving the slider. A knob of 30 would
        // give 12 + 3 = 15.
        var track = Track(Frames.GoldFill, out var filled).High(SliderTrack).Margin(new Insets(Sizes.Knob / 2 - FillInset, 0));
        var knob = Icon(Frames.Knob, Sizes.Knob).Floating();
        return Stack(track, knob).AtLeast(Sizes.FieldWidth).High(Sizes.Control).Named("Slider").Clickable()
            .With<Slider>(slider => (slider.Fill, slider.Thumb) = (filled, knob));
    }

    /// <param name="hintTerm">Shown while the field is empty; none if the game sets the hint.</param>
    /// <param name="limit">In characters; 0 for none.</param>
    public static TextInput InputField(string? hintTerm = null, int limit = 0, int lines = 1)
    {
        var style = TextStyle.Body with { MaxLines = lines };
        var (text, hint) = (PlayerText(style).Floating(), hintTerm != null ? Label(hintTerm, style.Quiet) : Readout(style.Quiet));
        // Text of several lines starts at the top, and the hint with it, so that both begin in the
        // same place.
        if (lines > 1) text.AlignY = hint.AlignY = Align.Start;
        var area = Stack(hint, text).Named("Text area").Margin(new Insets(Space.M, Space.S + Space.XS));
        // Goes in after the text area and stays hidden; the input receives it as its focus
        // indicator.
        var focus = Surface(Frames.Selection).Hidden();
        return Surface(Frames.Well, area, focus).AtLeast(Sizes.FieldWidth).High(Sizes.Control + (lines - 1) * Sizes.Line)
            .Named("Input").Clickable()
            .With<TextInput>(input =>
            {
                (input.Label, input.PlaceholderLabel, input.TextArea, input.FocusIndicator) =
                    (text, hint, area, focus.SceneObject);
                (input.CharacterLimit, input.IsMultiline) = (limit, lines > 1);
            });
    }

    public static PopupList DropDown(params IEnumerable<string> items)
    {
        var caption = Readout(TextStyle.Strong).Grow();
        var face = Surface(Frames.ButtonFace, Row(caption, Icon(Icons.Down, Sizes.SmallIcon))).Padded(new Insets(Space.M, 0));
        var sheet = Arranged(Piece<Sprite>("Sheet", sprite => sprite.Art = Frames.PanelFace), Layout.Flow.Column, 0, [])
            .Padded(Space.S).Wide(0).Hidden();
        var row = Responsive(Stack(Readout(TextStyle.Strong)).Padded(Space.S)).Hidden();
        // Responsive has just set Face to the row's contents; clearing it leaves the row only its
        // glow and shade as feedback.
        row.Face = null;
        return Responsive(face).AtLeast(Sizes.FieldWidth).High(Sizes.Control).Named("Drop-down").Holding(sheet, row)
            .With<PopupList>(list =>
            {
                (list.Items, list.Caption) = ([.. items], caption);
                (list.SheetTemplate, list.RowTemplate) = (sheet, row.RequireComponent<Widget>());
            });
    }

    static Sprite Track(SpriteArt fill, out Sprite filled)
    {
        filled = Surface(fill).Margin(FillInset);
        filled.Fill = Filling.Shortened;
        return Surface(Frames.Track, filled);
    }
}
