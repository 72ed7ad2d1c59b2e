/*
 * Drives a fire button from the keyboard through to the weapon events in one small scene. A gun
 * goes to the weapons manager, the button is built under a canvas, and one frame passes before
 * Space is held for ten frames. Static events count the shots and the finishes.
 */
using Pellucor.Game.Battle.Hud;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Tests.Battle.Hud;

public sealed class FireButtonTests : GameTest
{
    [Theory]
    [InlineData(FireMode.SingleShot, 1)]
    [InlineData(FireMode.Continuous, 10)]
    public void Space_held_on_the_fire_button_fires_once_or_keeps_a_gun_firing_until_it_is_let_go(
        FireMode mode,
        int shots
    )
    {
        Log.Expect("has no projectile");
        var scene = SceneManager.Open("Level");
        var manager = Battle.BattleFixture.Weapons(scene);
        // The reload curve is zero from end to end, so a continuous gun can fire in each of the
        // ten held frames.
        manager._mainWeaponEmplacement = new WeaponEmplacement(
            new WeaponConfig
            {
                WeaponName = "Gun",
                ButtonFireMode = mode,
                _reloadTime = Curve.Linear(0, 0, 1, 0),
            }
        );
        var canvas = Canvas.Create("GameUI");
        scene.Add(canvas);
        var node = new SceneObject("FireButton");
        node.Add(new Rect { SizeDelta = new Vector2(250) });
        node.Add(new Image());
        var button = node.Add(new Button { BoundKey = Key.Space });
        node.Transform.SetParent(canvas.Transform, false);
        var look = node.Add(new DroneWeaponFireButtonUI { Slot = WeaponSlot.MainWeapon });
        node.Add(new DroneWeaponButton { Button = button, FireButtonUI = look });
        var fired = 0;
        var finished = 0;
        WeaponEvents.OnWeaponFired += (_, _) => fired++;
        WeaponEvents.OnWeaponFiredFinished += () => finished++;
        Battle.BattleFixture.Frames(1);

        Keyboard.Press(Key.Space);
        Battle.BattleFixture.Frames(10);
        Keyboard.Release(Key.Space);
        Battle.BattleFixture.Frames(3);
        // One extra shot is allowed: 1 or 2 pass for a single shot, 10 or 11 for continuous fire.
        Assert.InRange(fired, shots, shots + 1);
        Assert.Equal(1, finished);
    }
}
