namespace Pellucor.Content.Landscapes;

/// <summary>The places a battle is fought over.</summary>
public enum LandscapeKind
{
    /// <summary>Patchwork fields with furrows, a dirt road and a village of farmsteads.</summary>
    Farmland,

    /// <summary>A rutted road through thick woods with a few clearings.</summary>
    ForestRoad,

    /// <summary>A zigzag trench line across torn fields, with craters and shattered trees.</summary>
    TrenchLine,

    /// <summary>Parallel tracks, sidings, sheds and a station beside fields.</summary>
    RailYard,

    /// <summary>A grid of paved streets and blocks of houses around a square.</summary>
    Town,

    /// <summary>A concrete runway with taxiway, apron, hangars and a tower on mown grass.</summary>
    Airfield,

    /// <summary>A road along a flat valley floor between steep wooded slopes and snowy peaks.</summary>
    MountainPass,

    /// <summary>Quays, piers, warehouses and cranes on a shore, with the sea beyond.</summary>
    Harbour,

    /// <summary>Open water to the horizon, with a far coast and a few rocks.</summary>
    OpenSea,
}
