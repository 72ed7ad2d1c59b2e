namespace Pellucor.Game.Tutorial;

/// <summary>
/// The game's time scale as the lessons set it: 0 freezes the battle, 0.7 slows it, 1 is the normal run. A lesson that
/// ends half-way, by a scene change, gives back the normal run at once and again when the next scene has loaded, after
/// any panel of the old scene has given back the pause it had taken.
/// </summary>
public static class LessonClock
{
    public const float Frozen = 0;
    public const float Slowed = 0.7f;
    public const float Normal = 1;

    public static void Set(float scale) => Time.TimeScale = scale;

    public static void Release()
    {
        Time.TimeScale = Normal;
        SceneManager.Loaded -= RestoreOnLoad;
        SceneManager.Loaded += RestoreOnLoad;
    }

    private static void RestoreOnLoad(Scene scene)
    {
        SceneManager.Loaded -= RestoreOnLoad;
        Time.TimeScale = Normal;
    }
}
