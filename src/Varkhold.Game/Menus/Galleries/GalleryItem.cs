using System.Globalization;

namespace Varkhold.Game.Menus;

/// <summary>
/// What every item of a dungeon or a chain shares, in the galleries and in the chain editor: its rating, the mark of a
/// featured one, the way to a newer game in place of its buttons, its share mode, and the card view that its cards open.
/// </summary>
public abstract class GalleryItem : Component
{
    public Sprite[] stars = [], stars_outlines = [];
    public SceneObject? featuredIndicator;
    public GenericDelegateButton updateAppButton = null!;

    [NotCopied] public CCGIUI_DetailCardView? detailCardView { get; set; }

    /// <summary>Shows the share mode's buttons or the usual ones, or only the update button if this game is too old.</summary>
    public abstract void RefreshButtons(bool shareEnabled);

    public void ToggleShare(bool shareEnabled) => RefreshButtons(shareEnabled);

    /// <summary>Only an http(s) address is opened.</summary>
    public void UpdateApp() => Application.OpenUrl(Global.latestAppUrl_Android);

    /// <summary>Which of so many pictures stands for a share from 0 to 1.</summary>
    internal static int IndexOf(float share, int count) => Math.Clamp((int)MathF.Floor(count * share), 0, count - 1);

    /// <summary>The plays, and for a moderator the quality rating as well.</summary>
    internal static string PlaysAndQuality(long plays, bool active, float qr)
    {
        var shown = Tx.ToString(plays);
        if (!PlayerInfo.permissions_viewDungeonQualityRating) return shown;
        var quality = qr < 0 ? "?" : Maths.RoundToInt(qr * 100).ToString(CultureInfo.InvariantCulture);
        return $"{shown}, {(active ? "[b]Q*[/b]" : "Q ")}= {quality}";
    }

    /// <summary>No stars for something new; otherwise star i filled by the rating less i.</summary>
    protected void ShowRating(SceneObject newIndicator, bool isNew, float rating)
    {
        newIndicator.SetActive(isNew);
        for (var i = 0; i < stars.Length; i++)
        {
            stars[i].SceneObject.SetActive(!isNew);
            stars_outlines[i].SceneObject.SetActive(!isNew);
            stars[i].FillAmount = rating - i;
        }
    }
}
