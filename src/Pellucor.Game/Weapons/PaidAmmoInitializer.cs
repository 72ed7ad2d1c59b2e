using Pellucor.Game.Foundation;

namespace Pellucor.Game.Weapons;

/// <summary>With paid ammunition on, gives a new player 200 coins on the first level, once per installation.</summary>
public sealed class PaidAmmoInitializer : Component
{
    public const string GiftKey = "FirstMoneyForPaidAmmoGiven";
    public const int Gift = 200;

    protected override void OnStart() => CheckAndGiveMoney();

    public static void CheckAndGiveMoney()
    {
        if (!RemoteConfigLoader.LimitedAmmoConfig.EnablePaidAmmo || DataManager.Level.Value != 1)
            return;
        if (Preferences.HasKey(GiftKey))
            return;
        DataManager.Add(DataManager.Money, Gift);
        Preferences.SetInt(GiftKey, 1);
        Preferences.Save();
    }
}
