using System.Collections;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Tutorial;

/// <summary>
/// A battery beyond the map answering the player's call: heavy shells come down one after another round the aim,
/// from high behind the ridge, and strike as the aircraft's own shells do.
/// </summary>
public sealed class ArtillerySupport : Component
{
    public required WeaponConfig Shell { get; init; }

    public required Func<Projectile> ProjectileTemplate { get; init; }

    /// <summary>Where the shells fall; the level's aim target.</summary>
    public required Transform Aim { get; init; }

    public int Shells { get; init; } = 7;

    public float Spread { get; init; } = 9;

    public float Interval { get; init; } = 0.28f;

    /// <summary>Where the shells come from, relative to where each lands.</summary>
    public Vector3 Approach { get; init; } = new(-60, 160, 40);

    public float Speed { get; init; } = 170;

    /// <summary>The far battery's guns going off together, heard as the call is answered.</summary>
    public AudioSource? Salvo { get; init; }

    private WeaponEmplacement? battery;

    public void Call() => StartRoutine(Barrage());

    private IEnumerator Barrage()
    {
        Salvo?.Play();
        battery ??= new WeaponEmplacement(Shell) { ProjectileTemplate = ProjectileTemplate };
        var centre = Aim.Position with { Y = 0 };
        for (var i = 0; i < Shells; i++)
        {
            var landing = centre + FallPoint(i, Shells, Spread);
            var from = landing + Approach;
            ProjectileTemplate().Init(from, Vector3.Normalize(landing - from), Speed, battery.OnProjectileImpact);
            yield return Wait.Seconds(Interval);
        }
    }

    /// <summary>The i-th of n shells: the first on the aim, the rest on a widening spiral round it.</summary>
    public static Vector3 FallPoint(int index, int count, float spread)
    {
        if (index == 0 || count <= 1)
            return Vector3.Zero;
        var turn = index * 2.4f;
        var radius = spread * MathF.Sqrt(index / (float)(count - 1));
        return new Vector3(MathF.Cos(turn) * radius, 0, MathF.Sin(turn) * radius);
    }
}
