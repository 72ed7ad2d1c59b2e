/*
 * Covers the way from a cohort's JSON file to the static records the game reads.
 * TamsicManager.Load parses and checks a file, and a loader's Init or GetReleaseConfig then brings
 * its values into RemoteConfigLoader. The tests look at the defaults before that, partial
 * replacement, refusal with the exact field, the shipped files, and the loader that survives scene
 * changes. Most JSON is written to a temporary folder, so a test controls every value it checks.
 */
using Pellucor.Content.Scenes;
using Pellucor.Game.Foundation;
using Pellucor.Game.Foundation.RemoteParameters;
using Pellucor.Publisher;

namespace Pellucor.Game.Tests.Foundation;

public sealed class RemoteRecordTests : GameTest
{
    /// <summary>
    /// xUnit builds a new instance for each test and each theory row, so no cohort file written
    /// here is seen by another case.
    /// </summary>
    private readonly TempFolder folder = new();

    [Fact]
    public void Before_the_replacement_every_record_holds_its_built_in_defaults()
    {
        Assert.False(RemoteConfigLoader.GameSettingsConfig.tutorialOn);
        Assert.Equal(60, RemoteConfigLoader.DronesConfig.RankUnlock_A10);
        Assert.Equal(1.15f, RemoteConfigLoader.EconomyConfig.multiplier);
        Assert.Null(RemoteConfigLoader.BoosterIncrementalConfig.CardsPerLevel);
        Assert.Equal([0, 7, 20, 35], RemoteConfigLoader.BoostersSettingsConfig.UnlockLevels);
    }

    [Fact]
    public void A_cohort_replaces_the_fields_it_names_and_keeps_the_defaults_of_the_rest()
    {
        Load("""{ "Economy": { "price": 900 }, "GameSettings": { "tutorialOn": true } }""");
        var completed = new List<string>();
        // Subscribed before Init, because the event is raised during that call; the list records
        // the order, callback first and event second.
        RemoteConfigLoader.OnInitCompleted += () => completed.Add("event");
        var loader = SceneManager.Open("Boot").Add(new SceneObject("Remote")).Add(new RemoteConfigLoader());

        loader.Init(() => completed.Add("callback"));

        Assert.Equal(900, RemoteConfigLoader.EconomyConfig.price);
        Assert.Equal(1.15f, RemoteConfigLoader.EconomyConfig.multiplier);
        Assert.True(RemoteConfigLoader.GameSettingsConfig.tutorialOn);
        // The JSON has no difficulty record at all, so this checks that a missing record keeps its
        // defaults, as a missing field does.
        Assert.Equal(51, RemoteConfigLoader.DifficultyConfig.levelToStartAutoDifficulty);
        Assert.Equal(["callback", "event"], completed);
        // The name comes from the file name without its extension: Load writes cohort.json.
        Assert.Equal("cohort", Quorrel.GetPlayerCohortName());
    }

