/*
 * Drives the garage screen up to a purchase, cuts it off at a chosen file save and compares the
 * state after a restart. Ready returns the buying act without running it, so that a test can save
 * the preferences and hook AtomicFile.Saved before the coins are spent. One theory throws from
 * that hook; the other runs BuyAndDie in a child process on the same folder and reads the slot and
 * remaining coins from its output. Both end in ComeBackAgreeing, which starts again on the folder
 * and checks the outcome.
 */
using System.Diagnostics;
using Pellucor.Content.Scenes.Showcase;
using Pellucor.Content.Screens.Loadout;
using Pellucor.Game.Aircraft;
using Pellucor.Game.Foundation;
using Pellucor.Game.Loadout;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Tests.Loadout;

/// <summary>
/// A purchase in the garage saves the coins, then the item. The game dies right after one of the two saves, and the
/// next start must find the coins and the item agreeing: paid and owned, the purchase told to the player when it had
/// to be completed. One case kills a real process; the others stop the game from the save's listener, so that nothing
/// after that save is written.
/// </summary>
public sealed class PurchaseCutShortTests : LoadoutTest
{
    private const int Wallet = 100_000;
    private const string Weapon_ = "AGM-176 Griffin";

    /// <summary>
    /// Replaced whenever Hangar builds a scene, because the screen belongs to that scene; after a
    /// restart Hangar must run again before OpenGarage.
    /// </summary>
    private static Action openGarage = () => { };
    /// <summary>
    /// Name of the file whose save throws Killed; null lets every save pass.
    /// </summary>
    private string? dieAfter;

    /// <summary>
    /// Passed to Open as its build step, so it runs after the loadout managers were added and
    /// before the scene's first frames.
    /// </summary>
    private static void Hangar(Scene scene)
    {
        scene.Add(new SceneObject("Ranks")).Add(new RanksSystem());
        scene
            .Add(new SceneObject("Roster"))
            .Add(new DroneManager { DroneData = [.. DataAssets.All<DroneConfig>().OrderBy(d => d.DroneType)] });
        openGarage = GarageScreen.Build(scene, HangarStage.Build(scene));
    }

    /// <summary>
    /// The rank is set before the aircraft is selected, and the selection is asserted, so a refused
    /// aircraft fails here and not later at a missing card.
    /// </summary>
    private static void OpenGarage()
    {
        RanksSystem.Instance!.SetRank(30);
        Assert.True(DroneManager.Instance!.TrySelectDrone(Drone("MQ9"), true));
        Runtime.Step(2);
        openGarage();
        Runtime.Step(3);
    }

    /// <summary>
    /// Searches inactive objects too, so a card can be found while it is hidden.
    /// </summary>
    private static RWCWeaponSlotMenu Card(int slotId) =>
        SceneManager.FindAll<RWCWeaponSlotMenu>(includeInactive: true).Single(menu => menu.SlotId == slotId);

    /// <summary>
    /// Does not ask for inactive objects as Card does, so the slot's weapon list must be opened
    /// first. Single throws when no item or more than one matches.
    /// </summary>
    private static RWCWeaponItem Item(string weaponName) =>
        SceneManager.FindAll<RWCWeaponItem>().Single(item => item.weaponConfig?.WeaponName == weaponName);

    /// <summary>Opens the garage on a full wallet and readies the purchase; returns its slot, price and the act.</summary>
    private static (int SlotId, int Price, Action Buy) Ready(string bought)
    {
        Open(Hangar);
        DataManager.Money.Value = Wallet;
        OpenGarage();
        // The slot must still be closed, since either kind of purchase begins by buying one.
        var slotId = Enumerable.Range(1, 3).First(id => !Card(id).slotPoint!.IsOpen);
        if (bought == "slot")
            return (slotId, Card(slotId).slotPoint!.openSlotPrice, Card(slotId).PurchaseSlot);
        // The slot is bought in full here, so only the weapon's own purchase is left to be cut
        // short.
        Card(slotId).PurchaseSlot();
        Card(slotId).OpenSlotWeaponsList();
        Runtime.Step(3);
        return (slotId, Item(Weapon_).weaponConfig!.purchasePrice, Item(Weapon_).PurchaseWeapon);
    }

    /// <summary>
    /// Throws out of the save that was just announced; the exception passes up through the
    /// purchase, so the steps after that save do not run.
    /// </summary>
    private void Die(string path)
    {
        if (dieAfter is not null && Path.GetFileName(path) == dieAfter)
            throw new Killed();
    }

    protected override void CleanUp()
    {
        // The event is static, so a test that fails before its own removal would leave Die
        // attached for later tests. Removing a handler that is already gone does nothing.
        AtomicFile.Saved -= Die;
        base.CleanUp();
    }

