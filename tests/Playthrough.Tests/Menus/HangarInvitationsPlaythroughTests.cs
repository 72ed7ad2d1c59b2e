/*
 * Drives the hangar, its settings and the debug menu by widget name, then checks both what is on
 * screen and the game state behind it. Each test starts a game and waits for StartMission before
 * it touches a manager or a stored value. Debug steps set DebugAllowed before pressing F1, and
 * ScrollTo brings a widget within reach before it is clicked. The aircraft test also restarts the
 * runtime, to show that a badge once cleared stays cleared.
 */
using Pellucor.Dev.Player;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;
using Pellucor.Game.Progression;
using Pellucor.Game.Screens.Chests;
using Pellucor.Publisher;

namespace Pellucor.Playthrough.Tests.Menus;

/// <summary>
/// A player told of a new aircraft on the hangar's next arrow, who shares the game from the settings, and a developer
/// who works the progress page of the debug menu.
/// </summary>
public sealed class HangarInvitationsPlaythroughTests : GamePlaythrough
{
    /// <summary>
    /// Looked up afresh on each read, so a loop can watch it change; a missing badge and a hidden
    /// one both give false.
    /// </summary>
    private static bool Tagged => SceneManager.FindByName("NewDroneBadge") is { ActiveInHierarchy: true };

    [Fact]
    public void A_rank_won_in_a_mission_tags_the_next_arrow_until_the_new_aircraft_was_on_display_also_after_a_restart()
    {
        StartWithoutTutorial("default");
        player.WaitFor("StartMission");
        Assert.False(Tagged);

        // The debug page wins the mission at once, with points enough for many ranks.
        player.Click("StartMission");
        player.WaitFor("LevelSettings");
        Assert.True(player.Until(() => GameManager.Instance is { gameRunning: true }));
        PublisherSdk.DebugAllowed = true;
        player.Press(Key.F1);
        player.Click("Debug Game Progress");
        ScrollTo("DebugWinlevel");
        player.Click("DebugWinlevel");
        player.Click("CloseDebugPage");
        player.Click("Continue", within: "ContinueScreen");
        player.WaitFor("WinPanel");
        player.Click("Continue", within: "WinPanel");
        // The ranks won bring the first chest, opened before the hangar.
        Assert.True(player.Until(() => SceneManager.FindFirst<ChestOpeningView>() is { IsOpening: true }));
        player.CollectChests();
        player.WaitFor("StartMission");
        Assert.True(RanksSystem.Instance!.GetPlayerRank() > 3);
        Assert.True(Tagged);

        var roster = DroneManager.Instance!;
        // The last unlocked aircraft in roster order is the one that the arrow has to lead to.
        var newest = roster.GetDroneList().Last(drone => drone.IsUnlocked());
        // One click per roster entry at most, so a badge that never clears fails the assertion
        // below instead of looping forever.
        for (var step = 0; step < roster.GetDroneList().Count && Tagged; step++)
            player.Click("NextDrone");
        Assert.False(Tagged);
        // Shows that the badge went out on the newest aircraft itself and not on one passed along
        // the way.
        Assert.Same(newest, UIDronesHandler.CurrentMenuVisibleDrone);
        player.Click("PreviousDrone");
        Assert.False(Tagged);

        Runtime.Reset();
        StartWithoutTutorial("default");
        player.WaitFor("StartMission");
        Assert.False(Tagged);
    }

    [Fact]
    public void Sharing_from_the_settings_copies_the_store_page_and_pays_five_hundred_coins_once_and_its_links_open_the_browser()
    {
        StartWithoutTutorial("default");
        player.WaitFor("StartMission");
        var copied = new List<string>();
        // Both delegates are replaced by recorders, so the test reads what would be copied or
        // opened; returning true reports the page as opened.
        Links.Clipboard = copied.Add;
        var opened = new List<string>();
        Links.Browser = uri =>
        {
            opened.Add(uri.AbsoluteUri);
            return true;
        };
        var coins = DataManager.Money.Value;

        player.Click("Settings");
        player.Click("ShareGame");
        Assert.Equal(coins + 500, DataManager.Money.Value);
        Assert.Equal(["Try this game! " + PublisherSdk.Settings.ShareLink], copied);
        Assert.False(ScriptedPlayer.CanClick("ShareGame"));
        player.Click("Community");
        player.Click("RateLink");
        Assert.Equal([PublisherSdk.Settings.CommunityLink, PublisherSdk.Settings.ShareLink], opened);

        player.Click("CloseSettings");
        player.Click("Settings");
        // Reopening the settings must not offer the reward a second time.
        Assert.False(ScriptedPlayer.CanClick("ShareGame"));
        Assert.Equal(coins + 500, DataManager.Money.Value);
    }

    [Fact]
    public void The_progress_page_sets_the_rank_by_typing_and_its_reset_takes_the_player_back_to_a_fresh_start()
    {
        StartWithoutTutorial("default");
        player.WaitFor("StartMission");
        // A balance other than zero, so that the reset to 0 coins further down proves something.
        DataManager.Money.Value = 900;
        PublisherSdk.DebugAllowed = true;
        player.Press(Key.F1);
        player.Click("Debug Game Progress");

        ScrollTo("SetUpdatetheRank");
        player.Click("FieldUpdatetheRank");
        // Typing adds to what the field holds: without this key a field reading 1 would become 16.
        player.Press(Key.Backspace);
        player.Type("6");
        player.Click("SetUpdatetheRank");
        Assert.Equal(6, RanksSystem.Instance!.GetPlayerRank());
        Assert.Equal("6", SceneManager.FindByName("FieldUpdatetheRank")!.Get<TextInput>()!.Value);

        ScrollTo("DebugResetAllData");
        player.Click("DebugResetAllData");
        Assert.Equal(
            (1, 0, 1),
            (RanksSystem.Instance.GetPlayerRank(), DataManager.Money.Value, DataManager.Level.Value)
        );
        Assert.Equal(2, DroneManager.Instance!.LastDroneLevelShown.Value);
    }

    /// <summary>Turns the wheel over the debug page until the widget shows.</summary>
    private void ScrollTo(string name)
    {
        // The wheel turns what lies under the pointer, hence the hover first. Scrolling goes one
        // way only, so widgets must be sought in page order. After 30 notches it gives up silently
        // and leaves the failure to the caller's click.
        player.Hover("DebugPageScroll");
        for (var notch = 0; notch < 30 && !ScriptedPlayer.CanClick(name); notch++)
            player.Scroll(-1);
    }
}
