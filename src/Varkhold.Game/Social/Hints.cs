namespace Varkhold.Game.Social;

/// <summary>The hints that the cover shows while a dungeon loads.</summary>
public static class Hints
{
    static HintDetails[] allHints = [];
    static bool inited;

    /// <summary>Until start-up has downloaded the table there are no hints, and the next call looks again.</summary>
    public static void Init()
    {
        if (inited || Persistence.GetOtherTable(ServerTable.Hints) is not { Length: > 0 } json) return;
        (allHints, inited) = (JsonHelper.FromJson<NetHints>(json).allHints, true);
    }

    public static void Reinit()
    {
        inited = false;
        Init();
    }

    /// <summary>One that suits the player's level; none during the first tutorial.</summary>
    public static string? GetRandomHint()
    {
        Init();
        if (TutorialManager.tutAOngoing) return null;
        var suitable = Array.FindAll(allHints, hint => hint.lvlMin <= PlayerInfo.level && PlayerInfo.level <= hint.lvlMax);
        return suitable.Length > 0 ? Tx.Text($"hint_{suitable[Rng.Range(0, suitable.Length)].id}") : null;
    }
}
