/*
 * Runs the hangar scene step by step and reads the camera rig's lens, sway objects and movement
 * flags after each change of aircraft, slot or panel. Hangar builds the scene and keeps the action
 * that opens the garage; ShowDrone then selects an aircraft, and UIEvents or the rig's own methods
 * trigger the moves. Times are counted in steps at 60 a second, so the step counts follow from the
 * speeds under test. LensFov turns a table angle into the one the lens takes for the window's
 * aspect, and expectations for a gliding lens go through it.
 */
using Pellucor.Content.Scenes.Showcase;
using Pellucor.Content.Screens.Loadout;
using Pellucor.Game.Aircraft;
using Pellucor.Game.Foundation;
using Pellucor.Game.Loadout;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Tests.Loadout;

/// <summary>The garage camera over the hangar stage: each aircraft's field of view, its sway, and the slot zoom.</summary>
public sealed class GarageCameraTests : LoadoutTest
{
    /// <summary>
    /// Does nothing until Hangar has run, which replaces it with the action returned by
    /// GarageScreen.Build.
    /// </summary>
    private Action openGarage = () => { };

    private void Hangar(Scene scene)
    {
        scene.Add(new SceneObject("Ranks")).Add(new RanksSystem());
        scene
            .Add(new SceneObject("Roster"))
            .Add(new DroneManager { DroneData = [.. DataAssets.All<DroneConfig>().OrderBy(d => d.DroneType)] });
        openGarage = GarageScreen.Build(scene, HangarStage.Build(scene));
    }

    private static RWCCameraController Rig => RWCCameraController.Instance!;

    /// <summary>
    /// The rank is raised before the selection, which must succeed; the two steps let the hangar
    /// react to it. The camera may already be gliding when this returns.
    /// </summary>
    private static void ShowDrone(string name)
    {
        RanksSystem.Instance!.SetRank(30);
        Assert.True(DroneManager.Instance!.TrySelectDrone(Drone(name), true));
        Runtime.Step(2);
    }

    [Theory]
    [InlineData("Bayraktar", 100, true)]
    [InlineData("MQ9", 90, true)]
    [InlineData("SmallDrone", 75, false)]
    public void Each_aircraft_glides_to_its_own_field_of_view_at_85_degrees_a_second_with_the_sway_that_suits_it(
        string name,
        float fov,
        bool longSway
    )
    {
        Open(Hangar);
        Runtime.Step(3);
        ShowDrone(name);
        var lens = RWCCameraController.LensFov(fov, Screen.Aspect);
        var start = Rig.Lens.FieldOfView;
        // The glide's length follows from the distance still to go: 34 degrees at 85 a second take
        // 0.4 seconds, so the check halfway comes after 12 steps and the last one after 34 more.
        var seconds = MathF.Abs(lens - start) / 85;
        // A glide of 8.5 degrees or less is not checked halfway, as too little room would be left
        // between the two ends with a degree taken off each.
        if (seconds > 0.1f)
        {
            Runtime.Step((int)(seconds * 60 / 2));
            Assert.InRange(Rig.Lens.FieldOfView, MathF.Min(start, lens) + 1, MathF.Max(start, lens) - 1);
        }
        Runtime.Step((int)(seconds * 60) + 10);

        Assert.Equal(lens, Rig.Lens.FieldOfView, 3);
        Assert.Equal(lens, Rig.currentFOV);
        Assert.Equal(longSway, Rig.targetMoveLongAmplitude.ActiveSelf);
        Assert.Equal(!longSway, Rig.targetMoveShortAmplitude.ActiveSelf);
        Assert.False(Rig.targetMoveDefaultAmplitude.ActiveSelf);
        Assert.Same(
            longSway ? Rig.targetMoveLongAmplitude : Rig.targetMoveShortAmplitude,
            Rig.planeMovementFeedbacks.MainMenuFeedback
        );
    }

