using Varkhold.Content.Cards;
using Varkhold.Content.Theme;
using Varkhold.Engine.Graphics;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Cards;
using Varkhold.Game.Tests.Cards;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Game.Tests.Samples;

/// <summary>Card faces with their live models in a scroll view.</summary>
public class CardsSample
{
    [GameTheory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void Cards_scroll_under_their_clip(int width, int height)
    {
        using var game = new WholeGame();
        game.Host.Device.ScreenSize = (width, height);
        CCGIUI_DungeonObject_DragDropList list = null!;
        new CardScreens.BareScene(SceneInfo.Scene.Options, scene =>
            scene.Show(Surface(Frames.Solid, (list = CardPickers.UnitList()).Wide(3 * CardFaces.CellWidth))))
                .Register();
        game.Enter(SceneInfo.Scene.Options);
        list.SetContent(Enumerable.Repeat((CCGIVariant_DungeonObject)CardScreens.Variant("unit_01_01"), 6));
        game.Player.Wait(2);
        var before = game.Player.Screenshot($"cards-{width}");

        list.scrollView.Position -= new Vector2(CardFaces.CellWidth * 0.5f, 0);
        var after = game.Player.Screenshot($"cards-{width}-scrolled");
        var edge = (int)Camera.Main!.WorldToScreen(new Vector3(list.RequireComponent<Widget>().RectIn(null).Min, 0)).X;
        Assert.True(Differs(edge + 4), "The cards did not move.");
        Assert.False(Differs(edge - 4), "Something shows beside the scroll view.");

        bool Differs(int x) => Enumerable.Range(0, height).Any(y => before[x, y] != after[x, y]);
    }
}
