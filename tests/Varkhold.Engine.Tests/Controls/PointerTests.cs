/*
 * Follows mouse and touch input from the pointer to the widget that receives it, and on to the
 * controls built on top: button feedback, slider and popup list. Most tests act through Player and
 * compare the events in Heard. The first feeds raw input to the host, since its events must fall
 * within a single frame, and the sorting test asks PointerCamera directly what is on top.
 */
using Varkhold.Engine.Collision;
using Varkhold.Engine.Widgets;

namespace Varkhold.Engine.Tests.Controls;

public class PointerTests : ControlTest
{
    [Fact]
    public void AClickShorterThanAFrameCountsWhereItWasMade()
    {
        Button("Play", Canvas);
        Host.Input.MoveMouse(Pixel(0, 0));
        Host.Input.SetMouseButton(MouseButton.Left, down: true);
        Host.Input.SetMouseButton(MouseButton.Left, down: false);
        // The mouse has left the button before the first frame runs, so the press and release must
        // keep the position they were made at.
        Host.Input.MoveMouse(Pixel(400, 0));
        Host.Step(3);
        Assert.Equal(["press Play", "release Play", "click Play"], Heard);
    }

    [Fact]
    public void ThePressedWidgetGetsTheReleaseAndTheOneBelowTheDrop()
    {
        Button("A", Canvas);
        Button("B", Canvas, x: 300);
        Player.Drag("A", "B");
        Assert.Equal(["press A", "drag A", "drop B", "end A", "release A"], Heard);
    }

    [Fact]
    public void EachFingerPressesItsOwnButton()
    {
        Button("A", Canvas, x: -200);
        Button("B", Canvas, x: 200);
        // The fingers stay 400 apart around the middle, so they rest at -200 and 200, one on each
        // button.
        Player.Pinch(Pixel(0, 0), 400, 400);
        Assert.Equal(["click A", "click B"], Heard.Where(note => note.StartsWith("click")).Order());
    }

    [Fact]
    public void WhatIsDrawnOnTopWinsHoweverFarAwayItIs()
    {
        Button("First", Canvas);
        // Further from the camera than "First", yet on top, because siblings stack by their order
        // and not by depth.
        Button("Later", Canvas).Transform.LocalPosition = new Vector3(0, 0, 100);
        Assert.Equal("Later", Topmost());

        var lifted = Button("Lifted", Canvas).AddComponent<Panel>(panel => panel.SortingOrder = 1);
        // As the first sibling the panel would be at the bottom; its SortingOrder alone lifts it.
        // At Alpha 0 it no longer takes the pointer.
        lifted.Transform.SiblingIndex = 0;
        Assert.Equal("Lifted", Topmost());
        lifted.Alpha = 0;
        Assert.Equal("Later", Topmost());

        Button("Other camera", NewCanvas(layer: 6, order: 1));
        Assert.Equal("Other camera", Topmost());

        string Topmost()
        {
            Host.Step();
            return PointerCamera.TopmostAt(Pixel(0, 0))!.Value.Target.Name;
        }
    }

    [Fact]
    public void AHitAreaFollowsItsWidgetAndAPlainColliderIsHitToo()
    {
        Button("Play", Canvas).RequireComponent<Widget>().Width = 600;
        var pack = Listen(new SceneObject("Pack") { Layer = Canvas.SceneObject.Layer });
        // Not on the canvas, so the radius is in world units; it reaches past the 100 pixels where
        // the second tap lands, which is above the button's half height of 25.
        pack.AddComponent<SphereCollider>().Radius = 0.9f;
        Host.Step();
        // 290 lies within the new half width of 300 but far outside the old one of 100, so the hit
        // area must have grown along.
        Player.Tap(Pixel(290, 0));
        Player.Tap(Pixel(0, 100));
        Assert.Equal(["click Play", "click Pack"], Heard.Where(note => note.StartsWith("click")));
    }

    [Fact]
    public void AButtonAnswersToHoverAndPressUntilItIsDisabled()
    {
        var button = Button("Play", Canvas);
        var (glow, shade) = (Add<Widget>("Glow", button.Transform), Add<Widget>("Shade", button.Transform));
        var feedback = button.AddComponent<ButtonFeedback>(feedback => (feedback.Glow, feedback.Shade) = (glow, shade));
        Assert.Equal((false, false), Look());
        Player.Hover("Play");
        Assert.Equal((true, false), Look());
        Player.Grab("Play");
        Assert.Equal((false, true), Look());
        Player.MoveTo(Pixel(0, 200));
        Assert.Equal((false, false), Look());
        Player.LetGo();
        feedback.IsDisabled = true;
        Player.Grab("Play");
        Assert.Equal((false, false), Look());

        (bool Glows, bool IsShaded) Look()
        {
            // Gives the fades time to finish before the alphas are read.
            Player.Wait(0.2);
            return (glow.Alpha > 0, shade.Alpha > 0);
        }
    }

    [Fact]
    public void ASliderJumpsToAPressButNotWhenItsThumbIsTaken()
    {
        var track = Area("Volume", Canvas);
        var slider = track.AddComponent<Slider>(slider =>
            (slider.Fill, slider.Thumb) = (Add<Sprite>("Fill", track.Transform), Add<Widget>("Thumb", track.Transform, 30, 30)));
        var changes = 0;
        slider.Changed += () => changes++;
        Host.Step();
        Player.Click(Pixel(50, 0));
        // The track runs from -100 to 100, so the press at 50 gave (50 + 100) / 200 = 0.75. The
        // thumb, 30 wide, now covers 35 to 65: a press at 60 takes hold of it and must change
        // nothing.
        Player.Click(Pixel(60, 0));
        Assert.Equal(0.75f, slider.Fill.FillAmount, 0.001);
        Assert.Equal(1, changes);
        // Far beyond the left end, so the value must stop at 0.
        Player.Drag("Thumb", Pixel(-400, 200));
        Assert.Equal(0, slider.Value);
    }

    [Fact]
    public void APopupListOpensWhereItFitsAndSwallowsTheClickThatClosesIt()
    {
        Button("Behind", Canvas, x: 400);
        // Close to the lower edge of the screen, so the list has to open where its rows can still
        // be clicked.
        var button = Area("Kind", Canvas, y: -320);
        var list = button.AddComponent<PopupList>();
        (list.Items, list.TextOf, list.Caption) =
            (["bug", "idea"], item => item.ToUpperInvariant(), Add<Label>("Caption", button.Transform));
        (list.SheetTemplate, list.RowTemplate) = (Add<Widget>("Sheet", button.Transform), Add<Label>("Row", button.Transform));
        list.SheetTemplate.SceneObject.AddComponent<Layout>().Direction = Layout.Flow.Column;
        list.SheetTemplate.FitsHeight = true;
        // The templates are switched off because they are mere patterns for the sheet and rows
        // that get shown.
        list.SheetTemplate.SceneObject.SetActive(false);
        list.RowTemplate.SceneObject.SetActive(false);
        list.Changed += () => Heard.Add(list.Value);

        Player.Click(list);
        Player.Click("IDEA");
        // By now the caption shows the chosen item, so this click lands on the button and opens
        // the list again.
        Player.Click("IDEA");
        Player.Sees("BUG");
        // Falls on "Behind", which would note a press in Heard if the closing click got through to
        // it.
        Player.Click(Pixel(400, 0));
        Player.DoesNotSee("BUG");
        Assert.Equal(["idea"], Heard);
    }
}
