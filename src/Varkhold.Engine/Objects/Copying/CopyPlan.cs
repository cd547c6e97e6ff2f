using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;

namespace Varkhold.Engine;

/// <summary>
/// Compiles, once per type, the code that fills in a copy.
/// <para>
/// A component is constructed anew and given what designers set: its public fields, its public auto-properties that have
/// no narrower setter, and members marked <see cref="CopiedAttribute"/>. The rest is run-time state and keeps its initial
/// value. A plain record is copied with all its fields. Delegates, routines and <see cref="NotCopiedAttribute"/> members
/// are never carried over.
/// </para>
/// </summary>
static class CopyPlan
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, Fill> Plans = new();
    static readonly MethodInfo CopyValue = typeof(Copier).GetMethod(nameof(Copier.CopyValue))!;

    public delegate void Fill(object source, object copy, Copier copier);

    public static Fill For(Type type) => Plans.GetOrAdd(type, Compile);

    /// <summary>Assigning such a value is all the copying it needs.</summary>
    public static bool IsPlainValue(Type type) =>
        type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(string) || type.IsDefined(typeof(SharedAttribute)) ||
        (type.IsValueType && type.GetFields(Declared).All(field => IsPlainValue(field.FieldType)));

    static Fill Compile(Type type)
    {
        var isComponent = type.IsAssignableTo(typeof(Component));
        var method = new DynamicMethod($"Copy{type.Name}", null, [typeof(object), typeof(object), typeof(Copier)], restrictedSkipVisibility: true);
        var il = method.GetILGenerator();
        var access = type.IsValueType ? OpCodes.Unbox : OpCodes.Castclass;

        foreach (var field in FieldsOf(type))
        {
            var member = MemberBehind(field);
            var isState = field.FieldType.IsAssignableTo(typeof(Delegate)) || field.FieldType == typeof(Routine) ||
                member.IsDefined(typeof(NotCopiedAttribute));
            if (isComponent && (isState || !IsDesignerSet(member))) continue;

            il.Emit(OpCodes.Ldarg_1);
            il.Emit(access, type);
            if (isState)
            {
                il.Emit(OpCodes.Ldflda, field);
                il.Emit(OpCodes.Initobj, field.FieldType);
                continue;
            }
            var goesDeeper = !IsPlainValue(field.FieldType) && !member.IsDefined(typeof(SharedAttribute));
            if (goesDeeper) il.Emit(OpCodes.Ldarg_2);
            il.Emit(OpCodes.Ldarg_0);
            il.Emit(access, type);
            il.Emit(OpCodes.Ldfld, field);
            if (goesDeeper) il.Emit(OpCodes.Call, CopyValue.MakeGenericMethod(field.FieldType));
            il.Emit(OpCodes.Stfld, field);
        }
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Fill>();
    }

    static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type == null || type == typeof(EngineObject) ? [] : FieldsOf(type.BaseType).Concat(type.GetFields(Declared));

    static MemberInfo MemberBehind(FieldInfo field) =>
        field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal)
            ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.LastIndexOf('>')], Declared) ?? (MemberInfo)field
            : field;

    static bool IsDesignerSet(MemberInfo member) =>
        member.IsDefined(typeof(CopiedAttribute)) || member is FieldInfo { IsPublic: true } ||
        member is PropertyInfo { GetMethod.IsPublic: true, SetMethod: null or { IsPublic: true } };
}
