namespace Varkhold.Engine.Navigation;

/// <summary>Answers requests in turn before the frame callbacks. The budget is nodes, not time, so that runs repeat.</summary>
sealed class PathQueue : EngineSystem
{
    /// <summary>About a millisecond.</summary>
    const int NodesPerFrame = 10_000;

    readonly Queue<PathRequest> requests = new();
    readonly GridSearch search = new();

    public void Add(PathRequest request) => requests.Enqueue(request);

    protected internal override void Run(Phase phase)
    {
        if (phase != Phase.Input) return;
        var budget = NodesPerFrame;
        // What a callback asks for waits for the next frame.
        for (var due = requests.Count; due > 0 && Settle(requests.Peek(), ref budget); due--) requests.Dequeue();
    }

    bool Settle(PathRequest request, ref int budget)
    {
        try
        {
            return !request.IsPending || request.Advance(search, ref budget);
        }
        catch (Exception exception)
        {
            Log.Error("A path request failed", exception);
            request.IsPending = false;
            return true;
        }
    }
}
