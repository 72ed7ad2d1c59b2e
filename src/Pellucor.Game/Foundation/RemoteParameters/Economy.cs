namespace Pellucor.Game.Foundation.RemoteParameters;

#pragma warning disable CA1707, CA1051, CA2227 // The remote service's field names and plain public fields.

/// <summary>Remote parameters: prices and reward multipliers. The values here are the built-in defaults.</summary>
public sealed class Economy
{
    public int price = 450;
    public float multiplier = 1.15f;
    public int fireShotCurrentPrice = 2000;
    public int bigRewardValue = 2500;
    public int bigGemsRewardValue = 5;
    public bool showBundleWindow = true;
    public bool enableAdUpgrades = true;
    public float pointsMultiplier = 2.0f;
    public float coinsMultiplier = 2.0f;
    public float hammersMultiplier = 1.0f;
    public int bigMoneyCooldownMinutes = 0;
    public bool enableDecreasingValueX3 = false;
}
