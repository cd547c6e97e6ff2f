/*
 * Checks what the player sees during a run: camera shake, fading walls and props, signs' notes,
 * arrows, lights, hit words, health bars and the HUD's corners. Nearly all tests enter through
 * Begin, which publishes a dungeon with the given objects from a second account and plays it as a
 * visitor. They then find the components in the scene, step frames or wait, and measure the
 * result. Language and screen shape are set before the run starts.
 */
using Varkhold.Content.Models;
using Varkhold.Engine.Graphics;
using Varkhold.Engine.Text;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Level;
using Varkhold.Game.Play;
using Varkhold.Game.Units;
using static Varkhold.Game.Play.Controls_DungeonPlayer;

namespace Varkhold.Game.Tests.Play;

public sealed class ViewTests : RunTest
{
    [GameTheory]
    [InlineData(0, true)]
    [InlineData(20, false)]
    public void A_shake_is_capped_fades_with_distance_and_leaves_the_camera_where_it_was(float distance, bool isFelt)
    {
        Begin();
        var view = Camera.Main!.Transform;
        var rest = view.LocalPosition;
        // The second number asks for far more than the camera may show, which is what puts the cap
        // to the test.
        MainCamera.ScreenShake(0.5f, 50, Curve.Constant(1),
            epicenterPosition: Hero.Transform.Position + Vector3.Right * distance);
        var widest = 0f;
        // The steps must outlast the shake, because the last check needs the camera back at rest.
        for (var frame = 0; frame < 40; frame++)
        {
            Game.Host.Step();
            widest = Math.Max(widest, Vector3.Distance(rest, view.LocalPosition));
        }
        // At distance 0 the widest swing must lie between 1 and the cap. At 20 both bounds are 0,
        // so the camera may not move at all.
        Assert.InRange(widest, isFelt ? 1 : 0, isFelt ? MainCamera.instance!.maxShakeIntensity : 0);
        Assert.Equal(rest, view.LocalPosition);
    }

    [GameFact]
    public void A_wall_fades_while_it_hides_the_hero_and_gets_its_own_material_back()
    {
        Begin("wall_01");
        // The wall stands at (-1, 1). The route goes round it by way of x = 0 and ends behind it
        // at z = 2, where it hides the hero.
        Walk((0, 0), (0, 1.8f), (-1, 2));
        Player.Wait(1);
        // Other parts of the level may carry the same component, so the one nearest the built
        // wall's place is taken.
        var wall = Scenes.FindAll<HideWhenObstructingPlayer>()
            .MinBy(part => Vector3.Distance(part.Transform.Position, new(-1, 0, 1)));
        var top = wall!.associatedTops[0];
        Assert.Equal(0, top.renderer.Material!.GetFloat(Material.OpacityProperty));

        Walk((1, 1), (1, -3));
        Player.Wait(4);
        // This compares references: a copy of the material that merely looks the same would fail.
        Assert.Same(top.opaqueMaterial, top.renderer.Material);
    }

    [GameTheory]
    [InlineData("object_01", 1)]
    [InlineData("object_01", 1.5f)]
    [InlineData("column_01", 1)]
    [InlineData("light_02", 1)]
    public void A_tall_prop_fades_while_the_hero_walks_behind_it(string prop, float behind)
    {
        Begin(prop);
        var hider = Scenes.Find<HideWhenObstructingPlayer>()!;
        var at = hider.Transform.Position;
        // The last stop is measured from the prop itself. With the prop at (-1, 1) and behind at
        // 1.5 the hero ends near (-1, 2.5), having passed it on the side of x = 0.
        Walk((0, 0), (0, 1.8f), (at.X, at.Z + behind));
        Player.Wait(0.6);
        Player.Screenshot($"behind-{prop}-{behind}");
        Assert.Equal(0, hider.associatedTops[0].renderer.Material!.GetFloat(Material.OpacityProperty));
    }

