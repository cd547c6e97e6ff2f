namespace Varkhold.Game.Foundation;

/// <summary>Sets an animator's trigger again and again, but only in the play scene. Each delay is a range of game seconds.</summary>
public sealed class SetAnimatorTriggerPeriodically : Component
{
    public Animator animator = null!;
    public string animatorTriggerName = "Trigger";
    public Vector2 randomFirstDelay;
    public Vector2 randomDelay = Vector2.One;

    Routine? firing;

    protected override void OnEnable()
    {
        if (SceneInfo.currentScene == SceneInfo.Scene.DungeonPlayer) firing = StartRoutine(Fire());
    }

    protected override void OnDisable() => firing?.Stop();

    static Wait Within(Vector2 delays) => Wait.Seconds(delays.X == delays.Y ? delays.X : Rng.Range(delays.X, delays.Y));

    IEnumerator<Wait> Fire()
    {
        yield return Within(randomFirstDelay);
        while (true)
        {
            animator.SetTrigger(animatorTriggerName);
            yield return Within(randomDelay);
        }
    }
}
