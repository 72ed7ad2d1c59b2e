using Pellucor.Content.Models;

namespace Pellucor.Content.Units;

/// <summary>
/// Every battlefield unit by name: a model with its behaviour wired. The soldiers, the vehicles and ships, and the
/// air defence and guns each keep their own table; a name that no table holds is a programming error.
/// </summary>
public static class UnitCatalogue
{
    private static readonly Lazy<Dictionary<string, Func<SceneObject>>> Templates = new(Gather);

    public static IEnumerable<string> Names => Templates.Value.Keys;

    public static bool Has(string name) => Templates.Value.ContainsKey(name);

    /// <summary>Builds a wired copy of the named unit.</summary>
    public static SceneObject Build(string name) =>
        Templates.Value.TryGetValue(name, out var template)
            ? template()
            : throw new KeyNotFoundException($"There is no unit named '{name}'.");

    private static Dictionary<string, Func<SceneObject>> Gather()
    {
        var all = new Dictionary<string, Func<SceneObject>>();
        foreach (var table in new[] { Targets.Templates, Infantry.Templates, Vehicles.Templates, Guns.Templates })
        foreach (var (name, template) in table)
            if (!all.TryAdd(name, template))
                all[name] = template; // a later table refines an earlier one's unit
        return all;
    }
}
