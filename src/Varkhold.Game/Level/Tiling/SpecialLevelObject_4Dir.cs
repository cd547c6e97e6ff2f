namespace Varkhold.Game.Level;

/// <summary>An object, such as a wall, that picks its piece by its four neighbours. It is never turned as a whole.</summary>
public class SpecialLevelObject_4Dir : SpecialLevelObject_Decorated
{
    public TileSet tiles = new();

    /// <summary>Alternatives for the part that does not depend on the neighbours.</summary>
    [Shared] public SceneObject[] coreVisual = [];

    public bool varyingCoreVisualRotation = true;

    SceneObject? instantiatedCoreVisual, instantiatedNeighborsBasedVisual;

    /// <summary>None until the object stands in a level.</summary>
    public TileFit? Fit { get; private set; }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Outside a level, as on a palette, the object shows how it looks alone.
        if (Fit == null || !InEditor) Rebuild(Fit ?? default);
    }

    protected override void Refresh(Dictionary<IntVector3, ILevelObject> builtLevel)
    {
        Transform.Rotation = Quaternion.Identity;
        base.Refresh(builtLevel);
        var fit = tiles.Fit(builtLevel, this, pos, loneTurns: 0);
        if (InEditor && fit.Replaces(Fit)) Rebuild(fit);
        else if (instantiatedNeighborsBasedVisual != null) fit.Pose(instantiatedNeighborsBasedVisual.Transform);
        Fit = fit;
    }

    void Rebuild(TileFit fit)
    {
        Destroy(instantiatedCoreVisual);
        Destroy(instantiatedNeighborsBasedVisual);

        var (core, piece) = (TileSet.Pick(coreVisual, pos), tiles.GetNeighborsBasedVisual(fit));
        var coreRotation = Quaternion.Euler(0, varyingCoreVisualRotation ? CellNoise.GetImplicitRotYDeg(pos) : 0, 0);
        instantiatedCoreVisual = core != null ? Instantiate(core, Transform.Position, coreRotation, Transform) : null;
        instantiatedNeighborsBasedVisual = piece != null ? Instantiate(piece, Transform) : null;
        if (instantiatedNeighborsBasedVisual != null) fit.Pose(instantiatedNeighborsBasedVisual.Transform);
        ObjectGotUpdated();
    }
}
