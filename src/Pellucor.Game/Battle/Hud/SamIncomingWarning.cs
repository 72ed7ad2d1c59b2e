using Pellucor.Game.Foundation;

namespace Pellucor.Game.Battle.Hud;

/// <summary>
/// Shows the missile warning, with its sound, when a new air-defence missile is seen, and takes it away a second
/// after a missile comes into view, or at once when none is left.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that every neighbour reads.
public sealed class SamIncomingWarning : Component
{
    private const float HideSeconds = 1;

    public float soundCooldown = 3;
    public float lastSoundPlayTime;
    public bool IsHiding;
#pragma warning restore CA1051, IDE1006

    private readonly List<Target> targetsOn = [];
    private readonly List<Target> targetsOff = [];
    private Routine? hiding;
    private bool soundPlayed;

    public required SceneObject WarningObject { get; init; }

    /// <summary>The projecting camera; the main camera when unset.</summary>
    public Camera? MainCamera { get; set; }

    protected override void OnCreate() => WarningObject.SetActive(false);

    protected override void OnDestroy()
    {
        targetsOn.Clear();
        targetsOff.Clear();
        StopAllRoutines();
        IsHiding = false;
    }

    protected override void OnUpdate() => CheckIndicators();

    public void CheckIndicators()
    {
        var camera = MainCamera.Exists() ? MainCamera : Camera.Main;
        if (camera is null || GameManager.Instance is not { } manager)
            return;
        var count = 0;
        var targets = manager.TargetsIndicator;
        for (var index = 0; index < targets.Count; index++)
        {
            var target = targets[index];
            if (!target.Exists() || !target.needSAMMissileIndicator)
                continue;
            count++;
            var visible = EdgemarkCore.IsTargetVisible(
                EdgemarkCore.GetScreenPosition(camera, target.Transform.Position)
            );
            if (visible && !targetsOn.Contains(target))
            {
                if (!targetsOff.Remove(target))
                    ShowWarning();
                StopHiding();
                hiding = StartRoutine(HideWarning());
                targetsOn.Add(target);
            }
            else if (!visible && !targetsOff.Contains(target))
            {
                if (!targetsOn.Remove(target))
                    ShowWarning();
                targetsOff.Add(target);
            }
        }
        if (count == 0)
        {
            StopHiding();
            WarningObject.SetActive(false);
        }
    }

    public void ShowWarning()
    {
        WarningObject.SetActive(true);
        if (SFXManager.Instance is not { } sounds)
            return;
        // The first warning always sounds; later ones wait out the cool-down.
        if (soundPlayed && Time.Now - lastSoundPlayTime < soundCooldown)
            return;
        sounds.PlaySAMINcomingSound();
        lastSoundPlayTime = Time.Now;
        soundPlayed = true;
    }

    public IEnumerator<Wait> HideWarning()
    {
        if (IsHiding || !WarningObject.ActiveSelf)
            yield break;
        IsHiding = true;
        yield return Wait.Seconds(HideSeconds);
        WarningObject.SetActive(false);
        IsHiding = false;
    }

    private void StopHiding()
    {
        StopRoutine(hiding);
        hiding = null;
        IsHiding = false;
    }

    /// <summary>A new wave of the defence mode takes the warning away.</summary>
    public void OnNewWaveSpawned()
    {
        if (WarningObject.Exists() && WarningObject.ActiveSelf)
            WarningObject.SetActive(false);
    }
}
