namespace Varkhold.Game.Level;

/// <summary>A level object that the builder pairs with others by a colour.</summary>
[ComponentInterface]
public interface ILevelObjectWithChannelSelect
{
    /// <summary>Counted from 1.</summary>
    int channel { get; set; }

    /// <summary>What the editor's picker shows for each channel.</summary>
    List<Transform> channelSelectDialogOptionVisualTemplates { get; }
}
