/*
 * Builds one canvas that holds two pages, a video card and a purchase dialog, each paired with a
 * presenter component on the canvas itself. The widgets are made first, then handed to their
 * presenter, and button presses go back to that presenter through captured variables. Build only
 * returns the canvas, so its caller has to put it in a scene.
 */
using Pellucor.Game.Foundation;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Scenes;

/// <summary>
/// The screens that stand in for the publisher's: the rewarded video's placeholder card and the store's free
/// purchase dialog, above every other screen, kept for the whole run.
/// </summary>
public static class PublisherScreens
{
    public const int SortOrder = 900;

    public static SceneObject Build()
    {
        var canvas = Canvas.Create("PublisherScreens", SortOrder);

        var bar = ProgressBar("VideoProgress", 0, Theme.Palette.Amber, caption: false);
        var countdown = Text("", Theme.TypeSize.Subheading, Theme.Palette.Amber, bold: true);
        countdown.Name = "VideoCountdown";
        // Declared before the button because the two need each other: the button's lambda captures
        // this variable, while the presenter needs the card that contains the button. The lambda
        // reads the variable at press time, so it sees the presenter assigned below; until then a
        // press does nothing.
        VideoCardPresenter? video = null;
        var close = Button("Close", () => video?.Close(), name: "CloseVideo", key: Key.Escape);
        var card = Page(
            "VideoCard",
            Panel(
                "VideoPanel",
                Heading("Sponsored break"),
                Text(
                    "A short video would play here. Watch it to the end to earn the reward; closing it gives nothing.",
                    Theme.TypeSize.Body,
                    Theme.Palette.TextDim
                ),
                bar,
                countdown,
                Row(close)
            )
        );
        // The presenter must get the very bar and label placed in the panel, since other instances
        // would not be the ones on screen.
        video = canvas.Add(
            new VideoCardPresenter
            {
                Card = card,
                Progress = bar.Get<ProgressBar>()!,
                Countdown = countdown.Get<Label>()!,
            }
        );

        var product = Text("", Theme.TypeSize.Subheading, Theme.Palette.Text, bold: true);
        // Captured by both answer buttons before it is set, as with the video card: Cancel passes
        // false, Confirm true.
        PurchaseDialogPresenter? store = null;
        var dialog = Page(
            "PurchaseDialog",
            Panel(
                "PurchasePanel",
                Heading("Confirm purchase"),
                product,
                Text(
                    "This purchase is <color=#5BD46A>free</color>: no money moves.",
                    Theme.TypeSize.Body,
                    Theme.Palette.TextDim
                ),
                Row(
                    Button("Cancel", () => store?.Answer(false), name: "CancelPurchase", key: Key.Escape),
                    MainButton("Confirm", () => store?.Answer(true), name: "ConfirmPurchase")
                )
            )
        );
        store = canvas.Add(new PurchaseDialogPresenter { Dialog = dialog, Product = product.Get<Label>()! });

        return canvas.With(card, dialog);
    }
}
