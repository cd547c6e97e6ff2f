using System.Globalization;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Backend;
using Varkhold.Game.Cards;
using Varkhold.Game.Foundation;
using Varkhold.Game.Menus;
using Varkhold.Protocol;
using static Varkhold.Game.Foundation.SceneInfo;

namespace Varkhold.Testing;

/// <summary>
/// Plays at random from a seed: it clicks, drags, types, scrolls, presses keys, resizes the window and presses Escape in
/// spells of a few seconds, while the server is now and then slow, failing or restarting. After each spell the server is
/// well again and the game must come back to the main menu by Escape and the ways back that a screen shows, within a few
/// steps. Any exception, any error that no spoilt request explains and any screen that cannot be left fails the run, with
/// the seed and the monkey's last steps.
/// </summary>
/// <example><code>
/// using var game = new WholeGame(seed: 7, houseDungeons: true);
/// game.LogIn();
/// new Monkey(game, seed: 7).Run(TimeSpan.FromMinutes(5));
/// </code></example>
public sealed class Monkey
{
    /// <summary>Escapes and clicks on ways back that must lead from any screen to the main menu.</summary>
    public const int StepsHome = 16;

    /// <summary>How long after a spoilt request its consequences may still write error lines: its retries and their time-outs.</summary>
    static readonly TimeSpan Aftermath = TimeSpan.FromSeconds(3 * 12 + 5);

    /// <summary>
    /// The names of the buttons that lead back, close what is open or answer a question, which a player who wants out
    /// tries: the icons' names and the captions' terms.
    /// </summary>
    static readonly HashSet<string> WaysBack =
    [
        "Back", "Close", "Exit", "Close comments", "Close card", "ok", "yes", "no", "dialog_cancel", "retry",
        "dongeonPlayer_leave", "dongeonPlayer_continue", "Take cards", "dongeonPlayer_takeCard",
    ];

    static readonly (int Width, int Height)[] Windows =
        [(800, 600), (1024, 768), (1280, 720), (1366, 768), (1280, 1024), (1920, 1080), (2560, 1080), (3840, 1600)];

    static readonly string[] Texts =
    [
        "", "a", "Rowan", "  ", "Žluťoučký kůň ŘÍŠE", "Лесной дух", "ÄÖÜß éèê", "🐉🔥", "'; DROP TABLE players; --", "%n%{0}%s",
        "<b>[color=red]</b>", "\n\t", "1234567890", new string('W', 300), "mail@example.org", "-1", "99999999999999999999",
    ];

    static readonly Key[] Keys =
    [
        Key.Enter, Key.Tab, Key.Backspace, Key.Delete, Key.Space, Key.Left, Key.Right, Key.Up, Key.Down, Key.Home, Key.End,
        Key.W, Key.A, Key.S, Key.D, Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.F12,
    ];

    readonly WholeGame game;
    readonly Random random;
    readonly Queue<string> journal = new();
    readonly DateTimeOffset start;
    readonly Dictionary<Scene, string> reached = [];
    readonly List<string> actionsSeen = [];
    readonly Dictionary<Weather, int> spells = [];
    readonly Dictionary<Scene, int> visits = [];
    int steps, homecomings, visited = -1;
    DateTimeOffset lastTrouble = DateTimeOffset.MinValue, lastRestart = DateTimeOffset.MinValue, sceneSince;
    int spoiltSeen;
    double pause;
    int sceneSeen = -1;
    Weather weather = Weather.Fair;
    bool serverDown;

    public Monkey(WholeGame game, int seed)
    {
        this.game = game;
        Seed = seed;
        random = new Random(seed);
        start = Now;
        game.Host.Excuses = IsInjected;
    }

    public enum Weather { Fair, Slow, Failing, Restarting }

    public int Seed { get; }

    /// <summary>Brings the game from the main menu to a scene that chance has not yet reached, or says that it cannot.</summary>
    public Func<Scene, bool>? Steer { get; set; }

