/*
 * Plays short sessions through the scripted player, records the clips the mixer starts and looks
 * in that record for the clip a moment should bring. The tests share one list, `heard`, and hook
 * it to `AudioMixer.Started` only once the hangar or battle they start from is up, so that the
 * sounds of getting there stay out. Clips are recognised by comparing them with what
 * `SoundCatalogue.Get` returns.
 */
using Pellucor.Content.Sounds;
using Pellucor.Dev.Player;
using Pellucor.Game.Aircraft;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Playthrough.Tests.Battle;

/// <summary>What a player hears: a purchase in the hangar, the radio's kill call-outs when the setting asks for them, the missile alarm.</summary>
public sealed class SoundPlaythroughTests : GamePlaythrough
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the record starts empty in every one.
    /// </summary>
    private readonly List<AudioClip> heard = [];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_kill_call_outs_setting_decides_whether_the_radio_calls_the_kills_and_the_mission_complete(bool on)
    {
        player.Patience = 60;
        StartWithoutTutorial("default");
        player.WaitFor("StartMission");
        player.Click("Settings");
        // The switch is clicked in the on case alone, so the off case relies on the setting
        // starting off; the preference read below confirms both.
        if (on)
            player.Click("KillVoiceToggle");
        player.Click("CloseSettings");
        Assert.Equal(on ? 1 : 0, Preferences.GetInt(Settings.KillVoiceOverKey));
        AudioMixer.Started += heard.Add;

        player.Click("StartMission");
        player.WaitFor("FireButton");
        var manager = GameManager.Instance!;
        Assert.True(player.Until(() => manager.mainTargetsAll > 0));
        player.DestroyMainTargets();
        // Either sign ends the wait, and the two seconds after it let late clips arrive before the
        // count.
        Assert.True(player.Until(() => !manager.gameRunning || manager.missionCompleteSoundPlayed));
        player.Wait(2);

        var kills = heard.Count(clip => clip == SoundCatalogue.Get(SoundNames.KillConfirmed));
        var complete = heard.Count(clip => clip == SoundCatalogue.Get(SoundNames.MissionComplete));
        if (on)
        {
            Assert.InRange(kills, 1, manager.targetsHit);
            Assert.Equal(1, complete);
        }
        else
        {
            Assert.Equal(0, kills);
            Assert.Equal(0, complete);
        }
    }

    [Fact]
    public void Starting_a_mission_from_the_hangar_the_radio_calls_it_in()
    {
        StartWithoutTutorial("default");
        player.WaitFor("StartMission");
        AudioMixer.Started += heard.Add;

        player.Click("StartMission");
        // The call has to start within this fifth of a second, well before the battle's controls
        // are awaited.
        player.Wait(0.2f);

        Assert.Contains(SoundCatalogue.Get(SoundNames.MissionStart), heard);
        player.WaitFor("FireButton");
    }

    [Fact]
    public void Buying_an_upgrade_in_the_hangar_rings_the_purchase_and_silent_with_sound_off()
    {
        Start("default");
        player.WaitFor("StartMission");
        // A player back from the first mission, when the upgrade rows open.
        DataManager.Level.Value = 2;
        SceneManager.Load("Menu");
        player.Wait(0.3f);
        player.WaitFor("StartMission");
        player.Wait(0.8f);
        AudioMixer.Started += heard.Add;
        var armour = DroneManager.Instance!.CurrentSelectedDrone!.IncrementalDroneArmor;
        var buy = SoundCatalogue.Get(SoundNames.Buy);
        // The first purchase leaves nine times its own price, which has to cover the second one
        // below.
        DataManager.Money.Value = 10 * armour.GetNextLevelCost();

        player.Click("ArmourUpgrade");
        Assert.Equal(1, armour.LevelsBought);
        Assert.Contains(buy, heard);

        heard.Clear();
        player.Click("Settings");
        player.Click("SoundToggle");
        player.Click("CloseSettings");
        player.Click("ArmourUpgrade");
        // The second level proves that the purchase went through, so the silence is not that of a
        // refused click.
        Assert.Equal(2, armour.LevelsBought);
        Assert.DoesNotContain(buy, heard);
    }

    [Fact]
    public void A_missile_fired_at_the_aircraft_sounds_the_alarm()
    {
        player.Patience = 120;
        Start("default");
        player.WaitFor("StartMission");
        DataManager.Level.Value = 6;
        Preferences.SetInt(Game.Tutorial.SAMTutorialController.PlayedKey, 1);
        player.Click("StartMission");
        player.WaitFor("LevelSettings");
        Assert.True(player.Until(() => GameManager.Instance is { mainTargetsAll: > 0 }));
        AudioMixer.Started += heard.Add;
        var alarm = SoundCatalogue.Get(SoundNames.MissileIncoming);
        var warning = SceneManager.FindFirst<Game.Battle.Hud.SamIncomingWarning>(includeInactive: true)!;
        // Without this check an alarm already sounding would satisfy the wait that follows the
        // shot.
        Assert.DoesNotContain(alarm, heard);

        // A shot gives the sites their reason to fire; then the player holds still and listens.
        player.Press(Key.Space);
        Assert.True(player.Until(() => heard.Contains(alarm)));
        Assert.True(warning.WarningObject.ActiveInHierarchy);
    }
}
