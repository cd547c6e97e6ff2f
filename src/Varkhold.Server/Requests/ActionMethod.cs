/*
 * Gathers by reflection the public static methods that bear an ActionAttribute, in a table by
 * action name. Backend looks an action up there, chooses by its flags how to run it, and calls
 * Invoke, which reads the arguments from the form in the order of the parameters.
 */
using System.Reflection;
using System.Text.Json;

namespace Varkhold.Server;

/// <summary>A method marked with <see cref="ActionAttribute"/>, and the fields that it takes.</summary>
sealed class ActionMethod(MethodInfo method, ActionAttribute attribute)
{
    /// <summary>
    /// Built once. Two actions of one name make ToDictionary throw, which leaves the whole type
    /// unusable.
    /// </summary>
    public static IReadOnlyDictionary<string, ActionMethod> ByName { get; } = (
        from type in typeof(ActionMethod).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Public | BindingFlags.Static)
        let attribute = method.GetCustomAttribute<ActionAttribute>()
        where attribute is not null
        select (attribute.Name, new ActionMethod(method, attribute))).ToDictionary();

    public Access Access => attribute.Access;
    public bool ReadOnly => attribute.ReadOnly;
    public bool WritesSeldom => attribute.WritesSeldom;
    public bool ReportsRun => attribute.ReportsRun;

    /// <summary>
    /// Skips the Call; "verificationCode" becomes the field "verification_code".
    /// </summary>
    public IReadOnlyList<(string Name, Type Type, bool PreEncoded)> Fields { get; } =
    [
        .. method.GetParameters().Skip(1).Select(parameter => (
            JsonNamingPolicy.SnakeCaseLower.ConvertName(parameter.Name!),
            parameter.ParameterType,
            parameter.IsDefined(typeof(PreEncodedAttribute)))),
    ];

    public object? Invoke(Call call, Form form)
    {
        object[] arguments = [call, .. Fields.Select(field => form.Get(field.Name, field.Type, field.PreEncoded))];
        // Unwrapped, a Refusal reaches the catch clauses that look for one.
        return method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }
}
