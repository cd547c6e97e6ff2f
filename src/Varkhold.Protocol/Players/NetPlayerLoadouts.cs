/*
 * Keeps one loadout and one set of passives per hero and finds them by hero number, 1 to 5. Both
 * getters pass the number through OrRandom, so they return something for any input.
 */
namespace Varkhold.Protocol;

/// <summary>The equipped cards and the passive skills of a player's five heroes.</summary>
public sealed class NetPlayerLoadouts
{
    public long playerId;
    public NetAvatarLoadout av1Loadout = new();
    public NetAvatarLoadout av2Loadout = new();
    public NetAvatarLoadout av3Loadout = new();
    public NetAvatarLoadout av4Loadout = new();
    public NetAvatarLoadout av5Loadout = new();
    public NetAvatarPassives? av1Passives;
    public NetAvatarPassives? av2Passives;
    public NetAvatarPassives? av3Passives;
    public NetAvatarPassives? av4Passives;
    public NetAvatarPassives? av5Passives;

    public NetAvatarLoadout GetLoadoutForAvatar(int avatarId) => OrRandom(avatarId) switch
    {
        1 => av1Loadout,
        2 => av2Loadout,
        3 => av3Loadout,
        4 => av4Loadout,
        _ => av5Loadout,
    };

    /// <summary>
    /// A missing set is created and stored, so what the caller adds to it stays in this object.
    /// </summary>
    public NetAvatarPassives GetPassivesForAvatar(int avatarId) => OrRandom(avatarId) switch
    {
        1 => av1Passives ??= new(),
        2 => av2Passives ??= new(),
        3 => av3Passives ??= new(),
        4 => av4Passives ??= new(),
        _ => av5Passives ??= new(),
    };

    /// <summary>
    /// The upper bound of Next is exclusive, so 6 yields 1 to 5. Each call draws anew: settle the
    /// hero first when loadout and passives must match.
    /// </summary>
    static int OrRandom(int avatarId) => avatarId is >= 1 and <= 5 ? avatarId : Random.Shared.Next(1, 6);
}
