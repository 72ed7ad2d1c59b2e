/*
 * Exercises the boosters: card handlers, the saved selection, freezing, the kamikaze flight and
 * the air strike. Manager builds a BoostersManager with four configs in a fixed order, and a
 * handler is added beside it or alone. Preferences, the render scale, the remote config and the
 * static events are shared state, which a test sets or subscribes to before it acts. Frames moves
 * time on, and the outcome is read from recorded events and public state.
 */
using Pellucor.Game.Battle;
using Pellucor.Game.Boosters;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Tests.Boosters;

/// <summary>The faults of the booster rules that were mended, each in the smallest scene that shows it.</summary>
public sealed class BoosterFaultTests : GameTest
{
    /// <summary>
    /// The assets are loaded before the configs are looked up by name. Their order matters: tests
    /// use index 2 for electricity and expect the air strike at index 0.
    /// </summary>
    private static BoostersManager Manager(Scene scene, Dictionary<string, Template>? handlers = null)
    {
        ShippedAssets.Load();
        string[] order = ["airstrike", "drone", "electricity", "kamikaze"];
        return scene
            .Add(new SceneObject("BoostersManager"))
            .Add(
                new BoostersManager
                {
                    Configs = [.. order.Select(DataAssets.Get<BoosterConfig>)],
                    ShotManagers = handlers ?? new Dictionary<string, Template>(),
                }
            );
    }

    [Theory]
    [InlineData(WeaponFeedbackType.BOOSTER_KAMIKAZE)]
    [InlineData(WeaponFeedbackType.BOOSTER_KAMIKAZE_AIR)]
    public void A_kamikaze_blast_stays_where_it_went_off_when_the_next_one_plays(WeaponFeedbackType kind)
    {
        WeaponFeedbackManager? registry = null;
        // Open runs this callback before it returns, so registry is set when the next statement
        // reads it.
        SceneManager.Open("Level", scene =>
        {
            registry = scene.Add(new SceneObject("Registry")).Add(new WeaponFeedbackManager());
            Content.Screens.Boosters.BoosterEffects.AddFeedbacks(registry);
        });
        var player = registry!.GetFeedbacks(kind).Single();
        var hit = player.Owner.Get<HitFeedback>()!;

        player.Play(new Vector3(10, 0, 0));
        var first = hit.Effects.Copies.Single(copy => copy.ActiveSelf);
        player.Play(new Vector3(60, 0, 0));

        // The copies hang outside the player's own tree, so moving the player to x = 60 cannot
        // drag the first blast away from x = 10.
        Assert.DoesNotContain(hit.Effects.Owner, player.Owner.SelfAndDescendants());
        Assert.True(first.ActiveSelf);
        Assert.Equal(new Vector3(10, 0, 0), first.Transform.Position);
        Assert.Equal(2, hit.Effects.Copies.Count(copy => copy.ActiveSelf));
    }

    [Fact]
    public void A_revive_starts_the_game_again_but_the_card_handlers_are_made_once_so_a_use_fires_once()
    {
        var scene = SceneManager.Open("Level", _ => { });
        var strikes = 0;
        var handlers = new Dictionary<string, Template>
        {
            ["AirStrike"] = new("Counter", () => new SceneObject("Counter")),
        };
        var manager = Manager(scene, handlers);
        manager.OnInitEffectSingletons();
        // This second call plays the part of the revive and must not add another handler.
        manager.OnInitEffectSingletons();
        Assert.Single(manager.Handlers);

        // The static dispatch reaches each listening handler once per use.
        BoostersManager.OnBoosterUsed += type => strikes += type == BoosterConfig.BoosterEnum.AirStrike ? 1 : 0;
        BoostersManager.DoBoosterEffect(BonusType.AirStrike);
        Assert.Equal(1, strikes);
    }

