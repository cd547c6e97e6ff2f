/*
 * Moves one number, currentOpacityLerpKoef, between 0 and 1 and turns it into shader opacity on
 * the listed slots. Hide and Reveal set a direction that a single routine follows frame by frame,
 * while the instant versions jump to the end through JumpTo. Both ways lead to SetObjectsOpacity,
 * which puts on the transparent shader when opacity drops and has UpdateMats restore the opaque
 * materials when it is back.
 */
namespace Varkhold.Game.Foundation;

/// <summary>Fades slots out and in, by giving them a transparent shader for as long as they are not fully visible.</summary>
public sealed class HideAndReveal_Fading : IngameObjectMaterialEffectsHandler
{
    const string shaderOpacityProperty = Material.OpacityProperty;
    const float OpaqueAbove = 0.975f;

    public bool hideOnStart_inDungeonPlayer = true;
    public ChildHideDetails[] associatedObjects = [];

    /// <summary>Game seconds for the whole way.</summary>
    public float fadeOutTime = 0.5f, fadeInTime = 0.5f;

    bool isTransparent;
    Routine? hideAndRevealRoutine;
    bool hiding, revealing;

    /// <summary>0 when hidden and 1 when visible; the last step may overshoot.</summary>
    public float currentOpacityLerpKoef { get; private set; } = 1;

    public void Hide()
    {
        if (currentOpacityLerpKoef > 0) StartFade(hide: true);
    }

    public void Reveal()
    {
        if (currentOpacityLerpKoef < 1) StartFade(hide: false);
    }

    public void HideInstant() => JumpTo(0);

    public void RevealInstant() => JumpTo(1);

    public void SetObjectsOpacity(float opacityLerpVal)
    {
        var wasTransparent = isTransparent;
        // The flag has to change before UpdateMats is called, because UpdateMats returns at once
        // while it is set. A value of 0.975 still counts as transparent, 0.98 as opaque.
        isTransparent = opacityLerpVal <= OpaqueAbove;
        if (!isTransparent)
        {
            if (wasTransparent) UpdateMats();
            return;
        }
        foreach (var child in associatedObjects)
        {
            if (child.OwnMaterial() is not { } material) continue;
            // The shader is swapped only on the step that leaves the opaque state; later steps
            // change just the opacity. With a range of 0.2 to 1, a value of 0.5 gives 0.6.
            if (!wasTransparent) MakeTransparent(material, child.transparentShader);
            material.Set(shaderOpacityProperty, Maths.LerpClamped(child.opacityRange.X, child.opacityRange.Y, opacityLerpVal));
        }
    }

    /// <summary>A new state shows only when the slots are opaque again.</summary>
    public override void UpdateMats()
    {
        if (isTransparent) return;
        foreach (var child in associatedObjects) Write(child, child.opaqueMaterial);
    }

    public override IEnumerator<Renderer> GetEnumerator() => associatedObjects.Select(child => child.renderer).GetEnumerator();

    protected override void OnFirstFrame()
    {
        if (associatedObjects.Length == 0) ReportNoSlots();
        // Only objects outside the typical UI layers start hidden, and only in the dungeon scene;
        // elsewhere they stay visible.
        if (!hideOnStart_inDungeonPlayer || SceneInfo.currentScene != SceneInfo.Scene.DungeonPlayer) return;
        if (!Global.layer_typicalUILayers.Contains(SceneObject.Layer)) HideInstant();
    }

    protected override void TurnGolden()
    {
        foreach (var child in associatedObjects) child.opaqueMaterial = GetCorrespondingGolden(child.opaqueMaterial);
        SetObjectsOpacity(currentOpacityLerpKoef);
    }

    void MakeTransparent(Material material, Shader shader)
    {
        material.Shader = shader;
        // Poison takes precedence: an object both poisoned and golden gets only the poison
        // keywords here, and slowness sets none.
        if (!isPoisoned && !isGolden) return;
        material.SetKeyword(isPoisoned ? "_POISONEFFECT_DISABLED" : "_PRESTIGEEFFECT_DISABLED", false);
        material.SetKeyword(isPoisoned ? "_POISONEFFECT_ENABLED" : "_PRESTIGEEFFECT_ENABLED", true);
    }

    void JumpTo(float position)
    {
        (currentOpacityLerpKoef, hiding, revealing) = (position, false, false);
        SetObjectsOpacity(position);
        hideAndRevealRoutine?.Stop();
    }

    void StartFade(bool hide)
    {
        (hiding, revealing) = (hide, !hide);
        // A running routine reads the direction anew each frame, so a reversal in mid-fade
        // continues from the present opacity and needs no second routine.
        if (hideAndRevealRoutine is not { IsFinished: false }) hideAndRevealRoutine = StartRoutine(HideAndRevealRoutine());
    }

    IEnumerator<Wait> HideAndRevealRoutine()
    {
        while ((hiding && currentOpacityLerpKoef > 0) || (revealing && currentOpacityLerpKoef < 1))
        {
            // With a fade time of 0.5 and a frame of 0.02 seconds, each step is 0.04, about 25
            // frames for the whole way. A step past 0 or 1 ends the loop, and the clamped lerp
            // keeps the opacity within its range.
            currentOpacityLerpKoef += hiding ? -FrameShareOf(fadeOutTime) : FrameShareOf(fadeInTime);
            SetObjectsOpacity(currentOpacityLerpKoef);
            yield return Wait.EndOfFrame;
        }
        hiding = revealing = false;
    }

    /// <summary>A slot with its material when visible and its shader while it is not.</summary>
    public sealed class ChildHideDetails : MaterialSlot
    {
        public required Material opaqueMaterial;
        public Shader transparentShader = Shader.LitTransparent;

        /// <summary>The opacity when hidden and when visible.</summary>
        public Vector2 opacityRange = new(0, 1);
    }
}
