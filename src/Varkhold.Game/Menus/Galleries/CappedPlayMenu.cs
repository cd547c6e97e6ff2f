namespace Varkhold.Game.Menus;

/// <summary>A tab that shows only whole rows of three, and logs the unpublished dungeons that an answer brings.</summary>
public abstract class CappedPlayMenu<TTab> : CachedPlayMenu<TTab> where TTab : CappedPlayMenu<TTab>
{
    const int RowLength = 3;

    /// <summary>Worked out when the answer arrives.</summary>
    public static int numNonMyDungeonsToShow;

    protected override int? cap => numNonMyDungeonsToShow;

    protected override void AnswerArrived(NetPlayerRelativeDungeonInfo[] dungeons)
    {
        foreach (var dungeon in dungeons.Select(offer => offer.dungeonInfo).Where(dungeon => !dungeon.IsPublished()))
            Log.Info($"Unpublished: {dungeon.id}, owner: {dungeon.ownerName}, name: {dungeon.name}");
        numNonMyDungeonsToShow = RowLength * (dungeons.Count(offer => !LeavesOut(offer.dungeonInfo)) / RowLength);
    }
}
