using System.Runtime.CompilerServices;
using Xunit.v3;

namespace Varkhold.Testing;

/// <summary>A fact that has a process to itself, and so fresh statics. Its class is constructed and disposed there too.</summary>
[XunitTestCaseDiscoverer(typeof(GameTestDiscoverer))]
public sealed class GameFactAttribute([CallerFilePath] string? sourceFilePath = null,
    [CallerLineNumber] int sourceLineNumber = -1)
    : FactAttribute(sourceFilePath, sourceLineNumber)
{
    /// <summary>How long its process may take, for a test that plays longer than a journey through the whole game.</summary>
    public int PatienceMinutes { get; set; }
}
