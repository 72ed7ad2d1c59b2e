/*
 * Forwards the drone's trigger contacts to KamikazeHandler.Explode, which decides whether the
 * flight ends; contacts before FireKamikaze sets Handler are dropped.
 */
namespace Pellucor.Game.Boosters;

/// <summary>Tells the kamikaze handler what its flying drone touched.</summary>
public sealed class KamikazeContact : Component
{
    public KamikazeHandler? Handler { get; set; }

    protected override void OnTriggerContact(Collider other)
    {
        if (other is not null && Handler is not null && !IsOwnPart(other))
            Handler.Explode(other.Owner);
    }

    private bool IsOwnPart(Collider other)
    {
        // Climbs from the touched collider through its parents, so a part nested under the drone
        // counts too.
        for (var item = other.Transform; item is not null; item = item.Parent)
            if (ReferenceEquals(item, Transform))
                return true;
        return false;
    }
}
