/*
 * Fills a scene with theme widgets and made-up content, chosen by a variant. Build has two early
 * exits: the battle variant lays the heads-up display over the lit test scene, and the display
 * alone goes over a painted backdrop. The other variants stack a menu canvas on that backdrop, and
 * the dialog one more canvas, by rising sort order. Helper methods return the root of a widget
 * tree that the caller attaches; the heads-up display also adds objects to the scene for its
 * markers to follow. The ranking's row builder and its data source depend on each other's child
 * order.
 */
using System.Globalization;
using Pellucor.Content.Theme;
using static Pellucor.Content.Theme.Controls;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Scenes;

/// <summary>
/// Every widget of the theme: a hangar page in the centred panel column with the counters and settings anchored to
/// the corners, the same page under a dialog, the battle's heads-up display, and a long ranking list.
/// </summary>
public static class ThemeShowcase
{
    public enum Variant
    {
        Menu,
        Dialog,
        Hud,
        List,

        /// <summary>The heads-up display over the lit test battle, its markers on the vehicles there.</summary>
        Battle,
    }

    public static void Build(Scene scene, Variant variant)
    {
        if (variant == Variant.Battle)
        {
            LitTestScene.Build(scene);
            // The fifth and eighth matches, in the order AllObjects yields them, become the target
            // and the threat. The test scene must therefore hold at least eight objects named Tank
            // or Truck, or the indexing below throws; adding vehicles there in another order moves
            // the markers to other ones.
            var vehicles = scene.AllObjects().Where(item => item.Name is "Tank" or "Truck").ToList();
            // The markers must go through the same camera that shows the battle, so the test
            // scene's own is looked up after it is built. OfType drops the nulls from objects
            // without a camera, and First throws if there is none.
            var world = scene.AllObjects().Select(item => item.Get<Camera>()).OfType<Camera>().First();
            scene.Add(Canvas.Create("Hud")).With(BattleHud(scene, world, vehicles[4].Transform, vehicles[7].Transform));
            return;
        }
        var battle = scene.Add(Canvas.Create("Hud", sortOrder: 0));
        battle.With(Scenery());
        if (variant == Variant.Hud)
        {
            battle.With(BattleHud(scene, null, null, null));
            return;
        }

        var menu = scene.Add(Canvas.Create("Menu", sortOrder: 10));
        menu.With(variant == Variant.List ? Page("Ranking", RankingPanel()) : Page("Hangar", HangarPanel()));
        menu.With(TopBar(), SettingsButton());
        if (variant == Variant.Menu)
            menu.With(
                NavBar(
                    "BottomBar",
                    ("Play", "plane"),
                    ("Base", "wrench"),
                    ("Boosters", "shield"),
                    ("Shop", "coin"),
                    ("League", "star")
                )
            );

        if (variant == Variant.Dialog)
            scene
                .Add(Canvas.Create("Dialogs", sortOrder: 20))
                .With(
                    Dialog(
                        "Confirm",
                        "Leave the mission?",
                        "The targets destroyed so far are kept, but the <color=#FF4D3D>mission reward</color> is lost.",
                        Button("Stay", () => { }, key: Key.Escape),
                        MainButton("Leave", () => { })
                    )
                );
    }

