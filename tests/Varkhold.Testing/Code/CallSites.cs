using System.Reflection;
using System.Reflection.Emit;

namespace Varkhold.Testing;

/// <summary>
/// Who calls what in an assembly, read from the compiled code: each method that a method calls or takes as a delegate.
/// Lambdas, iterators and routines are compiled into methods of their own, so their calls count for the class around them.
/// </summary>
public sealed class CallSites
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic |
        BindingFlags.Instance | BindingFlags.Static;

    static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    readonly List<(MethodBase Caller, MethodBase Called)> calls = [];

    public CallSites(params Assembly[] assemblies)
    {
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
                calls.AddRange(Read(method).Select(called => (method, called)));
        }
    }

    /// <summary>The methods that call it, or take it as a delegate.</summary>
    /// <remarks>A generic method is one method, whatever its type arguments.</remarks>
    public IEnumerable<MethodBase> CallersOf(MethodBase method) => calls
        .Where(call => call.Called.MetadataToken == method.MetadataToken && call.Called.Module == method.Module)
        .Select(call => call.Caller);

    /// <summary>Every call, for a question that the two above do not ask.</summary>
    public IReadOnlyList<(MethodBase Caller, MethodBase Called)> All => calls;

    /// <summary>The class that a caller belongs to as its developer wrote it: lambdas and routines count for their host.</summary>
    public static Type HostOf(MethodBase caller)
    {
        var type = caller.DeclaringType!;
        while (type.IsNested && type.Name.Contains('<')) type = type.DeclaringType!;
        return type;
    }

    static IEnumerable<MethodBase> Read(MethodBase method)
    {
        var code = method.GetMethodBody()?.GetILAsByteArray();
        if (code == null) yield break;
        var typeArguments = method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < code.Length;)
        {
            short value = code[at++];
            if (value == 0xFE) value = (short)(0xFE00 | code[at++]);
            var opCode = OpCodesByValue[value];
            var operand = at;
            at += OperandSize(opCode.OperandType, code, at);
            if (opCode.OperandType != OperandType.InlineMethod) continue;
            MethodBase? called = null;
            try
            {
                called = method.Module.ResolveMethod(BitConverter.ToInt32(code, operand), typeArguments, methodArguments);
            }
            catch (ArgumentException)
            {
                // A method of a generic instantiation that the context cannot close; it is none of the game's own.
            }
            if (called != null) yield return called;
        }
    }

    static int OperandSize(OperandType type, byte[] code, int at) => type switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
        _ => 4,
    };
}
