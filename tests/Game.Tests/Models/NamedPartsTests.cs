/*
 * Guards the contract between built models and code that finds their parts by path, name or tag.
 * The first test resolves a table of paths; the others walk whole catalogue kinds to check that
 * rotors have something to turn them, weapon mounts are numbered, and destructible models carry
 * hidden pieces and a wreck. The last test adds up the pieces of one vehicle to show that they
 * cover its intact meshes. Renaming or reparenting a node in a model can break these tests even
 * when it looks the same.
 */
using Pellucor.Content.Models;
using Pellucor.Content.Models.Kit;
using Pellucor.Content.Models.Targets;
using Xunit;

namespace Pellucor.Game.Tests.Models;

/// <summary>The named children and markers that the game's behaviour looks up.</summary>
public sealed class NamedPartsTests
{
    /// <summary>
    /// Paths are relative to the model's root and separated by slashes. For numbered parts the rows
    /// mostly name the first and last, such as Muzzle1 and Muzzle40, so those in between are not
    /// checked.
    /// </summary>
    public static TheoryData<string, string[]> Parts =>
        new()
        {
            { "Apache", ["MainRotor", "TailRotor", "Turret/Barrel/Muzzle", "Camera"] },
            { "Mi24", ["MainRotor", "TailRotor", "Turret/Barrel/Muzzle"] },
            { "Huey1", ["MainRotor/StabiliserBar", "TailRotor", "DoorGun/Muzzle"] },
            { "AC130", ["Propeller1", "Propeller4", "Cannon/Muzzle", "Howitzer/Muzzle"] },
            { "MQ9", ["Propeller", "SensorBall", "Camera"] },
            { "SmallDroneMG", ["Rotor1", "Rotor6", "Gun/Muzzle"] },
            { "Tank", ["Body/Turret/Barrel/Muzzle", "Body/Turret/Hatch", "Body/Exhaust"] },
            { "Grad", ["Body/Platform/Launcher/Muzzle1", "Body/Platform/Launcher/Muzzle40"] },
            {
                "Buk",
                ["Body/Turret/Launcher/Missile1", "Body/Turret/Launcher/Missile4", "Body/Turret/Launcher/Muzzle4"]
            },
            { "Tunguska", ["Body/Turret/Barrel/Muzzle1", "Body/Turret/Barrel/Muzzle4", "Body/Turret/Hatch"] },
            {
                "Heli",
                [
                    "Body/MainRotor",
                    "Body/TailRotor",
                    "Body/MainRotorBlur",
                    "Body/TailRotorBlur",
                    "Body/Turret/Barrel/Muzzle",
                ]
            },
            { "Brdm", ["Body/Turret/Barrel/Muzzle", "Body/Hatch"] },
            { "Crane", ["Body/Jib"] },
            { "Cruiser", ["Body/Turret/Barrel/Muzzle2", "Body/Radar"] },
            { "DefenceTurret", ["Body/Turret/Barrel/Muzzle", "Body/Turret/Radar"] },
            { "AttackDrone", ["Body/Propeller"] },
            {
                "SoldierLauncher",
                ["Hips/Spine/weapon_smaw/Muzzle", "Hips/Spine/Head", "Hips/UpperLegLeft/LowerLegLeft"]
            },
            { "Rocket", ["Exhaust", "Trail"] },
            { "RocketPod7", ["Muzzle"] },
        };

    [Theory]
    [MemberData(nameof(Parts))]
    public void ModelsCarryTheirNamedParts(string model, string[] paths)
    {
        var root = ModelCatalogue.Build(model);
        // The message names the model and the path, because one row covers several paths and a
        // bare null check would not tell which one is missing.
        Assert.All(paths, path => Assert.True(root.FindChild(path) is not null, $"{model} has no {path}"));
    }

    [Fact]
    public void RotorsAndPropellersTurn()
    {
        foreach (var entry in ModelCatalogue.All.Where(entry => entry.Kind == ModelKind.Aircraft))
        {
            // Matches by name: "Rotor" anywhere, so that MainRotor, TailRotor and Rotor6 all
            // count, but "Propeller" only at the start.
            var spinning = entry
                .Build()
                .SelfAndDescendants()
                .Where(node =>
                    node.Name.Contains("Rotor", StringComparison.Ordinal)
                    || node.Name.StartsWith("Propeller", StringComparison.Ordinal)
                )
                .ToList();
            // These aircraft may have nothing that turns. A new aircraft without rotor or
            // propeller nodes must be added here or the next assertion fails; any such node found
            // on a listed one is still checked.
            var jet = entry.Name is "A10" or "F16" or "F35" or "L39" or "Vampire";
            Assert.True(jet || spinning.Count > 0, $"{entry.Name} has nothing that turns");
            // A node turns if it has its own Spinner, or its own RotateRotor whose rotateParts
            // includes that node's transform. A RotateRotor on a parent does not satisfy this, nor
            // does one that lists only other parts.
            Assert.All(
                spinning.Where(node =>
                    !node.Name.Contains('/', StringComparison.Ordinal) && node.Name != "StabiliserBar"
                ),
                node =>
                    Assert.True(
                        node.Get<Spinner>() is not null
                            || node.Get<Pellucor.Game.Foundation.RotateRotor>()?.rotateParts.Contains(node.Transform)
                                == true,
                        $"{entry.Name}'s {node.Name} does not turn"
                    )
            );
        }
    }

