namespace Pellucor.Engine.Cameras;

/// <summary>
/// A shake of the view that dies away: it turns the camera by up to <see cref="Amplitude"/> degrees, and moves it by
/// up to <see cref="Offset"/> metres, <see cref="Frequency"/> swings a second, the size falling by e every
/// 1/<see cref="Decay"/> seconds.
/// </summary>
public readonly record struct CameraImpulse(float Amplitude, float Frequency = 12, float Decay = 3, float Offset = 0);
