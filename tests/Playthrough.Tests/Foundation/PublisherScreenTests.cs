/*
 * Drives the publisher's video, purchase and debug screens from the menu, which the constructor
 * reaches before each test. Calls go in through Quorrel as the game would make them, the scripted
 * player answers on the screen, and the outcome is read from a callback list or from the nested
 * Listener. Video lengths are in game time, so player.Wait moves a video on without real waiting.
 */
using Pellucor.Content.Scenes;
using Pellucor.Dev.Player;
using Pellucor.Game.Foundation;
using Pellucor.Publisher;

namespace Pellucor.Playthrough.Tests.Foundation;

/// <summary>A player meeting the publisher's stand-in screens over the menu: the video card and the free purchase.</summary>
public sealed class PublisherScreenTests : GamePlaythrough
{
    public PublisherScreenTests()
    {
        Start(cohort: null);
        player.WaitFor("StartMission");
    }

    [Fact]
    public void A_video_watched_to_its_end_succeeds_and_one_closed_early_fails()
    {
        var results = new List<bool>();

        Quorrel.ShowRewardedVideo(results.Add, "revive");
        player.WaitFor("VideoCard");
        // The card has to cover the menu, so that a click meant for the video cannot start a
        // mission.
        Assert.False(ScriptedPlayer.CanClick("StartMission"));
        player.Wait(Ads.RewardedSeconds + 0.1f);
        Assert.Null(SceneManager.FindByName("VideoCard"));

        Quorrel.ShowRewardedVideo(results.Add, "revive");
        // Half a second has to stay shorter than Ads.RewardedSeconds, or the video would end by
        // itself and report success.
        player.Wait(0.5f);
        player.Click("CloseVideo");

        Assert.Equal([true, false], results);
    }

    [Fact]
    public void The_video_lasts_as_long_as_the_settings_say_shows_its_countdown_and_pays_nothing_before_its_end()
    {
        // The shipped settings keep a real video's length; this run shortens it through the same setting.
        Assert.Equal(15, new PublisherSettings().RewardedVideoSeconds);
        Assert.Equal(ScriptedPlayer.QuickVideoSeconds, Ads.RewardedSeconds);
        // Set after the constructor's Start, which applied the quick length, and before the video
        // is shown.
        PublisherSdk.Settings.RewardedVideoSeconds = 4;
        var results = new List<bool>();

        Quorrel.ShowRewardedVideo(results.Add, "revive");
        player.WaitFor("VideoCountdown");
        Assert.Equal("Reward in 4 s", Countdown());
        // After 2.5 of 4 seconds 1.5 remain, and the label rounds that up to 2.
        player.Wait(2.5f);
        Assert.Equal("Reward in 2 s", Countdown());
        Assert.Empty(results);
        // 2.5 and 1.7 make 4.2 seconds, just past the end at 4.
        player.Wait(1.7f);

        Assert.Equal([true], results);
        Assert.Null(SceneManager.FindByName("VideoCard"));
    }

    [Fact]
    public void A_confirmed_purchase_reaches_the_listener_and_a_cancelled_one_fails()
    {
        var listener = new Listener();
        Quorrel.RegisterPurchaseDelegate(listener);

        Quorrel.Purchase("com.example.coins");
        player.Click("ConfirmPurchase");
        Quorrel.Purchase("com.example.coins");
        // Escape on the purchase screen counts as the player's cancel, which reaches the listener
        // as UserCancelled.
        player.Press(Key.Escape);

        Assert.Equal(["complete com.example.coins", "failure UserCancelled"], listener.Heard);
    }

    [Fact]
    public void With_the_debug_switch_F1_opens_the_debug_menu_whose_scene_list_loads_a_scene()
    {
        Assert.Null(SceneManager.FindByName("DebugMenuPage"));
        // Pressed first with the switch off, to show that the key alone opens nothing.
        player.Press(Key.F1);
        Assert.Null(SceneManager.FindByName("DebugMenuPage"));

        PublisherSdk.DebugAllowed = true;
        // The page's name becomes its button, "Debug Progress". A click runs the action and closes
        // the menu, so F1 is pressed again for the scene list.
        DebugMenu.AddPage("Progress", () => DataManager.Level.Value = 3);
        player.Press(Key.F1);
        player.Click("Debug Progress");
        Assert.Equal(3, DataManager.Level.Value);
        Assert.Null(SceneManager.FindByName("DebugMenuPage"));

        player.Press(Key.F1);
        player.Click("Debug Scene Level_02");
        player.WaitFor("LevelSettings");
        Assert.Equal("Level_02", SceneManager.Active.Name);
    }

    private static string Countdown() => SceneManager.FindByName("VideoCountdown")!.Get<Label>()!.Text;

    private sealed class Listener : IPurchaseDelegateWithInfo
    {
        /// <summary>
        /// One line for each purchase outcome, in the order of arrival, so a test can compare the
        /// whole sequence at once.
        /// </summary>
        public List<string> Heard { get; } = [];

        /// <summary>
        /// The two initialization callbacks record nothing, which keeps Heard to purchases.
        /// </summary>
        public void OnInitializeSuccess() { }

        public void OnInitializeFailure(InitializationFailureReason reason) { }

        public bool OnPurchaseComplete(ProductReceivedInfo product, PurchaseValidation validation)
        {
            Heard.Add("complete " + product.ProductId);
            return true;
        }

        public void OnPurchaseFailure(PurchaseFailureReason reason, ProductReceivedInfo product, string description) =>
            Heard.Add("failure " + reason);
    }
}
