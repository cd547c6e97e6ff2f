using Varkhold.Content;
using Varkhold.Content.Sounds;
using Varkhold.Engine.Audio;
using Varkhold.Engine.Graphics;
using Varkhold.Engine.Particles;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using Varkhold.Game.Level;
using Varkhold.Game.Play;
using Varkhold.Game.Units;

namespace Varkhold.Game.Tests.DevTools;

/// <summary>The developer's arena, whose ground, walls and units stand in the scene rather than coming from a stored dungeon.</summary>
public sealed class ArenaTests
{
    /// <summary>Until then the cover between scenes takes every click.</summary>
    const double CoverSeconds = 1.5;

    /// <summary>The ground's bricks reach so far from its middle.</summary>
    const float GroundEdge = 5.5f;

    [GameFact]
    public void The_hero_strikes_a_target_that_never_falls_beside_a_mask_that_blinks()
    {
        using var game = new WholeGame();
        game.LogIn();
        DebugToolTests.Open(game, DevScenes.Arena);
        game.Player.Wait(CoverSeconds);
        game.Player.Screenshot("arena");
        var hero = DungeonControls.player!;
        Assert.Equal(3, hero.RequireComponent<PlayerLoadout>().GetSpecialAbilitiesCount());
        var target = Scenes.FindAll<UnitHealth_Invulnerable>().Single();
        var full = target.GetActHp();

        game.Player.Click(PixelOf(target.Transform.Position + Vector3.Up * 0.3f));
        game.Player.WaitUntil(() => Scenes.FindAll<HitDamageIndicator>().Any(), what: "a damage number");
        game.Player.Screenshot("arena-struck");
        Assert.Equal(full, target.GetActHp());

        var mask = Scenes.Find<HideAndReveal_Instant>()!;
        game.Player.WaitUntil(() => mask.currentlyHidden, what: "the mask gone");
        game.Player.Screenshot("arena-mask-gone");
        // Its puff sorts as any effect in the world, whatever order it takes over a card's face.
        var puff = Scenes.FindAll<DelayedDespawn>().Where(effect => effect.SceneObject.Name == "Faded")
            .SelectMany(effect => effect.GetComponentsInChildren<ParticleSystem>()).ToList();
        Assert.NotEmpty(puff);
        Assert.All(puff, system => Assert.Equal(0, system.SortingOrder));
        game.Player.WaitUntil(() => !mask.currentlyHidden, what: "the mask back");

        // A dash towards the edge ends against the unseen walls, on the ground.
        for (var tries = 0; tries < 2; tries++)
        {
            game.Player.Hover(PixelOf(hero.Transform.Position + Vector3.Back * 4.5f));
            game.Player.Press(Key.Space);
            game.Player.Wait(1.5);
        }
        game.Player.Screenshot("arena-edge");
        Assert.InRange(hero.Transform.Position.Z, -GroundEdge, -GroundEdge + 1);
        Assert.InRange(hero.Transform.Position.Y, -0.1f, 0.1f);

        // Blows on the target charge the dash again; armed by its button, it goes to the ground tapped next.
        var dash = Scenes.Find<UIButton_MovementSkill>()!;
        game.Player.Click(PixelOf(target.Transform.Position + Vector3.Up * 0.3f));
        game.Player.WaitUntil(() => dash.ccgiMSkill!.enoughMana, what: "the dash charged");
        Assert.Equal(full, target.GetActHp());
        var from = hero.Transform.Position;
        game.Player.Click("Dash");
        game.Player.Click(PixelOf(from + Vector3.Right * 3));
        game.Player.WaitUntil(() => hero.Transform.Position.X > from.X + 2, what: "the hero dashed");

        // The whirl, once the blows have charged it, is cast at the target, which still loses nothing.
        var whirl = hero.RequireComponent<PlayerLoadout>().GetEquipmentPerSlot(EquipmentSlot.SpecialAbility)!;
        game.Player.Wait(1);
        game.Player.Click(PixelOf(target.Transform.Position + Vector3.Up * 0.3f));
        game.Player.WaitUntil(() => ((ChargedCard)whirl.ccgiTyped).enoughMana, what: "the whirl charged");
        game.Player.WaitUntil(() => Vector3.Distance(hero.Transform.Position, target.Transform.Position) < 1.5f, what: "the hero at the target");
        var casts = Controls_DungeonPlayer.playthroughDetails.numAbilitiesCast;
        game.Player.Press(Key.Digit1);
        game.Player.WaitUntil(() => Controls_DungeonPlayer.playthroughDetails.numAbilitiesCast > casts, what: "the whirl cast");
        game.Player.Wait(0.5);
        game.Player.Screenshot("arena-whirl");
        Assert.Equal(full, target.GetActHp());
    }

