/*
 * Publishes, unpublishes and deletes the dungeon on show. Publishing and unpublishing change
 * versionPublished and hide the clicked button before the back-end answers. A good answer replaces
 * dungeonInfo, whose setter records the new confirmed version, and a failed one goes through
 * PutBackConfirmedVersion. Unpublishing and deleting are first checked against the dungeon's
 * chain.
 */
namespace Varkhold.Game.Editor;

public sealed partial class Controls_ManageDungeon
{
    const string ChainedTerm = "cannotDeleteOrUnpublishDungeon_belongsToDungeonChain";

    public void PublishButtonFunc()
    {
        if (dungeonInfo == null) return;
        // An unfinished dungeon is not sent; the player is offered a run through it in the mode
        // meant for publishing.
        if (!dungeonInfo.readyToPublish)
        {
            GenericYesNoDialog.Display(Tx.Text("dungeon_publishing_finishFirst_title"),
                Tx.Text("dungeon_publishing_finishFirst_text"),
                () => Play(Controls_DungeonPlayer.DungeonPlayerMode.MyDungeon_IntendToPublish));
            return;
        }

        // This writes to the object and not through the dungeonInfo setter, so the confirmed
        // version survives for a rollback. Going from 3 to 5, versionPublished reads 5 while
        // originalDungeonInfoVersionPublished stays 3, and a failure restores 3.
        dungeonInfo.versionPublished = dungeonInfo.versionUnderConstruction;
        publishDungeonButton.SceneObject.SetActive(false);
        PublishedDungeonEvent.Send(dungeonInfo, origin: "ManageDungeon");
        NetRequest.PublishDungeon(dungeonInfo.id, response =>
        {
            if (!response.TryRead<PublishDungeon_Response>(out var answer))
            {
                PutBackConfirmedVersion();
                return;
            }
            PlayerInfo.Refresh(answer.player);
            dungeonInfo = answer.dungeonInfo;
            PlayerInfo.SetDailyGoals(answer.dailyGoals);
            RefreshUIButtonsAndIndicators();
        });
    }

    public void UnpublishButtonFunc()
    {
        if (dungeonInfo == null || RefusedForChain(dungeonInfo)) return;

        // -1 stands for no published version, the same value the confirmed version starts with.
        dungeonInfo.versionPublished = -1;
        unpublishDungeonButton.SceneObject.SetActive(false);
        NetRequest.UnpublishDungeon(dungeonInfo.id, response =>
        {
            if (!response.TryRead<NetDungeonInfo>(out var answer))
            {
                PutBackConfirmedVersion();
                return;
            }
            dungeonInfo = answer;
            RefreshUIButtonsAndIndicators();
        });
    }

    public void DeleteDungeon()
    {
        if (dungeonInfo == null || RefusedForChain(dungeonInfo)) return;

        GenericYesNoDialog.Display(Tx.Text("manageDungeon_deleteDungeonDialog_title"),
            Tx.Text("manageDungeon_deleteDungeonDialog_text"), () =>
            {
                // The answer outlives the scene, so that the two cards come back to the player wherever they are by then.
                NetRequest.DeleteDungeon(dungeonId, response =>
                {
                    if (response.TryRead<NetResponseContent_DeleteDungeon>(out var answer))
                        PlayerInfo.UpdateOwnedCards([answer.previouslyUsedSkin, answer.previouslyUsedShardstone]);
                });
                SceneInfo.GoToScene(SceneInfo.Scene.MyDungeons);
            });
    }

    /// <summary>A chain holds on to its dungeons while it stands.</summary>
    static bool RefusedForChain(NetDungeonInfo dungeon)
    {
        if (dungeon.IsInDungeonChain()) GenericToastMessage.Display(Tx.Text(ChainedTerm));
        return dungeon.IsInDungeonChain();
    }

    void PutBackConfirmedVersion()
    {
        if (dungeonInfo == null) return;
        dungeonInfo.versionPublished = originalDungeonInfoVersionPublished;
        // Brings back the button that was hidden on the click; the indicators wait for a good
        // answer and need no undoing here.
        RefreshPublishButtons();
    }

    void RefreshPublishButtons()
    {
        if (dungeonInfo == null) return;
        var published = dungeonInfo.IsPublished();
        publishDungeonButton.SceneObject.SetActive(!published);
        unpublishDungeonButton.SceneObject.SetActive(published);
        // Dimmed but still clickable, so that a click can explain the refusal.
        unpublishDungeonButton.alpha = dungeonInfo.IsInDungeonChain() ? GenericDelegateButton.DimmedAlpha : 1;
    }
}
