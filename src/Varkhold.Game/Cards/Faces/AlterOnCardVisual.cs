namespace Varkhold.Game.Cards;

/// <summary>Gives a card another figure than a copy of itself, or another placement of it.</summary>
public class AlterOnCardVisual : Component
{
    public bool useSpecialVisual, cardColorBasedVisual;
    public SceneObject? specialVisual;
    public SceneObject?[] specialVisual_perCardColor = [];

    public bool useSpecialTransformParams = true;
    public LocalTransformParams specialTrasformParams = new(Vector3.Zero, Vector3.Zero, Vector3.One);

    public virtual SceneObject? InstantiatedSpecialOnCardVisual(Transform parent, int cardColor)
    {
        var template = cardColorBasedVisual ? specialVisual_perCardColor.ElementAtOrDefault(cardColor) : specialVisual;
        return useSpecialVisual && template != null ? Instantiate(template, parent) : null;
    }
}
