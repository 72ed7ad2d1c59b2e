/*
 * Tests small scene behaviours one at a time, each in a scene with just the objects it needs.
 * Timing, culling, sound takes, render queues and frame rate have tests of their own; the simpler
 * behaviours are entries in the OnePurpose table, run by a single theory. Many tests build an
 * object switched off, add its components and only then activate it, because what the behaviour
 * does on coming alive is the thing under test.
 */
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Tests.Foundation;

public sealed class SceneBehavioursTests : GameTest
{
    [Fact]
    public void A_timed_charge_goes_off_once_its_time_after_it_first_comes_alive_and_damages_what_is_near()
    {
        var scene = SceneManager.Open("Level");
        var near = scene.Add(new SceneObject("Crate"));
        near.Add(new BoxCollider { Size = Vector3.One });
        var body = near.Add(new Destructible { DamageMax = 100 });
        var charge = new SceneObject("Charge");
        // Switched off before it joins the scene, so the timer cannot start yet.
        charge.SetActive(false);
        scene.Add(charge);
        charge.Transform.Position = new Vector3(1, 0, 0);
        var bomb = charge.Add(new Bomb { Damage = 10, Range = 4 });
        charge.Add(new ActivateTimer { waitTimer = 1 });
        var blasts = 0;
        Bomb.Exploded += _ => blasts++;

        // Two seconds is twice the charge's wait, so a timer that ran while the object was off
        // would show here.
        Runtime.Run(2);
        Assert.Equal(0, blasts);
        charge.SetActive(true);
        Runtime.Run(0.9f);
        Assert.Equal(0, blasts);
        // Brings the time alive to 1.1 seconds, just past the wait of 1; at 0.9 nothing had gone
        // off.
        Runtime.Run(0.2f);

        Assert.Equal(1, blasts);
        // The crate stands 1 metre from the charge, well within its range of 4.
        Assert.True(body.Damage > 0);
        Runtime.Run(2);
        // Two seconds more, twice the wait again, must not bring a second blast.
        Assert.Equal(1, blasts);
        Assert.Equal(new Vector3(1, 0, 0), bomb.Position);
    }

    /// <summary>
    /// The limit lies at 80 degrees or above and below 95. The last row has the wide lens but no
    /// particle system, and there the effect stays on.
    /// </summary>
    [Theory]
    [InlineData(60, true, true)]
    [InlineData(80, true, true)]
    [InlineData(95, true, false)]
    [InlineData(95, false, true)]
    public void A_particle_effect_switches_itself_off_under_a_lens_wider_than_its_limit(
        float fieldOfView,
        bool hasParticles,
        bool stays
    )
    {
        var scene = SceneManager.Open("Level");
        scene
            .Add(new SceneObject("Main Camera") { Tag = Tags.MainCamera })
            .Add(new Camera { FieldOfView = fieldOfView });
        var effect = new SceneObject("Fire");
        // Kept off until the camera is in the scene and a step has run, so the check finds its
        // lens.
        effect.SetActive(false);
        if (hasParticles)
            effect.Add(new ParticleSystem());
        effect.Add(new ParticleDistanceCulling());
        scene.Add(effect);
        Runtime.Step();

        effect.SetActive(true);

        // Read with no step after the activation, so the effect has to switch itself off while it
        // is coming on.
        Assert.Equal(stays, effect.ActiveSelf);
    }

    [Fact]
    public void A_sound_source_takes_one_of_its_takes_each_time_it_comes_on_and_keeps_its_own_without_any()
    {
        var scene = SceneManager.Open("Level");
        var takes = Enumerable.Range(0, 3).Select(i => new AudioClip($"Blast{i}", new float[16])).ToList();
        var own = new AudioClip("Own", new float[16]);
        var blast = scene.Add(new SceneObject("Blast"));
        var source = blast.Add(new AudioSource { Clip = own });
        var loader = blast.Add(new RandomAudioClipLoader { audioClips = takes });
        var seen = new HashSet<AudioClip>();

        // Each round switches the object off and on to force a new pick. With even draws, the
        // chance that 40 rounds miss one of the three takes is about 3 × (2/3)^40, or one in 3.7
        // million.
        for (var i = 0; i < 40; i++)
        {
            blast.SetActive(false);
            blast.SetActive(true);
            seen.Add(source.Clip!);
        }

        // Equal sets also mean that the source's own clip never stayed in place while there were
        // takes.
        Assert.Equal(takes.ToHashSet(), seen);
        loader.audioClips = [];
        source.Clip = own;
        blast.SetActive(false);
        blast.SetActive(true);
        Assert.Same(own, source.Clip);
    }

