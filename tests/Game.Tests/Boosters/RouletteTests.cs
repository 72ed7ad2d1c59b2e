/*
 * Tests the roulette shown at the start of a mission, from pricing and drawing cards to applying
 * and undoing their effects. Level builds a scene with the effect manager, the battle and a panel
 * of slots; Open on the controller then draws the cards, and a purchase or claim on a slot hands
 * the reward to BoostersRouletteEffectManager. Other tests skip the slots and call ApplyBooster or
 * a single effect's Apply and Remove. Effects change shared objects such as weapon configs, so
 * much of the checking is that leaving the level or calling Remove puts the old values back.
 */
using Pellucor.Game.Aircraft;
using Pellucor.Game.Battle;
using Pellucor.Game.Battle.Aim;
using Pellucor.Game.Boosters.Roulette;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using Pellucor.Game.Tests.Battle;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Tests.Boosters;

/// <summary>The boosters roulette: card prices, the draw of its slots, and the effects that a taken card has.</summary>
public sealed class RouletteTests : GameTest
{
    /// <summary>
    /// Price and level limits are left at their defaults, so the price table below also pins those
    /// defaults.
    /// </summary>
    private static RouletteBoosterCardSO Card(string name, RouletteBoosterTier tier, BoosterRewardType reward) =>
        new()
        {
            name = name,
            tier = tier,
            rewardType = reward,
        };

    /// <summary>
    /// The price stays at 1000 up to rank 2, climbs by about 40 a rank (1400 at rank 10, 3000 at
    /// rank 50) and is held at 5000: rank 400 costs no more than rank 99.
    /// </summary>
    [Theory]
    [InlineData(0, 1000)]
    [InlineData(1, 1000)]
    [InlineData(2, 1000)]
    [InlineData(5, 1200)]
    [InlineData(10, 1400)]
    [InlineData(13, 1500)]
    [InlineData(50, 3000)]
    [InlineData(75, 4000)]
    [InlineData(99, 5000)]
    [InlineData(400, 5000)]
    public void A_card_costs_more_with_rank_in_steps_of_a_hundred(int rank, int price) =>
        Assert.Equal(price, Card("Any", RouletteBoosterTier.C, BoosterRewardType.DoubleCoinsPerLevel).PriceAt(rank));

    /// <summary>
    /// Pins how a tie is rounded. The default .NET rounding, halves to even, would turn 10.5
    /// hundreds into 10 and give 1000.
    /// </summary>
    [Fact]
    public void An_exact_fifty_goes_up_to_the_next_hundred()
    {
        // 1000 + 1/8 of 400 = 1050.
        var card = new RouletteBoosterCardSO
        {
            name = "Half",
            minPrice = 1000,
            maxPrice = 1400,
            minLevel = 0,
            maxLevel = 8,
        };
        Assert.Equal(1100, card.PriceAt(1));
    }

    private sealed class Roulette(Scene scene, BoostersRouletteController controller)
    {
        public Scene Scene { get; } = scene;

        public BoostersRouletteController Controller { get; } = controller;

        /// <summary>
        /// The index follows the order of the payments given to Level, so Slot(1) is the video slot
        /// in the default layout.
        /// </summary>
        public RouletteBoosterCardInstance Slot(int index) => Controller.boosterCardsInstances[index]!;
    }

    /// <summary>A level with the roulette's three slots, coins, a video, coins, and the given cards on offer.</summary>
    private static Roulette Level(IEnumerable<RouletteBoosterCardSO> cards, params BoosterPaymentType[] payments)
    {
        // Builds the level but does not open the roulette. Tests set coins, level or weapons first
        // and then call Open, because the draw and the prices depend on them.
        var scene = SceneManager.Open("Level", _ => { });
        scene.Add(new SceneObject("Effects")).Add(new BoostersRouletteEffectManager());
        BattleFixture.Level(scene);
        // An empty list means that the caller named no payments, and the three usual slots are
        // used.
        if (payments.Length == 0)
            payments = [BoosterPaymentType.Coins, BoosterPaymentType.RV, BoosterPaymentType.Coins];
        var panel = new SceneObject("Roulette");
        var slots = payments
            .Select(
                (payment, index) =>
                {
                    var slot = new SceneObject("Slot" + index, panel);
                    SceneObject Part(string name) => new(name, slot);
                    return slot.Add(
                        new RouletteBoosterCardInstance
                        {
                            paymentType = payment,
                            cardImage = Part("Image").Add(new Image()),
                            cardNameText = Part("Name").Add(new Label()),
                            cardPriceText = Part("Price").Add(new Label()),
                            priceObject = Part("PriceGroup"),
                            rvObject = Part("Video"),
                            freeButton = Part("Claim"),
                        }
                    );
                }
            )
            .ToList();
        var controller = panel.Add(
            new BoostersRouletteController { rouletteBoosterCardsSO = [.. cards], boosterCardsInstances = slots }
        );
        // The panel joins the scene last, when the slots and the cards on offer are already in the
        // controller.
        scene.Add(panel);
        return new Roulette(scene, controller);
    }

