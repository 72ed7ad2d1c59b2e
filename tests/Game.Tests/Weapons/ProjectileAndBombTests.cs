/*
 * Flies bombs, rockets, bullets and enemy streaks through small scenes and checks where, and how
 * often, they report an impact. A test sets up colliders, calls Init with a position, a direction,
 * a speed and an impact callback, and then steps the runtime, where 60 frames make a second.
 * Impacts are gathered in a list or a counter, so a missing one and a second one both fail. The
 * last tests leave flight aside and check how upgrades and damage set a blast's strength and the
 * size of its dust.
 */
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Tests.Weapons;

public sealed class ProjectileAndBombTests : GameTest
{
    private static void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Runtime.Step();
    }

    [Fact]
    public void A_bomb_whistles_as_it_falls_and_falls_silent_where_it_lands()
    {
        SceneManager.Open("Level");
        var heard = new List<AudioClip>();
        // The event is static and would go on filling this list after the test, so the handler is
        // removed in the finally block even when a check fails.
        AudioMixer.Started += heard.Add;
        try
        {
            var bomb = Content.Scenes.Missions.BattleWeapons.Projectiles["BombProjectile"]();
            var impacts = 0;
            bomb.Init(new Vector3(0, 30, 0), new Vector3(0, -1, 0), 5, _ => impacts++);
            Frames(2);
            var whistle = bomb.Owner.Get<AudioSource>()!;
            // Comparing the whole list shows that the whistle started once and that nothing else
            // sounded with it.
            Assert.Equal([Content.Sounds.SoundCatalogue.Get(Content.Sounds.SoundNames.BombWhistle)], heard);
            Assert.True(whistle.IsPlaying);

            // At a steady 5 units a second the fall from 30 would take six seconds, so landing
            // within these four depends on the bomb gathering speed.
            Frames(60 * 4);
            Assert.Equal(1, impacts);
            Assert.False(whistle.IsPlaying);
        }
        finally
        {
            AudioMixer.Started -= heard.Add;
        }
    }

    /// <summary>A trail keeps its points while switched off, so a reused rocket's smoke must be cleared as it goes.</summary>
    [Fact]
    public void A_rocket_taken_back_and_fired_again_elsewhere_draws_no_smoke_of_its_first_flight()
    {
        SceneManager.Open("Level");
        var rocket = Content.Scenes.Missions.BattleWeapons.Projectiles["RocketProjectile"]();
        var smoke = rocket.Owner.GetInChildren<Trail>()!;
        rocket.Init(new Vector3(0, 50, 0), Vector3.UnitZ, 40, _ => { });
        Frames(30);
        // Makes sure that the first flight left smoke; without any, the check at the end would
        // prove nothing.
        Assert.True(smoke.Points.Count > 3);

        // Switches the object off for a frame and on again, then launches the same rocket 200
        // units to the side.
        rocket.Owner.SetActive(false);
        Frames(1);
        rocket.Owner.SetActive(true);
        rocket.Init(new Vector3(200, 50, 0), Vector3.UnitZ, 40, _ => { });
        Frames(30);

        Assert.True(smoke.Points.Count > 3);
        // A point left from the first flight would lie near X = 0, far outside this range.
        Assert.All(smoke.Points, point => Assert.InRange(point.Position.X, 190, 210));
    }

    [Fact]
    public void A_rocket_that_sinks_below_the_ground_reports_one_impact_at_ground_level()
    {
        var scene = SceneManager.Open("Level");
        var item = new SceneObject("Rocket");
        var body = item.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
        item.Add(new SphereCollider { Radius = 0.5f, IsTrigger = true });
        // Without the delay the rocket checks for collisions from the start of its flight.
        var rocket = item.Add(new RocketProjectile { _rigidbody = body, enableCollisionCheckDelay = false });
        scene.Add(item);
        var impacts = new List<Vector3>();

        rocket.Init(new Vector3(0, 20, 0), new Vector3(0, -1, 0), 60, impacts.Add);
        // A fall of 20 at 60 units a second takes 20 frames. The other 20 would show a second
        // impact.
        Frames(40);

        var impact = Assert.Single(impacts);
        // The scene has no ground collider, so height 0 itself counts as the ground. The rocket
        // moves a whole unit per frame, yet the point it reports must lie within 0.01 of that
        // height.
        Assert.Equal(0, impact.Y, 0.01f);
        Assert.False(rocket.IsFlying);
    }

    /// <summary>
    /// By a shore the water runs on under the land: a shot that strikes the ground or a vehicle there hits, and only
    /// one that comes down on the open water splashes without an impact.
    /// </summary>
    [Theory]
    [InlineData(false, false, null)]
    [InlineData(true, false, 0f)]
    [InlineData(true, true, 1.75f)]
    public void A_shot_splashes_only_where_the_water_is_the_first_thing_it_meets(
        bool ground,
        bool vehicle,
        float? impactHeight
    )
    {
        var scene = SceneManager.Open("Level");
        var water = Layers.NameToLayer("WaterSurface");
        // Layer names may already be defined when the test runs, so the layer is only defined if
        // the lookup gives a negative number. The assignment inside the call also puts the new
        // number into the local used below.
        if (water < 0)
            Layers.Define(water = 4, "WaterSurface");
        // The water's top is at -0.65 + 0.05 = -0.6, below the ground's top at 0 and the gun's top
        // at 1 + 0.75 = 1.75. A shot from above therefore meets the gun first, then the ground,
        // then the water, and the expected heights are those tops.
        scene
            .Add(new SceneObject("Water") { Layer = water })
            .Add(new BoxCollider { Size = new Vector3(100, 0.1f, 100), Center = new Vector3(0, -0.65f, 0) });
        if (ground)
            scene
                .Add(new SceneObject("Ground"))
                .Add(new BoxCollider { Size = new Vector3(100, 1, 100), Center = new Vector3(0, -0.5f, 0) });
        if (vehicle)
            scene
                .Add(new SceneObject("Gun"))
                .Add(new BoxCollider { Size = new Vector3(3, 1.5f, 5), Center = new Vector3(0, 1, 0) });
        Frames(1);
        var shot = scene.Add(new SceneObject("Shot")).Add(new BulletProjectile());
        var impacts = new List<Vector3>();

        shot.Init(new Vector3(0, 10, 0), new Vector3(0, -1, 0), 60, impacts.Add);
        Frames(30);

        // A null height marks the row with open water, where the shot must report nothing at all.
        if (impactHeight is { } height)
            Assert.Equal(height, Assert.Single(impacts).Y, 0.05f);
        else
            Assert.Empty(impacts);
    }

    /// <summary>
    /// A missile that comes in low onto a boat's side meets the hull where the water lies straight below the point; it
    /// still hits the boat, whether its ray ahead or its trigger finds the hull first.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_rocket_that_meets_a_boats_hull_at_the_water_line_hits_it_and_makes_no_splash(bool rayAhead)
    {
        var scene = SceneManager.Open("Level");
        var water = Layers.NameToLayer("WaterSurface");
        if (water < 0)
            Layers.Define(water = 4, "WaterSurface");
        scene
            .Add(new SceneObject("Water") { Layer = water })
            .Add(new BoxCollider { Size = new Vector3(200, 0.1f, 200), Center = new Vector3(0, -0.65f, 0) });
        var boat = new SceneObject("Boat");
        // The hull reaches from -0.4 to 1.2 in height, just above the water's top at -0.6, and its
        // near side is at X = -2. A solid hull is there for the ray ahead to find; as a trigger it
        // is left to the rocket's own trigger.
        boat.Add(
            new BoxCollider
            {
                Size = new Vector3(4, 1.6f, 10),
                Center = new Vector3(0, 0.4f, 0),
                IsTrigger = !rayAhead,
            }
        );
        boat.Add(new Destructible());
        scene.Add(boat);
        var triggers = Layers.NameToLayer("Triggers");
        if (triggers < 0)
            Layers.Define(triggers = 10, "Triggers");
        var item = new SceneObject("Rocket") { Tag = Projectile.PlayerShotTag, Layer = triggers };
        var body = item.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
        item.Add(new SphereCollider { Radius = 0.5f, IsTrigger = true });
        var rocket = item.Add(new RocketProjectile { _rigidbody = body, enableCollisionCheckDelay = false });
        scene.Add(item);
        var impacts = new List<Vector3>();
        var splashes = 0;
        WeaponEvents.OnFloorReached += (_, _) => splashes++;

        // The rocket flies level at 0.3, inside the hull's height. The 28 units to the hull take
        // 0.7 s, or 42 frames at 40 units a second, and the other frames would show a second
        // impact or a late splash.
        rocket.Init(new Vector3(-30, 0.3f, 0), new Vector3(1, 0, 0), 40, impacts.Add);
        Frames(90);

        // The hull's side is at -2 and the rocket's sphere has a radius of 0.5, so a touch is due
        // from about -2.5 on.
        Assert.InRange(Assert.Single(impacts).X, -3, -1.5f);
        Assert.Equal(0, splashes);
    }

    /// <summary>
    /// A gun's burst at the aircraft climbs the line that the aircraft's bomb comes down, and passes the bomb; a burst
    /// that crosses the bomb's fall strikes it where it meets it.
    /// </summary>
    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 30f)]
    public void An_enemy_streak_strikes_a_falling_bomb_only_when_it_crosses_its_fall(bool headOn, float impactHeight)
    {
        var scene = SceneManager.Open("Level");
        scene
            .Add(new SceneObject("Ground"))
            .Add(new BoxCollider { Size = new Vector3(200, 1, 200), Center = new Vector3(0, -0.5f, 0) });
        // Shots and streaks fly on the trigger layer, which the bomb's ray ahead does not see.
        var triggers = Layers.NameToLayer("Triggers");
        if (triggers < 0)
            Layers.Define(triggers = 10, "Triggers");
        var item = scene.Add(new SceneObject("Bomb") { Tag = Projectile.PlayerShotTag, Layer = triggers });
        item.Add(new SphereCollider { Radius = 0.4f, IsTrigger = true });
        var bomb = item.Add(new BombProjectile());
        var streak = scene.Add(new SceneObject("EnemyTracer") { Tag = Projectile.BulletTag, Layer = triggers });
        var tracer = streak.Add(new Engine.Effects.Tracer { HitRadius = 0.3f });
        var impacts = new List<Vector3>();
        bomb.Init(new Vector3(0, 60, 0), new Vector3(0, -1, 0), 6, impacts.Add);
        // Lets the bomb fall to about 31 before the streak is fired. The limit of 600 frames makes
        // a bomb that hangs in the air fail the test instead of stalling it.
        for (var frame = 0; frame < 600 && bomb.Transform.Position.Y > 31; frame++)
            Runtime.Step();

        var at = bomb.Transform.Position.Y;
        // Head-on, the streak climbs the bomb's own line from 0.5 and starts at - 1.5 along it,
        // which is one unit below the bomb. Crossing, it runs sideways 0.3 below the bomb and
        // starts one unit beside its fall.
        if (headOn)
            tracer.FireLine(new Vector3(0, 0.5f, 0), new Vector3(0, 100, 0), 200, startOffset: at - 1.5f);
        else
            tracer.FireLine(new Vector3(-1, at - 0.3f, 0), new Vector3(20, at - 0.3f, 0), 200);
        Frames(600);

        // A bomb that is passed goes on to the ground at 0; one that is struck reports near 30,
        // where the streak was fired. The tolerance of 1.5 covers the distance it falls in
        // between.
        Assert.Equal(impactHeight, Assert.Single(impacts).Y, 1.5f);
    }

    [Fact]
    public void A_bomb_gathers_speed_to_its_maximum_and_no_faster()
    {
        var scene = SceneManager.Open("Level");
        var bomb = scene.Add(new SceneObject("Bomb")).Add(new BombProjectile { MaxSpeed = 200 });
        // The bomb starts with no speed and high enough never to land: 26 seconds at 200 cover at
        // most 5200 of the 10,000 units.
        bomb.Init(new Vector3(0, 10_000, 0), new Vector3(0, -1, 0), 0, _ => { });
        var start = bomb.Transform.Position.Y;
        Frames(60 * 25);
        var before = bomb.Transform.Position.Y;
        Frames(60);

        // The distance covered in one second is the speed, so 200 here means that the limit is
        // reached and kept.
        Assert.Equal(200, before - bomb.Transform.Position.Y, 1f);
        Assert.True(start - before > 200 * 5);
    }

    /// <summary>
    /// The rows fit a strength of 0.5 + level / 400 and a range of eight times the strength: level
    /// 40 gives 0.6 and 4.8. Damage at level 40 is 10 * 1.4 = 14; by the same measure level 100
    /// gives 20, and the weak point lifts it to 30.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0.5f, 4, 10)]
    [InlineData(40, false, 0.6f, 4.8f, 14)]
    [InlineData(100, true, 0.75f, 6, 30)]
    public void Bomb_power_follows_the_upgrade_and_a_weak_point_and_never_compounds(
        int powerLevel,
        bool weakPoint,
        float strength,
        float range,
        float damage
    )
    {
        // With the upgrades per drone off, the power comes from the shared configuration built
        // below.
        RemoteConfigLoader.IncrementalPerDroneConfig.IsEnabled = false;
        RemoteConfigLoader.GameSettingsConfig.isPerfectHitEnabled = true;
        var scene = SceneManager.Open("Level");
        var power = new Pellucor.Game.Progression.IncrementalConfig
        {
            PreferenceKey = "power",
            StartValue = powerLevel,
        };
        scene
            .Add(new SceneObject("Upgrades"))
            .Add(
                new Pellucor.Game.Progression.UpgradeAbilities
                {
                    powerConfig = power,
                    speedConfig = new() { PreferenceKey = "speed" },
                    reloadConfig = new() { PreferenceKey = "reload" },
                    armorConfig = new() { PreferenceKey = "armour" },
                }
            );
        if (weakPoint)
        {
            var weak = scene.Add(new SceneObject("Weak") { Tag = "PerfectHit" });
            // The weak point is 0.2 from the centre of the blast, well within its range, and is
            // known by its tag.
            weak.Transform.Position = new Vector3(0.2f, 0, 0);
            weak.Add(new SphereCollider { Radius = 0.05f, IsTrigger = true });
        }
        var blast = scene.Add(new SceneObject("Blast"));
        var bomb = blast.Add(new Bomb { Damage = 10 });
        blast.Add(new SetBombPower { destructionBomb = bomb });
        var perfect = 0;
        SetBombPower.OnAppliedPerfectHit += () => perfect++;

        // Two blasts from the same bomb: if the second built on the first one's result, level 40
        // would give 14 * 1.4 = 19.6 instead of 14. The weak point is still reported for each
        // blast, hence two.
        bomb.Explode(Vector3.Zero);
        bomb.Explode(Vector3.Zero);

        Assert.Equal((strength, range, damage), (bomb.Strength, bomb.Range, bomb.Damage), new Near());
        Assert.Equal(weakPoint ? 2 : 0, perfect);
    }

    /// <summary>
    /// Below 20 the damage is divided by 8, and from 20 on by 30, so the scale drops at the
    /// boundary: 19.9 gives about 2.49 and 20 gives 0.67. The value 20 itself belongs to the upper
    /// range.
    /// </summary>
    [Theory]
    [InlineData(16, 2)]
    [InlineData(19.9f, 19.9f / 8)]
    [InlineData(20, 20 / 30f)]
    [InlineData(60, 2)]
    public void Building_dust_is_sized_by_the_bomb_s_damage(float damage, float scale)
    {
        var pool = new BuildingExplosionsParticlePool
        {
            TemplateObject = new Template("Dust", () => new SceneObject()),
        };
        Assert.Equal(scale, pool.ScaleFor(damage), 3);
    }

    /// <summary>
    /// Compares the three floats with a tolerance of 0.001 each, since the scaled values need not
    /// come out exact.
    /// </summary>
    private sealed class Near : IEqualityComparer<(float, float, float)>
    {
        public bool Equals((float, float, float) a, (float, float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) < 1e-3f
            && MathF.Abs(a.Item2 - b.Item2) < 1e-3f
            && MathF.Abs(a.Item3 - b.Item3) < 1e-3f;

        /// <summary>
        /// Values that count as equal must share a hash, and near values cannot be hashed alike by
        /// their bits, so all get the same one.
        /// </summary>
        public int GetHashCode((float, float, float) value) => 0;
    }
}
