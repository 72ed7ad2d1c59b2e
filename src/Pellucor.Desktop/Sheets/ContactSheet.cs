/*
 * Turns catalogue entries into PNG sheets. Write opens a hidden window, because Raylib can only
 * render while one exists, gathers each built model into a ModelView and has CellRenderer, or
 * SceneRenderer for the game look, return its pixels. Compose then lays those pixels out as a
 * labelled grid with SkiaSharp and saves it. Given a name in only, Write produces close-ups
 * instead and returns before any shelf sheet or triangle list is made. The gizmo switch and the
 * window are process-wide state, so both are reset in the finally block.
 */
using Pellucor.Content.Models;
using Pellucor.Game.Foundation;
using Raylib_cs;
using SkiaSharp;

namespace Pellucor.Desktop.Sheets;

/// <summary>
/// Renders every catalogued model into labelled contact sheets, one per shelf and look, and lists the triangle counts.
/// </summary>
public static class ContactSheet
{
    private const int Columns = 6;
    private const int CellWidth = 400;
    private const int CellHeight = 300;
    /// <summary>
    /// The strip under each cell. Compose does not scale it, so a row is 334 pixels high at scale 1
    /// and 634 at scale 2.
    /// </summary>
    private const int LabelHeight = 34;

    /// <summary>
    /// Points from the model toward the camera; its length does not matter, as CellRenderer
    /// normalizes it. GameThreeQuarter states the same view in degrees: atan(1 / 1.15) is about 41
    /// sideways and atan(0.62 / 1.52) about 22 up, so change both together.
    /// </summary>
    private static readonly Vector3 ThreeQuarter = new(-1.0f, 0.62f, 1.15f);

    /// <summary>The same three-quarter view, for the game's own renderer.</summary>
    private static readonly SnapshotView GameThreeQuarter = new()
    {
        Yaw = -41,
        Pitch = 22,
        Fill = 0.92f,
    };

    /// <summary>
    /// Writes the sheets into the folder and returns the paths written. With <paramref name="gameLook"/> each shelf
    /// also gets a sheet drawn by the game's own renderer, to check the models as the player will see them. With
    /// <paramref name="bounds"/> every part shows the bounds of its mesh as a red wire box.
    /// </summary>
    public static IReadOnlyList<string> Write(
        string folder,
        IEnumerable<ModelEntry> models,
        string? only = null,
        bool gameLook = false,
        bool bounds = false
    )
    {
        Directory.CreateDirectory(folder);
        var written = new List<string>();
        // Must be set before any ModelView is gathered, since the boxes are collected at that
        // moment.
        Gizmos.Enabled = bounds;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        // The size is of no account: cells are drawn into render textures, not into the window.
        // The hidden flag has to be set before this call.
        Raylib.InitWindow(64, 64, "Models");
        try
        {
            // The match is exact and case-sensitive; a name that fits no entry writes no file and
            // returns an empty list.
            var entries = models.Where(entry => only is null || entry.Name == only).ToList();
            if (only is not null)
            {
                foreach (var entry in entries)
                    written.Add(WriteCloseUp(folder, entry, bounds));
                return written;
            }
            var counts = new List<string>();
            // Declared inside the try so that its render texture is unloaded before the finally
            // block closes the window and takes the graphics context with it.
            using var renderer = new CellRenderer(CellWidth, CellHeight);
            using var game = gameLook
                ? new Drawing.SceneRenderer(Path.Combine(AppContext.BaseDirectory, "assets", "shaders"))
                : null;
            foreach (var shelf in entries.GroupBy(entry => entry.Kind))
            {
                // Gathered once per shelf and reused for the triangle counts and both looks.
                var views = shelf.Select(entry => (entry, view: ModelView.Of(Build(entry, bounds)))).ToList();
                foreach (var (entry, view) in views)
                    counts.Add($"{entry.Kind, -10} {entry.Name, -24} {view.TriangleCount, 6}");
                foreach (var look in Enum.GetValues<SheetLook>())
                {
                    var path = Path.Combine(
                        folder,
                        $"{shelf.Key.ToString().ToLowerInvariant()}-{look.ToString().ToLowerInvariant()}.png"
                    );
                    // Each cell holds 800 x 600 x 4 = 1,920,000 bytes, as CellRenderer draws at
                    // twice the cell size, and a whole sheet stays in memory until it is composed.
                    var cells = views
                        .Select(v => (Label(v.entry.Name, v.view), renderer.Render(v.view, look, ThreeQuarter)))
                        .ToList();
                    Compose(path, cells, renderer.Width, renderer.Height, look);
                    written.Add(path);
                }
                if (game is not null)
                {
                    var path = Path.Combine(folder, $"{shelf.Key.ToString().ToLowerInvariant()}-game.png");
                    // The model is built afresh without the bounds visualizers, so this sheet is
                    // the same with or without bounds. Its pixels already have the cell's size.
                    var cells = views
                        .Select(v =>
                            (
                                Label(v.entry.Name, v.view),
                                game.RenderModel(v.entry.Build(), CellWidth, CellHeight, GameThreeQuarter).Pixels
                            )
                        )
                        .ToList();
                    // The look only chooses the backdrop here.
                    Compose(path, cells, CellWidth, CellHeight, SheetLook.Lit);
                    written.Add(path);
                }
            }
            var list = Path.Combine(folder, "triangles.txt");
            File.WriteAllLines(list, counts);
            written.Add(list);
            return written;
        }
        finally
        {
            Gizmos.Enabled = false;
            Raylib.CloseWindow();
        }
    }