    [GameFact]
    public void A_signs_note_fades_while_the_hero_stands_behind_it_and_comes_back_when_he_steps_beside_it()
    {
        Begin("sign_01");
        var sign = Scenes.Find<LevelObjectWithANote>()!;
        var at = sign.Transform.Position;
        // The text must be in place before ShowNote is called below, as that is what is to be
        // shown.
        sign.note = "Beware: goblins lurk past the bridge";
        Walk((at.X, at.Z + 1.6f));
        sign.ShowNote();
        Player.Wait(1);
        Player.Screenshot("sign-note-over-the-hero");
        // The material is taken once and read again after the walk, so both checks look at the
        // same plate. Faded means an opacity of at most 0.5; in full view it is 0.96.
        var plate = Scenes.FindAll<InDungeon3DText>().Single(note => note.SceneObject.Active).shadowRenderer.Material!;
        Assert.InRange(plate.GetFloat("_Opacity")!.Value, 0, 0.5f);

        Walk((at.X + 1, at.Z));
        Player.Wait(1);
        Assert.Equal(0.96f, plate.GetFloat("_Opacity")!.Value, 0.01f);
    }

    [GameTheory]
    [InlineData("EN", "Turn back")]
    [InlineData("EN", "Beware: goblins lurk past the bridge")]
    [InlineData("DE", "tutorial_inDungeonSign_dungeon2_2")]
    public void A_signs_plate_holds_its_whole_note_with_room_round_it(string language, string shown)
    {
        // The language is chosen before the run starts, and English is put back at the end because
        // the choice would otherwise outlast this case.
        FitEverywhere.Speak(language);
        Begin("sign_01");
        var sign = Scenes.Find<LevelObjectWithANote>()!;
        var at = sign.Transform.Position;
        sign.note = "Turn back";
        Walk((at.X + 1, at.Z));
        sign.ShowNote();
        var note = Scenes.FindAll<InDungeon3DText>().Single(note => note.SceneObject.Active);
        // A tutorial's note is longer than a builder may write, and wraps.
        note.SetShownText(shown.StartsWith("tutorial_", StringComparison.Ordinal) ? Tx.Text(shown) : shown);
        Player.Wait(1);
        Player.Screenshot($"sign-note-{language}-{shown.Length}");

        var (text, letter) = (note.text.Size, note.text.FontSize);
        // The width is the plate's scale as it stands, but the height's scale counts in units of
        // minShadowSize.Y and has to be multiplied by it before it compares with the text's size.
        var plate = new Vector2(note.shadowTransform.LocalScale.X, note.shadowTransform.LocalScale.Y * note.minShadowSize.Y);
        // The room asked for is one letter size on each side and a quarter of one above and below.
        // A text of 3 by 0.4 with letters of 0.2 needs a plate of at least 3.4 by 0.5.
        Assert.True(plate.X >= text.X + 2 * letter && plate.Y >= text.Y + letter / 2, $"a plate of {plate} holds a note of {text}");
        FitEverywhere.Speak("EN");
    }

    [GameFact]
    public void A_signs_note_of_wide_letters_stands_on_a_plate_wide_enough_for_them()
    {
        Begin("sign_01");
        var sign = Scenes.Find<LevelObjectWithANote>()!;
        sign.note = "WWWWWWWWWWWWWWWWWWWW";
        sign.ShowNote();
        Player.Wait(1);
        Player.Screenshot("sign-note-of-wide-letters");
        var note = Scenes.FindAll<InDungeon3DText>().Single(shown => shown.SceneObject.Active);
        // Letter count alone would size the plate too small here, so its width is held against the
        // measured width of the text plus a letter size on each side.
        Assert.True(note.shadowTransform.LocalScale.X > note.text.Size.X + 2 * note.text.FontSize,
            $"The plate is {note.shadowTransform.LocalScale.X} wide under letters {note.text.Size.X} wide.");
    }

