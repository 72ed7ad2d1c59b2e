using Raylib_cs;

namespace Pellucor.Desktop.Sheets;

/// <summary>
/// Draws one model into an offscreen picture with Raylib, lit by a warm sun and a cool sky or shaded by heat, and reads
/// the pixels back. Light is worked out per face on the processor, since every face is flat anyway; the picture is
/// drawn at twice the cell size so that shrinking it smooths the edges.
/// </summary>
internal sealed class CellRenderer : IDisposable
{
    private const int Supersample = 2;

    /// <summary>The width of the line work, as a share of the picture's height times the camera's distance.</summary>
    private const float LineWidth = 0.8f;

    private static readonly Vector3 Sun = Vector3.Normalize(new Vector3(-0.45f, 0.8f, 0.35f));
    private static readonly Vector3 SunColor = new(1.0f, 0.93f, 0.82f);
    private static readonly Vector3 SkyColor = new(0.55f, 0.65f, 0.8f);
    private static readonly Vector3 GroundColor = new(0.35f, 0.3f, 0.25f);

    private readonly RenderTexture2D target;

    public CellRenderer(int width, int height)
    {
        Width = width * Supersample;
        Height = height * Supersample;
        target = Raylib.LoadRenderTexture(Width, Height);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Renders the view from the given direction (toward the camera) and returns RGBA rows, top first.</summary>
    public byte[] Render(ModelView view, SheetLook look, Vector3 fromDirection, float fieldOfView = 28)
    {
        var direction = Vector3.Normalize(fromDirection);
        var (center, distance) = Frame(view, direction, fieldOfView);
        var eye = center + direction * distance;
        var camera = new Camera3D
        {
            Position = Flip(eye),
            Target = Flip(center),
            Up = Vector3.UnitY,
            FovY = fieldOfView,
            Projection = CameraProjection.Perspective,
        };
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        Raylib.BeginMode3D(camera);
        Rlgl.EnableDepthTest();
        Rlgl.Begin(DrawMode.Triangles);
        foreach (var t in view.Triangles)
        {
            var shade = look == SheetLook.Lit ? Lit(t) : Thermal(t);
            Rlgl.Color4ub(shade.R, shade.G, shade.B, 255);
            // Flipping z for the library's right-handed space mirrors the winding too.
            Vertex(t.A);
            Vertex(t.C);
            Vertex(t.B);
        }
        Rlgl.End();
        DrawLines(view, distance);
        Raylib.EndMode3D();
        Raylib.EndTextureMode();

        var image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.ImageFlipVertical(ref image);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        var pixels = new byte[Width * Height * 4];
        unsafe
        {
            new ReadOnlySpan<byte>(image.Data, pixels.Length).CopyTo(pixels);
        }
        Raylib.UnloadImage(image);
        return pixels;
    }

    public void Dispose() => Raylib.UnloadRenderTexture(target);

    /// <summary>
    /// The line work as thin rods, for a line a pixel wide would all but vanish when the picture is shrunk; a rod keeps
    /// about the same width on screen at any model's size.
    /// </summary>
    private void DrawLines(ModelView view, float distance)
    {
        var radius = distance * LineWidth / Height;
        foreach (var line in view.Lines)
        {
            var color = new Raylib_cs.Color(
                (byte)(Math.Clamp(line.Color.R, 0, 1) * 255),
                (byte)(Math.Clamp(line.Color.G, 0, 1) * 255),
                (byte)(Math.Clamp(line.Color.B, 0, 1) * 255),
                (byte)(Math.Clamp(line.Color.A, 0, 1) * 255)
            );
            Raylib.DrawCylinderEx(Flip(line.From), Flip(line.To), radius, radius, 4, color);
        }
    }

    /// <summary>Centres the model's outline in the picture and moves back until every corner and line fits.</summary>
    private (Vector3 Center, float Distance) Frame(ModelView view, Vector3 direction, float fieldOfView)
    {
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, direction));
        if (float.IsNaN(right.X))
            right = Vector3.UnitX;
        var up = Vector3.Cross(direction, right);
        var tanY = MathF.Tan(fieldOfView * MathF.PI / 360);
        var tanX = tanY * Width / Height;
        float minX = float.MaxValue,
            maxX = float.MinValue,
            minY = float.MaxValue,
            maxY = float.MinValue;
        foreach (var p in Outline(view))
        {
            var q = p - view.Center;
            var x = Vector3.Dot(q, right);
            var y = Vector3.Dot(q, up);
            (minX, maxX) = (MathF.Min(minX, x), MathF.Max(maxX, x));
            (minY, maxY) = (MathF.Min(minY, y), MathF.Max(maxY, y));
        }
        if (minX > maxX)
            return (view.Center, view.Radius * 4);
        var center = view.Center + right * ((minX + maxX) / 2) + up * ((minY + maxY) / 2);
        var distance = 0f;
        foreach (var p in Outline(view))
        {
            var q = p - center;
            var near = Vector3.Dot(q, direction);
            var need = MathF.Max(MathF.Abs(Vector3.Dot(q, right)) / tanX, MathF.Abs(Vector3.Dot(q, up)) / tanY);
            distance = MathF.Max(distance, need * 1.1f + near);
        }
        return (center, MathF.Max(distance, view.Radius * 0.5f));
    }

    /// <summary>The points that the picture must hold: every corner, and the ends of the line work.</summary>
    private static IEnumerable<Vector3> Outline(ModelView view)
    {
        foreach (var t in view.Triangles)
        {
            yield return t.A;
            yield return t.B;
            yield return t.C;
        }
        foreach (var line in view.Lines)
        {
            yield return line.From;
            yield return line.To;
        }
    }

    private static void Vertex(Vector3 p) => Rlgl.Vertex3f(p.X, p.Y, -p.Z);

    private static Vector3 Flip(Vector3 p) => new(p.X, p.Y, -p.Z);

    private static (byte R, byte G, byte B) Lit(SheetTriangle t)
    {
        var albedo = new Vector3(Decode(t.Paint.R), Decode(t.Paint.G), Decode(t.Paint.B));
        var n = t.Normal;
        var sun = MathF.Max(Vector3.Dot(n, Sun), 0);
        var sky = 0.5f + 0.5f * n.Y;
        var light = SunColor * (sun * 1.05f) + SkyColor * (sky * 0.42f) + GroundColor * ((1 - sky) * 0.25f);
        var color = albedo * light;
        return (Encode(color.X), Encode(color.Y), Encode(color.Z));
    }

    private static (byte R, byte G, byte B) Thermal(SheetTriangle t)
    {
        var facing = 0.85f + 0.15f * MathF.Max(Vector3.Dot(t.Normal, Sun), 0);
        var value = (0.16f + 0.84f * Math.Clamp(t.Heat, 0, 1)) * facing;
        var g = (byte)(Math.Clamp(value, 0, 1) * 255);
        return (g, g, g);
    }

    /// <summary>Palette colours are written as they look on screen; light adds up in linear terms.</summary>
    private static float Decode(float srgb) =>
        srgb <= 0.04045f ? srgb / 12.92f : MathF.Pow((srgb + 0.055f) / 1.055f, 2.4f);

    /// <summary>Linear light to the screen's curve.</summary>
    private static byte Encode(float linear)
    {
        var c = Math.Clamp(linear, 0, 1);
        var srgb = c <= 0.0031308f ? 12.92f * c : 1.055f * MathF.Pow(c, 1 / 2.4f) - 0.055f;
        return (byte)(srgb * 255 + 0.5f);
    }
}
