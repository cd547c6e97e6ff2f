namespace Varkhold.Server;

/// <summary>A comment on a dungeon or a chain, with the hero that its author showed at the time.</summary>
[Index(nameof(AuthorId), nameof(WrittenAt))]
sealed class Comment
{
    public int Id { get; set; }
    public long CreationId { get; set; }
    public long AuthorId { get; set; }
    public DateTimeOffset WrittenAt { get; set; }
    public int DungeonVersion { get; set; }
    public Avatar Avatar { get; set; }
    public List<string> Loadout { get; set; } = [];
    public string Text { get; set; } = "";
}
