using Varkhold.Engine.Graphics;

namespace Varkhold.Engine.Modelling;

/// <summary>A halo or a light of a model. <paramref name="Size"/> is a halo's radius or a light's intensity.</summary>
readonly record struct Glow(Vector3 Position, Color Color, float Size, bool IsLight)
{
    public Glow Transformed(in Matrix4x4 matrix) => this with
    {
        Position = Vector3.Transform(Position, matrix),
        Size = IsLight ? Size : Size * MathF.Cbrt(MathF.Abs(matrix.GetDeterminant())),
    };

    public void Place(Transform parent)
    {
        var (color, size) = (Color, Size);
        var glow = new SceneObject(IsLight ? "Light" : "Halo", parent);
        glow.Transform.LocalPosition = Position;
        if (IsLight) glow.AddComponent<PointLight>(light => (light.Color, light.Intensity) = (color, size));
        else glow.AddComponent<Halo>(halo => (halo.Color, halo.Radius) = (color, size));
    }
}
