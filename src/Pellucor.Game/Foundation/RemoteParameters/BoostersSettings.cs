namespace Pellucor.Game.Foundation.RemoteParameters;

#pragma warning disable CA1707, CA1051, CA2227 // The remote service's field names and plain public fields.

/// <summary>Remote parameters: boosters: unlock levels and gem prices. The values here are the built-in defaults.</summary>
public sealed class BoostersSettings
{
    public List<int> UnlockLevels = [0, 7, 20, 35];
    public bool isBoostersForGemsEnabled = false;
    public bool bigGemsShownInMainMenu = false;
    public int AirstrikeBoosterGemPrice = 5;
    public int DroneBoosterGemPrice = 1;
    public int ElectricityBoosterGemPrice = 1;
    public int KamikazeBoosterGemPrice = 1;
    public int BoosterChestGemsAmount = 5;
    public bool EnableAirstrikeInFrontOfCamera = false;
    public bool EnablePartVisual = true;
    public int levelStartBoostersRoulette = 999999;
}
