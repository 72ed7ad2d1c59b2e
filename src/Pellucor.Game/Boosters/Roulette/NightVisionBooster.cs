/*
 * Turns night vision on and off through the scene's controller, which is looked up once at
 * construction or handed in. IsActive guards both calls, so a repeated Apply or Remove does not
 * reach the controller again.
 */
using Pellucor.Game.Vision;

namespace Pellucor.Game.Boosters.Roulette;

/// <summary>Switches the battle picture to night vision for the level.</summary>
public sealed class NightVisionBooster : IBoosterEffect
{
    private readonly NightVisionController? controller;

    public NightVisionBooster(NightVisionController? controller)
    {
        this.controller = controller;
        if (controller is null)
            Log.Error("NightVisionController not found in scene!");
    }

    public NightVisionBooster()
        : this(NightVisionController.Instance) { }

    public bool IsActive { get; private set; }

    public void Apply()
    {
        if (IsActive)
            return;
        if (controller is null)
        {
            // IsActive stays false here, so a later Remove returns at its first check and each
            // further Apply logs this error again.
            Log.Error("Cannot apply NightVisionBooster: controller is null!");
            return;
        }
        controller.ApplyNightVision();
        IsActive = true;
    }

    public void Remove()
    {
        if (!IsActive)
            return;
        if (controller is null)
        {
            Log.Error("Cannot remove NightVisionBooster: controller is null!");
            return;
        }
        controller.RemoveNightVision();
        IsActive = false;
    }
}
