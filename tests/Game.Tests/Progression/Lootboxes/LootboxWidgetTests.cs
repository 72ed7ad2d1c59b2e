/*
 * Tests the DroneLootboxUIManager plate and its claim, which runs from the button through the card
 * manager to the roster's selection and the analytics file. Shown reduces the plate to a pair of
 * flags: claim visible, progress visible. UnlockEvents counts reports by reading the written file,
 * so the reporting tests need consent and an initialised client before they act. The constructor
 * sets Bayraktar's need to 8 cards and redirects the data folder, so reports from other tests are
 * not counted. A last theory covers HideWhenDronesLootboxesDisabled, which switches off its own
 * object.
 */
using Pellucor.Game.Aircraft;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using Pellucor.Publisher;

namespace Pellucor.Game.Tests.Progression.Lootboxes;

/// <summary>The hangar's card widget: the progress while cards are short, the claim once they suffice, and the claim.</summary>
public sealed class LootboxWidgetTests : GameTest
{
    private readonly TempFolder folder = new();

    public LootboxWidgetTests()
    {
        DataFolder.Use(folder.Path);
        RemoteConfigLoader.DronesConfig.dronesCardsNeededToOpenList = "Bayraktar - 8";
    }

    protected override void CleanUp()
    {
        // Consent is static and would carry over into later tests, so it is withdrawn before the
        // runtime is reset and the folder released.
        Consent.AnalyticsGranted = false;
        Runtime.Reset();
        DataFolder.Use(TestDataFolder.Path);
        folder.Dispose();
    }

    private static (bool Claim, bool Progress) Shown(DroneLootboxUIManager widget) =>
        (widget.claimButton.ActiveSelf, widget.progressUI.ActiveSelf);

    private int UnlockEvents()
    {
        // A missing file counts as no events, since a refused claim may leave nothing written at
        // all. Events are counted as lines that contain the name.
        var file = folder.File(Analytics.FileName);
        return File.Exists(file)
            ? File.ReadAllLines(file).Count(line => line.Contains("drone_unlock_by_lootbox", StringComparison.Ordinal))
            : 0;
    }

    [Fact]
    public void Seven_of_eight_cards_fill_seven_eighths_of_the_bar_and_keep_the_claim_hidden()
    {
        var scene = LootboxScene.Open();
        scene.Cards!.AddCards(DroneTypeName.Bayraktar, 7);

        scene.Widget.UpdateDroneUI(LootboxScene.Drone(DroneTypeName.Bayraktar));

        // 7 / 8 is exact in binary, so no tolerance is needed.
        Assert.Equal(0.875f, scene.Widget.progressImage.FillAmount);
        Assert.Equal("7", scene.Widget.currentCardsAmountText.Text);
        Assert.Equal("8", scene.Widget.requiredCardsAmountText.Text);
        Assert.Equal((false, true), Shown(scene.Widget));
    }

    [Fact]
    public void A_claim_with_enough_cards_spends_them_unlocks_and_selects_the_aircraft_and_reports_it_once()
    {
        // Consent is granted before the client starts, and both precede the claim so that its
        // event can reach the file.
        Consent.AnalyticsGranted = true;
        EventAnalyticsClient.Initialize();
        var scene = LootboxScene.Open();
        var bayraktar = LootboxScene.Drone(DroneTypeName.Bayraktar);
        scene.Cards!.AddCards(DroneTypeName.Bayraktar, 8);
        scene.Widget.UpdateDroneUI(bayraktar);
        Assert.Equal((true, false), Shown(scene.Widget));

        scene.Widget.OnClaimButtonClicked();

        Assert.Equal(0, scene.Cards.droneCardDictionary[DroneTypeName.Bayraktar].currentCardsAmount);
        Assert.True(bayraktar.IsUnlocked());
        Assert.Same(bayraktar, scene.Roster.CurrentSelectedDrone);
        // Both parts hide: the cards are spent and the aircraft is now unlocked, so there is
        // neither progress nor a claim left to show.
        Assert.Equal((false, false), Shown(scene.Widget));
        Assert.Equal(1, UnlockEvents());
    }

