using Pellucor.Game.Battle.Hud;

namespace Pellucor.Game.Battle;

/// <summary>
/// Puts its object on the HUD's target indicators while it is enabled: a box while it is on screen, an arrow on the
/// edge while it is not, or the marks of an air-defence site or missile. Its owner sets the flags and the colour.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that every neighbour reads.
public sealed class Target : Component
{
    /// <summary>Below this height a target has fallen through the ground and is put back on it.</summary>
    private const float LostHeight = -100;

    public Color targetColor = Color.Hex("#FF4D3D");
    public bool needBoxIndicator = true;
    public bool needSAMIndicator;
    public bool needSAMMissileIndicator;
    public bool needArrowIndicator = true;
    public bool needDistanceText;

    /// <summary>The marker this target holds now, if any.</summary>
    public Indicator? indicator;
#pragma warning restore CA1051, IDE1006

    public Color TargetColor
    {
        get => targetColor;
        set => targetColor = value;
    }

    public bool NeedBoxIndicator
    {
        get => needBoxIndicator;
        set => needBoxIndicator = value;
    }

    public bool NeedSAMIndicator
    {
        get => needSAMIndicator;
        set => needSAMIndicator = value;
    }

    public bool NeedSAMMissileIndicator
    {
        get => needSAMMissileIndicator;
        set => needSAMMissileIndicator = value;
    }

    public bool NeedArrowIndicator
    {
        get => needArrowIndicator;
        set => needArrowIndicator = value;
    }

    public bool NeedDistanceText => needDistanceText;

    /// <summary>
    /// The marker of an incoming air-defence missile: its own tappable mark that sends a flare, never a box, which
    /// would take its place and could not be tapped.
    /// </summary>
    public static Target Missile() =>
        new()
        {
            needSAMMissileIndicator = true,
            needBoxIndicator = false,
            needArrowIndicator = true,
        };

    protected override void OnEnable()
    {
        if (GameManager.Instance is { } manager && !manager.TargetsIndicator.Contains(this))
            manager.TargetsIndicator.Add(this);
    }

    protected override void OnDisable()
    {
        if (GameManager.Instance is not { } manager)
            return;
        manager.TargetsIndicator.Remove(this);
        ReleaseIndicator();
    }

    protected override void OnUpdate()
    {
        var position = Transform.Position;
        if (position.Y <= LostHeight)
            Transform.Position = position with { Y = 0 };
    }

    public float GetDistanceFromCamera(Vector3 cameraPosition) => Vector3.Distance(Transform.Position, cameraPosition);

    /// <summary>Hides the held marker and gives it back to its pool.</summary>
    public void ReleaseIndicator()
    {
        indicator?.Activate(false);
        indicator = null;
    }
}
