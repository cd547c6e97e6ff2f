using Xunit.Sdk;
using Xunit.v3;

namespace Varkhold.Testing;

/// <summary>Finds the cases that an ordinary fact or theory would have, and has each run in a child process.</summary>
public sealed class GameTestDiscoverer : IXunitTestCaseDiscoverer
{
    public async ValueTask<IReadOnlyCollection<IXunitTestCase>> Discover(
        ITestFrameworkDiscoveryOptions discoveryOptions, IXunitTestMethod testMethod, IFactAttribute factAttribute)
    {
        IXunitTestCaseDiscoverer ordinary = factAttribute is ITheoryAttribute ? new TheoryDiscoverer() : new FactDiscoverer();
        var cases = await ordinary.Discover(discoveryOptions, testMethod, factAttribute);
        return [.. cases.Select(found => found is ExecutionErrorTestCase ? found : new GameTestCase(found))];
    }
}
