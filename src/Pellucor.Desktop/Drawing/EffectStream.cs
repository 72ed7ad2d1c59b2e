using System.Runtime.InteropServices;
using Pellucor.Engine.Effects;
using Pellucor.Engine.Graphics;
using Raylib_cs;

namespace Pellucor.Desktop.Drawing;

/// <summary>
/// The frame's loose effects as camera-facing quads and strips in two runs, see-through then glowing: ground
/// decals, particles, trails and tracers. Built on the processor each frame into one streamed buffer, each run's
/// particles before its strips and the decals first, as each of those is drawn with a program of its own.
/// </summary>
internal sealed unsafe class EffectStream : IDisposable
{
    private const int Stride = 52;
    private const float KindParticle = 0;
    private const float KindTracer = 1;

    /// <summary>
    /// The least width of a tracer as seen, in radians: about three pixels of a window 900 high, so that the far end
    /// of a gun's stream still reads as a line of light rather than a dot.
    /// </summary>
    private const float TracerLeastAngle = 0.0038f;
    private const float KindTrail = 2;
    private const float KindDecal = 10;

    private readonly List<ParticleSystem> systems = [];
    private readonly List<Trail> trails = [];
    private ParticleSystem[] sorted = new ParticleSystem[64];
    private float[] nearness = new float[64];
    private Frustum view;
    private Vertex[] vertices = new Vertex[6 * 1024];
    private int count;
    private uint vao;
    private uint buffer;
    private int capacityOnCard;

    /// <summary>The ground marks, which open the see-through run.</summary>
    public int DecalCount { get; private set; }

    /// <summary>Where the see-through run's trails follow its particles.</summary>
    public int AlphaStripsFrom { get; private set; }

    public int AlphaCount { get; private set; }

    /// <summary>Where the glowing run's trails and tracers follow its particles.</summary>
    public int AdditiveStripsFrom { get; private set; }

    public int AdditiveCount => count - AlphaCount;

    public int QuadCount => count / 6;

    /// <summary>The quads of the last build left out as wholly outside the view.</summary>
    public int CulledQuads { get; private set; }

    /// <summary>
    /// Builds the frame's quads; a particle or ground mark wholly outside the view is left out, as it would only
    /// cost the card its corners.
    /// </summary>
    public void Build(Vector3 eye, Vector3 right, Vector3 up, float density, Frustum view)
    {
        count = 0;
        CulledQuads = 0;
        this.view = view;
        // The fixed marks and, handed over each frame, those that blasts print at run time, faded past their budget.
        foreach (var decal in DrawLists.Decals)
            AddDecal(decal);
        DecalCount = count;

        systems.Clear();
        Engine.Scenes.SceneManager.FindAll(systems);
        trails.Clear();
        Engine.Scenes.SceneManager.FindAll(trails);
        var ordered = FarthestFirst(eye);
        foreach (var system in ordered)
            if (system.Blend == ParticleBlend.Alpha)
                AddParticles(system, right, up, density);
        AlphaStripsFrom = count;
        foreach (var trail in trails)
            if (trail.Blend == ParticleBlend.Alpha)
                AddStrip(trail.Points, eye, KindTrail, hot: false);
        AlphaCount = count;

        foreach (var system in ordered)
            if (system.Blend == ParticleBlend.Additive)
                AddParticles(system, right, up, density);
        AdditiveStripsFrom = count;
        foreach (var trail in trails)
            if (trail.Blend == ParticleBlend.Additive)
                AddStrip(trail.Points, eye, KindTrail, hot: true);
        Span<TrailPoint> pair = stackalloc TrailPoint[2];
        foreach (var tracer in DrawLists.Tracers)
        {
            // A tracer's glow reads on the screen however far off it flies: never thinner than a pixel or two.
            pair[0] = new TrailPoint(tracer.Tail, Glow(tracer.Tail, tracer.Width, eye), tracer.Color);
            pair[1] = new TrailPoint(tracer.Head, Glow(tracer.Head, tracer.Width, eye), tracer.Color);
            AddStrip(pair, eye, KindTracer, hot: true);
        }
    }

