using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Aircraft.Drones;

/// <summary>
/// Launches the first-person drone: one hidden drone per level, sent off from the gun camera toward the aim, with the
/// battle HUD hidden, the tape overlay on and a coarser picture until it goes off.
/// </summary>
#pragma warning disable CA1051, CA1819, IDE1006 // Fields under the names that the weapon manager and the scene read.
public sealed class ReleaseFPV : SingletonMB<ReleaseFPV>
{
    public GameManager? gameManager;
    public required Template kamikazeDummyTemplate { get; init; }
    public WeaponConfig[] weaponConfigsToCheck = [];
    public WeaponConfig[] explosionButtonConfigs = [];
    public float manualExplosionFpvSpeed = 10;
    public SceneObject? fpvCrosshair;
    public WeaponConfig? activeWeaponConfig;
    public bool isExplosionButtonConfig;
    public SceneObject? explosionButton;
    public SceneObject? _fpv;
    public MoveFPV? _moveFpv;
    public Transform? spawnPosition;
    public SceneObject? _target;
    public float _fpvRenderScale = 0.4f;
    public AudioSource? _ambientAudioSource;

    /// <summary>Whether the drone is in the air.</summary>
    public bool IsFlying => _moveFpv is { _isFired: true };

    protected override void OnStart() => StartRoutine(SetUp());

    /// <summary>
    /// Picks the weapon that the drone carries: the first of the checked ones that the aircraft's slot-1 weapon
    /// matches, an explosion-button weapon winning.
    /// </summary>
    public void CheckWeaponConfigs()
    {
        var assigned = AssignedWeapons.SlotOne();
        if (AssignedWeapons.FirstMatch(weaponConfigsToCheck, assigned) is { } flown)
        {
            activeWeaponConfig = flown;
            fpvCrosshair?.SetActive(true);
        }
        if (AssignedWeapons.FirstMatch(explosionButtonConfigs, assigned) is { } manual)
        {
            Log.Info("Explosion Button Match");
            isExplosionButtonConfig = true;
            activeWeaponConfig = manual;
        }
    }

    /// <summary>Launches the drone from the gun camera toward the aim; nothing before the set-up or while it flies.</summary>
    public void FireFPV()
    {
        if (_moveFpv is null || _fpv is null || IsFlying || spawnPosition is null)
            return;
        _ambientAudioSource?.Enabled = false;
        _moveFpv._velocity = isExplosionButtonConfig ? manualExplosionFpvSpeed : _moveFpv._velocity;
        _moveFpv.Launch(spawnPosition.Position, _fpvRenderScale);
        _moveFpv._isFired = true;
        (gameManager ?? GameManager.Instance)?.activeRocket = _fpv;
        UIEvents.OnGameplayPanelVisibility?.Invoke(false);
        UIEvents.OnVhsVisibility?.Invoke(true);
        if (isExplosionButtonConfig)
            explosionButton?.SetActive(true);
    }

    /// <summary>The explosion button's action.</summary>
    public void ExplodeFPV()
    {
        if (_moveFpv is not null)
            _moveFpv.Explode(Owner, true);
    }

    private IEnumerator<Wait> SetUp()
    {
        CheckWeaponConfigs();
        yield return Wait.Seconds(0.1f);
        _target = LevelSceneLogic.Instance?.Target;
        _ambientAudioSource = SceneManager.FindFirst<AmbientSoundHandler>()?.Player;
        spawnPosition = Camera.Main?.Transform;
        _fpv = kamikazeDummyTemplate.Spawn(Vector3.Zero, Quaternion.Identity);
        _moveFpv = _fpv.Get<MoveFPV>();
        if (_moveFpv is not null)
        {
            _moveFpv.Launcher = this;
            _moveFpv._target = _target?.Transform;
            _moveFpv._ambientAudioSource = _ambientAudioSource;
            _moveFpv._isFired = false;
        }
        _fpv.SetActive(false);
    }
}
