/*
 * Drives the menu music, stored volumes, sound triggers and tempo on a headless host and checks
 * what the audio manager, the playlist controller and the time scale hold afterwards. The
 * constructor registers one controller and two playlists, so a test can tell menu songs from
 * "Fight" by clip name. Open loads a scene with the component under test and steps the host before
 * the assertions read the shared controller.
 */
using Varkhold.Engine.Audio;

namespace Varkhold.Game.Tests.Foundation;

public sealed class MusicTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly PlaylistController music = new("PLCtrl");

    public MusicTests()
    {
        AudioManager.Register(music);
        AudioManager.Register(new Playlist("Playlist_Menu", Song("ambient", "Menu_Ambient"), Song("theme", "menu_maintheme")));
        AudioManager.Register(new Playlist("Fight", Song("drums")));
    }

    /// <summary>
    /// Gives the sound's name, "theme", and not the alias "menu_maintheme"; null when no song is
    /// current.
    /// </summary>
    string? Playing => music.CurrentSong?.ClipName;

    public void Dispose() => host.Dispose();

    [GameFact]
    public void The_splash_starts_the_theme_and_other_menus_let_it_play_on()
    {
        Open<MenuMusic>(SceneInfo.Scene.Splash);
        Assert.Equal(("theme", true), (Playing, music.Loops));

        // The queued clip makes the next check stricter: opening the main menu must empty the
        // queue while the theme goes on without a cross-fade.
        music.QueueClip("theme");
        host.Wait(0.5);
        Open<MenuMusic>(SceneInfo.Scene.MainMenu);
        Assert.Equal(("theme", 0, false), (Playing, music.QueuedSongs.Count, music.IsCrossFading));

        Open<DelayedPlaylistStarter>(SceneInfo.Scene.Options, starter => starter.playlistName = "");
        Assert.Null(Playing);
        Open<DelayedPlaylistStarter>(SceneInfo.Scene.Options, starter => starter.loopPlaylist = false);
        Assert.Equal(("ambient", false), (Playing, music.Loops));
    }

    [GameFact]
    public void Coming_from_a_dungeon_the_theme_is_rare_and_is_followed_by_up_to_two_queued_ambients()
    {
        const int Rounds = 900;
        var (themes, queued) = (0, new int[3]);
        for (var round = 0; round < Rounds; round++)
        {
            // Starting "Fight" again makes each round enter the menu from music outside the menu
            // playlist.
            music.Start("Fight");
            Open<MenuMusic>(SceneInfo.Scene.MainMenu);
            if (Playing == "theme") themes++;
            music.PlayClip("theme");
            music.SongEnded += Count;
            // The step is long enough for the song to end, and Count then notes how many songs are
            // queued at that moment.
            host.Step(secondsEach: 1.01);
            music.SongEnded -= Count;
        }
        // In 900 rounds a share of 1/4 scatters by about 0.014, so the tolerance of 0.05 leaves
        // over three deviations of room.
        Assert.Equal(1 / 4f, (float)themes / Rounds, 0.05f);
        // Zero, one and two queued songs are expected in about 300, 400 and 200 rounds. A third
        // queued song would overrun the array and fail the test.
        Near.Equal(new Vector3(3, 4, 2) / 9, new Vector3(queued[0], queued[1], queued[2]) / Rounds, 0.06f);

        void Count(string song) => queued[music.QueuedSongs.Count]++;
    }

    [GameTheory]
    [InlineData(SceneInfo.Scene.Splash, 0.8f)]
    [InlineData(SceneInfo.Scene.Options, 0.1f)]
    public void The_stored_volumes_apply_and_only_the_splash_holds_them(SceneInfo.Scene scene, float afterAChange)
    {
        Persistence.SetSoundsVolume(0.8f);
        Persistence.SetMusicVolume(0.5f);
        Open<AudioVolumeController>(scene);
        // The sound volume applies as stored, but 0.5 for music arrives as 0.15, which is 0.3 of
        // it.
        Assert.Equal((0.8f, 0.15f), (AudioManager.SoundVolume, AudioManager.MusicVolume));

        AudioVolumeController.SetVolume(0.1f, 1);
        host.Step();
        Assert.Equal(afterAChange, AudioManager.SoundVolume);
    }

    [GameFact]
    public void A_sound_plays_at_every_switching_on()
    {
        AudioManager.Register(new SoundGroup("chime", Synth.Glass()));
        var chime = new SceneObject();
        // Adding the component to an active object already plays once; switching off and on gives
        // the second chime.
        chime.AddComponent<PlaySoundOnEnable>(player => player.sound = "chime");
        chime.SetActive(false);
        chime.SetActive(true);
        Assert.Equal(["chime", "chime"], host.PlayedSounds);
    }

    [GameFact]
    public void The_tempo_slows_the_game_over_each_beat_of_real_time()
    {
        new SceneObject().AddComponent<TempoController>(tempo => tempo.bpm = 120);
        // At 120 bpm a beat lasts 0.5 s, so steps of 0.15 s reach 0.3, 0.6, 0.9 and 1.2 beats. The
        // scale is one minus the fraction of the beat: 0.7, 0.4, 0.1, then 0.8 in the next beat.
        foreach (var expected in new[] { 0.7f, 0.4f, 0.1f, 0.8f })
        {
            host.Step(secondsEach: 0.15);
            Assert.Equal(expected, Time.Scale, 1e-3f);
        }
    }

    [GameTheory]
    [InlineData(0)]
    [InlineData(-60)]
    public void Without_a_beat_the_tempo_leaves_the_game_speed_alone(float bpm)
    {
        // A value other than 1 shows up both a change and a reset to normal speed.
        Time.Scale = 0.5f;
        new SceneObject().AddComponent<TempoController>(tempo => tempo.bpm = bpm);
        host.Step(3, secondsEach: 0.15);
        Assert.Equal(0.5f, Time.Scale);
    }

    static Song Song(string name, string alias = "") => new(new Sound(name, 1, () => SampleMemory.Of([])), alias);

    /// <summary>
    /// SceneInfo joins the object before T does, so the component finds the current scene already
    /// set.
    /// </summary>
    void Open<T>(SceneInfo.Scene scene, Action<T>? configure = null) where T : Component, new()
    {
        host.Load(() => new SceneObject().AddComponent<SceneInfo>(info => info.currentScene_ = scene)
            .SceneObject.AddComponent(configure));
        host.Step(2);
    }
}
