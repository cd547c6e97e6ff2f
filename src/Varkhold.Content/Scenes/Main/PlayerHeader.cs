using Varkhold.Content.Theme;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Menus;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>The player as the header shows them: level, name, and the stars and glory they have won.</summary>
static class PlayerHeader
{
    const float ShieldSize = 60, NameWidth = 230, StarsBarWidth = 120;

    /// <summary>The level on its shield, the name that renames, and what is new for the player.</summary>
    public static Widget Player(PlayerMenu bar, params Component[] news)
    {
        var shield = Shield(bar);
        bar.playerName = PlayerText(TextStyle.Heading);
        var name = Pressable(Row(Space.S, bar.playerName.NoWiderThan(NameWidth), Icon(Icons.Edit, Sizes.SmallIcon))
            .Padded(new Insets(Space.S, 0))).Named("Rename");
        bar.playerNameAsButton = name;
        bar.playerLevelProgress = Bar(Frames.ChargeFill).Wide(NameWidth).High(Space.M);
        var test = Badge(Label("mainMenu_testServer", TextStyle.SmallStrong, upperCase: true)).Hidden();
        bar.testServerIndicator = test.SceneObject;
        var named = Column(Space.XS, Row(Space.S, [name, .. news, test]), bar.playerLevelProgress)
            .Aligning(Align.Start, Align.Center);
        return Row(Space.S, shield, named);
    }

    /// <summary>The level on its shield over the way to the next, for a screen that has no room for the name.</summary>
    public static Widget Level(PlayerMenu bar)
    {
        var shield = Shield(bar);
        bar.playerLevelProgress = Bar(Frames.ChargeFill).Wide(ShieldSize).High(Space.S);
        return Column(Space.XS, shield, bar.playerLevelProgress).Aligning(Align.Center).Named("Player level");
    }

    /// <summary>The stars, with the way to the next reward, and the glory.</summary>
    public static Widget Standing(PlayerMenu bar)
    {
        bar.totalStarRatingsStarsCount = Readout(TextStyle.Heading);
        bar.starRatingsCurrentStarsProgress = Readout();
        bar.starRatingsCurrentStarsProgress_progressBar =
            Bar(Frames.GoldFill, bar.starRatingsCurrentStarsProgress).Wide(StarsBarWidth).Named("Stars progress");
        var stars = Surface(Frames.CounterPill,
                Row(Space.S, Icon(Icons.Star), bar.totalStarRatingsStarsCount, bar.starRatingsCurrentStarsProgress_progressBar))
            .Padded(new Insets(Space.S, 0, Space.M, 0)).High(Sizes.Control).Named("Stars");
        return Row(Space.S, stars, Counter(Icons.Glory, bar.playerGlory = Readout()).Named("Glory"));
    }

    static Widget Shield(PlayerMenu bar)
    {
        var level = bar.playerLevel = Readout(TextStyle.Heading.Centered.Outlined);
        return Stack(Icon(MenuArt.LevelShield, ShieldSize), level.Docked(Dock.Center, 0)).Sized(ShieldSize, ShieldSize)
            .Named("Level");
    }
}
