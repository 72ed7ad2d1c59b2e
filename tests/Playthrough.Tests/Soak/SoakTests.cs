using Pellucor.Content.Scenes;
using Pellucor.Content.Theme;
using Pellucor.Dev.Soak;
using Pellucor.Game.Foundation;
using Pellucor.Publisher;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Playthrough.Tests.Soak;

/// <summary>A minute of random play on each shipped cohort, and the soak's own eye for faults planted in the menu.</summary>
public sealed class SoakTests : IDisposable
{
    public SoakTests() => Runtime.Reset();

    public void Dispose()
    {
        Runtime.Reset();
        DataFolder.Use(TestDataFolder.Path);
    }

    /// <summary>Every cohort that ships beside the program (default, builtin, classic and those added since).</summary>
    public static TheoryData<string> ShippedCohorts =>
        [
            .. Directory
                .GetFiles(TamsicManager.ShippedFolder, "*.json")
                .Select(file => Path.GetFileNameWithoutExtension(file))
                .Order(StringComparer.Ordinal),
        ];

    [Theory]
    [MemberData(nameof(ShippedCohorts))]
    public void A_minute_of_random_play_finds_nothing(string cohort)
    {
        var report = new SoakRun(
            new SoakOptions
            {
                Minutes = 1,
                Seed = 20270301,
                Cohort = cohort,
            }
        ).Run();

        Assert.True(report.Finding is null, report.Summary());
        Assert.True(report.Minutes >= 1);
        Assert.Contains("Menu", report.Scenes);
        Assert.True(report.Clicks > 0 && report.Keys > 0, report.Summary());
    }

    [Fact]
    public void On_a_kept_folder_whose_saves_were_made_read_only_the_soak_plays_on_and_the_player_is_told()
    {
        using var data = new TempFolder();
        var first = new SoakRun(
            new SoakOptions
            {
                Minutes = 0.3f,
                Seed = 7,
                DataDirectory = data.Path,
            }
        ).Run();
        Assert.True(first.Finding is null, first.Summary());
        var saves = Directory.GetFiles(data.Path, "*.json");
        Assert.Contains(data.File(Preferences.FileName), saves);
        foreach (var save in saves)
            File.SetAttributes(save, FileAttributes.ReadOnly);
        var heard = new List<string>();
        try
        {
            var report = new SoakRun(
                new SoakOptions
                {
                    Minutes = 1,
                    Seed = 7,
                    DataDirectory = data.Path,
                    Narrate = heard.Add,
                }
            ).Run();

            Assert.True(report.Finding is null, report.Summary());
            Assert.Contains(heard, line => line.EndsWith("the notice that progress is not being saved is shown"));
            Assert.Empty(Directory.GetFiles(data.Path, "*.bad-*"));
        }
        finally
        {
            foreach (var save in saves)
                File.SetAttributes(save, FileAttributes.Normal);
        }
    }

    [Fact]
    public void A_seed_replays_its_run_and_another_seed_plays_another()
    {
        static string Trace(int seed) => new SoakRun(new SoakOptions { Minutes = 0.5f, Seed = seed }).Run().Trace;

        var first = Trace(5);

        Assert.Equal(first, Trace(5));
        Assert.NotEqual(first, Trace(6));
    }

    [Theory]
    [InlineData("error", "error line: the fuel gauge broke")]
    [InlineData("exception", "torn wing")]
    [InlineData("negative", "negative gem balance: -3")]
    [InlineData("stuck", "no way on: for 20 s in Menu")]
    [InlineData("held", "still loading after 60 s: Menu is shown, Level_01 is pending")]
    // Whatever the random player has earned by the quit (the first mission pays its kills, booster strikes too), the
    // saves come back with the planted wallet.
    [InlineData("forgetful", "the coin was [0-9]+ at the quit and is 999 on coming back")]
    [InlineData("corrupt", @"a save became unreadable and was moved aside: preferences\.json\.bad-")]
    public void A_fault_planted_in_the_menu_ends_the_soak_with_its_reason(string fault, string reason)
    {
        var scenes = GameScenes.Entries.Select(entry =>
            entry.Index == SceneLoader.MenuScene ? entry with { Build = scene => Plant(fault, scene) } : entry
        );

        var report = new SoakRun(
            new SoakOptions
            {
                Minutes = 3,
                Seed = 3,
                Scenes = [.. scenes],
            }
        ).Run();

        Assert.NotNull(report.Finding);
        Assert.Matches(reason, report.Finding.Reason);
        Assert.True(report.Finding.Minute < 3, report.Summary());
    }

    private static void Plant(string fault, Scene scene)
    {
        if (fault is "stuck" or "held")
            // A menu that shows a line of text and nothing to press.
            scene.Add(Canvas.Create("MenuCanvas")).With(Text("Hangar", TypeSize.Heading, Palette.Text));
        else
            MenuScene.Build(scene);
        Action harm = fault switch
        {
            "error" => () => Log.Error("the fuel gauge broke"),
            "exception" => () => throw new InvalidOperationException("torn wing"),
            "negative" => () => DataManager.Gems.Value = -3,
            // A load whose activation is never allowed.
            "held" => () => SceneManager.LoadAsync("Level_01").AllowActivation = false,
            _ => () => { },
        };
        Action atQuit = fault switch
        {
            // The saves get a wallet that the player never had.
            "forgetful" => () => Preferences.SetInt("PointsAll", 999),
            // After every quit-time save, as a disk that fails on the way out: the game's own writes come first.
            "corrupt" => () =>
            {
                corruptAfterQuit = true;
                Runtime.OnReset(CorruptTheSaves);
            },
            _ => () => { },
        };
        var saboteur = scene.Add(new SceneObject("Saboteur"));
        saboteur.Add(new Saboteur { Harm = harm, AtQuit = atQuit });
        // Wherever the player is when the game quits.
        SceneManager.KeepAcrossLoads(saboteur);
    }

    private static bool corruptAfterQuit;

    private static void CorruptTheSaves()
    {
        if (!corruptAfterQuit)
            return;
        corruptAfterQuit = false;
        File.WriteAllText(DataFolder.File(Preferences.FileName), "{ \"PointsAll\": ");
    }

    /// <summary>Does its harm once, a few seconds after the menu opens, and its other harm when the game quits.</summary>
    private sealed class Saboteur : Component
    {
        private float wait = 3;

        public required Action Harm { get; init; }

        public required Action AtQuit { get; init; }

        protected override void OnUpdate()
        {
            if (wait > 0 && (wait -= Time.DeltaTime) <= 0)
                Harm();
        }

        protected override void OnApplicationQuit() => AtQuit();
    }
}
