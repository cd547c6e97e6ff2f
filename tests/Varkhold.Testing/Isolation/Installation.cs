using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Varkhold.Testing;

/// <summary>A data folder on which a test launches the game again and again, each time in a new process.</summary>
/// <remarks>
/// A launch may use the test's local variables, if they are plain values (numbers, texts, enums, arrays of them). It gets
/// copies: to hand something back, return it.
/// </remarks>
public sealed class Installation : IDisposable
{
    static HeadlessDevice? launchedOn;

    readonly HeadlessDevice machine = new();

    public string DataFolder => machine.DataFolder;

    /// <summary>The wall clock. A launch starts from it and leaves it where its own clock stood at the end.</summary>
    public DateTimeOffset UtcNow
    {
        get => machine.UtcNow;
        set => machine.UtcNow = value;
    }

    /// <summary>A launch that takes longer in real time is killed and fails the test.</summary>
    public TimeSpan? Patience { get; init; }

    /// <summary>Inside a launch: ends it at once, with no quit callback and nothing disposed. The test goes on.</summary>
    [DoesNotReturn]
    public static void Kill() =>
        ChildCall.Die(Outcome(launchedOn ?? throw new InvalidOperationException("Only a launch can be killed."), null));

    public void Launch(Action<HeadlessDevice> play) => Run(play);

    public T Launch<T>(Func<HeadlessDevice, T> play) => (T)Run(play)!;

    public void Dispose() => machine.Dispose();

    static object?[] Outcome(HeadlessDevice device, object? result) => [device.UtcNow, result];

    /// <summary>The variables that a lambda captured, without the delegates that the compiler caches beside them.</summary>
    static FieldInfo[] Captures(Type closure) =>
        [.. closure.GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Where(f => !f.FieldType.IsAssignableTo(typeof(Delegate)))];

    static object?[] Pack(object closure) => closure.GetType().IsDefined(typeof(CompilerGeneratedAttribute))
        ? [.. Captures(closure.GetType()).Select(field => field.GetValue(closure)).Select(v => IsClosure(v) ? Pack(v) : v)]
        : throw new ArgumentException("A launch runs in another process, so it cannot use the test's own fields or methods.");

    static object Unpack(Type type, object?[] values)
    {
        var closure = Activator.CreateInstance(type, nonPublic: true)!;
        foreach (var (field, value) in Captures(type).Zip(values))
        {
            var isClosure = field.FieldType.IsDefined(typeof(CompilerGeneratedAttribute));
            field.SetValue(closure, isClosure ? Unpack(field.FieldType, (object?[])value!) : value);
        }
        return closure;
    }

    static bool IsClosure([NotNullWhen(true)] object? value) =>
        value?.GetType().IsDefined(typeof(CompilerGeneratedAttribute)) == true;

    static object?[] Play(Type owner, int methodToken, object?[]? captures, string dataFolder, DateTimeOffset now)
    {
        launchedOn = new HeadlessDevice(dataFolder) { UtcNow = now };
        var target = captures != null ? Unpack(owner, captures) : null;
        var result = ChildCall.Invoke(ChildCall.FindMethod(owner, methodToken), target, [launchedOn]);
        return Outcome(launchedOn, result);
    }

    object? Run(Delegate play)
    {
        var captures = play.Target != null ? Pack(play.Target) : null;
        object?[] arguments = [play.Method.DeclaringType, play.Method.MetadataToken, captures, DataFolder, UtcNow];
        var outcome = (object?[])ChildProcess.Run(Play, arguments, Patience).GetAwaiter().GetResult()!;
        UtcNow = (DateTimeOffset)outcome[0]!;
        return outcome[1];
    }
}
