using Pellucor.Game.Foundation;

namespace Pellucor.Game.Battle;

/// <summary>
/// Puts a cloud of dust where a bomb goes off away from the ground and the vehicles, as on a wall or a roof, sized by
/// the bomb's damage.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that every neighbour reads.
public sealed class BuildingExplosionsParticlePool : ObjectPoolBase
{
    public float smallBombsDividerValue = 8;
    public float bigBombsDividerValue = 30;
    public int vehiclesLayer = -1;
    public int groundLayer = -1;

    private static readonly RaycastHit[] Hits = new RaycastHit[16];

    protected override void OnEnable()
    {
        Bomb.Exploded += OnExplosionEvent;
        vehiclesLayer = Layers.NameToLayer("Vehicles");
        groundLayer = Layers.NameToLayer("Ground");
    }

    protected override void OnDisable() => Bomb.Exploded -= OnExplosionEvent;

    /// <summary>The dust's scale for a bomb's damage: small bombs by one divider, big ones by another.</summary>
    public float ScaleFor(float damage) => damage / (damage < 20 ? smallBombsDividerValue : bigBombsDividerValue);

    public void OnExplosionEvent(Bomb bomb)
    {
        if (
            Preferences.GetInt("lowGraphicsOn") == 1
            || !RemoteConfigLoader.VisualEffectsConfig.enableBuildingDustParticles
        )
            return;
        var count = Physics.RaycastAll(bomb.Position, -Vector3.UnitY, Hits, 1);
        var onGround = false;
        for (var i = 0; i < count; i++)
        {
            var layer = Hits[i].Collider.Owner.Layer;
            onGround |= layer == vehiclesLayer || layer == groundLayer;
        }
        Array.Clear(Hits, 0, count);
        if (onGround)
            return;
        var dust = GetObject();
        dust.Transform.LocalScale = new Vector3(ScaleFor(bomb.Damage));
        dust.Transform.Position = bomb.Position;
    }
}
