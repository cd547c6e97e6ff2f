/*
 * Builds a template for each kind of pack that can be opened, together with the clip that opens
 * it. CardPacksScene hands All to its controller and keeps a place of Width by Height for the
 * pack. Openable assembles the widgets and an Animator with two states, and the UnpackTrigger
 * takes it from Waiting to Opening. From there the clip leads: its poses move the parts by name,
 * its events ask the receiver for effects by index, and its last event calls Unpacked on the pack.
 */
using Varkhold.Content.Cards;
using Varkhold.Content.Effects;
using Varkhold.Content.Models;
using Varkhold.Content.Sounds;
using Varkhold.Content.Theme;
using Varkhold.Engine.Animation;
using Varkhold.Engine.Modelling;
using Varkhold.Engine.Particles;
using Varkhold.Engine.Tweens;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Foundation;
using Varkhold.Game.Menus;
using static Varkhold.Content.Theme.Ui;
using static Varkhold.Engine.Animation.Pose;
using static Varkhold.Protocol.NetCCGSettings;

namespace Varkhold.Content;

/// <summary>
/// The packs that wait to be opened. A click shakes one harder and harder until it bursts in light, and its cards fly
/// out face down.
/// </summary>
static class OpenablePacks
{
    public const float Width = 340, Height = 440;

    /// <summary>
    /// Sizes are in canvas units. CardFan is the sideways step between neighbouring cards once they
    /// are fully spread.
    /// </summary>
    const float ModelScale = 320, HaloSize = 560, BurstSize = 760, FlyingCardScale = 0.5f, CardFan = 150;
    const int FlyingCards = 5;
    /// <summary>
    /// Moments in seconds from the start of the opening. Clips count in shares from 0 to 1, so
    /// these go through At first: the burst at 0.9 of 1.8 seconds is share 0.5.
    /// </summary>
    const double BurstsAt = 0.9, CardsFlyAt = 1.0, Seconds = 1.8;
    /// <summary>
    /// The poses find the parts by these names, so the objects made in Openable must bear them.
    /// Card is only a prefix: the index follows it, from "Flying card 0" to "Flying card 4".
    /// </summary>
    const string Body = "Body", Burst = "Burst", Hint = "Open hint", Card = "Flying card ";

    /// <summary>Canvas units in the world, for effects that are spawned without a parent.</summary>
    const float CanvasUnit = UiRoot.WorldHeight / Sizes.CanvasHeight;

    /// <summary>Before the click: no light and no cards yet.</summary>
    static readonly Clip Idle = new Clip("Waiting", loops: true).Key(0, Hidden()).Key(1, Hidden());

    /// <summary>Spawned at the header's level as a pack is opened: light in the colour of the level's bar, falling onto it.</summary>
    static readonly DelayedDespawn ExpGained = ExpGain();

    /// <summary>
    /// Static initialisers run from top to bottom, so All must stay below Idle and ExpGained, which
    /// its templates use.
    /// </summary>
    public static List<Controls_CardPacks.TuplePP> All { get; } =
    [
        new(PackType.CLASSIC, Openable(Packs.Universal, Palette.Violet)),
        new(PackType.CLASSIC_EQUIPMENT, Openable(Packs.Hero, Palette.Crimson)),
        new(PackType.CLASSIC_DUNGEONCARDS, Openable(Packs.Creator, Palette.Azure)),
    ];

