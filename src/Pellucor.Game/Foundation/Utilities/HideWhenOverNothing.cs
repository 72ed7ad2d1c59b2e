using System.Collections;

namespace Pellucor.Game.Foundation;

/// <summary>
/// Shows its objects only where there is something just below it: a mark that lands over water or empty air stays
/// hidden. It looks a tenth of a second after it is switched on, so that whoever placed it has moved it first.
/// </summary>
#pragma warning disable CA1051, CA1819, IDE1006 // Fields under the names that the scene sets.
public sealed class HideWhenOverNothing : Component
{
    private const float StartAbove = 1;
    private const float Reach = 4;
    private const float SettleSeconds = 0.1f;

    public int Mask = Layers.All;
    public SceneObject?[] ObjectsToHide = [];
#pragma warning restore CA1051, CA1819, IDE1006

    protected override void OnEnable()
    {
        StopAllRoutines();
        StartRoutine(Check());
    }

    private IEnumerator Check()
    {
        Show(false);
        yield return Wait.Seconds(SettleSeconds);
        var hit = Physics.Raycast(Transform.Position + Vector3.UnitY * StartAbove, -Vector3.UnitY, Reach, Mask);
        Show(hit);
    }

    private void Show(bool on)
    {
        foreach (var item in ObjectsToHide)
            item?.SetActive(on);
    }
}
