namespace Pellucor.Game.Base;

/// <summary>
/// What the building base's manager asks of the camera that flies over the base: taps reported as the object under
/// the finger, the screen cover requested around a cut, a building brought into view and let go again.
/// </summary>
public interface IBaseCamera
{
    /// <summary>Raised with the object hit by a tap that did not drag.</summary>
    Action<SceneObject>? OnSelected { get; set; }

    /// <summary>Asks for the screen cover: true to show it, false to take it away.</summary>
    Action<bool>? OnFadeRequest { get; set; }

    /// <summary>Blends to the building's own camera.</summary>
    void SetFocus(SceneObject building);

    /// <summary>Back to the overview of the whole base.</summary>
    void SetFocusRelease();

    /// <summary>The next change of view cuts instead of blending.</summary>
    void SetTransitionDisable();
}
