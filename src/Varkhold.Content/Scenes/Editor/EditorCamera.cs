using Varkhold.Game.Editor;

namespace Varkhold.Content;

/// <summary>How the editor's view turns under both mouse buttons or three fingers.</summary>
static class EditorCamera
{
    /// <summary>A drag across the screen's height turns the view half round.</summary>
    const float DegreesPerScreenHeight = 180;

    /// <summary>The view follows the pointer closely and settles within a few steps.</summary>
    const float Easing = 0.35f;

    /// <summary>Turns the rig's centre, under the pivot that the quarter-turn toggle turns, so that the two add up.</summary>
    public static void Turning(SceneObject centre) =>
        centre.AddComponent<CameraRotating>(turning => (turning.rotSpeed, turning.lerpKoef) = (DegreesPerScreenHeight, Easing));
}
