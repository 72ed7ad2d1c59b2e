/*
 * Plays the garage through its cards and weapon lists, as a player would, and compares what the
 * screen shows with the money, the store and the model on the stage. Open builds the scene through
 * Hangar, OpenOn selects an aircraft and opens the garage, and Card and Item then find the
 * controls to press. Changes need a few steps of the runtime before they are visible, so the
 * helpers step after each signal. Looks and OnSlot serve the dimming tests, which compare
 * renderers before, during and after a list is open.
 */
using Pellucor.Content.Scenes.Showcase;
using Pellucor.Content.Screens.Loadout;
using Pellucor.Game.Aircraft;
using Pellucor.Game.Foundation;
using Pellucor.Game.Loadout;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Tests.Loadout;

/// <summary>The garage as the hangar builds it, over a roster whose player may fly every aircraft.</summary>
public sealed class GarageTests : LoadoutTest
{
    /// <summary>
    /// Stays empty until Hangar has built the garage. Callers must therefore read it after Open or
    /// Restart, since each build of the scene assigns a new action.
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

    /// <summary>Selects the aircraft, lets the hangar show it and opens the garage on it.</summary>
    private static void OpenOn(string droneName, Action open)
    {
        // The rank comes first, as the selection below has to succeed for whichever aircraft is
        // asked for.
        RanksSystem.Instance!.SetRank(30);
        Assert.True(DroneManager.Instance!.TrySelectDrone(Drone(droneName), true));
        Runtime.Step(2);
        open();
        Runtime.Step(3);
    }

    /// <summary>A slot's card; the cards are hidden while a weapon list is open.</summary>
    private static RWCWeaponSlotMenu Card(int slotId) =>
        SceneManager.FindAll<RWCWeaponSlotMenu>(includeInactive: true).Single(menu => menu.SlotId == slotId);

    /// <summary>
    /// Finds shown items only, so a slot's list must be open. Single also makes the test fail if a
    /// weapon is listed twice or not at all.
    /// </summary>
    private static RWCWeaponItem Item(string weaponName) =>
        SceneManager.FindAll<RWCWeaponItem>().Single(item => item.weaponConfig?.WeaponName == weaponName);

