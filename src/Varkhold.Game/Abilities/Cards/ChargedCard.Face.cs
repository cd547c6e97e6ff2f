/*
 * Supplies what the card shows: its type line, its cast cost and a figure carrying its icon. Cost
 * is the one slot answered here, and others give 0. The enhancement status is default minus
 * current, so a cost cut from 3 to 2 yields 1.
 */
namespace Varkhold.Game.Abilities;

public abstract partial class ChargedCard
{
    /// <summary>The part of the on-card figure that shows the icon.</summary>
    public const string IconPart = "Ability_Icon";

    /// <summary>
    /// An empty type, or a lookup that gives null or empty text, falls back to the base wording.
    /// </summary>
    public override string typeOnCardText =>
        type.Length > 0 && Tx.GetLocalized("subclass_type_" + type.ToLowerInvariant(), true) is { Length: > 0 } subclass
            ? subclass
            : base.typeOnCardText;

    public override int GetDefaultOnCardProperty(int slot) => slot == CastCostSlot ? Maths.RoundToInt(defaultManaCastCost) : 0;

    public override int GetCurrentOnCardProperty(int slot) => slot == CastCostSlot ? Maths.RoundToInt(manaCastCost) : 0;

    /// <summary>A lower cost is the better one.</summary>
    public override int GetOnCardPropertyEnhancementStatus(int slot) =>
        GetDefaultOnCardProperty(slot) - GetCurrentOnCardProperty(slot);

    public override SceneObject InstantiatedSpecialOnCardVisual(
        Transform parent, bool golden, LocalTransformParams? defaultTransformParams)
    {
        var figure = OnCardFigure.Create(SceneObject, parent, golden, defaultTransformParams, equipColor);
        var icon = figure.Transform.FindDescendant(IconPart);
        // A figure without the icon part, or a card without art, is returned as created.
        if (icon != null && spriteTexture != null)
            icon.RequireComponent<Renderer>().OwnMaterial().Texture = spriteTexture.Texture;
        return figure;
    }
}
