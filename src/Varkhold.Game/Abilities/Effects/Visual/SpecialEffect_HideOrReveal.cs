/*
 * Picks the instant or the ordinary methods of the target's hiding components and lets Switch call
 * them as the flags say.
 */
namespace Varkhold.Game.Abilities;

/// <summary>Hides a unit, reveals it, or does one after the other.</summary>
public sealed class SpecialEffect_HideOrReveal : SpecialEffect
{
    public bool instant, hide, reveal = true;

    protected override bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (!base.ExecuteFunc(associatedUnit, anotherUnit, targetPos)) return false;
        if (Target == null) return true;
        if (Target.SceneObject.TryGetComponent<HideAndReveal_Fading>(out var fading))
            Switch(instant ? fading.HideInstant : fading.Hide, instant ? fading.RevealInstant : fading.Reveal);
        // Checked apart from the fading component, so a unit that has both is switched through
        // both.
        if (Target.SceneObject.TryGetComponent<HideAndReveal_Instant>(out var parts))
            Switch(instant ? parts.HideInstant : parts.Hide, instant ? parts.RevealInstant : parts.Reveal);
        return true;
    }

    void Switch(Action hiding, Action revealing)
    {
        // Hiding must come first: with both flags set, the reveal is then the last call.
        if (hide) hiding();
        if (reveal) revealing();
    }
}
