using Pellucor.Content.Models;

namespace Pellucor.Content.Landscapes;

public sealed partial class LandscapeBuilder
{
    /// <summary>How far the catalogue's bridge is sunk so that its deck lies on the banks: its deck's underside is 5.6 m up.</summary>
    private const float BridgeSink = 5.9f;

    private readonly Dictionary<string, Mesh> props = [];

    /// <summary>
    /// Places the catalogue's model of that name as merged scenery: the mesh of its body (or of its one part), merged
    /// with the trees and posts of its patch so that it adds no draw of its own.
    /// </summary>
    private void Prop(string name, Vector3 position, float heading = 0, float scale = 1)
    {
        if (!props.TryGetValue(name, out var mesh))
        {
            var model = ModelCatalogue.Build(name);
            var body = model.FindChild("Body")?.Get<MeshRenderer>() ?? model.GetAllInChildren<MeshRenderer>()[0];
            props[name] = mesh = body.Mesh;
        }
        scenery.Place(mesh, position, heading, scale);
    }

    /// <summary>A rock, or one time in three a weathered boulder, half sunk into the ground.</summary>
    private void Stone(Vector3 position, float heading, float scale)
    {
        if (random.Next(3) == 0)
            Prop("Boulder", position - new Vector3(0, 0.25f * scale, 0), heading, scale * 0.7f);
        else
            Prop("Rock", position, heading, scale);
    }

    /// <summary>
    /// Where a road crosses the river, a bridge carries it over, its deck level with the banks; stones lie along the
    /// banks and a wooden landing stage reaches out from the bank near the battle.
    /// </summary>
    private void RiverSide()
    {
        if (plan.River is not { } river)
            return;
        var bridges = new List<Vector3>();
        foreach (var road in plan.Roads)
        {
            var line = road.Sample(3);
            for (var i = 1; i < line.Count; i++)
            {
                var before = river.SignedDistance(line[i - 1].X, line[i - 1].Z);
                var after = river.SignedDistance(line[i].X, line[i].Z);
                if (MathF.Sign(before) == MathF.Sign(after))
                    continue;
                var at = Vector3.Lerp(line[i - 1], line[i], before / (before - after));
                var along = Vector3.Normalize(line[i] - line[i - 1]);
                Prop("Bridge", at with { Y = -BridgeSink }, Heading(along) + 90);
                bridges.Add(at);
            }
        }
        var bank = river.Sample(22);
        for (var i = 1; i + 1 < bank.Count; i++)
        {
            var across = MeshSketch.Across(bank, i);
            var p = bank[i];
            if (MathF.Max(MathF.Abs(p.X), MathF.Abs(p.Z)) > half || random.Next(3) == 0)
                continue;
            var side = random.Next(2) == 0 ? 1 : -1;
            var stone = p + across * side * (river.Width / 2 + NextFloat(1.5f, 4));
            if (bridges.All(bridge => Vector3.Distance(bridge, stone) > 26))
                Stone(stone with { Y = Height(stone.X, stone.Z) - 0.2f }, NextFloat(0, 360), NextFloat(0.6f, 1.5f));
        }
        // The landing stage at the bank's point nearest the middle of the battle, on the side that faces it.
        var nearest = bank.MinBy(p => p.X * p.X + p.Z * p.Z);
        var index = bank.IndexOf(nearest);
        var toBattle = MeshSketch.Across(bank, index);
        if (Vector3.Dot(toBattle, -nearest) < 0)
            toBattle = -toBattle;
        const float Scale = 0.6f;
        var landing = nearest + toBattle * (river.Width / 2 + 4 - 8 * Scale);
        Prop("Pier", landing with { Y = -1.2f * Scale + 0.12f }, Heading(toBattle) + 90, Scale);
    }

    /// <summary>Wooden landing stages for launches between the quay's concrete piers, their decks level with the quay.</summary>
    private void Jetties(float quayZ)
    {
        // Short ones in the basin, clear of the lanes that boats sail there; full length beyond the concrete piers.
        foreach (var (x, scale) in new[] { (-100f, 0.6f), (78f, 0.6f), (-165f, 1f), (150f, 1f) })
            Prop("Pier", new Vector3(x, 0.05f - 1.31f * scale, quayZ + 8 * scale), 0, scale);
    }

    /// <summary>Boulders left at the corners of fields where the plough goes round them.</summary>
    private void FieldStones()
    {
        var seen = new HashSet<uint>();
        for (var x = -half; x < half; x += 16)
        for (var z = -half; z < half; z += 16)
        {
            var (id, corner, _) = terrain.FieldAt(x, z);
            if (!seen.Add(id) || id % 4 != 1)
                continue;
            var at = new Vector3(corner.X + NextFloat(1, 3), 0, corner.Y + NextFloat(1, 3));
            if (occupied.IsTaken(at.X, at.Z) || Height(at.X, at.Z) < 0)
                continue;
            Prop("Boulder", at with { Y = Height(at.X, at.Z) - 0.4f }, NextFloat(0, 360), NextFloat(0.5f, 0.9f));
        }
    }
}
