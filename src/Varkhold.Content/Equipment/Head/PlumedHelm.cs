using Varkhold.Content.Models;
using Varkhold.Game.Cards;

namespace Varkhold.Content.Equipment;

/// <summary>A knight's helm, stronger among other plate.</summary>
sealed class PlumedHelm() : GearDesign<HeadEquipment>("he_01_002")
{
    protected override Outfit Look => Outfit.Head(Knight.Helmet);
}
