namespace Varkhold.Game.Cards;

/// <summary>A look that is no card: the female cut of a piece of gear, or what a hero wears in an empty slot.</summary>
public sealed class Gear_VisualOverride : Component, IGear
{
    public List<Gear.TupleST> subGearObjects = [];

    public List<Gear.TupleST> subGearObjs => subGearObjects;

    public SceneObject InstantiatedSpecialOnCardVisual(Transform parent, bool golden,
        LocalTransformParams? defaultTransformParams) =>
        OnCardFigure.Create(SceneObject, parent, golden, defaultTransformParams);
}
