/*
 * Handles a card dropped on the dungeon on show and the renaming of that dungeon. Both changes
 * work the same way: the new values are written into the dungeon and shown at once, the request
 * goes out, and a refusal writes the remembered values back. CardDragEnded filters the drops and
 * hands an accepted shardstone to SetShardstone, while the rename button opens a dialog that ends
 * in Renamed. Nothing happens until dungeonInfo has been set.
 */
namespace Varkhold.Game.Editor;

public sealed partial class Controls_ManageDungeon
{
    const string NoDungeonName = "---";

    /// <summary>Nothing lights up: wherever a card is let go outside the list, it is offered to the dungeon.</summary>
    public void CardDragStarted(CCGIVariant_DungeonProperty card)
    {
    }

    /// <summary>A card let go anywhere but over the list is offered to the dungeon.</summary>
    public void CardDragEnded(CCGIUI_DungeonProperties_DragDropItem item, CCGIVariant_DungeonProperty card, SceneObject? surface)
    {
        if (dungeonInfo == null || cardsList.Contains(surface)) return;
        // The first matching case wins, so colour is judged before size. With a dungeon of size 2
        // and a stone of its colour, size 1 is refused, size 2 is set at once and size 3 reaches
        // the question.
        switch (card)
        {
            case CCGIVariant_DungeonShardstone stone when stone.ccgi.color != dungeonInfo.color:
                Refuse(switchShardstoneSound_fail, "manageDungeon_cannotSetDifferentColor");
                return;
            case CCGIVariant_DungeonShardstone stone when stone.ccgiTyped.size < dungeonInfo.size:
                Refuse(switchShardstoneSound_fail, "manageDungeon_cannotSetSmallerShardstone");
                return;
            case CCGIVariant_DungeonShardstone stone when stone.ccgiTyped.size == dungeonInfo.size:
                SetShardstone(stone);
                break;
            case CCGIVariant_DungeonShardstone stone:
                // The dragged item goes before the question is answered. Both answers end in
                // Refresh, which rebuilds the list; without it on "no", the card would stay
                // missing.
                Destroy(item.SceneObject);
                GenericYesNoDialog.Display(Tx.Text("manageDungeon_setLargerShardstone_title"),
                    Tx.Text("manageDungeon_setLargerShardstone_text"), () => SetShardstone(stone), Refresh);
                break;
            case CCGIVariant_DungeonSkin:
                Refuse(switchSkinSound_fail, "manageDungeon_cannotChangeSkin");
                return;
            default:
                return;
        }
        // Refused cards have returned by now. A larger shardstone gets here as soon as its
        // question is put, whatever the answer.
        PlayerInfo.CardUsedOrDetailViewed(card.nakedIdentifier, card.golden);

        static void Refuse(string sound, string term)
        {
            AudioManager.Play(sound);
            GenericToastMessage.Display(Tx.Text(term));
        }
    }

    /// <summary>Shown at once; a refusal of the back-end puts the earlier shardstone back.</summary>
    public void SetShardstone(CCGIVariant_DungeonShardstone card)
    {
        if (dungeonInfo == null) return;
        // The answer's handler needs the very object changed here, as dungeonInfo may hold another
        // by then, for instance after a publish.
        var dungeon = dungeonInfo;
        var before = (dungeon.size, dungeon.color, dungeon.shardstoneIdentifier);
        AudioManager.Play(switchShardstoneSound_success);
        (dungeon.size, dungeon.color, dungeon.shardstoneIdentifier) =
            (card.ccgiTyped.size, card.ccgi.color, card.fullIdentifier);
        NetRequest.SetDungeonShardstone(dungeon.id, card.fullIdentifier, response =>
        {
            if (response.ok) return;
            Log.Info($"The shardstone {card.fullIdentifier} was refused");
            (dungeon.size, dungeon.color, dungeon.shardstoneIdentifier) = before;
            GenericToastMessage.Display(Tx.Text("manageDungeon_shardstoneRefused"));
            Refresh();
        });
        Refresh();
    }

    void RenameButtonFunc() => ValueInputDialog.Display(Tx.Text("dungeonEdit_renameDialog_title"),
        dungeonInfo != null ? dungeonInfo.name : NoDungeonName, NetDungeonInfo.DUNGEON_NAME_MAX_CHARS, Renamed);

    /// <summary>Shown at once; a refusal of the back-end puts the earlier name back.</summary>
    void Renamed(string entered)
    {
        if (dungeonInfo == null) return;
        var dungeon = dungeonInfo;
        var (valid, cleaned) = NetDungeonInfo.ValidateName(entered, showErrorMessages: true);
        // A name that cleans to the present one sends no request.
        if (!valid || cleaned == dungeon.name) return;

        var before = dungeon.name;
        dungeonName.Text = dungeon.name = cleaned;
        NetRequest.RenameDungeon(dungeon.id, cleaned, response =>
        {
            if (response.ok)
            {
                GenericToastMessage.Display(Tx.Text("dungeonEdit_successfullyRenamed"));
                return;
            }
            Log.Info($"The name {cleaned} was refused");
            dungeon.name = before;
            // The label is put back only while this dungeon is still the one on show.
            if (dungeonInfo == dungeon) dungeonName.Text = before;
            GenericToastMessage.Display(Tx.Text("manageDungeon_renameRefused"));
        });
    }
}
