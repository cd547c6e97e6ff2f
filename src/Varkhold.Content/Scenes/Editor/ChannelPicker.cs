using Varkhold.Content.Theme;
using Varkhold.Game.Foundation;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>The editor's dialog for choosing the colour that ties a door to its key, or two teleports together.</summary>
public static class ChannelPicker
{
    const float Cell = 120, ModelScale = 64;

    static readonly Vector3 ModelAngles = new(-15, 25, 0);

    /// <summary>A picture should be about one unit tall, around its origin.</summary>
    public static ChannelSelectDialog AddTo(SceneBase scene)
    {
        var stands = Array.ConvertAll(scene.Global.channelColors_, _ => Stand(ModelScale, ModelAngles));
        var buttons = stands.Select((stand, i) =>
            Pressable(Surface(Frames.Well, stand.Docked(Dock.Center))).Sized(Cell, Cell).Named($"Channel {i + 1}")).ToArray();
        var highlight = Surface(Frames.BoldSelection).Margin(-Space.XS);
        buttons[0].Holding(highlight);

        var (title, confirm, cancel) = (Readout(), MainButton("ok"), Button("dialog_cancel").WithKey(EscapeKey));
        var dialog = Modal(Icons.Edit, title, Row(buttons), Answers(cancel, confirm)).With<ChannelSelectDialog>();
        (dialog.titleLabel, dialog.confirmButton, dialog.cancelButton) = (title, confirm, cancel);
        (dialog.channelButtons, dialog.selectedChannelHighlight) = (buttons, highlight.Transform);
        dialog.channelVisualParents = Array.ConvertAll(stands, stand => stand.Transform);
        return scene.AddDialog(DialogType.ChannelSelectDialog, dialog);
    }
}
