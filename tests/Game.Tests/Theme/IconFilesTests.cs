/*
 * Parses each shipped icon with the SVG library and checks the names under which the icons
 * register. The rows are found on disk, so a new icon is tested without a change here.
 */
using Pellucor.Content.Theme;
using Svg.Skia;

namespace Pellucor.Game.Tests.Theme;

public sealed class IconFilesTests
{
    /// <summary>
    /// A row holds the bare file name. The test searches the folders again and takes the single
    /// match, so two icons of one name in different folders fail.
    /// </summary>
    public static TheoryData<string> Files =>
        [
            .. Directory
                .GetFiles(IconFiles.DefaultRoot, "*.svg", SearchOption.AllDirectories)
                .Select(path => Path.GetFileName(path)),
        ];

    [Theory]
    [MemberData(nameof(Files))]
    public void Every_icon_parses_and_fills_its_64_unit_square(string file)
    {
        var path = Directory.GetFiles(IconFiles.DefaultRoot, file, SearchOption.AllDirectories).Single();
        using var svg = SKSvg.CreateFromSvg(File.ReadAllText(path));
        Assert.NotNull(svg.Picture);
        Assert.Equal(64, svg.Picture!.CullRect.Width);
        Assert.Equal(64, svg.Picture.CullRect.Height);
    }

    [Fact]
    public void Every_rank_has_a_badge_and_the_files_register_by_name()
    {
        var names = IconFiles.Register();
        for (var rank = 1; rank <= IconFiles.RankCount; rank++)
            Assert.Contains(IconFiles.RankBadge(rank), names);
        // Ranks outside the range are held to its ends: 99 gives the badge of 20, and 0 that of 1.
        Assert.Equal("rank-20", IconFiles.RankBadge(99));
        Assert.Equal("rank-01", IconFiles.RankBadge(0));
        Assert.True(Icons.Contains("missile-warning"));
    }
}