    /// <summary>A copy of the model; with bounds, each part that shows a mesh draws its box.</summary>
    private static SceneObject Build(ModelEntry entry, bool bounds)
    {
        var model = entry.Build();
        if (!bounds)
            return model;
        // One visualizer per part is enough to have ModelView pick up its lines; parts without a
        // mesh renderer are left alone.
        foreach (var part in model.SelfAndDescendants())
            if (part.Get<MeshRenderer>() is not null)
                part.Add(new MeshBoundsVisualizer());
        return model;
    }

    private static string Label(string name, ModelView view) => $"{name}  ·  {view.TriangleCount} tris";

    /// <summary>One model from four sides and in thermal, large, for looking at detail.</summary>
    private static string WriteCloseUp(string folder, ModelEntry entry, bool bounds)
    {
        using var renderer = new CellRenderer(CellWidth * 2, CellHeight * 2);
        // One view serves all six angles. The top angle leans a little off the vertical because
        // the camera's up vector is the y axis, and looking straight along it would leave the
        // picture's rotation undefined.
        var view = ModelView.Of(Build(entry, bounds));
        (string, Vector3, SheetLook)[] angles =
        [
            ("front quarter", ThreeQuarter, SheetLook.Lit),
            ("side", new Vector3(-1, 0.05f, 0), SheetLook.Lit),
            ("top", new Vector3(0.001f, 1, -0.15f), SheetLook.Lit),
            ("front", new Vector3(0, 0.1f, 1), SheetLook.Lit),
            ("rear quarter", new Vector3(1, 0.5f, -1.1f), SheetLook.Lit),
            ("thermal", ThreeQuarter, SheetLook.Thermal),
        ];
        var cells = angles
            .Select(a =>
                ($"{entry.Name} {a.Item1}  ·  {view.TriangleCount} tris", renderer.Render(view, a.Item3, a.Item2))
            )
            .ToList();
        var path = Path.Combine(folder, $"closeup-{entry.Name}.png");
        // Six cells in three columns at scale 2 make a sheet of 2400 x 1268 pixels. The thermal
        // cell gets the lit backdrop too, since a sheet has one look.
        Compose(path, cells, renderer.Width, renderer.Height, SheetLook.Lit, columns: 3, scale: 2);
        return path;
    }

