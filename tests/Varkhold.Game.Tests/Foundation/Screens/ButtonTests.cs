/*
 * Drives the clickable widgets (buttons, toggles, selectors, drag items, a centred scroll view and
 * a model that turns) through a simulated player. Show builds one piece and docks it in the middle
 * of a fresh screen, then hands it back so the test can set its delegates before the player
 * touches it. Callbacks write into Heard, and the host keeps the sounds played and the addresses
 * opened, so the tests judge a gesture by these records or by the state of the piece itself.
 */
using Varkhold.Content.Sounds;
using Varkhold.Content.Theme;
using Varkhold.Engine.Widgets;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Game.Tests.Foundation;

public sealed class ButtonTests : ScreenTest
{
    /// <summary>
    /// Each limit is tested from both sides while the other value stays at zero: 1.9 and 2.1
    /// seconds around two seconds, then 0.045 and 0.055 of the screen's diagonal around 0.05.
    /// </summary>
    [GameTheory]
    [InlineData(1.9, 0, true)]
    [InlineData(2.1, 0, false)]
    [InlineData(0, 0.045f, true)]
    [InlineData(0, 0.055f, false)]
    public void A_press_is_a_click_within_two_real_seconds_and_a_twentieth_of_the_diagonal(double seconds, float strayed,
        bool isClick)
    {
        Show(() => Button("yes")).SetOnClickDelegate(Note("click"));
        // With game time stopped, a press timed by scaled time would never grow old, and the case
        // of 2.1 seconds would wrongly count as a click.
        Time.Scale = 0;

        Player.Grab("Yes");
        Player.Wait(seconds);
        Player.MoveTo(Input.MousePosition + new Vector2(strayed * Screen.Size.Length(), 0), seconds: 0);
        Player.LetGo();

        Assert.Equal(isClick, Heard.Count == 1);
    }

    [GameFact]
    public void A_short_scroll_does_not_click_its_row()
    {
        // Just the row at index 1 is called "yes", so the player's search by name finds a single
        // target among the nine.
        Show(() => Scroll(Column(Enumerable.Range(0, 9).Select(i => Button(i == 1 ? "yes" : "no")))).Sized(300, 300));

        Player.Drag("Yes", Player.Find("Yes") + new Vector2(0, 25));
        // A button without a delegate answers a click with the Refused sound, as the real click
        // below proves. Silence here therefore means that the drag of 25 was not taken for a
        // click, rather than that clicks go unheard.
        Assert.Empty(Host.PlayedSounds);

        Player.Click("Yes");
        Assert.Equal([InterfaceSounds.Refused], Host.PlayedSounds);
    }

    [GameFact]
    public void A_toggle_takes_its_start_once_and_when_locked_obeys_only_the_game()
    {
        var toggle = Show(() => Toggle(Label("yes"), Label("no")));
        toggle.SetOnClickDelegate(null, optionAEnabledOnStart: true);
        // The first call has already set the start to true, so the false given here must be
        // ignored. Were it obeyed, ManuallyToggleTo(true) would be a change and put an extra
        // "True" at the front of Heard.
        toggle.SetOnClickDelegate(isA => Heard.Add($"{isA}"), optionAEnabledOnStart: false);

        toggle.ManuallyToggleTo(true);
        Player.Click("Yes");
        toggle.togglingEnabled = false;
        Player.Click("No");
        // While locked, the player's click on "No" does nothing, but this call still changes the
        // state and reports "True". It makes no sound, which is why a single ToggleOff, from the
        // first click, is expected.
        toggle.ManuallyToggleTo(true);

        Assert.Equal(["False", "True"], Heard);
        Assert.Equal([InterfaceSounds.ToggleOff], Host.PlayedSounds);
    }

    [GameFact]
    public void A_multi_toggle_goes_round_and_is_silent_where_it_has_no_sound()
    {
        var toggle = Show(() => MultiToggle(Label("yes"), Label("no"), Label("ok")));
        // Two sounds for three options leave option 2 without one. Starting at 1, the first click
        // arrives at 2 in silence, and the second wraps round to 0 and plays the sound at index 0,
        // so the sound goes with the option reached, not the one left.
        toggle.toggleSounds = [InterfaceSounds.ToggleOff, InterfaceSounds.ToggleOn];
        toggle.SetOnClickDelegate(option => Heard.Add($"{option}"), 3, selectedOptionOnStart: 1);

        Player.Click("No");
        Player.Click("OK");

        Assert.Equal(["2", "0"], Heard);
        Assert.Equal([InterfaceSounds.ToggleOff], Host.PlayedSounds);
    }

    [GameFact]
    public void A_selector_slides_in_after_a_choice_or_a_touch_beside_it()
    {
        Transform[] pictures =
            [.. new[] { Icons.Sword, Icons.Shield, Icons.Bolt }.Select(art => Template.Build(() => Icon(art)).Transform)];
        var selector = Show(() => SlideoutSelector<GenericSlideoutSelector>(pictures, Vector2.UnitX));
        selector.SetSelectionDelegate(option => Heard.Add($"{option}"), 3, selectedOptionOnStart: 0);

        Player.Click("Current option");
        selector.slideoutOptionsHighlights[0].SetActive(true);
        Player.Photograph("selector", settle: 0.8);
        Player.Click("Option 2");
        Player.Wait(0.5);
        Assert.Equal(["2"], Heard);
        // Options count from zero, so "Option 2" is the third picture, the bolt. Picking out the
        // sprite by its width requires that exactly one of that size remains once the options have
        // slid back.
        Assert.Equal(Icons.Bolt, Assert.Single(selector.GetComponentsInChildren<Sprite>(), sprite => sprite.Width == Sizes.Icon)
            .Art);

        Player.Click("Current option");
        Player.Click(new Vector2(100, 100));
        Assert.False(selector.isSlidOut);
    }

