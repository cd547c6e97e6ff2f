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
        if (prevLayer != SceneObject.Layer) (prevLayer, myMainCameraTransform) = (SceneObject.Layer, ChooseCamera());
        Face(myMainCameraTransform);
    }

    protected abstract void Face(Transform? camera);

    Transform? ChooseCamera()
    {
        if (alwaysFaceForwardInTypicalUILayers && Global.layer_typicalUILayers.Contains(SceneObject.Layer)) return null;
        if (myMainCameraTransform != null) return myMainCameraTransform;
        var main = Camera.Main;
        return main != null ? main.Transform : null;
    }
}
