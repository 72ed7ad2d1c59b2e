using System.Globalization;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Screens.LevelEnd;

/// <summary>
/// The screen after a completed level: the headline, the level's kills, its coins topped up to three times what the
/// battle paid and flown to the wallet, the hammer bonus with the base on, and the way on to the base, the map or the
/// hangar. It opens on <see cref="UIEvents.OpenWinPanel"/>, after a won level or a skip from the lose panel.
/// </summary>
public sealed class WinPanel : Component
{
    public const string MissionStatusKey = "MissionStatus";
    public const string AttemptKey = "attemptCurrentLevel";
    private const float HammerShare = 0.8f;
    private const float FlightDelaySeconds = 0.8f;

    public required Label pointsLevelTextWinPanel { get; init; }

    public required Label _textNext { get; init; }

    public required SceneObject _rewardHammerUI { get; init; }

    public Label? _textHammerAmount { get; init; }

    public required SceneObject _baseBonus { get; init; }

    public required Label _textBaseBonus { get; init; }

    public Label? _victoryText { get; init; }

    public DynamicLangText? _dynamicVictoryText { get; init; }

    public required Label _textRewardHammer { get; init; }

    /// <summary>The experience of the level as its end grants it; the line hides when nothing was granted.</summary>
    public Label? _textRewardXP { get; init; }

    public SceneObject? _rewardXPUI { get; init; }

    public required Rect _rewardsInfoHolder { get; init; }

    public required VictoryAnimation victoryAnimation { get; init; }

    /// <summary>The wallet's balance on the panel, where the level's coins land; optional.</summary>
    public Engine.UI.Counter? walletCounter { get; init; }

    /// <summary>Where the flying coins leave from and land.</summary>
    public Rect? coinsOrigin { get; init; }

    public Rect? coinsDestination { get; init; }

    public string localizationPlacement { get; init; } = "VictoryPanel";

    /// <summary>The league variant: its ranking list, header, reward table and single reward amounts.</summary>
    public Leagues.LeagueRankView? _leagueRankView { get; init; }

    public Leagues.LeagueTooltip? _leagueTooltip { get; init; }

    public Leagues.LeaguePanel? _leaguePanel { get; init; }

    public Label? _textRewardCoin { get; init; }

    public Label? _textRewardBaseXP { get; init; }

    /// <summary>What grows in once the climb has landed: the continue button; the label alone when unset.</summary>
    public Rect? _nextHolder { get; init; }

    public bool IsNextBase { get; private set; }

    /// <summary>The level that the panel was opened for; 0 before it opened.</summary>
    public int CompletedLevel { get; private set; }

    private bool leaving;

    protected override void OnCreate()
    {
        UIEvents.OpenWinPanel += OpenWinPanel;
        UIEvents.OpenAdsPreviewPopup += ForceHide;
        RemoteConfigLoader.OnInitCompleted += UpdateVictoryText;
        LocalizationManager.OnLanguageSwitched += UpdateVictoryText;
        Owner.SetActive(false);
        _leagueTooltip?.Owner.SetActive(false);
    }

    protected override void OnDestroy()
    {
        UIEvents.OpenWinPanel -= OpenWinPanel;
        UIEvents.OpenAdsPreviewPopup -= ForceHide;
        RemoteConfigLoader.OnInitCompleted -= UpdateVictoryText;
        LocalizationManager.OnLanguageSwitched -= UpdateVictoryText;
    }

    /// <summary>Whether the league variant answers for the stored level.</summary>
    public static bool IsLeagueLevel() =>
        RemoteConfigLoader.LeagueConfig.IsEnabled
        && DataManager.Level.Value >= RemoteConfigLoader.LeagueConfig.unlockLevel;

    public void OpenWinPanel(bool IsLeague)
    {
        var type = Owner.Get<UIPanel>()?.PanelType;
        if (type == PanelTypes.WinPanel)
        {
            // The regular panel also answers the league flag in a level that holds no league panel.
            if (IsLeague && HasLeaguePanel())
                return;
            Owner.SetActive(true);
        }
        else if (type == PanelTypes.WinPanelWithLeague)
        {
            if (!IsLeague)
                return;
            Owner.SetActive(true);
        }
        CompletedLevel = DataManager.Level.Value;
        var game = GameManager.Instance;
        var rewards = Rewards.Of(
            game?.coinsLevel ?? 0,
            game?.pointsLevel ?? 0,
            baseXpBonus: game?.baseManager?.GetBaseXPBonus() ?? 0,
            RemoteConfigLoader.EconomyConfig.hammersMultiplier
        );
        SendAnalytics(game, rewards);
        UpdateVictoryText();
        UpdateHammer();
        if (IsLeague && type == PanelTypes.WinPanelWithLeague)
            OpenLeague(game, rewards);
        else
            OpenRegular(game, rewards);
        Preferences.SetInt(AttemptKey, 0);
    }

