using System.Collections;
using Pellucor.Game.Aircraft;
using Pellucor.Game.Enemies;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Battle;

/// <summary>
/// The state of one level: counts the targets that the player must destroy, pays every kill, decides the win and the
/// loss, and opens the level-end panels through <see cref="UIEvents"/>.
/// </summary>
#pragma warning disable CA1051, CA1002, CA1707, IDE1006 // Fields under the names that every neighbour reads.
public sealed partial class GameManager : SingletonMB<GameManager>
{
    private const float WinPanelDelay = 0.5f;
    private const float OutOfAmmoDelay = 3;

    /// <summary>Raised by <see cref="StartGame"/>; the booster manager listens.</summary>
    public static event Action? OnGameStarted;

    // A restarted runtime forgets the listeners of the last, whose booster managers would otherwise arm a level too.
    static GameManager() => Runtime.OnReset(() => OnGameStarted = null);

    public Dictionary<TargetType, int> killsCounter = [];
    public SceneObject? gameUI;
    public Camera? cam;
    public SceneLoader? sceneLoader;

    /// <summary>The home base, whose dioramas add their share to a won level's experience.</summary>
    public Base.BaseManager? baseManager;
    public int level;
    public SceneObject? activeRocket;
    public bool gameRunning = true;
    public int pointsLevel;
    public int hammerLevel;
    public int hammerLevelTotal;
    public int xpLevelTotal;
    public int addedTunguska;
    public int coinsLevel;
    public int shotsFired;
    public int shotsAvailable = 99;
    public int shotsAvailableStart;
    public int targetsHit;
    public int targetsAll;
    public int mainTargetsAll;
    public int mainTargetHit;
    public int friendlyUnitsAll;
    public int friendlyUnitsHit;
    public List<DemolitionEvent> TargetDemolitionEvents = [];
    public List<DemolitionEvent> AliveTargets = [];
    public List<DemolitionEvent> AllTargets = [];
    public List<Target> TargetsIndicator = [];
    public Label? targetsCountText;
    public Label? shotsAvailableText;
    public HealthManager? healthManager;
    public WeaponManager? weaponManger;
    public ReleaseKamikaze? releaseKamikaze;
    public bool enableMissionCompleteSound = true;
    public FeedbackPlayer? missionCompleteSound;
    public bool missionCompleteSoundPlayed;
    public FeedbackPlayer? voiceKillFeedback;
    public Transform? autoLocketTargetTransform;
    public int NumberBoosterShotInLevel;
    public MissionDataManager.MissionMode currentMissionMode;

    /// <summary>The level's auto-difficulty settings; the one in the scene when none was set.</summary>
    public Enemies.Vehicles.AutoDifficulty? autoDifficulty;

    private float _rouletteBoosterExpMultiplier = 1;
    private float _rouletteBoosterCoinsMultiplier = 1;

    /// <summary>Set once every main target of a level in play was hit; an empty magazine no longer loses it then.</summary>
    private bool won;

    /// <summary>Set when the continue screen was opened: a level ends once, whoever asks again.</summary>
    private bool continueShown;

    /// <summary>
    /// Whether a lesson decides when the level ends (the tutorial level): its targets still pay, but hitting them all
    /// opens nothing by itself.
    /// </summary>
    public bool levelEndedByLesson;

    public float RouletteBoosterExpMultiplier => _rouletteBoosterExpMultiplier;

    public float RouletteBoosterCoinsMultiplier => _rouletteBoosterCoinsMultiplier;

    /// <summary>Whether the level has been won, also while it goes on after the win.</summary>
    public bool IsWon => won;

    private static bool AllEnemiesAreMain =>
        DataManager.Level.Value >= RemoteConfigLoader.DifficultyConfig.levelToStartAllEnemiesAreMain;

    private static bool InLastStand =>
        MissionDataManager.CurrentMissionMode == MissionDataManager.MissionMode.LastStand;

