using System.Diagnostics;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Runtime.CompilerServices;

namespace Varkhold.Engine;

/// <summary>
/// Compiles the game's own code ahead, on a thread of its own, from the start of the program.
/// <para>
/// The runtime compiles a method the first time it is called, and a fight meets code for the first time all through its
/// first minute: the first trait applied, the first spell, the first death with its reward, its notice and its sound. In
/// the crowded fight a frame that met some hundred new methods took 20 to 30 ms where its neighbours took one or two. The
/// start and a dungeon's loading, which meet most of their code once, come sooner as well. Code that is generic over the
/// game's own types, and the copiers made as the game runs, are still compiled when first met: they have no form before.
/// </para>
/// </summary>
public static class CodeWarmUp
{
    static int started;

    /// <summary>Once a process: a later call does nothing. The thread ends when all is compiled.</summary>
    public static void Start(params Assembly[] assemblies)
    {
        if (Interlocked.Exchange(ref started, 1) == 1) return;
        new Thread(() => CompileAll(assemblies)) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Code warm-up" }.Start();
    }

    /// <summary>
    /// Compiles, on the calling thread, every method with a body whose code does not depend on type arguments. The metadata
    /// is read directly rather than through reflection, which would keep an object for each method for the rest of the game.
    /// </summary>
    /// <returns>How many methods there were.</returns>
    public static unsafe int Compile(Assembly assembly)
    {
        if (!assembly.TryGetRawMetadata(out var blob, out var length)) return 0;
        var metadata = new MetadataReader(blob, length);
        var module = assembly.ManifestModule.ModuleHandle;
        var compiled = 0;
        foreach (var handle in metadata.MethodDefinitions)
        {
            var method = metadata.GetMethodDefinition(handle);
            // Abstract, external and runtime-provided methods have no body: a delegate's Invoke is one.
            if (method.RelativeVirtualAddress == 0 || method.GetGenericParameters().Count > 0) continue;
            // A type nested in a generic one repeats its parameters, so this skips those too.
            if (metadata.GetTypeDefinition(method.GetDeclaringType()).GetGenericParameters().Count > 0) continue;
            RuntimeHelpers.PrepareMethod(module.ResolveMethodHandle(MetadataTokens.GetToken(handle)));
            compiled++;
        }
        return compiled;
    }

    static void CompileAll(Assembly[] assemblies)
    {
        try
        {
            var clock = Stopwatch.StartNew();
            var compiled = assemblies.Sum(Compile);
            Log.Info($"Compiled {compiled} methods ahead in {clock.ElapsedMilliseconds} ms.");
        }
        catch (Exception exception)
        {
            // What is left is compiled when first called, as it would have been.
            Log.Warning($"Compiling the game's code ahead stopped: {exception.Message}");
        }
    }
}
