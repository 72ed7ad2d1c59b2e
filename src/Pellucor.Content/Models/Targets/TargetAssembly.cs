/*
 * Turns a set of part shapes into one object tree with three states side by side: the intact
 * model, the pieces it breaks into, and the burnt wreck. Assemble first creates the live parts,
 * parenting turret, barrel and muzzles in that order because each is placed in its parent's space.
 * It then adds the pieces and the wreck, both switched off. Those two are derived from the body,
 * turret and barrel alone, so exhaust, hatches and armour plates do not appear in them. Cut
 * results are kept in a static cache shared by all builds.
 */
using System.Collections.Concurrent;
using Pellucor.Content.Models.Aircraft;
using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Targets;

/// <summary>
/// Builds a target's object tree from its parts: "Body" with the "Turret", "Barrel" and "Muzzle" chain, hatches and
/// "Exhaust"; "Armor" with one child per plate; and, inactive until the target is demolished, "Pieces" (the body cut
/// into chunks) and a charred "Wreck".
/// </summary>
public static class TargetAssembly
{
    public const string Pieces = "Pieces";
    public const string Wreck = "Wreck";
    public const string Armor = "Armor";

    /// <summary>
    /// Holds cut shapes by rig key for the life of the process. Two targets that share a key share
    /// chunks, so a key must stand for one geometry and paint, and the stored lists must not be
    /// changed after they are added.
    /// </summary>
    private static readonly ConcurrentDictionary<string, List<(MeshBuilder Shape, Vector3 Center)>> Chunks = new();

    public static SceneObject Assemble(Rig rig, TargetParts parts)
    {
        var root = rig.Root;
        // Tracks and tyres are split off the hull: they run warm from the road.
        var (running, hull) = parts.Body.Partition(paint => paint == Palette.Rubber);
        var body = rig.Part(root, "Body", () => hull, parts.BodySurface);
        if (running.TriangleCount > 0)
            rig.Part(body, "RunningGear", () => running, Surfaces.Warm);
        if (parts.Exhaust is { } exhaust)
            rig.Part(body, "Exhaust", () => exhaust, Surfaces.Hot);
        // Hatches fall back to the body unless there is a turret and HatchesOnTurret is set; their
        // positions are read in the space of whichever parent is chosen.
        var hatchParent = body;
        if (parts.Turret is { } turretShape)
        {
            var turret = rig.Part(body, parts.TurretName, () => turretShape, parts.BodySurface, parts.TurretAt);
            if (parts.HatchesOnTurret)
                hatchParent = turret;
            // Without a barrel the muzzles hang from the turret itself. Without a turret this
            // whole block is skipped and the Muzzles array has no effect.
            var muzzleParent = turret;
            if (parts.Barrel is { } barrelShape)
                muzzleParent = rig.Part(
                    turret,
                    parts.BarrelName,
                    () => barrelShape,
                    parts.BarrelSurface,
                    parts.BarrelAt
                );
            // A lone muzzle is called "Muzzle" with no number; several are numbered from 1 in
            // array order, so reordering the array renames the launch points.
            for (var i = 0; i < parts.Muzzles.Length; i++)
                Rig.Pivot(muzzleParent, parts.Muzzles.Length == 1 ? "Muzzle" : $"Muzzle{i + 1}", parts.Muzzles[i]);
        }
        foreach (var (name, at, shape) in parts.Hatches)
            rig.Part(hatchParent, name, () => shape, parts.BodySurface, at);
        if (parts.Armour.Length > 0)
        {
            var armour = Rig.Pivot(root, Armor);
            for (var i = 0; i < parts.Armour.Length; i++)
            {
                var plate = parts.Armour[i];
                // No offset is passed, so plate shapes must already be drawn in the model's root
                // space.
                rig.Part(armour, $"Plate{i + 1}", () => plate, Surfaces.Skin);
            }
        }
        BuildPieces(rig, parts);
        BuildWreck(rig, parts);
        return root;
    }

    /// <summary>Darkens a colour toward soot, keeping a trace of the paint.</summary>
    public static Color Charred(Color paint) => Color.Lerp(paint, Palette.Char, 0.8f);

    private static void BuildPieces(Rig rig, TargetParts parts)
    {
        var pieces = Rig.Pivot(rig.Root, Pieces);
        // Cutting runs only when the key is not cached. Threads racing on a new key may each run
        // Cut, but all of them receive the one list that was stored.
        var chunks = Chunks.GetOrAdd(rig.Key, _ => Cut(parts));
        for (var i = 0; i < chunks.Count; i++)
        {
            var (chunk, center) = chunks[i];
            rig.Part(pieces, $"Piece{i + 1}", () => chunk, Surfaces.Wreck, center);
        }
        pieces.SetActive(false);
    }

    /// <summary>The body cut into chunks, and the turret in one piece, each centred on its own middle.</summary>
    private static List<(MeshBuilder Shape, Vector3 Center)> Cut(TargetParts parts)
    {
        // A lighter burn than Charred: with a paint channel of 0.8 and a soot value of 0.1, this
        // gives 0.555 where Charred gives 0.24.
        static Color Scorched(Color paint) => Color.Lerp(paint, Palette.Char, 0.35f);
        var chunks = parts.Body.Recolored(Scorched).Split(parts.Cuts.Across, parts.Cuts.Up, parts.Cuts.Along);
        if (parts.Turret is { } turret)
        {
            // Append changes the builder it is called on, so the barrel is added to a copy;
            // otherwise the live turret would gain a second, fixed barrel.
            var whole = turret.Copy();
            if (parts.Barrel is { } barrel)
                whole.Append(barrel, Matrix4x4.CreateTranslation(parts.BarrelAt));
            chunks.Add(
                new MeshBuilder().Append(whole.Recolored(Scorched), Matrix4x4.CreateTranslation(parts.TurretAt))
            );
        }
        return
        [
            .. chunks.Select(chunk =>
            {
                // Subtracting the centre puts the chunk's origin at its middle, and the returned
                // centre puts it back in place. A vertex at z 3 in a chunk centred at z 2 is
                // stored as 1 and shown at 2 + 1 = 3.
                var center = chunk.Center();
                return (new MeshBuilder().Append(chunk, Matrix4x4.CreateTranslation(-center)), center);
            }),
        ];
    }

    private static void BuildWreck(Rig rig, TargetParts parts)
    {
        var wreck = Rig.Pivot(rig.Root, Wreck);
        rig.Part(
            wreck,
            "Hull",
            () => parts.Body.Recolored(Charred),
            Surfaces.Wreck,
            new Vector3(0, -0.08f, 0),
            new Vector3(1.5f, 0, -1)
        );
        if (parts.Turret is { } turret)
        {
            // The turret sits askew on the ring and the barrel droops.
            MeshBuilder Shape()
            {
                // The droop is applied before the move to BarrelAt, so the barrel tips about its
                // trunnion. For a 5.6 long gun, 0.18 radians lowers the tip by about 1.0.
                var shape = turret.Recolored(Charred);
                if (parts.Barrel is { } barrel)
                    shape.Append(
                        barrel.Recolored(Charred),
                        Matrix4x4.CreateRotationX(0.18f) * Matrix4x4.CreateTranslation(parts.BarrelAt)
                    );
                return shape;
            }
            rig.Part(
                wreck,
                "Turret",
                Shape,
                Surfaces.Wreck,
                parts.TurretAt + new Vector3(0.15f, -0.1f, -0.1f),
                new Vector3(4, 35, 3)
            );
        }
        wreck.SetActive(false);
    }
}