    /// <summary>
    /// Expects at least one cell, which a shelf group and the fixed angles both guarantee; with
    /// none the sheet would have no area. Pixels are RGBA rows, top first, of sourceWidth x
    /// sourceHeight, and are stretched to the cell whatever their size.
    /// </summary>
    private static void Compose(
        string path,
        List<(string Label, byte[] Pixels)> cells,
        int sourceWidth,
        int sourceHeight,
        SheetLook look,
        int columns = Columns,
        int scale = 1
    )
    {
        var cellWidth = CellWidth * scale;
        var cellHeight = CellHeight * scale;
        // Rounds up: 13 cells in 6 columns give 18 / 6 = 3 rows, and 12 give 17 / 6 = 2.
        var rows = (cells.Count + columns - 1) / columns;
        // A sheet with less than one full row is only as wide as its cells: 4 cells make 1600
        // pixels.
        var width = Math.Min(columns, cells.Count) * cellWidth;
        var height = rows * (cellHeight + LabelHeight);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0x14, 0x1A, 0x20));
        using var typeface = SKTypeface.FromFamilyName("Noto Sans", SKFontStyle.Bold) ?? SKTypeface.Default;
        using var font = new SKFont(typeface, 20);
        using var text = new SKPaint { Color = new SKColor(0xE8, 0xED, 0xF0), IsAntialias = true };
        using var edge = new SKPaint
        {
            Color = new SKColor(0x2E, 0x3A, 0x44),
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 1,
        };
        for (var i = 0; i < cells.Count; i++)
        {
            // Cells fill row by row: at scale 1 with 6 columns, cell 8 lands at x = 2 * 400 = 800
            // and y = 1 * 334 = 334.
            var x = i % columns * cellWidth;
            var y = i / columns * (cellHeight + LabelHeight);
            var area = new SKRect(x, y, x + cellWidth, y + cellHeight);
            // Goes under the picture, because CellRenderer leaves everything around the model
            // transparent.
            using (var backdrop = Backdrop(area, look))
                canvas.DrawRect(area, backdrop);
            using var bitmap = new SKBitmap(
                new SKImageInfo(sourceWidth, sourceHeight, SKColorType.Rgba8888, SKAlphaType.Unpremul)
            );
            // Copies straight into the bitmap's memory with no check against its size, so the
            // array's length must match the source width and height at four bytes a pixel.
            System.Runtime.InteropServices.Marshal.Copy(cells[i].Pixels, 0, bitmap.GetPixels(), cells[i].Pixels.Length);
            using var image = SKImage.FromBitmap(bitmap);
            canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            // The half-pixel inset puts the one-pixel stroke on whole pixels, keeping it sharp;
            // the frame takes in the label strip as well.
            canvas.DrawRect(
                new SKRect(x + 0.5f, y + 0.5f, x + cellWidth - 0.5f, y + cellHeight + LabelHeight - 0.5f),
                edge
            );
            // The y given is the text's baseline, 24 pixels into the 34-pixel strip.
            canvas.DrawText(cells[i].Label, x + 12, y + cellHeight + 24, SKTextAlign.Left, font, text);
        }
        using var snapshot = surface.Snapshot();
        using var data = snapshot.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    /// <summary>
    /// The gradient runs in sheet coordinates from the area's top to its bottom, so each cell needs
    /// its own paint, which the caller disposes.
    /// </summary>
    private static SKPaint Backdrop(SKRect area, SheetLook look)
    {
        SKColor[] colors =
            look == SheetLook.Lit
                ? [new SKColor(0x3A, 0x4B, 0x5C), new SKColor(0x7E, 0x8C, 0x96), new SKColor(0x5A, 0x56, 0x4A)]
                : [new SKColor(0x50, 0x50, 0x50), new SKColor(0x62, 0x62, 0x62), new SKColor(0x48, 0x48, 0x48)];
        return new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(area.Left, area.Top),
                new SKPoint(area.Left, area.Bottom),
                colors,
                [0, 0.62f, 1],
                SKShaderTileMode.Clamp
            ),
        };
    }
}
