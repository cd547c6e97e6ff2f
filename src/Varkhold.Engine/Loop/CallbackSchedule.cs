/*
 * Keeps, for each repeating callback, a list of groups sorted by order, and runs their members in
 * that sequence. Add stores a component's index in its slots, which lets Remove find it without a
 * search. Run first empties the first-frame queue, then walks the groups; members may leave
 * meanwhile, because a removal only blanks an entry.
 */
namespace Varkhold.Engine;

/// <summary>Knows which running components want which repeating callback, and whose first frame is due.</summary>
sealed class CallbackSchedule
{
    readonly List<Group>[] groups = [[], [], []];
    /// <summary>
    /// Lowest order first; PriorityQueue promises no sequence among equals, so arrival breaks ties.
    /// </summary>
    readonly PriorityQueue<Component, (int Order, long Arrival)> awaitingFirstFrame = new();
    long arrivals;

    public void Add(Component component)
    {
        if (component.Kind.NeedsFirstFrame && !component.HadFirstFrame)
            awaitingFirstFrame.Enqueue(component, (component.Kind.Order, arrivals++));
        foreach (var callback in component.Kind.Repeating) GroupOf(callback, component.Kind.Order).Add(component);
    }

    public void Remove(Component component)
    {
        foreach (var callback in component.Kind.Repeating) GroupOf(callback, component.Kind.Order).Remove(component);
    }

    public void RunFirstFrames()
    {
        while (awaitingFirstFrame.TryDequeue(out var component, out _)) component.RunFirstFrame();
    }

    public void Run(Callback callback)
    {
        RunFirstFrames();
        var list = groups[(int)callback];
        for (var i = 0; i < list.Count; i++)
        {
            // Groups are never removed, so this one can be found again: with orders 0 and 5,
            // adding 3 while 5 runs moves 5 from index 1 to 2, and 3 waits for the next run.
            var group = list[i];
            group.Run();
            // A callback may have brought a group of a lower order into being.
            while (list[i] != group) i++;
        }
    }

    Group GroupOf(Callback callback, int order)
    {
        var list = groups[(int)callback];
        var index = 0;
        while (index < list.Count && list[index].Order < order) index++;
        if (index == list.Count || list[index].Order != order) list.Insert(index, new Group(callback, order));
        return list[index];
    }

    /// <summary>The components of one order, in the order in which they were enabled. Leavers leave a gap until the next run.</summary>
    sealed class Group(Callback callback, int order)
    {
        readonly List<Component?> members = [];
        bool hasGaps;

        public int Order => order;

        public void Add(Component component)
        {
            component.Slots[(int)callback] = members.Count;
            members.Add(component);
        }

        public void Remove(Component component)
        {
            members[component.Slots[(int)callback]] = null;
            hasGaps = true;
        }

        public void Run()
        {
            if (hasGaps) CloseGaps();
            // The count is fixed beforehand, so members that a callback adds to this group wait
            // for the next run.
            for (int i = 0, count = members.Count; i < count; i++)
            {
                var member = members[i];
                if (member != null && member.HadFirstFrame) member.Run(callback);
            }
        }

        void CloseGaps()
        {
            // Entries shift here, so slots must be renumbered or Remove would blank the wrong
            // member: in A, null, C, the slot of C goes from 2 to 1.
            members.RemoveAll(static member => member == null);
            for (var i = 0; i < members.Count; i++) members[i]!.Slots[(int)callback] = i;
            hasGaps = false;
        }
    }
}
