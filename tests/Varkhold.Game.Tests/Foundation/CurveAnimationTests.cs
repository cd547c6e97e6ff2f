/*
 * Checks the curve-driven animators for transforms, colours and textures, and the one that
 * flickers alpha. Slide and Flicker build the usual subjects, and a test then moves the host's
 * clock and compares the result with a value worked out from the loop's length. Transform results
 * are measured against the pose the object had before its animator was added. Other tests cover
 * play on request, restarting, and animators that remove themselves.
 */
using Varkhold.Engine.Graphics;
using static Varkhold.Game.Foundation.SimpleAnimBase;

namespace Varkhold.Game.Tests.Foundation;

public sealed class CurveAnimationTests : EngineTest
{
    /// <summary>
    /// The offset is a start delay in seconds, and a loop lasts two. Endless loops run one loop
    /// ahead: at 0 seconds, (0 - 0.5) / 2 + 1 gives 0.75, and reversed 1 - 0.75 gives 0.25. At 5.5
    /// seconds the sum is 3.5, which continuous mode keeps whole, or -2.5 reversed. With two loops,
    /// 0.4 seconds is before the start, 3.5 seconds is 1.5 loops in and shows 0.5, and 9 seconds is
    /// past the end, which holds 1, or 2 when continuous.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, false, false, 0, 0.75f)]
    [InlineData(0, 0.5f, true, false, 0, 0.25f)]
    [InlineData(0, 0, false, false, 5, 0.5f)]
    [InlineData(0, 0.5f, false, true, 5.5, 3.5f)]
    [InlineData(0, 0.5f, true, true, 5.5, -2.5f)]
    [InlineData(2, 0.5f, false, false, 0.4, 0)]
    [InlineData(2, 0.5f, false, false, 3.5, 0.5f)]
    [InlineData(2, 0.5f, false, false, 9, 1)]
    [InlineData(2, 0, false, true, 9, 2)]
    public void ATransformFollowsItsLoops(int loops, float offset, bool reverse, bool continuous, double seconds, float moved)
    {
        var anim = Slide(slide =>
            (slide.numLoops, slide.startOffset, slide.reverse, slide.continuousMode) = (loops, offset, reverse, continuous));
        Host.Wait(seconds);
        Assert.Equal(10 + moved, anim.Transform.LocalPosition.X, tolerance: 0.01f);
    }

    [Fact]
    public void RotationIsAddedAndScaleMultiplied()
    {
        var holder = new SceneObject().Transform;
        holder.SetLocalPose(Vector3.Zero, Quaternion.Euler(0, 10, 0), new Vector3(2));
        holder.SceneObject.AddComponent<SimpleAnim>(anim =>
        {
            anim.rotation = new(0, 40) { applyTransform = true };
            anim.scale = new(1, 3) { applyTransform = true };
        }).SetActAnimTime(0.5f);
        // Halfway, the rotation curve gives 20, which is added on all three axes to (0, 10, 0).
        // The scale curve gives 2, which multiplies the base scale of 2.
        Near.Equal(new Vector3(20, 30, 20), holder.LocalEulerAngles);
        Near.Equal(new Vector3(4), holder.LocalScale);
    }

    [Theory]
    [InlineData(SimpleAnimRunMode.PlayOnRequest_OneShot)]
    [InlineData(SimpleAnimRunMode.PlayOnRequest_Repeatable)]
    public void ARequestedAnimationPlaysThroughUndisturbed(SimpleAnimRunMode mode)
    {
        var anim = Slide(slide => (slide.numLoops, slide.mode) = (1, mode));
        // Kept apart from the animator because the one-shot mode removes the animator, while the
        // object's position must still be read afterwards.
        var transform = anim.Transform;
        Host.Wait(1);
        Assert.Equal(10, transform.LocalPosition.X);

        anim.PlayAnimIfPossible();
        Host.Wait(1);
        // This request comes halfway through the loop and must be ignored. Had it restarted the
        // animation, x would be about 10.55 after the next 1.1 seconds, not 11.
        anim.PlayAnimIfPossible();
        Host.Wait(1.1);
        Assert.Equal(11, transform.LocalPosition.X);
        Assert.Equal(mode == SimpleAnimRunMode.PlayOnRequest_OneShot, anim == null);
        if (anim == null) return;
        anim.PlayAnimIfPossible();
        // A new request puts the repeatable animator back at the start of its loop at once, before
        // any frame is stepped.
        Assert.Equal((true, 10), (anim.Enabled, transform.LocalPosition.X));
    }

    [Fact]
    public void ARestartAheadOfCreationKeepsTheBasePose()
    {
        var anim = Slide(slide => (slide.numLoops, slide.resetWhenReenabled) = (1, true), active: false);
        // Reset is called while the object is still inactive. Both showings must then reach 10.5
        // after a second, so the base x of 10 survives and the second showing starts over instead
        // of going on to 11.
        anim.Reset();
        for (var showing = 0; showing < 2; showing++)
        {
            anim.SceneObject.SetActive(true);
            Host.Wait(1);
            Assert.Equal(10.5f, anim.Transform.LocalPosition.X, tolerance: 0.01f);
            anim.SceneObject.SetActive(false);
        }
    }

