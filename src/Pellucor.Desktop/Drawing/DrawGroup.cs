using Pellucor.Engine.Graphics;

namespace Pellucor.Desktop.Drawing;

/// <summary>Everything drawn with one mesh and one material in a pass: one instanced draw call.</summary>
internal sealed class DrawGroup(GpuMesh mesh, Material material)
{
    public GpuMesh Mesh { get; } = mesh;

    public Material Material { get; } = material;

    public List<Matrix4x4> Matrices { get; } = [];

    /// <summary>The distance from the eye to the nearest of its instances this frame, for drawing near things first.</summary>
    public float Nearest { get; set; }

    /// <summary>Where this group's matrices start in the frame's instance buffer.</summary>
    public int First { get; set; }

    /// <summary>Frames since the group last drew anything; long-idle groups are dropped.</summary>
    public int IdleFrames { get; set; }
}
