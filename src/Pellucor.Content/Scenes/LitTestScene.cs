/*
 * Builds one fixed test landscape out of code-made meshes, catalogue models, particles and ground
 * marks. Build sets the light and camera, then calls the Build methods in turn, handing one seeded
 * random source along. Height and RiverCentre are the shared description of the land: the ground
 * mesh, road, poles and trees ask them for their heights or places, so a change there moves those
 * together. Set Crowd before Build, which reads it while placing trees and vehicles. SetThermal
 * works afterwards on the sun that Build leaves in a static field.
 */
using Pellucor.Content.Models;
using Pellucor.Engine.Effects;

namespace Pellucor.Content.Scenes;

/// <summary>
/// A farmland diorama under a late-morning sun to judge the renderer by: patchwork fields with furrows, a rutted dirt
/// road with poles, farmsteads, tree lines and woods, a river, an armoured column with scorch marks, and hills
/// fading into haze. <see cref="Crowd"/> multiplies the vehicles and trees for measuring speed.
/// </summary>
public static class LitTestScene
{
    /// <summary>
    /// Within this distance of the origin Height gives zero, apart from the river bed. The farm
    /// buildings, vehicles and furrows use fixed heights near zero and rely on that.
    /// </summary>
    private const float FlatRadius = 280;
    /// <summary>
    /// Half the length of the land along each axis. The ground is laid in whole chunks of 384, so
    /// nine of them run from -1700 to 1756, a little past this value.
    /// </summary>
    private const float Extent = 1700;

    private static readonly Color[] FieldColors =
    [
        Color.Hex("#C8B46E"),
        Color.Hex("#86A24C"),
        Color.Hex("#67853C"),
        Color.Hex("#8C6B47"),
        Color.Hex("#B4AE72"),
        Color.Hex("#9DB45A"),
    ];

    /// <summary>
    /// Build sets the sun, and a later Build replaces it. The two saved values hold the daylight
    /// settings only while the thermal view is on.
    /// </summary>
    private static Light? sun;
    private static Color savedAmbient;
    private static float savedIntensity;

    /// <summary>How many times the usual number of vehicles and trees to place.</summary>
    public static int Crowd { get; set; } = 1;

    public static void Build(Scene scene)
    {
        // The fixed seed gives the same layout on each run with the same Crowd. Farms, trees,
        // column and marks draw from it in that order, so an added draw shifts whatever comes
        // after it. Crowd changes the number of draws for trees, and so also the small turns of
        // the vehicles.
        var random = new Random(7);
        RenderSettings.Apply(Atmosphere.Day);

        var camera = scene.Add(new SceneObject("Main Camera") { Tag = Tags.MainCamera });
        camera.Add(
            new Camera
            {
                FieldOfView = 40,
                Near = 0.5f,
                Far = 3200,
            }
        );
        camera.Transform.Position = new Vector3(-150, 70, -120);
        camera.Transform.LookAt(new Vector3(-15, 0, 95));

        var sunObject = scene.Add(new SceneObject("Sun"));
        sun = sunObject.Add(new Light());
        // The direction falls 0.5 for about 0.86 travelled level, which puts the sun some 30
        // degrees above the horizon.
        sunObject.Transform.Rotation = Rotations.LookRotation(Vector3.Normalize(new Vector3(0.62f, -0.5f, 0.6f)));

        BuildGround(scene);
        BuildRiver(scene);
        // The road comes before the poles because they are set out along the points it returns.
        var road = BuildRoad(scene);
        BuildPoles(scene, road);
        BuildFarms(scene, random);
        BuildTrees(scene, random);
        BuildColumn(scene, random);
        BuildWreck(scene);
        PlaceMarks(random);
    }

