using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Scenes;

/// <summary>
/// Every widget of the theme on one screen: a centred panel of menu widgets, and heads-up pieces anchored to the
/// window's edges, so the look can be judged at any window shape.
/// </summary>
public static class ThemeShowcase
{
    public static void Build(Scene scene, bool withDialog)
    {
        var hud = Canvas.Create("Hud", sortOrder: 0);
        scene.Add(hud);
        hud.With(Scenery(), TopBar(), Corner());

        var menu = Canvas.Create("Menu", sortOrder: 10);
        scene.Add(menu);
        menu.With(Page("Showcase", ShowcasePanel()));

        if (withDialog)
        {
            var dialogs = Canvas.Create("Dialogs", sortOrder: 20);
            scene.Add(dialogs);
            dialogs.With(
                Dialog(
                    "Confirm",
                    "Leave the mission?",
                    "The targets destroyed so far are kept, but the <color=#FF4D3D>mission reward</color> is lost.",
                    Button("Stay", () => { }, key: Key.Escape),
                    MainButton("Leave", () => { })
                )
            );
        }
    }

    private static SceneObject ShowcasePanel()
    {
        var cards = Row(
            Badge(Card("Falcon", "plane", "Light strike"), "2"),
            Card("Hellfire", "missile", "Guided, 4 rounds"),
            Card("Armour", "shield", "<color=#5BD46A>+25%</color> hull")
        );
        return Panel(
            "ShowcasePanel",
            Heading("Hangar"),
            Text(
                "Pick an aircraft and its weapons, then take off. <b>Rewards</b> of <sprite=coin> coins and "
                    + "<sprite=gem> gems buy upgrades.",
                color: Theme.Palette.TextDim
            ),
            Tabs("HangarTabs", "Aircraft", "Weapons", "Crew"),
            cards,
            Column(
                Text(
                    "ENGINE LEVEL 3 OF 5",
                    Theme.TypeSize.Small,
                    Theme.Palette.TextDim,
                    bold: true,
                    align: HorizontalAlign.Start
                ),
                ProgressBar("EngineProgress", 0.62f)
            ),
            Row(Button("Repair", () => { }, key: Key.R), PriceButton(1250, "coin", () => { }, name: "BuyEngine")),
            MainButton("Start mission", () => { }),
            Text("مهمة جديدة · नया मिशन · ภารกิจใหม่ · 新しい任務", Theme.TypeSize.Body, Theme.Palette.Text)
        );
    }

    private static SceneObject TopBar()
    {
        var bar = Row(Counter("Coins", "coin", 48250), Counter("Gems", "gem", 320));
        bar.Get<Row>()!.FitWidth = true;
        bar.RectOf().Pin(new Vector2(1, 1), new Vector2(0, 88), new Vector2(-40, -40));
        return bar;
    }

    private static SceneObject Corner()
    {
        var settings = Button("", () => { }, name: "Settings", key: Key.Escape);
        settings.RectOf().Pin(new Vector2(0, 1), new Vector2(0, 112), new Vector2(40, -40));
        var icon = Node("Icon", 60, 60);
        icon.Add(new Image { Picture = new IconPicture("gear"), HitTarget = false });
        settings.With(icon);
        icon.Transform.SetSiblingIndex(0);
        return settings;
    }

    /// <summary>A stand-in for the 3D view behind the interface: a dusky gradient with a targeting grid.</summary>
    private static SceneObject Scenery()
    {
        var sky = Node("Scenery");
        sky.RectOf().Stretch();
        sky.Add(
            new Image
            {
                Picture = new PanelPicture(Color.Hex("#3A5568"), Color.Hex("#1A2630"), Color.Clear, 0),
                HitTarget = false,
            }
        );
        var reticle = Node("Reticle", 220, 220);
        reticle.RectOf().Pin(new Vector2(0.5f), new Vector2(220, 220));
        reticle.Add(
            new Image
            {
                Picture = new RingPicture(3, Ticks: 4),
                HitTarget = false,
                Color = Color.White.WithAlpha(0.7f),
            }
        );
        return sky.With(reticle);
    }
}
