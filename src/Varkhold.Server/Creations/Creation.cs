namespace Varkhold.Server;

/// <summary>A dungeon or a chain. They share one table and one sequence of ids: the comments window compares bare ids.</summary>
[Index(nameof(OwnerId), nameof(Kind), nameof(IsPublished), nameof(PublishedAt))]
[Index(nameof(Kind), nameof(IsPublished), nameof(PublishedAt))]
[Index(nameof(Kind), nameof(IsPublished), nameof(IsFeatured), nameof(PublishedAt))]
[Index(nameof(Kind), nameof(IsPublished), nameof(Level), nameof(Quality))]
abstract class Creation
{
    public long Id { get; set; }
    public CreationKind Kind { get; set; }
    public long OwnerId { get; set; }
    public string Name { get; set; } = "";
    public DateTimeOffset EditedAt { get; set; }
    public DateTimeOffset PublishedAt { get; set; }
    public bool IsPublished { get; set; }
    public bool IsFeatured { get; set; }

    public int Level { get; set; } = 1;
    public int AverageSeconds { get; set; } = 60;

    /// <summary>What a dungeon offers each player each day, or a chain for the first finish.</summary>
    public int Coins { get; set; }

    public int ExpectedGlory { get; set; }
    public int Wins { get; set; }

    public int Ratings { get; set; }
    public int RatingSum { get; set; }
    public int Stars { get; set; }

    /// <summary>From 0 to 1. It orders the galleries.</summary>
    public float Quality { get; set; } = Rules.Galleries.ImaginedQuality;

    public int LastCommentId { get; set; }
    public int LastViewedCommentId { get; set; }

    public float AverageRating => Ratings == 0 ? 0 : (float)RatingSum / Ratings;
}
