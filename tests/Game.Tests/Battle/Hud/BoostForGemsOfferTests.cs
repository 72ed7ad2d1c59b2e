/*
 * Checks when the offer object is visible, whether it is listed among the HUD's gameplay panels,
 * and that it hides once the win panel opens; the three remote settings are set before the scene
 * is built and two steps let the checker act on them.
 */
using Pellucor.Game.Battle.Hud;
using Pellucor.Game.Foundation;
using Pellucor.Game.Screens.LevelEnd;

namespace Pellucor.Game.Tests.Battle.Hud;

/// <summary>The battle's gems offer: shown only while gems or coins buy something in battle.</summary>
public sealed class BoostForGemsOfferTests : GameTest
{
    /// <summary>
    /// Any one of the three settings shows the offer. Paid boosters show it too, but keep it out of
    /// GameplayPanels.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false, false)]
    [InlineData(true, false, false, true, true)]
    [InlineData(false, true, false, true, true)]
    [InlineData(false, false, true, true, false)]
    public void The_offer_hides_with_nothing_to_buy_and_otherwise_joins_the_gameplay_panels_unless_boosters_are_paid(
        bool gems,
        bool ammo,
        bool paidBoosters,
        bool shown,
        bool joined
    )
    {
        RemoteConfigLoader.BoostersSettingsConfig.isBoostersForGemsEnabled = gems;
        RemoteConfigLoader.LimitedAmmoConfig.EnablePaidAmmo = ammo;
        RemoteConfigLoader.BoosterIncrementalConfig.EnablePaidBoosters = paidBoosters;
        var scene = SceneManager.Open("Level");
        var hud = scene.Add(new SceneObject("HUD")).Add(new InGameUIPanel());
        var offer = scene.Add(new SceneObject("Offer"));
        offer.Add(new BoostForGemsEnabledChecker());
        Runtime.Step();
        Runtime.Step();
        Assert.Equal(shown, offer.ActiveSelf);
        Assert.Equal(joined, hud.GameplayPanels.Contains(offer));
        if (!shown)
            return;

        // The offer has to be listening to this event itself: with no listener the call does
        // nothing and the offer would stay visible.
        UIEvents.OpenWinPanel?.Invoke(true);
        Assert.False(offer.ActiveSelf);
    }
}
