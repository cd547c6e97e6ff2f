namespace Varkhold.Game.Foundation;

public sealed partial class Global
{
    /// <summary>A template, so that what it has loaded outlives the scene.</summary>
    public CCGItemsSettings cardObjectsDatabase_ = null!;

    public static CCGItemsSettings cardSettings => instance.cardObjectsDatabase_;
}
