/*
 * Lays the landscape's linear works over the ground: roads, tracks, a trench and a runway with its
 * taxiway and apron. BuildWays passes one shared MeshSketch through the method for each kind of
 * way, then turns it into a single "Ways" renderer under features, so that object must exist
 * first. The methods also reserve their ground in the shared occupied map before the builder goes
 * on to settlements, plants and props. Overlapping surfaces are kept apart by small height
 * offsets, so the order of those offsets decides which layer shows on top.
 */
namespace Pellucor.Content.Landscapes;

public sealed partial class LandscapeBuilder
{
    /// <summary>
    /// Asphalt, Concrete and Ballast are the snow-free tones, which the methods swap for paler or
    /// greyer ones when palette.Snow is set. Paint, Sleeper and Steel stay the same in every
    /// season.
    /// </summary>
    private static readonly Color Asphalt = Color.Hex("#5A5C5E");
    private static readonly Color Concrete = Color.Hex("#A8A8A0");
    private static readonly Color Paint = Color.Hex("#E8E8E0");
    private static readonly Color Ballast = Color.Hex("#7C766C");
    private static readonly Color Sleeper = Color.Hex("#4A3C30");
    private static readonly Color Steel = Color.Hex("#9AA0A4");

    /// <summary>
    /// The surface is chosen once per landscape kind, not per road; the remaining kinds get dirt
    /// roads.
    /// </summary>
    private bool PavedRoads =>
        plan.Kind is LandscapeKind.Town or LandscapeKind.Harbour or LandscapeKind.Airfield or LandscapeKind.RailYard;

    /// <summary>Roads, the rail bundle, the trench and the runway: strips laid over the ground.</summary>
    private void BuildWays()
    {
        var sketch = new MeshSketch();
        foreach (var road in plan.Roads)
        {
            // The margin passed is half the road's width plus 3, so a road 6 wide reserves with 6.
            occupied.TakeLine(road, road.Width / 2 + 3);
            var line = road.Sample(6);
            if (PavedRoads)
                PavedRoad(sketch, line, road.Width);
            else
                DirtRoad(sketch, line, road.Width);
        }
        // Rails, trench and airstrip are optional in the plan, and a null one adds nothing to the
        // sketch.
        if (plan.Rails is { } rails)
            Rails(sketch, rails, plan.RailTracks);
        if (plan.Trench is { } trench)
            Trench(sketch, trench);
        if (plan.Airstrip is { } strip)
            Runway(sketch, strip);
        // Must come last, since the mesh is built from what the sketch holds now. With no ways at
        // all the sketch is empty and AddRenderer creates no object.
        AddRenderer(features, "Ways", sketch);
    }

    /// <summary>A dirt road: pale edges, two dark ruts and a grassy crown, with the ruts slightly sunk.</summary>
    private void DirtRoad(MeshSketch sketch, List<Vector3> line, float width)
    {
        var w = width / 2;
        // Without snow the crown is blended 35% towards grass; with snow the palette's own tone is
        // kept.
        var crown = palette.Snow ? palette.RoadCrown : Color.Lerp(palette.RoadCrown, palette.Grass, 0.35f);
        (float From, float To, Color Tone)[] bands =
        [
            (-w - 1.2f, -w, Color.Lerp(palette.RoadEdge, palette.Grass, 0.5f)),
            (-w, -w * 0.62f, palette.RoadEdge),
            (-w * 0.62f, -w * 0.3f, palette.RoadRut),
            (-w * 0.3f, w * 0.3f, crown),
            (w * 0.3f, w * 0.62f, palette.RoadRut),
            (w * 0.62f, w, palette.RoadEdge),
            (w, w + 1.2f, Color.Lerp(palette.RoadEdge, palette.Grass, 0.5f)),
        ];
        // Each band starts where the one before ends, so they tile the road without gaps. A width
        // of 6 gives edges at -4.2, -3, -1.86, -0.9, 0.9, 1.86, 3 and 4.2; the outer 1.2 on each
        // side is a verge beyond the nominal width.
        foreach (var (from, to, tone) in bands)
            sketch.Strip(line, from, to, tone, Height, 0.06f, shadeEvery: 3);
    }

    /// <summary>
    /// Stacks three layers by offset: carriageway at 0.07, kerbs at 0.08 and centre dashes at 0.09.
    /// The kerbs lie outside the given width, 1.6 on each side.
    /// </summary>
    private void PavedRoad(MeshSketch sketch, List<Vector3> line, float width)
    {
        var w = width / 2;
        var kerb = palette.Snow ? Color.Hex("#D4D8DA") : Color.Hex("#9A9890");
        sketch.Strip(line, -w - 1.6f, -w, kerb, Height, 0.08f);
        sketch.Strip(line, -w, w, palette.Snow ? Color.Hex("#8A8C8C") : Asphalt, Height, 0.07f, shadeEvery: 3);
        sketch.Strip(line, w, w + 1.6f, kerb, Height, 0.08f);
        // Stepping by two paints every other sample segment, so dashes and gaps both follow the
        // sampling step. Five points give dashes 0-1 and 2-3; fewer than two points give none.
        for (var i = 0; i + 1 < line.Count; i += 2)
            sketch.Strip([line[i], line[i + 1]], -0.12f, 0.12f, Paint * 0.9f, Height, 0.09f);
    }

