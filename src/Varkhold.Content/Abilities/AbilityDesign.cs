using Varkhold.Engine.Painting;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;

namespace Varkhold.Content.Abilities;

/// <summary>A card for one of the four ability buttons.</summary>
public abstract class AbilityDesign<T>(string identifier, SpriteArt icon, Color tint)
    : CastCardDesign<T>(identifier, CCGItemType.SpecialAbility, icon, tint) where T : SpecialAbility, new();
