using System.Collections;
using Pellucor.Game.Battle;

namespace Pellucor.Game.Enemies.Vehicles;

/// <summary>
/// A second into the level, gives each twin anti-air gun set up on a building ("zu23" in its name) a ground check, so
/// that it goes down with the building under it.
/// </summary>
public sealed class Zu23Initializer : Component
{
    public const string NameMark = "zu23";

    protected override void OnStart() => StartRoutine(Initialise());

    private IEnumerator Initialise()
    {
        yield return Wait.Seconds(1);
        foreach (var target in SceneManager.FindAll<DemolitionEvent>().ToList())
            if (
                target.Owner.Name.Contains(NameMark, StringComparison.Ordinal)
                && target.Owner.Get<UniversalGroundChecker>() is null
            )
                target.Owner.Add(new UniversalGroundChecker());
    }
}
