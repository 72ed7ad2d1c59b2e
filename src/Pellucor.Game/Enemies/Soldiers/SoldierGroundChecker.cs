using System.Collections;

namespace Pellucor.Game.Enemies;

/// <summary>
/// Finds what a raised soldier stands on. The building under him is broken into its held pieces, and the piece under
/// his feet is watched: when it moves, he falls and dies. A soldier on the ground, or on nothing rigid, drops the check.
/// </summary>
public sealed class SoldierGroundChecker : Component
{
    /// <summary>Soldiers standing lower than this are on the ground.</summary>
    public const float RaisedHeight = 3;

    private static readonly RaycastHit[] Hits = new RaycastHit[64];

    public SoldierAI? soldierAI;
    public int layerMask;

    protected override void OnStart()
    {
        if (Transform.Position.Y < RaisedHeight)
        {
            DestroyImmediate();
            return;
        }
        StartRoutine(Check());
    }

    private IEnumerator Check()
    {
        yield return Wait.Seconds(0.1f);
        soldierAI = Owner.Get<SoldierAI>();
        layerMask = SoldierLayers.GroundMask;
        InitializeDestructibleObjects();
        CheckGround();
    }

    private void InitializeDestructibleObjects()
    {
        var count = Physics.RaycastAll(Transform.Position + Vector3.UnitY * 10, -Vector3.UnitY, Hits, 12, layerMask);
        for (var i = 0; i < count; i++)
        {
            var collider = Hits[i].Collider;
            if (collider.Owner.GetInParent<Destructible>() is not { IsDemolished: false } body)
                continue;
            if (
                collider.Owner.Get<Vision.ThermalMaterial>() is not null
                || collider.Owner.Get<Battle.Target>() is not null
            )
                continue;
            body.Demolish(Hits[i].Point);
            break;
        }
        Array.Clear(Hits, 0, count);
    }

    private void CheckGround()
    {
        var count = Physics.RaycastAll(Transform.Position + Vector3.UnitY * 4, -Vector3.UnitY, Hits, 6, layerMask);
        var found = false;
        for (var i = 0; i < count && !found; i++)
        {
            var collider = Hits[i].Collider;
            if (SoldierLayers.IsSkipped(collider))
                continue;
            var body = collider.Owner.Get<Rigidbody>() ?? collider.Transform.Parent?.Owner.Get<Rigidbody>();
            if (body is null)
                continue;
            var tracker = body.Owner.Get<BuildingPieceTracker>() ?? body.Owner.Add(new BuildingPieceTracker());
            if (soldierAI is not null)
                tracker.RegisterSoldier(soldierAI);
            found = true;
        }
        Array.Clear(Hits, 0, count);
        if (!found)
            Destroy();
    }
}
