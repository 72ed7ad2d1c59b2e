using System.Collections;
using Pellucor.Game.Battle;

namespace Pellucor.Game.Enemies;

/// <summary>
/// Watches one building piece that soldiers or targets stand on. The first time it moves, they go with it: the
/// living soldiers die, the dead ones fall limp again, and the targets are destroyed. Then it watches no more.
/// </summary>
public sealed class BuildingPieceTracker : Component
{
    private const float CheckSeconds = 0.2f;
    private const float MoveThreshold = 0.2f;
    private const float SpeedThreshold = 0.1f;
    private static readonly Collider[] Nearby = new Collider[128];

    public readonly List<SoldierAI> soldiers = [];
    public readonly List<DemolitionEvent> demolitionEvents = [];
    public Vector3 lastPosition;
    public Rigidbody? rb;

    public bool HasActed { get; private set; }

    public void RegisterSoldier(SoldierAI soldier)
    {
        if (!soldiers.Contains(soldier))
            soldiers.Add(soldier);
    }

    public void RegisterDemolitionEvent(DemolitionEvent target)
    {
        if (!demolitionEvents.Contains(target))
            demolitionEvents.Add(target);
    }

    /// <summary>Whether a piece counts as moving: a slide past 0.2 between checks, or speed past 0.1.</summary>
    public static bool HasMoved(Vector3 last, Vector3 now, float speed) =>
        Vector3.Distance(last, now) > MoveThreshold || speed > SpeedThreshold;

    protected override void OnStart()
    {
        rb = Owner.Get<Rigidbody>();
        lastPosition = Transform.Position;
        StartRoutine(Watch());
    }

    private IEnumerator Watch()
    {
        var wait = Wait.Seconds(CheckSeconds);
        while (true)
        {
            yield return wait;
            // Without a body, a piece has no speed of its own: only its slide counts.
            var speed = rb is null ? 0 : rb.Velocity.Length();
            if (HasMoved(lastPosition, Transform.Position, speed))
            {
                Act();
                yield break;
            }
            lastPosition = Transform.Position;
        }
    }

    private void Act()
    {
        HasActed = true;
        foreach (var soldier in soldiers)
        {
            if (!soldier.Exists())
                continue;
            if (soldier.isAlive)
                soldier.Kill(Vector3.Zero);
            else
                soldier.DeadPuppet();
        }
        foreach (var target in demolitionEvents)
        {
            if (!target.Exists())
                continue;
            target.LocalMethod(null);
            target.localRigidComponent?.ApplyDamage(100, target.Transform.Position + Vector3.UnitY, 0);
        }
    }

    /// <summary>Shrinks the big box colliders around a point to a small block, so that they do not lift what lands.</summary>
    public static void AdjustNearbyColliders(Vector3 position)
    {
        var count = Physics.OverlapSphere(position, 4, Nearby);
        for (var i = 0; i < count; i++)
            if (Nearby[i] is BoxCollider box && !SoldierLayers.IsSkipped(box))
                if (box.Size.X > 0.5f && box.Size.Z > 0.5f && box.Size.Y > 0.25f)
                    box.Size = new Vector3(0.5f, 0.25f, 0.5f);
        Array.Clear(Nearby, 0, count);
    }
}
