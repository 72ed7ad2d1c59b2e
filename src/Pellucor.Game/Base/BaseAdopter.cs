using Pellucor.Game.Foundation;

namespace Pellucor.Game.Base;

/// <summary>The base's bridge to the wallet's hammers: it reads, writes and hears every change of them.</summary>
public sealed class BaseAdopter : Component
{
    public Action? OnHammerUpdated;

    protected override void OnCreate() => UIEvents.OnHammerUpdated += Updated;

    protected override void OnDestroy() => UIEvents.OnHammerUpdated -= Updated;

    private void Updated() => OnHammerUpdated?.Invoke();

    public static int GetHammer() => DataManager.Hammer.Value;

    /// <summary>Writes the balance, which saves it at once and tells every listener.</summary>
    public static void SetHammer(int value) => DataManager.Hammer.Value = Math.Max(0, value);
}
