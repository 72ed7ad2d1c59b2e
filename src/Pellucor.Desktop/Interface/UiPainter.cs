/*
 * Turns the engine's list of interface quads into raylib draws, with a cache of rasterised
 * textures behind it. Paint builds the list, sets the clip for each quad and calls Draw, which
 * takes its texture from TextureFor and, for a material, its shader from ShaderFor and Begin.
 * After the last quad, Release unloads textures that have gone unused. Callers set ShaderFolder
 * before the first paint and Scene before each one, and call Paint between BeginDrawing and
 * EndDrawing.
 */
using Pellucor.Engine.UI;
using Raylib_cs;
using SkiaSharp;
using RayColor = Raylib_cs.Color;

namespace Pellucor.Desktop.Interface;

/// <summary>
/// Draws the interface over the 3D picture, at the window's full resolution. Each picture is rasterised by Skia at
/// the exact pixel size it appears at and kept as a texture while it is in use.
/// </summary>
internal static class UiPainter
{
    /// <summary>Textures not drawn for this many frames are released.</summary>
    private const int IdleFrames = 120;

    /// <summary>
    /// Owns the GPU textures: an entry leaves only through Release, which unloads its texture
    /// first.
    /// </summary>
    private static readonly Dictionary<RasterKey, Entry> Textures = [];
    private static readonly List<RasterKey> Stale = [];
    /// <summary>
    /// A null value records a shader that could not be had, so the file is not tried, nor the error
    /// logged, again. A later change of ShaderFolder does not affect names already here.
    /// </summary>
    private static readonly Dictionary<string, Shader?> Shaders = [];
    /// <summary>
    /// Counts calls to Paint, not game steps; texture ages are measured in it.
    /// </summary>
    private static int frame;

    /// <summary>Where the interface shaders are read from ("ui-NAME.fs"); without it materials draw plainly.</summary>
    public static string? ShaderFolder { get; set; }

    /// <summary>The 3D picture of this frame, which a blur material samples, and its size in pixels.</summary>
    public static (uint Texture, int Width, int Height)? Scene { get; set; }

    private static Vector2 output;

    /// <summary>How many pictures are held as textures now.</summary>
    public static int TextureCount => Textures.Count;

    /// <summary>Called once a drawn frame, after the 3D pass and the post-processing.</summary>
    public static void Paint(int width, int height)
    {
        frame++;
        output = new Vector2(width, height);
        UiScreen.Resize(width, height);
        var list = UiDrawList.Build();
        // This mode adds the source colour without multiplying it by alpha, so textures and tints
        // must both be premultiplied.
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Box? scissor = null;
        foreach (var quad in list.Quads)
        {
            var clip = Snap(quad.Clip, width, height);
            if (clip.IsEmpty)
                continue;
            // Changing the scissor flushes raylib's batch, so neighbouring quads with the same
            // clip share one. The first visible quad always differs from null.
            if (clip != scissor)
            {
                if (scissor is not null)
                    Raylib.EndScissorMode();
                // Boxes count up from the bottom left, raylib's scissor down from the top left: in
                // a window 900 high, a clip from Y 100 to 300 starts at 600 and is 200 high.
                Raylib.BeginScissorMode((int)clip.X, (int)(height - clip.Max.Y), (int)clip.Width, (int)clip.Height);
                scissor = clip;
            }
            Draw(quad, height);
        }
        if (scissor is not null)
            Raylib.EndScissorMode();
        Raylib.EndBlendMode();
        Release();
    }

    private static void Draw(in UiQuad quad, int height)
    {
        var texture = TextureFor(quad);
        var source = new Rectangle(0, 0, quad.RasterSize.Width, quad.RasterSize.Height);
        var size = quad.Size;
        var center = new Vector2(quad.Center.X, height - quad.Center.Y);
        // A quad within one pixel of its raster size on both axes counts as unscaled.
        var exact = MathF.Abs(size.X - quad.RasterSize.Width) < 1 && MathF.Abs(size.Y - quad.RasterSize.Height) < 1;
        if (exact && MathF.Abs(quad.Rotation) < 0.01f)
        {
            // Unturned pictures land on whole pixels at their raster size, so each texel is one pixel.
            size = new Vector2(quad.RasterSize.Width, quad.RasterSize.Height);
            // The top left corner is rounded, not the centre, because an odd size needs a
            // half-pixel centre: width 101 at centre 200.3 has its edge at 149.8, which becomes
            // 150, and the centre 200.5.
            center = new Vector2(
                MathF.Round(center.X - size.X / 2) + size.X / 2,
                MathF.Round(center.Y - size.Y / 2) + size.Y / 2
            );
        }
        var dest = new Rectangle(center.X, center.Y, size.X, size.Y);
        var shader = quad.Material is { } material ? ShaderFor(material.Shader) : null;
        if (shader is { } program)
            Begin(program);
        // The origin of size / 2 makes dest's position the centre and the pivot. The angle changes
        // sign because the Y axis was flipped.
        Raylib.DrawTexturePro(texture, source, dest, size / 2, -quad.Rotation, Premultiplied(quad.Tint));
        if (shader is not null)
            Raylib.EndShaderMode();
    }

