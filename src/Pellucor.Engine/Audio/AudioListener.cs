namespace Pellucor.Engine.Audio;

/// <summary>The ears of the scene, usually on the main camera; the last one enabled hears.</summary>
public sealed class AudioListener : Component
{
    protected internal override void OnEnable() => AudioMixer.AddListener(this);

    protected internal override void OnDisable() => AudioMixer.RemoveListener(this);
}
