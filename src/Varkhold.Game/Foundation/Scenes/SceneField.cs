namespace Varkhold.Game.Foundation;

/// <summary>A scene's name, as a field that designers set.</summary>
public sealed class SceneField
{
    public string m_SceneName = "";

    public string SceneName => m_SceneName;

    public static implicit operator string(SceneField field) => field.SceneName;
}
