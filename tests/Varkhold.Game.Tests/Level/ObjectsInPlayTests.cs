/*
 * Plays small dungeons to test what doors, keys, gates, teleports, shrines, signs, stairs and
 * traps do to the hero. A test first lays out its objects, mostly through Put and WallWith, and
 * then calls Start, which saves the level and enters it; whatever is added later is not in the
 * run. After that the hero is sent about, and the position, health or text on screen shows the
 * outcome. With a wall at z = 0, the sign of HeroZ tells which side the hero is on.
 */
using Varkhold.Game.Abilities;
using Varkhold.Game.Level;
using Varkhold.Game.Play;
using Varkhold.Game.Tests.Play;
using Varkhold.Game.Units;
using Varkhold.Protocol;
using Varkhold.Protocol.Dungeons;

namespace Varkhold.Game.Tests.Level;

/// <summary>A builder tests a dungeon on a new island: 5 cells wide, entered at z = -3 and left at z = 3.</summary>
public sealed class ObjectsInPlayTests : RunTest
{
    /// <summary>
    /// Begins with what a new dungeon holds, so the tests add only the objects they are about.
    /// </summary>
    readonly List<PlacedObject> objects = [.. LevelRepresentation.FromJson(NewDungeon.Content).Objects()];
    readonly List<LevelRepresentation_ObjectSpecialData> specialData = [];

    static float HeroZ => Hero.Transform.Position.Z;

    [GameFact]
    public void A_door_opens_only_for_the_key_of_its_colour()
    {
        WallWith("door_01", channel: 2);
        // The key of the wrong colour is fetched first, so the door is tried with a key in hand
        // and must stay shut all the same.
        Put("key_01", -2, -2, channel: 1);
        Put("key_01", 2, -2, channel: 2);
        Start();

        Use(-2, -2);
        Use(0, 0);
        Player.Screenshot("level-door-locked");
        TryToReach(0, 2);
        Assert.True(HeroZ < 0);

        Use(2, -2);
        Use(0, 0);
        EnterExit();
    }

    /// <summary>What is read or taken in passing leaves a corridor one cell wide open: a sign at once, a key once it is taken.</summary>
    [GameTheory]
    [InlineData("sign_01", false)]
    [InlineData("key_01", true)]
    public void A_sign_or_a_key_in_a_corridor_one_cell_wide_leaves_the_way_open(string middle, bool taken)
    {
        // Only the key is given a channel; for the sign none is stored.
        WallWith(middle, channel: taken ? 1 : null);
        Start();
        Player.DoesNotSee("The way to the exit is shut");
        if (taken) Use(0, 0);
        EnterExit();
    }

    /// <summary>What stays for good in a corridor one cell wide seals it, and the builder who tries the dungeon is told by what.</summary>
    [GameTheory]
    [InlineData("chest_01", "Chest")]
    [InlineData("shrine_01", "Shrine")]
    public void A_builder_is_told_what_seals_the_way_to_the_exit(string middle, string name)
    {
        WallWith(middle);
        Start();
        Player.Sees("The way to the exit is shut");
        Player.Sees($"cannot be won: {name}.");
        Player.Screenshot($"level-way-shut-by-{middle}");
    }

    [GameFact]
    public void A_gate_bars_the_way_until_it_is_used()
    {
        WallWith("gate_01");
        Start();
        // Shows that the gate truly bars the way, without which the exit reached below would prove
        // nothing.
        TryToReach(0, 2);
        Assert.True(HeroZ < 0);

        Use(0, 0);
        EnterExit();
    }

    [GameFact]
    public void A_teleport_leads_to_the_other_of_its_colour_and_back()
    {
        // A plain wall in the middle leaves no gap, so the teleport is the only way across.
        WallWith("wall_01");
        Put("teleport_01", -1, -2, channel: 3);
        Put("teleport_01", 2, 2, channel: 3);
        // Of another colour but also on the far side, so the position is checked to within half a
        // cell and not by HeroZ alone.
        Put("teleport_01", -2, 2, channel: 1);
        Start();

        Use(-1, -2);
        Player.Screenshot("level-teleported");
        Assert.True(Vector3.Distance(Hero.Transform.Position, new(2, 0, 2)) < 0.5f, $"{Hero.Transform.Position}");
        // The hero steps off the teleport before it is used for the way back.
        Walk((1, 2));
        Use(2, 2);
        Assert.True(HeroZ < -1);
    }

