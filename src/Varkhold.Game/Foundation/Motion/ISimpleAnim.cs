namespace Varkhold.Game.Foundation;

/// <summary>Restarts a curve or flicker animator without knowing what it animates.</summary>
[ComponentInterface]
public interface ISimpleAnim
{
    /// <summary>Goes back to the beginning and shows the first frame at once.</summary>
    void Reset();

    /// <summary>Starts an animator that plays on request, unless it is playing already.</summary>
    void PlayAnimIfPossible();
}
