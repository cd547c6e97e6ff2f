/*
 * Records ratings and sets the featured flag. Both rating actions go through Rate, each with its
 * own maximum: it stores the rating on the player's play, adds it to the target's totals, works
 * out Quality from them, and credits stars to the creation and its owner.
 */
namespace Varkhold.Server;

/// <summary>Stars from those who have won, once each, and featuring by moderators.</summary>
static class RatingActions
{
    [Action(ActionNames.RateDungeon)]
    public static void RateDungeon(Call call, long idDungeonOwner, long idDungeon, int chosenRating) =>
        call.Rate(call.Existing<Dungeon>(idDungeon, idDungeonOwner), chosenRating, Rules.Dungeons.MaxRating);

    [Action(ActionNames.RateDungeonChain)]
    public static void RateChain(Call call, long idDungeonChainOwner, long idDungeonChain, int chosenRating) =>
        call.Rate(call.Existing<Chain>(idDungeonChain, idDungeonChainOwner), chosenRating, Rules.Chains.MaxRating);

    [Action(ActionNames.ModerationCommandSetDungeonFeaturing, Access = Access.Moderator)]
    public static void FeatureDungeon(Call call, long idDungeonOwner, long idDungeon, bool desiredFeaturing) =>
        call.Published<Dungeon>(idDungeon, idDungeonOwner).IsFeatured = desiredFeaturing;

    [Action(ActionNames.ModerationCommandSetDungeonChainFeaturing, Access = Access.Moderator)]
    public static void FeatureChain(Call call, long idDungeonChainOwner, long idDungeonChain, bool desiredFeaturing) =>
        call.Published<Chain>(idDungeonChain, idDungeonChainOwner).IsFeatured = desiredFeaturing;

    static void Rate(this Call call, Creation target, int rating, int maxRating)
    {
        Refusal.Unless(rating >= 1 && rating <= maxRating, InvalidFormatException, "The rating is out of range.");
        var play = call.FindPlay(target);
        Refusal.Unless(play is { Wins: > 0 }, InvalidIdException, "Win it first.");
        // A second rating is dropped without an error, so a play enters the totals once.
        if (play.Rating is not null) return;

        play.Rating = rating;
        target.Ratings++;
        target.RatingSum += rating;

        const int imagined = Rules.Galleries.ImaginedRatings;
        // Each rating r adds (r - 1) / (maxRating - 1), from 0 to 1: with a maximum of 5, ratings
        // of 5 and 3 earn (8 - 2) / 4 = 1.5.
        var earned = (float)(target.RatingSum - target.Ratings) / (maxRating - 1);
        // The imagined ratings hold Quality near ImaginedQuality while real ones are few, and
        // weigh less as those grow.
        target.Quality = (earned + imagined * Rules.Galleries.ImaginedQuality) / (target.Ratings + imagined);

        var stars = (int)MathF.Round(rating * GameData.Conversions.GetObtainedStarsMultiplier(target.Level));
        target.Stars += stars;
        call.AddStars(call.GetPlayer(target.OwnerId), stars);
    }
}