    /// <summary>
    /// Coins are saved in preferences.json and items in RWCWeaponData.json. A stop after the first
    /// leaves the item unsaved, so the next start has to complete it and say so; a stop after the
    /// second leaves both on disk, so nothing may be announced.
    /// </summary>
    [Theory]
    [InlineData("weapon", "preferences.json", true)]
    [InlineData("weapon", "RWCWeaponData.json", false)]
    [InlineData("slot", "preferences.json", true)]
    [InlineData("slot", "RWCWeaponData.json", false)]
    public void A_game_stopped_between_the_two_saves_of_a_purchase_comes_back_with_coins_and_item_agreeing(
        string bought,
        string diesAfter,
        bool mended
    )
    {
        var (slotId, price, buy) = Ready(bought);
        // Read after Ready, because preparing a weapon purchase has already spent the slot's
        // price.
        var before = DataManager.Money.Value;
        // Puts the starting wallet on disk before the hook is attached, so this save cannot set it
        // off.
        Preferences.Save();

        dieAfter = diesAfter;
        AtomicFile.Saved += Die;
        Assert.Throws<Killed>(buy);
        AtomicFile.Saved -= Die;

        ComeBackAgreeing(bought, slotId, before - price, mended);
    }

    [Theory]
    [InlineData("weapon")]
    [InlineData("slot")]
    public void A_process_killed_between_the_coins_and_the_item_is_repaired_at_the_next_start(string bought)
    {
        var (exit, output, error) = RunChild(FilePath(""), bought);
        var said = output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        // The last line tells how far the child came: "lived" means that the purchase ran through,
        // and anything else that it failed before the kill.
        Assert.True(said is [.., "dying"], $"The child did not die inside the purchase: {output} {error}");
        Assert.NotEqual(0, exit);
        var ready = said.Single(line => line.StartsWith("ready ", StringComparison.Ordinal)).Split(' ');
        var (slotId, left) = (int.Parse(ready[1], Culture), int.Parse(ready[2], Culture));

        ComeBackAgreeing(bought, slotId, left, mended: true);
    }

    private static (int Exit, string Output, string Error) RunChild(string folder, string bought)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // ArgumentList keeps each entry one argument, so a folder path with spaces arrives whole.
        foreach (var argument in new[] { "exec", typeof(Program).Assembly.Location, "buy-and-die", folder, bought })
            start.ArgumentList.Add(argument);
        using var child = Process.Start(start)!;
        // Both streams are read before the wait, because a child that fills a pipe nobody empties
        // would block and never exit.
        var error = child.StandardError.ReadToEndAsync();
        var output = child.StandardOutput.ReadToEndAsync();
        if (!child.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            child.Kill();
            Assert.Fail("The buying child did not end within two minutes.");
        }
        return (child.ExitCode, output.Result, error.Result);
    }

    /// <summary>The child: buys on the folder and kills its own process right after the coins were saved.</summary>
    internal static int BuyAndDie(string folder, string bought)
    {
        Runtime.Reset();
        ShippedAssets.Load();
        DataFolder.Use(folder);
        DataFolder.Claim();
        var switches = RemoteConfigLoader.DronesConfig;
        switches.EnableReplaceableWeapons = true;
        switches.EnableReplacementConfigsInSlots = true;
        switches.enableFpvConfigs = true;
        var (slotId, price, buy) = Ready(bought);
        Preferences.Save();
        // Written before buying, since the killed process cannot report afterwards. The coins left
        // are worked out as wallet minus price, and the invariant format matches the parent's
        // parsing.
        Console.Out.WriteLine(FormattableString.Invariant($"ready {slotId} {DataManager.Money.Value - price}"));
        AtomicFile.Saved += path =>
        {
            // Preferences can be saved at other moments too; only a save made while the journal
            // key is set falls inside the purchase.
            if (Path.GetFileName(path) != Preferences.FileName || !Preferences.HasKey(PurchaseJournal.Key))
                return;
            Console.Out.WriteLine("dying");
            // Flushed first, because Kill ends the process without any clean-up.
            Console.Out.Flush();
            Process.GetCurrentProcess().Kill();
        };
        buy();
        // Reached only if no save met the condition; the parent then finds the wrong last line and
        // fails.
        Console.Out.WriteLine("lived");
        return 0;
    }

    /// <summary>
    /// The left argument is the wallet after the price was paid exactly once, so a refund and a
    /// second charge would both show.
    /// </summary>
    private void ComeBackAgreeing(string bought, int slotId, int left, bool mended)
    {
        Restart(Hangar);
        OpenGarage();

        Assert.Equal(left, DataManager.Money.Value);
        if (bought == "slot")
            Assert.True(Store.IsSlotPurchased("MQ9", slotId));
        else
            Assert.True(Store.IsOwned("MQ9", slotId, Weapon("agm-176-griffin")));
        // The journal entry must be gone by now, or a later start would find the same purchase
        // still open.
        Assert.False(Preferences.HasKey(PurchaseJournal.Key));
        Assert.Equal(mended, Log.Heard(LogLevel.Warning, "A purchase was cut short"));
        // The title counts only if a notice was waiting; when nothing was mended, its absence
        // makes the right side false and the two agree.
        Assert.Equal(mended, SaveNotices.TryTake(out var title, out _) && title == "Purchase completed");

        // Nothing is given or taken twice at the start after.
        Restart(Hangar);
        OpenGarage();
        Assert.Equal(left, DataManager.Money.Value);
    }

    private static readonly System.Globalization.CultureInfo Culture = System
        .Globalization
        .CultureInfo
        .InvariantCulture;

    /// <summary>
    /// A type of its own, so Assert.Throws cannot take an exception of the game for the staged
    /// death.
    /// </summary>
    private sealed class Killed : Exception;
}