    [GameTheory]
    [InlineData(0.01f, 0.5f)]
    [InlineData(0.99f, 0.5f)]
    [InlineData(0.5f, 0.95f)]
    public void A_signs_note_by_the_screens_edge_slides_in_to_show_whole(float across, float up)
    {
        Begin("sign_01");
        var sign = Scenes.Find<LevelObjectWithANote>()!;
        sign.note = "Beware: goblins lurk past the bridge";
        sign.ShowNote();
        var note = Scenes.FindAll<InDungeon3DText>().Single(shown => shown.SceneObject.Active);
        // The arguments are shares of the screen: 0.01 across a screen 1000 pixels wide is pixel
        // 10, which leaves no room for a note centred there.
        var edge = new Vector2(Screen.Width * across, Screen.Height * up);
        // The note is put at the world position under that pixel, at the sign's own height, and
        // has the following second to slide in by itself.
        note.Transform.Position = World.ScreenToIngameCoords(edge, Camera.Main!, sign.Transform.Position.Y);
        Player.Wait(1);
        Player.Screenshot($"sign-note-at-{across}-{up}");

        var corners = note.shadowRenderer.Transform;
        var bounds = ((MeshRenderer)note.shadowRenderer).Mesh!.Bounds;
        // Min and max give two opposite corners, and swapping their Y gives the other two. Each
        // goes from the mesh's space to the world and then to pixels, so the plate's turn and
        // scale are counted in.
        var pixels = new[] { bounds.Min, bounds.Max, bounds.Min with { Y = bounds.Max.Y }, bounds.Max with { Y = bounds.Min.Y } }
            .Select(corner => PixelOf(corners.TransformPoint(corner))).ToList();
        Assert.All(pixels, pixel => Assert.True(
            pixel.X > 0 && pixel.X < Screen.Width && pixel.Y > 0 && pixel.Y < Screen.Height, $"A corner of the plate is off the screen at {pixel}."));
    }

    [GameFact]
    public void An_arrow_at_the_screens_edge_points_to_the_entrance_while_it_is_out_of_view_and_to_the_exit_once_found_until_the_run_ends()
    {
        Begin();
        var arrows = Scenes.Find<EntranceExitDirectionArrows>()!;
        Assert.False(arrows.entranceArrow.SceneObject.Active);

        // The camera is carried far to the right of the island, as a long walk would take it.
        var rig = Camera.Main!.Transform.Parent!;
        // The parent is moved rather than the camera, which leaves the camera's own local position
        // alone.
        rig.Position += Vector3.Right * 40;
        Game.Host.Step();
        Player.Screenshot("arrows-entrance");
        Assert.True(arrows.entranceArrow.SceneObject.Active);
        // With the camera 40 to the right, the island lies to the left, hence a negative X and a
        // quarter turn of the arrow.
        Assert.True(arrows.entranceArrow.Transform.LocalPosition.X < 0, "The arrow stands at the left edge.");
        Assert.Equal(90, arrows.entranceArrow.Transform.LocalRotation.EulerAngles.Z, 1);
        // The small island's exit was in view from the start, so it is found, and out of view now too.
        Assert.True(arrows.exitArrow.SceneObject.Active);

        // Under the window that ends the run there is no way left to find.
        DungeonFinished(DungeonFinishedEvent.PlayerDied, 0);
        // Seeing the button first makes sure that the window is open before the arrows are read.
        Player.Sees("Retry");
        Assert.False(arrows.entranceArrow.SceneObject.Active);
        Assert.False(arrows.exitArrow.SceneObject.Active);
    }

    [GameFact]
    public void The_exit_sends_up_a_fountain_of_light_as_it_arrives_which_then_goes_out()
    {
        Begin();
        var fountain = Scenes.Find<DungeonExit>()!.Transform.FindDescendant("Found")!.SceneObject;
        Assert.True(fountain.ActiveInScene, "The exit, in view from the start, arrived as the cover lifted.");
        Player.Wait(0.15);
        Player.Screenshot("exit-fountain-rising");
        Player.Wait(0.6);
        Player.Screenshot("exit-fountain");
        Player.Wait(3);
        Assert.False(fountain.ActiveInScene);
    }

