namespace Pellucor.Game.Enemies.Ports;

/// <summary>Builds while the pointer rests on the build control, and pauses when it leaves.</summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that every neighbour reads.
public sealed class PointerEventsController : PointerTarget
{
    public BuildController? buildController;

    protected override void OnPointerEnter(PointerEvent e) => buildController?.StartBuilding();

    protected override void OnPointerExit(PointerEvent e) => buildController?.StopBuilding();
}
