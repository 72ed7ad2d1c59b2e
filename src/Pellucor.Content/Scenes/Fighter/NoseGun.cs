using Pellucor.Game.Aircraft.Fighter;
using Pellucor.Game.Weapons;

namespace Pellucor.Content.Scenes.Fighter;

/// <summary>
/// The fighter's nose cannon: the gun's shots leave from this point under the nose, so that from the cockpit the
/// tracer stream climbs from below the canopy and meets the sight ahead, and while the gun fires its mouth glows.
/// </summary>
public sealed class NoseGun : Component
{
    /// <summary>How long after a round the muzzle still glows, a little over the gun's time between rounds.</summary>
    private const float GlowSeconds = 0.07f;

    private const int TracerEvery = 2;
    private const float StreakLength = 9;
    private const float StreakWidth = 0.22f;

    private int rounds;

    public required ParticleSystem Glow { get; init; }

    protected override void OnUpdate()
    {
        if (Gun() is not { } gun)
            return;
        if (gun.Muzzle is null)
        {
            gun.Muzzle = Transform;
            var build = gun.ProjectileTemplate;
            gun.ProjectileTemplate = () => Streaked(build?.Invoke());
        }
        if (gun.GetTimeSinceLastShot() < GlowSeconds)
            Glow.Emit(1);
    }

    /// <summary>
    /// Every other round carries a tracer, long and broad enough to read from the cockpit, where the stream runs almost
    /// along the line of sight; the rounds between fly unseen, so that the stream reads as a string of dashes.
    /// </summary>
    private Projectile? Streaked(Projectile? round)
    {
        if (round is BulletProjectile { Streak: { } streak })
        {
            var tracer = rounds++ % TracerEvery == 0;
            streak.Length = tracer ? StreakLength : 0;
            streak.Width = StreakWidth;
        }
        return round;
    }

    /// <summary>The gun among the mounted weapons, whether the garage fitted them or they are the aircraft's own.</summary>
    private static WeaponEmplacement? Gun() =>
        WeaponManager.Instance is { } weapons
            ? weapons
                .weaponEmplacements.Values.Append(weapons._mainWeaponEmplacement)
                .Append(weapons._secondaryWeaponEmplacement)
                .FirstOrDefault(emplacement => emplacement is not null && FighterGun.IsGun(emplacement.Weapon))
            : null;

    /// <summary>The glow at the gun's mouth: short white-hot puffs that light the nose while it fires.</summary>
    public static ParticleSystem MuzzleGlow() =>
        new()
        {
            Blend = ParticleBlend.Additive,
            Hot = true,
            Soft = false,
            Shape = EmitShape.Cone,
            ConeAngle = 12,
            Lifetime = new FloatRange(0.04f, 0.08f),
            Speed = new FloatRange(3, 8),
            Size = new FloatRange(0.2f, 0.4f),
            Rotation = new FloatRange(0, 360),
            ColorOverLife = Effects.Emitters.Fade(Color.Hex("#FFE2A0").WithAlpha(0.7f)),
            MaxParticles = 40,
        };
}
