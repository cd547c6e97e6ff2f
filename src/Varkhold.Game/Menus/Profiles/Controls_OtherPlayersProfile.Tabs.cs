/*
 * Draws the two gallery tabs of another player's profile and sends the follow and unfollow
 * requests. Each draw method empties its own item list, sets the view toggle, lets StartTab hide
 * the grids, and then fills and lays out a single grid from playerProfileInfo. The follow methods
 * change the shown state before they send, and ongoingFollowUnfollowServerCommunication holds back
 * a second request until the first is answered.
 */
using Varkhold.Engine.Text;

namespace Varkhold.Game.Menus;

public sealed partial class Controls_OtherPlayersProfile
{
    /// <summary>
    /// Depends on currentView, so a change of view must set that before it draws.
    /// </summary>
    Grid ShownDungeonGrid => currentView == View.List ? levelGalleryGrid_List : levelGalleryGrid_Tiles;

    void DrawDungeonsTab()
    {
        // Only this tab's list is emptied. The chain items stay listed until their own tab is
        // drawn again.
        instantiatedDungeonItems.Clear();
        (toggleGalleryView.alpha, toggleGalleryView.togglingEnabled) = (1, true);
        if (!StartTab()) return;

        var grid = ShownDungeonGrid;
        Show(grid, true);
        grid.Transform.DestroyChildren();
        var template = currentView == View.List ? levelGalleryItemTemplate_List : levelGalleryItemTemplate_Tiles;
        foreach (var offer in playerProfileInfo!.createdDungeons)
        {
            // Unpublished dungeons are left out here, so the grid can hold fewer items than
            // createdDungeons.
            if (!offer.dungeonInfo.IsPublished()) continue;
            var item = GalleryTab.Place(template, grid);
            item.Show(offer, detailCardView);
            instantiatedDungeonItems.Add(item);
        }
        LayOut(grid);
    }

    void DrawChainsTab()
    {
        // Chains have a single grid and no list form, so the view toggle is dimmed and locked
        // here; DrawDungeonsTab unlocks it.
        instantiatedDungeonChainItems.Clear();
        (toggleGalleryView.alpha, toggleGalleryView.togglingEnabled) = (GenericDelegateButton.DimmedAlpha, false);
        if (!StartTab()) return;

        Show(dungeonChainGalleryGrid, true);
        dungeonChainGalleryGrid.Transform.DestroyChildren();
        foreach (var offer in playerProfileInfo!.createdDungeonChains)
        {
            var item = GalleryTab.Place(dungeonChainGalleryItemTemplate, dungeonChainGalleryGrid);
            item.Show(offer, detailCardView);
            instantiatedDungeonChainItems.Add(item);
        }
        LayOut(dungeonChainGalleryGrid);
    }

    /// <summary>Hides every grid and sharing; false, with the notice shown, when the player has built no dungeon.</summary>
    bool StartTab()
    {
        shareToggle.ManuallyToggleTo(false);
        Show(levelGalleryGrid_Tiles, false);
        Show(levelGalleryGrid_List, false);
        Show(dungeonChainGalleryGrid, false);
        // Also true while the profile is null, so a draw before loading stops here and the callers
        // may use playerProfileInfo without a check of their own.
        var none = playerProfileInfo is not { createdDungeons.Count: > 0 };
        noShardsBuiltYetIndicator.SetActive(none);
        shareToggle.SceneObject.SetActive(!none);
        return !none;
    }

    /// <summary>Each grid scrolls in a view of its own, shown and hidden with it.</summary>
    static void Show(Grid grid, bool shown) => ScrollViewOf(grid).SceneObject.SetActive(shown);

    static ScrollView ScrollViewOf(Grid grid) => grid.GetComponentInParents<ScrollView>()!;

    static void LayOut(Grid grid) => GalleryTab.LayOut(grid, ScrollViewOf(grid));

    /// <summary>Counts the follow at once, and takes it back if the back-end refuses it.</summary>
    public void FollowButtonFunc()
    {
        if (ongoingFollowUnfollowServerCommunication || playerProfileInfo is not { } profile) return;
        SetFollowing(true);
        ongoingFollowUnfollowServerCommunication = true;
        var name = Markup.Escape(profile.player.name);
        NetRequest.FollowPlayer(profile.player.id, response =>
        {
            // The answer may come after the page is gone; then only the player's own count and the toast remain.
            if (response.ok)
            {
                // The signed-in player's count moves only on a good answer, unlike the follower
                // count on the page, which SetFollowing has already raised.
                PlayerInfo.followingCount++;
                GenericToastMessage.Display(Tx.Text("followers_startedFollowing", name));
            }
            if (this == null) return;
            ongoingFollowUnfollowServerCommunication = false;
            if (!response.ok) SetFollowing(false);
        });
    }

    /// <summary>Asks first, then counts the unfollow at once, and takes it back if the back-end refuses it.</summary>
    public void UnfollowButtonFunc()
    {
        if (ongoingFollowUnfollowServerCommunication || playerProfileInfo is not { } profile) return;
        GenericYesNoDialog.Display(Tx.Text("followers_unfollowDialog_title"),
            Tx.Text("followers_unfollowDialog_text", Markup.Escape(profile.player.name ?? "null")), () =>
            {
                // Checked again because another request may have started between the opening of
                // the dialog and the yes.
                if (ongoingFollowUnfollowServerCommunication) return;
                SetFollowing(false);
                ongoingFollowUnfollowServerCommunication = true;
                NetRequest.UnfollowPlayer(profile.player.id, response =>
                {
                    ongoingFollowUnfollowServerCommunication = false;
                    if (response.ok) PlayerInfo.followingCount--;
                    else SetFollowing(true);
                });
            });
    }

    /// <summary>
    /// Writes the change into the loaded profile, so a redraw keeps it: 10 followers become 11 on a
    /// follow, and 10 again if it is refused. Call it only when the state really flips, since a
    /// repeated value would count twice.
    /// </summary>
    void SetFollowing(bool value)
    {
        following = value;
        ShowFollowState();
        playerProfileInfo!.followersCount += value ? 1 : -1;
        ShowFollowersCount();
    }
}
