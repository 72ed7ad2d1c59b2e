using Pellucor.Content.Theme;

namespace Pellucor.Game.Tests.Theme;

/// <summary>Icon files are checked before the start, so that a damaged one refuses it in one line, not on screen later.</summary>
public sealed class IconFileFaultTests : GameTest
{
    private readonly TempFolder icons = new();

    protected override void CleanUp() => icons.Dispose();

    [Theory]
    [InlineData("this is no picture")]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\"><path d=")]
    [InlineData("")]
    public void A_garbage_icon_refuses_the_start_naming_its_file(string svg)
    {
        File.WriteAllText(icons.File("coin.svg"), svg);
        File.WriteAllText(icons.File("fine.svg"), File.ReadAllText(Path.Combine(IconFiles.DefaultRoot, "hangar.svg")));

        Assert.False(IconFiles.TryCheck(out var problem, icons.Path));

        Assert.DoesNotContain('\n', problem);
        Assert.StartsWith($"The icon cannot be used: {icons.File("coin.svg")}: ", problem, StringComparison.Ordinal);
    }

    [Fact]
    public void The_shipped_icons_pass()
    {
        Assert.True(IconFiles.TryCheck(out var problem), problem);
    }
}