    [GameFact]
    public void The_flames_of_the_brazier_and_the_lantern_gutter_within_their_bounds_each_on_its_own()
    {
        Begin("light_01", "light_02");
        var flames = Scenes.FindAll<SimpleAnim_ShaderAlphaFlickering>().ToList();
        Assert.Equal(2, flames.Count);
        // One list for each flame, in the same order as flames, since Zip below pairs them by
        // position.
        var strengths = flames.Select(_ => new List<float>()).ToList();
        for (var frame = 0; frame < 90; frame++)
        {
            Game.Host.Step();
            foreach (var (flame, seen) in flames.Zip(strengths)) seen.Add(flame.targetMaterial.Color.A);
            if (frame == 45) Player.Screenshot("flickering-lights");
        }
        // Over the 90 frames each flame's alpha must swing by at least 0.15 and at most 0.65, and
        // never fall below 0.35.
        Assert.All(strengths, seen => Assert.InRange(seen.Max() - seen.Min(), 0.15f, 0.65f));
        Assert.All(strengths, seen => Assert.InRange(seen.Min(), 0.35f, 1));
        // The lists are compared frame by frame, so two flames flickering in step would fail.
        Assert.NotEqual(strengths[0], strengths[1]);
    }

    [GameFact]
    public void A_nests_web_arrives_with_its_cell_and_stays_on_the_floor_when_the_nest_is_destroyed()
    {
        Game.LogIn();
        Game.WaitFor(SceneInfo.Scene.MainMenu);
        // Colour 2 goes into the ids of the skin and the shardstone that Build asks for, so the
        // builder needs those two cards besides the nest's. Begin cannot be used, as it builds in
        // colour 1.
        Enter(Publish(Game.NewAccount().WithCards("skin_01_002", "shardstone_01_022", "unit_01_32"), color: 2, "unit_01_32"));
        var web = Scenes.Find<NestedObjectToDetachInDungeonPlayer>(includeInactive: true)!;
        var nest = listOfHostileUnitsAlive.Single();
        // The web must have left its parent, or it would go when the nest is destroyed.
        Assert.Null(web.Transform.Parent);
        Assert.Equal(0, Vector3.Distance(nest.Transform.Position.Flat, web.Transform.Position.Flat), 0.01f);
        Player.Screenshot("nest-web");

        Defeat(nest);
        Player.Wait(2);
        // Being alive is not enough: a web switched off, by itself or through a parent, would not
        // be seen.
        Assert.True(EngineObject.IsAlive(web) && web.SceneObject.ActiveInScene);
        Player.Screenshot("nest-web-left");
    }

    [GameTheory]
    [InlineData("EN")]
    [InlineData("RU")]
    public void A_click_on_the_coins_or_the_glory_explains_them_and_leaves_the_hero_where_he_stands(string language)
    {
        Tx.currentLanguageCode = language;
        Begin();
        // The position is taken before the first click. A click that fell through the HUD to the
        // ground would send the hero walking and show up in the last check.
        var (stand, controls) = (Hero.Transform.Position, Scenes.Find<Controls_DungeonPlayer>()!);
        foreach (var (tally, term) in new[] { (controls.collectedCoinsUI, "hud_coinsExplained"), (controls.gloryGainedUI, "hud_gloryExplained") })
        {
            Player.Click(tally);
            Player.Sees(Tx.Text(term));
            Player.Screenshot($"hud-{term}-{language}");
            Assert.True(Fit.Problems(Scenes.Find<GenericToastMessage>()!.SceneObject).Count == 0);
            Player.Wait(3.5);
        }
        Assert.Equal(0, Vector3.Distance(stand, Hero.Transform.Position), 0.01f);
    }

