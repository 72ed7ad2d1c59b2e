/*
 * Builds the battle's weapon panel by hand with three weapon buttons and three fire buttons, and
 * fills only the first and third slots of the manager. UpdateWeaponButtons must then hide the
 * empty slot's button and choose the first mounted weapon. A click must move the panel's selected
 * slot, the emplacements' IsSelected flags and the visible fire button together.
 */
using Pellucor.Game.Battle.Hud;
using Pellucor.Game.Loadout;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Tests.Loadout;

public sealed class RWCWeaponControlSystemTests : GameTest
{
    [Fact]
    public void Only_the_mounted_slots_show_a_button_and_the_first_of_them_is_chosen_with_its_fire_button()
    {
        Pellucor.Game.Foundation.RemoteConfigLoader.DronesConfig.EnableReplaceableWeapons = true;
        var scene = SceneManager.Open("Level");
        var manager = Battle.BattleFixture.Weapons(scene, replaceable: true);
        var canvas = Canvas.Create("GameUI");
        scene.Add(canvas);
        var buttons = Enumerable.Range(1, 3).Select(index => WeaponButton(canvas, index)).ToList();
        var fires = Enumerable.Range(1, 3).Select(index => FireButton(canvas, index)).ToList();
        // Position in both lists stands for the slot: index 0 is First and index 2 is Third.
        var panel = canvas.Add(new RWCWeaponControlSystem { WeaponButtons = buttons, FireButtons = fires });
        Battle.BattleFixture.Frames(1);

        var rockets = new WeaponEmplacement(new WeaponConfig { WeaponName = "Rockets" });
        var bombs = new WeaponEmplacement(new WeaponConfig { WeaponName = "Bombs" });
        // Second is left out on purpose of the check: a panel that merely counted two weapons
        // would show buttons one and two instead of one and three.
        manager.weaponEmplacements[WeaponSlot.First] = rockets;
        manager.weaponEmplacements[WeaponSlot.Third] = bombs;
        panel.UpdateWeaponButtons(manager.weaponEmplacements);
        Assert.Equal([true, false, true], buttons.Select(button => button.Owner.ActiveSelf));
        Assert.Equal([true, false, false], fires.Select(fire => fire.Owner.ActiveSelf));
        Assert.Equal((WeaponSlot.First, true, false), (panel.SelectedSlot, rockets.IsSelected, bombs.IsSelected));
        Assert.Equal("Rockets", panel.GetActiveWeaponConfig()?.WeaponName);

        // The third button belongs to the third slot although only two weapons are mounted.
        buttons[2].Button.Click();
        Assert.Equal([false, false, true], fires.Select(fire => fire.Owner.ActiveSelf));
        Assert.Equal((WeaponSlot.Third, false, true), (panel.SelectedSlot, rockets.IsSelected, bombs.IsSelected));
        Assert.Same(bombs, panel.GetActiveWeaponEmplacement(manager.weaponEmplacements));
    }

    /// <summary>
    /// Gives the button its click target and label on one node. Passing false to SetParent keeps
    /// the node's local placement under the canvas.
    /// </summary>
    private static WeaponButtonUI WeaponButton(SceneObject canvas, int index)
    {
        var node = new SceneObject("Weapon" + index);
        node.Add(new Rect());
        node.Add(new Image());
        var button = node.Add(new Button());
        var label = node.Add(new Label());
        node.Transform.SetParent(canvas.Transform, false);
        return node.Add(new WeaponButtonUI { Button = button, WeaponNameText = label });
    }

    private static DroneWeaponFireButtonUI FireButton(SceneObject canvas, int index)
    {
        var node = new SceneObject("FireButton" + index);
        node.Add(new Rect());
        node.Transform.SetParent(canvas.Transform, false);
        return node.Add(new DroneWeaponFireButtonUI());
    }
}