    /// <summary>The interface shader of a material, read once; none when it is missing or does not compile.</summary>
    private static Shader? ShaderFor(string name)
    {
        if (Shaders.TryGetValue(name, out var known))
            return known;
        Shader? made = null;
        var path = ShaderFolder is null ? null : Path.Combine(ShaderFolder, "ui-" + name + ".fs");
        if (path is not null && File.Exists(path))
        {
            var shader = Raylib.LoadShaderFromMemory(null, File.ReadAllText(path));
            // raylib falls back to its default shader when compiling fails, so that id means
            // failure too.
            if (shader.Id != 0 && shader.Id != Rlgl.GetShaderIdDefault())
                made = shader;
            else
                Log.Error($"The interface shader {path} did not compile; its graphics are drawn plainly.");
        }
        Shaders[name] = made;
        return made;
    }

    private static void Begin(Shader shader)
    {
        Raylib.BeginShaderMode(shader);
        var time = (float)Raylib.GetTime();
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "uTime"), time, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(
            shader,
            Raylib.GetShaderLocation(shader, "uOutputSize"),
            output,
            ShaderUniformDataType.Vec2
        );
        // Without a 3D picture the scene uniforms are left unset.
        if (Scene is not { } scene)
            return;
        var picture = new Texture2D
        {
            Id = scene.Texture,
            Width = scene.Width,
            Height = scene.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        // This has to follow BeginShaderMode, since a batch flush drops raylib's extra texture
        // bindings. The picture only borrows the texture id, so it is not unloaded here.
        Raylib.SetShaderValueTexture(shader, Raylib.GetShaderLocation(shader, "uScene"), picture);
        Raylib.SetShaderValue(
            shader,
            Raylib.GetShaderLocation(shader, "uSceneTexel"),
            new Vector2(1f / scene.Width, 1f / scene.Height),
            ShaderUniformDataType.Vec2
        );
    }

    private static Texture2D TextureFor(in UiQuad quad)
    {
        // Rounding keeps float noise from making duplicates: scales 1.00001 and 1.00002 share one
        // texture. A picture shown at two sizes gets two.
        var key = new RasterKey(quad.Picture, quad.RasterSize, MathF.Round(quad.RasterScale, 4));
        if (Textures.TryGetValue(key, out var entry))
        {
            entry.LastFrame = frame;
            return entry.Texture;
        }
        using var bitmap = UiRaster.Render(quad.Picture, quad.RasterSize, quad.RasterScale);
        var texture = Upload(bitmap);
        Textures[key] = new Entry(texture) { LastFrame = frame };
        return texture;
    }

    private static unsafe Texture2D Upload(SKBitmap bitmap)
    {
        // The image borrows the bitmap's memory, so it must not go to UnloadImage. Loading the
        // texture copies the pixels to the GPU, after which the caller can dispose the bitmap.
        var image = new Raylib_cs.Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = bitmap.Width,
            Height = bitmap.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    private static void Release()
    {
        Stale.Clear();
        // A texture last drawn in frame 10 survives through frame 130 and goes in frame 131. Those
        // drawn in this frame have age 0, so none with draws still pending is unloaded.
        foreach (var (key, entry) in Textures)
            if (frame - entry.LastFrame > IdleFrames)
                Stale.Add(key);
        foreach (var key in Stale)
        {
            Raylib.UnloadTexture(Textures[key].Texture);
            Textures.Remove(key);
        }
    }

    /// <summary>
    /// White at alpha 0.5 becomes 128 in all four channels. Colour is clamped only after the
    /// multiplication, so a channel of 1.5 at alpha 0.5 keeps 0.75, or 191.
    /// </summary>
    private static RayColor Premultiplied(Engine.Graphics.Color tint)
    {
        var a = Math.Clamp(tint.A, 0, 1);
        return new RayColor(ToByte(tint.R * a), ToByte(tint.G * a), ToByte(tint.B * a), ToByte(a));
    }

    private static byte ToByte(float channel) => (byte)Math.Clamp(MathF.Round(channel * 255), 0, 255);

    /// <summary>
    /// Rounds outwards so that partly covered pixels stay visible, then limits the box to the
    /// window: X from 10.4 to 20.2 becomes 10 to 21. For a clip wholly outside, the last Max turns
    /// a negative size into zero.
    /// </summary>
    private static Box Snap(Box clip, int width, int height)
    {
        var min = Vector2.Max(Vector2.Zero, new Vector2(MathF.Floor(clip.X), MathF.Floor(clip.Y)));
        var max = Vector2.Min(
            new Vector2(width, height),
            new Vector2(MathF.Ceiling(clip.Max.X), MathF.Ceiling(clip.Max.Y))
        );
        return Box.FromMinMax(min, Vector2.Max(min, max));
    }

    private readonly record struct RasterKey(UiPicture Picture, SKSizeI Size, float Scale);

    private sealed class Entry(Texture2D texture)
    {
        public Texture2D Texture { get; } = texture;

        public int LastFrame { get; set; }
    }
}