    static CardsPack_Unpacking Openable(Model model, Color light) => Template.Build(() =>
    {
        var halo = Icon(Frames.Haze, HaloSize).Colored(light.WithAlpha(0.5f)).Floating().Named("Halo");
        halo.With<ScaleTween>(pulse =>
            (pulse.From, pulse.To, pulse.Duration, pulse.Curve, pulse.Loop) =
                (new(0.9f), new(1.08f), 1.2f, Curve.EaseInOut, Tween.Looping.PingPong));
        var burst = Icon(Frames.Haze, BurstSize).Colored(Ink.Selected).Floating().Named(Burst);
        var body = new SceneObject(Body);
        // The idle sway has an object of its own inside the body, because the opening clip turns
        // and stretches the body itself. On one shared object the two motions would overwrite each
        // other.
        var sway = new SceneObject("Sway", body.Transform).AddComponent<SimpleFloating>(floating =>
            (floating.worldSpace, floating.posAmplitude, floating.rotAmplitude) = (false, new Vector3(0, 0.02f, 0), new Vector3(4, 18, 4)));
        model.Place(sway.Transform);
        var stand = Stand(ModelScale, new Vector3(-8, 180, 0), body.Transform).Floating();
        var cards = Enumerable.Range(0, FlyingCards).Select(index =>
        {
            // The half size is set on the back inside the stack, as the clip sets the scale of the
            // outer, named object. At a clip scale of 1 the card thus shows at 0.5 of its full
            // size.
            var back = UnpackedCards.Back().Sized(CardFaces.Width, CardFaces.Height);
            back.Transform.LocalScale = new Vector3(FlyingCardScale);
            return Stack(back).Floating().Named(Card + index);
        });
        // One line, a little wider than the pack, so that a long hint leaves the pack's feet uncovered.
        var hint = Label("cardPacks_openHint", TextStyle.Body.Outlined.Centered with { MaxLines = 1 }).Docked(Dock.Bottom, 0)
            .Margin(new Insets(-Space.XL, 0)).Named(Hint);
        var root = Stack([halo, stand, hint, burst, .. cards]).Sized(Width, Height).Named("Pack to open").Clickable();

        // The two lists run in parallel, and the clip's events pick from them by position: 0 is
        // the shake, 1 the burst and 2 the cards' flight. A change of order here needs the same
        // change in Opening.
        var effects = root.With<SimpleAnimationEventReceiver>(receiver =>
        {
            receiver.visualEffects = [Sound(PackSounds.Shake), Bursting(light), Sound(PackSounds.CardsFly)];
            receiver.effectsOrigin = [root.Transform, root.Transform, root.Transform];
        });
        // A Fade of 0 cuts straight to the opening, so that the first shake isn't blended with the
        // waiting pose. Opening has no transition back, since its clip ends by reporting the pack
        // as unpacked.
        var animator = root.With<Animator>(made => made.Machine = new StateMachine("Pack",
            new AnimationState("Waiting", Idle)
            {
                Transitions = [new("Opening", Condition.Triggered(CardsPack_Unpacking.UnpackTrigger)) { Fade = 0 }],
            },
            new AnimationState("Opening", Opening())));
        return root.With<CardsPack_Unpacking>(pack => (pack.animator, pack.expGainEffect) = (animator, ExpGained));
    });

    /// <summary>Shakes, swells, bursts; the cards fan out above where it was.</summary>
    static Clip Opening()
    {
        var clip = new Clip("Unpack", Seconds).Key(0, Hidden(), NoHint);
        const int Shakes = 9;
        // Nine shakes, 0.08 seconds apart, that swap sides and grow. The first, at 0.08 s, turns
        // the body by 5.72 degrees at a swell of about 1.017; the ninth, at 0.72 s, by 11.48
        // degrees at 1.15.
        for (var shake = 1; shake <= Shakes; shake++)
        {
            var t = shake * 0.08;
            var swell = 1 + 0.15 * t / (Shakes * 0.08);
            clip = clip.Key(At(t), Turn(Body, z: (shake % 2 == 0 ? -1 : 1) * (5 + 9 * t)), Stretch(Body, swell, swell, swell),
                Stretch(Burst, 0, 0, 0), Fan(0, spread: 0), NoHint);
        }
        // The body squashes at 0.82 s, springs up as the light appears at 0.9 s, and is gone at
        // 1.0 s, when the light is at its largest and covers the disappearance. The cards grow and
        // spread from there to 1.4 s, then drift slightly further. Unpacked must stay on share 1,
        // so that the pack reports only once the cards have fanned out.
        return clip
            .Key(At(0.82), Curve.EaseOut, Stretch(Body, 1.24, 0.82, 1.24), Stretch(Burst, 0, 0, 0), Fan(0, spread: 0), NoHint)
            .Key(At(BurstsAt), Curve.EaseOut, Stretch(Body, 1.4, 1.5, 1.4), Stretch(Burst, 0.5, 0.5, 0.5), Fan(0.2, spread: 0), NoHint)
            .Key(At(CardsFlyAt), Curve.EaseOut, Stretch(Body, 0, 0, 0), Stretch(Burst, 1.3, 1.3, 1.3), Fan(0.5, spread: 0.3), NoHint)
            .Key(At(1.4), Curve.EaseOut, Stretch(Body, 0, 0, 0), Stretch(Burst, 0.9, 0.9, 0.9), Fan(1, spread: 1), NoHint)
            .Key(1, Stretch(Body, 0, 0, 0), Stretch(Burst, 0.5, 0.5, 0.5), Fan(1, spread: 1.05), NoHint)
            .Event<SimpleAnimationEventReceiver>(0, receiver => receiver.Visual_Effect(0))
            .Event<SimpleAnimationEventReceiver>(At(BurstsAt), receiver => receiver.Visual_Effect(1))
            .Event<SimpleAnimationEventReceiver>(At(CardsFlyAt), receiver => receiver.Visual_Effect(2))
            .Event<CardsPack_Unpacking>(1, pack => pack.Unpacked());
    }