    [Fact]
    public void MaterialAnimatorsWorkOnTheirRenderersOwnCopy()
    {
        var shared = new Material("Shared", Shader.Unlit) { Color = new Color(0.2f, 0.4f, 0.6f), TextureScale = new Vector2(3) };
        var renderer = new SceneObject().AddComponent<MeshRenderer>(added => added.Material = shared);
        renderer.SceneObject.AddComponent<SimpleAnim_ShaderColorAlpha>(anim => (anim.duration, anim.numLoops) = (4, 1));
        renderer.SceneObject.AddComponent<SimpleAnim_ShaderColorValue>(
            anim => (anim.valueName, anim.gValue) = ("_Rim", Curve.Constant(1)));
        renderer.SceneObject.AddComponent<SimpleAnim_TextureOffset>(anim => anim.offsetY = Curve.Linear);
        new SceneObject().AddComponent<SimpleAnim_TextureValue>(anim => anim.targetRenderer = renderer);
        // Eight steps of 0.125 make exactly one second, with no rounding, so the results can be
        // compared without a tolerance. That is a quarter of the four-second alpha loop and half
        // of the two-second loops.
        Host.Step(8, secondsEach: 0.125);

        var own = renderer.Material!;
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.25f), own.Color);
        Assert.Equal(new Color(0.5f, 1, 0.5f, 0.5f), own.GetColor("_Rim"));
        Assert.Equal((new Vector2(3), new Vector2(0, 0.5f)), (own.TextureScale, own.TextureOffset));
        Assert.Equal(0.5f, own.GetFloat("_Cutoff"));
        // The animators have written to the renderer's own material, and the shared one keeps its
        // alpha.
        Assert.Equal(1, shared.Color.A);
    }

    [Fact]
    public void AFaultyAnimatorRemovesItself()
    {
        var holder = new SceneObject();
        holder.AddComponent<SimpleAnim>();
        Host.ExpectError(
            "SimpleAnim_AlphaFlickering - no material to animate",
            () => holder.AddComponent<SimpleAnim_ShaderAlphaFlickering>());
        Host.ExpectError(
            "SimpleAnim_TextureValue - can't limit to animateWhenVisible with no Renderer attached",
            () => holder.AddComponent<SimpleAnim_TextureValue>(anim => anim.mode = SimpleAnimRunMode.AnimateWhenVisible).Reset());
        // The step lets the removals take effect. The plain SimpleAnim, which was given nothing to
        // animate, must be gone too.
        Host.Step();
        Assert.Empty(holder.GetComponents<ISimpleAnim>());
    }

    [Fact]
    public void AFlickerWandersAtItsSpeedAndSettlesWhenItsTimeIsUp()
    {
        var flicker = Flicker(added => (added.duration, added.afterFlickerValue) = (10, 0.8f));
        var alphas = new List<float>();
        Host.WaitUntil(() =>
        {
            alphas.Add(flicker.targetMaterial.Color.A);
            return !flicker.Enabled;
        });
        // The last change is left out because it is the jump to afterFlickerValue, not a step of
        // the flicker. The others stay within 1/60 a frame, a speed of one unit of alpha a second.
        var changes = alphas.Zip(alphas.Skip(1), (before, after) => after - before).SkipLast(1).ToList();
        Assert.Equal(-1 / 60f, changes.Min(), tolerance: 1e-4f);
        Assert.Equal(1 / 60f, changes.Max(), tolerance: 1e-4f);
        Assert.InRange(alphas.Count, 600, 603);
        Assert.Equal(0.8f, alphas[^1]);
    }

    /// <summary>
    /// Two equal states leave the alpha at their value, while a single state is not taken up: the
    /// alpha is 0 and not 0.5.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.5f, 0.5f }, 0.5f)]
    [InlineData(new[] { 0f, 0f }, 0)]
    [InlineData(new[] { 0.5f }, 0)]
    public void AFlickerWithNothingToChangeToKeepsItsTarget(float[] states, float alpha)
    {
        var flicker = Flicker(added => added.possibleStates = states);
        Host.Wait(3);
        Assert.Equal(alpha, flicker.targetMaterial.Color.A);
    }

    static SimpleAnim_ShaderAlphaFlickering Flicker(Action<SimpleAnim_ShaderAlphaFlickering> configure) =>
        new SceneObject().AddComponent(configure + (flicker => flicker.targetMaterial = new Material("Lamp", Shader.Unlit)));

    /// <summary>Moves an object from x = 10 to 11 in each loop of two seconds.</summary>
    static SimpleAnim Slide(Action<SimpleAnim> configure, bool active = true)
    {
        var holder = new SceneObject();
        holder.SetActive(active);
        holder.Transform.LocalPosition = new Vector3(10, 0, 0);
        // The combined delegate runs configure first and the translation after it, so a caller
        // can't replace the translation. The position is set before the component is added, which
        // makes x = 10 the base.
        return holder.AddComponent(configure + (anim => anim.translation = new(0, 1) { applyTransform = true }));
    }
}
