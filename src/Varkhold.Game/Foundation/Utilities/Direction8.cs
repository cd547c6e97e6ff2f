namespace Varkhold.Game.Foundation;

/// <summary>Sorts a vector into eight directions. A boundary belongs to the sector counter-clockwise of it.</summary>
public static class Direction8
{
    const int SectorDegrees = 45;

    public enum Dir { NONE, RIGHT, UP_RIGHT, UP, UP_LEFT, LEFT, DOWN_LEFT, DOWN, DOWN_RIGHT }

    public static Dir InterpretVector(Vector2 vector)
    {
        if (vector == Vector2.Zero) return Dir.NONE;
        var degrees = Maths.Repeat(MathF.Atan2(vector.Y, vector.X) * Maths.RadiansToDegrees, 360);
        return Dir.RIGHT + (int)(degrees + SectorDegrees / 2f) % 360 / SectorDegrees;
    }
}
