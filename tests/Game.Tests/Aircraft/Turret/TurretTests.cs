/*
 * Covers the turret game from both ends: the gun with its heat, pools and hit effects, and the
 * drones with their waves, flight, damage and quota. Most scenes are built from the Gun and Quota
 * helpers at the bottom, and tests count feedback plays to see what a hit or an explosion set off.
 * Firing only launches a bullet, so frames must be stepped before its effect can be checked. The
 * pool is reached through a static Instance that the first pool holds. Timed checks count frames
 * at 60 a second.
 */
using Pellucor.Engine.Effects;
using Pellucor.Game.Aircraft.Turret;
using Pellucor.Game.Battle;
using static Pellucor.Game.Tests.Battle.BattleFixture;

namespace Pellucor.Game.Tests.Aircraft.Turret;

public sealed class TurretTests : GameTest
{
    /// <summary>
    /// The factory makes a new object on each call, so pools in different tests share the recipe
    /// but no bullets.
    /// </summary>
    private static readonly Template BulletTemplate = new("Bullet", () =>
    {
        var item = new SceneObject("Bullet");
        item.Add(new Tracer());
        return item;
    });

    [Fact]
    public void Held_fire_overheats_after_about_25_shots_and_locks_the_gun_for_five_seconds()
    {
        var scene = SceneManager.Open("Turret");
        var gun = scene.Add(new SceneObject("Gun")).Add(new ShootTurret());
        Frames(1);
        gun.StartShooting();
        var frames = 0;
        // The cap of 600 frames, ten seconds, ends the loop if the gun does not overheat, and the
        // range check then fails instead of the test hanging.
        while (!gun.isOverheated && frames < 600)
        {
            Frames(1);
            frames++;
        }
        // About 4 of heat a shot: 25 shots at 0.1 s.
        Assert.InRange(frames * Time.FrameSeconds, 2.3f, 2.8f);

        // Stopped first, so that a null coroutine after the next start shows the start was
        // refused.
        gun.StopShooting();
        gun.StartShooting();
        Assert.Null(gun.shootingCoroutine);
        // Five seconds are 300 frames: the gun is still locked at 280 and free at 305.
        Frames(280);
        Assert.True(gun.isOverheated);
        Frames(25);
        Assert.False(gun.isOverheated);
        gun.StartShooting();
        // No frame is stepped after the start, so the first shot and its heat come within the call
        // itself.
        Assert.True(gun.currentHeat > 0);
    }

    [Fact]
    public void The_barrel_glows_from_black_to_red_with_the_heat()
    {
        var scene = SceneManager.Open("Turret");
        var barrel = new Material("Barrel");
        var gun = scene.Add(new SceneObject("Gun")).Add(new ShootTurret { barrelRendererMaterial = barrel });
        Frames(1);
        Assert.Equal(new Color(0, 0, 0, 1), barrel.Emission);
        // Set and applied without a frame between, so cooling cannot change the number. Red is
        // heat over 100: 50 gives 0.5, and 180 is held at 1.
        gun.currentHeat = 50;
        gun.UpdateBarrelHeat();
        Assert.Equal(new Color(0.5f, 0, 0, 1), barrel.Emission);
        gun.currentHeat = 180;
        gun.UpdateBarrelHeat();
        Assert.Equal(new Color(1, 0, 0, 1), barrel.Emission);
    }

    [Fact]
    public void A_bullet_is_in_use_or_in_the_queue_and_one_made_for_an_empty_pool_joins_only_when_returned()
    {
        var scene = SceneManager.Open("Turret");
        var pool = scene.Add(new SceneObject("BulletPool")).Add(new BulletPool());
        pool.Initialize(BulletTemplate, 2);
        // One more than the pool was filled with, so the third is made on demand and the queue
        // stays empty.
        var taken = new[] { pool.GetBullet()!, pool.GetBullet()!, pool.GetBullet()! };
        Assert.Empty(pool.Idle);
        Assert.All(taken, bullet => Assert.True(bullet.ActiveSelf));
        pool.ReturnBullet(taken[2]);
        // Returning a bullet twice must queue it once; otherwise two later callers would be handed
        // the same object.
        pool.ReturnBullet(taken[2]);
        Assert.Single(pool.Idle);
        Assert.False(taken[2].ActiveSelf);
        Assert.Same(taken[2], pool.GetBullet());

        // A second pool of the kind leaves the first in use.
        var second = scene.Add(new SceneObject("BulletPool")).Add(new BulletPool());
        // The static Instance stays with the first pool. The newcomer's object is gone after a
        // frame, so the check comes after a step.
        Assert.Same(pool, BulletPool.Instance);
        Frames(1);
        Assert.False(second.Owner.Exists());
    }

