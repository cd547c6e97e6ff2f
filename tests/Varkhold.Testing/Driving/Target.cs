/*
 * Describes what to point at as a deferred search plus a wording for failure messages. The
 * conversions and factories store a function, and reading Matches runs it against the scene as it
 * is then, so a target may be made before its object appears. Driver.Find polls it through Aim.At,
 * which chooses among the matches.
 */
namespace Varkhold.Testing;

/// <summary>What a test points at. A string is a visible text or else an object's name; a vector is a pixel.</summary>
public sealed class Target
{
    readonly string description;
    readonly Func<IEnumerable<SceneObject>> find;

    Target(string description, Func<IEnumerable<SceneObject>> find) => (this.description, this.find) = (description, find);

    /// <summary>Takes the first match that can be reached, where several would otherwise fail the test.</summary>
    public Target First => new(description, find) { TakesFirst = true };

    internal bool TakesFirst { get; private init; }

    /// <summary>
    /// When set, Driver.Find returns it at once, without waiting or checking what lies there; the
    /// search itself yields nothing.
    /// </summary>
    internal Vector2? Pixel { get; private init; }

    /// <summary>
    /// Text must match a label whole. Names are tried only when no label matches, and a label
    /// scrolled out of view still counts as a match.
    /// </summary>
    public static implicit operator Target(string textOrName) => new($"\"{textOrName}\"", () =>
        Sight.Labels.Where(label => label.PlainText == textOrName).Select(label => label.SceneObject)
            .ToList() is { Count: > 0 } shown
            ? shown
            : Named(textOrName).Matches);

    public static implicit operator Target(SceneObject sceneObject) => new(sceneObject.Transform.Path, () => [sceneObject]);

    public static implicit operator Target(Component component) => component.SceneObject;

    public static implicit operator Target(Vector2 pixel) => new($"pixel {pixel}", () => []) { Pixel = pixel };

    public static Target Named(string name) =>
        new($"the object \"{name}\"", () => Of<Transform>(node => node.Name == name).Matches);

    public static Target Of<T>(Func<T, bool>? chosen = null) where T : Component =>
        new($"a {typeof(T).Name}", () => Scenes.FindAll<T>().Where(chosen ?? (_ => true)).Select(match => match.SceneObject));

    public Target Within(Target container) => new($"{this} within {container}", () =>
    {
        // Listed once per search, so the container is not searched for again with each match.
        var containers = container.Matches.ToList();
        return Matches.Where(match => containers.Exists(outer => match.Transform.IsWithin(outer.Transform)));
    });

    public override string ToString() => description;

    internal IEnumerable<SceneObject> Matches => find().Where(match => match != null && match.ActiveInScene);
}
