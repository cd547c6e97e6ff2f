/*
 * Reads, adds and deletes the comments of dungeons and chains, both handled as a Creation. Each
 * action first resolves its target, through Visible to read or add and through Own to delete, then
 * passes it to the shared Read, Add or Delete. Add ends in Read, so the writer gets the current
 * list back. What is unread rests on two ids of the creation: Add moves LastCommentId forward, the
 * owner's Read brings LastViewedCommentId up to it, and UnreadComments compares them.
 */
namespace Varkhold.Server;

/// <summary>Anybody reads comments; the owner and those who have played write them; the owner deletes them.</summary>
static class CommentActions
{
    [Action(ActionNames.GetDungeonComments, WritesSeldom = true)]
    public static NetDungeonOrChainComments_Response GetForDungeon(Call call, long idDungeonOwner, long idDungeon) =>
        call.Read(call.Visible<Dungeon>(idDungeon, idDungeonOwner));

    [Action(ActionNames.GetDungeonChainComments, WritesSeldom = true)]
    public static NetDungeonOrChainComments_Response GetForChain(Call call, long idDungeonChainOwner, long idDungeonChain) =>
        call.Read(call.Visible<Chain>(idDungeonChain, idDungeonChainOwner));

    [Action(ActionNames.AddDungeonComment)]
    public static NetDungeonOrChainComments_Response AddToDungeon(
        Call call, long idDungeonOwner, long idDungeon, int dungeonVersion, Avatar usedAvatar, [PreEncoded] string commentText)
    {
        var dungeon = call.Visible<Dungeon>(idDungeon, idDungeonOwner);
        // The client's version is held between 0 and the last published one: with 3 published, 7
        // is stored as 3 and -1 as 0.
        return call.Add(dungeon, Math.Clamp(dungeonVersion, 0, dungeon.LastPublishedVersion), usedAvatar, commentText.Trim());
    }

    /// <summary>
    /// This request names no version, so a chain's comment is stored with version 0.
    /// </summary>
    [Action(ActionNames.AddDungeonChainComment)]
    public static NetDungeonOrChainComments_Response AddToChain(
        Call call, long idDungeonChainOwner, long idDungeonChain, Avatar usedAvatar, [PreEncoded] string commentText) =>
        call.Add(call.Visible<Chain>(idDungeonChain, idDungeonChainOwner), 0, usedAvatar, commentText.Trim());

    [Action(ActionNames.DeleteDungeonComment)]
    public static void DeleteFromDungeon(Call call, long idDungeon, int commentId) =>
        call.Delete(call.Own<Dungeon>(idDungeon), commentId);

    [Action(ActionNames.DeleteDungeonChainComment)]
    public static void DeleteFromChain(Call call, long idDungeonChain, int commentId) =>
        call.Delete(call.Own<Chain>(idDungeonChain), commentId);

    /// <summary>
    /// Counts creations with something unread, not the comments themselves: three new comments on
    /// one dungeon add 1 to newCommentsCount.
    /// </summary>
    public static NetPlayersNewCommentsInfo UnreadComments(this Call call)
    {
        var kinds = call.Db.Creations
            .Where(creation => creation.OwnerId == call.Me.Id && creation.LastCommentId > creation.LastViewedCommentId)
            .Select(creation => creation.Kind)
            .ToList();
        return new()
        {
            playerId = call.Me.Id,
            newCommentsCount = kinds.Count(kind => kind == CreationKind.Dungeon),
            newChainsCommentsCount = kinds.Count(kind => kind == CreationKind.Chain),
        };
    }

