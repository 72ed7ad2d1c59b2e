namespace Pellucor.Engine.UI;

/// <summary>A graphic as this frame's walk of the canvases found it: where it is, how faded, clipped and reachable.</summary>
public readonly record struct UiNode(
    Graphic Graphic,
    Matrix3x2 ToCanvas,
    float Alpha,
    Box Clip,
    bool Interactable,
    bool BlocksInput
);
