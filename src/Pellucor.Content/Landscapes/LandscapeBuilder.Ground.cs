/*
 * Makes the ground the landscape draws, the crop furrows on it, the water surface, and the mesh
 * that casts and bodies hit. Ground heights come from sampling the terrain at tile corners, and
 * the collider uses the same tile sizes and corner order as the drawn tiles, so the two surfaces
 * agree where their tile sizes match. BuildGround lays the chunks, then the skirt, then the
 * furrows. Placement is shared through occupied: furrows read it, while BuildWater marks the river
 * in it, so whatever must keep off the river has to run after BuildWater.
 */
namespace Pellucor.Content.Landscapes;

public sealed partial class LandscapeBuilder
{
    /// <summary>
    /// Also the step at which BuildFurrows looks for fields and the fine step of the collider, so a
    /// change here reaches all three.
    /// </summary>
    private const float FineTile = 8;
    private const float CoarseTile = 16;
    private const float SkirtTile = 160;
    /// <summary>
    /// Must stay a whole multiple of FineTile: at 16 over 8, a fine collider cell splits into
    /// exactly four tiles.
    /// </summary>
    private const float ColliderTile = 16;

    /// <summary>
    /// Ground in chunks: fine tiles where the battle is, so field edges fall where the fields do, coarser ones out to
    /// the edge, then a skirt of big tiles into the fog. Each chunk hangs a curtain from its rim so no crack shows
    /// where tiles of two sizes meet.
    /// </summary>
    private void BuildGround(SceneObject ground)
    {
        // Stopping 1 short of half keeps rounding in the running sum from starting an extra chunk
        // at the edge.
        for (var cx = -half; cx < half - 1; cx += ChunkSize)
        for (var cz = -half; cz < half - 1; cz += ChunkSize)
        {
            // Tests the chunk's centre, not its corner: one centred at ChunkSize / 2 on both axes
            // is fine, one centred at 1.5 * ChunkSize on either is coarse.
            var fine = MathF.Max(MathF.Abs(cx + ChunkSize / 2), MathF.Abs(cz + ChunkSize / 2)) < ChunkSize;
            var sketch = new MeshSketch();
            Tiles(sketch, cx, cz, cx + ChunkSize, cz + ChunkSize, fine ? FineTile : CoarseTile);
            AddRenderer(ground, $"Ground {cx} {cz}", sketch, groundMaterial);
        }
        var skirt = new MeshSketch();
        // The centre test leaves the square inside half to the chunks, so the skirt does not draw
        // over them.
        for (var x = -SkirtExtent; x < SkirtExtent - 1; x += SkirtTile)
        for (var z = -SkirtExtent; z < SkirtExtent - 1; z += SkirtTile)
            if (MathF.Max(MathF.Abs(x + SkirtTile / 2), MathF.Abs(z + SkirtTile / 2)) > half)
                Tile(skirt, x, z, SkirtTile);
        AddRenderer(ground, "Ground skirt", skirt, groundMaterial);
        BuildFurrows(ground);
    }

    /// <summary>
    /// Needs a square area whose side is a whole multiple of tile: the curtain loop runs along x
    /// and reuses the same offsets for z, and a partial last tile would overshoot the edge.
    /// </summary>
    private void Tiles(MeshSketch sketch, float x0, float z0, float x1, float z1, float tile)
    {
        for (var x = x0; x < x1 - 0.01f; x += tile)
        for (var z = z0; z < z1 - 0.01f; z += tile)
            Tile(sketch, x, z, tile);
        // The curtain: a strip hanging below each edge.
        for (var t = 0f; t < x1 - x0 - 0.01f; t += tile)
        {
            Curtain(sketch, new(x0 + t, z0), new(x0 + t + tile, z0), tile);
            Curtain(sketch, new(x0 + t, z1), new(x0 + t + tile, z1), tile);
            Curtain(sketch, new(x0, z0 + t), new(x0, z0 + t + tile), tile);
            Curtain(sketch, new(x1, z0 + t), new(x1, z0 + t + tile), tile);
        }
    }

    private void Tile(MeshSketch sketch, float x, float z, float tile)
    {
        var a = OnGround(x, z);
        var b = OnGround(x, z + tile);
        var c = OnGround(x + tile, z + tile);
        var d = OnGround(x + tile, z);
        var middle = (a + c) * 0.5f;
        // One colour for the whole tile, taken at its middle with the mean height of its corners,
        // which gives the ground its flat patches.
        var colour = terrain.ColorAt(middle.X, middle.Z, (a.Y + b.Y + c.Y + d.Y) / 4);
        sketch.Ground(a, b, c, d, colour * (0.97f + 0.06f * terrain.Noise01(x * 0.3f, z * 0.3f)));
    }