    private static SceneObject HangarPanel()
    {
        var cards = Row(
            Badge(Card("Falcon", "plane", "Light strike"), "2"),
            Card("Hellfire", "missile", "Guided ×4"),
            Card("Armour", "shield", "<color=#5BD46A>+25%</color> hull")
        );
        var start = MainButton("Start mission", () => { });
        start.Add(new Shine { Target = start.Get<Image>()! });
        // The start button is handed to the panel beside the scroll area, not inside it, so it
        // stays in place while the cards and settings scroll.
        return Panel(
            "HangarPanel",
            Heading("Hangar"),
            Tabs("HangarTabs", "Aircraft", "Weapons", "Crew"),
            ScrollArea(
                "HangarScroll",
                900,
                cards,
                Text(
                    "Pick an aircraft and its weapons, then take off. <b>Rewards</b> of <sprite=coin> coins and "
                        + "<sprite=gem> gems buy upgrades."
                ),
                Column(
                    Text(
                        "ENGINE LEVEL 3 OF 5",
                        TypeSize.Small,
                        Palette.TextDim,
                        bold: true,
                        align: HorizontalAlign.Start
                    ),
                    ProgressBar("EngineProgress", 0.62f)
                ),
                Row(Button("Repair", () => { }, key: Key.R), PriceButton(1250, "coin", () => { }, name: "BuyEngine")),
                Offer("Turbo boost", "Needs 900 gems", Disabled(PriceButton(900, "gem", () => { }, name: "BuyTurbo"))),
                Switch("Sound effects", true, _ => { }),
                Slider("Music", 0.4f, _ => { }),
                TextField("CallSign", "Call sign"),
                Text("مهمة جديدة · नया मिशन · ภารกิจใหม่ · 新しい任務", TypeSize.Body, Palette.Text)
            ),
            start
        );
    }

    /// <summary>A product line: a name and a note on the left, its price button on the right.</summary>
    private static SceneObject Offer(string title, string note, SceneObject price)
    {
        var words = Column(
            Text(title, TypeSize.Body, Palette.Text, bold: true, align: HorizontalAlign.Start),
            Text(note, TypeSize.Small, Palette.Red, align: HorizontalAlign.Start)
        );
        words.Get<Column>()!.Spacing = 4;
        // The words take the width that the price button leaves over, which pushes the button to
        // the right end. The row can then be justified to its start and still fill the line.
        words.RectOf().FlexWidth = 1;
        var line = Row(words, price);
        line.Get<Row>()!.Justify = Align.Start;
        return line;
    }

    /// <summary>
    /// Changes the button it is given and returns that same object, so the call can wrap a button
    /// in the middle of a layout expression. The object must carry a Button itself.
    /// </summary>
    private static SceneObject Disabled(SceneObject button)
    {
        button.Get<Button>()!.Interactable = false;
        return button;
    }

    /// <summary>
    /// The list calls RankRow to make its cells and has Ranking fill them. The row height of 120
    /// given here matches the node height in RankRow, so change the two together.
    /// </summary>
    private static SceneObject RankingPanel() =>
        Panel(
            "RankingPanel",
            Heading("Silver league"),
            Text("The top <color=#5BD46A>10</color> move up when the week ends.", TypeSize.Body),
            List("RankingList", 1180, new Ranking(), RankRow, 120),
            MainButton("Continue", () => { })
        );

    /// <summary>
    /// Makes a blank row whose texts stay empty until Ranking.Fill writes them. Fill finds the
    /// labels by position, so they must be attached as place, name, score, and it swaps the picture
    /// of the Image on the row itself, so that has to stay on the root.
    /// </summary>
    private static SceneObject RankRow()
    {
        var row = Node("Rank", 0, 120);
        row.Add(
            new Image { Picture = new PanelPicture(Palette.PanelRaised, Palette.Panel, Palette.Edge, Chamfer: 14) }
        );
        row.Add(
            new Row
            {
                Padding = Padding.Symmetric(32, 0),
                Spacing = 24,
                Align = Align.Center,
            }
        );
        var place = Text("", TypeSize.Subheading, Palette.TextDim, bold: true);
        // Place and score have fixed widths and do not wrap, while the name flexes to take what is
        // left. Columns thus line up from row to row whether the place reads 1 or 500.
        place.RectOf().PreferredSize = new Vector2(90, 60);
        place.Get<Label>()!.Wrap = false;
        var name = Text("", TypeSize.Body, Palette.Text, align: HorizontalAlign.Start);
        name.RectOf().FlexWidth = 1;
        var score = Text("", TypeSize.Body, Palette.Text, bold: true);
        score.Get<Label>()!.Wrap = false;
        score.RectOf().PreferredSize = new Vector2(220, 60);
        score.Get<Label>()!.Align = HorizontalAlign.End;
        return row.With(place, name, score);
    }

