/*
 * Drives a DroneWeaponSpawner on an aircraft whose RWCSlotPoint markers carry slot numbers, then
 * reads the models that appear as children of those markers. Each test first sets up a weapon
 * manager through the battle fixture, replaces WeaponModels.Build with a stub that returns a bare
 * object bearing the template's name, adds the spawner last and runs two frames. The manager's
 * emplacements decide what a marker shows.
 */
using Pellucor.Game.Loadout;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Tests.Loadout;

public sealed class DroneWeaponSpawnerTests : GameTest
{
    [Fact]
    public void Each_slot_point_shows_the_weapon_mounted_on_its_slot_in_its_clip_variation_and_mirrored_when_two_sided()
    {
        var scene = SceneManager.Open("Level");
        var manager = Battle.BattleFixture.Weapons(scene, replaceable: true);
        // The clip of 6 is larger than the four variations and the last, Rockets4, is expected;
        // the bomb's clip of 0 is expected to show the first, Bomb1.
        var rockets = new WeaponConfig
        {
            WeaponName = "Rockets",
            currentClipAmount = 6,
            cartridgeVariationsTemplatesSolo = ["Rockets1", "Rockets2", "Rockets3", "Rockets4"],
        };
        var bomb = new WeaponConfig
        {
            WeaponName = "Bomb",
            currentClipAmount = 0,
            cartridgeVariationsTemplatesSolo = ["Bomb1", "Bomb2"],
        };
        manager.weaponEmplacements[WeaponSlot.First] = new WeaponEmplacement(rockets);
        manager.weaponEmplacements[WeaponSlot.Third] = new WeaponEmplacement(bomb);
        WeaponModels.Build = name => new SceneObject(name);

        var aircraft = scene.Add(new SceneObject("Aircraft"));
        RWCSlotPoint Slot(int id, float x, bool twoSided)
        {
            var marker = new SceneObject($"Pylon{id}", aircraft);
            marker.Transform.LocalPosition = new Vector3(x, -0.5f, 0);
            return marker.Add(new RWCSlotPoint { slotId = id, isTwoSided = twoSided });
        }
        // A mirrored model hangs under the same marker, so its place is relative to it: at x = 1.5
        // it needs a local offset of -3 to stand at -1.5 on the other side.
        var first = Slot(1, 1.5f, twoSided: true);
        var second = Slot(2, 0, twoSided: false);
        var third = Slot(3, 0, twoSided: false);
        aircraft.Add(new DroneWeaponSpawner());
        Battle.BattleFixture.Frames(2);

        Assert.Equal(
            [("Rockets4", Vector3.Zero), ("Rockets4", new Vector3(-3, 0, 0))],
            first.Owner.Children.Select(model => (model.Name, model.Transform.LocalPosition))
        );
        // No emplacement was set for WeaponSlot.Second, so its marker stays bare, and that is
        // logged as information rather than as a warning.
        Assert.Empty(second.Owner.Children);
        Assert.True(Log.Heard(LogLevel.Info, "Slot 2 of the aircraft carries no weapon."));
        Assert.Equal(["Bomb1"], third.Owner.Children.Select(model => model.Name));
    }

    [Fact]
    public void Under_fixed_weapons_the_slots_stay_empty_without_a_warning()
    {
        var scene = SceneManager.Open("Level");
        Battle.BattleFixture.Weapons(scene, replaceable: false);
        WeaponModels.Build = name => new SceneObject(name);
        var aircraft = scene.Add(new SceneObject("Aircraft"));
        var slot = new SceneObject("Pylon1", aircraft).Add(new RWCSlotPoint { slotId = 1 });
        aircraft.Add(new DroneWeaponSpawner());
        Battle.BattleFixture.Frames(2);

        Assert.Empty(slot.Owner.Children);
        Assert.False(Log.Heard(LogLevel.Warning, "slot"));
    }
}
