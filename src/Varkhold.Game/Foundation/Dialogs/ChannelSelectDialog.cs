namespace Varkhold.Game.Foundation;

/// <summary>Lets the dungeon's builder pick the channel of a door, a key or a teleport. Channels count from 1.</summary>
public sealed class ChannelSelectDialog : EntryDialog
{
    public GenericDelegateButton[] channelButtons = [];
    public Transform[] channelVisualParents = [];
    public Transform selectedChannelHighlight = null!;
    public GenericDelegateButton confirmButton = null!;

    Action<int>? onSelectCallback;
    int selectedChannel = 1;

    /// <param name="optionsTemplates">A picture for each channel; the last one serves all further channels.</param>
    public static void Display(string title, int selectedChannel, IReadOnlyList<SceneObject> optionsTemplates,
        Action<int>? onSelectCallback, Action? cancelButtonCallback = null, bool hideWhenAnyButtonPressed = true)
    {
        var dialog = DialogType.ChannelSelectDialog.Require<ChannelSelectDialog>();
        dialog.onSelectCallback = onSelectCallback;
        foreach (var (index, button) in dialog.channelButtons.Index())
        {
            dialog.ShowPicture(index, optionsTemplates.Count > 0 ? optionsTemplates[Math.Min(index, optionsTemplates.Count - 1)] : null);
            button.SetOnClickDelegate(() => dialog.Select(index + 1));
        }
        dialog.confirmButton.SetOnClickDelegate(dialog.ButtonPressed_Confirm);
        dialog.Select(selectedChannel);
        dialog.Open(title, cancelButtonCallback, hideWhenAnyButtonPressed, enableOuterDialogClickArea: false);
    }

    public void ButtonPressed_Confirm() => Answer(() => onSelectCallback?.Invoke(selectedChannel));

    // As the button's child, the highlight is in place even before the dialog has been laid out.
    void Select(int channel)
    {
        selectedChannel = Math.Clamp(channel, 1, channelButtons.Length);
        selectedChannelHighlight.SetParent(channelButtons[selectedChannel - 1].Transform, keepWorldPose: false);
    }

    // Without a template the channel shows no picture, rather than that of the object picked before.
    void ShowPicture(int index, SceneObject? template)
    {
        var parent = channelVisualParents[index];
        parent.DestroyChildren();
        if (template == null) return;
        var picture = Instantiate(template, parent.Position, parent.Rotation, parent);
        picture.SetLayerRecursively(parent.SceneObject.Layer);
        if (picture.TryGetComponent<ChannelSelectDialogOptionVisual>(out var visual)) visual.Set(index);
    }
}
