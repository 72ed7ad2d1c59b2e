using Pellucor.Game.Foundation;

namespace Pellucor.Game.Loadout;

/// <summary>Points a slot card's marker at its pylon: the marker follows the pylon on screen.</summary>
public sealed class WorldFollowerHolder : Component
{
    public required WorldFollower Follower { get; init; }

    public void Follow(Transform target) => Follower.Target = target;
}