    protected override void OnCreate()
    {
        TargetDemolitionEvents = [];
        cam = SceneManager.FindWithTag(Tags.MainCamera)?.Get<Camera>();
        sceneLoader = Get<SceneLoader>();
        foreach (var type in Enum.GetValues<TargetType>())
            killsCounter[type] = 0;
        startTime = Time.Now;
        shotsAvailableStart = shotsAvailable;
        level = DataManager.Level.Value;
        ReadStatistics();
        InitLeagues();
    }

    protected override void OnStart()
    {
        autoDifficulty ??= SceneManager.FindFirst<Enemies.Vehicles.AutoDifficulty>(includeInactive: true);
        LastLoginTracker.RecordLoginTime();
        currentMissionMode = MissionDataManager.CurrentMissionMode;
        BindLeagueTier();
        Log.Info("SCENE open  " + Owner.Scene?.Name);
        if (SceneManager.FindByName(FirstStartMarker) is null)
        {
            SceneManager.KeepAcrossLoads(new SceneObject(FirstStartMarker));
            SetStartDate();
            if (level == 0)
                level = 1;
        }
        else
            Log.Info("NOT FIRST START");
        if ((Owner.Scene?.BuildIndex ?? 0) >= 2)
        {
            // The last level's gain is spent once another begins: a level left or lost gains nothing, so the hangar
            // must not show the old gain again, nor replay its rank-up from the rank before it.
            DataManager.PointsLevel = 0;
            LevelStartAnalytics();
            StartGame();
        }
    }

    protected override void OnApplicationQuit()
    {
        base.OnApplicationQuit();
        LastLoginTracker.RecordLoginTime();
        ResetLastStandMissionMode();
    }

    /// <summary>Puts the level in play; after a revive the hits, kills and rewards keep their values.</summary>
    public void StartGame()
    {
        Log.Info("START GAME points " + DataManager.Money.Value);
        gameUI?.SetActive(true);
        targetsHit = 0;
        gameRunning = true;
        shotsFired = 0;
        ShowShotsAvailable();
        OnGameStarted?.Invoke();
        StartRoutine(DelayedUpdateTargetsCount());
    }

    /// <summary>Counts the targets one frame later, when every target's own start has settled its flags.</summary>
    public IEnumerator DelayedUpdateTargetsCount()
    {
        yield return Wait.NextFrame;
        UpdateTargetsCount();
    }

    /// <summary>
    /// Counts the standing targets. The main total is the standing main targets plus those already hit, so that a
    /// count taken again after a revive does not turn the hits into a win.
    /// </summary>
    public void UpdateTargetsCount()
    {
        mainTargetsAll = 0;
        targetsAll = 0;
        friendlyUnitsAll = 0;
        AllTargets.Clear();
        TargetDemolitionEvents.Clear();
        AliveTargets.Clear();
        var allMain = AllEnemiesAreMain;
        foreach (var target in SceneManager.FindAll<DemolitionEvent>())
        {
            if (!target.IsActiveAndEnabled)
                continue;
            targetsAll++;
            AllTargets.Add(target);
            var bare = target.HasOnlyTransformAndDemolitionEvent();
            var isMain =
                !target.friendlyUnit
                && (target.mainTarget || (allMain && CountsAsMainKind(target.targetType) && !bare));
            if (isMain)
            {
                mainTargetsAll++;
                if (!TargetDemolitionEvents.Contains(target))
                    TargetDemolitionEvents.Add(target);
            }
            if (!target.friendlyUnit)
                AddAliveTarget(target);
            else if (target.mainTarget)
                friendlyUnitsAll++;
            Log.Info(
                allMain
                    ? $"DemolitionEvent: {target.Name}, mainTarget: {target.mainTarget}, isMainTarget: {isMain}, friendlyUnit: {target.friendlyUnit}, hasOnlyTransformAndDemolitionEvent: {bare}"
                    : $"DemolitionEvent: {target.Name}, mainTarget: {target.mainTarget}, friendlyUnit: {target.friendlyUnit}"
            );
        }
        foreach (var soldier in SceneManager.FindAll<SoldierAI>())
        {
            if (soldier.mainTarget && !soldier.friendlyUnit)
            {
                targetsAll++;
                mainTargetsAll++;
            }
            else if (soldier.mainTarget && soldier.friendlyUnit)
                friendlyUnitsAll++;
            if (currentMissionMode == MissionDataManager.MissionMode.LastStand && soldier.friendlyUnit)
                friendlyUnitsAll++;
        }
        mainTargetsAll += mainTargetHit;
        ShowTargetsLeft(mainTargetsAll);
        Log.Info(
            $"UpdateTargetsCount: targetsAll={targetsAll}, mainTargetsAll={mainTargetsAll}, TargetDemolitionEvents={TargetDemolitionEvents.Count}"
        );
    }

