/*
 * Collects the scene's launchers at start and sets either the first or the whole list firing, then
 * looks at them again every checkInterval seconds. Each firing cycle runs as a routine of this
 * component, while GradFire's own guard keeps a launcher to one cycle at a time. In single mode
 * the check hands over to the next standing launcher; in the shared mode it drops fallen ones and
 * activates entries that are not yet active.
 */
using System.Collections;

namespace Pellucor.Game.Enemies.Guns;

/// <summary>
/// Keeps a level's rocket launchers firing: one at a time, handing over when the firing one is destroyed, or all
/// of them together when one launcher asks for it.
/// </summary>
#pragma warning disable CA1051, CA1002, CA2227, IDE1006 // Scene fields under their stored names.
public sealed class GradFireManager : Component
{
    public float checkInterval = 10;
    public bool enableAllGradOnLevel;
    public List<GradFire> gradFireList = [];
    public GradFire? activeGradFire;
#pragma warning restore CA1051, CA1002, CA2227, IDE1006

    private Routine? checkRoutine;

    protected override void OnStart()
    {
        FindAllGradFire();
        checkRoutine = StartRoutine(CheckActiveGradFire());
    }

    protected override void OnDestroy() => StopRoutine(checkRoutine);

    public void FindAllGradFire()
    {
        gradFireList.Clear();
        foreach (var launcher in SceneManager.FindAll<GradFire>(includeInactive: true))
            if (launcher.Owner.ActiveInHierarchy && launcher.enableShooting)
                gradFireList.Add(launcher);
        // One listed launcher asking for it switches the whole level over, and nothing in this
        // class sets the flag back to false.
        if (gradFireList.Exists(launcher => launcher.enableAllGrads))
            enableAllGradOnLevel = true;
        if (enableAllGradOnLevel)
        {
            foreach (var launcher in gradFireList)
                Activate(launcher);
            return;
        }
        if (gradFireList.Count > 0)
        {
            activeGradFire = gradFireList[0];
            Activate(activeGradFire);
        }
    }

    public void FindNextActiveGradFire()
    {
        if (activeGradFire.Exists())
        {
            activeGradFire.IsActive = false;
            activeGradFire.Enabled = false;
        }
        // Takes the first launcher still standing in list order, or null when none is left, in
        // which case the next check searches again.
        activeGradFire = gradFireList.Find(launcher => launcher.Exists() && launcher.Owner.ActiveInHierarchy);
        if (activeGradFire is not null)
            Activate(activeGradFire);
    }

    private void Activate(GradFire launcher)
    {
        launcher.IsActive = true;
        launcher.Enabled = true;
        StartRoutine(StartFiringRoutineWithCheck(launcher));
    }

    private IEnumerator StartFiringRoutineWithCheck(GradFire launcher)
    {
        if (launcher.Exists() && launcher.Owner.Exists())
            yield return launcher.StartFiringRoutine();
    }

    private IEnumerator CheckActiveGradFire()
    {
        while (true)
        {
            // The wait comes before the check, so a loss is noticed late: with checkInterval at
            // 10, a launcher lost 12 seconds in is replaced at about 20.
            yield return Wait.Seconds(checkInterval);
            if (enableAllGradOnLevel)
            {
                gradFireList.RemoveAll(launcher => !launcher.Exists() || !launcher.Owner.ActiveInHierarchy);
                foreach (var launcher in gradFireList)
                    if (!launcher.IsActive)
                        Activate(launcher);
            }
            else if (!activeGradFire.Exists() || !activeGradFire.Owner.ActiveInHierarchy)
                FindNextActiveGradFire();
        }
    }
}
