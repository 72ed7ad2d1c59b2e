namespace Pellucor.Content.Landscapes;

/// <summary>
/// Scenery gathered into one merged mesh per patch of ground and material, so a landscape of thousands of trees,
/// posts and houses is a few dozen draws that the camera can still leave out patch by patch. Standing vehicles are
/// merged apart from the rest and tagged, so that the thermal view can show them warm.
/// </summary>
internal sealed class SceneryChunks(float chunkSize)
{
    private readonly Dictionary<(int X, int Z, Material Material, bool Shadows, bool Vehicle), MeshSketch> sketches =
    [];

    public int TriangleCount => sketches.Values.Sum(sketch => sketch.TriangleCount);

    /// <summary>
    /// The sketch for the patch holding a point, drawn with a material and casting shadows or not, and for the
    /// patch's standing vehicles or the rest.
    /// </summary>
    public MeshSketch At(Vector3 point, Material? material = null, bool shadows = true, bool vehicle = false)
    {
        var key = (
            (int)MathF.Floor(point.X / chunkSize),
            (int)MathF.Floor(point.Z / chunkSize),
            material ?? Material.Default,
            shadows,
            vehicle
        );
        if (!sketches.TryGetValue(key, out var sketch))
            sketches[key] = sketch = new MeshSketch();
        return sketch;
    }

    /// <summary>Places a copy of a mesh with a position, heading in degrees and uniform scale.</summary>
    public void Place(
        Mesh mesh,
        Vector3 position,
        float heading = 0,
        float scale = 1,
        Material? material = null,
        bool shadows = true
    ) => At(position, material, shadows).Append(mesh, Placement(position, heading, scale));

    /// <summary>Places a standing vehicle: a machine that is no unit, warm in the thermal view.</summary>
    public void PlaceVehicle(Mesh mesh, Vector3 position, float heading = 0) =>
        At(position, vehicle: true).Append(mesh, Placement(position, heading, 1));

    public static Matrix4x4 Placement(Vector3 position, float heading, float scale) =>
        Matrix4x4.CreateScale(scale)
        * Matrix4x4.CreateRotationY(heading * MathF.PI / 180)
        * Matrix4x4.CreateTranslation(position);

    /// <summary>Makes one static renderer per patch and material under the parent, the vehicles' tagged.</summary>
    public void Build(SceneObject parent, string name)
    {
        foreach (var ((x, z, material, shadows, vehicle), sketch) in sketches)
        {
            if (sketch.IsEmpty)
                continue;
            var piece = vehicle
                ? new SceneObject($"{name} vehicles {x} {z}", parent) { Tag = Game.Vision.FLIRFunctions.VehicleTag }
                : new SceneObject($"{name} {x} {z}", parent);
            piece.Add(
                new MeshRenderer
                {
                    Mesh = sketch.Build(name),
                    Material = material,
                    CastShadows = shadows,
                }
            );
        }
    }
}
