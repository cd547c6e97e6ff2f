/*
 * Builds the tiles that show glory and starter cards filling up, and hands their labels, bars and
 * tweens to the game's components. The generic Glory lays out its tile for any GloryBar and leaves
 * timing and sound to a callback, which the plain Glory supplies for the finished dialog.
 * StarterCards lays its cards over a progress bar and tells its component between which two points
 * they may lie. Both take their celebrating tweens from Pop, which leaves them disabled until
 * something plays them.
 */
using Varkhold.Content.Sounds;
using Varkhold.Content.Theme;
using Varkhold.Engine.Tweens;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Play;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>The bars that fill up with a run's glory and coins.</summary>
static class RewardBars
{
    const float ChestRoom = 84, ChestScale = 80, StarterBarWidth = 420, CardSize = 40;

    /// <summary>
    /// The flag is only passed on to the component; the layout is the same for a single dungeon and
    /// for a chain.
    /// </summary>
    public static DungeonFinishedDialog_GloryBar Glory(bool ofChain = false) =>
        Glory<DungeonFinishedDialog_GloryBar>((bar, rankUp) =>
        {
            (bar.animDuration, bar.animCurve, bar.partOfDungeonChainWonWindow) = (1.6f, Curve.EaseInOut, ofChain);
            (bar.rankUpSound, bar.rankUpTweenEffects) = (RunSounds.Promotion, rankUp);
        });

    /// <summary>The rank's chest beside the rank, the glory and the way to the next rank.</summary>
    /// <param name="configure">Is also given the tweens that celebrate a new rank.</param>
    public static T Glory<T>(Action<T, Tween[]> configure) where T : GloryBar, new()
    {
        var (rank, crown) = (Readout(TextStyle.Strong.Accent), Icon(Icons.Crown, Sizes.SmallIcon));
        var (glory, target, progress) = (Readout(TextStyle.Strong), Readout(TextStyle.Small.Quiet), Bar(Frames.ChargeFill));
        var stand = Stand(ChestScale, new Vector3(20, 205, 0)).Floating();
        // Lowers the stand by 21 units, a quarter of ChestRoom, within a cell that is 84 wide and
        // 63 high.
        stand.Transform.LocalPosition = Vector3.Down * ChestRoom / 4;
        var chest = Stack(stand).Sized(ChestRoom, ChestRoom * 0.75f);
        var numbers = Row(Space.S, Label("glory_rank", TextStyle.Strong.Quiet), rank, crown, Spacer(),
            Icon(Icons.Glory, Sizes.SmallIcon), glory, target);
        return Tile(Row(chest, Column(Space.S, numbers, progress).Grow())).With<T>(bar =>
        {
            (bar.rankChestParent, bar.currentRankLabel, bar.maxRankIco) = (stand.Transform, rank, crown.SceneObject);
            (bar.currentDisplayedGloryLabel, bar.rankTargetGloryLabel, bar.rankProgressBar) = (glory, target, progress);
            // Runs after the common fields are set, so a caller can still replace them. The tweens
            // come in a fixed order, the chest's first and then the rank label's.
            configure(bar, [Pop(chest), Pop(rank)]);
        });
    }

    public static DungeonFinishedDialog_StarterCardsProgress StarterCards()
    {
        // One card for each tier of a group. The highlights, arrows and tweens below are all drawn
        // from this array, so the same index means the same card in each.
        var cards = Enumerable.Range(0, DungeonFinishedDialog_StarterCardsProgress.TiersPerGroup)
            .Select(_ => Icon(PlayArt.StarterCard, CardSize).Floating()).ToArray();
        // The same constant sets the ends of the cards' range, half the width to either side, from
        // -210 to 210. A bar of another width would no longer end where its cards do.
        var progress = Bar(Frames.GoldFill).Wide(StarterBarWidth).Holding(cards);
        var caption = Label("dongeonPlayer_starterCards", TextStyle.Small.Quiet).Grow();
        return Tile(Row(caption, progress.Margin(new Insets(0, Space.XS, Space.S, Space.XS))))
            .With<DungeonFinishedDialog_StarterCardsProgress>(bar =>
        {
            (bar.coinsProgressBar, bar.claimableCardsHighlights) = (progress, cards);
            (bar.tierArrows, bar.claimableCardsTweens) = ([.. cards.Select(card => card.Transform)], [.. cards.Select(Pop)]);
            (bar.arrowsMinPos, bar.arrowsMaxPos) = (Vector3.Left * StarterBarWidth / 2, Vector3.Right * StarterBarWidth / 2);
            (bar.highlightColor_notClaimed, bar.highlightColor_claimed) = (Ink.Quiet, Ink.Good);
            (bar.newRewardSound_popPre, bar.newRewardSound, bar.newRewardSound_popPost) =
                (RunSounds.Reward, RunSounds.Promotion, RunSounds.Reward);
            (bar.animDuration, bar.animCurve) = (2, Curve.EaseOut);
        });
    }

    /// <summary>Swells and settles again whenever it is played.</summary>
    public static Tween Pop(Component piece) => piece.With<ScaleTween>(pop =>
        (pop.To, pop.Curve, pop.Duration, pop.Enabled) = (new(1.6f), Curve.Smooth((0, 0), (0.3f, 1), (1, 0)), 0.45f, false));
}
