/*
 * Checks what a tap on an in-mission booster card costs and when it counts as a use. Deck opens a
 * level scene with the shipped deck, Button builds a card button with its parts, and Init ties
 * that button to a card instance. Clicks then spend free uses, gems or a video, and the tests
 * count them through the static BoostersManager.OnBoosterUsed event. Gems and the remote flag for
 * paying with them are static too, so the flag is set before the deck and buttons exist.
 */
using Pellucor.Game.Boosters;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Tests.Boosters;

/// <summary>The in-mission card buttons: free uses, videos, and gems read at the tap.</summary>
public sealed class CardButtonTests : GameTest
{
    private static (DeckManager Deck, Scene Scene) Deck()
    {
        ShippedAssets.Load();
        var scene = SceneManager.Open("Level", _ => { });
        var deck = scene
            .Add(new SceneObject("DeckManager"))
            .Add(new DeckManager { Config = DataAssets.Get<DeckGlobalConfig>("deck") });
        return (deck, scene);
    }

    /// <summary>
    /// The button is not tied to a card yet: each test calls Init after this, since the free uses
    /// and gem price depend on the card.
    /// </summary>
    private static BoosterCardActivationButton Button(Scene scene, string name)
    {
        var root = new SceneObject(name);
        SceneObject Part(string part) => new(part, root);
        var button = root.Add(
            new BoosterCardActivationButton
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
        return button;
    }

    /// <summary>
    /// The cards cost 5 and 1 gems and share a wallet of 5. The first tap leaves 0, so the second
    /// must find too little and do nothing; had it trusted the 5 gems seen earlier, the wallet
    /// would fall to -1.
    /// </summary>
    [Fact]
    public void Two_gem_buttons_cannot_take_the_gems_below_zero()
    {
        RemoteConfigLoader.BoostersSettingsConfig.isBoostersForGemsEnabled = true;
        var (deck, scene) = Deck();
        deck.CollectCards("booster_card_drone", 1);
        var first = Button(scene, "First");
        var second = Button(scene, "Second");
        first.Init(deck.GetCardInstance("booster_card_airstrike")!);
        second.Init(deck.GetCardInstance("booster_card_drone")!);
        DataManager.Gems.Value = 5;
        var uses = new List<BoosterConfig.BoosterEnum>();
        BoostersManager.OnBoosterUsed += uses.Add;

        first.OnClicked();
        second.OnClicked();

        Assert.Equal(0, DataManager.Gems.Value);
        Assert.Equal([BoosterConfig.BoosterEnum.AirStrike], uses);
        Assert.Equal(5, first._priceInGems);
        Assert.Equal(1, second._priceInGems);
    }

    [Fact]
    public void Gem_buttons_refresh_on_a_wallet_change_after_their_set_up()
    {
        RemoteConfigLoader.BoostersSettingsConfig.isBoostersForGemsEnabled = true;
        var (deck, scene) = Deck();
        var button = Button(scene, "Card");
        button.Init(deck.GetCardInstance("booster_card_airstrike")!);
        // No gems were given, so the button starts out offering a video.
        Assert.False(button._enoughDiamonds);
        Assert.True(button.RVIcon.ActiveSelf);

        // The wallet changes after Init and nothing else is called, so the button must be
        // listening to Gems to swap the video icon for the gem price.
        DataManager.Gems.Value = 9;

        Assert.True(button._enoughDiamonds);
        Assert.True(button.DiamondsPriceHolder.ActiveSelf);
        Assert.False(button.RVIcon.ActiveSelf);
    }

    [Fact]
    public void Free_uses_come_from_the_cards_level_and_a_watched_video_grants_one_more()
    {
        var (deck, scene) = Deck();
        var button = Button(scene, "Card");
        button.Init(deck.GetCardInstance("booster_card_airstrike")!);
        var uses = 0;
        BoostersManager.OnBoosterUsed += _ => uses++;
        // The card's level gives two free uses; two clicks spend them, and the button then turns
        // to the video.
        Assert.Equal(2, button._usesLeft);
        Assert.Equal("2", button.Quantity.Text);

        button.OnClicked();
        button.OnClicked();
        Assert.Equal(2, uses);
        Assert.True(button.RVIcon.ActiveSelf);
        // With no use left no cooldown runs, so the video can be asked for at once.
        Assert.False(button._isCooldownActive);

        Pellucor.Publisher.Ads.VideoCard = new WatchedOut();
        // This click pays for a use but does not fire the booster: uses stays at 2 while the count
        // goes to 1. The next click spends it and brings uses to 3.
        button.OnClicked();
        Assert.Equal(2, uses);
        Assert.Equal("1", button.Quantity.Text);
        Assert.False(button.RVIcon.ActiveSelf);
        button.OnClicked();
        Assert.Equal(3, uses);
    }

    /// <summary>A rewarded video that the player always watches to the end.</summary>
    private sealed class WatchedOut : Pellucor.Publisher.IVideoCard
    {
        public void Show(string placement, float seconds, Action<bool> finished) => finished(true);
    }
}
