using Pellucor.Content.Scenes;
using Pellucor.Content.Scenes.Showcase;
using Pellucor.Desktop;
using Pellucor.Dev.Player;
using Pellucor.Game.Aircraft;
using Pellucor.Game.Battle;
using Pellucor.Game.Battle.Aim;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using Pellucor.Game.Vision;
using BaseType = Pellucor.Game.Base.BaseBuildingContainer.BaseBuildingType;

namespace Pellucor.Dev.Tour;

/// <summary>Every screen, scene and view mode, in the order a visitor would see them.</summary>
public static class TourStops
{
    public static IReadOnlyList<TourStop> All { get; } =
    [
        Game("boot", player => player.WaitFor("LoadingBar")),
        Game("menu", player => player.WaitFor("StartMission")),
        Game("tutorial-aim", TutorialTour.Aim),
        Game("tutorial-zoom", TutorialTour.Zoom),
        Game("tutorial-fire", TutorialTour.Fire),
        Game("tutorial-steer", TutorialTour.Steer),
        Game("tutorial-ir", TutorialTour.Infrared),
        Game("tutorial-artillery", TutorialTour.Artillery),
        Game("tutorial-barrage", TutorialTour.Barrage),
        Game("tutorial-menu-upgrade", TutorialTour.MenuUpgrade, cohort: "classic"),
        Game("tutorial-menu-reward", TutorialTour.MenuReward, cohort: "classic"),
        Game("tutorial-air-defence-dialog", TutorialTour.AirDefenceDialog),
        Game("tutorial-air-defence-missile", TutorialTour.AirDefenceMissile),
        Game("hangar-aircraft", player =>
        {
            player.WaitFor("StartMission");
            player.Wait(1.5f);
        }),
        Game("hangar-low-graphics", player =>
        {
            // The switch as the settings panel stores it, read again as the hangar is built.
            player.WaitFor("StartMission");
            Preferences.SetInt(Settings.LowGraphicsKey, 1);
            SceneManager.Load("Menu");
            player.WaitFor("StartMission");
            player.Wait(1.5f);
        }),
        Game("garage-slots", player =>
        {
            Outfitter(player, "MQ9");
            player.Click("Garage");
            player.WaitFor("OpenSlot");
            player.Wait(0.8f);
        }),
        Game("garage-list", player =>
        {
            Outfitter(player, "MQ9");
            player.Click("Garage");
            player.Click("OpenSlot", within: "Slot 1");
            player.WaitFor("CloseWeaponsList");
            player.Wait(1.4f);
        }),
        Game("garage-highlight", player =>
        {
            // The second slot's list: its weapon stands bright, the airframe and the other pylons dimmed.
            Outfitter(player, "MQ9");
            player.Click("Garage");
            player.Click("OpenSlot", within: "Slot 2");
            player.WaitFor("CloseWeaponsList");
            player.Wait(1.6f);
        }),
        Game("garage-preview", player =>
        {
            Outfitter(player, "MQ9");
            player.Click("Garage");
            player.Click("OpenSlot", within: "Slot 1");
            player.WaitFor("CloseWeaponsList");
            player.Wait(1.2f);
            player.Click("Weapon AGM-176 Griffin");
            player.Wait(0.6f);
        }),
        Game("garage-clip", player =>
        {
            Outfitter(player, "Bayraktar");
            player.Click("Garage");
            player.Click("OpenSlot", within: "Slot 1");
            player.WaitFor("CloseWeaponsList");
            player.Wait(1.2f);
            // The dearest weapons for sale lead the list: in a narrow window the wheel brings them in.
            player.Hover("Weapon MAM-L");
            for (var notch = 0; notch < 12; notch++)
                player.Scroll(1);
            player.Click("BuyWeapon", within: "Weapon AGM-176 Griffin");
            player.Click("UpgradeClip", within: "Weapon AGM-176 Griffin");
            player.Click("UpgradeClip", within: "Weapon AGM-176 Griffin");
            player.Wait(0.8f);
        }),
        Game("garage-gunship", player =>
        {
            // The big airframe has the widest view; two of its slots are single mounts along the fuselage.
            Outfitter(player, "AC130", rank: 30);
            player.Click("Garage");
            player.WaitFor("OpenSlot");
            player.Wait(1);
        }),
        Game(
            "garage-fixed-slots",
            player =>
            {
                // Each slot keeps its own weapon here: the cards sell larger clips instead of other weapons.
                Outfitter(player, "MQ9");
                player.Click("Garage");
                player.Click("UpgradeSlotClip", within: "Slot 1");
                player.Wait(0.8f);
            },
            cohort: "capped"
        ),
        Game("garage-small-craft", player =>
        {
            PastTheTutorial(player);
            player.Wait(1);
            player.Click("Garage");
            player.Click("OpenSlot");
            player.WaitFor("CloseWeaponsList");
            player.Wait(1.4f);
        }),
        Game("menu-bar", player =>
        {
            player.WaitFor("StartMission");
            player.Wait(0.5f);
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
            OpenDebugMenu(player);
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
        .. Enumerable
            .Range(0, AircraftCount)
            .Select(index => Game($"hangar-aircraft-{index + 1:00}", player =>
                {
                    player.WaitFor("StartMission");
                    // The hangar rises into place first.
                    player.Wait(0.8f);
                    for (var step = 0; step < index; step++)
                        player.Click("NextDrone");
                    player.Wait(1.2f);
                })),
        Game("hangar-new-aircraft", player =>
        {
            player.WaitFor("StartMission");
            // A rank that opens aircraft past every one flown so far, seen on the next arrow.
            RanksSystem.Instance!.SetRank(4);
            SceneManager.Load("Menu");
            player.Wait(0.3f);
            player.Until(() => SceneManager.FindByName("NewDroneBadge") is { ActiveInHierarchy: true });
            player.Wait(1.2f);
        }),
        Game("hangar-upgrades-default", player =>
        {
            player.WaitFor("StartMission");
            LaterLevel(player, coins: 1500);
            player.Click("ArmourUpgrade");
            player.Wait(1.2f);
        }),
        Game("hangar-upgrade-info", player =>
        {
            player.WaitFor("StartMission");
            LaterLevel(player, coins: 1500);
            player.Click("PowerInfo");
            player.WaitFor("UpgradeInPopup");
            player.Wait(0.8f);
        }),
        Game(
            "hangar-upgrades-classic",
            player =>
            {
                player.WaitFor("StartMission");
                LaterLevel(player, coins: 3000);
                player.Click("PowerUpgrade");
                player.Wait(1.2f);
            },
            cohort: "classic"
        ),
        Game(
            "hangar-upgrades-capped",
            player =>
            {
                player.WaitFor("StartMission");
                LaterLevel(player, coins: 3000);
                player.Click("PowerUpgrade");
                player.Wait(1.2f);
            },
            cohort: "capped"
        ),
        Game(
            "hangar-for-sale-classic",
            player =>
            {
                player.WaitFor("StartMission");
                // A rank that opens the aircraft before the first one for sale.
                Pellucor.Game.Progression.RanksSystem.Instance!.SetRank(4);
                LaterLevel(player, coins: 3000);
                for (var step = 0; step < AircraftCount && !ScriptedPlayer.CanClick("BuyDroneRV"); step++)
                    player.Click("NextDrone");
                player.Wait(1.2f);
            },
            cohort: "classic"
        ),
        Game("hangar-scoreboard", player =>
        {
            player.WaitFor("StartMission");
            Pellucor.Game.Progression.RanksSystem.AddKills([
                new("Tank", 14),
                new("Truck", 9),
                new("Soldier", 57),
                new("Buk", 2),
                new("Heli", 3),
            ]);
            LaterLevel(player, coins: 0);
            player.Click("Tab_leaderboard");
            player.Wait(0.8f);
        }),
        Game("roulette-spinning", RouletteTour.Spinning),
        Game("roulette-drawn", RouletteTour.Drawn),
        Game("roulette-taken", RouletteTour.Taken),
        Game("roulette-night-vision", RouletteTour.NightVision),
        Game("roulette-extra-weapon", RouletteTour.ExtraWeapon),
        Game("roulette-double-armour-classic", RouletteTour.DoubleArmour, cohort: "classic"),
        Game("battle-slow-frames-hint", player =>
        {
            PastTheTutorial(player);
            // This stop is about the hint that the other stops keep away.
            Preferences.SetInt(Pellucor.Game.Battle.SlowFramesHint.ShownKey, 0);
            player.Click("StartMission");
            player.WaitFor("FireButton");
            SlowMachine.Into(SceneManager.Active, 45);
            var patience = player.Patience;
            player.Patience = 60;
            player.WaitFor("CloseSaveNotice");
            player.Patience = patience;
            player.Wait(0.4f);
        }),
        Game("hangar-profile-popup", player =>
        {
            player.WaitFor("StartMission");
            LaterLevel(player, coins: 0);
            player.Click("PlayerIcon");
            player.WaitFor("ProfileDone");
            player.Wait(0.6f);
        }),
        Game("mission-start", player =>
        {
            player.Click("StartMission");
            player.WaitFor("LevelSettings");
            player.Wait(1.2f);
        }),
        // Each mission as the player first sees it once the pod's thermal picture is switched off, at its own level
        // so that its air defence stands.
        .. GameScenes
            .Entries.Where(entry => entry.Index >= GameScenes.FirstMission)
            .Select(entry => entry.Index - GameScenes.FirstMission + 1)
            .Select(number => Game($"mission-{number:00}", player =>
                {
                    player.WaitFor("StartMission");
                    DataManager.Level.Value = number;
                    SceneManager.Load(GameScenes.FirstMission + number - 1);
                    player.WaitFor("LevelSettings");
                    player.Wait(1.2f);
                    player.Press(Key.T);
                    player.Scroll(-8);
                    player.Wait(0.6f);
                })),
        // The missions by the river, in the harbour and on the sea as they open, in the pod's thermal picture: dark
        // water, the ships warm on it, the banks, the shore and the quays against it.
        .. new[] { 7, 8, 13, 21, 26 }.Select(number => Game($"mission-{number:00}-thermal", player =>
            {
                player.WaitFor("StartMission");
                DataManager.Level.Value = number;
                SceneManager.Load(GameScenes.FirstMission + number - 1);
                player.WaitFor("LevelSettings");
                player.Wait(1.2f);
                player.Scroll(-8);
                player.Wait(0.6f);
            })),
        // The standing vehicles that are no units, lit and in the pod's picture, where they read as machines that
        // have stood a while: the airfield's parked jets and a fuel bowser, goods wagons on the yard's sidings, and
        // a freighter and a trawler at anchor. The bowsers and the ships stand beyond the ground that the aim may
        // cover, so for those the sight is let off the battle's edge to look at them from above.
        .. new (string Name, int Level, Vector3 At, bool Beyond)[]
        {
            ("airfield-stands", 18, new(8, 0, -150), false),
            ("airfield-stands-night", 9, new(8, 0, -150), false),
            ("airfield-bowser", 18, new(17, 0, -241), true),
            ("railyard-wagons", 5, new(100, 0, 108), false),
            ("sea-trawler", 13, new(-250, 0, 250), true),
            ("sea-freighter", 13, new(-360, 0, 431), true),
        }.SelectMany(stop =>
            new[] { false, true }.Select(thermal => Game($"mission-{stop.Name}{(thermal ? "-thermal" : "")}", player =>
                {
                    player.WaitFor("StartMission");
                    DataManager.Level.Value = stop.Level;
                    SceneManager.Load(GameScenes.FirstMission + stop.Level - 1);
                    player.WaitFor("LevelSettings");
                    PastStartText(player);
                    if (!thermal)
                        player.Press(Key.T);
                    // The aim takes its confiner as it starts, a frame after the battle opens.
                    player.Wait(0.2f);
                    if (stop.Beyond && CameraController.Instance is { } aim)
                        aim.Confiner = null;
                    player.AimAt(stop.At);
                    player.Scroll(-8);
                    player.Wait(0.6f);
                }))
        ),
        Game("level-continue", player =>
        {
            var level = EnterLevel(player, kills: 3);
            level.ShowContinuePanel();
            player.WaitFor("ContinueScreen");
            player.Wait(0.4f);
        }),
        Game("level-win", player =>
        {
            var level = EnterLevel(player, kills: 5);
            level.LevelEnded();
            player.WaitFor("Continue");
            player.Wait(2.1f);
        }),
        // A level that crosses into a new rank, in the service-record layout and in the plain one: the bar fills,
        // the badge bursts and turns to the new rank.
        Game("level-win-rank-up", player => WinWithRankUp(player)),
        Game("level-win-rank-up-classic", player => WinWithRankUp(player), cohort: "classic"),
        Game("level-win-coins-fly", player =>
        {
            var level = EnterLevel(player, kills: 2);
            level.LevelEnded();
            player.Wait(1.45f);
        }),
        Game("level-finish-button", player =>
        {
            var level = EnterLevel(player, kills: 2);
            level.ShowFinishLevelButton();
            player.Wait(1.2f);
            player.WaitFor("FinishLevelButton");
            player.Wait(3.2f);
        }),
        Game("level-lose", player =>
        {
            var level = EnterLevel(player, kills: 4);
            level.GameOver(true, LooseType.ARMOR);
            player.WaitFor("Revive");
            player.Wait(0.8f);
        }),
        Game("level-lose-ammo", player =>
        {
            var level = EnterLevel(player, kills: 1);
            level.GameOver(true, LooseType.AMMO);
            player.WaitFor("Revive");
            player.Wait(0.8f);
        }),
        Game("battle-site-marks", player => MissionEndTour.SiteMarks(player, markersOn: true)),
        Game("battle-site-marks-markers-off", player => MissionEndTour.SiteMarks(player, markersOn: false)),
        // What the win panel lists after the missions of trucks, a bunker, fuel tanks and a square with its guns.
        .. new[] { 1, 3, 4, 6 }.Select(number =>
            Game($"level-win-tally-{number:00}", player => MissionEndTour.WinMission(player, number))
        ),
        Game("battle-hud", player =>
        {
            PastTheTutorial(player);
            player.Click("StartMission");
            player.WaitFor("FireButton");
            player.Wait(3);
        }),
        Game("battle-weapons-panel", player =>
        {
            PastTheTutorial(player);
            WeaponsTour.FitThreeWeapons(player);
            player.Click("StartMission");
            player.WaitFor("FireButton");
            player.Wait(2.5f);
            player.AimAt(NearestMainTarget().Transform.Position);
            // The Griffin's raised clip on key 3, one round spent.
            player.Press(Key.Digit3);
            player.Press(Key.Space);
            player.Wait(0.5f);
        }),
        Game("battle-weapons-reload", player =>
        {
            PastTheTutorial(player);
            WeaponsTour.FitThreeWeapons(player);
            player.Click("StartMission");
            player.WaitFor("FireButton");
            player.Wait(2.5f);
            player.AimAt(NearestMainTarget().Transform.Position);
            // The Paveway's clip of two on key 2, emptied: it reloads whole.
            player.Press(Key.Digit2);
            WeaponsTour.EmptyClip(player);
            player.Wait(0.8f);
        }),
        Game("battle-extra-hard-air-defence", player =>
        {
            // The map's extra-hard mission, as the map stores it: the level's own missile sites stand awake, so no
            // vehicle needs to be swapped for one.
            player.WaitFor("StartMission");
            MissionDifficultyManager.SetCurrentMissionDifficulty(MissionDifficulty.ExtraHard);
            SceneManager.FindAll<SceneLoader>().First().LoadCurrentLevel();
            player.WaitFor("FireButton");
            player.Until(() => GameManager.Instance is { mainTargetsAll: > 0 });
            var site = SceneManager.FindAll<Pellucor.Game.Enemies.AirDefence.SAM>().First();
            player.AimAt(site.Transform.Position);
            player.Wait(1.5f);
        }),
        Game("battle-extra-hard-forced-sites", player =>
        {
            // The forest road as an extra-hard map mission: it has no air defence of its own, so two of the convoy's
            // vehicles come as missile sites. The sight rides with the launcher vehicle as its first missile climbs.
            player.WaitFor("StartMission");
            Preferences.SetInt(Pellucor.Game.Tutorial.SAMTutorialController.PlayedKey, 1);
            DataManager.Level.Value = 2;
            MissionDifficultyManager.SetCurrentMissionDifficulty(MissionDifficulty.ExtraHard);
            SceneManager.FindAll<SceneLoader>().First().LoadCurrentLevel();
            player.WaitFor("FireButton");
            player.Until(() => GameManager.Instance is { mainTargetsAll: > 0 });
            player.Press(Key.T);
            var launcher = SceneManager
                .FindAll<Pellucor.Game.Enemies.AirDefence.SAM>()
                .First(site => site.Owner.Get<Pellucor.Game.Enemies.Vehicles.FollowWP>() is not null);
            player.AimAt(launcher.Transform.Position);
            player.Until(() =>
                SceneManager
                    .FindAll<Pellucor.Game.Enemies.AirDefence.SAMProjectile>()
                    .Any(missile => missile._isAlive && missile.Transform.Position.Y > 3)
            );
        }),
        Game("battle-aircraft-weapons", player =>
        {
            PastTheTutorial(player);
            WeaponsTour.FitThreeWeapons(player);
            player.Click("StartMission");
            player.WaitFor("FireButton");
            player.Wait(1.5f);
            WeaponsTour.ShowAircraft();
            player.Wait(0.3f);
        }),
        Game(
            "battle-hud-classic",
            player =>
            {
                PastTheTutorial(player);
                BattleTour.ChooseAircraft("MQ9");
                player.Click("StartMission");
                player.WaitFor("FireButton");
                player.Wait(2.5f);
                player.AimAt(NearestMainTarget().Transform.Position);
                player.Click("FireButton");
                player.Wait(0.6f);
            },
            cohort: "classic"
        ),
        Game("shop-special", ShopTour.Special),
        Game("shop-daily", ShopTour.Daily),
        Game("shop-chests", player => ShopTour.Jump(player, "Chests")),
        Game("shop-gems", player => ShopTour.Jump(player, "Gems")),
        Game("shop-gold", player => ShopTour.Jump(player, "Gold")),
        Game("shop-bought", ShopTour.Bought),
        Game("shop-offer-popup", ShopTour.Popup),
        Game("shop-offer-popup-classic", ShopTour.PopupWithoutCards, cohort: "classic"),
        Game("shop-purchase-wait", ShopTour.WaitAlone),
        Game("shop-store-dialog", ShopTour.Wait),
        Game("shop-classic", ShopTour.Classic, cohort: "classic"),
        Game("shop-chests-lootbox", player => ShopTour.Jump(player, "Chests"), cohort: "lootbox"),
        Game("shop-classic-tickets", player => ShopTour.ClassicTab(player, "Tickets"), cohort: "classic"),
        Game("shop-classic-ammo", player => ShopTour.ClassicTab(player, "Ammo"), cohort: "classic"),
        Game("base-outpost-start", player => BaseTour.Stage(player, 0, 0)),
        Game("base-outpost-half", player => BaseTour.Stage(player, 0, 0.5f)),
        Game("base-outpost-done", player => BaseTour.Stage(player, 0, 1)),
        Game("base-airstrip-start", player => BaseTour.Stage(player, 1, 0.06f)),
        Game("base-airstrip-half", player => BaseTour.Stage(player, 1, 0.55f)),
        Game("base-airstrip-done", player => BaseTour.Stage(player, 1, 1)),
        Game("base-depot-start", player => BaseTour.Stage(player, 2, 0.1f)),
        Game("base-depot-half", player => BaseTour.Stage(player, 2, 0.5f)),
        Game("base-depot-done", player => BaseTour.Stage(player, 2, 1)),
        Game("base-building", BaseTour.Building),
        Game("base-outpost-builtin", player => BaseTour.Stage(player, 0, 0.3f), cohort: "builtin"),
        Game("base2-fresh", BuildingBaseTour.Fresh, cohort: "base2"),
        Game("base2-working", BuildingBaseTour.Working, cohort: "base2"),
        Game("base2-grown", BuildingBaseTour.Grown, cohort: "base2"),
        Game("base2-hangar", BuildingBaseTour.Hangar, cohort: "base2"),
        Game("base2-back-to-hangar", BuildingBaseTour.BackToHangar, cohort: "base2"),
        Game("base2-site-timer", BuildingMenuTour.SiteTimer, cohort: BuildingMenuTour.Cohort),
        Game("base2-menu-hq", p => BuildingMenuTour.Menu(p, BaseType.HQ), cohort: BuildingMenuTour.Cohort),
        Game("base2-menu-hangar", p => BuildingMenuTour.Menu(p, BaseType.HANGAR), cohort: BuildingMenuTour.Cohort),
        Game("base2-menu-airpad", p => BuildingMenuTour.Menu(p, BaseType.AIRPAD), cohort: BuildingMenuTour.Cohort),
        Game("base2-menu-oilsilo", p => BuildingMenuTour.Menu(p, BaseType.OILSILO), cohort: BuildingMenuTour.Cohort),
        Game("base2-menu-oilrig", p => BuildingMenuTour.Menu(p, BaseType.OILRIG), cohort: BuildingMenuTour.Cohort),
        Game("base2-menu-research", p => BuildingMenuTour.Menu(p, BaseType.RESEARCH), cohort: BuildingMenuTour.Cohort),
        Game("base2-warning", BuildingMenuTour.Warning, cohort: BuildingMenuTour.Cohort),
        Game("league-win-climbing", LeagueTour.Climbing),
        Game("league-win-landed", LeagueTour.Landed),
        Game("league-tiers", LeagueTour.Tiers),
        Game("league-tooltip", LeagueTour.Tooltip),
        Game("league-end-promoted", LeagueTour.Promoted),
        Game("chest-closed", ChestTour.Closed),
        Game("chest-burst", ChestTour.Burst),
        Game("chest-reveal", ChestTour.Reveal),
        Game("chest-collect", ChestTour.Collect),
        Game("menu-deck", DeckTour.Screen),
        Game("menu-deck-details", DeckTour.Details),
        Game("hangar-card-part", DeckTour.Part),
        Game("hangar-lootbox", LootboxTour.Progress, cohort: "lootbox"),
        Game("hangar-lootbox-claim", LootboxTour.Claim, cohort: "lootbox"),
        Game("hangar-lootbox-claimed", LootboxTour.Claimed, cohort: "lootbox"),
        Game("chest-drone-cards", LootboxTour.Opened, cohort: "lootbox"),
        Game("daily-pass-first-day", DailyPassTour.FirstDay),
        Game("daily-pass-entry", DailyPassTour.Entry),
        Game("daily-pass-mid-way", DailyPassTour.MidWay),
        Game("daily-pass-past-the-end", DailyPassTour.PastTheEnd),
        Game("menu-boosters-classic", player => BoosterTour.OpenMenu(player), cohort: "classic"),
        Game("menu-boosters-upgrade-classic", BoosterTour.MenuUpgrade, cohort: "classic"),
        Game("menu-boosters-video-classic", BoosterTour.MenuVideo, cohort: "classic"),
        Game("menu-new-booster-classic", BoosterTour.NewBooster, cohort: "classic"),
        Game("battle-booster-freeze-classic", BoosterTour.FreezeClassic, cohort: "classic"),
        Game("battle-booster-airstrike", BoosterTour.AirStrike),
        Game("battle-booster-airstrikes-colour", BoosterTour.AirStrikesInColour),
        Game("battle-booster-drone", BoosterTour.Drone),
        Game("battle-booster-electricity", BoosterTour.Electricity),
        Game("battle-booster-kamikaze", BoosterTour.Kamikaze),
        Game("battle-booster-kamikaze-blast", BoosterTour.KamikazeBlast),
        Game("battle-incoming-missile", player =>
        {
            PastTheTutorial(player);
            player.Click("StartMission");
            player.WaitFor("FireButton");
            player.Wait(2.5f);
            BattleTour.LaunchMissiles();
            player.Wait(0.4f);
        }),
        Game("battle-arrows-close-together", ArrowsCloseTogether),
        // With fixed weapons the fire button's count stands left of it, where the arrows below come by.
        Game("battle-arrows-close-together-classic", ArrowsCloseTogether, cohort: "classic"),
        Game("battle-missile-beside-target", player =>
        {
            PastTheTutorial(player);
            player.Click("StartMission");
            player.WaitFor("FireButton");
            player.Wait(2.5f);
            BattleTour.LaunchBesideTarget();
            player.Wait(0.3f);
        }),
        // Each at the first mission that fields the weapon: the pass's guns, the airfield's long-range site, the
        // missile launchers on the plain, the helicopter over the bunker, the rocket artillery.
        Battle("guns-tracers", 7, GunsTour.TracersClimb),
        Battle("guns-missile", 19, GunsTour.MissileRises, GunsTour.AimAwayFromLongRangeSite),
        Battle("guns-flare", 11, GunsTour.FlareTakesMissile),
        Battle("guns-bullet-marks", 11, GunsTour.BulletMarksAtTheAmbush, GunsTour.AimAtTheAmbush),
        Battle("guns-riflemen", 12, GunsTour.RiflemenFire),
        Game(
            "battle-blood-thermal-classic",
            player =>
            {
                player.WaitFor("StartMission");
                GunsTour.OpenFightingLevel(player, 12);
                GunsTour.BloodCools(player);
            },
            cohort: "classic"
        ),
        Battle("guns-helicopter", 28, GunsTour.HelicopterStrafes),
        Battle("helicopter-falls", 13, GunsTour.HelicopterFalls),
        Battle("helicopter-falls-colour", 13, GunsTour.HelicopterFallsInColour),
        Battle("helicopter-splash", 13, player => GunsTour.HelicopterSplashes(player, colour: false)),
        Battle("helicopter-splash-colour", 13, player => GunsTour.HelicopterSplashes(player, colour: true)),
        Battle("sea-blasts-colour", 13, GunsTour.BlastsOnTheSea),
        Battle("sea-rocket-boat", 13, GunsTour.RocketStrikesTheBoat, player =>
            GunsTour.AimAtTheNearestBoat(player, colour: false)
        ),
        Battle("sea-rocket-boat-colour", 13, GunsTour.RocketStrikesTheBoat, player =>
            GunsTour.AimAtTheNearestBoat(player, colour: true)
        ),
        Game("helicopters-parked", LateCampaignTour.ParkedHelicopters),
        Battle("guns-salvo", 16, GunsTour.SalvoInFlight),
        Game("battle-missile", player =>
        {
            FlyInto(player, DroneTypeName.MQ9);
            player.AimAt(NearestMainTarget().Transform.Position);
            player.Press(Key.Space);
            player.Wait(0.7f);
        }),
        Game("battle-explosion", player =>
        {
            FlyInto(player, DroneTypeName.MQ9);
            player.AimAt(NearestMainTarget().Transform.Position);
            player.Press(Key.Space);
            player.Until(() => GameManager.Instance!.activeRocket is null);
            player.Wait(0.15f);
        }),
        Game("battle-explosion-day", player =>
        {
            FlyInto(player, DroneTypeName.MQ9);
            FLIR.Instance!.DisableFLIR();
            player.AimAt(NearestMainTarget().Transform.Position);
            player.Press(Key.Space);
            player.Until(() => GameManager.Instance!.activeRocket is null);
            player.Wait(0.3f);
        }),
        Game("battle-wrecks", player =>
        {
            FlyInto(player, DroneTypeName.MQ9);
            FLIR.Instance!.DisableFLIR();
            for (var i = 0; i < 3; i++)
                player.Destroy(NearestMainTarget());
            player.Wait(2.5f);
        }),
        Game("convoy-driving", player =>
        {
            player.WaitFor("StartMission");
            SceneManager.Load(GameScenes.FirstMission + 1);
            player.WaitFor("LevelSettings");
            player.Wait(8);
        }),
        Game("convoy-dust", player =>
        {
            player.WaitFor("StartMission");
            SceneManager.Load(GameScenes.FirstMission + 1);
            player.WaitFor("LevelSettings");
            FLIR.Instance!.DisableFLIR();
            player.Wait(7);
        }),
        // The convoy drives into the ambush: the mine in the road goes off, and the guns by the road open up on it.
        Game("convoy-ambush-mine", player => ConvoyAmbush(player, after: 0.3f)),
        Game("convoy-ambush", player => ConvoyAmbush(player, after: 4.5f)),
        Game("roof-gun", player => RoofGun(player, shots: 0)),
        Game("roof-gun-down", player => RoofGun(player, shots: 1)),
        Game("convoy-tough-protected", player => ConvoyAt(player, level: 8, shots: 0)),
        Game("convoy-tough-armoured-hit", player => ConvoyAt(player, level: 25, shots: 1)),
        Game("ship-sinking", player =>
        {
            player.WaitFor("StartMission");
            SceneManager.Load(GameScenes.FirstMission + 7);
            player.WaitFor("LevelSettings");
            FLIR.Instance!.DisableFLIR();
            var ships = SceneManager
                .FindAll<Pellucor.Game.Enemies.Vehicles.FollowWP>()
                .Where(f =>
                    f.Owner.Get<Pellucor.Game.Battle.DemolitionEvent>()?.targetType
                        is Pellucor.Game.Battle.TargetType.Boat
                            or Pellucor.Game.Battle.TargetType.Cruiser
                )
                .ToList();
            // The ships are hit and go down; the sight stays on the cruiser, whose wreck lists and burns as it sinks.
            // The lanes lie far apart, so a view between them would hold none of the wrecks.
            var cruiser = ships.First(f =>
                f.Owner.Get<Pellucor.Game.Battle.DemolitionEvent>()?.targetType
                is Pellucor.Game.Battle.TargetType.Cruiser
            );
            player.AimAt(cruiser.Transform.Position);
            var sunk = cruiser.Transform.Position;
            foreach (var ship in ships)
                ship.Owner.Get<Destructible>()?.Demolish(ship.Transform.Position);
            player.AimAt(sunk);
            player.Wait(4);
        }),
        Game("ship-wake", player =>
        {
            // The cruiser under way in the outer lane, its bow wave parting and its screws' trail astern.
            player.WaitFor("StartMission");
            SceneManager.Load(GameScenes.FirstMission + 7);
            player.WaitFor("LevelSettings");
            FLIR.Instance!.DisableFLIR();
            player.Wait(3);
            var cruiser = SceneManager
                .FindAll<Pellucor.Game.Enemies.Vehicles.FollowWP>()
                .First(f =>
                    f.Owner.Get<Pellucor.Game.Battle.DemolitionEvent>()?.targetType
                    is Pellucor.Game.Battle.TargetType.Cruiser
                );
            player.Scroll(-8);
            player.AimAt(cruiser.Transform.Position);
            player.Wait(1);
        }),
        Game("port", player =>
        {
            player.WaitFor("StartMission");
            SceneManager.Load("Port");
            player.WaitFor("BuildControl");
            player.Hover("BuildControl");
            player.Wait(4);
        }),
        Game("battle-thermal", player =>
        {
            FlyInto(player, DroneTypeName.MQ9);
            PastStartText(player);
            player.Wait(0.5f);
        }),
        Game("battle-thermal-off", player =>
        {
            FlyInto(player, DroneTypeName.MQ9);
            player.Press(Key.T);
            PastStartText(player);
            player.Wait(0.5f);
        }),
        Game("battle-thermal-wrecks-cooling", player =>
        {
            FlyInto(player, DroneTypeName.MQ9);
            for (var i = 0; i < 3; i++)
                player.Destroy(NearestMainTarget());
            player.Wait(2);
        }),
        Game(
            "battle-thermal-fires-and-blood",
            player =>
            {
                // A shot at a man beside a burning wreck, where blood is shown: the flames white, the smoke a warm
                // grey over the ground's grain, and the fresh blood of the fallen warm, cooling with the body.
                FlyInto(player, DroneTypeName.MQ9);
                PastStartText(player);
                var target = NearestMainTarget();
                player.Destroy(target);
                var man = SceneManager
                    .FindAll<Game.Enemies.SoldierAI>()
                    .Where(soldier => soldier is { friendlyUnit: false, isAlive: true })
                    .MinBy(soldier => Vector3.Distance(soldier.Transform.Position, target.Transform.Position));
                if (man is not null && GameManager.Instance is { gameRunning: true })
                {
                    player.AimAt(man.Transform.Position);
                    player.FireAndWait();
                }
                // Closer in, as one looks at what the shot did.
                for (var notch = 0; notch < 6; notch++)
                    player.Scroll(1);
                player.Wait(0.5f);
                if (SceneManager.FindFirst<Game.Enemies.BloodSplat>() is { } blood)
                    player.AimAt(blood.Transform.Position with { Y = 0 });
                player.Wait(0.5f);
            },
            cohort: "classic"
        ),
        Game("battle-night-vision", player =>
        {
            FlyInto(player, DroneTypeName.MQ9);
            // A booster switches night vision on in a later version; here its own operation does.
            NightVisionController.Instance!.ApplyNightVision();
            PastStartText(player);
            player.Wait(0.5f);
        }),
        Game(
            "battle-crt",
            player =>
            {
                FlyInto(player, DroneTypeName.MQ9);
                PastStartText(player);
                player.Wait(0.5f);
            },
            cohort: "classic"
        ),
        Game("battle-fpv-feed", player =>
        {
            FlyInto(player, DroneTypeName.FPV);
            player.Until(() => Pellucor.Game.Aircraft.Drones.ReleaseFPV.Instance?._moveFpv is not null);
            PastStartText(player);
            player.AimAt(NearestMainTarget().Transform.Position);
            player.Press(Key.Space);
            // Early in the flight, while the feed is up and the target ahead.
            player.Wait(0.4f);
        }),
        Game("battle-fpv-dive", player =>
        {
            // The last moment of the dive: the target fills the noisy feed.
            FlyInto(player, DroneTypeName.FPV);
            player.Until(() => Pellucor.Game.Aircraft.Drones.ReleaseFPV.Instance?._moveFpv is not null);
            var target = NearestMainTarget();
            player.AimAt(target.Transform.Position);
            player.Press(Key.Space);
            player.Until(() => Pellucor.Game.Aircraft.Drones.ReleaseFPV.Instance is { IsFlying: true });
            var drone = Pellucor.Game.Aircraft.Drones.ReleaseFPV.Instance!._fpv!.Transform;
            var aim = () => target.Transform.Position + new Vector3(0, 1, 0);
            player.PilotInto(drone, aim, until: () => Vector3.Distance(drone.Position, aim()) < 14);
        }),
        Game("battle-kamikaze-glide", player =>
        {
            FlyInto(player, DroneTypeName.SwitchBlades);
            player.Wait(0.3f);
            player.AimAt(NearestMainTarget().Transform.Position);
            player.Press(Key.Space);
            player.Hold(Key.D, 0.5f);
            player.Wait(1.2f);
        }),
        Game(
            "battle-kamikaze-counter-classic",
            player =>
            {
                // The launches left under the count of targets, after one glide went into the ground; thermal off.
                // Here aircraft are bought with coins: the player has saved up for the switchblade.
                PastTheTutorial(player);
                var roster = DroneManager.Instance!;
                var switchblade = roster.GetDroneList().Single(drone => drone.DroneType == DroneTypeName.SwitchBlades);
                Pellucor.Game.Foundation.DataManager.Money.Value = 1_000_000;
                DroneManager.TryBuyWithMoney(switchblade);
                roster.TrySelectDrone(switchblade, true);
                player.Click("StartMission");
                player.WaitFor("LevelSettings");
                player.Until(() => GameManager.Instance is { mainTargetsAll: > 0 });
                player.Wait(0.5f);
                PastStartText(player);
                player.Press(Key.T);
                player.AimAt(NearestMainTarget().Transform.Position);
                player.Press(Key.Space);
                player.Until(() => Pellucor.Game.Aircraft.ReleaseKamikaze.Instance is { IsFlying: false });
                player.Wait(0.8f);
            },
            cohort: "classic"
        ),
        Game("battle-tree-stripped", player =>
        {
            // A landmark tree by the battle, its leaves blown off by a shot beside it; its neighbours stand green.
            FlyInto(player, DroneTypeName.MQ9);
            PastStartText(player);
            player.Press(Key.T);
            var sight = LevelSceneLogic.Instance!.Target!.Transform.Position;
            var tree = SceneManager
                .FindAll<Pellucor.Game.Enemies.TreeSwitcher>()
                .MinBy(tree => Vector3.Distance(tree.Transform.Position, sight))
                ?? throw new PlayerStuckException("No landmark tree stands by this battle.");
            player.AimAt(tree.Transform.Position + new Vector3(2, 0, 0));
            player.Press(Key.Space);
            player.Until(() => tree.isBare);
            // Closer in, once the smoke has drifted off the bare crown.
            player.Scroll(4);
            player.Wait(6);
        }),
        Game("fighter-cockpit", player =>
        {
            FlyFighter(player, DroneTypeName.A10);
            player.FlyToward(NearestMainTarget().Transform.Position + new Vector3(0, 40, 0), 2.5f);
        }),
        Game("fighter-gun-run", player =>
        {
            FlyFighter(player, DroneTypeName.A10);
            var target = NearestMainTarget().Transform.Position;
            player.FlyToward(target + new Vector3(0, 30, 0), 2);
            player.Until(() =>
                FighterMoves.Plane() is { } plane && Vector3.Distance(plane.Transform.Position, target) < 260
            );
            // Into the burst until the stream reaches from the nose to the ground, the trigger still held.
            player.GunRun(target, 2.5f, until: StreamFull);
        }),
        Game("fighter-glide-bomb", player =>
        {
            FlyFighter(player, DroneTypeName.F35);
            player.FlyToward(NearestMainTarget().Transform.Position + new Vector3(0, 60, 0), 1.5f);
            player.Press(Key.Space);
            player.Wait(0.8f);
        }),
        Game("fighter-turn", player =>
        {
            FlyFighter(player, DroneTypeName.F35);
            player.FlyToward(NearestMainTarget().Transform.Position + new Vector3(0, 60, 0), 1.5f);
            player.Press(Key.Space);
            player.Until(() => FighterMoves.Plane() is { IsManoeuvring: true });
            player.Wait(1.1f);
        }),
        Game("gunship-40mm", ModesTour.Cannon40),
        Game("gunship-105mm", ModesTour.Cannon105),
        Game("turret-drones", ModesTour.DronesInbound),
        Game("turret-firing", ModesTour.TurretFiring),
        Game("turret-wave", ModesTour.TurretWave),
        Game("turret-overheat", ModesTour.TurretOverheated),
        Game("turret-hit", ModesTour.TurretHit),
        Game("turret-hit-classic", ModesTour.TurretHit, cohort: "classic"),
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
            OpenDebugMenu(player);
            player.Click("Debug Ad notice popup");
            player.WaitFor("AdsPreviewWatch");
            player.Wait(3.2f);
        }),
        Game("game-progress", player =>
        {
            OpenDebugMenu(player);
            player.Click("Debug Game Progress");
            player.WaitFor("CloseDebugPage");
            player.Wait(0.3f);
        }),
        Game("game-progress-lower", player =>
        {
            OpenDebugMenu(player);
            player.Click("Debug Game Progress");
            player.Hover("DebugPageScroll");
            player.Scroll(-30);
            player.Wait(0.5f);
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
            OpenDebugMenu(player);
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
            InfantryShowcase.Blast(InfantryShowcase.Guards + new Vector3(-2, 0, 3), damage: 1, range: 6);
            player.Wait(0.4f);
        }),
        Infantry("infantry-run", player =>
        {
            InfantryShowcase.Frame(InfantryShowcase.Guards, 18);
            InfantryShowcase.Blast(InfantryShowcase.Guards + new Vector3(-2, 0, 3), damage: 1, range: 6);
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
            "infantry-cooling",
            player =>
            {
                // Halfway through their four seconds the fallen glow grey beside the white of the living.
                InfantryShowcase.Frame(InfantryShowcase.Guards, 14);
                InfantryShowcase.Blast(InfantryShowcase.Guards + new Vector3(1.5f, 0, 0.5f), damage: 10);
                player.Wait(2);
            },
            thermal: true
        ),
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
        Game("tutorial-tank-wreck", player => NewPlayerTour.TankWreck(player, thermal: false)),
        Game("tutorial-tank-wreck-thermal", player => NewPlayerTour.TankWreck(player, thermal: true)),
        Game("tutorial-menu-over-boosters", NewPlayerTour.BoostersOverLesson, cohort: "classic"),
        Game("tutorial-menu-done", player => NewPlayerTour.MenuLessonDone(player, enter: false), cohort: "classic"),
        Game(
            "tutorial-menu-done-enter",
            player => NewPlayerTour.MenuLessonDone(player, enter: true),
            cohort: "classic"
        ),
        Game("hangar-locked-aircraft", NewPlayerTour.LockedAircraft),
        Game("hangar-back-from-settings", NewPlayerTour.BackFromSettings),
    ];

    /// <summary>
    /// The quick tour that every check runs in both window shapes: one stop of each kind of screen, in the order of
    /// the whole tour. The boot, the hangar and its tabs, a stat's popup, the garage, the boosters, the ranks, the
    /// settings, a shop dialog, a lesson, a battle and a booster in it, a fighter, the level's win and lose panels, a mode mission and
    /// the showcases.
    /// </summary>
    public static IReadOnlyList<TourStop> Sample { get; } =
        Pick(
            "boot",
            "tutorial-fire",
            "hangar-aircraft",
            "hangar-upgrade-info",
            "garage-list",
            "hangar-scoreboard",
            "level-win",
            "level-lose",
            "battle-hud",
            "menu-boosters-classic",
            "battle-booster-airstrike",
            "fighter-cockpit",
            "gunship-40mm",
            "settings",
            "purchase-dialog",
            "theme-showcase",
            "infantry-patrol"
        );

    /// <summary>The named stops, in the order of the whole tour; a name that no stop has is a mistake here.</summary>
    private static TourStop[] Pick(params string[] names)
    {
        var unknown = names.Except(All.Select(stop => stop.Name)).ToList();
        if (unknown.Count > 0)
            throw new InvalidOperationException($"The quick tour names no stop such as {string.Join(", ", unknown)}.");
        return [.. All.Where(stop => names.Contains(stop.Name))];
    }

    /// <summary>
    /// Starts the first mission and books some kills and their pay on the level state, as a battle would have, so
    /// that the level-end panels show a played level.
    /// </summary>
    private static void WinWithRankUp(ScriptedPlayer player)
    {
        var level = EnterLevel(player, kills: 3);
        // A little short of the next rank, so that the level's experience crosses it.
        RanksSystem.Instance!.SetRank(4);
        DataManager.ExpAll.Value -= 300;
        level.LevelEnded();
        player.WaitFor("Continue");
        player.Wait(1.7f);
    }

    private static GameManager EnterLevel(ScriptedPlayer player, int kills)
    {
        PastTheTutorial(player);
        player.Click("StartMission");
        player.WaitFor("LevelSettings");
        player.Wait(1.2f);
        var level = GameManager.Instance!;
        TargetType[] kinds = [TargetType.Tank, TargetType.Truck, TargetType.Soldier, TargetType.Bmp, TargetType.Grad];
        for (var i = 0; i < kills; i++)
        {
            level.killsCounter[kinds[i % kinds.Length]] += i % kinds.Length == 2 ? 4 : 1 + i % 2;
            level.AddPointsGoalScored(100 + 40 * i, "");
        }
        return level;
    }

    /// <summary>
    /// Starts the mission of a later level in daylight, where the convoy's swaps have made it tougher, and fires at its
    /// nearest armoured or protected vehicle.
    /// </summary>
    private static void ConvoyAt(ScriptedPlayer player, int level, int shots)
    {
        player.WaitFor("StartMission");
        DataManager.Level.Value = level;
        player.Click("StartMission");
        player.WaitFor("LevelSettings");
        FLIR.Instance!.DisableFLIR();
        player.Wait(2.5f);
        var tough = SceneManager
            .FindAll<Pellucor.Game.Enemies.Vehicles.UnitHealthController>()
            .MinBy(bar =>
                Vector3.Distance(bar.Transform.Position, LevelSceneLogic.Instance!.Target!.Transform.Position)
            );
        if (tough is not null)
            player.AimAt(tough.Transform.Position);
        for (var shot = 0; shot < shots; shot++)
            player.FireAndWait();
        player.Wait(shots > 0 ? 0.6f : 1);
    }

    /// <summary>The convoy in the snow, the sight on its ambush, the given seconds after the convoy drove into it.</summary>
    private static void ConvoyAmbush(ScriptedPlayer player, float after)
    {
        player.WaitFor("StartMission");
        DataManager.Level.Value = 11;
        player.Click("StartMission");
        player.WaitFor("LevelSettings");
        FLIR.Instance!.DisableFLIR();
        var ambush = SceneManager.FindAll<Pellucor.Game.Enemies.Vehicles.AttackTrigger>().Single();
        player.AimAt(ambush.Transform.Position);
        player.Patience = 90;
        player.Until(() => ambush.attackStarted);
        player.Wait(after);
    }

    /// <summary>
    /// The mission on the pass, where a twin gun stands on the outpost's roof; the sight on the building, and as many
    /// shots at it as asked, which bring the gun down with it.
    /// </summary>
    private static void RoofGun(ScriptedPlayer player, int shots)
    {
        player.WaitFor("StartMission");
        DataManager.Level.Value = 7;
        player.Click("StartMission");
        player.WaitFor("LevelSettings");
        FLIR.Instance!.DisableFLIR();
        player.Wait(2);
        var gun = SceneManager
            .FindAll<Pellucor.Game.Battle.DemolitionEvent>()
            .First(target =>
                target.Name.StartsWith(
                    Pellucor.Game.Enemies.Vehicles.Zu23Initializer.NameMark,
                    StringComparison.Ordinal
                )
            );
        player.AimAt(gun.Transform.Position);
        for (var shot = 0; shot < shots; shot++)
            player.FireAndWait();
        player.Wait(shots > 0 ? 1.2f : 0.5f);
    }

    /// <summary>The aircraft that the default cohort's roster holds, one hangar stop each.</summary>
    private const int AircraftCount = 21;

    /// <summary>Brings the player on to a later mission with coins in hand and shows the hangar again.</summary>
    private static void LaterLevel(ScriptedPlayer player, int coins)
    {
        Pellucor.Game.Foundation.DataManager.Level.Value = 5;
        Pellucor.Game.Foundation.DataManager.Money.Value = coins;
        TutorialTour.PastTheMenuLesson();
        SceneManager.Load("Menu");
        player.Wait(0.3f);
        player.WaitFor("StartMission");
        player.Wait(0.6f);
    }

    /// <summary>Opens the first mission from the hangar with an aircraft of the type, its rank reached.</summary>
    private static void FlyInto(ScriptedPlayer player, DroneTypeName type) => FlyFirstMission(player, type, rank: 8);

    /// <summary>Opens the fighters' ranks, chooses one in the hangar and flies it into the first mission.</summary>
    private static void FlyFighter(ScriptedPlayer player, DroneTypeName type) =>
        FlyFirstMission(player, type, rank: 22, airborne: () => FighterMoves.Plane() is not null);

    private static void FlyFirstMission(
        ScriptedPlayer player,
        DroneTypeName type,
        int rank,
        Func<bool>? airborne = null
    )
    {
        PastTheTutorial(player);
        RanksSystem.Instance!.SetRank(rank);
        var roster = DroneManager.Instance!;
        roster.TrySelectDrone(roster.GetDroneList().Single(drone => drone.DroneType == type), true);
        player.Click("StartMission");
        player.WaitFor("LevelSettings");
        player.Until(() => GameManager.Instance is { mainTargetsAll: > 0 } && (airborne is null || airborne()));
        player.Wait(0.5f);
    }

    /// <summary>Opens the debug menu from the hangar with F1, as a build with the debug menu allows.</summary>
    private static void OpenDebugMenu(ScriptedPlayer player)
    {
        player.WaitFor("StartMission");
        Pellucor.Publisher.PublisherSdk.DebugAllowed = true;
        player.Press(Key.F1);
    }

    /// <summary>Waits until the level's start text has faded, as a player who reads it first and then acts.</summary>
    private static void PastStartText(ScriptedPlayer player) =>
        player.Until(() => !SceneManager.FindAll<TextReveal>().Any(text => text.IsShowing));

    /// <summary>Whether the gun fires, ten of its rounds are in the air and one has just left it.</summary>
    private static bool StreamFull() =>
        FighterMoves.Plane() is { } plane
        && Keyboard.IsHeld(Key.Space)
        && Tracer.Live.Count(round => Vector3.Distance(round.Segment.Tail, plane.Transform.Position) < 200) >= 10
        && Tracer.Live.Any(round => Vector3.Distance(round.Segment.Tail, plane.Transform.Position) < 25);

    private static DemolitionEvent NearestMainTarget()
    {
        var sight = LevelSceneLogic.Instance!.Target!.Transform.Position;
        return GameManager.Instance!.TargetDemolitionEvents.MinBy(t => Vector3.Distance(t.Transform.Position, sight))
            ?? throw new PlayerStuckException("No main target is left.");
    }

    /// <summary>"ThemeShowcase" as "theme-showcase", the way the pictures are named.</summary>
    private static string Kebab(string name) =>
        string.Concat(
            name.Select(
                (c, i) => char.IsUpper(c) && i > 0 ? $"-{char.ToLowerInvariant(c)}" : $"{char.ToLowerInvariant(c)}"
            )
        );

    /// <summary>
    /// A player who has earned coins and the rank of the named aircraft and chose it in the hangar, as the roster
    /// allows once the rank is reached.
    /// </summary>
    private static void Outfitter(ScriptedPlayer player, string droneName, int rank = 10)
    {
        player.WaitFor("StartMission");
        DataManager.Money.Value = 40_000;
        // Past the first mission, after which the garage's weapons open.
        DataManager.Level.Value = Math.Max(DataManager.Level.Value, 2);
        Pellucor.Game.Progression.RanksSystem.Instance!.SetRank(rank);
        var roster = Pellucor.Game.Progression.DroneManager.Instance!;
        roster.TrySelectDrone(roster.GetDroneList().Single(drone => drone.Name == droneName), true);
        player.Wait(1);
    }

    /// <summary>A player back in the hangar after the tutorial level, whose next mission is a regular one.</summary>
    private static void ArrowsCloseTogether(ScriptedPlayer player)
    {
        PastTheTutorial(player);
        player.Click("StartMission");
        player.WaitFor("FireButton");
        player.Wait(2.5f);
        BattleTour.ParkTrucksOutOfSight();
        // A missile climbs from beside the trucks on the right: its named mark meets their arrows.
        BattleTour.LaunchMissiles();
        player.Wait(0.4f);
    }

    private static void PastTheTutorial(ScriptedPlayer player)
    {
        player.WaitFor("StartMission");
        if (Pellucor.Game.Foundation.DataManager.Level.Value == 1)
            Pellucor.Game.Foundation.DataManager.Level.Value = 2;
    }

    /// <summary>The game from its start on a fresh data folder, as a new player sees it.</summary>
    private static TourStop Game(string name, Action<ScriptedPlayer> play, string? cohort = null) => new(name, player =>
        {
            var options = new GameStartOptions
            {
                Cohort = cohort,
                DataDirectory = Directory.CreateTempSubdirectory("pellucor-tour-").FullName,
                Scenes = GameScenes.Entries,
                RewardedVideoSeconds = ScriptedPlayer.QuickVideoSeconds,
            };
            if (!GameStart.TryPrepare(options, out var problem))
                throw new PlayerStuckException($"The game did not start: {problem}");
            // The pictures are taken on machines that draw slowly by design: the hint that suggests low graphics
            // to a player would stand over them.
            Preferences.SetInt(Pellucor.Game.Battle.SlowFramesHint.ShownKey, 1);
            GameStart.Boot();
            play(player);
        });

    /// <summary>
    /// A mission at a level where the enemy fights back, just after the player's first shot: its guns and sites
    /// wake, and the stop shows them in action.
    /// </summary>
    private static TourStop Battle(
        string name,
        int level,
        Action<ScriptedPlayer> then,
        Action<ScriptedPlayer>? aim = null
    ) => Game(name, player =>
        {
            player.WaitFor("StartMission");
            GunsTour.OpenFightingLevel(player, level, aim);
            then(player);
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
