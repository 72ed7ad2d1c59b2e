/*
 * Checks that tagged vehicles wear a shared warm material while the thermal view is on and get
 * their own back when it goes off. The first test builds one renderer for each case and works the
 * switch by hand, comparing materials before and after. The second builds the real airfield and
 * battle vision and looks at whatever carries the tag there.
 */
using Pellucor.Content.Landscapes;
using Pellucor.Content.Models.Kit;
using Pellucor.Content.Scenes.Modes;
using Pellucor.Game.Foundation;
using Pellucor.Game.Vision;
using static Pellucor.Game.Tests.Battle.BattleFixture;

namespace Pellucor.Game.Tests.Vision;

/// <summary>The vehicles that are no units, dressed in a standing vehicle's heat while the thermal view is on.</summary>
public sealed class ThermalVehicleTests : GameTest
{
    private static readonly Material Warm = new("Standing") { Heat = 0.45f };

    /// <summary>
    /// The mesh is empty, since only the tag and the list of materials matter here.
    /// </summary>
    private static MeshRenderer Vehicle(Scene scene, string name, string tag, params Material[] materials)
    {
        var item = scene.Add(new SceneObject(name) { Tag = tag });
        var renderer = item.Add(new MeshRenderer { Mesh = new Mesh(name, [], [], [], []) });
        renderer.Materials = materials;
        return renderer;
    }

    [Fact]
    public void Tagged_vehicles_without_a_thermal_look_swap_once_per_switch_and_get_their_own_materials_back()
    {
        // The level opens with the view off, so the vehicles are seen in their own materials
        // first.
        Preferences.SetInt(Settings.DisableFlirOnStartKey, 1);
        var paint = new Material("Paint");
        var glass = new Material("Glass");
        MeshRenderer jet = null!,
            unit = null!,
            shed = null!,
            gone = null!;
        FLIR flir = null!;
        SceneManager.Open("Level", scene =>
        {
            // Jet is the plain case, with two materials to show that each slot is swapped and
            // restored in order. Unit has a thermal component of its own and must be left to it,
            // Shed lacks the tag, and Gone is destroyed before the first switch.
            jet = Vehicle(scene, "Jet", FLIRFunctions.VehicleTag, paint, glass);
            unit = Vehicle(scene, "Unit", FLIRFunctions.VehicleTag, paint);
            unit.Owner.Add(new ThermalMaterial { Renderer = unit });
            shed = Vehicle(scene, "Shed", Tags.Untagged, paint);
            gone = Vehicle(scene, "Gone", FLIRFunctions.VehicleTag, paint);
            var vision = scene.Add(new SceneObject("Vision"));
            vision.Add(new FLIRFunctions { fallbackThermalMaterial = Warm });
            flir = vision.Add(new FLIR());
        });
        Frames(1);
        Assert.Same(flir.Get<FLIRFunctions>(), flir.flirFunctions);
        Assert.Equal([paint, glass], jet.Materials);
        // Counting starts after the opening frame, so only the switches below are in the number.
        var changes = 0;
        FLIR.OnFlirChanged += () => changes++;

        // Destroyed after the level has started, so the switch must get past a vehicle that is no
        // longer there.
        gone.Owner.DestroyImmediate();
        flir.EnableFLIR();
        var swapped = jet.MaterialsVersion;
        // Switching on twice raises the event twice, but the version must stand still. A second
        // swap could take the warm material for the jet's own and lose paint and glass for good.
        flir.EnableFLIR();
        Assert.Equal(2, changes);
        Assert.Equal(swapped, jet.MaterialsVersion);
        Assert.Equal([Warm, Warm], jet.Materials);
        Assert.Equal([paint], unit.Materials);
        Assert.Equal([paint], shed.Materials);

        flir.DisableFLIR();
        Assert.Equal([paint, glass], jet.Materials);
    }

    [Fact]
    public void The_airfield_s_parked_jets_and_bowsers_read_warm_in_the_thermal_view_and_as_before_outside_it()
    {
        Preferences.SetInt(Settings.DisableFlirOnStartKey, 0);
        SceneManager.Open("Level", scene =>
        {
            LandscapeBuilder.Build(scene, LandscapePlan.For(LandscapeKind.Airfield));
            BattleVision.Add(scene);
        });
        Frames(1);
        var vehicles = SceneManager
            .FindAllWithTag(FLIRFunctions.VehicleTag)
            .Select(item => item.Get<MeshRenderer>()!)
            .ToList();

        // A check over all vehicles passes on an empty list, so without this line an airfield with
        // no tagged vehicles would pass unnoticed.
        Assert.NotEmpty(vehicles);
        Assert.All(vehicles, renderer => Assert.Same(Surfaces.Standing, renderer.Material));
        // Warmer than sunlit ground, yet no more than half a running machine's heat, so it never passes for a unit.
        Assert.InRange(Surfaces.Standing.Heat, Surfaces.Sunlit.Heat + 0.1f, Surfaces.Skin.Heat / 2);
        // The same renderers are checked again, so the material must come back on the very objects
        // that were warm.
        FLIR.Instance!.DisableFLIR();
        Assert.All(vehicles, renderer => Assert.Same(Material.Default, renderer.Material));
    }
}
