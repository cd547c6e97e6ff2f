/*
 * Works out which piece an auto-tiled object shows in a cell and how it is posed. Fit gathers the
 * neighbouring sides into a four-bit mask, Classify reduces that to one of six shapes and a number
 * of quarter turns, and Fit then adds the rotation and mirroring that the shape allows.
 * GetNeighborsBasedVisual takes the resulting TileFit and picks the scene object for it.
 */
using Piece = Varkhold.Game.Level.TileFit.Piece;

namespace Varkhold.Game.Level;

/// <summary>The pieces of an auto-tiled object for each shape of neighbourhood, and what counts as a neighbour.</summary>
[Shared]
public sealed class TileSet
{
    /// <summary>
    /// Differs from the seed 0 in Pick, so the pose is drawn apart from the choice of alternative.
    /// </summary>
    const int VariationSeed = 7257;
    const int AllSides = 0b1111;

    public bool sameIdentifierBasedNeighbors = true;
    public bool groundOrFloorBasedNeighbors;
    public string[] additionalExplicitNeighbors = [];

    /// <summary>
    /// An empty array makes Pick return null, so that shape shows no piece.
    /// </summary>
    public SceneObject[] neighbors_0 = [], neighbors_R = [], neighbors_RL = [], neighbors_RU = [], neighbors_RUL = [], neighbors_RULD = [];

    public bool varyingNeighbors0VisualRotation, varyingNeighborsRLVisualRotation, varyingNeighborsRULDVisualRotation;
    public bool varyingNeighbors0VisualScale, varyingNeighborsRVisualScale, varyingNeighborsRLVisualScale;
    public bool varyingNeighborsRULVisualScale, varyingNeighborsRULDVisualScale;

    /// <summary>The cell's choice among alternatives, if there are any.</summary>
    public static SceneObject? Pick(SceneObject[] alternatives, IntVector3 cell) =>
        alternatives.Length > 0 ? alternatives[CellNoise.GetIntValueForTile(cell, alternatives.Length, 0)] : null;

    /// <param name="loneTurns">Of a piece without neighbours, unless its rotation varies.</param>
    public TileFit Fit(Dictionary<IntVector3, ILevelObject> builtLevel, ILevelObject self, IntVector3 cell, int loneTurns)
    {
        var sides = 0;
        for (var side = 0; side < World.Sides.Length; side++)
        {
            // The order of World.Sides must match the letters of Piece: bit 0 is right, 1 up, 2
            // left and 3 down.
            if (builtLevel.TryGetValue(cell + World.Sides[side], out var other) && Is4DirNeighbor(self, cell, other)) sides |= 1 << side;
        }

        // Variation must leave the connected sides in place. R mirrors only z (0 or 2), RUL only x
        // (0 or 1), and RU neither, since each mirror would move one of its sides. RL keeps its
        // axis: 2 - turns maps 0 to 2 and 1 to 1, and the varying form adds a half turn or
        // nothing.
        var (piece, turns) = Classify(sides);
        (turns, var mirror) = piece switch
        {
            Piece.Lone => (varyingNeighbors0VisualRotation ? CellNoise.GetImplicitRotY(cell) : loneTurns, Draw(3, varyingNeighbors0VisualScale)),
            Piece.R => (turns, 2 * Draw(2, varyingNeighborsRVisualScale)),
            Piece.RL => (varyingNeighborsRLVisualRotation ? 2 * Draw(2, true) + turns : 2 - turns, Draw(3, varyingNeighborsRLVisualScale)),
            Piece.RU => (turns, 0),
            Piece.RUL => (turns, Draw(2, varyingNeighborsRULVisualScale)),
            _ => (varyingNeighborsRULDVisualRotation ? CellNoise.GetImplicitRotY(cell) : 0, Draw(3, varyingNeighborsRULDVisualScale)),
        };
        return new TileFit(cell, piece, turns, mirror);

        int Draw(int count, bool varies) => varies ? CellNoise.GetIntValueForTile(cell, count, VariationSeed) : 0;
    }

    public SceneObject? GetNeighborsBasedVisual(TileFit fit) => Pick(fit.Shape switch
    {
        Piece.Lone => neighbors_0,
        Piece.R => neighbors_R,
        Piece.RL => neighbors_RL,
        Piece.RU => neighbors_RU,
        Piece.RUL => neighbors_RUL,
        _ => neighbors_RULD,
    }, fit.Cell);

    /// <summary>Turns the neighbourhood back, a quarter at a time, until it is one that a piece is drawn for.</summary>
    static (Piece Piece, int Turns) Classify(int sides)
    {
        // Each pass rotates the four bits right by one. Right and down, 1001, becomes 1100, 0110
        // and then 0011, which is RU after 3 turns. Every mask reaches a listed one within three
        // turns, so the loop ends.
        for (var turns = 0; ; turns++, sides = (sides >> 1 | sides << 3) & AllSides)
        {
            Piece? piece = sides switch
            {
                0b0000 => Piece.Lone,
                0b0001 => Piece.R,
                0b0101 => Piece.RL,
                0b0011 => Piece.RU,
                0b0111 => Piece.RUL,
                AllSides => Piece.RULD,
                _ => null,
            };
            if (piece != null) return (piece.Value, turns);
        }
    }

    /// <summary>
    /// Both objects must accept the adjacency, and then one matching rule is enough. The rules are
    /// this set's own, so objects with different sets can disagree on whether they are neighbours.
    /// </summary>
    bool Is4DirNeighbor(ILevelObject self, IntVector3 myPos, ILevelObject other) =>
        self.SupportsAdjacencyWithTile(myPos, other.pos) && other.SupportsAdjacencyWithTile(other.pos, myPos) &&
        ((groundOrFloorBasedNeighbors && World.IsGroundOrFloorOrStairs(other.SceneObject)) ||
            (sameIdentifierBasedNeighbors && other.levelEditorIdentifier.Equals(self.levelEditorIdentifier, StringComparison.OrdinalIgnoreCase)) ||
            additionalExplicitNeighbors.Contains(other.levelEditorIdentifier, StringComparer.OrdinalIgnoreCase));
}