    [GameFact]
    public void A_shrine_heals_once_and_a_sign_shows_its_note_as_written()
    {
        // Looks like a colour tag and a placeholder, so it shows whether the note is treated as
        // plain text.
        const string note = "[ff0000]Turn back %1%";
        Put("shrine_01", 2, -2);
        Put("sign_01", -1, 1);
        specialData.Add(new NoteClass { note = note }.ToSpecialData(new(-1, 0, 1)));
        Start();
        Assert.Null(Scenes.Find<InDungeon3DText>());

        var hurt = Hurt();
        Use(2, -2);
        Assert.True(Hero.health.GetActHp() > hurt + 10);
        // Hurt again before the second use, as a hero in full health could not show whether the
        // shrine heals. If 40 points are left, the first use must bring more than 50, and the
        // second must leave between 40 and 50.
        hurt = Hurt();
        Use(2, -2);
        Assert.InRange(Hero.health.GetActHp(), hurt, hurt + 10);

        Walk((0, 0));
        Player.Wait(0.5);
        var label = Scenes.Find<InDungeon3DText>()!.text;
        Assert.Equal((note, true), (label.Text, label.IsLiteral));
        Player.Screenshot("level-sign");

        static float Hurt()
        {
            Hero.GotHit(new HitInfo(60, null, Hero, HitInfo.HitType.AoESpecial, null, null));
            return Hero.health.GetActHp();
        }
    }

    [GameFact]
    public void Stairs_lead_up_to_a_floor()
    {
        // The floor pieces lie at y = 0, so the cell to be reached, (-2, 1, 1), is the one on top
        // of the piece at (-2, 0, 1).
        objects.Add(new("stairs_01", new(-1, 0, -1), 2));
        objects.AddRange(from x in (int[])[-2, -1] from z in (int[])[0, 1] select new PlacedObject("floor_01", new(x, 0, z)));
        Start();

        Player.Click(PixelOf(World.GetCoordsForTile(new(-2, 1, 1))));
        Player.Wait(3);
        Player.Screenshot("level-floor");
        Assert.True(Vector3.Distance(Hero.Transform.Position, World.GetCoordsForTile(new(-2, 1, 1))) < 0.5f, $"{Hero.Transform.Position}");
    }

    [GameFact]
    public void Traps_strike_where_they_glowed_first_and_hurt_the_hero()
    {
        Put("trap_02", 0, -1);
        Put("trap_01", 1, 0);
        Put("trap_03", -1, 1);
        Start();
        var blows = new List<float>();
        Hero.incomingHitsModifier += (HitInfo hit, ref float damage) =>
        {
            // Notes the hit's own damage and also makes it the damage dealt, so each trap can be
            // told by an exact number.
            blows.Add(damage = hit.damage);
        };

        Player.Click(PixelOf(new(0, 0, -1)));
        Player.WaitUntil(() => Scenes.FindAll<SpecialEffect_NoFunctionality>().Count > 0, timeout: 3, "the plate's click");
        Player.Wait(0.3);
        Player.Screenshot("trap-plate-clicked");
        Player.WaitUntil(() => blows.Contains(15), timeout: 1, "the spikes");
        Player.Wait(0.1);
        Player.Screenshot("trap-plate-spikes");
        Assert.Contains(15, blows);

        Walk((0, 0.3f));
        Player.WaitUntil(() => blows.Contains(10), timeout: 5, "the totem's pulse");
        Player.Screenshot("trap-totem-pulse");
        Walk((1, 0));
        // 14 * 0.3 is about 4.2; as a float product it is compared with a tolerance.
        Player.WaitUntil(() => blows.Exists(blow => Math.Abs(blow - 14 * 0.3f) < 0.01f), timeout: 6, "the vent's flames");
        Player.Screenshot("trap-vent-flames");
    }

    void Put(string id, int x, int z, int? channel = null)
    {
        objects.Add(new(id, new(x, 0, z), 0));
        // The channel is tied to the object only by the cell, so both must be given the same one.
        if (channel is { } stored) specialData.Add(new ChannelClass { channel = stored }.ToSpecialData(new(x, 0, z)));
    }

    /// <summary>Cuts the island in two at z = 0.</summary>
    void WallWith(string middle, int? channel = null)
    {
        foreach (var x in (int[])[-2, -1, 1, 2]) Put("wall_01", x, 0);
        Put(middle, 0, 0, channel);
    }

    /// <summary>
    /// Build first makes a dungeon for the builder, and the level laid out by the test then
    /// replaces its content. The save must come before Enter for the run to use it.
    /// </summary>
    void Start()
    {
        var builder = Game.LogIn(Game.NewAccount());
        Game.WaitFor(SceneInfo.Scene.MainMenu);
        var dungeon = Build(builder);
        builder.SaveDungeon(dungeon.id, LevelRepresentation.FromObjects(objects, specialData).ToJson());
        Enter(dungeon, Controls_DungeonPlayer.DungeonPlayerMode.MyDungeon_IntendToPublish);
        Player.Wait(1);
    }

    void Use(int x, int z)
    {
        // Finds the thing by its cell, inactive ones included, and fails unless exactly one stands
        // there. The wait leaves time to walk up and act.
        ClickOn(Scenes.FindAll<InteractiveObject>(includeInactive: true).Single(thing => thing.pos == new IntVector3(x, 0, z)));
        Player.Wait(2.5);
    }

    /// <summary>
    /// Waits a fixed time and does not ask for arrival, since the callers expect the hero to be
    /// stopped.
    /// </summary>
    void TryToReach(float x, float z)
    {
        Player.Click(PixelOf(new(x, 0, z)));
        Player.Wait(2);
    }
}
