/*
 * Checks the sounds and songs of the shipped banks by their samples, and the banks' constants by
 * reflection. The first test runs once per bank: it waits for the samples, measures level, offset
 * and ends, then mixes its songs past their loop point and compares the seam with the rest. The
 * second looks across all banks at once, because a constant in one may name a sound of another.
 */
using System.Reflection;
using Varkhold.Content;
using Varkhold.Content.Sounds;
using Varkhold.Engine.Audio;

namespace Varkhold.Game.Tests.Sounds;

public sealed class ShippedSoundTests
{
    /// <summary>
    /// Banks are passed by type name, which gives each its own test case; the test finds the bank
    /// again by that name.
    /// </summary>
    public static TheoryData<string> Banks => [.. Designs.All<SoundBank>().Select(bank => bank.GetType().Name)];

    [Theory]
    [MemberData(nameof(Banks))]
    public async Task No_sound_is_silent_overdriven_or_clicks_at_its_ends_or_its_loop_point(string bankName)
    {
        var bank = Designs.All<SoundBank>().Single(found => found.GetType().Name == bankName);
        var songs = bank.Playlists.SelectMany(playlist => playlist.Songs).Select(song => song.Clip).ToList();
        var sounds = bank.Groups.SelectMany(group => group.Takes).Concat(songs).ToList();
        // The samples are awaited here so that reading Result below cannot block.
        await Task.WhenAll(sounds.Select(sound => sound.Samples));

        Assert.All(sounds, sound =>
        {
            var samples = Array.ConvertAll(sound.Samples.Result.Span.ToArray(), sample => (float)sample / short.MaxValue);
            Assert.InRange(Peak(samples), 0.2f, 0.95f);
            // An average far from zero would mean that the wave is shifted off its centre line.
            Assert.InRange(Math.Abs(samples.Average()), 0, 0.01f);
            // The samples alternate between two channels, so two of them at either end are one
            // moment of both.
            Assert.InRange(Peak([.. samples[..2], .. samples[^2..]]), 0, 0.03f);
        });
        Assert.All(songs, song =>
        {
            // At half volume the limiter stays out of it.
            var (mixer, second) = (new Mixer(), 2 * Sound.SampleRate);
            // An index into the interleaved samples, hence the factor of two: a song of 10 seconds
            // ends at 20 times the sample rate.
            var seam = 2 * (int)(song.Seconds * Sound.SampleRate);
            // Mixes one full pass and eight seconds of the repeat.
            var heard = new float[seam + 8 * second];
            mixer.Add(new Voice(song) { Repeats = true, Gain = new Vector2(0.5f) });
            mixer.Mix(heard);
            var (before, after) = (heard[(seam - second / 4)..seam], heard[seam..(seam + second / 4)]);

            // The loudest song allowed above peaks at 0.95, which is 0.475 at this gain.
            Assert.InRange(Peak(heard), 0, 0.5f);
            Assert.True(Peak(before) > 0.002f && Peak(after) > 0.002f, "The music stops at its loop point.");
            // Compares a hundredth of a second either side of the seam with all that came before.
            // Sharpness steps by two to stay in one channel: values of 0, 0 and 0.5 there give
            // 0.5, while a steady slope gives 0.
            Assert.InRange(Sharpness(heard[(seam - second / 100)..(seam + second / 100)]), 0,
                1.5f * Sharpness(heard[..(seam - second / 100)]));
        });
    }

    /// <summary>A bank's constants are what the game plays by; each must name one of the sounds or songs of some bank.</summary>
    [Fact]
    public void Every_name_that_a_bank_offers_is_a_sound_or_a_song()
    {
        var banks = Designs.All<SoundBank>();
        var made = banks.SelectMany(bank => bank.Groups.Select(group => group.Name).Concat(bank.Playlists.Select(list => list.Name)))
            .ToList();
        // Only string constants are examined, since IsLiteral leaves out static fields that are
        // set at run time.
        var unmade = banks.SelectMany(bank => bank.GetType().GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral && field.GetValue(null) is string name && !made.Contains(name))
            .Select(field => $"{bank.GetType().Name}.{field.Name}"));

        // A name must point to one sound group or playlist, whichever bank it is in.
        Assert.Distinct(made);
        Assert.Empty(unmade);
    }

    static float Peak(float[] samples) => samples.Max(Math.Abs);

    /// <summary>The hardest bend in either channel's wave. A click is a far harder one than any note makes.</summary>
    static float Sharpness(float[] samples) =>
        Enumerable.Range(0, samples.Length - 4).Max(i => Math.Abs(samples[i] - 2 * samples[i + 2] + samples[i + 4]));
}
