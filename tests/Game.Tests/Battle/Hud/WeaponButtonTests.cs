/*
 * Makes sure that a weapon is not advanced twice in a frame when both the manager and a button
 * could do it. A gun is fired once and its heat is read 30 frames later, first as the main weapon
 * and then in a replaceable slot, with a WeaponButtonUI on that slot both times.
 */
using Pellucor.Game.Battle.Hud;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Tests.Battle.Hud;

public sealed class WeaponButtonTests : GameTest
{
    [Theory]
    [InlineData(WeaponSlot.MainWeapon, false)]
    [InlineData(WeaponSlot.First, true)]
    public void A_weapon_cools_once_a_frame_whether_the_manager_or_its_button_advances_it(
        WeaponSlot slot,
        bool replaceable
    )
    {
        Log.Expect("has no projectile");
        var scene = SceneManager.Open("Level");
        var manager = Battle.BattleFixture.Weapons(scene, replaceable);
        var weapon = new WeaponConfig
        {
            WeaponName = "Gun",
            HeatPerShot = 0.5f,
            HeatCooldownRate = 0.5f,
            _reloadTime = Curve.Linear(0, 0, 1, 0),
        };
        var emplacement = new WeaponEmplacement(weapon);
        // The main weapon has a field of its own and the others are kept by slot, so the gun must
        // go where the button's Slot leads.
        if (replaceable)
            manager.weaponEmplacements[slot] = emplacement;
        else
            manager._mainWeaponEmplacement = emplacement;
        var canvas = Canvas.Create("GameUI");
        scene.Add(canvas);
        var node = new SceneObject("Weapon1");
        node.Add(new Rect());
        node.Add(new Image());
        var button = node.Add(new Button());
        var name = node.Add(new Label());
        node.Transform.SetParent(canvas.Transform, false);
        node.Add(
            new WeaponButtonUI
            {
                Button = button,
                WeaponNameText = name,
                Slot = slot,
            }
        );
        Battle.BattleFixture.Frames(1);

        Assert.True(emplacement.TryFire(null));
        Battle.BattleFixture.Frames(30);
        // The shot heats the gun to 0.5, and half a second at 0.5 a second takes off 0.25. Cooling
        // twice a frame would leave 0.
        Assert.Equal(0.25f, emplacement.GetHeatLevel(), 2);
    }
}
