/*
 * Records the navigation events that GameMainManager raises as it starts, and compares them with
 * the expected text. Start sets the level and the first tab, puts a Spy on the same bus, adds the
 * manager and runs one step. The Spy appends to the list held by the test class, so the assertions
 * can check both content and order.
 */
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;

namespace Pellucor.Game.Tests.Menus;

public sealed class GameMainManagerTests : GameTest
{
    private readonly KXEvents bus = new();
    private readonly List<string> sent = [];

    private sealed class Spy : KXEventHandler
    {
        public required List<string> Sent { get; init; }

        public override void OnEventRaised(KXEvent raised, string parameter) =>
            Sent.Add(raised.action + " " + parameter);
    }

    public GameMainManagerTests()
    {
        // The looked-up values are discarded; the four names are touched before the group is
        // handed to the Spy.
        foreach (var action in new[] { "MOVE", "SET", "SET_DATA", "SHOW" })
            _ = bus.Group("NAV")[action];
    }

    private void Start(int level, string tab = "play")
    {
        // Level and tab must be in place before the step below, in which the manager reads them.
        DataManager.Level.Value = level;
        DataManager.initialNAVID = tab;
        var scene = SceneManager.Open("Menu");
        scene
            .Add(new SceneObject("Spy"))
            .Add(
                new Spy
                {
                    _events = bus,
                    Sent = sent,
                    _eventGroupHandlerObjects = [bus.Group("NAV")],
                }
            );
        scene.Add(new SceneObject("Manager")).Add(new GameMainManager { _events = bus });
        Runtime.Step();
    }

    [Fact]
    public void At_level_1_only_the_boosters_and_shop_data_are_sent_and_the_bar_shows_on_play()
    {
        Start(1);
        Assert.Equal(
            [
                "SET_DATA notification|boosters|false",
                "SET_DATA notification|shop|false",
                "SET_DATA lock|boosters|true",
                "SET_DATA lockString|boosters|Rank 7",
                "SHOW true",
                "SET play",
            ],
            sent
        );
        // The fallback of -1 tells a stored 0 from a missing entry.
        Assert.Equal(0, Preferences.GetInt("attemptCurrentLevel", -1));
        Assert.Equal(MissionDataManager.MissionMode.Regular, MissionDataManager.CurrentMissionMode);
    }

    /// <summary>
    /// The lock opens above the configured level: with 5 set, level 5 is still locked and level 6
    /// is not. The lock text is sent in both cases.
    /// </summary>
    [Theory]
    [InlineData(5, "true")]
    [InlineData(6, "false")]
    public void The_base_unlocks_one_level_after_its_unlock_level(int level, string locked)
    {
        RemoteConfigLoader.BaseConfig.unlockLevel = 5;
        Start(level, "base");
        Assert.Contains("SET_DATA lock|base|" + locked, sent);
        Assert.Contains("SET_DATA lockString|base|LEVEL 5", sent);
        Assert.Equal("MOVE base", sent[^1]);
    }
}
