using System.Collections;
using Pellucor.Game.Battle;
using Pellucor.Game.Battle.Aim;
using Pellucor.Game.Enemies.AirDefence;
using Pellucor.Game.Foundation;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Tutorial;

/// <summary>
/// The first meeting with enemy air defence, on a level marked for it: the battle stops, a dialog names the threat, one
/// missile site fires two volleys at the aircraft, and each time the game freezes with a pointer over the incoming
/// missile's mark until the player taps it (or presses F), which sends a flare. It runs once per player.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Scene fields under the names the lesson uses.
public sealed class SAMTutorialController : Component
{
    public const string PlayedKey = "SAMTutorialPlayed";
    public const string MarkerName = "ShowSAMTutorialOnThisLevel";

    /// <summary>The longest wait, in game seconds, for a volley's missile to show its mark.</summary>
    private const float MissileWaitSeconds = 6;

    /// <summary>The flares that the lesson's two volleys call for.</summary>
    private const int LessonFlares = 2;

    public required TutorialDialog _dialog;
    public SceneObject? _focusFlare;
    public SceneObject? _focusSAM;
    public required SceneObject _pointer;
    public required SceneObject _blocker;
    public required Button _button;
#pragma warning restore CA1051, IDE1006

    private readonly List<SAM> sites = [];
    private bool pressed;
    private bool running;
    private Action? tap;

    public bool LessonRunning => running;

    public static bool Played => Preferences.GetInt(PlayedKey, 0) == 1;

    /// <summary>Whether a level runs the lesson: switched on, not played yet, far enough and marked for it.</summary>
    public static bool LessonDue(bool enabled, bool played, int level, int levelStart, bool marked) =>
        enabled && !played && level >= levelStart && marked;

    protected override void OnStart()
    {
        _dialog.Owner.SetActive(false);
        _pointer.SetActive(false);
        _focusSAM?.SetActive(false);
        _focusFlare?.SetActive(false);
        _button.Owner.SetActive(false);
        StartRoutine(Decide());
    }

    // A frame later, once the level's rules have taken away the sites that its level does not keep.
    private IEnumerator Decide()
    {
        yield return Wait.NextFrame;
        Log.Info(CheckSAMUnitOnScene() + " CheckSAMUnitOnScene");
        var marker = SceneManager.FindByName(MarkerName);
        if (marker is null && !Played)
            AimAtFirstSite();
        var config = RemoteConfigLoader.SAMConfig;
        if (
            LessonDue(config.IsEnabled, Played, DataManager.Level.Value, config.levelStartSAM, marker is not null)
            && CheckSAMUnitOnScene()
        )
        {
            _blocker.SetActive(true);
            running = true;
            yield return TutorialSAM();
            yield break;
        }
        // No lesson here, also on a marked level without a site: nothing may stay behind the blocker.
        _blocker.SetActive(false);
        Owner.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (running)
            LessonClock.Release();
        running = false;
    }

    /// <summary>Whether the loaded scenes hold an active missile site.</summary>
    public static bool CheckSAMUnitOnScene() => ActiveSites().Any();

    // A site that the level's rules removed at its start is gone by the end of the frame: it no longer counts.
    private static IEnumerable<SAM> ActiveSites() =>
        SceneManager.FindAll<SAM>().Where(site => site.Exists() && site.Owner.Exists());

    /// <summary>The first target with a missile's mark that still exists, in the order the marks joined.</summary>
    public static Target? WaitForSAMIndicator()
    {
        if (GameManager.Instance is not { } manager)
            return null;
        foreach (var target in manager.TargetsIndicator)
            if (target.Exists() && target.NeedSAMMissileIndicator)
                return target;
        return null;
    }

    /// <summary>Removes every active missile site from the level. Kept for the debug page.</summary>
    public static void DestroyAllSAMUnits()
    {
        foreach (var site in SceneManager.FindAll<SAM>().ToList())
            site.Owner.Destroy();
    }

