namespace Varkhold.Game.DevTools;

/// <summary>
/// Throbs the game's speed to a beat that a developer picks from a list, to see blows, clips and effects keep together while
/// game time slows and jumps back; the steady choice gives the game its own speed again.
/// </summary>
public sealed class Tool_GameSpeedBeat : Component
{
    public GenericDelegateButton openButton = null!;
    public GenericDynamicListSelector beats = null!;

    /// <summary>One row of the list, which shows a beat.</summary>
    public GenericDelegateButton optionTemplate = null!;

    /// <summary>Off until a beat is picked.</summary>
    public TempoController tempo = null!;

    /// <summary>Beats a minute; 0 is the game's own steady speed.</summary>
    public float[] beatsPerMinute = [0, 30, 60, 120];

    protected override void OnFirstFrame()
    {
        openButton.SetOnClickDelegate(() => beats.Display<GenericDelegateButton, float>(Pick, optionTemplate, beatsPerMinute,
            (option, bpm) => option.text = Caption(bpm)));
        Pick(0);
    }

    /// <remarks>The game's speed outlives the scene, so leaving on a beat must not leave the next scene slowed.</remarks>
    protected override void OnDisable()
    {
        if (tempo.Enabled) Pick(0);
    }

    void Pick(float bpm)
    {
        tempo.Enabled = bpm > 0;
        if (tempo.Enabled) tempo.bpm = bpm;
        else Time.Scale = 1;
        openButton.text = "Speed: " + Caption(bpm);
    }

    static string Caption(float bpm) => bpm > 0 ? $"{bpm:0} beats a minute" : "Steady";
}
