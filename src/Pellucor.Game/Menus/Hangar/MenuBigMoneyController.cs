using System.Globalization;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Menus;

/// <summary>
/// Whether the menu offers its big reward: from a remote level on, and once the cooldown since the last reward has
/// passed. The time of the last reward is kept across restarts.
/// </summary>
public sealed class MenuBigMoneyController : Component
{
    public const string LAST_REWARD_TIME_KEY = "LastBigMoneyRewardTime";

    /// <summary>Holds the coin button alone.</summary>
    public required SceneObject _coinsHolder { get; init; }

    /// <summary>Holds the coin and the gem buttons.</summary>
    public required SceneObject _coinsAndGemsHolder { get; init; }

    private bool subscribed;

    protected override void OnStart()
    {
        if (DataManager.Level.Value <= RemoteConfigLoader.BoosterIncrementalConfig.LevelStartOfferRvCoinsInMenu)
        {
            Owner.SetActive(false);
            return;
        }
        UpdateHoldersState();
        UIEvents.OnBigRewardWatched += HandleBigRewardWatched;
        UIEvents.OnMenuDroneTypeChanged += UpdateHoldersState;
        subscribed = true;
    }

    protected override void OnDestroy()
    {
        if (!subscribed)
            return;
        UIEvents.OnBigRewardWatched -= HandleBigRewardWatched;
        UIEvents.OnMenuDroneTypeChanged -= UpdateHoldersState;
    }

    public void UpdateHoldersState()
    {
        var available = IsRewardAvailable();
        var gems = RemoteConfigLoader.BoostersSettingsConfig.bigGemsShownInMainMenu;
        _coinsAndGemsHolder.SetActive(available && gems);
        _coinsHolder.SetActive(available && !gems);
    }

    public static bool IsRewardAvailable() =>
        IsRewardAvailable(
            Preferences.GetString(LAST_REWARD_TIME_KEY),
            Clock.Now,
            RemoteConfigLoader.EconomyConfig.bigMoneyCooldownMinutes
        );

    /// <summary>
    /// Whether the cooldown has passed since the stored time; a missing or unreadable time counts as no reward yet,
    /// and a clock set back before it waits until the clock passes it again.
    /// </summary>
    public static bool IsRewardAvailable(string stored, DateTimeOffset now, int cooldownMinutes)
    {
        if (
            stored.Length == 0
            || !DateTimeOffset.TryParseExact(
                stored,
                "O",
                CultureInfo.InvariantCulture,
                DateTimeStyles.RoundtripKind,
                out var last
            )
        )
            return true;
        return (now - last).TotalMinutes >= cooldownMinutes;
    }

    public void HandleBigRewardWatched()
    {
        SaveLastRewardTime();
        _coinsAndGemsHolder.SetActive(false);
        _coinsHolder.SetActive(false);
    }

    public static void SaveLastRewardTime()
    {
        Preferences.SetString(LAST_REWARD_TIME_KEY, Clock.Now.ToString("O", CultureInfo.InvariantCulture));
        Preferences.Save();
    }
}
