using System.Runtime.InteropServices;
using Pellucor.Engine.Graphics;
using Raylib_cs;

namespace Pellucor.Desktop.Drawing;

/// <summary>
/// A mesh on the graphics card: one vertex per index, interleaved as position, normal and colour bytes, in a vertex
/// array whose instance attributes are pointed at the frame's matrices before each draw.
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    public const int Stride = 28;
    public const uint InstanceAttribute = 3;

    private readonly uint vertexBuffer;

    public GpuMesh(Engine.Graphics.Mesh mesh)
    {
        VertexCount = mesh.Indices.Length;
        var corners = new Vector3[VertexCount];
        for (var i = 0; i < VertexCount; i++)
            corners[i] = mesh.Positions[mesh.Indices[i]];
        // Large meshes are laid out patch by patch, so that the patches out of view can be left undrawn.
        var (order, chunks) = MeshChunks.Split(corners);
        Chunks = chunks.Length > 1 ? chunks : [];
        var bytes = new byte[Math.Max(1, VertexCount) * Stride];
        for (var i = 0; i < VertexCount; i++)
        {
            var index = mesh.Indices[order[i / 3] * 3 + i % 3];
            var at = i * Stride;
            MemoryMarshal.Write(bytes.AsSpan(at), mesh.Positions[index]);
            MemoryMarshal.Write(bytes.AsSpan(at + 12), mesh.Normals[index]);
            var color = mesh.Colors[index];
            bytes[at + 24] = ToByte(color.R);
            bytes[at + 25] = ToByte(color.G);
            bytes[at + 26] = ToByte(color.B);
            bytes[at + 27] = ToByte(color.A);
        }

        Vao = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(Vao);
        fixed (byte* data = bytes)
            vertexBuffer = Rlgl.LoadVertexBuffer(data, bytes.Length, false);
        Rlgl.SetVertexAttribute(0, 3, Gl.Float, false, Stride, 0);
        Rlgl.EnableVertexAttribute(0);
        Rlgl.SetVertexAttribute(1, 3, Gl.Float, false, Stride, 12);
        Rlgl.EnableVertexAttribute(1);
        Rlgl.SetVertexAttribute(2, 4, Gl.UnsignedByte, true, Stride, 24);
        Rlgl.EnableVertexAttribute(2);
        Rlgl.DisableVertexArray();
    }

    public uint Vao { get; }

    public int VertexCount { get; }

    public int TriangleCount => VertexCount / 3;

    /// <summary>The patches of a large mesh in the order of its triangles; empty for a mesh drawn whole.</summary>
    public MeshChunk[] Chunks { get; }

    /// <summary>Draws the mesh once for each of <paramref name="count"/> matrices starting at <paramref name="first"/>.</summary>
    public void DrawInstanced(InstanceBuffer instances, int first, int count)
    {
        Bind(instances, first);
        Rlgl.DrawVertexArrayInstanced(0, VertexCount, count);
        Rlgl.DisableVertexArray();
    }

    /// <summary>
    /// Draws one copy of the mesh, placed by the matrix at <paramref name="first"/>, leaving out the patches wholly
    /// outside the view; neighbouring patches in view go in one call. Returns the draw calls and triangles drawn.
    /// </summary>
    public (int Calls, int Triangles) DrawVisible(
        InstanceBuffer instances,
        int first,
        in Matrix4x4 world,
        in Frustum view
    )
    {
        if (Chunks.Length == 0)
        {
            DrawInstanced(instances, first, 1);
            return (1, TriangleCount);
        }
        Bind(instances, first);
        var calls = 0;
        var drawn = 0;
        var runStart = 0;
        var runCount = 0;
        foreach (var chunk in Chunks)
        {
            var (min, max) = WorldBox.Transform(chunk.Min, chunk.Max, world);
            if (view.Intersects(min, max))
            {
                if (runCount == 0)
                    runStart = chunk.FirstTriangle;
                runCount += chunk.TriangleCount;
                continue;
            }
            if (runCount == 0)
                continue;
            Rlgl.DrawVertexArray(runStart * 3, runCount * 3);
            calls++;
            drawn += runCount;
            runCount = 0;
        }
        if (runCount > 0)
        {
            Rlgl.DrawVertexArray(runStart * 3, runCount * 3);
            calls++;
            drawn += runCount;
        }
        Rlgl.DisableVertexArray();
        return (calls, drawn);
    }

    private void Bind(InstanceBuffer instances, int first)
    {
        Rlgl.EnableVertexArray(Vao);
        Rlgl.EnableVertexBuffer(instances.Id);
        for (uint column = 0; column < 4; column++)
        {
            var attribute = InstanceAttribute + column;
            Rlgl.SetVertexAttribute(attribute, 4, Gl.Float, false, 64, first * 64 + (int)column * 16);
            Rlgl.EnableVertexAttribute(attribute);
            Rlgl.SetVertexAttributeDivisor(attribute, 1);
        }
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexArray(Vao);
    }

    private static byte ToByte(float channel) => (byte)Math.Clamp(MathF.Round(channel * 255), 0, 255);
}