    [GameFact]
    public void A_click_on_the_health_bar_or_the_heros_name_leaves_the_hero_where_he_stands()
    {
        Begin();
        var (stand, hud) = (Hero.Transform.Position, Scenes.Find<IngameHud>()!);
        foreach (var shown in new Component[] { hud.playerHealthBar, hud.playerNameLabel })
        {
            // The camera is carried so that the island's path to the exit lies behind the HUD.
            var pixel = ScreenCutoutsHelper.GetScreenCoordsRectOfWidget(shown.RequireComponent<Widget>()).Center;
            var rig = Camera.Main!.Transform.Parent!;
            // The shift is the ground point wanted under the pixel less the one there now. With
            // the hero at (0, 0, -3) the wanted point is (0, 0, 0); if the pixel now shows (-5, 0,
            // 4), the rig moves by (5, 0, -4).
            rig.Position += stand + Vector3.Forward * 3 - World.ScreenToIngameCoords(pixel, Camera.Main, 0);
            Game.Host.Step();
            Player.Click(pixel);
            Player.Wait(1);
            Assert.Equal(0, Vector3.Distance(stand, Hero.Transform.Position), 0.01f);
        }
    }

    [GameTheory]
    [InlineData("EN")]
    [InlineData("RU")]
    public void A_critical_a_dodged_and_a_reflected_hit_each_say_so_in_the_players_language(string language)
    {
        Tx.currentLanguageCode = language;
        Begin(Goblin);
        var goblin = listOfHostileUnitsAlive.Single();
        // After the dungeon's name has gone.
        Player.Wait(3);
        var shown = new (Transform? Indicator, Vector3 At, string Term)[]
        {
            (Global.critIndicator, goblin.Transform.Position, "combat_crit"),
            (Global.dodgeIndicator, Hero.Transform.Position, "combat_dodge"),
            (Global.reflectIndicator, Hero.Transform.Position + Vector3.Left * 1.5f, "combat_reflect"),
        };
        // The words are raised directly, so the test need not wait for a fight to bring about each
        // kind of hit.
        foreach (var (indicator, at, _) in shown) Global.ShowIndicator(indicator, at);
        Player.Wait(0.3);
        Player.Screenshot($"hit-words-{language}");
        var words = Scenes.FindAll<LocalizeTextMesh>().Select(word => word.RequireComponent<WorldText>().Text).ToList();
        // The goblin may land a dodged blow of its own meanwhile.
        Assert.All(shown, hit => Assert.Contains(Tx.Text(hit.Term), words));
        // An indicator whose word was not filled in would show up here as an empty text.
        Assert.DoesNotContain("", words);

        // Pooled, each is shown again with its word.
        Player.Wait(1.5);
        // One step is all it gets, so the word must be back by the first frame of its second
        // showing.
        var again = Global.SpawnEffect(Global.reflectIndicator!, Hero.Transform.Position);
        Game.Host.Step();
        Assert.Equal(Tx.Text("combat_reflect"), again.GetComponentInChildren<WorldText>()!.Text);
    }

