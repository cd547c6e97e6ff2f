using Varkhold.Engine.Graphics;

namespace Varkhold.Game.Foundation;

/// <summary>Keeps a flat object turned to a camera, which it chooses anew whenever the object's layer changes.</summary>
public abstract class CameraFacing : Component
{
    /// <summary>Among widgets, face along the world's z axis instead.</summary>
    public bool alwaysFaceForwardInTypicalUILayers = true;

    /// <summary>The main camera when none is given.</summary>
    public Transform? myMainCameraTransform;

    int prevLayer = -1;

    protected override void OnEnable() => Orient();

    protected override void OnFrame() => Orient();

    protected void Orient()
    {
        if (prevLayer != SceneObject.Layer)
        {
            prevLayer = SceneObject.Layer;
            if (alwaysFaceForwardInTypicalUILayers && Global.layer_typicalUILayers.Contains(prevLayer)) myMainCameraTransform = null;
            else if (myMainCameraTransform == null && Camera.Main is var main && main != null) myMainCameraTransform = main.Transform;
        }
        Face(myMainCameraTransform);
    }

    protected abstract void Face(Transform? camera);
}