    [Fact]
    public void A_refused_claim_unlocks_nothing_and_reports_nothing()
    {
        Consent.AnalyticsGranted = true;
        EventAnalyticsClient.Initialize();
        var scene = LootboxScene.Open();
        var bayraktar = LootboxScene.Drone(DroneTypeName.Bayraktar);
        scene.Cards!.AddCards(DroneTypeName.Bayraktar, 3);
        scene.Widget.UpdateDroneUI(bayraktar);

        // The handler is called directly, past the hidden button, so the check on 3 of 8 cards has
        // to be made in the claim itself.
        scene.Widget.OnClaimButtonClicked();

        Assert.False(bayraktar.IsUnlocked());
        Assert.NotSame(bayraktar, scene.Roster.CurrentSelectedDrone);
        Assert.Equal(0, UnlockEvents());
    }

    [Theory]
    [InlineData(DroneTypeName.SmallDrone, true)]
    [InlineData(DroneTypeName.MQ9, true)]
    [InlineData(DroneTypeName.Bayraktar, false)]
    public void An_unlocked_aircraft_one_without_the_card_route_or_lootbox_mode_off_shows_neither(
        DroneTypeName type,
        bool lootboxMode
    )
    {
        var scene = LootboxScene.Open(lootboxMode);
        // Changes the plate's state first, so that the hidden result is owed to UpdateDroneUI and
        // not to how the scene began.
        scene.Widget.ChangeClaimButtonState(true, true);

        scene.Widget.UpdateDroneUI(LootboxScene.Drone(type));

        Assert.Equal((false, false), Shown(scene.Widget));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_card_manager_the_widget_hides_and_only_lootbox_mode_calls_that_a_fault(bool lootboxMode)
    {
        var scene = LootboxScene.Open(lootboxMode, withCards: false);
        // The error is announced to the log only where it is due; with lootbox mode off, a missing
        // manager is a normal state and must stay silent.
        if (lootboxMode)
            Log.Expect("DroneCardManager instance is null");

        // The plate is reached in three ways, by a frame, by the menu's change event and by a
        // direct update, and none may fail on the missing manager.
        Runtime.Step();
        UIEvents.OnMenuDroneTypeChanged?.Invoke();
        scene.Widget.UpdateDroneUI(LootboxScene.Drone(DroneTypeName.Bayraktar));

        Assert.Equal((false, false), Shown(scene.Widget));
        Assert.Equal(lootboxMode, Log.Heard(LogLevel.Error, "DroneCardManager instance is null"));
    }

    [Fact]
    public void Cards_that_arrive_redraw_the_widget_for_their_aircraft()
    {
        var scene = LootboxScene.Open();

        // The test does not tell the widget which aircraft to show; adding cards alone makes
        // Bayraktar its current one and redraws the count.
        scene.Cards!.AddCards(DroneTypeName.Bayraktar, 2);

        Assert.Same(LootboxScene.Drone(DroneTypeName.Bayraktar), scene.Widget.CurrentDrone);
        Assert.Equal("2", scene.Widget.currentCardsAmountText.Text);
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void The_lootbox_widgets_are_taken_away_when_lootboxes_are_off_or_have_nothing_left_to_open(
        bool lootboxMode,
        bool allUnlocked,
        bool shown
    )
    {
        // The marks must be in place before the scene opens and the component is added, because
        // its decision is checked at once, without a step in between.
        if (allUnlocked)
            LootboxScene.UnlockAll();
        LootboxScene.Open(lootboxMode);

        var widget = new SceneObject("Widget");
        SceneManager.Active.Add(widget);
        widget.Add(new HideWhenDronesLootboxesDisabled());

        Assert.Equal(shown, widget.ActiveSelf);
    }
}
