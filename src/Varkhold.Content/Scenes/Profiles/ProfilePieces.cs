using Varkhold.Content.Heroes;
using Varkhold.Content.Models;
using Varkhold.Content.Theme;
using Varkhold.Engine.Graphics;
using Varkhold.Engine.Painting;
using Varkhold.Engine.Tweens;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Cards;
using Varkhold.Game.Foundation;
using Varkhold.Game.Menus;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>What both profiles show alike: the heroes on their pedestals, a count with its caption, a row of a player.</summary>
static class ProfilePieces
{
    public const float RowWidth = 960, RowHeight = 80;

    const float FacingViewer = 195, FeetShare = 0.36f;
    const float VisitWidth = 180, LevelWidth = 140;

    /// <summary>One pedestal a hero, in the order of the heroes; a sideways drag turns the one under the pointer.</summary>
    /// <param name="scale">Canvas units for one unit of the world; a hero is about 1.2 high and the pedestal 1.3 wide.</param>
    public static Widget Heroes(float scale, out InUIPlayerCharacter[] heroes)
    {
        var count = Designs.All<HeroDesign>().Count();
        heroes = new InUIPlayerCharacter[count];
        var stands = new Component[count];
        for (var i = 0; i < count; i++)
        {
            var area = HeroOnPedestal(scale, out heroes[i]).Named($"Hero {i + 1}").Clickable();
            var pedestal = heroes[i].Transform;
            area.With<UIRotateOnDrag>(spin => spin.target = pedestal);
            stands[i] = area;
        }
        return Row(Space.S, stands).Aligning(Align.Center, Align.End);
    }

    /// <summary>A pedestal, empty until the game puts a player's hero on it, in a glow.</summary>
    /// <param name="scale">Canvas units for one unit of the world.</param>
    public static Widget HeroOnPedestal(float scale, out InUIPlayerCharacter hero)
    {
        var (width, height) = (1.35f * scale, 1.95f * scale);
        var pedestal = Props.Pedestal.Place().Transform;
        pedestal.SceneObject.AddComponent<PortraitShadows>();
        pedestal.LocalEulerAngles = new Vector3(0, FacingViewer, 0);
        var standing = new SceneObject("Hero", pedestal).Transform;
        hero = pedestal.SceneObject.AddComponent<InUIPlayerCharacter>(made =>
            (made.playerCharacterTemplate, made.playerCharacterParent) = (Hero.Template, standing));
        var glow = Picture(Frames.Haze, width, width / 3).Colored(Ink.Legendary.WithAlpha(0.2f)).Docked(Dock.Bottom, Space.S);
        return Stack(glow, Stand(scale, new Vector3(-12, 0, 0), pedestal).Docked(Dock.Bottom, FeetShare * scale)).Sized(width, height);
    }

    /// <summary>A number under its icon, over its caption.</summary>
    public static Widget Count(SpriteArt icon, string captionTerm, Label amount)
    {
        TextStyle.Heading.Centered.ApplyTo(amount);
        return Column(Space.XS, Row(Space.S, Icon(icon), amount).Aligning(Align.Center),
            Label(captionTerm, TextStyle.Small.Quiet.Centered)).Aligning(Align.Center).Grow();
    }

    /// <summary>Pulses round the invite button while the daily goal wants followers.</summary>
    public static Sprite Glow()
    {
        var highlight = Surface(Frames.BoldSelection).Named("Invite highlight").Hidden();
        highlight.With<AlphaTween>(pulse => (pulse.From, pulse.To, pulse.Duration, pulse.Loop, pulse.Curve) =
            (1, 0.2f, 0.7f, Tween.Looping.PingPong, Curve.EaseInOut));
        return highlight;
    }

    /// <summary>Says why a list is empty, or that a profile could not be shown.</summary>
    public static Widget Notice(SpriteArt icon, string term) => GalleryTabs.Notice(icon, term);

    public static UI_PlayersListItem PlayerRow { get; } = Template.Build(BuildPlayerRow);

    static UI_PlayersListItem BuildPlayerRow()
    {
        var name = PlayerText(TextStyle.Heading);
        var level = Readout(TextStyle.Strong.Quiet);
        var glory = Readout(TextStyle.Heading.FlushRight);
        var visit = Button("profile_visit", Icons.Person).Wide(VisitWidth).Named("Visit profile");
        var row = Tile(Row(Space.M, Icon(Icons.Person, Sizes.LargeIcon), name.Grow(), level.Wide(LevelWidth),
                Row(Space.S, Icon(Icons.Glory), glory), visit).Aligning(y: Align.Center))
            .Padded(new Insets(Space.M, Space.S)).Sized(RowWidth, RowHeight);
        return row.With<UI_PlayersListItem>(item =>
            (item.name, item.level, item.gloryAmount, item.showPlayersProfileButton) = (name, level, glory, visit));
    }
}
