using Pellucor.Content.Landscapes;
using Pellucor.Game.Foundation;

namespace Pellucor.Content.Models.Kit;

/// <summary>
/// The foam that a ship leaves on the water: a bow wave that parts in two arms at the wake's own angle and a churned
/// trail behind the stern, both thinning out astern. It lies flat on the sea whatever the hull does, grows with the
/// ship's speed, and is gone while the ship lies still or once it lists and goes down.
/// </summary>
public sealed class Wake : Component
{
    /// <summary>Half the arms' spread per metre astern: the angle at which a moving hull's waves part.</summary>
    private static readonly float Spread = MathF.Tan(19.5f * MathF.PI / 180);

    private static readonly Material Surface = new("Wake")
    {
        Surface = MaterialSurface.Transparent,
        Smoothness = 0,
        Heat = 0,
    };

    private Vector3 last;
    private bool seen;
    private float speed;
    private float startY;

    /// <summary>The flat foam, a child of the ship, laid on the water each frame.</summary>
    public required SceneObject Foam { get; init; }

    /// <summary>The speed in metres per second at which the wake reaches its whole length.</summary>
    public float FullSpeed { get; init; } = 2;

    /// <summary>Adds a wake to a ship of the given beam whose stem is at <paramref name="bow"/> and stern at <paramref name="stern"/> on z.</summary>
    public static Wake Add(Rig rig, SceneObject ship, float bow, float stern, float beam)
    {
        ArgumentNullException.ThrowIfNull(rig);
        ArgumentNullException.ThrowIfNull(ship);
        var foam = rig.Part(ship, "Wake", () => Shape(bow, stern, beam), Surface);
        foam.Get<MeshRenderer>()!.CastShadows = false;
        // The foam reaches far astern of the ship it is measured from, so by distance alone it would often be drawn
        // over a helicopter's rotor disc or a nearer ship's wake above it: lying on the sea, it goes first.
        foam.Add(new SetRenderQueue());
        foam.SetActive(false);
        return ship.Add(new Wake { Foam = foam });
    }

    protected override void OnLateUpdate()
    {
        var at = Transform.Position;
        if (!seen)
        {
            (last, startY, seen) = (at, at.Y, true);
            return;
        }
        var moved = new Vector2(at.X - last.X, at.Z - last.Z).Length();
        last = at;
        if (Time.DeltaTime > 0)
            speed += (moved / Time.DeltaTime - speed) * MathF.Min(1, Time.DeltaTime * 2);
        // A hull that lists or settles has lost its way: the foam goes with it.
        var upright = Vector3.Transform(Vector3.UnitY, Transform.Rotation).Y > 0.96f && at.Y > startY - 0.5f;
        var share = upright ? Math.Clamp(speed / FullSpeed, 0, 1) : 0;
        Foam.SetActive(share > 0.08f);
        if (!Foam.ActiveSelf)
            return;
        var forward = Vector3.Transform(Vector3.UnitZ, Transform.Rotation) with { Y = 0 };
        var heading = MathF.Atan2(forward.X, forward.Z);
        Foam.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, heading);
        Foam.Transform.Position = at with { Y = LandscapePlan.WaterLevel + 0.05f };
        // Scaled from the bow, so a slow ship trails a short wake that still starts at its stem.
        Foam.Transform.LocalScale = new Vector3(0.8f + 0.2f * share, 1, 0.35f + 0.65f * share);
    }

    /// <summary>
    /// The foam in ship's axes, flat at y = 0: each arm a ribbon with a feathered outer edge that fades and widens
    /// astern, and a trail of ragged patches that widen and fade behind the stern.
    /// </summary>
    private static MeshBuilder Shape(float bow, float stern, float beam)
    {
        var foam = new MeshBuilder();
        var length = bow - stern;
        var reach = length * 2.4f;
        var random = new Random(7);
        // Each arm is one ribbon of foam from the stem, its inner edge on the arm's line and its outer edge a saw of
        // feathered crests that lean aft, so that it reads as a breaking wave rather than loose shards on the sea.
        const int Crests = 44;
        var along = Vector2.Normalize(new Vector2(Spread, -1));
        var outward = new Vector2(-along.Y, along.X);
        Vector3 Arm(float t, float offset)
        {
            var z = bow - 0.06f * length - t * reach;
            var line = new Vector2(beam * 0.3f + (bow - z) * Spread, z) + outward * offset;
            return new Vector3(line.X, 0, line.Y);
        }
        for (var i = 0; i < Crests; i++)
        {
            var (near, far) = ((float)i / Crests, (float)(i + 1) / Crests);
            var fade = (1 - near) * (1 - near);
            foam.Paint = Color.Hex("#F0F6F6").WithAlpha((0.03f + 0.5f * fade) * (0.75f + 0.25f * random.NextSingle()));
            var width = beam * (0.025f + 0.06f * near);
            var crest = beam * (0.03f + 0.08f * near) * (0.4f + 1.2f * random.NextSingle());
            foam.Mirrored(arm =>
                Flat(arm, Arm(near, -width), Arm(far, -width), Arm(far, width + crest), Arm(near, width))
            );
        }
        // The screws' trail: streaks of foam that leave the stern close together and fan out, broken here and there.
        const int Streaks = 5;
        const int Steps = 10;
        for (var k = 0; k < Streaks; k++)
        {
            var across = (k - (Streaks - 1) / 2f) / ((Streaks - 1) / 2f);
            for (var i = 0; i < Steps; i++)
            {
                var (near, far) = ((float)i / Steps, (float)(i + 1) / Steps);
                if (i > 1 && random.NextDouble() < 0.25)
                    continue;
                foam.Paint = Color
                    .Hex("#E4EEF0")
                    .WithAlpha((0.04f + 0.45f * (1 - near) * (1 - near)) * (1 - 0.35f * MathF.Abs(across)));
                float Centre(float t) => across * beam * (0.22f + 0.5f * t);
                float Width(float t) => beam * (0.09f + 0.05f * t) * (1.2f - 0.4f * MathF.Abs(across));
                var z0 = stern + 0.2f - near * reach * 0.7f;
                var z1 = stern + 0.2f - far * reach * 0.7f;
                Flat(
                    foam,
                    new Vector3(Centre(near) - Width(near), 0, z0),
                    new Vector3(Centre(near) + Width(near), 0, z0),
                    new Vector3(Centre(far) + Width(far) * 0.7f, 0, z1),
                    new Vector3(Centre(far) - Width(far) * 0.7f, 0, z1)
                );
            }
        }
        // A white lip where the stem cuts the water.
        foam.Paint = Color.Hex("#F4F8F8").WithAlpha(0.7f);
        var lip = bow - 0.2f * length;
        var stem = new Vector3(0, 0, bow + 0.02f * length);
        if (Vector3.Cross(new Vector3(beam * 0.5f, 0, lip) - stem, new Vector3(-beam * 0.5f, 0, lip) - stem).Y > 0)
            foam.Triangle(stem, new Vector3(beam * 0.5f, 0, lip), new Vector3(-beam * 0.5f, 0, lip));
        else
            foam.Triangle(stem, new Vector3(-beam * 0.5f, 0, lip), new Vector3(beam * 0.5f, 0, lip));
        return foam;
    }

    /// <summary>A flat quad that faces up whichever way round its corners are given.</summary>
    private static void Flat(MeshBuilder to, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        if (Vector3.Cross(b - a, c - a).Y < 0)
            (b, d) = (d, b);
        to.Quad(a, b, c, d);
    }
}