    /// <summary>Parallel tracks on a ballast bed, sleepers under each pair of rails.</summary>
    private void Rails(MeshSketch sketch, Polyline rails, int tracks)
    {
        const float Gauge = 1.5f;
        const float Spacing = 5;
        // Half the bed's width: 5 per track plus a 1.5 shoulder on each side. Two tracks give 6.5,
        // and 10.5 is reserved.
        var bed = tracks * Spacing / 2 + 1.5f;
        occupied.TakeLine(rails, bed + 4);
        var line = rails.Sample(10);
        sketch.Strip(line, -bed, bed, palette.Snow ? Color.Hex("#B0ACA4") : Ballast, Height, 0.05f, shadeEvery: 3);
        // Sampled far more finely than the strips, because each sample but the last carries one
        // sleeper per track.
        var sleepers = rails.Sample(1.2f);
        for (var t = 0; t < tracks; t++)
        {
            // Centres the tracks on the line: two lie at -2.5 and 2.5, three at -5, 0 and 5. The
            // divisor must stay a float, as integer division would put two tracks at 0 and 5.
            var offset = (t - (tracks - 1) / 2f) * Spacing;
            for (var i = 0; i + 1 < sleepers.Count; i += 1)
            {
                var across = MeshSketch.Across(sleepers, i);
                var p = sleepers[i] + across * offset;
                // The box's 2.6 side lies along its own X axis, so Heading turns that axis to
                // point across the track.
                sketch.Box(
                    p + new Vector3(0, 0.12f, 0),
                    new Vector3(2.6f, 0.14f, 0.3f),
                    Sleeper,
                    null,
                    Heading(across)
                );
            }
            // The gauge is measured between rail centres, each rail 0.12 wide. A track at offset
            // 2.5 has rails centred on 1.75 and 3.25.
            sketch.Strip(line, offset - Gauge / 2 - 0.06f, offset - Gauge / 2 + 0.06f, Steel, Height, 0.3f);
            sketch.Strip(line, offset + Gauge / 2 - 0.06f, offset + Gauge / 2 + 0.06f, Steel, Height, 0.3f);
        }
    }

    /// <summary>
    /// A fire trench: a dark earthen floor between raised parapets of spoil and sandbags, zigzagging in bays and
    /// traverses, with duckboards down the middle.
    /// </summary>
    private void Trench(MeshSketch sketch, Polyline trench)
    {
        // The parapet's outer foot lies 3.6 beyond the trench edge, so this margin covers it with
        // 1.4 to spare.
        occupied.TakeLine(trench, trench.Width / 2 + 5);
        var line = trench.Sample(2);
        var w = trench.Width / 2;
        var earth = palette.Snow ? Color.Hex("#54483E") : Color.Hex("#4A3C2E");
        var spoil = palette.Snow ? Color.Hex("#9C968C") : Color.Lerp(palette.Mud, palette.RoadEdge, 0.55f);
        sketch.Strip(line, -w, w, earth * 0.7f, Height, 0.05f);
        sketch.Strip(line, -0.5f, 0.5f, Wood(), Height, 0.08f, shadeEvery: 3);
        // Builds one parapet per side by flipping the across vector, which then points away from
        // the trench in both passes.
        for (var side = -1; side <= 1; side += 2)
        {
            for (var i = 0; i + 1 < line.Count; i++)
            {
                // Each end of a segment uses the across vector of its own sample, so neighbouring
                // segments share corners and the parapet stays closed round bends.
                var across = MeshSketch.Across(line, i) * side;
                var across2 = MeshSketch.Across(line, i + 1) * side;
                var inner0 = line[i] + across * w;
                var inner1 = line[i + 1] + across2 * w;
                // The bank climbs 0.9 over the first 1.2 from the edge, then falls back to the
                // line's level at 3.6. For a trench 2 wide, foot, crest and outer foot lie 1, 2.2
                // and 4.6 from the centre.
                var top0 = line[i] + across * (w + 1.2f) + new Vector3(0, 0.9f, 0);
                var top1 = line[i + 1] + across2 * (w + 1.2f) + new Vector3(0, 0.9f, 0);
                var outer0 = line[i] + across * (w + 3.6f);
                var outer1 = line[i + 1] + across2 * (w + 3.6f);
                sketch.Quad(inner0, inner1, top1, top0, earth, -across);
                sketch.Quad(top0, top1, outer1, outer0, spoil, across + Vector3.UnitY);
            }
        }
        var bags = Color.Hex("#A0906A");
        // About one bag in three is left out. The draws come from the builder's shared random, so
        // changing their number or order shifts the results of everything drawn later.
        foreach (var p in trench.Sample(1.1f))
            if (random.Next(3) > 0)
                sketch.Box(
                    p + new Vector3(0, 1.0f, -(w + 0.9f)),
                    new Vector3(0.9f, 0.35f, 0.5f),
                    bags * NextFloat(0.85f, 1.05f)
                );
        // Dugouts: timber-roofed holes off the back of the trench.
        var along = trench.Sample(40);
        // Skips both end samples and takes every third between them: eight samples give dugouts at
        // 1 and 4, fewer than three give none.
        for (var i = 1; i < along.Count - 1; i += 3)
        {
            // The centre lies beyond the strip reserved for the trench (w + 6 against w + 5),
            // hence the separate disc below.
            var p = along[i] + new Vector3(0, 0, w + 6);
            sketch.Box(p + new Vector3(0, 0.4f, 0), new Vector3(5, 0.8f, 4), Wood() * 0.8f, spoil * 0.9f);
            occupied.TakeDisc(p.X, p.Z, 5);
        }

        Color Wood() => Color.Hex("#6E5640");
    }

