/*
 * Checks the census, which looks through the loaded scenes for component types that are placed and
 * for members left empty, and the list of excuses for known findings. CountLoaded fills Placed and
 * Empty, where Empty maps "Type.Member" to the paths of the objects concerned. SpawnHeld spawns
 * templates that components hold, so a count made after it also sees what they place. The
 * components at the end give the census one member of each sort to judge.
 */
using Pellucor.Testing;

namespace Pellucor.Engine.Tests.Scenes;

public sealed class SceneCensusTests : EngineTest
{
    [Fact]
    public void An_empty_clip_a_builder_should_fill_is_found_with_its_object_and_runtime_state_is_not()
    {
        var scene = SceneManager.Open("Census");
        var siren = new SceneObject("Siren");
        // Siren stays null and Echoes is an empty array, and both must be reported. Chime is
        // filled here and Next by its initialiser, so neither may be.
        new SceneObject("Horn", siren).Add(new Alarm { Chime = new AudioClip("chime", [0f]), Echoes = [] });
        scene.Add(siren);
        Frames(2);

        var census = new SceneCensus();
        census.CountLoaded();

        Assert.Contains(typeof(Alarm), census.Placed);
        Assert.Equal(["Alarm.Echoes", "Alarm.Siren"], census.Empty.Keys.Order(StringComparer.Ordinal));
        // The key names the field Siren on Alarm, while the value is the path of the object Horn
        // below the object that is also called Siren.
        Assert.Equal(["Siren/Horn"], census.Empty["Alarm.Siren"]);
        // The private target, the read-only list and the plain number are the alarm's own state in play.
        Assert.DoesNotContain(census.Empty.Keys, key => key.Contains("target") || key.Contains("Heard"));
        // Public fields and properties with a set or init accessor count when they hold an asset,
        // a template or an array of them. That leaves out the private target, the get-only Heard
        // and the number Loudness.
        Assert.Equal(["Chime", "Echoes", "Next", "Siren"], SceneCensus.WiredMembers(typeof(Alarm)).Select(m => m.Name));
    }

    [Fact]
    public void A_member_that_its_own_start_fills_is_judged_by_the_latest_count()
    {
        var scene = SceneManager.Open("Census");
        scene.Add(new SceneObject("Late")).Add(new Latecomer());
        var census = new SceneCensus();

        // Counted before any frame has run, so OnStart has not yet filled Clip. The count after
        // one frame must withdraw the finding and not add to the old one.
        census.CountLoaded();
        Assert.Equal(["Latecomer.Clip"], census.Empty.Keys);
        Frames(1);
        census.CountLoaded();
        Assert.Empty(census.Empty);
    }

    [Fact]
    public void A_held_template_is_spawned_once_so_that_what_it_places_counts()
    {
        var scene = SceneManager.Open("Census");
        // Next is cleared because its initialiser holds a template of its own, which would give
        // the census one more to spawn and spoil the counts below.
        var shell = new Template<Alarm>("Shell", () => new SceneObject("Shell").Add(new Alarm { Next = null }));
        var first = scene.Add(new SceneObject("Gun")).Add(new Launcher { Round = shell });
        // Both guns hold the same template instance, which must be spawned once and not once per
        // holder.
        scene.Add(new SceneObject("Gun 2")).Add(new Launcher { Round = shell });
        var census = new SceneCensus();
        census.CountLoaded();
        // Being held by a launcher does not make a type placed; it counts once a copy is in the
        // scene.
        Assert.DoesNotContain(typeof(Alarm), census.Placed);

        Assert.Equal(1, census.SpawnHeld());
        census.CountLoaded();

        Assert.Contains(typeof(Alarm), census.Placed);
        // A template that has been spawned is remembered, so a repeated call adds no second alarm.
        Assert.Equal(0, census.SpawnHeld());
        Assert.Single(SceneManager.FindAll<Alarm>());
        Assert.NotNull(first.Round);
    }

    [Fact]
    public void Templates_named_by_the_rules_of_a_list_are_spawned_too()
    {
        var scene = SceneManager.Open("Census");
        // The untyped template wants the root object, whereas Add returns the component, hence the
        // step back to Owner.
        Template Made(string name) => new(name, () => new SceneObject(name).Add(new Alarm { Next = null }).Owner);
        scene
            .Add(new SceneObject("Replacer"))
            .Add(new Swapper { Swaps = [new Swap { From = Made("Truck"), To = [Made("Van"), Made("Lorry")] }] });
        var census = new SceneCensus();
        census.CountLoaded();

        // The templates sit inside a plain object in a list: one in From and two in the array To,
        // which makes three.
        Assert.Equal(3, census.SpawnHeld());
        census.CountLoaded();

        Assert.Contains(typeof(Alarm), census.Placed);
        Assert.Equal(["Lorry", "Truck", "Van"], SceneManager.FindAll<Alarm>().Select(a => a.Owner.Name).Order());
    }

    [Fact]
    public void The_known_list_excuses_by_key_or_by_prefix_and_names_its_stale_lines()
    {
        var known = CensusExcuses.Parse(
            """
            # what is known
            empty     Alarm.Siren   not finished: the siren is not wired yet
            unplaced  Radar*        a library type that nothing calls

            unused    sound:gone    finished long ago
            """
        );
        (string, string)[] findings = [("empty", "Alarm.Siren"), ("unplaced", "RadarDish"), ("empty", "Alarm.Echoes")];

        Assert.Equal("not finished: the siren is not wired yet", known.Reason("empty", "Alarm.Siren"));
        Assert.Equal("a library type that nothing calls", known.Reason("unplaced", "RadarDish"));
        Assert.Null(known.Reason("empty", "Alarm.Echoes"));
        // The key alone is not enough: Alarm.Siren is excused as empty but not as unplaced.
        Assert.Null(known.Reason("unplaced", "Alarm.Siren"));
        Assert.Equal(["line 5: unused  sound:gone"], known.Stale(findings));
    }

    [Theory]
    [InlineData("empty Alarm.Siren")]
    [InlineData("missing  Alarm.Siren  a reason")]
    public void A_known_line_without_a_reason_or_a_known_kind_is_refused(string line) =>
        Assert.Throws<FormatException>(() => CensusExcuses.Parse(line));

    private sealed class Alarm : Component
    {
#pragma warning disable CS0649, IDE0044 // The census reads these by reflection.
        public AudioClip? Siren;
        private Component? target;
#pragma warning restore CS0649, IDE0044

        public AudioClip? Chime { get; init; }

        public AudioClip[] Echoes { get; init; } = [];

        public Template? Next { get; set; } = new("Next", () => new SceneObject("Next"));

        public IReadOnlyList<AudioClip> Heard { get; } = [];

        public float Loudness { get; set; }

        protected override void OnStart() => target ??= this;
    }

    private sealed class Latecomer : Component
    {
        public AudioClip? Clip { get; set; }

        protected override void OnStart() => Clip = new AudioClip("late", [0f]);
    }

    private sealed class Launcher : Component
    {
        public Template<Alarm>? Round { get; init; }
    }

    private sealed class Swapper : Component
    {
        public List<Swap> Swaps = [];
    }

    /// <summary>
    /// Not a component, so the census can reach its templates only by going through the list that
    /// holds it.
    /// </summary>
    private sealed class Swap
    {
        public Template? From;
        public Template[] To = [];
    }
}
