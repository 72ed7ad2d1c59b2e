using System.Diagnostics;
using System.Text.Json.Nodes;
using Pellucor.Content.Scenes;

namespace Pellucor.Game.Tests.Foundation;

/// <summary>
/// A copy of the shipped data files with one mistake planted in it: the load refuses it in one line that names the
/// file and the field, and the untouched copy loads.
/// </summary>
public sealed class DataFileFaultTests : GameTest
{
    private readonly TempFolder root = new();

    public DataFileFaultTests()
    {
        GameAssets.Register();
        GameScenes.KnowNames();
        Copy(DataAssets.DefaultRoot, root.Path);
    }

    protected override void CleanUp()
    {
        root.Dispose();
        DataAssets.Load();
    }

    public static TheoryData<string, string, string, string, string> Faults =>
        new()
        {
            {
                "weapons/agm-176-griffin.json",
                "ProjectileTemplate",
                "\"NoSuchShell\"",
                "$.ProjectileTemplate",
                "There is no projectile template called 'NoSuchShell'."
            },
            {
                "weapons/agm-176-griffin.json",
                "cartridgeVariationsTemplatesSolo",
                "[\"Missile\", \"Mising\"]",
                "$.cartridgeVariationsTemplatesSolo[1]",
                "There is no model called 'Mising'."
            },
            {
                "aircraft/MQ9.json",
                "AmbientSound",
                "\"loop.nothing\"",
                "$.AmbientSound",
                "There is no sound called 'loop.nothing'."
            },
            {
                "aircraft/MQ9.json",
                "MenuVisualMesh",
                "\"MQ99\"",
                "$.MenuVisualMesh",
                "There is no model called 'MQ99'."
            },
            { "aircraft/MQ9.json", "flareCount", "-4", "$.flareCount", "-4 is out of range; give 0 to 1000." },
            {
                "weapons/agm-176-griffin.json",
                "purchasePrice",
                "-2500",
                "$.purchasePrice",
                "-2500 is out of range; give 0 to 10000000."
            },
            {
                "weapons/agm-176-griffin.json",
                "mass",
                "\"NaN\"",
                "$.mass",
                "NaN is not a number that can be used; give a finite one."
            },
            { "boosters/drone.json", "Price", "20000000", "$.Price", "20000000 is out of range; give 0 to 10000000." },
            { "boosters/drone.json", "MaxLevel", "0", "$.MaxLevel", "0 is out of range; give 1 to 10000." },
            {
                "aircraft/MQ9.json",
                "IncrementalDroneArmor_Unlimited.limited_sigmoid_L",
                "-2500",
                "$.IncrementalDroneArmor_Unlimited.limited_sigmoid_L",
                "-2500 is out of range; give 0 to 10000000."
            },
            {
                "aircraft/MQ9.json",
                "IncrementalWeaponPower_MaxLevel.limited_sigmoid_k",
                "0",
                "$.IncrementalWeaponPower_MaxLevel.limited_sigmoid_k",
                "0 is out of range; give 0.0001 to 10."
            },
            {
                "aircraft/MQ9.json",
                "IncrementalWeaponPower_MaxLevel.StartLevel",
                "-1",
                "$.IncrementalWeaponPower_MaxLevel.StartLevel",
                "-1 is out of range; give 0 to 10000."
            },
            {
                "aircraft/MQ9.json",
                "IncrementalDroneArmor_MaxLevel.Icon",
                "\"shield-nope\"",
                "$.IncrementalDroneArmor_MaxLevel.Icon",
                "There is no icon called 'shield-nope'."
            },
            {
                "weapons/agm-176-griffin.json",
                "WeaponIcon",
                "\"weapon-rockt\"",
                "$.WeaponIcon",
                "There is no icon called 'weapon-rockt'."
            },
            { "boosters/drone.json", "Icon", "\"booster-dron\"", "$.Icon", "There is no icon called 'booster-dron'." },
            {
                "basebuildings/airpad.json",
                "skipPrice",
                "[6, 9]",
                "$.constructionTime",
                "constructionTime, upgradePrice and skipPrice must be as long as each other, one entry a level; they hold 1, 1 and 2."
            },
            {
                "basebuildings/hq.json",
                "maxLevelBasedHQ",
                "[2, 5]",
                "$.maxLevelBasedHQ",
                "needs an entry for each of the 6 HQ levels."
            },
        };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_data_file_with_a_wrong_number_or_a_dangling_name_is_refused_naming_the_file_and_field(
        string file,
        string member,
        string value,
        string field,
        string reason
    )
    {
        var path = Path.Combine(root.Path, file);
        var json = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        // A member of a nested record is named by its path, such as "Track.Price".
        var names = member.Split('.');
        var holder = names[..^1].Aggregate(json, (node, name) => node[name]!.AsObject());
        holder[names[^1]] = JsonNode.Parse(value);
        File.WriteAllText(path, json.ToJsonString());

        var refused = Assert.Throws<DataAssetException>(() => DataAssets.Load(root.Path));

        var problem = Assert.Single(refused.Problems);
        Assert.Equal((file, field, reason), (problem.File.Replace('\\', '/'), problem.Field, problem.Reason));
    }

    [Theory]
    [InlineData("empty", "The file cannot be read: it is empty, or not a regular file.")]
    [InlineData("pipe", "The file cannot be read: it is empty, or not a regular file.")]
    public void A_data_file_that_is_empty_or_no_regular_file_is_refused_without_waiting(string kind, string reason)
    {
        var path = Path.Combine(root.Path, "boosters", "drone.json");
        File.Delete(path);
        if (kind == "empty")
            File.WriteAllText(path, "");
        else if (OperatingSystem.IsWindows())
            return;
        else
            Process.Start("mkfifo", [path]).WaitForExit();

        var refused = Assert.Throws<DataAssetException>(() => DataAssets.Load(root.Path));

        Assert.Equal(reason, Assert.Single(refused.Problems).Reason);
    }

    [Fact]
    public void A_missing_aircraft_file_is_refused_naming_it()
    {
        File.Delete(Path.Combine(root.Path, "aircraft", "SmallDrone.json"));
        File.Delete(Path.Combine(root.Path, "loadouts", "SmallDrone.json"));

        var refused = Assert.Throws<DataAssetException>(() => DataAssets.Load(root.Path));

        Assert.Contains(refused.Problems, problem =>
            problem.Reason == "The aircraft SmallDrone has no file: aircraft/SmallDrone.json is missing."
        );
    }

    [Fact]
    public void The_shipped_data_files_name_only_models_sounds_icons_and_templates_that_exist()
    {
        DataAssets.Load(root.Path);

        Assert.NotEmpty(DataAssets.All<Pellucor.Game.Weapons.WeaponConfig>());
    }

    private static void Copy(string from, string to)
    {
        foreach (var folder in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, folder)));
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
    }
}
