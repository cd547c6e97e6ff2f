namespace Varkhold.Protocol;

/// <summary>An owned card of which each dungeon that uses it binds one copy.</summary>
public abstract class NetCCGI_DungeonProperty : NetCCGItem
{
    public List<long> associatedDungeons = [];
    public List<long> associatedDungeons_golden = [];

    public override int BlockedCount_normal() => associatedDungeons.Count;

    public override int BlockedCount_golden() => associatedDungeons_golden.Count;
}
