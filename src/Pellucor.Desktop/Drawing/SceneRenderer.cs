/*
 * Turns renderers, static scenery and effects into the window's picture, or into images for
 * callers. DrawFrame sizes the targets, runs DrawView for each camera and finishes with DrawPost,
 * while RenderCamera and RenderModel draw into a temporary target and read it back. Each view
 * first gathers its draw lists, packs their matrices into one shared buffer and uploads it, and
 * only then draws, because groups refer to that buffer by index. The frame bits, current variant
 * and current view carry state from BeginPass to the lit draws. OpenGL state is shared with
 * raylib, so its batch is flushed before drawing and RestoreState hands the state back afterwards.
 */
using System.Diagnostics;
using Pellucor.Engine.Graphics;
using Raylib_cs;
using Color = Pellucor.Engine.Graphics.Color;
using Material = Pellucor.Engine.Graphics.Material;
using Mesh = Pellucor.Engine.Graphics.Mesh;

namespace Pellucor.Desktop.Drawing;

/// <summary>
/// Draws the live scenes: the sun's shadow map, the gradient sky, solid things in instanced groups, see-through
/// things, then decals, particles, trails and tracers into a picture at the render scale, and finally the
/// post-process features into the window. Also serves read-backs and model pictures.
/// </summary>
internal sealed unsafe class SceneRenderer : IRenderBackend, IDisposable
{
    /// <summary>
    /// The direction in which light travels when the scene has no sun; y is negative, so it shines
    /// downwards.
    /// </summary>
    private static readonly Vector3 FallbackSunTravel = Vector3.Normalize(new Vector3(0.45f, -0.75f, 0.5f));

    /// <summary>
    /// These bits add up to an index into litDefines, so 1 | 2 | 8 = 11 means shadows, soft and
    /// water. Seven bits fill its 128 entries exactly: one more bit needs an array twice as long
    /// and a case in LitDefines.
    /// </summary>
    private const int ShadowsBit = 1;
    private const int SoftBit = 2;
    private const int ThermalBit = 4;
    private const int WaterBit = 8;
    private const int SeeThroughBit = 16;
    private const int RevealBit = 32;
    private const int TerrainBit = 64;

    /// <summary>
    /// A separate set for postDefines. The numbers overlap with the lit bits, so keys of the two
    /// kinds must not be mixed.
    /// </summary>
    private const int FxaaBit = 1;
    private const int BloomBit = 2;
    private const int GradeBit = 4;
    private const int CrtBit = 8;
    private const int VhsBit = 16;
    private const int GrainBit = 32;
    private const int ExactBit = 64;

    /// <summary>
    /// Kept as fields so that asking for one of these variants while drawing allocates no array.
    /// </summary>
    private static readonly string[] Plain = [];
    private static readonly string[] Thermal = ["THERMAL"];
    private static readonly string[] Decals = ["DECALS"];
    private static readonly string[] ThermalDecals = ["THERMAL", "DECALS"];
    private static readonly string[] Puffs = ["PUFFS"];
    private static readonly string[] ThermalPuffs = ["THERMAL", "PUFFS"];
    private static readonly string[] Spread = ["SPREAD"];
    private static readonly string[] Upscale = ["UPSCALE"];

    private readonly ShaderVariants lit;
    private readonly ShaderProgram depth;
    private readonly ShaderVariants sky;
    private readonly ShaderVariants effects;
    private readonly ShaderVariants post;
    private readonly ShaderVariants bloom;
    private readonly string[][] litDefines = new string[128][];
    private readonly string[][] postDefines = new string[128][];
    private readonly InstanceBuffer instances = new();
    private readonly DrawList opaque = new();
    private readonly DrawList casters = new();
    /// <summary>
    /// Kept as single items and not as groups, because blending needs them drawn one by one in
    /// sorted order.
    /// </summary>
    private readonly List<(float Distance, GpuMesh Mesh, Material Material, Matrix4x4 World)> seeThrough = [];
    private readonly StaticScenery statics = new();
    private readonly EffectStream stream = new();
    private readonly List<Camera> cameras = [];
    /// <summary>
    /// Bound for full-screen draws, which read no vertex attributes but still need a vertex array
    /// in a core OpenGL profile.
    /// </summary>
    private readonly uint emptyVao;
    private readonly Stopwatch clock = new();

    private RenderTarget? picture;

    /// <summary>The last 3D picture before its finish, for the interface's blur; none before the first frame.</summary>
    internal (uint Texture, int Width, int Height)? Picture =>
        picture is null ? null : (picture.ColorTexture, picture.Width, picture.Height);
    private RenderTarget? glow;

    // The finished picture at the 3D picture's size, when that is smaller than the window's: it is finished there and
    // only then stretched over the window, so that the finish costs what the picture does.
    private RenderTarget? finished;
    private RenderTarget? glowSpread;
    /// <summary>
    /// Draws into the colour texture of picture, so it is remade together with it; 0 means that
    /// none has been made yet.
    /// </summary>
    private uint effectsFramebuffer;
    private RenderTarget? shadowMap;
    private Matrix4x4 lightViewProjection;
    private Frustum lightFrustum;
    /// <summary>
    /// The share of the shadow map's width and height that the current fit fills, from which
    /// DrawShadowMap works out its viewport and SetLighting tells the shader.
    /// </summary>
    private Vector2 shadowUsed = Vector2.One;
    private bool shadowsOn;
    private int drawCalls;
    private int triangles;
    /// <summary>
    /// Counted per view and summed over the frame, so a renderer seen by two cameras counts twice.
    /// </summary>
    private int visible;
    private int culled;
    private int frameBits;
    /// <summary>
    /// The lit key whose program and lighting uniforms are bound. No key is negative, so -1 makes
    /// the next UseLit bind and set everything again; it must be reset whenever something else
    /// changes the bound shader.
    /// </summary>
    private int currentVariant = -1;
    private FrameView currentView;
    private bool currentFog;