    [Fact]
    public void Video_slots_draw_the_best_tiers_and_no_card_comes_twice()
    {
        var s = Card("Night Vision", RouletteBoosterTier.S, BoosterRewardType.DoubleExpPerLevel);
        var a = Card("Double Coins", RouletteBoosterTier.A, BoosterRewardType.DoubleCoinsPerLevel);
        // The draw is random, so it is repeated with 20 fixed seeds; a failure can be repeated
        // with the same seed. Each round starts from a reset runtime, so that no scene or effect
        // of the round before is left.
        for (var seed = 0; seed < 20; seed++)
        {
            Runtime.Reset();
            Rand.Reseed(seed);
            var roulette = Level([s, a], BoosterPaymentType.RV, BoosterPaymentType.RV, BoosterPaymentType.Coins);
            roulette.Controller.Open();
            var drawn = new[] { roulette.Slot(0).currentConfig, roulette.Slot(1).currentConfig };
            // Which video slot gets which card is left to chance. Sorting on whether the tier is S
            // puts A first, because false sorts before true.
            Assert.Equal([a, s], drawn.OrderBy(card => card!.Tier == RouletteBoosterTier.S));
            // The coin slot could only have had the A card, which a video slot took: it is taken out of the roulette.
            Assert.Null(roulette.Slot(2).currentConfig);
            Assert.False(roulette.Slot(2).Owner.ActiveSelf);
        }
    }

    [Fact]
    public void Setting_the_game_aside_gives_time_back_and_the_roulette_still_starts_the_mission()
    {
        var roulette = Level([Card("Double Coins", RouletteBoosterTier.A, BoosterRewardType.DoubleCoinsPerLevel)]);
        var started = 0;
        // Closed is what lets the mission begin, so the count at the end shows that it was raised
        // exactly once.
        roulette.Controller.Closed += () => started++;
        roulette.Controller.Open();
        // An open roulette holds the game by setting the time scale to 0.
        Assert.Equal(0, Time.TimeScale);

        // While the game is set aside the scale is 1, and coming back must stop time again because
        // the roulette is still open. If it stayed at 1, the mission would run behind the cards.
        Runtime.SetPaused(true);
        Assert.Equal(1, Time.TimeScale);
        Runtime.SetPaused(false);
        Assert.Equal(0, Time.TimeScale);
        Assert.True(roulette.Controller.IsOpen);

        roulette.Controller.CloseRoulette();
        Assert.Equal((1, 1f, false), (started, Time.TimeScale, roulette.Controller.Owner.ActiveSelf));
    }

    [Fact]
    public void A_slot_left_without_a_card_takes_no_purchase()
    {
        // With no cards on offer the single slot draws nothing. The 9000 coins would pay for a
        // card, so the missing card is what blocks the purchase.
        var roulette = Level([], BoosterPaymentType.Coins);
        DataManager.Money.Value = 9000;
        roulette.Controller.Open();
        var slot = roulette.Slot(0);
        // The slot is hidden, but its methods can still be called, so both ways of taking a card
        // must check for a missing config themselves.
        slot.PurchaseWithCoins();
        slot.ClaimFreeReward();
        Assert.False(slot.Owner.ActiveSelf);
        Assert.False(slot.isPurchased);
        Assert.Equal(9000, DataManager.Money.Value);
        Assert.Empty(BoostersRouletteEffectManager.Instance!.ActiveEffects);
    }

