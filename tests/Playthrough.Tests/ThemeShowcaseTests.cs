using Pellucor.Content.Scenes;
using Pellucor.Content.Theme;

namespace Pellucor.Playthrough.Tests;

/// <summary>A player at the mouse, on the screen that shows every widget of the theme.</summary>
public sealed class ThemeShowcaseTests : IDisposable
{
    public ThemeShowcaseTests()
    {
        Runtime.Reset();
        UiScreen.Resize(1600, 900);
    }

    public void Dispose() => Runtime.Reset();

    [Fact]
    public void Clicking_a_tab_switches_the_tabs_over()
    {
        InterfaceScenes.Open("ThemeShowcase");
        Runtime.Step(2);

        var weapons = SceneManager.FindByName("WeaponsTab") ?? throw new InvalidOperationException("No weapons tab.");
        var (ok, reason) = UiQuery.Check(weapons);
        Assert.True(ok, reason);

        Pointer.MoveTo(UiQuery.ScreenCenter(weapons));
        Runtime.Step();
        Pointer.Press();
        Runtime.Step();
        Pointer.Release();
        Runtime.Step();

        Assert.True(weapons.Get<TabToggle>()!.IsOn);
        Assert.False(SceneManager.FindByName("AircraftTab")!.Get<TabToggle>()!.IsOn);
    }
}
