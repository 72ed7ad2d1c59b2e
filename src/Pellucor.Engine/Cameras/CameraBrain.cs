namespace Pellucor.Engine.Cameras;

/// <summary>
/// Sits beside the <see cref="Graphics.Camera"/> and shows the live <see cref="VirtualCamera"/> through it. When the
/// live camera changes it blends position, rotation and field of view over <see cref="BlendSeconds"/> with
/// <see cref="BlendEase"/>, or cuts when that is 0. Shakes are added on top and die away. It runs after every late
/// update, so it shows the poses that scripts set in their own late updates.
/// </summary>
public sealed class CameraBrain : Component
{
    private const float RestingDegrees = 0.005f;

    private static readonly List<CameraBrain> Brains = [];

    private readonly List<(CameraImpulse Impulse, float Age, int Seed)> impulses = [];
    private Camera? camera;
    private VirtualCamera? live;
    private VirtualCamera? outgoing;
    private CameraPose outgoingPose;
    private float blendElapsed;
    private float blendLength;
    private int nextSeed = 1;

    /// <summary>Seconds of a blend between live cameras; 0 cuts.</summary>
    public float BlendSeconds { get; set; } = 0.8f;

    public Tweens.Ease BlendEase { get; set; } = Tweens.Ease.InOutQuad;

    /// <summary>Blends and shakes in real time, so that they go on at time scale 0.</summary>
    public bool Unscaled { get; set; }

    public VirtualCamera? Live => live;

    public bool IsBlending => blendLength > 0;

    /// <summary>The pose shown in the last frame, shake left out.</summary>
    public CameraPose Pose { get; private set; }

    /// <summary>Shakes the view shown by every brain.</summary>
    public static void ShakeAll(CameraImpulse impulse)
    {
        foreach (var brain in Brains)
            brain.Shake(impulse);
    }

    /// <summary>
    /// Shakes every brain as a blast at a point would: in full at the point, fading with distance to nothing at the
    /// range.
    /// </summary>
    public static void ShakeAll(CameraImpulse impulse, Vector3 source, float range)
    {
        foreach (var brain in Brains)
        {
            var share = 1 - Vector3.Distance(brain.Transform.Position, source) / MathF.Max(range, 1e-3f);
            if (share > 0)
                brain.Shake(impulse with { Amplitude = impulse.Amplitude * share, Offset = impulse.Offset * share });
        }
    }

    public void Shake(CameraImpulse impulse) => impulses.Add((impulse, 0, nextSeed++));

    protected internal override void OnCreate() => camera = Get<Camera>();

    protected internal override void OnEnable() => Brains.Add(this);

    protected internal override void OnDisable() => Brains.Remove(this);

    /// <summary>Moves every brain's camera; called once a frame after the late updates.</summary>
    internal static void AdvanceAll()
    {
        for (var i = 0; i < Brains.Count; i++)
            Brains[i].Advance();
    }

    private void Advance()
    {
        var deltaTime = Unscaled ? Timing.Time.UnscaledDeltaTime : Timing.Time.DeltaTime;
        Choose();
        if (live is null)
            return;

        var pose = live.UpdatePose(deltaTime);
        if (blendLength > 0)
        {
            blendElapsed += deltaTime;
            if (outgoing is not null)
                outgoingPose = outgoing.IsActiveAndEnabled ? outgoing.UpdatePose(deltaTime) : outgoingPose;
            var t = Math.Clamp(blendElapsed / blendLength, 0, 1);
            // Summed frame times fall a hair short: a one-second blend ends on its 60th frame.
            if (t >= 1 - 1e-4f)
            {
                outgoing = null;
                blendLength = 0;
            }
            else
                pose = CameraPose.Lerp(outgoingPose, pose, Tweens.Eases.Evaluate(BlendEase, t));
        }
        Pose = pose;
        Show(AddShake(pose, deltaTime));
    }

    private void Choose()
    {
        var highest = VirtualCamera.Highest();
        if (highest is null)
        {
            // With no camera to show, the view stays where it was last shown.
            live = null;
            outgoing = null;
            blendLength = 0;
            return;
        }
        if (highest == live)
            return;
        highest.Snap();
        if (live is not null && BlendSeconds > 0)
        {
            // A blend that is under way is frozen where it stands and blended from.
            outgoing = IsBlending ? null : live;
            outgoingPose = Pose;
            blendElapsed = 0;
            blendLength = BlendSeconds;
        }
        else
        {
            outgoing = null;
            blendLength = 0;
        }
        live = highest;
    }

    private CameraPose AddShake(CameraPose pose, float deltaTime)
    {
        if (impulses.Count == 0)
            return pose;
        var euler = Vector3.Zero;
        var offset = Vector3.Zero;
        for (var i = impulses.Count - 1; i >= 0; i--)
        {
            var (impulse, age, seed) = impulses[i];
            var envelope = MathF.Exp(-impulse.Decay * age);
            if (impulse.Amplitude * envelope < RestingDegrees && impulse.Offset * envelope < RestingDegrees * 0.01f)
            {
                impulses.RemoveAt(i);
                continue;
            }
            var phase = age * impulse.Frequency;
            var wobble = new Vector3(
                Noise.Smooth(phase + 0.5f, seed),
                Noise.Smooth(phase + 0.5f, seed + 101),
                Noise.Smooth(phase + 0.5f, seed + 202)
            );
            euler += wobble * (impulse.Amplitude * envelope) * new Vector3(1, 1, 0.4f);
            offset += wobble * (impulse.Offset * envelope);
            impulses[i] = (impulse, age + deltaTime, seed);
        }
        return pose with
        {
            Position = pose.Position + Vector3.Transform(offset, pose.Rotation),
            Rotation = pose.Rotation * Euler.ToQuaternion(euler),
        };
    }

    private void Show(CameraPose pose)
    {
        Transform.SetPositionAndRotation(pose.Position, pose.Rotation);
        if (camera is not null)
            camera.FieldOfView = pose.FieldOfView;
    }

    internal static void Reset() => Brains.Clear();
}
