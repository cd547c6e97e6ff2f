namespace Varkhold.Game.Play;

/// <summary>Marks the trigger by which its parent, a unit or an interactive object, is pointed at.</summary>
public sealed class PlayersInputHitDetection : Component
{
    /// <summary>In the editor an object has one collider to be picked by: this one, unless it has a special one.</summary>
    protected override void OnFirstFrame()
    {
        if (SceneInfo.currentScene != SceneInfo.Scene.DungeonEditor || Transform.Parent == null) return;
        var own = RequireComponent<Collider>();
        foreach (var collider in Transform.Parent.GetComponentsInChildren<Collider>())
        {
            if (collider == own) continue;
            if (collider.GetComponent<SpecialInEditorCollider>() != null)
            {
                own.Enabled = false;
                return;
            }
            collider.Enabled = false;
        }
    }
}