    private static SceneObject TopBar()
    {
        var bar = Row(Counter("Coins", "coin", 48250), Counter("Gems", "gem", 320));
        bar.Get<Row>()!.FitWidth = true;
        // The width is given as zero because FitWidth sizes the row to its counters. Anchor (1, 1)
        // is the top right corner, and the negative offsets bring the bar 40 units in from both
        // edges.
        bar.RectOf().Pin(new Vector2(1, 1), new Vector2(0, 88), new Vector2(-40, -40));
        return bar;
    }

    private static SceneObject SettingsButton()
    {
        var settings = Button("", () => { }, name: "Settings", key: Key.Escape);
        settings.RectOf().Pin(new Vector2(0, 1), new Vector2(0, 112), new Vector2(40, -40));
        var icon = Node("Icon", 60, 60);
        // The picture takes no pointer hits, so a press on the gear reaches the button that holds
        // it.
        icon.Add(new Image { Picture = new IconPicture("gear"), HitTarget = false });
        settings.With(icon);
        // A sibling index has meaning only under a parent, so the icon is moved to the front after
        // it has been attached.
        icon.Transform.SetSiblingIndex(0);
        return settings;
    }

    /// <summary>
    /// The battle's heads-up display. Without a world camera it brings its own, high over the battle, and places
    /// the things that the markers follow.
    /// </summary>
    private static SceneObject BattleHud(Scene scene, Camera? world, Transform? target, Transform? threat)
    {
        var camera = world ?? scene.Add(new SceneObject("Camera")).Add(new Camera { FieldOfView = 50 });
        if (world is null)
        {
            // Both ground points placed further down fall inside this view. The launcher, for one,
            // is about 191 units ahead along the line of sight and only 30 to the left.
            camera.Transform.Position = new Vector3(0, 70, -60);
            camera.Transform.LookAt(new Vector3(0, 0, 60));
        }
        // Adds a bare object with nothing to draw, just a position for a marker to follow. It
        // belongs to the scene, not to the display's own tree.
        Transform Place(string name, Vector3 position)
        {
            var thing = scene.Add(new SceneObject(name));
            thing.Transform.Position = position;
            return thing.Transform;
        }

        var hud = Node("BattleHud");
        hud.RectOf().Stretch();
        var pause = SettingsButton();
        var kills = Counter("Kills", "crosshair", 7);
        kills.RectOf().Pin(new Vector2(0.5f, 1), new Vector2(0, 88), new Vector2(0, -40));
        var sparks = Node("Sparks", 10, 10);
        // The offset of -84 is the middle of the kills counter, which starts 40 below the top and
        // is 88 tall: 40 + 44. Move the two together, or the sparks burst away from the counter.
        sparks.RectOf().Pin(new Vector2(0.5f, 1), new Vector2(10, 10), new Vector2(0, -84));
        sparks.Add(new UiParticles()).Burst(40);
        // Place runs only when the argument is null, so no spare object is added to the scene when
        // a real vehicle is passed.
        var targetAt = target ?? Place("Truck", new Vector3(8, 0, 75));
        var threatAt = threat ?? Place("Launcher", new Vector3(-30, 0, 120));
        // The missile comes from off to the right of the view, so its marker waits on the edge.
        var missileAt = world is null
            ? Place("Missile", new Vector3(240, 45, 80))
            : Place(
                "Missile",
                camera.Transform.Position
                    + camera.Transform.Right * 400
                    + camera.Transform.Up * 170
                    + camera.Transform.Forward * 60
            );
        // The distances are fixed captions passed in as text; they are not worked out from the
        // positions above.
        var trackers = new[]
        {
            Hud.Tracker("Target", targetAt, camera, "640 m", threat: false),
            Hud.Tracker("Threat", threatAt, camera, "1.2 km", threat: true),
            Hud.Tracker("Missile", missileAt, camera, "2.4 km", threat: true),
        };
        var boosters = Row(
            Hud.BoosterButton("BoosterQ", "shield", Key.Q, () => { }),
            Hud.BoosterButton("BoosterE", "wrench", Key.E, () => { })
        );
        boosters.RectOf().Pin(new Vector2(1, 1), new Vector2(0, 132), new Vector2(-40, -180));
        boosters.Get<Row>()!.FitWidth = true;
        // The markers are attached before the controls and so hold the first places among the
        // display's children.
        hud.With(trackers);
        return hud.With(
            pause,
            kills,
            sparks,
            boosters,
            Hud.Joystick(),
            Hud.WeaponColumn(
                Hud.WeaponButton(1, "missile", 1, () => { }),
                Hud.WeaponButton(2, "bomb", 0.35f, () => { }),
                Hud.WeaponButton(3, "crosshair", 1, () => { })
            ),
            Hud.FireButton(() => { })
        );
    }

