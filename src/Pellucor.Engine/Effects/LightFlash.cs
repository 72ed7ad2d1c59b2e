namespace Pellucor.Engine.Effects;

/// <summary>A short point light, such as the flash of a blast: bright at once, then dimming to nothing.</summary>
public struct LightFlash
{
    public Vector3 Position;
    public Color Color;

    /// <summary>Brightness now; the renderer multiplies the colour by it.</summary>
    public float Intensity;

    /// <summary>Metres at which the light has faded out.</summary>
    public float Range;

    public float Age;
    public float Seconds;
    public float StartIntensity;
}
