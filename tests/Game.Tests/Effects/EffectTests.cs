/*
 * Plays effects from the catalogue and freshly built explosions in a scene opened for each test,
 * then reads live particles, printed decals and object state. Nothing moves until a test calls
 * Runtime.Step, so each check sees the world after a known number of frames. The runtime, the
 * decal list and the remote settings are reached through static members, so the constructor resets
 * the runtime before opening its scene and Dispose resets it again. The blast tests build their
 * own ground from box colliders, because where a mark lands depends on what lies below the blast.
 */
using Pellucor.Content.Effects;

namespace Pellucor.Game.Tests.Effects;

/// <summary>The prepared effects play, end, and go back to their pools; blasts glow hot and leave their marks.</summary>
public sealed class EffectTests : IDisposable
{
    private readonly Scene scene;

    public EffectTests()
    {
        Runtime.Reset();
        FeedbackPlayer.AudioEnabled = false;
        scene = SceneManager.Open("Effects");
    }

    public void Dispose() => Runtime.Reset();

    /// <summary>
    /// Takes each catalogue name except the five listed, so a newly added effect is tested without
    /// touching this file. An effect that does not end by itself has to join the exceptions, or the
    /// pool test fails waiting for its copy to switch off.
    /// </summary>
    public static TheoryData<string> OneShots =>
        [
            .. EffectCatalogue.Names.Except([
                EffectNames.Fire,
                EffectNames.SmokeColumn,
                EffectNames.RocketSmoke,
                EffectNames.Tracer,
                EffectNames.Scorch,
            ]),
        ];

    [Theory]
    [MemberData(nameof(OneShots))]
    public void A_pooled_one_shot_effect_plays_ends_and_returns_to_its_pool(string name)
    {
        // The pool's owner gets one frame in the scene before the first copy is asked for.
        var pool = EffectCatalogue.Pool(scene.Add(new SceneObject("Pools")), name, size: 2);
        Runtime.Step();

        var copy = pool.Get(new Vector3(10, 0, 20));
        var player = copy.Get<FeedbackPlayer>()!;
        player.Play(new Vector3(10, 0, 20));
        Runtime.Step(2);

        Assert.True(player.IsPlaying, $"{name} shows something");
        Assert.True(copy.GetAllInChildren<ParticleSystem>().Sum(system => system.Count) > 0);
        // 600 frames is the upper limit for an effect to finish. Going inactive is the sign that
        // the copy has returned, and the next Get must hand out that same object although the pool
        // was made with size 2.
        Runtime.Step(60 * 10);
        Assert.False(copy.ActiveSelf, $"{name} hands itself back");
        Assert.Same(copy, pool.Get());
    }