    /// <summary>
    /// The limit applies to the horizontal angle. At 16:9 a view 120 degrees across is 2 *
    /// atan(tan(60) / 1.778), about 88.5 degrees high, so both 120 and 90 come down to it; 75 spans
    /// only about 107 degrees across and passes unchanged.
    /// </summary>
    [Theory]
    // A tall window keeps the table's view; a wide one holds it to 120 degrees across.
    [InlineData(120, 9 / 16f, 120)]
    [InlineData(75, 16 / 9f, 75)]
    [InlineData(120, 16 / 9f, 88.5f)]
    [InlineData(90, 16 / 9f, 88.5f)]
    public void The_view_is_held_to_120_degrees_across_the_window(float target, float aspect, float lens) =>
        Assert.Equal(lens, RWCCameraController.LensFov(target, aspect), 0.1f);

    /// <summary>
    /// Names are matched exactly, without trimming: "AC130" gives 120 but "AC130 " falls back to
    /// 75, as do null and an unlisted name.
    /// </summary>
    [Fact]
    public void A_name_missing_from_the_table_or_differing_in_a_blank_gets_the_narrow_view()
    {
        Assert.Equal(75, RWCCameraController.GetTargetFOVForDrone("FPV "));
        Assert.Equal(75, RWCCameraController.GetTargetFOVForDrone("AC130 "));
        Assert.Equal(75, RWCCameraController.GetTargetFOVForDrone(null));
        Assert.Equal(100, RWCCameraController.GetTargetFOVForDrone("A-10 Tank Killer"));
        Assert.Equal(120, RWCCameraController.GetTargetFOVForDrone("AC130"));
        Assert.Equal(75, RWCCameraController.GetTargetFOVForDrone("Apache"));
    }

    [Fact]
    public void Opening_a_slot_narrows_the_view_to_60_and_moves_for_a_second_and_closing_the_list_brings_both_back()
    {
        Open(Hangar);
        DataManager.Level.Value = 2;
        ShowDrone("MQ9");
        Runtime.Step(60);
        openGarage();
        Runtime.Step(3);
        // Taken once the glide has ended and the garage is open, so a later difference in position
        // comes from the slot alone.
        var rest = Rig.Lens.Transform.Position;
        SceneManager.FindAll<RWCWeaponSlotMenu>().Single(m => m.SlotId == 1).OpenSlotWeaponsList();
        Runtime.Step(1);
        Assert.True(Rig.isCameraMoving);
        // This makes 56 steps since the list opened, just short of a second; ten more make 66,
        // just past it.
        Runtime.Step(55);
        Assert.True(Rig.isCameraMoving);
        Runtime.Step(10);
        Assert.False(Rig.isCameraMoving);
        Assert.NotEqual(rest, Rig.Lens.Transform.Position);
        // From about 90 the view narrows at 85 / 1.5 degrees a second: half a second more and it is there.
        Runtime.Step(30);
        Assert.Equal(60, Rig.Lens.FieldOfView, 3);

        var aircraft = RWCCameraController.LensFov(90, Screen.Aspect);
        UIEvents.OnWeaponsListClosed?.Invoke();
        Runtime.Step(80);
        Assert.Equal(aircraft, Rig.Lens.FieldOfView, 3);
        Assert.True(Rig.droneIsOnDefaultPosition);
        // Closed twice: the camera already rests and stays put.
        UIEvents.OnWeaponsListClosed?.Invoke();
        Runtime.Step(2);
        Assert.Equal(aircraft, Rig.Lens.FieldOfView, 3);
    }

    [Fact]
    public void Parked_for_the_base_the_camera_takes_the_base_view_and_the_hangar_panel_puts_it_back()
    {
        Open(Hangar);
        ShowDrone("MQ9");
        Runtime.Step(60);
        Rig.ResetCameraForBase();
        // One step is enough here because parking sets the view and position at once instead of
        // gliding to them.
        Runtime.Step(1);
        Assert.Equal((75f, Vector3.Zero), (Rig.Lens.FieldOfView, Rig.Lens.Transform.Position));
        Assert.True(Rig.wasBaseOpenedFirst);

        UIEvents.OnUpgradePanelOpened?.Invoke();
        Runtime.Step(30);
        Assert.Equal(RWCCameraController.LensFov(90, Screen.Aspect), Rig.Lens.FieldOfView, 3);
        Assert.NotEqual(Vector3.Zero, Rig.Lens.Transform.Position);
    }
}
