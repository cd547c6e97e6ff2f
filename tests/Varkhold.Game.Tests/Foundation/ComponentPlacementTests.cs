using System.Collections;
using System.Reflection;
using Varkhold.Content;
using Varkhold.Game.DevTools;
using Varkhold.Game.Play;
using Varkhold.Game.Units;

namespace Varkhold.Game.Tests.Foundation;

/// <summary>
/// Every component class of the game is where it can act: on a scene as it is built, on a template of the content, or on
/// an object that the game's own code gives it while it runs.
/// </summary>
public sealed class ComponentPlacementTests : IDisposable
{
    const BindingFlags Fields = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly;
    const BindingFlags StaticFields = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly;

    static readonly Assembly[] Ours = [typeof(SceneInfo).Assembly, typeof(GameContent).Assembly];

    /// <summary>Classes that no scene or template carries, each with what gives it to an object while the game runs.</summary>
    static readonly Dictionary<Type, string> AddedWhileRunning = new()
    {
        [typeof(BasicIngameObjectMaterialEffectsHandler)] = "what turns golden, poisoned or slowed gets one if it has no handler",
        [typeof(DestroyObjectsOnMyDestroy)] = "SimpleFloating ties the objects that it lifts to itself",
        [typeof(SoftMeshUpdating)] = "a model with soft parts gets one when it is first shown",
        [typeof(MultiplatformInputManager)] = "its first reader makes its object",
        [typeof(ObjectsArrivalEffectController)] = "the level's build gives one to each column of cells",
        [typeof(UnitAnimations_Dummy)] = "a unit whose template has no animations gets it",
        [typeof(UnitCombat_Dummy)] = "a unit whose template has no combat gets it",
        [typeof(UnitHealth_Dummy)] = "a unit whose template has no health gets it",
        [typeof(UnitTemporaryProperties_Standard)] = "every unit but the hero and a breakable thing gets it on its first frame",
        [typeof(UnitTemporaryProperties_Player)] = "the hero gets it on its first frame",
        [typeof(UnitTemporaryProperties_Dummy)] = "a breakable thing gets it on its first frame",
        [typeof(Tool_ManualCapture)] = "every scene gets it when the game is started for developers",
        [typeof(CaptureOnKey)] = "every scene gets it when the game is started for developers",
    };

    /// <summary>Classes that nothing in the game's flow calls, as their design says; a test runs each.</summary>
    static readonly Dictionary<Type, string> CalledByNothing = new()
    {
        [typeof(MenuBackgroundEffects)] = "a mark without behaviour, whose instance slot nothing fills",
        [typeof(GraphicsToggles)] = "a mark without behaviour",
        [typeof(DynamicMaterialChange)] = "a designer's flag without behaviour",
        [typeof(FollowFinger)] = "the platform input layer has no caller in the play flow",
        [typeof(PointNClick)] = "the platform input layer has no caller in the play flow",
        [typeof(CaptureMatCaps)] = "a developer's tool, which the game's own flow never calls",
    };

    readonly WholeGame game = new();

    public void Dispose() => game.Dispose();

    [GameFact]
    public void Every_component_class_stands_on_a_scene_or_a_template_or_is_given_to_an_object_by_the_game()
    {
        game.LogIn();
        var carried = Carried();
        var sites = new CallSites(Ours);
        var listed = AddedWhileRunning.Keys.Concat(CalledByNothing.Keys).ToHashSet();

        var unplaced = ComponentClasses().Where(type => !carried.Contains(type) && !listed.Contains(type)).Select(type => type.FullName);
        Assert.True(!unplaced.Any(), "On no scene or template, and listed nowhere here:\n" + string.Join("\n", unplaced.Order()));
        // The lists stay true: the game has the code that gives each of the first, and nothing listed stands anywhere.
        Assert.DoesNotContain(AddedWhileRunning.Keys, type => !AddersOf(sites, type).Any());
        Assert.DoesNotContain(listed, carried.Contains);
    }

