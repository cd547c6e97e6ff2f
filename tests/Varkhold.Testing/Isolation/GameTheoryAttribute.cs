using System.Runtime.CompilerServices;
using Xunit.v3;

namespace Varkhold.Testing;

/// <summary>A theory whose every row runs like a <see cref="GameFactAttribute"/>. The rows must be serialisable.</summary>
[XunitTestCaseDiscoverer(typeof(GameTestDiscoverer))]
public sealed class GameTheoryAttribute([CallerFilePath] string? sourceFilePath = null,
    [CallerLineNumber] int sourceLineNumber = -1)
    : TheoryAttribute(sourceFilePath, sourceLineNumber);
