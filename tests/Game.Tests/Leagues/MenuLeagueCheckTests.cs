/*
 * Checks when the menu's league check really runs. The test puts a LeaguesDebug and a
 * GameMainManager with the same ladder into the menu scene, steps once so that the manager can
 * bind its handler, and calls CheckLeague; the log line and the stored start time tell whether the
 * check went through.
 */
using Pellucor.Game.Foundation;
using Pellucor.Game.Leagues;
using Pellucor.Game.Menus;

namespace Pellucor.Game.Tests.Leagues;

/// <summary>The menu's league check: on with the leagues, from their level on, and bound to the debug hook.</summary>
public sealed class MenuLeagueCheckTests : GameTest
{
    /// <summary>
    /// The unlock level is 4, so level 3 is one short and level 4 just enough; level 9 with the
    /// leagues off shows that the switch decides first.
    /// </summary>
    [Theory]
    [InlineData(false, 9, false)]
    [InlineData(true, 3, false)]
    [InlineData(true, 4, true)]
    public void The_check_runs_only_with_the_leagues_on_and_reached(bool on, int level, bool checks)
    {
        ShippedAssets.Load();
        RemoteConfigLoader.LeagueConfig.IsEnabled = on;
        RemoteConfigLoader.LeagueConfig.unlockLevel = 4;
        DataManager.Level.Value = level;
        var ladder = DataAssets.Get<LeaguesManager>("ladder");
        var scene = SceneManager.Open("Menu");
        var debug = scene.Add(new SceneObject("LeaguesDebug")).Add(new LeaguesDebug { leaguesManager = ladder });
        scene
            .Add(new SceneObject("Manager"))
            .Add(
                new GameMainManager
                {
                    _events = new KXEvents(),
                    _leaguesManager = ladder,
                    _leaguesDebug = debug,
                }
            );
        Runtime.Step();

        debug.CheckLeague();

        Assert.Equal(checks, Log.Heard(LogLevel.Info, "Checking Leagues..."));
        Assert.Equal(checks, Preferences.HasKey(LeaguesManager.START_TIME));
        // The hook is bound whenever the leagues are on, even at level 3, where the check itself
        // then does nothing.
        Assert.Equal(on, debug.OnCheckLeague is not null);
    }
}
