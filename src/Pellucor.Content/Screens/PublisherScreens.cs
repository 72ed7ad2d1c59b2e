/*
 * Keeps one canvas alive across scene loads and hangs full-page dialogs on it. Ensure is the way
 * in: it stops when the canvas already exists, otherwise it builds the pages and the sound source
 * that share the canvas's lifetime. Each private builder makes its controls, puts them on a page
 * and last adds to that page the component that receives them. Of the pages built here, only the
 * ad notice has its clicks connected in this class; the other buttons get empty handlers and are
 * passed to their component.
 */
using Pellucor.Content.Sounds;
using Pellucor.Content.Theme;
using Pellucor.Game.Foundation;
using Pellucor.Publisher;
using static Pellucor.Content.Theme.Controls;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens;

/// <summary>
/// The screens that live for the whole run above every scene: the rewarded-video card, the purchase dialog, the
/// privacy screen, the ad notice popup and the debug menu.
/// </summary>
public static class PublisherScreens
{
    /// <summary>
    /// Ensure also recognises an earlier root by this name, so the canvas must not be renamed at
    /// run time.
    /// </summary>
    public const string RootName = "PublisherScreens";

    /// <summary>Makes the screens once, from the scene being built; every scene that can be opened alone calls this.</summary>
    public static void Ensure(Scene scene)
    {
        // An inactive root counts as well; without that, a second set of screens would be built
        // while the first is switched off.
        if (SceneManager.FindByName(RootName, includeInactive: true) is not null)
            return;
        // Must come before the builders below, which look up their texts through Localized.
        LocalizationManager.Initialize();
        // The order of 100 puts the dialogs over the settings canvas at 40 and the profile popup
        // at 37.
        var root = Canvas.Create(RootName, sortOrder: 100);
        scene.Add(root);
        // Without this the root would go away with the scene that made it, and the next call of
        // Ensure would build everything again.
        SceneManager.KeepAcrossLoads(root);
        root.With(AdsPreview(), Privacy(), Purchase(), VideoCard(), DebugMenuScreen.Build());
        // The inner Add runs first and returns the source that the manager needs. Both sit on the
        // root, so they last as long as it does.
        root.Add(new SFXManager { Source = root.Add(new AudioSource { Group = AudioGroup.UI }) });
        // Stands behind the check at the top, so the page is registered when the root is built and
        // not for each scene that calls Ensure. With no subscriber to the event, opening it does
        // nothing.
        DebugMenu.AddPage("Ad notice popup", () => UIEvents.OpenAdsPreviewPopup?.Invoke(null));
    }

    /// <summary>
    /// The bar, the countdown and the close button are kept in variables because RewardedVideoCard
    /// needs their components after the layout is done.
    /// </summary>
    private static SceneObject VideoCard()
    {
        var bar = ProgressBar("VideoProgress", 0, Palette.Amber, caption: false);
        var countdown = Text("2", TypeSize.Title, Palette.Text, bold: true);
        countdown.Name = "VideoCountdown";
        var close = Button("Close", () => { }, name: "CloseVideo", key: Key.Escape).Localized("common_close");
        // Of the 300 units of height, the padding of 40 at top and bottom leaves 220. Two gaps of
        // 24 take 48 more, so the advert line, the countdown and the bar share 172.
        var screen = Node("VideoScreen", 0, 300);
        screen.Add(new Image { Picture = new PanelPicture(Color.Hex("#0B0F13"), Color.Black, Palette.Edge, 18) });
        screen.Add(
            new Column
            {
                Padding = 40,
                Spacing = 24,
                Align = Align.Stretch,
                Justify = Align.Center,
            }
        );
        screen.With(
            Text("ADVERTISEMENT", TypeSize.Small, Palette.TextFaint, bold: true).Localized("video_advert"),
            countdown,
            bar
        );
        var panel = Panel(
            "VideoCardPanel",
            Heading("Rewarded video").Localized("video_title"),
            Text("Watch to the end to earn the reward. Closing early gives nothing.", TypeSize.Body)
                .Localized("video_body"),
            screen,
            Row(close)
        );
        var page = Page("VideoCard", panel);
        page.Add(
            new RewardedVideoCard
            {
                Card = page,
                Progress = bar.Get<ProgressBar>()!,
                Countdown = countdown.Get<Label>()!,
                CloseButton = close.Get<Button>()!,
            }
        );
        return page;
    }

    private static SceneObject Purchase()
    {
        // Starts empty because the product is not known at build time; PurchaseConfirmDialog gets
        // the label.
        var product = Text("", TypeSize.Subheading, Palette.Text, bold: true);
        product.Name = "PurchaseProduct";
        // Esc is bound to Cancel, while Confirm is given no key, so the key leads to the harmless
        // choice.
        var cancel = Button("Cancel", () => { }, name: "CancelPurchase", key: Key.Escape).Localized("common_cancel");
        var confirm = MainButton("Confirm", () => { }, name: "ConfirmPurchase").Localized("purchase_confirm");
        var panel = Panel(
            "PurchasePanel",
            Heading("Purchase").Localized("purchase_title"),
            product,
            Text("<color=#5BD46A>Free</color>: this is a practice store and no money changes hands.", TypeSize.Body)
                .Localized("purchase_free"),
            Row(cancel, confirm)
        );
        var page = Page("PurchaseDialog", panel);
        page.Add(
            new PurchaseConfirmDialog
            {
                Dialog = page,
                Product = product.Get<Label>()!,
                ConfirmButton = confirm.Get<Button>()!,
                CancelButton = cancel.Get<Button>()!,
            }
        );
        return page;
    }