    /// <summary>Switches the thermal view the way the game does: the post-process, flat light, no sun shadows.</summary>
    public static void SetThermal(bool on)
    {
        // Leaving when the state already matches also protects the saved values: a second
        // switch-on would otherwise store the white thermal ambient as the daylight one. The
        // feature is looked for only in the first place of the list.
        if (Rendering.Battle.Features[0] is not PostProcessFeature feature || feature.Active == on)
            return;
        if (on)
        {
            // Both values must be read before the lines below overwrite them. Without a sun, 1 is
            // kept as the intensity.
            savedAmbient = RenderSettings.AmbientColor;
            savedIntensity = sun?.Intensity ?? 1;
            RenderSettings.AmbientColor = Color.White;
            if (sun is not null)
            {
                sun.Intensity = 0.15f;
                sun.Shadows = LightShadows.None;
            }
        }
        else
        {
            RenderSettings.AmbientColor = savedAmbient;
            if (sun is not null)
            {
                sun.Intensity = savedIntensity;
                // Shadows return to soft rather than to a saved mode, so a sun built with another
                // mode would need its own saved value.
                sun.Shadows = LightShadows.Soft;
            }
        }
        feature.Active = on;
    }

    /// <summary>
    /// Ground height: flat where the battle is, then rolling hills that rise toward the edge, parted by the river's
    /// valley so that its water runs level all the way to the horizon.
    /// </summary>
    public static float Height(float x, float z)
    {
        // Rise goes smoothly from 0 at distance 280 to 1 at 980; at 630 it is exactly one half.
        // The curve 3r² - 2r³ is level at both ends, so no crease shows where the hills begin or
        // reach full height.
        var distance = MathF.Sqrt(x * x + z * z);
        var rise = Math.Clamp((distance - FlatRadius) / 700, 0, 1);
        rise = rise * rise * (3 - 2 * rise);
        // Zero within 30 of the river's centre line and full from 190 on. The river bed is only 24
        // wide to each side, so no hill height is ever added to it.
        var valley = Math.Clamp((MathF.Abs(x - RiverCentre(z)) - 30) / 160, 0, 1);
        valley = valley * valley * (3 - 2 * valley);
        // This lies between -10 and 46. With the 70 added at full rise, the far hills stand
        // between 60 and 116 where the valley does not lower them.
        var hills = 18 * (MathF.Sin(x * 0.0061f) * MathF.Cos(z * 0.0047f) + 1) + 10 * MathF.Sin((x + z) * 0.013f);
        return rise * (hills + 70 * rise) * valley + RiverDip(x, z);
    }

    /// <summary>
    /// The river's middle swings between x = 115 and x = 185 as z changes. Ground, colours, water,
    /// furrows and trees use this one line, so they bend together.
    /// </summary>
    private static float RiverCentre(float z) => 150 + 35 * MathF.Sin(z / 95);

    /// <summary>
    /// A parabola, 2.2 deep in the middle and back to zero at 24 to either side. At 22 it is about
    /// 0.35 deep, which is where the water's edge meets it.
    /// </summary>
    private static float RiverDip(float x, float z)
    {
        var across = MathF.Abs(x - RiverCentre(z));
        return across < 24 ? -2.2f * (1 - (across / 24) * (across / 24)) : 0;
    }

    private const float FieldWidth = 64;
    private const float FieldDepth = 48;

    /// <summary>Each row of fields is shifted by a whole number of ground tiles, so the fields do not line up.</summary>
    private static float RowShift(float z)
    {
        // Adding 3072, a whole number of fields in both directions, keeps the row positive across
        // the land. The multiplication wraps, and its top two bits pick a shift of 0, 16, 32 or
        // 48. Row 64, which starts at z = 0, gets 2 and so a shift of 32.
        var row = (uint)(int)MathF.Floor((z + 3072) / FieldDepth);
        return ((row * 2654435761u) >> 30) * 16;
    }

    /// <summary>
    /// Gives the same number for any point of one field, so ground and furrows agree on its colour
    /// without storing it. The last step mixes high bits into the low ones, which the remainder and
    /// bit tests of the callers depend on.
    /// </summary>
    private static uint FieldHash(float x, float z)
    {
        var cellZ = (int)MathF.Floor((z + 3072) / FieldDepth);
        var cellX = (int)MathF.Floor((x + 3072 + RowShift(z)) / FieldWidth);
        var hash = (uint)(cellX * 73856093 ^ cellZ * 19349663);
        return hash ^ (hash >> 13);
    }

