using Pellucor.Content.Theme;
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;
using Pellucor.Game.Progression;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Menus;

/// <summary>
/// The frame of the main menu around its screens: the message bus, the panel stack with its covers, the bottom bar,
/// the currency counters, the flying-reward layer and the manager that sets the bar up.
/// </summary>
public static class MenuFrame
{
    /// <summary>
    /// Tabs whose screens are not in the game yet; they stay locked and say so. Every tab has its screen now: the
    /// base tab shows the dioramas, or the base of buildings when a cohort chooses it.
    /// </summary>
    private static string[] TabsToCome => [];

    /// <summary>
    /// Builds the frame: its canvases come from the spawner, bottom first: the screens, the bar, the balances and the
    /// flying rewards. Each screen is a panel of the stack, opened by its tab.
    /// </summary>
    public static KXEvents Build(
        Scene scene,
        IReadOnlyDictionary<ButtonCategory, Func<KXEvents, SceneObject>> screens,
        Game.Base.BaseManager? baseManager = null
    )
    {
        var events = Bus();
        var spawner = new SceneObject("UISpawner");
        spawner.Add(
            new UISpawner
            {
                PanelTemplates =
                [
                    (
                        PanelTypes.MainPanel,
                        CanvasTemplate("ScreensCanvas", PanelTypes.MainPanel, c => Screens(c, events, screens))
                    ),
                    (
                        PanelTypes.NavigationBar,
                        CanvasTemplate("NavigationCanvas", PanelTypes.NavigationBar, c => Bar(c, events))
                    ),
                    (PanelTypes.TopBar, CanvasTemplate("TopBarCanvas", PanelTypes.TopBar, c => c.With(Wallet()))),
                ],
                PanelOrder = [PanelTypes.MainPanel, PanelTypes.NavigationBar, PanelTypes.TopBar],
            }
        );
        scene.Add(spawner);
        scene.Add(RewardLayer());

        var manager = new SceneObject("GameMainManager");
        manager.Add(
            new GameMainManager
            {
                _events = events,
                TabsToCome = TabsToCome,
                _baseManager = baseManager,
                _leaguesManager = Leagues.LeagueScenes.Ladder,
                _leaguesDebug = Leagues.LeagueScenes.AddDebug(scene),
            }
        );
        manager.Add(
            new MenuTabs { _events = events, Screens = screens.Keys.ToDictionary(tab => tab, tab => ScreenName(tab)) }
        );
        scene.Add(manager);
        return events;
    }

    /// <summary>The panel name of a tab's screen.</summary>
    public static string ScreenName(ButtonCategory tab) => tab + "Screen";

    private static Template<UIPanel> CanvasTemplate(string name, PanelTypes type, Action<SceneObject> fill) =>
        new(name, () =>
        {
            var canvas = Canvas.Create(name);
            fill(canvas);
            return canvas.Add(new UIPanel { PanelType = type });
        });

    /// <summary>The screens of the tabs in the panel stack, over a back cover, and the front cover over them.</summary>
    private static void Screens(
        SceneObject canvas,
        KXEvents events,
        IReadOnlyDictionary<ButtonCategory, Func<KXEvents, SceneObject>> screens
    )
    {
        var container = Node("Panels");
        container.RectOf().Stretch(0, BottomBar.Height, 0, 0);
        container.Add(new KXUISafeArea());
        var backHolder = Node("BackCoverHolder");
        backHolder.RectOf().Stretch();
        var back = Node("BackCover");
        back.RectOf().Stretch();
        var backImage = back.Add(new Image { Color = Color.Black });
        backHolder.With(back);
        container.With(backHolder);
        var panels = new List<KXUIPanel>();
        foreach (var (tab, build) in screens)
        {
            var screen = Screen(ScreenName(tab), build(events));
            container.With(screen);
            panels.Add(screen.Get<KXUIPanel>()!);
        }
        // The building base's menu and warning open over its scene, when a building is chosen.
        foreach (var panel in new[] { Base.BuildingMenu.Build(events), Base.BuildingPopup.Build(events) })
        {
            container.With(panel);
            panels.Add(panel.Get<KXUIPanel>()!);
        }

        // Panels over objects of the 3D scene, such as the base's buildings, sit under the screens.
        var world = Node("WorldPanels");
        world.RectOf().Stretch();
        canvas.With(world);
        canvas.Add(
            new KXUIWorldHandler
            {
                _events = events,
                _eventGroupHandlerObjects = [events.Group("WORLD")],
                _worldPanelTemplate = Base.BuildingWorldPanel.Template(events),
                _container = world.Transform,
            }
        );

        var front = Node("FrontCover");
        front.RectOf().Stretch();
        var frontImage = front.Add(new Image { Color = Palette.PanelDark });
        front.SetActive(false);
        canvas.With(container, front);
        canvas.Add(
            new KXUIEventHandler
            {
                _events = events,
                _eventGroupHandlerObjects = [events.Group("UI")],
                _panelContainer = container.Transform,
                _backCover = backImage,
                _frontCover = frontImage,
                _containers = panels,
            }
        );
    }

