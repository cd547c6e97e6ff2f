/*
 * Checks how a playlist controller moves from song to song, cross-fades, loops and gives back
 * samples, and how scores turn into sound. The constructor registers two playlists and notes each
 * song that ends. Tests about order just let time pass, while those about sound set a mixer as
 * output and use Listen to step the game and gather what is heard. The test songs hold one level
 * or rise slowly, so a gap, a jump or an overlap shows as a step between neighbouring samples.
 */
using Varkhold.Engine.Audio;

namespace Varkhold.Engine.Tests.Audio;

public sealed class PlaylistTests : EngineTest
{
    readonly PlaylistController music = new("music") { CrossFadeSeconds = 0.5f };
    readonly Song first = Steady("first", 0.2f), second = Steady("second", 0.4f), alone = Steady("alone", 0.3f);
    readonly List<string> ended = [];

    public PlaylistTests()
    {
        AudioManager.Register(music);
        AudioManager.Register(new Playlist("pair", first, second));
        AudioManager.Register(new Playlist("single", alone));
        // Joined before any listener a test adds, so the list already holds the ended song when
        // such a listener runs.
        music.SongEnded += ended.Add;
    }

    /// <summary>
    /// Each song lasts a second, so 4.5 seconds hold four endings when looping and two when not. A
    /// time scale of zero and a newly loaded scene must not hold the music up.
    /// </summary>
    [Theory]
    [InlineData(false, "first second")]
    [InlineData(true, "first second first second")]
    public void SongsFollowEachOtherInRealTimeAndAcrossScenes(bool loops, string expected)
    {
        music.Start("pair");
        music.Loops = loops;
        Time.Scale = 0;
        Host.Load(() => { });
        Host.Wait(4.5);
        Assert.Equal(expected, string.Join(' ', ended));
        Assert.Equal((loops, "pair"), (music.IsPlaying, music.PlaylistName));
        // No output is set in this test, and the songs move on without their samples being made.
        Assert.False(first.Clip.WasAskedFor);
    }

    [Fact]
    public void WhatAListenerQueuesComesNextAndThenThePlaylistGoesOn()
    {
        music.SongEnded += _ =>
        {
            // The count is 1 just after the first song ends, so it is queued once more and the
            // playlist then goes on to the second.
            if (ended.Count == 1) music.QueueClip("first");
        };
        music.Start("pair");
        Host.Wait(5);
        Assert.Equal(["first", "first", "second"], ended);
        Host.ExpectError("\"alone\"", () => music.PlayClip("alone"));
    }

    [Fact]
    public void AChangeCrossFadesAndALoneSongRepeatsWithoutASeam()
    {
        AudioManager.Output = new Mixer();
        music.Start("pair");
        // Nothing has been heard of the first song yet, so there is nothing to fade from and its
        // samples need not be made.
        music.PlayClip("second");
        Assert.False(music.IsCrossFading);
        Assert.Equal(0.4f, Listen(0.3)[^1], 1e-3f);
        Assert.False(first.Clip.WasAskedFor);

        music.Start("single");
        music.Loops = true;
        Assert.True(music.IsCrossFading);
        var change = Listen(0.6);
        // Going from 0.4 to 0.3 must be gradual, with no step above a thousandth. Both channels
        // carry the same level, so neighbours can be compared straight through the interleaved
        // samples.
        Assert.All(change.Zip(change.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 1e-3f));
        Assert.False(music.IsCrossFading);
        Assert.All(Listen(2), sample => Assert.Equal(0.3f, sample, 1e-3f));
        // In 2.6 seconds the song of one second ends twice. The second song, cut off by the
        // change, is not reported as ended.
        Assert.Equal(["alone", "alone"], ended);

        AudioManager.StopAllPlaylists();
        Assert.Equal(0, Listen(0.6)[^1]);
    }

    [Fact]
    public async Task ASongThatNeitherPlaysNorComesNextIsGivenBackAsItFadesAndMadeAnewWhenWanted()
    {
        var makes = 0;
        var rising = new Song(RisingSound(() => makes++));
        AudioManager.Register(new Playlist("rising", rising));
        AudioManager.Output = new Mixer();
        music.Start("rising");
        Listen(1);
        var made = await rising.Clip.Samples;

        // Given back within the fade, which goes on from where the song was.
        music.Start("single");
        var change = Listen(0.1);
        // Just 0.1 of the fade's 0.5 seconds has passed, yet the samples are already released. The
        // rest of the fade must not depend on them.
        Assert.Throws<ObjectDisposedException>(() => made.Span.Length);
        change.AddRange(Listen(0.5));
        Assert.All(change.Zip(change.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 1e-3f));

        music.Start("rising");
        Listen(0.1);
        // Wanting the song again has to run its maker a second time, as the first samples are
        // gone.
        Assert.Equal(2, makes);
    }

