/*
 * Runs an interaction from the reach check to its effect. PerformInteraction shows the first
 * effect and calls OnInteractionPerformed, which either runs InteractionEffect directly or starts
 * an animation whose event calls it later through the receiver. Subclasses change the outcome by
 * overriding these steps. The object's numbers are loaded in OnCreate, before any interaction.
 */
namespace Varkhold.Game.Level;

/// <summary>A level object that the hero walks up to and uses, once. Its effect runs at once or at an animation event.</summary>
public class InteractiveObject : SimpleLevelEditorObject
{
    public const string InteractTrigger = "Interact";
    public const string PlaceholderClip = "DummyInteract";

    /// <summary>Names the object's numbers in the table of general effects.</summary>
    public string objectIdentifier = "";

    public float maxInteractionDistance = 1.2f;
    public Transform? specificInteraction_VisualMarkerCenter, specificInteraction_WalkTarget;
    public DelayedDespawn? effectOnInteraction, effectOnInteractionEvent;
    public string soundOnInteraction = "";

    public bool animationBasedInteraction;
    public Animator? animator;
    public Clip? interactAnimation;

    public bool blocksProjectiles;
    public bool availableForInteraction = true;

    [NotCopied]
    public CCGItemsManager.GeneralSpecialEffectsProperties? interactiveObjectProperties { get; set; }

    public Transform interactTransform_walkTarget => specificInteraction_WalkTarget != null ? specificInteraction_WalkTarget : Transform;

    public Transform interactTransform_visualMarkerCenter =>
        specificInteraction_VisualMarkerCenter != null ? specificInteraction_VisualMarkerCenter : Transform;

    /// <summary>Who performed the latest interaction. It may have died before the effect runs.</summary>
    protected Unit? interactingUnit { get; private set; }

    /// <summary>
    /// Height is compared with the object's own position and may differ by 0.4 at most, which keeps
    /// units on another floor out. Distance is measured to the walk target, else the marker centre,
    /// else the object itself; squares are compared, so a reach of 1.2 means at most 1.44.
    /// </summary>
    public bool CanInteractWithMe(Unit unit)
    {
        var from = unit.Transform.Position;
        var reachPoint = specificInteraction_WalkTarget != null ? specificInteraction_WalkTarget : interactTransform_visualMarkerCenter;
        return MathF.Abs(from.Y - Transform.Position.Y) <= World.tilesHalfHeight &&
            Vector3.DistanceSquared(from, reachPoint.Position) <= maxInteractionDistance * maxInteractionDistance;
    }

    public virtual void PerformInteraction(Unit unit)
    {
        if (!availableForInteraction) return;
        interactingUnit = unit;
        Present(effectOnInteraction, soundOnInteraction);
        OnInteractionPerformed();
        // Cleared only after OnInteractionPerformed, so an effect that runs at once still sees
        // true, and a value it sets here is overwritten.
        availableForInteraction = false;
    }

    /// <summary>
    /// An override that does not call the base also drops effectOnInteractionEvent.
    /// </summary>
    public virtual void InteractionEffect() => Present(effectOnInteractionEvent);

    protected static void SpawnAt(Vector3 position, DelayedDespawn? effect)
    {
        if (effect != null) Global.SpawnEffect(effect, position);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        LoadObjectsProperties();
        // Puts this object's clip in place of the placeholder, so the animator must be set when
        // animationBasedInteraction is on.
        if (animationBasedInteraction) animator!.Override(PlaceholderClip, interactAnimation);
    }

    /// <summary>
    /// Leaves the properties null when there is no identifier, so overrides must check for null
    /// after calling the base.
    /// </summary>
    protected virtual void LoadObjectsProperties() => interactiveObjectProperties =
        objectIdentifier.Length > 0 ? CCGItemsManager.GetGeneralSpecialEffectsProperties(objectIdentifier) : null;

    protected virtual void OnInteractionPerformed()
    {
        if (animationBasedInteraction) animator!.SetTrigger(InteractTrigger);
        else InteractionEffect();
    }

    protected void Present(DelayedDespawn? effect, string sound = "")
    {
        SpawnAt(Transform.Position, effect);
        AudioManager.PlayAt(sound, Transform.Position);
    }
}