    /// <summary>
    /// Each row pairs one fault with the path that must be blamed. Unknown names, wrong types and
    /// out-of-range numbers point at the field itself, while text that breaks off or has no object
    /// at its root is reported at "$". The number 1e40 is valid JSON but exceeds a float's largest
    /// value, about 3.4e38. A bad list element is named by its index from zero, so -20 in third
    /// place gives UnlockLevels[2]; an empty list or one of five entries is blamed as a whole.
    /// </summary>
    [Theory]
    [InlineData("""{ "Economy": { "price": 900, "prize": 1 } }""", "$.Economy.prize")]
    [InlineData("""{ "Economy": { "price": "many" } }""", "$.Economy.price")]
    [InlineData("""{ "Ekonomy": {} }""", "$.Ekonomy")]
    [InlineData("""{ "Economy": [] }""", "$.Economy")]
    [InlineData("""{ "Economy": { "price": 1 """, "$")]
    [InlineData("""[]""", "$")]
    [InlineData("""{ "Economy": { "coinsMultiplier": 1e40 } }""", "$.Economy.coinsMultiplier")]
    [InlineData("""{ "Economy": { "coinsMultiplier": "NaN" } }""", "$.Economy.coinsMultiplier")]
    [InlineData("""{ "Economy": { "price": -450 } }""", "$.Economy.price")]
    [InlineData("""{ "Economy": { "bigRewardValue": 2000000000 } }""", "$.Economy.bigRewardValue")]
    [InlineData(
        """{ "DronesConfig": { "totalNumberOfCardsInDronesLootbox": -3 } }""",
        "$.DronesConfig.totalNumberOfCardsInDronesLootbox"
    )]
    [InlineData("""{ "BoostersSettings": { "UnlockLevels": [] } }""", "$.BoostersSettings.UnlockLevels")]
    [InlineData(
        """{ "BoostersSettings": { "UnlockLevels": [0, 7, -20, 35] } }""",
        "$.BoostersSettings.UnlockLevels[2]"
    )]
    [InlineData(
        """{ "BoostersSettings": { "UnlockLevels": [0, 7, 20, 35, 50] } }""",
        "$.BoostersSettings.UnlockLevels"
    )]
    [InlineData("""{ "LevelsConfig": { "LevelsStringV4": null } }""", "$.LevelsConfig.LevelsStringV4")]
    public void A_faulty_cohort_is_refused_with_its_file_and_field(string json, string field)
    {
        var file = folder.File("cohort.json");
        File.WriteAllText(file, json);

        var refused = Assert.Throws<CohortException>(() =>
            TamsicManager.Load(file, [.. RemoteConfigLoader.RecordTypes])
        );

        Assert.Equal(file, refused.File);
        Assert.Equal(field, refused.Field);
        // Checks the prefix only, so the wording of the reason after the field can change freely.
        Assert.StartsWith($"{file}: {field}: ", refused.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_refused_cohort_stops_the_start_before_the_saves_are_touched()
    {
        using var data = new TempFolder();
        // The fault is one of type: IsEnabled is a switch, and the number 1 is not accepted for
        // true.
        File.WriteAllText(folder.File("bad.json"), """{ "LeagueConfig": { "IsEnabled": 1 } }""");

        var started = GameStart.TryPrepare(
            new GameStartOptions
            {
                Cohort = folder.File("bad.json"),
                DataDirectory = data.Path,
                Scenes = GameScenes.Entries,
            },
            out var problem
        );

        Assert.False(started);
        Assert.Contains("bad.json: $.LeagueConfig.IsEnabled:", problem, StringComparison.Ordinal);
        // An empty data folder shows that the refusal came before any save file was created.
        Assert.Empty(Directory.GetFiles(data.Path));
        // The folder holds only bad.json at this point, so the name "missing" matches nothing in
        // it.
        Assert.Contains("There is no such cohort file", Refusal("missing"), StringComparison.Ordinal);
    }

    /// <summary>
    /// Turns each shipped name into its own theory row, so a new file in the folder is tested
    /// without a change here.
    /// </summary>
    public static TheoryData<string> ShippedCohorts => [.. TamsicManager.ShippedNames()];

    [Fact]
    public void The_shipped_cohorts_are_the_files_of_their_folder_with_the_default_first()
    {
        var names = TamsicManager.ShippedNames();

        Assert.Equal("default", names[0]);
        // Assert.Subset takes the superset first: these five names must be among those found, and
        // others may be there as well.
        Assert.Subset(names.ToHashSet(), new HashSet<string> { "builtin", "classic", "capped", "lootbox", "gems" });
        Assert.Equal(Directory.GetFiles(TamsicManager.ShippedFolder, "*.json").Length, names.Count);
        // A folder that does not exist gives an empty list instead of an exception.
        Assert.Empty(TamsicManager.ShippedNames(Path.Combine(TamsicManager.ShippedFolder, "none")));
    }

    [Theory]
    [MemberData(nameof(ShippedCohorts))]
    public void Every_shipped_cohort_loads(string cohort)
    {
        TamsicManager.Load(TamsicManager.Resolve(cohort), [.. RemoteConfigLoader.RecordTypes]);

        Assert.Equal(cohort, TamsicManager.CohortName);
    }

    [Fact]
    public void The_default_cohort_switches_on_localization_and_off_what_is_not_built()
    {
        TamsicManager.Load(TamsicManager.Resolve("default"), [.. RemoteConfigLoader.RecordTypes]);
        // No loader is in the scene, so this call takes the place of Init. It must follow Load and
        // come before the static records are read.
        RemoteConfigLoader.GetReleaseConfig();

        Assert.True(RemoteConfigLoader.LocalizationConfig.enableLocalization);
        Assert.True(RemoteConfigLoader.LocalizationConfig.showSwitcherInSettings);
        Assert.True(RemoteConfigLoader.BaseConfig.IsEnabled);
        // The daily pass is built: it shows from a rank that the first missions reach.
        Assert.True(RemoteConfigLoader.GameSettingsConfig.enableDailyBattlePass);
        Assert.Equal(2, RemoteConfigLoader.GameSettingsConfig.rankStartShowDailyBattlePass);
        // The leagues open within the first ten missions.
        Assert.True(RemoteConfigLoader.LeagueConfig.IsEnabled);
        Assert.InRange(RemoteConfigLoader.LeagueConfig.unlockLevel, 2, 10);
    }

    [Fact]
    public void A_record_handed_out_is_a_copy_of_the_cohort_s()
    {
        Load("""{ "LevelsConfig": { "LevelsStringV4": "A;B" } }""");

        // Changes the record handed out, then asks again: the second answer must still be the
        // cohort's own text.
        Quorrel.GetItemOrDefault<LevelsConfig>().LevelsStringV4 = "changed";

        Assert.Equal("A;B", Quorrel.GetItemOrDefault<LevelsConfig>().LevelsStringV4);
    }

    [Fact]
    public void The_first_loader_is_kept_across_loads_and_a_later_copy_removes_itself()
    {
        var first = SceneManager.Open("Boot").Add(new SceneObject("Remote")).Add(new RemoteConfigLoader());
        var scene = SceneManager.Open("Again");
        var copy = scene.Add(new SceneObject("Remote")).Add(new RemoteConfigLoader());
        // Opening the second scene must not remove the first loader; the step gives the copy time
        // to remove itself before both are checked.
        Runtime.Step();

        Assert.True(first.Exists());
        Assert.False(copy.Exists());
        Assert.Same(first, RemoteConfigLoader.Instance);
    }

    /// <summary>
    /// Returns only the problem text and drops the result, so it fits cohort names that are
    /// expected to fail.
    /// </summary>
    private string Refusal(string cohort)
    {
        GameStart.TryPrepare(
            new GameStartOptions
            {
                Cohort = cohort,
                Scenes = GameScenes.Entries,
                CohortFolder = folder.Path,
            },
            out var problem
        );
        return problem;
    }

    /// <summary>
    /// Stops at TamsicManager: the static records change only once a loader's Init has run. A
    /// second call in the same test overwrites the same file.
    /// </summary>
    private void Load(string json)
    {
        var file = folder.File("cohort.json");
        File.WriteAllText(file, json);
        TamsicManager.Load(file, [.. RemoteConfigLoader.RecordTypes]);
    }
}
