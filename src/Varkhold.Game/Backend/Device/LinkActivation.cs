using System.Web;

namespace Varkhold.Game.Backend;

/// <summary>A link with which the game was opened. The host reports it, and it waits until the game listens.</summary>
public sealed class LinkActivation
{
    public const string Scheme = "varkhold://";

    static readonly Queue<LinkActivation> waiting = [];
    static Action<LinkActivation>? listener;

    LinkActivation(string text) => Text = text;

    public string Text { get; }

    /// <summary>The query parameter of that name; none when it is missing or empty.</summary>
    public string? this[string name] =>
        Text.Split('#')[0].Split('?', 2) is [_, var query] && HttpUtility.ParseQueryString(query)[name] is { Length: > 0 } value
            ? value
            : null;

    public static void Report(string text)
    {
        if (listener != null) listener(new(text));
        else waiting.Enqueue(new(text));
    }

    internal static void Listen(Action<LinkActivation> activated)
    {
        listener = activated;
        while (waiting.TryDequeue(out var link)) activated(link);
    }
}
