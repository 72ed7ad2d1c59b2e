namespace Pellucor.Engine.Effects;

/// <summary>
/// A ribbon left behind a moving object; the renderer draws <see cref="Points"/>, oldest first, as a camera-facing
/// strip. A point is dropped each time the object has moved far enough, and fades and narrows with its age until it
/// is gone. The newest point follows the object. Switched off and on again it keeps its points, which go on ageing:
/// an object that is reused somewhere else clears them (see <see cref="Clear"/>) or draws a streak from its old place.
/// </summary>
public sealed class Trail : Scenes.Component
{
    private readonly List<TrailPoint> points = [];
    private readonly List<float> births = [];
    private bool riding;

    public ParticleBlend Blend { get; set; }

    /// <summary>Glowing trails show white-hot in the thermal view.</summary>
    public bool Hot { get; set; }

    /// <summary>Seconds that a point lives.</summary>
    public float Lifetime { get; set; } = 1;

    /// <summary>Metres the object moves before a new point is dropped.</summary>
    public float Spacing { get; set; } = 0.5f;

    /// <summary>Width in metres at birth, scaled by the object's scale.</summary>
    public float Width { get; set; } = 1;

    /// <summary>Multiplies the width over a point's age, from 0 at birth to 1 at death.</summary>
    public Curve WidthOverAge { get; set; } = Curve.Linear(0, 1, 1, 0);

    public Gradient ColorOverAge { get; set; } = Gradient.Between(Color.White, Color.White.WithAlpha(0));

    /// <summary>While false the ribbon drops no new points and the old ones age away.</summary>
    public bool Emitting { get; set; } = true;

    public IReadOnlyList<TrailPoint> Points => points;

    protected internal override void OnLateUpdate() => Advance(Timing.Time.Now);

    /// <summary>Forgets every point, as when a pooled object is placed somewhere new.</summary>
    public void Clear()
    {
        points.Clear();
        births.Clear();
        riding = false;
    }

    internal void Advance(float now)
    {
        if (riding)
        {
            points.RemoveAt(points.Count - 1);
            births.RemoveAt(births.Count - 1);
            riding = false;
        }
        var expired = 0;
        while (expired < births.Count && now - births[expired] >= Lifetime)
            expired++;
        if (expired > 0)
        {
            points.RemoveRange(0, expired);
            births.RemoveRange(0, expired);
        }

        if (Emitting)
        {
            // A point settles each spacing; between settled points the newest one rides with the object.
            var head = Transform.Position;
            riding = points.Count > 0 && Vector3.Distance(points[^1].Position, head) < Spacing;
            if (!riding || points[^1].Position != head)
                Add(head, now);
            else
                riding = false;
        }

        var width = Width * Scale();
        for (var i = 0; i < points.Count; i++)
        {
            var age = Math.Clamp((now - births[i]) / Lifetime, 0, 1);
            points[i] = points[i] with
            {
                Width = width * WidthOverAge.Evaluate(age),
                Color = ColorOverAge.Evaluate(age),
            };
        }
    }

    private void Add(Vector3 position, float now)
    {
        points.Add(new TrailPoint(position, 0, default));
        births.Add(now);
    }

    private float Scale()
    {
        var scale = Transform.LossyScale;
        return (MathF.Abs(scale.X) + MathF.Abs(scale.Y) + MathF.Abs(scale.Z)) / 3;
    }
}