    // Until the lesson has run, a level's aim opens on its missile site, so the player sees the threat first.
    private static void AimAtFirstSite()
    {
        // Most levels have no missile site, and then the aim opens where the level puts it.
        if (ActiveSites().FirstOrDefault() is not { } site)
            return;
        var aim = GameManager.Instance?.Get<CameraController>() ?? SceneManager.FindFirst<CameraController>();
        if (aim?.target is { } target)
            target.Transform.Position = site.Transform.Position with { Y = 0 };
    }

    public IEnumerator TutorialSAM()
    {
        sites.Clear();
        sites.AddRange(ActiveSites());
        foreach (var other in sites.Skip(1))
            other.Owner.Destroy();
        if (sites.Count == 0)
        {
            End(null);
            yield break;
        }
        var site = sites[0];
        if (SceneManager.FindByName("Target") is { } aim)
            aim.Transform.Position = site.Transform.Position + new Vector3(-10, 0, -10);
        yield return Wait.Seconds(1.5f);

        if (GameManager.Instance is { } manager)
            manager.shotsFired = 1;
        StockFlares();
        site._waitTime = 300;
        LessonClock.Set(LessonClock.Frozen);
        _dialog.SetText("SAM Unit Identified");
        pressed = false;
        _dialog.SetButton("OK", () => pressed = true);
        _dialog.Owner.SetActive(true);
        yield return Wait.Until(() => pressed);

        _dialog.Owner.SetActive(false);
        for (var volley = 0; volley < 2; volley++)
        {
            LessonClock.Set(LessonClock.Slowed);
            if (volley > 0)
                yield return Wait.Seconds(2.6f);
            site.ForceShoot();
            yield return Wait.Seconds(0.1f);
            Target? missile = null;
            var waited = 0f;
            while ((missile = WaitForSAMIndicator()) is null && waited < MissileWaitSeconds)
            {
                waited += Time.DeltaTime;
                yield return Wait.NextFrame;
            }
            // A site that can no longer fire sends no missile: the lesson ends as it would after the second.
            if (missile is null)
                break;
            yield return Wait.Seconds(1.2f);
            yield return ShowTutorialForIndicator(missile);
        }
        End(site);
    }

    /// <summary>Freezes the game with the pointer and a tap area over the missile's mark until the player taps it.</summary>
    public IEnumerator ShowTutorialForIndicator(Target missile)
    {
        // A missile that is gone, or shows no mark, cannot be pointed at: that step is skipped.
        if (!missile.Exists() || missile.indicator is not { } mark || !mark.Exists() || !mark.Active)
            yield break;
        LessonClock.Set(LessonClock.Frozen);
        _pointer.SetActive(true);
        _button.Owner.SetActive(true);
        var at = mark.Get<Rect>()?.CanvasCenter ?? Vector2.Zero;
        foreach (var item in new[] { _focusSAM, _pointer, _button.Owner })
            item?.Get<Rect>()?.MoveToCanvas(at);
        pressed = false;
        if (tap is not null)
            _button.Clicked -= tap;
        tap = () =>
        {
            (missile.indicator ?? mark).OnTap?.Invoke();
            pressed = true;
        };
        _button.Clicked += tap;
        yield return Wait.Until(() => pressed);
        _pointer.SetActive(false);
        _button.Owner.SetActive(false);
        LessonClock.Set(LessonClock.Slowed);
    }

    /// <summary>An aircraft that carries no flares of its own gets the two that the lesson has it send.</summary>
    private static void StockFlares()
    {
        if (WeaponManager.Instance is not { _flareWeaponEmplacement: not null } weapons)
            return;
        var missing = LessonFlares - weapons._flareLimit.currentWeaponCount;
        if (missing <= 0)
            return;
        weapons._flareLimit.currentWeaponCount += missing;
        weapons.AddFlareAmmo(missing);
    }

    private void End(SAM? site)
    {
        _blocker.SetActive(false);
        _dialog.Owner.SetActive(false);
        _pointer.SetActive(false);
        _button.Owner.SetActive(false);
        LessonClock.Set(LessonClock.Normal);
        if (site.Exists())
            site!._waitTime = 25;
        Preferences.SetInt(PlayedKey, 1);
        Preferences.Save();
        running = false;
    }
}
