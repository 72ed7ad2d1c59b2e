/*
 * Follows one stat's popup from opening to closing, checking what it shows against the upgrade
 * track of the aircraft visible in the menu. Two levels are bought, one by click and one by the
 * Enter key, so the starting level and the first cost are read beforehand as the base for later
 * checks. Labels are read through the Text helper, which can narrow its search to one panel.
 */
using Pellucor.Dev.Player;
using Pellucor.Engine.Input;
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;
using Pellucor.Game.Progression;

namespace Pellucor.Playthrough.Tests.Progression;

/// <summary>A player opens a stat's popup from its row in the hangar, buys a level there and closes it again.</summary>
public sealed class StatPopupPlaythroughTests : GamePlaythrough
{
    [Fact]
    public void The_info_button_of_a_stat_opens_its_popup_which_sells_the_next_level_and_closes_with_escape()
    {
        StartWithoutTutorial("default");
        player.WaitFor("StartMission");
        DataManager.Level.Value = 5;
        DataManager.Money.Value = 5000;
        // Loading the menu again builds the hangar with the new level and coins already in place;
        // the track is fetched only afterwards, from the aircraft this new menu shows.
        SceneManager.Load("Menu");
        player.Wait(0.3f);
        player.WaitFor("StartMission");
        player.Wait(0.8f);
        var track = UIDronesHandler.CurrentMenuVisibleDrone!.IncrementalWeaponPower;
        var level = track.CurrentLevel;
        Assert.False(ScriptedPlayer.CanClick("UpgradeInPopup"));

        player.Click("PowerInfo");
        player.WaitFor("UpgradeInPopup");
        // The popup springs open.
        player.Wait(0.5f);
        Assert.Equal("Power", Text("StatTitle"));
        Assert.Equal("Bigger warheads: wider blasts.", Text("StatDescription"));
        Assert.Equal(
            "IncrementalBuy_Power",
            SceneManager.FindByName("StatTitle")!.Get<DynamicLangText>()!.GeneratedKey
        );
        // Read before buying, because the purchase moves the track on to another level with its
        // own cost.
        var cost = track.GetNextLevelCost();
        Assert.Equal(cost.ToString(System.Globalization.CultureInfo.InvariantCulture), Text("Amount", "UpgradeInfo"));
        // The hangar's start button lies under the popup and cannot be reached.
        Assert.False(ScriptedPlayer.CanClick("StartMission"));

        player.Click("UpgradeInPopup");
        Assert.Equal(level + 1, track.CurrentLevel);
        Assert.Equal(5000 - cost, DataManager.Money.Value);
        // Next is always one above the level held: starting from 0, the purchase makes it 1 and
        // the label reads 2.
        Assert.Equal(
            (level + 2).ToString(System.Globalization.CultureInfo.InvariantCulture),
            Text("Next", "UpgradeInfo")
        );

        // Enter works the popup's own main button, not the start button under it.
        player.Press(Key.Enter);
        player.Wait(0.2f);
        Assert.Equal(level + 2, track.CurrentLevel);
        // Still being in the menu proves that the key press did not start a mission.
        Assert.Equal("Menu", SceneManager.Active.Name);

        player.Press(Key.Escape);
        player.Wait(0.3f);
        Assert.False(ScriptedPlayer.CanClick("UpgradeInPopup"));
        Assert.True(ScriptedPlayer.CanClick("StartMission"));
        Assert.Null(IncrementalPopup.Instance!.GetLinkedIncremental());
    }

    /// <summary>
    /// Without a panel the name is looked up in the whole scene. With one, only objects carrying a
    /// label count, inactive ones included, and the first match wins; a panel that is not found
    /// falls back to the whole scene.
    /// </summary>
    private static string Text(string name, string? within = null)
    {
        var root = within is null ? null : SceneManager.FindByName(within);
        var found = root is null
            ? SceneManager.FindByName(name)
            : root.GetAllInChildren<Label>(includeInactive: true).First(label => label.Owner.Name == name).Owner;
        return found!.Get<Label>()!.Text;
    }
}