    /// <summary>
    /// The frame's particle systems, the farthest first, so that the see-through ones blend over what lies behind.
    /// Each system's distance is worked out once rather than at every comparison, as a system's place in the world
    /// is a walk up its parents.
    /// </summary>
    private ReadOnlySpan<ParticleSystem> FarthestFirst(Vector3 eye)
    {
        var total = systems.Count;
        if (sorted.Length < total)
        {
            sorted = new ParticleSystem[Math.Max(total, sorted.Length * 2)];
            nearness = new float[sorted.Length];
        }
        for (var i = 0; i < total; i++)
        {
            sorted[i] = systems[i];
            nearness[i] = -Vector3.DistanceSquared(systems[i].Transform.Position, eye);
        }
        Array.Sort(nearness, sorted, 0, total);
        // The array keeps last frame's systems past the count; let them go.
        Array.Clear(sorted, total, sorted.Length - total);
        return sorted.AsSpan(0, total);
    }

    /// <summary>Sends the vertices to the card; call once, after <see cref="Build"/>.</summary>
    public void Upload()
    {
        if (vao == 0)
        {
            vao = Rlgl.LoadVertexArray();
            Rlgl.EnableVertexArray(vao);
            capacityOnCard = vertices.Length;
            fixed (Vertex* data = vertices)
                buffer = Rlgl.LoadVertexBuffer(data, capacityOnCard * Stride, true);
            SetLayout();
            Rlgl.DisableVertexArray();
        }
        if (count == 0)
            return;
        fixed (Vertex* data = vertices)
        {
            if (count > capacityOnCard)
            {
                Rlgl.EnableVertexArray(vao);
                Rlgl.UnloadVertexBuffer(buffer);
                capacityOnCard = vertices.Length;
                buffer = Rlgl.LoadVertexBuffer(data, capacityOnCard * Stride, true);
                SetLayout();
                Rlgl.DisableVertexArray();
            }
            else
                Rlgl.UpdateVertexBuffer(buffer, data, count * Stride, 0);
        }
    }

    public void Draw(int first, int vertexCount)
    {
        if (vertexCount == 0)
            return;
        Rlgl.EnableVertexArray(vao);
        Rlgl.DrawVertexArray(first, vertexCount);
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        if (vao == 0)
            return;
        Rlgl.UnloadVertexBuffer(buffer);
        Rlgl.UnloadVertexArray(vao);
    }

    private static void SetLayout()
    {
        Rlgl.SetVertexAttribute(0, 3, Gl.Float, false, Stride, 0);
        Rlgl.EnableVertexAttribute(0);
        Rlgl.SetVertexAttribute(1, 2, Gl.Float, false, Stride, 12);
        Rlgl.EnableVertexAttribute(1);
        Rlgl.SetVertexAttribute(2, 4, Gl.Float, false, Stride, 20);
        Rlgl.EnableVertexAttribute(2);
        Rlgl.SetVertexAttribute(3, 4, Gl.Float, false, Stride, 36);
        Rlgl.EnableVertexAttribute(3);
    }

    private void AddParticles(ParticleSystem system, Vector3 right, Vector3 up, float density)
    {
        var particles = system.Particles;
        var keepEvery = density >= 1 ? 1 : Math.Max(1, (int)MathF.Round(1 / Math.Max(density, 0.05f)));
        var soft = system.Soft;
        var hot = ThermalHeat(system);
        for (var i = 0; i < particles.Length; i += keepEvery)
        {
            ref readonly var particle = ref particles[i];
            var half = particle.Size * 0.5f;
            // A turned square reaches no farther from its middle than its half diagonal.
            if (!view.Intersects(particle.Position, half * 1.415f))
            {
                CulledQuads++;
                continue;
            }
            var (sin, cos) = MathF.SinCos(particle.Rotation);
            var r = (right * cos + up * sin) * half;
            var u = (up * cos - right * sin) * half;
            var extra = new Vector4(KindParticle, soft ? particle.Size * 0.6f : 0, hot, i * 0.618f);
            Quad(
                particle.Position - r - u,
                particle.Position + r - u,
                particle.Position + r + u,
                particle.Position - r + u,
                particle.Color.ToVector4(),
                extra
            );
        }
    }

    // 0 draws the particles as cool dust; up to 1, as glowing flame at that share of full heat; above 1, at the fixed
    // thermal brightness of what is above 1. A thermal material's colour scales a flame's glow, and is the heat of
    // anything else: warm smoke or fresh blood.
    private static float ThermalHeat(ParticleSystem system)
    {
        if (system.Material is not { } material)
            return system.Hot ? 1f : 0f;
        var glow = material.GetColor("_FLIRColor");
        var heat = Math.Clamp(glow.R * 0.3f + glow.G * 0.59f + glow.B * 0.11f, 0.02f, 1f);
        return system.Hot ? heat : 1 + heat;
    }