    [Fact]
    public void The_shell_pool_never_grows()
    {
        var scene = SceneManager.Open("Turret");
        var pool = scene.Add(new SceneObject("ShellPool")).Add(new ShellPool());
        pool.Initialize(BulletTemplate, 2);
        Assert.NotNull(pool.GetShell());
        Assert.NotNull(pool.GetShell());
        // Unlike the bullet pool, an empty shell pool returns null, so a caller has to be ready
        // for that.
        Assert.Null(pool.GetShell());
    }

    [Theory]
    [InlineData("Ground", 1, 0)]
    [InlineData("Vehicles", 0, 1)]
    [InlineData("Water", 0, 0)]
    [InlineData(null, 0, 0)]
    public void A_shot_plays_the_hit_effect_of_the_layer_it_hits_and_none_when_it_misses(
        string? layer,
        int ground,
        int vehicle
    )
    {
        // Defined before the wall is made, because its layer number is looked up by name.
        Layers.Define(8, "Ground");
        Layers.Define(9, "Vehicles");
        Layers.Define(12, "Water");
        var scene = SceneManager.Open("Turret");
        // A null layer means no wall at all, which is the row for a miss.
        if (layer is not null)
        {
            var wall = scene.Add(new SceneObject("Wall") { Layer = Layers.NameToLayer(layer) });
            wall.Transform.Position = new Vector3(0, 0, 20);
            wall.Add(new BoxCollider { Size = new Vector3(10, 10, 1) });
        }
        var (gun, plays) = Gun(scene);
        Frames(2);
        gun.Fire();
        Frames(60);
        Assert.Equal((ground, vehicle), (plays["ground"], plays["vehicle"]));
        // A bullet that hit is back in its pool at once; one that missed is still on its way.
        Assert.Equal(layer is null ? 49 : 50, BulletPool.Instance!.Idle.Count);
    }

    [Fact]
    public void A_round_that_strikes_a_vehicle_sets_off_its_blow_there_and_one_on_a_drone_does_not()
    {
        Layers.Define(9, "Vehicles");
        var scene = SceneManager.Open("Turret");
        var armour = scene.Add(new SceneObject("Bmp") { Layer = 9 });
        armour.Transform.Position = new Vector3(0, 0, 20);
        armour.Add(new BoxCollider { Size = new Vector3(6, 6, 1) });
        var body = armour.Add(new Destructible { DamageMax = 100 });
        var impact = scene.Add(new SceneObject("Impact")).Add(new FeedbackPlayer());
        // Impact starts at the origin with a bomb range of 1.6, while the armour stands 20 m off.
        // Damage on the armour therefore shows that the blow was set off at the point of the hit.
        new SceneObject("Bomb", impact.Owner).Add(new Bomb { Damage = 2.2f, Range = 1.6f });
        var blows = 0;
        impact.Played += (_, _, _) => blows++;
        var (gun, _) = Gun(scene);
        gun.impactFeedback = impact;
        Frames(2);

        gun.Fire();
        Frames(30);
        Assert.Equal(1, blows);
        Assert.True(body.Damage > 0, $"damage {body.Damage}");

        // Stands at 10 m, in front of the armour at 20, so the second shot meets it first. It
        // shares the armour's layer, so the layer alone cannot decide whether a blow is due.
        var drone = scene.Add(new SceneObject("Drone") { Layer = 9 });
        drone.Transform.Position = new Vector3(0, 0, 10);
        drone.Add(new SphereCollider { Radius = 2 });
        drone.Add(new EnemyDrone { quota = Quota(scene, 3) });
        Frames(2);
        gun.Fire();
        Frames(30);
        Assert.Equal(1, blows);
    }

    [Fact]
    public void Bullets_wear_a_drone_down_until_it_explodes_once_and_counts_as_shot_down()
    {
        Layers.Define(9, "Vehicles");
        var scene = SceneManager.Open("Turret");
        var level = Level(scene);
        var quota = Quota(scene, 3);
        var drone = scene.Add(new SceneObject("Drone") { Layer = 9 });
        drone.Transform.Position = new Vector3(0, 0, 30);
        drone.Add(new SphereCollider { Radius = 2 });
        var blasts = 0;
        var blast = scene.Add(new SceneObject("Blast")).Add(new FeedbackPlayer());
        blast.Played += (_, _, _) => blasts++;
        var enemy = drone.Add(new EnemyDrone { explosionFeedback = blast, quota = quota });
        var (gun, _) = Gun(scene);
        gun.damagePerBullet = 2;
        // With no spread each bullet flies straight at the drone, so a miss cannot upset the count
        // of shots.
        gun.bulletSpreadAngle = 0;
        Frames(2);
        // Thirty frames between shots let each bullet arrive before the next. Five shots of 2 do
        // at most 10 damage, and the drone must explode exactly once however many of them it
        // takes.
        for (var shot = 0; shot < 5; shot++)
        {
            gun.Fire();
            Frames(30);
        }
        Assert.True(enemy.exploded);
        Assert.Equal(1, blasts);
        Assert.False(drone.Exists());
        Assert.Equal(1, quota.ShotDown);
        Assert.Equal(1, level.mainTargetHit);
    }

