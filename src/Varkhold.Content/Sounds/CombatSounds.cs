/*
 * Builds the sounds of fighting and the tables that tell the game which sound belongs to which
 * event. Weapons, Materials and Deaths hold the raw tones, keyed by the game's enums. Groups turns
 * them into named SoundGroups, joining each weapon's impact with each material's answer, and
 * Tables maps the same keys to the same names. Both sides get their names from SwingName, HitName
 * and DeathName, which is what keeps a table entry pointing at a group that exists. The small
 * helpers at the end shape the recurring noises, and Whoosh and Thump also serve other sound banks
 * in the assembly.
 */
using Varkhold.Engine.Audio;
using Varkhold.Game.Cards;
using Varkhold.Game.Units;
using static Varkhold.Engine.Audio.Synth;

namespace Varkhold.Content.Sounds;

/// <summary>Swings, hits and deaths. A hit is the weapon's impact over the answer of what it struck.</summary>
public sealed class CombatSounds : SoundBank
{
    /// <summary>
    /// Has no entry in Tables, so whoever plays a miss must use this name directly.
    /// </summary>
    public const string Miss = "combat_miss";

    /// <summary>
    /// Each weapon has a swing, which becomes a group of its own, and an impact, which is only
    /// heard combined with a material. A new entry therefore adds one swing group and one hit group
    /// per material, and Tables picks them up without further changes.
    /// </summary>
    static readonly Dictionary<WeaponSoundType, (Tone[] Swing, Tone[] Impact)> Weapons = new()
    {
        [WeaponSoundType.Unknown] = ([Whoosh(600, 1400, 0.12f)], [Thump(140, 0.12f)]),
        [WeaponSoundType.Sword] = ([Whoosh(1500, 4200, 0.12f), Metal(3100).At(0.03f).Decay(0.16f).Gain(0.1f)],
            [Slice(5200, 0.11f), Thump(170, 0.08f).Gain(0.5f)]),
        [WeaponSoundType.Axe] = ([Whoosh(500, 1700, 0.18f)], [Slice(2600, 0.08f), Thump(125, 0.15f)]),
        [WeaponSoundType.Hammer] =
            ([Whoosh(200, 650, 0.26f)], [Thump(95, 0.3f).Drive(3), Noise().LowPass(700).Decay(0.16f).Gain(0.7f)]),
        [WeaponSoundType.Blackjack] = ([Whoosh(450, 1000, 0.11f)], [Thump(160, 0.12f), Wood(260).Decay(0.07f).Gain(0.5f)]),
        [WeaponSoundType.Rock] = ([Whoosh(140, 380, 0.3f).Tremolo(0.5f, 30)],
            [Thump(75, 0.35f).Drive(4), Crackle(500).LowPass(1800).Decay(0.3f).Gain(0.6f)]),
        [WeaponSoundType.Bite] = ([Saw(150).To(230).Tremolo(0.8f, 45).LowPass(1100).Attack(0.04f).Decay(0.14f)],
            [.. Wood(820).Decay(0.035f).Repeat(2, 0.04f), Crackle(900).BandPass(1900).Decay(0.12f)]),
        [WeaponSoundType.Bow] = ([Plucked(170).To(130).Decay(0.2f), Whoosh(2400, 4200, 0.1f).Gain(0.5f)],
            [Slice(3400, 0.035f), Triangle(240).Tremolo(0.9f, 42).Decay(0.17f).Gain(0.5f)]),
        [WeaponSoundType.Magic] = (
            [Sine(420).To(1250).Vibrato(1, 24).Attack(0.03f).Decay(0.22f), Whoosh(1800, 5200, 0.18f).Gain(0.5f)],
            [Glass(1320).To(700).Decay(0.25f).Gain(0.6f), Crackle(1400).HighPass(2800).Decay(0.2f)]),
        [WeaponSoundType.Mortar] = ([Thump(190, 0.2f), Whoosh(900, 300, 0.22f).Gain(0.6f)],
            [Thump(80, 0.4f).Drive(5), Noise().LowPass(2200, to: 200).Decay(0.45f)]),
        [WeaponSoundType.ThrowingKnife] = ([Whoosh(3200, 5600, 0.09f)], [Slice(6400, 0.05f), Thump(230, 0.05f).Gain(0.4f)]),
        [WeaponSoundType.ThrowingAxe] = ([Whoosh(900, 1500, 0.32f).Tremolo(0.9f, 16)], [Slice(3000, 0.06f), Thump(150, 0.11f)]),
    };

