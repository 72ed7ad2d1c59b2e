using Pellucor.Dev.Player;
using Pellucor.Game.Aircraft;
using Pellucor.Game.Battle.Hud;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Dev.Tour;

/// <summary>What the tour sets up to show the garage's weapons in battle: a full loadout, a spent clip, the pylons.</summary>
internal static class WeaponsTour
{
    private const string Griffin = "Weapon AGM-176 Griffin";

    /// <summary>
    /// A player with coins and rank fits the MQ-9 in the garage: the third pylon bought and a Griffin on it with a
    /// raised clip, beside the two weapons that it comes with.
    /// </summary>
    public static void FitThreeWeapons(ScriptedPlayer player)
    {
        player.WaitFor("StartMission");
        DataManager.Money.Value = 40_000;
        RanksSystem.Instance!.SetRank(10);
        var roster = DroneManager.Instance!;
        roster.TrySelectDrone(roster.GetDroneList().Single(drone => drone.Name == "MQ9"), true);
        player.Wait(1);
        player.Click("Garage");
        player.Click("BuySlot", within: "Slot 3");
        player.Click("OpenSlot", within: "Slot 3");
        player.WaitFor("CloseWeaponsList");
        player.Wait(1.2f);
        // The dearest weapons lead the list: the wheel over it brings the Griffin in, in either shape of window.
        BringIntoView(player, Griffin, "BuyWeapon");
        player.Click("BuyWeapon", within: Griffin);
        player.WaitFor("Equipped", within: Griffin);
        player.Click("UpgradeClip", within: Griffin);
        player.Wait(1);
        player.Click("CloseWeaponsList");
        player.Wait(1.2f);
        player.Click("CloseGarage");
    }

    /// <summary>
    /// Turns the wheel over the weapons list until the entry's button can be clicked: the wheel's way that brings the
    /// entry nearer the middle of the window, as a hand finds it.
    /// </summary>
    private static void BringIntoView(ScriptedPlayer player, string entry, string button)
    {
        player.Hover("RWCWeaponsList");
        float Away() =>
            SceneManager.FindByName(entry)?.Get<Rect>() is { } rect
                ? MathF.Abs(rect.CanvasCenter.X - UiScreen.CanvasSize.X / 2)
                : 0;
        var way = 1f;
        var turned = false;
        for (var notch = 0; notch < 60 && !ScriptedPlayer.CanClick(button, entry); notch++)
        {
            var before = Away();
            player.Scroll(way);
            player.Wait(0.1f);
            // A list at its end does not move: the other way, once.
            if (Away() >= before - 1 && !turned)
                (way, turned) = (-way, true);
        }
    }

    /// <summary>Fires the selected weapon until its clip is spent and its reload begins.</summary>
    public static void EmptyClip(ScriptedPlayer player)
    {
        for (var shot = 0; shot < 12 && !Reloading(); shot++)
        {
            player.Until(() => FireLabel() == DroneWeaponFireButtonUI.FireText);
            player.Press(Key.Space);
        }
    }

    /// <summary>
    /// Holds the aircraft still in front of the camera in daylight, crossing the view and rolled away from it, so that
    /// the weapons under its wings can be seen.
    /// </summary>
    public static void ShowAircraft()
    {
        Pellucor.Content.Landscapes.LandscapeScene.SetThermal(false);
        var aircraft = SceneManager.FindByName("Aircraft")
            ?? throw new PlayerStuckException("No aircraft in the level.");
        aircraft.Get<AircraftCarrier>()!.Enabled = false;
        var camera = Camera.Main!.Transform;
        aircraft.Transform.Position = camera.Position + camera.Forward * 26;
        var up = Vector3.Normalize(camera.Up + camera.Forward * 0.9f);
        aircraft.Transform.Rotation = Rotations.LookRotation(camera.Right - camera.Forward * 0.3f, up);
    }

    private static SceneObject ShownFireButton() =>
        SceneManager.FindAll<DroneWeaponFireButtonUI>().First(button => button.Owner.ActiveInHierarchy).Owner;

    private static bool Reloading() =>
        FireLabel() == DroneWeaponFireButtonUI.WaitText
        && SceneManager.FindAll<WeaponClipController>().Any(clips => clips.IsSecondWeaponReloading);

    private static string FireLabel() =>
        ShownFireButton().GetAllInChildren<Label>().First(label => label.Owner.Name == "FireState").Text;
}