    /// <summary>
    /// The MQ9 has three places: two weapons leave room, three do not. With no weapon at all the
    /// card is not offered either. The other aircraft are refused at counts below three, so the
    /// type matters as well as the free places.
    /// </summary>
    [Theory]
    [InlineData(DroneTypeName.MQ9, 2, true)]
    [InlineData(DroneTypeName.MQ9, 3, false)]
    [InlineData(DroneTypeName.MQ9, 0, false)]
    [InlineData(DroneTypeName.AC130, 1, false)]
    [InlineData(DroneTypeName.SmallDrone, 1, false)]
    [InlineData(DroneTypeName.FPV, 2, false)]
    public void The_extra_weapon_is_offered_only_to_an_aircraft_with_room_for_it(
        DroneTypeName type,
        int weapons,
        bool offered
    )
    {
        ShippedAssets.Load();
        var roulette = Level([Card("Extra Weapon", RouletteBoosterTier.A, BoosterRewardType.ExtraWeapon)]);
        var drone = DataAssets.All<DroneConfig>().First(config => config.DroneType == type);
        roulette
            .Scene.Add(new SceneObject("Roster"))
            .Add(new DroneManager { DroneData = [drone], CurrentSelectedDrone = drone });
        var loadout = roulette.Scene.Add(new SceneObject("Loadout")).Add(new Game.Loadout.RWCWeaponManager());
        // The loadout needs a weapon to give away, so that a refusal in the table comes from the
        // aircraft or its weapons and not from an empty list.
        loadout.tempWeaponConfigs.Add(DataAssets.Get<WeaponConfig>("agm-114-hellfire"));
        var manager = BattleFixture.Weapons(roulette.Scene, replaceable: true);
        var weapon = DataAssets.Get<WeaponConfig>("gau-19");
        // Slot ids begin at 1, so a count of 2 fills the first two slots and a count of 0 leaves
        // the aircraft bare.
        for (var id = 1; id <= weapons; id++)
            manager.weaponEmplacements[WeaponManager.ConvertIdToSlot(id)] = new WeaponEmplacement(weapon);

        Assert.Equal(offered, BoostersRouletteEffectManager.CanApplyExtraWeaponBooster());
        // The weapons are in place before this call, since the draw applies the same rule: a card
        // that cannot be used is not drawn, and the lone candidate leaves the slot without a
        // config.
        roulette.Controller.Open();
        Assert.Equal(offered, roulette.Slot(0).currentConfig is not null);
    }

    [Fact]
    public void On_the_first_roulette_level_coin_cards_are_claimed_free()
    {
        // The current level equals the roulette's first level, 4, and that match makes the coin
        // cards free.
        RemoteConfigLoader.BoostersSettingsConfig.levelStartBoostersRoulette = 4;
        DataManager.Level.Value = 4;
        var roulette = Level([Card("Double Coins", RouletteBoosterTier.B, BoosterRewardType.DoubleCoinsPerLevel)]);
        roulette.Controller.Open();
        var slot = roulette.Slot(0);
        Assert.True(slot.freeButton!.ActiveSelf);
        Assert.False(slot.priceObject!.ActiveSelf);
        // A claim costs nothing, and the wallet stays at 0, but the effect is the full one: the
        // multiplier becomes 2.
        slot.ClaimFreeReward();
        Assert.Equal(0, DataManager.Money.Value);
        Assert.Equal(2, BoostersRouletteEffectManager.CoinsMultiplier);
    }

    [Fact]
    public void Short_coins_buy_nothing_and_show_the_price_in_red()
    {
        DataManager.Level.Value = 9;
        var roulette = Level([Card("Double Coins", RouletteBoosterTier.B, BoosterRewardType.DoubleCoinsPerLevel)]);
        // The card costs 1000 at this rank, so 999 is one coin short and 1000 is just enough.
        DataManager.Money.Value = 999;
        roulette.Controller.Open();
        var slot = roulette.Slot(0);
        slot.PurchaseWithCoins();
        Assert.False(slot.isPurchased);
        Assert.Equal(RouletteBoosterCardInstance.TooDear, slot.cardPriceText!.Color);
        // The colour turns white without opening the roulette again, so the slot has to follow the
        // wallet while it is shown.
        DataManager.Money.Value = 1000;
        Assert.Equal(Color.White, slot.cardPriceText.Color);
        slot.PurchaseWithCoins();
        Assert.True(slot.isPurchased);
        Assert.Equal(0, DataManager.Money.Value);
        Assert.False(slot.priceObject!.ActiveSelf);
    }

