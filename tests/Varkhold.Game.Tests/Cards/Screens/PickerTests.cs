using Varkhold.Content.Cards;
using Varkhold.Content.Theme;
using Varkhold.Engine.Graphics;
using Varkhold.Game.Cards;
using Varkhold.Game.Level;
using Varkhold.Game.Units;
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

        game.Carry(slot, Face(RedSkin));
        game.Player.Wait(1);
        Assert.Equal([RedSkin, RedSkin + "+", RedStone, LargeRedStone, PurpleStone], Listed(list));
        Assert.Equal([RedStone, RedStone], heard);

        game.Player.Click(Face(PurpleStone));
        Assert.True(CCGIUI_DetailCardView.currentlyBeingShown);
    }

    [GameFact]
    public void A_monster_card_becomes_the_monster_and_is_placed_unless_it_goes_back()
    {
        CCGIUI_DungeonObject_DragDropList monsters = null!;
        new BareScene(Scene.Options, scene =>
        {
            scene.CanvasCamera.IsMain = false;
            var eye = new SceneObject("Eye").AddComponent<Camera>(camera => camera.IsMain = true).Transform;
            eye.SetPose(new Vector3(0, 10, -10), Quaternion.Euler(45, 0, 0));
            scene.Add<RecordingEditor>().Placed = heard;
            scene.Show(Ui.Column(Ui.Spacer(), monsters = CardPickers.UnitList()));
        }).Register();
        game.Enter(Scene.Options);
        monsters.SetContent(new[] { "unit_01_23", "unit_01_01+", "unit_01_01" }.Select(Variant)
            .Cast<CCGIVariant_DungeonObject>());
        Assert.Equal(["unit_01_01", "unit_01_01+", "unit_01_23"], Listed(monsters));

        game.Carry(Face("unit_01_01"), Face("unit_01_23"));
        game.PickUp(Face("unit_01_01+"));
        game.Player.MoveTo(new Vector2(300, 600));
        var preview = Assert.Single(InWorld());
        Assert.InRange(Vector2.Distance(Camera.Main!.WorldToScreen(preview.Transform.Position).XY, new(300, 600)), 0, 2);
        game.Player.LetGo();

        Assert.Equal(["unit_01_01+ at 300"], heard);
        Assert.Empty(InWorld());
        Assert.Equal(3, Listed(monsters).Length);

        static IEnumerable<Unit> InWorld() => Scenes.FindAll<Unit>().Where(unit => unit.Transform.Parent == null);
    }

    void OpenProperties()
    {
        CCGIUI_DetailCardView view = null!;
        new BareScene(Scene.CreateNewDungeon, scene =>
        {
            var panel = CardPickers.PropertyList(out list);
            scene.Show(Ui.Column((slot = CardPickers.PropertySlot(list)).Grow(), panel).Margin(Space.Margin));
            view = scene.AddDetailCardView();
        }).Register();
        game.Enter(Scene.CreateNewDungeon);

        NetDungeonSkin[] skins =
        [
            new() { identifier = PurpleSkin, count_normal = 2, associatedDungeons = [1, 2] },
            new() { identifier = RedSkin, count_normal = 3, count_golden = 1, associatedDungeons = [3] },
            new() { identifier = "skin_unheard_of", count_normal = 1 },
        ];
        var stones = new[] { PurpleStone, LargeRedStone, RedStone }.Select(id =>
            new NetDungeonShardstone { identifier = id, count_normal = 1 });
        slot.handlers = list.handlers = new(card => heard.Add(card.fullIdentifier), Dropped, view);
        list.listChangeListener = () => list.RefreshCurrentList(skins, stones, "", "");
        list.listChangeListener();
    }

    void Dropped(CCGIUI_DungeonProperties_DragDropItem item, CCGIVariant_DungeonProperty card, SceneObject? surface)
    {
        slot.currentCard = surface == slot.SceneObject ? card : null;
        if (slot.currentCard != null) list.RemoveCard(card.fullIdentifier);
        else list.AddCardItem(item, testIfAlreadyPresent: true);
    }

    sealed class RecordingEditor : Component, ILevelEditor
    {
        public List<string> Placed = [];

        public string? currentlySelectedObjectIdentifier => null;

        public ILevelObject? PlaceObject_Screen(Vector2 screenPos, SceneObject template, string identifier)
        {
            Placed.Add($"{identifier} at {screenPos.X:0}");
            return null;
        }

        public IntVector3 GetWorldTileForCurrentTool(Vector2 screenPos) => throw new NotSupportedException();

        public Vector2 GetScreenPosForWorldTile(IntVector3 worldTile) => throw new NotSupportedException();

        public ILevelObject? PlaceObject(IntVector3 pos, string identifier, out string? overwrittenObject) =>
            throw new NotSupportedException();

        public void EraseAt(IntVector3 pos) => throw new NotSupportedException();

        public void SetDirty() => throw new NotSupportedException();
    }
}
