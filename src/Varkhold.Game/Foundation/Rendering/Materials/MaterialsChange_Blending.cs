namespace Varkhold.Game.Foundation;

/// <summary>Moves slots between two looks, A and B, through a material that mixes them.</summary>
public sealed class MaterialsChange_Blending : IngameObjectMaterialEffectsHandler
{
    public const string shaderBlendProperty = "_BlendFactor";

    const float EndA = 0.025f, EndB = 0.975f;

    public bool rematerialOnStart_inDungeonPlayer = true;
    public ChildRematerialDetails[] associatedObjects = [];

    /// <summary>Game seconds for the whole way.</summary>
    public float blendToATime = 0.5f, blendToBTime = 0.5f;

    bool isA = true, isB;
    Routine? rematerialRoutine;
    bool rematerialingToA, rematerialingToB;

    /// <summary>0 at A and 1 at B; the last step may overshoot.</summary>
    public float currentBlendKoef { get; private set; }

    public void RematerialToA()
    {
        if (currentBlendKoef > 0) StartBlend(toA: true);
    }

    public void RematerialToB()
    {
        if (currentBlendKoef < 1) StartBlend(toA: false);
    }

    public void RematerialToAInstant() => JumpTo(0);

    public void RematerialToBInstant() => JumpTo(1);

    public void SetObjectsBlendFactor(float blendLerpVal)
    {
        var (atA, atB) = (blendLerpVal <= EndA, blendLerpVal >= EndB);
        var mustSwap = atA != isA || atB != isB;
        (isA, isB) = (atA, atB);
        foreach (var child in associatedObjects)
        {
            if (mustSwap) Write(child, atA ? child.materialA : atB ? child.materialB : child.blendMaterial);
            if (atA || atB) continue;
            child.OwnMaterial()?.Set(shaderBlendProperty, float.Lerp(child.blendRange.X, child.blendRange.Y, blendLerpVal));
        }
    }

    /// <summary>In the middle of a blend, a new state shows only when an end is reached.</summary>
    public override void UpdateMats()
    {
        isA = isB = false;
        SetObjectsBlendFactor(currentBlendKoef);
    }

    public override IEnumerator<Renderer> GetEnumerator() => associatedObjects.Select(child => child.renderer).GetEnumerator();

    protected override void OnFirstFrame()
    {
        if (associatedObjects.Length == 0) ReportNoSlots();
        if (rematerialOnStart_inDungeonPlayer && SceneInfo.currentScene == SceneInfo.Scene.DungeonPlayer) RematerialToAInstant();
    }

    protected override void TurnGolden()
    {
        foreach (var child in associatedObjects)
        {
            child.materialA = GetCorrespondingGolden(child.materialA);
            child.materialB = GetCorrespondingGolden(child.materialB);
            child.blendMaterial = GetCorrespondingGolden(child.blendMaterial);
        }
    }

    void JumpTo(float position)
    {
        (currentBlendKoef, rematerialingToA, rematerialingToB) = (position, false, false);
        SetObjectsBlendFactor(position);
        rematerialRoutine?.Stop();
    }

    void StartBlend(bool toA)
    {
        (rematerialingToA, rematerialingToB) = (toA, !toA);
        if (rematerialRoutine is not { IsFinished: false }) rematerialRoutine = StartRoutine(RematerialRoutine());
    }

    IEnumerator<Wait> RematerialRoutine()
    {
        while ((rematerialingToA && currentBlendKoef > 0) || (rematerialingToB && currentBlendKoef < 1))
        {
            currentBlendKoef += rematerialingToA ? -FrameShareOf(blendToATime) : FrameShareOf(blendToBTime);
            SetObjectsBlendFactor(currentBlendKoef);
            yield return Wait.EndOfFrame;
        }
        rematerialingToA = rematerialingToB = false;
    }

    /// <summary>A slot with its two looks and the material that it wears between them.</summary>
    public sealed class ChildRematerialDetails : MaterialSlot
    {
        public required Material materialA, materialB, blendMaterial;

        /// <summary>The shader's blend factor at A and at B.</summary>
        public Vector2 blendRange = new(0, 1);
    }
}
