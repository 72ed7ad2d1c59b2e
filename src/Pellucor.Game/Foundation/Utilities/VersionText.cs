namespace Pellucor.Game.Foundation;

/// <summary>Shows the game's version, "V" and the number, on its label.</summary>
public sealed class VersionText : Component
{
    public required Label Label { get; init; }

    public static string Version =>
        typeof(VersionText).Assembly.GetName().Version is { } version
            ? $"V{version.Major}.{version.Minor}.{version.Build}"
            : "V0.0.0";

    protected override void OnCreate()
    {
        Label.Key = null;
        Label.Text = Version;
    }
}
