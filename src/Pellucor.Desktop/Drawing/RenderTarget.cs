/*
 * Wraps a framebuffer with its textures, made through WithColor or DepthOnly since the constructor
 * is private. A pass calls Bind, draws, and then hands the textures to later passes or copies the
 * colour out through ReadPixels. The size is fixed for life, so a caller that needs another size
 * disposes the target and makes a new one.
 */
using Raylib_cs;

namespace Pellucor.Desktop.Drawing;

/// <summary>An offscreen picture: a colour texture and a depth texture that later passes can read.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private RenderTarget(int width, int height, bool color, bool mipmaps)
    {
        Width = width;
        Height = height;
        Framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.EnableFramebuffer(Framebuffer);
        if (color)
        {
            ColorTexture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
            Rlgl.TextureParameters(ColorTexture, Gl.TextureMinFilter, mipmaps ? Gl.LinearMipmapLinear : Gl.Linear);
            Rlgl.TextureParameters(ColorTexture, Gl.TextureMagFilter, Gl.Linear);
            Rlgl.TextureParameters(ColorTexture, Gl.TextureWrapS, Gl.ClampToEdge);
            Rlgl.TextureParameters(ColorTexture, Gl.TextureWrapT, Gl.ClampToEdge);
            Rlgl.FramebufferAttach(
                Framebuffer,
                ColorTexture,
                FramebufferAttachType.ColorChannel0,
                FramebufferAttachTextureType.Texture2D,
                0
            );
        }
        // The false asks for a texture and not a renderbuffer, because shaders sample this depth
        // later.
        DepthTexture = Rlgl.LoadTextureDepth(width, height, false);
        Rlgl.TextureParameters(DepthTexture, Gl.TextureWrapS, Gl.ClampToEdge);
        Rlgl.TextureParameters(DepthTexture, Gl.TextureWrapT, Gl.ClampToEdge);
        Rlgl.FramebufferAttach(
            Framebuffer,
            DepthTexture,
            FramebufferAttachType.Depth,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        // DepthOnly relies on this exception to learn that the driver refuses a framebuffer
        // without colour.
        if (!Rlgl.FramebufferComplete(Framebuffer))
            throw new InvalidOperationException($"An offscreen picture of {width}x{height} could not be made.");
        Rlgl.DisableFramebuffer();
    }

    public int Width { get; }

    public int Height { get; }

    public uint Framebuffer { get; }

    public uint ColorTexture { get; }

    public uint DepthTexture { get; }

    public static RenderTarget WithColor(int width, int height, bool mipmaps = false) =>
        new(width, height, true, mipmaps);

    public static RenderTarget DepthOnly(int size)
    {
        try
        {
            return new RenderTarget(size, size, false, false);
        }
        catch (InvalidOperationException)
        {
            // Some drivers want a colour buffer on every framebuffer.
            return new RenderTarget(size, size, true, false);
        }
    }

    /// <summary>A second framebuffer that draws into this colour texture with no depth, so effects can read depth.</summary>
    public uint MakeColorOnlyFramebuffer()
    {
        // The caller owns the returned framebuffer and must unload it, as Dispose frees only the
        // target's own. It borrows ColorTexture, so it has to be remade whenever the target is.
        var framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.FramebufferAttach(
            framebuffer,
            ColorTexture,
            FramebufferAttachType.ColorChannel0,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        Rlgl.DisableFramebuffer();
        return framebuffer;
    }

    public void Bind()
    {
        Rlgl.EnableFramebuffer(Framebuffer);
        // Binding a framebuffer leaves the viewport of the previous one in place, so it is set
        // here each time.
        Rlgl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Reads the colour back as RGBA rows from the top.</summary>
    public byte[] ReadPixels()
    {
        var bytes = new byte[Width * Height * 4];
        var data = (byte*)Rlgl.ReadTexturePixels(ColorTexture, Width, Height, PixelFormat.UncompressedR8G8B8A8);
        var row = Width * 4;
        // OpenGL returns the bottom row first, so rows are copied in reverse: with a height of 3,
        // output row 0 comes from source row 2.
        for (var y = 0; y < Height; y++)
            new ReadOnlySpan<byte>(data + (Height - 1 - y) * row, row).CopyTo(bytes.AsSpan(y * row));
        // The pixels sit in memory that raylib allocated, which the garbage collector doesn't
        // free.
        Raylib.MemFree(data);
        return bytes;
    }

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(Framebuffer);
        // The texture is 0 when DepthOnly succeeded without a colour buffer.
        if (ColorTexture != 0)
            Rlgl.UnloadTexture(ColorTexture);
        Rlgl.UnloadTexture(DepthTexture);
    }
}
