namespace Pellucor.Engine.Effects;

/// <summary>
/// Emits and moves particles in world space; the renderer draws <see cref="Particles"/> as camera-facing quads. Each
/// play runs for <see cref="Duration"/> seconds, emitting at <see cref="Rate"/> and in <see cref="Bursts"/>; playing
/// again while particles still fly starts a new round beside them. The object's scale scales the whole effect.
/// </summary>
public sealed class ParticleSystem : Scenes.Component
{
    private const float StandardGravity = 9.81f;

    private Particle[] particles = [];
    private Born[] born = [];
    private Timing.RandomSource? random;
    private float elapsed;
    private float emitDebt;
    private bool emitting;
    private bool finished = true;

    public ParticleBlend Blend { get; set; }

    /// <summary>Soft particles fade where they meet the ground instead of cutting a hard line.</summary>
    public bool Soft { get; set; } = true;

    /// <summary>Glowing particles show white-hot in the thermal view.</summary>
    public bool Hot { get; set; }

    /// <summary>
    /// The material the particles are drawn with; none draws them plainly. Its thermal colour (<c>_FLIRColor</c>) is
    /// their heat in the thermal view: it scales a <see cref="Hot"/> flame's glow, and is the brightness of anything else.
    /// </summary>
    public Graphics.Material? Material { get; set; }

    /// <summary>Seconds of emission in one play.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>A looping system emits until it is stopped, repeating its bursts each <see cref="Duration"/>.</summary>
    public bool Loop { get; set; }

    /// <summary>Particles a second while emitting.</summary>
    public float Rate { get; set; }

    public IReadOnlyList<ParticleBurst> Bursts { get; set; } = [];

    /// <summary>The most particles alive at once; further ones are not born.</summary>
    public int MaxParticles { get; set; } = 200;

    public FloatRange Lifetime { get; set; } = 1;

    /// <summary>Metres a second at birth, away from the shape.</summary>
    public FloatRange Speed { get; set; } = 5;

    public FloatRange Size { get; set; } = 1;

    /// <summary>Degrees about the view axis at birth.</summary>
    public FloatRange Rotation { get; set; }

    /// <summary>Degrees a second about the view axis.</summary>
    public FloatRange Spin { get; set; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>When set, each particle is born with a colour between <see cref="StartColor"/> and this one.</summary>
    public Color? StartColorOther { get; set; }

    public EmitShape Shape { get; set; }

    public float Radius { get; set; }

    /// <summary>Half-angle of the cone in degrees.</summary>
    public float ConeAngle { get; set; } = 25;

    /// <summary>Share of standard gravity pulling down; negative for smoke that rises.</summary>
    public float Gravity { get; set; }

    /// <summary>Share of the speed lost a second to the air.</summary>
    public float Drag { get; set; }

    /// <summary>
    /// Particles stay above the flat ground at height 0, where the battle is: they land and slide to a stop, or
    /// bounce back with this share of their speed.
    /// </summary>
    public float? GroundBounce { get; set; }

    /// <summary>Multiplies the birth size over the life, from 0 at birth to 1 at death.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>Multiplies the birth colour over the life.</summary>
    public Gradient? ColorOverLife { get; set; }

    public bool PlayOnEnable { get; set; }

    public StopAction WhenDone { get; set; }

    public int Count { get; private set; }

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, Count);

    /// <summary>True while a play is emitting.</summary>
    public bool IsEmitting => emitting;

    /// <summary>True while it emits or particles still live.</summary>
    public bool IsAlive => emitting || Count > 0;

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected internal override void OnDisable()
    {
        emitting = false;
        finished = true;
        Count = 0;
    }

    protected internal override void OnUpdate() => Advance(Timing.Time.DeltaTime);

    /// <summary>Each system draws from its own stream, seeded from the game's source when it first plays.</summary>
    private Timing.RandomSource Draws => random ??= new Timing.RandomSource(Seed ?? (int)Timing.Rand.Source.NextUInt());

    /// <summary>
    /// The seed of the system's own stream when it first plays; left unset, it is drawn from the game's source. Many
    /// pooled copies seeded by their owner leave the game's own draws as they were.
    /// </summary>
    public int? Seed { get; set; }

    /// <summary>Starts a round of emission from where the object is now; bursts at time 0 are born at once.</summary>
    public void Play()
    {
        Reserve();
        elapsed = 0;
        emitDebt = 0;
        emitting = true;
        finished = false;
        EmitBursts(float.NegativeInfinity, 0);
    }

    /// <summary>Stops emitting; what flies goes on to the end of its life.</summary>
    public void Stop() => emitting = false;

    /// <summary>Stops and removes every particle at once.</summary>
    public void Clear()
    {
        emitting = false;
        Count = 0;
    }

    /// <summary>Births so many particles now, whether or not it plays.</summary>
    public void Emit(int count)
    {
        Reserve();
        finished = false;
        var scale = UniformScale();
        var rotation = Transform.Rotation;
        var origin = Transform.Position;
        for (var i = 0; i < count && Count < particles.Length; i++)
            Birth(origin, rotation, scale);
    }

    /// <summary>Moves the particles on by so many seconds, then emits what is due.</summary>
    internal void Advance(float seconds)
    {
        Move(seconds);
        if (emitting)
            EmitDue(seconds);
        if (!finished && !IsAlive)
            Finish();
    }

