namespace Varkhold.Protocol;

/// <summary>One hint, whose text is the term "hint_" and its id, and the player levels it suits.</summary>
public sealed class HintDetails
{
    public int id;
    public int lvlMin;
    public int lvlMax = 9999;
}