    [GameFact]
    public void A_beat_picked_from_the_list_throbs_the_game_speed_until_steady_is_picked_or_the_arena_is_left()
    {
        using var game = new WholeGame();
        game.LogIn();
        DebugToolTests.Open(game, DevScenes.Arena);
        game.Player.Wait(CoverSeconds);
        // The forge's, which the menus' gives way to.
        Assert.Equal(DungeonSongs.Ambient(DungeonColor.COL1), AudioManager.FindController(PlaylistSelection.DefaultController)!.PlaylistName);

        game.Player.Click("Speed: Steady");
        game.Player.Photograph("arena-beats", settle: 0.5);
        var list = Scenes.Find<GenericDynamicListSelector>()!;
        game.Player.Click("120 beats a minute");
        Assert.False(list.SceneObject.Active);
        var scales = Enumerable.Range(0, 10).Select(_ =>
        {
            game.Player.Wait(0.05);
            return Time.Scale;
        }).ToArray();
        Assert.InRange(scales.Min(), 0, 0.25f);
        Assert.InRange(scales.Max(), 0.75f, 1);
        game.Player.Photograph("arena-beating", settle: 0);

        game.Player.Click("Speed: 120 beats a minute");
        game.Player.Click("Steady");
        game.Player.Wait(0.5);
        Assert.Equal(1, Time.Scale);

        game.Player.Click("Speed: Steady");
        game.Player.Click("30 beats a minute");
        game.Player.Wait(1);
        DebugToolTests.Open(game, DevScenes.Selector);
        Assert.Equal(1, Time.Scale);
    }

    [GameFact]
    public void Beside_the_arena_stand_what_the_illumination_works_from_and_S_freezes_the_geometry_given_to_the_shaders()
    {
        using var game = new WholeGame();
        game.LogIn();
        DebugToolTests.Open(game, DevScenes.Arena);
        game.Player.Wait(CoverSeconds);
        game.Player.Screenshot("arena-pre-pass-view");

        // The solid things by their tag, as the illumination's own pre-pass sees them; the published geometry holds all.
        var views = Camera.All.Where(camera => camera.Target != null).ToDictionary(camera => camera.SceneObject.Name);
        Assert.Equal((Shader.DepthNormals, Shader.RenderTypeTag),
            (views["Normals and depth"].ReplacementShader, views["Normals and depth"].ReplacementTag));
        Assert.Equal(Shader.RenderTypeTag, views["Bare colours"].ReplacementTag);
        var geometry = views["Geometry"];
        Assert.Equal((Shader.DepthNormals, ""), (geometry.ReplacementShader, geometry.ReplacementTag));
        Assert.Same(geometry.Target, ShaderValues.Global.GetTexture("_GeometryY"));

        game.Player.Press(Key.S);
        Assert.False(geometry.Enabled);
        game.Player.Press(Key.S);
        Assert.True(geometry.Enabled);
    }

    static Vector2 PixelOf(Vector3 place) => Camera.Main!.WorldToScreen(place).XY;
}
