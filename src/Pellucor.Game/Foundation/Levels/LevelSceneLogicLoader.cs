namespace Pellucor.Game.Foundation;

/// <summary>
/// The bootstrap of a mission level scene: it makes sure the persistent managers exist, creates the level's
/// <see cref="LevelSceneLogic"/> and hands it the scene's data, then removes itself.
/// </summary>
public sealed class LevelSceneLogicLoader : Component
{
    public Template<LevelSceneLogic>? LevelSceneLogicTemplate { get; init; }

    public SceneObject? Target { get; init; }

    public SceneObject? Confiner { get; init; }

    public LevelStartingText.StartText StartingText { get; init; }

    public bool IsNight { get; init; }

    /// <summary>Used when the level runs without the boot scene before it.</summary>
    public Template<MetaManagerInitializer>? ManagerInitializer { get; init; }

    public WeaponAmmoLimitData kamikazeLimitData { get; init; } = new();

    public List<WeaponAmmoLimitData> weaponAmmoLimitData { get; init; } = [];

    protected override void OnCreate()
    {
        if (MetaManagerInitializer.Instance is null && ManagerInitializer is not null)
            ManagerInitializer.Spawn().Init();
        if (Target is null)
            Log.Error($"{Owner.Scene?.Name}: the level has no target object.");
        if (Confiner is null)
            Log.Error($"{Owner.Scene?.Name}: the level has no camera confiner.");
        if (LevelSceneLogicTemplate is not null)
            LevelSceneLogicTemplate.Spawn().Init(this);
        else
            Log.Error($"{Owner.Scene?.Name}: the level scene logic template is missing.");
        Destroy();
    }
}
