using Pellucor.Game.Foundation;

namespace Pellucor.Game.Aircraft.Drones;

/// <summary>
/// The first-person drone's motor: a loop that follows the sound switch, whose note jumps toward 1.2 on a quick flick
/// of the stick and settles back to 1.0 while the stick is held steady.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that the scene sets.
public sealed class FPVSoundController : Component
{
    private const float FlickThreshold = 0.15f;
    private const float RaisedPitch = 1.2f;
    private const float RaiseBelow = 1.06f;

    public AudioSource? droneAudioSource;
    public Joystick? _joystick;
    public float _previousHorizontalInput;
    public float _pitchChangeSpeed = 8;
    public float _returnPitchChangeSpeed = 3;
#pragma warning restore CA1051, IDE1006

    protected override void OnEnable()
    {
        droneAudioSource ??= Owner.Get<AudioSource>();
        Refresh();
        UIEvents.OnSoundSettings += Refresh;
    }

    protected override void OnDisable() => UIEvents.OnSoundSettings -= Refresh;

    protected override void OnStart()
    {
        _joystick = SceneManager.FindFirst<Joystick>(includeInactive: true);
        droneAudioSource ??= Owner.Get<AudioSource>();
    }

    public void Refresh()
    {
        if (droneAudioSource is null)
            return;
        if (!FeedbackPlayer.AudioEnabled)
            droneAudioSource.Stop();
        else if (!droneAudioSource.IsPlaying)
            droneAudioSource.Play();
    }

    protected override void OnUpdate()
    {
        if (_joystick is null || droneAudioSource is null || !FeedbackPlayer.AudioEnabled)
            return;
        var h = DroneSteering.Stick(_joystick).X;
        droneAudioSource.Pitch = NextPitch(
            droneAudioSource.Pitch,
            h,
            _previousHorizontalInput,
            Time.DeltaTime,
            _pitchChangeSpeed,
            _returnPitchChangeSpeed
        );
        _previousHorizontalInput = h;
    }

    /// <summary>The motor's note after one frame: a flick raises it toward 1.2 (unless already high), else it settles to 1.</summary>
    public static float NextPitch(float pitch, float h, float previous, float dt, float raiseSpeed, float returnSpeed)
    {
        if (MathF.Abs(h - previous) > FlickThreshold)
            return pitch < RaiseBelow ? pitch + (RaisedPitch - pitch) * Math.Clamp(dt * raiseSpeed, 0, 1) : pitch;
        return pitch + (1 - pitch) * Math.Clamp(dt * returnSpeed, 0, 1);
    }
}
