/*
 * Sends events and reads their file back, to check that they are noted despite a reader or many
 * writers at once. A line must be one JSON object, so EventsNoted throws on a line that two
 * writers garbled.
 */
using System.Text.Json.Nodes;
using Varkhold.Game.Backend;

namespace Varkhold.Game.Tests.Backend;

public sealed class AnalyticsTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    static string FileOfEvents => Path.Combine(Application.DataFolder, Analytics.FileName);

    static string[] EventsNoted() =>
        [.. File.ReadAllLines(FileOfEvents).Select(line => JsonNode.Parse(line)!["Event"]!.GetValue<string>())];

    /// <summary>A program that shows the file, as a player's or a test's may, holds it open while the game writes.</summary>
    [GameFact]
    public void An_event_is_noted_while_another_program_reads_the_file()
    {
        // Creates the file, which FileMode.Open below needs to find.
        Analytics.Send("Before");
        using (new FileStream(FileOfEvents, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete))
            Analytics.Send("While read");

        Assert.Equal(["Before", "While read"], EventsNoted());
    }

    /// <summary>Errors are sent from whichever thread logged them.</summary>
    [GameFact]
    public void Events_sent_from_many_threads_at_once_are_each_noted_on_a_line_of_their_own()
    {
        const int Threads = 8, EventsEach = 25;
        // Holds the threads until all eight have arrived; otherwise an early one could finish
        // before the next has started.
        using var start = new Barrier(Threads);
        var senders = Enumerable.Range(0, Threads).Select(thread => new Thread(() =>
        {
            start.SignalAndWait();
            for (var each = 0; each < EventsEach; each++) Analytics.Send($"{thread}.{each}");
        })).ToList();
        senders.ForEach(sender => sender.Start());
        senders.ForEach(sender => sender.Join());

        var noted = EventsNoted();
        // The distinct count shows lost events and the length shows doubled ones; both must be 8 ×
        // 25 = 200.
        Assert.Equal(Threads * EventsEach, noted.Distinct().Count());
        Assert.Equal(Threads * EventsEach, noted.Length);
    }
}
