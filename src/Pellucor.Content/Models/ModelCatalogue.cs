using Pellucor.Content.Models.Aircraft;
using Pellucor.Content.Models.Buildings;
using Pellucor.Content.Models.Cards;
using Pellucor.Content.Models.Chests;
using Pellucor.Content.Models.Props;
using Pellucor.Content.Models.Soldier;
using Pellucor.Content.Models.Targets;
using Pellucor.Content.Models.Weapons;

namespace Pellucor.Content.Models;

/// <summary>Every model by name, for the game's spawners and the contact sheets.</summary>
public static class ModelCatalogue
{
    private static readonly Lazy<IReadOnlyList<ModelEntry>> Entries = new(List);

    public static IReadOnlyList<ModelEntry> All => Entries.Value;

    /// <summary>Pictures that are not models of their own, such as the soldier in each of its poses.</summary>
    public static IEnumerable<ModelEntry> Previews => [.. Fleet.Armed(), .. Infantry.Poses()];

    public static ModelEntry? Find(string name)
    {
        Asked?.Invoke(name);
        return All.FirstOrDefault(entry => entry.Name == name);
    }

    /// <summary>Whether a model of that name exists, without counting as a use of it.</summary>
    public static bool Contains(string name) => All.Any(entry => entry.Name == name);

    /// <summary>Hears the name of every model asked for by name: what the census counts.</summary>
    public static event Action<string>? Asked;

    /// <summary>Builds a copy of the named model; an unknown name is a programming error.</summary>
    public static SceneObject Build(string name) =>
        (Find(name) ?? throw new KeyNotFoundException($"There is no model named '{name}'.")).Build();

    private static List<ModelEntry> List() =>
        [
            .. Fleet.Entries(),
            .. Armory.Entries(),
            .. Arsenal.Entries(),
            .. Infantry.Entries(),
            .. Estate.Entries(),
            .. Dressing.Entries(),
            .. BoosterParts.Entries(),
            .. Base.Dioramas.Entries(),
            .. Base.BaseBuildings.Entries(),
            .. ChestModels.Entries(),
        ];
}
