/*
 * Builds the list of aircraft models, pairing each roster name with the builder that makes its
 * scene tree. Entries hands out deferred builds: nothing is modelled until an entry's Build runs,
 * and the finished tree then passes through WithNavigationLights. Armed wraps those same entries,
 * so its aircraft carry the lamps too, and hangs a weapon on each mount. The lamp meshes are
 * cached in Lights and shared by later builds, while the lamp node is added to each aircraft anew.
 */
using System.Collections.Concurrent;
using Pellucor.Content.Models.Kit;
using Pellucor.Content.Models.Weapons;

namespace Pellucor.Content.Models.Aircraft;

/// <summary>The aircraft of the roster, by their roster names, in roster order.</summary>
public static class Fleet
{
    public static IEnumerable<ModelEntry> Entries()
    {
        (string, Func<SceneObject>)[] roster =
        [
            ("Bayraktar", Bayraktar.Build),
            ("MQ9", Reaper.Build),
            ("SmallDrone", Quadcopter.BuildCamera),
            ("SwitchBlades", Switchblade.Build),
            ("LittleBird", LittleBird.Build),
            ("Huey1", Huey.Build),
            ("WZ19", Zhisheng.Build),
            ("AH1", Cobra.Build),
            ("AC130", Gunship.Build),
            ("SmallDroneMG", Quadcopter.BuildGunship),
            ("Apache", Apache.Build),
            ("A10", Warthog.Build),
            ("Mi24", Hind.Build),
            ("FPV", Quadcopter.BuildRacer),
            ("Tucano", Tucano.Build),
            ("F16", Falcon.Build),
            ("F35", Lightning.Build),
            ("MQ1C", GrayEagle.Build),
            ("MQ8", FireScout.Build),
            ("UH60", BlackHawk.Build),
            ("L39", Albatros.Build),
            ("Vampire", Vampire.Build),
        ];
        return roster.Select(entry => new ModelEntry(entry.Item1, ModelKind.Aircraft, () =>
            WithNavigationLights(entry.Item2())
        ));
    }

    /// <summary>
    /// Keyed by the name of the aircraft's root node, not by its roster name. Two different models
    /// with the same root name would share one lamp mesh, sized for whichever was built first.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Mesh> Lights = new();

    /// <summary>Navigation lamps that glow on the body's outermost points: red to the left, green to the right.</summary>
    public static readonly Material Lamp = new("Lamp") { Emission = Color.Hex("#FFFFFF") * 0.6f, Heat = 0.7f };

    private static SceneObject WithNavigationLights(SceneObject aircraft)
    {
        // The lamps depend on a part called Body with a mesh renderer. An aircraft without one is
        // returned unlit rather than failing.
        if (aircraft.FindChild("Body")?.Get<MeshRenderer>() is not { } body)
            return aircraft;
        var mesh = Lights.GetOrAdd(aircraft.Name, _ =>
        {
            var positions = body.Mesh.Positions;
            var left = positions.MinBy(p => p.X);
            var right = positions.MaxBy(p => p.X);
            // The lamps scale with the body's width: a span of 40 gives 0.24, and below about 1.67
            // the floor of 0.01 takes over.
            var size = new Vector3(MathF.Max(0.01f, (right.X - left.X) * 0.006f));
            return new MeshBuilder()
                .With(Palette.MarkRed, s => s.Box(left - new Vector3(size.X / 2, 0, 0), size))
                .With(Palette.FreshLeaf, s => s.Box(right + new Vector3(size.X / 2, 0, 0), size))
                .ToMesh($"{aircraft.Name}/NavigationLights");
        });
        var lights = Rig.Pivot(aircraft, "NavigationLights");
        lights.Add(new MeshRenderer { Mesh = mesh, Material = Lamp });
        return aircraft;
    }

    /// <summary>
    /// Each aircraft with a weapon on every mount and the twin of each two-sided mount at −2x, as the loadout places
    /// them, to check the mounts by eye.
    /// </summary>
    public static IEnumerable<ModelEntry> Armed() =>
        Entries()
            .Select(entry => new ModelEntry($"{entry.Name} armed", ModelKind.Loadout, () =>
            {
                var aircraft = entry.Build();
                // This is the longest bounding diagonal of any single mesh, not of the assembled
                // aircraft.
                var size = aircraft
                    .GetAllInChildren<MeshRenderer>()
                    .Max(r => (r.Mesh.BoundsMax - r.Mesh.BoundsMin).Length());
                // The list is taken before the loop because the loop adds weapons beneath these
                // same nodes.
                foreach (var mount in aircraft.SelfAndDescendants().Where(node => node.Tag == WeaponMount.Tag).ToList())
                {
                    var twoSided = mount.Get<WeaponMount>()!.IsTwoSided;
                    // Offsets are local to the mount. A two-sided mount at x 2.2 gives 0 and -4.4,
                    // which puts the twin at x -2.2.
                    foreach (var offset in twoSided ? new[] { 0f, -2 * mount.Transform.LocalPosition.X } : [0f])
                    {
                        var weapon =
                            size < 2 ? Ordnance.Grenade(1)
                            : mount.Get<WeaponMount>()!.SlotId == 1 ? Ordnance.Missile(1)
                            : Ordnance.RocketPod(7);
                        weapon.Transform.SetParent(mount.Transform, keepWorldPosition: false);
                        weapon.Transform.LocalPosition = new Vector3(offset, 0, 0);
                    }
                }
                return aircraft;
            }));
}
