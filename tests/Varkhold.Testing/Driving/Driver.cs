using System.Runtime.CompilerServices;
using Varkhold.Engine.Graphics;
using Varkhold.Engine.Widgets;

namespace Varkhold.Testing;

/// <summary>
/// Plays as a person would: it finds things on the screen, and reaches the game through mouse, keys and fingers only.
/// </summary>
public sealed partial class Driver(HeadlessHost host)
{
    /// <summary>Seconds that a thing is given to appear, come free and stand still.</summary>
    public double Patience { get; set; } = 5;

    /// <summary>Whether a visible text contains this one right now. What a window covers still counts.</summary>
    public bool CanSee(string text) => Sight.Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>Waits for the text, and fails if it does not come.</summary>
    public void Sees(string text) => WaitUntil(() => CanSee(text), Patience, $"the text \"{text}\"");

    /// <summary>Waits for the text to go, and fails if it stays.</summary>
    public void DoesNotSee(string text) => WaitUntil(() => !CanSee(text), Patience, $"the text \"{text}\" to go");

    public void Wait(double seconds) => host.Wait(seconds);

    public void WaitUntil(
        Func<bool> condition, double timeout = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!host.TryWaitUntil(condition, timeout)) Fail($"Waited {timeout} s in vain for {what}.");
    }

    /// <summary>Waits until a pointer can reach the target and it stands still, and returns its pixel.</summary>
    public Vector2 Find(Target target)
    {
        // In pixels a frame: slow enough to be hit, and more than a pulsing or bobbing button moves.
        const float stillness = 0.5f;

        if (target.Pixel is { } pixel) return pixel;
        Aim aim = default;
        if (!host.TryWaitUntil(IsReady, Patience)) Fail($"Cannot reach {target}: {aim.Obstacle ?? "it keeps moving"}.");
        return aim.Pixel!.Value;

        bool IsReady()
        {
            var before = aim.Pixel;
            aim = Aim.At(target);
            return (aim.Pixel - before)?.Length() < stillness;
        }
    }

    public void Type(string text)
    {
        host.Input.Type(text);
        Deliver();
    }

    /// <summary>Holds the keys down in order and lets all go: <c>Press(Key.Control, Key.V)</c>.</summary>
    public void Press(params Key[] keys) => Hold(keys, seconds: 0);

    public void Hold(Key[] keys, double seconds)
    {
        foreach (var key in keys) host.Input.SetKey(key, down: true);
        Deliver();
        Wait(seconds);
        foreach (var key in keys) host.Input.SetKey(key, down: false);
        Deliver();
    }

    /// <summary>Clicks a text field and types over what it holds.</summary>
    public void Fill(Target field, string text)
    {
        Click(field);
        Press(Key.Control, Key.A);
        Press(Key.Backspace);
        Type(text);
    }

    /// <summary>Draws the screen and keeps the picture under that name.</summary>
    public Picture Screenshot(string name) => host.Screenshot(name);

    /// <summary>Lets the screen settle for that many seconds, keeps its picture and fails if a label shown on it is clipped.</summary>
    public void Photograph(string name, double settle = 1)
    {
        Wait(settle);
        Screenshot(name);
        AssertNothingIsClipped();
    }

    /// <summary>Fails with the texts of the labels shown now that do not fit their place.</summary>
    public static void AssertNothingIsClipped() =>
        Assert.Empty(Scenes.FindAll<Label>().Where(label => label.IsRunning && label.IsClipped).Select(label => label.Text));

    static void Fail(string problem) =>
        Assert.Fail($"{problem}{Environment.NewLine}On screen in {Scenes.CurrentName}: {string.Join(" | ", Sight.Texts)}");

    void Deliver()
    {
        while (!host.Input.IsEmpty) host.Step();
    }
}
