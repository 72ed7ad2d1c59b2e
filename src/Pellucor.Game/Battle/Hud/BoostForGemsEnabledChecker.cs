using Pellucor.Game.Foundation;
using Pellucor.Game.Screens.LevelEnd;

namespace Pellucor.Game.Battle.Hud;

/// <summary>
/// Keeps the battle's offer of boosters and ammunition for gems only while something can be bought in battle: with
/// no paid boosters, ammunition or booster uses for gems it hides at its start. Otherwise it goes and comes back with
/// the HUD's other gameplay panels, unless paid boosters keep it apart, and the win or league panel hides it.
/// </summary>
public sealed class BoostForGemsEnabledChecker : Component
{
#pragma warning disable IDE1006 // Stored name.
    private bool enablePaidBoosters;
#pragma warning restore IDE1006

    protected override void OnEnable()
    {
        UIEvents.OpenWinPanel += HideObject;
        UIEvents.OpenLeaguePanel += HideObject;
    }

    protected override void OnDisable()
    {
        UIEvents.OpenWinPanel -= HideObject;
        UIEvents.OpenLeaguePanel -= HideObject;
    }

    protected override void OnStart() => StartRoutine(Check());

    private IEnumerator<Wait> Check()
    {
        enablePaidBoosters = RemoteConfigLoader.BoosterIncrementalConfig.EnablePaidBoosters;
        if (
            !RemoteConfigLoader.BoostersSettingsConfig.isBoostersForGemsEnabled
            && !RemoteConfigLoader.LimitedAmmoConfig.EnablePaidAmmo
            && !enablePaidBoosters
        )
        {
            Owner.SetActive(false);
            yield break;
        }
        yield return Wait.EndOfFrame;
        if (!enablePaidBoosters && SceneManager.FindFirst<InGameUIPanel>() is { } hud)
            hud.AddPanel(Owner);
    }

    public void HideObject(bool notUsed) => Owner.SetActive(false);
}
