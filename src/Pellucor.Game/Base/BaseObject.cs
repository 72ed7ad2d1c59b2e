using Pellucor.Game.Foundation;

namespace Pellucor.Game.Base;

/// <summary>
/// One building piece of a diorama. It rises out of its plinth as hammers are spent on it: its reveal materials are
/// cut away above the height that the built share has reached, and a faint outline shows what is still to come. A
/// finished piece gives a short punch.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that the diorama reads.
public sealed class BaseObject : Component
{
    public const string AmountProperty = "AMOUNT";
    public const string OffsetProperty = "OBJECT_OFFSET";
    public const string HeightProperty = "OBJECT_HEIGHT";
    private const float PunchShare = 0.8f;

    /// <summary>The height, above the piece's own origin, where its reveal starts; "OBJECT_OFFSET".</summary>
    public float _minObject;

    /// <summary>How far the reveal climbs at a whole built share; "OBJECT_HEIGHT".</summary>
    public float _maxObject = 1;

    /// <summary>The outline of the whole piece, seen until it is finished; optional.</summary>
    public SceneObject? Outline { get; init; }

    private float _currentValue;
    private int _maxHammer = 200;
    private int _currentHammer;
    private readonly List<Material> revealMaterials = [];

    /// <summary>The first of the reveal materials, or null for a piece that shows no reveal.</summary>
    public Material? _material => revealMaterials.Count > 0 ? revealMaterials[0] : null;

    public int maxHammer
    {
        get => _maxHammer;
        set => _maxHammer = value;
    }

    public int currentHammer
    {
        get => _currentHammer;
        set
        {
            _currentHammer = value;
            SetValue(BuiltShare(_currentHammer, _maxHammer));
        }
    }

    /// <summary>The built share of a piece; a piece that costs nothing counts as built.</summary>
    public static float BuiltShare(int current, int max) => max > 0 ? Math.Clamp((float)current / max, 0, 1) : 1;

    protected override void OnCreate() => TakeMaterials();

    /// <summary>Takes the piece's own copies of the materials below it, outline left out, and sets their bounds.</summary>
    private void TakeMaterials()
    {
        revealMaterials.Clear();
        foreach (var renderer in Owner.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            if (Outline is not null && renderer.Owner.Transform.IsChildOf(Outline.Transform))
                continue;
            revealMaterials.AddRange(renderer.OwnMaterials());
        }
        foreach (var material in revealMaterials)
        {
            material.SetFloat(OffsetProperty, _minObject);
            material.SetFloat(HeightProperty, _maxObject);
        }
    }

    public void SetValue(float value)
    {
        _currentValue = value;
        if (revealMaterials.Count == 0)
            return;
        // The renderer cuts a surface away above a world height: from the piece's foot, up the share of its height.
        var foot = Transform.Position.Y + _minObject * Transform.LossyScale.Y;
        var cut = value >= 1 ? (float?)null : foot + value * _maxObject * Transform.LossyScale.Y;
        foreach (var material in revealMaterials)
        {
            material.SetFloat(AmountProperty, value);
            material.HeightReveal = value <= 0 ? foot - 1 : cut;
        }
        Outline?.SetActive(value < 1);
    }

    public float GetCurrentValue() => _currentValue;

    /// <summary>Squeezes the piece to 80 % and back in 0.3 s.</summary>
    public void Punch()
    {
        var scale = Transform.LocalScale;
        Transform
            .ScaleTo(scale * PunchShare, 0.1f)
            .SetEase(Ease.InOutSine)
            .OnComplete(() => Transform.ScaleTo(scale, 0.2f).SetEase(Ease.InOutSine));
    }

    /// <summary>Takes the materials again and re-applies the share and the bounds.</summary>
    public void UpdateEditorValue()
    {
        TakeMaterials();
        SetValue(_currentValue);
    }

    /// <summary>Stops this piece's own tweens; the rest of the game's, such as flying hammers, run on.</summary>
    protected override void OnDestroy() => Transform.KillTweens();
}
