/*
 * Serves one static call in a child process. Serve reads an encoded line from standard input,
 * finds the method by its metadata token, invokes it and prints one marked line, which holds one
 * value for a result or two, message and stack trace, for a failure. ChildProcess.Run tells the
 * two apart by that count.
 */
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Xunit.Sdk;

namespace Varkhold.Testing;

/// <summary>The child's end of <see cref="ChildProcess"/>: reads one call, makes it, prints a report and exits.</summary>
static class ChildCall
{
    public const string HookVariable = "DOTNET_STARTUP_HOOKS";
    public const string ReportMark = "\u0001report\u0001";

    public static void Serve()
    {
        // Cleared before the call, or a .NET process that the test starts would inherit the hook
        // and wait for a call too.
        Environment.SetEnvironmentVariable(HookVariable, null);
        var input = new StreamReader(Console.OpenStandardInput());
        var call = Decode(input.ReadLine()!);
        // Starts only once the call is read, as both use the same reader. After that, the end of
        // input means that the parent is gone.
        new Thread(DieWithParent) { IsBackground = true }.Start();
        try
        {
            Report(Invoke(FindMethod((Type)call[0]!, (int)call[1]!), null, (object?[])call[2]!));
        }
        catch (Exception exception)
        {
            var message = exception is XunitException ? exception.Message : $"{exception.GetType()}: {exception.Message}";
            Report(message, $"{exception.StackTrace}{(exception.InnerException is { } cause ? $"\n---> {cause}" : "")}");
        }
        Environment.Exit(0);

        void DieWithParent()
        {
            input.ReadToEnd();
            Process.GetCurrentProcess().Kill();
        }
    }

    /// <summary>Answers the call and ends the process as a power cut would.</summary>
    [DoesNotReturn]
    public static void Die(object? result)
    {
        Report(result);
        Process.GetCurrentProcess().Kill();
        while (true) Thread.Sleep(Timeout.Infinite);
    }

    public static string Encode(params object?[] values) => SerializationHelper.Instance.Serialize(values);

    public static object?[] Decode(string text) => (object?[])SerializationHelper.Instance.Deserialize(text)!;

    public static MethodBase FindMethod(Type declaringClass, int token) => declaringClass.Module.ResolveMethod(token)!;

    /// <summary>Unlike plain reflection, lets an exception through as it is.</summary>
    public static object? Invoke(MethodBase method, object? target, object?[] arguments) => method is ConstructorInfo constructor
        ? constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, arguments, null)
        : method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);

    public static void Await(object? result) =>
        (result is ValueTask value ? value.AsTask() : result as Task)?.GetAwaiter().GetResult();

    static void Report(params object?[] values)
    {
        using var output = new StreamWriter(Console.OpenStandardOutput());
        // Unfinished output may stand before the mark: after a Write of "abc", the parent splits
        // off "abc" as output and takes the rest as the report.
        output.WriteLine(ReportMark + Encode(values));
    }
}
