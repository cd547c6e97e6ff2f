namespace Varkhold.Game.Foundation;

/// <summary>A component of which the first one outlives every scene, and any later one destroys its own object.</summary>
public abstract class Service<TSelf> : Component where TSelf : Service<TSelf>
{
    protected static TSelf? instance { get; private set; }

    protected override void OnCreate()
    {
        if (instance == null)
        {
            instance = (TSelf)this;
            SceneObject.SurvivesSceneLoads = true;
            return;
        }

        // It lingers until the frame's end, and must not listen to anything meanwhile.
        Enabled = false;
        Destroy(SceneObject);
    }
}