    private static Color GroundColor(float x, float z, float y)
    {
        // The river bands are tested before the fields, so bed and banks cut across whatever field
        // lies there.
        var riverAcross = MathF.Abs(x - RiverCentre(z));
        if (riverAcross < 18)
            return Color.Hex("#7C7454");
        if (riverAcross < 30)
            return Color.Hex("#7E9550");
        var field = FieldColors[FieldHash(x, z) % FieldColors.Length];
        // High ground fades toward one green from height 15, reaching its strongest blend of 0.6
        // at 75. At height 45 the blend is 0.3.
        var highland = Math.Clamp((y - 15) / 60, 0, 1);
        return Color.Lerp(field, Color.Hex("#6F8450"), highland * 0.6f);
    }

    private static void BuildGround(Scene scene)
    {
        var root = scene.Add(new SceneObject("Ground"));
        const float Chunk = 384;
        for (var cx = -Extent; cx < Extent; cx += Chunk)
        for (var cz = -Extent; cz < Extent; cz += Chunk)
        {
            // Chunks whose middle is within 900 on both axes get tiles of 16, the rest tiles of
            // 32. Both sizes divide 384 evenly, and a new chunk size must keep that so that
            // neighbours meet.
            var near = MathF.Max(MathF.Abs(cx + Chunk / 2), MathF.Abs(cz + Chunk / 2)) < 900;
            var tile = near ? 16f : 32f;
            var shapes = new ShapeBuilder();
            // The small margin keeps rounding in the running sum from adding an extra row of tiles
            // beyond the chunk.
            for (var x = cx; x < cx + Chunk - 0.01f; x += tile)
            for (var z = cz; z < cz + Chunk - 0.01f; z += tile)
            {
                var a = new Vector3(x, Height(x, z), z);
                var b = new Vector3(x, Height(x, z + tile), z + tile);
                var c = new Vector3(x + tile, Height(x + tile, z + tile), z + tile);
                var d = new Vector3(x + tile, Height(x + tile, z), z);
                // One colour is taken at the tile's middle for both triangles, so field borders
                // follow tile edges. The second triangle is slightly darker, which gives flat land
                // some grain.
                var color = GroundColor(x + tile * 0.5f, z + tile * 0.5f, a.Y);
                shapes.Facing(a, b, c, color, Vector3.UnitY);
                shapes.Facing(a, c, d, color * 0.985f, Vector3.UnitY);
            }
            var chunk = new SceneObject($"Ground {cx} {cz}", root);
            chunk.Add(new MeshRenderer { Mesh = shapes.Build("Ground"), CastShadows = false });
        }
        BuildFurrows(root);
    }

