/*
 * Composes the dungeon music in code, one calm and one fighting loop for each dungeon colour.
 * Moods gives each colour a name, root, mode and lead tone; Wandering and Fighting write their
 * parts as scale degrees, so the same score fits any of those keys. Playlists renders every score
 * to a clip and names it through Ambient or Combat, which callers also use to find the playlist
 * again.
 */
using Varkhold.Engine.Audio;
using Varkhold.Game.Level;
using static Varkhold.Engine.Audio.Synth;

namespace Varkhold.Content.Sounds;

/// <summary>A calm and a fighting loop, which each colour of dungeon plays in its own key and with its own lead.</summary>
public sealed class DungeonSongs : SoundBank
{
    /// <summary>
    /// The three accompanying tones are shared by both scores, which adjust them per part and so
    /// rely on calls such as Attack returning a tone without altering the field.
    /// </summary>
    static readonly Tone Strings = Pad().Gain(0.2f);
    static readonly Tone Harp = Plucked().Gain(0.36f).Pan(-0.3f);
    static readonly Tone Drone = Triangle().Attack(1.5f).Hold(1).Decay(2).Gain(0.13f);

    /// <summary>
    /// The name becomes part of the playlist name, so it must be unique. The scores only pan the
    /// lead, so its loudness against the other parts is set by the Gain here.
    /// </summary>
    static readonly Dictionary<DungeonColor, Mood> Moods = new()
    {
        [DungeonColor.COL1] = new("Red", "E3", Mode.Phrygian, Saw().LowPass(900).Attack(0.07f).Hold(1).Decay(0.4f).Gain(0.16f)),
        [DungeonColor.COL2] = new("Green", "G3", Mode.Dorian, Flute().Gain(0.32f)),
        [DungeonColor.COL3] = new("Blue", "A3", Mode.Aeolian, Glass().Decay(2.5f).Gain(0.28f)),
        [DungeonColor.COL4] = new("Purple", "F3", Mode.Lydian, Bell().Decay(2.2f).Gain(0.22f)),
        [DungeonColor.COL5] = new("Black", "C3", Mode.Phrygian, Flute().Vibrato(0.3f, 4).LowPass(1100).Gain(0.32f)),
    };

    /// <summary>
    /// The sequence is lazy, so each enumeration renders the clips again.
    /// </summary>
    public override IEnumerable<Playlist> Playlists => Moods.SelectMany(entry => new[]
    {
        Loop(Ambient(entry.Key), Wandering(entry.Value)), Loop(Combat(entry.Key), Fighting(entry.Value)),
    });

    /// <summary>
    /// A colour missing from Moods throws KeyNotFoundException. COL1 gives Playlist_RedAmbient.
    /// </summary>
    public static string Ambient(DungeonColor color) => $"Playlist_{Moods[color].Name}Ambient";

    public static string Combat(DungeonColor color) => $"Playlist_{Moods[color].Name}Combat";

    static Playlist Loop(string name, Score score) => new(name, new Song(score.ToClip(name)));

    /// <summary>
    /// Twelve bars of four beats make 48 beats, about 50 seconds at this tempo. The six chords of
    /// eight beats fill that exactly, as do the drone, harp and lead, so a change of bars needs
    /// matching patterns.
    /// </summary>
    static Score Wandering(Mood mood) => new Score(mood.Root, mood.Mode, beatsPerMinute: 58, bars: 12)
        .Play(Strings.Attack(2).Decay(4).LowPass(850), "1+5+10:8 | 6,+3+8 | 7,+4+9 | 1+5+8 | 4,+1+6 | 2+6+9")
        .Play(Drone, "1:8 | 6, | 7, | 1 | 4, | 2", octave: -1)
        .Play(Harp.Decay(3.5f), """
            1:1 5? 8:2 | -:3 5?:1 | 6,:1 3? 6:2 | -:4 | 7,:1 4? 9:2 | -:3 7?:1 | 1:1 5? 10:2 | -:4 |
            4,:1 1? 6:2 | -:4 | 2:1 6? 9:2 | -:4
            """)
        .Play(mood.Lead.Pan(0.25f), "-:4 | 5:2 4:1 5 | 3:4 | - | - | 4:2 2:1 4 | 5:4 | - | - | 8:2 6 | 6:3 4:1 | 2:4", octave: 1)
        .Play(Noise().BandPass(300, to: 700, resonance: 2).LowPass(1800).Attack(4).Decay(8).Gain(0.08f), "-:4 x:12");

    /// <summary>
    /// Layers enter at bars 1, 5 and 9. The lead's 16 bars fill bars 9 to 24, while harp, drone and
    /// strings share an eight-bar progression and must change chords together.
    /// </summary>
    static Score Fighting(Mood mood) => new Score(mood.Root, mood.Mode, beatsPerMinute: 104, bars: 24) { Reverb = Reverb.Hall }
        .Play(Drum(62).Decay(0.6f).Gain(0.5f), "x!:1.5 x?:0.5 x:2 | x:1.5 x?:0.5 x:1 x?:0.5 x?")
        .Play(Drum(140).Decay(0.2f).Gain(0.22f).Pan(0.3f), "-:1 x -:1.5 x?:0.5 | -:1 x - x", fromBar: 5)
        .Play(Noise().BandPass(5200).Decay(0.05f).Gain(0.05f).Pan(-0.4f), "x:0.5 x? x x? x x? x! x?", fromBar: 9)
        .Play(Harp.Decay(0.7f), """
            1!:0.5 1? 5 1? 8 1? 5 4 | 1! 1? 5 1? 8 1? 7 5 | 6,! 6,? 3 6,? 6 6,? 3 1 | 6,! 6,? 3 6,? 6 6,? 5 3 |
            7,! 7,? 4 7,? 7 7,? 4 2 | 7,! 7,? 4 7,? 7 7,? 6 4 | 1! 1? 5 1? 8 1? 5 3 | 2! 2? 6 2? 9 6 4 2
            """)
        .Play(Drone.Attack(0.1f).Decay(0.5f), "1:8 | 6, | 7, | 1:4 | 2", octave: -1)
        .Play(Strings.Attack(0.8f), "1+5+8:8 | 3+6+8 | 4+7+9 | 3+5+8:4 | 2+6+9", fromBar: 9)
        .Play(mood.Lead.Pan(0.2f), """
            1:3 3:0.5 4 | 5:3 4:1 | 3:1.5 1:0.5 6,:2 | -:2 1:1 3 | 4:3 5:0.5 4 | 2:2 7, | 1:4 | - |
            8:3 7:0.5 8 | 5:3 7:1 | 8:1.5 6:0.5 3:2 | -:2 6:1 8 | 9:3 8:0.5 7 | 4:2 7 | 5:4 | 4:2 2
            """, octave: 1, fromBar: 9);

    sealed record Mood(string Name, Pitch Root, Mode Mode, Tone Lead);
}
