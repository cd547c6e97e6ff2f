namespace Varkhold.Game.Menus;

/// <summary>The collection of all the player's cards.</summary>
public sealed class Controls_CardCollection : Component
{
    /// <summary>Remembered between visits.</summary>
    public static ShownCardType shownCardType;

    /// <summary>The kinds of card that the screen shows one at a time.</summary>
    public enum ShownCardType { Gear, Abilities, DungeonObjects, DungeonProperties }
}