    [Fact]
    public void The_quota_wins_the_level_at_its_count_and_a_drone_beyond_it_changes_nothing()
    {
        var scene = SceneManager.Open("Turret");
        var level = Level(scene);
        var quota = Quota(scene, 3);
        Frames(1);
        // Counts the level's targets before any is credited; the three slots of the quota give 3.
        level.UpdateTargetsCount();
        Assert.Equal(3, level.mainTargetsAll);
        // One credit more than there are slots, so the last must leave the hits and the plane
        // kills at 3.
        for (var i = 0; i < 4; i++)
            quota.Credit();
        Assert.True(level.IsWon);
        Assert.Equal(3, level.mainTargetHit);
        Assert.Equal(3, level.killsCounter[TargetType.Plane]);
    }

    [Fact]
    public void A_drone_that_reaches_the_player_hits_once_and_is_gone()
    {
        var scene = SceneManager.Open("Turret");
        var player = scene.Add(new SceneObject("Player"));
        var hits = 0;
        var hit = scene.Add(new SceneObject("Hit")).Add(new FeedbackPlayer());
        hit.Played += (_, _, _) => hits++;
        var drone = scene.Add(new SceneObject("Drone"));
        drone.Transform.Position = new Vector3(0, 20, 200);
        var enemy = drone.Add(new EnemyDrone());
        enemy.SetPlayerTransform(player.Transform, null, hit);
        // 201 m at 30 m/s.
        Frames(60 * 6);
        // The start is sqrt(200² + 20²) = 201 m away and six seconds cover 180, which leaves 21.
        // The next two seconds are worth 60 m, more than enough to arrive.
        Assert.Equal(21, enemy.distanceToPlayer, 0.5f);
        Assert.Equal(0, hits);
        Frames(60 * 2);
        Assert.Equal(1, hits);
        Assert.True(enemy.exploded);
        Assert.False(drone.Exists());
    }

    [Fact]
    public void A_weaving_drone_swerves_off_its_line_and_still_reaches_the_player_in_the_same_time()
    {
        var scene = SceneManager.Open("Turret");
        var player = scene.Add(new SceneObject("Player"));
        var hits = 0;
        var hit = scene.Add(new SceneObject("Hit")).Add(new FeedbackPlayer());
        hit.Played += (_, _, _) => hits++;
        var drone = scene.Add(new SceneObject("Drone"));
        drone.Transform.Position = new Vector3(0, 20, 200);
        var enemy = drone.Add(new EnemyDrone { weave = 10 });
        enemy.SetPlayerTransform(player.Transform, null, hit);
        var widest = 0f;
        for (var frame = 0; frame < 60 * 6; frame++)
        {
            // Stepped one frame at a time to catch the widest swing, which a single look at the
            // end would probably miss. The total is still six seconds, as for the straight drone.
            Frames(1);
            widest = Math.Max(widest, Math.Abs(drone.Transform.Position.X));
        }
        Assert.InRange(widest, 8, 10.01f);
        // The same 21 m as without weaving, so the sideways swing does not slow the approach.
        Assert.Equal(21, enemy.distanceToPlayer, 0.5f);
        Frames(60 * 2);
        Assert.Equal(1, hits);
        Assert.False(drone.Exists());
    }

