namespace Pellucor.Content.Landscapes;

/// <summary>The trees of a season: conifers, broadleaves in a few tints or bare, and cheap far versions of each.</summary>
internal sealed class Flora
{
    private static readonly Color Bark = Color.Hex("#5B4330");

    public Flora(SeasonPalette palette)
    {
        var snow = Color.Hex("#E8EEF2");
        Conifer = MakeConifer(palette.Conifer, palette.Snow ? snow : null, far: false);
        FarConifer = MakeConifer(palette.Conifer, palette.Snow ? snow : null, far: true);
        Broadleaves = palette.BareTrees
            ? [MakeBare(palette.Broadleaf[0]), MakeBare(palette.Broadleaf[^1])]
            : [.. palette.Broadleaf.Select(tint => MakeBroadleaf(tint, far: false))];
        FarBroadleaves = palette.BareTrees
            ? [MakeFarBare(palette.Broadleaf[0]), MakeFarBare(palette.Broadleaf[^1])]
            : [.. palette.Broadleaf.Select(tint => MakeBroadleaf(tint, far: true))];
        Stump = MakeStump();
    }

    public Mesh Conifer { get; }

    public Mesh FarConifer { get; }

    public Mesh[] Broadleaves { get; }

    public Mesh[] FarBroadleaves { get; }

    /// <summary>A shell-shattered trunk for torn ground.</summary>
    public Mesh Stump { get; }

    public Mesh Pick(Random random, float coniferShare, bool far)
    {
        if (random.NextSingle() < coniferShare)
            return far ? FarConifer : Conifer;
        var set = far ? FarBroadleaves : Broadleaves;
        return set[random.Next(set.Length)];
    }

    private static Mesh MakeConifer(Color needles, Color? snow, bool far)
    {
        var sketch = new MeshSketch();
        var sides = far ? 5 : 7;
        if (!far)
            sketch.Cylinder(Vector3.Zero, 0.3f, 0, 2.2f, 4, Bark);
        if (snow is not { } white)
        {
            sketch.Cylinder(new Vector3(0, 1.4f, 0), 2.7f, 0, 5.6f, sides, needles);
            sketch.Cylinder(new Vector3(0, 4.0f, 0), 2.0f, 0, 4.6f, sides, needles * 1.12f, twist: 0.4f);
            if (!far)
                sketch.Cylinder(new Vector3(0, 6.4f, 0), 1.2f, 0, 3.2f, sides, needles * 1.2f, twist: 0.9f);
            return sketch.Build(far ? "Far conifer" : "Conifer");
        }
        // Snow lies in clumps on each tier: its edge runs down the ridges and stops short in the hollows, higher on
        // some sides than others, so that from above a tree is a ragged white star on green, not a ring in a ring.
        SnowyTier(sketch, new Vector3(0, 1.4f, 0), 2.7f, 5.6f, sides, 0, 0.15f, 1, needles, white);
        SnowyTier(sketch, new Vector3(0, 4.0f, 0), 2.0f, 4.6f, sides, 0.4f, 0.2f, 2, needles * 1.12f, white);
        if (!far)
            SnowyTier(sketch, new Vector3(0, 6.4f, 0), 1.2f, 3.2f, sides, 0.9f, 0.3f, 3, needles * 1.2f, white);
        return sketch.Build(far ? "Far snowy conifer" : "Snowy conifer");
    }

    /// <summary>
    /// A cone of needles with snow over its upper part, the snow's edge a zigzag that differs round the tier:
    /// <paramref name="line"/> is the share of the height where it lies on average.
    /// </summary>
    private static void SnowyTier(
        MeshSketch sketch,
        Vector3 tierBase,
        float radius,
        float height,
        int sides,
        float twist,
        float line,
        int seed,
        Color needles,
        Color snow
    )
    {
        var top = tierBase + new Vector3(0, height, 0);
        var inside = tierBase + new Vector3(0, height * 0.5f, 0);
        var random = new Random(seed);
        var edge = new float[sides];
        for (var i = 0; i < sides; i++)
            edge[i] = Math.Clamp(
                line + (i % 2 == 0 ? -0.22f : 0.14f) + (random.NextSingle() - 0.5f) * 0.3f,
                0.05f,
                0.9f
            );
        // One bare side on each tier, where the wind has blown the snow off.
        edge[random.Next(sides)] = 0.92f;
        for (var i = 0; i < sides; i++)
        {
            var a0 = twist + MathF.Tau * i / sides;
            var a1 = twist + MathF.Tau * (i + 1) / sides;
            var p0 = tierBase + new Vector3(MathF.Cos(a0) * radius, 0, MathF.Sin(a0) * radius);
            var p1 = tierBase + new Vector3(MathF.Cos(a1) * radius, 0, MathF.Sin(a1) * radius);
            var m0 = Vector3.Lerp(p0, top, edge[i]);
            var m1 = Vector3.Lerp(p1, top, edge[(i + 1) % sides]);
            var shade = 0.88f + 0.12f * MathF.Cos(a0 + 0.8f);
            var outward = (p0 + p1 + top) / 3 - inside;
            sketch.Quad(p0, p1, m1, m0, needles * shade, outward);
            sketch.Facing(m0, m1, top, snow * (0.94f + 0.06f * shade), outward);
        }
    }

