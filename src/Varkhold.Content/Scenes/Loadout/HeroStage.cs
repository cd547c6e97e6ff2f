using Varkhold.Content.Heroes;
using Varkhold.Content.Models;
using Varkhold.Content.Theme;
using Varkhold.Engine.Graphics;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Cards;
using Varkhold.Game.Foundation;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>The player's hero on a pedestal that a drag turns, with its name and the selector of the others.</summary>
sealed class HeroStage
{
    const float FacingViewer = 195, ChestHeight = 0.5f, PortraitScale = 80, PortraitDrop = 20;

    static readonly Transform[] Portraits =
        [.. Designs.All<HeroDesign>().OrderBy(hero => hero.Avatar).Select(hero => Template.Build(() => Portrait(hero)))];

    /// <param name="scale">Canvas units for one unit of the world.</param>
    /// <param name="lift">From the area's lower edge to the hero's feet.</param>
    /// <param name="turnsByDrag">
    /// Whether a drag on the stage turns the hero; otherwise the scene turns <see cref="Turntable"/>.
    /// </param>
    public HeroStage(float scale, float lift, bool turnsByDrag = true)
    {
        var turntable = Turntable = Props.Pedestal.Place().Transform;
        turntable.SceneObject.AddComponent<PortraitShadows>();
        turntable.LocalEulerAngles = new Vector3(0, FacingViewer, 0);
        Loadout = EngineObject.Instantiate(Hero.Template, turntable).RequireComponent<PlayerLoadout>();
        InUIPlayerCharacter.KeepOutOfPlay(Loadout.SceneObject);
        Chest = new SceneObject("Chest", turntable).Transform;
        Chest.LocalPosition = ChestHeight * Vector3.UnitY;

        var glow = Icon(Frames.Haze, 2.2f * scale).Colored(Ink.Legendary.WithAlpha(0.28f)).Floating();
        Selector = SlideoutSelector<AvatarSlideoutSelector>(Portraits, -Vector2.UnitY).Lifted();
        Selector.currentOptionParent.Holding(Icon(Icons.Down, Space.L).Docked(Dock.BottomRight, -Space.XS));
        Area = Stack(
            glow,
            Stand(scale, new Vector3(-12, 0, 0), turntable).Docked(Dock.Bottom, lift),
            Row(Selector, Name).Docked(Dock.TopLeft, Space.None)).Named("Hero");
        if (turnsByDrag) Area.Clickable().With<UIRotateOnDrag>(spin => spin.target = turntable);
    }

    public Widget Area { get; }

    /// <summary>The pedestal that carries the hero.</summary>
    public Transform Turntable { get; }

    public PlayerLoadout Loadout { get; }

    /// <summary>Where effects on the hero appear.</summary>
    public Transform Chest { get; }

    public AvatarSlideoutSelector Selector { get; }

    public Label Name { get; } = Readout(TextStyle.Title.Accent.Outlined);

    static Transform Portrait(HeroDesign hero)
    {
        var stand = Stand(PortraitScale, new Vector3(8, FacingViewer, 0), hero.Portrait.Place().Transform).Floating();
        stand.Transform.LocalPosition = -PortraitDrop * Vector3.UnitY;
        return Stack(stand).Transform;
    }
}
