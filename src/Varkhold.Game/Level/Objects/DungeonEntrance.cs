/*
 * Keeps the newest entrance in a static reference, works out a heading from the ground around it
 * when the level is built for play, and spawns the hero there with that heading.
 * LevelSuccessfullyLoaded and getPosition need an entrance to exist, and the spawn has to follow
 * InstantiatedInLevelPlayer, or the heading is still 0.
 */
namespace Varkhold.Game.Level;

/// <summary>Where the hero starts, facing the side on which there is more ground.</summary>
public sealed class DungeonEntrance : SimpleLevelEditorObject
{
    public const string Tag = "DungeonEntrance";

    const int MaxHeadingRadius = 7;
    const float Undecided = 0.0001f;

    public SceneObject playerTemplate = null!;

    /// <summary>In quarter turns: 0 faces +z and 1 faces +x.</summary>
    int inDungeonPlayer_playerRotation;

    /// <summary>The entrance created last.</summary>
    public static DungeonEntrance? instance { get; private set; }

    public static Vector3 getPosition() => instance!.Transform.Position;

    /// <summary>Spawns the hero, outside the editor.</summary>
    public static void LevelSuccessfullyLoaded()
    {
        if (!InEditor) instance!.SpawnHero();
    }

    public override void InstantiatedInLevelEditor(
        Dictionary<IntVector3, ILevelObject> builtLevel, IntVector3 pos, TrackedTouch? controllingTouch)
    {
        base.InstantiatedInLevelEditor(builtLevel, pos, controllingTouch);
        Controls_DungeonEditor.RemoveOthersLike(builtLevel, this);
        EntranceExitDirectionArrows.TrackEntrance(Transform);
    }

    public override void InstantiatedInLevelPlayer(Dictionary<IntVector3, ILevelObject> builtLevel, IntVector3 pos)
    {
        // The base call sets pos, from which HeadingWithin measures.
        base.InstantiatedInLevelPlayer(builtLevel, pos);
        // The smallest square that leans clearly to one side decides. If none up to the limit
        // does, the rotation stays 0.
        for (var radius = 1; radius <= MaxHeadingRadius; radius++)
        {
            if (HeadingWithin(radius, builtLevel) is not { } heading) continue;
            inDungeonPlayer_playerRotation = heading;
            return;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
        Controls_DungeonPlayer.playthroughDetails.PlayerPosUpdate(Transform.Position);
    }

    /// <summary>
    /// Averages the offsets of the ground cells in the square around the entrance and picks the
    /// axis on which the average lies farther out. With ground at (0, 0), (1, 0) and (1, 1) the
    /// average is about (0.67, 0.33), so the result is 1, towards +x. Null means a tie, as when the
    /// whole square is ground.
    /// </summary>
    int? HeadingWithin(int radius, Dictionary<IntVector3, ILevelObject> builtLevel)
    {
        var (sum, count) = (Vector2.Zero, 0);
        for (var x = -radius; x <= radius; x++)
        {
            for (var z = -radius; z <= radius; z++)
            {
                if (!builtLevel.ContainsKey(new IntVector3(pos.x + x, LevelLimits.GroundLayer, pos.z + z))) continue;
                sum += new Vector2(x, z);
                count++;
            }
        }
        // No ground at all counts as decided: the hero faces -z and no wider square is tried.
        if (count == 0) return 2;
        var lean = sum / count;
        var excess = MathF.Abs(lean.X) - MathF.Abs(lean.Y);
        if (MathF.Abs(excess) <= Undecided) return null;
        return excess > 0 ? (lean.X > 0 ? 1 : 3) : (lean.Y > 0 ? 0 : 2);
    }

    void SpawnHero()
    {
        var heading = Quaternion.Euler(0, inDungeonPlayer_playerRotation * 90, 0);
        var hero = Instantiate(playerTemplate, Transform.Position, heading).GetComponentInChildren<Player>()!.Transform;
        var follower = Camera.Main != null ? Camera.Main.GetComponentInParents<LerpTowards>() : null;
        if (follower != null) (follower.target, follower.Transform.Position) = (hero, hero.Position);
        EntranceExitDirectionArrows.TrackEntrance(Transform);
    }
}