    [Theory]
    [InlineData(EffectNames.Fire)]
    [InlineData(EffectNames.SmokeColumn)]
    public void A_burning_wreck_smokes_until_stopped_and_then_dies_away(string name)
    {
        var effect = EffectCatalogue.Template(name).Spawn();
        var player = effect.Get<FeedbackPlayer>()!;
        player.Play(Vector3.Zero);
        // Still playing after 1200 frames shows that the effect does not run out by itself, which
        // is what separates these two from the one-shots.
        Runtime.Step(60 * 20);
        Assert.True(player.IsPlaying);

        // Stop may leave particles in the air, so the player is not checked at once but given 720
        // frames to fall silent.
        player.Stop();
        Runtime.Step(60 * 12);
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void A_ground_blast_glows_hot_prints_a_scorch_mark_and_grows_with_its_size()
    {
        // The remote records ask for the thermal explosion.
        Pellucor.Game.Foundation.RemoteConfigLoader.VisualEffectsConfig.isFlirExplosionEnabled = true;
        var small = scene.Add(Explosions.Ground(EffectSize.Small));
        var huge = scene.Add(Explosions.Ground(EffectSize.Huge));
        var air = scene.Add(Explosions.Air(EffectSize.Large));
        Runtime.Step();

        // The order of these calls matters: the checks below take mark 0 for the small blast and
        // mark 1 for the huge one.
        small.Get<FeedbackPlayer>()!.Play(new Vector3(5, 0.5f, 5));
        huge.Get<FeedbackPlayer>()!.Play(new Vector3(-30, 0.5f, 40));
        air.Get<FeedbackPlayer>()!.Play(new Vector3(0, 80, 0));
        Runtime.Step();

        // Three blasts but two marks, since the one in the air at 80 m must print none.
        Assert.Equal(2, Decals.Count);
        Assert.True(Decals.Marks[1].Size > Decals.Marks[0].Size * 4);
        // The blast went off at 0.5 and this scene has no ground collider, yet the mark has to lie
        // at exactly 0.
        Assert.Equal(0, Decals.Marks[0].Position.Y);
        Assert.Contains(small.GetAllInChildren<ParticleSystem>(), system => system.Hot && system.Count > 0);
        Assert.Null(air.GetAllInChildren<ParticleSystem>().FirstOrDefault(system => system.Owner.Name == "Dust ring"));
    }

    /// <summary>
    /// A shore in a box: land to the west with its top at 0, the sea everywhere at the water level and running on under
    /// the land, a pier over the sea, a boat's hull on the sea and a truck on the land.
    /// </summary>
    public static TheoryData<string, float, float?> Blasts =>
        new()
        {
            { "open sea", 40, null },
            { "land", -40, 0 },
            { "pier over the sea", 60, 1.3f },
            { "boat's hull on the sea", 20, null },
            { "truck on the land", -20, 0 },
        };

    [Theory]
    [MemberData(nameof(Blasts))]
    public void A_ground_blast_marks_the_fixed_surface_under_it_and_throws_spray_on_water(
        string where,
        float x,
        float? markHeight
    )
    {
        // A slab's top is its centre plus half its height: the sea's is -0.7 + 0.1 = -0.6, the
        // land's -0.5 + 0.5 = 0 and the pier's 1.2 + 0.1 = 1.3. The last two are the mark heights
        // that the cases expect.
        const float Sea = -0.6f;
        Slab(
            "Sea",
            new Vector3(0, Sea - 0.1f, 0),
            new Vector3(400, 0.2f, 400),
            Pellucor.Content.Landscapes.LandscapeLayers.Water
        );
        Slab(
            "Land",
            new Vector3(-100, -0.5f, 0),
            new Vector3(200, 1, 400),
            Pellucor.Content.Landscapes.LandscapeLayers.Ground
        );
        Slab("Pier", new Vector3(60, 1.2f, 0), new Vector3(3, 0.2f, 16), 0);
        // The Destructible on the hull and the Rigidbody on the truck set them apart from the
        // pier, which has neither. A mark must not be left on them but looked for on the surface
        // beneath: water under the hull, so none, and land at 0 under the truck.
        Slab("Hull", new Vector3(20, 1, 0), new Vector3(6, 3, 20), 0).Owner.Add(new Destructible { DamageMax = 5 });
        Slab("Truck", new Vector3(-20, 1.2f, 0), new Vector3(3, 2.4f, 7), 0)
            .Owner.Add(new Rigidbody { IsKinematic = true });
        var blast = scene.Add(Explosions.Ground(EffectSize.Medium));
        Runtime.Step();

        // Each blast goes off where a shot would: at the top of what it struck.
        var top = Physics.Raycast(new Vector3(x, 50, 0), -Vector3.UnitY, out var struck, 100) ? struck.Point.Y : 0;
        // For the hull this is 1 + 1.5 = 2.5 and for the truck 2.4, so the blast starts well above
        // the surface that decides its mark and its ring.
        blast.Get<FeedbackPlayer>()!.Play(new Vector3(x, top, 0));
        Runtime.Step();

        // Over water its ring is white spray; over land, brown dust.
        var ring = blast.GetAllInChildren<ParticleSystem>().Single(system => system.Owner.Name == "Dust ring");
        Assert.True(ring.Count > 0);
        // A case without a mark height is a case over water, where the ring's blue must exceed its
        // red; over land and on the pier it must not.
        Assert.Equal(markHeight is null, ring.StartColor.B > ring.StartColor.R);
        if (markHeight is not { } height)
            Assert.True(Decals.Count == 0, $"A blast on the {where} printed a mark.");
        else
        {
            Assert.True(Decals.Count == 1, $"A blast on the {where} printed no mark.");
            Assert.Equal(height, Decals.Marks[0].Position.Y, 2);
            Assert.Equal(x, Decals.Marks[0].Position.X, 2);
        }
    }

    /// <summary>
    /// Places a box by its middle and returns the collider, through whose Owner the caller can add
    /// the components that make it a hull or a truck.
    /// </summary>
    private BoxCollider Slab(string name, Vector3 centre, Vector3 size, int layer)
    {
        var slab = scene.Add(new SceneObject(name) { Layer = layer });
        slab.Transform.Position = centre;
        return slab.Add(new BoxCollider { Size = size });
    }

    [Fact]
    public void A_crash_on_the_sea_throws_its_white_water_out_wide_rather_than_up_in_a_tower()
    {
        var splash = EffectCatalogue.Template(EffectNames.SplashCrash).Spawn();
        splash.Get<FeedbackPlayer>()!.Play(Vector3.Zero);
        // Keeps the greatest reach over all 180 frames, because particles peak at different
        // moments and a single look at the end would miss them. The splash plays at the origin, so
        // positions serve directly as distances from the point of entry.
        var (wide, high) = (0f, 0f);
        for (var frame = 0; frame < 60 * 3; frame++)
        {
            Runtime.Step();
            foreach (var system in splash.GetAllInChildren<ParticleSystem>())
            foreach (var particle in system.Particles)
            {
                wide = MathF.Max(wide, new Vector2(particle.Position.X, particle.Position.Z).Length());
                high = MathF.Max(high, particle.Position.Y);
            }
        }

        // As wide as a helicopter's length and more either side of where it went in, and no higher than a house.
        Assert.InRange(wide, 14, 40);
        Assert.InRange(high, 3, 10);
        // The ranges alone would let a tower through: 14 m wide and 10 m high passes both, but
        // fails here because 14 is not more than 20.
        Assert.True(wide > 2 * high, $"The splash reached {wide:0.0} m out and {high:0.0} m up.");
    }

    [Fact]
    public void An_unknown_effect_is_named_in_the_error()
    {
        var error = Assert.Throws<KeyNotFoundException>(() => EffectCatalogue.Template("explosion.nuclear"));

        Assert.Contains("explosion.nuclear", error.Message);
    }
}
