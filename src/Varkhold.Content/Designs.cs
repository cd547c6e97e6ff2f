namespace Varkhold.Content;

/// <summary>Finds content without a central list: every concrete class here that derives from a kind of design.</summary>
public static class Designs
{
    static readonly Type[] Classes =
    [
        .. typeof(Designs).Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false, ContainsGenericParameters: false })
            .OrderBy(type => type.FullName, StringComparer.Ordinal),
    ];

    /// <summary>One shared instance of each, in the order of their full names. A design's constructor must be cheap.</summary>
    public static IReadOnlyList<T> All<T>() where T : class => Found<T>.Instances;

    static class Found<T>
    {
        public static readonly T[] Instances =
            [.. Classes.Where(type => type.IsAssignableTo(typeof(T)))
                .Select(type => (T)Activator.CreateInstance(type, nonPublic: true)!)];
    }
}