    static NetDungeonOrChainComments_Response Add(this Call call, Creation target, int version, Avatar avatar, string text)
    {
        // Both callers trim the text first, so one of spaces alone has length 0 and is refused.
        Refusal.Unless(text.Length is > 0 and <= Wire.MaxCommentChars, InvalidFormatException, "The text is empty or too long.");
        // The owner needs no play; for others a play is enough, won or not.
        Refusal.Unless(target.OwnerId == call.Me.Id || call.FindPlay(target) is not null, InvalidIdException, "Play it first.");

        var dayAgo = call.Now.AddDays(-1);
        // One query serves both checks below: the search for a repeat and the count for the daily
        // limit, which covers the last 24 hours rather than a calendar day.
        var earlier = call.Db.Comments.Where(comment => comment.AuthorId == call.Me.Id && comment.WrittenAt > dayAgo).ToList();
        // A recent comment with the same text on the same target is taken for a repeated request
        // and answered with the list, adding no row. This comes before the limit, so repeating the
        // day's last allowed comment is not refused.
        if (earlier.Any(comment => comment.CreationId == target.Id && comment.Text == text && call.IsRecent(comment.WrittenAt)))
            return call.Read(target);

        Refusal.Unless(earlier.Count < Rules.Social.MaxCommentsADay, InvalidFormatException, "Too many comments today.");
        var added = call.Db.Insert(new Comment
        {
            CreationId = target.Id,
            AuthorId = call.Me.Id,
            WrittenAt = call.Now,
            DungeonVersion = version,
            Avatar = avatar,
            Loadout = [.. call.Hero(avatar).Loadout],
            Text = text,
        });
        // The database assigns the id during this save, so LastCommentId can only be set after it.
        // That second change is saved by Read for an owner, and otherwise when the write
        // completes.
        call.Db.SaveChanges();
        target.LastCommentId = added.Id;
        return call.Read(target);
    }

    /// <summary>
    /// Matching the target as well as the id confines an owner to comments on their own creation;
    /// an id from elsewhere deletes nothing and raises no error.
    /// </summary>
    static void Delete(this Call call, Creation target, int commentId) =>
        call.Db.Comments.Where(comment => comment.Id == commentId && comment.CreationId == target.Id).ExecuteDelete();

    static NetDungeonOrChainComments_Response Read(this Call call, Creation target)
    {
        var answer = new NetDungeonOrChainComments_Response();
        if (target.OwnerId == call.Me.Id)
        {
            target.LastViewedCommentId = target.LastCommentId;
            // UnreadComments queries the database, so the viewed id must be saved first, or this
            // creation would still count as unread.
            call.Db.SaveChanges();
            answer.ownersNewCommentsInfo = call.UnreadComments();
        }

        var comments = call.Newest(target);
        if (target is Dungeon dungeon)
            (answer.dungeonInfo, answer.dungeonComments) = (call.Describe(dungeon), new() { comments = comments });
        if (target is Chain chain)
            (answer.dungeonChain, answer.dungeonChainComments) = (call.Describe(chain), new() { comments = comments });
        return answer;
    }

    static List<NetCommentDetails> Newest(this Call call, Creation target)
    {
        // An author whose stored season is not this one is ranked as having 0 glory, since that
        // glory belongs to another season.
        var season = call.Season.Number;
        return
        [
            .. from comment in call.Db.Comments.Where(comment => comment.CreationId == target.Id)
                   .OrderByDescending(comment => comment.Id).Take(Rules.Social.CommentsShown)
               join author in call.Db.Players on comment.AuthorId equals author.Id
               select new NetCommentDetails
               {
                   // The calls to For and Utc have no SQL form: they run in memory on the fetched
                   // values, which EF Core permits only in a query's final projection.
                   commentId = comment.Id,
                   dungeonVersion = comment.DungeonVersion,
                   date = Utc(comment.WrittenAt),
                   playerId = author.Id,
                   playerName = author.Name,
                   playerExp = author.Exp,
                   playerRankId = SeasonRanks.For(author.Season == season ? author.Glory : 0),
                   playerAvatar = (int)comment.Avatar,
                   playerLoadout = new NetAvatarLoadout { loadout = comment.Loadout },
                   text = comment.Text,
               },
        ];
    }

    // Taken apart after the query: PostgreSQL's provider translates the property into a column that it cannot read.
    static DateTime Utc(DateTimeOffset moment) => moment.UtcDateTime;
}
