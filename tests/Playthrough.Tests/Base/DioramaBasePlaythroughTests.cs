using Pellucor.Dev.Player;
using Pellucor.Game.Base;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;
using Pellucor.Game.Screens.LevelEnd;

namespace Pellucor.Playthrough.Tests.Base;

/// <summary>
/// The diorama base from a fresh start: the second win leads to it, holding the build button raises the first
/// diorama to the end, and the next win shows its experience bonus; the base keeps what was built after a restart
/// and after the game is killed in the middle of building.
/// </summary>
public sealed class DioramaBasePlaythroughTests : GamePlaythrough
{
    private void Win()
    {
        player.CollectOnTheWay();
        player.Click("StartMission");
        player.WaitFor("LevelSettings");
        Assert.True(player.Until(() => GameManager.Instance is { mainTargetsAll: > 0 }));
        player.DestroyMainTargets();
        player.Click("Continue", within: "ContinueScreen");
        player.WaitFor("WinPanel");
        player.Wait(1.5f);
    }

    private void Continue(string next = "StartMission")
    {
        player.Click("Continue", within: "WinPanel");
        // A chest that drops on the way is opened and collected, as a player would.
        player.CollectOnTheWay(next);
    }

    private static BaseManager Base() => SceneManager.FindFirst<BaseManager>()!;

    private void HoldUntil(Func<bool> done, int most = 40)
    {
        for (var hold = 0; hold < most && !done(); hold++)
            player.HoldDown("BuildButton", 2);
    }

    [Fact]
    public void The_second_win_leads_to_the_base_where_holding_builds_a_diorama_whose_bonus_the_next_win_shows()
    {
        StartWithoutTutorial("default");
        Win();
        Continue();
        Win();
        var panel = SceneManager.FindFirst<WinPanel>()!;
        Assert.True(panel.IsNextBase);
        Assert.Equal("GO TO BASE", panel._textNext.Text);
        // The diorama to build counts from the start: its share shows on this panel already.
        Assert.True(panel._baseBonus.ActiveInHierarchy);
        Continue(next: "BuildButton");

        var manager = Base();
        Assert.Equal("Outpost", manager.GetBaseName());
        var costs = manager._baseSOs[0].hammer.Sum();
        if (DataManager.Hammer.Value < costs)
        {
            player.Click("HammersVideo");
            player.Patience = 30;
            Assert.True(player.Until(() => DataManager.Hammer.Value >= costs));
            player.Patience = 10;
        }
        var before = DataManager.Hammer.Value;
        HoldUntil(() => manager.Records[0].IsComplete);
        Assert.True(manager.Records[0].IsComplete);
        Assert.Equal(before, DataManager.Hammer.Value + Spent(manager));
        // The next diorama fades in once the finished one has been admired.
        Assert.True(player.Until(() => manager.GetBaseName() == "Airstrip" && !manager.IsCompleting));

        player.Click("Tab_play");
        Win();
        var bonus = (int)(
            (manager._baseSOs[0].bonusXP + manager._baseSOs[1].bonusXP) * GameManager.Instance!.pointsLevel
        );
        Assert.True(bonus > 0, $"points {GameManager.Instance!.pointsLevel}, level {DataManager.Level.Value}");
        panel = SceneManager.FindFirst<WinPanel>()!;
        Assert.True(panel._baseBonus.ActiveInHierarchy);
        Assert.Equal(
            (3 * bonus).ToString(System.Globalization.CultureInfo.InvariantCulture) + "<sprite=0>",
            panel._textBaseBonus.Text
        );
        // The tag draws an icon of ours, rather than a blank that pushes the amount out of line with the others.
        var sprite = panel
            ._textBaseBonus.Layout.Lines.SelectMany(line => line.Pieces)
            .Single(piece => piece.Sprite is not null)
            .Sprite!;
        Assert.True(Engine.UI.Icons.Contains(sprite), $"No icon is named {sprite}.");
    }

    [Fact]
    public void What_is_built_stays_after_a_restart_and_after_a_kill_in_the_middle_of_building()
    {
        StartWithoutTutorial("default");
        player.WaitFor("StartMission");
        DataManager.Level.Value = 3;
        DataManager.Hammer.Value = 900;
        SceneManager.Load("Menu");
        player.Wait(0.3f);
        player.WaitFor("StartMission");
        player.Click("Tab_base");
        player.WaitFor("BuildButton");
        HoldUntil(() => DataManager.Hammer.Value < 500, 10);
        var built = Base().Records[0];
        var (piece, used, hammers) = (built.currentBaseIndex, built.usedHammer, DataManager.Hammer.Value);
        Assert.True(piece > 0 || used > 0);

        Runtime.Reset();
        Start("default");
        player.WaitFor("StartMission");
        player.Click("Tab_base");
        player.WaitFor("BuildButton");
        var again = Base().Records[0];
        Assert.Equal((piece, used, hammers), (again.currentBaseIndex, again.usedHammer, DataManager.Hammer.Value));

        // Killed while the button is held: what is on disk after any step adds up to the hammers there were.
        var start = DataManager.Hammer.Value + Spent(Base());
        player.Hover("BuildButton");
        Pellucor.Engine.Input.Pointer.Press();
        player.Wait(0.7f);
        using var copy = CopyOfDisk();
        Pellucor.Engine.Input.Pointer.Release();
        player.Wait(0.5f);
        KilledAt(copy);
        Start("default");
        player.WaitFor("StartMission");
        player.Click("Tab_base");
        player.WaitFor("BuildButton");
        Assert.Equal(start, DataManager.Hammer.Value + Spent(Base()));
    }

    /// <summary>The hammers that the stored records of the dioramas hold.</summary>
    private static int Spent(BaseManager manager)
    {
        var spent = 0;
        for (var i = 0; i < manager.Records.Count; i++)
        {
            var record = manager.Records[i];
            var costs = manager._baseSOs[i].hammer;
            spent += costs.Take(record.currentBaseIndex).Sum() + (record.IsComplete ? 0 : record.usedHammer);
            if (record.IsComplete)
                spent += costs[^1];
        }
        return spent;
    }
}
