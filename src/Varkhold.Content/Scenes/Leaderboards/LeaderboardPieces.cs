using Varkhold.Content.Theme;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Cards;
using Varkhold.Game.Foundation;
using Varkhold.Game.Social;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>A place on the podium, with its hero, and a row of a leaderboard.</summary>
static class LeaderboardPieces
{
    public const float RowWidth = 670, RowHeight = 72;

    /// <summary>Three places side by side.</summary>
    public const float PodiumWidth = 3 * PlaceWidth + 2 * Space.S;

    const float NameSmallestScale = 0.5f;
    const float OrderWidth = 64, LevelWidth = 130, AmountWidth = 150;
    const float PlaceWidth = 172, HeroScale = 128, HeroHeight = 1.95f * HeroScale;

    /// <summary>The steps of the podium, from the first place down, in canvas units.</summary>
    static readonly float[] StepHeights = [144, 100, 64];

    /// <summary>
    /// A player's name over their hero over the step of their place, as one button to their profile. The first place
    /// stands highest.
    /// </summary>
    /// <param name="place">From 1.</param>
    public static GenericDelegateButton Place(int place, out Label name, out InUIPlayerCharacter hero)
    {
        name = PlayerText(TextStyle.Strong.Centered);
        // The widest names that a player may choose still fit over the place.
        name.SmallestScale = NameSmallestScale;
        var step = Surface(Frames.Tile, Readout(TextStyle.Title.Accent.Centered, Tx.ToString(place)).Docked(Dock.Center, 0))
            .Sized(PlaceWidth, StepHeights[place - 1]);
        var face = Column(Space.XS, name.Wide(PlaceWidth), HeroOnPedestal(out hero).Aligned(Align.Center), step)
            .Aligning(Align.Center);
        return Pressable(face).Named($"Podium {place}");
    }

    /// <summary>Narrower than the pedestal, so that the three stand close together as on a podium.</summary>
    static Widget HeroOnPedestal(out InUIPlayerCharacter hero) =>
        ProfilePieces.HeroOnPedestal(HeroScale, out hero).Sized(PlaceWidth, HeroHeight);

    public static UI_TopPlayersItem Row { get; } = Template.Build(BuildRow);

    static UI_TopPlayersItem BuildRow()
    {
        var order = Readout(TextStyle.Heading.Accent.FlushRight);
        var name = PlayerText(TextStyle.Heading);
        var level = Readout(TextStyle.Strong.Quiet);
        var amount = Readout(TextStyle.Heading.FlushRight);
        var glory = Icon(Icons.Glory);
        var stars = Icon(Icons.Star);
        var face = Tile(Ui.Row(Space.M, order.Wide(OrderWidth), name.Grow(), level.Wide(LevelWidth),
                Ui.Row(Space.S, glory, stars, amount.Grow()).Wide(AmountWidth)).Aligning(y: Align.Center))
            .Padded(new Insets(Space.M, Space.S)).Sized(RowWidth, RowHeight);
        var button = Pressable(face).Named("Leaderboard row");
        return button.With<UI_TopPlayersItem>(item =>
        {
            (item.playerOrder, item.name, item.level, item.gloryOrStarsAmount) = (order, name, level, amount);
            (item.gloryIco, item.starsIco, item.showPlayersProfileButton) = (glory.SceneObject, stars.SceneObject, button);
        });
    }
}