    /// <summary>Every scene that the game was in, with how it came there: "by chance" or "steered".</summary>
    public IReadOnlyDictionary<Scene, string> Reached => reached;

    public TimeSpan Played => Now - start;

    DateTimeOffset Now => game.Host.Device.UtcNow;

    /// <summary>Plays for so much game time, and fails with the seed and the last steps if the game breaks.</summary>
    /// <param name="mustReach">The scenes that the run must have seen by its end, steered there if chance does not go.</param>
    public void Run(TimeSpan duration, IReadOnlyCollection<Scene> mustReach)
    {
        Console.WriteLine($"Monkey with seed {Seed} for {duration.TotalMinutes:0.#} min of game time");
        try
        {
            Note(currentScene, "by chance");
            var until = Now + duration;
            while (Now < until)
            {
                Spell(TimeSpan.FromSeconds(random.Next(8, 25)));
                ComeHome();
                if (Steer == null) continue;
                var missing = mustReach.Where(scene => !reached.ContainsKey(scene)).ToList();
                var spellsLeft = (until - Now).TotalSeconds / 16;
                if (missing.Count > 0 && (spellsLeft <= missing.Count + 1 || random.NextDouble() < 0.4))
                    SteerTo(missing[random.Next(missing.Count)]);
                // Chance keeps to the scenes near the main menu; now and then the least visited one gets a visit.
                else if (missing.Count == 0 && random.NextDouble() < 0.25)
                    SteerTo(mustReach.MinBy(scene => (visits.GetValueOrDefault(scene), random.Next()))!);
            }
            ComeHome();
            var never = mustReach.Where(scene => !reached.ContainsKey(scene)).ToList();
            Assert.True(never.Count == 0, $"The monkey never reached {string.Join(", ", never)}.");
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            Assert.Fail($"The monkey with seed {Seed} broke the game after {Played.TotalSeconds:0} s of game time in " +
                $"{currentScene}, the server {weather}:{Environment.NewLine}{failure.Message}{Environment.NewLine}" +
                $"Its last steps:{Environment.NewLine}{string.Join(Environment.NewLine, journal)}{Environment.NewLine}{failure}");
        }
        finally
        {
            game.Host.Excuses = null;
            Console.WriteLine($"Played {Played.TotalMinutes:0.#} min; reached {reached.Count} scenes, first how and then how often: " +
                string.Join(", ", reached.Select(each => $"{each.Key} ({each.Value}, {visits.GetValueOrDefault(each.Key)})")));
            Console.WriteLine($"{steps} steps in {spells.Values.Sum()} spells (" +
                string.Join(", ", spells.Select(each => $"{each.Value} {each.Key}")) + $"), {homecomings} times home; " +
                $"{game.Network.Requests.Count} requests, {game.Host.ExcusedErrors.Count} errors caused on purpose");
            foreach (var error in game.Host.ExcusedErrors.Take(20)) Console.WriteLine($"  {error.Split('\n')[0]}");
        }
    }

    void Spell(TimeSpan length)
    {
        var until = Now + length;
        var chosen = random.NextDouble() switch { < 0.4 => Weather.Fair, < 0.6 => Weather.Slow, < 0.85 => Weather.Failing, _ => Weather.Restarting };
        var restartAt = Now + TimeSpan.FromSeconds(random.Next(2, 10));
        spells[chosen] = spells.GetValueOrDefault(chosen) + 1;
        // Some spells are frantic, a step each frame or two.
        pause = random.NextDouble() < 0.25 ? 0.03 : 0.4;
        Forecast(chosen);
        while (Now < until)
        {
            if (serverDown && Now > restartAt) RestartServer();
            Act();
            steps++;
            Note(currentScene, "by chance");
        }
        Forecast(Weather.Fair);
    }

