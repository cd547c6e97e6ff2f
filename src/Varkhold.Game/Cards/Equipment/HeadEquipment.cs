namespace Varkhold.Game.Cards;

/// <summary>A helmet, hood or crown.</summary>
public sealed class HeadEquipment : Gear
{
    /// <summary>Also shades the face.</summary>
    public bool hidesHair = true;
}