    private static Mesh MakeBroadleaf(Color leaves, bool far)
    {
        var sketch = new MeshSketch();
        var sides = far ? 5 : 7;
        if (!far)
            sketch.Cylinder(Vector3.Zero, 0.4f, 0, 3.4f, 4, Bark);
        sketch.Cylinder(new Vector3(0, 2.2f, 0), 2.0f, 3.3f, 2.4f, sides, leaves * 0.9f);
        sketch.Cylinder(new Vector3(0, 4.6f, 0), 3.3f, 0, 3.2f, sides, leaves * 1.08f, twist: 0.3f);
        return sketch.Build(far ? "Far broadleaf" : "Broadleaf");
    }

    /// <summary>
    /// A winter tree: a trunk that splits into five rising limbs, each forking once and splaying into twigs at its
    /// end. From above it reads as an open crown that the snow shows through.
    /// </summary>
    private static Mesh MakeBare(Color twigs)
    {
        var sketch = new MeshSketch();
        var wood = Bark * 0.9f;
        sketch.Cylinder(Vector3.Zero, 0.35f, 0.1f, 6.0f, 5, wood);
        for (var i = 0; i < 5; i++)
        {
            var angle = i * MathF.Tau / 5 + 0.4f;
            var out_ = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
            var from = new Vector3(0, 2.4f + i * 0.5f, 0);
            var to = from + out_ * (2.6f - i * 0.2f) + new Vector3(0, 2.4f, 0);
            Limb(sketch, from, to, 0.3f, wood);
            var fork = Vector3.Lerp(from, to, 0.55f);
            var side = Vector3.Cross(out_, Vector3.UnitY) * 1.1f;
            Limb(sketch, fork, fork + side + out_ * 0.5f + new Vector3(0, 1.4f, 0), 0.2f, wood);
            // Twigs splay from the tip and the fork, a dense dark crown against the snow even from far off.
            Limb(sketch, to, to + side * 0.9f + out_ * 0.8f + new Vector3(0, 1.0f, 0), 0.16f, twigs * 0.8f);
            Limb(sketch, to, to - side * 0.9f + out_ * 0.8f + new Vector3(0, 1.0f, 0), 0.16f, twigs * 0.8f);
            Limb(sketch, fork, fork - side * 0.9f + out_ * 1.1f + new Vector3(0, 0.9f, 0), 0.14f, twigs * 0.75f);
        }
        return sketch.Build("Bare tree");
    }

    /// <summary>
    /// A winter tree as it shows from far off: its limbs too fine to see, the mass of its twigs a dusky crown on a
    /// trunk, so that the far woods and hedgerows of a winter field still stand out from the snow.
    /// </summary>
    private static Mesh MakeFarBare(Color twigs)
    {
        var sketch = new MeshSketch();
        sketch.Cylinder(Vector3.Zero, 0.4f, 0.2f, 3.2f, 4, Bark * 0.9f);
        sketch.Cylinder(new Vector3(0, 2.8f, 0), 1.6f, 2.9f, 2.2f, 5, twigs * 0.85f);
        sketch.Cylinder(new Vector3(0, 5.0f, 0), 2.9f, 0, 3.4f, 5, twigs * 0.95f, twist: 0.6f);
        return sketch.Build("Far bare tree");
    }

    /// <summary>A slim three-sided spike from a branch's root to its tip.</summary>
    private static void Limb(MeshSketch sketch, Vector3 from, Vector3 to, float width, Color color)
    {
        var along = Vector3.Normalize(to - from);
        var across = Vector3.Normalize(Vector3.Cross(along, Vector3.UnitY)) * width;
        var up = Vector3.Cross(across, along);
        Vector3[] root = [from + across, from - across * 0.5f + up * 0.87f, from - across * 0.5f - up * 0.87f];
        for (var i = 0; i < 3; i++)
        {
            var a = root[i];
            var b = root[(i + 1) % 3];
            sketch.Facing(a, b, to, color, (a + b) * 0.5f - from);
        }
    }

    private static Mesh MakeStump()
    {
        var sketch = new MeshSketch();
        sketch.Cylinder(Vector3.Zero, 0.4f, 0.22f, 3.2f, 5, Bark * 0.75f);
        sketch.Cylinder(new Vector3(0, 2.2f, 0), 0.18f, 0.05f, 1.6f, 4, Bark * 0.7f, 0.6f);
        return sketch.Build("Stump");
    }
}
