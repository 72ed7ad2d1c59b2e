/*
 * Checks two components that hide scene objects: HideWhenOverNothing, when there is no ground
 * close below, and HideWhenSpecificDrone, when a named aircraft is selected. Each test builds a
 * scene with the component and what it looks at, runs some frames and reads whether the object is
 * active.
 */
using Pellucor.Game.Aircraft;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using static Pellucor.Game.Tests.Battle.BattleFixture;

namespace Pellucor.Game.Tests.Foundation;

public sealed class VisibilitySwitchTests : GameTest
{
    [Theory]
    // The look starts 1 m above the mark and reaches 4 m down: a floor 2.9 m below is found, one 3.5 m below is not,
    // and the mark stays hidden there.
    [InlineData(-2f, true)]
    [InlineData(-2.9f, true)]
    [InlineData(-3.5f, false)]
    public void A_mark_shows_only_over_something_just_below_it(float floor, bool shown)
    {
        SceneObject? scuff = null;
        SceneManager.Open("Level", scene =>
        {
            var ground = scene.Add(new SceneObject("Floor"));
            // The box is 1 m high and placed by its centre, so half a metre less puts its top
            // exactly at the given height.
            ground.Transform.Position = new Vector3(0, floor - 0.5f, 0);
            ground.Add(new BoxCollider { Size = new Vector3(20, 1, 20) });
            var mark = scene.Add(new SceneObject("Mark"));
            scuff = new SceneObject("Scuff", mark);
            mark.Add(new HideWhenOverNothing { ObjectsToHide = [scuff] });
        });
        Frames(1);
        // The scuff is hidden at first in every case, even over a floor, and appears only after a
        // later look finds something.
        Assert.False(scuff!.ActiveSelf);
        Frames(10);
        Assert.Equal(shown, scuff.ActiveSelf);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_control_goes_away_for_the_aircraft_it_names(bool linked, bool shown)
    {
        var racer = new DroneConfig { Name = "Racer" };
        var gunship = new DroneConfig { Name = "Gunship" };
        SceneObject? control = null;
        SceneManager.Open("Level", scene =>
        {
            // The manager names the selected aircraft, always the racer here, so only the
            // control's own list decides the result.
            scene
                .Add(new SceneObject("Roster"))
                .Add(new DroneManager { DroneData = [racer, gunship], CurrentSelectedDrone = racer });
            control = scene.Add(new SceneObject("Flares"));
            control.Add(new HideWhenSpecificDrone { LinkedDrones = [linked ? racer : gunship] });
        });
        Frames(1);
        Assert.Equal(shown, control!.ActiveSelf);
    }
}