    [Fact]
    public void Double_coins_and_experience_multiply_every_kill_and_end_with_the_level()
    {
        // No cards are needed here: the rewards go straight to the manager, past the slots.
        var roulette = Level([]);
        var manager = BoostersRouletteEffectManager.Instance!;
        var level = GameManager.Instance!;
        Assert.Equal(1, manager.GetTotalCoinsMultiplier());
        // Coin cards multiply: 1 becomes 2 and then 4 with the second card. Experience has its own
        // multiplier and reaches 2. How the card was paid for does not change its strength.
        manager.ApplyBooster(BoosterRewardType.DoubleCoinsPerLevel, BoosterPaymentType.Coins);
        Assert.Equal(2, level.RouletteBoosterCoinsMultiplier);
        manager.ApplyBooster(BoosterRewardType.DoubleCoinsPerLevel, BoosterPaymentType.RV);
        manager.ApplyBooster(BoosterRewardType.DoubleExpPerLevel, BoosterPaymentType.RV);
        Assert.Equal(4, manager.GetTotalCoinsMultiplier());
        Assert.Equal(2, manager.GetTotalExpMultiplier());
        // Taking one of the two coin effects away halves 4 to 2, which the kill reward below then
        // uses.
        manager.ActiveEffects[0].Remove();
        Assert.Equal(2, manager.GetTotalCoinsMultiplier());

        var plain = GameManager.KillReward(100, false, false);
        var doubled = GameManager.KillReward(100, false, false, 1, 2, 2);
        // Doubled coins may fall up to 10 short of twice the plain reward, which leaves room for
        // rounding, while experience must be exactly double.
        Assert.True(doubled.Coins >= 2 * plain.Coins - 10, $"{doubled.Coins} against {plain.Coins}");
        Assert.Equal(2 * plain.Experience, doubled.Experience);
        var before = DataManager.Money.Value;
        // The same score through the live level must pay what KillReward gives for multipliers of
        // 2, so the level passes the current effects on.
        level.AddPointsGoalScored(100, "");
        Assert.Equal(GameManager.KillReward(100, false, false, 1, 2, 2).Coins, DataManager.Money.Value - before);

        // Opening another scene ends the effects, and the static multiplier has to be back at 1
        // for the next mission.
        SceneManager.Open("Hangar", _ => { });
        Assert.Equal(1, BoostersRouletteEffectManager.CoinsMultiplier);
    }

    /// <summary>
    /// With 7 of 10 the effect gives 14 of 20. At the end the total returns to 10 and the current
    /// value becomes the smaller of itself and 10: 15 is cut to 10, while 6 stays 6 and is not
    /// halved.
    /// </summary>
    [Theory]
    [InlineData(7, 10, 15, 10)]
    [InlineData(7, 10, 6, 6)]
    public void Double_armour_doubles_both_and_gives_back_no_more_than_the_old_full(
        float current,
        float total,
        float currentLater,
        float currentAfter
    )
    {
        var scene = SceneManager.Open("Level", _ => { });
        var armour = scene.Add(new SceneObject("Armour")).Add(new HealthManager());
        armour.CurrentHealth = current;
        armour.TotalHealth = total;
        var effect = new DoubleArmorBooster(armour);
        effect.Apply();
        // A second Apply on the same effect must change nothing; otherwise the values would be 28
        // and 40.
        effect.Apply();
        Assert.Equal((2 * current, 2 * total), (armour.CurrentHealth, armour.TotalHealth));
        armour.CurrentHealth = currentLater;
        effect.Remove();
        Assert.Equal((currentAfter, total), (armour.CurrentHealth, armour.TotalHealth));
    }

    [Fact]
    public void Enhanced_zoom_holds_the_view_and_zooms_further()
    {
        var scene = SceneManager.Open("Level", _ => { });
        var item = new SceneObject("Zoom");
        var track = new SceneObject("Slider", item);
        var slider = track.Add(new Slider { Track = track.Add(new Rect()) });
        var text = new SceneObject("Text", item).Add(new Label());
        var zoom = item.Add(new ZoomCamera { ZoomSlider = slider, XZoomText = text });
        scene.Add(item);
        var view = new VirtualCamera();
        // The view is set before Apply, because the effect works out the slider's place from the
        // field of view that it must keep.
        zoom.virtualCamera = view;
        var effect = new EnhancedZoomBooster(zoom);
        effect.Apply();
        // The zoom range has changed, so the slider moves to the point that still gives 70
        // degrees. The picture does not jump when the card is taken.
        Assert.Equal(40f / 60, slider.Value, 4);
        Assert.Equal(70, view.FieldOfView, 3);
        Assert.Equal("x3.0", text.Text);
        effect.Remove();
        // Remove restores the limits of 40 and 5 but leaves the player's view at 70.
        Assert.Equal((40f, 5f), (zoom.minFOV, zoom.maxZoom));
        Assert.Equal(70, view.FieldOfView, 3);
    }

