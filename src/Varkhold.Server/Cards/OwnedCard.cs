/*
 * Counts normal and golden copies of a card separately, each with its own mark for being new.
 * Nothing here checks ranges: Add takes negative numbers for sales, and its callers make sure that
 * enough copies exist.
 */
namespace Varkhold.Server;

/// <summary>The copies that a player has of one card.</summary>
[PrimaryKey(nameof(PlayerId), nameof(CardId))]
sealed class OwnedCard
{
    public long PlayerId { get; set; }
    public string CardId { get; set; } = "";
    public int Normal { get; set; }
    public int Golden { get; set; }
    public bool NormalIsNew { get; set; }
    public bool GoldenIsNew { get; set; }

    public int Copies(bool golden) => golden ? Golden : Normal;

    public void Add(bool golden, int copies)
    {
        if (golden) Golden += copies;
        else Normal += copies;
    }

    public void MarkNew(bool golden, bool isNew)
    {
        if (golden) GoldenIsNew = isNew;
        else NormalIsNew = isNew;
    }
}
