using Pellucor.Game.Aircraft.Drones;
using Pellucor.Game.Battle;
using Pellucor.Game.Battle.Hud;
using Pellucor.Game.Foundation;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Aircraft;

/// <summary>
/// Launches the kamikaze drone from the gun camera toward the aim and counts the level's launches left: one hidden
/// drone per level, reused for every launch, with the battle HUD hidden and a coarser picture while it glides.
/// </summary>
#pragma warning disable CA1051, CA1819, IDE1006 // Fields under the names that every neighbour reads.
public sealed class ReleaseKamikaze : SingletonMB<ReleaseKamikaze>
{
    public GameManager? gameManager;
    public float renderScaleKamikaze = 0.4f;
    public float defaultRenderScale = 0.65f;
    public Template? kamikazeDummyTemplate;
    public Transform? target;
    public Transform? spawnPosition;
    public SceneObject? kamikazeDummy;
    public FeedbackPlayer? explosionFeedback;
    public FeedbackPlayer? explosionAirFeedback;
    public FeedbackPlayer? _outOfBoundsFeedback;
    public MoveKamikaze? moveKamikaze;
    public AmmoCounter? _ammoCounter;
    public Component? _ammoCounterEffect;
    public int currentAmmo;
    public int maxAmmo;
    public WeaponConfig[] weaponConfigsToCheck = [];
    public SceneObject? kamikadzeUI;
    public WeaponConfig? activeWeaponConfig;

    /// <summary>Whether the drone is in the air.</summary>
    public bool IsFlying => moveKamikaze is { isFired: true };

    protected override void OnStart()
    {
        _ammoCounterEffect?.Enabled = false;
        currentAmmo = maxAmmo = LaunchAllowance(LevelSceneLogic.Instance?.kamikazeAmmoLimitData);
        // An unlimited allowance has nothing to count down.
        _ammoCounter?.Owner.SetActive(RemoteConfigLoader.LimitedAmmoConfig.IsEnabled && maxAmmo != int.MaxValue);
        defaultRenderScale = Math.Max(Rendering.RenderScale, 0.6f);
        target = LevelSceneLogic.Instance?.Target?.Transform;
        spawnPosition = Camera.Main?.Transform;
        if (kamikazeDummyTemplate is not null)
        {
            kamikazeDummy = kamikazeDummyTemplate.Spawn(Vector3.Zero, Quaternion.Identity);
            moveKamikaze = kamikazeDummy.Get<MoveKamikaze>();
            if (moveKamikaze is not null)
            {
                moveKamikaze.explosionFeedback = explosionFeedback;
                moveKamikaze.explosionAirFeedback = explosionAirFeedback;
                moveKamikaze._outOfBoundsFeedback = _outOfBoundsFeedback;
                moveKamikaze._defaultRenderScale = defaultRenderScale;
                moveKamikaze._target = target;
                moveKamikaze.isFired = false;
            }
            kamikazeDummy.SetActive(false);
        }
        _ammoCounter?.SetCounter(currentAmmo);
        CheckWeaponConfigs();
    }

    /// <summary>
    /// The launches that a level allows: its limit's amount, or no limit at all when the limit says unlimited.
    /// </summary>
    public static int LaunchAllowance(WeaponAmmoLimitData? limit) =>
        limit is null || limit.IsUnlimited ? int.MaxValue : limit.GetAmount();

    /// <summary>Shows the kamikaze aiming when the aircraft's slot-1 weapon is one of the checked ones.</summary>
    public void CheckWeaponConfigs()
    {
        if (AssignedWeapons.FirstMatch(weaponConfigsToCheck, AssignedWeapons.SlotOne()) is not { } match)
            return;
        activeWeaponConfig = match;
        kamikadzeUI?.SetActive(true);
    }

    /// <summary>Launches the drone; refused while it flies and, with limited ammunition, when none is left.</summary>
    public void FireKamikaze()
    {
        if (moveKamikaze is null || kamikazeDummy is null || IsFlying || spawnPosition is null)
            return;
        if (RemoteConfigLoader.LimitedAmmoConfig.IsEnabled)
        {
            if (currentAmmo <= 0)
                return;
            if (currentAmmo != int.MaxValue)
                currentAmmo--;
            _ammoCounterEffect?.Enabled = currentAmmo == 0;
            _ammoCounter?.SetCounter(currentAmmo);
            _ammoCounter?.SetActiveVisible();
        }
        var difficulty = RemoteConfigLoader.DifficultyConfig;
        var manager = gameManager ?? GameManager.Instance;
        if (difficulty.droneDamageEnabled && difficulty.allDronesDamageEnabled && manager is not null)
        {
            manager.shotsAvailable--;
            manager.shotsFired++;
        }
        // The flying drone is the level's munition: the level waits for it before it judges the ammunition.
        if (manager is not null)
            manager.activeRocket = moveKamikaze.forwardTarget ?? kamikazeDummy;
        moveKamikaze.Launch(spawnPosition.Position, renderScaleKamikaze);
        moveKamikaze.isFired = true;
        UIEvents.OnGameplayPanelVisibility?.Invoke(false);
    }

    /// <summary>Refills the launches to the level's allowance.</summary>
    public void Revive()
    {
        currentAmmo = maxAmmo;
        _ammoCounterEffect?.Enabled = false;
        _ammoCounter?.SetCounter(currentAmmo);
        _ammoCounter?.SetActiveVisible();
    }
}