    [Fact]
    public void A_render_queue_goes_on_the_own_materials_of_the_surfaces_that_show_when_it_starts()
    {
        var scene = SceneManager.Open("Level");
        var shared = new Material("Foam") { Surface = MaterialSurface.Transparent };
        var root = new SceneObject("Wake");
        root.SetActive(false);
        var shown = root.Add(new MeshRenderer { Mesh = new Mesh("Foam", [], [], [], []), Material = shared });
        // This child stays off even when its parent comes on, so its renderer is not showing when
        // the queue is set.
        var hidden = new SceneObject("Spray");
        hidden.SetActive(false);
        var spray = hidden.Add(new MeshRenderer { Mesh = new Mesh("Spray", [], [], [], []), Material = shared });
        hidden.Transform.SetParent(root.Transform, false);
        root.Add(new SetRenderQueue());
        scene.Add(root);
        Runtime.Step();
        // While the root is off the renderer still has the shared material, so the copy seen later
        // was made on activation.
        Assert.Same(shared, shown.Material);

        root.SetActive(true);
        Runtime.Step();

        Assert.NotSame(shared, shown.Material);
        Assert.Equal(-1000, shown.Material.RenderQueue);
        Assert.True(shown.Material.IsTransparent);
        // The queue went onto a copy, so the shared material keeps its own and other surfaces that
        // use it draw as before.
        Assert.Equal(Material.TransparentQueue, shared.RenderQueue);
        Assert.Same(shared, spray.Material);
    }

    [Fact]
    public void The_frame_rate_switch_sets_the_target_as_it_is_made_switches_off_and_holds_frames_only_when_asked()
    {
        var scene = SceneManager.Open("Boot");
        var plain = scene.Add(new SceneObject("FPS")).Add(new FPS());
        // Checked with no step in between: the target is set as soon as the component is added.
        Assert.Equal(60, Application.TargetFrameRate);
        Assert.False(plain.Enabled);
        // The plain frames are timed before the slow switch exists, because that one would hold up
        // every frame after it.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        Runtime.Step(5);
        var free = clock.Elapsed;

        var slow = new SceneObject("SlowFPS");
        var delayed = slow.Add(new FPS { _targetFrameRate = 30, _simulateDelay = 20 });
        scene.Add(slow);
        Assert.Equal(30, Application.TargetFrameRate);
        Assert.False(delayed.Enabled);
        clock.Restart();
        Runtime.Step(5);
        // Five frames held for 20 ms each take at least 100 ms. The component is already disabled
        // by now, so the delay must not depend on its being enabled.
        Assert.True(clock.Elapsed >= TimeSpan.FromMilliseconds(100), $"{clock.Elapsed} for five held frames");
        Assert.True(free < TimeSpan.FromMilliseconds(100), $"{free} for five plain frames");
    }