    [GameFact]
    public void A_hit_units_health_bar_is_drawn_in_one_call_with_its_fill_where_the_health_left_puts_it()
    {
        Begin(Goblin);
        var goblin = listOfHostileUnitsAlive.Single();
        // Sturdy enough to outlast the hero's own blows.
        goblin.health.AlterOverallHealth(10_000, relativeToOriginalMaxHealth: false);
        Player.Wait(1);
        // The hit is worth 40 percent of the maximum health, which leaves the fill strictly
        // between empty and full.
        goblin.GotHit(new HitInfo(goblin.health.GetMaxHp() * 0.4f, null, goblin, HitInfo.HitType.AoESpecial, null, null));
        Player.Wait(0.5);
        var bar = Scenes.Find<HealthBar>()!;
        Assert.InRange(bar.fill.LocalScale.X, 0.01f, 0.99f);

        var list = new DrawList();
        Runtime.Get<RenderScene>().Collect(Camera.Main!, list);
        var drawn = list.Items.ToArray().Where(item => item.Mesh.Name.StartsWith(bar.SceneObject.Name, StringComparison.Ordinal));
        // Exactly one item carries the bar's name, so its parts are drawn together; the next check
        // also rules out a strip drawn on its own.
        var joined = Assert.Single(drawn);
        Assert.DoesNotContain(list.Items.ToArray(), item => item.Mesh.Name == "Strip");
        // The joined mesh gets its parts' places from PartPoses, so the current matrices of the
        // fill and the loss must be among them for the bar to show the health left.
        Assert.Contains(bar.fill.DrawnLocalToWorld, joined.PartPoses!);
        Assert.Contains(bar.loss.DrawnLocalToWorld, joined.PartPoses!);
    }

    [GameFact]
    public void A_shrines_glow_beats_twice_a_loop_paler_at_its_height_and_the_same_each_loop()
    {
        Begin("shrine_01");
        var pulse = Scenes.Find<SimpleAnim_ShaderColorValue>()!;
        var glow = new List<Color>();
        var shot = (high: false, low: false);
        // These flags keep each screenshot to one: the first frame past the threshold takes it and
        // sets the flag.
        for (var frame = 0; frame < 2 * 96; frame++)
        {
            // The loop covers 192 frames, which is two loops of the glow at 96 frames each.
            Game.Host.Step();
            glow.Add(pulse.targetMaterial.Color);
            if (!shot.high && glow[^1].A > 1.3f) shot.high = Player.Screenshot("shrine-glow-high") != null;
            if (!shot.low && frame > 60 && glow[^1].A < 0.56f) shot.low = Player.Screenshot("shrine-glow-low") != null;
        }
        var (dim, bright) = (glow.MinBy(seen => seen.A), glow.MaxBy(seen => seen.A));
        Assert.InRange(dim.A, 0.5f, 0.7f);
        Assert.InRange(bright.A, 1.2f, 1.4f);
        Assert.True(bright.G > dim.G + 0.3f, "The glow pales as it swells.");
        // A peak is a frame brighter than the one before and no dimmer than the one after, so a
        // flat top counts once: in 1.2, 1.3, 1.3, 1.2 only the first 1.3 qualifies. Two loops of
        // two beats make four.
        Assert.Equal(4, glow.Zip(glow.Skip(1), glow.Skip(2)).Count(three => three.Second.A > three.First.A && three.Second.A >= three.Third.A));
        // Frame n is paired with frame n + 96, its counterpart in the next loop.
        Assert.All(glow.Take(96).Zip(glow.Skip(96)), loops => Assert.Equal(loops.First.A, loops.Second.A, 0.05f));
    }

    [GameFact]
    public void A_closed_chest_rattles_its_lid_now_and_then_and_still_opens_when_used()
    {
        Begin("chest_01");
        var chest = Scenes.Find<InteractiveObject_LootContainer>()!;
        var lid = chest.animator!.Transform.FindDescendant(MovingProps.Lid)!;
        var (rest, rattles, lifted) = (lid.LocalRotation, 0, false);
        // At most 1200 steps are given for two rattles, and the loop ends as soon as the second
        // begins.
        for (var frame = 0; frame < 20 * 60 && rattles < 2; frame++)
        {
            // The state before the step is kept so that only the change into Fidgeting counts; a
            // rattle lasting many frames is still one.
            var was = chest.animator.State.Name;
            Game.Host.Step();
            if (chest.animator.State.Name == "Fidgeting" && was != "Fidgeting") rattles++;
            // The dot product of two rotations is the cosine of half the angle between them, so
            // below 0.995 means that the lid has turned by more than about 11.5 degrees.
            if (!lifted && chest.animator.State.Name == "Fidgeting" && Quaternion.Dot(rest, lid.LocalRotation) < 0.995f)
            {
                lifted = true;
                Player.Screenshot("chest-rattling");
            }
        }
        Assert.Equal((2, true), (rattles, lifted));

        ClickOn(chest);
        Player.WaitUntil(() => chest.animator.State.Name == "Used", what: "the chest to open");
    }

