namespace Varkhold.Game.Foundation;

/// <summary>A shimmer in which each texture coordinate runs round a small circle.</summary>
public sealed class UV_anim : UvShimmer
{
    protected override Vector2 Displacement(float degrees) => new(MyMath.SinDeg(degrees), MyMath.CosDeg(degrees));
}
