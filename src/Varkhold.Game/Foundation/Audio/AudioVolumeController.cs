namespace Varkhold.Game.Foundation;

/// <summary>Applies the player's sound and music options when its scene opens.</summary>
public sealed class AudioVolumeController : Component
{
    /// <summary>The playlists' master volume when the music option is at 1.</summary>
    public const float maxMusicMasterVolume = 0.3f;

    /// <summary>Both options run from 0 to 1.</summary>
    public static void SetVolume(float soundsVolume, float musicVolume)
    {
        AudioManager.SoundVolume = soundsVolume;
        AudioManager.MusicVolume = maxMusicMasterVolume * musicVolume;
    }

    protected override void OnFirstFrame() => StartRoutine(Apply(Persistence.GetSoundsVolume(), Persistence.GetMusicVolume()));

    /// <summary>Once, and in the splash scene again on every frame.</summary>
    static IEnumerator<Wait> Apply(float soundsVolume, float musicVolume)
    {
        SetVolume(soundsVolume, musicVolume);
        while (SceneInfo.currentScene == SceneInfo.Scene.Splash)
        {
            SetVolume(soundsVolume, musicVolume);
            yield return Wait.Frame;
        }
    }
}
