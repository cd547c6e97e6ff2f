/*
 * Checks that game tests and launches run with statics of their own, and that a launch reports
 * failures from its process. The static counter runs is the probe: the constructor and the
 * launched code both raise it, so a value left over from another run would show. An Installation
 * keeps its folder and clock from one Launch to the next.
 */
using Xunit.Sdk;

namespace Varkhold.Engine.Tests.Isolation;

public sealed class IsolationTests
{
    static int runs;

    public IsolationTests() => runs++;

    [GameTheory]
    [InlineData("two\nlines: žluťoučký", Key.Escape, 1.5f)]
    [InlineData(null, Key.Escape, 1.5f)]
    public async Task EveryRowHasFreshStatics(string? text, Key key, float number)
    {
        await Task.Yield();
        // If the rows shared statics, the second one would find runs at 2. The other values show
        // that arguments arrive intact, including line breaks, non-ASCII letters and null.
        Assert.Equal((1, Key.Escape, 1.5f), (runs, key, number));
        Assert.Contains(text, new[] { "two\nlines: žluťoučký", null });
    }

    [GameFact]
    public void LaunchesShareTheirFolderAndClockButNotTheirStatics()
    {
        using var game = new Installation();
        var start = game.UtcNow;
        var name = "save.txt";
        foreach (var line in new[] { "first", "second" })
        {
            game.Launch(device =>
            {
                using var host = new HeadlessHost(device);
                host.Step(secondsEach: 60);
                // The launched code creates no IsolationTests, so runs starts at 0 and both
                // launches write 1.
                File.AppendAllText(Path.Combine(Application.DataFolder, name), $"{line} {++runs};");
                // Ends the process here, so the deletion below is not reached and the next launch
                // appends to the same file.
                Installation.Kill();
                File.Delete(Path.Combine(Application.DataFolder, name));
            });
        }
        Assert.Equal("first 1;second 1;", game.Launch(device => File.ReadAllText(Path.Combine(device.DataFolder, name))));
        // Two launches of one 60-second step each; the final read takes no step.
        Assert.Equal(start.AddMinutes(2), game.UtcNow);
    }

    [Fact]
    public void AFailureComesBackWithItsPlaceAndOutput()
    {
        using var game = new Installation();
        var failure = Assert.ThrowsAny<XunitException>(() => game.Launch(Fail));
        Assert.Equal("System.InvalidOperationException: no gold", failure.Message);
        Assert.Contains($"{nameof(IsolationTests)}.{nameof(Fail)}(", failure.StackTrace);
        Assert.Contains("last words", TestContext.Current.TestOutputHelper!.Output);
    }

    [Fact]
    public void AProcessThatHangsOrVanishesFails()
    {
        using var impatient = new Installation { Patience = TimeSpan.FromSeconds(0.3) };
        using var game = new Installation();
        Assert.Contains("killed", Assert.Throws<XunitException>(() => impatient.Launch(_ => Thread.Sleep(Timeout.Infinite)))
            .Message);
        // A clean exit status is still a failure, because the process ended before the launched
        // code returned.
        Assert.Contains("status 0", Assert.Throws<XunitException>(() => game.Launch(_ => Environment.Exit(0))).Message);
    }

    /// <summary>
    /// A named method rather than a lambda, so that the test can look for its name in the stack
    /// trace.
    /// </summary>
    static void Fail(HeadlessDevice device)
    {
        Console.Write("last words");
        throw new InvalidOperationException("no gold");
    }
}
