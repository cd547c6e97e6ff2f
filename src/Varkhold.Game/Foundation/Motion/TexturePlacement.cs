namespace Varkhold.Game.Foundation;

/// <summary>The scale and offset of any texture of a material, named and laid out as those of its main texture are.</summary>
sealed class TexturePlacement(Material material, string textureName)
{
    readonly string property = $"{textureName}Transform";

    Vector4 Current => material.GetVector(property) ?? new Vector4(1, 1, 0, 0);

    public void SetScale(Vector2 scale) => material.Set(property, Current with { X = scale.X, Y = scale.Y });

    public void SetOffset(Vector2 offset) => material.Set(property, Current with { Z = offset.X, W = offset.Y });
}
