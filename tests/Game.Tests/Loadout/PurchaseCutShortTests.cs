using Pellucor.Content.Scenes.Showcase;
using Pellucor.Content.Screens.Loadout;
using Pellucor.Game.Aircraft;
using Pellucor.Game.Foundation;
using Pellucor.Game.Loadout;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Tests.Loadout;

/// <summary>
/// A purchase in the garage saves the coins, then the item. The game dies right after one of the two saves (the
/// save's listener stops it, so nothing after is written), and the next start must find the coins and the item
/// agreeing: paid and owned, the purchase told to the player when it had to be completed.
/// </summary>
public sealed class PurchaseCutShortTests : LoadoutTest
{
    private const int Wallet = 100_000;

    private Action openGarage = () => { };
    private string? dieAfter;

    private void Hangar(Scene scene)
    {
        scene.Add(new SceneObject("Ranks")).Add(new RanksSystem());
        scene
            .Add(new SceneObject("Roster"))
            .Add(new DroneManager { DroneData = [.. DataAssets.All<DroneConfig>().OrderBy(d => d.DroneType)] });
        openGarage = GarageScreen.Build(scene, HangarStage.Build(scene));
    }

    private void OpenGarage()
    {
        RanksSystem.Instance!.SetRank(30);
        Assert.True(DroneManager.Instance!.TrySelectDrone(Drone("MQ9"), true));
        Runtime.Step(2);
        openGarage();
        Runtime.Step(3);
    }

    private static RWCWeaponSlotMenu Card(int slotId) =>
        SceneManager.FindAll<RWCWeaponSlotMenu>(includeInactive: true).Single(menu => menu.SlotId == slotId);

    private static RWCWeaponItem Item(string weaponName) =>
        SceneManager.FindAll<RWCWeaponItem>().Single(item => item.weaponConfig?.WeaponName == weaponName);

    private void Die(string path)
    {
        if (dieAfter is not null && Path.GetFileName(path) == dieAfter)
            throw new Killed();
    }

    protected override void CleanUp()
    {
        AtomicFile.Saved -= Die;
        base.CleanUp();
    }

    [Theory]
    [InlineData("weapon", "preferences.json", true)]
    [InlineData("weapon", "RWCWeaponData.json", false)]
    [InlineData("slot", "preferences.json", true)]
    [InlineData("slot", "RWCWeaponData.json", false)]
    public void A_game_killed_between_the_two_saves_of_a_purchase_comes_back_with_coins_and_item_agreeing(
        string bought,
        string diesAfter,
        bool mended
    )
    {
        Open(Hangar);
        DataManager.Money.Value = Wallet;
        OpenGarage();
        var slotId = Enumerable.Range(1, 3).First(id => !Card(id).slotPoint!.IsOpen);
        int price;
        Action buy;
        if (bought == "slot")
        {
            price = Card(slotId).slotPoint!.openSlotPrice;
            buy = Card(slotId).PurchaseSlot;
        }
        else
        {
            Card(slotId).PurchaseSlot();
            Card(slotId).OpenSlotWeaponsList();
            Runtime.Step(3);
            price = Item("AGM-176 Griffin").weaponConfig!.purchasePrice;
            buy = Item("AGM-176 Griffin").PurchaseWeapon;
        }
        var before = DataManager.Money.Value;
        Preferences.Save();

        dieAfter = diesAfter;
        AtomicFile.Saved += Die;
        Assert.Throws<Killed>(buy);
        AtomicFile.Saved -= Die;

        Restart(Hangar);
        OpenGarage();

        Assert.Equal(before - price, DataManager.Money.Value);
        if (bought == "slot")
            Assert.True(Store.IsSlotPurchased("MQ9", slotId));
        else
            Assert.True(Store.IsOwned("MQ9", slotId, Weapon("agm-176-griffin")));
        Assert.False(Preferences.HasKey(PurchaseJournal.Key));
        Assert.Equal(mended, Log.Heard(LogLevel.Warning, "A purchase was cut short"));
        Assert.Equal(mended, SaveNotices.TryTake(out var title, out _) && title == "Purchase completed");

        // Nothing is given twice at the start after.
        Restart(Hangar);
        OpenGarage();
        Assert.Equal(before - price, DataManager.Money.Value);
    }

    private sealed class Killed : Exception;
}