    /// <summary>Darker furrow stripes across the flat fields, lying just above the ground.</summary>
    private static void BuildFurrows(SceneObject root)
    {
        var shapes = new ShapeBuilder();
        // The steps equal one field in each direction, so each field in reach is visited once and
        // no stripes are laid twice.
        for (var fx = -FlatRadius * 1.6f; fx < FlatRadius * 1.6f; fx += FieldWidth)
        for (var fz = -FlatRadius * 1.6f; fz < FlatRadius * 1.6f; fz += FieldDepth)
        {
            // Snaps the loop's point back to the corner of the field that holds it. The lookups
            // then use a point 1 inside that corner, because on the border itself rounding could
            // pick the neighbouring field.
            var z0 = MathF.Floor((fz + 3072) / FieldDepth) * FieldDepth - 3072;
            var shift = RowShift(z0 + 1);
            var x0 = MathF.Floor((fx + 3072 + shift) / FieldWidth) * FieldWidth - 3072 - shift;
            var hash = FieldHash(x0 + 1, z0 + 1);
            // A hash divisible by 3 leaves remainder 0 or 3 when divided by the six colours, so
            // the fields left bare are exactly those of the first and fourth colour. Fields with
            // their middle less than 60 from the river's centre line get no stripes either.
            if (hash % 3 == 0 || MathF.Abs(x0 + FieldWidth / 2 - RiverCentre(z0 + FieldDepth / 2)) < 60)
                continue;
            var field = FieldColors[hash % FieldColors.Length] * 0.86f;
            // When alongX is true the stripes are spaced out along x and run lengthwise along z;
            // when false it is the other way round. P swaps the two axes so that the loop need not
            // care.
            var alongX = (hash & 8) == 0;
            var length = alongX ? FieldDepth : FieldWidth;
            var across = alongX ? FieldWidth : FieldDepth;
            // Stripes are 1.3 wide and start every 3.2, from 3 inside the border. That makes 19
            // across a width of 64 and 14 across 48.
            for (var s = 3f; s < across - 3; s += 3.2f)
            {
                Vector3 P(float u, float v) =>
                    alongX ? new Vector3(x0 + u, 0.05f, z0 + v) : new Vector3(x0 + v, 0.05f, z0 + u);
                var a = P(s, 2.5f);
                var b = P(s + 1.3f, 2.5f);
                var c = P(s + 1.3f, length - 2.5f);
                var d = P(s, length - 2.5f);
                shapes.Facing(a, b, c, field, Vector3.UnitY);
                shapes.Facing(a, c, d, field, Vector3.UnitY);
            }
        }
        var furrows = new SceneObject("Furrows", root);
        furrows.Add(new MeshRenderer { Mesh = shapes.Build("Furrows"), CastShadows = false });
    }

    private static void BuildRiver(Scene scene)
    {
        var water = new Material("River")
        {
            Surface = MaterialSurface.Water,
            Tint = Color.Hex("#2F5F6A"),
            Smoothness = 0.9f,
        };
        var shapes = new ShapeBuilder();
        for (var z = -Extent; z < Extent; z += 6)
        {
            // Eight bands of 5.5 reach 22 to each side of the centre line, where the bed rises to
            // the water's level of -0.35. Widening the bands or moving the level breaks that
            // match.
            for (var i = -4; i < 4; i++)
            {
                var x0 = RiverCentre(z) + i * 5.5f;
                var x1 = RiverCentre(z + 6) + i * 5.5f;
                var a = new Vector3(x0, -0.35f, z);
                var b = new Vector3(x1, -0.35f, z + 6);
                var c = new Vector3(x1 + 5.5f, -0.35f, z + 6);
                var d = new Vector3(x0 + 5.5f, -0.35f, z);
                shapes.Facing(a, b, c, Color.White, Vector3.UnitY);
                shapes.Facing(a, c, d, Color.White, Vector3.UnitY);
            }
        }
        var river = scene.Add(new SceneObject("River") { Layer = 0 });
        river.Add(
            new MeshRenderer
            {
                Mesh = shapes.Build("River"),
                Material = water,
                CastShadows = false,
            }
        );
    }

