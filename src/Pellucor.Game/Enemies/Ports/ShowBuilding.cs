namespace Pellucor.Game.Enemies.Ports;

/// <summary>
/// One port building that rises from the ground as it is built: a dissolve offset up its height follows the growth,
/// and its see-through preview hides once it is complete.
/// </summary>
#pragma warning disable CA1051, CA1002, CA1819, IDE1006 // Fields under the names that every neighbour reads.
public sealed class ShowBuilding : Component
{
    public const string DissolveProperty = "_DissolveOffest";

    public float buildWaitTime = 0.025f;
    public MeshRenderer[] rendersComplete = [];
    public SceneObject? objectTransparent;
    public List<Material> materials = [];
    public float startOffset;
    public float maxOffset = 1;
    public float currentoffset;
    public float fillValue;
    public bool testFill;
    public bool fillXAxis;
    public MeshRenderer? maxRenderedInSize;

    protected override void OnCreate()
    {
        var scale = Transform.LossyScale;
        maxOffset = fillXAxis ? scale.X : scale.Y;
        foreach (var renderer in rendersComplete)
        {
            var (min, max) = renderer.WorldBounds;
            var center = (min + max) / 2;
            var extents = (max - min) / 2;
            if (center.Y + extents.Y > maxOffset)
            {
                maxRenderedInSize = renderer;
                maxOffset = center.Y + extents.Y;
            }
            if (fillXAxis && extents.X - center.X > maxOffset)
                maxOffset = extents.X - center.X;
            materials.AddRange(renderer.OwnMaterials());
        }
        maxOffset *= 1.05f;
        if (testFill)
            InvokeRepeating(TestFillStep, buildWaitTime, buildWaitTime);
    }

    /// <summary>Applies the growth; a value of 0 or less keeps the stored one unless none is stored yet.</summary>
    public void SetValue(float value)
    {
        if (fillValue <= 0)
            fillValue = value;
        currentoffset = fillValue * maxOffset;
        // The offset is a world height: the surface above it is cut away with a glowing seam.
        foreach (var material in materials)
        {
            material.SetFloat(DissolveProperty, currentoffset);
            if (!fillXAxis)
                material.HeightReveal = currentoffset;
        }
        if (objectTransparent is not null && fillValue >= 0.99f)
            objectTransparent.SetActive(false);
    }

    private void TestFillStep()
    {
        if (startOffset > maxOffset)
            return;
        fillValue += 0.01f;
        SetValue(fillValue);
    }
}
