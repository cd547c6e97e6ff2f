/*
 * Builds a card's figure under a parent, then gives it the parent's layer, its unit setup, its
 * pose and, if asked, the golden effect.
 */
namespace Varkhold.Game.Cards;

/// <summary>Makes the model that stands for a card, as its <see cref="AlterOnCardVisual"/> asks.</summary>
static class OnCardFigure
{
    public static SceneObject Create(
        SceneObject template, Transform parent, bool golden, LocalTransformParams? placement, int cardColor = 0)
    {
        var alteration = template.GetComponent<AlterOnCardVisual>();
        var figure = alteration != null ? alteration.InstantiatedSpecialOnCardVisual(parent, cardColor) : null;
        // Also covers an alteration that returns no figure of its own.
        if (figure == null) figure = EngineObject.Instantiate(template, parent);
        figure.SetLayerRecursively(parent.SceneObject.Layer);
        if (template.GetComponent<Unit>() != null && figure.TryGetComponent<Unit>(out var unit)) unit.Init(false);
        // The template's own placement wins over the caller's. With neither, the figure keeps the
        // pose it was made with.
        if (alteration != null && alteration.useSpecialTransformParams) placement = alteration.specialTrasformParams;
        placement?.ApplyTo(figure.Transform);
        if (golden) GoldenCardsMaterialsHandler.EnablePrestigeEffectsOnObject(figure);
        return figure;
    }
}
