/*
 * Walks object graphs by reflection and sorts the non-empty strings in their fields by field name.
 * Of starts a walk at each template; Visit decides what a value is and whether it was met before,
 * and Read goes through the fields of a holder and hands back to Visit what is not a name, so the
 * two call each other. The shared seen set ends cycles and files an object under the first path
 * that reached it.
 */
using System.Collections;
using System.Reflection;
using Varkhold.Content;

namespace Varkhold.Game.Tests.Cards;

/// <summary>
/// The sounds, sprites and terms that templates name in their fields, found by walking each template's objects, its
/// components and whatever other templates and records they refer to. A field tells by its name what it holds.
/// </summary>
public sealed class NamesInTemplates
{
    const BindingFlags Fields = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;

    static readonly Assembly[] Ours = [typeof(Varkhold.Game.Units.Unit).Assembly, typeof(GameContent).Assembly];

    /// <summary>
    /// Compares by reference, so two records with equal contents are both read.
    /// </summary>
    readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

    public List<(string Name, string Where)> Sounds { get; } = [];

    public List<(string Name, string Where)> Sprites { get; } = [];

    public List<(string Name, string Where)> Terms { get; } = [];

    /// <summary>Every object that was reached, templates and their parts alike.</summary>
    public HashSet<SceneObject> Objects { get; } = [];

    public static NamesInTemplates Of(IEnumerable<SceneObject> templates)
    {
        var names = new NamesInTemplates();
        foreach (var template in templates) names.Visit(template, template.Name);
        return names;
    }

    void Visit(object? value, string where)
    {
        switch (value)
        {
            case null or string or Delegate:
                return;
            case SceneObject found when seen.Add(found):
                Objects.Add(found);
                foreach (var component in found.GetComponents<Component>())
                    Visit(component, $"{found.Transform.Path}: {component.GetType().Name}");
                foreach (var child in found.Transform.Children.ToArray()) Visit(child.SceneObject, where);
                return;
            // A component met again fails this guard and ends in the default case, where seen.Add
            // fails too. Visiting its object first means that a reference to one component brings
            // in the whole object it sits on.
            case Component component when seen.Add(component):
                Visit(component.SceneObject, where);
                Read(component, where);
                return;
            case IEnumerable items and not Component:
                foreach (var item in items) Visit(item, where);
                return;
            default:
                if (Ours.Contains(value.GetType().Assembly) && !value.GetType().IsEnum && seen.Add(value)) Read(value, where);
                return;
        }
    }

    void Read(object holder, string where)
    {
        // Private fields of a base class are not returned for the derived type, so each level is
        // asked for its own; DeclaredOnly keeps inherited ones from being listed twice.
        for (var type = holder.GetType(); type != null && Ours.Contains(type.Assembly); type = type.BaseType)
        {
            foreach (var field in type.GetFields(Fields | BindingFlags.DeclaredOnly))
            {
                var value = field.GetValue(holder);
                // Turns the backing field of a property into the property's name:
                // "<HitSound>k__BackingField" becomes "HitSound", while "hitSound" stays as it is.
                var name = field.Name.Split('>')[0].TrimStart('<');
                var found = value switch
                {
                    string text => [text],
                    IEnumerable<string> texts => [.. texts],
                    _ => (string[])[],
                };
                var into = Kind(name);
                if (into != null) into.AddRange(found.Where(text => text.Length > 0).Select(text => (text, $"{where}.{name}")));
                else if (value is not string) Visit(value, where);
            }
        }
    }

    /// <summary>
    /// The first match wins, so "soundSprite" counts as a sound. Terms are matched by case:
    /// "nameTerm" is one, "terminal" is not.
    /// </summary>
    List<(string, string)>? Kind(string field) =>
        field.Contains("sound", StringComparison.OrdinalIgnoreCase) || field.StartsWith("playlistName", StringComparison.Ordinal)
            ? Sounds
        : field.Contains("sprite", StringComparison.OrdinalIgnoreCase) ? Sprites
        : field == "term" || field.EndsWith("Term", StringComparison.Ordinal) || field.EndsWith("Terms", StringComparison.Ordinal) ? Terms
        : null;
}