    private void Curtain(MeshSketch sketch, Vector2 from, Vector2 to, float tile)
    {
        var a = OnGround(from.X, from.Y);
        var b = OnGround(to.X, to.Y);
        // An edge lying at height 0 at both ends gets no curtain, which spares the level fields
        // many hidden quads.
        if (a.Y == 0 && b.Y == 0)
            return;
        // Bigger tiles can miss the true slope by more, so the curtain deepens with them: 6 m for
        // an 8 m tile, 10 m for a 16 m one.
        var drop = new Vector3(0, -tile * 0.5f - 2, 0);
        var colour = terrain.ColorAt((a.X + b.X) / 2, (a.Z + b.Z) / 2, a.Y) * 0.85f;
        var outward = Vector3.Cross(Vector3.UnitY, b - a);
        sketch.Quad(a, b, b + drop, a + drop, colour, outward);
        // Drawn a second time facing the other way, because either side of the rim may be the one
        // in view.
        sketch.Quad(a, b, b + drop, a + drop, colour, -outward);
    }

    /// <summary>
    /// Furrows on the fields near the battle: stripes of the crop's darker or lighter shade along or across each
    /// field, stopping short of its edges so a margin of grass frames it.
    /// </summary>
    private void BuildFurrows(SceneObject ground)
    {
        if (plan.Kind is not (LandscapeKind.Farmland or LandscapeKind.RailYard or LandscapeKind.TrenchLine))
            return;
        var sketch = new MeshSketch();
        var reach = plan.BattleRadius + 160;
        var seen = new HashSet<uint>();
        for (var x = -reach; x < reach; x += FineTile)
        for (var z = -reach; z < reach; z += FineTile)
        {
            var (id, corner, size) = terrain.FieldAt(x, z);
            // A field is marked as seen before the other tests, so a rejected one is not tested
            // again at its next sample. Ids whose (id >> 4) is a multiple of 7 stay plain, and
            // sloping fields are left out because furrows lie flat.
            if (
                !seen.Add(id)
                || (id >> 4) % 7 == 0
                || terrain.Rise(corner.X + size.X / 2, corner.Y + size.Y / 2) > 0.02f
            )
                continue;
            if (terrain.TornGround(corner.X + size.X / 2, corner.Y + size.Y / 2) > 0)
                continue;
            Furrows(sketch, id, corner, size);
        }
        AddRenderer(ground, "Furrows", sketch, groundMaterial);
    }

    /// <summary>
    /// The bits of the id choose direction, shade and spacing, so a field looks the same on each
    /// build.
    /// </summary>
    private void Furrows(MeshSketch sketch, uint id, Vector2 corner, Vector2 size)
    {
        var crop = terrain.FieldColor(id);
        var stripe = palette.Snow ? Color.Lerp(crop, palette.Mud, 0.55f) : crop * ((id & 32) == 0 ? 0.84f : 1.1f);
        var alongZ = (id & 8) == 0;
        var length = alongZ ? size.Y : size.X;
        var across = alongZ ? size.X : size.Y;
        // Gives 2.6, 3.2 or 3.8 m. A stripe fills 45% of that, so at 2.6 m it is 1.17 m wide with
        // 1.43 m of crop before the next.
        var spacing = 2.6f + (id >> 9) % 3 * 0.6f;
        const float Margin = 2.5f;
        for (var s = Margin; s < across - Margin; s += spacing)
        {
            Vector3 P(float u, float v) =>
                alongZ
                    ? new Vector3(corner.X + u, 0.04f, corner.Y + v)
                    : new Vector3(corner.X + v, 0.04f, corner.Y + u);
            var a = P(s, Margin);
            var b = P(s + spacing * 0.45f, Margin);
            var c = P(s + spacing * 0.45f, length - Margin);
            var d = P(s, length - Margin);
            // A stripe is dropped whole, not cut, if its middle is taken or either of two opposite
            // corners is off height 0, since it is drawn at a fixed 0.04 m.
            if (occupied.IsTaken((a.X + c.X) / 2, (a.Z + c.Z) / 2) || Height(a.X, a.Z) != 0 || Height(c.X, c.Z) != 0)
                continue;
            sketch.Quad(a, b, c, d, stripe, Vector3.UnitY);
        }
    }

