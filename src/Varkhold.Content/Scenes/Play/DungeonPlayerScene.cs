using Varkhold.Content.Cards;
using Varkhold.Content.Sounds;
using Varkhold.Engine.Graphics;
using Varkhold.Game.Foundation;
using Varkhold.Game.Level;
using Varkhold.Game.Play;
using Arrival = Varkhold.Game.Play.ObjectsArrivalEffectController.EffectParams;

namespace Varkhold.Content;

/// <summary>Where dungeons are played. The dungeon itself, its sky and its weather come with the run.</summary>
sealed class DungeonPlayerScene() : WorldScene(SceneInfo.Scene.DungeonPlayer)
{
    /// <summary>The share of its way to the hero that the camera makes in a physics step.</summary>
    const float FollowRate = 0.1f;

    const float LookAtHeight = 0.5f;

    protected override void Build(SceneBase scene, Camera camera)
    {
        Follow(camera);
        scene.Add<DungeonClouds>();

        var controls = scene.Add<Controls_DungeonPlayer>();
        controls.mainCamera_ = camera;
        controls.defaultDungeonSkinConfiguration = scene.Add<DungeonSkinConfiguration>();
        (controls.dungeonWonSound, controls.dungeonLostSound) = (RunSounds.Won, RunSounds.Lost);
        SetArrivals(controls);

        var dash = CastButtons.AddTo(scene);
        Hud.AddTo(scene, controls);
        DirectionArrows.AddTo(scene, camera);
        ChallengeNotices.AddTo(scene);
        DungeonLessons.AddTo(scene, controls, dash);
        WonWindows.AddTo(scene, controls);
        LostWindows.AddTo(scene, controls);
        controls.claimableCardsList_ = StarterCardChoice.AddTo(scene);
        controls.detailCardView = scene.AddDetailCardView();
    }

    /// <summary>Puts the camera on a rig that follows the hero once it is told whom to follow.</summary>
    internal static LerpTowards Follow(Camera camera)
    {
        var rig = new SceneObject("Camera rig");
        rig.AddComponent<StepInterpolation>();
        camera.Transform.SetParent(rig.Transform);
        camera.SceneObject.AddComponent<MainCamera>();
        return rig.AddComponent<LerpTowards>(follow => (follow.lerpKoef, follow.offset) = (FollowRate, Vector3.Up * LookAtHeight));
    }

    /// <summary>The ground rises out of the haze, and what stands on it springs up just after.</summary>
    static void SetArrivals(Controls_DungeonPlayer controls)
    {
        controls.groundsArrivalEffectsTweenParams_Sc =
            new Arrival { from = Vector3.Zero, duration = 0.3f, animationCurve = Curve.EaseOut };
        controls.groundsArrivalEffectsTweenParams_Pos =
            new Arrival
            {
                from = Vector3.Down * 2,
                duration = 0.45f,
                animationCurve = Curve.Smooth((0, 0), (0.15f, 0.4f), (0.7f, 1.02f), (1, 1))
            };
        controls.objectsArrivalEffectsTweenParams_Sc =
            new Arrival { from = Vector3.Zero, duration = 0.35f, delay = 0.15f, animationCurve = Curve.EaseOut };
        controls.objectsArrivalEffectsTweenParams_Pos =
            new Arrival { from = Vector3.Down * 0.6f, duration = 0.35f, delay = 0.15f, animationCurve = Curve.EaseOut };
    }
}
