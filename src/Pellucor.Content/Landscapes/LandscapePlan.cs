namespace Pellucor.Content.Landscapes;

/// <summary>
/// What a level asks of its ground: the kind of place, season, time of day and seed, its size, and the features laid
/// through the battle area. Coordinates are metres on the x-z plane with the battle centred on the origin; the
/// battle camera looks along +z, so what the level is about lies ahead of it.
/// </summary>
public sealed record LandscapePlan
{
    public LandscapeKind Kind { get; init; }

    public Season Season { get; init; } = Season.Summer;

    public TimeOfDay Time { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>Metres across the detailed ground; a coarse skirt carries it on into the fog.</summary>
    public float Size { get; init; } = 2200;

    /// <summary>Half the side of the square in the middle that lies flat at height 0.</summary>
    public float BattleRadius { get; init; } = 340;

    public IReadOnlyList<Polyline> Roads { get; init; } = [];

    /// <summary>A river; its bed is cut below the flat ground and its water is a ribbon.</summary>
    public Polyline? River { get; init; }

    /// <summary>The waterline of a sea; the water lies to the left as one walks along it.</summary>
    public Polyline? Shore { get; init; }

    public Polyline? Trench { get; init; }

    /// <summary>The middle line of a bundle of parallel tracks.</summary>
    public Polyline? Rails { get; init; }

    public int RailTracks { get; init; } = 1;

    /// <summary>The middle of a village of farmsteads.</summary>
    public Vector2? Village { get; init; }

    /// <summary>The middle and half-size of a town's street grid.</summary>
    public (Vector2 Centre, float HalfSize)? Town { get; init; }

    /// <summary>A runway's centre line, end to end, with its width.</summary>
    public Polyline? Airstrip { get; init; }

    /// <summary>Ground kept free of trees, yards and props for something built on it: min x, min z, max x, max z.</summary>
    public IReadOnlyList<(float MinX, float MinZ, float MaxX, float MaxZ)> Clearings { get; init; } = [];

    /// <summary>Height of every water surface.</summary>
    public const float WaterLevel = -0.6f;

    /// <summary>A landscape of the kind with the features such a place has.</summary>
    public static LandscapePlan For(
        LandscapeKind kind,
        Season season = Season.Summer,
        TimeOfDay time = TimeOfDay.Day,
        int seed = 1
    )
    {
        var plan = new LandscapePlan
        {
            Kind = kind,
            Season = season,
            Time = time,
            Seed = seed,
        };
        return kind switch
        {
            LandscapeKind.Farmland => plan with
            {
                Roads =
                [
                    Winding(-40, 26, 140, 9),
                    Line(new(-1200, 150), new(-60, 140), new(90, 175), new(1200, 210), 6),
                ],
                River = Line(new(330, -1200), new(280, -300), new(360, 200), new(300, 1200), 18),
                Village = new Vector2(60, 170),
            },
            LandscapeKind.ForestRoad => plan with
            {
                Roads = [Winding(-10, 34, 120, 8), Line(new(-20, 150), new(-200, 260), new(-600, 300), 5)],
            },
            LandscapeKind.TrenchLine => plan with
            {
                Roads = [Winding(-120, 18, 160, 7)],
                Trench = Zigzag(120, 900, 26, 14, 4),
            },
            LandscapeKind.RailYard => plan with
            {
                Roads = [Winding(-150, 10, 200, 8), Line(new(-150, 40), new(200, 40), new(1200, 60), 7)],
                Rails = Line(new(-1200, 110), new(1200, 110), 5),
                RailTracks = 6,
                Village = new Vector2(180, 220),
            },
            LandscapeKind.Town => plan with { Roads = [Winding(0, 0, 200, 12)], Town = (new Vector2(0, 150), 190) },
            LandscapeKind.Airfield => plan with
            {
                Roads = [Line(new(260, -1200), new(250, 0), new(280, 1200), 8)],
                Airstrip = Line(new(-110, -760), new(-110, 760), 45),
            },
            LandscapeKind.MountainPass => plan with
            {
                Roads = [Winding(0, 30, 170, 8)],
                River = Line(new(60, -1200), new(75, -300), new(50, 300), new(80, 1200), 10),
                BattleRadius = 110,
            },
            LandscapeKind.Harbour => plan with
            {
                Roads = [Line(new(-1200, 120), new(1200, 120), 12), Line(new(-40, -1200), new(-40, 120), 9)],
                Shore = Line(new(-1600, 175), new(-300, 175), new(400, 175), new(1600, 175), 0),
                Village = new Vector2(-180, 20),
            },
            LandscapeKind.OpenSea => plan with
            {
                Shore = Line(new(2600, 1500), new(600, 1350), new(-700, 1450), new(-2600, 1500), 0),
            },
            _ => plan,
        };
    }

    private static Polyline Line(Vector2 a, Vector2 b, float width) => new([a, b], width);

    private static Polyline Line(Vector2 a, Vector2 b, Vector2 c, float width) => new([a, b, c], width);

    private static Polyline Line(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float width) => new([a, b, c, d], width);

    /// <summary>A road along z that swings from side to side.</summary>
    private static Polyline Winding(float x, float swing, float wavelength, float width)
    {
        var points = new List<Vector2>();
        for (var z = -1200f; z <= 1200; z += 12)
            points.Add(new Vector2(x + swing * MathF.Sin(z / wavelength) + 0.05f * z, z));
        return new Polyline(points, width);
    }

    /// <summary>A fire trench along x at a depth ahead: bays and traverses in a zigzag.</summary>
    private static Polyline Zigzag(float z, float length, float bay, float step, float width)
    {
        var points = new List<Vector2>();
        var i = 0;
        for (var x = -length / 2; x <= length / 2; x += bay, i++)
            points.Add(new Vector2(x, z + (i % 2 == 0 ? 0 : step) + 10 * MathF.Sin(x / 160)));
        return new Polyline(points, width);
    }
}
