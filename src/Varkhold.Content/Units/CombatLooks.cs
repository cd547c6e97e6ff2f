using Varkhold.Content.Effects;
using Varkhold.Content.Models;
using Varkhold.Content.Theme;
using Varkhold.Engine.Graphics;
using Varkhold.Engine.Modelling;
using Varkhold.Engine.Particles;
using Varkhold.Engine.Text;
using Varkhold.Game.Foundation;
using Varkhold.Game.Units;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Units;

/// <summary>What a fight shows on every unit: sparks, numbers, health bars, shields and the marks of special hits.</summary>
public static class CombatLooks
{
    const float NumberSeconds = 0.8f, WordSeconds = 1;
    const double BarWidth = 0.7, BarHeight = 0.075, BarEdge = 0.022;

    static readonly Vector3 ChestHigh = new(0, 0.65f, 0);

    static readonly DelayedDespawn HitSparks = EffectMaker.Effect("Hit",
        Emit.Impact(Palette.Spark, 0.9f), Emit.Flash(Palette.Flame.WithAlpha(0.5f), 1.2f),
        Emit.Sparks(Palette.Spark, count: 9) with { Speed = (4, 8) });

    static readonly HealthBar Bar = Template.Build(MakeBar);

    public static HitDamageIndicator DamageNumber { get; } = Template.Build(MakeNumber);

    public static DelayedDespawn Crit { get; } = Worded("combat_crit", Palette.Flame, () => EffectMaker.Effect(nameof(Crit), AtChest(
        Emit.Impact(Palette.Flame, 2.3f) with { Lifetime = 0.28f }, Emit.Flash(Palette.Crimson, 2.4f),
        Emit.Sparks(Palette.Flame, count: 22),
        Emit.Shockwave(Palette.Flame, 0.9f) with { Facing = default, Lifetime = 0.3f })));

    /// <summary>A dodge only lessens the blow, so its word says why the number is small.</summary>
    public static DelayedDespawn Dodge { get; } = Worded("combat_dodge", Color.White, () => EffectMaker.Effect(nameof(Dodge),
        Emit.Dust(Color.White.WithAlpha(0.7f), 0.5f) with { Burst = 8, Size = (0.2f, 0.34f) },
        Emit.Sparks(Palette.Steel, count: 8) with
        { Shape = EmitterShape.Ring, Offset = ChestHigh, Gravity = 0, Stretch = 0.16f }));

    public static DelayedDespawn Reflect { get; } = Worded("combat_reflect", Palette.Arcane, () => EffectMaker.Effect(nameof(Reflect), AtChest(
        Emit.Impact(Palette.Arcane, 1.4f), Emit.Twinkles(Palette.Arcane, count: 8),
        Emit.Shockwave(Palette.Arcane, 0.7f) with { Facing = default, Lifetime = 0.3f, SizeOverLife = EffectCurves.Dwindle })));

    /// <summary>
    /// Three small bucklers that circle the unit. They hang on the unit but keep their own bearing, so that their orbit runs
    /// on evenly when the unit turns to a new foe instead of being flung round with it.
    /// </summary>
    public static SceneObject Shield { get; } = Template.Build(() =>
    {
        var orbit = new SceneObject(nameof(Shield));
        orbit.AddComponent<KeepGlobalOffset>().offset = Vector3.Zero;
        var buckler = Plate(
            Palette.Azure, thickness: 0.05, bevel: 0.03, (0, -0.2), (0.15, -0.04), (0.15, 0.15), (-0.15, 0.15), (-0.15, -0.04));
        var ring = new Model(nameof(Shield),
            Group(buckler.Tipped(Emit.Pale(Palette.Frost)).Glowing(0.8), Halo(Palette.Frost.WithAlpha(0.35f), 0.3))
                .At(y: 0.6, z: 0.55).Around(3))
        { CastsShadows = false }.Place(orbit.Transform);
        ring.AddComponent<Rotate>(spin => spin.rotSpeed = new Vector3(0, 170, 0));
        return orbit;
    });

