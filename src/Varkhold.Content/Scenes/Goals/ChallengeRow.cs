/*
 * Builds, once, the row that DailyGoalsScene hands to its challenges page as the template for its
 * grid, with the labels already wired to UI_SeasonalChallengeItem.
 */
using Varkhold.Content.Theme;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Social;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>A seasonal challenge: its name, what it asks, and the glory that it adds.</summary>
public static class ChallengeRow
{
    public const float Width = 620, Height = 128, RewardWidth = 128;

    /// <summary>
    /// Built on first use of the class and shared from then on, so a change to this object reaches
    /// later copies too.
    /// </summary>
    public static UI_SeasonalChallengeItem Template { get; } = Engine.Template.Build(Build);

    static UI_SeasonalChallengeItem Build()
    {
        var (name, description) = (Readout(TextStyle.Heading), Readout(TextStyle.Small.Quiet with { MaxLines = 3 }));
        // Multiplier and fixed bonus are separate labels side by side before one glory icon, so
        // either can be filled alone.
        var (factor, bonus) = (Readout(TextStyle.Heading.Accent), Readout(TextStyle.Heading.Accent));
        var reward = Surface(Frames.Well, Row(Space.XS, factor, bonus, Icon(Icons.Glory)).Aligning(Align.Center))
            .Sized(RewardWidth, Sizes.Button);
        return Tile(Row(Icon(Icons.Bolt, Sizes.LargeIcon), Column(Space.XS, name, description).Grow(), reward))
            .Padded(new Insets(Space.L, Space.S, Space.M, Space.S)).Sized(Width, Height).Named("Challenge")
            .With<UI_SeasonalChallengeItem>(row =>
                (row.nameLabel, row.descriptionLabel, row.gloryReward_multiplier, row.gloryReward_fixed) =
                    (name, description, factor, bonus));
    }
}
