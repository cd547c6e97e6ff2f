namespace Varkhold.Game.Foundation;

/// <summary>Sorts a vector into four directions. A diagonal counts as vertical.</summary>
public static class Direction4
{
    public enum Dir { NONE, RIGHT, UP, LEFT, DOWN }

    public static Dir InterpretVector(Vector2 vector)
    {
        if (vector == Vector2.Zero) return Dir.NONE;
        if (MathF.Abs(vector.X) > MathF.Abs(vector.Y)) return vector.X > 0 ? Dir.RIGHT : Dir.LEFT;
        return vector.Y > 0 ? Dir.UP : Dir.DOWN;
    }
}
