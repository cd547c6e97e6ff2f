/*
 * Writes the two menu pieces as scores in text, turns them into clips and offers them as one
 * playlist. The instruments are shared tones, which Ambient reshapes with longer attacks and
 * decays for its own use. That relies on such calls leaving the shared tone as it was, or one
 * piece would change the other. Groups is not overridden, so this bank brings music and no
 * effects.
 */
using Varkhold.Engine.Audio;
using Varkhold.Game.Foundation;
using static Varkhold.Engine.Audio.Synth;

namespace Varkhold.Content.Sounds;

/// <summary>The menus' two pieces: a flute air over harp and strings, and the same dusk with the tune taken away.</summary>
public sealed class MenuSongs : SoundBank
{
    /// <summary>
    /// Harp and chimes lie on opposite sides, at -0.25 and 0.35, so that they stay apart when both
    /// play.
    /// </summary>
    static readonly Tone Harp = Plucked().Gain(0.42f).Pan(-0.25f);
    static readonly Tone Strings = Pad().Gain(0.2f);
    static readonly Tone Bass = Triangle().Attack(0.2f).Hold(1).Decay(0.5f).Gain(0.15f);
    static readonly Tone Chimes = Glass().Decay(3.5f).Gain(0.22f).Pan(0.35f);

    /// <summary>
    /// The aliases from MenuMusic tell the two songs apart, so each must stay with its own score.
    /// </summary>
    public override IEnumerable<Playlist> Playlists =>
    [
        new(PlaylistSelection.MenuPlaylist,
            new Song(MainTheme().ToClip("Isles at Dusk"), MenuMusic.MainThemeAlias),
            new Song(Ambient().ToClip("Drifting Stones"), MenuMusic.AmbientAlias)),
    ];

    /// <summary>
    /// A note without a length keeps the last one given: "1:1 5 8" is three beats, one full bar.
    /// Parts must add up to the bars they cover, since the bar lines alone do not set lengths; the
    /// strings' "1+5:6 | 1+4+6" fills the four opening bars. Bass and flute then enter at bar 5
    /// with 24 bars each, ending with bar 28. In all, 84 beats at 84 a minute last 60 seconds.
    /// </summary>
    static Score MainTheme() => new Score("D3", Mode.Dorian, beatsPerMinute: 84, bars: 28, beatsPerBar: 3)
        .Play(Bell().Gain(0.3f), "8:12", times: 1)
        .Play(Harp, """
            1:1 5 8 | 10:2 9?:1 | 4, 1 6 | 8:3 |
            1:1 5 10 | 7, 4 9 | 4, 4 6 | 1 5 8 | 3 7 10 | 7, 4 9 | 4, 4 6 | 5, 2 7 |
            3:0.5 7? 10 12? 10:1 | 4:0.5 8? 11 13? 11:1 | 1:0.5 5? 8 10? 8:1 | 5,:0.5 2? 5 7? 5:1 |
            3:0.5 7? 10 12? 10:1 | 7,:0.5 4? 7 9? 7:1 | 4,:0.5 1? 4 6? 8:1 | 5, 2 7 |
            1 5 10 | 7, 4 9 | 4, 4 6 | 1 5 8 | 3 7 10 | 7, 4 9 | 4, 4 6 | 1+5+8:3
            """)
        .Play(Strings, """
            1+5:6 | 1+4+6 |
            3+5+8:3 | 2+4+7 | 1+4+6 | 1+3+5 | 3+5+7 | 2+4+7 | 1+4+6 | 2+5+7 |
            3+7+10+12 | 4+8+11+13 | 5+8+10+12 | 5+7+9+12 | 3+7+10+12 | 4+7+9+11 | 4+6+8+11 | 2+5+7+9 |
            3+5+8 | 2+4+7 | 1+4+6 | 1+3+5 | 3+5+7 | 2+4+7 | 1+4+6 | 1+5+8
            """)
        .Play(Bass, "1:3 | 7, | 4 | 1 | 3 | 7, | 4 | 5 | 3 | 4 | 1 | 5 | 3 | 7, | 4 | 5 | 1 | 7, | 4 | 1 | 3 | 7, | 4 | 1",
            octave: -1, fromBar: 5)
        .Play(Flute().Gain(0.36f).Pan(0.15f), """
            5:2 8:1 | 7:1.5 5:0.5 4:1 | 6:2 4:1 | 5:3 | 5:1 7 8 | 9:1.5 8:0.5 7:1 | 8:2 6:1 | 5:2 -:1 |
            10:2 9:0.5 10 | 11:2 9:1 | 10:1.5 9:0.5 8:1 | 9:2 5:1 | 7 8 10 | 9:2 7:1 | 6:1.5 7:0.5 8:1 | 9:2 -:1 |
            5:2 8:1 | 7:1.5 5:0.5 4:1 | 6:2 4:1 | 5:3 | 5:1 3 5 | 4:1.5 3:0.5 2:1 | 4:2 2:1 | 1:3
            """, octave: 1, fromBar: 5)
        .Play(Drum(72).Decay(0.9f).Gain(0.32f), "x:3 | x?:2 x?:1", fromBar: 13, times: 4)
        .Play(Chimes, "5:6 | 6:3 | 5 | 5:6 | 4:3 | 8", octave: 2, fromBar: 21);

    /// <summary>
    /// Sixteen bars of four beats make 64 beats, or 64 seconds at this tempo. Strings and bass
    /// change every 8 beats, eight times, which fills the piece exactly.
    /// </summary>
    static Score Ambient() => new Score("D3", Mode.Dorian, beatsPerMinute: 60, bars: 16)
        .Play(Strings.Attack(2.5f).Decay(5).LowPass(900), "1+5+9:8 | 3+7+12 | 4+8+13 | 1+5+10 | 7,+4+9 | 5,+5+7 | 4,+4+6 | 1+5+8")
        .Play(Bass.Attack(2).Decay(2).Gain(0.1f), "1:8 | 3 | 4 | 1 | 7, | 5 | 4 | 1", octave: -1)
        .Play(Harp.Decay(4), """
            1:0.5 5 9:3 | -:2 8?:2 | 3:0.5 7 12:3 | -:2 10?:1 9? | 4:0.5 8 13:3 | -:2 11?:2 | 1:0.5 5 10:3 | -:4 |
            7,:0.5 4 9:3 | -:2 11?:2 | 5,:0.5 5 7:3 | -:2 9?:1 7? | 4,:0.5 4 6:3 | -:2 8?:2 | 1:0.5 5 8:3 | -:4
            """)
        .Play(Chimes, "-:4 | -:1 5 8:2 | -:4 | 7:4 | -:4 | -:1 6 4:2 | -:4 | 5:2 9?:2", octave: 2)
        .Play(Noise().BandPass(350, to: 900, resonance: 2).LowPass(2000).Attack(4).Decay(9).Gain(0.1f), "-:4 x:12");
}
