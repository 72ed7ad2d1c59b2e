/*
 * Add gathers matrices in an array, and Upload copies them into the buffer that Id names, which
 * draws then read by index. Clear resets only the count, so the storage is reused and an index
 * from Add holds until the next Clear.
 */
using Raylib_cs;

namespace Pellucor.Desktop.Drawing;

/// <summary>The frame's object matrices, filled on the processor and sent to the card once per pass.</summary>
internal sealed unsafe class InstanceBuffer : IDisposable
{
    private Matrix4x4[] matrices = new Matrix4x4[1024];
    private int capacityOnCard;

    public uint Id { get; private set; }

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    /// <summary>Adds a matrix and returns its index.</summary>
    public int Add(in Matrix4x4 matrix)
    {
        if (Count == matrices.Length)
            Array.Resize(ref matrices, matrices.Length * 2);
        matrices[Count] = matrix;
        return Count++;
    }

    public void Upload()
    {
        fixed (Matrix4x4* data = matrices)
        {
            if (Id == 0 || Count > capacityOnCard)
            {
                if (Id != 0)
                    Rlgl.UnloadVertexBuffer(Id);
                // The card gets room for the whole array, not just Count: 1025 matrices reserve
                // 2048 places, and growth up to there is a plain update.
                capacityOnCard = matrices.Length;
                Id = Rlgl.LoadVertexBuffer(data, capacityOnCard * 64, true);
            }
            else if (Count > 0)
                Rlgl.UpdateVertexBuffer(Id, data, Count * 64, 0);
        }
    }

    public void Dispose()
    {
        if (Id != 0)
            Rlgl.UnloadVertexBuffer(Id);
    }
}
