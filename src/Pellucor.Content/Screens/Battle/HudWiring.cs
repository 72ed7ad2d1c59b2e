using Pellucor.Game.Battle;
using Pellucor.Game.Weapons;

namespace Pellucor.Content.Screens.Battle;

/// <summary>Hands the HUD's widgets to the level's managers as the scene is built, wherever those were made.</summary>
public sealed class HudWiring : Component
{
    public required SceneObject GameUI { get; init; }

    public required Label TargetsCount { get; init; }

    public required SceneObject FlareUI { get; init; }

    public required SceneObject FlareContainer { get; init; }

    public required Template FlareIcon { get; init; }

    protected override void OnCreate()
    {
        if (SceneManager.FindFirst<GameManager>(includeInactive: true) is { } level)
        {
            level.gameUI ??= GameUI;
            level.targetsCountText ??= TargetsCount;
        }
        if (SceneManager.FindFirst<WeaponManager>(includeInactive: true) is { } weapons)
        {
            weapons._flareUI ??= FlareUI;
            weapons._flareAmmoContainer ??= FlareContainer;
            weapons._flareAmmoUITemplate ??= FlareIcon;
        }
        // The on-screen controls take the keys over: each key works the control that it stands for.
        if (SceneManager.FindFirst<BattleKeys>(includeInactive: true) is { } keys)
            keys.Enabled = false;
    }
}
