namespace Varkhold.Engine;

/// <summary>
/// The running components of one class (enabled, on an active object of the scene), in the order in which they began to
/// run. For a search repeated too often to walk the whole scene each time: the class tells this list when it is enabled
/// and disabled.
/// </summary>
public sealed class Running<T> : EngineSystem where T : Component
{
    readonly List<T> members = [];

    /// <summary>A copy, so that what is done with each may enable or disable others.</summary>
    public static List<T> All => [.. Runtime.Get<Running<T>>().members];

    public static void Began(T member) => Runtime.Get<Running<T>>().members.Add(member);

    public static void Ended(T member) => Runtime.Get<Running<T>>().members.Remove(member);
}
