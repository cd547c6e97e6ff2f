/*
 * Plays a registered SoundGroup through AudioManager and judges the result by numbers, mixing into
 * an array and measuring its peaks. The constructor registers one steady hum for the tests to
 * play. A test that has to hear something calls ConnectMixer before it plays, then measures with
 * Peaks or mixes for itself. The first test leaves the mixer out and reads Host.PlayedSounds
 * instead.
 */
using Varkhold.Engine.Audio;
using Varkhold.Engine.Graphics;

namespace Varkhold.Engine.Tests.Audio;

public sealed class SoundGroupTests : EngineTest
{
    readonly SoundGroup hum =
        new("hum", Synth.Sine(441).Hold(2)) { Volume = 0.8f, PitchVariation = 0, MaxVoices = 2, Reverb = Reverb.None };
    readonly Mixer mixer = new();

    public SoundGroupTests() => AudioManager.Register(hum);

    [Fact]
    public void WithoutLoudspeakersSoundsStartOnTimeAndNothingIsSynthesised()
    {
        // Game time stands still here, so the delay must run on unscaled time: 0.45 falls short of
        // 0.5, and another 0.1 passes it.
        Time.Scale = 0;
        AudioManager.Play("");
        Host.ExpectError("\"hmm\"", () => AudioManager.Play("hmm"));
        AudioManager.Play("hum", delay: 0.5f);
        Host.Wait(0.45);
        Assert.Empty(Host.PlayedSounds);
        Host.Wait(0.1);
        Assert.Equal(["hum"], Host.PlayedSounds);
        Assert.False(hum.Takes[0].WasAskedFor);
    }

    [Fact]
    public void PlaysBeyondTheLimitReplaceTheOldestAndAllFollowTheMasterVolume()
    {
        ConnectMixer();
        AudioManager.Play("hum");
        var one = Peaks().X;
        // With MaxVoices at 2, the survivors are the last two of the loop. They start in the same
        // mix and so in phase, which doubles the single peak; a master volume of 0.25 then makes
        // it 2 * 0.25 = 0.5 of one.
        for (var i = 0; i < 5; i++) AudioManager.Play("hum");
        Assert.Equal(2 * one, Peaks().X, 0.01f);
        AudioManager.SoundVolume = 0.25f;
        Host.Step();
        Assert.Equal(one / 2, Peaks().X, 0.01f);
    }

    [Fact]
    public void ASoundIsHeardFromWhereItsSourceIsOnThePicture()
    {
        ConnectMixer();
        var camera = new SceneObject().AddComponent<Camera>(made => (made.IsMain, made.FieldOfView) = (true, 14));
        camera.Transform.Position = new Vector3(0, 0, -50);
        var source = new SceneObject().Transform;
        AudioManager.PlayFollowing("hum", source);
        var (middle, left, farOff) = (HearAt(0.5f), HearAt(0), HearAt(3));
        Assert.True(middle.X > 0.25f && middle.X == middle.Y);
        Assert.True(left.X > 1.5f * left.Y && left.Y > 0.1f);
        Assert.Equal(0, farOff.Length(), 1e-3f);

        // Puts the source back at the left edge, because the sound must go on from its last place
        // once the source is destroyed.
        HearAt(0);
        EngineObject.Destroy(source.SceneObject);
        Host.Step(2);
        Near.Equal(left, Peaks());

        Vector2 HearAt(float across)
        {
            source.Position = camera.ViewportToWorld(new Vector3(across, 0.5f, 50));
            Host.Step();
            return Peaks();
        }
    }

    [Fact]
    public void AMixFarTooLoudIsTurnedDownInsteadOfClipped()
    {
        ConnectMixer();
        AudioManager.Play("hum", volume: 20);
        var output = new float[Sound.SampleRate];
        mixer.Mix(output);
        Assert.InRange(output.Max(Math.Abs), 0.9f, 0.99f);
    }

    void ConnectMixer()
    {
        hum.Takes[0].Samples.Wait();
        AudioManager.Output = mixer;
    }

    /// <summary>Of each channel, once changes have settled.</summary>
    Vector2 Peaks()
    {
        var output = new float[4000];
        for (var i = 0; i < 3; i++) mixer.Mix(output);
        return output.Chunk(2).Select(frame => Vector2.Abs(new Vector2(frame))).Aggregate(Vector2.Max);
    }
}
