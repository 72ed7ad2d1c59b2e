/*
 * Holds one fixed set of ground and plant colours per season and hands out the one asked for.
 * `For` returns shared static instances, so a change to an array element would show everywhere the
 * palette is used. `Terrain` takes its palette once, when constructed, and blends these colours by
 * place and height, while `Structures` reads only `Snow`. The colours are `required`, so a new one
 * must be filled in for all four seasons before the code compiles, but the two flags silently
 * default to false.
 */
namespace Pellucor.Content.Landscapes;

/// <summary>The colours of the ground and its growth in one season.</summary>
public sealed record SeasonPalette
{
    /// <summary>Crops and fallow, one picked per field.</summary>
    public required Color[] Fields { get; init; }

    /// <summary>Verges, meadows and the margins of fields.</summary>
    public required Color Grass { get; init; }

    /// <summary>The high ground beyond the battle, blended into as the land rises.</summary>
    public required Color Upland { get; init; }

    /// <summary>
    /// `Terrain` blends the upland of a mountain pass towards this between heights 120 and 280, so
    /// at 200 the two are mixed half and half.
    /// </summary>
    public required Color Rock { get; init; }

    public required Color RoadEdge { get; init; }

    public required Color RoadRut { get; init; }

    /// <summary>
    /// Also part of the churned earth of a trench line, where `Terrain` mixes it three tenths of
    /// the way to `Mud`.
    /// </summary>
    public required Color RoadCrown { get; init; }

    public required Color Mud { get; init; }

    /// <summary>
    /// `Terrain` darkens it to 0.9 at the water's edge and to 0.7 below height -3.
    /// </summary>
    public required Color Sand { get; init; }

    public required Color ForestFloor { get; init; }

    public required Color Conifer { get; init; }

    /// <summary>
    /// The count differs by season, from two in winter to five in spring, so an index has to be
    /// taken from this array's own length.
    /// </summary>
    public required Color[] Broadleaf { get; init; }

    /// <summary>Broadleaf trees stand bare: a crown of twigs instead of leaves.</summary>
    public bool BareTrees { get; init; }

    /// <summary>Snow lies on the fields, roofs and conifers.</summary>
    public bool Snow { get; init; }

    public static readonly SeasonPalette Summer = new()
    {
        Fields =
        [
            Color.Hex("#C8B46E"),
            Color.Hex("#86A24C"),
            Color.Hex("#67853C"),
            Color.Hex("#8C6B47"),
            Color.Hex("#B8AC66"),
            Color.Hex("#9DB45A"),
        ],
        Grass = Color.Hex("#6F8C42"),
        Upland = Color.Hex("#60783F"),
        Rock = Color.Hex("#7E7A70"),
        RoadEdge = Color.Hex("#9C8660"),
        RoadRut = Color.Hex("#7A6448"),
        RoadCrown = Color.Hex("#A89170"),
        Mud = Color.Hex("#6A5640"),
        Sand = Color.Hex("#CDBE92"),
        ForestFloor = Color.Hex("#4A5A30"),
        Conifer = Color.Hex("#2F5A34"),
        Broadleaf = [Color.Hex("#4F7A33"), Color.Hex("#5D8A3A"), Color.Hex("#46702F")],
    };

    public static readonly SeasonPalette Autumn = new()
    {
        Fields =
        [
            Color.Hex("#8A6A48"),
            Color.Hex("#C4A66A"),
            Color.Hex("#7C5C3E"),
            Color.Hex("#9C8A52"),
            Color.Hex("#B89458"),
            Color.Hex("#6E7A44"),
        ],
        Grass = Color.Hex("#7E8048"),
        Upland = Color.Hex("#6E6A3E"),
        Rock = Color.Hex("#7A746A"),
        RoadEdge = Color.Hex("#8E7658"),
        RoadRut = Color.Hex("#624E38"),
        RoadCrown = Color.Hex("#9A8264"),
        Mud = Color.Hex("#5C4634"),
        Sand = Color.Hex("#C2B088"),
        ForestFloor = Color.Hex("#6A5430"),
        Conifer = Color.Hex("#2E5030"),
        Broadleaf = [Color.Hex("#C4762E"), Color.Hex("#D6A23A"), Color.Hex("#A4482A"), Color.Hex("#8C8A34")],
    };

    /// <summary>
    /// Sets both flags, which the other three leave false. With only four field colours, it relies
    /// on `FieldColor` taking the field's number modulo the array's length: number 10 gives index 2
    /// here and index 4 in the others.
    /// </summary>
    public static readonly SeasonPalette Winter = new()
    {
        Fields = [Color.Hex("#E6ECF0"), Color.Hex("#DCE4EA"), Color.Hex("#EEF2F4"), Color.Hex("#D2DAE0")],
        Grass = Color.Hex("#D6DEE4"),
        Upland = Color.Hex("#E2E8EC"),
        Rock = Color.Hex("#6E6E6C"),
        RoadEdge = Color.Hex("#B4B0A8"),
        RoadRut = Color.Hex("#6C5E50"),
        RoadCrown = Color.Hex("#C8C6C0"),
        Mud = Color.Hex("#5E5248"),
        Sand = Color.Hex("#C8C4B8"),
        ForestFloor = Color.Hex("#C6CED4"),
        Conifer = Color.Hex("#2A4A34"),
        Broadleaf = [Color.Hex("#5E5248"), Color.Hex("#6A5E52")],
        BareTrees = true,
        Snow = true,
    };

    public static readonly SeasonPalette Spring = new()
    {
        Fields =
        [
            Color.Hex("#7EA848"),
            Color.Hex("#6E5A40"),
            Color.Hex("#96B85A"),
            Color.Hex("#5E8A3A"),
            Color.Hex("#A8B45E"),
            Color.Hex("#7C6648"),
        ],
        Grass = Color.Hex("#74A044"),
        Upland = Color.Hex("#5E8240"),
        Rock = Color.Hex("#7C7A72"),
        RoadEdge = Color.Hex("#927E5C"),
        RoadRut = Color.Hex("#6A5640"),
        RoadCrown = Color.Hex("#9E8A6A"),
        Mud = Color.Hex("#5E4C38"),
        Sand = Color.Hex("#CABC94"),
        ForestFloor = Color.Hex("#5A7A3A"),
        Conifer = Color.Hex("#3A6C40"),
        // One tree in five in blossom, pink enough to tell from a rock from high up.
        Broadleaf =
        [
            Color.Hex("#7EAA48"),
            Color.Hex("#92B852"),
            Color.Hex("#F4B8C8"),
            Color.Hex("#6C9C40"),
            Color.Hex("#86B04C"),
        ],
    };

    /// <summary>
    /// Summer has no arm of its own and shares the fallback, so a value outside the enum, such as
    /// an unset 0, gives summer instead of an exception.
    /// </summary>
    public static SeasonPalette For(Season season) =>
        season switch
        {
            Season.Winter => Winter,
            Season.Spring => Spring,
            Season.Autumn => Autumn,
            _ => Summer,
        };
}
