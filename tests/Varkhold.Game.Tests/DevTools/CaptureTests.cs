/*
 * Runs the card capture tool in a whole game and reads back the PNG files it leaves under the
 * captures root. Other tests ask the tool directly which cards its filters choose, and check which
 * relative paths a capture may be written to. The tests that need the tool log in first and then
 * go through Open, which sets the tool's fields while the scene is loading. The path test needs no
 * scene and makes do with a headless host.
 */
using SkiaSharp;
using Varkhold.Content;
using Varkhold.Game.Cards;
using Varkhold.Game.DevTools;

namespace Varkhold.Game.Tests.DevTools;

/// <summary>The card capture scene, run as a developer would, against the real catalogue and the real drawing.</summary>
public sealed class CaptureTests
{
    const string Goblin = "unit_01_01";

    [GameFact]
    public void The_cards_scene_writes_a_real_picture_of_each_chosen_card_inside_the_data_folder()
    {
        using var game = new WholeGame();
        game.LogIn();
        game.Host.AttachGraphics();
        // The filter is given in upper case while the expected identifiers are in lower case, so
        // this also shows that matching ignores case.
        var tool = Open(game, tool => (tool.identifiersFilter, tool.cameraCapture_width, tool.cameraCapture_height) =
            (Goblin.ToUpperInvariant(), 200, 300));
        var chosen = tool.Chosen().Select(card => card.fullIdentifier).ToList();
        // One identifier yields two cards, the normal one and the golden one marked by "+". Both
        // sides are sorted, so the tool's own order does not matter.
        Assert.Equal(new[] { Goblin, Goblin + "+" }, chosen.Order());

        var files = chosen.Select(card => Path.Combine(CaptureFiles.Root, "CardsCaptures", $"card_{card}.png")).ToList();
        // A file can exist before the tool has finished with it, so the wait also asks for the
        // tool's own flag before anything is decoded.
        game.Player.WaitUntil(() => files.All(File.Exists) && tool.doneWithCurrentCapture, what: "every picture");

        var (normal, golden) = (Decode(files[chosen.IndexOf(Goblin)]), Decode(files[chosen.IndexOf(Goblin + "+")]));
        foreach (var picture in new[] { normal, golden })
        {
            Assert.Equal((200, 300), (picture.Width, picture.Height));
            // The corner lies outside the card's shape and must stay transparent, while (100,
            // 150), the middle of a 200 by 300 picture, must be opaque.
            Assert.Equal(0, picture.GetPixel(2, 2).Alpha);
            Assert.Equal(255, picture.GetPixel(100, 150).Alpha);
            Assert.True(Colours(picture) > 200, "The face is drawn with its figure, ribbon and texts, not as a flat box.");
        }
        Assert.True(Differences(normal, golden) > 1000, "A golden card looks like a normal one.");
    }

    [GameFact]
    public void Without_English_chosen_the_cards_scene_writes_nothing()
    {
        using var game = new WholeGame();
        game.LogIn();
        Tx.currentLanguageCode = "FR";
        game.Host.ExpectError(Tool_CardsCapture.NotEnglishLine, () => Open(game, _ => { }));
        game.Player.Wait(1);
        Assert.False(Directory.Exists(CaptureFiles.Root));
    }

    [GameFact]
    public void The_filters_choose_by_colour_and_variant()
    {
        using var game = new WholeGame();
        game.LogIn();
        // Opened with a filter that matches no card, so the tool has nothing to draw. The steps
        // below change its fields and call Chosen again, which goes by the values of that moment.
        var tool = Open(game, tool => (tool.captureNormal, tool.identifiersFilter) = (false, "none such"));
        (tool.captureNormal, tool.captureGolden, tool.identifiersFilter) = (false, false, "");
        Assert.Empty(tool.Chosen());

        (tool.captureNormal, tool.capturedCardColor) = (true, Tool_CardsCapture.CapturedCardColor.Red);
        var red = tool.Chosen();
        Assert.NotEmpty(red);
        Assert.All(red, card => Assert.Equal(1, card.ccgi.color));
        Assert.All(red, card => Assert.False(card.golden));

        (tool.captureGolden, tool.capturedCardColor) = (true, Tool_CardsCapture.CapturedCardColor.All);
        Assert.All(tool.Chosen(), card => Assert.True(card.ccgi.AvailableInPacks() ||
            CCGItemsSettings.defaultEquipmentCards.Contains(card.fullIdentifier.ToLowerInvariant())));
    }

    [GameTheory]
    [InlineData("CardsCaptures/card_pr_01_007+.png", true)]
    [InlineData("card.png", true)]
    [InlineData("../card.png", false)]
    [InlineData("CardsCaptures/../../card.png", false)]
    [InlineData("CardsCaptures\\..\\..\\card.png", false)]
    [InlineData("/tmp/card.png", false)]
    [InlineData("CardsCaptures/", false)]
    [InlineData("CardsCaptures//card.png", false)]
    public void A_capture_never_leaves_the_captures_folder(string relative, bool allowed)
    {
        using var host = new HeadlessHost(new());
        var path = CaptureFiles.PathFor(relative);
        Assert.Equal(allowed, path != null);
        // The separator is added to the root before comparing, so a sibling folder whose name
        // merely begins like the root's would not pass.
        if (path != null) Assert.StartsWith(Path.GetFullPath(CaptureFiles.Root) + Path.DirectorySeparatorChar, path);
    }

    /// <summary>Opens the scene and changes the tool before its first frame, as a designer would have set it.</summary>
    static Tool_CardsCapture Open(WholeGame game, Action<Tool_CardsCapture> configure)
    {
        Scenes.Loaded += Configure;
        try
        {
            Scenes.Load(DevScenes.CardsCapture);
            game.Player.WaitUntil(() => Scenes.CurrentName == DevScenes.CardsCapture, what: "the cards scene");
            game.Player.Wait(0.2);
        }
        finally
        {
            // The event is static, so a handler left behind after a failed wait would go on
            // configuring tools in later tests.
            Scenes.Loaded -= Configure;
        }
        return Scenes.Find<Tool_CardsCapture>()!;

        void Configure(string name)
        {
            if (name == DevScenes.CardsCapture) configure(Scenes.Find<Tool_CardsCapture>()!);
        }
    }

    static SKBitmap Decode(string file) => SKBitmap.Decode(file);

    static int Colours(SKBitmap picture) => picture.Pixels.Distinct().Count();

    /// <summary>
    /// Zip stops at the shorter list, so the count means something only for pictures of one size,
    /// which the caller has checked.
    /// </summary>
    static int Differences(SKBitmap a, SKBitmap b) => a.Pixels.Zip(b.Pixels).Count(pair => pair.First != pair.Second);
}