    void Forecast(Weather next)
    {
        weather = next;
        game.Network.Mend();
        if (serverDown) RestartServer();
        switch (next)
        {
            case Weather.Slow:
                var delay = TimeSpan.FromSeconds(random.NextDouble() < 0.2 ? 13 : random.NextDouble() * 3);
                game.Network.Slow(delay, random.NextDouble() < 0.5 ? TestNetwork.Any : AnAction());
                Journal($"the server answers after {delay.TotalSeconds:0.0} s");
                break;
            case Weather.Failing:
                Spoil();
                break;
            case Weather.Restarting:
                game.StopServer();
                (serverDown, lastRestart) = (true, Now);
                Journal("the server stops");
                break;
        }
    }

    void Spoil()
    {
        var action = random.NextDouble() switch
        {
            < 0.3 => TestNetwork.Any,
            < 0.6 => game.Network.Actions.LastOrDefault(TestNetwork.Any),
            _ => AnAction(),
        };
        var kinds = Enum.GetValues<NetRequestExceptionType>();
        switch (random.Next(4))
        {
            case 3:
                var chance = random.NextDouble();
                game.Network.Drop(chance, random.Next(), action);
                Journal($"the line drops {chance:P0} of {action}");
                break;
            case 0:
                game.Network.Cut(action);
                Journal($"the line is cut for {action}");
                break;
            case 1:
                var kind = kinds[random.Next(kinds.Length)];
                game.Network.Refuse(action, kind, "spoilt on purpose");
                Journal($"the server refuses {action} with {kind}");
                break;
            default:
                game.Network.Stall(action);
                Journal($"the server never answers {action}");
                break;
        }
    }

    /// <summary>One that the game has sent, so that the spoilt one is likely to be sent again.</summary>
    string AnAction()
    {
        foreach (var action in game.Network.Actions.Distinct()) if (!actionsSeen.Contains(action)) actionsSeen.Add(action);
        return actionsSeen.Count == 0 ? TestNetwork.Any : actionsSeen[random.Next(actionsSeen.Count)];
    }

    void RestartServer()
    {
        game.StartServer();
        (serverDown, lastRestart) = (false, Now);
        Journal("the server starts again");
    }

    /// <summary>
    /// An error line without an exception, soon after a request was spoilt or the server stopped or started, tells of that;
    /// so may the server's own error with an exception around a restart. Every other error is a fault.
    /// </summary>
    bool IsInjected(string message, Exception? exception)
    {
        NoteTrouble();
        var troubled = Now - (lastTrouble > lastRestart ? lastTrouble : lastRestart) < Aftermath;
        var restarted = Now - lastRestart < Aftermath;
        return (troubled && exception == null) || (restarted && message.StartsWith("Server: ", StringComparison.Ordinal));
    }

    /// <summary>Notes when a request last met a spoilt line; called between steps, so that the time is near.</summary>
    void NoteTrouble()
    {
        if (game.Network.Spoilt != spoiltSeen) (spoiltSeen, lastTrouble) = (game.Network.Spoilt, Now);
    }

    void Act()
    {
        NoteTrouble();
        var roll = random.NextDouble();
        if (roll < 0.45) ClickSomething();
        else if (roll < 0.53) Click(RandomPixel(), "a random spot");
        else if (roll < 0.62) Drag();
        else if (roll < 0.69) TypeSomething();
        else if (roll < 0.76) PressKey(Keys[random.Next(Keys.Length)]);
        else if (roll < 0.82) PressKey(Key.Escape);
        else if (roll < 0.86) Scroll();
        else if (roll < 0.89) Resize();
        else if (roll < 0.91) OtherDrag();
        else if (roll < 0.93) LoseFocus();
        else if (roll < 0.95) Touch();
        else Wait(random.NextDouble() * 2.5);
        Wait(random.NextDouble() * pause);
    }

