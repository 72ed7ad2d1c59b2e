namespace Pellucor.Engine.UI;

/// <summary>
/// One textured rectangle for the painter, in window pixels from the bottom left. The picture is rasterised at
/// <see cref="RasterSize"/> with <see cref="RasterScale"/> pixels per unit and drawn centred at
/// <see cref="Center"/>, turned by <see cref="Rotation"/> degrees counter-clockwise, inside <see cref="Clip"/>, through
/// the graphic's <see cref="Material"/> when it has one.
/// </summary>
public readonly record struct UiQuad(
    UiPicture Picture,
    SkiaSharp.SKSizeI RasterSize,
    float RasterScale,
    Vector2 Center,
    Vector2 Size,
    float Rotation,
    Color Tint,
    Box Clip,
    UiMaterial? Material = null
);
