/*
 * Ties a raised unit to the building pieces beneath it, through a BuildingPieceTracker on each
 * piece. OnStart removes the component from objects that stand too low; for the rest, Check waits
 * briefly and casts down twice, first for a piece under a Destructible, then for one with a
 * Rigidbody. Register hands the unit to the tracker of each piece found.
 */
using System.Collections;
using Pellucor.Game.Battle;

namespace Pellucor.Game.Enemies;

/// <summary>The ground check of a raised target, such as a gun on a roof: it is destroyed when its piece moves.</summary>
public sealed class UniversalGroundChecker : Component
{
    /// <summary>
    /// Shared by every checker: Check fills, reads and clears it without yielding in between, so
    /// two routines cannot mix their hits.
    /// </summary>
    private static readonly RaycastHit[] Hits = new RaycastHit[64];

    public SoldierAI? soldierAI;
    public DemolitionEvent? demolitionEvent;
    public int layerMask;

    protected override void OnStart()
    {
        var height = Transform.Position.Y;
        Log.Info($"Object {Owner.Name} with height: {height}");
        if (height < SoldierGroundChecker.RaisedHeight)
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
        demolitionEvent = Owner.Get<DemolitionEvent>();
        layerMask = SoldierLayers.GroundMask;
        var count = Physics.RaycastAll(Transform.Position + Vector3.UnitY * 10, -Vector3.UnitY, Hits, 12, layerMask);
        for (var i = 0; i < count; i++)
            if (Hits[i].Collider.Owner.GetInParent<Destructible>() is not null)
            {
                Register(Hits[i].Collider.Owner);
                break;
            }
        Array.Clear(Hits, 0, count);
        // Both casts end 2 below the pivot: 10 up and 12 long before, 4 up and 6 long here.
        count = Physics.RaycastAll(Transform.Position + Vector3.UnitY * 4, -Vector3.UnitY, Hits, 6, layerMask);
        var found = false;
        for (var i = 0; i < count && !found; i++)
        {
            var collider = Hits[i].Collider;
            if (SoldierLayers.IsSkipped(collider))
                continue;
            var body = collider.Owner.Get<Rigidbody>() ?? collider.Transform.Parent?.Owner.Get<Rigidbody>();
            if (body is null)
                continue;
            Register(body.Owner);
            found = true;
        }
        Array.Clear(Hits, 0, count);
        // Only the second cast decides this; a piece registered by the first keeps its entry even
        // when the component goes.
        if (!found)
            Destroy();
    }

    private void Register(SceneObject piece)
    {
        var tracker = piece.Get<BuildingPieceTracker>() ?? piece.Add(new BuildingPieceTracker());
        if (soldierAI is not null)
            tracker.RegisterSoldier(soldierAI);
        else if (demolitionEvent is not null)
            tracker.RegisterDemolitionEvent(demolitionEvent);
    }
}
