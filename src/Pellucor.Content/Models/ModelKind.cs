namespace Pellucor.Content.Models;

/// <summary>The shelves of the model catalogue, one contact sheet each.</summary>
public enum ModelKind
{
    Aircraft,
    Weapon,
    Vehicle,
    AirDefence,
    Soldier,
    Building,
    Prop,

    /// <summary>Pictures only: aircraft with weapons on their mounts.</summary>
    Loadout,
}
