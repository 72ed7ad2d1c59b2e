namespace Pellucor.Game.Menus;

/// <summary>The kinds of screen canvases that the spawner makes; other code compares them by name.</summary>
public enum PanelTypes
{
    MainPanel,
    ShopPanel,
    WinPanel,
    LosePanel,
    SettingPanel,
    LeaderboardPanel,
    ContinueMenuPanel,
    BoostersPopupPanel,
    NavigationBar,
    TopBar,
    IAPWaitScreen,
    BasePanel,
    AdsPreview,
    IncrementalPopup,
    NewBoosterPopup,
    ChestOpeningPanel,
    BoosterMetaPanel,
    ShopV2,
    CoinAnimPanel,
    WinPanelWithLeague,
    LeagueEnd,
    League,
    CloseOpenedWeaponsListPanel,
    LastStandPanel,
    DailyBattlePass,
    PlayerSettingsPanel,
}