    /// <summary>The kinds that all-main mode makes main targets of.</summary>
    public static bool CountsAsMainKind(TargetType type) =>
        type is not (TargetType.Soldier or TargetType.None or TargetType.Boat or TargetType.Train);

    /// <summary>Redraws the counter and looks for the win and for empty magazines; called after every impact and kill.</summary>
    public void UpdateGameManager()
    {
        if (mainTargetsAll == 0 && targetsAll == 0 && mainTargetHit == 0)
        {
            Log.Error("No Target updating target count");
            UpdateTargetsCount();
        }
        ShowTargetsLeft(mainTargetsAll - mainTargetHit);

        if (!InLastStand && gameRunning && mainTargetHit >= mainTargetsAll && !levelEndedByLesson)
        {
            won = true;
            if (Preferences.GetInt("playAfterWin") == 1)
                Invoke(ShowFinishLevelButton, WinPanelDelay);
            else
            {
                gameRunning = false;
                Invoke(ShowContinuePanel, WinPanelDelay);
            }
        }

        if (!won && IsOutOfAmmo())
            Invoke(OutOfAmmoCheck, OutOfAmmoDelay, realTime: true);
    }

    /// <summary>
    /// Whether the aircraft has nothing left to fire. Without a main or secondary weapon the kamikaze launcher's count
    /// decides, and only when the level limits it.
    /// </summary>
    public bool IsOutOfAmmo()
    {
        var manager = weaponManger ?? WeaponManager.Instance;
        var main = manager?.GetWeaponData(WeaponSlot.MainWeapon);
        var secondary = manager?.GetWeaponData(WeaponSlot.SecondaryWeapon);
        if (main is null && secondary is null)
        {
            var limit = LevelSceneLogic.Instance?.GetAmmoData();
            return RemoteConfigLoader.LimitedAmmoConfig.IsEnabled
                && limit is { IsUnlimited: false }
                && releaseKamikaze is { currentAmmo: 0 };
        }
        if (main is null || secondary is null)
            return (main ?? secondary)!.IsOutOfAmmo();
        return main.IsOutOfAmmo() && secondary.IsOutOfAmmo();
    }

    // Looked at again when the wait is over: a refill, a revive or the last target down in the meantime saves the level.
    private void OutOfAmmoCheck()
    {
        if (gameRunning && !won && IsOutOfAmmo())
            GameOver(true, LooseType.AMMO);
    }

    /// <summary>Pays one kill in coins, experience and hammers.</summary>
    public void AddPointsGoalScored(int pointsGoal, string showNextPanel)
    {
        var (coins, experience, hammers) = KillReward(
            pointsGoal,
            InLastStand,
            RemoteConfigLoader.BaseConfig.IsEnabled,
            Boosters.PassiveCards.Value(BonusType.PassiveCoins) ?? 1,
            Boosters.Roulette.BoostersRouletteEffectManager.CoinsMultiplier,
            Boosters.Roulette.BoostersRouletteEffectManager.ExpMultiplier
        );
        DataManager.Add(DataManager.Money, coins);
        coinsLevel += coins;
        pointsLevel += experience;
        if (RemoteConfigLoader.BaseConfig.IsEnabled)
        {
            DataManager.Add(DataManager.Hammer, hammers);
            hammerLevel += hammers;
        }
    }