    /// <summary>
    /// A weapon config is one object used by each emplacement that holds it, so a change for one
    /// slot reaches the others. Two slots share a config here and two effects are stacked, the
    /// cases where a saved value could be overwritten by one already changed.
    /// </summary>
    [Fact]
    public void Instant_reload_leaves_a_shared_weapon_as_it_was_however_often_it_came()
    {
        ShippedAssets.Load();
        var scene = SceneManager.Open("Level", _ => { });
        var manager = BattleFixture.Weapons(scene, replaceable: true);
        var shared = DataAssets.Get<WeaponConfig>("gau-19");
        var other = DataAssets.Get<WeaponConfig>("agm-114-hellfire");
        // Switched on so that the effect has something to turn off and Remove has something to
        // bring back.
        shared.enableRemoteReloadingTime = true;
        // The references are kept so that Assert.Same can tell the old curve object from a new one
        // with equal values.
        var (sharedCurve, otherCurve) = (shared._longReloadTime, other._longReloadTime);
        manager.weaponEmplacements[WeaponSlot.First] = new WeaponEmplacement(shared);
        manager.weaponEmplacements[WeaponSlot.Second] = new WeaponEmplacement(shared);
        manager.weaponEmplacements[WeaponSlot.Third] = new WeaponEmplacement(other);
        try
        {
            var first = new InstantReloadBooster(manager);
            var second = new InstantReloadBooster(manager);
            first.Apply();
            // The second effect meets configs that the first has already changed.
            second.Apply();
            Assert.False(shared.enableRemoteReloadingTime);
            // The long reload becomes the weapon's short one, but never less than 0.1.
            Assert.Equal(MathF.Max(shared.ReloadTime, 0.1f), shared.LongReloadTime, 4);
            // Undone the last first, as the manager does.
            second.Remove();
            first.Remove();
            Assert.True(shared.enableRemoteReloadingTime);
            Assert.Same(sharedCurve, shared._longReloadTime);
            Assert.Same(otherCurve, other._longReloadTime);
        }
        finally
        {
            // Runs even when an assertion fails, so that a changed config is not carried into
            // later use of the same object.
            shared.enableRemoteReloadingTime = false;
            (shared._longReloadTime, other._longReloadTime) = (sharedCurve, otherCurve);
        }
    }

    /// <summary>
    /// Two reload cards are stacked on one weapon, and nothing calls Remove: opening the next scene
    /// has to undo both and bring back the very same curve object.
    /// </summary>
    [Fact]
    public void The_manager_undoes_every_effect_when_the_level_is_left()
    {
        ShippedAssets.Load();
        var roulette = Level([]);
        var manager = BattleFixture.Weapons(roulette.Scene, replaceable: true);
        var weapon = DataAssets.Get<WeaponConfig>("gau-19");
        var curve = weapon._longReloadTime;
        manager.weaponEmplacements[WeaponSlot.First] = new WeaponEmplacement(weapon);
        var effects = BoostersRouletteEffectManager.Instance!;
        effects.ApplyBooster(BoosterRewardType.InstantReload, BoosterPaymentType.Coins);
        effects.ApplyBooster(BoosterRewardType.InstantReload, BoosterPaymentType.RV);
        Assert.NotSame(curve, weapon._longReloadTime);
        SceneManager.Open("Hangar", _ => { });
        Assert.Same(curve, weapon._longReloadTime);
    }

