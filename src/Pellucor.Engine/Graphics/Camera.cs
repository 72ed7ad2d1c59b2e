namespace Pellucor.Engine.Graphics;

/// <summary>
/// A view into the scene. Fields of view are vertical, in degrees. Screen points are in pixels from the bottom left
/// of the window; the viewport is a share of the window (0..1 on each axis). Depth is measured along the view
/// direction and is negative behind the camera.
/// </summary>
public sealed class Camera : Scenes.Component
{
    private static readonly List<Camera> Live = [];

    static Camera() => Runtime.OnReset(Live.Clear);

    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 3000;

    /// <summary>The layers this camera draws.</summary>
    public int CullingMask { get; set; } = Scenes.Layers.All;

    /// <summary>Higher depth draws later, on top.</summary>
    public int Depth { get; set; }

    /// <summary>Marks the main camera when no object carries the main camera tag.</summary>
    public bool IsMain { get; set; }

    /// <summary>The part of the window drawn into: x, y, width, height as shares of it.</summary>
    public Vector4 Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>False for a camera that draws over another: it keeps the colour below and clears only depth.</summary>
    public bool ClearsToSky { get; set; } = true;

    /// <summary>Every enabled camera in a live scene, in the order they were enabled.</summary>
    public static IReadOnlyList<Camera> All => Live;

    /// <summary>The enabled camera tagged as main, else one flagged <see cref="IsMain"/>, else the first enabled one.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? flagged = null;
            foreach (var camera in Live)
            {
                if (camera.Owner.Tag == Scenes.Tags.MainCamera)
                    return camera;
                flagged ??= camera.IsMain ? camera : null;
            }
            return flagged ?? (Live.Count > 0 ? Live[0] : null);
        }
    }

    /// <summary>The viewport in window pixels: x, y from the bottom left, width, height.</summary>
    public Vector4 PixelRect =>
        new(
            Viewport.X * Screen.Width,
            Viewport.Y * Screen.Height,
            MathF.Max(1, Viewport.Z * Screen.Width),
            MathF.Max(1, Viewport.W * Screen.Height)
        );

    public float Aspect => PixelRect.Z / PixelRect.W;

    /// <summary>World to view space: x right, y up, z along the view direction.</summary>
    public Matrix4x4 ViewMatrix =>
        Matrix4x4.Invert(
            Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position),
            out var view
        )
            ? view
            : Matrix4x4.Identity;

    /// <summary>View to clip space for this camera's viewport, clip depth from -w at near to w at far.</summary>
    public Matrix4x4 ProjectionMatrix => Perspective(FieldOfView, Aspect, Near, Far);

    public Matrix4x4 ViewProjection => ViewMatrix * ProjectionMatrix;

    public Frustum Frustum => Frustum.FromViewProjection(ViewProjection);

    /// <summary>A left-handed perspective in the row-vector convention; depth runs -1..1 in normalised coordinates.</summary>
    public static Matrix4x4 Perspective(float fieldOfViewDegrees, float aspect, float near, float far)
    {
        var f = 1 / MathF.Tan(fieldOfViewDegrees * MathF.PI / 360);
        return new Matrix4x4(
            f / aspect,
            0,
            0,
            0,
            0,
            f,
            0,
            0,
            0,
            0,
            (far + near) / (far - near),
            1,
            0,
            0,
            -2 * far * near / (far - near),
            0
        );
    }

    /// <summary>Pixels from the window's bottom left, and the depth along the view (negative behind).</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var viewport = WorldToViewportPoint(world);
        var rect = PixelRect;
        return new Vector3(rect.X + viewport.X * rect.Z, rect.Y + viewport.Y * rect.W, viewport.Z);
    }

    /// <summary>0..1 across the viewport from its bottom left, and the depth along the view (negative behind).</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var clip = Vector4.Transform(new Vector4(world, 1), ViewProjection);
        var w = MathF.Abs(clip.W) < 1e-6f ? 1e-6f : clip.W;
        return new Vector3(clip.X / w * 0.5f + 0.5f, clip.Y / w * 0.5f + 0.5f, clip.W);
    }

    public Vector2 ViewportToScreenPoint(Vector2 viewport)
    {
        var rect = PixelRect;
        return new Vector2(rect.X + viewport.X * rect.Z, rect.Y + viewport.Y * rect.W);
    }

    public Vector2 ScreenToViewportPoint(Vector2 screen)
    {
        var rect = PixelRect;
        return new Vector2((screen.X - rect.X) / rect.Z, (screen.Y - rect.Y) / rect.W);
    }

    /// <summary>The world point at a viewport position and a depth along the view.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var ray = ViewportPointToRay(new Vector2(viewport.X, viewport.Y));
        var along = Vector3.Dot(ray.Direction, Transform.Forward);
        return ray.Origin + ray.Direction * (viewport.Z / along);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var viewport = ScreenToViewportPoint(new Vector2(screen.X, screen.Y));
        return ViewportToWorldPoint(new Vector3(viewport, screen.Z));
    }

    public ScreenRay ScreenPointToRay(Vector2 screen) => ViewportPointToRay(ScreenToViewportPoint(screen));

    public ScreenRay ViewportPointToRay(Vector2 viewport)
    {
        var tan = MathF.Tan(FieldOfView * MathF.PI / 360);
        var local = new Vector3((viewport.X * 2 - 1) * tan * Aspect, (viewport.Y * 2 - 1) * tan, 1);
        var direction = Vector3.Normalize(Vector3.Transform(local, Transform.Rotation));
        return new ScreenRay(Transform.Position, direction);
    }

    /// <summary>False only when the world box lies wholly outside the view.</summary>
    public bool CanSee(Vector3 min, Vector3 max) => Frustum.Intersects(min, max);

    /// <summary>Renders this camera now into a picture of the given size; blank without a window.</summary>
    public RgbaImage RenderToImage(int width, int height) =>
        Rendering.Backend?.RenderCamera(this, width, height) ?? new RgbaImage(width, height);

    protected internal override void OnEnable() => Live.Add(this);

    protected internal override void OnDisable() => Live.Remove(this);
}
