/*
 * Holds the card colours by hero and by dungeon colour. The static properties hand out the lists
 * of the Global instance itself, so that instance must exist before they are read, and a change
 * made through them alters its lists.
 */
namespace Varkhold.Game.Foundation;

public sealed partial class Global
{
    public List<PerAvatarColors> parAvatarColors_ = [];
    public List<PerDungeonColorColors> perDungeonColorColors_ = [];

    public static List<PerAvatarColors> parAvatarColors => instance.parAvatarColors_;

    public static List<PerDungeonColorColors> perDungeonColorColors => instance.perDungeonColorColors_;

    /// <summary>The colours of one hero's cards.</summary>
    public sealed record PerAvatarColors(Avatar avatar, CCGIVisual.CardVisualColors cardVisualColors);

    /// <summary>The colours of one dungeon colour's cards.</summary>
    public sealed record PerDungeonColorColors(DungeonColor dungeonColor, CCGIVisual.CardVisualColors cardVisualColors);
}
