namespace Varkhold.Game.Foundation;

/// <summary>Lets its object bob, sway and pulse on sine waves, and trail its parent. Speeds are in radians per second.</summary>
public sealed class SimpleFloating : Component
{
    const float MaxStartOffset = 500;

    public bool worldSpace = true;

    /// <summary>The exact sine instead of the table's, whose steps show on a slow or wide swing.</summary>
    public bool preciseMath;

    public bool animPos = true;
    public Vector3 posAmplitude = Vector3.One, posSpeed = Vector3.One;

    public bool animRot = true;
    public Vector3 rotAmplitude = new(20), rotSpeed = Vector3.One;

    public bool animScale;
    public Vector3 scaleAmplitude = new(0.1f), scaleSpeed = Vector3.One;

    public bool alterPosAimplitudeToReflectScale;

    /// <summary>Leaves the parent, follows it, and is destroyed with it.</summary>
    public bool freeFollowParent;

    public Vector3 parentFollowOffset;

    /// <summary>The share of the remaining way that is closed in each physics step.</summary>
    public float parentFollowSpeedKoef = 0.1f;

    /// <summary>On these layers a follower stays a child and floats in local space, as it must on a card.</summary>
    public LayerMask localAndNoFollowWhenInLayer;

    Transform? parent;
    Vector3 anchorPos, anchorRot, anchorScale;
    float startAnimOffset;

    protected override void OnFirstFrame()
    {
        if (freeFollowParent && localAndNoFollowWhenInLayer.Contains(SceneObject.Layer))
        {
            worldSpace = freeFollowParent = false;
            Transform.LocalPosition += parentFollowOffset;
        }
        anchorPos = worldSpace ? Transform.Position : Transform.LocalPosition;
        anchorRot = worldSpace ? Transform.EulerAngles : Transform.LocalEulerAngles;
        anchorScale = Transform.LocalScale;
        startAnimOffset = Rng.Range(0, MaxStartOffset);
        if (alterPosAimplitudeToReflectScale) posAmplitude *= Transform.WorldScale;
        if (!freeFollowParent || Transform.Parent == null) return;

        parent = Transform.Parent;
        Transform.SetParent(null);
        parent.SceneObject.GetOrAddComponent<DestroyObjectsOnMyDestroy>().objectsToDestroy.Add(SceneObject);
        anchorPos = parent.Position;
    }

    protected override void OnPhysicsStep()
    {
        if (freeFollowParent && parent != null)
        {
            anchorPos = Vector3.LerpClamped(anchorPos, parent.Position + parentFollowOffset, parentFollowSpeedKoef);
        }
    }

    protected override void OnFrame()
    {
        if (animPos)
        {
            var position = anchorPos + posAmplitude * Waves(posSpeed);
            if (worldSpace) Transform.Position = position;
            else Transform.LocalPosition = position;
        }
        if (animRot)
        {
            var angles = anchorRot + rotAmplitude * Waves(rotSpeed);
            if (worldSpace) Transform.EulerAngles = angles;
            else Transform.LocalEulerAngles = angles;
        }
        if (animScale) Transform.LocalScale = anchorScale * (Vector3.One + scaleAmplitude * Waves(scaleSpeed));
    }

    Vector3 Waves(Vector3 speeds)
    {
        var phases = new Vector3(startAnimOffset) + speeds * Time.Now;
        return preciseMath ? Vector3.Sin(phases) : new Vector3(MyMath.Sin(phases.X), MyMath.Sin(phases.Y), MyMath.Sin(phases.Z));
    }
}