    private void Move(float seconds)
    {
        var fall = new Vector3(0, -StandardGravity * Gravity * seconds, 0);
        var keep = Drag > 0 ? MathF.Exp(-Drag * seconds) : 1;
        for (var i = 0; i < Count; i++)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
            {
                // The last one takes the dead one's place; draw order does not follow birth order.
                Count--;
                particles[i] = particles[Count];
                born[i] = born[Count];
                i--;
                continue;
            }
            particle.Velocity = (particle.Velocity + fall) * keep;
            particle.Position += particle.Velocity * seconds;
            if (GroundBounce is { } bounce && particle.Position.Y < 0)
                Land(ref particle, bounce, seconds);
            var life = particle.Age / particle.Lifetime;
            ref var start = ref born[i];
            particle.Rotation = start.Rotation + start.Spin * particle.Age;
            particle.Size = SizeOverLife is null ? start.Size : start.Size * SizeOverLife.Evaluate(life);
            particle.Color = ColorOverLife is null ? start.Color : start.Color * ColorOverLife.Evaluate(life);
        }
    }

    private void EmitDue(float seconds)
    {
        var before = elapsed;
        elapsed += seconds;
        EmitBursts(before, Math.Min(elapsed, Duration));
        emitDebt += Rate * (Math.Min(elapsed, Duration) - Math.Min(before, Duration));
        var whole = (int)emitDebt;
        emitDebt -= whole;
        if (whole > 0)
            Emit(whole);
        if (elapsed < Duration)
            return;
        if (Loop && Duration > 0)
        {
            elapsed -= Duration;
            EmitBursts(float.NegativeInfinity, elapsed);
        }
        else
            emitting = false;
    }

    private void EmitBursts(float after, float upTo)
    {
        // By index: an interface's enumerator would be a new object every frame.
        var bursts = Bursts;
        for (var i = 0; i < bursts.Count; i++)
            if (bursts[i].Time > after && bursts[i].Time <= upTo)
                Emit(bursts[i].Count);
    }

    private void Birth(Vector3 origin, Quaternion rotation, float scale)
    {
        var (offset, direction) = ShapePoint();
        var lifetime = Math.Max(Lifetime.Pick(Draws), 0.001f);
        var start = new Born
        {
            Size = Size.Pick(Draws) * scale,
            Rotation = Rotation.Pick(Draws),
            Spin = Spin.Pick(Draws),
            Color = StartColorOther is { } other ? Color.Lerp(StartColor, other, Draws.Value) : StartColor,
        };
        born[Count] = start;
        particles[Count] = new Particle
        {
            Position = origin + Vector3.Transform(offset * scale, rotation),
            Velocity = Vector3.Transform(direction, rotation) * Speed.Pick(Draws) * scale,
            Size = SizeOverLife is null ? start.Size : start.Size * SizeOverLife.Evaluate(0),
            Rotation = start.Rotation,
            Color = ColorOverLife is null ? start.Color : start.Color * ColorOverLife.Evaluate(0),
            Age = 0,
            Lifetime = lifetime,
        };
        Count++;
    }

    private static void Land(ref Particle particle, float bounce, float seconds)
    {
        const float Friction = 4;
        particle.Position.Y = 0;
        particle.Velocity.Y = particle.Velocity.Y < 0 ? -particle.Velocity.Y * bounce : particle.Velocity.Y;
        var slide = MathF.Exp(-Friction * seconds);
        particle.Velocity.X *= slide;
        particle.Velocity.Z *= slide;
    }

    /// <summary>A birth point and direction in the emitter's own space.</summary>
    private (Vector3 Offset, Vector3 Direction) ShapePoint()
    {
        switch (Shape)
        {
            case EmitShape.Sphere:
            {
                var direction = RandomDirection();
                return (direction * Radius * MathF.Cbrt(Draws.Value), direction);
            }
            case EmitShape.Cone:
            {
                var angle = Draws.Value * MathF.Tau;
                var reach = MathF.Sqrt(Draws.Value);
                var (sin, cos) = MathF.SinCos(angle);
                var tilt = ConeAngle * MathF.PI / 180 * reach;
                var direction = new Vector3(cos * MathF.Sin(tilt), MathF.Cos(tilt), sin * MathF.Sin(tilt));
                return (new Vector3(cos, 0, sin) * Radius * reach, direction);
            }
            case EmitShape.Ring:
            {
                var (sin, cos) = MathF.SinCos(Draws.Value * MathF.Tau);
                var outward = new Vector3(cos, 0, sin);
                return (outward * Radius, outward);
            }
            default:
                return (Vector3.Zero, RandomDirection());
        }
    }

    private Vector3 RandomDirection()
    {
        var y = Draws.Value * 2 - 1;
        var (sin, cos) = MathF.SinCos(Draws.Value * MathF.Tau);
        var flat = MathF.Sqrt(1 - y * y);
        return new Vector3(flat * cos, y, flat * sin);
    }

    private float UniformScale()
    {
        var scale = Transform.LossyScale;
        return (MathF.Abs(scale.X) + MathF.Abs(scale.Y) + MathF.Abs(scale.Z)) / 3;
    }

    private void Reserve()
    {
        if (particles.Length == MaxParticles)
            return;
        var count = Math.Min(Count, MaxParticles);
        Array.Resize(ref particles, MaxParticles);
        Array.Resize(ref born, MaxParticles);
        Count = count;
    }

    private void Finish()
    {
        finished = true;
        switch (WhenDone)
        {
            case StopAction.Deactivate:
                Owner.SetActive(false);
                break;
            case StopAction.Destroy:
                Owner.Destroy();
                break;
        }
    }

    /// <summary>What a particle was born with, which its life then scales.</summary>
    private struct Born
    {
        public float Size;
        public float Rotation;
        public float Spin;
        public Color Color;
    }
}
