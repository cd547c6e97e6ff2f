/*
 * Chooses a piece by the object's neighbours from the tile set and shows it as a child of the
 * object. OnCreate registers the component as an enhancer, and the events then reach Refresh,
 * which computes the fit. In the editor each fit is shown at once; in play fits are only recorded,
 * and OnFirstFrame shows the latest, so the piece is built a single time, from the neighbours
 * known by then.
 */
using Piece = Varkhold.Game.Level.TileFit.Piece;

namespace Varkhold.Game.Level;

/// <summary>Gives any level object a further piece chosen by its neighbours, such as the cliff under the ground's open edges.</summary>
public sealed class AdditionalLevelObject4DirDecorations : Component, ILevelObjectEnhancer
{
    const int LoneTurns = -1;

    public TileSet tiles = new();

    /// <summary>Such a piece follows the object instead of facing its neighbours.</summary>
    public bool inheritRotAndScale_0, inheritRotAndScale_R, inheritRotAndScale_RL;

    public bool inheritRotAndScale_RU, inheritRotAndScale_RUL, inheritRotAndScale_RULD;

    ILevelObject associatedlevelObject = null!;
    SceneObject? instantiatedNeighborsBasedVisual;
    TileFit? fit;

    static bool InEditor => SceneInfo.currentScene == SceneInfo.Scene.DungeonEditor;

    void ILevelObjectEnhancer.InstantiatedInLevelEditor(
        Dictionary<IntVector3, ILevelObject> builtLevel, IntVector3 pos, TrackedTouch? controllingTouch) => Refresh(builtLevel, pos);

    void ILevelObjectEnhancer.DraggedInLevelEditor(Dictionary<IntVector3, ILevelObject> builtLevel, IntVector3 pos) => Refresh(builtLevel, pos);

    void ILevelObjectEnhancer.RotatedInLevelEditor(Dictionary<IntVector3, ILevelObject> builtLevel, IntVector3 pos) => Refresh(builtLevel, pos);

    void ILevelObjectEnhancer.InstantiatedInLevelPlayer(Dictionary<IntVector3, ILevelObject> builtLevel, IntVector3 pos) =>
        Refresh(builtLevel, pos);

    void ILevelObjectEnhancer.NeighboringTilesContentChanged(Dictionary<IntVector3, ILevelObject> builtLevel, IntVector3 nbPos) =>
        Refresh(builtLevel, associatedlevelObject.pos);

    protected override void OnCreate()
    {
        // Without a level object this does not register itself, so no events arrive through one
        // and no piece appears.
        if (SceneObject.TryGetComponent(out associatedlevelObject!)) associatedlevelObject.RegisterLevelObjectEnhancer(this);
        else Log.Error($"No component inheriting ILevelObject found on the object [{Name}]");
    }

    protected override void OnFirstFrame()
    {
        if (InEditor) return;
        // The fit is null if no event has come yet, and then nothing is shown. Later fits in play
        // change the record but not the piece.
        if (fit is { } settled) Show(settled, anew: true);
        Enabled = false;
    }

    /// <summary>
    /// The cell is a parameter because SimpleLevelEditorObject calls its enhancers before it
    /// updates pos.
    /// </summary>
    void Refresh(Dictionary<IntVector3, ILevelObject> builtLevel, IntVector3 pos)
    {
        var next = tiles.Fit(builtLevel, associatedlevelObject, pos, LoneTurns);
        // When the new fit does not replace the old one, the piece stays and is only posed again.
        if (InEditor) Show(next, anew: next.Replaces(fit));
        fit = next;
    }

    void Show(TileFit shown, bool anew)
    {
        if (anew)
        {
            Destroy(instantiatedNeighborsBasedVisual);
            var template = tiles.GetNeighborsBasedVisual(shown);
            // A shape without a template leaves null here, so the old piece goes and nothing is
            // posed.
            instantiatedNeighborsBasedVisual = template != null ? Instantiate(template, Transform) : null;
        }
        if (instantiatedNeighborsBasedVisual == null) return;
        if (InheritsRotAndScale(shown.Shape)) instantiatedNeighborsBasedVisual.Transform.ResetLocalPose();
        else shown.Pose(instantiatedNeighborsBasedVisual.Transform);
    }

    bool InheritsRotAndScale(Piece piece) => piece switch
    {
        Piece.Lone => inheritRotAndScale_0,
        Piece.R => inheritRotAndScale_R,
        Piece.RL => inheritRotAndScale_RL,
        Piece.RU => inheritRotAndScale_RU,
        Piece.RUL => inheritRotAndScale_RUL,
        _ => inheritRotAndScale_RULD,
    };
}
