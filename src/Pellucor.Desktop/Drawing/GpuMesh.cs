using System.Runtime.InteropServices;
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
        var bytes = new byte[Math.Max(1, VertexCount) * Stride];
        for (var i = 0; i < VertexCount; i++)
        {
            var index = mesh.Indices[i];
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

    /// <summary>Draws the mesh once for each of <paramref name="count"/> matrices starting at <paramref name="first"/>.</summary>
    public void DrawInstanced(InstanceBuffer instances, int first, int count)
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
        Rlgl.DrawVertexArrayInstanced(0, VertexCount, count);
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexArray(Vao);
    }

    private static byte ToByte(float channel) => (byte)Math.Clamp(MathF.Round(channel * 255), 0, 255);
}
