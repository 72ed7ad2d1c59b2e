using System.Collections;
using System.Reflection;
using Pellucor.Engine.Assets;

namespace Pellucor.Engine.Scenes;

/// <summary>
/// Counts what built scenes hold: which component types are placed, and which references that a scene builder is
/// meant to fill were left empty. The templates that placed components hold can be spawned once each, so that what
/// they would place in play counts as placed too.
/// </summary>
/// <remarks>
/// A member is meant to be filled when a builder can set it: a public instance field, or a public property with a
/// public setter or initialiser, declared by a component, whose type is a wired kind (a clip, a template, a component
/// such as a feedback player, a sound source or a widget, or a data asset), or an array or list of one. It is empty
/// when it holds nothing, or an empty array or list. Private and read-only members are the component's own runtime
/// state and are never counted.
/// </remarks>
public sealed class SceneCensus
{
    private readonly HashSet<Type> placed = [];
    private readonly Dictionary<(Component, string), (string Type, string Path)> emptyNow = [];
    private readonly HashSet<object> spawnedKeys = [];
    private readonly List<object> held = [];
    private readonly Dictionary<string, HashSet<string>> settled = [];
    private readonly HashSet<Component> seen = new(ReferenceEqualityComparer.Instance);
    private readonly List<string> problems = [];
    private readonly HashSet<string> names = [];
    private readonly HashSet<string> texts = [];

    /// <summary>Every component type seen placed or in a template's copy.</summary>
    public IReadOnlySet<Type> Placed => placed;

    /// <summary>Each empty member, as <c>Type.Member</c>, with the paths of the objects where it was empty.</summary>
    public IReadOnlyDictionary<string, SortedSet<string>> Empty
    {
        get
        {
            var found = new SortedDictionary<string, SortedSet<string>>(StringComparer.Ordinal);
            foreach (var (key, paths) in settled)
                found[key] = new SortedSet<string>(paths, StringComparer.Ordinal);
            foreach (var ((_, member), (type, path)) in emptyNow)
            {
                var key = $"{type}.{member}";
                if (!found.TryGetValue(key, out var paths))
                    found[key] = paths = new SortedSet<string>(StringComparer.Ordinal);
                paths.Add(path);
            }
            return found;
        }
    }

    /// <summary>The name of every object counted, in the scenes and in templates' copies.</summary>
    public IReadOnlySet<string> ObjectNames => names;

    /// <summary>The texts that counted components hold in public members, such as the name of a sound played on a click.</summary>
    public IReadOnlySet<string> Texts => texts;

    /// <summary>Templates that failed to build, with the reason.</summary>
    public IReadOnlyList<string> Problems => problems;

    /// <summary>
    /// Settles what the counted components left empty and lets go of them, so that a scene that is left can be
    /// collected; call it before loading the next.
    /// </summary>
    public void Settle()
    {
        foreach (var ((_, member), (type, path)) in emptyNow)
        {
            var key = $"{type}.{member}";
            if (!settled.TryGetValue(key, out var paths))
                settled[key] = paths = [];
            paths.Add(path);
        }
        emptyNow.Clear();
        seen.Clear();
        // What was held too deep to be spawned in this scene stays due, so that a later scene that holds it spawns it.
        foreach (var builder in held)
            spawnedKeys.Remove(KeyOf(builder));
        held.Clear();
    }

    /// <summary>Counts every live object of the loaded scenes, inactive ones included.</summary>
    public void CountLoaded()
    {
        foreach (var item in SceneManager.AllObjects())
            CountOne(item);
    }

    /// <summary>Counts an object and everything under it.</summary>
    public void CountObject(SceneObject item)
    {
        ArgumentNullException.ThrowIfNull(item);
        foreach (var each in item.SelfAndDescendants())
            CountOne(each);
    }

    private void CountOne(SceneObject item)
    {
        names.Add(item.Name);
        foreach (var component in item.Components)
            Count(component, item.Path);
    }

