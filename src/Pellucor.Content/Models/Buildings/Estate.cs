/*
 * Lists the catalogue's buildings by pairing names with the Structures methods that build them;
 * the entries carry methods, so listing builds no model.
 */
namespace Pellucor.Content.Models.Buildings;

/// <summary>The buildings of the catalogue.</summary>
public static class Estate
{
    public static IEnumerable<ModelEntry> Entries()
    {
        (string, Func<SceneObject>)[] buildings =
        [
            ("House", Structures.House),
            ("Barn", Structures.Barn),
            ("ApartmentBlock", Structures.ApartmentBlock),
            ("Warehouse", Structures.Warehouse),
            ("Hangar", Structures.Hangar),
            ("FuelTank", Structures.FuelTank),
            ("Tower", Structures.WaterTower),
            ("Bunker", Structures.Bunker),
            ("Crane", Structures.Crane),
        ];
        // The query is lazy, so enumerating the result again makes new entries.
        return buildings.Select(building => new ModelEntry(building.Item1, ModelKind.Building, building.Item2));
    }
}
