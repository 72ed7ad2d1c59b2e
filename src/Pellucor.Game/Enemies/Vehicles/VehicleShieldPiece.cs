/*
 * Counts the blasts that reach one plate and decides for each whether the plate swallows it or
 * lets it through to the VehicleShieldManager. OnStart freezes the body; ApplyDamage takes each
 * blast and, when the plate gives way, has ComeOff free and throw the body before the damage is
 * passed on.
 */
namespace Pellucor.Game.Enemies.Vehicles;

/// <summary>
/// One armour plate held fast on its vehicle until enough explosions have reached it; then every blast throws it off
/// and it passes the blast on to its armour set.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that every neighbour reads.
public sealed class VehicleShieldPiece : Component, IDamageShield
{
    public Destructible? destructibleBody;
    public VehicleShieldManager? _shieldManager;
    public float jumpForce = 5;
    public float rotationForce = 2;

    private int explosionThreshold;
    private int _explosionCount;
    private bool disablePhysics;

    public int ExplosionCount => _explosionCount;

    public void SetShieldManager(VehicleShieldManager manager) => _shieldManager = manager;

    public void SetExplosionThreshold(int threshold) => explosionThreshold = threshold;

    public void SetDisablePhysics(bool disable) => disablePhysics = disable;

    protected override void OnStart()
    {
        destructibleBody = Owner.Get<Destructible>();
        if (Owner.Get<Rigidbody>() is not { } body)
            return;
        body.ExcludeLayers |= Layers.Mask("Default", "Vehicles");
        body.IsKinematic = true;
        body.Constraints = RigidbodyConstraints.FreezeAll;
    }

    public void ApplyDamage(float damageValue, Vector3 point, float radius, bool isClosestPiece)
    {
        _explosionCount++;
        // The closest piece skips the count and gives way at once. With a threshold of 3, another
        // piece swallows blasts 1 and 2 and gives way on the third; with physics disabled, each
        // blast passes through and the plate stays fixed.
        if (!isClosestPiece && _explosionCount < explosionThreshold && !disablePhysics)
            return;
        if (!disablePhysics)
            ComeOff();
        _shieldManager?.ApplyDamage(damageValue, point, radius, destructibleBody);
    }

    private void ComeOff()
    {
        if (Owner.Get<Rigidbody>() is not { } body)
            return;
        body.IsKinematic = false;
        body.Constraints = RigidbodyConstraints.None;
        Transform.SetParent(null, keepWorldPosition: true);
        // Y stays 1 while X and Z vary between -1 and 1, so the throw has an upward part;
        // normalising leaves its strength to jumpForce alone.
        var away = new Vector3(Rand.Range(-1f, 1f), 1, 0);
        away.Z = Rand.Range(-1f, 1f);
        body.AddImpulse(Vector3.Normalize(away) * jumpForce);
        var x = Rand.Range(-1f, 1f);
        var y = Rand.Range(-1f, 1f);
        var z = Rand.Range(-1f, 1f);
        body.AddAngularImpulse(new Vector3(x, y, z) * rotationForce);
    }
}
