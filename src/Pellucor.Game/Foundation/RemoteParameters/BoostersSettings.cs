using System.ComponentModel.DataAnnotations;

namespace Pellucor.Game.Foundation.RemoteParameters;

#pragma warning disable CA1707, CA1051, CA2227 // The remote service's field names and plain public fields.

/// <summary>Remote parameters: boosters: unlock levels and gem prices. The values here are the built-in defaults.</summary>
public sealed class BoostersSettings
{
    /// <summary>The mission level from which each booster, in the order of the booster list, is offered.</summary>
    [Length(1, 4), Range(0, 100_000)]
    public List<int> UnlockLevels = [0, 7, 20, 35];
    public bool isBoostersForGemsEnabled = false;
    public bool bigGemsShownInMainMenu = false;

    [Range(0, 10_000_000)]
    public int AirstrikeBoosterGemPrice = 5;

    [Range(0, 10_000_000)]
    public int DroneBoosterGemPrice = 1;

    [Range(0, 10_000_000)]
    public int ElectricityBoosterGemPrice = 1;

    [Range(0, 10_000_000)]
    public int KamikazeBoosterGemPrice = 1;

    [Range(0, 10_000_000)]
    public int BoosterChestGemsAmount = 5;
    public bool EnableAirstrikeInFrontOfCamera = false;
    public bool EnablePartVisual = true;

    [Range(0, 1_000_000_000)]
    public int levelStartBoostersRoulette = 999999;
}
