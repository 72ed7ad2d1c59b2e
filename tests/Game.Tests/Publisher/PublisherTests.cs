/*
 * Checks the publisher layer: start-up, adverts, the store, analytics, links and the naming of
 * products in the purchase dialog. Its entry points are static, and the tests plug small fakes
 * into Ads.VideoCard, Store.Dialog and the store's listeners to play the part of the player and
 * the game. Those fakes answer at once or when told to, so only the start-up test has to run the
 * clock.
 */
using Pellucor.Publisher;

namespace Pellucor.Game.Tests.Publisher;

public sealed class PublisherTests : GameTest
{
    [Fact]
    public void The_start_reports_ready_once_after_a_moment_and_at_once_to_late_subscribers()
    {
        var heard = new List<string>();
        PublisherSdk.SubscribeOnInitFinished(_ => heard.Add("early"));
        PublisherSdk.Start();
        // The second start must not lead to a second report, which is why early is expected only
        // once.
        PublisherSdk.Start();
        Assert.Empty(heard);

        Runtime.Run(PublisherSdk.StartupSeconds / 2);
        Assert.Empty(heard);
        // The extra 0.05 seconds carries the clock clearly past the end of the start-up time, so
        // the result does not hang on an exact float sum.
        Runtime.Run(PublisherSdk.StartupSeconds / 2 + 0.05f);
        // Start-up is already over, so this callback has to run inside the subscribe call. No time
        // passes before the assertion.
        PublisherSdk.SubscribeOnInitFinished(result => heard.Add($"late {result.AnalyticsConsentGranted}"));

        Assert.Equal(["early", "late False"], heard);
    }

