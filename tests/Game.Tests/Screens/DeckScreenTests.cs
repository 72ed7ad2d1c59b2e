/*
 * Exercises the booster deck tab over real card and aircraft data: the order of the list, slot
 * selection, card details, upgrades and cancelling. Screen builds the managers, the carousel and
 * the canvas, then opens the Boosters tab, and the tests act on the view and read the result back
 * from the DeckManager. A tap on a card writes to the deck at once, so the view and the deck can
 * be compared after every action. Card replaces the video service where an upgrade needs a video.
 */
using Pellucor.Content.Screens.Deck;
using Pellucor.Game.Aircraft;
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;
using Pellucor.Game.Progression;
using Pellucor.Game.Screens.Deck;
using Pellucor.Publisher;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Game.Tests.Screens;

/// <summary>The deck screen over a hangar whose carousel shows an aircraft of three slots.</summary>
public sealed class DeckScreenTests : GameTest
{
    private const string Drone = "booster_card_drone";
    private const string Armour = "booster_card_passivehp";
    private const string Lightning = "booster_card_electricity";

    /// <summary>
    /// Returns with the Boosters tab already open on the given aircraft. The name must match a
    /// DroneConfig exactly, as First throws otherwise.
    /// </summary>
    private static (DeckGlobalView View, DeckManager Deck) Screen(string aircraft = "AC130")
    {
        ShippedAssets.Load();
        var scene = SceneManager.Open("Menu");
        var deck = scene
            .Add(new SceneObject("DeckManager"))
            .Add(new DeckManager { Config = DataAssets.Get<DeckGlobalConfig>("deck") });
        var drones = DataAssets.All<DroneConfig>().ToList();
        scene.Add(new SceneObject("DroneManager")).Add(new DroneManager { DroneData = drones });
        var carousel = scene.Add(new SceneObject("Carousel")).Add(new UIDronesHandler());
        var shown = drones.First(d => d.Name == aircraft);
        // The aircraft is unlocked and its boosters are set up before the carousel is asked to
        // select it.
        shown.HasBeenUnlockedWithMoney = true;
        shown.InitBoosters();
        carousel.RegisterDrones(drones);
        carousel.ShowAndTrySelectDrone(shown);
        scene.Add(Canvas.Create("Canvas")).With(DeckScreen.Build(new KXEvents()));
        Runtime.Step();
        // The roster selects its saved aircraft as it starts; the carousel is then turned to the one under test.
        carousel.ShowAndTrySelectDrone(shown);
        var view = SceneManager.FindFirst<DeckGlobalView>(includeInactive: true)!;
        view.OnBottomBarCategoryChanged(ButtonCategory.Boosters, ButtonCategory.Home);
        Runtime.Step();
        return (view, deck);
    }

    /// <summary>
    /// Finds the row by card ID, and throws if the list has no such card, which also covers a card
    /// left out by mistake.
    /// </summary>
    private static CardUpgradeVisual Item(DeckGlobalView view, string id) =>
        view.WeaponTypeView.Visuals.First(item => item.Card!.Config.ID == id);

    /// <summary>
    /// The index counts from zero and the label from one: index 0 reads 1st and index 20 reads
    /// 21st, but index 10 reads 11th, where the last digit alone would give "st".
    /// </summary>
    [Theory]
    [InlineData(0, "st")]
    [InlineData(1, "nd")]
    [InlineData(2, "rd")]
    [InlineData(3, "th")]
    [InlineData(10, "th")]
    [InlineData(20, "st")]
    public void Slot_labels_read_1st_to_4th(int index, string suffix) =>
        Assert.Equal(suffix, PositionFromIndex.Suffix(index));

    [Fact]
    public void The_list_puts_owned_cards_first_by_rank_hides_one_slotted_elsewhere_and_a_locked_tap_only_clears_new()
    {
        var (view, deck) = Screen();
        deck.CollectCards(Drone, 1);
        view.Refresh(true);
        var order = view.WeaponTypeView.Visuals.Select(item => item.Card!.Config.ID).ToList();
        // The starter and the one collected card lead; every card after them must stand in rising
        // order of the level it requires, which the comparison with a sorted copy checks.
        Assert.Equal(["booster_card_airstrike", Drone], order.Take(2));
        var locked = view.WeaponTypeView.Visuals.Skip(2).Select(item => item.Card!.Config.LevelRequired).ToList();
        Assert.Equal(locked.Order(), locked);
        Assert.Equal("Rank 20", CardUpgradeVisual.RankLabel(deck.GetCardConfig(Lightning)!));

        // The starter sits in slot 0: hidden while slot 1 is edited, lit while slot 0 is.
        view.OnSlotSelected(1);
        Assert.False(Item(view, "booster_card_airstrike").Owner.ActiveSelf);
        view.OnSlotSelected(0);
        Assert.True(Item(view, "booster_card_airstrike").SelectedBG.ActiveSelf);

        var lightning = Item(view, Lightning);
        Assert.True(deck.GetSave(Lightning)!.IsNew);
        lightning.OnCardClicked();
        Assert.False(deck.GetSave(Lightning)!.IsNew);
        // The fallback of 1 tells a stored 0 from a missing key, so this proves that the cleared
        // mark was saved.
        Assert.Equal(0, Preferences.GetInt(DeckCardSave.IsNewKey + Lightning, 1));
        Assert.Equal("booster_card_airstrike", deck.GetSelectedPart(0));

        // An owned card, unlike the locked one above, replaces what the selected slot holds.
        Item(view, Drone).OnCardClicked();
        Assert.Equal(Drone, deck.GetSelectedPart(0));
    }

