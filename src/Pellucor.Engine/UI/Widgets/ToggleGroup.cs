namespace Pellucor.Engine.UI;

/// <summary>A set of toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    internal List<Toggle> Members { get; } = [];

    public Toggle? Active => Members.FirstOrDefault(toggle => toggle.IsOn);
}