    /// <summary>Sea or river water, and the collider that tells shots they reached it.</summary>
    private Collider? BuildWater(SceneObject root)
    {
        if (plan.Shore is null && plan.River is null)
            return null;
        var material = new Material("Water")
        {
            Surface = MaterialSurface.Water,
            // At night the water keeps enough of the moon's light for the hulls on it to stand out against it.
            Tint = plan.Time == TimeOfDay.Night ? Color.Hex("#4A7EA4") : Color.Hex("#2C5866"),
            Smoothness = 0.9f,
        };
        var water = new SceneObject("Water", root) { Layer = LandscapeLayers.Water };
        var sketch = new MeshSketch();
        const float Level = LandscapePlan.WaterLevel;
        if (plan.Shore is not null)
        {
            const float Tile = 80;
            for (var x = -SkirtExtent; x < SkirtExtent - 1; x += Tile)
            for (var z = -SkirtExtent; z < SkirtExtent - 1; z += Tile)
            {
                // Skips a sea tile only when all the ground sampled under it stands clear of the
                // water; one low sample is enough to keep it.
                if (MinHeight(x, z, Tile) > Level + 0.05f)
                    continue;
                var a = new Vector3(x, Level, z);
                sketch.Quad(
                    a,
                    a + new Vector3(0, 0, Tile),
                    a + new Vector3(Tile, 0, Tile),
                    a + new Vector3(Tile, 0, 0),
                    Color.White,
                    Vector3.UnitY
                );
            }
        }
        // The strip reaches 3 m past each side of the river: a 10 m river gets 16 m of water. It
        // joins the sea's sketch, so one mesh and one collider serve both.
        if (plan.River is { } river)
            sketch.Strip(river.Sample(8), -river.Width / 2 - 3, river.Width / 2 + 3, Color.White, (_, _) => Level, 0);
        var mesh = sketch.Build("Water");
        water.Add(
            new MeshRenderer
            {
                Mesh = mesh,
                Material = material,
                CastShadows = false,
            }
        );
        triangles += sketch.TriangleCount;
        // Reserves the river and 6 m beyond each side against later placement.
        if (plan.River is { } r)
            occupied.TakeLine(r, r.Width / 2 + 6);
        return water.Add(new MeshCollider { Mesh = mesh });
    }

    /// <summary>
    /// Lowest of a 5 by 5 grid of samples, edges included; for an 80 m sea tile they lie 20 m
    /// apart.
    /// </summary>
    private float MinHeight(float x, float z, float tile)
    {
        var lowest = float.MaxValue;
        for (var i = 0; i <= 4; i++)
        for (var j = 0; j <= 4; j++)
            lowest = MathF.Min(lowest, Height(x + tile * i / 4, z + tile * j / 4));
        return lowest;
    }

    /// <summary>
    /// The ground's shape for casts and bodies: fine tiles over the middle, where the slopes begin, coarser ones out
    /// to a tile past the edge.
    /// </summary>
    private Mesh ColliderMesh()
    {
        var sketch = new MeshSketch();
        var from = -half - ColliderTile;
        for (var x = from; x < half + ColliderTile; x += ColliderTile)
        for (var z = from; z < half + ColliderTile; z += ColliderTile)
        {
            // The else belongs to this test, not to the loops: a cell becomes either four fine
            // tiles or one coarse one, never both.
            if (InFineCollider(x + ColliderTile / 2, z + ColliderTile / 2))
                for (var fx = x; fx < x + ColliderTile - 0.01f; fx += FineTile)
                for (var fz = z; fz < z + ColliderTile - 0.01f; fz += FineTile)
                    ColliderTileAt(sketch, fx, fz, FineTile);
            else
                ColliderTileAt(sketch, x, z, ColliderTile);
        }
        return sketch.Build("Ground collider");
    }

    /// <summary>
    /// Compares cell centres with ChunkSize, the same limit BuildGround applies to chunk centres
    /// when it picks the fine tiles.
    /// </summary>
    private static bool InFineCollider(float x, float z) => MathF.Abs(x) < ChunkSize && MathF.Abs(z) < ChunkSize;

    private void ColliderTileAt(MeshSketch sketch, float x, float z, float tile)
    {
        var a = OnGround(x, z);
        var b = OnGround(x, z + tile);
        var c = OnGround(x + tile, z + tile);
        var d = OnGround(x + tile, z);
        sketch.Ground(a, b, c, d, Color.White);
    }
}
