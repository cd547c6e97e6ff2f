namespace Varkhold.Game.Foundation;

public sealed partial class Global
{
    /// <summary>
    /// A template, so that what it has loaded outlives the scene. Making every card takes about a second, so it is made
    /// when it is first asked for, which the splash scene does once it shows.
    /// </summary>
    public Lazy<CCGItemsSettings> cardSettings_release = null!;

    public static CCGItemsSettings cardSettings => instance.cardSettings_release.Value;
}
