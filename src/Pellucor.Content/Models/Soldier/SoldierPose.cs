namespace Pellucor.Content.Models.Soldier;

/// <summary>A still pose: the height of the hips above the ground and each joint's local angles in degrees.</summary>
public sealed record SoldierPose(float HipsHeight, IReadOnlyDictionary<string, Vector3> Angles)
{
    public static readonly SoldierPose Stand = new(SoldierModel.HipsHeight, new Dictionary<string, Vector3>());

    public Vector3 this[string joint] => Angles.GetValueOrDefault(joint);

    /// <summary>A copy with one joint turned to the given angles.</summary>
    public SoldierPose With(string joint, float x, float y = 0, float z = 0) =>
        this with
        {
            Angles = new Dictionary<string, Vector3>(Angles) { [joint] = new Vector3(x, y, z) },
        };

    public SoldierPose At(float hipsHeight) => this with { HipsHeight = hipsHeight };

    /// <summary>The same pose with left and right swapped, for the second half of a stride.</summary>
    public SoldierPose Mirrored()
    {
        var swapped = new Dictionary<string, Vector3>();
        foreach (var (joint, angles) in Angles)
        {
            var other = joint.Contains("Left", StringComparison.Ordinal)
                ? joint.Replace("Left", "Right", StringComparison.Ordinal)
                : joint.Replace("Right", "Left", StringComparison.Ordinal);
            swapped[other] = new Vector3(angles.X, -angles.Y, -angles.Z);
        }
        return this with { Angles = swapped };
    }
}
