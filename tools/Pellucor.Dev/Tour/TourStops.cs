using Pellucor.Content.Scenes;
using Pellucor.Content.Scenes.Showcase;
using Pellucor.Desktop;
using Pellucor.Dev.Player;
using Pellucor.Game.Foundation;

namespace Pellucor.Dev.Tour;

/// <summary>Every screen, scene and view mode, in the order a visitor would see them.</summary>
public static class TourStops
{
    public static IReadOnlyList<TourStop> All { get; } =
    [
        Game("boot", player => player.WaitFor("LoadingBar")),
        Game("menu", player => player.WaitFor("StartMission")),
        Game("hangar-aircraft", player =>
        {
            player.WaitFor("StartMission");
            player.Wait(1.5f);
        }),
        Game("menu-bar", player =>
        {
            player.WaitFor("StartMission");
            player.Wait(0.5f);
        }),
        Game("menu-locked-tab", player =>
        {
            player.Click("Tab_shop");
            player.Wait(0.2f);
        }),
        Game("menu-coins-fly", player =>
        {
            player.WaitFor("StartMission");
            Pellucor.Game.Foundation.DataManager.Money.Value += 500;
            Pellucor.Game.Progression.FerroxIAPManager.PlayCoinAnim(20);
            player.Wait(0.45f);
        }),
        Game("menu-simple-bar", player =>
        {
            player.WaitFor("StartMission");
            Pellucor.Publisher.PublisherSdk.DebugAllowed = true;
            player.Press(Key.F1);
            player.Click("Debug Switch bottom bar");
            player.Wait(0.5f);
            player.Click("SimpleTab_Shop");
            player.Wait(0.6f);
        }),
        Game("menu-later-level", player =>
        {
            player.WaitFor("StartMission");
            Pellucor.Game.Foundation.DataManager.Level.Value = 5;
            SceneManager.Load("Menu");
            player.Wait(0.6f);
        }),
        Game("mission-start", player =>
        {
            player.Click("StartMission");
            player.WaitFor("LevelSettings");
            player.Wait(1.2f);
        }),
        .. GameScenes
            .Entries.Where(entry => entry.Index > GameScenes.FirstMission)
            .Select(entry => Game($"mission-{entry.Index - GameScenes.FirstMission + 1}", player =>
                {
                    player.WaitFor("StartMission");
                    SceneManager.Load(entry.Index);
                    player.WaitFor("LevelSettings");
                    player.Wait(1.2f);
                })),
        Game("convoy-driving", player =>
        {
            player.WaitFor("StartMission");
            SceneManager.Load(GameScenes.FirstMission);
            player.WaitFor("LevelSettings");
            player.Wait(8);
        }),
        Game("ship-sinking", player =>
        {
            player.WaitFor("StartMission");
            SceneManager.Load(GameScenes.FirstMission + 3);
            player.WaitFor("LevelSettings");
            player.Wait(3);
            foreach (
                var ship in SceneManager
                    .FindAll<Pellucor.Game.Enemies.Vehicles.FollowWP>()
                    .Where(f =>
                        f.Owner.Get<Pellucor.Game.Enemies.Ships.BoatWeightAdjuster>() is not null
                        || f.Owner.Get<Pellucor.Game.Battle.DemolitionEvent>()?.targetType
                            is Pellucor.Game.Battle.TargetType.Boat
                                or Pellucor.Game.Battle.TargetType.Cruiser
                    )
                    .ToList()
            )
                ship.Owner.Get<Destructible>()?.Demolish(ship.Transform.Position);
            player.Wait(6);
        }),
        Game("port", player =>
        {
            player.WaitFor("StartMission");
            SceneManager.Load("Port");
            player.WaitFor("BuildControl");
            player.Hover("BuildControl");
            player.Wait(4);
        }),
        Game("settings", player =>
        {
            player.Click("Settings");
            player.WaitFor("CloseSettings");
            player.Wait(0.3f);
        }),
        Game("privacy", player =>
        {
            player.Click("Settings");
            player.Click("Privacy");
            player.WaitFor("ClosePrivacy");
            player.Wait(0.3f);
        }),
        Game("settings-in-level", player =>
        {
            player.Click("StartMission");
            player.WaitFor("LevelSettings");
            player.Wait(1.2f);
            player.Press(Key.Escape);
            player.WaitFor("ReturnToMenu");
            player.Wait(0.3f);
        }),
        Game("ad-notice", player =>
        {
            player.WaitFor("StartMission");
            Pellucor.Publisher.PublisherSdk.DebugAllowed = true;
            player.Press(Key.F1);
            player.Click("Debug Ad notice popup");
            player.WaitFor("AdsPreviewWatch");
            player.Wait(3.2f);
        }),
        Game("game-progress", player =>
        {
            player.WaitFor("StartMission");
            Pellucor.Publisher.PublisherSdk.DebugAllowed = true;
            player.Press(Key.F1);
            player.Click("Debug Game Progress");
            player.WaitFor("CloseDebugPage");
            player.Wait(0.3f);
        }),
        Game("video-card", player =>
        {
            player.WaitFor("StartMission");
            Quorrel.ShowRewardedVideo(_ => { }, "tour");
            player.Wait(1);
        }),
        Game("purchase-dialog", player =>
        {
            player.WaitFor("StartMission");
            Quorrel.Purchase("com.zuzovavirizi.pellucor.coins_small");
            player.WaitFor("ConfirmPurchase");
        }),
        Game("debug-menu", player =>
        {
            player.WaitFor("StartMission");
            Pellucor.Publisher.PublisherSdk.DebugAllowed = true;
            player.Press(Key.F1);
            player.WaitFor("CloseDebugMenu");
        }),
        .. InterfaceScenes.Builders.Keys.Select(scene => Interface(Kebab(scene), scene)),
        Scene("lit-scene"),
        Scene("lit-thermal", thermal: true),
        Scene("lit-night", thermal: true, looks: "night"),
        Scene("lit-crt", looks: "crt"),
        Scene("lit-vhs", looks: "vhs"),
        Infantry("infantry-patrol", _ => { }),
        Infantry("infantry-dive", player =>
        {
            InfantryShowcase.Frame(InfantryShowcase.Guards, 14);
            InfantryShowcase.Blast(InfantryShowcase.Guards + new Vector3(-3, 0, -5), damage: 1);
            player.Wait(0.4f);
        }),
        Infantry("infantry-run", player =>
        {
            InfantryShowcase.Frame(InfantryShowcase.Guards, 18);
            InfantryShowcase.Blast(InfantryShowcase.Guards + new Vector3(-3, 0, -5), damage: 1);
            player.Wait(2.2f);
        }),
        Infantry("infantry-trench", player =>
        {
            InfantryShowcase.Frame(InfantryShowcase.TrenchAt, 16);
            player.Wait(0.2f);
        }),
        Infantry(
            "infantry-trench-thermal",
            player =>
            {
                InfantryShowcase.Frame(InfantryShowcase.TrenchAt, 16);
                player.Wait(0.2f);
            },
            thermal: true
        ),
        Infantry("infantry-collapse", player =>
        {
            InfantryShowcase.Blast(InfantryShowcase.Outpost + new Vector3(-3, 1, -4), damage: 40, range: 7);
            player.Wait(0.9f);
        }),
        Infantry(
            "infantry-fallen",
            player =>
            {
                InfantryShowcase.Blast(InfantryShowcase.Outpost + new Vector3(-3, 1, -4), damage: 40, range: 7);
                InfantryShowcase.Blast(InfantryShowcase.Guards + new Vector3(1.5f, 0, 0.5f), damage: 10);
                player.Wait(3.5f);
            },
            thermal: true
        ),
    ];

