using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Soldier;

/// <summary>The soldier models of the catalogue, and pictures of each animation for the contact sheets.</summary>
public static class Infantry
{
    public static IEnumerable<ModelEntry> Entries()
    {
        yield return new ModelEntry("Soldier", ModelKind.Soldier, () =>
            SoldierModel.Build(Livery.Enemy, launcher: false)
        );
        yield return new ModelEntry("SoldierLauncher", ModelKind.Soldier, () =>
            SoldierModel.Build(Livery.Enemy, launcher: true)
        );
        yield return new ModelEntry("Soldier.Friendly", ModelKind.Soldier, () =>
            SoldierModel.Build(Livery.Friendly, launcher: false)
        );
    }

    /// <summary>The rifleman caught a third of the way into each clip.</summary>
    public static IEnumerable<ModelEntry> Poses() =>
        SoldierClips.All.Select(clip => new ModelEntry($"Soldier {clip.Name}", ModelKind.Soldier, () =>
        {
            var soldier = SoldierModel.Build(Livery.Enemy, launcher: clip == SoldierClips.Aim);
            soldier.Get<SoldierAnimator>()!.Pose(clip, clip.Length * 0.3f);
            return soldier;
        }));
}