    /// <summary>Over the loop point, at a speed between samples, with the song's end ringing on over its start.</summary>
    [Fact]
    public async Task AFadeReadAheadSoundsToTheSampleAsOneReadFromTheSamples()
    {
        var (kept, letGo) = (RisingSound(), RisingSound());
        var made = await Task.WhenAll(kept.Samples, letGo.Samples);
        var (heard, second) = (new List<float[]>(), 2 * Sound.SampleRate);
        foreach (var sound in new[] { kept, letGo })
        {
            var (mixer, voice) = (new Mixer(), new Voice(sound, speed: 1.1f) { Repeats = true, Gain = new Vector2(0.5f) });
            mixer.Add(voice);
            // A second is two floats per frame, so this first stretch is 3.5 seconds. At speed 1.1
            // it reaches 3.85 seconds into the song, and the loop point at 4 comes within the fade
            // that follows.
            var (before, after) = (new float[7 * second / 2], new float[1024 * 86]);
            mixer.Mix(before);
            voice.FadeOut(0.6f);
            // Let go after the fade has begun, since the voice must have its remaining samples by
            // then. The kept sound goes through the same steps and gives the result to match.
            if (sound == letGo) sound.LetGo();
            for (var start = 0; start < after.Length; start += 1024) mixer.Mix(after.AsSpan(start, 1024));
            heard.Add([.. before, .. after]);
        }
        Assert.Equal(heard[0], heard[1]);
        Assert.Throws<ObjectDisposedException>(() => made[1].Span.Length);
    }

    /// <summary>
    /// Degrees count from D3 in the mode: the sixth is B in Dorian and B flat in Aeolian. The ninth
    /// in Phrygian is E flat an octave up, and the mark raises it one more to 622.25. A raised
    /// seventh is C sharp, which the comma lowers an octave to 138.59.
    /// </summary>
    [Theory]
    [InlineData(Mode.Dorian, "6", 246.94)]
    [InlineData(Mode.Aeolian, "6", 233.08)]
    [InlineData(Mode.Phrygian, "9'", 622.25)]
    [InlineData(Mode.Dorian, "#7,", 138.59)]
    public async Task ADegreeSoundsAtItsPitchInTheMode(Mode mode, string note, double hertz)
    {
        var score = new Score("D3", mode, 60, bars: 1) { Reverb = Reverb.None }.Play(Synth.Sine().Hold(1), $"{note}:4");
        var samples = (await score.ToClip("note").Samples).Span.ToArray();
        // Counts how often the left channel rises through zero from 0.5 to 3.5 seconds, inside the
        // note's four beats at 60 a minute. Dividing by 3 gives hertz in steps of a third, within
        // the tolerance of 0.5.
        var risesInThreeSeconds = Enumerable.Range(Sound.SampleRate / 2, 3 * Sound.SampleRate)
            .Count(i => samples[2 * i] < 0 && samples[2 * i + 2] >= 0);
        Assert.Equal(hertz, risesInThreeSeconds / 3.0, 0.5);
    }

    /// <summary>In a process of its own, as the count of what is allocated takes in every thread's.</summary>
    [GameFact]
    public async Task ASongIsMadeAndKeptWithHardlyAnyOfTheHeap()
    {
        var score = new Score("D3", Mode.Dorian, 120, bars: 30).Play(Synth.Pad().Hold(1), "1+5:4 | 3+7");
        var before = GC.GetTotalAllocatedBytes(precise: true);
        var samples = await score.ToClip("long").Samples;
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - before;
        // The limit is a twentieth of the size of the samples themselves, so holding them in an
        // ordinary array would fail.
        Assert.InRange(allocated, 0, samples.Length * sizeof(short) / 20);
    }

    [Theory]
    [InlineData("1 2 3 | 4")]
    [InlineData("1:5")]
    [InlineData("1 D4")]
    public void AMiswrittenLineIsRefused(string line) =>
        Assert.Throws<FormatException>(() => new Score("D3", Mode.Dorian, 60, bars: 1).Play(Synth.Sine(), line));

    /// <summary>Eight seconds that rise slowly, so that a jump of place shows, and loop after four.</summary>
    static Sound RisingSound(Action? made = null) => new("rising", 4, () =>
    {
        // Runs each time the samples are made, which lets a test count the makings. The values
        // climb to half the sample rate, which has to fit in a short.
        made?.Invoke();
        return SampleMemory.Of([.. Enumerable.Range(0, 16 * Sound.SampleRate).Select(i => (short)(i / 32))]);
    });

    /// <summary>A second at one level, so that any gap, overlap or jump shows.</summary>
    static Song Steady(string name, float level) =>
        new(new Sound(name, 1, () => SampleMemory.Of([.. Enumerable.Repeat((short)(level * short.MaxValue), 2 * Sound.SampleRate), 0, 0])));

    /// <summary>
    /// Plays in frames of a sixtieth of a second and returns both channels interleaved. The step
    /// comes first so that changes of song take effect, then the wait, as samples still being made
    /// would be heard as a gap, and then the mix. An output must have been set before.
    /// </summary>
    List<float> Listen(double seconds)
    {
        var (heard, frame) = (new List<float>(), new float[2 * Sound.SampleRate / 60]);
        for (var i = 0; i < seconds * 60; i++)
        {
            Host.Step();
            music.CurrentSong?.Clip.Samples.Wait();
            AudioManager.Output!.Mix(frame);
            heard.AddRange(frame);
        }
        return heard;
    }
}
