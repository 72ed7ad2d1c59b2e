using Pellucor.Game.Foundation;

namespace Pellucor.Game.Tests.Foundation;

public sealed class LevelChoiceTests
{
    private const int NotSceneLevels = 6;

    private static readonly Dictionary<string, int> Build = new()
    {
        ["P1"] = 6,
        ["P2"] = 7,
        ["P3"] = 8,
        ["Menu"] = 1,
    };

    [Theory]
    [InlineData("P1;P2;P3", 1, 6)]
    [InlineData("P1;P2;P3", 3, 8)]
    [InlineData("P1;P2;P3", 4, 6)]
    [InlineData("P1;P2;P3", 6, 8)]
    [InlineData("P1; P2", 2, 6)]
    [InlineData("P1;Menu", 2, 6)]
    [InlineData("P1;P2;P3", 0, 6)]
    [InlineData("P1;P2;P3", -4, 6)]
    [InlineData("", 10, 15)]
    [InlineData("", 11, 6)]
    [InlineData("", 20, 15)]
    [InlineData("", 0, 6)]
    public void A_level_number_means_a_mission_scene(string remote, int level, int expected)
    {
        var (index, _, _) = LevelChoice.Choose(level, remote, maxLevel: 10, NotSceneLevels, path =>
            Build.TryGetValue(path, out var found) ? found : null
        );

        Assert.Equal(expected, index);
    }

    [Fact]
    public void A_path_that_is_not_in_the_build_falls_back_with_an_error()
    {
        var (_, notes, error) = LevelChoice.Choose(2, "P1; P2", 10, NotSceneLevels, _ => null);

        Assert.NotNull(error);
        Assert.Contains("LOAD LEVEL  P2", notes);
    }
}