    [Fact]
    public void EveryAircraftHasOneToThreeNumberedWeaponMounts()
    {
        foreach (var entry in ModelCatalogue.All.Where(entry => entry.Kind == ModelKind.Aircraft))
        {
            // Finds mounts by tag at any depth, so where a mount hangs in the tree does not
            // matter.
            var mounts = entry.Build().SelfAndDescendants().Where(node => node.Tag == WeaponMount.Tag).ToList();
            Assert.InRange(mounts.Count, 1, 3);
            var ids = mounts.Select(node => node.Get<WeaponMount>()!.SlotId).Order().ToList();
            // Sorted slot numbers must run from 1 without gaps or repeats: three mounts numbered
            // 1, 2, 3 pass in any tree order, while 1, 1, 2 or 1, 3 fail.
            Assert.Equal(Enumerable.Range(1, mounts.Count), ids);
            // Name and slot number must agree, so slot 2 sits on a node called RWCPoint2;
            // renumbering a mount means renaming its node.
            Assert.All(mounts, node => Assert.Equal($"RWCPoint{node.Get<WeaponMount>()!.SlotId}", node.Name));
        }
    }

    [Fact]
    public void EveryDestructibleHasInactivePiecesAndAWreck()
    {
        // Buildings belong here along with vehicles and air defence; soldiers and aircraft are not
        // required to break up.
        var destructible = ModelCatalogue.All.Where(entry =>
            entry.Kind is ModelKind.Vehicle or ModelKind.AirDefence or ModelKind.Building
        );
        foreach (var entry in destructible)
        {
            var root = entry.Build();
            var pieces = root.FindChild(TargetAssembly.Pieces);
            var wreck = root.FindChild(TargetAssembly.Wreck);
            // The pattern rejects a missing node as well as an active one, which is why both can
            // be used without null checks below. Were they active from the start, the debris would
            // show inside the intact model.
            Assert.True(
                pieces is { ActiveSelf: false } && wreck is { ActiveSelf: false },
                $"{entry.Name} lacks hidden pieces or a wreck"
            );
            Assert.True(pieces.Children.Count() >= 2, $"{entry.Name} breaks into fewer than two pieces");
            // All pieces use the one shared wreck surface, compared by reference.
            Assert.All(pieces.Children, piece => Assert.Same(Surfaces.Wreck, piece.Get<MeshRenderer>()!.Material));
            // Mean of red plus green plus blue over the body's vertex colours, used as a simple
            // brightness that can be compared with the wreck's.
            var paint = root.FindChild("Body")!.Get<MeshRenderer>()!.Mesh.Colors.Average(c => c.R + c.G + c.B);
            var charred = wreck.Children.First().Get<MeshRenderer>()!.Mesh.Colors.Average(c => c.R + c.G + c.B);
            // The wreck must be darker than its own paint and also dark in absolute terms: a sum
            // of 0.75 is an average of 0.25 per channel. Without the second limit, a pale building
            // could pass with a merely greyish wreck.
            Assert.True(charred < paint && charred < 0.75f, $"{entry.Name}'s wreck is not charred");
        }
    }

    /// <summary>A piece sits where its triangles were, so that the pieces together rebuild the body in place.</summary>
    [Fact]
    public void PiecesRebuildTheBodyInPlace()
    {
        var root = ModelCatalogue.Build("Bmp");
        var body = root.FindChild("Body")!.Get<MeshRenderer>()!.Mesh;
        var pieces = root.FindChild(TargetAssembly.Pieces)!.Children.ToList();
        var turret = root.FindChild("Body/Turret")!;
        // The turret and barrel have meshes of their own below the body, so their triangles have
        // to be added to the body's to get the full expected total.
        var turretTriangles =
            turret.Get<MeshRenderer>()!.Mesh.TriangleCount
            + turret.FindChild("Barrel")!.Get<MeshRenderer>()!.Mesh.TriangleCount;
        var running = root.FindChild("Body/RunningGear")!.Get<MeshRenderer>()!.Mesh;
        // The totals must match exactly, so a triangle that is lost, duplicated or cut in two
        // during the break-up is noticed.
        Assert.Equal(
            body.TriangleCount + running.TriangleCount + turretTriangles,
            pieces.Sum(piece => piece.Get<MeshRenderer>()!.Mesh.TriangleCount)
        );
        // Starting from the opposite extremes lets the first piece set both corners.
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var piece in pieces)
        {
            var mesh = piece.Get<MeshRenderer>()!.Mesh;
            // A piece's mesh is stored relative to the piece, so its local position must be added
            // to bring the bounds back into the model's space; without it, pieces would seem to
            // pile up around the origin.
            min = Vector3.Min(min, mesh.BoundsMin + piece.Transform.LocalPosition);
            max = Vector3.Max(max, mesh.BoundsMax + piece.Transform.LocalPosition);
        }
        // The lowest corner can come from the body or the running gear on each axis separately,
        // hence the componentwise minimum of the two.
        Assert.True(Vector3.Distance(min, Vector3.Min(body.BoundsMin, running.BoundsMin)) < 0.01f);
        // Only a lower limit on height, since the turret's pieces are included and may rise above
        // the body.
        Assert.True(max.Y >= body.BoundsMax.Y - 0.01f);
    }
}
