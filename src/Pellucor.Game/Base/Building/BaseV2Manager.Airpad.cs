using System.Globalization;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using static Pellucor.Game.Base.BaseBuildingContainer;

namespace Pellucor.Game.Base;

/// <summary>The airpad's supply chests: a few a day after a video, more for gems, the count restarting each local day.</summary>
public sealed partial class BaseV2Manager
{
    private const string DateFormat = "dd.MM.yyyy";

    /// <summary>Supply chests opened today; the first look after local midnight starts the day at 0.</summary>
    public static int GetChestOpenCount()
    {
        var today = Clock.Today.ToString(DateFormat, CultureInfo.InvariantCulture);
        if (Preferences.GetString(DateKey, "") != today)
        {
            Preferences.SetString(DateKey, today);
            Preferences.SetInt(CountKey, 0);
        }
        return Preferences.GetInt(CountKey);
    }

    public static void ResetAIRPAD() => Preferences.SetInt(CountKey, 0);

    /// <summary>Calls a supply chest at the airpad: after a video while free ones are left, else for gems.</summary>
    public void OnAirpad(string id)
    {
        if (GetContainerByName(BaseBuildingType.AIRPAD) is not { } airpad || airpad.GetProgress() != Progress.PLACED)
            return;
        var data = airpad.GetData();
        var level = Math.Clamp(airpad.level, 0, data.bonusField1.Count - 1);
        var count = GetChestOpenCount();
        if (data.bonusField1[level] > count)
        {
            EventAnalyticsManager.RewardedVideoStartEvent(AirpadPlacement);
            Quorrel.ShowRewardedVideo(
                success =>
                {
                    if (!success)
                        return;
                    EventAnalyticsManager.RewardedVideoCompleteEvent(AirpadPlacement);
                    OpenChest(airpad);
                },
                AirpadPlacement
            );
            return;
        }
        var gems = RemoteConfigLoader.Base2Config.gemAmountForSupply;
        if (data.bonusField2[level] > count && BaseResourceAdopter.GetGem() >= gems)
        {
            _resourceAdopter.AddGem(-gems, AnalyticsHelper.PlacementEnum.AIRPAD_SUPPLIES);
            OpenChest(airpad);
        }
    }

    /// <summary>
    /// Grants the chest at once and saves it with the day's count, so that quitting during the delivery loses
    /// nothing; the drone brings it in for seven seconds and only then is it shown.
    /// </summary>
    private void OpenChest(BaseBuildingContainer airpad)
    {
        var data = airpad.GetData();
        var chestId = data.stringField[Math.Clamp(airpad.level, 0, data.stringField.Count - 1)];
        var chests = ChestsManager.Instance;
        var config = chests?.Config.GetChestByID(chestId);
        var loot = config is not null ? chests!.OpenChest(config, ChestsManager.GetPlayerLevel()) : null;
        Preferences.SetInt(CountKey, GetChestOpenCount() + 1);
        Preferences.Save();
        airpad.PlayAdditionalAnimation(true, DeliverySeconds);
        _events.TriggerEvent("UI", "CLOSE", "");
        _selectedContainer = null;
        _events.TriggerEvent("UI", "BLOCKER", "SHOW");
        _cameraTouchControl?.SetFocusRelease();
        Tween
            .DelayedCall(
                DeliverySeconds,
                () =>
                {
                    if (loot is not null && ChestsManager.HasListeners)
                        ChestsManager.Announce(loot, null);
                    _events.TriggerEvent("WORLD", "SHOW", "true");
                    _events.TriggerEvent("UI", "BLOCKER", "HIDE");
                },
                unscaled: true
            )
            .LinkTo(this);
    }
}
