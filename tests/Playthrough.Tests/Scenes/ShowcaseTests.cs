/*
 * Checks that what is drawn follows the game's state, in the hangar and across the change between
 * menu and mission. One test switches the selected aircraft and expects the showcase to swap its
 * single model; the other enters a mission and returns, watching one rendering feature turn on and
 * off. Both begin from Boot.
 */
using Pellucor.Content.Scenes;
using Pellucor.Content.Scenes.Showcase;
using Pellucor.Dev.Player;
using Pellucor.Engine.Graphics;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Playthrough.Tests.Scenes;

/// <summary>A player in the hangar, who sees the selected aircraft on the deck, and at a mission's opening picture.</summary>
public sealed class ShowcaseTests : GamePlaythrough
{
    [Fact]
    public void The_hangar_shows_the_selected_aircraft_and_follows_a_new_selection()
    {
        Boot();
        player.WaitFor("StartMission");
        var showcase = SceneManager.FindByName("HangarAircraft")!.Get<HangarShowcase>()!;
        var roster = DroneManager.Instance!;
        Assert.Equal(roster.CurrentSelectedDrone!.DroneType.ToString(), showcase.AircraftName);
        // Assert.Single also returns the only child, kept here to recognise the old model after
        // the switch.
        var first = Assert.Single(showcase.Owner.Children);

        var other = roster.GetDroneList().First(drone => drone != roster.CurrentSelectedDrone);
        // Lifts the lock, so that the selection does not depend on the new player's rank or coins.
        other.AlwaysUnlocked = true;
        Assert.True(roster.TrySelectDrone(other, updateMenuUISelectedDrone: true));
        player.Wait(0.1f);

        Assert.Equal(other.DroneType.ToString(), showcase.AircraftName);
        Assert.NotSame(first, Assert.Single(showcase.Owner.Children));
        // The old model must be destroyed, not merely hidden or detached.
        Assert.False(first.Exists());
    }

    [Fact]
    public void A_mission_opens_on_its_units_in_the_thermal_view_and_the_hangar_is_back_in_daylight()
    {
        Boot();
        player.Click("StartMission");
        player.WaitFor("LevelSettings");

        Assert.True(Rendering.Battle.Features[0].Active);
        var units = SceneManager.FindByName("Units")!;
        string[] expected = ["Truck", "Outpost2", "FuelDrums", "Soldier"];
        Assert.All(expected, name => Assert.NotNull(units.FindChild(name)));

        // The menu is loaded straight from the running mission, so the view has to be restored
        // without a win or a loss.
        SceneManager.Load("Menu");
        player.WaitFor("StartMission");
        Assert.False(Rendering.Battle.Features[0].Active);
    }

    // The regular first mission: the tutorial level opens in daylight, for its IR lesson.
    private void Boot() => StartWithoutTutorial("default");
}
