namespace Varkhold.Game.Abilities;

/// <summary>A damaging object that runs its effects and goes when its time is up.</summary>
public class DamagingObject_TimedDestroy : DamagingObject
{
    /// <summary>Game seconds from the first frame; 0 or less for no limit.</summary>
    public float lifeTime;
    public string sound_onCreate = "";

    protected override void OnFirstFrame()
    {
        if (lifeTime > 0) StartRoutine(Expire());
        AudioManager.PlayAt(sound_onCreate, Transform.Position);
    }

    IEnumerator<Wait> Expire()
    {
        yield return Wait.Seconds(lifeTime);
        if (SceneObject.IsDoomed) yield break;
        RunSpecialEffects(null);
        Destroy(SceneObject);
    }
}