    /// <summary>The one-purpose behaviours, each with the least scene that shows it doing its one thing.</summary>
    private static readonly Dictionary<string, Action<Scene, LogRecorder>> OnePurpose = new()
    {
        ["an authoring object removes itself as it is made, copied or built with the scene"] = (scene, _) =>
        {
            var built = scene.Add(new SceneObject("Guide"));
            built.Add(new AwakeAutoDestroy());
            var copy = new Template("Guide", () =>
            {
                var guide = new SceneObject("Guide");
                new SceneObject("Mark", guide).Add(new MeshRenderer { Mesh = new Mesh("Mark", [], [], [], []) });
                guide.Add(new AwakeAutoDestroy());
                return guide;
            }).Spawn();
            // A spawned copy is off at once, so it cannot be seen in the time before the step
            // removes it.
            Assert.False(copy.ActiveSelf);
            Runtime.Step();
            Assert.False(built.Exists());
            Assert.False(copy.Exists());
            // The copy's child carried the only renderer, so an empty result shows that children
            // go with their parent.
            Assert.Empty(SceneManager.FindAll<MeshRenderer>(includeInactive: true));
        },
        ["a switch-off turns off its target and does nothing without one"] = (scene, _) =>
        {
            var item = scene.Add(new SceneObject("Lamp"));
            var target = item.Add(new AudioSource());
            var unset = item.Add(new DisableComponent());
            // With no target set the call must do nothing, not even touch the audio source on the
            // same object.
            unset.DisableTarget();
            Assert.True(target.Enabled);
            item.Add(new DisableComponent { targetComponent = target }).DisableTarget();
            Assert.False(target.Enabled);
        },
        ["a blast notes the height where a copy first goes off, once"] = (scene, log) =>
        {
            var pool = scene
                .Add(new SceneObject("Blasts"))
                .Add(new ObjectPool { Template = new Template("Blast", () =>
                        {
                            var blast = new SceneObject("Blast");
                            blast.Add(new CheckExplosionHeight());
                            // The pool holds a single copy, so the Get after the release hands the
                            // same one out again. Its second height, 0.25, must not be logged,
                            // because a copy notes only its first.
                            return blast;
                        }), InitialSize = 1 });
            var copy = pool.Get(new Vector3(3, 12.5f, 0));
            Runtime.Step();
            ObjectPool.Release(copy);
            pool.Get(new Vector3(0, 0.25f, 0));
            Runtime.Step();
            // The spelling has to match the logged text letter for letter, since the lines are
            // picked by this prefix.
            Assert.Equal(
                ["expolsion height 12.5"],
                log.Lines.Select(line => line.Message)
                    .Where(text => text.StartsWith("expolsion", StringComparison.Ordinal))
            );
        },
        ["a trail is cleared as it is switched off, where a bare one keeps its points"] = (scene, _) =>
        {
            var reset = scene.Add(new SceneObject("Smoke")).Add(new Trail());
            reset.Owner.Add(new ResetTrailRenderer());
            var bare = scene.Add(new SceneObject("Ruts")).Add(new Trail());
            foreach (var trail in new[] { reset, bare })
            {
                // One step at the start and one after the move give a trail two points, which is
                // what the bare one must still hold once it is off.
                Runtime.Step();
                trail.Transform.Position = new Vector3(0, 0, 3);
                Runtime.Step();
                trail.Owner.SetActive(false);
            }
            Assert.Empty(reset.Points);
            Assert.Equal(2, bare.Points.Count);
        },
        ["a mesh's bounds are a wire box in its pose, drawn only while the line work is on"] = (scene, _) =>
        {
            var part = scene.Add(new SceneObject("Hull"));
            part.Transform.Position = new Vector3(10, 0, 0);
            part.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
            part.Transform.LocalScale = new Vector3(2);
            // The first two corners span the bounds: 2 wide, 1 high and 4 deep. The third point
            // lies inside them and changes nothing.
            part.Add(
                new MeshRenderer
                {
                    Mesh = new Mesh(
                        "Hull",
                        [new Vector3(-1, 0, -2), new Vector3(1, 1, 2), new Vector3(0, 0, 0)],
                        [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY],
                        [Color.White, Color.White, Color.White],
                        [0, 1, 2]
                    ),
                }
            );
            var visualizer = part.Add(new MeshBoundsVisualizer());
            visualizer.DrawGizmos();
            // Line work is off to begin with, so this first call must leave no lines.
            Assert.Empty(Gizmos.Lines);

            Gizmos.Enabled = true;
            visualizer.DrawGizmos();
            Assert.Equal(12, Gizmos.Lines.Count);
            Assert.All(Gizmos.Lines, line => Assert.Equal(new Color(1, 0, 0), line.Color));
            // Turned a quarter about y and doubled, the box's 2 by 4 metres across lie along x as 8 and along z as 4.
            var ends = Gizmos.Lines.SelectMany(line => new[] { line.From, line.To }).ToList();
            Assert.Equal(6, ends.Min(p => p.X), 3);
            Assert.Equal(14, ends.Max(p => p.X), 3);
            Assert.Equal(-2, ends.Min(p => p.Z), 3);
            Assert.Equal(2, ends.Max(p => p.Z), 3);
            Assert.Equal(2, ends.Max(p => p.Y), 3);
            // A box has four edges in each direction. Height 1, width 2 and depth 4, doubled, give
            // lengths 2, 4 and 8, which turning does not change; rounding takes up the small error
            // of the rotation.
            Assert.Equal(
                [2, 2, 2, 2, 4, 4, 4, 4, 8, 8, 8, 8],
                Gizmos.Lines.Select(line => MathF.Round(Vector3.Distance(line.From, line.To), 3)).Order()
            );
        },
    };

    /// <summary>
    /// Each key becomes a theory row, so a new entry in the table is run without further wiring.
    /// Keys must differ, because a repeated one would silently replace the earlier entry.
    /// </summary>
    public static TheoryData<string> OnePurposeCases => [.. OnePurpose.Keys];

    [Theory]
    [MemberData(nameof(OnePurposeCases))]
    public void A_one_purpose_behaviour_does_its_one_thing(string behaviour) =>
        OnePurpose[behaviour](SceneManager.Open("Level"), Log);
}