    public void ForceHide(Action? onClosed) => Owner.SetActive(false);

    public void UpdateVictoryText(SystemLanguage language)
    {
        Log.Info("UpdateVictoryText language " + language);
        UpdateVictoryText();
    }

    /// <summary>"LEVEL 7 COMPLETED", for the completed level, also when the language changes after the next was stored.</summary>
    public void UpdateVictoryText()
    {
        var level = CompletedLevel > 0 ? CompletedLevel : DataManager.Level.Value;
        Log.Info("UpdateVictoryText level " + level.ToString(CultureInfo.InvariantCulture));
        var headline = Headline(level);
        if (_dynamicVictoryText is not null)
            _dynamicVictoryText.SetText(headline);
        else if (_victoryText is not null)
            _victoryText.Text = headline;
    }

    public void UpdateHammer()
    {
        if (_textHammerAmount is null)
            return;
        var on = RemoteConfigLoader.BaseConfig.IsEnabled;
        _textHammerAmount.Owner.SetActive(on);
        if (on)
            _textHammerAmount.Text = DataManager.Hammer.Value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Hands out a due chest, then leaves the level for the base, the map or the hangar.</summary>
    public void OnContinueClicked()
    {
        if (leaving)
            return;
        var level = DataManager.Level.Value;
        var mapStart = RemoteConfigLoader.BaseConfig.mapStartLevel;
        Log.Info(
            string.Create(
                CultureInfo.InvariantCulture,
                $"WinPanel continue: map reached {level >= mapStart}, map start {mapStart}, level {level}"
            )
        );
        Preferences.SetInt(MissionStatusKey, 1);
        Preferences.Save();
        if (HandOutChest(level))
            return;
        leaving = true;
        var loader = SceneLoader.Instance;
        switch (NextStop(IsNextBase, level, mapStart, IsMapModeActivated()))
        {
            case Stop.Base:
                DataManager.initialNAVID = "base";
                Load(loader, map: false);
                break;
            case Stop.Map:
                Load(loader, map: true);
                break;
            case Stop.MenuKeepingTab:
                Load(loader, map: false);
                break;
            default:
                DataManager.initialNAVID = "play";
                Load(loader, map: false);
                break;
        }
    }

    /// <summary>
    /// Opens a chest that has become due, the boosters-for-gems chest first, with this continue as what follows it;
    /// the stored level restarts the regular chest's delay, so the second pass leaves the level.
    /// </summary>
    private bool HandOutChest(int level)
    {
        if (ChestsManager.Instance is not { } chests)
            return false;
        if (ChestsManager.BoostsForGemsChestAvailable() && !ChestsManager.GetBoostsForGemsChestWasShown())
        {
            ChestsManager.LastChest = level;
            Owner.SetActive(false);
            chests.OpenBoostsForGemsChest(OnContinueClicked);
            return true;
        }
        if (!ChestsManager.ChestAvailable())
            return false;
        ChestsManager.LastChest = level;
        Owner.SetActive(false);
        chests.OpenDefaultChest(OnContinueClicked);
        return true;
    }

    public static bool IsMapModeActivated() => SceneLoader.IsMapModeActivated();

    /// <summary>Where the continue leads.</summary>
    public enum Stop
    {
        Hangar,
        Base,
        Map,
        MenuKeepingTab,
    }

    public static Stop NextStop(bool isNextBase, int level, int mapStartLevel, bool mapMode) =>
        isNextBase ? Stop.Base
        : level >= mapStartLevel ? (mapMode ? Stop.Map : Stop.MenuKeepingTab)
        : Stop.Hangar;

    /// <summary>Whether the continue after this level leads to the home base: from its unlock level, every other level.</summary>
    public static bool LeadsToBase(bool baseOn, int level, int unlockLevel) =>
        baseOn && level >= unlockLevel && (level - unlockLevel) % 2 == 0;

    public string Headline(int level)
    {
        var number = level.ToString(CultureInfo.InvariantCulture);
        if (!RemoteConfigLoader.LocalizationConfig.enableLocalization)
            return $"LEVEL {number} COMPLETED";
        var first = Word("Level", "LEVEL");
        var second = Word("Complete", "COMPLETED");
        return $"{first} {number} {second}";
    }

    private string Word(string part, string fallback)
    {
        var key = localizationPlacement + "_" + part;
        var text = LocalizationManager.GetLocalizedString(key);
        if (text == key)
            text = LocalizationManager.GetLocalizedString(key, SystemLanguage.English);
        return text == key ? fallback : text;
    }

    private void OpenRegular(GameManager? game, Rewards rewards)
    {
        victoryAnimation.VictoryAnimationPlay();
        IsNextBase = LeadsToBase(
            RemoteConfigLoader.BaseConfig.IsEnabled,
            DataManager.Level.Value,
            RemoteConfigLoader.BaseConfig.unlockLevel
        );
        _textNext.Text = IsNextBase ? "GO TO BASE" : "TAP TO CONTINUE";

        var baseOn = RemoteConfigLoader.BaseConfig.IsEnabled;
        _rewardHammerUI.SetActive(baseOn);
        // The base's share of the experience shows only where there is one.
        _baseBonus.SetActive(baseOn && rewards.BaseBonus > 0);
        _textBaseBonus.Text = baseOn
            ? (3 * rewards.BaseBonus).ToString(CultureInfo.InvariantCulture) + "<sprite=0>"
            : "";

        var levelHammers = game?.hammerLevelTotal ?? 0;
        var levelCoins = rewards.Coins;
        StartRoutine(UIUtil.AddPointsSlowly(_textRewardHammer, 0, levelHammers));
        StartRoutine(UIUtil.AddPointsSlowly(pointsLevelTextWinPanel, 0, 3 * levelCoins));
        var experience = 3 * (game?.xpLevelTotal ?? 0);
        _rewardXPUI?.SetActive(experience > 0);
        if (_textRewardXP is not null && experience > 0)
            StartRoutine(UIUtil.AddPointsSlowly(_textRewardXP, 0, experience));

        Grant(rewards);
        // The balance shown includes the top-up just granted.
        UpdateHammer();
        _rewardsInfoHolder.Position = new Vector2(_rewardsInfoHolder.Position.X, 0);
        ShowCoinsLanding(3 * levelCoins);
    }

    /// <summary>
    /// The league variant: the single amounts, the same top-up as the regular panel, then the won level moves the
    /// player's place and the ranking list climbs from the old place to the new one.
    /// </summary>
    private void OpenLeague(GameManager? game, Rewards rewards)
    {
        var next = _nextHolder ?? _textNext.Owner.Get<Rect>()!;
        next.Scale = Vector2.Zero;
        victoryAnimation.VictoryAnimationPlay();
        IsNextBase = LeadsToBase(
            RemoteConfigLoader.BaseConfig.IsEnabled,
            DataManager.Level.Value,
            RemoteConfigLoader.BaseConfig.unlockLevel
        );
        _textNext.Text = IsNextBase ? "GO TO BASE" : "CONTINUE";
        var experience = game?.xpLevelTotal ?? 0;
        if (_textRewardXP is not null)
            _textRewardXP.Text = (experience - rewards.BaseBonus).ToString(CultureInfo.InvariantCulture);
        _rewardXPUI?.SetActive(experience > 0);
        if (_textRewardBaseXP is not null)
            _textRewardBaseXP.Text = rewards.BaseBonus.ToString(CultureInfo.InvariantCulture);
        _textRewardHammer.Text = rewards.HammerEstimate.ToString(CultureInfo.InvariantCulture);
        _rewardHammerUI.SetActive(RemoteConfigLoader.BaseConfig.IsEnabled);
        _baseBonus.SetActive(RemoteConfigLoader.BaseConfig.IsEnabled && rewards.BaseBonus > 0);
        if (_textRewardCoin is not null)
            _textRewardCoin.Text = rewards.Coins.ToString(CultureInfo.InvariantCulture);
        Grant(rewards);
        // The balance shown includes the top-up just granted.
        UpdateHammer();
        ShowCoinsLanding(3 * rewards.Coins);

        if (game?._leaguesManager is { } leagues && _leagueRankView is not null)
        {
            var oldRank = leagues.currentPlayerRank;
            leagues.UpdateRank();
            var newRank = leagues.currentPlayerRank;
            var player = game._tempUserProfile;
            player.profileName = RemoteConfigLoader.BaseConfig.enableChangeNameAndIcon
                ? Leagues.LeaguePlayer.GetPlayerName()
                : Leagues.LeaguePlayer.DefaultName;
            _leagueRankView.SetView(oldRank, newRank, leagues.GetCurrentLeagueData(), player, leagues.GetBots());
            _leaguePanel?.SetPanel(leagues.currentLeagueIndex, leagues.GetCurrentLeagueData(), "{0} LEAGUE");
        }
        next.ScaleTo(1, 0.6f).SetEase(Ease.InOutSine).SetDelay(3f).SetUnscaled().LinkTo(this);
    }

    /// <summary>The league's reward table, from the league button of the league variant.</summary>
    public void OpenLeagueToolTip()
    {
        if (GameManager.Instance?._leaguesManager is { } leagues)
            _leagueTooltip?.OnTooltip(true, leagues.GetCurrentLeagueData());
    }

    /// <summary>The top-up: the battle paid the level's coins once; the panel adds them twice more, and the hammer bonus.</summary>
    private static void Grant(Rewards rewards)
    {
        DataManager.Add(DataManager.Money, 2L * rewards.Coins);
        if (!RemoteConfigLoader.BaseConfig.IsEnabled)
            return;
        DataManager.Hammer.Value -= rewards.HammerHalf;
        DataManager.Add(DataManager.Hammer, 3L * rewards.HammerHalf);
    }

    private void ShowCoinsLanding(int levelCoins)
    {
        if (walletCounter is null)
            return;
        var balance = DataManager.Money.Value;
        walletCounter.SetNow(Math.Max(0, balance - levelCoins));
        if (levelCoins <= 0)
            return;
        Invoke(() => FlyCoins(levelCoins), FlightDelaySeconds, realTime: true);
    }

    private void FlyCoins(int levelCoins)
    {
        var balance = DataManager.Money.Value;
        if (OldGenericRewardAnimator.Instance is not { } animator || coinsOrigin is null || coinsDestination is null)
        {
            walletCounter?.Set(balance);
            return;
        }
        animator.AnimateCurrency(
            levelCoins,
            Math.Min(12, FerroxIAPManager.CoinFlyCount(levelCoins)),
            coinsOrigin,
            coinsDestination,
            new Vector2(72, 72),
            useText: false,
            useCurrency: true,
            tickCallback: null,
            finalCallback: () => walletCounter?.Set(balance),
            delay: 0,
            parent: OldGenericRewardAnimator.FindRootCanvasTransform(coinsOrigin),
            circleSize: 120,
            icon: new IconPicture("coin")
        );
        Invoke(() => walletCounter?.Set(balance), 0.9f, realTime: true);
    }

    private static void SendAnalytics(GameManager? game, Rewards rewards)
    {
        EventAnalyticsManager.LevelWinEvent(
            DataManager.Level.Value,
            DroneManager.Instance?.CurrentSelectedDrone?.Name ?? "",
            Preferences.GetInt(AttemptKey, 0),
            game?.NumberBoosterShotInLevel ?? 0,
            game?.shotsFired ?? 0,
            rewards.Points,
            rewards.Coins,
            game?.hammerLevelTotal ?? 0,
            0,
            DataManager.ExpAll.Value,
            DataManager.Money.Value,
            DataManager.Hammer.Value
        );
        EventAnalyticsManager.LevelEndEvent(true);
        SessionAnalyticsManager.LevelEndEvent(true, RemoteConfigLoader.AnalyticsConfig.enableScreenRecording);
        AnalyticsHelper.PrintMoneyTransaction(
            rewards.Coins,
            AnalyticsHelper.PlacementEnum.LevelWin,
            AnalyticsHelper.MoneyTransactionType.Gameplay,
            AnalyticsHelper.CurrencyEnum.Coin
        );
    }

    private static bool HasLeaguePanel() =>
        SceneManager
            .FindAll<UIPanel>(includeInactive: true)
            .Any(panel => panel.PanelType == PanelTypes.WinPanelWithLeague && panel.Get<WinPanel>() is not null);

    private void Load(SceneLoader? loader, bool map)
    {
        if (loader is null)
        {
            SceneManager.Load(map ? SceneLoader.MapScene : SceneLoader.MenuScene);
            return;
        }
        if (map)
            loader.LoadMap();
        else
            loader.LoadMenu();
    }

    /// <summary>What a won level pays, worked out from the battle's figures when the panel opens.</summary>
    public readonly record struct Rewards(int Coins, int Points, int BaseBonus, int HammerEstimate)
    {
        public int HammerHalf => HammerEstimate / 2;

        public static Rewards Of(int coins, int points, float baseXpBonus, float hammersMultiplier) =>
            new(coins, points, (int)(baseXpBonus * points), (int)(coins * HammerShare * hammersMultiplier));
    }
}
