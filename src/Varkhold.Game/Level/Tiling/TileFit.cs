namespace Varkhold.Game.Level;

/// <summary>Which piece suits a cell, and how it is turned and mirrored.</summary>
/// <param name="Turns">Quarter turns that bring the piece's right side to the right, up, left or down.</param>
/// <param name="Mirror">Bit 0 mirrors the piece's x axis and bit 1 its z axis.</param>
public readonly record struct TileFit(IntVector3 Cell, TileFit.Piece Shape, int Turns, int Mirror)
{
    /// <summary>Named for the sides that have a neighbour before the piece is turned.</summary>
    public enum Piece { Lone, R, RL, RU, RUL, RULD }

    /// <summary>Another piece is needed, not just the same one in another pose.</summary>
    public bool Replaces(TileFit? shown) => shown is not { } other || other.Cell != Cell || other.Shape != Shape;

    public void Pose(Transform piece)
    {
        piece.LocalPosition = Vector3.Zero;
        piece.Rotation = Quaternion.Euler(0, -90 * Turns, 0);
        piece.LocalScale = new Vector3((Mirror & 1) != 0 ? -1 : 1, 1, (Mirror & 2) != 0 ? -1 : 1);
    }
}
