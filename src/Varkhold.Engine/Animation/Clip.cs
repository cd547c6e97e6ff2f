namespace Varkhold.Engine.Animation;

/// <summary>
/// A motion of named nodes, with timed events. Times within it are shares of its length, from 0 to 1. It never changes: each
/// method gives a new clip, so a shared motion can be given other events or another length.
/// </summary>
public sealed class Clip : Asset
{
    Pose stance = Pose.Sum();
    KeyPose[] keys = [];
    Oscillation[] waves = [];
    Dictionary<Symbol, Track>? tracks;

    /// <summary>Left empty, it is a placeholder that an animator overrides by its name.</summary>
    public Clip(string name, double seconds = 1, bool loops = false) : base(name)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        (Seconds, Loops) = ((float)seconds, loops);
    }

    public float Seconds { get; }

    public bool Loops { get; }

    /// <summary>In the order of time.</summary>
    internal TimedEvent[] Events { get; private set; } = [];

    internal Dictionary<Symbol, Track> Tracks => tracks ??= waves.Select(wave => wave.Pose).Concat(keys.Select(key => key.Pose))
        .Append(stance).SelectMany(pose => pose.Offsets.Keys).Distinct()
        .ToDictionary(node => node, node => new Track(node, stance, KeysFromEndToEnd(), waves));

    /// <summary>Holds a pose throughout; keys and waves add to it.</summary>
    public Clip Hold(params Pose[] pose) => With(clip => clip.stance += Pose.Sum(pose));

    /// <summary>
    /// Arrives at a pose, by the easing, from the key before. A key is the whole pose: a node that it leaves out is at rest.
    /// Without a key at 0 the clip starts at rest; without one at 1 it ends as it began.
    /// </summary>
    public Clip Key(double time, Curve easing, params Pose[] pose) =>
        With(clip => clip.keys = [.. keys.Append(new KeyPose(Share(time), easing, Pose.Sum(pose))).OrderBy(key => key.Time)]);

    /// <summary>A key that eases in and out.</summary>
    public Clip Key(double time, params Pose[] pose) => Key(time, Curve.EaseInOut, pose);

    /// <summary>Swings between a pose and its opposite, as a sine. <paramref name="lag"/> is a share of one swing.</summary>
    public Clip Wave(Pose pose, int cycles = 1, double lag = 0) =>
        With(clip => clip.waves = [.. waves, new Oscillation(pose, cycles, (float)lag)]);

    /// <summary>Calls each <typeparamref name="TReceiver"/> on the animator's object whenever the clip passes that time.</summary>
    public Clip Event<TReceiver>(double time, Action<TReceiver> call) where TReceiver : class
    {
        var added = new TimedEvent(Share(time), target => target.Notify<TReceiver, Action<TReceiver>>(call, static (to, tell) => tell(to)));
        return With(clip => clip.Events = [.. Events.Append(added).OrderBy(timed => timed.Time)]);
    }

    public Clip Lasting(double seconds) => With(_ => { }, seconds);

    /// <summary>With left and right exchanged.</summary>
    public Clip Flipped() => With(clip =>
    {
        clip.stance = stance.Flipped();
        clip.keys = [.. keys.Select(key => key with { Pose = key.Pose.Flipped() })];
        clip.waves = [.. waves.Select(wave => wave with { Pose = wave.Pose.Flipped() })];
    });

    static float Share(double time) =>
        time is >= 0 and <= 1 ? (float)time : throw new ArgumentOutOfRangeException(nameof(time), time, "A clip runs from 0 to 1.");

    KeyPose[] KeysFromEndToEnd()
    {
        KeyPose[] all = keys is [{ Time: 0 }, ..] ? keys : [new KeyPose(0, Curve.EaseInOut, Pose.Sum()), .. keys];
        return all[^1].Time < 1 ? [.. all, all[0] with { Time = 1 }] : all;
    }

    Clip With(Action<Clip> change, double? seconds = null)
    {
        var clip = new Clip(Name, seconds ?? Seconds, Loops) { stance = stance, keys = keys, waves = waves, Events = Events };
        change(clip);
        return clip;
    }

    internal readonly record struct KeyPose(float Time, Curve Easing, Pose Pose);

    internal readonly record struct Oscillation(Pose Pose, int Cycles, float Lag);

    internal readonly record struct TimedEvent(float Time, Action<SceneObject> Raise);
}
