namespace Varkhold.Game.Foundation;

/// <summary>Hides an object that is not meant for built copies of the game.</summary>
public sealed class ActiveBasedOnBuildOrEditor : Component
{
    public bool activeInBuild, activeInEditor = true, activeForTrailer;

    protected override void OnCreate() => SceneObject.SetActive(BuildSettings.inEditor ? activeInEditor : activeInBuild);
}
