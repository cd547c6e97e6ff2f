/*
 * Holds the stored state of one account, which the action classes read and change in place:
 * identity, e-mail, currencies, season glory, stars, followers and dungeon chains. Little is
 * worked out here: Level follows from Exp, and InSeason turns the glory of an ended season into an
 * unclaimed rank. InSeason has to run before Glory is used, or old glory would count for the
 * current season. Describe extends DescribeInPublic, so a field added to the public description
 * reaches other players too, while balances such as coins and dust belong in Describe alone.
 */
using Varkhold.Server.Localisation;

namespace Varkhold.Server;

/// <summary>An account, with everything of which a player has exactly one.</summary>
[Index(nameof(Name), IsUnique = true)]
[Index(nameof(PlatformUser), IsUnique = true)]
[Index(nameof(Email))]
sealed class Player
{
    public long Id { get; set; }
    public string Name { get; set; } = "";
    public string Language { get; set; } = "EN";
    public long Tutorial { get; set; }
    public string? PlatformUser { get; set; }
    /// <summary>
    /// Oldest first: adding a token puts it at the end and drops from the front what exceeds the
    /// limit.
    /// </summary>
    public List<string> PushTokens { get; set; } = [];

    public string? Email { get; set; }
    public byte[]? EmailCodeHash { get; set; }
    public bool EmailVerified { get; set; }
    public DateTimeOffset EmailSentAt { get; set; }
    public int EmailsSentThatDay { get; set; }

    public int Coins { get; set; }
    /// <summary>
    /// Spending coins on packs lowers Coins but not this sum, by which the starter card tiers are
    /// measured.
    /// </summary>
    public int CoinsCollected { get; set; }
    public int EquipmentDust { get; set; }
    public int DungeonDust { get; set; }
    public int Exp { get; set; }
    public int[] SkillPoints { get; set; } = new int[(int)Avatar.AV5];
    public long[] HeroGlory { get; set; } = new long[(int)Avatar.AV5];
    public Avatar LastAvatar { get; set; } = Avatar.AV1;

    /// <summary>
    /// Doubles as the index of the next tier in Rules.Cards.StarterTiers, so it may only grow by
    /// one per claim.
    /// </summary>
    public int StarterCardsClaimed { get; set; }
    public List<string> StarterOffer { get; set; } = [];
    public string? LastStarterCard { get; set; }

    /// <summary>The season that <see cref="Glory"/> belongs to.</summary>
    public int Season { get; set; }

    public long Glory { get; set; }
    public int? UnclaimedRank { get; set; }
    public int? ClaimedRank { get; set; }
    public List<string> ClaimedCards { get; set; } = [];
    public DateTimeOffset ClaimedAt { get; set; }

    public long Stars { get; set; }
    /// <summary>
    /// The reward tiers already turned into packs. DeliverPacks pays only for tiers beyond this
    /// count.
    /// </summary>
    public int StarTiersRewarded { get; set; }
    public int Following { get; set; }
    public int Followers { get; set; }
    public int NewFollowers { get; set; }

    public DateOnly LastCreationDay { get; set; }
    public int DungeonsCreatedThatDay { get; set; }

    /// <summary>The chain in progress.</summary>
    public long? ChainId { get; set; }

    public List<long> FinishedInChain { get; set; } = [];
    public List<long> PlayLater { get; set; } = [];

    public int Level => GameData.Conversions.ExpToLevel(Exp);
    public NetAvatarsProgress HeroProgress => new() { skillPoints = SkillPoints, gloryNow = HeroGlory };

    public string Text(string term) => TextTables.Shipped[Language].Texts[term];

    /// <summary>Closes a season that has ended since the player was last stored. No job has to run at a season's end.</summary>
    public Player InSeason(Season current)
    {
        // Makes a second call in the same season harmless. An absent rank counts as int.MaxValue
        // below, so a real one wins: glory worth rank 8 gives 8 if nothing was unclaimed, but
        // leaves an unclaimed 6 at 6.
        if (Season >= current.Number) return this;

        // Of two ranks that were never claimed the better one, with the lower id, is kept.
        if (Glory > 0) UnclaimedRank = Math.Min(UnclaimedRank ?? int.MaxValue, SeasonRanks.For(Glory));
        (Season, Glory) = (current.Number, 0);
        return this;
    }

    /// <summary>What other players may see.</summary>
    public NetPlayer DescribeInPublic() => new()
    {
        id = Id,
        name = Name,
        exp = Exp,
        glory = Glory,
        followingCount = Following,
        avatarsProgress = HeroProgress,
    };

    public NetPlayer Describe()
    {
        var player = DescribeInPublic();
        player.tutorial = Tutorial;
        player.coins = Coins;
        player.dust_equipment = EquipmentDust;
        player.dust_dungeonCards = DungeonDust;
        player.unclaimedSeasonalRewardRankId = UnclaimedRank ?? -1;
        player.totalCoinsCollected = CoinsCollected;
        player.starterCardsClaimed = StarterCardsClaimed;
        return player;
    }
}
