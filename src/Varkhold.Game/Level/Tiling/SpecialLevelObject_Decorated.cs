/*
 * Gives a level object at most one decoration, drawn from its cell. Refresh settles an index into
 * decorations and keeps it in instantiatedDecorationId, and InstantiateDecor turns that index into
 * a posed child. In the editor Refresh does both at once; in play it only records the index and
 * OnFirstFrame makes the child, so Refresh has to run first. Decor supplies the yaw, offset and
 * scale for the cell.
 */
namespace Varkhold.Game.Level;

/// <summary>A level object that may carry a tuft, a pebble or a crack, chosen by its cell and so never stored.</summary>
public class SpecialLevelObject_Decorated : SimpleLevelEditorObject
{
    const int NoDecoration = -1;

    public Vector3 decorationsBaseOffset;
    public float decorationProbability = 0.1f;
    public bool noDecorationsUnderneathObjects = true;
    [Shared] public List<Decor> decorations = [];

    int instantiatedDecorationId = NoDecoration;
    SceneObject? instantiatedDecoration;

    /// <summary>In play the choices settle while the level is built, so the visuals are made once, afterwards.</summary>
    protected override void OnFirstFrame()
    {
        if (InEditor) return;
        InstantiateDecor();
        Enabled = false;
    }

    protected override void Refresh(Dictionary<IntVector3, ILevelObject> builtLevel)
    {
        // An object in the cell above suppresses the decoration unless that object is a unit.
        var isCovered = noDecorationsUnderneathObjects && builtLevel.TryGetValue(pos + IntVector3.up, out var above) &&
            !World.IsUnit(above.SceneObject);
        var id = isCovered ? NoDecoration : GetDecorationId();
        // An unchanged index keeps the child that is already there.
        if (id == instantiatedDecorationId) return;
        Destroy(instantiatedDecoration);
        instantiatedDecorationId = id;
        if (InEditor) InstantiateDecor();
    }

    int GetDecorationId()
    {
        if (!CellNoise.GetBoolValueForTile(pos, decorationProbability, 0)) return NoDecoration;
        var weightsSum = decorations.Sum(decor => decor.weight);
        // Covers an empty list and weights that are all zero, which leave nothing to draw from.
        if (weightsSum == 0) return NoDecoration;
        var remaining = CellNoise.GetIntValueForTile(pos, weightsSum, 0);
        // Subtracts weights until the draw goes below zero. With weights 1 and 3 the draw is 0 to
        // 3: 0 gives index 0, while 1, 2 and 3 give index 1. An entry of weight 0 is never picked.
        return decorations.FindIndex(decor => (remaining -= decor.weight) < 0);
    }

    void InstantiateDecor()
    {
        if (instantiatedDecorationId == NoDecoration) return;
        var decor = decorations[instantiatedDecorationId];
        instantiatedDecoration = Instantiate(decor.decorTemplate, Transform);
        instantiatedDecoration.Transform.SetLocalPose(decorationsBaseOffset + decor.OffsetAt(pos),
            Quaternion.Euler(0, decor.YawAt(pos), 0), decor.decorTemplate.Transform.LocalScale * decor.ScaleAt(pos));
    }

    /// <summary>One possible decoration, and how it varies from cell to cell.</summary>
    public sealed class Decor
    {
        public int weight = 1;
        public required SceneObject decorTemplate;
        public RotationMode rotationMode;
        public RescaleMode rescaleMode;
        public Vector2 uniformRescaleMinMax = new(0.8f, 1.2f);
        public Vector3 perAxisRescaleMin = new(0.8f), perAxisRescaleMax = new(1.2f);
        public Vector3 randomOffsetMin, randomOffsetMax;

        public enum RotationMode { Dir4, Dir8, Free360, None }

        public enum RescaleMode { None, Uniform, PerAxis }

        internal float YawAt(IntVector3 cell)
        {
            // None has a single step, whose only draw is 0, so it adds no turn. Dir8 with a draw
            // of 3 gives 45 * 3 = 135 degrees.
            var steps = rotationMode switch { RotationMode.Dir4 => 4, RotationMode.Dir8 => 8, RotationMode.Free360 => 360, _ => 1 };
            return 360f / steps * CellNoise.GetIntValueForTile(cell, steps, 0);
        }

        internal Vector3 OffsetAt(IntVector3 cell) => Between(randomOffsetMin, randomOffsetMax, cell);

        internal Vector3 ScaleAt(IntVector3 cell) => rescaleMode switch
        {
            RescaleMode.Uniform => Between(new Vector3(uniformRescaleMinMax.X), new Vector3(uniformRescaleMinMax.Y), cell),
            RescaleMode.PerAxis => Between(perAxisRescaleMin, perAxisRescaleMax, cell),
            _ => Vector3.One,
        };

        /// <summary>
        /// The axes share one cell and seed, so equal ranges give equal values; Uniform relies on
        /// this to keep the proportions.
        /// </summary>
        static Vector3 Between(Vector3 min, Vector3 max, IntVector3 cell) => new(
            CellNoise.GetFloatValueFromRangeForTile(cell, min.X, max.X, 0),
            CellNoise.GetFloatValueFromRangeForTile(cell, min.Y, max.Y, 0),
            CellNoise.GetFloatValueFromRangeForTile(cell, min.Z, max.Z, 0));
    }
}
