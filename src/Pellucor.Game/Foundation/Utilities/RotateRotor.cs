namespace Pellucor.Game.Foundation;

/// <summary>
/// Turns rotors and propellers while it is enabled: each part a whole turn about its own local axis every
/// <see cref="rotateTime"/> seconds, added to whatever else turns it, with no end.
/// </summary>
#pragma warning disable CA1051, CA1819, IDE1006 // Scene fields under their stored names.
public sealed class RotateRotor : Component
{
    public Transform[] rotateParts = [];

    /// <summary>The axis of each part by index; a part past the end turns about y.</summary>
    public Vector3[] rotationAxes = [];

    public float rotateTime = 0.25f;
#pragma warning restore CA1051, CA1819, IDE1006

    private readonly List<Tween> turns = [];

    protected override void OnEnable() => StartRotation();

    protected override void OnDisable() => StopRotation();

    public void StartRotation()
    {
        StopRotation();
        for (var index = 0; index < rotateParts.Length; index++)
        {
            var axis = index < rotationAxes.Length ? rotationAxes[index] : Vector3.UnitY;
            turns.Add(
                rotateParts[index].RotateBy(axis * 360, rotateTime).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart)
            );
        }
    }

    public void StopRotation()
    {
        foreach (var turn in turns)
            turn.Kill();
        turns.Clear();
    }
}
