namespace Varkhold.Game.Backend;

public static partial class PlayerInfo
{
    /// <summary>None for a value that names no hero.</summary>
    public static List<string>? GetAvatarsLoadout(Avatar avatar) => LoadoutOf(avatar)?.loadout;

    public static void SetAvatarsLoadout(Avatar avatar, List<string> loadout) => LoadoutOf(avatar)?.loadout = loadout;

    public static List<NetPassiveLevel> GetAvatarsPassives(Avatar avatar) => loadouts.GetPassivesForAvatar((int)avatar).passives;

    /// <summary>Keeps the given list, rid of the skills that have no level.</summary>
    public static void SetAvatarsPassives(Avatar avatar, List<NetPassiveLevel> passives)
    {
        passives.RemoveAll(passive => passive.item2 <= 0);
        loadouts.GetPassivesForAvatar((int)avatar).passives = passives;
    }

    static NetAvatarLoadout? LoadoutOf(Avatar avatar) =>
        avatar is >= Avatar.AV1 and <= Avatar.AV5 ? loadouts.GetLoadoutForAvatar((int)avatar) : null;
}
