namespace Varkhold.Game.Abilities;

/// <summary>Runs its effects again and again while it is enabled, once the run has begun.</summary>
public sealed class SpecialEffectExecutor_PeriodicalTimed : SpecialEffectExecutor
{
    /// <summary>Game seconds, from X to Y.</summary>
    public Vector2 randomStartDelay = new(0.5f), randomDelay = new(3);

    /// <summary>0 for no limit.</summary>
    public int numExecutions;

    Routine? runningStepRoutine;

    protected override void OnEnable()
    {
        if (InPlayScene) runningStepRoutine = StartRoutine(Repeat());
    }

    protected override void OnDisable() => runningStepRoutine?.Stop();

    IEnumerator<Wait> Repeat()
    {
        // Without a start delay it still waits for the frame's end: the records are bound only after the enabling.
        var isDelayed = randomStartDelay.X > 0 || randomStartDelay.Y > 0;
        yield return isDelayed ? Wait.Seconds(Rng.Range(randomStartDelay.X, randomStartDelay.Y)) : Wait.EndOfFrame;
        while (!Controls_DungeonPlayer.dungeonRunning) yield return Wait.Frame;
        for (var alreadyRunExecutions = 1; ; alreadyRunExecutions++)
        {
            ExecuteSpecialEffects(null);
            if (alreadyRunExecutions == numExecutions) yield break;
            yield return Wait.Seconds(Rng.Range(randomDelay.X, randomDelay.Y));
        }
    }
}
