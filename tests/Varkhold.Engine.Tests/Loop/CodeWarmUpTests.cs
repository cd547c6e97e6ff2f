using System.Runtime.CompilerServices;
using Varkhold.Content;
using Varkhold.Game.Foundation;

namespace Varkhold.Engine.Tests;

public sealed class CodeWarmUpTests
{
    [Fact]
    public void A_method_compiled_ahead_is_not_compiled_when_first_called()
    {
        Assert.True(CodeWarmUp.Compile(typeof(CodeWarmUpTests).Assembly) > 0);

        Assert.Equal(0, CompiledDuring(() => NeverCalled.Sum(3, 4)));
        // Code shaped by type arguments has no form to compile before, so it is still compiled when first met.
        Assert.Equal(1, CompiledDuring(() => Shaped<int>.Sum(3, 4)));
    }

    /// <summary>A method the runtime refused would stop the game's warm-up there, with only a warning in the log.</summary>
    [Fact]
    public void Every_method_of_the_games_own_code_compiles_ahead()
    {
        foreach (var assembly in new[] { typeof(SceneInfo).Assembly, typeof(Scenes).Assembly, typeof(GameContent).Assembly })
            Assert.True(CodeWarmUp.Compile(assembly) > 1000, assembly.GetName().Name);
    }

    static long CompiledDuring(Func<int> call)
    {
        var before = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
        call();
        return System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true) - before;
    }

    static class NeverCalled
    {
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int Sum(int a, int b) => a + b;
    }

    static class Shaped<T>
    {
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int Sum(int a, int b) => a + b;
    }
}
