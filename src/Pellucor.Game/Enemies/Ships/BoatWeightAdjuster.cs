using System.Collections;

namespace Pellucor.Game.Enemies.Ships;

/// <summary>Gives a boat heavy water damping a second after the level starts, free to roll but not to keel over.</summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that every neighbour reads.
public sealed class BoatWeightAdjuster : Component
{
    public float _dragValue = 40;
    public float _angularDragValue = 10;
    public float _massValue = 5;

    protected override void OnStart() => StartRoutine(SetupBoatBody());

    public IEnumerator SetupBoatBody()
    {
        yield return Wait.Seconds(1);
        var body = Owner.Get<Rigidbody>() ?? Owner.Add(new Rigidbody());
        body.Drag = _dragValue;
        body.AngularDrag = _angularDragValue;
        body.Mass = _massValue;
        body.Constraints = RigidbodyConstraints.FreezeRotationZ;
    }
}