    /// <summary>The concrete component classes of the game and its content.</summary>
    static List<Type> ComponentClasses() =>
    [
        .. Ours.SelectMany(assembly => assembly.GetTypes())
            .Where(type => type is { IsAbstract: false, ContainsGenericParameters: false } && type.IsSubclassOf(typeof(Component))),
    ];

    /// <summary>The methods that give an object a component of this class.</summary>
    static IEnumerable<MethodBase> AddersOf(CallSites sites, Type type) => sites.All
        .Where(call => call.Called is MethodInfo { IsGenericMethod: true } method && method.Name.Contains("Add") &&
            method.GetGenericArguments().Contains(type))
        .Select(call => call.Caller);

    /// <summary>The component classes on every scene, built without entering it, and on every template that they or the content hold.</summary>
    HashSet<Type> Carried()
    {
        var walk = new Walk();
        foreach (var name in Scenes.Names)
        {
            foreach (var root in Scenes.BuildDormant(name)) walk.Visit(root);
        }
        foreach (var design in Designs.All<Content.Cards.CardDesign>()) walk.Visit(design.Card);
        foreach (var design in Designs.All<Content.Heroes.HeroDesign>()) walk.Visit(design);
        foreach (var type in Ours.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.ContainsGenericParameters))
        {
            foreach (var field in type.GetFields(StaticFields).Where(field => !field.IsLiteral))
                walk.Visit(field.GetValue(null));
        }
        walk.Finish();
        // A class that others derive from stands wherever they do.
        return [.. walk.Classes.SelectMany(type => Enumerable.Repeat(type, 1).Concat(BasesOf(type)))];

        static IEnumerable<Type> BasesOf(Type type)
        {
            for (var at = type.BaseType; at != null && at != typeof(Component); at = at.BaseType) yield return at;
        }
    }

    /// <summary>Follows references from objects and components to the templates that they hold, through records and lists.</summary>
    sealed class Walk
    {
        readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        readonly Stack<object> pending = new();

        public HashSet<Type> Classes { get; } = [];

        public void Visit(object? value)
        {
            if (value != null && (value.GetType().IsClass || IsOurs(value.GetType())) && seen.Add(value)) pending.Push(value);
            Finish();
        }

        public void Finish()
        {
            while (pending.TryPop(out var value)) Open(value);
        }

        void Push(object? value)
        {
            if (value == null || value is string or Delegate || value.GetType().IsPrimitive || value.GetType().IsEnum) return;
            if ((value.GetType().IsClass || IsOurs(value.GetType())) && seen.Add(value)) pending.Push(value);
        }

        void Open(object value)
        {
            switch (value)
            {
                case SceneObject sceneObject:
                    if (sceneObject == null) return;
                    var root = sceneObject.Transform.Root.SceneObject;
                    if (root != sceneObject) Push(root);
                    foreach (var component in sceneObject.GetComponentsInChildren<Component>(includeInactive: true)) Push(component);
                    return;
                case Component component:
                    Classes.Add(component.GetType());
                    Push(component.SceneObject);
                    OpenFields(component);
                    return;
                case IDictionary dictionary:
                    foreach (DictionaryEntry entry in dictionary)
                    {
                        Push(entry.Key);
                        Push(entry.Value);
                    }
                    return;
                case IEnumerable list when value.GetType().GetElementType() is not { IsValueType: true } || IsOurs(value.GetType().GetElementType()!):
                    foreach (var item in list) Push(item);
                    return;
            }
            var type = value.GetType();
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Lazy<>)) Push(type.GetProperty("Value")!.GetValue(value));
            else if (IsOurs(type)) OpenFields(value);
        }

        void OpenFields(object value)
        {
            for (var type = value.GetType(); type != null && type != typeof(Component); type = type.BaseType)
            {
                foreach (var field in type.GetFields(Fields)) Push(field.GetValue(value));
            }
        }

        static bool IsOurs(Type type) => Ours.Contains(type.Assembly) || type.Assembly == typeof(Protocol.ActionNames).Assembly;
    }
}
