/*
 * Checks small, separate pieces of the game: the last login time, the text at the start of a
 * level, ammunition limits, the stored mission mode and the boot progress bar. Many of them are
 * pure functions and are tested by tables of input and result. The rest read static state such as
 * the clock, the localizer, the preferences or the remote configuration, which each test sets
 * before the call it checks.
 */
using Pellucor.Game.Foundation;
using static Pellucor.Game.Foundation.LevelStartingText;
using static Pellucor.Game.Foundation.LevelStartingText.StartText;

namespace Pellucor.Game.Tests.Foundation;

public sealed class SmallPartsTests : GameTest
{
    [Fact]
    public void The_last_login_is_kept_in_invariant_form_and_read_back()
    {
        var now = new DateTimeOffset(2026, 3, 4, 5, 6, 7, TimeSpan.Zero);
        // A clock under the test's control makes the recorded time and the one compared below the
        // same.
        Clock.Provider = new ManualClock(now);

        LastLoginTracker.RecordLoginTime();

        Assert.Equal(Clock.Now.DateTime, LastLoginTracker.GetLastLoginTime());
        // Text that is no date gives DateTime.MinValue instead of an exception.
        Preferences.SetString(LastLoginTracker.LAST_LOGIN_TIME_KEY, "yesterday-ish");
        Assert.Equal(DateTime.MinValue, LastLoginTracker.GetLastLoginTime());
    }

    /// <summary>
    /// A value outside the enum, such as 99, reads as empty text, just like NONE.
    /// </summary>
    [Theory]
    [InlineData(DEFEND_THE_CAPTURED_AIRPORT, "DEFEND THE CAPTURED AIRPORT!")]
    [InlineData(FIND_DESTROY_ENEMY_SNIPER, "FIND AND DESTROY ENEMY SNIPER!")]
    [InlineData(NONE, "")]
    [InlineData((StartText)99, "")]
    public void Start_texts_read_in_english(StartText text, string expected) =>
        Assert.Equal(expected, ToReadableValue(text));