    /// <summary>
    /// Makes the unit's figure answer to hits. The hero needs no bar, as the display at the top shows its health.
    /// </summary>
    public static HitReaction AddHitReaction(this Unit unit, Transform figure, float height, bool withBar = true) =>
        unit.SceneObject.AddComponent<HitReaction>(reaction =>
        {
            (reaction.figure, reaction.height, reaction.sparks, reaction.poisonFlash) = (figure, height, HitSparks, Palette.Moss);
            if (withBar) reaction.healthBar = Bar;
            if (unit.isPlayer) reaction.flash = Ink.Bad;
        });

    static ParticleRecipe[] AtChest(params ParticleRecipe[] layers) =>
        [.. layers.Select(layer => layer with { Offset = ChestHigh })];

    /// <summary>
    /// Names a special hit in the player's language. The word pops up at the unit's shoulders, below where the hit's number
    /// rises, and shrinks away.
    /// </summary>
    static DelayedDespawn Worded(string term, Color color, Func<DelayedDespawn> make) => Template.Build(() =>
    {
        var effect = make();
        effect.delay = Math.Max(effect.delay, WordSeconds);
        var text = Rising(effect.Transform, WordSeconds, Curve.Smooth((0, 0.9f), (0.25f, 1.15f), (1, 1.3f)),
            Curve.Smooth((0, 0.4f), (0.12f, 1.2f), (0.3f, 1), (0.8f, 1), (1, 0)),
            made => (made.FontSize, made.Color) = (0.28f, color));
        text.SceneObject.AddComponent<LocalizeTextMesh>(word => word.term = term);
        return effect;
    });

    static HitDamageIndicator MakeNumber()
    {
        var root = new SceneObject("Damage number");
        root.AddComponent<DelayedDespawn>(timer => timer.delay = NumberSeconds);
        var text = Rising(root.Transform, NumberSeconds, Curve.Smooth((0, 1.5f), (0.3f, 2.25f), (1, 2.6f)),
            Curve.Smooth((0, 0.5f), (0.1f, 1.35f), (0.25f, 1), (0.8f, 1), (1, 0)),
            made => (made.FontSize, made.IsLiteral) = (0.38f, true));
        return root.AddComponent<HitDamageIndicator>(number =>
            (number.text, number.onEnemy, number.onFriend) = (text, Palette.Spark, Ink.Bad));
    }

    /// <summary>
    /// An outlined text over the world that faces the camera, rises along <paramref name="height"/> and pops in and shrinks
    /// away along <paramref name="scale"/>, once, in <paramref name="seconds"/>.
    /// </summary>
    static WorldText Rising(Transform parent, float seconds, Curve height, Curve scale, Action<WorldText> look)
    {
        var riser = new SceneObject("Riser", parent);
        riser.AddComponent<SimpleAnim>(anim =>
        {
            (anim.numLoops, anim.loopDuration, anim.resetWhenReenabled) = (1, seconds, true);
            anim.translation = new(0, 0) { applyTransform = true, y = height };
            anim.scale.applyTransform = true;
            anim.scale.x = anim.scale.y = anim.scale.z = scale;
        });
        var text = new SceneObject("Text", riser.Transform).AddComponent<WorldText>(made =>
        {
            made.Material = WorldText.OnTop;
            look(made);
            made.Effects = new TextEffects { OutlineColor = Ink.Outline, OutlineWidth = 0.11f };
        });
        text.SceneObject.AddComponent<CameraFacingBillboard>();
        return text;
    }

    static HealthBar MakeBar()
    {
        var root = new SceneObject("Health bar");
        root.AddComponent<CameraFacingBillboard>();
        // Its three strips are drawn in one call. A crowd shows a bar over each unit that was hit, and without a graphics
        // card every call costs the one thread that feeds the rasteriser.
        root.AddComponent<Figure>();
        Strip(Ink.Outline, BarWidth + 2 * BarEdge, BarHeight + 2 * BarEdge, lift: 0);
        return root.AddComponent<HealthBar>(bar =>
            (bar.loss, bar.fill) =
                (Strip(Ink.Text, BarWidth, BarHeight, lift: 0.02f), Strip(Palette.Crimson, BarWidth, BarHeight, lift: 0.04f)));

        Transform Strip(Color color, double width, double height, float lift) =>
            new Model("Strip", Box(color, width, height, 0.001, chamfer: 0).At(x: width / 2).Glowing()) { CastsShadows = false }
                .Place(root.Transform, new Vector3((float)-width / 2, 0, -lift)).Transform;
    }
}