    private static List<Vector3> BuildRoad(Scene scene)
    {
        var path = new List<Vector3>();
        for (var t = -Extent; t <= Extent; t += 8)
        {
            // BuildColumn repeats this formula to put its vehicles on the road, so change both
            // together.
            var x = -40 + 28 * MathF.Sin(t / 130) + 0.06f * t;
            path.Add(new Vector3(x, 0, t));
        }
        var shapes = new ShapeBuilder();
        var edge = Color.Hex("#9C8660");
        var track = Color.Hex("#7A6448");
        var crown = Color.Hex("#A89170");
        // Six edges bound five bands, so this list must stay one longer than the tones. The bands
        // mirror each other about the road's middle.
        float[] bands = [-4.2f, -2.6f, -1.6f, 1.6f, 2.6f, 4.2f];
        Color[] tones = [edge, track, crown, track, edge];
        for (var i = 0; i + 1 < path.Count; i++)
        {
            var a = path[i];
            var b = path[i + 1];
            // For a road heading along +z this points to +x.
            var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, b - a));
            for (var band = 0; band < tones.Length; band++)
            {
                var p0 = Lift(a + side * bands[band]);
                var p1 = Lift(a + side * bands[band + 1]);
                var q0 = Lift(b + side * bands[band]);
                var q1 = Lift(b + side * bands[band + 1]);
                var tone = tones[band] * (i % 3 == 0 ? 0.97f : 1);
                shapes.Facing(p0, q0, q1, tone, Vector3.UnitY);
                shapes.Facing(p0, q1, p1, tone, Vector3.UnitY);
            }
        }
        var road = scene.Add(new SceneObject("Road"));
        road.Add(new MeshRenderer { Mesh = shapes.Build("Road"), CastShadows = false });
        return path;

        // Sets each corner on the land itself, 0.06 above it. That is just over the furrows at
        // 0.05, so the road covers them.
        static Vector3 Lift(Vector3 p) => new(p.X, Height(p.X, p.Z) + 0.06f, p.Z);
    }

    private static void BuildPoles(Scene scene, List<Vector3> road)
    {
        var shapes = new ShapeBuilder();
        shapes.Box(new Vector3(0, 4, 0), new Vector3(0.3f, 8, 0.3f), Color.Hex("#5A4632"));
        shapes.Box(new Vector3(0, 7.4f, 0), new Vector3(2.2f, 0.18f, 0.18f), Color.Hex("#4A3A2A"));
        var mesh = shapes.Build("Pole");
        var root = scene.Add(new SceneObject("Poles"));
        // Every fifth point puts the poles 40 apart along z. The last of the 426 points gets a
        // pole too, and having no next point to take a direction from, it uses the x axis.
        for (var i = 0; i < road.Count; i += 5)
        {
            var p = road[i];
            var side =
                i + 1 < road.Count ? Vector3.Normalize(Vector3.Cross(Vector3.UnitY, road[i + 1] - p)) : Vector3.UnitX;
            var pole = new SceneObject("Pole", root);
            pole.Transform.Position = p + side * 7 + new Vector3(0, Height(p.X, p.Z), 0);
            pole.Add(new MeshRenderer { Mesh = mesh, StaticBatch = true });
        }
    }

    private static void BuildFarms(Scene scene, Random random)
    {
        string[] houses = ["House", "House", "Barn"];
        var root = scene.Add(new SceneObject("Farms"));
        Vector3[] yards = [new(-150, 0, 40), new(40, 0, 170), new(-40, 0, -120), new(260, 0, -60), new(-260, 0, 230)];
        foreach (var yard in yards)
        {
            // A quarter turn plus -8 to 7 degrees, since the upper bound of Next is left out.
            var heading = random.Next(0, 4) * 90 + random.Next(-8, 8);
            for (var i = 0; i < 3; i++)
            {
                // Turning the offsets by the same heading as the buildings moves the group round
                // the yard as one. Heights stay at zero, so a yard moved onto rising ground would
                // sink into it.
                var offset = Vector3.Transform(
                    new Vector3(i * 16 - 16, 0, (i % 2) * 14),
                    Quaternion.CreateFromAxisAngle(Vector3.UnitY, heading * MathF.PI / 180)
                );
                // With five yards and three names, the indices come out as 2, 0 and 1: one barn
                // and two houses in each yard.
                var building = ModelCatalogue.Build(houses[(i + yards.Length) % houses.Length]);
                building.Transform.SetParent(root.Transform, keepWorldPosition: false);
                building.Transform.Position = yard + offset;
                building.Transform.LocalEulerAngles = new Vector3(0, heading, 0);
            }
            var fence = FenceMesh(46, 36);
            var fenceObject = new SceneObject("Fence", root);
            fenceObject.Transform.Position = yard + new Vector3(0, 0, 6);
            fenceObject.Transform.LocalEulerAngles = new Vector3(0, heading, 0);
            fenceObject.Add(new MeshRenderer { Mesh = fence, StaticBatch = true });
        }
    }

    private static Mesh FenceMesh(float width, float depth)
    {
        var shapes = new ShapeBuilder();
        var wood = Color.Hex("#7A5F43");
        // The rails are boxes sized by the difference on each axis, so a side must run along x or
        // z. It must also be at least 3 long, or there are no steps to divide by. A side of 46
        // gets 16 posts.
        void Side(Vector3 from, Vector3 to)
        {
            var length = Vector3.Distance(from, to);
            var steps = (int)(length / 3);
            for (var i = 0; i <= steps; i++)
                shapes.Box(
                    Vector3.Lerp(from, to, (float)i / steps) + new Vector3(0, 0.6f, 0),
                    new Vector3(0.16f, 1.2f, 0.16f),
                    wood
                );
            var mid = (from + to) * 0.5f;
            var size = new Vector3(MathF.Abs(to.X - from.X) + 0.08f, 0.1f, MathF.Abs(to.Z - from.Z) + 0.08f);
            shapes.Box(mid + new Vector3(0, 1.0f, 0), size, wood * 1.1f);
            shapes.Box(mid + new Vector3(0, 0.55f, 0), size, wood * 1.1f);
        }
        var w = width * 0.5f;
        var d = depth * 0.5f;
        Side(new Vector3(-w, 0, -d), new Vector3(w, 0, -d));
        Side(new Vector3(w, 0, -d), new Vector3(w, 0, d));
        // Stops 10 short of the corner, which leaves the way into the yard.
        Side(new Vector3(w, 0, d), new Vector3(-w + 10, 0, d));
        Side(new Vector3(-w, 0, d), new Vector3(-w, 0, -d));
        return shapes.Build("Fence");
    }

    private static void BuildTrees(Scene scene, Random random)
    {
        var conifer = CatalogueMesh("Pine");
        var broadleaf = CatalogueMesh("Broadleaf");
        var farConifer = FarTree(Color.Hex("#325F37"), 7.5f);
        var farBroadleaf = FarTree(Color.Hex("#557F37"), 6.5f);
        var root = scene.Add(new SceneObject("Trees"));
        void Plant(Vector3 at, bool needle)
        {
            var y = Height(at.X, at.Z);
            // Leaves a tree out near the river or on ground lower than -0.2. A refused tree draws
            // no turn or size, so changing this test also shifts the random layout that follows.
            if (MathF.Abs(at.X - RiverCentre(at.Z)) < 26 || y < -0.2f)
                return;
            var tree = new SceneObject("Tree", root);
            tree.Transform.Position = new Vector3(at.X, y, at.Z);
            tree.Transform.LocalEulerAngles = new Vector3(0, random.Next(0, 360), 0);
            tree.Transform.LocalScale = new Vector3(0.8f + (float)random.NextDouble() * 0.5f);
            tree.Add(
                new MeshRenderer
                {
                    Mesh = needle ? conifer : broadleaf,
                    FarMesh = needle ? farConifer : farBroadleaf,
                    FarDistance = 260,
                    StaticBatch = true,
                }
            );
        }

        // Tree lines along field edges.
        for (var line = 0; line < 14 * Crowd; line++)
        {
            // A line holds 10 to 25 trees at steps of 6.5, at most about 156 long, with up to 2 of
            // scatter on each axis. About one tree in three is a pine.
            var start = new Vector3(random.Next(-600, 600), 0, random.Next(-600, 600));
            var along = random.Next(2) == 0 ? Vector3.UnitX : Vector3.UnitZ;
            var count = random.Next(10, 26);
            for (var i = 0; i < count; i++)
                Plant(
                    start
                        + along * (i * 6.5f)
                        + new Vector3((float)random.NextDouble() * 2, 0, (float)random.NextDouble() * 2),
                    random.Next(3) == 0
                );
        }
        // Woods on the hills beyond.
        for (var wood = 0; wood < 22 * Crowd; wood++)
        {
            var angle = (float)random.NextDouble() * MathF.Tau;
            // The nearest wood's middle is 330 out and its trees spread up to 45, so they stay
            // beyond the flat ground's 280.
            var distance = random.Next(330, 1300);
            var centre = new Vector3(MathF.Cos(angle) * distance, 0, MathF.Sin(angle) * distance);
            var count = random.Next(25, 60);
            for (var i = 0; i < count; i++)
            {
                // Drawing the distance evenly, rather than the area, crowds the trees toward the
                // middle of the wood and thins its edge.
                var spread = (float)random.NextDouble() * 45;
                var turn = (float)random.NextDouble() * MathF.Tau;
                Plant(centre + new Vector3(MathF.Cos(turn) * spread, 0, MathF.Sin(turn) * spread), random.Next(2) == 0);
            }
        }
    }

    /// <summary>A distant tree: one cone on a stub, a fifth of the near one's triangles.</summary>
    private static Mesh FarTree(Color leaves, float height)
    {
        var shapes = new ShapeBuilder();
        shapes.Cylinder(Vector3.Zero, 0.35f, 0.35f, 1.6f, 3, Color.Hex("#5B4330"));
        // The cone starts at 1.4, inside the stub's height of 1.6, so no gap shows between them.
        shapes.Cylinder(new Vector3(0, 1.4f, 0), 2.7f, 0, height, 5, leaves);
        return shapes.Build("Far tree");
    }

    /// <summary>The one mesh of a single-part catalogue model, to plant in batches.</summary>
    private static Mesh CatalogueMesh(string name) =>
        ModelCatalogue.Build(name).GetAllInChildren<MeshRenderer>(includeInactive: true)[0].Mesh;

    private static void BuildColumn(Scene scene, Random random)
    {
        var root = scene.Add(new SceneObject("Column"));
        var count = 9 * Crowd;
        for (var i = 0; i < count; i++)
        {
            // Whole-number division splits the vehicles into files of nine, 20 apart, each file 3
            // further on than the last.
            var z = -80 + (i % 9) * 20f + (i / 9) * 3;
            // The road's formula plus 9 for each file, less half the total width. With a Crowd of
            // 3 the files stand at -9, 0 and 9 from the road's middle.
            var x = -40 + 28 * MathF.Sin(z / 130) + 0.06f * z + (i / 9) * 9 - (Crowd - 1) * 4.5f;
            var dz = 1f;
            // The slope of the road's formula at this z, so the vehicle faces along the bend.
            var dx = 28 / 130f * MathF.Cos(z / 130) + 0.06f;
            var vehicle = ModelCatalogue.Build(i % 3 == 1 ? "Truck" : "Tank");
            vehicle.Tag = "Vehical IR";
            vehicle.Transform.SetParent(root.Transform, keepWorldPosition: false);
            vehicle.Transform.Position = new Vector3(x, 0, z);
            vehicle.Transform.Rotation = Rotations.LookRotation(new Vector3(dx, 0, dz));
            if (i % 3 == 0)
                vehicle.Transform.Rotate(new Vector3(0, random.Next(-6, 6), 0));
        }
    }

    /// <summary>A knocked-out tank on its scorch mark, burning and trailing smoke downwind.</summary>
    private static void BuildWreck(Scene scene)
    {
        var wreck = scene.Add(ModelCatalogue.Build("Tank"));
        wreck.Name = "Wreck";
        wreck.Tag = "Vehical IR";
        wreck.Transform.Position = new Vector3(-14, 0, 14);
        wreck.Transform.LocalEulerAngles = new Vector3(0, 62, 4);
        // One material replaces the paint on the tank's renderers, inactive ones included, so a
        // change to it shows on the whole wreck.
        var burnt = new Material("Burnt paint") { Tint = new Color(0.32f, 0.3f, 0.28f), Heat = 0.7f };
        foreach (var part in wreck.GetAllInChildren<MeshRenderer>(includeInactive: true))
            part.Material = burnt;

        // Fire and smoke hang under the wreck and keep their offsets if it moves. At 45 a second
        // for at most 0.9 seconds, about 41 flames live at once, well under the cap.
        var fire = new SceneObject("Fire", wreck);
        fire.Transform.LocalPosition = new Vector3(0, 1.6f, -0.5f);
        fire.Add(
            new ParticleSystem
            {
                Blend = ParticleBlend.Additive,
                Hot = true,
                Loop = true,
                PlayOnEnable = true,
                Rate = 45,
                MaxParticles = 120,
                Lifetime = new FloatRange(0.5f, 0.9f),
                Speed = new FloatRange(2, 4),
                Size = new FloatRange(1.2f, 2.2f),
                Shape = EmitShape.Cone,
                Radius = 1.1f,
                ConeAngle = 15,
                SizeOverLife = Curve.Linear(0, 1, 1, 0.3f),
                ColorOverLife = new Gradient
                {
                    ColorKeys =
                    [
                        new(0, Color.Hex("#FFE39A")),
                        new(0.35f, Color.Hex("#FF8A2A")),
                        new(1, Color.Hex("#B0300A")),
                    ],
                    AlphaKeys = [new(0, 1), new(0.6f, 0.8f), new(1, 0)],
                },
            }
        );

        // Alpha blending lets the smoke darken what is behind it, which additive fire cannot. At
        // most 14 × 9 = 126 puffs live at once, below the cap of 160, so raising the rate or
        // lifetime much needs a higher cap.
        var smoke = new SceneObject("Smoke", wreck);
        smoke.Transform.LocalPosition = new Vector3(0, 2.4f, -0.5f);
        smoke.Add(
            new ParticleSystem
            {
                Blend = ParticleBlend.Alpha,
                Loop = true,
                PlayOnEnable = true,
                Rate = 14,
                MaxParticles = 160,
                Lifetime = new FloatRange(6, 9),
                Speed = new FloatRange(2.5f, 4),
                Size = new FloatRange(3, 4),
                Spin = new FloatRange(-0.4f, 0.4f),
                Rotation = new FloatRange(0, 6.28f),
                Shape = EmitShape.Cone,
                Radius = 0.8f,
                ConeAngle = 12,
                Drag = 0.15f,
                SizeOverLife = Curve.Linear(0, 1, 1, 5),
                ColorOverLife = new Gradient
                {
                    ColorKeys =
                    [
                        new(0, Color.Hex("#2A2622")),
                        new(0.4f, Color.Hex("#5A5550")),
                        new(1, Color.Hex("#8E8A86")),
                    ],
                    AlphaKeys = [new(0, 0.85f), new(0.4f, 0.55f), new(1, 0)],
                },
            }
        );
    }

    /// <summary>
    /// The marks go into the shared draw lists rather than the scene, so no scene object owns them.
    /// The scorch mark repeats the wreck's position by hand and must be moved with it.
    /// </summary>
    private static void PlaceMarks(Random random)
    {
        DrawLists.Decals.Add(new GroundDecal(new Vector3(-14, 0, 14), 12, 20, DecalKind.Scorch));
        DrawLists.Decals.Add(new GroundDecal(new Vector3(-4, 0, 30), 7, 0, DecalKind.Crater));
        DrawLists.Decals.Add(new GroundDecal(new Vector3(-30, 0, 8), 6, 45, DecalKind.Crater));
        DrawLists.Decals.Add(new GroundDecal(new Vector3(-45, 0, -40), 6, 80, DecalKind.BulletHoles));
        for (var i = 0; i < 8; i++)
            DrawLists.Decals.Add(
                new GroundDecal(new Vector3(-60 + i * 4, 0, 90 + random.Next(-2, 2)), 4, 90, DecalKind.TrackLine, 0.7f)
            );
        // A burst of tracer fire from the column toward the tree line.
        for (var i = 0; i < 4; i++)
        {
            var tail = new Vector3(-30 + i * 1.5f, 2.5f + i * 0.8f, 40 + i * 3);
            // The direction is normalised first, so each streak is exactly 9 long.
            var head = tail + Vector3.Normalize(new Vector3(0.55f, 0.18f, 0.8f)) * 9;
            DrawLists.Tracers.Add(new TracerSegment(tail, head, 0.5f, Color.Hex("#FFB45A")));
        }
    }
}