    /// <summary>A concrete runway with threshold bars, a dashed centre line, and a parallel taxiway and apron.</summary>
    private void Runway(MeshSketch sketch, Polyline strip)
    {
        var w = strip.Width / 2;
        occupied.TakeLine(strip, w + 12);
        var line = strip.Sample(20);
        var slab = palette.Snow ? Color.Hex("#B4B6B4") : Concrete;
        sketch.Strip(line, -w - 8, w + 8, Color.Lerp(palette.Grass, slab, 0.3f), Height, 0.03f);
        sketch.Strip(line, -w, w, slab, Height, 0.06f, shadeEvery: 3);
        // Markings are placed from the first and last points only, so they match the slab when the
        // strip is straight. The two points must differ, as normalizing a zero vector gives NaN.
        var from = strip.Points[0];
        var to = strip.Points[^1];
        var dir = Vector2.Normalize(to - from);
        var length = Vector2.Distance(from, to);
        // Converts runway coordinates to world ones. With dir (0, 1), along 10 and across 3 give
        // from.X + 3 and from.Y + 10. The height is fixed rather than taken from Height, so the
        // markings rely on level ground at 0.
        Vector3 At(float along, float across) =>
            new(from.X + dir.X * along + dir.Y * across, 0.08f, from.Y + dir.Y * along - dir.X * across);
        // Dashes 24 long start every 50. A length of 1000 gives 18, starting at 60 to 910; a
        // length of 120 or less gives none.
        for (var s = 60f; s < length - 60; s += 50)
            Bar(At(s, 0), At(s + 24, 0), 0.45f);
        // Five bars on each side of the centre, with k = 0 left open. At a width of 40 the
        // outermost sit about 16.1 out, inside the edge lines at 19.
        foreach (var end in new[] { 8f, length - 38 })
            for (var k = -5; k <= 5; k++)
                if (k != 0)
                    Bar(At(end, k * w / 6.2f), At(end + 30, k * w / 6.2f), 0.9f);
        // Edge lines and the touchdown zone's paired bars, which show the runway's scale from high up.
        foreach (var side in new[] { -1f, 1f })
        {
            Bar(At(4, side * (w - 1)), At(length - 4, side * (w - 1)), 0.3f);
            foreach (var end in new[] { 140f, length - 170 })
                for (var k = 0; k < 3; k++)
                    Bar(At(end + k * 10, side * w * 0.45f), At(end + k * 10 + 22, side * w * 0.45f), 0.8f);
        }
        // Taxiway and apron.
        var taxi = new Polyline([new(from.X + 90, from.Y + 150), new(to.X + 90, to.Y - 150)], 18);
        // Taxiway, links and apron are offset along world axes, not through At. They expect a
        // strip running towards increasing Z, long enough to take in the links at Z -300 and 300.
        occupied.TakeLine(taxi, 12);
        sketch.Strip(taxi.Sample(20), -9, 9, slab * 0.94f, Height, 0.05f, shadeEvery: 3);
        var yellow = Color.Hex("#D8B030");
        sketch.Strip(taxi.Sample(20), -0.2f, 0.2f, yellow, Height, 0.09f);
        for (var s = -1; s <= 1; s += 2)
        {
            var link = new Polyline([new(from.X, s * 300), new(from.X + 90, s * 300 + 40)], 16);
            occupied.TakeLine(link, 10);
            // An offset of 0.055 puts the link over the taxiway (0.05) and under the runway slab
            // (0.06), so both junctions layer cleanly.
            sketch.Strip(link.Sample(10), -8, 8, slab * 0.94f, Height, 0.055f);
        }
        var apron = new Vector2(from.X + 150, 60);
        const float ApronHalf = 36;
        occupied.TakeRect(apron.X - ApronHalf, apron.Y - 110, apron.X + ApronHalf, apron.Y + 110);
        // The apron in poured slabs of two shades, as a concrete apron weathers, with oil stains where aircraft stood.
        const float Slab = 8;
        // Nine columns by 28 rows cover 72 by 220. The last row starts at 216 and is cut to a
        // depth of 4 by the Min below.
        for (var i = 0; i < ApronHalf * 2 / Slab; i++)
        for (var j = 0; j < 220 / Slab - 0.01f; j++)
        {
            var corner = new Vector3(apron.X - ApronHalf + i * Slab, 0.05f, apron.Y - 110 + j * Slab);
            var size = new Vector3(Slab, 0, MathF.Min(Slab, 220 - j * Slab));
            // The shade follows from the indices alone and uses no random draw. Slab (0, 0) gets
            // 0.96, (0, 2) gives 26 % 5 = 1 and so 1.0, and (1, 0) gives 2 and so 0.98.
            var shade = ((i * 7 + j * 13) % 5) switch
            {
                0 => 0.96f,
                1 => 1.0f,
                _ => 0.98f,
            };
            sketch.Quad(
                corner,
                corner + new Vector3(0, 0, size.Z),
                corner + new Vector3(size.X, 0, size.Z),
                corner + new Vector3(size.X, 0, 0),
                slab * shade,
                Vector3.UnitY
            );
        }
        for (var k = 0; k < 3; k++)
        {
            // Follows the stand lines' spacing of 46, nudged by up to 1.5: Z is -21.5, 26 and 73.5
            // against stands at -20, 26 and 72.
            var spot = new Vector3(apron.X + 14 + k * 2.5f, 0.07f, -20 + k * 46 + (k - 1) * 1.5f);
            Stain(spot, 2.4f + k * 0.5f);
            Stain(spot + new Vector3(4, 0, -3), 1.2f);
        }
        // Yellow lead-in lines: one along the apron, and a stand line off it to each hangar.
        var lead = new Vector3(apron.X - 12, 0.09f, apron.Y - 105);
        sketch.Strip([lead, lead + new Vector3(0, 0, 210)], -0.25f, 0.25f, yellow, (_, _) => 0, 0.09f);
        for (var k = 0; k < 3; k++)
        {
            // Runs from the lead-in line to the apron's far X edge, 12 + 36 = 48 long.
            var stand = new Vector3(apron.X - 12, 0.09f, -20 + k * 46);
            sketch.Strip([stand, stand + new Vector3(ApronHalf + 12, 0, 0)], -0.25f, 0.25f, yellow, (_, _) => 0, 0.09f);
        }

        // Draws a fan of seven triangles whose rim varies between 0.4 and 1 of the radius. The
        // sine depends only on the index, so successive triangles share an edge and stains differ
        // only in size and place.
        void Stain(Vector3 centre, float radius)
        {
            var dark = Color.Lerp(slab, Color.Hex("#3A3A36"), 0.45f);
            for (var i = 0; i < 7; i++)
            {
                var a0 = i * MathF.Tau / 7;
                var a1 = (i + 1) * MathF.Tau / 7;
                var r0 = radius * (0.7f + 0.3f * MathF.Sin(i * 2.3f));
                var r1 = radius * (0.7f + 0.3f * MathF.Sin((i + 1) * 2.3f));
                sketch.Facing(
                    centre,
                    centre + new Vector3(MathF.Cos(a0) * r0, 0, MathF.Sin(a0) * r0),
                    centre + new Vector3(MathF.Cos(a1) * r1, 0, MathF.Sin(a1) * r1),
                    dark,
                    Vector3.UnitY
                );
            }
        }

        // Ignores the terrain and sits at 0.085, just above the runway slab's 0.06.
        void Bar(Vector3 p, Vector3 q, float halfWidth) =>
            sketch.Strip([p, q], -halfWidth, halfWidth, Paint, (_, _) => 0, 0.085f);
    }

    /// <summary>
    /// Yaw in degrees that turns the X axis onto the given direction: (1, 0, 0) gives 0 and (0, 0,
    /// -1) gives 90. Z is negated because a positive yaw here turns X towards -Z.
    /// </summary>
    private static float Heading(Vector3 across) => MathF.Atan2(-across.Z, across.X) * 180 / MathF.PI;
}
