/*
 * Checks that Running<UiRoot>.All follows canvases as they are switched off, disabled, destroyed
 * and brought back, with a step after each round of changes before the list is read.
 */
using Varkhold.Engine.Widgets;

namespace Varkhold.Engine.Tests;

/// <summary>The canvases that run, kept without a walk through the scene.</summary>
public sealed class RunningCanvasTests : EngineTest
{
    [Fact]
    public void A_canvas_is_listed_while_it_runs_and_not_while_its_object_is_off_disabled_or_destroyed()
    {
        var (first, second) = (new SceneObject("First").AddComponent<UiRoot>(), new SceneObject("Second").AddComponent<UiRoot>());
        // Switched off while it is being built, so it must not be listed until it is switched on
        // below.
        var parked = Template.BuildLive(() =>
        {
            var made = new SceneObject("Parked").AddComponent<UiRoot>();
            made.SceneObject.SetActive(false);
            return made;
        });
        Host.Step();
        Assert.Equal([first, second], Running<UiRoot>.All);

        first.SceneObject.SetActive(false);
        second.Enabled = false;
        parked.SceneObject.SetActive(true);
        Host.Step();
        Assert.Equal([parked], Running<UiRoot>.All);

        first.SceneObject.SetActive(true);
        second.Enabled = true;
        EngineObject.Destroy(parked.SceneObject);
        Host.Step();
        // Sorted by name, because the order after switching back on is not what is tested.
        Assert.Equal(Scenes.FindAll<UiRoot>(), Running<UiRoot>.All.OrderBy(root => root.SceneObject.Name));
    }
}
