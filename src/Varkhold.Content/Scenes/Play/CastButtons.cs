/*
 * Builds five round buttons and links them to one another. AddTo makes the dash first, because
 * each ability keeps a reference to it, and then gives all five the same array of abilities. Both
 * kinds come from Round, which stacks the layers of a button's face and wires them to the fields
 * that CastButton shares; what only one kind has is set by its caller. The dash is returned
 * because the tutorial lessons need it too.
 */
using Varkhold.Content.Effects;
using Varkhold.Content.Sounds;
using Varkhold.Content.Theme;
using Varkhold.Engine.Tweens;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Foundation;
using Varkhold.Game.Play;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>The round buttons along the foot of the play screen: the dash on the left, the four abilities on the right.</summary>
static class CastButtons
{
    const float Size = 100, IconSize = 78;

    /// <summary>
    /// The position in this list gives the ability its number: Digit1 at index 0 becomes ability 1,
    /// and Digit4 becomes ability 4. The length of the list decides how many buttons there are.
    /// </summary>
    static readonly Key[] AbilityKeys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4];

    public static UIButton_MovementSkill AddTo(SceneBase scene)
    {
        var empty = Icon(Icons.Lock).Colored(Ink.Quiet).Docked(Dock.Center, 0);
        var dash = Round<UIButton_MovementSkill>(Label("key_space", TextStyle.SmallStrong.Centered), empty).Named("Dash");
        dash.movementSkillSlotIndicator = empty.SceneObject;

        // ToArray matters here, as the loop and the row below both go through the abilities and
        // must meet the same buttons. A lazy query would build new ones each time.
        var abilities = AbilityKeys.Select((key, index) => Ability(index + 1, key, dash)).ToArray();
        // The dash receives the array as well but is not in it: the loop runs over five buttons,
        // the array holds four.
        foreach (var button in abilities.Append<CastButton>(dash)) button.allSpecialAbilityButtons = abilities;

        var room = new Insets(Space.XL, Space.XL + Space.S);
        // Made empty and filled afterwards, because placing a corner needs the container it
        // belongs to.
        var buttons = Stack().Named("Cast buttons");
        buttons.Holding(dash.InCornerClearOfCutouts(buttons, Dock.BottomLeft, room),
            Row(abilities).InCornerClearOfCutouts(buttons, Dock.BottomRight, room));
        scene.Show(buttons.With<Panel>());
        // One root holds the dash and the abilities, so this single entry covers them all.
        scene.Windows.elementsToHide = [buttons.SceneObject];
        return dash;
    }

    static UIButton_SpecialAbility Ability(int number, Key key, UIButton_MovementSkill dash)
    {
        var button = Round<UIButton_SpecialAbility>(Readout(TextStyle.SmallStrong.Centered, $"{number}"))
            .Named($"Ability {number}");
        (button.abilityId, button.keyboardShortcut, button.movementSkillButton) = (number, key, dash);
        return button;
    }

    /// <summary>
    /// The key label goes into the badge, and the extras go to the end of the face's layers, after
    /// the shared ones.
    /// </summary>
    static T Round<T>(Label key, params IEnumerable<Component> extras) where T : CastButton, new()
    {
        var (halo, icon) = (Surface(PlayArt.CastHalo), Icon(null, IconSize).Floating());
        // Two dials for one cooldown: a dark disc over the icon and a bright ring. The disc fills
        // backwards, so the two can run against each other.
        var (shade, progress) = (Dial(Frames.Disc, Ink.Outline.WithAlpha(0.72f)), Dial(Frames.Ring, Ink.Charge.Top));
        shade.FillsBackwards = true;
        var golden = Surface(Frames.Ring).Colored(Ink.Legendary).Margin(-Space.XS);
        var instant = Icon(Icons.Bolt, Sizes.SmallIcon).Docked(Dock.TopLeft, 0);
        var casts = Readout(TextStyle.Heading.Outlined.Accent).Docked(Dock.TopRight, 0);
        var flash = Surface(Frames.Disc).Colored(Ink.Selected).Hidden();
        // The flash starts hidden and fades from 0.9 to nothing in 0.45 seconds. The trigger added
        // to it further down is what the button receives as its charged effect.
        flash.With<AlphaTween>(fade => (fade.From, fade.To, fade.Duration) = (0.9f, 0, 0.45f));

        // The coloured face comes and goes with the card, as the icon does.
        var filled = Surface(PlayArt.CastFace, Surface(PlayArt.CastRim));
        icon.With<MirrorMyActiveState>(mirror => mirror.objectsToMirrorMyActiveState = [filled.SceneObject]);
        var face = Surface(PlayArt.CastSocket,
            [halo, filled.Hidden(), icon, shade, progress, golden, flash, instant, casts, .. extras]);
        return Responsive(face, Frames.Disc).Sized(Size, Size).WithKey(KeyBadge(key)).With<T>(button =>
        {
            (button.abilityIco, button.activeIndicator, button.multicastCounter) = (icon, halo.SceneObject, casts);
            (button.cooldownIndicator, button.cooldownIndicatorInverse) = (shade, progress);
            (button.instantAbilityIndicator, button.cardVariantAdditionalGoldenElements) =
                (instant.SceneObject, [golden.SceneObject]);
            button.castChargedEffect = flash.With<TweenTrigger>();
            (button.abilityAvailabilityEffectTemplate, button.abilityAvailabilitySound) =
                (ButtonEffects.Click, RunSounds.Charged);
        });
    }

    /// <summary>
    /// Sets only how the sprite fills, as a sector around its centre. How far it is filled is left
    /// to the button that holds it.
    /// </summary>
    static Sprite Dial(Engine.Painting.SpriteArt art, Color color)
    {
        var dial = Surface(art).Colored(color);
        dial.Fill = Filling.Radial;
        return dial;
    }
}
