/*
 * Holds the card colours and gives them to each scene's global tables, for heroes and for realms
 * alike, together with the golden shimmer.
 */
using Varkhold.Content.Effects;
using Varkhold.Game.Cards;
using Varkhold.Game.Level;
using Varkhold.Protocol;

namespace Varkhold.Content.Cards;

/// <summary>The colours of the cards, and the shimmer of the golden ones. A hero shares a colour with a realm.</summary>
sealed class CardColors : SceneFixture
{
    /// <summary>
    /// Must stay above ByNumber, which reads it for entry 0: static fields are initialised in the
    /// order they are written.
    /// </summary>
    public static readonly CCGIVisual.CardVisualColors Neutral = Of(0xB4AED6, 0x62C4BC, 0x12404A);

    /// <summary>
    /// The position is cast to both Avatar and DungeonColor, so reordering the rows recolours
    /// heroes and realms together.
    /// </summary>
    static readonly CCGIVisual.CardVisualColors[] ByNumber =
    [
        Neutral,
        Of(0xF0908A, 0xF0705A, 0x701C28),
        Of(0x98D890, 0x8CD468, 0x205434),
        Of(0x90C4F4, 0x6CBCFC, 0x1C3878),
        Of(0xC8A0F8, 0xB888F8, 0x3C2078),
        Of(0x8C90A4, 0x8890A8, 0x1C1C2C),
    ];

    protected internal override void AddTo(SceneBase scene)
    {
        foreach (var (number, colors) in ByNumber.Index())
        {
            scene.Global.parAvatarColors_.Add(new((Avatar)number, colors));
            scene.Global.perDungeonColorColors_.Add(new((DungeonColor)number, colors));
        }
        scene.Add<GoldenCardsEffectSettings>(settings => settings.shimmer = TopEffects.Golden);
    }

    static CCGIVisual.CardVisualColors Of(uint rim, uint top, uint bottom) =>
        new() { mainColor = Color.Hex(rim), gradientTop = Color.Hex(top), gradientBottom = Color.Hex(bottom) };
}
