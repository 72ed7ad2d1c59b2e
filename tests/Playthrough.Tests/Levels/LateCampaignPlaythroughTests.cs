using Pellucor.Content.Levels;
using Pellucor.Content.Units;
using Pellucor.Dev.Player;
using Pellucor.Game.Aircraft.Gunship;
using Pellucor.Game.Aircraft.Turret;
using Pellucor.Game.Battle;
using Pellucor.Game.Enemies;
using Pellucor.Game.Enemies.AirDefence;
using Pellucor.Game.Enemies.Guns;
using Pellucor.Game.Foundation;
using Pellucor.Game.Weapons;
using Xunit.Abstractions;

namespace Pellucor.Playthrough.Tests.Levels;

/// <summary>
/// The late campaign, one mission at a time: a player who has come this far, with the coins that the missions before
/// have paid spent on upgrades between them, flies the mission by the keys alone and wins it.
/// </summary>
public sealed class LateCampaignPlaythroughTests(ITestOutputHelper output) : GamePlaythrough
{
    public static TheoryData<int> LateMissions => [.. Enumerable.Range(19, 12)];

    [Theory]
    [MemberData(nameof(LateMissions))]
    public void The_mission_is_won_with_what_the_campaign_has_paid_for(int level)
    {
        StartWithoutTutorial("default");
        player.Patience = 120;
        ToHangar();
        // Between missions the player spends what the last one paid, as the campaign in order does.
        for (var before = 1; before < level; before++)
        {
            DataManager.Level.Value = before + 1;
            DataManager.Money.Value += Earned(before);
            player.BuyUpgrades();
        }
        output.WriteLine($"level {level}: {DataManager.Money.Value} coins left after the upgrades");

        player.WatchForMissiles();
        LooseType? lost = null;
        UIEvents.OpenLoosePanel += (_, type) => lost = type;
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
            ),
            $"level {level} does not show its start text"
        );
        var started = Time.Now;
        var (flares, bullets, missiles) = (0, 0, 0);
        WeaponEvents.OnWeaponFired += (slot, _) => flares += slot == WeaponSlot.Flare ? 1 : 0;
        foreach (var hull in SceneManager.FindAll<DroneHitController>())
            hull.Charged += _ => bullets++;
        foreach (var hull in SceneManager.FindAll<DroneHitBySAMController>())
            hull.Charged += _ => missiles++;
        string Tally() => $"{Time.Now - started:0} s, {bullets} bullet and {missiles} missile hits, {flares} flares";
        try
        {
            Fight(level);
        }
        catch (PlayerStuckException stuck)
        {
            throw new PlayerStuckException($"level {level} after {Tally()}: {stuck.Message}");
        }
        Assert.True(
            lost is null,
            $"level {level} lost by {lost} after {Tally()}; standing {string.Join(", ", GameManager.Instance!.TargetDemolitionEvents.Select(t => t.Name))}"
        );
        player.WaitFor("ContinueScreen");
        output.WriteLine($"level {level} won in {Tally()}");
        Console.WriteLine($"level {level} won in {Tally()}");
        player.Click("Continue");
        player.WaitFor("WinPanel");
        player.Click("Continue");
        ToHangar();
        Assert.Equal(level + 1, DataManager.Level.Value);
    }

    /// <summary>
    /// The coins that a mission pays a player who wins it as the scripted player does: every main target and every
    /// piece of air defence destroyed, each kill paid at the level's reward, and the win panel's top-up of twice the
    /// battle's take.
    /// </summary>
    private static int Earned(int level)
    {
        var file = LevelCatalogue.All[level - 1];
        var units = file
            .Units.Select(unit => (unit.Unit, unit.Main))
            .Concat(file.Convoys.SelectMany(convoy => convoy.Units.Select(unit => (unit, convoy.Main))));
        var coins = 0;
        foreach (var (name, main) in units)
        {
            if (!UnitCatalogue.Has(name))
                continue;
            var built = UnitCatalogue.Build(name);
            var defence =
                built.GetInChildren<SAM>() is not null
                || built.GetInChildren<TunguskaAimRocket>() is not null
                || built.GetInChildren<BukAimAndFire>() is not null
                || built.GetInChildren<AimTurretFire>() is not null;
            if (!main && !defence)
                continue;
            if (built.GetInChildren<DemolitionEvent>() is { } target)
                coins += GameManager
                    .KillReward((int)MathF.Round(target.pointsForDemolish * file.Reward), false, false)
                    .Coins;
            else if (built.GetInChildren<SoldierAI>() is { } soldier)
                coins += GameManager.KillReward(soldier.pointsForDemolish, false, false).Coins;
        }
        return 3 * coins;
    }

    /// <summary>The hangar's play tab, clicked when the menu opens on another tab.</summary>
    private void ToHangar()
    {
        var patience = player.Patience;
        player.Patience = 10;
        var shown = player.Until(() => ScriptedPlayer.CanClick("StartMission"));
        player.Patience = patience;
        if (!shown)
            player.Click("Tab_play");
        player.WaitFor("StartMission");
    }

    /// <summary>Fights the mission with what the level hands the player, as the campaign in order does.</summary>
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
