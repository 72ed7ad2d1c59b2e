using Pellucor.Game.Aircraft;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Enemies;

/// <summary>
/// The zone round a tree near the battle. A fighter that touches a collider of a tree pulls up; a high-flying plane
/// passes over the crowns, so in its levels the tree's own zone is switched off as soon as the level starts.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that the scene sets.
public sealed class TreeTrigger : Component
{
    public BoxCollider? _collider;
    public TreeSwitcher? _treeSwitcher;
#pragma warning restore CA1051, IDE1006

    protected override void OnStart()
    {
        if (
            DroneManager.Instance?.CurrentSelectedDrone is not { } drone
            || !DronesDatabaseManager.IsHighFlyingAirplane(drone)
        )
            return;
        _treeSwitcher?.Destroy();
        if (_collider is not null)
            _collider.Enabled = false;
        Enabled = false;
    }
}