    /// <summary>"ThemeShowcase" as "theme-showcase", the way the pictures are named.</summary>
    private static string Kebab(string name) =>
        string.Concat(
            name.Select(
                (c, i) => char.IsUpper(c) && i > 0 ? $"-{char.ToLowerInvariant(c)}" : $"{char.ToLowerInvariant(c)}"
            )
        );

    /// <summary>The game from its start on a fresh data folder, as a new player sees it.</summary>
    private static TourStop Game(string name, Action<ScriptedPlayer> play) => new(name, player =>
        {
            var options = new GameStartOptions
            {
                DataDirectory = Directory.CreateTempSubdirectory("pellucor-tour-").FullName,
                Scenes = GameScenes.Entries,
            };
            if (!GameStart.TryPrepare(options, out var problem))
                throw new PlayerStuckException($"The game did not start: {problem}");
            GameStart.Boot();
            play(player);
        });

    private static TourStop Interface(string name, string scene) => new(name, player =>
        {
            InterfaceScenes.Open(scene);
            player.Wait(0.5f);
        });

    /// <summary>The infantry position two seconds after it comes alive, once the roofs' checks are done.</summary>
    private static TourStop Infantry(string name, Action<ScriptedPlayer> act, bool thermal = false) =>
        new(name, player =>
        {
            SceneManager.Open("Infantry", InfantryShowcase.Build);
            Pellucor.Content.Landscapes.LandscapeScene.SetThermal(thermal);
            player.Wait(2);
            act(player);
        });

    private static TourStop Scene(string name, bool thermal = false, params string[] looks) => new(name, player =>
        {
            SceneManager.Open("LitTest", LitTestScene.Build);
            if (thermal)
                LitTestScene.SetThermal(true);
            foreach (var look in looks)
                ScreenLooks.SwitchOn(look);
            player.Wait(1);
        });
}
