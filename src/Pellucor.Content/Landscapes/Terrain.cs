namespace Pellucor.Content.Landscapes;

/// <summary>
/// The shape and colour of a landscape's ground: flat at height 0 over the battle square, rising into hills (or
/// mountains) beyond it, with river beds and sea floors cut below. Everything follows from the plan and its seed.
/// </summary>
public sealed class Terrain
{
    private const float FieldDepth = 48;
    private const float RiseDistance = 650;

    private readonly LandscapePlan plan;

    public Terrain(LandscapePlan plan)
    {
        this.plan = plan;
        Palette = SeasonPalette.For(plan.Season);
    }

    public SeasonPalette Palette { get; }

    /// <summary>How far out of the flat square a point lies: 0 inside, growing to 1 a few hundred metres out.</summary>
    public float Rise(float x, float z)
    {
        float outside;
        if (plan.Kind == LandscapeKind.MountainPass)
            outside = MathF.Abs(x - ValleyCentre(z)) - plan.BattleRadius;
        else
        {
            var r = plan.BattleRadius;
            var dx = MathF.Max(MathF.Abs(x) - r, 0);
            var dz = MathF.Max(MathF.Abs(z) - r, 0);
            outside = MathF.Sqrt(dx * dx + dz * dz);
        }
        var t = Math.Clamp(outside / (plan.Kind == LandscapeKind.MountainPass ? 220 : RiseDistance), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>The ground's height at a point.</summary>
    /// <summary>The vertex alpha of damp ground by the water: the share of dry ground's warmth that it keeps.</summary>
    public const float Damp = 0.45f;

    public float Height(float x, float z)
    {
        var rise = Rise(x, z);
        var height = plan.Kind switch
        {
            LandscapeKind.OpenSea => -14f,
            LandscapeKind.MountainPass => rise * (70 + 360 * rise + 140 * Ridges(x, z)),
            LandscapeKind.Harbour => rise * (18 + 50 * Hills(x, z)),
            LandscapeKind.ForestRoad => rise * (25 + 55 * Hills(x, z)),
            _ => rise * (12 + 60 * Hills(x, z) + 30 * rise),
        };
        if (plan.River is { } river)
        {
            var across = river.Distance(x, z);
            var half = river.Width * 0.5f + 4;
            if (across < half)
            {
                var u = across / half;
                height = height * u * u - 2.4f * (1 - u * u);
            }
        }
        if (plan.Shore is { } shore)
            height = ShoreHeight(shore.SignedDistance(x, z), height, x, z);
        return height;
    }

    /// <summary>The colour of a ground tile whose middle is at a point of a height.</summary>
    public Color ColorAt(float x, float z, float y)
    {
        var palette = Palette;
        // Ground at and by the water is damp, which the thermal view shows as a cooler band; the alpha carries it.
        if (y < LandscapePlan.WaterLevel + 0.3f)
            return (palette.Sand * (y < -3 ? 0.7f : 0.9f)).WithAlpha(Damp);
        if (plan.Shore is { } shore && shore.SignedDistance(x, z) > -16 && plan.Kind != LandscapeKind.Harbour)
            return palette.Sand;
        if (plan.River is { } river && river.Distance(x, z) < river.Width * 0.5f + 9)
            return Pellucor.Engine.Graphics.Color.Lerp(palette.Grass, palette.Mud, 0.35f).WithAlpha(Damp);

        var rise = Rise(x, z);
        var ground = plan.Kind switch
        {
            LandscapeKind.ForestRoad when !IsClearing(x, z) && !NearRoad(x, z, 6) => Palette.ForestFloor,
            LandscapeKind.ForestRoad or LandscapeKind.MountainPass => Meadow(x, z),
            LandscapeKind.Town or LandscapeKind.Airfield or LandscapeKind.Harbour => Meadow(x, z),
            // Churned ground reads as warm, broken earth with patches of trampled grass in daylight: brown enough that
            // the olive vehicles stand out from it by their hue, and no paler than the middle tones, so that the sun
            // does not wash it out and the white sight and markers stay clear over it.
            LandscapeKind.TrenchLine when TornGround(x, z) > 0 => Pellucor.Engine.Graphics.Color.Lerp(
                Field(x, z),
                Pellucor.Engine.Graphics.Color.Lerp(
                    Pellucor.Engine.Graphics.Color.Lerp(palette.RoadCrown, palette.Mud, 0.3f),
                    Meadow(x, z),
                    MathF.Pow(Noise01(x * 0.04f, z * 0.04f), 2) * 0.55f
                ),
                TornGround(x, z) * 0.9f
            ),
            _ => Field(x, z),
        };
        var upland = plan.Kind == LandscapeKind.MountainPass ? Mountain(x, z, y) : palette.Upland;
        return Pellucor.Engine.Graphics.Color.Lerp(ground, upland, Math.Clamp(rise * 1.6f, 0, 1) * 0.85f);
    }

    /// <summary>The field a point lies in, as a number, and the field's corner and size.</summary>
    public (uint Id, Vector2 Corner, Vector2 Size) FieldAt(float x, float z)
    {
        var row = (int)MathF.Floor((z + 4096) / FieldDepth);
        var rowHash = Hash(row, 17);
        var width = 40 + (rowHash % 5) * 8;
        var shift = (rowHash >> 8) % 8 * 8;
        var column = (int)MathF.Floor((x + 4096 + shift) / width);
        var id = Hash(column, row * 31 + plan.Seed);
        var corner = new Vector2(column * width - 4096 - shift, row * FieldDepth - 4096);
        return (id, corner, new Vector2(width, FieldDepth));
    }

    public Color FieldColor(uint id) => Palette.Fields[id % (uint)Palette.Fields.Length];

    /// <summary>Where the valley of a mountain pass runs, as the x of its middle at a z.</summary>
    public float ValleyCentre(float z) =>
        plan.Kind == LandscapeKind.MountainPass
            ? 40 * MathF.Sin(z / 400) * Math.Clamp((MathF.Abs(z) - 300) / 300, 0, 1)
            : 0;

    /// <summary>
    /// How churned the ground is between the lines, 0 untouched to 1 shell-torn: a band along the trench with a ragged
    /// edge that fades out over tens of metres.
    /// </summary>
    public float TornGround(float x, float z)
    {
        if (plan.Kind != LandscapeKind.TrenchLine)
            return 0;
        var reach = 150 + 60 * Noise01(x * 0.008f, 3.7f);
        var across = MathF.Abs(z - 110);
        return Math.Clamp((reach - across) / 45, 0, 1);
    }

    /// <summary>Whether a point lies in one of the forest's clearings, where grass grows instead of trees.</summary>
    public bool IsClearing(float x, float z)
    {
        foreach (var c in Clearings)
            if (Vector2.Distance(c, new Vector2(x, z)) < 40 + 14 * Noise01(x * 0.05f, z * 0.05f))
                return true;
        return false;
    }

    private static readonly Vector2[] Clearings = [new(90, 140), new(-130, 60), new(40, 330)];

    /// <summary>A smooth number from 0 to 1 over the ground, for patches and variation.</summary>
    public float Noise01(float x, float z) => ValueNoise(x, z, plan.Seed);

    private bool NearRoad(float x, float z, float margin)
    {
        foreach (var road in plan.Roads)
            if (road.Distance(x, z) < road.Width / 2 + margin)
                return true;
        return false;
    }

    private Color Field(float x, float z)
    {
        var (id, _, _) = FieldAt(x, z);
        return (id >> 4) % 7 == 0 ? Meadow(x, z) : FieldColor(id);
    }

    private Color Meadow(float x, float z)
    {
        var patch = Noise01(x * 0.012f, z * 0.012f);
        return Pellucor.Engine.Graphics.Color.Lerp(Palette.Grass, Palette.Grass * 0.86f, patch);
    }

    private Color Mountain(float x, float z, float y)
    {
        var palette = Palette;
        var rockiness = Math.Clamp((y - 120) / 160, 0, 1);
        var colour = Pellucor.Engine.Graphics.Color.Lerp(palette.Upland, palette.Rock, rockiness);
        var snowLine = palette.Snow ? 60 : 300 + 40 * Noise01(x * 0.01f, z * 0.01f);
        return y > snowLine
            ? Pellucor.Engine.Graphics.Color.Lerp(
                colour,
                Pellucor.Engine.Graphics.Color.Hex("#EEF2F6"),
                Math.Clamp((y - snowLine) / 40, 0, 1)
            )
            : colour;
    }

    private float ShoreHeight(float seaward, float land, float x, float z)
    {
        if (plan.Kind == LandscapeKind.Harbour && MathF.Abs(x) < plan.BattleRadius + 200)
            // Quays: a straight wall into deep water.
            return seaward > 0 ? -7 : land;
        if (seaward > 0)
            return MathF.Max(-0.8f - seaward * 0.06f, -14);
        var beach = Math.Clamp(-seaward / 60, 0, 1);
        return Scalar.Lerp(-0.8f, land + 2 * Hills(x, z), beach);
    }

    private float Hills(float x, float z) =>
        0.55f * ValueNoise(x * 0.0035f, z * 0.0035f, plan.Seed)
        + 0.3f * ValueNoise(x * 0.009f, z * 0.009f, plan.Seed + 7)
        + 0.15f * ValueNoise(x * 0.02f, z * 0.02f, plan.Seed + 13);

    private float Ridges(float x, float z)
    {
        var ridge = 1 - MathF.Abs(2 * ValueNoise(x * 0.003f, z * 0.004f, plan.Seed + 3) - 1);
        return ridge * ridge + 0.3f * ValueNoise(x * 0.008f, z * 0.008f, plan.Seed + 5);
    }

    private static float ValueNoise(float x, float z, int seed)
    {
        var x0 = (int)MathF.Floor(x);
        var z0 = (int)MathF.Floor(z);
        var fx = x - x0;
        var fz = z - z0;
        fx = fx * fx * (3 - 2 * fx);
        fz = fz * fz * (3 - 2 * fz);
        float Corner(int cx, int cz) => Hash(cx * 73856093 ^ cz * 19349663, seed) / (float)uint.MaxValue;
        var a = Scalar.Lerp(Corner(x0, z0), Corner(x0 + 1, z0), fx);
        var b = Scalar.Lerp(Corner(x0, z0 + 1), Corner(x0 + 1, z0 + 1), fx);
        return Scalar.Lerp(a, b, fz);
    }

    private static uint Hash(int value, int seed)
    {
        var h = (uint)value * 2654435761u ^ (uint)seed * 2246822519u;
        h ^= h >> 15;
        h *= 2246822519u;
        h ^= h >> 13;
        h *= 3266489917u;
        return h ^ (h >> 16);
    }
}