    void ClickSomething()
    {
        var choices = Clickable().ToList();
        if (choices.Count == 0)
        {
            Click(RandomPixel(), "a random spot, for there is no button");
            return;
        }
        // A way into a scene that the run has not seen weighs more, so that chance leaves the main menu.
        var weights = choices.Select(choice => LeadsSomewhereNew(choice.Area) ? 6.0 : 1.0).ToList();
        var pick = random.NextDouble() * weights.Sum();
        var index = 0;
        while (index < choices.Count - 1 && (pick -= weights[index]) > 0) index++;
        Click(choices[index].Pixel, $"\"{choices[index].Area.SceneObject.Transform.Path}\"");
    }

    bool LeadsSomewhereNew(HitArea area) =>
        area.SceneObject.TryGetComponent<SwitchSceneButton>(out var button) &&
        button.destination.mode == SceneSwitch.Mode.LoadSpecificScene && !reached.ContainsKey(button.destination.targetScene);

    /// <summary>What a pointer can reach now, in the order of the scene.</summary>
    static IEnumerable<(HitArea Area, Vector2 Pixel)> Clickable()
    {
        foreach (var area in Scenes.FindAll<HitArea>().Where(area => area.IsRunning))
        {
            var aim = Aim.At(((Target)area.SceneObject).First);
            if (aim.Pixel is { } pixel) yield return (area, pixel);
        }
    }

    void Click(Vector2 pixel, string what)
    {
        Journal($"clicks {what} at {pixel}");
        var hold = random.NextDouble() < 0.15 ? random.NextDouble() * 1.2 : 0;
        game.Player.Hold(pixel, hold);
        if (random.NextDouble() < 0.08)
        {
            Journal("clicks it again at once");
            game.Player.Click(pixel);
        }
    }

    void Drag()
    {
        var choices = Clickable().ToList();
        var from = choices.Count > 0 && random.NextDouble() < 0.7 ? choices[random.Next(choices.Count)].Pixel : RandomPixel();
        var to = random.NextDouble() < 0.5 && choices.Count > 0 ? choices[random.Next(choices.Count)].Pixel : RandomPixel();
        Journal($"drags from {from} to {to}");
        if (random.NextDouble() < 0.3) game.Player.Flick(from, to - from);
        else game.Player.Drag(from, to);
    }

    void OtherDrag()
    {
        var (from, to) = (RandomPixel(), RandomPixel());
        MouseButton[][] chords = [[MouseButton.Right], [MouseButton.Middle], [MouseButton.Left, MouseButton.Right]];
        var buttons = chords[random.Next(chords.Length)];
        Journal($"drags with {string.Join("+", buttons)} from {from} to {to}");
        game.Player.DragWith(buttons, from, to);
    }

    /// <summary>Another window takes the keyboard, now and then in the middle of a drag, and gives it back.</summary>
    void LoseFocus()
    {
        var (from, to) = (RandomPixel(), RandomPixel());
        var dragging = random.NextDouble() < 0.5;
        Journal($"loses the focus{(dragging ? $" while it drags from {from} to {to}" : "")}");
        if (dragging)
        {
            game.Player.Grab(from);
            game.Player.MoveTo(to);
        }
        game.Host.Input.ReleaseAll();
        Application.ReportFocus(false);
        Wait(random.NextDouble() * 3);
        Application.ReportFocus(true);
    }

    void Touch()
    {
        var choices = Clickable().ToList();
        var at = choices.Count > 0 && random.NextDouble() < 0.6 ? choices[random.Next(choices.Count)].Pixel : RandomPixel();
        if (random.NextDouble() < 0.5)
        {
            Journal($"taps at {at}");
            game.Player.Tap(at);
            return;
        }
        var (fromGap, toGap) = ((float)random.NextDouble() * 500, (float)random.NextDouble() * 500);
        Journal($"pinches at {at} from {fromGap:0} to {toGap:0} pixels");
        game.Player.Pinch(at, fromGap, toGap);
    }

