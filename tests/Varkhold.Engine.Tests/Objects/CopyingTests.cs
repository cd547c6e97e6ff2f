/*
 * Checks what Instantiate copies, shares, remaps or leaves at its initial value, and when the copy
 * gets its callbacks. Holder carries one member for each kind of case, and Entry adds references
 * nested in a plain object. The tests fill a Holder, copy it and compare the two, both for
 * templates and for an object that is live in the scene.
 */
using Varkhold.Engine.Graphics;

namespace Varkhold.Engine.Tests;

public sealed class CopyingTests : EngineTest
{
    [Fact]
    public void References_into_the_tree_are_remapped_and_all_others_shared()
    {
        var outside = new SceneObject("Outside").Transform;
        var template = Template.Build(() => new SceneObject("Root").AddComponent<Holder>(holder =>
        {
            var child = new SceneObject("Child", holder.Transform).Transform;
            holder.inside = child;
            holder.outside = outside;
            holder.material = Material.Lit;
            // The child is reached through a list, a plain object and a tuple, so remapping has to
            // go into each of them.
            holder.entries.Add(new Entry { target = child, pair = (child, 7) });
            holder.byName = new() { ["child"] = child, ["outside"] = outside };
        }));

        var copy = EngineObject.Instantiate(template);

        var copiedChild = copy.Transform.Children[0];
        Assert.NotSame(template.inside, copiedChild);
        Assert.Same(copiedChild, copy.inside);
        Assert.Same(copiedChild, copy.entries[0].target);
        Assert.Equal((copiedChild, 7), copy.entries[0].pair);
        Assert.Equal([copiedChild, outside], copy.byName.Values);
        Assert.Same(outside, copy.outside);
        Assert.Same(Material.Lit, copy.material);
        // The template still points to its own child, so the entry was duplicated and not changed
        // in place.
        Assert.Same(template.inside, template.entries[0].target);
    }

    [Fact]
    public void A_copy_of_a_live_object_has_its_settings_but_not_its_run_time_state()
    {
        var original = new SceneObject { Layer = 5 }.AddComponent<Holder>();
        original.Enabled = false;
        original.Setting = 3;
        original.cache = 4;
        original.clicked = () => { };
        original.Use();

        var copy = EngineObject.Instantiate(original);

        Assert.Equal((false, 3, 5), (copy.Enabled, copy.Setting, copy.SceneObject.Layer));
        // Each value is what a new Holder starts with: cache returns to its initialiser's -1 and
        // not to 0, Uses loses its count of 1, and the delegate is gone.
        Assert.Equal((-1, 0, null), (copy.cache, copy.Uses, copy.clicked));
    }

    [Fact]
    public void A_template_gets_no_callbacks_and_its_copy_is_created_at_its_pose()
    {
        var template = Template.Build(() => new SceneObject().AddComponent<Holder>());
        Host.Step();

        var copy = EngineObject.Instantiate(template, new Vector3(1, 2, 3), Quaternion.Identity);

        Assert.Null(template.CreatedAt);
        // OnCreate notes the position it sees, so the pose must be set before that callback and
        // not after Instantiate has finished.
        Assert.Equal(new Vector3(1, 2, 3), copy.CreatedAt);
        // Even a search that includes inactive objects finds the copy alone, so a template is not
        // part of any scene.
        Assert.Same(copy, Assert.Single(Scenes.FindAll<Holder>(includeInactive: true)));
    }

    sealed class Entry
    {
        public Transform? target;
        public (Transform?, int) pair;
    }

    sealed class Holder : Component
    {
        public readonly List<Entry> entries = [];
        public Transform? inside, outside;
        public Material? material;
        public Dictionary<string, Transform> byName = [];
        public Action? clicked;
        /// <summary>
        /// Starts at -1 so that a rerun initialiser can be told from a cleared field.
        /// </summary>
        [NotCopied] public int cache = -1;

        public int Setting { get; set; }

        /// <summary>
        /// The private setter makes this run-time state, in contrast to Setting, whose public
        /// setter makes it copied.
        /// </summary>
        public int Uses { get; private set; }

        public Vector3? CreatedAt { get; private set; }

        public void Use() => Uses++;

        protected override void OnCreate() => CreatedAt = Transform.Position;
    }
}
