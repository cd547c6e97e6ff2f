using Varkhold.Engine.Graphics;
using Varkhold.Game.Foundation;

namespace Varkhold.Content.Effects;

/// <summary>Makes a finished model able to fade, to turn to stone, to wobble, to flicker, or to pulse.</summary>
public static class ModelLooks
{
    /// <summary>Grey stone, out of which the model's colours grow as the blend factor rises.</summary>
    public static Material Stone { get; } = LitWith("Stone", "_STONE");

    /// <summary>Its upper parts trail behind when the model moves.</summary>
    public static Material Soft { get; } = LitWith("Soft", "_SOFT");

    /// <param name="hiddenOpacity">Above 0, a ghost of the model remains while it is hidden.</param>
    public static HideAndReveal_Fading AddFading(this SceneObject model, float hiddenOpacity = 0) =>
        model.AddComponent<HideAndReveal_Fading>(fading => fading.associatedObjects =
        [
            .. SlotsOf<Renderer>(model).Select(slot => new HideAndReveal_Fading.ChildHideDetails
            {
                renderer = slot.renderer,
                materialId = slot.materialId,
                opaqueMaterial = slot.material,
                transparentShader = slot.material.Shader == Shader.Lit ? Shader.LitTransparent : slot.material.Shader,
                opacityRange = new Vector2(hiddenOpacity, 1),
            }),
        ]);

    /// <summary>The model starts as a statue, which is look A; look B is its own.</summary>
    public static MaterialsChange_Blending AddPetrifying(this SceneObject model)
    {
        var slots = SlotsOf<MeshRenderer>(model);
        foreach (var slot in slots) slot.renderer.SetMaterial(slot.materialId, Stone);
        return model.AddComponent<MaterialsChange_Blending>(blending => blending.associatedObjects =
        [
            .. slots.Select(slot => new MaterialsChange_Blending.ChildRematerialDetails
            {
                renderer = slot.renderer,
                materialId = slot.materialId,
                materialA = Stone,
                materialB = slot.material,
                blendMaterial = Stone,
            }),
        ]);
    }

    public static SoftMeshUpdating AddWobble(this MeshRenderer renderer)
    {
        renderer.Material = Soft;
        return renderer.SceneObject.AddComponent<SoftMeshUpdating>();
    }

    /// <summary>Every halo of the model gutters like a live flame, dimming and flaring at random while it is in view.</summary>
    public static SceneObject Flickering(this SceneObject model)
    {
        foreach (var halo in model.GetComponentsInChildren<Halo>(includeInactive: true))
        {
            halo.SceneObject.AddComponent<SimpleAnim_ShaderAlphaFlickering>(flicker =>
            {
                flicker.mode = SimpleAnimBase.SimpleAnimRunMode.AnimateWhenVisible;
                flicker.possibleStates = [0.35f, 0.65f, 0.85f, 1];
                flicker.randomStateChangeDelay = new Vector2(0.05f, 0.25f);
                flicker.alphaChangeSpeed = 4;
            });
        }
        return model;
    }

    /// <summary>
    /// Every halo of the model beats slowly while it is in view, as if it breathed: twice a loop it swells, paler and brighter,
    /// and sinks back to a dim glow of its own colour.
    /// </summary>
    public static SceneObject Pulsing(this SceneObject model, float seconds)
    {
        var brightness = Curve.Smooth((0, 0.55f), (0.18f, 1.35f), (0.32f, 0.8f), (0.46f, 1.15f), (0.7f, 0.55f), (1, 0.55f));
        var paleness = Curve.Smooth((0, 1), (0.18f, 1.6f), (0.32f, 1.1f), (0.46f, 1.35f), (0.7f, 1), (1, 1));
        foreach (var halo in model.GetComponentsInChildren<Halo>(includeInactive: true))
        {
            halo.SceneObject.AddComponent<SimpleAnim_ShaderColorValue>(pulse =>
            {
                (pulse.mode, pulse.loopDuration) = (SimpleAnimBase.SimpleAnimRunMode.AnimateWhenVisible, seconds);
                (pulse.rValue, pulse.gValue, pulse.bValue, pulse.aValue) = (Curve.Constant(1), paleness, paleness, brightness);
            });
        }
        return model;
    }

    static List<ChildMaterialDetails> SlotsOf<T>(SceneObject model) where T : Renderer =>
        [.. ChildMaterialDetails.Of(model.GetComponentsInChildren<T>())];

    static Material LitWith(string name, string keyword)
    {
        var material = new Material(name, Shader.Lit);
        material.SetKeyword(keyword, true);
        return material;
    }
}
