using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Boosters;

/// <summary>
/// The strength of a booster's effect: with the single booster, the selected booster's power at its level; with cards,
/// the second stat of the aircraft's card of that effect. False when there is none, and the effect keeps its own value.
/// </summary>
public static class BoosterPower
{
    public static bool CardMode => RemoteConfigLoader.BoosterIncrementalConfig.IsEnabled;

    public static bool TryRead(BonusType card, out float value)
    {
        if (CardMode)
        {
            value = 0;
            return DroneManager.Instance?.CurrentSelectedDrone is { } drone
                && drone.GetSecondCardStatsValueFor(card, out value);
        }
        if (BoostersManager.Instance?.GetSelectedBooster() is { } booster)
        {
            value = booster.Power;
            return true;
        }
        value = 0;
        return false;
    }

    /// <summary>Where the main camera is, or the origin without one.</summary>
    public static Vector3 CameraPosition() =>
        SceneManager.FindWithTag(Tags.MainCamera)?.Transform.Position ?? Vector3.Zero;
}
