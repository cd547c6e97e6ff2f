namespace Varkhold.Protocol;

/// <summary>How many copies of one card a player owns, and which variants are new.</summary>
public class NetCCGItem
{
    public const string TYPE_STR = "unknown";

    public string identifier = "";
    public bool isNew_normal;
    public bool isNew_golden;
    public bool wasNew_normal;
    public bool wasNew_golden;
    public int count_normal;
    public int count_golden;

    public virtual string ccgiType => TYPE_STR;

    public virtual int BlockedCount_normal() => 0;

    public virtual int BlockedCount_golden() => 0;

    public int RemainingCount_normal() => count_normal - BlockedCount_normal();

    public int RemainingCount_golden() => count_golden - BlockedCount_golden();
}