    /// <summary>
    /// These layers are appended to a weapon's impact, so they carry only what the struck surface
    /// adds. With twelve weapons and six materials there are 72 hit groups, and one more material
    /// adds twelve.
    /// </summary>
    static readonly Dictionary<HitMaterialSoundType, Tone[]> Materials = new()
    {
        [HitMaterialSoundType.Unknown] = [Noise().BandPass(900).Decay(0.08f).Gain(0.5f)],
        [HitMaterialSoundType.Meat] = [Noise().LowPass(1500, to: 250, resonance: 2.5f).Decay(0.14f).Gain(0.9f)],
        [HitMaterialSoundType.Armor] = [Metal(560).Decay(0.3f).Gain(0.7f), Metal(1370).Decay(0.16f).Gain(0.4f)],
        [HitMaterialSoundType.Bone] = [.. Wood(1050).Decay(0.05f).Gain(0.7f).Scatter(3, over: 0.07f)],
        [HitMaterialSoundType.Insect] = [Crackle(1800).BandPass(3000).Decay(0.1f), Sine(700).To(260).Decay(0.08f).Gain(0.4f)],
        [HitMaterialSoundType.Wood] = [Wood(215).Decay(0.16f), Crackle(400).BandPass(2000).Decay(0.09f).Gain(0.4f)],
    };

    /// <summary>
    /// Most entries come from Collapse or Crunch, with extra layers spread in where a material
    /// needs more than falling pieces or a crushed shell.
    /// </summary>
    static readonly Dictionary<DiedOrDestroyedSoundType, Tone[]> Deaths = new()
    {
        [DiedOrDestroyedSoundType.Unknown] = [Thump(120, 0.25f), Whoosh(1400, 300, 0.3f)],
        [DiedOrDestroyedSoundType.Meat] =
            [Thump(110, 0.25f), .. Noise().LowPass(1300, to: 200, resonance: 3).Decay(0.16f).Repeat(3, 0.08f, fade: 0.6f)],
        [DiedOrDestroyedSoundType.Armor] = Collapse(85, Metal(640).Decay(0.22f), pieces: 7),
        [DiedOrDestroyedSoundType.Bone] = Collapse(170, Wood(880).Decay(0.06f), pieces: 13),
        [DiedOrDestroyedSoundType.Clay] = Collapse(210, Wood(1500).Decay(0.04f), pieces: 8),
        [DiedOrDestroyedSoundType.Glass] = Collapse(320, Glass(3300).Decay(0.2f), pieces: 12),
        [DiedOrDestroyedSoundType.Ice] =
            [.. Collapse(140, Glass(1900).Decay(0.11f), pieces: 9), Crackle(900).HighPass(3000).Decay(0.5f).Gain(0.5f)],
        [DiedOrDestroyedSoundType.Wood] =
            [.. Collapse(130, Wood(300).Decay(0.11f), pieces: 7), Crackle(600).BandPass(1700).Decay(0.22f)],
        [DiedOrDestroyedSoundType.Rock] =
            [.. Collapse(70, Drum(150).Decay(0.13f), pieces: 8), Crackle(450).LowPass(1500).Decay(0.8f).Gain(0.7f)],
        [DiedOrDestroyedSoundType.Mech] = [.. Collapse(110, Metal(1250).Decay(0.1f), pieces: 6),
            Square(330).To(45).Tremolo(0.7f, 26).LowPass(1400).Decay(0.7f).Gain(0.5f)],
        [DiedOrDestroyedSoundType.Demon] =
            [Saw(210).To(48).Vibrato(1.2f, 9).Drive(6).LowPass(1500, to: 260).Decay(0.9f), Whoosh(2600, 250, 0.8f).Gain(0.6f)],
        [DiedOrDestroyedSoundType.Eggs] =
            [Crackle(1100).BandPass(2400).Decay(0.14f), .. Sine(260).To(620).Decay(0.07f).Scatter(6, over: 0.35f, semitones: 7)],
        [DiedOrDestroyedSoundType.Insect_small] = Crunch(2100, 0.16f),
        [DiedOrDestroyedSoundType.Insect] = Crunch(1200, 0.3f),
        [DiedOrDestroyedSoundType.Insect_giant] = [.. Crunch(520, 0.65f), Thump(80, 0.35f)],
    };