    [GameTheory]
    [InlineData(ScreenCutoutsDevices.Device.Default)]
    [InlineData(ScreenCutoutsDevices.Device.PunchHolePhone)]
    [InlineData(ScreenCutoutsDevices.Device.NotchedPhone)]
    public void The_huds_corners_step_out_of_a_notch_and_stand_as_designed_on_a_screen_without_one(
        ScreenCutoutsDevices.Device device)
    {
        var screen = ScreenCutoutsDevices.GetScreenInfoForDevice(device)!;
        var pixels = new Vector2(Game.Host.Device.ScreenSize.Width, Game.Host.Device.ScreenSize.Height);
        // The device's shapes are given as shares of the screen: 0.05 of 2000 pixels becomes 100.
        // They are applied before Begin, so that the HUD meets them from the start of the run.
        Rect InPixels(Rect share) => Rect.FromMinMax(share.Min * pixels, share.Max * pixels);
        (Game.Host.Device.SafeArea, Game.Host.Device.Cutouts) = (InPixels(screen.safeArea), Array.ConvertAll(screen.cutouts, InPixels));
        Begin();
        Player.Wait(1.5);
        Player.Screenshot($"hud-{device}");

        var corners = Scenes.FindAll<ShiftUIWidget>().Select(shift => ScreenCutoutsHelper.GetScreenCoordsRectOfWidget(shift.widget)).ToList();
        Assert.Equal(4, corners.Count);
        var safe = ScreenCutoutsHelper.GetAlteredSafeAreaRect();
        foreach (var corner in corners)
        {
            // The whole width must fit, with half a pixel to spare. In a safe area from 100 to
            // 1900 a corner 300 wide may start between 99.5 and 1600.5.
            Assert.InRange(corner.X, safe.X - 0.5f, safe.Max.X - corner.Width + 0.5f);
            // Two rectangles overlap only if they do so on both axes. The half pixel lets a corner
            // touch a cutout's edge without failing.
            Assert.DoesNotContain(Game.Host.Device.Cutouts, cut => corner.X < cut.Max.X - 0.5f && corner.Max.X > cut.X + 0.5f &&
                corner.Y < cut.Max.Y - 0.5f && corner.Max.Y > cut.Y + 0.5f);
        }
        var pause = ScreenCutoutsHelper.GetScreenCoordsRectOfWidget(Scenes.Find<Controls_DungeonPlayer>()!.backButton.RequireComponent<Widget>());
        // The margin is in the UI's units and is turned into pixels by the screen's height over
        // the root's: 20 units at 1080 pixels and a root 720 high make 30 pixels.
        var designed = Content.Theme.Space.Margin * Screen.Height / Scenes.Find<UiRoot>()!.Height;
        if (device == ScreenCutoutsDevices.Device.Default) Assert.Equal(designed, pause.X, 0.5f);
        else Assert.True(pause.X > designed + 1, $"The pause button stands at {pause.X} px, where a notch or a corner would cut it.");
    }

    /// <summary>
    /// Logs in the player, then enters a dungeon published by another new account. Build lays the
    /// objects out in order, three to a row: the first at (-1, 1), the second at (0, 1), the third
    /// at (1, 1), and the fourth at (-1, 0). The routes in the tests rely on these places.
    /// </summary>
    void Begin(params string[] objects)
    {
        Game.LogIn();
        Game.WaitFor(SceneInfo.Scene.MainMenu);
        Enter(Publish(Game.NewAccount(), objects));
    }
}
