namespace Pellucor.Game.Enemies.Guns;

/// <summary>
/// Whether the scene is going away: the program quits, or a load is tearing the old scene down. Clean-up that would
/// place new objects (a smoke holder, an explosion) asks first, so that nothing is made while everything goes.
/// </summary>
public static class SceneEnding
{
    private static bool unloading;
    private static bool watching;

    static SceneEnding() => Runtime.OnReset(() => (unloading, watching) = (false, false));

    public static bool IsUnderway => Runtime.QuitRequested || unloading;

    /// <summary>Starts following the scene loads; components that clean up call it when they wake.</summary>
    public static void Watch()
    {
        if (watching)
            return;
        watching = true;
        SceneManager.Unloading += _ => unloading = true;
        SceneManager.Loaded += _ => unloading = false;
    }
}
