namespace Varkhold.Testing;

/// <summary>Gives each test of a class a fresh engine. There is one engine per process, so such tests take turns.</summary>
[Collection(nameof(EngineTest))]
public abstract class EngineTest : IDisposable
{
    protected HeadlessHost Host { get; } = new();

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}