    /// <summary>
    /// The coins (a multiple of ten, at least 10), experience and hammers that a kill of the points pays; the factors
    /// are the passive coin card's and the roulette's coin and experience multipliers.
    /// </summary>
    public static (int Coins, int Experience, int Hammers) KillReward(
        int pointsGoal,
        bool lastStand,
        bool withBase,
        float cardFactor = 1,
        float coinsFactor = 1,
        float experienceFactor = 1
    )
    {
        var economy = RemoteConfigLoader.EconomyConfig;
        var points = lastStand ? pointsGoal / 3 : pointsGoal;
        var c = RoundHalfEven(cardFactor * points * economy.coinsMultiplier * coinsFactor);
        if (c < 1)
            c = 1;
        var coins = c / 10 * 10 + 10;
        var experience = RoundHalfEven(economy.pointsMultiplier * points * experienceFactor);
        var hammers = withBase ? (int)(points * 0.8f * economy.hammersMultiplier) : 0;
        return (coins, experience, hammers);
    }

    /// <summary>Closes a won level: pays its experience and opens the win panel.</summary>
    public void LevelEnded()
    {
        gameRunning = false;
        DataManager.PointsLevel = pointsLevel;
        hammerLevelTotal = 3 * hammerLevel;
        xpLevelTotal = DataManager.PointsLevel;
        if (RemoteConfigLoader.BaseConfig.IsEnabled && baseManager is not null)
        {
            xpLevelTotal += (int)(baseManager.GetBaseXPBonus() * DataManager.PointsLevel);
            DataManager.PointsLevel = xpLevelTotal;
        }
        if (Boosters.PassiveCards.Value(BonusType.PassiveXP) is { } experienceCard)
        {
            xpLevelTotal = RoundHalfEven(experienceCard * xpLevelTotal);
            DataManager.PointsLevel = xpLevelTotal;
        }
        DataManager.PointsLevel = 3 * DataManager.PointsLevel;
        DataManager.ExpAll.Value += DataManager.PointsLevel;
        AnalyticsLevelEnded(true);
        ShowWinPanel();
        if (RemoteConfigLoader.DronesConfig.enableOpenDronesWithLootboxes)
            DronesLootboxProgressManager.Instance?.OnLevelCompleted();
    }

    /// <summary>Opens the win panel and advances the saved level.</summary>
    public void ShowWinPanel()
    {
        gameRunning = false;
        if (RemoteConfigLoader.GameSettingsConfig.fsBeforeWinScreen)
            AdsRemoteConfigManager.ShowInter("beforeWinScreen", null);
        if (cam is not null)
            cam.Enabled = false;
        HideGameUIPanel();
        if (level == 0)
            level = 1;
        var league =
            RemoteConfigLoader.LeagueConfig.IsEnabled
            && DataManager.Level.Value >= RemoteConfigLoader.LeagueConfig.unlockLevel;
        UIEvents.OpenWinPanel?.Invoke(league);
        level++;
        Log.Info("level  ended new level " + level);
        DataManager.Level.Value = level;
    }

    /// <summary>Stops the level and opens the lose panel, or the Last Stand panel in that mode.</summary>
    public void GameOver(bool revive, LooseType looseType)
    {
        gameRunning = false;
        Log.Info("GAME OVER");
        AnalyticsLevelEnded(false);
        if (InLastStand)
            ShowLastStandPanel(LastStandEndReason.EnemiesReachedCheckPoint);
        else
            ShowLoosePanel(revive, looseType);
    }

    public void ShowLoosePanel(bool showReviveButton, LooseType looseType)
    {
        HideGameUIPanel();
        UIEvents.OnGameOver?.Invoke();
        UIEvents.OpenLoosePanel?.Invoke(showReviveButton, looseType);
    }