    [GameFact]
    public void A_list_selector_offers_its_latest_data_and_goes_away_after_a_choice()
    {
        var selector = Show(() => ListSelector(240, 70, shownRows: 3.5f));
        var row = Template.Build(() => Button().Wide(240));

        // This first list is there to be replaced: the second Display on the same selector must
        // drop the "Stale" row instead of adding to it.
        selector.Display<GenericDelegateButton, string>(Heard.Add, row, ["Stale"], (button, name) => button.text = name);
        selector.Display(Heard.Add, row, ["Forge", "Ruin", "Keep", "Sanctum", "Crypt"],
            (GenericDelegateButton button, string name) => button.text = name);
        Player.Photograph("list-selector", settle: 0.8);
        Assert.False(Player.CanSee("Stale"));
        Player.Click("Keep");

        Assert.Equal(("Keep", false), (Assert.Single(Heard), selector.SceneObject.Active));
    }

    [GameTheory]
    [InlineData("https://example.org/terms", 1)]
    [InlineData("file:///etc/passwd", 0)]
    public void A_link_button_opens_only_web_addresses(string address, int opened)
    {
        Player.Click(Show(() => Button("yes").As<OpenURLButton>(link => link.targetUrl = address)));

        Assert.Equal(opened, Host.Device.OpenedAddresses.Count);
    }

    /// <summary>
    /// The angle is taken from the axis that the restriction names. Sideways, (11, 20) lies about
    /// 61 degrees off and still snaps out, while (8, 20) lies about 68 degrees off and does not.
    /// For Vertical, (20, 12) is 59 degrees off and passes, but a straight move towards negative y
    /// fails.
    /// </summary>
    [GameTheory]
    [InlineData(DragRestriction.Vertical, 0, -20, false)]
    [InlineData(DragRestriction.Vertical, 20, 12, true)]
    [InlineData(DragRestriction.Horizontal, 11, 20, true)]
    [InlineData(DragRestriction.Horizontal, 8, 20, false)]
    public void An_item_snaps_out_within_a_wide_angle(DragRestriction restriction, float x, float y, bool isDragged)
    {
        var item =
            Show(() => Icon(Icons.Gem).Clickable().With<DragDropItem_EasierSnapOutUp>(made => made.Restriction = restriction));

        Player.Grab(item);
        Player.MoveTo(Input.MousePosition + new Vector2(x, y), seconds: 0);

        Assert.Equal(isDragged, item.IsDragged);
    }

    [GameFact]
    public void Narrow_content_springs_back_to_the_middle_of_its_view()
    {
        var view = Show(() =>
        {
            var made = SideScroll(Row(Button("yes"))).Sized(600, 120);
            // The view's own limit is switched off so that it does not interfere with the centring
            // component under test.
            made.KeepsWithinBounds = false;
            made.With<ScrollViewCentering>();
            return made;
        });

        Player.Drag("Yes", Player.Find("Yes") + new Vector2(-60, 0));
        Player.Wait(2);

        // The view's position offsets its content, so the content is centred when the position
        // cancels the centre of its bounds, here to within half a unit.
        Assert.Equal(-view.ContentBounds.Center.X, view.Position.X, 0.5f);
    }

    [GameFact]
    public void A_flicked_model_spins_on_and_comes_to_rest()
    {
        var model = Show(() =>
            Icon(Icons.Gem, 200).Clickable().With<UIRotateOnDrag>(spin => spin.target = new SceneObject().Transform)).target!;

        Player.Flick(Target.Of<UIRotateOnDrag>(), new Vector2(40, 0));
        var atRelease = model.Forward.X;
        Player.Wait(1);
        var later = model.Forward.X;
        Player.Wait(1);

        // Forward.X falls below zero as the model turns, so a smaller value after release means
        // that it spun on. This comparison holds only while the whole turn stays under a quarter
        // circle, beyond which the value would rise again.
        Assert.True(later < atRelease && atRelease < 0);
        Assert.Equal(later, model.Forward.X, 0.001f);
    }

    [GameFact]
    public void A_slow_drag_turns_a_model_by_half_a_degree_a_pixel_and_its_momentum_by_as_much_again()
    {
        var model = Show(() =>
            Icon(Icons.Gem, 200).Clickable().With<UIRotateOnDrag>(spin => spin.target = new SceneObject().Transform)).target!;

        Player.Grab(Target.Of<UIRotateOnDrag>());
        Player.MoveTo(Input.MousePosition + new Vector2(100, 0), seconds: 2);
        // The waits before and after letting go give the momentum time to run out, so the angle is
        // read at rest.
        Player.Wait(1);
        Player.LetGo();
        Player.Wait(1);

        var degrees = MathF.Atan2(model.Forward.X, model.Forward.Z) * 180 / MathF.PI;
        // A drag of 100 pixels at half a degree each gives 50 degrees, and the momentum adds about
        // 50 more. The sum is near 100, negative because a drag to the right turns the model that
        // way.
        Assert.InRange(degrees, -106f, -98f);
    }

    /// <summary>
    /// The piece is made inside the callback of Open, so it is null until Open has run that
    /// callback. The variable carries it out to the test, which gets the very instance on screen.
    /// </summary>
    T Show<T>(Func<T> make) where T : Component
    {
        T piece = null!;
        Open(_ => Stack((piece = make()).Docked(Dock.Center)));
        return piece;
    }
}
