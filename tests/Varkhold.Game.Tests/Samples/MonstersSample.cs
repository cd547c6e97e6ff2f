/*
 * Sets out a hero and all monsters on one sheet, normal or golden, and photographs them. The sheet
 * is built first with an empty stand and a name in each cell, and each stand is remembered with
 * its identifier; a second pass then puts the figures in. All are given the same local transform,
 * so that their sizes can be compared.
 */
using Varkhold.Content.Theme;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Cards;
using Varkhold.Game.Tests.Cards;
using Varkhold.Game.Units;
using Varkhold.Protocol;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Game.Tests.Samples;

/// <summary>Every monster that a builder can place, in its idle pose and to one scale, by colour, beside a hero.</summary>
public sealed class MonstersSample : ShippedCardsTest
{
    const int PerRow = 8;
    const float Cell = 160, FigureHeight = 196, Scale = 100;

    /// <summary>The hero's place in the sheet.</summary>
    const string Hero = "";

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void All_monsters_stand_side_by_side(bool golden)
    {
        Host.Device.ScreenSize = (1920, 1080);
        // The sheet follows the order in which the dictionary gives back its keys, which here is
        // the order they were added in. Two units with one identifier would throw.
        var monsters = Global.cardSettings.supportedCards.Select(entry => entry.Card).OfType<Unit>()
            .Where(unit => unit.identifier.StartsWith("unit", StringComparison.Ordinal))
            .OrderBy(unit => unit.color).ThenBy(unit => unit.rarity).ThenBy(unit => unit.cardName)
            .ToDictionary(unit => unit.identifier, unit => unit.cardName);
        var stands = new List<(Widget Stand, string Identifier)>();
        // The Hero key comes first and is no key of the dictionary, so its label falls back to the
        // word Hero.
        Open(_ => Column(Space.S, [.. monsters.Keys.Prepend(Hero).Chunk(PerRow).Select(row =>
            Row(Space.S, [.. row.Select(identifier =>
            {
                var stand = Stand(Scale, new Vector3(-12, 0, 0)).Docked(Dock.Bottom);
                stands.Add((stand, identifier));
                return Column(Space.XS, Stack(stand).Sized(Cell, FigureHeight),
                    Readout(TextStyle.SmallStrong.Centered, monsters.GetValueOrDefault(identifier, "Hero")).Wide(Cell));
            })]))]).Aligning(Align.Center));

        // No offset, a turn of 200 degrees and a scale of one, for hero and monsters alike.
        var facing = new LocalTransformParams(Vector3.Zero, Vector3.Up * 200, Vector3.One);
        foreach (var (stand, identifier) in stands)
        {
            if (identifier == Hero)
            {
                facing.ApplyTo(ShowHero(Avatar.AV1, "", stand.Transform).Transform);
                stand.SceneObject.SetLayerRecursively(Ui.Layer);
            }
            else
            {
                // A plus at the end picks the golden variant: unit_01_01 becomes unit_01_01+.
                CCGIVisual.ShowFigure(CCGItemsManager.GetCardVariant(identifier + (golden ? "+" : "")), stand.Transform);
                // A card fills its picture with any figure; here each keeps its own size.
                facing.ApplyTo(stand.GetComponentInChildren<Unit>()!.Transform);
            }
        }
        Player.Photograph(golden ? "monsters-golden" : "monsters", settle: 0.8);
    }
}