    /// <summary>
    /// Must stay below the three dictionaries. Static initialisers run in textual order, so placed
    /// above them this would read null fields and throw while the type is being initialised. It is
    /// built once and holds names only, not tones.
    /// </summary>
    public static CombatAudioController Tables { get; } = new()
    {
        weaponAttackSounds = Weapons.Keys.ToDictionary(weapon => weapon, SwingName),
        attackHitSounds = Pairs.ToDictionary(pair => pair, HitName),
        diedOrDestroyedSounds = Deaths.Keys.ToDictionary(death => death, DeathName),
    };

    /// <summary>
    /// Yields 100 groups: one miss, 12 swings, 72 hits and 15 deaths. The hit layers are copied
    /// into a new array for each pair, impact first and material after it.
    /// </summary>
    public override IEnumerable<SoundGroup> Groups =>
    [
        new(Miss, Whoosh(1100, 350, 0.2f)) { Volume = 0.25f, PitchVariation = 2 },
        .. Weapons.Select(weapon =>
            new SoundGroup(SwingName(weapon.Key), weapon.Value.Swing) { Volume = 0.3f, Variations = 2, PitchVariation = 1.5f }),
        .. Pairs.Select(pair => new SoundGroup(HitName(pair), [.. Weapons[pair.Weapon].Impact, .. Materials[pair.Material]])
        { Volume = 0.55f, Variations = 2, PitchVariation = 1.5f }),
        .. Deaths.Select(death =>
            new SoundGroup(DeathName(death.Key), death.Value) { Volume = 0.6f, Variations = 2, PitchVariation = 1.2f }),
    ];

    /// <summary>
    /// The cross product of weapons and materials. Tables and Groups both read it, so they cover
    /// the same pairs; as value tuples the pairs compare by content and work as dictionary keys.
    /// </summary>
    static IEnumerable<(WeaponSoundType Weapon, HitMaterialSoundType Material)> Pairs =>
        Weapons.Keys.SelectMany(_ => Materials.Keys, (weapon, material) => (weapon, material));

    /// <summary>
    /// The enum member's own name goes into the string, so renaming a member renames its sound.
    /// Sword gives combat_swing_Sword.
    /// </summary>
    static string SwingName(WeaponSoundType weapon) => $"combat_swing_{weapon}";

    static string HitName((WeaponSoundType Weapon, HitMaterialSoundType Material) pair) =>
        $"combat_hit_{pair.Weapon}_{pair.Material}";

    static string DeathName(DiedOrDestroyedSoundType death) => $"combat_death_{death}";

    /// <summary>
    /// The attack is 0.4 of the given time and is added to the decay: 0.12 seconds means a rise of
    /// 0.048 and then a fade of 0.12. Passing a lower second frequency makes the sweep fall.
    /// </summary>
    internal static Tone Whoosh(float from, float to, float seconds) =>
        Noise().BandPass(from, to).Attack(seconds * 0.4f).Decay(seconds);

    /// <summary>
    /// The band drops an octave as it fades, for example from 5200 to 2600 hertz.
    /// </summary>
    static Tone Slice(float hertz, float seconds) => Noise().BandPass(hertz, to: hertz / 2).Decay(seconds).Gain(0.8f);

    /// <summary>
    /// Falls to 0.4 of the starting pitch, so 140 hertz ends at 56.
    /// </summary>
    internal static Tone Thump(float hertz, float seconds) => Sine(hertz).To(hertz * 0.4f).Decay(seconds);

    /// <summary>
    /// One pitch sets both the thud and the crack, which sits at twelve times that frequency: 85
    /// hertz gives a crack starting at 1020. The pieces scatter over 0.45 seconds, longer than the
    /// thud's 0.3 decay, so debris is heard after it.
    /// </summary>
    static Tone[] Collapse(float hertz, Tone piece, int pieces) =>
        [Thump(hertz, 0.3f), Slice(hertz * 12, 0.12f), .. piece.Gain(0.6f).Scatter(pieces, over: 0.45f, semitones: 6)];

    /// <summary>
    /// All bands derive from one pitch, so a lower value reads as a bigger body. At 1200 hertz the
    /// crackle is centred on 2400, and the saw falls from 1200 to 400 through a band at 1800.
    /// </summary>
    static Tone[] Crunch(float hertz, float seconds) =>
        [Crackle(1600).BandPass(hertz * 2).Decay(seconds),
            Saw(hertz).To(hertz / 3).Tremolo(0.9f, 55).BandPass(hertz * 1.5f).Decay(seconds).Gain(0.5f)];
}
