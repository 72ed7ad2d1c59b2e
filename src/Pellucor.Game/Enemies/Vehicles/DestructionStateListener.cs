namespace Pellucor.Game.Enemies.Vehicles;

/// <summary>Tells a health bar that its unit's body was demolished, when the body's object switches off.</summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that every neighbour reads.
public sealed class DestructionStateListener : Component
{
    public UnitHealthController? unitHealthController;

    public void Initialize(UnitHealthController controller) => unitHealthController = controller;

    protected override void OnDisable()
    {
        if (unitHealthController.Exists())
            unitHealthController!.OnFragmentRigidDisabled();
    }
}
