/*
 * Draws the SVG files beside the built tool into two PNG sheets, one for the icons and one for the
 * rank badges. Run collects and sorts the files, and Sheet lays them out in a grid whose cell size
 * follows from Sizes, Gap and Label. Changing one of those three moves everything in the cell with
 * it, as the drawing positions are worked out from the same values.
 */
using System.CommandLine;
using SkiaSharp;
using Svg.Skia;

namespace Pellucor.Dev.Icons;

/// <summary>
/// <c>icons DIR</c>: rasterises every icon and rank badge into a labelled contact sheet at several sizes.
/// </summary>
internal static class IconsCommand
{
    private static readonly int[] Sizes = [48, 96, 256];
    private const int Gap = 16;
    private const int Label = 28;

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("dir") { Description = "Where the sheets go." };
        var command = new Command("icons", "Rasterise the icons and rank badges into PNG contact sheets.") { folder };
        command.SetAction(parse => Run(parse.GetValue(folder)!));
        return command;
    }

    private static int Run(DirectoryInfo folder)
    {
        folder.Create();
        var root = Path.Combine(AppContext.BaseDirectory, "assets", "icons");
        // The search stays in the top folder, so the badges in its ranks subfolder don't land on
        // the icon sheet as well. Sorting makes the cell order independent of the order the file
        // system returns.
        var icons = Directory.GetFiles(root, "*.svg").Order(StringComparer.Ordinal).ToArray();
        var ranks = Directory.GetFiles(Path.Combine(root, "ranks"), "*.svg").Order(StringComparer.Ordinal).ToArray();
        Sheet(Path.Combine(folder.FullName, "icons.png"), icons, columns: 6);
        Sheet(Path.Combine(folder.FullName, "ranks.png"), ranks, columns: 5);
        Console.WriteLine($"{icons.Length} icons and {ranks.Length} rank badges drawn to {folder.FullName}");
        return 0;
    }

    /// <summary>Each icon in a cell: the sizes side by side over a panel, its name beneath.</summary>
    private static void Sheet(string path, string[] files, int columns)
    {
        // One gap goes before each size and one after the last: 48 + 96 + 256 + 4 * 16 = 464
        // pixels wide. The height is 256 + 2 * 16 + 28 = 316.
        var cellWidth = Sizes.Sum() + Gap * (Sizes.Length + 1);
        var cellHeight = Sizes.Max() + Gap * 2 + Label;
        // Rounds up so that a part-filled last row gets its space: 7 files in 6 columns give (7 +
        // 5) / 6 = 2 rows.
        var rows = (files.Length + columns - 1) / columns;
        using var surface = SKSurface.Create(new SKImageInfo(cellWidth * columns, cellHeight * rows));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0x14, 0x1A, 0x20));
        using var panel = new SKPaint { Color = new SKColor(0x1F, 0x28, 0x30) };
        using var text = new SKPaint { Color = new SKColor(0xE8, 0xED, 0xF0), IsAntialias = true };
        using var font = new SKFont(SKTypeface.FromFamilyName("Noto Sans") ?? SKTypeface.Default, 18);
        for (var index = 0; index < files.Length; index++)
        {
            // Cells fill row by row: with 6 columns, index 7 falls in column 1 of row 1, at left
            // 464 and top 316.
            var left = index % columns * cellWidth;
            var top = index / columns * cellHeight;
            canvas.DrawRect(left + 4, top + 4, cellWidth - 8, cellHeight - 8, panel);
            using var svg = new SKSvg();
            var picture = svg.Load(files[index]) ?? throw new InvalidDataException($"{files[index]} did not load.");
            var x = left + Gap;
            foreach (var size in Sizes)
            {
                // Each size is drawn to its own bitmap, as the interface will, so the sheet shows the real pixels.
                using var icon = new SKBitmap(size, size);
                using (var iconCanvas = new SKCanvas(icon))
                {
                    iconCanvas.Clear(SKColors.Transparent);
                    var bounds = picture.CullRect;
                    // Width and height are scaled apart, so a picture that is not square is
                    // stretched to fill the square. The translation, though called second, acts on
                    // the picture first, so it is in the picture's own units and brings its top
                    // left corner to zero.
                    iconCanvas.Scale(size / bounds.Width, size / bounds.Height);
                    iconCanvas.Translate(-bounds.Left, -bounds.Top);
                    iconCanvas.DrawPicture(picture);
                }
                using var image = SKImage.FromBitmap(icon);
                // Stands all sizes on one base line: the 48 pixel icon starts at top + 224 and the
                // 256 pixel one at top + 16, and both end at top + 272.
                canvas.DrawImage(image, x, top + Gap + Sizes.Max() - size, new SKSamplingOptions(SKFilterMode.Nearest));
                x += size + Gap;
            }
            var name = Path.GetFileNameWithoutExtension(files[index]);
            canvas.DrawText(name, left + Gap, top + cellHeight - Gap, SKTextAlign.Left, font, text);
        }
        using var snapshot = surface.Snapshot();
        using var data = snapshot.Encode(SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(path, data.ToArray());
    }
}
