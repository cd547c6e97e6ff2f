using Varkhold.Content;
using Varkhold.Engine.Collision;
using Varkhold.Engine.Graphics;
using Varkhold.Engine.Navigation;
using Varkhold.Game.Cards;
using Varkhold.Game.Level;
using Varkhold.Game.Units;
using Varkhold.Protocol.Dungeons;

namespace Varkhold.Game.Tests.Units;

/// <summary>An arena laid out from a drawing, with a skin's own bricks and objects.</summary>
public abstract class Course : Arena
{
    protected const string Goblin = "unit_01_01", Archer = "unit_01_02", Ogre = "unit_01_03", Golem = "unit_01_23";
    protected const string Bat = "unit_01_30", Spitter = "unit_01_31", Nest = "unit_01_32", Spider = "unit_01_33";
    protected const string Newt = "unit_01_34", Gargoyle = "unit_01_35", SoulEater = "unit_01_36", Bird = "unit_01_37";

    const string Sword = "pr_01_007";

    /// <summary>Until then the cover between scenes takes every click.</summary>
    const double CoverSeconds = 1.5;

    static readonly Dictionary<char, string> Pieces = new()
    {
        ['#'] = "wall_01",
        ['='] = "floor_01",
        ['^'] = "stairs_01",
        ['D'] = "door_01",
        ['o'] = "light_02",
        ['b'] = "barrel_01",
        ['c'] = "chest_01",
        ['E'] = LevelIdentifiers.Exit,
    };

    readonly Dictionary<char, Vector3> marks = [];

    protected Player Hero { get; private set; } = null!;

    protected float HeroHealth => Hero.health.GetActHp();

    protected static Vector2 PixelOf(Vector3 place) => Camera.Main!.WorldToScreen(place).XY;

    protected static float Gap(Component a, Vector3 b) => Vector3.Distance(a.Transform.Position, b);

    protected static float Gap(Component a, Component b) => Gap(a, b.Transform.Position);

    protected static void Provoke(Unit unit, Unit enemy) =>
        unit.combat.SuggestEnemyToTarget(enemy, 2, UnitCombat.TargetRefocusInterest.ForceFocus);

    /// <summary>
    /// Rows are parted by "|", the northern first. A space is a gap, # a wall, = a raised floor, ^ stairs up to the north,
    /// D a door, o a lantern, b a barrel, c a chest and E the exit. The digits 1 to 4 mark places on the ground, 5 to 9 on a raised floor.
    /// A hardy hero stands on one of them.
    /// </summary>
    protected void Lay(string drawing, char heroAt = '1', string weapon = Sword)
    {
        EngineObject.DestroyImmediately(Scenes.FindAll<BoxCollider>().Single(box =>
            box.SceneObject.Layer == GameLayers.WalkableGround));
        var rows = drawing.Split('|');
        foreach (var (row, line) in rows.Index())
        {
            foreach (var (column, sign) in line.Index().Where(cell => cell.Item != ' '))
            {
                var place = new Vector3(column - line.Length / 2, 0, rows.Length / 2 - row);
                var isRaised = sign is >= '5' and <= '9';
                Put("ground_02", place);
                if (Pieces.TryGetValue(isRaised ? '=' : sign, out var piece)) Put(piece, place);
                marks[sign] = place with { Y = isRaised ? World.tilesHeight : 0 };
            }
        }
        Scan();
        Scenes.FindAll<PathBlocker>().ForEach(blocker => blocker.AlterPathfinding());
        Hero = WithoutLuck(SpawnHero(weapon, At(heroAt).X, At(heroAt).Z));
        Hero.Transform.Position = At(heroAt);
        Give(Hero, BasicUnitProperty.Armor, 40);
        Host.Wait(CoverSeconds);
    }

    protected Vector3 At(char mark) => marks[mark];

    protected Unit Place(string identifier, char mark)
    {
        var unit = Spawn(identifier, At(mark).X, At(mark).Z);
        unit.Transform.Position = At(mark);
        if (unit.SceneObject.TryGetComponent<PathBlocker>(out var blocker)) blocker.AlterPathfinding();
        Host.Step();
        return WithoutLuck(unit);
    }

    protected void AwaitWound(double seconds = 15)
    {
        var before = HeroHealth;
        var isHurt = Host.TryWaitUntil(() => HeroHealth < before, seconds);
        Assert.True(isHurt, "No wound among " + string.Join(", ", Scenes.FindAll<Unit>().Select(unit => unit.Transform.Position)));
    }

    /// <summary>Where the unit is after each physics step, until the condition holds.</summary>
    protected List<Vector3> Trace(Unit unit, Func<bool> until, double seconds = 15)
    {
        List<Vector3> trace = [];
        while (!until())
        {
            Assert.True(trace.Count * Time.PhysicsStep < seconds, $"{unit.Name} is still at {unit.Transform.Position}.");
            Host.Step(1, Time.PhysicsStep);
            trace.Add(unit.Transform.Position);
        }
        return trace;
    }

    protected static float OffGraph(Vector3 place) => (Pathfinding.Walking.NearestPoint(place)!.Value - place).Flat.Length();

    static void Put(string identifier, Vector3 place)
    {
        var skin = ((CCGI_DungeonSkin)CCGItemsManager.GetCard("skin_01_001")!).skinConfiguration!;
        var piece = skin.environmentBricks.Concat(skin.environmentObjects).Single(entry => entry.identifier == identifier);
        EngineObject.Instantiate(piece.template, place, Quaternion.Euler(0, 180, 0));
    }
}
