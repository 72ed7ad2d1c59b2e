/*
 * Swaps the renderer's mesh when SeasonManager applies a season, keeping the current mesh if the
 * list has no entry for it.
 */
namespace Pellucor.Game.Foundation;

/// <summary>Draws its renderer with the season's mesh.</summary>
public sealed class SeasonalMeshReplacer : SeasonalObject
{
    public required MeshRenderer Renderer { get; init; }

    public IReadOnlyList<Mesh> SeasonalMeshes { get; init; } = [];

    public override void Replace()
    {
        if (ForSeason(SeasonalMeshes) is { } mesh)
            Renderer.Mesh = mesh;
    }
}
