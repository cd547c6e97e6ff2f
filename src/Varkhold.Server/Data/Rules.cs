namespace Varkhold.Server;

/// <summary>The numbers of the game's economy, and the limits on what one player can store.</summary>
static class Rules
{
    /// <summary>The client tries a request up to four times, twelve seconds apart.</summary>
    public static readonly TimeSpan RepeatWindow = TimeSpan.FromMinutes(1);

    public static class Accounts
    {
        public const int StartingCoins = 1000;
        public const int StartingPacks = 1;
        public const int PacksForVerifiedEmail = 1;
        public const int MaxCoinsPerTutorialDungeon = 100;
        public const int MaxCredentialsOfAKind = 20;
        public const int MaxPushTokens = 10;
        public const int MaxReportsADay = 20;
        public const int MaxEmailsADay = 5;

        /// <summary>
        /// Longer than any pause in honest play, a paused run or a long edit included, so that only a game left overnight
        /// and longer meets it, and then logs in again at the splash scene.
        /// </summary>
        public static readonly TimeSpan SessionIdleLimit = TimeSpan.FromDays(1);

        /// <summary>How stale a session's stored last use may be before a write refreshes it.</summary>
        public static readonly TimeSpan SessionTouchEvery = TimeSpan.FromMinutes(10);

        /// <summary>Wrong passwords for one account, from any addresses, before it pauses.</summary>
        public const int MaxFailedLogIns = 5;

        /// <summary>Wrong passwords from one address, for any accounts, before it pauses. A household mistypes less.</summary>
        public const int MaxFailedLogInsFromAnAddress = 20;

        /// <summary>The first pause, which doubles with each further failure up to the longest.</summary>
        public static readonly TimeSpan LogInPause = TimeSpan.FromMinutes(1);

        public static readonly TimeSpan MaxLogInPause = TimeSpan.FromHours(1);

        /// <summary>How long failures are remembered after the last of them.</summary>
        public static readonly TimeSpan FailedLogInMemory = TimeSpan.FromDays(1);
    }

    public static class Cards
    {
        public const int PerPack = 5;
        public const int Rare = 1;
        public const double GoldenChance = 0.03;
        public const int ExpPerPack = 50;
        public const int MaxCraftedCopies = 999;
        public const int StarterChoices = 3;

        /// <summary>How often each rarity is drawn: common, rare, epic, legendary.</summary>
        public static readonly int[] RarityWeights = [74, 20, 5, 1];

        /// <summary>The game shows these in groups of five, so their number must be a multiple of five.</summary>
        public static readonly (int CoinsCollected, int MinRarity)[] StarterTiers =
            [(100, 0), (300, 1), (600, 1), (1000, 1), (1500, 2)];
    }

    public static class Dungeons
    {
        public const int MaxCreatedADay = 10;
        public const int MaxLevel = 20;
        public const int LockLevelDifference = 5;
        public const int ExpForFirstPublishing = 100;
        public const int MaxRating = 3;
        public const int MaxRunSeconds = 1800;

        /// <summary>How many of the latest wins a dungeon's average time follows.</summary>
        public const int TimedWins = 20;

        public const int MaxCoins = 400;

        public static int Level(int difficulty) => Math.Min(MaxLevel, 1 + difficulty / 15);

        /// <summary>Meant to come to about 60 coins a minute of play, a pack in 17 minutes, as the balance sample measures it.</summary>
        public static int Coins(int difficulty) => Math.Min(MaxCoins, 130 + difficulty);

        public static float GloryMultiplier(int level) => 1 + 0.02f * (level - 1);

        public static int ExpectedGlory(float unitsGlory, int level) => (int)(1.5f * unitsGlory * GloryMultiplier(level));

        /// <summary>Leaves room for every challenge's bonus and for monsters that are summoned during the run.</summary>
        public static int MaxGlory(float unitsGlory, int level) => 3 * ExpectedGlory(unitsGlory, level);

        public static int Exp(int glory, bool firstWinToday) => glory / 5 + (firstWinToday ? 50 : 0);
    }

    public static class Chains
    {
        public const int MaxRating = 5;
        public const int MaxSavedForLater = 50;

        /// <summary>Of the coins and the expected glory of all its dungeons, for a player's first finish.</summary>
        public const float BonusShare = 0.25f;
    }

    public static class Galleries
    {
        /// <summary>A multiple of three, as three of the tabs drop what is left over.</summary>
        public const int Size = 30;

        /// <summary>Quality starts from a few imagined ratings, so that one real rating cannot make or sink a dungeon.</summary>
        public const int ImaginedRatings = 3;

        public const float ImaginedQuality = 0.6f;

        /// <summary>The levels between a dungeon that shows as the easiest and one that shows as the hardest.</summary>
        public const float DifficultySpan = 10;
    }

    public static class Social
    {
        public const int MaxFollowing = 200;
        public const int FollowersShown = 200;
        public const int CommentsShown = 50;
        public const int MaxCommentsADay = 50;
        public const int LeaderboardSize = 50;
    }

    public static class Seasons
    {
        /// <summary>Of the glory that the claimed rank needed, given as a head start in the new season.</summary>
        public const float HeadStartShare = 0.1f;

        /// <param name="ranksClimbed">0 for the lowest rank.</param>
        public static (int Coins, int Dust, int Cards) Rewards(int ranksClimbed) =>
            (100 + 100 * ranksClimbed, 20 + 30 * ranksClimbed, (ranksClimbed + 2) / 3);
    }
}
