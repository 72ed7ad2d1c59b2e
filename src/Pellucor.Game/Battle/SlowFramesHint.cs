using Pellucor.Game.Foundation;

namespace Pellucor.Game.Battle;

/// <summary>
/// Suggests the low-graphics switch, once, when the battle's frames stay slow even at the smallest picture and the
/// switch is still off.
/// </summary>
public sealed class SlowFramesHint : Component
{
    /// <summary>The saved mark that the hint was given, so that it is given once.</summary>
    public const string ShownKey = "lowGraphicsHintShown";

    public const string Title = "Frames are slow";

    public const string Body =
        "This machine draws the battle slowly even at its smallest picture. Low graphics in the settings keeps the "
        + "landscape with a lighter look and runs much faster.";

    protected override void OnEnable() => Engine.Graphics.FrameBudget.StaysSlow += Suggest;

    protected override void OnDisable() => Engine.Graphics.FrameBudget.StaysSlow -= Suggest;

    public static void Suggest()
    {
        if (Preferences.GetInt(Settings.LowGraphicsKey, 0) == 1 || Preferences.GetInt(ShownKey, 0) == 1)
            return;
        Preferences.SetInt(ShownKey, 1);
        SaveNotices.Tell(Title, Body);
    }
}
