namespace Varkhold.Game.Foundation;

/// <summary>Pulses the game's speed to a beat that is kept in real time.</summary>
public sealed class TempoController : Component
{
    public float bpm = 60;

    /// <summary>The game-time scale across one beat, from 0 to 1.</summary>
    public Curve beatTimeScaleAnim = Curve.Lines((0, 1), (1, 0));

    float secsPerBeat = 1, nextBeatTimer, currentTimeScale = 1;

    protected override void OnFrame()
    {
        // Without a beat the timer would never come up again.
        if (!(bpm > 0)) return;
        secsPerBeat = 60 / bpm;
        nextBeatTimer -= Time.RealDelta;
        while (nextBeatTimer <= 0) nextBeatTimer += secsPerBeat;
        currentTimeScale = beatTimeScaleAnim.Evaluate(1 - nextBeatTimer / secsPerBeat);
        Time.Scale = currentTimeScale;
    }
}
