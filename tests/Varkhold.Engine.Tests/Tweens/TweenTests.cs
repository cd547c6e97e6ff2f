/*
 * Checks the timing of a tween on a position that runs from x = 10 to 20 in one second, so a tenth
 * of a second is one unit. Each test changes the tween before its first frame, lets time pass and
 * reads X.
 */
using Varkhold.Engine.Tweens;

namespace Varkhold.Engine.Tests.Tweens;

public class TweenTests : EngineTest
{
    readonly PositionTween tween;

    public TweenTests() => tween = new SceneObject().AddComponent<PositionTween>(tween =>
        (tween.From, tween.To, tween.Duration) = (new Vector3(10, 0, 0), new Vector3(20, 0, 0), 1));

    float X => tween.Transform.LocalPosition.X;

    [Theory]
    [InlineData(Tween.Looping.Once, 0.25, 10)]
    [InlineData(Tween.Looping.Once, 0.75, 12.5)]
    [InlineData(Tween.Looping.Once, 1.75, 20)]
    [InlineData(Tween.Looping.Loop, 1.75, 12.5)]
    [InlineData(Tween.Looping.PingPong, 1.75, 17.5)]
    [InlineData(Tween.Looping.PingPong, 2.75, 12.5)]
    public void HoldsItsStartForTheDelayAndThenFollowsItsLoopStyle(Tween.Looping loop, double seconds, float x)
    {
        (tween.Delay, tween.Loop) = (0.5f, loop);
        // The delay of 0.5 s comes off first. At 1.75 s, 1.25 s have been played: Once stays at
        // 20, Loop is 0.25 into its second round at 12.5, and PingPong is on its way back at 17.5.
        Host.Wait(seconds);
        Assert.Equal(x, X, 0.01);
    }

    [Fact]
    public void TurnsRoundWhereItStandsAndFinishesOnce()
    {
        var finished = 0;
        tween.Finished = () => finished++;
        Host.Wait(0.5);
        tween.PlayReverse();
        Host.Wait(0.25);
        Assert.Equal(12.5f, X, 0.01);
        // Only 0.25 s of the way back is left, so the rest of this second would reveal a second
        // notice.
        Host.Wait(1);
        Assert.Equal((10, 1, false), (X, finished, tween.Enabled));
    }

    [Fact]
    public void CanBeRestartedFromItsFinishedNotice()
    {
        tween.Finished = tween.Restart;
        Host.Wait(1.5);
        // Restarted at 1 s, it is halfway again at 1.5 s. This fails if the tween switches itself
        // off after the notice. The tolerance allows about one frame, 10 / 60.
        Assert.Equal(15, X, 0.2);
    }

    [Theory]
    [InlineData(false, 15)]
    [InlineData(true, 10)]
    public void OnlyGameTimeStopsInAPause(bool usesGameTime, float x)
    {
        (tween.UsesGameTime, Time.Scale) = (usesGameTime, 0);
        Host.Wait(0.5);
        Assert.Equal(x, X, 0.01);
    }

    [Fact]
    public void WaitsUntilItsObjectIsSwitchedOn()
    {
        tween.SceneObject.SetActive(false);
        // These two seconds would finish the tween if an inactive object's time counted.
        Host.Wait(2);
        tween.SceneObject.SetActive(true);
        Host.Wait(0.5);
        Assert.Equal(15, X, 0.01);
    }
}
