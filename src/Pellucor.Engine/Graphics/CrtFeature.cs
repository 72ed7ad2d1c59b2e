namespace Pellucor.Engine.Graphics;

/// <summary>The lighter post-process with an old-television pass: scanlines, a curved glass edge and colour bleed.</summary>
public sealed class CrtFeature() : RenderFeature("CRT post-process"), ICrtEffect
{
    public bool ApplyCrt { get; set; }

    public float Intensity { get; set; } = 0.6f;

    /// <summary>Scanlines per picture height.</summary>
    public float Density { get; set; } = 360;

    public void SetCrtValue(bool value) => ApplyCrt = value;
}
