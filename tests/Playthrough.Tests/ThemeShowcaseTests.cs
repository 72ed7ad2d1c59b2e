/*
 * Each test opens an interface scene by name, clicks a tab through the scripted player, then reads
 * the toggles in the live scene to see what the click did.
 */
using Pellucor.Content.Scenes;
using Pellucor.Content.Theme;
using Pellucor.Dev.Player;

namespace Pellucor.Playthrough.Tests;

/// <summary>A player at the mouse, on the screen that shows every widget of the theme.</summary>
public sealed class ThemeShowcaseTests : IDisposable
{
    private readonly ScriptedPlayer player = new(new HeadlessFrames()) { Patience = 2 };

    public ThemeShowcaseTests()
    {
        // The engine is one per process, so whatever an earlier test left in it is cleared before
        // this one opens its scene.
        Runtime.Reset();
        UiScreen.Resize(1600, 900);
    }

    public void Dispose() => Runtime.Reset();

    [Fact]
    public void Clicking_a_tab_switches_the_tabs_over()
    {
        InterfaceScenes.Open("ThemeShowcase");

        player.Click("WeaponsTab");

        Assert.True(SceneManager.FindByName("WeaponsTab")!.Get<TabToggle>()!.IsOn);
        // One click must change both toggles, so a tab that lights up without putting out its
        // neighbour fails here.
        Assert.False(SceneManager.FindByName("AircraftTab")!.Get<TabToggle>()!.IsOn);
    }

    [Fact]
    public void A_widget_behind_a_dialog_cannot_be_clicked_and_the_player_says_what_is_in_the_way()
    {
        InterfaceScenes.Open("ThemeDialog");

        var stuck = Assert.Throws<PlayerStuckException>(() => player.Click("WeaponsTab"));

        Assert.Contains("covered by", stuck.Message);
        // The refused click must also have had no effect.
        Assert.False(SceneManager.FindByName("WeaponsTab")!.Get<TabToggle>()!.IsOn);
    }
}
