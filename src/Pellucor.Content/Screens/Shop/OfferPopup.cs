using Pellucor.Content.Screens.Menus.Hangar;
using Pellucor.Content.Theme;
using Pellucor.Game.Menus;
using Pellucor.Game.Progression;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Shop;

/// <summary>
/// The popup of one store offer, over a dimmed menu: its picture in the layout of the booster mode (a plain card, a
/// burst of light, or the wing's pilot who recommends it), what it holds and its price button; and the screen that
/// blocks the menu while the store is asked.
/// </summary>
public static class OfferPopup
{
    private const float Width = 1000;

    private static readonly PanelPicture PilotFace = new(
        Color.Hex("#20303C"),
        Color.Hex("#141E26"),
        Palette.EdgeBright,
        Chamfer: 18
    );

    public static SceneObject Build(IAPPurchaseConfig offer, PurchaseConfigSelector selector)
    {
        ArgumentNullException.ThrowIfNull(offer);
        var page = Node("OfferPopup_" + offer.ID);
        page.RectOf().Stretch();
        page.With(Backdrop("OfferPopupBackdrop"));

        var panel = Node("OfferPanel", Width, 0);
        panel.RectOf().Pin(new Vector2(0.5f), new Vector2(Width, 0));
        panel.Add(new Image { Picture = OfferTiles.SpecialFace });
        panel.Add(
            new Column
            {
                Padding = new Padding(44, 44, 44, 48),
                Spacing = 26,
                Align = Align.Stretch,
                FitHeight = true,
            }
        );
        var heading = Heading("Special offer").Localized("shop_popup_title");
        var control = Layout("ControlLayout", "All a new pilot needs, at once.", "star", rays: false)
            .Localized("shop_popup_control");
        var meta = Layout("MetaLayout", "Coins, gems and two chests.", "star", rays: true).Localized("shop_popup_meta");
        var girl = PilotLayout();
        var tile = OfferTiles.Card(
            offer,
            "Popup",
            selector: selector,
            size: new Vector2(0, 720),
            stageHeight: 220,
            mainButton: true
        );
        var shop = Button("All offers", () => { }, "AllOffers").Localized("shop_popup_all_offers");
        var shopButton = shop.Add(new ShopButton());
        PurchasePopupScreen? popup = null;
        shop.Get<Button>()!.Clicked += () => popup?.Close();
        shop.Get<Button>()!.Clicked += shopButton.OnClicked;
        control.With(shop);
        var close = Button("Close", () => popup?.CloseWithEvent(), "CloseOffer", Key.Escape).Localized("common_close");
        panel.With(heading, control, meta, girl, tile, close);
        page.With(panel);
        popup = page.Add(
            new PurchasePopupScreen
            {
                PurchaseData = offer,
                ControlLayout = control,
                MetaLayout = meta,
                GirlLayout = girl,
                _purchaseElement = tile.Get<PurchaseElement>(),
            }
        );
        return page;
    }

    /// <summary>A line of praise beside a picture, with a turning burst of light behind it on the booster layout.</summary>
    private static SceneObject Layout(string name, string text, string icon, bool rays)
    {
        var layout = Node(name, 0, 220);
        layout.Add(new Row { Spacing = 30, Align = Align.Center });
        var art = Node("Art", 220, 220);
        if (rays)
        {
            var burst = Node("Rays");
            burst.RectOf().Pin(new Vector2(0.5f), new Vector2(320));
            burst.Add(
                new Image
                {
                    Picture = new IconPicture("rank-up-rays"),
                    Color = Palette.AmberLight.WithAlpha(0.6f),
                    HitTarget = false,
                }
            );
            burst.Add(new Rotate { eulerAngles = new Vector3(0, 0, 25), IgnoreTimeScale = true });
            art.With(burst);
        }
        art.With(HangarParts.Icon("Icon", icon, 180));
        // The praise shares its row with the picture and, on the control layout, the button to all offers: it wraps
        // onto a second line rather than shrink below the smallest type.
        var line = Node("Praise", 0, 200);
        line.RectOf().FlexWidth = 1;
        var words = Text(text, TypeSize.Subheading, Palette.Text, bold: true, HorizontalAlign.Start);
        words.RectOf().Stretch();
        line.With(words);
        return layout.With(art, line);
    }

    /// <summary>The wing's pilot, by her rank badge, recommending the pack.</summary>
    private static SceneObject PilotLayout()
    {
        var layout = Node("GirlLayout", 0, 240);
        layout.Add(new Row { Spacing = 30, Align = Align.Center });
        var portrait = Node("Pilot", 220, 240);
        portrait.Add(new Image { Picture = PilotFace, HitTarget = false });
        portrait.With(HangarParts.Icon("Badge", "rank-15", 170));
        var words = Node("Words", 0, 220);
        words.Add(new Column { Spacing = 8, Align = Align.Stretch });
        words.RectOf().FlexWidth = 1;
        words.With(
            Text(
                "“Take it, Commander — it got my squadron flying.”",
                TypeSize.Subheading,
                Palette.Text,
                true,
                HorizontalAlign.Start
            ),
            Text("Captain Vera Lind, your wing leader", TypeSize.Small, Palette.TextDim, false, HorizontalAlign.Start)
        );
        return layout.With(portrait, words);
    }

    /// <summary>The screen that blocks the menu from the start of a store purchase to its outcome.</summary>
    public static SceneObject Wait()
    {
        var page = Node("PurchaseWait");
        page.RectOf().Stretch();
        var backdrop = Backdrop("PurchaseWaitBackdrop");
        backdrop.Get<Image>()!.Color = Color.Hex("#05080BD8");
        var spinner = Node("Spinner");
        spinner.RectOf().Pin(new Vector2(0.5f), new Vector2(180), new Vector2(0, 160));
        spinner.Add(
            new Image
            {
                Picture = new RingPicture(16, 270),
                Color = Palette.Amber,
                HitTarget = false,
            }
        );
        spinner.Add(new Rotate { eulerAngles = new Vector3(0, 0, -240), IgnoreTimeScale = true });
        var text = Text("Waiting for the store…", TypeSize.Heading, Palette.Text, bold: true)
            .Localized("shop_wait_title");
        text.RectOf().Pin(new Vector2(0.5f), new Vector2(1000, 100), new Vector2(0, -20));
        var note = Text("Nothing is charged: every offer here is free.", TypeSize.Body, Palette.TextDim)
            .Localized("shop_wait_note");
        note.RectOf().Pin(new Vector2(0.5f), new Vector2(1000, 80), new Vector2(0, -110));
        IAPWaitScreen? screen = null;
        var cancel = Button("Stop waiting", () => screen?.AbortWaitScreen(), "AbortWait").Localized("shop_wait_stop");
        cancel.RectOf().Pin(new Vector2(0.5f), new Vector2(420, 112), new Vector2(0, -250));
        page.With(backdrop, spinner, text, note, cancel);
        screen = page.Add(new IAPWaitScreen());
        return page;
    }
}