    /// <summary>
    /// Notes the component's type and its empty members; a component counted again is judged by its latest count, so a
    /// member its own start fills is not held against it.
    /// </summary>
    private void Count(Component component, string path)
    {
        var type = component.GetType();
        foreach (var member in WiredMembers(type))
        {
            var spot = (component, member.Name);
            if (IsEmpty(member.Read(component)))
                emptyNow[spot] = (type.Name, path);
            else
                emptyNow.Remove(spot);
        }
        if (!seen.Add(component))
            return;
        placed.Add(type);
        Hold(component);
        foreach (var text in TextMembers(type))
            if (text.Read(component) is string { Length: > 0 } value)
                texts.Add(value);
    }

    /// <summary>
    /// Spawns a copy of every template or builder function that a counted component holds and that was not spawned
    /// before, into the active scene, so that its hooks run as in play; the next <see cref="CountLoaded"/> counts what
    /// it placed. Returns how many were spawned.
    /// </summary>
    public int SpawnHeld()
    {
        var spawned = 0;
        var due = held.ToList();
        held.Clear();
        foreach (var builder in due)
        {
            try
            {
                var made = builder switch
                {
                    Delegate function => function.DynamicInvoke(),
                    _ => builder.GetType().GetMethod("Spawn", Type.EmptyTypes)!.Invoke(builder, null),
                };
                var root = made switch
                {
                    SceneObject item => item.Transform.Root.Owner,
                    Component component => component.Owner.Transform.Root.Owner,
                    _ => null,
                };
                if (root is { IsLive: false, IsDestroyed: false })
                    SceneManager.Active.Add(root);
                spawned++;
            }
            catch (TargetInvocationException exception)
            {
                problems.Add($"{Describe(builder)} does not spawn: {exception.InnerException?.Message}");
            }
        }
        return spawned;
    }

    private static string Describe(object builder) =>
        builder is Delegate function
            ? $"builder {function.Method.DeclaringType?.Name}.{function.Method.Name}"
            : $"template {builder}";