    /// <summary>The tab bar, and the simple bar that the debug menu can put in its place.</summary>
    private static void Bar(SceneObject canvas, KXEvents events)
    {
        var simple = SimpleBar.Build();
        canvas.With(BottomBar.Build(events, canvas), simple);
        canvas.Add(new MenuDebugPages { _events = events, SimpleBar = simple });
    }

    /// <summary>A reused full-screen panel of the stack around a screen's content.</summary>
    public static SceneObject Screen(string name, SceneObject content, bool hasBack = false)
    {
        var screen = Node(name);
        screen.RectOf().Stretch();
        screen.Add(new KXUIPanel { containerType = PanelType.Full, HasBack = hasBack });
        screen.Add(new CanvasGroup());
        screen.Add(new FadeIn { PlayWhenEnabled = true, Delay = 0 });
        return screen.With(content);
    }

    /// <summary>The bus with the groups that the menus send to.</summary>
    private static KXEvents Bus()
    {
        var events = new KXEvents();
        foreach (var action in new[] { "OPEN", "SWITCH", "CLOSE", "SET_DATA", "COVER", "LOADING_COVER", "BLOCKER" })
            _ = events.Group("UI")[action];
        foreach (var action in new[] { "MOVE", "SET", "SET_DATA", "SHOW", "FOCUS" })
            _ = events.Group("NAV")[action];
        foreach (var action in new[] { "SHOW", "SET_DATA" })
            _ = events.Group("WORLD")[action];
        foreach (
            var action in new[]
            {
                "AIRPAD",
                "RVREDUCETIMER",
                "UPGRADE",
                "COLLECT",
                "SKIP",
                "CLOSE",
                "RVSKIP",
                "FOCUS",
                "NEXT",
                "PREV",
                "SET_DATA",
                "BOOSTER",
                "MISSION",
            }
        )
            _ = events.Group("BASE")[action];
        return events;
    }

    /// <summary>The balances at the top right: coins and gems, where rewards land, and hammers.</summary>
    private static SceneObject Wallet()
    {
        var (coins, coinNumber, coinIcon) = CurrencyPill.Build("Coins", "coin");
        coins.Add(
            new CoinsCounter
            {
                _amountText = coinNumber,
                AnimDestination = coinIcon,
                RegisterAnim = true,
                RiseSound = Sounds.SoundCatalogue.Get(Sounds.SoundNames.Coin),
            }
        );
        var (gems, gemNumber, gemIcon) = CurrencyPill.Build("Gems", "gem");
        gems.Add(
            new GemCounter
            {
                _counter = gemNumber,
                AnimDestination = gemIcon,
                RegisterAnim = true,
            }
        );
        var (hammers, hammerNumber, _) = CurrencyPill.Build("Hammers", "hammers");
        hammers.Add(new HammerCounter { _amountText = hammerNumber });
        var wallet = Row(coins, gems, hammers);
        wallet.Name = "Wallet";
        wallet.Get<Row>()!.FitWidth = true;
        wallet.RectOf().Pin(new Vector2(1, 1), new Vector2(0, 88), new Vector2(-40, -40));
        return wallet;
    }

    /// <summary>The layer of flying rewards over every screen; it outlives the menu.</summary>
    private static SceneObject RewardLayer()
    {
        var layer = Canvas.Create("RewardCanvas", sortOrder: 50);
        var parked = Node("Parked");
        parked.RectOf().Stretch();
        var origin = Node("DefaultOrigin", 10, 10);
        var destination = Node("DefaultDestination", 10, 10);
        destination.RectOf().Pin(Vector2.One, new Vector2(10, 10), new Vector2(-200, -84));
        layer.With(parked, origin, destination);
        layer.Add(
            new OldGenericRewardAnimator
            {
                references = new OldGenericRewardAnimator.EditorReferences
                {
                    BaseItem = new Template<ImageAnimationItem>("RewardIcon", RewardIcon),
                    BaseText = new Template<TextAnimatedItem>("RewardText", RewardText),
                    DefaultLayer = parked.RectOf(),
                    DefaultOrigin = origin.RectOf(),
                    DefaultDestination = destination.RectOf(),
                },
            }
        );
        return layer;
    }

    private static ImageAnimationItem RewardIcon()
    {
        var icon = Node("RewardIcon", 100, 100);
        icon.SetActive(false);
        return icon.Add(
            new ImageAnimationItem
            {
                Img = icon.Add(new Image { Picture = new IconPicture("coin"), HitTarget = false }),
            }
        );
    }

    private static TextAnimatedItem RewardText()
    {
        var text = Text("", TypeSize.Heading, Palette.Green, bold: true);
        text.Name = "RewardText";
        text.RectOf().SizeDelta = new Vector2(600, 90);
        var label = text.Get<Label>()!;
        label.Shadow = Palette.Shadow;
        label.Wrap = false;
        text.SetActive(false);
        return text.Add(new TextAnimatedItem { Text = label });
    }
}