    [Fact]
    public void The_extra_weapon_takes_the_first_free_slot_for_the_level_only()
    {
        ShippedAssets.Load();
        var roulette = Level([]);
        var drone = DataAssets.All<DroneConfig>().First(config => config.DroneType == DroneTypeName.MQ9);
        roulette
            .Scene.Add(new SceneObject("Roster"))
            .Add(new DroneManager { DroneData = [drone], CurrentSelectedDrone = drone });
        var loadout = roulette.Scene.Add(new SceneObject("Loadout")).Add(new Game.Loadout.RWCWeaponManager());
        var extra = DataAssets.Get<WeaponConfig>("agm-114-hellfire");
        // The extra weapon comes from the loadout's list; the two weapons already mounted use
        // another config, so the one in the third slot can be told apart.
        loadout.tempWeaponConfigs.Add(extra);
        var weapons = BattleFixture.Weapons(roulette.Scene, replaceable: true);
        var own = DataAssets.Get<WeaponConfig>("gau-19");
        weapons.weaponEmplacements[WeaponSlot.First] = new WeaponEmplacement(own);
        weapons.weaponEmplacements[WeaponSlot.Second] = new WeaponEmplacement(own);

        var manager = BoostersRouletteEffectManager.Instance!;
        // ApplyBooster reports whether the card was used. The first two slots are taken, so the
        // weapon goes to the third with a full clip.
        Assert.True(manager.ApplyBooster(BoosterRewardType.ExtraWeapon, BoosterPaymentType.RV));
        Assert.Same(extra, weapons.weaponEmplacements[WeaponSlot.Third].Weapon);
        Assert.Equal(extra.maxClipAmount, weapons.weaponEmplacements[WeaponSlot.Third].currentAmmo);
        // Now that all three slots are taken, a second card is refused and not kept.
        Assert.False(manager.ApplyBooster(BoosterRewardType.ExtraWeapon, BoosterPaymentType.Coins));
        Assert.Single(manager.ActiveEffects);
        // Removing the effect empties the third slot and leaves the two weapons that the aircraft
        // came with.
        manager.ResetAllEffects();
        Assert.Equal([WeaponSlot.First, WeaponSlot.Second], weapons.weaponEmplacements.Keys.Order());
    }

    [Fact]
    public void The_endless_card_makes_a_button_infinite_and_gives_its_count_back()
    {
        var scene = SceneManager.Open("Level", _ => { });
        var root = new SceneObject("BoosterCard");
        SceneObject Part(string part) => new(part, root);
        var button = root.Add(
            new Game.Boosters.BoosterCardActivationButton
            {
                Quantity = Part("Quantity").Add(new Label()),
                Icon = Part("Icon").Add(new Image()),
                RVIcon = Part("RV"),
                PriceInDiamondsText = Part("GemPrice").Add(new Label()),
                IconReload = Part("Reload").Add(new Image()),
                DiamondsPriceHolder = Part("Gems"),
                paidBoosterHolder = Part("Coins"),
                paidBoosterPriceText = Part("CoinPrice").Add(new Label()),
            }
        );
        scene.Add(root);
        // The count is set by hand because no card is tied to the button, and Refresh writes it to
        // the label.
        button._usesLeft = 2;
        button.Refresh();
        var first = new FreeInfiniteBooster(button);
        var second = new FreeInfiniteBooster(button);
        first.Apply();
        Assert.Equal(Game.Boosters.BoosterCardActivationButton.Infinity, button.Quantity.Text);
        // A second card on the same button finds it infinite already and keeps the card's own count.
        second.Apply();
        // The second effect did not make the button infinite, so removing it must not end that
        // state.
        second.Remove();
        Assert.True(button._isInfinite);
        // The effect that made the change is the one to end it, and the count of 2 shows again.
        first.Remove();
        Assert.False(button._isInfinite);
        Assert.Equal("2", button.Quantity.Text);
    }

    /// <summary>
    /// C# lets any number be cast to an enum, so a value outside the known rewards can reach
    /// CreateEffect. It must throw and name the number instead of returning no effect.
    /// </summary>
    [Fact]
    public void An_unknown_reward_is_refused_by_name()
    {
        var error = Assert.Throws<ArgumentException>(() =>
            BoostersRouletteEffectManager.CreateEffect((BoosterRewardType)42)
        );
        Assert.StartsWith("Unknown booster type: 42", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The start level itself counts: 4 of 4 is offered and 3 of 4 is not. Last Stand missions and
    /// lessons are refused even at level 9. A start of 0 turns the roulette off, although level 1
    /// is past it.
    /// </summary>
    [Theory]
    [InlineData(4, 4, MissionDataManager.MissionMode.Regular, false, true)]
    [InlineData(3, 4, MissionDataManager.MissionMode.Regular, false, false)]
    [InlineData(9, 4, MissionDataManager.MissionMode.LastStand, false, false)]
    [InlineData(9, 4, MissionDataManager.MissionMode.Regular, true, false)]
    [InlineData(1, 0, MissionDataManager.MissionMode.Regular, false, false)]
    public void The_roulette_opens_on_regular_missions_from_its_level(
        int level,
        int start,
        MissionDataManager.MissionMode mode,
        bool lesson,
        bool offered
    ) => Assert.Equal(offered, BoostersRouletteStarter.IsOffered(level, start, mode, lesson));
}
