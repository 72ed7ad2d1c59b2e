using Pellucor.Game.Enemies.Vehicles;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Enemies;

/// <summary>
/// Kicks up dust at a vehicle's wheels while it drives: puffs at its two back points rising behind it, smaller ones
/// at its front wheels, the faster the vehicle the more often and the harder.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Scene fields under their stored names.
public sealed class TrailController : Component
{
    private const float ParticleLifetime = 3;

    private static readonly (string Name, Vector3 At)[] Points =
    [
        ("LeftBackTrailPoint", new(-1.25f, 0, -2.5f)),
        ("RightBackTrailPoint", new(1.25f, 0, -2.5f)),
        ("LeftFrontTrailPoint", new(-1.25f, 0, 2.5f)),
        ("RightFrontTrailPoint", new(1.25f, 0, 2.5f)),
    ];

    /// <summary>Back puffs leave with their forward axis pointing up.</summary>
    private static readonly Quaternion Upward = Euler.ToQuaternion(-90, 0, 0);

    public TrailObjectsPool? _particlesPool;
    public SceneObject? _leftTrailPointTransform;
    public SceneObject? _rightTrailPointTransform;
    public SceneObject? _leftFrontTrailPointTransform;
    public SceneObject? _rightFrontTrailPointTransform;
    public float _spawnInterval;
    public float _particleStartSpeed;
    public float _minSpawnInterval = 0.05f;
    public float _maxSpawnInterval = 0.5f;
    public float _minParticleStartSpeed = 0.5f;
    public float _maxParticleStartSpeed = 3;
    public float _particleStartAlpha = 1;
    public float _spawnTimer;
    public float _movementSpeed;
    public FollowWP? _vehicleFollowWP;
#pragma warning restore CA1051, IDE1006

    private RandomSource draws = new(1);

    /// <summary>Takes the pool and the vehicle's follower, sets the rates from its speed and finds its four points.</summary>
    public void Init(TrailObjectsPool pool, FollowWP? follower)
    {
        _particlesPool = pool;
        _vehicleFollowWP = follower;
        if (follower is not { Enabled: true })
        {
            Enabled = false;
            return;
        }
        _movementSpeed = follower.speed;
        (_spawnInterval, _particleStartSpeed) = Rates(
            _movementSpeed,
            _minSpawnInterval,
            _maxSpawnInterval,
            _minParticleStartSpeed,
            _maxParticleStartSpeed
        );
        _leftTrailPointTransform = Point(0);
        _rightTrailPointTransform = Point(1);
        _leftFrontTrailPointTransform = Point(2);
        _rightFrontTrailPointTransform = Point(3);
        _spawnTimer = 0;
        var at = Transform.Position;
        draws = new RandomSource(unchecked((int)(at.X * 73856093) ^ (int)(at.Z * 19349663)));
    }

    /// <summary>The spawn interval and back start speed for a route speed.</summary>
    public static (float Interval, float StartSpeed) Rates(
        float speed,
        float minInterval,
        float maxInterval,
        float minStartSpeed,
        float maxStartSpeed
    )
    {
        var a = Math.Clamp(speed / 2.5f, 0, 1);
        var b = Math.Clamp((speed - 1) * 0.25f, 0, 1);
        return (maxInterval + a * (minInterval - maxInterval), minStartSpeed + b * (maxStartSpeed - minStartSpeed));
    }

    protected override void OnUpdate()
    {
        // A vehicle halted at its route's end or by the booster's freeze raises no dust, though its follower stays on.
        if (_vehicleFollowWP is not { Enabled: true } follower || !follower.movingEnabled || follower.IsFrozen)
            return;
        _spawnTimer += Time.DeltaTime;
        if (_spawnTimer < _spawnInterval)
            return;
        _spawnTimer = 0;
        Spawn(_leftTrailPointTransform, Upward, _particleStartSpeed);
        Spawn(_rightTrailPointTransform, Upward, _particleStartSpeed);
        Spawn(_leftFrontTrailPointTransform, null, _particleStartSpeed * 0.5f);
        Spawn(_rightFrontTrailPointTransform, null, _particleStartSpeed * 0.5f);
    }

    private void Spawn(SceneObject? point, Quaternion? rotation, float startSpeed)
    {
        if (_particlesPool is null || point is null)
            return;
        var puff = _particlesPool.GetObject();
        puff.Transform.Position = point.Transform.Position;
        puff.Transform.Rotation = rotation ?? point.Transform.Rotation;
        if (puff.Get<AutoDeactivate>() is { } timer)
            timer.Seconds = ParticleLifetime;
        if (puff.GetInChildren<ParticleSystem>() is { } dust)
        {
            // The puffs draw their scatter from the trail's own stream, not from the game's.
            dust.Seed ??= (int)draws.NextUInt();
            dust.Speed = startSpeed;
            dust.StartColor = dust.StartColor.WithAlpha(_particleStartAlpha);
            if (dust.StartColorOther is { } other)
                dust.StartColorOther = other.WithAlpha(_particleStartAlpha);
            dust.Play();
        }
    }

    /// <summary>The named point among the vehicle's own children, or a new one where a vehicle of its size has it.</summary>
    private SceneObject Point(int index)
    {
        var (name, at) = Points[index];
        foreach (var child in Owner.Children)
            if (child.Name == name)
                return child;
        var point = new SceneObject(name, Owner);
        point.Transform.LocalPosition = at;
        return point;
    }
}
