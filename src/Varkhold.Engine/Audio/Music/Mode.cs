namespace Varkhold.Engine.Audio;

/// <summary>The major scale, begun on each of its steps. Dorian is wistful, Phrygian grim, Lydian bright.</summary>
public enum Mode { Ionian, Dorian, Phrygian, Lydian, Mixolydian, Aeolian, Locrian }
