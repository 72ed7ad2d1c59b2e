/*
 * Copies one route and speed to the FollowWP of each child at start, overwriting their own values;
 * without a route it logs an error and leaves them untouched.
 */
namespace Pellucor.Game.Enemies.Vehicles;

/// <summary>Hands one route and one speed to the vehicles under it, and switches their followers on.</summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that every neighbour reads.
public sealed class ConvoyManager : Component
{
    public float speed = 4;
    public SceneObject? waypointsRoot;

    protected override void OnStart()
    {
        if (waypointsRoot is null)
        {
            Log.Error("waypointsRoot не назначен в инспекторе!");
            return;
        }
        foreach (var child in Owner.Children)
        {
            if (child.Get<FollowWP>() is not { } follower)
                continue;
            follower.waypointsRoot = waypointsRoot;
            follower.speed = speed;
            follower.loopWP = false;
            // Switched on last, so a follower that was off already has its route and speed.
            if (!follower.Enabled)
                follower.Enabled = true;
        }
    }
}
