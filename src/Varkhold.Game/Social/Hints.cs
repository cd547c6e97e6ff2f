namespace Varkhold.Game.Social;

/// <summary>The hints that the cover shows while a dungeon loads.</summary>
public static class Hints
{
    static HintDetails[] allHints = [];
    static bool inited;

    /// <summary>
    /// Until start-up has downloaded a readable table there are no hints, and the next call looks again: a damaged cache
    /// must not stop the player on the way into a dungeon.
    /// </summary>
    public static void Init()
    {
        if (inited) return;
        if (!NetRequestResponseMethods.TryParse<NetHints>(Persistence.GetOtherTable(ServerTable.Hints), out var table)) return;
        (allHints, inited) = (table.allHints ?? [], true);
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
