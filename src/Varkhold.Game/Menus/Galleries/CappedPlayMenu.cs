namespace Varkhold.Game.Menus;

/// <summary>A tab that shows only whole rows of three, and logs the unpublished dungeons that an answer brings.</summary>
/// <remarks>
/// The rows are kept where the answer holds many dungeons, so a long list never ends in a ragged row; a tab whose few
/// dungeons are each what the player came for leaves the cap off (<see cref="keepsWholeRows"/>).
/// </remarks>
public abstract class CappedPlayMenu<TTab> : CachedPlayMenu<TTab> where TTab : CappedPlayMenu<TTab>
{
    const int RowLength = 3;

    /// <summary>Worked out when the answer arrives.</summary>
    public static int numNonMyDungeonsToShow;

    protected override int? cap => numNonMyDungeonsToShow;

    /// <summary>Whether the cap rounds the eligible dungeons down to whole rows.</summary>
    protected virtual bool keepsWholeRows => true;

    protected override void AnswerArrived(NetPlayerRelativeDungeonInfo[] dungeons)
    {
        foreach (var dungeon in dungeons.Select(offer => offer.dungeonInfo).Where(dungeon => !dungeon.IsPublished()))
            Log.Info($"Unpublished: {dungeon.id}, owner: {dungeon.ownerName}, name: {dungeon.name}");
        var eligible = dungeons.Count(offer => !LeavesOut(offer.dungeonInfo));
        numNonMyDungeonsToShow = keepsWholeRows ? RowLength * (eligible / RowLength) : eligible;
    }
}
