/*
 * Builds the sounds of buttons, windows, notices and scene changes from short synthesised tones.
 * Groups layers them under the name constants, reusing Tick as the contact noise of clicks,
 * toggles and toasts, and Gust as the rush of air for both scene changes. Opposite actions move in
 * opposite directions, so the pairs should be edited together.
 */
using Varkhold.Engine.Audio;
using static Varkhold.Engine.Audio.Synth;

namespace Varkhold.Content.Sounds;

/// <summary>Wood, cloth and glass, tuned to the menu music's D.</summary>
public sealed class InterfaceSounds : SoundBank
{
    public const string Click = "ui_click";
    public const string Refused = "ui_refused";
    public const string ToggleOn = "ui_toggle_on";
    public const string ToggleOff = "ui_toggle_off";
    public const string WindowOpen = "ui_window_open";
    public const string WindowClose = "ui_window_close";
    public const string Toast = "ui_toast";
    public const string Popup = "ui_popup";
    public const string Reward = "ui_reward";
    public const string SceneHide = "ui_scene_hide";
    public const string SceneReveal = "ui_scene_reveal";

    /// <summary>
    /// Limits pitch variation for sounds built on chords or runs, so their notes stay close to the
    /// intended key.
    /// </summary>
    const float InTune = 0.1f;

    /// <summary>
    /// Lasts about 0.02 seconds, so it marks the moment of contact without covering the pitched
    /// layer beside it.
    /// </summary>
    static readonly Tone Tick = Noise().BandPass(3200).Attack(0.001f).Decay(0.02f).Gain(0.35f);

    /// <summary>
    /// Offsets line up with the steps of the runs. In Reward the plucked run steps by 0.09, so its
    /// fifth note falls at 0.36, exactly where the glass enters. In ToggleOn the glass at 0.055
    /// meets the second wood note, and in Refused both layers step by 0.1. Sounds with MaxVoices =
    /// 1, such as Refused and the window and scene sounds, are not meant to pile up on themselves.
    /// </summary>
    public override IEnumerable<SoundGroup> Groups =>
    [
        new(Click, Tick, Wood("D5").Decay(0.09f), Sine(240).To(150).Decay(0.07f).Gain(0.5f)) { Volume = 0.4f, Variations = 3 },
        new(Refused,
        [
            .. Wood().LowPass(900).Decay(0.16f).Run(0.1f, "A3", "F3"),
            .. Noise().LowPass(500).Decay(0.05f).Gain(0.5f).Repeat(2, 0.1f),
        ])
        {
            Volume = 0.5f, MaxVoices = 1,
        },
        new(ToggleOn, [Tick, .. Wood().Decay(0.1f).Run(0.055f, "A4", "D5"), Glass("D6").At(0.055f).Decay(0.25f).Gain(0.15f)])
        {
            Volume = 0.38f,
        },
        new(ToggleOff, [Tick, .. Wood().Decay(0.1f).Run(0.055f, "D5", "G4")]) { Volume = 0.35f },
        new(WindowOpen,
            Noise().BandPass(500, to: 3200).Attack(0.09f).Decay(0.16f),
            Plucked("D4").At(0.06f).Decay(0.4f).Gain(0.5f),
            Plucked("A4").At(0.11f).Decay(0.5f).Gain(0.45f))
        {
            Volume = 0.32f, PitchVariation = InTune, Variations = 2, MaxVoices = 1,
        },
        new(Reward,
        [
            .. Plucked("D4").Decay(0.6f).Run(0.09f, "D4", "A4", "D5", "E5", "A5"),
            .. Glass("D6").Decay(1.1f).Gain(0.3f).At(0.36f).Run(0.09f, "A5", "D6"),
        ])
        {
            Volume = 0.45f, PitchVariation = InTune, MaxVoices = 1,
        },
        new(WindowClose,
            Noise().BandPass(2400, to: 350).Attack(0.05f).Decay(0.15f),
            Wood("D4").At(0.09f).LowPass(1200).Gain(0.7f))
        {
            Volume = 0.28f, Variations = 2, MaxVoices = 1,
        },
        new(Toast, [Tick.Gain(0.15f), .. Glass().Decay(0.6f).Run(0.08f, "A5", "D6")])
        {
            Volume = 0.28f, PitchVariation = InTune, MaxVoices = 2, Reverb = Reverb.Hall,
        },
        new(Popup,
        [
            Sine(280).To(620, within: 0.06f).Decay(0.1f),
            .. Plucked().At(0.04f).Decay(0.8f).Gain(0.7f).Run(0.06f, "D5", "G5", "A5"),
            .. Glass("D7").At(0.16f).Decay(0.3f).Gain(0.1f).Scatter(4, over: 0.3f),
        ])
        {
            Volume = 0.38f, PitchVariation = InTune, MaxVoices = 2, Reverb = Reverb.Hall,
        },
        new(SceneHide, [.. Gust(from: 2600, to: 220, swell: 0.22f), Drum("D2").At(0.3f).Attack(0.01f).Gain(0.5f)])
        {
            Volume = 0.42f, Variations = 2, MaxVoices = 1, Reverb = Reverb.Hall,
        },
        new(SceneReveal, [.. Gust(from: 300, to: 4200, swell: 0.16f), .. Glass().At(0.15f).Gain(0.07f).Run(0.07f, "D6", "A6")])
        {
            Volume = 0.32f, PitchVariation = InTune, Variations = 2, MaxVoices = 1, Reverb = Reverb.Hall,
        },
    ];

    /// <summary>Air that passes from left to right.</summary>
    static Tone[] Gust(float from, float to, float swell)
    {
        // The same air is used twice, left at once and right 0.07 later, and that delay creates
        // the movement. With a swell of 0.22 the right side peaks at 0.29, just before SceneHide's
        // drum at 0.3, so a new swell means moving the drum. The low noise is left unpanned.
        var air = Noise().BandPass(from, to).LowPass(5000).Attack(swell).Decay(0.5f);
        return [air.Pan(-0.6f), air.At(0.07f).Pan(0.6f), Noise().LowPass(220).Attack(swell).Decay(0.5f).Gain(0.5f)];
    }
}
