namespace Varkhold.Game.Foundation;

/// <summary>Finds a dialog among those of the current scene, whichever controller owns it.</summary>
public static class DialogTypeMethods
{
    public static Dialog? GetDialogObject(this DialogType type) => type == DialogType.Unknown
        ? null
        : Scenes.FindAll<Dialog>(includeInactive: true).Find(dialog => dialog.dialogType == type);

    /// <summary>For a dialog whose absence from the scene is a mistake in the content.</summary>
    public static T Require<T>(this DialogType type) where T : Dialog => type.GetDialogObject() is T dialog
        ? dialog
        : throw new InvalidOperationException($"The scene {Scenes.CurrentName} has no {type}.");
}