    /// <summary>A stand-in for the 3D view behind the interface: a dusky sky over darker ground.</summary>
    private static SceneObject Scenery()
    {
        // The ground and the reticle become children of the sky, so the backdrop is attached as
        // one object. None of its pictures takes pointer hits.
        var sky = Node("Scenery");
        sky.RectOf().Stretch();
        sky.Add(
            new Image
            {
                Picture = new PanelPicture(Color.Hex("#56707F"), Color.Hex("#26343C"), Color.Clear, 0),
                HitTarget = false,
            }
        );
        var ground = Node("Ground");
        ground.RectOf().Stretch(0, 0, 0, UiScreen.CanvasHeight * 0.55f);
        // These assignments come after Stretch because they override what it set. With the upper
        // anchor at 0.45 and no size or offset beyond the anchors, the ground covers the lowest
        // 45% of its parent at any height: 450 units of 1000.
        ground.RectOf().AnchorMax = new Vector2(1, 0.45f);
        ground.RectOf().SizeDelta = Vector2.Zero;
        ground.RectOf().Position = Vector2.Zero;
        ground.Add(
            new Image
            {
                Picture = new PanelPicture(Color.Hex("#4A5440"), Color.Hex("#2C3328"), Color.Clear, 0),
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
        return sky.With(ground, reticle);
    }

    /// <summary>A long made-up league table, for the recycling list.</summary>
    private sealed class Ranking : IListSource
    {
        private static readonly string[] Names =
        [
            "Kestrel",
            "Nadia R.",
            "Osprey",
            "Tomás",
            "Hiro",
            "Vega",
            "Ardent",
            "Lumi",
        ];

        public int Count => 500;

        /// <summary>
        /// Cells are reused for other rows, so whatever differs between rows is set on each call,
        /// including the colour and picture of an ordinary row; otherwise the amber look of one row
        /// would linger on another. The label indexes follow the order in which RankRow attaches
        /// them.
        /// </summary>
        public void Fill(SceneObject cell, int index)
        {
            var labels = cell.GetAllInChildren<Label>().ToArray();
            // Index 6 is seventh place, because places are shown as the index plus one.
            var you = index == 6;
            labels[0].Text = (index + 1).ToString(CultureInfo.InvariantCulture);
            labels[0].Color = index < 3 ? Palette.Amber : Palette.TextDim;
            // The names repeat through the remainder: index 10 with eight names gives 2, Osprey.
            labels[1].Text = you ? "<b>You</b>" : Names[index % Names.Length];
            // Scores fall by 173 a row, which keeps them in ranking order and above zero to the
            // end: the last row, index 499, has 98,000 - 86,327 = 11,673. A much longer list would
            // need a smaller step.
            labels[2].Text = $"{Engine.UI.Counter.Format(98_000 - index * 173)} <sprite=star>";
            cell.Get<Image>()!.Picture = you
                ? new PanelPicture(Color.Hex("#3A3422"), Color.Hex("#2A2618"), Palette.Amber, Chamfer: 14)
                : new PanelPicture(Palette.PanelRaised, Palette.Panel, Palette.Edge, Chamfer: 14);
        }
    }
}