    [Fact]
    public void Details_show_progress_the_video_badge_the_video_upgrade_and_na_for_an_empty_slot()
    {
        var (view, deck) = Screen();
        // The first level is made to cost five cards, and Load is called so that the config takes
        // up the changed list.
        deck.Config._levelsCards[0] = 5;
        deck.Config.Load();
        DataManager.Money.Value = 5000;
        deck.CollectCards(Armour, 3);
        deck.SetSelectedPart(Armour, 0);
        view.OnSlotSelected(0);
        var details = view.CardSelectedDetails;
        Assert.Equal("3/5", details.UpgradeDoubleCostCardText.Text);
        Assert.Equal(0.6f, details.FillImage.FillAmount, 3);
        // With 3 of 5 cards two are missing and no video is offered; the fourth card leaves one
        // missing, and the badge then offers that "+1".
        Assert.False(details.DiscountDouble.ActiveSelf);

        deck.CollectCards(Armour, 1);
        view.Refresh(false);
        Assert.True(details.DiscountDouble.ActiveSelf);
        Assert.Equal("+1", details.DiscountDoublePriceText.Text);
        // The price is read before the upgrade, because the level it is asked for changes with it.
        var price = deck.GetCardInstance(Armour)!.UpgradePrice();
        var video = new Card();
        Ads.VideoCard = video;
        details.OnUpgradeClicked();
        Assert.Equal(CardSelectedDetails.VideoPlacement, video.Placement);
        video.Finish(true);
        Assert.Equal(1, deck.GetCardInstance(Armour)!.GetRealLevel());
        // The video supplies the fifth card: the four owned ones are used up, and the coins are
        // still paid in full.
        Assert.Equal(0, deck.GetSave(Armour)!.Amount);
        Assert.Equal(5000 - price, DataManager.Money.Value);

        // Tapping the card in the details empties its slot, so progress and price have nothing to
        // show and read "N/A".
        details.OnCardClicked();
        Assert.Null(deck.GetSelectedPart(0));
        Assert.Equal("N/A", details.UpgradeDoubleCostCardText.Text);
        Assert.Equal("N/A", details.UpgradeDoubleCostCoinText.Text);
        Assert.True(details.NoBoosterSelectedPanel.ActiveSelf);
    }

    [Fact]
    public void Cancel_puts_back_what_the_selected_slot_held_when_it_was_selected()
    {
        var (view, deck) = Screen();
        deck.CollectCards(Drone, 1);
        deck.CollectCards(Armour, 1);
        // Selecting the slot sets the point that Cancel returns to. The tap below changes the deck
        // at once, so Cancel has to write the starter back as well as close the view.
        view.OnSlotSelected(0);
        Item(view, Drone).OnCardClicked();
        Assert.Equal(Drone, deck.GetSelectedPart(0));
        view.OnCancelClicked();
        Assert.Equal("booster_card_airstrike", deck.GetSelectedPart(0));
        Assert.False(view.IsOpen);
    }

    [Fact]
    public void An_aircraft_with_one_slot_shows_one_and_the_tab_opens_on_the_first()
    {
        var (view, _) = Screen("SmallDrone");
        Assert.True(view.IsOpen);
        Assert.Equal(0, view.SelectedSlot);
        // The view keeps four slot objects; an aircraft with one slot leaves the other three
        // inactive.
        Assert.Equal([true, false, false, false], view.Slots.Select(slot => slot.Owner.ActiveSelf));
    }

    /// <summary>
    /// Holds the callback from Show until the test calls Finish, so the test decides when and how
    /// the video ends. Finish before Show does nothing, and a second Show replaces the callback of
    /// the first.
    /// </summary>
    private sealed class Card : IVideoCard
    {
        private Action<bool>? finished;

        public string Placement { get; private set; } = "";

        public void Show(string placement, float seconds, Action<bool> finished) =>
            (Placement, this.finished) = (placement, finished);

        public void Finish(bool watched) => finished?.Invoke(watched);
    }
}
