namespace Pellucor.Engine.Graphics;

/// <summary>Where the sun's shadow map lies for a view, and how much of the map that view needs.</summary>
public static class ShadowFit
{
    /// <summary>
    /// The sun's view for the shadow map, a view projection across its travel, and the share of the map's texels, each
    /// way, that it uses. The map covers the ground ahead of the camera up to a fixed reach, at a fixed size of texel;
    /// of that square only the part that the view can see is drawn, so a zoomed-in view, which sees a small patch of
    /// ground, fills a corner of the map rather than all of it, with the same sharp shadows at a fraction of the cost.
    /// </summary>
    public static (Matrix4x4 ViewProjection, Vector2 Used) Fit(
        Matrix4x4 viewProjection,
        Vector3 eye,
        Vector3 forward,
        Vector3 travel,
        int size,
        float reach
    )
    {
        // Cover the ground in front of the camera: where the view meets the ground, or a fixed reach ahead.
        var focus = eye + forward * reach * 0.7f;
        if (forward.Y < -0.05f)
        {
            var toGround = -eye.Y / forward.Y;
            if (toGround > 0 && toGround < reach * 1.5f)
                focus = eye + forward * toGround;
        }
        focus = Vector3.Lerp(focus, eye, 0.25f);
        var rotation = Maths.Rotations.LookRotation(
            travel,
            MathF.Abs(travel.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY
        );
        var inverse = Quaternion.Inverse(rotation);

        // Snap the square to whole shadow texels so that edges do not crawl as the camera moves.
        var texel = reach * 2 / size;
        var local = Vector3.Transform(focus, inverse);
        var squareMin = new Vector2(
            MathF.Round(local.X / texel) * texel - reach,
            MathF.Round(local.Y / texel) * texel - reach
        );
        var (min, max) = SeenGround(viewProjection, inverse, reach * 3);
        // A margin beyond what is seen, wide enough for the fade at the map's edge and the soft filter's reach.
        var margin = (max - min) * 0.12f + new Vector2(texel * 3);
        min = Vector2.Max(squareMin, Snap(min - margin, texel, MathF.Floor));
        max = Vector2.Min(squareMin + new Vector2(reach * 2), Snap(max + margin, texel, MathF.Ceiling));
        if (max.X <= min.X || max.Y <= min.Y)
            (min, max) = (squareMin, squareMin + new Vector2(reach * 2));
        var texels = Vector2.Clamp(Vector2.Round((max - min) / texel), Vector2.One, new Vector2(size));
        var half = texels * texel * 0.5f;
        var centre = Vector3.Transform(new Vector3(min + half, local.Z), rotation);

        // Deep enough for anything that can shade the ground in view, shallow enough to leave out far woods.
        const float Depth = 500;
        var sunEye = centre - travel * (Depth * 0.5f);
        Matrix4x4.Invert(
            Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(sunEye),
            out var lightView
        );
        var projection = new Matrix4x4(1 / half.X, 0, 0, 0, 0, 1 / half.Y, 0, 0, 0, 0, 2 / Depth, 0, 0, 0, -1, 1);
        return (lightView * projection, texels / size);
    }

    private static Vector2 Snap(Vector2 value, float step, Func<float, float> round) =>
        new(round(value.X / step) * step, round(value.Y / step) * step);

    // The top of what can stand on the ground and catch or cast a shadow there: trees, masts, roofs.
    private const float TallestThing = 45;

    /// <summary>
    /// The bounds, across the sun's view, of what the camera can see between the ground and the top of the tallest
    /// things on it; a line of sight that meets no ground within the distance given counts out to that distance.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) SeenGround(Matrix4x4 viewProjection, Quaternion toLight, float farthest)
    {
        Matrix4x4.Invert(viewProjection, out var inverse);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        void Add(Vector3 point)
        {
            var local = Vector3.Transform(point, toLight);
            min = Vector2.Min(min, new Vector2(local.X, local.Y));
            max = Vector2.Max(max, new Vector2(local.X, local.Y));
        }
        for (var corner = 0; corner < 4; corner++)
        {
            var x = corner % 2 == 0 ? -1f : 1f;
            var y = corner < 2 ? -1f : 1f;
            var near = Unproject(inverse, x, y, -1);
            var direction = Vector3.Normalize(Unproject(inverse, x, y, 1) - near);
            var reach = farthest;
            if (direction.Y < -1e-4f)
                reach = MathF.Min(reach, MathF.Max(0, -near.Y / direction.Y));
            var start = 0f;
            if (near.Y > TallestThing && direction.Y < -1e-4f)
                start = MathF.Min(reach, (TallestThing - near.Y) / direction.Y);
            Add(near + direction * start);
            Add(near + direction * reach);
        }
        return (min, max);
    }

    private static Vector3 Unproject(in Matrix4x4 inverse, float x, float y, float z)
    {
        var point = Vector4.Transform(new Vector4(x, y, z, 1), inverse);
        return new Vector3(point.X, point.Y, point.Z) / point.W;
    }
}
