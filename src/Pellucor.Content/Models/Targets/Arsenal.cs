/*
 * Lists the ground targets as catalogue entries, one for each pairing of a target with a fit it
 * offers. Entries walks the table from Kinds, names each pairing, asks Kind for its category and
 * wraps the builder in a delegate, so no model is built while the list is read. A new target needs
 * a row in Kinds, and also its name in Kind if it counts as air defence.
 */
using Pellucor.Content.Models.Aircraft;

namespace Pellucor.Content.Models.Targets;

/// <summary>The ground targets by kind name, each with its variants after a dot: Friendly, Protected, Armoured.</summary>
public static class Arsenal
{
    public static IEnumerable<ModelEntry> Entries()
    {
        foreach (var (name, build, fits) in Kinds())
        {
            // The Standard fit keeps the bare name, so the Tank row yields "Tank",
            // "Tank.Friendly", "Tank.Protected" and "Tank.Armoured"; renaming a Fit member
            // therefore renames entries.
            foreach (var fit in fits)
                yield return new ModelEntry(fit == Fit.Standard ? name : $"{name}.{fit}", Kind(name), () => build(fit));
        }
    }

    /// <summary>
    /// Matches the exact, case-sensitive names used in Kinds; a name not listed here falls through
    /// to Vehicle, as Heli and Boat do.
    /// </summary>
    private static ModelKind Kind(string name) =>
        name is "Buk" or "Tunguska" or "S300" or "Zu23" or "DefenceTurret" or "AttackDrone"
            ? ModelKind.AirDefence
            : ModelKind.Vehicle;

    private static (string, Func<Fit, SceneObject>, Fit[])[] Kinds() =>
        [
            ("Truck", Truck.Build, [Fit.Standard, Fit.Friendly]),
            ("Tank", Tank.Build, [Fit.Standard, Fit.Friendly, Fit.Protected, Fit.Armoured]),
            ("Car", Car.Build, [Fit.Standard, Fit.Friendly]),
            ("Bmp", Bmp.Build, [Fit.Standard, Fit.Friendly, Fit.Protected, Fit.Armoured]),
            ("Grad", Grad.Build, [Fit.Standard]),
            ("Buk", Buk.Build, [Fit.Standard, Fit.Protected]),
            ("Tunguska", Tunguska.Build, [Fit.Standard, Fit.Protected]),
            ("Brdm", Brdm.Build, [Fit.Standard, Fit.Friendly, Fit.Armoured]),
            ("Mtlb", Mtlb.Build, [Fit.Standard, Fit.Friendly, Fit.Protected, Fit.Armoured]),
            ("Smerch", Smerch.Build, [Fit.Standard]),
            ("S300", S300.Build, [Fit.Standard]),
            ("Msta", Msta.Build, [Fit.Standard, Fit.Protected]),
            ("D30", D30.Build, [Fit.Standard, Fit.Friendly]),
            ("Zu23", Zu23.Build, [Fit.Standard]),
            ("Heli", Heli.Build, [Fit.Standard]),
            ("Plane", Plane.Build, [Fit.Standard]),
            ("Boat", Boat.Build, [Fit.Standard]),
            ("Cruiser", Cruiser.Build, [Fit.Standard]),
            ("Train", Train.Build, [Fit.Standard]),
            ("DefenceTurret", DefenceTurret.Build, [Fit.Standard]),
            ("AttackDrone", AttackDrone.Build, [Fit.Standard]),
        ];
}