    /// <summary>
    /// Keeps the templates and builder functions a component holds in its fields, public or not, or in a list or map of
    /// them, or in a list of rules that name them (a unit replacer's swaps).
    /// </summary>
    private void Hold(Component component)
    {
        for (var type = component.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
            foreach (
                var field in type.GetFields(
                    BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
                )
            )
                if (HoldsTemplates(field.FieldType) || ElementOf(field.FieldType) is { } rule && IsRule(rule))
                    HoldValue(field.GetValue(component));
    }

    private void HoldValue(object? value)
    {
        switch (value)
        {
            case null:
                break;
            case var single when IsTemplate(single.GetType()):
                HoldOne(single);
                break;
            case IDictionary map:
                foreach (var each in map.Values)
                    HoldOne(each);
                break;
            case IEnumerable many:
                foreach (var each in many)
                    if (each is not null && IsRule(each.GetType()))
                        foreach (var field in each.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
                            HoldValue(field.GetValue(each));
                    else
                        HoldOne(each);
                break;
        }
    }

    /// <summary>A plain entry of a list, neither a component nor an object, whose public fields hold templates.</summary>
    private static bool IsRule(Type type) =>
        type.IsClass
        && type != typeof(SceneObject)
        && !typeof(Component).IsAssignableFrom(type)
        && !IsTemplate(type)
        && type.GetFields(BindingFlags.Instance | BindingFlags.Public).Any(field => HoldsTemplates(field.FieldType));

    private void HoldOne(object? builder)
    {
        if (builder is null || !IsTemplate(builder.GetType()))
            return;
        // Every build of a scene makes its templates afresh: a template counts once by its name, a function by its code.
        if (spawnedKeys.Add(KeyOf(builder)))
            held.Add(builder);
    }

    private static object KeyOf(object builder) =>
        builder is Delegate function ? function.Method : $"{builder.GetType().Name}:{builder}";

    private static bool HoldsTemplates(Type type) =>
        IsTemplate(type)
        || ElementOf(type) is { } element && IsTemplate(element)
        || type.IsGenericType
            && type.GetGenericArguments() is [_, var value]
            && typeof(IEnumerable).IsAssignableFrom(type)
            && IsTemplate(value);

    /// <summary>A template, or a function without arguments that builds a component or an object.</summary>
    private static bool IsTemplate(Type type) =>
        type == typeof(Template)
        || type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Template<>)
        || type.IsGenericType
            && type.GetGenericTypeDefinition() == typeof(Func<>)
            && type.GetGenericArguments()[0] is var made
            && (made == typeof(SceneObject) || typeof(Component).IsAssignableFrom(made));

    /// <summary>A wired kind: what a scene builder hands a component rather than what it works out in play.</summary>
    public static bool IsWiredKind(Type type) =>
        type == typeof(Audio.AudioClip)
        || IsTemplate(type)
        || typeof(Component).IsAssignableFrom(type)
        || typeof(DataAsset).IsAssignableFrom(type);

    private static bool IsEmpty(object? value) =>
        value switch
        {
            null => true,
            Array array => array.Length == 0,
            ICollection collection => collection.Count == 0,
            _ => false,
        };

    private static readonly Dictionary<Type, Member[]> MembersByType = [];

    /// <summary>The members of the type that a builder is meant to fill, by the rule above.</summary>
    public static IReadOnlyList<Member> WiredMembers(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        lock (MembersByType)
        {
            if (MembersByType.TryGetValue(type, out var known))
                return known;
            var found = new List<Member>();
            for (var at = type; at is not null && at != typeof(Component); at = at.BaseType)
            {
                const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly;
                foreach (var field in at.GetFields(Declared))
                    if (!field.IsInitOnly && IsWired(field.FieldType))
                        found.Add(new Member(field.Name, field.GetValue));
                foreach (var property in at.GetProperties(Declared))
                    if (
                        property.GetIndexParameters().Length == 0
                        && property.SetMethod is { IsPublic: true }
                        && property.GetMethod is { IsPublic: true }
                        && IsWired(property.PropertyType)
                    )
                        found.Add(new Member(property.Name, property.GetValue));
            }
            found.Sort((a, b) => string.CompareOrdinal(a.Name, b.Name));
            return MembersByType[type] = [.. found];
        }
    }

    private static readonly Dictionary<Type, Member[]> TextsByType = [];

    private static Member[] TextMembers(Type type)
    {
        lock (TextsByType)
        {
            if (TextsByType.TryGetValue(type, out var known))
                return known;
            var found = new List<Member>();
            for (var at = type; at is not null && at != typeof(Component); at = at.BaseType)
            {
                const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly;
                foreach (var field in at.GetFields(Declared))
                    if (field.FieldType == typeof(string))
                        found.Add(new Member(field.Name, field.GetValue));
                foreach (var property in at.GetProperties(Declared))
                    if (
                        property.PropertyType == typeof(string)
                        && property.GetIndexParameters().Length == 0
                        && property.GetMethod is { IsPublic: true }
                    )
                        found.Add(new Member(property.Name, property.GetValue));
            }
            return TextsByType[type] = [.. found];
        }
    }

    private static bool IsWired(Type type) =>
        IsWiredKind(type) || ElementOf(type) is { } element && IsWiredKind(element);

    private static Type? ElementOf(Type type)
    {
        if (type.IsArray)
            return type.GetElementType();
        if (!type.IsGenericType)
            return null;
        var definition = type.GetGenericTypeDefinition();
        return
            definition == typeof(List<>)
            || definition == typeof(IReadOnlyList<>)
            || definition == typeof(IList<>)
            || definition == typeof(IReadOnlyCollection<>)
            || definition == typeof(IEnumerable<>)
            ? type.GetGenericArguments()[0]
            : null;
    }

    /// <summary>The concrete component types that the assemblies declare, other than those made by the compiler.</summary>
    public static IEnumerable<Type> ComponentTypes(IEnumerable<Assembly> assemblies)
    {
        ArgumentNullException.ThrowIfNull(assemblies);
        return assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type =>
                type is { IsAbstract: false, IsGenericTypeDefinition: false }
                && typeof(Component).IsAssignableFrom(type)
                && !type.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute), false)
            )
            .OrderBy(type => type.FullName, StringComparer.Ordinal);
    }

    /// <summary>A member a builder is meant to fill, with the way to read it.</summary>
    public sealed record Member(string Name, Func<object, object?> Read);
}
