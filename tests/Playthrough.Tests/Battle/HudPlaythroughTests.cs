using Pellucor.Dev.Player;
using Pellucor.Game.Battle;
using Pellucor.Game.Battle.Hud;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using Pellucor.Game.Weapons;

namespace Pellucor.Playthrough.Tests.Battle;

/// <summary>A player flies the first mission by the HUD: aims with the stick's keys, picks a weapon, fires with the button.</summary>
public sealed class HudPlaythroughTests : GamePlaythrough
{
    [Fact]
    public void The_aim_glides_the_weapon_keys_choose_the_fire_button_counts_down_and_the_lock_takes_a_target()
    {
        StartWithoutTutorial("classic");
        player.WaitFor("StartMission");
        // The hangar's choice, made for the test: an aircraft whose main weapon locks on.
        var reaper = DroneManager.Instance!.GetDroneList().First(drone => drone.Name == "MQ9");
        reaper.HasBeenUnlockedWithMoney = true;
        Assert.True(DroneManager.Instance.TrySelectDrone(reaper, true));
        player.Click("StartMission");
        player.WaitFor("FireButton");
        var manager = GameManager.Instance!;
        Assert.True(player.Until(() => manager.mainTargetsAll > 0));
        var aim = LevelSceneLogic.Instance!.Target!.Transform;
        var counter = SceneManager.FindByName("MainWeaponUI")!.GetInChildren<AmmoCounter>()!;
        Assert.Equal("x14", counter.TextCounter.Text);
        Assert.Equal(4, SceneManager.FindByName("FlareAmmo")!.Transform.Children.Count);

        // The stick's key slides the aim, and it stops where the key is let go.
        var start = aim.Position;
        player.Hold(Key.D, 1);
        var moved = aim.Position;
        Assert.InRange(Vector3.Distance(start, moved), 12, 21);
        player.Wait(0.5f);
        Assert.InRange(Vector3.Distance(moved, aim.Position), 0, 0.5f);

        // The wheel works the zoom scale: a notch toward the screen brings the ground closer.
        var zoom = SceneManager.FindByName("ZoomLabel")!.Get<Label>()!;
        Assert.Equal("x3.4", zoom.Text);
        player.Scroll(2);
        player.Wait(0.2f);
        Assert.Equal("x4.0", zoom.Text);
        Assert.Equal(52, LevelSceneLogic.Instance.VCCamera!.FieldOfView, 1);

        // T switches the thermal view off and on.
        var thermal = Content.Landscapes.LandscapeScene.IsThermal;
        player.Press(Key.T);
        Assert.NotEqual(thermal, Content.Landscapes.LandscapeScene.IsThermal);

        // The main weapon locks on the target nearest the aim.
        var target = manager.AliveTargets.MinBy(t => Vector3.Distance(t.Transform.Position, aim.Position))!;
        player.AimAt(target.Transform.Position);
        Assert.True(player.Until(() => manager.autoLocketTargetTransform is not null));
        var marker = SceneManager.FindByName("AutoLockMarker")!.Get<Rect>()!;
        var seen = UiWorld.WorldToCanvas(Camera.Main!, manager.autoLocketTargetTransform!.Position).Canvas;
        Assert.InRange(Vector2.Distance(marker.CanvasCenter, seen), 0, 2);

        var fired = new List<WeaponSlot>();
        WeaponEvents.OnWeaponFired += (slot, _) => fired.Add(slot);
        player.Click("FireButton");
        Assert.Equal([WeaponSlot.MainWeapon], fired);
        Assert.Equal("x13", counter.TextCounter.Text);
        Assert.Equal("Wait", SceneManager.FindByName("FireState")!.Get<Label>()!.Text);

        // The second weapon's key chooses it: its fire button comes up in the first one's place.
        player.Press(Key.Digit2);
        Assert.True(player.Until(() => SceneManager.FindByName("SecondaryWeaponUI")?.ActiveSelf == true));
        Assert.False(SceneManager.FindByName("MainWeaponUI", includeInactive: true)!.ActiveSelf);
        Assert.True(WeaponManager.Instance!._secondaryWeaponEmplacement!.IsSelected);
        Assert.Null(manager.autoLocketTargetTransform);
    }
}
