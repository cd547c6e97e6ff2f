/*
 * Draws card faces in a whole running game and photographs them. One test builds a single sheet of
 * faces and deals all cards of one finish through it, a sheet at a time; the other scrolls a short
 * row of cards and compares two screenshots pixel by pixel. In both, the scene callback fills a
 * local variable that the test uses later, so the scene must be entered before the faces or the
 * list are touched.
 */
using Varkhold.Content.Cards;
using Varkhold.Content.Theme;
using Varkhold.Engine.Graphics;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Cards;
using Varkhold.Game.Tests.Cards;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Game.Tests.Samples;

/// <summary>Card faces with their live models: every card, normal and golden, and a row of them in a scroll view.</summary>
public class CardsSample
{
    const int PerRow = 8, PerSheet = 3 * PerRow;

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_card_on_sheets(bool golden)
    {
        using var game = new WholeGame();
        game.Host.Device.ScreenSize = (1920, 1100);
        List<CCGIVisual_Standard> faces = [];
        new BareScene(SceneInfo.Scene.CardCollection, scene =>
        {
            // Runs when the scene is built; until then faces is empty and the loop below would set
            // nothing.
            faces.AddRange(Enumerable.Range(0, PerSheet).Select(_ => CardFaces.Standard()));
            var sheet = Column(Space.L, faces.Chunk(PerRow).Select(row => Row(Space.L, row)));
            sheet.Transform.LocalScale = new Vector3(0.88f);
            scene.Show(sheet.Floating());
        }).Register();
        game.Enter(SceneInfo.Scene.CardCollection);
        var cards = CCGItemsManager.GetAllCardVariantsThatSatisfy(card => card.golden == golden)
            .OrderBy(card => (card.ccgi.cardType, card.ccgi.rarity, card.fullIdentifier)).ToList();

        // The same 24 faces serve each sheet: with 50 cards there would be three sheets, the last
        // with two cards.
        foreach (var (number, sheet) in cards.Chunk(PerSheet).Index())
        {
            foreach (var (place, face) in faces.Index())
            {
                // Past the end of a short last sheet this gives null, which is still passed to Set
                // so that the face does not keep its card from the sheet before.
                var card = sheet.ElementAtOrDefault(place);
                if (card != null) card.ccgi.LoadCardProperties();
                face.Set(card, CCGIVisual.ColorsFor(card), isThisPlayersCard: true);
            }
            game.Player.Wait(1);
            game.Player.Screenshot($"all-cards-{(golden ? "golden" : "normal")}-{number + 1}");
        }
        // Without this, a filter that matched no card would skip the loop and pass.
        Assert.NotEmpty(cards);
    }

    [GameTheory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void Cards_scroll_under_their_clip(int width, int height)
    {
        using var game = new WholeGame();
        game.Host.Device.ScreenSize = (width, height);
        CCGIUI_DungeonObject_DragDropList list = null!;
        new BareScene(SceneInfo.Scene.Options, scene =>
            scene.Show(Surface(Frames.Solid, (list = Row()).Wide(3 * CardFaces.CellWidth))))
                .Register();
        game.Enter(SceneInfo.Scene.Options);
        list.SetContent(Enumerable.Repeat((CCGIVariant_DungeonObject)CardScreens.Variant("unit_01_01"), 6));
        game.Player.Wait(2);
        var before = game.Player.Screenshot($"cards-{width}");

        // All six cards are alike, so a shift by a whole card could give the same picture again;
        // half a card cannot hide the movement that way.
        list.scrollView.Position -= new Vector2(CardFaces.CellWidth * 0.5f, 0);
        var after = game.Player.Screenshot($"cards-{width}-scrolled");
        // The screen column of the list's left edge. Four pixels to its right the picture must
        // change, and four to its left it must not, which shows that the clip holds.
        var edge = (int)Camera.Main!.WorldToScreen(new Vector3(list.RequireComponent<Widget>().RectIn(null).Min, 0)).X;
        Assert.True(Differs(edge + 4), "The cards did not move.");
        Assert.False(Differs(edge - 4), "Something shows beside the scroll view.");

        bool Differs(int x) => Enumerable.Range(0, height).Any(y => before[x, y] != after[x, y]);

        static CCGIUI_DungeonObject_DragDropList Row() => CardPickers.CardRow<CCGIUI_DungeonObject_DragDropList, CCGIUI_DungeonObject_DragDropItem>(
            Template.Build(() => CardPickers.Item<CCGIUI_DungeonObject_DragDropItem>((item, face) => item.cardVisual = face)));
    }
}
