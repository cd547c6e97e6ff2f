namespace Varkhold.Game.Foundation;

public sealed partial class Global
{
    /// <summary>A template, so that what it has loaded outlives the scene.</summary>
    public CCGItemsSettings cardSettings_release = null!;

    public static CCGItemsSettings cardSettings => instance.cardSettings_release;
}
