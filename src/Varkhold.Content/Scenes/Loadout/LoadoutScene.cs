/*
 * Lays out the loadout page: stats on the left, the hero in the middle, worn items on the right,
 * and the cards below. Body creates LoadoutControls first and passes it to the builders, each of
 * which stores its widgets there. A card dropped on the hero's stage meets the drop surface that
 * Hero adds, which holds the effects for success and failure. The tutorial is wired after the
 * detail card view, which it reads.
 */
using Varkhold.Content.Cards;
using Varkhold.Content.Effects;
using Varkhold.Content.Theme;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Cards;
using Varkhold.Engine.Tweens;
using Varkhold.Game.Foundation;
using Varkhold.Game.Social;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>The hero between its stats and what it wears, above the row of cards that are dragged up to it.</summary>
sealed class LoadoutScene() : MenuScene(SceneInfo.Scene.LoadoutSelection, "loadoutSelection_title")
{
    /// <summary>
    /// At the full 1640 the two side panels of 348 leave the hero 944, less the gaps in the row.
    /// </summary>
    const float SideWidth = 348, SideHeight = 388, MaxWidth = 1640, DragSeconds = 1.2f, HeroScale = 232;

    /// <summary>Lifts the feet so far that the pedestal below them, seen from above, stands clear of the cards' panel.</summary>
    const float FeetLift = 0.36f * HeroScale;

    /// <summary>
    /// Static, so every visit to the scene shares these two effects. Success adds twinkles to a
    /// wider ripple; refusal has a smaller ripple alone, in the bad colour.
    /// </summary>
    static readonly DelayedDespawn Equipped = ButtonEffects.OverWidgets("Equipped",
        ButtonEffects.Ripple(Ink.Accent, size: 1.8f) with { Lifetime = 0.5f },
        Emit.Twinkles(Ink.Selected, count: 28) with { Material = EffectMaterials.WidgetStar, Size = (0.06f, 0.16f) });

    static readonly DelayedDespawn Refused =
        ButtonEffects.OverWidgets("Not equipped", ButtonEffects.Ripple(Ink.Bad, size: 1.4f) with { Lifetime = 0.5f });

    protected override Component Body(SceneBase scene, Component header)
    {
        var controls = scene.Add<LoadoutControls>();
        // Has to come before Lesson, which takes the view's click area from this field.
        controls.detailCardView_ = scene.AddDetailCardView();
        header.Holding(AllCardsToggle(controls), SkillsButton(controls));

        var cards = LoadoutSlots.Cards(controls);
        controls.currentEquipmentStats_ = LoadoutStatsPanel.Build();
        // The sides have a fixed size, and the hero grows into whatever width remains.
        var top = Row(
            controls.currentEquipmentStats_.Sized(SideWidth, SideHeight),
            Hero(controls).Grow().Stretched(),
            LoadoutSlots.Worn(controls).Sized(SideWidth, SideHeight)).Aligning(y: Align.Start);
        controls.tut1bHandler = Lesson(scene, controls);
        return Stack(Column(top.Grow(), cards).NoWiderThan(MaxWidth).Margin(new Insets(0, -Space.S)));
    }

    /// <summary>The tutorial's steps here: a weapon, then an ability, each dragged up to the hero. Its lines stand in the header.</summary>
    Tut1bHandler Lesson(SceneBase scene, LoadoutControls controls)
    {
        // Each entry joins a step of the handler to its icon and text, in the order in which the
        // player meets them. The method is not static because it also hands over the scene's own
        // back button.
        var lesson = MenuLessons.Lesson<Tut1bHandler>(scene, Dock.Top, Space.M,
            (Tut1bHandler.OpenWeapons, CardIcons.Weapon, "tutorial_step_openWeapons"),
            (Tut1bHandler.DragWeapon, Icons.Up, "tutorial_step_dragWeapon"),
            (Tut1bHandler.OpenAbilities, CardIcons.Ability, "tutorial_step_openAbilities"),
            (Tut1bHandler.DragAbility, Icons.Up, "tutorial_step_dragAbility"),
            (Tut1bHandler.GoBack, Icons.Back, "tutorial_step_goBack"));
        (lesson.hideDetailCardViewClickArea, lesson.backButton) = (controls.detailCardView_.hideCardClickArea, BackTo);
        // The pointer is a template built from this function. One run of its path takes 1.2
        // seconds and then starts over; the end points are not set here.
        lesson.tutorialDragTemplate = TutorialPointers.Make("Drag", () =>
        [
            // A held mouse that carries the card up to the hero, and again.
            Row(Space.XS, Icon(PlayArt.LeftClick, Sizes.LargeIcon + Space.M), Icon(Icons.Up, Sizes.LargeIcon))
                .With<PositionTween>(path =>
                    (path.Duration, path.Curve, path.Loop) = (DragSeconds, Curve.EaseInOut, Tween.Looping.Loop)),
        ]);
        return lesson;
    }

    static Widget Hero(LoadoutControls controls)
    {
        // Turning by drag is left on, so the stage area both rotates the hero and receives dropped
        // cards. The lift is 0.36 * 232, about 84 canvas units.
        var stage = new HeroStage(HeroScale, FeetLift);
        (controls.playerObject, controls.slideoutAvatarsSelector, controls.avatarName) =
            (stage.Loadout.SceneObject, stage.Selector, stage.Name);
        var hint = Column(Space.XS, Icon(Icons.Up, Sizes.SmallIcon),
            Label("loadoutSelection_dragHint", TextStyle.Small.Outlined.Centered));
        // The chest is a child of the turntable, so effects appear on the hero whichever way it
        // has been turned. The surface gets the hint's scene object to show or hide it.
        stage.Area.With<CCGIUI_Equipment_DragDropSurface>(surface =>
            (surface.onEquipEffectsParent, surface.effectOnEquipSuccess, surface.effectOnEquipFailure, surface.dragHint) =
                (stage.Chest, Equipped, Refused, hint.SceneObject));
        return stage.Area.Holding(hint.Wide(Sizes.CounterWidth - Space.S).Docked(Dock.BottomRight, Space.None));
    }

    /// <summary>
    /// The toggle is stored in the controls and placed in the header by the same expression.
    /// </summary>
    static Widget AllCardsToggle(LoadoutControls controls) => Stack(
        controls.devToggleOwnedAllCards = Toggle(Label("loadoutSelection_allCards"), Label("loadoutSelection_ownedCards")));

    static SwitchSceneButton SkillsButton(LoadoutControls controls)
    {
        // Both badges sit on the same corner and start hidden; the controls hold them separately,
        // so the plain plus and the first-time label can be shown independently.
        var news = Badge(Icon(Icons.Plus, Space.M)).Docked(Dock.TopRight, -Space.S).Hidden();
        var firstNews = Badge(Label("card_new", TextStyle.SmallStrong, upperCase: true)).Docked(Dock.TopRight, -Space.S).Hidden();
        controls.canUpgradeAvatarsPassiveIndicator = news.SceneObject;
        controls.canUpgradeAvatarsPassiveIndicator_firstTime = firstNews.SceneObject;
        // The badges are held by the button, so they move with it in the header.
        return Button("avatarsPassives_title", Icons.Glory).Holding(news, firstNews)
            .LeadingTo(SceneSwitch.To(SceneInfo.Scene.AvatarsProgressAndPassives));
    }
}