    private static SceneObject Privacy()
    {
        // Switch returns the whole line, so the toggle is searched for inside it when PrivacyPanel
        // is filled. The callback is empty because the panel component gets that toggle.
        var analytics = Switch("Share play statistics", false, _ => { }, name: "AnalyticsSwitch")
            .Localized("privacy_analytics");
        // The link values are ids and not addresses. A translation of this text has to carry the
        // same tags and ids, or its links would no longer be recognised.
        var links = Text(
                "<link=privacy_policy><b>Privacy policy</b></link>     <link=terms><b>Terms of use</b></link>",
                TypeSize.Small,
                Palette.Amber
            )
            .Localized("privacy_links");
        // The label has to take hits itself, or clicks on its links would not reach
        // ClickableLinks.
        links.Get<Label>()!.HitTarget = true;
        links.Add(new ClickableLinks { TextComponent = links.Get<Label>()! });
        var close = MainButton("Done", () => { }, name: "ClosePrivacy").Localized("common_done");
        var panel = Panel(
            "PrivacyPanel",
            Heading("Privacy").Localized("privacy_title"),
            Text(
                    "Statistics of your play stay on this computer, in a file in the game's data folder. "
                        + "They are kept only when you allow it.",
                    TypeSize.Body
                )
                .Localized("privacy_body"),
            analytics,
            links,
            Row(close)
        );
        var page = Page("PrivacyScreen", panel);
        page.Add(
            new PrivacyPanel
            {
                Panel = page,
                AnalyticsToggle = analytics.GetInChildren<Toggle>(includeInactive: true)!,
                CloseButton = close.Get<Button>()!,
            }
        );
        return page;
    }

    /// <summary>
    /// Builds two alternative layouts in one panel, a plain notice and one with a reward and a
    /// choice. Both go to AdsPreviewView, which also gets the invitation's text and picture
    /// separately; nothing here decides which layout is shown.
    /// </summary>
    private static SceneObject AdsPreview()
    {
        var invite = Text("Or keep playing with short ads between missions.", TypeSize.Body, Palette.TextDim)
            .Localized("adspreview_invite");
        var inviteImage = Node("AdsPreviewIcon", 96, 96);
        inviteImage.Add(new Image { Picture = new IconPicture("play"), HitTarget = false });
        // Left empty for AdsPreviewView, which gets this label as the place for the coin amount.
        var reward = Text("", TypeSize.Title, Palette.Green, bold: true);
        reward.Name = "AdsPreviewReward";
        var coin = Node("Coin", 96, 96);
        coin.Add(new Image { Picture = new IconPicture("coin"), HitTarget = false });
        var rewardRow = Row(coin, reward);
        rewardRow.Get<Row>()!.FitWidth = true;

        // The node is made without a size; FitHeight in its column lets the height follow the
        // contents.
        var view = Node("AdsPreviewV2");
        view.Add(
            new Column
            {
                Spacing = 36,
                Align = Align.Stretch,
                FitHeight = true,
            }
        );
        var watch = MainButton("Watch", () => { }, name: "AdsPreviewWatch").Localized("adspreview_watch");
        var close = Button("Not now", () => { }, name: "AdsPreviewClose", key: Key.Escape)
            .Localized("adspreview_close");
        view.With(
            Text("Ads are coming to your missions. Watch one now and take a coin reward.", TypeSize.Body, Palette.Text)
                .Localized("adspreview_body"),
            rewardRow,
            Row(inviteImage, invite),
            Row(close, watch)
        );
        var simple = Node("AdsPreviewV1");
        simple.Add(
            new Column
            {
                Spacing = 36,
                Align = Align.Stretch,
                FitHeight = true,
            }
        );
        simple.With(Text("An ad is about to play.", TypeSize.Body, Palette.Text).Localized("adspreview_simple"));

        var panel = Panel("AdsPreviewPanel", Heading("Ad break").Localized("adspreview_title"), simple, view);
        var page = Page("AdsPreview", panel);
        var popup = page.Add(
            new AdsPreviewView
            {
                Popup = page,
                PopupV1 = simple,
                PopupV2 = view,
                PlayWithAdsText = invite.Get<Label>()!,
                PlayWithAdsImage = inviteImage.Get<Image>()!,
                RewardCoinsAmountText = reward.Get<Label>()!,
                Clip = SoundCatalogue.Get(SoundNames.Popup),
            }
        );
        // The handlers are methods of the popup component, so they can only be attached once it
        // exists. That is why both buttons were made with empty handlers.
        watch.Get<Button>()!.Clicked += popup.OnRVClicked;
        close.Get<Button>()!.Clicked += popup.OnCloseClicked;
        return page;
    }
}
