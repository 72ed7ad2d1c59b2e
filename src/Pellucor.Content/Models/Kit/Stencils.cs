namespace Pellucor.Content.Models.Kit;

/// <summary>
/// Painted numbers in the style of stencilled digits, as thin raised strokes: serials on tails, tactical numbers on
/// turrets, pennant numbers on hulls.
/// </summary>
public static class Stencils
{
    // Segments of each glyph, in the order top, top right, bottom right, bottom, bottom left, top left, middle.
    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['0'] = "1111110",
        ['1'] = "0110000",
        ['2'] = "1101101",
        ['3'] = "1111001",
        ['4'] = "0110011",
        ['5'] = "1011011",
        ['6'] = "1011111",
        ['7'] = "1110000",
        ['8'] = "1111111",
        ['9'] = "1111011",
        ['-'] = "0000001",
    };

    /// <summary>
    /// Writes the text on the plane that the placement moves the local xy plane to: the glyphs stand on y = 0 and
    /// read along +x, and they face −z, as a reader in front of them sees them.
    /// </summary>
    public static MeshBuilder Stencil(this MeshBuilder b, string text, Matrix4x4 placement, float height, Color paint)
    {
        var width = height * 0.55f;
        var stroke = height * 0.14f;
        var advance = width + height * 0.3f;
        var start = -(text.Length * advance - height * 0.3f) / 2;
        b.Place(placement, s => s.With(paint, p =>
            {
                for (var i = 0; i < text.Length; i++)
                    if (Glyphs.TryGetValue(text[i], out var segments))
                        Glyph(p, segments, start + i * advance, width, height, stroke);
            }));
        return b;
    }

    /// <summary>The same number on both flanks, readable from each side, centred on (±x, y, z).</summary>
    public static MeshBuilder SideNumber(
        this MeshBuilder b,
        string text,
        Vector3 onRightFlank,
        float height,
        Color paint
    )
    {
        var lift = new Vector3(0, -height / 2, 0);
        b.Stencil(
            text,
            Matrix4x4.CreateRotationY(-MathF.PI / 2) * Matrix4x4.CreateTranslation(onRightFlank + lift),
            height,
            paint
        );
        var left = onRightFlank with { X = -onRightFlank.X };
        return b.Stencil(
            text,
            Matrix4x4.CreateRotationY(MathF.PI / 2) * Matrix4x4.CreateTranslation(left + lift),
            height,
            paint
        );
    }

    private static void Glyph(MeshBuilder b, string segments, float x, float width, float height, float stroke)
    {
        var half = height / 2;
        // Each stroke is one face lifted a hair off the surface toward the reader.
        void Bar(Vector3 center, Vector3 size)
        {
            const float Lift = -0.012f;
            var (x0, x1) = (center.X - size.X / 2, center.X + size.X / 2);
            var (y0, y1) = (center.Y - size.Y / 2, center.Y + size.Y / 2);
            b.Quad(new(x0, y0, Lift), new(x0, y1, Lift), new(x1, y1, Lift), new(x1, y0, Lift));
        }
        if (segments[0] == '1')
            Bar(new Vector3(x + width / 2, height - stroke / 2, 0), new Vector3(width, stroke, 0));
        if (segments[1] == '1')
            Bar(new Vector3(x + width - stroke / 2, half + half / 2, 0), new Vector3(stroke, half, 0));
        if (segments[2] == '1')
            Bar(new Vector3(x + width - stroke / 2, half / 2, 0), new Vector3(stroke, half, 0));
        if (segments[3] == '1')
            Bar(new Vector3(x + width / 2, stroke / 2, 0), new Vector3(width, stroke, 0));
        if (segments[4] == '1')
            Bar(new Vector3(x + stroke / 2, half / 2, 0), new Vector3(stroke, half, 0));
        if (segments[5] == '1')
            Bar(new Vector3(x + stroke / 2, half + half / 2, 0), new Vector3(stroke, half, 0));
        if (segments[6] == '1')
            Bar(new Vector3(x + width / 2, half, 0), new Vector3(width, stroke, 0));
    }
}
