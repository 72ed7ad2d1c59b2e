/*
 * Compares the pairs touching now with those of the step before and reports only the new ones.
 * Update runs Find for each trigger: the broad phase gathers candidates, filters drop unwanted
 * pairs, and Touches runs the exact test. Pairs live as order-free keys in two sets that swap
 * roles at every call, while new ones wait in Began until the search is over. The state is static
 * and the buffers are reused, so Update must not be entered again from a handler.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Pellucor.Engine.Physics;

/// <summary>
/// Finds, after each step, every pair of a trigger and another collider that touch, and tells both objects of each
/// pair that did not touch at the step before. A collider that leaves the world forgets its pairs, so that it reports
/// them again when it comes back.
/// </summary>
internal static class TriggerContacts
{
    private static readonly List<IDynamicTreeProxy> Candidates = [];
    private static readonly List<(Collider, Collider)> Began = [];
    private static HashSet<long> current = [];
    private static HashSet<long> previous = [];
    /// <summary>
    /// Carries the id from Forget to Involves, so the predicate needs no closure.
    /// </summary>
    private static int forgotten;

    public static void Update()
    {
        (previous, current) = (current, previous);
        // After the swap this set holds the pairs of two updates ago; it must be emptied before
        // Find fills it, while previous keeps the last update's pairs for comparison.
        current.Clear();
        var triggers = PhysicsWorld.TriggerColliders;
        for (var i = 0; i < triggers.Count; i++)
            Find(triggers[i]);
        // Handlers may change the world, so the pairs are sent once all were found.
        for (var i = 0; i < Began.Count; i++)
        {
            var (a, b) = Began[i];
            Send(a, b);
            Send(b, a);
        }
        Began.Clear();
    }

    public static void Forget(Collider collider)
    {
        forgotten = collider.Id;
        // Both sets are purged: current becomes previous at the next Update, so a key left there
        // would hide the collider's return.
        previous.RemoveWhere(Involves);
        current.RemoveWhere(Involves);
    }

    public static void Reset()
    {
        current.Clear();
        previous.Clear();
        Began.Clear();
        Candidates.Clear();
    }

    /// <summary>
    /// Unpacks both halves of the key, since the forgotten collider may be the lower or the higher
    /// id.
    /// </summary>
    private static bool Involves(long key) => (int)(key >> 32) == forgotten || (int)key == forgotten;

    private static void Find(Collider trigger)
    {
        if (trigger.Shapes.Count == 0)
            return;
        var box = trigger.WorldBounds();
        var sweep = SweepOf(trigger);
        if (sweep != JVector.Zero)
        {
            // The body has already moved, so the box is also laid at the start of the step;
            // merged, the two cover the whole path and the query finds what was passed on the way.
            var back = new JBoundingBox(box.Min - sweep, box.Max - sweep);
            box = JBoundingBox.CreateMerged(box, back);
        }
        Candidates.Clear();
        PhysicsWorld.World.DynamicTree.Query(Candidates, in box);
        foreach (var proxy in Candidates)
        {
            if (proxy is not IColliderShape { Collider: var other } shape || other == trigger)
                continue;
            // Colliders of one body do not report each other; those without a body are not caught
            // here, as null fails the pattern.
            if (other.AttachedRigidbody is { } body && body == trigger.AttachedRigidbody)
                continue;
            if (other.IsTrigger && !Handles(trigger, other))
                continue;
            if (!Physics.CanCollide(trigger, other))
                continue;
            var key = Key(trigger, other);
            // A collider with several shapes can turn up once per shape, so a pair already found
            // skips the costly exact test.
            if (current.Contains(key) || !Touches(trigger, sweep, (RigidBodyShape)shape))
                continue;
            current.Add(key);
            if (!previous.Contains(key))
                Began.Add((trigger, other));
        }
    }

    /// <summary>A pair of triggers is tested once: by the swept one, or else by the older one.</summary>
    private static bool Handles(Collider trigger, Collider other) =>
        trigger.Swept != other.Swept ? trigger.Swept : trigger.Id < other.Id;

    private static long Key(Collider a, Collider b)
    {
        var (low, high) = a.Id < b.Id ? (a.Id, b.Id) : (b.Id, a.Id);
        // Ids 7 and 3 give (3 << 32) | 7 in either order; the uint cast keeps a negative id from
        // overwriting the upper half.
        return ((long)low << 32) | (uint)high;
    }

    private static JVector SweepOf(Collider trigger)
    {
        if (!trigger.Swept || !trigger.HasPreviousPosition)
            return JVector.Zero;
        // Movement since the recorded position. Zero, as for a trigger at rest, makes Touches use
        // a plain overlap test.
        return trigger.Shapes[0].RigidBody.Position - trigger.PreviousPosition;
    }

    private static bool Touches(Collider trigger, JVector sweep, RigidBodyShape other)
    {
        PhysicsWorld.Pose(other, out var otherPosition, out var otherOrientation);
        foreach (var own in trigger.Shapes)
        {
            PhysicsWorld.Pose(own, out var position, out var orientation);
            var a = own;
            var b = other;
            if (sweep == JVector.Zero)
            {
                if (NarrowPhase.Overlap(in a, in b, in orientation, in otherOrientation, in position, in otherPosition))
                    return true;
                continue;
            }
            // The cast starts where the trigger was and moves by the whole sweep, so lambda 0 is
            // the old position, 1 the present one, and a hit beyond 1 was not reached.
            var start = position - sweep;
            var still = JVector.Zero;
            if (
                NarrowPhase.Sweep(
                    in a,
                    in b,
                    in orientation,
                    in otherOrientation,
                    in start,
                    in otherPosition,
                    in sweep,
                    in still,
                    out _,
                    out _,
                    out _,
                    out var lambda
                )
                && lambda <= 1
            )
                return true;
        }
        return false;
    }

    private static void Send(Collider receiver, Collider other)
    {
        // Checked at sending, because an earlier handler may have destroyed the receiver after its
        // pair was found.
        if (receiver.IsDestroyed || receiver.OwnerOrNull is not { } owner)
            return;
        SendTo(owner, other);
        // A collider on a child object also informs the object that carries the body; the
        // comparison prevents telling one object twice.
        if (receiver.AttachedRigidbody?.OwnerOrNull is { } bodyOwner && bodyOwner != owner)
            SendTo(bodyOwner, other);
    }

    private static void SendTo(Scenes.SceneObject owner, Collider other)
    {
        var components = owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsActiveAndEnabled && !component.IsDestroyed)
                Scenes.Lifecycle.Guard(component, other, static (c, o) => c.OnTriggerContact(o));
        }
    }
}
