/*
 * Builds the form that starts a new dungeon and puts its working parts into
 * Controls_CreateNewDungeon. Body makes the card list before the slots, because both slots are
 * made from that list, then the name form and the help window. SlotColumn returns a column to
 * place and writes its caption and highlights into the controls through out parameters, while Help
 * adds its window to the scene and so returns nothing.
 */
using Varkhold.Content.Cards;
using Varkhold.Content.Sounds;
using Varkhold.Content.Theme;
using Varkhold.Engine.Tweens;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Cards;
using Varkhold.Game.Editor;
using Varkhold.Game.Foundation;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>Two slots over the row of the player's free realms and shardstones, the name, and the way into the editor.</summary>
sealed class CreateNewDungeonScene() : MenuScene(SceneInfo.Scene.CreateNewDungeon, "createDungeon_title")
{
    const float SlotColumnWidth = 300, FormWidth = 360, JoinSize = 40;

    protected override SceneSwitch Back => SceneSwitch.To(SceneInfo.Scene.MyDungeons);

    protected override Component Body(SceneBase scene, Component header)
    {
        var controls = scene.Add<Controls_CreateNewDungeon>();
        controls.detailCardView = scene.AddDetailCardView();
        (controls.switchSkinSound, controls.switchShardstoneSound) = (CreationSounds.SetRealm, CreationSounds.SetShardstone);
        // Two views of one thing: `cards` is the widget placed at the bottom of the page, and
        // `list` is the component that both slots are given.
        var cards = CardPickers.PropertyList(out var list);
        var noCards = Label("createDungeon_noCards", TextStyle.Body.Quiet.Centered).Docked(Dock.Center).Named("No cards").Hidden();
        // Laid over the list's own widget, so the notice takes no room in the column.
        list.RequireComponent<Widget>().Overlaid(Stack(noCards));
        controls.noCardsIndicator = noCards.SceneObject;

        // The out arguments write straight into the controls, which works only while those members
        // are fields, as C# takes no property there.
        var skin = SlotColumn("createDungeon_skinTitle", "createDungeon_skinExplained", controls.skinSlot = CardPickers.PropertySlot(list),
            out controls.skinSlotCaption, out controls.skinHighlight_valid, out controls.skinHighlight_invalid);
        var shardstone = SlotColumn("createDungeon_shardstoneTitle", "createDungeon_shardstoneExplained",
            controls.shardstoneSlot = CardPickers.PropertySlot(list), out controls.shardstoneSlotCaption,
            out controls.shardstoneHighlight_valid, out controls.shardstoneHighlight_invalid);
        // Both slots come from the same factory call, so these names are what tells them apart in
        // the scene.
        controls.skinSlot.Transform.Name = "Realm slot";
        controls.shardstoneSlot.Transform.Name = "Shardstone slot";

        // The limit is the protocol's own constant, so that the field and the protocol cannot
        // drift apart.
        controls.dungeonNameInput = InputField("createDungeon_nameHint", Protocol.NetDungeonInfo.DUNGEON_NAME_MAX_CHARS).Named("Dungeon name");
        controls.createDungeonButton = MainButton("createDungeon_create", Icons.OK).Named("Create");
        var form = Panel(Column(Space.M,
            Label("createDungeon_name", TextStyle.Strong),
            controls.dungeonNameInput.Stretched(),
            Label("createDungeon_nameRule", TextStyle.Small.Quiet),
            Spacer(),
            controls.createDungeonButton.Stretched())).Wide(FormWidth).Stretched();

        var join = Icon(Icons.Plus, JoinSize).Aligned(y: Align.Center);
        // The spacers on both sides of the slots share the spare width, which keeps the pair
        // centred in the room left of the form.
        var chosen = Row(Space.L, Spacer(), skin, join, shardstone, Spacer(), form).Padded(new Insets(Space.L, 0));
        Help(scene, controls);
        // Under the header they covered the slots' headings, just when the slots are what the player looks at.
        Notices.ToastsInTheHeader(scene);
        return Column(Space.L, chosen.Grow(), cards.Named("Free cards"));
    }

    /// <summary>A slot under its title, with the highlights that a dragged card lights, its card's name and what it decides.</summary>
    static Widget SlotColumn(string titleTerm, string explainedTerm, CCGIUI_EquippedDungeonProperties slot, out Label? caption,
        out SceneObject valid, out SceneObject invalid)
    {
        var accept = Glowing(Ink.Selected, "Fits");
        var refuse = Glowing(Ink.Bad, "Does not fit");
        (valid, invalid) = (accept.SceneObject, refuse.SceneObject);
        // Both highlights lie over the same area of the slot and start hidden, so the controls
        // choose which one is seen.
        slot.RequireComponent<Widget>().Overlaid(accept, -Space.S).Overlaid(refuse, -Space.S);
        var name = Readout(TextStyle.Strong.Centered);
        caption = name;
        return Column(Space.S,
            Label(titleTerm, TextStyle.Heading.Centered),
            Stack(slot).Aligning(Align.Center),
            name,
            Label(explainedTerm, TextStyle.Small.Quiet.Centered with { MaxLines = 2 })).Wide(SlotColumnWidth).Aligned(y: Align.Center);

        static Sprite Glowing(Color color, string name)
        {
            var glow = Surface(Frames.BoldSelection).Colored(color).Named(name).Hidden();
            // PingPong runs the opacity from 1 down to 0.35 and back up again, so the glow
            // breathes and does not jump at the end of a pass.
            glow.With<AlphaTween>(pulse => (pulse.From, pulse.To, pulse.Duration, pulse.Loop, pulse.Curve) =
                (1, 0.35f, 0.6f, Tween.Looping.PingPong, Curve.EaseInOut));
            return glow;
        }
    }

    /// <summary>Shown over the screen on a first visit, until the player has read it.</summary>
    static void Help(SceneBase scene, Controls_CreateNewDungeon controls)
    {
        var showAgain = controls.tutorialTooltipsDoNotShowAgainToggle = Toggle().Named("Show help again");
        var modal = Modal(Icons.Info, Label("createDungeon_help_title"),
            Label("createDungeon_help_text", TextStyle.Body.Centered),
            Row(Space.S, Label("createDungeon_showAgain", TextStyle.Strong).Grow(), showAgain),
            MainButton("createDungeon_gotIt", Icons.OK).Named("Got it").As<HideActiveWindowButton>().Aligned(Align.Center));
        // Closing needs no handler here, because the button inside is itself a
        // HideActiveWindowButton.
        controls.tutorialTooltips = scene.AddWindow(WindowType.CreateNewDungeonTutorialWindow, modal.Wide(Sizes.Dialog).With<Window>());
    }
}