    private static void CloseList()
    {
        UIEvents.OnWeaponsListClosed?.Invoke();
        Runtime.Step(3);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_weapon_taken_off_any_slot_stays_off_after_a_restart_and_stays_owned(int slotId)
    {
        Open(Hangar);
        DataManager.Money.Value = 100_000;
        OpenOn("MQ9", openGarage);
        // Some slots are open from the start; the others have to be bought before their list can
        // be used.
        if (!Card(slotId).slotPoint!.IsOpen)
            Card(slotId).PurchaseSlot();
        Card(slotId).OpenSlotWeaponsList();
        Item("AGM-176 Griffin").PurchaseWeapon();
        // Buying a weapon also mounts it, so no separate assignment is needed before it is taken
        // off.
        Assert.Equal("AGM-176 Griffin", Card(slotId).assignedWeaponConfig?.WeaponName);

        // Tapping the equipped weapon takes it off.
        Item("AGM-176 Griffin").AssignThisConfigToSlot();
        CloseList();
        Assert.Null(Card(slotId).assignedWeaponConfig);

        Restart(Hangar);
        OpenOn("MQ9", openGarage);

        // After the restart the slot must come back empty, without its default weapon filling the
        // gap. Ownership is kept apart from the assignment, so the weapon remains bought while
        // neither the card, the store nor the battle has it mounted.
        Assert.Null(Card(slotId).assignedWeaponConfig);
        Assert.Null(Store.GetAssignedWeapon("MQ9", slotId));
        Assert.True(Store.IsOwned("MQ9", slotId, Weapon("agm-176-griffin")));
        Assert.DoesNotContain(LoadoutBattle.MountedWeapons("MQ9"), m => m.Weapon.WeaponName == "AGM-176 Griffin");
    }

    [Fact]
    public void A_clip_upgrade_takes_its_price_only_while_it_adds_ammunition_and_the_pylon_shows_the_larger_clip()
    {
        Open(Hangar);
        DataManager.Money.Value = 100_000;
        OpenOn("SmallDrone", openGarage);
        var vog = Weapon("vog-grenade");
        Card(1).OpenSlotWeaponsList();
        var item = Item(vog.WeaponName);

        // Records the clip after each purchase. The button hides once the clip is full, which ends
        // the loop.
        var clips = new List<int>();
        while (item.upgradeClipAmountButton.ActiveSelf)
        {
            var coins = DataManager.Money.Value;
            // The price is read before the purchase, so that it is the one for this step and not
            // for the next.
            var price = item.GetUpgradeCost();
            item.IncreaseClipAmount();
            Assert.Equal(coins - price, DataManager.Money.Value);
            clips.Add(item.currentDisplayData!.CurrentClipAmount);
        }
        var spent = DataManager.Money.Value;
        // Calls the upgrade directly although its button is hidden: a full clip must cost nothing.
        item.IncreaseClipAmount();

        Assert.Equal(spent, DataManager.Money.Value);
        // Range takes a start and a count, so a clip growing from 4 to 8 would give 5, 6, 7, 8:
        // each purchase adds one round and none is skipped.
        Assert.Equal(Enumerable.Range(vog.minClipAmount + 1, vog.maxClipAmount - vog.minClipAmount), clips);
        Assert.True(item.maxClipAmountReached.ActiveSelf);
        // The upgrade lives in the player's data; the shared weapon asset must keep its own clip,
        // or the change would reach whatever else reads that asset.
        Assert.Equal(vog.minClipAmount, vog.currentClipAmount);
        var pylon = Card(1).slotPoint!.Owner;
        // With the clip full, the pylon has to show the last of the clip variations. The name is
        // searched for within the child's name, which may hold more than the template's.
        Assert.Contains(pylon.Children, child =>
            child.Name.Contains(vog.cartridgeVariationsTemplatesSolo[^1], StringComparison.Ordinal)
        );
    }

    /// <summary>Each renderer of the shown model with its materials and layer as they are now.</summary>
    private static Dictionary<MeshRenderer, (Material[] Materials, int Layer)> Looks() =>
        GarageAircraft
            .Model!.GetAllInChildren<MeshRenderer>(includeInactive: true)
            .ToDictionary(r => r, r => (r.Materials.ToArray(), r.Owner.Layer));

    /// <summary>
    /// Climbs from the renderer through its parents until it meets the slot's pylon, and gives up
    /// at the root, whose parent is null. A renderer on the pylon itself counts as well.
    /// </summary>
    private static bool OnSlot(MeshRenderer renderer, int slotId)
    {
        var pylon = Card(slotId).slotPoint!.Transform;
        for (var node = renderer.Transform; node is not null; node = node.Parent)
            if (node == pylon)
                return true;
        return false;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_open_list_dims_all_but_its_slots_weapon_and_shutting_it_restores_the_model(bool byBoosters)
    {
        Open(Hangar);
        DataManager.Money.Value = 100_000;
        OpenOn("MQ9", openGarage);
        // Looks copies the material arrays, so this snapshot keeps the undimmed state while the
        // renderers are given other materials.
        var before = Looks();
        Card(2).OpenSlotWeaponsList();
        Runtime.Step(10);
        // Only the tints are kept here, ten steps into the fade; they are judged further down,
        // once the final colours are known.
        var midway = before.Keys.ToDictionary(r => r, r => r.Material.Tint);
        Runtime.Step(50);

        var highlight = Layers.NameToLayer(RWCWeaponHighlight.HighlightLayerName);
        var weapon = before.Keys.Where(r => OnSlot(r, 2)).ToList();
        Assert.NotEmpty(weapon);
        // The open slot's weapon keeps the very same material object and only moves to the
        // highlight layer, while the rest is given a dimmed material.
        Assert.All(weapon, r => Assert.Same(before[r].Materials[0], r.Material));
        Assert.All(weapon, r => Assert.Equal(highlight, r.Owner.Layer));
        foreach (var (renderer, (materials, _)) in before.Where(pair => !OnSlot(pair.Key, 2)))
        {
            // Each channel, alpha included, ends at 0.4 of its first value: a red of 0.5 becomes
            // 0.2. The tolerance absorbs rounding in the fade.
            var (c, dimmed) = (materials[0].Tint, renderer.Material.Tint);
            Assert.Equal(
                [c.R * 0.4f, c.G * 0.4f, c.B * 0.4f, c.A * 0.4f],
                [dimmed.R, dimmed.G, dimmed.B, dimmed.A],
                (a, b) => Math.Abs(a - b) < 1e-5f
            );
            Assert.Equal(0, renderer.Material.Smoothness);
            // A sixth of a second in, the colour is on its way down.
            if (c.R > 0.05f)
                Assert.InRange(midway[renderer].R, c.R * 0.41f, c.R * 0.99f);
        }

        // A new weapon on the open slot stands bright at once; what else was dimmed stays so.
        Item("AGM-176 Griffin").PurchaseWeapon();
        Runtime.Step(2);
        // The new weapon's renderers did not exist when the first snapshot was made, so the model
        // has to be read again.
        var griffin = Looks().Keys.Where(r => OnSlot(r, 2)).ToList();
        Assert.NotEmpty(griffin);
        Assert.All(griffin, r => Assert.DoesNotContain("(dimmed)", r.Material.Name, StringComparison.Ordinal));

        if (byBoosters)
            UIEvents.OnBoostersViewOpened?.Invoke();
        else
            CloseList();
        Runtime.Step(2);
        // Only renderers known from the first snapshot can be compared. This leaves out the weapon
        // just bought, and any renderer that has since gone from the model.
        foreach (var (renderer, (materials, _)) in Looks().Where(pair => before.ContainsKey(pair.Key)))
        {
            Assert.Equal(materials, renderer.Materials);
            Assert.Equal(Layers.Default, renderer.Owner.Layer);
        }
    }

    [Fact]
    public void With_fixed_weapons_in_slots_a_list_signal_dims_nothing()
    {
        Open(Hangar);
        OpenOn("MQ9", openGarage);
        // The switch is turned off only after the garage has opened, so the signal meets a garage
        // already built. Sixty steps are as long as the full fade above takes.
        RemoteConfigLoader.DronesConfig.EnableReplacementConfigsInSlots = false;
        var before = Looks();

        UIEvents.OnWeaponsListOpened?.Invoke();
        Runtime.Step(60);

        Assert.All(before, pair => Assert.Equal(pair.Value.Materials, pair.Key.Materials));
    }

    [Fact]
    public void On_the_first_level_every_card_is_blocked_and_the_hint_waits_for_the_first_visit_after_it()
    {
        Open(Hangar);
        DataManager.Level.Value = 1;
        OpenOn("MQ9", openGarage);
        var cards = SceneManager.FindAll<RWCWeaponSlotMenu>().ToList();
        Assert.Equal(3, cards.Count);
        Assert.All(cards, card => Assert.True(card.firstLevelBlocker.ActiveSelf));
        Assert.All(cards, card => Assert.False(card.firstTimeIdentifier.ActiveSelf));
        // The hint must not be used up on a level where the cards are blocked: its key is written
        // only when the hint is really shown.
        Assert.False(Preferences.HasKey(RWCWeaponSlotMenu.FirstTimeHintKey));

        DataManager.Level.Value = 2;
        RWCMenuManager.Instance!.RefreshWeaponsSlots();
        Runtime.Step(2);
        // The cards are looked up again after the refresh, so that the checks do not rest on
        // objects from before it. Only slot 1 carries the hint.
        cards = [.. SceneManager.FindAll<RWCWeaponSlotMenu>()];
        Assert.All(cards, card => Assert.False(card.firstLevelBlocker.ActiveSelf));
        Assert.Equal([1], cards.Where(c => c.firstTimeIdentifier.ActiveSelf).Select(c => c.SlotId));
        Assert.Equal(1, Preferences.GetInt(RWCWeaponSlotMenu.FirstTimeHintKey));
    }

    [Fact]
    public void Opening_the_boosters_or_starting_a_mission_takes_the_cards_and_the_list_away()
    {
        Open(Hangar);
        DataManager.Level.Value = 2;
        OpenOn("MQ9", openGarage);
        Card(1).OpenSlotWeaponsList();
        Runtime.Step(2);
        Assert.NotNull(RWCMenuManager.Instance!.currentOpenedSlot);
        // Held before the signal, so the checks afterwards read the manager that had the slot
        // open.
        var manager = RWCMenuManager.Instance;

        UIEvents.OnBoostersViewOpened?.Invoke();
        Runtime.Step(2);

        Assert.Null(manager.currentOpenedSlot);
        Assert.Empty(manager.weaponSlotsMenu);
        // Inactive objects are searched too: hiding the list and the cards is not enough, they
        // must be gone from the scene.
        Assert.Empty(SceneManager.FindAll<RWCWeaponItem>(includeInactive: true));
        Assert.Empty(SceneManager.FindAll<RWCWeaponSlotMenu>(includeInactive: true));
    }

    [Fact]
    public void A_fixed_slot_sells_clip_steps_on_its_card_at_twice_the_price_on_a_two_sided_pylon_until_the_clip_is_full()
    {
        Open(Hangar);
        // Set before the garage opens, so the cards are built for fixed weapons, with no button to
        // open a list.
        RemoteConfigLoader.DronesConfig.EnableReplacementConfigsInSlots = false;
        DataManager.Level.Value = 2;
        DataManager.Money.Value = 1_000_000;
        OpenOn("MQ9", openGarage);
        var card = Card(1);
        var hellfire = Weapon("agm-114-hellfire");
        Assert.False(card.openListButton.ActiveSelf);
        Assert.False(card.infoHolderV2.ActiveSelf);
        // The stored clip counts one side. Texts and prices cover both sides of a two-sided pylon,
        // so a clip of 4 reads "8" there and an upgrade costs double.
        var sides = card.slotPoint!.isTwoSided ? 2 : 1;

        var steps = 0;
        while (card.upgradeHolder.ActiveSelf)
        {
            var clip = card.currentDisplayData!.CurrentClipAmount;
            Assert.Equal($"{clip * sides}", card.currentWeaponAmountText.Text);
            Assert.Equal($"{(clip + hellfire.upgradeStep) * sides}", card.nextWeaponAmountText.Text);
            var coins = DataManager.Money.Value;
            // Upgrade prices are numbered from 1, so the first purchase, with no steps taken yet,
            // asks for number 1.
            var price = RWCUpgradePriceManager.GetUpgradePrice(hellfire, steps + 1) * sides;
            card.IncreaseClipAmount();
            Assert.Equal(coins - price, DataManager.Money.Value);
            steps++;
        }

        // The clip grows by the weapon's upgrade step, not by one: from 2 to 8 in steps of 2 takes
        // three purchases.
        Assert.Equal((hellfire.maxClipAmount - hellfire.minClipAmount) / hellfire.upgradeStep, steps);
        Assert.True(card.maxAmmoHolder.ActiveSelf);
        Assert.Equal($"{hellfire.maxClipAmount * sides}", card.currentAmmoInMaxHolderText.Text);
    }
}