    void TypeSomething()
    {
        var fields = Clickable().Where(choice => choice.Area.SceneObject.TryGetComponent<TextInput>(out _)).ToList();
        if (fields.Count > 0 && random.NextDouble() < 0.8) Click(fields[random.Next(fields.Count)].Pixel, "a text field");
        var text = Texts[random.Next(Texts.Length)];
        Journal($"types \"{text[..Math.Min(text.Length, 40)]}\"{(text.Length > 40 ? $" ({text.Length} letters)" : "")}");
        game.Player.Type(text);
        if (random.NextDouble() < 0.4) PressKey(Key.Enter);
    }

    void PressKey(Key key)
    {
        if (key != Key.Escape && random.NextDouble() < 0.15)
        {
            var chord = new[] { Key.Control, new[] { Key.A, Key.C, Key.V, Key.X, Key.Z }[random.Next(5)] };
            if (chord[1] == Key.V) game.Host.Device.Clipboard = Texts[random.Next(Texts.Length)];
            Journal($"presses {chord[0]}+{chord[1]}");
            game.Player.Press(chord);
            return;
        }
        var seconds = random.NextDouble() < 0.2 ? random.NextDouble() * 1.5 : 0;
        Journal($"presses {key}{(seconds > 0 ? $" for {seconds:0.0} s" : "")}");
        game.Player.Hold([key], seconds);
    }

    void Scroll()
    {
        var notches = (float)Math.Round(random.NextDouble() * 12 - 6);
        var over = RandomPixel();
        Journal($"turns the wheel by {notches} at {over}");
        game.Player.Scroll(over, notches);
    }

    void Resize()
    {
        var size = Windows[random.Next(Windows.Length)];
        Journal($"resizes the window to {size.Width}x{size.Height}");
        game.Host.Device.ScreenSize = size;
        game.Host.Step();
    }

    void Wait(double seconds) => game.Player.Wait(seconds);

    Vector2 RandomPixel()
    {
        var (width, height) = game.Host.Device.ScreenSize;
        return new((float)(random.NextDouble() * width), (float)(random.NextDouble() * height));
    }

    void SteerTo(Scene scene)
    {
        Journal($"is steered to {scene}");
        if (!Steer!(scene)) return;
        game.Player.WaitUntil(() => currentScene == scene && IsReady, timeout: 60, what: $"the scene {scene}");
        Note(scene, "steered");
    }

    /// <summary>
    /// With the server well again, goes back to the main menu as a player would who wants out: in each state of the screen
    /// first Escape, then each way back that it shows. What must be answered, a window or dialog or the panels that hold the
    /// back key until then, is answered by trying its other buttons one by one, each followed by the ways back again.
    /// </summary>
    void ComeHome()
    {
        Journal($"goes home from {currentScene}");
        game.Player.WaitUntil(() => NetRequest.IsIdle, timeout: 60, what: "every request to end");
        var tried = new Dictionary<string, (HashSet<HitArea> Back, HashSet<HitArea> Answers)>();
        for (var step = 0; ; step++)
        {
            NoteTrouble();
            Settle();
            if (IsHome)
            {
                homecomings++;
                return;
            }
            var state = Where();
            Assert.True(step < StepsHome, $"No way back to the main menu from {state} in {StepsHome} steps.{Environment.NewLine}" +
                $"On screen: {string.Join(" | ", Sight.Texts)}{Environment.NewLine}Ways back that do not show: " +
                string.Join("; ", Scenes.FindAll<HitArea>(includeInactive: true).Where(area => WaysBack.Contains(area.SceneObject.Name))
                    .Select(area => $"{area.Transform.Path}: {(area.IsRunning ? Aim.At(((Target)area.SceneObject).First).Obstacle : "switched off")}")));
            var (back, answers) = WaysOn();
            // The splash scene logs in again by itself, unless it shows its error.
            if (currentScene == Scene.Splash && back.Count == 0) continue;
            if (!tried.TryGetValue(state, out var done))
            {
                tried[state] = ([], []);
                Journal($"presses Escape in {state}");
                game.Player.Press(Key.Escape);
                continue;
            }
            var way = back.FirstOrDefault(choice => !done.Back.Contains(choice.Area));
            if (way.Area != null) done.Back.Add(way.Area);
            else
            {
                way = answers.FirstOrDefault(choice => !done.Answers.Contains(choice.Area));
                if (way.Area == null)
                {
                    Journal($"presses Escape again in {state}, for nothing else is left to try");
                    game.Player.Press(Key.Escape);
                    continue;
                }
                done.Answers.Add(way.Area);
                done.Back.Clear();
            }
            Journal($"clicks \"{way.Area.SceneObject.Name}\" in {state}");
            game.Player.Click(way.Pixel);
        }
    }