    public void ShowLastStandPanel(LastStandEndReason reason)
    {
        gameRunning = false;
        HideGameUIPanel();
        UIEvents.OpenLastStandPanel?.Invoke(reason);
    }

    public void ShowContinuePanel()
    {
        if (continueShown)
            return;
        continueShown = true;
        HideGameUIPanel();
        PlayMissionCompleteSound();
        UIEvents.OpenContinueMenu?.Invoke();
    }

    public void ShowFinishLevelButton()
    {
        PlayMissionCompleteSound();
        UIEvents.ShowFinishLevelButton?.Invoke();
    }

    /// <summary>Returns a lost level to play: full armour, weapons and launcher refilled, targets counted again.</summary>
    public void Revive()
    {
        UIEvents.OnRevive?.Invoke();
        if (healthManager is not null)
            healthManager.Revive();
        else
            StartGame();
        weaponManger?.Revive();
        releaseKamikaze?.Revive();
        winRowWithoutRV = -1;
        Preferences.SetInt("winRowWithoutRV", winRowWithoutRV);
        Preferences.Save();
    }

    /// <summary>The paid refill of the lose panel: every weapon is filled again and the level goes on.</summary>
    public void ReAmmo()
    {
        shotsAvailable = shotsAvailableStart;
        weaponManger?.Revive();
        // A switchblade's launches are its ammunition: a paid refill gives them back too.
        releaseKamikaze?.Revive();
        gameUI?.SetActive(true);
        ShowShotsAvailable();
        gameRunning = true;
        UIEvents.OnRevive?.Invoke();
    }

    public void HideGameUIPanel() => gameUI?.SetActive(false);

    public void PlayMissionCompleteSound()
    {
        if (missionCompleteSoundPlayed)
            return;
        if (
            Preferences.GetInt("killVoiceOver") != 0
            && FeedbackPlayer.AudioEnabled
            && enableMissionCompleteSound
            && missionCompleteSound is not null
        )
        {
            missionCompleteSoundPlayed = true;
            missionCompleteSound.Play(missionCompleteSound.Transform.Position);
        }
    }

    public void AddAliveTarget(DemolitionEvent target)
    {
        AliveTargets.RemoveAll(item => !item.Exists());
        AliveTargets.Add(target);
    }

    public void RemoveAliveTarget(DemolitionEvent target)
    {
        AliveTargets.RemoveAll(item => !item.Exists());
        AliveTargets.Remove(target);
    }

    public void RemoveTargetFromLists(DemolitionEvent target)
    {
        foreach (var list in new[] { AliveTargets, TargetDemolitionEvents, AllTargets })
        {
            list.RemoveAll(item => !item.Exists());
            list.Remove(target);
        }
    }

    public void AddTargetDemolitionEvent(DemolitionEvent target)
    {
        if (!TargetDemolitionEvents.Contains(target))
            TargetDemolitionEvents.Add(target);
    }

    public static bool IsLastStandMode() => InLastStand;

    public static void ResetLastStandMissionMode()
    {
        if (InLastStand)
            MissionDataManager.CurrentMissionMode = MissionDataManager.MissionMode.Regular;
    }

    public static bool IsChildOfAnotherDemolitionEvent(DemolitionEvent target) =>
        target?.Transform.Parent?.Owner.GetInParent<DemolitionEvent>(includeInactive: true) is not null;

    public void SetExpMultiplier(float value) => _rouletteBoosterExpMultiplier = value;

    public void SetCoinsMultiplier(float value) => _rouletteBoosterCoinsMultiplier = value;

    private void ShowTargetsLeft(int count)
    {
        if (targetsCountText is not null)
            targetsCountText.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private void ShowShotsAvailable()
    {
        if (shotsAvailableText is not null)
            shotsAvailableText.Text = shotsAvailable.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private static int RoundHalfEven(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}