    public SceneRenderer(string shaderFolder)
    {
        lit = new ShaderVariants(shaderFolder, "lit.vs", "lit.fs");
        depth = new ShaderProgram(shaderFolder, "depth.vs", "depth.fs");
        sky = new ShaderVariants(shaderFolder, "fullscreen.vs", "sky.fs");
        effects = new ShaderVariants(shaderFolder, "effects.vs", "effects.fs");
        post = new ShaderVariants(shaderFolder, "fullscreen.vs", "post.fs");
        bloom = new ShaderVariants(shaderFolder, "fullscreen.vs", "bloom.fs");
        for (var key = 0; key < litDefines.Length; key++)
            litDefines[key] = LitDefines(key);
        for (var key = 0; key < postDefines.Length; key++)
            postDefines[key] = PostDefines(key);
        // Compile the everyday variants now rather than in the middle of a battle.
        foreach (
            var key in new[]
            {
                0,
                ShadowsBit | SoftBit,
                ThermalBit,
                WaterBit | ShadowsBit | SoftBit,
                WaterBit | ThermalBit,
            }
        )
            lit.Get(litDefines[key]);
        emptyVao = Rlgl.LoadVertexArray();
    }

    // Every uploaded mesh with its buffer, looked over for collected meshes every so many frames.
    private const int SweepFrames = 60;
    /// <summary>
    /// The mesh is held weakly, so that this list doesn't keep it alive, and the buffer strongly,
    /// so that it can still be freed once the mesh is gone. Being static, the list is shared by all
    /// renderers, like the handles on the meshes.
    /// </summary>
    private static readonly List<(WeakReference<Mesh> Mesh, GpuMesh Gpu)> Uploaded = [];
    private static int framesSinceSweep;

    /// <summary>
    /// Only the first battle feature decides the thermal look; an active PostProcessFeature further
    /// down the list has no say. DrawPost applies the same rule, and the two must agree or the
    /// scene and its grade would differ.
    /// </summary>
    private static bool ThermalOn =>
        Rendering.Battle.Features.Count > 0 && Rendering.Battle.Features[0] is PostProcessFeature { Active: true };

    /// <summary>
    /// Draws the frame into the window's framebuffer at the given size, the 3D picture at a share of the size that
    /// the render scale asks for.
    /// </summary>
    public void DrawFrame(int windowWidth, int windowHeight, float share = 1)
    {
        clock.Restart();
        ReleaseCollected();
        drawCalls = triangles = visible = culled = 0;
        // Sends off whatever raylib has queued, which would otherwise be drawn later under the
        // state and framebuffer set below.
        Rlgl.DrawRenderBatchActive();

        var (width, height) = Rendering.PictureSize(windowWidth, windowHeight, Rendering.RenderScale);
        // The share applies on top of the render scale: a picture of 1600x900 with a share of 0.5
        // becomes 800x450. The floor of one pixel keeps the textures valid for a tiny window.
        width = Math.Max(1, (int)MathF.Round(width * share));
        height = Math.Max(1, (int)MathF.Round(height * share));
        var quality = Rendering.Settings;
        // Everything sized after the picture is replaced with it. The finished target is only
        // dropped, and set to null so that DrawPost doesn't test or dispose a dead one; it is made
        // again there if needed. The glow targets take an eighth of each side, so 1600x900 gives
        // 200x112.
        if (picture is null || picture.Width != width || picture.Height != height)
        {
            picture?.Dispose();
            finished?.Dispose();
            finished = null;
            if (effectsFramebuffer != 0)
                Rlgl.UnloadFramebuffer(effectsFramebuffer);
            picture = RenderTarget.WithColor(width, height);
            glow?.Dispose();
            glow = RenderTarget.WithColor(Math.Max(1, width / 8), Math.Max(1, height / 8));
            glowSpread?.Dispose();
            glowSpread = RenderTarget.WithColor(glow.Width, glow.Height);
            effectsFramebuffer = picture.MakeColorOnlyFramebuffer();
        }

        // Brought up to date once before the cameras, since each view then walks the same pieces.
        statics.Update(MeshRenderer.All);
        cameras.Clear();
        // Copied first, so that sorting by depth leaves the shared camera list as it is. The sort
        // is not stable: cameras of equal depth have no promised order.
        cameras.AddRange(Camera.All);
        cameras.Sort((a, b) => a.Depth.CompareTo(b.Depth));
        picture.Bind();
        // With no camera nothing else would overwrite the picture, and the last frame would stay
        // on show.
        if (cameras.Count == 0)
        {
            var horizon = RenderSettings.SkyHorizon;
            Rlgl.ClearColor(ToByte(horizon.R), ToByte(horizon.G), ToByte(horizon.B), 255);
            Rlgl.ClearScreenBuffers();
        }
        foreach (var camera in cameras)
        {
            var rect = camera.Viewport;
            // The camera's rectangle is in fractions of the picture: (0.5, 0, 0.5, 1) on 800x450
            // gives 400x450 pixels starting at x = 400. The floor of one pixel keeps the aspect
            // below from dividing by zero.
            var pixels = new Vector4(
                rect.X * width,
                rect.Y * height,
                MathF.Max(1, rect.Z * width),
                MathF.Max(1, rect.W * height)
            );
            var view = FrameView.Of(camera, pixels.Z / pixels.W, quality.DrawDistance);
            // The camera drawn first is the one that gets shadows, so the shadow map is fitted and
            // drawn at most once per frame.
            var first = camera == cameras[0];
            DrawView(
                view,
                picture,
                effectsFramebuffer,
                pixels,
                camera.ClearsToSky,
                withShadows: first,
                withEffects: true
            );
        }

        DrawPost(windowWidth, windowHeight, quality);
        RestoreState(windowWidth, windowHeight);
        opaque.Prune();
        casters.Prune();

        // The time covers the work of this method on the processor; the card may still be drawing
        // when the clock is read.
        Rendering.LastFrame = new RenderStats
        {
            DrawCalls = drawCalls,
            Triangles = triangles,
            VisibleRenderers = visible,
            CulledRenderers = culled,
            EffectQuads = stream.QuadCount,
            EffectQuadsCulled = stream.CulledQuads,
            Width = width,
            Height = height,
            DrawMilliseconds = clock.Elapsed.TotalMilliseconds,
        };
    }