    /// <summary>
    /// The ways back that show, and the other buttons of what must be answered: the topmost panel that holds the back key,
    /// or else the topmost dialog or window. A bare screen is left by Escape and its ways back alone.
    /// </summary>
    static (List<(HitArea Area, Vector2 Pixel)> Back, List<(HitArea Area, Vector2 Pixel)> Answers) WaysOn()
    {
        var reachable = Clickable().ToList();
        var question = Answerable();
        if (question != null) reachable.RemoveAll(choice => !choice.Area.Transform.IsWithin(question));
        var back = reachable.Where(choice => WaysBack.Contains(choice.Area.SceneObject.Name)).ToList();
        return (back, question == null ? [] : [.. reachable.Except(back)]);
    }

    static Transform? Answerable()
    {
        Component?[] panels =
        [
            Scenes.FindAll<CCGIUI_UnpackedCardsList>().FirstOrDefault(list => list.IsRunning),
            Scenes.FindAll<CCGIUI_StarterCardsList_ClaimOne>().FirstOrDefault(list => list.IsRunning),
            WindowManager.activeDialog, WindowManager.activeWindow,
        ];
        var shown = panels.FirstOrDefault(panel => panel != null);
        return shown != null ? shown.Transform : null;
    }

    static bool IsHome => currentScene == Scene.MainMenu && actSceneReady && WindowManager.activeWindow == null &&
        WindowManager.activeDialog == null && !WindowManager.IsTellingNews && TextInput.Focused == null;

    /// <summary>Until the scene is ready and nothing moves in: a cover, a request, a window sliding.</summary>
    void Settle()
    {
        game.Host.TryWaitUntil(() => IsReady && NetRequest.IsIdle, 30);
        game.Player.Wait(1.2);
    }

    /// <summary>Whether the scene has said so, or else has stood for a few seconds, as one without a cover does.</summary>
    bool IsReady
    {
        get
        {
            if (sceneSeen != sceneLoadId) (sceneSeen, sceneSince) = (sceneLoadId, Now);
            return actSceneReady || Now - sceneSince > TimeSpan.FromSeconds(3);
        }
    }

    static string Where()
    {
        var (window, dialog, field) = (WindowManager.activeWindow, WindowManager.activeDialog, TextInput.Focused);
        var question = Answerable();
        return $"{currentScene}#{sceneLoadId}" + (window != null ? $" with the window {window.windowType}" : "") +
            (dialog != null ? $" with the dialog {dialog.SceneObject.Name}" : "") +
            (field != null ? $" typing in {field.SceneObject.Name}" : "") +
            (question != null && (window == null || question != window.Transform) && (dialog == null || question != dialog.Transform)
                ? $" over {question.SceneObject.Name}" : "") +
            (CCGIUI_DetailCardView.currentlyBeingShown ? " showing a card" : "");
    }

    void Note(Scene scene, string how)
    {
        if (IsReady && visited != sceneLoadId)
        {
            visited = sceneLoadId;
            visits[scene] = visits.GetValueOrDefault(scene) + 1;
        }
        if (IsReady && scene < Scene.Other && reached.TryAdd(scene, how)) Journal($"reached {scene} {how}");
    }

    void Journal(string step)
    {
        journal.Enqueue(string.Create(CultureInfo.InvariantCulture, $"{Played.TotalSeconds,7:0.0} s  {step}"));
        while (journal.Count > 40) journal.Dequeue();
    }
}
