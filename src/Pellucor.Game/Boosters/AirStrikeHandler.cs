using System.Collections;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Boosters;

/// <summary>
/// The air strike: a volley of rockets that walks across the aim point, one after another. The scatter is drawn from
/// the handler's own generator, so a strike does not disturb the game's shared sequence that loot is drawn from.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Fields under their stored names.
public sealed class AirStrikeHandler : Component
{
    private const float RocketSpeed = 300;
    private const float FirstCheckDelay = 0.03f;

    public float timeBetweenShots = 0.18f;
    public float dX = 14;
    public float dY = 14;
    public required Func<Projectile> Projectile { get; init; }
    public float strikeHeight = 50;
    public float startRadius = 4;
    public float distanceFromCamera = 200;
    public float horizontalOffsetRange = 50;
    public SceneObject? target;
    public Vector3 strikeStartPosition;
    public bool enableAirstrikeInFrontOfCamera;
#pragma warning restore CA1051, IDE1006

    private readonly RandomSource random = new(Rand.Source.Seed ^ 0x41A5);

    protected override void OnStart()
    {
        target = LevelSceneLogic.Instance?.Target;
        enableAirstrikeInFrontOfCamera = RemoteConfigLoader.BoostersSettingsConfig.EnableAirstrikeInFrontOfCamera;
        BoostersManager.OnBoosterUsed += OnBoosterUsed;
    }

    protected override void OnDestroy() => BoostersManager.OnBoosterUsed -= OnBoosterUsed;

    public void OnBoosterUsed(BoosterConfig.BoosterEnum type)
    {
        if (type == BoosterConfig.BoosterEnum.AirStrike)
            ArtilleryStrike();
    }

    public void ArtilleryStrike(Vector3? customTarget = null) => StartRoutine(ArtStrike(customTarget));

    /// <summary>The rockets of one strike; several strikes may run at once.</summary>
    public IEnumerator ArtStrike(Vector3? customTarget = null)
    {
        var aim = customTarget ?? target?.Transform.Position ?? Vector3.Zero;
        var count = RocketCount();
        var camera = BoosterPower.CameraPosition();
        var toAim = aim - camera;
        var direction = toAim.Length() <= 0.00001f ? Vector3.Zero : Vector3.Normalize(toAim);
        if (enableAirstrikeInFrontOfCamera)
        {
            var side = Vector3.Cross(Vector3.UnitY, direction);
            side = side.Length() <= 0.00001f ? Vector3.Zero : Vector3.Normalize(side);
            var offset = random.Range(-horizontalOffsetRange, horizontalOffsetRange);
            strikeStartPosition = new Vector3(
                aim.X + direction.X * distanceFromCamera + side.X * offset,
                strikeHeight + side.Y * offset,
                aim.Z + direction.Z * distanceFromCamera + side.Z * offset
            );
            for (var i = 0; i < count; i++)
            {
                var point =
                    i == 0
                        ? aim
                        : new Vector3(
                            aim.X + random.Range(-dX / 2, dX / 2),
                            aim.Y,
                            aim.Z + random.Range(-dY / 2, dY / 2)
                        );
                var disc = InsideUnitCircle();
                var start = strikeStartPosition + new Vector3(disc.X * startRadius, 0, disc.Y * startRadius);
                Log.Info($"FIRE from {start} to {point}");
                Launch(start, point - start);
                yield return Wait.Seconds(timeBetweenShots);
            }
            yield break;
        }
        // From the camera: one rocket more than the count, each further one walking on from the first.
        for (var i = 0; i <= count; i++)
        {
            var rx = random.Range(-dX, dX);
            var rz = random.Range(-dY, dY);
            var point = i == 0 ? aim : new Vector3(aim.X + rx, aim.Y, aim.Z + rz);
            Log.Info($"FIRE at position {point}");
            var start = BoosterPower.CameraPosition() - new Vector3(0, 10, 0);
            Launch(start, point - start);
            yield return Wait.Seconds(timeBetweenShots);
        }
    }

    /// <summary>Rockets of a strike: 1, or the booster's power, or the card's value.</summary>
    public static int RocketCount() => BoosterPower.TryRead(BonusType.AirStrike, out var value) ? (int)value : 1;

    public void OnProjectileImpact(Vector3 impactPosition)
    {
        if (WeaponFeedbackManager.Instance is { } feedbacks)
        {
            if (impactPosition.Y > 1.3f)
                foreach (var player in feedbacks.GetFeedbacks(WeaponFeedbackType.ROCKET_HIT_AIR))
                    player.Play(impactPosition, 1);
            else
                foreach (var player in feedbacks.GetFeedbacks(WeaponFeedbackType.ROCKET_HIT_GROUND))
                    player.Play(new Vector3(impactPosition.X, 0.05f, impactPosition.Z), 1);
        }
        GameManager.Instance?.UpdateGameManager();
    }

    private void Launch(Vector3 start, Vector3 direction)
    {
        var rocket = Projectile();
        // Checked almost at once: a rocket made where its template stands would otherwise meet the ground on its
        // first sweep to the launch point.
        if (rocket is RocketProjectile guided)
            guided.collisionCheckDelay = FirstCheckDelay;
        rocket.Init(start, direction, RocketSpeed, OnProjectileImpact);
    }

    private Vector2 InsideUnitCircle()
    {
        var angle = random.Range(0, MathF.Tau);
        var radius = MathF.Sqrt(random.Value);
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
    }
}
