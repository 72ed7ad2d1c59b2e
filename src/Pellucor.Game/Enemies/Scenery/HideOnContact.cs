namespace Pellucor.Game.Enemies;

/// <summary>Takes away what a trigger's explosion destroyed: the drums are gone once they have gone up.</summary>
public sealed class HideOnContact : Component
{
    public required SceneObject Hidden { get; init; }

    protected override void OnTriggerContact(Collider other)
    {
        // The zones that shots fly through set nothing off, as they do not for the trigger's explosion.
        if (other.Owner.Tag != Weapons.Projectile.TriggerTag)
            Hidden.SetActive(false);
    }
}
