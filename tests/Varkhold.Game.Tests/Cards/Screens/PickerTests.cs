/*
 * Tests the list of free dungeon properties and the slot they are dragged into, on a bare scene
 * with hand-made cards. OpenProperties builds the scene, enters it and only then wires the
 * handlers and fills the list, so each test calls it first. Dropped plays the part of the owning
 * screen: it moves a card between slot and list, while the heard field collects the identifiers
 * passed to the first handler.
 */
using Varkhold.Content.Cards;
using Varkhold.Content.Theme;
using Varkhold.Game.Cards;
using Varkhold.Protocol;
using static Varkhold.Game.Foundation.SceneInfo;
using static Varkhold.Game.Tests.Cards.CardScreens;

namespace Varkhold.Game.Tests.Cards;

public sealed class PickerTests : IDisposable
{
    const string RedSkin = "skin_01_001", RedStone = "shardstone_01_021", LargeRedStone = "shardstone_01_031";
    const string PurpleSkin = "skin_01_004", PurpleStone = "shardstone_01_024";

    readonly WholeGame game = new();
    readonly List<string> heard = [];
    CCGIUI_DungeonProperties_DragDropList list = null!;
    CCGIUI_EquippedDungeonProperties slot = null!;

    public void Dispose() => game.Dispose();

    [GameFact]
    public void Free_properties_are_listed_by_colour_kind_and_size_and_can_be_filtered()
    {
        OpenProperties();
        // The input order is scrambled, so this order is the list's own: skins before stones, red
        // before purple, and the large red stone after the small one. Three normal copies and a
        // golden one give two entries, the golden marked with a plus.
        Assert.Equal([RedSkin, RedSkin + "+", RedStone, LargeRedStone, PurpleStone], Listed(list));

        game.Player.Click("Shardstones");
        Assert.Equal([RedStone, LargeRedStone, PurpleStone], Listed(list));
        list.ChangeList(CCGIUI_DungeonProperties_DragDropList.ShownCardsOption.Skins);
        game.Host.Step();
        Assert.Equal([RedSkin, RedSkin + "+"], Listed(list));
        Assert.Equal(list.showShardstonesBut.Transform, list.currentRequipSlotHighlight.Parent);
    }

    [GameFact]
    public void A_property_is_dragged_into_its_slot_and_back_out()
    {
        OpenProperties();
        game.Carry(Face(RedStone), slot);
        Assert.DoesNotContain(RedStone, Listed(list));
        game.Player.Photograph("picker-properties");

        // Letting go over a face in the list, not the slot, sends the card down the other branch
        // of Dropped, which puts it back.
        game.Carry(slot, Face(RedSkin));
        game.Player.Wait(1);
        Assert.Equal([RedSkin, RedSkin + "+", RedStone, LargeRedStone, PurpleStone], Listed(list));
        // One entry for each of the two drags, out of the list and out of the slot.
        Assert.Equal([RedStone, RedStone], heard);

        game.Player.Click(Face(PurpleStone));
        Assert.True(CCGIUI_DetailCardView.currentlyBeingShown);
    }

    void OpenProperties()
    {
        // The scene callback assigns the view, list and slot, so they are null until the scene is
        // entered.
        CCGIUI_DetailCardView view = null!;
        new BareScene(Scene.CreateNewDungeon, scene =>
        {
            var panel = CardPickers.PropertyList(out list);
            scene.Show(Ui.Column((slot = CardPickers.PropertySlot(list)).Grow(), panel).Margin(Space.Margin));
            view = scene.AddDetailCardView();
        }).Register();
        game.Enter(Scene.CreateNewDungeon);

        // Both copies of the purple skin are tied to dungeons, 2 - 2 = 0 free, so it is not
        // listed. The unknown skin is not listed either.
        NetDungeonSkin[] skins =
        [
            new() { identifier = PurpleSkin, count_normal = 2, associatedDungeons = [1, 2] },
            new() { identifier = RedSkin, count_normal = 3, count_golden = 1, associatedDungeons = [3] },
            new() { identifier = "skin_unheard_of", count_normal = 1 },
        ];
        var stones = new[] { PurpleStone, LargeRedStone, RedStone }.Select(id =>
            new NetDungeonShardstone { identifier = id, count_normal = 1 });
        slot.handlers = list.handlers = new(card => heard.Add(card.fullIdentifier), Dropped, view);
        // Changing the filter relies on this listener to refill the list; the direct call does the
        // first fill.
        list.listChangeListener = () => list.RefreshCurrentList(skins, stones, "", "");
        list.listChangeListener();
    }

    void Dropped(CCGIUI_DungeonProperties_DragDropItem item, CCGIVariant_DungeonProperty card, SceneObject? surface)
    {
        // A drop anywhere but on the slot, including on no surface, empties the slot and returns
        // the card to the list.
        slot.currentCard = surface == slot.SceneObject ? card : null;
        if (slot.currentCard != null) list.RemoveCard(card.fullIdentifier);
        else list.AddCardItem(item, testIfAlreadyPresent: true);
    }
}