    private static float Glow(Vector3 point, float width, Vector3 eye) =>
        MathF.Max(width, Vector3.Distance(point, eye) * TracerLeastAngle);

    private void AddStrip(ReadOnlySpan<TrailPoint> points, Vector3 eye, float kind, bool hot)
    {
        if (points.Length < 2)
            return;
        var last = points.Length - 1;
        for (var i = 0; i < last; i++)
        {
            var a = points[i];
            var b = points[i + 1];
            var sideA = Side(points, i, eye) * (a.Width * 0.5f);
            var sideB = Side(points, i + 1, eye) * (b.Width * 0.5f);
            var extra = new Vector4(kind, 0, hot ? 1 : 0, 0);
            var ua = (float)i / last;
            var ub = (float)(i + 1) / last;
            Ensure(6);
            vertices[count++] = new Vertex(a.Position - sideA, new Vector2(ua, 0), a.Color.ToVector4(), extra);
            vertices[count++] = new Vertex(b.Position - sideB, new Vector2(ub, 0), b.Color.ToVector4(), extra);
            vertices[count++] = new Vertex(b.Position + sideB, new Vector2(ub, 1), b.Color.ToVector4(), extra);
            vertices[count++] = new Vertex(a.Position - sideA, new Vector2(ua, 0), a.Color.ToVector4(), extra);
            vertices[count++] = new Vertex(b.Position + sideB, new Vector2(ub, 1), b.Color.ToVector4(), extra);
            vertices[count++] = new Vertex(a.Position + sideA, new Vector2(ua, 1), a.Color.ToVector4(), extra);
        }
    }

    private void AddStrip(IReadOnlyList<TrailPoint> points, Vector3 eye, float kind, bool hot)
    {
        if (points.Count < 2)
            return;
        var copy = points.Count <= 256 ? stackalloc TrailPoint[points.Count] : new TrailPoint[points.Count];
        for (var i = 0; i < points.Count; i++)
            copy[i] = points[i];
        AddStrip(copy, eye, kind, hot);
    }

    private static Vector3 Side(ReadOnlySpan<TrailPoint> points, int i, Vector3 eye)
    {
        var before = points[Math.Max(0, i - 1)].Position;
        var after = points[Math.Min(points.Length - 1, i + 1)].Position;
        var along = after - before;
        var side = Vector3.Cross(along, eye - points[i].Position);
        return side.LengthSquared() > 1e-10f ? Vector3.Normalize(side) : Vector3.UnitY;
    }

    private void AddDecal(GroundDecal decal)
    {
        var half = decal.Size * 0.5f;
        var (sin, cos) = MathF.SinCos(decal.RotationDegrees * MathF.PI / 180);
        var x = new Vector3(cos, 0, -sin) * half;
        var z = new Vector3(sin, 0, cos) * half;
        var centre = decal.Position + new Vector3(0, 0.04f, 0);
        if (!view.Intersects(centre, half * 1.415f))
        {
            CulledQuads++;
            return;
        }
        var seed = MathF.Abs(decal.Position.X * 0.37f + decal.Position.Z * 0.71f) % 7;
        var extra = new Vector4(KindDecal + (int)decal.Kind, 0, 0, seed);
        Quad(
            centre - x - z,
            centre + x - z,
            centre + x + z,
            centre - x + z,
            new Vector4(1, 1, 1, decal.Opacity),
            extra
        );
    }

    private void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector4 color, Vector4 extra)
    {
        Ensure(6);
        vertices[count++] = new Vertex(a, new Vector2(0, 0), color, extra);
        vertices[count++] = new Vertex(b, new Vector2(1, 0), color, extra);
        vertices[count++] = new Vertex(c, new Vector2(1, 1), color, extra);
        vertices[count++] = new Vertex(a, new Vector2(0, 0), color, extra);
        vertices[count++] = new Vertex(c, new Vector2(1, 1), color, extra);
        vertices[count++] = new Vertex(d, new Vector2(0, 1), color, extra);
    }

    private void Ensure(int more)
    {
        if (count + more > vertices.Length)
            Array.Resize(ref vertices, vertices.Length * 2);
    }

    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    private struct Vertex(Vector3 position, Vector2 uv, Vector4 color, Vector4 extra)
    {
        public Vector3 Position = position;
        public Vector2 Uv = uv;
        public Vector4 Color = color;
        public Vector4 Extra = extra;
    }
}
