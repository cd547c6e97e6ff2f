using Varkhold.Engine.Graphics;
using Varkhold.Game.Foundation;

namespace Varkhold.Content;

/// <summary>A sunlit world with the canvas over it. It chooses its own music.</summary>
public abstract class WorldScene(SceneInfo.Scene id, string? name = null) : GameScene(id, name)
{
    const float Lens = 14, Distance = 40, NearestShown = 5;

    internal static readonly Vector3 ViewAngles = new(46, 20, 0);

    private protected sealed override bool HasWorld => true;

    protected sealed override void Build(SceneBase scene)
    {
        new SceneObject("Sun").AddComponent<Sun>().Transform.EulerAngles = Sun.UsualAngles;
        var camera = new SceneObject("World camera").AddComponent<Camera>(made =>
            (made.IsMain, made.Mask, made.FieldOfView, made.Near) = (true, GameLayers.WorldMask, Lens, NearestShown));
        var view = Quaternion.Euler(ViewAngles);
        camera.Transform.SetPose(view * Vector3.Back * Distance, view);
        Build(scene, camera);
    }

    /// <param name="camera">Looks at the origin, until the scene puts it on a rig.</param>
    protected abstract void Build(SceneBase scene, Camera camera);
}
