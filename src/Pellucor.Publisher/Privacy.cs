namespace Pellucor.Publisher;

/// <summary>The privacy settings: the game's screen, or, while it has none, the callback at once.</summary>
public static class Privacy
{
    static Privacy() => Runtime.OnReset(() => Screen = null);

    public static IPrivacyScreen? Screen { get; set; }

    public static void ShowSettings(Action? closed)
    {
        if (Screen is { } screen)
            screen.Show(() => closed?.Invoke());
        else
        {
            Log.Warning("Privacy: there is no privacy screen to show.");
            closed?.Invoke();
        }
    }
}
