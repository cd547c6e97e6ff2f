namespace Varkhold.Game.Foundation;

public sealed partial class Global
{
    /// <summary>
    /// A template, so that what it has loaded outlives the scene. Making every card takes about a second, so it is made
    /// when it is first asked for, which the splash scene does once it shows.
    /// </summary>
    public Lazy<CCGItemsSettings> cardObjectsDatabase_ = null!;

    public static CCGItemsSettings cardSettings => instance.cardObjectsDatabase_.Value;
}
