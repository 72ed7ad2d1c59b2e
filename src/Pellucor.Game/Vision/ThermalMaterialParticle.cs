namespace Pellucor.Game.Vision;

/// <summary>
/// The thermal look of one particle effect: while the thermal view is on, its particles are drawn with a thermal
/// material, whose colour is their heat. Told to fade, that heat drains to <see cref="fadeColor"/> over five seconds,
/// as fresh blood or a dying fire cools.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that the scene sets.
public class ThermalMaterialParticle : Component
{
    private const float _fadingDuration = 5;

    /// <summary>What the particles show in thermal view; none gives a white-hot one.</summary>
    public Material? thermalMaterial;

    public Color fadeColor = new(0.2358491f, 0.2358491f, 0.2358491f);

    /// <summary>The particles to switch; the ones on the same object when none is given.</summary>
    public ParticleSystem? _particleSystem;
#pragma warning restore CA1051, IDE1006

    private Material? originalMaterial;
    private Material? ownThermalMaterial;
    private Color startColor;
    private bool doFading;
    private float fadingLeft = _fadingDuration;
    private bool subscribed;

    /// <summary>The copy that is put on the particles in thermal view.</summary>
    public Material? ThermalCopy => ownThermalMaterial;

    public bool IsFading => doFading;

    protected override void OnStart() => SetUp();

    /// <summary>Prepares the two materials and follows the thermal switch from now on.</summary>
    protected virtual void SetUp()
    {
        _particleSystem ??= Owner.Get<ParticleSystem>();
        if (_particleSystem is null)
            return;
        fadingLeft = _fadingDuration;
        originalMaterial = _particleSystem.Material;
        ownThermalMaterial = thermalMaterial?.Copy() ?? new Material("Custom/AlphaFLIR") { ThermalGlow = Color.White };
        startColor = ownThermalMaterial.GetColor("_FLIRColor");
        if (!subscribed)
        {
            FLIR.OnFlirChanged += RefreshFLIR;
            subscribed = true;
        }
        RefreshFLIR();
    }

    /// <summary>Puts the thermal or the daylight material on the particles, as the view stands.</summary>
    public void RefreshFLIR()
    {
        if (FLIR.Instance is not { } flir || _particleSystem is null || ownThermalMaterial is null)
            return;
        var on = flir.CurrentFLIREnable;
        _particleSystem.Material = on ? ownThermalMaterial : originalMaterial;
        if (on && fadingLeft <= 0)
            ownThermalMaterial.SetColor("_FLIRColor", fadeColor);
    }

    /// <summary>Starts the particles' cooling from their full heat.</summary>
    public void DoFade()
    {
        doFading = true;
        fadingLeft = _fadingDuration;
        ownThermalMaterial?.SetColor("_FLIRColor", startColor);
    }

    /// <summary>Draws the particles with the given thermal material from now on, view on or off.</summary>
    public void ApplyThermalMaterial()
    {
        _particleSystem ??= Owner.Get<ParticleSystem>();
        if (_particleSystem is not null && thermalMaterial is not null)
            _particleSystem.Material = thermalMaterial;
    }

    protected override void OnUpdate()
    {
        if (!doFading || ownThermalMaterial is null)
            return;
        fadingLeft -= Time.DeltaTime;
        if (FLIR.Instance is { CurrentFLIREnable: true } && _particleSystem is not null)
        {
            var t = Math.Clamp((_fadingDuration - fadingLeft) / _fadingDuration, 0, 1);
            ownThermalMaterial.SetColor("_FLIRColor", Color.Lerp(startColor, fadeColor, t));
        }
        if (fadingLeft <= 0)
            doFading = false;
    }

    protected override void OnDestroy()
    {
        if (subscribed)
            FLIR.OnFlirChanged -= RefreshFLIR;
        subscribed = false;
    }
}
