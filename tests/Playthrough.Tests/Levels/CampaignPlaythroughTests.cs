using Pellucor.Content.Levels;
using Pellucor.Dev.Player;
using Pellucor.Game.Aircraft.Gunship;
using Pellucor.Game.Aircraft.Turret;
using Pellucor.Game.Battle;
using Pellucor.Game.Enemies.AirDefence;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using Pellucor.Game.Screens.Chests;
using Pellucor.Game.Weapons;

namespace Pellucor.Playthrough.Tests.Levels;

/// <summary>
/// A new player flies the campaign's missions in order, from the hangar and back, by the keys alone: the first
/// mission's lesson, then the air defence first, a flare at every missile, helicopters shot down as they come, and the
/// targets after, spending the coins on the aircraft between missions.
/// </summary>
public sealed class CampaignPlaythroughTests : GamePlaythrough
{
    /// <summary>The last mission that the scripted player wins under the default cohort, one after another.</summary>
    private const int LastWon = 30;

    [Fact]
    public void A_new_player_learns_the_first_mission_then_wins_the_missions_one_after_another()
    {
        Start("default");
        player.Patience = 60;
        ToHangar();
        Assert.Equal(1, DataManager.Level.Value);
        player.Click("StartMission");
        var started = Time.Now;
        player.PlayFirstLesson();
        player.WaitFor("ContinueScreen");
        Console.WriteLine($"lesson learnt in {Time.Now - started:0} s");
        player.Click("Continue");
        player.WaitFor("WinPanel");
        player.Click("Continue");
        PlayInOrder(2, LastWon);
    }

    [Theory]
    [InlineData("classic")]
    [InlineData("builtin")]
    public void The_first_six_missions_are_won_under_the_other_cohorts(string cohort)
    {
        // The built-in settings carry no first-mission lesson to switch off.
        if (cohort == "builtin")
            Start(cohort);
        else
            StartWithoutTutorial(cohort);
        PlayInOrder(1, 6);
    }

    private void PlayInOrder(int first, int last)
    {
        player.Patience = 120;
        player.WatchForMissiles();
        LooseType? lost = null;
        UIEvents.OpenLoosePanel += (_, type) => lost = type;
        var unspent = 0;
        for (var level = first; level <= last; level++)
        {
            ToHangar();
            Assert.Equal(level, DataManager.Level.Value);
            var earned = DataManager.Money.Value;
            var bought = player.BuyUpgrades();
            var aircraft = DroneManager.Instance!.CurrentSelectedDrone!;
            Console.WriteLine(
                $"level {level}: {earned} coins, bought {bought} upgrades (armour {aircraft.IncrementalDroneArmor.LevelsBought}, power {aircraft.IncrementalWeaponPower.LevelsBought} bought in all), {DataManager.Money.Value} coins left, next armour {aircraft.IncrementalDroneArmor.GetNextLevelCost()}"
            );
            // The rewards buy something every mission or two; before the first there is nothing to spend.
            unspent = level == 1 || bought > 0 ? 0 : unspent + 1;
            Assert.True(unspent < 2, $"level {level}: nothing bought after two missions, with {earned} coins");
            player.Click("StartMission");
            player.WaitFor("LevelSettings");
            Assert.True(
                player.Until(() => GameManager.Instance is { gameRunning: true, mainTargetsAll: > 0 }),
                $"level {level} in {SceneManager.Active.Name} does not start"
            );
            var file = LevelCatalogue.All[level - 1];
            Assert.True(
                player.Until(() =>
                    SceneManager
                        .FindByName("LevelCanvas")!
                        .GetAllInChildren<Label>()
                        .Any(label => label.Text == LevelStartingText.ToReadableValue(file.StartText))
                )
            );
            var started = Time.Now;
            var (flares, bullets, missiles) = (0, 0, 0);
            WeaponEvents.OnWeaponFired += (slot, _) => flares += slot == WeaponSlot.Flare ? 1 : 0;
            foreach (var hull in SceneManager.FindAll<DroneHitController>())
                hull.Charged += _ => bullets++;
            foreach (var hull in SceneManager.FindAll<DroneHitBySAMController>())
                hull.Charged += _ => missiles++;
            try
            {
                Fight(level);
            }
            catch (PlayerStuckException stuck)
            {
                throw new PlayerStuckException($"level {level}: {stuck.Message}");
            }
            Assert.True(
                lost is null,
                $"level {level} lost by {lost} after {Time.Now - started:0} s: {bullets} bullet and {missiles} missile hits, {flares} flares; standing {string.Join(", ", GameManager.Instance!.TargetDemolitionEvents.Select(t => t.Name))}"
            );
            var armour = GameManager.Instance?.healthManager;
            player.WaitFor("ContinueScreen");
            Console.WriteLine(
                $"level {level} won in {Time.Now - started:0} s: {bullets} bullet and {missiles} missile hits, {flares} flares, armour {armour?.CurrentHealth:0.0} of {armour?.TotalHealth:0.0} left"
            );
            player.Click("Continue");
            player.WaitFor("WinPanel");
            player.Click("Continue");
        }
        ToHangar();
        Assert.Equal(last + 1, DataManager.Level.Value);
    }

    /// <summary>
    /// Back on the menu after a mission, the hangar's play tab, clicked when the menu opens on another tab to show
    /// what has just been unlocked.
    /// </summary>
    private void ToHangar()
    {
        var patience = player.Patience;
        player.Patience = 10;
        // A chest dropped at the win panel's continue is opened and collected first.
        var shown = player.Until(() =>
            ScriptedPlayer.CanClick("StartMission") || SceneManager.FindFirst<ChestOpeningView>() is { IsOpening: true }
        );
        if (player.CollectChests())
            shown = player.Until(() => ScriptedPlayer.CanClick("StartMission"));
        player.Patience = patience;
        if (!shown)
            player.Click("Tab_play");
        player.WaitFor("StartMission");
        // A card that a chest brought announces itself on the way back to the hangar.
        player.Wait(0.5f);
        if (ScriptedPlayer.CanClick("CloseNewBooster"))
            player.Click("CloseNewBooster");
    }

    /// <summary>Fights the mission with what the level hands the player: the turret, the gunship's cannons, or the aircraft.</summary>
    private void Fight(int level)
    {
        var manager = GameManager.Instance!;
        if (SceneManager.FindFirst<AimTurret>() is not null)
        {
            Assert.True(player.DefendUntil(() => !manager.gameRunning, seconds: 180), $"level {level} still runs");
            return;
        }
        if (SceneManager.FindFirst<WeaponSelector>() is not null)
        {
            player.ShellMainTargets();
            return;
        }
        player.WinMission();
    }
}
