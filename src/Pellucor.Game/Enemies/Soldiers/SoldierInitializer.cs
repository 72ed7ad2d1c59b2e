using System.Collections;

namespace Pellucor.Game.Enemies;

/// <summary>A second into the level, gives every soldier a ground check, so that those on roofs fall with them.</summary>
public sealed class SoldierInitializer : Component
{
    protected override void OnStart() => StartRoutine(AddCheckers());

    private static IEnumerator AddCheckers()
    {
        yield return Wait.Seconds(1);
        foreach (var soldier in SceneManager.FindAll<SoldierAI>().ToList())
            if (soldier.Owner.Get<SoldierGroundChecker>() is null)
                soldier.Owner.Add(new SoldierGroundChecker());
    }
}
