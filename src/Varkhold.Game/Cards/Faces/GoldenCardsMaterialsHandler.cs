/*
 * Makes an object golden through its material effects handler, either when this component is
 * created or by a direct call to the static method.
 */
namespace Varkhold.Game.Cards;

/// <summary>Turns its object golden.</summary>
public sealed class GoldenCardsMaterialsHandler : Component
{
    public static IngameObjectMaterialEffectsHandler EnablePrestigeEffectsOnObject(SceneObject target)
    {
        // Reuses a handler that is already there, so repeated calls do not pile up components.
        if (!target.TryGetComponent<IngameObjectMaterialEffectsHandler>(out var handler))
            handler = target.AddComponent<BasicIngameObjectMaterialEffectsHandler>();
        handler.SetAsGolden();
        return handler;
    }

    protected override void OnCreate() => EnablePrestigeEffectsOnObject(SceneObject);
}
