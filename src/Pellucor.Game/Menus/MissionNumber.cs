using System.Globalization;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Menus;

/// <summary>Names the mission that the play button starts: the saved level.</summary>
public sealed class MissionNumber : Component
{
    public required Label Label { get; init; }

    protected override void OnStart() =>
        Label.Text = "MISSION " + DataManager.Level.Value.ToString(CultureInfo.InvariantCulture);
}
