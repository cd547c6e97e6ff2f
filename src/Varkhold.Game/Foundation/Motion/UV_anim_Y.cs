namespace Varkhold.Game.Foundation;

/// <summary>A shimmer in which every texture coordinate moves up and down, whatever mask the template has.</summary>
public sealed class UV_anim_Y : UvShimmer
{
    protected override Vector2 Displacement(float degrees) => new(0, MyMath.CosDeg(degrees));

    protected override void OnFirstFrame()
    {
        uvsToChange = [.. Enumerable.Repeat(true, (numPolysHorizontal + 1) * (numPolysVertical + 1))];
        base.OnFirstFrame();
    }
}
