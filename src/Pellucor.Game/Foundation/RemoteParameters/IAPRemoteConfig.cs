namespace Pellucor.Game.Foundation.RemoteParameters;

#pragma warning disable CA1707, CA1051, CA2227 // The remote service's field names and plain public fields.

/// <summary>Remote parameters: store offers. The values here are the built-in defaults.</summary>
public sealed class IAPRemoteConfig
{
    public bool ShowMQ9IAPButton = true;
    public bool IAPv2 = true;
    public bool IAPv3 = false;
    public string bundle5in1InAppPrice = "all5in1_v3";
    public string bundleAc130InAppPrice = "ac130_gunship";
}
