/*
 * Checks that DataAssets loads JSON files from a folder into typed objects, links them by id and
 * refuses faulty ones. The constructor registers two kinds and writes three sound files to a
 * temporary folder; a test then changes files if it needs to, and calls Load itself. The loaded
 * assets are static state, so Dispose resets the runtime before it removes the folder.
 */
namespace Pellucor.Engine.Tests.Assets;

public sealed class DataAssetsTests : IDisposable
{
    private readonly TempFolder root = new();

    public DataAssetsTests()
    {
        DataAssets.Register<Weapon>("weapons");
        DataAssets.Register<Aircraft>("aircraft");
        Write("weapons/rocket.json", """{ "Damage": 40, "Speed": 120.5 }""");
        // The id is the file name alone, so this is "bomb" in spite of its subfolder. It leaves
        // out Speed, which keeps the class's default of 100.
        Write("weapons/heavy/bomb.json", """{ "Damage": 300 }""");
        Write(
            "aircraft/drone.json",
            """{ "Title": "Drone", "Main": "rocket", "Spares": ["bomb", "rocket"], "Pylons": [{ "Weapon": "bomb", "Count": 2 }] }"""
        );
    }

    public void Dispose()
    {
        Runtime.Reset();
        root.Dispose();
    }

    [Fact]
    public void Assets_load_by_kind_and_id_and_point_at_the_same_shared_objects()
    {
        DataAssets.Load(root.Path);

        var drone = DataAssets.Get<Aircraft>("drone");
        var rocket = DataAssets.Get<Weapon>("rocket");
        Assert.Equal(("drone", "Drone", 120.5f), (drone.Id, drone.Title, rocket.Speed));
        Assert.Same(rocket, drone.Main);
        Assert.Equal([DataAssets.Get<Weapon>("bomb"), rocket], drone.Spares);
        Assert.Same(DataAssets.Get<Weapon>("bomb"), drone.Pylons[0].Weapon);
        Assert.Equal(["bomb", "rocket"], DataAssets.All<Weapon>().Select(weapon => weapon.Id));
        // Ids are looked up per class: "rocket" exists, but as a Weapon.
        Assert.False(DataAssets.TryGet<Aircraft>("rocket", out _));

        // A change made through one reference shows through the other, because both lead to one
        // object; writing turns that object back into its id.
        rocket.Damage = 1;
        Assert.Equal(1, DataAssets.Get<Aircraft>("drone").Main!.Damage);
        Assert.Contains("\"Main\": \"rocket\"", DataAssets.Write(drone), StringComparison.Ordinal);
    }

    [Fact]
    public void A_reset_forgets_the_changes_of_the_run_and_a_new_load_reads_the_files_again()
    {
        DataAssets.Load(root.Path);
        DataAssets.Get<Weapon>("rocket").Damage = 1;
        Runtime.Reset();
        Assert.Throws<KeyNotFoundException>(() => DataAssets.Get<Weapon>("rocket"));

        // Load works here without a new Register, so the kinds outlast a reset while the loaded
        // assets do not.
        DataAssets.Load(root.Path);
        Assert.Equal(40, DataAssets.Get<Weapon>("rocket").Damage);
    }

    /// <summary>
    /// Each case replaces or adds one file. An empty reason matches any message, which leaves the
    /// wording for broken JSON open. Item numbers count from zero: in ["bomb", "laser"] the unknown
    /// weapon is item 1.
    /// </summary>
    [Theory]
    [InlineData("aircraft/drone.json", """{ "Title": "Drone", "Colour": "red" }""", "$.Colour", "could not be mapped")]
    [InlineData("aircraft/drone.json", """{ "Main": "laser" }""", "$.Main", "no Weapon called laser")]
    [InlineData(
        "aircraft/drone.json",
        """{ "Spares": ["bomb", "laser"] }""",
        "$.Spares",
        "Item 1: There is no Weapon called laser"
    )]
    [InlineData(
        "aircraft/drone.json",
        """{ "Pylons": [{ "Weapon": "laser" }] }""",
        "$.Pylons[0].Weapon",
        "no Weapon called laser"
    )]
    [InlineData("aircraft/drone.json", """{ "Main": "drone" }""", "$.Main", "no Weapon called drone")]
    [InlineData("weapons/rocket.json", """{ "Damage": "lots" }""", "$.Damage", "could not be converted")]
    [InlineData("weapons/rocket.json", """{ "Damage": -5 }""", "$.Damage", "must not be negative")]
    [InlineData("weapons/rocket.json", """{ "Damage": 4""", "$", "")]
    [InlineData("weapons/rocket.json", "", "$", "")]
    [InlineData("weapons/spare/rocket.json", "{}", "$", "Another Weapon is also called rocket")]
    public void A_faulty_asset_stops_the_load_naming_its_file_and_field(
        string file,
        string json,
        string field,
        string reason
    )
    {
        Write(file, json);

        var fault = Assert.Throws<DataAssetException>(() => DataAssets.Load(root.Path));

        // A refused rocket.json also leaves the drone's Main without a target, yet the root fault
        // must be the only problem reported.
        var problem = Assert.Single(fault.Problems);
        // The reported file is relative to the loaded folder and uses the platform's separator.
        Assert.Equal(Path.Combine(file.Split('/')), problem.File);
        Assert.StartsWith(field, problem.Field, StringComparison.Ordinal);
        Assert.Contains(reason, problem.Reason, StringComparison.Ordinal);
        Assert.Contains(problem.File, fault.Message, StringComparison.Ordinal);
        // One fault keeps everything out: a bad aircraft leaves no weapons loaded either.
        Assert.Empty(DataAssets.All<Weapon>());
    }

    private void Write(string file, string json)
    {
        var path = Path.Combine(root.Path, Path.Combine(file.Split('/')));
        // A case may name a folder that does not exist yet, such as weapons/spare.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, json);
    }

    public sealed class Weapon : DataAsset
    {
        public int Damage;
        public float Speed = 100;

        protected override IEnumerable<(string Field, string Problem)> Validate()
        {
            // Zero passes, so a file without Damage is valid.
            if (Damage < 0)
                yield return ("$.Damage", "must not be negative");
        }
    }

    public sealed class Aircraft : DataAsset
    {
        public string Title = "";
        public Weapon? Main;
        public List<Weapon> Spares = [];
        public List<Pylon> Pylons = [];
    }

    /// <summary>
    /// This is no DataAsset and has no id: it is written in full inside its aircraft, and only its
    /// Weapon is given by id.
    /// </summary>
    public sealed class Pylon
    {
        public Weapon? Weapon;
        public int Count;
    }
}
