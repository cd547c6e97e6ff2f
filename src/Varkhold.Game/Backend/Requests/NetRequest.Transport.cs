namespace Varkhold.Game.Backend;

public sealed partial class NetRequest
{
    /// <summary>How long quitting waits for a last save to reach the back-end.</summary>
    static readonly TimeSpan QuitGrace = TimeSpan.FromSeconds(1);

    /// <summary>Gives up the requests that are out when the application quits.</summary>
    readonly CancellationTokenSource quitting = new();

    /// <summary>The first pause after a busy answer, in seconds; each next one is longer, up to the longest.</summary>
    const float FirstBusyPause = 0.5f, BusyPauseGrowth = 2, LongestBusyPause = 4;

    /// <summary>
    /// How long, in seconds, a request may pause in all while the server answers that it is busy; then the busy answer is
    /// delivered as a refusal that is not fatal. As long as two time-outs of the standard request.
    /// </summary>
    const float BusyPatience = 2 * DEFAULT_TIMEOUT;

    readonly List<Task> requestsOut = [];

    /// <summary>Requests waiting to be sent again because the server was busy; the spinner shows while there are any.</summary>
    int busyWaits;

    /// <summary>No request is waiting for its answer, nor to be sent again.</summary>
    public static bool IsIdle => instance == null || (instance.requestsOut.Count == 0 && instance.busyWaits == 0);

    protected override void OnDestroy()
    {
        Task.WaitAny([Task.WhenAll(requestsOut)], QuitGrace);
        quitting.Cancel();
    }

    /// <param name="sceneLoadIdBeforeRequest">None for a request whose answer is wanted in any scene.</param>
    IEnumerator<Wait> WaitForRequest(
        RequestData request, Policy policy, NetCallback? callback, object? misc, int? sceneLoadIdBeforeRequest)
    {
        var (busyPause, busyWaited, busy) = (FirstBusyPause, 0f, false);
        try
        {
            for (var triesRemaining = policy.Attempts - 1; ; triesRemaining--)
            {
                using var patience = CancellationTokenSource.CreateLinkedTokenSource(quitting.Token);
                var attempt = Connection.Post(request.uri, request.postData, patience.Token);
                var timer = StartRoutine(GiveUpAfter(policy.Seconds, patience));
                requestsOut.Add(attempt);
                yield return Wait.For(attempt);
                requestsOut.Remove(attempt);
                timer.Stop();

                // The server did nothing and asks for a moment: the same request goes again, unseen by its caller, in any scene.
                if (attempt.IsCompletedSuccessfully && IsBusy(attempt.Result))
                {
                    if (!busy) BusyWaits(+1);
                    busy = true;
                    if (busyWaited + busyPause <= BusyPatience)
                    {
                        Log.Warning($"The server is busy; {request.command} goes again in {busyPause} s.");
                        yield return Wait.RealSeconds(busyPause);
                        busyWaited += busyPause;
                        busyPause = Math.Min(busyPause * BusyPauseGrowth, LongestBusyPause);
                        triesRemaining++;
                        continue;
                    }
                }

                if (policy.Delivery == Delivery.Nothing) yield break;
                if (sceneLoadIdBeforeRequest is { } asked && asked != SceneInfo.sceneLoadId) yield break;
                if (attempt.IsCompletedSuccessfully)
                {
                    Deliver(attempt.Result, policy.Delivery, callback, misc);
                    yield break;
                }

                var timedOut = patience.IsCancellationRequested;
                var reason = timedOut ? "timed out." : attempt.Exception?.GetBaseException().Message;
                Log.Warning($"No answer to {request.command}: {reason}");
                if (timedOut && triesRemaining > 0) continue;
                DeliverFailure(timedOut, policy.Delivery, callback, misc);
                yield break;
            }
        }
        finally
        {
            // The spinner shows from the first busy answer until the request has ended, retries and all.
            if (busy) BusyWaits(-1);
        }
    }

    static bool IsBusy((bool Ok, string Text) answer) =>
        !answer.Ok && NetRequestExceptionTypeMethods.GetExceptionType(answer.Text) == NetRequestExceptionType.ServerBusyException;

    void BusyWaits(int change)
    {
        busyWaits += change;
        if (busyWaits > 0) WindowManager.RegisterActiveLoadingIndicatorUser(this);
        else WindowManager.DeregisterLoadingIndicatorUse(this);
    }

    static IEnumerator<Wait> GiveUpAfter(float seconds, CancellationTokenSource patience)
    {
        yield return Wait.RealSeconds(seconds);
        patience.Cancel();
    }

    static void Deliver((bool Ok, string Text) answer, Delivery delivery, NetCallback? callback, object? misc)
    {
        if (answer.Ok)
        {
            callback?.Invoke(new(answer.Text, null, misc));
            return;
        }
        if (delivery == Delivery.Successes) return;
        var refusal = new NetRequestException(answer.Text);
        if (refusal.isFatal && delivery != Delivery.Everything) NetRelatedError_Dialog(answer.Text);
        else callback?.Invoke(new(null, refusal, misc));
    }

    static void DeliverFailure(bool timedOut, Delivery delivery, NetCallback? callback, object? misc)
    {
        var kind = timedOut ? NetRequestExceptionType.RequestTimedOut : NetRequestExceptionType.Unknown;
        if (delivery == Delivery.Everything || (timedOut && delivery == Delivery.DefaultAndTimeouts))
            callback?.Invoke(new(null, new NetRequestException(kind), misc));
        else if (delivery != Delivery.Successes)
            NetRelatedError();
    }
}