    /// <summary>A moment of the opening as a share of it, which is how clips count.</summary>
    static double At(double seconds) => seconds / Seconds;

    /// <summary>The light and the cards before the pack is clicked.</summary>
    static Pose Hidden() => Stretch(Burst, 0, 0, 0) + Fan(0, spread: 0);

    /// <summary>
    /// Part of every key of the opening, so that the hint is gone from the first moment and stays
    /// away.
    /// </summary>
    static Pose NoHint => Stretch(Hint, 0, 0, 0);

    /// <param name="spread">0 at the pack's heart, 1 fanned out above it.</param>
    static Pose Fan(double size, double spread) => Enumerable.Range(0, FlyingCards).Select(index =>
    {
        // The offset counts from the middle card, −2 to 2 for five cards. At spread 1 the outer
        // left card sits at x −300, y 32, turned by 18 degrees, and the middle one at x 0, y 80,
        // upright. At spread 0 they all lie on one spot without a turn.
        var offset = index - (FlyingCards - 1) / 2.0;
        return Move(Card + index, x: offset * CardFan * spread, y: (80 - Math.Abs(offset) * 24) * spread) +
            Turn(Card + index, z: -offset * 9 * spread) + Stretch(Card + index, size, size, size);
    }).Aggregate((a, b) => a + b);

    /// <summary>
    /// Distances and speeds are in canvas units, since Scaled shrinks the finished effect to the
    /// world's measure. The sound sits on the effect itself, so it plays when the effect is
    /// enabled, in step with the light.
    /// </summary>
    static DelayedDespawn Bursting(Color light)
    {
        var effect = ButtonEffects.OverWidgets("Pack burst",
            ButtonEffects.Ripple(Ink.Selected, size: 620) with { Lifetime = 0.5f },
            Emit.Twinkles(Emit.Pale(light), count: 40) with
            {
                Material = EffectMaterials.WidgetStar,
                Lifetime = (0.5f, 1.1f),
                Shape = EmitterShape.UprightRing,
                ShapeScale = new Vector3(60, 60, 0),
                Speed = (500, 1100),
                Drag = 4,
                Gravity = 200,
                Size = (18, 40),
            });
        effect.SceneObject.AddComponent<PlaySoundOnEnable>(player => player.sound = PackSounds.Burst);
        return Scaled(effect);
    }

    static DelayedDespawn ExpGain()
    {
        var light = Ink.Charge.Top;
        var effect = ButtonEffects.OverWidgets("Experience gained",
            ButtonEffects.Ripple(light, size: 150) with { Lifetime = 0.5f },
            Emit.Twinkles(Emit.Pale(light), count: 24) with
            {
                Material = EffectMaterials.WidgetStar,
                Lifetime = (0.6f, 1.2f),
                Shape = EmitterShape.UprightRing,
                ShapeScale = new Vector3(30, 30, 0),
                Speed = (120, 320),
                Drag = 3,
                Gravity = 220,
                Size = (14, 30),
            });
        effect.SceneObject.AddComponent<PlaySoundOnEnable>(player => player.sound = PackSounds.ExpGain);
        return Scaled(effect);
    }

    /// <summary>
    /// An effect with nothing to see, only a sound. In this shape it fits the receiver's list
    /// beside the burst, and it despawns by itself after its delay.
    /// </summary>
    static DelayedDespawn Sound(string sound) => Template.Build(() =>
    {
        var effect = new SceneObject(sound).AddComponent<DelayedDespawn>(despawn => despawn.delay = 1);
        effect.SceneObject.AddComponent<PlaySoundOnEnable>(player => player.sound = sound);
        return effect;
    });

    /// <summary>
    /// Changes the effect it is given and returns the same one. The layer is set through all its
    /// children, so that the emitters are drawn with the widgets too.
    /// </summary>
    static DelayedDespawn Scaled(DelayedDespawn effect)
    {
        effect.Transform.LocalScale = new Vector3(CanvasUnit);
        effect.SceneObject.SetLayerRecursively(Layer);
        return effect;
    }
}
