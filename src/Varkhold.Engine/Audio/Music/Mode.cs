namespace Varkhold.Engine.Audio;

/// <summary>The seven modes, each the major scale begun one step higher. Dorian is wistful, Phrygian grim, Lydian bright.</summary>
public enum Mode { Ionian, Dorian, Phrygian, Lydian, Mixolydian, Aeolian, Locrian }