    [Fact]
    public void Waves_take_over_at_their_second_and_send_larger_flights_spread_over_a_wider_arc()
    {
        var scene = SceneManager.Open("Turret");
        var player = scene.Add(new SceneObject("Player"));
        var sent = new List<(float Seconds, Vector3 At, float Speed)>();
        var spawner = scene
            .Add(new SceneObject("Spawner"))
            .Add(
                new EnemyDroneSpawner
                {
                    enemyDroneTemplate = new Template("Drone", () =>
                    {
                        var item = new SceneObject("Drone");
                        item.Add(new EnemyDrone());
                        return item;
                    }),
                    playerTransform = player.Transform,
                    waves =
                    [
                        new DroneWave { Every = 2, Arc = 10 },
                        new DroneWave
                        {
                            From = 5,
                            Every = 4,
                            Count = 3,
                            Arc = 120,
                            Height = [50, 60],
                            Speed = 40,
                            Weave = 5,
                        },
                    ],
                }
            );
        // Times are measured from here, as the clock need not stand at zero. The handler is added
        // before any frame runs, so the drone sent at 0 s is recorded too.
        var started = Time.Now;
        spawner.Spawned += drone => sent.Add((Time.Now - started, drone.Transform.Position, drone.speed));
        // The drone at 4 s puts the next one at 6, by when the second wave rules and its interval
        // of 4 leads to 10. Eleven seconds take in both flights and stop short of the one at 14.
        Frames(60 * 11);
        var early = sent.Where(drone => drone.Seconds < 5).ToList();
        var late = sent.Where(drone => drone.Seconds >= 5).ToList();
        // Singles at 0, 2 and 4 s, then three at a time at 6 and 10 s.
        Assert.Equal(3, early.Count);
        Assert.Equal(6, late.Count);
        // An arc of 10 degrees is 5 to either side, or 0.087 radians.
        Assert.All(early, drone => Assert.InRange(MathF.Abs(MathF.Atan2(drone.At.X, drone.At.Z)), 0, 0.09f));
        // Takes the first flight alone and sorts it, so the order in which its drones were sent
        // does not matter. The arc of 120 splits into thirds of 40 degrees, starting at -60.
        var bearings = late.Take(3).Select(drone => MathF.Atan2(drone.At.X, drone.At.Z) * 180 / MathF.PI).Order();
        // One to each third of the arc: left, ahead and right.
        Assert.Collection(
            bearings,
            left => Assert.InRange(left, -60, -20),
            ahead => Assert.InRange(ahead, -20, 20),
            right => Assert.InRange(right, 20, 60)
        );
        Assert.All(late, drone => Assert.InRange(drone.At.Y, 50, 60));
        Assert.All(late, drone => Assert.Equal(40, drone.Speed));
    }

    [Theory]
    // Straight ahead, turned a quarter to the right, and looking straight down, which leaves the drone over the player.
    [InlineData(0, 0, 1, 0, 300, 0, 25, 300)]
    [InlineData(0, 0, 1, 90, 200, 200, 20, 0)]
    [InlineData(0, -1, 0, 10, 300, 0, 30, 0)]
    public void A_drone_appears_off_the_players_level_heading_at_a_world_height(
        float fx,
        float fy,
        float fz,
        float angle,
        float distance,
        float x,
        float height,
        float z
    )
    {
        // The player stands at a height of 2, which is not added: the drone's height is the one
        // passed in. A quarter turn takes +z to +x, so 200 m ahead becomes x = 200. Looking
        // straight down has no level part, so x and z stay at the player's.
        var at = EnemyDroneSpawner.SpawnPoint(new Vector3(0, 2, 0), new(fx, fy, fz), angle, distance, height);
        Assert.Equal(x, at.X, 0.01f);
        Assert.Equal(height, at.Y);
        Assert.Equal(z, at.Z, 0.01f);
    }

    [Fact]
    public void A_diagonal_stick_with_opposite_axes_still_moves_the_aim_point()
    {
        // The axes add up to 0, so a test of their sum would take this stick for idle. Each axis
        // is scaled by 2 on its own.
        var step = TurretCameraControl.AimStep(Quaternion.Identity, 1, -1, 2);
        Assert.Equal(new Vector3(2, -2, 0), step);
    }

    /// <summary>
    /// Puts all its events on one object and gives them to the quota as slots, so count is the
    /// number of drones that have to be shot down.
    /// </summary>
    private static DroneQuota Quota(Scene scene, int count)
    {
        var item = scene.Add(new SceneObject("Quota"));
        return item.Add(
            new DroneQuota
            {
                Slots =
                [
                    .. Enumerable
                        .Range(0, count)
                        .Select(_ =>
                            item.Add(new DemolitionEvent { localSubscription = false, targetType = TargetType.Plane })
                        ),
                ],
            }
        );
    }

    /// <summary>A gun at the origin firing along +z with a muzzle, its bullet pool, and counted hit effects.</summary>
    private static (ShootTurret Gun, Dictionary<string, int> Plays) Gun(Scene scene)
    {
        // Both keys are set to zero beforehand, because adding to a missing dictionary key would
        // throw and a test may read a count that was never raised.
        var plays = new Dictionary<string, int> { ["ground"] = 0, ["vehicle"] = 0 };
        // The name serves as both the object's name and the key of its counter, so it has to be
        // one of the keys above.
        FeedbackPlayer Counted(string name)
        {
            var player = scene.Add(new SceneObject(name)).Add(new FeedbackPlayer());
            player.Played += (_, _, _) => plays[name]++;
            return player;
        }
        var gunObject = scene.Add(new SceneObject("Gun"));
        var muzzle = new SceneObject("Muzzle", gunObject);
        var gun = gunObject.Add(
            new ShootTurret
            {
                bulletTemplate = BulletTemplate,
                bulletSpawn = [muzzle.Transform],
                bulletSpreadAngle = 0,
                groundHitFeedback = Counted("ground"),
                vehicleHitFeedback = Counted("vehicle"),
            }
        );
        return (gun, plays);
    }
}
