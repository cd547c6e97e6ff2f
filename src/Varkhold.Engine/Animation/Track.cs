/*
 * Lays out a clip's key poses and oscillations as arrays for one node, so that Sample only blends
 * two keys and adds the waves.
 */
namespace Varkhold.Engine.Animation;

/// <summary>All that a clip does to one node, laid out for sampling.</summary>
sealed class Track(Symbol node, Pose stance, Clip.KeyPose[] keyPoses, Clip.Oscillation[] oscillations)
{
    readonly (float Time, Curve Easing, Offset Offset)[] keys =
        [.. keyPoses.Select(key => (key.Time, key.Easing, (stance + key.Pose).Offsets.GetValueOrDefault(node)))];

    readonly (int Cycles, float Lag, Offset Offset)[] waves =
        [.. oscillations.Where(wave => wave.Pose.Offsets.ContainsKey(node)).Select(wave => (wave.Cycles, wave.Lag, wave.Pose.Offsets[node]))];

    public NodePose Sample(float time)
    {
        // Needs two keys or more. With keys at 0, 0.5 and 1, time 0.5 already blends from the
        // second to the third.
        var next = 1;
        while (next < keys.Length - 1 && keys[next].Time <= time) next++;
        ref readonly var from = ref keys[next - 1];
        ref readonly var to = ref keys[next];

        var share = to.Easing.Evaluate(Maths.InverseLerp(from.Time, to.Time, time));
        var offset = from.Offset * (1 - share) + to.Offset * share;
        // Cycles is a whole number, so a wave has the same value at times 0 and 1.
        foreach (ref readonly var wave in waves.AsSpan()) offset += wave.Offset * MathF.Sin((time * wave.Cycles - wave.Lag) * MathF.Tau);
        return new NodePose(offset);
    }
}
