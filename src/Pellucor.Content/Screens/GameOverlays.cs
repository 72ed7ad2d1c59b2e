/*
 * Builds one canvas that holds the overlay pages, the player of the menu sounds and the links to
 * the debug menu. Build is the entry point: it starts localization, makes the root, attaches the
 * pages and then registers two debug entries. SaveNotice, Privacy and AdsPreview share one path:
 * they make the widgets, wrap them in a panel and a page, and hand the labels and buttons to a
 * component that works the page from then on. Texts left empty here are filled through those
 * references, so a widget that is replaced must also be passed on again.
 */
using Pellucor.Content.Sounds;
using Pellucor.Content.Theme;
using Pellucor.Game.Foundation;
using Pellucor.Publisher;
using static Pellucor.Content.Theme.Controls;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens;

/// <summary>
/// The game's screens that live for the whole run above the scenes' own: the privacy screen, the ad notice popup, the
/// page of the debug menu, the notice of the saves' troubles, and the menu sound player. The ad notice opens only from the debug menu.
/// </summary>
public static class GameOverlays
{
    public const int SortOrder = 800;

    /// <summary>
    /// Each call makes another root and registers with the shared DebugMenu again, so call it once
    /// per run. The root is returned without being added to a scene, which is left to the caller.
    /// </summary>
    public static SceneObject Build()
    {
        // Comes before any page is built, because the builders attach localization keys to their
        // texts as they go.
        LocalizationManager.Initialize();
        var root = Canvas.Create("GameOverlays", SortOrder);
        var debugPage = DebugPageScreen.Build();
        // The root is passed to SaveNotice as well, since that notice's component is placed on the
        // root while its page is only returned.
        root.With(ChestScreen.Build(), AdsPreview(), Privacy(), debugPage, SaveNotice(root));
        // The inner Add runs first, so the audio source is already on the root when the manager
        // receives it.
        root.Add(
            new SFXManager
            {
                Source = root.Add(new AudioSource { Group = AudioGroup.UI }),
                UpgradeSound = SoundCatalogue.Get(SoundNames.Upgrade),
                EquipmentSound = SoundCatalogue.Get(SoundNames.Equip),
                IncrementalBuySound = SoundCatalogue.Get(SoundNames.Buy),
                BaseBuildingSound = SoundCatalogue.Get(SoundNames.Build),
                SAMINcomingSound = SoundCatalogue.Get(SoundNames.MissileIncoming),
            }
        );
        var pages = debugPage.Get<DebugPagePanel>()!;
        var progress = new GameProgressCustomDebugger();
        // The title is read once, now; the lambda runs on each opening and reuses the same
        // debugger object.
        DebugMenu.AddPage(progress.GetTitle(), () => pages.Open(progress));
        // The popup is reached through the event rather than a reference, so the entry does
        // nothing while no one has subscribed.
        DebugMenu.AddPage("Ad notice popup", () => UIEvents.OpenAdsPreviewPopup?.Invoke(null));
        return root;
    }

    /// <summary>The notice that progress is not being kept, or that a damaged save was replaced, told once.</summary>
    private static SceneObject SaveNotice(SceneObject root)
    {
        // Heading and body start empty and have no localization key, because their wording depends
        // on which trouble is told. SaveNoticePanel gets both labels to write into.
        var heading = Heading("");
        var body = Text("", TypeSize.Body, Palette.Text);
        var close = MainButton("OK", () => { }, name: "CloseSaveNotice").Localized("common_ok");
        var page = Page("SaveNotice", Panel("SaveNoticePanel", heading, body, Row(close)));
        // Sits on the root and not on the page it controls, so that hiding the page does not
        // switch off its own component.
        root.Add(
            new SaveNoticePanel
            {
                Panel = page,
                Title = heading.GetInChildren<Label>()!,
                Body = body.Get<Label>()!,
                CloseButton = close.Get<Button>()!,
            }
        );
        return page;
    }

    private static SceneObject Privacy()
    {
        // The switch starts off and ignores its own changes. Its toggle goes to PrivacyPanel, the
        // one place here that can load or store the choice.
        var analytics = Switch("Share play statistics", false, _ => { }, name: "AnalyticsSwitch")
            .Localized("privacy_analytics");
        var links = Text(
                "<link=privacy_policy><b>Privacy policy</b></link>     <link=terms><b>Terms of use</b></link>",
                TypeSize.Small,
                Palette.Amber
            )
            .Localized("privacy_links");
        // A click has to hit the label before ClickableLinks can tell which link lies under it.
        // The localized text needs the same link tags, or there is nothing to find.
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
                AnalyticsToggle = Named(analytics.GetInChildren<Toggle>(includeInactive: true)!, "AnalyticsToggle"),
                CloseButton = close.Get<Button>()!,
            }
        );
        return page;
    }

    private static SceneObject Invitation(SceneObject icon, SceneObject text)
    {
        var column = Column(icon, text);
        column.Get<Column>()!.Align = Align.Center;
        column.Get<Column>()!.Spacing = 8;
        // A centred column does not stretch its children, so the text is given its own width to
        // wrap in: the panel's width less 112.
        text.RectOf().PreferredSize = new Vector2(PanelWidth - 112, 0);
        return column;
    }

    private static Toggle Named(Toggle toggle, string name)
    {
        toggle.Owner.Name = name;
        return toggle;
    }

    private static SceneObject AdsPreview()
    {
        // The label and the icon of the invitation are kept apart because AdsPreviewView takes
        // each by its own reference.
        var invite = Text("Or keep playing with short ads between missions.", TypeSize.Body, Palette.TextDim)
            .Localized("adspreview_invite");
        var inviteImage = Node("AdsPreviewIcon", 96, 96);
        inviteImage.Add(new Image { Picture = new IconPicture("play"), HitTarget = false });
        var reward = Text("", TypeSize.Title, Palette.Green, bold: true);
        reward.Name = "AdsPreviewReward";
        var coin = Node("Coin", 96, 96);
        coin.Add(new Image { Picture = new IconPicture("coin"), HitTarget = false });
        var rewardRow = Row(coin, reward);
        rewardRow.Get<Row>()!.FitWidth = true;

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
            Invitation(inviteImage, invite),
            Row(close, watch)
        );
        // The short variant has one sentence and no buttons. Both variants stand in the same
        // panel, and AdsPreviewView holds them as PopupV1 and PopupV2 to choose between.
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
        // Subscribed last, since the buttons exist before the popup whose methods they call; until
        // here their handlers are empty.
        watch.Get<Button>()!.Clicked += popup.OnRVClicked;
        close.Get<Button>()!.Clicked += popup.OnCloseClicked;
        return page;
    }
}
