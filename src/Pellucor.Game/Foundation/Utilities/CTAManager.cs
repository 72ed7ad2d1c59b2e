namespace Pellucor.Game.Foundation;

/// <summary>
/// Whether each in-game widget group is shown, and how high the in-game widgets stand. Everything is shown until
/// someone says otherwise.
/// </summary>
public static class CTAManager
{
    private static readonly Dictionary<UIVisibilityType, bool> ShowUIStates = [];

    static CTAManager() =>
        Runtime.OnReset(() =>
        {
            ShowUIStates.Clear();
            OnVisibilityChanged = null;
            InGameUIHeight = 0;
        });

    public static event Action<UIVisibilityType, bool>? OnVisibilityChanged;

    /// <summary>The vertical offset of the in-game widget group, in canvas units.</summary>
    public static int InGameUIHeight { get; set; }

    public static bool GetUIVisibilityState(UIVisibilityType type) => ShowUIStates.GetValueOrDefault(type, true);

    public static void SetUIVisibilityState(UIVisibilityType type, bool visible)
    {
        ShowUIStates[type] = visible;
        OnVisibilityChanged?.Invoke(type, visible);
    }
}
