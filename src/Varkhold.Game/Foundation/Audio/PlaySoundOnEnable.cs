namespace Varkhold.Game.Foundation;

/// <summary>Plays a sound group each time it is switched on.</summary>
public sealed class PlaySoundOnEnable : Component
{
    public string sound = "";

    protected override void OnEnable() => AudioManager.Play(sound);
}
