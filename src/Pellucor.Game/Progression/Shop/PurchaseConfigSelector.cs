using Pellucor.Game.Foundation;

namespace Pellucor.Game.Progression;

/// <summary>
/// Beside an offer tile: swaps the offer for a cheaper or dearer variant when a remote text names that tier.
/// </summary>
public sealed class PurchaseConfigSelector : Component
{
    public PurchaseConfig? CheapConfig { get; init; }

    public PurchaseConfig? ExpensiveConfig { get; init; }

    public string remoteVariableName { get; init; } = "";

    public string normalPriceRemoteName { get; init; } = "";

    public string cheapPriceRemoteName { get; init; } = "";

    public string expensivePriceRemoteName { get; init; } = "";

    public PurchaseConfig? GetSelectedConfig(PurchaseConfig? defaultConfig)
    {
        if (defaultConfig is null)
            return null;
        if (
            remoteVariableName.Length == 0
            || normalPriceRemoteName.Length == 0
            || cheapPriceRemoteName.Length == 0
            || expensivePriceRemoteName.Length == 0
        )
            return defaultConfig;
        var value = GetRemoteConfigValue(remoteVariableName);
        if (value is null || value == normalPriceRemoteName)
            return defaultConfig;
        if (value == cheapPriceRemoteName && CheapConfig is not null)
            return CheapConfig;
        if (value == expensivePriceRemoteName && ExpensiveConfig is not null)
            return ExpensiveConfig;
        return defaultConfig;
    }

    /// <summary>The named text field of the store's remote record, when it holds a text that is not empty.</summary>
    public static string? GetRemoteConfigValue(string key)
    {
        var field = typeof(Foundation.RemoteParameters.IAPRemoteConfig).GetField(key);
        if (field?.FieldType != typeof(string))
            return null;
        return field.GetValue(RemoteConfigLoader.IAPRemoteConfig) is string { Length: > 0 } text ? text : null;
    }
}
