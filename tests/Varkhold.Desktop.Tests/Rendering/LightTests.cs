/*
 * Checks shadows, sunlight, lamps, flashes and the steadiness of the shadow map, mostly by
 * comparing the middle pixel of a grey quad before and after one change. The comparisons ask for a
 * clear difference in brightness rather than an exact colour, so they hold if the shading is tuned
 * a little.
 */
using Varkhold.Desktop.Rendering;
using Varkhold.Engine;
using Varkhold.Engine.Graphics;

namespace Varkhold.Desktop.Tests.Rendering;

public sealed class LightTests : DrawingTest
{
    static readonly Color Grey = new(0.6f, 0.6f, 0.6f);

    [Fact]
    public void ACasterOutsideTheViewShadesWhatIsInIt()
    {
        AddQuad(Grey, Shader.Lit).Transform.LocalScale = new Vector3(2);
        // The light moves one unit left for each unit forward, so the caster at x 1.8, z -1.8
        // throws its shadow on the origin. The caster itself starts at x 1.3, beyond the view's
        // edge at 1, and pixel 10 lies at x -0.8, clear of the shadow.
        new SceneObject().AddComponent<Sun>().Transform.Forward = new Vector3(-1, 0, 1);
        var caster = AddQuad(Grey, Shader.Lit, new Vector3(1.8f, 0, -1.8f));
        var lit = Middle();

        caster.CastsShadows = true;
        var picture = Host.Screenshot();

        Assert.False(caster.IsVisible);
        Assert.True(picture[50, 50].R < lit.R - 0.15f);
        AssertColor(lit, picture[10, 50]);
    }

    static readonly Shader TwoSidedLit = new("TwoSidedLit", "lit") { IsTwoSided = true };

    /// <summary>
    /// A face's normal is found from how its place changes across the window, whichever way it is turned, and a face seen
    /// from behind is lit as its front is.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(50, false)]
    [InlineData(-50, true)]
    [InlineData(180, false)]
    [InlineData(130, true)]
    public void AFaceIsSunlitOnlyWhenTheSunShinesOnItsOwnSide(float yaw, bool mirrored)
    {
        // Turned past 90 degrees, the quad shows the camera its back, which a one-sided shader
        // would not draw.
        var quad = AddQuad(Grey, Math.Abs(yaw) > 90 ? TwoSidedLit : Shader.Lit);
        quad.Transform.SetLocalPose(Vector3.Zero, Quaternion.Euler(0, yaw, 0), new Vector3(mirrored ? -1 : 1, 1, 1));
        // A quad's front looks against its forward direction, so light travelling along the
        // opposite of this falls on the front.
        var outwards = -quad.Transform.Forward;
        var sun = new SceneObject().AddComponent<Sun>();

        sun.Transform.Forward = -outwards;
        var lit = Middle();
        sun.Transform.Forward = outwards;
        var unlit = Middle();

        Assert.True(lit.R > unlit.R + 0.2f, $"Lit {lit}, unlit {unlit}.");
    }

    [Fact]
    public void AMeshTakesTheNearestOfManyLamps()
    {
        AddQuad(Grey, Shader.Lit);
        new SceneObject().AddComponent<Sun>().Intensity = 0;
        for (var i = 0; i < 20; i++) AddLamp(Green, new Vector3(0, 3.8f, -0.5f));
        // Added last, so taking the first lamps found would miss it. It is 0.5 from the quad,
        // while the green ones are about 3.8 away.
        AddLamp(Red, new Vector3(0, 0, -0.5f));

        var color = Middle();

        Assert.True(color.R > color.G + 0.2f);
    }

    [Fact]
    public void AFlashCoversTheSurface()
    {
        AddQuad(Grey, Shader.Lit).Flash = Red;
        AssertColor(Red, Middle());
    }

    [Fact]
    public void ShadowTexelsKeepTheirPlacesWhileTheViewMovesAndBreathes()
    {
        const int Texels = 1024;
        var fit = new ShadowFit();
        var shares = Enumerable.Range(0, 50).Select(step =>
        {
            var region = Bounds.FromCenter(new Vector3(step * 0.137f, 0, 0), new Vector3(20 + MathF.Sin(step), 15, 5));
            // The map runs from -1 to 1, so half the texels times x gives a place in texels.
            // Repeat keeps the fraction, which must stay the same for shadow edges not to crawl as
            // the region shifts by 0.137 a step and its width swings between 19 and 21.
            return Maths.Repeat(Vector3.Transform(Vector3.One, fit.Cover(region, Texels)).X * Texels / 2, 1);
        }).ToList();

        Assert.All(shares, share => Assert.Equal(shares[0], share, 0.01f));
    }

    static void AddLamp(Color color, Vector3 position) =>
        new SceneObject().AddComponent<PointLight>(lamp => lamp.Color = color).Transform.Position = position;
}
