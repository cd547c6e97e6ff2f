namespace Varkhold.Content.Theme;

/// <summary>
/// The sorting orders of what is lifted over a screen. Carried items and open lists stand just under the cover.
/// </summary>
public static class Depth
{
    /// <summary>Over the rest of its screen.</summary>
    public const int Raised = 10;

    public const int Popups = 50, Windows = 100, CardDetail = 150, Dialogs = 200, Notices = 300, Cover = 2000;
}