    [Fact]
    public void An_interstitial_shows_nothing_and_completes_exactly_once()
    {
        var completions = 0;

        Ads.ShowInterstitial(_ => completions++, "loadScene");
        // A null callback is allowed, and the count of 1 belongs to the first call alone.
        Ads.ShowInterstitial(null, "loadMenu");

        Assert.Equal(1, completions);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_rewarded_video_succeeds_when_watched_out_and_fails_when_closed(bool watched)
    {
        var card = new Card();
        Ads.VideoCard = card;
        var results = new List<bool>();

        Ads.ShowRewardedVideo(results.Add, "revive");
        // While the card is open no other rewarded video is on offer. It becomes available again
        // after the card finishes.
        Assert.False(Ads.IsRewardedVideoAvailable);
        card.Finish(watched);
        // The second, opposite answer must be dropped, or a closed video could still pay out or a
        // reward could be reported twice.
        card.Finish(!watched);

        Assert.Equal([watched], results);
        Assert.Equal(("revive", Ads.RewardedSeconds), (card.Placement, card.Seconds));
        Assert.True(Ads.IsRewardedVideoAvailable);
    }

    [Fact]
    public void Without_a_card_a_rewarded_video_fails_at_once()
    {
        Log.Expect("no rewarded video");
        var results = new List<bool>();

        // No card has been set, so the caller must hear false at once and is not left waiting for
        // a result.
        Ads.ShowRewardedVideo(results.Add, "revive");

        Assert.Equal([false], results);
    }

    [Theory]
    [InlineData(true, "complete shop.coins")]
    [InlineData(false, "failure UserCancelled")]
    public void A_purchase_asks_the_dialog_and_tells_every_listener_the_outcome(bool confirm, string expected)
    {
        var listener = new Listener();
        Store.Register(listener);
        Store.Dialog = new Dialog(confirm);

        Store.Purchase("shop.coins");

        // A registered listener hears that the store is ready before any outcome. Declining the
        // dialog reaches it as a failure with the reason UserCancelled, not as silence.
        Assert.Equal(["ready", expected], listener.Heard);
        Assert.Equal("FREE", Store.GetLocalizedProductPrice("shop.coins"));
    }

    [Fact]
    public void Analytics_are_written_only_with_consent_and_the_file_is_capped()
    {
        var file = DataFolder.File(Analytics.FileName);
        // A file left by an earlier run would spoil the check that nothing is written without
        // consent.
        File.Delete(file);
        Analytics.Record("custom", "ignored");
        Assert.False(File.Exists(file));

        Consent.AnalyticsGranted = true;
        var big = new Dictionary<string, object?> { ["padding"] = new string('x', 4000) };
        // The padding alone comes to 200 * 4000 = 800,000 characters, enough to pass the cap and
        // move older records to the previous file.
        for (var i = 0; i < 200; i++)
            Analytics.Record("custom", "event", big);

        Assert.True(new FileInfo(file).Length <= Analytics.MaxBytes);
        Assert.True(File.Exists(DataFolder.File(Analytics.PreviousFileName)));
        // Every line must still begin as a record does, so a cut in the middle of a line would
        // show up here.
        Assert.All(File.ReadAllLines(file), line => Assert.StartsWith("{\"time\":", line, StringComparison.Ordinal));
        File.Delete(file);
        File.Delete(DataFolder.File(Analytics.PreviousFileName));
    }

    /// <summary>
    /// Openable returns null for a link it refuses. Local files, scripts, mail addresses, bare
    /// paths and empty text all fall under that.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("http://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("mailto:someone@example.org", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("", false)]
    public void Only_http_and_https_links_may_be_opened(string link, bool openable) =>
        Assert.Equal(openable, Links.Openable(link) is not null);

    /// <summary>
    /// The title is taken from the part after the last dot, with underscores and hyphens turned
    /// into spaces and the first letter raised: coins_small becomes Coins small. When nothing
    /// follows the last dot, the whole id is kept so that the dialog is never blank.
    /// </summary>
    [Theory]
    [InlineData("com.example.game.coins_small", "Coins small")]
    [InlineData("no-ads", "No ads")]
    [InlineData("com.example.", "com.example.")]
    public void The_purchase_dialog_names_a_product_in_words_not_by_its_store_id(string id, string title) =>
        Assert.Equal(title, Pellucor.Game.Foundation.PurchaseDialogPresenter.Title(id));

    /// <summary>
    /// Stands in for the video card and keeps the callback, so that a test decides when and how the
    /// video ends.
    /// </summary>
    private sealed class Card : IVideoCard
    {
        private Action<bool>? finished;

        public string Placement { get; private set; } = "";

        public float Seconds { get; private set; }

        public void Show(string placement, float seconds, Action<bool> finished) =>
            (Placement, Seconds, this.finished) = (placement, seconds, finished);

        /// <summary>
        /// The callback is kept after use and runs on each call, so ignoring a repeated finish is
        /// left to Ads.
        /// </summary>
        public void Finish(bool watched) => finished?.Invoke(watched);
    }

    private sealed class Dialog(bool confirm) : IPurchaseDialog
    {
        /// <summary>
        /// Answers inside the call, so the outcome has reached the listeners by the time
        /// Store.Purchase returns.
        /// </summary>
        public void Confirm(string productId, Action<bool> answered) => answered(confirm);
    }

    /// <summary>
    /// Writes each store callback down as text in order of arrival, which lets one list comparison
    /// check both content and order.
    /// </summary>
    private sealed class Listener : IPurchaseDelegateWithInfo
    {
        public List<string> Heard { get; } = [];

        public void OnInitializeSuccess() => Heard.Add("ready");

        public void OnInitializeFailure(InitializationFailureReason reason) => Heard.Add("init failed");

        public bool OnPurchaseComplete(ProductReceivedInfo product, PurchaseValidation validation)
        {
            Heard.Add("complete " + product.ProductId);
            return true;
        }

        public void OnPurchaseFailure(PurchaseFailureReason reason, ProductReceivedInfo product, string description) =>
            Heard.Add("failure " + reason);
    }
}
