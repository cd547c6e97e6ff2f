namespace Varkhold.Game.Cards;

/// <summary>What the owning scene does when a skin or a shardstone is dragged or clicked.</summary>
/// <param name="cardDragEndedFunctionality">Gets the item, its card and what it was dropped on.</param>
[Shared]
public sealed record DungeonPropertyCardHandlers(
    Action<CCGIVariant_DungeonProperty> cardDragStartedFunctionality,
    Action<CCGIUI_DungeonProperties_DragDropItem, CCGIVariant_DungeonProperty, SceneObject?> cardDragEndedFunctionality,
    CCGIUI_DetailCardView detailCardView);
