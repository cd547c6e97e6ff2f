/*
 * Switches the listed scene objects off and on together. The public methods all end in SetHidden,
 * and the instant versions do the same as the plain ones.
 */
namespace Varkhold.Game.Foundation;

/// <summary>Hides a unit at once, by switching parts of it off.</summary>
public sealed class HideAndReveal_Instant : Component
{
    public SceneObject?[] hideableSubObjectsToHide = [];

    public bool currentlyHidden { get; private set; }

    public void Hide() => HideInstant();

    public void Reveal() => RevealInstant();

    public void HideInstant() => SetHidden(true);

    public void RevealInstant() => SetHidden(false);

    void SetHidden(bool hidden)
    {
        // The state starts as visible, so a first Reveal does nothing, even to parts already
        // inactive.
        if (hidden == currentlyHidden) return;
        currentlyHidden = hidden;
        foreach (var part in hideableSubObjectsToHide)
        {
            if (part != null) part.SetActive(!hidden);
        }
    }
}
