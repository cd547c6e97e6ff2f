using System.Text.RegularExpressions;

namespace Varkhold.Game.Menus;

public sealed partial class Controls_MainMenu
{
    const string PlayButtonClickedKey = "playButtonClicked", EquipmentButtonClickedKey = "equipmentButtonClicked";
    const string RenameButtonClickedKey = "renameButtonClicked";
    const int HighlightsUpToLevel = 5, PackHighlightUpToLevel = 3;

    /// <summary>How much the pack's highlight is quieter than the others.</summary>
    const float PackHighlightAlpha = 0.65f;

    /// <summary>The name that a new account is given: "new" and four digits or more.</summary>
    static readonly Regex GeneratedName = new("^new[0-9]{4,}?$", RegexOptions.CultureInvariant);

    public SceneObject highlightTemplate = null!;
    /// <summary>Holds the highlights, under the windows and dialogs.</summary>
    public Transform highlightsRoot = null!;
    public Transform profileButtonTransform = null!, renameButtonTransform = null!, equipmentButtonTransform = null!;
    public Transform enouchCoinsForPackTransform = null!, playButtonTransform = null!, myShardsButtonTransform = null!;

    SceneObject? renameTutHighlight;

    /// <summary>Whether the player still has the name that the game made up.</summary>
    public static bool HasGeneratedName(string name) => GeneratedName.IsMatch(name.ToLowerInvariant());

    public void HideRenameTutorialHighlightIfActive()
    {
        if (renameTutHighlight != null) Destroy(renameTutHighlight);
    }

    void ShowHighlights()
    {
        // The name and the counters were written in this frame, and the controls that they hold have moved since.
        Widget.LayOut(highlightsRoot.Root);
        if (SubControls_PlayersProfile.IsInviteHighlighted())
            Highlight(profileButtonTransform, 3, 1, "mainMenu_highlight_invite");
        if (HasGeneratedName(PlayerInfo.name) && !Persistence.GetBoolPref(RenameButtonClickedKey, false))
            renameTutHighlight = Highlight(renameButtonTransform, 2.5f, 0.5f, "mainMenu_highlight_rename");
        if (PlayerInfo.level <= PackHighlightUpToLevel && PlayerInfo.coins >= NetOwnedCCGPacks_Classic.PRICE)
        {
            var pack = Highlight(enouchCoinsForPackTransform, 1.5f, 0.4f, "mainMenu_highlight_pack");
            foreach (var fade in pack.GetComponentsInChildren<AlphaTween>(includeInactive: true)) fade.To *= PackHighlightAlpha;
        }
        if (PlayerInfo.level <= HighlightsUpToLevel)
        {
            var hasNewCards =
                Enumerable.Range(1, AvatarMethods.Count).Select(AvatarMethods.Get).Any(PlayerInfo.HasNewCardsForAvatar);
            if (hasNewCards && !Persistence.GetBoolPref(EquipmentButtonClickedKey, false))
                Highlight(equipmentButtonTransform, 3, 1, "mainMenu_highlight_equipment");
            else if (!Persistence.GetBoolPref(PlayButtonClickedKey, false))
                Highlight(playButtonTransform, 4, 1.2f, "mainMenu_highlight_play");
        }
        if (PlayerInfo.totalStarRatingsStarsCount == 0 &&
            !Persistence.GetBoolPref(SubControls_MyDungeons_Dungeons.VisitedPreference, false))
            Highlight(myShardsButtonTransform, 3, 1, "mainMenu_highlight_myDungeons");
    }

    /// <param name="why">The term that the highlight's caption says.</param>
    SceneObject Highlight(Transform anchor, float scaleX, float scaleY, string why)
    {
        var highlight = TutorialHandler.ShowHighlight(
            highlightTemplate, highlightsRoot, anchor.Position.X, anchor.Position.Y, scaleX, scaleY);
        if (highlight.TryGetComponent<HighlightFrame>(out var frame))
        {
            frame.target = anchor;
            frame.Say(Tx.Text(why));
        }
        return highlight;
    }
}
