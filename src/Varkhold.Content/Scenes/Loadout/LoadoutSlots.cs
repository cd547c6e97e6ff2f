/*
 * Builds the widgets of the loadout screen's two panels and hands them to the game's components
 * through their fields. Cards makes the nine slot buttons and the card list, Worn the equipped
 * card and the ability slots, and both store their results in the LoadoutControls that the caller
 * passes in. Item is the shared recipe for a card: it is built once as the template for the list
 * and called again for the equipped card. Slot and AbilitySlot make the single buttons.
 */
using Varkhold.Content.Cards;
using Varkhold.Content.Sounds;
using Varkhold.Content.Theme;
using Varkhold.Engine.Painting;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Cards;
using Varkhold.Game.Foundation;
using Varkhold.Game.Menus;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>The two panels of the loadout screen between which cards are dragged.</summary>
static class LoadoutSlots
{
    const float SlotSize = 64, AbilitySize = 56;

    /// <summary>
    /// Built from the same method that Worn calls, so a change to Item reaches both the cards in
    /// the list and the equipped one.
    /// </summary>
    static readonly CCGIUI_Equipment_DragDropItem ItemTemplate = Template.Build(Item);

    /// <summary>The slot buttons, and the cards for the selected slot.</summary>
    public static Sprite Cards(LoadoutControls controls)
    {
        var list = controls.cardsList_ =
            CardPickers.CardRow<CCGIUI_Equipment_DragDropList, CCGIUI_Equipment_DragDropItem>(ItemTemplate);
        // The inset keeps the selection frame off the button's lip. The marker starts inside the
        // primary slot's button, and the list holds its transform as the slot highlight.
        var marker = Surface(Frames.BoldSelection).Margin(new Insets(0, 0, 0, Sizes.ButtonLip));
        var notice = Tile(Label("loadoutSelection_noCards", TextStyle.Body.Quiet.Centered)).Docked(Dock.Center);
        (list.currentRequipSlotHighlight, list.emptyNotice) = (marker.Transform, notice.SceneObject);

        // The slot's name is as wide as a row of buttons below it: three of 64 make 192, plus two
        // gaps of Space.S. A fourth button in a row needs this sum changed too.
        var slots = Column(Space.S,
            list.slotName = Readout(TextStyle.Heading.Accent.Centered).Wide(3 * SlotSize + 2 * Space.S).High(Sizes.LargeIcon),
            Row(Space.S, list.shouldersBut = Slot(CardIcons.Pauldron), list.headBut = Slot(CardIcons.Helmet),
                list.neckBut = Slot(CardIcons.Necklace)),
            Row(Space.S, list.primaryBut = Slot(CardIcons.Weapon).Holding(marker), list.bodyBut = Slot(CardIcons.Armor),
                list.secondaryBut = Slot(CardIcons.Shield)),
            Row(Space.S, list.handsBut = Slot(CardIcons.Gloves), list.legsBut = Slot(CardIcons.Legs),
                list.specialAbilityBut = Slot(CardIcons.Ability)));
        return Panel(Row(slots, Stack(list, notice).Grow())).Padded(new Insets(Space.M, Space.S, Space.M, Space.S));
    }

    /// <summary>The card in the selected slot, beside the ability slots.</summary>
    public static Sprite Worn(LoadoutControls controls)
    {
        var item = Item().Named("Equipped card");
        controls.currentCard_ = item.With<CCGIUI_Equipment_CurrentlyEquipped>();
        return Panel(Column(Space.M,
            Label("loadoutSelection_equipped", TextStyle.Strong.Quiet.Centered),
            Row(Space.L, Stack(item), controls.abilitiesSection_ = Abilities()).Aligning(Align.Center)))
            .Padded(new Insets(Space.M, Space.M - Space.XS, Space.M, Space.M + Space.XS));
    }

    static CCGIUI_Equipment_DragDropItem Item() => CardPickers.Item<CCGIUI_Equipment_DragDropItem>((item, face) =>
    {
        (item.cardVisual, item.putBackIntoInventorySound) = (face, CardSounds.PutBack);
        (item.onEquipSuccessSound, item.onEquipFailureSound) = (CardSounds.Equip, CardSounds.EquipRefused);
    });

    static GenericDelegateButton Slot(SpriteArt icon)
    {
        var count = Readout(TextStyle.SmallStrong.Centered);
        // Starts hidden and overhangs the button's corner through the negative margin. The
        // NewCardsNotification added below receives both the badge's object and its count label.
        var badge = Badge(count).Docked(Dock.TopRight, -Space.XS).Hidden();
        var button = IconButton(icon, SlotSize).Holding(Stack(badge).Lifted());
        button.sprite!.Sized(Sizes.Icon + Space.S, Sizes.Icon + Space.S);
        button.With<NewCardsNotification>(news => (news.visualObj, news.countLabel) = (badge.SceneObject, count));
        return button;
    }

    static AbilitiesUILoadoutSection Abilities()
    {
        var (movement, missing) = (AbilitySlot("Movement slot"), Icon(CardIcons.Dash).Colored(Color.White.WithAlpha(0.35f)));
        movement.button.Holding(missing);
        // Names count from 1 and the array from 0, so "Ability slot 1" is slots[0]. The length
        // follows PlayerLoadout.maxSpecialAbilities.
        AbilitiesUILoadoutSection.Slot[] slots =
            [.. Enumerable.Range(1, PlayerLoadout.maxSpecialAbilities).Select(number => AbilitySlot($"Ability slot {number}"))];
        // The movement slot stands last in the column but is not in abilitySlots, so code that
        // walks that array does not reach it; the section holds it in a field of its own.
        return Column(Space.XS + Sizes.Edge,
            [.. slots.Select(slot => slot.button), movement.button.Margin(new Insets(0, Space.S, 0, 0))])
            .With<AbilitiesUILoadoutSection>(section =>
                (section.abilitySlots, section.movementSkillSlot, section.movementSkillSlotIndicator) =
                    (slots, movement, missing.SceneObject));
    }

    static AbilitiesUILoadoutSection.Slot AbilitySlot(string name)
    {
        // The icon has no art yet, and its size leaves Space.M of the 56 wide button free around
        // it.
        var (selection, icon) = (Surface(Frames.SelectedFace), Icon(null, AbilitySize - Space.M));
        var golden = Surface(Frames.Haze).Colored(Ink.Accent);
        var button = Pressable(Surface(Frames.Well, selection, golden, icon)).Sized(AbilitySize, AbilitySize).Named(name);
        return new(button, selection, golden.SceneObject, icon);
    }
}
