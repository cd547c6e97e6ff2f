/*
 * Adds chance, reach and pickup events to the hop and flight of StandardDrop. A subclass names the
 * property that sets its reach, and its OnCollected calls the base first, then announces its own
 * kind.
 */
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Game.Abilities;

/// <summary>
/// A pickup that drops by chance, is drawn from as far as the hero's gear allows, and fires the hero's pickup effects.
/// </summary>
public abstract class Orb : StandardDrop
{
    const float ReachMargin = 0.2f;

    public OrbQuality orbQuality;
    public SphereCollider collectCollider = null!;

    public enum OrbQuality { Minor, Major }

    protected abstract BasicUnitProperty CollectDistance { get; }

    public override void ConsiderDropping(Vector3 fromPos, float dropProbability)
    {
        if (MyMath.RandomProc(dropProbability)) DoDrop(fromPos);
    }

    protected override void OnEnable()
    {
        // Without an initialised hero the collider keeps the radius it has; otherwise a bonus of
        // 1.5 gives 1.7.
        var hero = DungeonControls.player;
        if (hero != null && hero.alreadyInited)
            collectCollider.Radius = hero.temporaryProperties.GetBonusBasicUnitPropertyValueF(CollectDistance) + ReachMargin;
    }

    protected override void OnCollected(Player p) =>
        Announce(p, TriggerEvent.OnAnyOrbPickup, TriggerEvent.OnMinorOrbPickup, TriggerEvent.OnMajorOrbPickup);

    /// <summary>
    /// Records match one exact event, so a minor orb raises both the any and the minor one.
    /// </summary>
    protected void Announce(Player hero, TriggerEvent any, TriggerEvent minor, TriggerEvent major) =>
        hero.SpecialEffectEventTriggered(Transform.Position, [any, orbQuality == OrbQuality.Minor ? minor : major]);
}