    /// <summary>
    /// Pictures the camera's view over the whole image, whatever its own viewport or clear setting.
    /// Effects and post-processing are left out, though an active thermal look still picks the
    /// thermal shaders. The pixels are read before the temporary target is disposed at the end of
    /// the method.
    /// </summary>
    public RgbaImage RenderCamera(Camera camera, int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        using var target = RenderTarget.WithColor(width, height);
        var view = FrameView.Of(camera, (float)width / height, Rendering.Settings.DrawDistance);
        statics.Update(MeshRenderer.All);
        DrawView(
            view,
            target,
            0,
            new Vector4(0, 0, width, height),
            clearToSky: true,
            withShadows: true,
            withEffects: false
        );
        var image = new RgbaImage(width, height, target.ReadPixels());
        RestoreState(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        return image;
    }

    public RgbaImage RenderModel(Engine.Scenes.SceneObject model, int width, int height, SnapshotView framing)
    {
        const int Supersample = 2;
        Rlgl.DrawRenderBatchActive();
        var renderers = model.GetAllInChildren<MeshRenderer>().ToList();
        // Without renderers the bounds below would stay inverted, so a blank image is returned
        // before any target is made.
        if (renderers.Count == 0)
            return new RgbaImage(width, height);
        // Starting from inverted extremes lets the first renderer's box replace both corners.
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var renderer in renderers)
        {
            var bounds = renderer.WorldBounds;
            min = Vector3.Min(min, bounds.Min);
            max = Vector3.Max(max, bounds.Max);
        }

        var centre = (min + max) * 0.5f;
        var radius = MathF.Max(0.01f, (max - min).Length() * 0.5f);
        var aspect = (float)width / height;
        // Dividing by 360 instead of 180 halves the angle while turning it into radians: 60
        // degrees becomes 30 degrees, or about 0.52.
        var halfAngle = framing.FieldOfView * MathF.PI / 360;
        // The narrower side decides the fit. An aspect of 0.5 halves the value and so doubles the
        // distance, while an aspect above 1 leaves the height in charge.
        var fit = MathF.Min(MathF.Sin(halfAngle), MathF.Sin(halfAngle) * aspect);
        // A box's bounding sphere overstates what it covers on screen; most models fill about three quarters of it.
        var distance = radius * 0.78f / MathF.Max(0.05f, fit) / framing.Fill;
        // For a 2x2x2 box the radius is about 1.73; at 60 degrees, aspect 1 and a fill of 1 the
        // distance is 1.73 * 0.78 / 0.5, about 2.7. The offset is turned with the model, so the
        // model shows the same side however it stands in the scene.
        var eye = centre + Vector3.Transform(framing.Toward, model.Transform.Rotation) * distance;
        // The clip range follows the distance, so tiny and huge models both fit; the far plane
        // lies well behind the bounding sphere, which ends at distance + radius.
        var view = FrameView.Looking(eye, centre, framing.FieldOfView, aspect, distance * 0.05f, distance + radius * 4);

        using var target = RenderTarget.WithColor(width * Supersample, height * Supersample);
        target.Bind();
        var background = framing.Background;
        Rlgl.ClearColor(ToByte(background.R), ToByte(background.G), ToByte(background.B), ToByte(background.A));
        Rlgl.ClearScreenBuffers();
        opaque.Clear();
        seeThrough.Clear();
        // Uses each renderer's Mesh directly and not MeshAt, so the distance doesn't lower the
        // detail.
        foreach (var renderer in renderers)
            Collect(renderer.Mesh, renderer.Material, renderer.Transform.LocalToWorld, eye, opaque);
        seeThrough.Sort(BackToFront);
        instances.Clear();
        opaque.Pack(instances);
        var seeThroughFirst = PackSeeThrough();
        instances.Upload();

        // No frame bits, so neither thermal nor shadow variants are used, whatever the battle is
        // showing. Fog is off too, and the missing frustum below means that every patch of a large
        // mesh is drawn.
        frameBits = 0;
        BeginPass(view, fog: false);
        DrawGroups(opaque, null);
        DrawSeeThrough(seeThroughFirst);
        var pixels = Downsample(target.ReadPixels(), width, height, Supersample);
        RestoreState(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        return new RgbaImage(width, height, pixels);
    }

    public void Dispose()
    {
        picture?.Dispose();
        glow?.Dispose();
        glowSpread?.Dispose();
        finished?.Dispose();
        shadowMap?.Dispose();
        statics.Dispose();
        stream.Dispose();
        instances.Dispose();
        lit.Dispose();
        depth.Dispose();
        sky.Dispose();
        effects.Dispose();
        post.Dispose();
        bloom.Dispose();
        // The buffers belong to this window's context: a later window uploads the meshes again.
        foreach (var (mesh, gpu) in Uploaded)
        {
            gpu.Dispose();
            // The handle is cleared only while it still names this buffer, so a newer upload of
            // the same mesh is not forgotten.
            if (mesh.TryGetTarget(out var live) && live.GpuHandle == gpu)
                live.GpuHandle = null;
        }
        Uploaded.Clear();
    }

    /// <summary>
    /// Turns a key into shader defines in a fixed order, so that equal keys give equal lists: 3
    /// gives SHADOWS and SOFT.
    /// </summary>
    private static string[] LitDefines(int key)
    {
        var defines = new List<string>();
        if ((key & ShadowsBit) != 0)
            defines.Add("SHADOWS");
        if ((key & SoftBit) != 0)
            defines.Add("SOFT");
        if ((key & ThermalBit) != 0)
            defines.Add("THERMAL");
        if ((key & WaterBit) != 0)
            defines.Add("WATER");
        if ((key & SeeThroughBit) != 0)
            defines.Add("SEE_THROUGH");
        if ((key & RevealBit) != 0)
            defines.Add("REVEAL");
        if ((key & TerrainBit) != 0)
            defines.Add("TERRAIN");
        return [.. defines];
    }

    /// <summary>
    /// The same for the post-process keys: 66 is 64 + 2 and gives BLOOM and EXACT.
    /// </summary>
    private static string[] PostDefines(int key)
    {
        var defines = new List<string>();
        if ((key & FxaaBit) != 0)
            defines.Add("FXAA");
        if ((key & BloomBit) != 0)
            defines.Add("BLOOM");
        if ((key & GradeBit) != 0)
            defines.Add("GRADE");
        if ((key & CrtBit) != 0)
            defines.Add("CRT");
        if ((key & VhsBit) != 0)
            defines.Add("VHS");
        if ((key & GrainBit) != 0)
            defines.Add("GRAIN");
        if ((key & ExactBit) != 0)
            defines.Add("EXACT");
        return [.. defines];
    }

    /// <summary>
    /// Draws one camera's view into a rectangle of the target. The order matters: cull and gather,
    /// sort, pack and upload, then shadow map, solid things, sky, see-through things and effects.
    /// An effects target of 0 leaves the effects out.
    /// </summary>
    private void DrawView(
        FrameView view,
        RenderTarget target,
        uint effectsTarget,
        Vector4 pixels,
        bool clearToSky,
        bool withShadows,
        bool withEffects
    )
    {
        var quality = Rendering.Settings;
        var thermal = ThermalOn;
        var sun = Light.Sun;
        // The pattern also fails for a missing sun, which is why later code may use the sun
        // without a check once shadowsOn is true.
        shadowsOn =
            withShadows
            && quality.Shadows
            && sun is { Shadows: not LightShadows.None, ShadowStrength: > 0, IsActiveAndEnabled: true };
        var frustum = Frustum.FromViewProjection(view.ViewProjection);
        if (shadowsOn)
        {
            (lightViewProjection, shadowUsed) = FitShadow(view, sun!.Direction, quality.ShadowSize);
            lightFrustum = Frustum.FromViewProjection(lightViewProjection);
        }

        // Shadows are cast by the far meshes where there are any: a silhouette needs no more.
        opaque.Clear();
        casters.Clear();
        seeThrough.Clear();
        foreach (var renderer in MeshRenderer.All)
        {
            // Renderers marked StaticBatch are left to the static pieces handled further down;
            // taking them here too would draw them twice.
            if (renderer.StaticBatch || !Engine.Scenes.Layers.Contains(view.CullingMask, renderer.Owner.Layer))
                continue;
            var world = renderer.Transform.LocalToWorld;
            var (min, max) = WorldBox.Transform(renderer.Mesh.BoundsMin, renderer.Mesh.BoundsMax, world);
            // Measured to the nearest point of the box, so it is 0 when the eye is inside, and a
            // long object keeps its detail while any part of it is close.
            var distance = Distance(min, max, view.Eye);
            var mesh = renderer.MeshAt(distance);
            // Tested before the camera's own culling, because something off screen can still throw
            // its shadow into view.
            if (
                shadowsOn
                && renderer.CastShadows
                && !renderer.Material.IsTransparent
                && lightFrustum.Intersects(min, max)
            )
                casters.Add(Upload(renderer.FarMesh ?? mesh), renderer.Material, world);
            if (!frustum.Intersects(min, max))
            {
                culled++;
                continue;
            }
            visible++;
            Collect(mesh, renderer.Material, world, view.Eye, opaque, distance);
        }
        // The pieces are already in world space: their bounds are tested as they stand, and they
        // are drawn with the identity matrix.
        foreach (var piece in statics.Pieces)
        {
            if (!Engine.Scenes.Layers.Contains(view.CullingMask, piece.Layer))
                continue;
            var distance = Distance(piece.Min, piece.Max, view.Eye);
            var mesh = piece.MeshAt(distance);
            if (shadowsOn && piece.CastShadows && lightFrustum.Intersects(piece.Min, piece.Max))
                casters.Add(piece.Far ?? mesh, piece.Material, Matrix4x4.Identity);
            if (!frustum.Intersects(piece.Min, piece.Max))
            {
                culled++;
                continue;
            }
            visible++;
            // The box distance serves as the sorting key here, since an identity matrix has no
            // position to measure from as Collect does.
            if (piece.Material.IsTransparent)
                seeThrough.Add((distance, mesh, piece.Material, Matrix4x4.Identity));
            else
                opaque.Add(mesh, piece.Material, Matrix4x4.Identity, distance);
        }
        seeThrough.Sort(BackToFront);
        // Sorting by variant puts groups that share a program side by side, so UseLit switches
        // programs and sets the lighting less often.
        opaque.SortBy(group => VariantOf(group.Material));

        // One buffer holds all three lists, one after another: with 10 casters and 40 solid
        // instances the see-through items start at 50. It must be uploaded after the last list is
        // packed and before the shadow map, the first pass to read it.
        instances.Clear();
        casters.Pack(instances);
        opaque.Pack(instances);
        var seeThroughFirst = PackSeeThrough();
        instances.Upload();

        if (shadowsOn)
            DrawShadowMap(quality.ShadowSize);

        // Bound only now, because the shadow pass leaves its own framebuffer and viewport behind.
        target.Bind();
        Rlgl.Viewport((int)pixels.X, (int)pixels.Y, (int)pixels.Z, (int)pixels.W);
        // A clear skips depth while depth writes are off, so they are switched on first.
        Rlgl.EnableDepthMask();
        // A camera that doesn't clear to sky keeps the colours drawn before it but starts with
        // fresh depth, so that earlier views can't hide its objects.
        if (clearToSky)
            Rlgl.ClearScreenBuffers();
        else
            ClearDepth();

        // The bits that hold for the whole view; UseLit adds each material's own. Soft shadows
        // need both the light and the quality level to ask for them, so a thermal view with soft
        // shadows gives 4 + 1 + 2 = 7.
        frameBits = (thermal ? ThermalBit : 0) | (shadowsOn ? ShadowsBit : 0);
        if (shadowsOn && sun!.Shadows == LightShadows.Soft && quality.SoftShadows)
            frameBits |= SoftBit;
        BeginPass(view, fog: true);
        DrawGroups(opaque, frustum);
        // The sky goes in after the solid things, at the far end of the depth range, so only the pixels that no
        // surface covers are shaded.
        if (clearToSky)
            DrawSky(view, thermal);
        DrawSeeThrough(seeThroughFirst);

        if (withEffects && effectsTarget != 0)
            DrawEffects(view, target, effectsTarget, pixels, thermal);
    }

    /// <summary>
    /// Adds one matrix per item in list order and returns the index of the first. DrawSeeThrough
    /// finds item i at first + i, so the list must be sorted before this and left alone afterwards.
    /// </summary>
    private int PackSeeThrough()
    {
        var first = instances.Count;
        foreach (var item in seeThrough)
            instances.Add(item.World);
        return first;
    }

    /// <summary>See-through things in their material's render queue, and within one queue far to near.</summary>
    private static int BackToFront(
        (float Distance, GpuMesh Mesh, Material Material, Matrix4x4 World) a,
        (float Distance, GpuMesh Mesh, Material Material, Matrix4x4 World) b
    ) => DrawOrder.SeeThrough(a.Material.RenderQueue, a.Distance, b.Material.RenderQueue, b.Distance);

    /// <summary>From the eye to the nearest point of a box.</summary>
    private static float Distance(Vector3 min, Vector3 max, Vector3 eye) =>
        Vector3.Distance(eye, Vector3.Clamp(eye, min, max));

    /// <summary>
    /// Puts a see-through mesh in the shared list, sorted by the distance to its origin, and a
    /// solid one in the given list. The distance argument therefore counts only for solid things.
    /// </summary>
    private void Collect(
        Mesh mesh,
        Material material,
        in Matrix4x4 world,
        Vector3 eye,
        DrawList list,
        float distance = 0
    )
    {
        var gpu = Upload(mesh);
        if (material.IsTransparent)
            seeThrough.Add((Vector3.Distance(world.Translation, eye), gpu, material, world));
        else
            list.Add(gpu, material, world, distance);
    }

    /// <summary>
    /// Returns the buffer remembered on the mesh, or makes and records one at first use. Changes to
    /// the mesh's arrays after that don't reach the card while the handle stays set.
    /// </summary>
    private static GpuMesh Upload(Mesh mesh)
    {
        if (mesh.GpuHandle is GpuMesh uploaded)
            return uploaded;
        var gpu = new GpuMesh(mesh);
        mesh.GpuHandle = gpu;
        Uploaded.Add((new WeakReference<Mesh>(mesh), gpu));
        return gpu;
    }

    /// <summary>
    /// Frees the buffers of uploaded meshes that nothing holds any more, such as an unloaded level's ground. The mesh
    /// is gone, so nothing draws it again; a group that still names its buffer has been idle since.
    /// </summary>
    private static void ReleaseCollected()
    {
        // DrawFrame calls this each time, but only every 60th call looks through the list.
        if (++framesSinceSweep < SweepFrames)
            return;
        framesSinceSweep = 0;
        var kept = 0;
        // Packs the living entries to the front in place. The write position never passes the read
        // position, so nothing unread is lost: [A, dead, B] becomes [A, B] plus a stale tail,
        // which is cut off below.
        for (var i = 0; i < Uploaded.Count; i++)
        {
            var (mesh, gpu) = Uploaded[i];
            if (mesh.TryGetTarget(out _))
                Uploaded[kept++] = Uploaded[i];
            else
                gpu.Dispose();
        }
        Uploaded.RemoveRange(kept, Uploaded.Count - kept);
    }

    /// <summary>The shader variant bits that a material adds to the frame's own.</summary>
    private static int VariantOf(Material material) =>
        (material.Surface == MaterialSurface.Water ? WaterBit : 0)
        | (material.IsTransparent ? SeeThroughBit : 0)
        | (material.HeightReveal is null ? 0 : RevealBit)
        | (IsTerrain(material) ? TerrainBit : 0);

    // The ground's material carries the switches of its own pass: thermal patches, low haze and their scale.
    private static bool IsTerrain(Material material) =>
        material.HasProperty("_EnableFLIR") || material.HasProperty("_FogEnabled");

    /// <summary>Sets the solid-surface state for a pass; the lit variant is chosen per material as groups draw.</summary>
    private void BeginPass(FrameView view, bool fog)
    {
        // UseLit reads the stored view and fog when it binds a program, so a pass has to begin
        // here before any lit draw.
        currentView = view;
        currentFog = fog;
        currentVariant = -1;
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(Gl.CullFront);
        Rlgl.DisableColorBlend();
    }

    private ShaderProgram UseLit(Material material)
    {
        var key = frameBits | VariantOf(material);
        var program = lit.Get(litDefines[key]);
        // Lighting uniforms stay with their program, so within a run of one variant they are set
        // once. The material is set on every call, as neighbours with the same variant can still
        // differ in colour or heat.
        if (key != currentVariant)
        {
            currentVariant = key;
            program.Use();
            SetLighting(program, currentView, currentFog);
        }
        SetMaterial(program, material);
        return program;
    }

    private void DrawGroups(DrawList list, Frustum? view)
    {
        foreach (var group in list.Groups)
        {
            UseLit(group.Material);
            Draw(group, view);
        }
    }

    /// <summary>A group in one instanced call; a large mesh drawn once leaves out its patches outside the view.</summary>
    private void Draw(DrawGroup group, Frustum? view)
    {
        // Patches are tested through a single world matrix, so this works only for a group with
        // one copy. Several copies go in one instanced call: 50 copies of 12 triangles count as
        // one call and 600 triangles.
        if (view is { } frustum && group.Matrices.Count == 1)
        {
            var (calls, drawn) = group.Mesh.DrawVisible(instances, group.First, group.Matrices[0], frustum);
            drawCalls += calls;
            triangles += drawn;
            return;
        }
        group.Mesh.DrawInstanced(instances, group.First, group.Matrices.Count);
        drawCalls++;
        triangles += group.Mesh.TriangleCount * group.Matrices.Count;
    }

    private void DrawSeeThrough(int first)
    {
        // Even with nothing to draw, the shader that the earlier draws may have left bound is
        // released.
        if (seeThrough.Count == 0)
        {
            Rlgl.DisableShader();
            return;
        }
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        // Changing the blend mode can unbind the shader, so the first item has to bind its variant
        // afresh.
        currentVariant = -1;
        // Solid things still hide these surfaces through the depth test, but without depth writes
        // the see-through ones can't cut each other out.
        Rlgl.DisableDepthMask();
        for (var i = 0; i < seeThrough.Count; i++)
        {
            var item = seeThrough[i];
            UseLit(item.Material);
            item.Mesh.DrawInstanced(instances, first + i, 1);
            drawCalls++;
            triangles += item.Mesh.TriangleCount;
        }
        Rlgl.EnableDepthMask();
        Rlgl.DisableColorBlend();
        Rlgl.DisableShader();
    }

    private static (Matrix4x4 ViewProjection, Vector2 Used) FitShadow(FrameView view, Vector3 travel, int size)
    {
        // A positive reach set by the scene wins; otherwise a larger map covers more ground, so a
        // size of 2048 gives 230.
        var reach =
            RenderSettings.ShadowReach > 0 ? RenderSettings.ShadowReach
            : size >= 4096 ? 300f
            : size >= 2048 ? 230f
            : 170f;
        return ShadowFit.Fit(view.ViewProjection, view.Eye, view.Forward, travel, size, reach);
    }

    private void DrawShadowMap(int size)
    {
        // The map is square, so comparing the width is enough to notice a changed size.
        if (shadowMap is null || shadowMap.Width != size)
        {
            shadowMap?.Dispose();
            shadowMap = RenderTarget.DepthOnly(size);
        }
        shadowMap.Bind();
        // Only the corner of the map that the view uses is cleared and drawn, and one texel round it, which the soft
        // filter reads at the edge.
        var wide = Math.Min(size, (int)MathF.Round(shadowUsed.X * size));
        var high = Math.Min(size, (int)MathF.Round(shadowUsed.Y * size));
        Rlgl.Viewport(0, 0, wide, high);
        Rlgl.EnableScissorTest();
        // A clear obeys the scissor but not the viewport. With a size of 2048 and a used share of
        // 0.75 by 0.5, the viewport is 1536x1024 and the cleared area 1537x1025, never beyond the
        // map.
        Rlgl.Scissor(0, 0, Math.Min(size, wide + 1), Math.Min(size, high + 1));
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.ClearScreenBuffers();
        Rlgl.DisableScissorTest();
        // Both sides of a surface go into the map, so thin or open meshes cast a shadow whichever
        // way they face the sun.
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableColorBlend();
        depth.Use();
        depth.Set("uViewProj", lightViewProjection);
        // The light's frustum, not the camera's, picks the patches of large meshes here, since
        // ground outside the camera's view can still cast into it.
        foreach (var group in casters.Groups)
            Draw(group, lightFrustum);
        Rlgl.DisableShader();
    }

    private void DrawSky(FrameView view, bool thermal)
    {
        Rlgl.EnableDepthTest();
        // The sky is tested against depth but doesn't write it, so the depth texture keeps only
        // surfaces for the effects to read.
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableColorBlend();
        var program = sky.Get(thermal ? Thermal : Plain);
        program.Use();
        SetSky(program);
        Matrix4x4.Invert(view.ViewProjection, out var inverse);
        program.Set("uInverseViewProj", inverse);
        program.Set("uCameraPos", view.Eye);
        // Just short of 1, so that the sky stays inside the clip range yet behind practically
        // everything else.
        program.Set("uDepth", 0.99999f);
        DrawFullscreen();
        Rlgl.EnableDepthMask();
        // The sky's program is bound now, so the next lit draw has to bind its own again.
        currentVariant = -1;
    }

    /// <summary>
    /// Draws the view's effects from one stream of quads laid out as decals, alpha particles, alpha
    /// strips, additive particles and additive strips. With 10 decals, alpha strips from 60, 80
    /// alpha quads, additive strips from 110 and 50 additive quads, the runs are 0-10, 10-60,
    /// 60-80, 80-110 and 110-130.
    /// </summary>
    private void DrawEffects(FrameView view, RenderTarget target, uint effectsTarget, Vector4 pixels, bool thermal)
    {
        stream.Build(
            view.Eye,
            view.Right,
            view.Up,
            Rendering.Settings.ParticleDensity,
            Frustum.FromViewProjection(view.ViewProjection)
        );
        if (stream.AlphaCount + stream.AdditiveCount == 0)
            return;
        stream.Upload();
        Rlgl.EnableFramebuffer(effectsTarget);
        Rlgl.Viewport((int)pixels.X, (int)pixels.Y, (int)pixels.Z, (int)pixels.W);
        // The framebuffer bound here has no depth to test against; UseEffects passes the scene's
        // depth as a texture instead, together with the clip range.
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        // The ground marks, the particles and the strips each have a program of their own, so that no kind of quad
        // pays for the others' shapes.
        Rlgl.SetBlendMode(BlendMode.Alpha);
        if (stream.DecalCount > 0)
        {
            UseEffects(thermal ? ThermalDecals : Decals, view, target, additive: false);
            stream.Draw(0, stream.DecalCount);
            drawCalls++;
        }
        var puffs = thermal ? ThermalPuffs : Puffs;
        var strips = thermal ? Thermal : Plain;
        DrawEffectRun(puffs, view, target, additive: false, stream.DecalCount, stream.AlphaStripsFrom);
        DrawEffectRun(strips, view, target, additive: false, stream.AlphaStripsFrom, stream.AlphaCount);
        // Changing the blend mode flushes the window library's own batch, which leaves no shader bound.
        Rlgl.SetBlendMode(BlendMode.Additive);
        DrawEffectRun(puffs, view, target, additive: true, stream.AlphaCount, stream.AdditiveStripsFrom);
        DrawEffectRun(
            strips,
            view,
            target,
            additive: true,
            stream.AdditiveStripsFrom,
            stream.AlphaCount + stream.AdditiveCount
        );
        Rlgl.DisableShader();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    private void DrawEffectRun(string[] defines, FrameView view, RenderTarget target, bool additive, int from, int to)
    {
        // The run goes from the first index up to but not including the second, so equal bounds
        // mean an empty run, and no program is bound for it.
        if (to <= from)
            return;
        UseEffects(defines, view, target, additive);
        stream.Draw(from, to - from);
        drawCalls++;
    }

    /// <summary>Binds an effects variant with the view's uniforms; after the blend mode is set, as that unbinds it.</summary>
    private ShaderProgram UseEffects(string[] defines, FrameView view, RenderTarget target, bool additive)
    {
        var program = effects.Get(defines);
        program.Use();
        SetSky(program);
        program.Set("uViewProj", view.ViewProjection);
        program.Set("uCameraPos", view.Eye);
        program.Set("uClip", new Vector2(view.Near, view.Far));
        program.Set("uFar", view.Far);
        program.SetTexture("uDepth", 0, target.DepthTexture);
        program.Set("uAdditive", additive ? 1 : 0);
        return program;
    }

    /// <summary>
    /// Finishes the picture into the window in up to four full-screen passes: bright parts, their
    /// spread, the finish itself, and a stretch when the finish was made at a smaller size.
    /// </summary>
    private void DrawPost(int windowWidth, int windowHeight, QualityLevel quality)
    {
        var finish = Rendering.Battle.Find<FinishFeature>();
        var grade = Rendering.Battle.Features.Count > 0 ? Rendering.Battle.Features[0] as PostProcessFeature : null;
        var thermal = grade is { Active: true };
        var crt = Rendering.Battle.Find<CrtFeature>();
        var vhs = Rendering.Overlay.Find<VhsFeature>();
        var grain = Rendering.Overlay.Find<GrainFeature>();

        // The colour table brings its screen's own texture with it, in the measure that it is applied.
        var film = thermal && grade!.LutEnabled ? grade.LutAmount : 0;
        var bloomAmount = quality.Bloom && finish is { Active: true } ? finish.Bloom : 0;
        // The stronger of the two blooms wins; they are not added. A finish bloom of 0.4 against a
        // thermal 0.3 + 0.5 * 0.6 gives 0.6.
        if (quality.Bloom && thermal)
            bloomAmount = MathF.Max(bloomAmount, grade!.Bloom + grade.Lut.Bloom * film);
        if (bloomAmount > 0)
        {
            glow!.Bind();
            Rlgl.DisableDepthTest();
            Rlgl.DisableBackfaceCulling();
            Rlgl.DisableColorBlend();
            var bright = bloom.Get(Plain);
            bright.Use();
            bright.Set("uDepth", 0f);
            bright.SetTexture("uScene", 0, picture!.ColorTexture);
            bright.Set("uSceneTexel", new Vector2(1f / picture.Width, 1f / picture.Height));
            // In thermal view the threshold falls from 0.7 to 0.5 as the colour table's bloom
            // rises to 1, so a product of 0.5 gives 0.6. Otherwise the finish decides, with 0.8 as
            // the fallback.
            bright.Set(
                "uThreshold",
                thermal ? 0.7f - 0.2f * MathF.Min(grade!.Lut.Bloom * film, 1) : finish?.BloomThreshold ?? 0.8f
            );
            DrawFullscreen();
            // The spread needs a target of its own, because a texture can't be reliably read while
            // it is being drawn into.
            glowSpread!.Bind();
            var spread = bloom.Get(Spread);
            spread.Use();
            spread.Set("uDepth", 0f);
            spread.SetTexture("uScene", 0, glow.ColorTexture);
            spread.Set("uSceneTexel", new Vector2(1f / glow.Width, 1f / glow.Height));
            DrawFullscreen();
        }
        var fxaa = quality.AntiAliasing && finish is { Active: true };
        var crtOn = crt is { Active: true, ApplyCrt: true };
        var vhsOn = vhs is { Active: true };
        var grainOn = grain is { Active: true, Amount: > 0 };
        // Collects the looks in use into one key: smoothing and bloom on an unbent picture give 1
        // + 2 + 64 = 67.
        var variant =
            (fxaa ? FxaaBit : 0)
            | (bloomAmount > 0 ? BloomBit : 0)
            | (thermal ? GradeBit : 0)
            | (crtOn ? CrtBit : 0)
            | (vhsOn ? VhsBit : 0)
            | (grainOn ? GrainBit : 0);
        // An unbent picture is finished at its own size, read texel for pixel, and a smaller one is only then
        // stretched over the window; the screen looks that bend it are drawn at the window's size.
        var bent = crtOn || vhsOn;
        var atWindow = picture!.Width == windowWidth && picture.Height == windowHeight;
        if (!bent)
            variant |= ExactBit;
        var final = post.Get(postDefines[variant]);
        var (outputWidth, outputHeight) =
            bent || atWindow ? (windowWidth, windowHeight) : (picture.Width, picture.Height);

        if (bent || atWindow)
            Rlgl.DisableFramebuffer();
        else
        {
            if (finished is null || finished.Width != picture.Width || finished.Height != picture.Height)
            {
                finished?.Dispose();
                finished = RenderTarget.WithColor(picture.Width, picture.Height);
            }
            finished.Bind();
        }
        Rlgl.Viewport(0, 0, outputWidth, outputHeight);
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableColorBlend();
        final.Use();
        final.Set("uDepth", 0f);
        final.SetTexture("uScene", 0, picture!.ColorTexture);
        final.Set("uSceneTexel", new Vector2(1f / picture.Width, 1f / picture.Height));
        final.Set("uOutputSize", new Vector2(outputWidth, outputHeight));
        final.Set("uTime", (float)Raylib.GetTime());
        final.Set("uBloom", bloomAmount);
        final.SetTexture("uBloomTex", 2, glowSpread!.ColorTexture);
        final.Set("uVignette", finish is { Active: true } ? finish.Vignette : 0);
        final.Set("uFlash", finish is { Active: true } ? finish.Flash : 0);
        if (thermal)
        {
            // The grade's sums that hold for the whole frame are worked out once here, not for every pixel.
            var contrast = 1 + grade!.Contrast;
            // Exposure is in stops, so 1 doubles the scale, and contrast turns about mid grey. A
            // contrast setting of 0.2 alone gives a scale of 1.2 and an offset of -0.1, which
            // leaves 0.5 at 0.5.
            var scale = MathF.Pow(2, grade.Exposure) * contrast;
            var offset = 0.5f - 0.5f * contrast + grade.Brightness;
            // The last part is the gamma exponent: 0 gives 1 and leaves colours alone, 0.25 gives
            // 0.8. The setting has to stay above -1 for the exponent to be positive and finite.
            final.Set("uGradeA", new Vector4(scale, offset, 1 + grade.Saturation, 1 / (1 + grade.Gamma)));
            var vignette = grade.BaseVignette + grade.VignetteAmount + grade.Lut.Vignette * film;
            var grainAmount = grade.Grain + grade.Lut.Grain * film;
            final.Set("uGradeB", new Vector4(0, vignette, grainAmount, film));
            final.Set("uLutShadows", grade.Lut.Shadows);
            final.Set("uLutMid", grade.Lut.Midtones);
            final.Set("uLutHigh", grade.Lut.Highlights);
        }
        if (crtOn)
            final.Set("uCrt", new Vector2(crt!.Intensity, crt.Density));
        if (vhsOn)
            final.Set("uVhs", vhs!.Intensity);
        if (grainOn)
            final.Set("uGrain", grain!.Amount);
        DrawFullscreen();
        // The finish went straight to the window, so there is nothing left to stretch.
        if (bent || atWindow)
        {
            Rlgl.DisableShader();
            return;
        }

        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, windowWidth, windowHeight);
        var stretch = post.Get(Upscale);
        stretch.Use();
        stretch.Set("uDepth", 0f);
        stretch.SetTexture("uScene", 0, finished!.ColorTexture);
        DrawFullscreen();
        Rlgl.DisableShader();
    }

    /// <summary>
    /// Sets the sun, sky and fog uniforms for the sky, effects and lit programs alike, so that
    /// objects fade into the same colours that the sky shows.
    /// </summary>
    private static void SetSky(ShaderProgram shader)
    {
        var sun = Light.Sun;
        var travel = sun?.Direction ?? FallbackSunTravel;
        var color = sun is null ? new Color(1, 0.95f, 0.85f) : sun.Color * sun.Intensity;
        shader.Set("uSkyZenith", RenderSettings.SkyZenith);
        shader.Set("uSkyHorizon", RenderSettings.SkyHorizon);
        shader.Set("uSkyGround", RenderSettings.SkyGround);
        // The sun's direction is the way its light travels; the shader gets the opposite, pointing
        // towards the sun.
        shader.Set("uSunDir", -Vector3.Normalize(travel));
        shader.Set("uSunColor", color);
        shader.Set("uSunGlow", RenderSettings.SunGlow);
        shader.Set("uFogColor", RenderSettings.FogColor);
        shader.Set(
            "uFogParams",
            new Vector3(RenderSettings.FogStart, RenderSettings.FogDensity, RenderSettings.FogEnabled ? 1 : 0)
        );
    }

    private void SetLighting(ShaderProgram shader, FrameView view, bool fog)
    {
        SetSky(shader);
        // Has to follow SetSky, which has just written the scene's fog into the same uniform.
        if (!fog)
            shader.Set("uFogParams", Vector3.Zero);
        // Exposure counts in stops: 1 doubles the fill and ambient light below, and -1 halves it.
        var exposure = MathF.Pow(2, RenderSettings.Exposure);
        shader.Set("uViewProj", view.ViewProjection);
        shader.Set("uCameraPos", view.Eye);
        shader.Set("uFar", fog ? view.Far : 0);
        shader.Set("uSkyFill", RenderSettings.SkyFill * exposure);
        shader.Set("uGroundFill", RenderSettings.GroundFill * exposure);
        shader.Set("uAmbient", RenderSettings.AmbientColor * exposure);
        shader.Set("uTime", (float)Raylib.GetTime());
        if (!shadowsOn || shadowMap is null)
            return;
        shader.Set("uLightViewProj", lightViewProjection);
        // Packs the size of one texel, the shadow's strength and the used share of the map; for a
        // map 2048 wide the first is 1/2048.
        shader.Set(
            "uShadow",
            new Vector4(1f / shadowMap.Width, Light.Sun?.ShadowStrength ?? 0, shadowUsed.X, shadowUsed.Y)
        );
        // Slot 1 keeps the shadow map apart from slot 0, where the other passes put their main
        // texture.
        shader.SetTexture("uShadowMap", 1, shadowMap.DepthTexture);
    }

    private static void SetMaterial(ShaderProgram shader, Material material)
    {
        shader.Set("uTint", material.Tint.ToVector4());
        // The emission's alpha acts as its strength, so an alpha of 0 switches it off.
        shader.Set("uEmission", material.Emission * material.Emission.A);
        shader.Set("uSmoothness", material.Smoothness);
        var glow = material.ThermalGlow;
        // Takes the hotter of the set heat and the brightness of the thermal glow: a glow of (1,
        // 0.5, 0) counts as 0.3 + 0.295 = 0.595.
        shader.Set("uHeat", MathF.Max(material.Heat, glow.R * 0.3f + glow.G * 0.59f + glow.B * 0.11f));
        shader.Set("uOpacity", material.Opacity);
        // The same test chooses the terrain bit in VariantOf, so these uniforms go only to
        // programs compiled for terrain; the reveal below pairs with its bit in the same way.
        if (IsTerrain(material))
        {
            shader.Set("uTerrainFlir", material.GetFloat("_EnableFLIR"));
            shader.Set("uTerrainFog", material.GetFloat("_FogEnabled"));
            shader.Set("uTerrainTiling", material.GetFloat("_MainTexTiling"));
        }
        if (material.HeightReveal is { } height)
        {
            shader.Set("uReveal", height);
            shader.Set("uRevealEdge", material.RevealEdge);
        }
    }

    /// <summary>
    /// Covers the viewport with a single triangle of three vertices. The caller must already have
    /// set the target, the viewport, the program and its uDepth.
    /// </summary>
    private void DrawFullscreen()
    {
        Rlgl.EnableVertexArray(emptyVao);
        Rlgl.DrawVertexArray(0, 3);
        Rlgl.DisableVertexArray();
        drawCalls++;
    }

    private static void ClearDepth()
    {
        // The clear call wipes colour and depth together, so colour writes are masked for its
        // duration; left masked, they would make later draws invisible.
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    /// <summary>
    /// Puts back the state that raylib's own 2D drawing works with: the window as target, no depth
    /// test, culling of back faces, alpha blending and texture slot 0.
    /// </summary>
    private static void RestoreState(int width, int height)
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, width, height);
        Rlgl.DisableDepthTest();
        Rlgl.SetCullFace(Gl.CullBack);
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>
    /// Averages each block of factor by factor pixels into one, with colours weighted by alpha so
    /// that clear background doesn't tint the edges. Two pixels of red 200 at full alpha beside two
    /// clear ones give 102000 / 510 = 200 for red and 510 / 4 = 127 for alpha.
    /// </summary>
    private static byte[] Downsample(byte[] source, int width, int height, int factor)
    {
        var result = new byte[width * height * 4];
        var sourceWidth = width * factor;
        Span<int> sum = stackalloc int[4];
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            sum.Clear();
            for (var dy = 0; dy < factor; dy++)
            for (var dx = 0; dx < factor; dx++)
            {
                var at = ((y * factor + dy) * sourceWidth + x * factor + dx) * 4;
                var alpha = source[at + 3];
                for (var c = 0; c < 3; c++)
                    sum[c] += source[at + c] * alpha;
                sum[3] += alpha;
            }
            var to = (y * width + x) * 4;
            // A wholly clear block has no weight to divide by and becomes clear black.
            for (var c = 0; c < 3; c++)
                result[to + c] = (byte)(sum[3] > 0 ? sum[c] / sum[3] : 0);
            result[to + 3] = (byte)(sum[3] / (factor * factor));
        }
        return result;
    }

    /// <summary>
    /// Values outside 0 to 1 are clamped and don't wrap round in the cast: 1.2 gives 255, and 0.5
    /// gives 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)Math.Clamp(MathF.Round(channel * 255), 0, 255);
}
