namespace Pellucor.Game.Foundation;

/// <summary>The placement names with which interstitials and rewarded videos are requested.</summary>
public static class AdPlacements
{
    public const string LoadScene = "loadScene";
    public const string LoadMenu = "loadMenu";
    public const string LoadMap = "loadMap";
    public const string ReloadScene = "reloadScene";
    public const string SettingsToMenu = "SettingsToMenu";
    public const string BeforeWinScreen = "beforeWinScreen";
    public const string AdsPreview = "AdsPreview";
    public const string LastStandAfterWave = "Last Stand After Wave";

    /// <summary>The analytics label of the notice popup's rewarded video.</summary>
    public const string AdsPreviewLabel = "AdsPreview - First Ads Appear";
}
