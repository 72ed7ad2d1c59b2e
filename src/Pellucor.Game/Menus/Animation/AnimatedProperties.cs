/*
 * Describes one step that UIAnimation turns into a tween. AnimationType decides which start and
 * end members are read; the others are ignored.
 */
namespace Pellucor.Game.Menus;

/// <summary>One tween of a <see cref="UIAnimation"/>: its kind, easing, loops and the values that its kind uses.</summary>
public sealed record AnimatedProperties
{
    public AnimationType AnimationType { get; init; }

    public Ease EaseType { get; init; } = Tween.DefaultEase;

    /// <summary>
    /// Set on the whole sequence, not on this entry alone, so the last entry that makes a tween
    /// decides for the list.
    /// </summary>
    public int LoopCount { get; init; } = 1;

    /// <summary>The pause after this entry.</summary>
    public float LoopDelay { get; init; }

    public LoopType LoopType { get; init; }

    public Vector3 positionStart { get; init; }

    public Vector3 scaleStart { get; init; } = Vector3.One;

    public Vector3 startRotation { get; init; }

    public float fadeStart { get; init; }

    public Vector3 punchScaleStart { get; init; } = Vector3.One;

    public Vector3 punchPositionStart { get; init; }

    public Vector3 punchRotationStart { get; init; }

    public Vector3 scaleEnd { get; init; } = Vector3.One;

    public Vector3 positionEnd { get; init; }

    public float fadeEnd { get; init; } = 1;

    public Vector3 endRotation { get; init; }

    /// <summary>
    /// The strength of the punch, not a scale to end at: on a Rect, start 1 and punch 0.2 give 1.1
    /// at a swing of 0.5.
    /// </summary>
    public Vector3 punchScaleEnd { get; init; }

    public Vector3 punchPositionEnd { get; init; }

    public Vector3 punchRotationEnd { get; init; }

    /// <summary>
    /// Read only when the element has a Rect.
    /// </summary>
    public bool useShortestRotation { get; init; }

    public float punchScaleElasticity { get; init; } = 1;

    public int punchScaleVibration { get; init; } = 10;

    public float punchRotationElasticity { get; init; } = 1;

    public int punchRotationVibration { get; init; } = 10;

    public float punchPositionElasticity { get; init; } = 1;

    public int punchPositionVibration { get; init; } = 10;
}