    [Fact]
    public void A_translated_start_text_shows_only_while_localization_is_on()
    {
        // Only one key has a translation. The null for the others makes the localized
        // DEFEND_OUTPOST below fall back to its English text.
        Localizer.Lookup = key => key == "MissionStartText_DESTROY_ENEMY_TANKS" ? "PANZER ZERSTÖREN!" : null;

        Assert.Equal("PANZER ZERSTÖREN!", LevelSceneLogic.StartTextOf(DESTROY_ENEMY_TANKS, localized: true));
        Assert.Equal("DESTROY ENEMY TANKS!", LevelSceneLogic.StartTextOf(DESTROY_ENEMY_TANKS, localized: false));
        Assert.Equal("DEFEND OUTPOST!", LevelSceneLogic.StartTextOf(DEFEND_OUTPOST, localized: true));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_start_text_goes_when_the_level_ends_and_stays_gone(bool won)
    {
        var scene = SceneManager.Open("Level");
        var title = scene.Add(new SceneObject("Title"));
        var reveal = title.Add(new TextReveal { Label = title.Add(new Label()) });
        var logic = scene.Add(new SceneObject("Logic")).Add(new LevelSceneLogic { MissionStartTextFeedback = reveal });
        // The text must show first, or the empty text checked after the end of the level would
        // prove nothing.
        logic.UpdateStartText(DESTROY_ENEMY_TANKS);
        Assert.Equal("DESTROY ENEMY TANKS!", reveal.Text);

        if (won)
            UIEvents.OpenWinPanel?.Invoke(false);
        else
            UIEvents.OpenLoosePanel?.Invoke(true, LooseType.ARMOR);
        Assert.Equal("", reveal.Text);
        // A language switch that refreshes the text does not bring it back over the end panels.
        logic.UpdateStartText(DESTROY_ENEMY_TANKS);
        Assert.Equal("", reveal.Text);
    }

    [Fact]
    public void Ammunition_limits_follow_the_hard_switch_and_an_unknown_weapon_is_unlimited()
    {
        var limit = new WeaponAmmoLimitData
        {
            amount = 8,
            amountHard = 5,
            IsUnlimited = false,
        };
        // The same record answers 8 or 5 depending on the switch at the time of the call, so the
        // limit is not fixed when the record is made.
        Assert.Equal(8, limit.GetAmount());
        RemoteConfigLoader.LimitedAmmoConfig.IsHard = true;
        Assert.Equal(5, limit.GetAmount());

        var logic = SceneManager.Open("Level").Add(new SceneObject("Logic")).Add(new LevelSceneLogic());
        // No limit is set up for this weapon, so the level answers with an unlimited record. Each
        // call makes a new one, so a change to one answer does not show in the next.
        var first = logic.GetAmmoData(new Marker());
        Assert.True(first.IsUnlimited);
        Assert.NotSame(first, logic.GetAmmoData(new Marker()));
    }

    /// <summary>
    /// The base class empties the preferences before each test, so these values are the defaults
    /// and not something stored.
    /// </summary>
    [Fact]
    public void The_game_mode_store_reads_its_defaults_on_a_fresh_install()
    {
        Assert.Equal(MissionDataManager.MissionMode.Regular, MissionDataManager.CurrentMissionMode);
        Assert.Equal(MissionDataManager.FrontlineMissionType.Normal, MissionDataManager.CurrentFrontlineMissionType);
        Assert.Equal(MissionDifficulty.Normal, MissionDifficultyManager.GetCurrentMissionDifficulty());
    }

    /// <summary>
    /// A difficulty other than Normal decides the type by itself: Attack on Hard gives Hard, and
    /// the undefined difficulty 5 gives ExtraHard. Only on Normal does the kind count, and an
    /// unknown kind such as 9 then gives Normal.
    /// </summary>
    [Theory]
    [InlineData(MapMissionKind.Sea, MissionDifficulty.Normal, MissionDataManager.FrontlineMissionType.Sea)]
    [InlineData((MapMissionKind)9, MissionDifficulty.Normal, MissionDataManager.FrontlineMissionType.Normal)]
    [InlineData(MapMissionKind.Attack, MissionDifficulty.Hard, MissionDataManager.FrontlineMissionType.Hard)]
    [InlineData(MapMissionKind.Defend, (MissionDifficulty)5, MissionDataManager.FrontlineMissionType.ExtraHard)]
    public void A_map_mission_translates_to_a_front_line_type(
        MapMissionKind kind,
        MissionDifficulty difficulty,
        MissionDataManager.FrontlineMissionType expected
    ) => Assert.Equal(expected, MissionDataManager.ToFrontlineMissionType(kind, difficulty));

    /// <summary>
    /// In QUORREL the bar grows with time and stops at 0.3: 4 s give 0.09, while growth at that
    /// rate would reach 0.45 after 20 s. TAMSIC shows 0.3 from its first moment, so the bar does
    /// not jump back between the two. In SCENE the advancement of the load counts, and COMPLETE
    /// fills the bar whatever the other values are.
    /// </summary>
    [Theory]
    [InlineData(LoadingState.QUORREL, 4f, 0f, 0.09f)]
    [InlineData(LoadingState.QUORREL, 20f, 0f, 0.3f)]
    [InlineData(LoadingState.TAMSIC, 0f, 0f, 0.3f)]
    [InlineData(LoadingState.SCENE, 0f, 0.9f, 0.744f)]
    [InlineData(LoadingState.COMPLETE, 0f, 0f, 1f)]
    public void The_boot_bar_follows_its_state(LoadingState state, float seconds, float advancement, float expected) =>
        Assert.Equal(expected, GameLoader.BarValue(state, seconds, 4, advancement), 3);

    /// <summary>
    /// A weapon key that no ammunition limit mentions.
    /// </summary>
    private sealed class Marker : DataAsset;
}
