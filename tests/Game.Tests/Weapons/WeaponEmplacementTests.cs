/*
 * Drives WeaponEmplacement through aiming, launching, heat, volleys, impacts and ammunition. Mount
 * opens a scene with a main camera 100 up and pitched 30 degrees down, and gives the gun a
 * template that builds Probe projectiles, which only report where they were launched. Those
 * positions collect in one list that the tests count or compare. The gun is not part of the scene,
 * so a test that needs its per-frame work steps the runtime and then calls the gun's Update
 * itself.
 */
using Pellucor.Game.Battle;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Tests.Weapons;

public sealed class WeaponEmplacementTests : GameTest
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the list starts empty.
    /// </summary>
    private readonly List<Vector3> launched = [];

    /// <summary>
    /// Constant curves make the upgrade level irrelevant. With a volley of 0 a shot leaves within
    /// TryFire itself, as the heat test relies on.
    /// </summary>
    private WeaponConfig Weapon(
        float reload = 0,
        int volley = 0,
        float between = 0,
        float heat = 0,
        float overheat = 0
    ) =>
        new()
        {
            WeaponName = "Test gun",
            _reloadTime = Curve.Constant(reload),
            _initialVelocity = Curve.Constant(50),
            ShootPerVolley = volley,
            TimeBetweenVolleyShot = between,
            HeatPerShot = heat,
            OverheatCooldownTime = overheat,
        };

    /// <summary>
    /// The scene opened here stays the active one, and tests add their muzzle or feedback players
    /// to it later. The template makes a new object at each call, so shots do not share a probe.
    /// </summary>
    private WeaponEmplacement Mount(WeaponConfig weapon)
    {
        var scene = SceneManager.Open("Level");
        var camera = scene.Add(new SceneObject("Main Camera") { Tag = Tags.MainCamera });
        camera.Transform.Position = new Vector3(0, 100, 0);
        camera.Transform.EulerAngles = new Vector3(30, 0, 0);
        return new WeaponEmplacement(weapon)
        {
            ProjectileTemplate = () =>
            {
                var probe = scene.Add(new SceneObject("Shot")).Add(new Probe());
                probe.Launched = launched.Add;
                return probe;
            },
        };
    }

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");

    private static void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Runtime.Step();
        }
    }

    [Fact]
    public void A_camera_looking_down_aims_where_its_ray_meets_the_ground_and_one_at_the_sky_fires_along_its_forward()
    {
        // The ray points 30 degrees below the horizon: falling 100 at a slope of 0.5 takes a
        // length of 200, which carries it 200 * 0.866 = 173.2 forward.
        var down = WeaponEmplacement.GroundAimPoint(
            new Vector3(0, 100, 0),
            Vector3.Normalize(new Vector3(0, -0.5f, MathF.Sqrt(3) / 2))
        );
        Assert.Equal(173.2f, down.Z, 0.1f);
        Assert.Equal(0, down.Y, 0.01f);

        // A level ray never meets the ground, and a rising one meets it only behind the camera.
        // The dot product proves the chosen point lies far ahead instead.
        foreach (var forward in new[] { Vector3.UnitZ, Vector3.Normalize(new Vector3(0, 0.3f, 1)) })
        {
            var sky = WeaponEmplacement.GroundAimPoint(new Vector3(0, 100, 0), forward);
            Assert.True(Vector3.Dot(sky - new Vector3(0, 100, 0), forward) > 900, $"{forward} aims at {sky}");
        }
    }

    [Fact]
    public void A_dropped_round_falls_at_the_scale_of_its_model_on_the_slot()
    {
        var scene = SceneManager.Open("Level");
        scene.Add(new SceneObject("Main Camera") { Tag = Tags.MainCamera }).Transform.Position = new Vector3(0, 100, 0);
        var bomb = scene.Add(new SceneObject("Bomb")).Add(new BombProjectile());
        bomb.BombVisual = new SceneObject("Model", bomb.Owner).Transform;
        var mortar = new WeaponEmplacement(Weapon()) { ProjectileTemplate = () => bomb, ModelScale = 0.15f };

        mortar.SpawnProjectile(null);
        Assert.Equal(new Vector3(0.15f), bomb.BombVisual.LocalScale);
        // The same bomb is spawned again by a mount without a ModelScale, so the 0.15 left by the
        // first spawn has to be overwritten.
        new WeaponEmplacement(Weapon()) { ProjectileTemplate = () => bomb }.SpawnProjectile(null);
        Assert.Equal(Vector3.One, bomb.BombVisual.LocalScale);
    }

    [Fact]
    public void A_gun_with_its_own_muzzle_fires_from_there_toward_the_cameras_aim_point_even_when_mounted_in_pairs()
    {
        var weapon = Weapon();
        weapon.isTwoSided = true;
        var gun = Mount(weapon);
        gun.SpawnProjectile(null);
        Near(new Vector3(0, 100, 0), launched[^1]);

        var muzzle = SceneManager.Active.Add(new SceneObject("Nose"));
        muzzle.Transform.Position = new Vector3(2, 96, 5);
        gun.Muzzle = muzzle.Transform;
        gun.SpawnProjectile(null);
        Near(muzzle.Transform.Position, launched[^1]);
        var aim = WeaponEmplacement.CalculateCameraForwardGroundIntersectionPoint();
        // The shot heads for the camera's ground point as seen from the muzzle, not parallel to
        // the camera's view, so the two lines meet at the target.
        var toward = Vector3.Normalize(aim - muzzle.Transform.Position);
        Near(toward, gun.GetShootDirection(muzzle.Transform.Position));

        // An inactive muzzle counts as none, and the launch returns to the camera's position.
        muzzle.SetActive(false);
        gun.SpawnProjectile(null);
        Near(new Vector3(0, 100, 0), launched[^1]);
    }

    [Fact]
    public void Heat_fills_on_the_fourth_shot_which_still_fires_and_the_weapon_is_ready_a_frame_after_an_instant_cooldown()
    {
        var gun = Mount(Weapon(heat: 0.25f));
        var finished = 0;
        WeaponEvents.OnWeaponFiredFinished = () => finished++;

        // Four shots of 0.25 add up to exactly 1, so the fifth is refused and the finished
        // callback has run once.
        Assert.All(Enumerable.Range(0, 4), _ => Assert.True(gun.TryFire(null)));
        Assert.False(gun.TryFire(null));
        Assert.Equal((1, 4), (finished, launched.Count));
        Frames(1);
        gun.Update();
        Assert.True(gun.CanShoot());
    }

    [Fact]
    public void A_volley_leaves_one_shot_a_frame_apart_at_the_least_and_only_then_reloads()
    {
        // TryFire only starts the volley; its shots leave during later updates. At 60 frames a
        // second the two gaps of 0.1 s come to 12 frames, the lower bound checked below.
        var gun = Mount(Weapon(reload: 0.5f, volley: 3, between: 0.1f));
        Assert.True(gun.TryFire(null));
        Assert.Empty(launched);
        Assert.False(gun.CanShoot());

        var frames = 0;
        // The cap ends the loop if the gun stalls, and the count is then 61, which fails the range
        // check rather than hanging the test.
        while (launched.Count < 3 && frames++ < 60)
        {
            Runtime.Step();
            gun.Update();
        }
        Assert.InRange(frames, 12, 15);
        Assert.False(gun.CanShoot());
        // No gun.Update is called here: the reload runs out by the passing of time alone.
        Frames(31);
        Assert.True(gun.CanShoot());
    }

    /// <summary>
    /// The limit between ground and air lies above 1.3 and no higher than 1.31. An air hit keeps
    /// its height, while a ground hit is moved: 1.3 down to 0.05, and -2 up to -0.5.
    /// </summary>
    [Theory]
    [InlineData(1.3f, 0.05f, false)]
    [InlineData(1.31f, 1.31f, true)]
    [InlineData(-2f, -0.5f, false)]
    public void An_impact_plays_the_ground_or_the_air_hit_at_its_height(float height, float played, bool air)
    {
        var weapon = Weapon();
        weapon.HitGroundFeedbacks = [WeaponFeedbackType.ROCKET_HIT_GROUND];
        weapon.HitAirFeedbacks = [WeaponFeedbackType.ROCKET_HIT_AIR];
        var gun = Mount(weapon);
        var scene = SceneManager.Active;
        var ground = scene.Add(new SceneObject("Ground hit")).Add(new FeedbackPlayer());
        var sky = scene.Add(new SceneObject("Air hit")).Add(new FeedbackPlayer());
        scene
            .Add(new SceneObject("Feedbacks"))
            .Add(
                new WeaponFeedbackManager
                {
                    _feedbacks =
                    [
                        new(WeaponFeedbackType.ROCKET_HIT_GROUND, ground),
                        new(WeaponFeedbackType.ROCKET_HIT_AIR, sky),
                    ],
                }
            );
        // Only the expected player is listened to, so this stays null and the test fails if the
        // other one plays.
        Vector3? at = null;
        (air ? sky : ground).Played += (_, point, _) => at = point;

        gun.OnProjectileImpact(new Vector3(3, height, 4));

        Assert.Equal(new Vector3(3, played, 4), at);
    }

    [Fact]
    public void Unlimited_ammunition_shoots_from_an_empty_count_and_a_limited_weapon_does_not()
    {
        // The config sets no ammunition, so the count is empty and only the unlimited flag lets
        // the gun shoot.
        var gun = Mount(Weapon());
        Assert.True(gun.CanShoot());
        gun.IsAmmoUnlimited = false;
        Assert.False(gun.CanShoot());
        Assert.True(gun.IsOutOfAmmo());
    }

    private sealed class Probe : Projectile
    {
        public Action<Vector3>? Launched { get; set; }

        /// <summary>
        /// The base Init is not called and the impact callback is dropped, so a probe neither flies
        /// nor reports a hit; the impact test calls OnProjectileImpact directly.
        /// </summary>
        public override void Init(
            Vector3 position,
            Vector3 direction,
            float initialVelocity,
            Action<Vector3> onImpact
        ) => Launched?.Invoke(position);
    }
}
