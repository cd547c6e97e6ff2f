/*
 * Ties the options of a slide-out list to the heroes: the chosen option is stored as the last
 * selected hero, and that hero is preselected when the selector is created. Highlights are
 * refreshed at each slide, and only while the list is out can they show.
 */
namespace Varkhold.Game.Cards;

/// <summary>Chooses the hero. In the loadout scene it marks those who have new cards.</summary>
public sealed class AvatarSlideoutSelector : GenericSlideoutSelector
{
    public override void SlideInOut()
    {
        base.SlideInOut();
        // Comes after the base call because the highlights depend on isSlidOut.
        UpdateNewCardsHighlights();
    }

    public void UpdateNewCardsHighlights()
    {
        if (SceneInfo.currentScene != SceneInfo.Scene.LoadoutSelection) return;
        foreach (var (option, highlight) in slideoutOptionsHighlights.Index())
        {
            highlight.SetActive(isSlidOut && PlayerInfo.HasNewCardsForAvatar(AvatarOf(option)));
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        var current = PlayerLoadout.GetLastSelectedAvatar().IntValue() - 1;
        SetSelectionDelegate(option => PlayerLoadout.SetLastSelectedAvatar(AvatarOf(option)), AvatarMethods.Count, current);
    }

    /// <summary>
    /// Options count from 0 and heroes from 1, so option 0 is hero 1; OnCreate subtracts 1 for the
    /// way back.
    /// </summary>
    static Avatar AvatarOf(int option) => AvatarMethods.Get(option + 1);
}