    /// <summary>
    /// The list has four boosters, so 0 to 3 are valid and 4 is the first index past the end.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(-7)]
    [InlineData(4)]
    [InlineData(99)]
    public void A_saved_selection_outside_the_list_falls_back_to_the_first_booster(int saved)
    {
        Preferences.SetInt("ZR_Selected_Booster", saved);
        var manager = Manager(SceneManager.Open("Menu", _ => { }));
        Assert.Equal(0, BoostersManager.SelectedBooster.Value);
        Assert.Equal(BoosterConfig.BoosterEnum.AirStrike, manager.GetSelectedBooster()!.BoosterType);
        // The default of -5 differs from 0, so a 0 here proves that the corrected index was
        // written back.
        Assert.Equal(0, Preferences.GetInt("ZR_Selected_Booster", -5));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-2f)]
    public void A_freeze_time_of_zero_or_less_freezes_nothing(float seconds)
    {
        Preferences.SetInt("ZR_Booster_Level_" + BoosterConfig.BoosterEnum.Electricity, 0);
        var scene = SceneManager.Open("Level", _ => { });
        var manager = Manager(scene);
        manager.SelectBooster(manager.Configs[2]);
        // A constant curve gives the same seconds at each booster level, so the level plays no
        // part.
        manager.Configs[2].PowerImprovement = Curve.Constant(seconds);
        RemoteConfigLoader.BoosterIncrementalConfig.IsEnabled = false;
        var handler = scene.Add(new SceneObject("ElectricityHandler")).Add(new ElectricityHandler());
        var events = new List<bool>();
        ElectricityHandler.OnElectricity += events.Add;

        handler.OnProjectileImpact(Vector3.Zero);

        // Not even an end event may come, since no freeze began.
        Assert.Empty(events);
        Assert.False(handler.IsFreezing);
    }

    [Fact]
    public void In_card_mode_an_aircraft_without_a_freeze_card_freezes_nothing()
    {
        var scene = SceneManager.Open("Level", _ => { });
        // Card mode is on with neither a freeze card nor a BoostersManager in the scene, and the
        // handler must cope with that.
        RemoteConfigLoader.BoosterIncrementalConfig.IsEnabled = true;
        var handler = scene.Add(new SceneObject("ElectricityHandler")).Add(new ElectricityHandler());
        var events = new List<bool>();
        ElectricityHandler.OnElectricity += events.Add;

        handler.OnProjectileImpact(Vector3.Zero);

        Assert.Empty(events);
        Assert.False(handler.IsFreezing);
    }

    [Fact]
    public void A_second_strike_sets_a_new_time_and_the_freeze_ends_once()
    {
        var scene = SceneManager.Open("Level", _ => { });
        var manager = Manager(scene);
        manager.SelectBooster(manager.Configs[2]);
        // Half a second is 30 frames. The first freeze would end at frame 30, but the strike at
        // frame 15 moves the end to 45, well within the 75 frames run.
        manager.Configs[2].PowerImprovement = Curve.Constant(0.5f);
        RemoteConfigLoader.BoosterIncrementalConfig.IsEnabled = false;
        var handler = scene.Add(new SceneObject("ElectricityHandler")).Add(new ElectricityHandler());
        var events = new List<bool>();
        ElectricityHandler.OnElectricity += events.Add;

        handler.OnProjectileImpact(Vector3.Zero);
        Frames(15);
        handler.OnProjectileImpact(Vector3.Zero);
        Frames(60);

        // Both strikes report a start but only one end follows; a timer left over from the first
        // would add another false.
        Assert.Equal([true, true, false], events);
    }

    [Fact]
    public void Leaving_the_level_during_a_kamikaze_flight_restores_the_render_scale()
    {
        // The handler's default comes out as 0.6 although 0.5 is set here, so 0.6 is what must be
        // restored.
        Rendering.RenderScale = 0.5f;
        var scene = SceneManager.Open("Level", _ => { });
        var handler = scene
            .Add(new SceneObject("KamikazeHandler"))
            .Add(new KamikazeHandler { kamikazeDummyPrefab = new Template("Dummy", () => new SceneObject("Dummy")) });
        Frames(1);
        Assert.Equal(0.6f, handler.defaultRenderScale);

        handler.FireKamikaze();
        Assert.Equal(0.4f, Rendering.RenderScale);
        // Changing the scene takes the handler away in mid-flight, while the scale is still
        // lowered to 0.4.
        SceneManager.Open("Menu", _ => { });
        Frames(1);

        Assert.Equal(0.6f, Rendering.RenderScale);
    }

    [Fact]
    public void A_kamikaze_flight_ignores_triggers_and_explodes_at_the_ground()
    {
        Rendering.RenderScale = 0.5f;
        var scene = SceneManager.Open("Level", _ => { });
        var handler = scene
            .Add(new SceneObject("KamikazeHandler"))
            .Add(new KamikazeHandler { kamikazeDummyPrefab = new Template("Dummy", () =>
                    {
                        var dummy = new SceneObject("Dummy");
                        // No gravity pulls on this kinematic body, so the descent must come from
                        // the flight itself.
                        dummy.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
                        return dummy;
                    }) });
        Frames(1);
        var exploded = 0;
        KamikazeHandler.OnKamikazeExploded += () => exploded++;
        handler.FireKamikaze();
        handler.kamikazeDummy!.Transform.Position = new Vector3(0, 3, 0);

        // The trigger hit must leave the flight going, so the one explosion counted later is the
        // one at the ground.
        handler.Explode(new SceneObject("Confiner") { Tag = Projectile.TriggerTag });
        Assert.True(handler.isFired);
        Frames(30);

        Assert.False(handler.isFired);
        Assert.Equal(1, exploded);
        Assert.Equal(0.6f, Rendering.RenderScale);
    }

    [Fact]
    public void An_air_strike_leaves_the_shared_random_sequence_as_it_was()
    {
        var scene = SceneManager.Open("Level", _ => { });
        Manager(scene);
        var fired = new List<Vector3>();
        var handler = scene
            .Add(new SceneObject("AirStrikeHandler"))
            .Add(new AirStrikeHandler { Projectile = () => new RecordingProjectile(fired) });
        Rand.Source.Reseed(42);
        // A separate source with the same seed tells what the shared one must give next. A single
        // draw by the strike would move it on to the second value.
        var expected = new RandomSource(42).NextUInt();

        handler.ArtilleryStrike(new Vector3(10, 0, 10));
        Frames(120);

        Assert.NotEmpty(fired);
        Assert.Equal(new Vector3(10, 0, 10), fired[0]);
        Assert.Equal(expected, Rand.Source.NextUInt());
    }

    /// <summary>
    /// Range is factor / 50 but no more than 10: 250 gives 5, and 600 gives 10 instead of 12.
    /// Damage grows by a fiftieth of the base 40 per point of advancement, so 1 gives 40.8 and 100
    /// gives 120. Strength gains 0.005 for one point, yet 100 points give 0.75 and not 1.
    /// </summary>
    [Theory]
    [InlineData(600, 0, 10, 0.5f, 40)]
    [InlineData(100, 0, 2, 0.5f, 40)]
    [InlineData(250, 1, 5, 0.505f, 40.8f)]
    [InlineData(500, 100, 10, 0.75f, 120)]
    public void The_kamikaze_blast_reaches_a_fiftieth_of_its_power(
        float factor,
        float advancement,
        float range,
        float strength,
        float damage
    )
    {
        var (r, s, d) = SetBoosterBombPower.Power(advancement, factor, 40);
        Assert.Equal(range, r, 3);
        Assert.Equal(strength, s, 3);
        Assert.Equal(damage, d, 3);
    }

    private static void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Runtime.Step();
    }

    /// <summary>A projectile that only notes where it was aimed.</summary>
    private sealed class RecordingProjectile(List<Vector3> aims) : Projectile
    {
        /// <summary>
        /// The sum is the aim point only if direction reaches all the way to the target, as the
        /// first shot's must to give (10, 0, 10). onImpact is never called, so no impact follows.
        /// </summary>
        public override void Init(
            Vector3 position,
            Vector3 direction,
            float initialVelocity,
            Action<Vector3> onImpact
        ) => aims.Add(position + direction);
    }
}
