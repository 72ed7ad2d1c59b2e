namespace Pellucor.Game.Enemies.Vehicles;

/// <summary>
/// Sits on the wreck of a unit that stands up high, such as a gun on a roof. When the wreck is uncovered it gets a body
/// and falls with whatever bears it, rather than hang where the unit stood after the building under it has come down.
/// The unit's own pieces fall with it rather than stay held in the air, and a wreck that has come to rest on the
/// building wakes again whenever a piece of it is set loose.
/// </summary>
public sealed class FallingWreck : Component
{
    /// <summary>Mass of the falling wreck, in kilograms: heavy enough to settle among the building's pieces.</summary>
    private const float Mass = 900;

    private Rigidbody? body;

    /// <summary>The unit's destructible body, whose demolition uncovers this wreck.</summary>
    public required Destructible Unit { get; init; }

    protected override void OnEnable()
    {
        if (Owner.Get<Collider>() is null && Extent(Owner) is var (min, max))
            Owner.Add(new BoxCollider { Center = (min + max) / 2, Size = Vector3.Max(max - min, new Vector3(0.2f)) });
        body = Owner.Get<Rigidbody>() ?? Owner.Add(new Rigidbody { Mass = Mass });
        Fragment.Released += Wake;
        Unit.Demolished += Loosen;
    }

    protected override void OnDisable()
    {
        Fragment.Released -= Wake;
        Unit.Demolished -= Loosen;
    }

    /// <summary>Sets the unit's pieces loose: up here nothing that they could rest on stays.</summary>
    private static void Loosen(Destructible unit)
    {
        foreach (var piece in unit.Fragments)
            piece.Release();
    }

    private void Wake(Fragment piece) => body?.WakeUp();

    /// <summary>The box round the wreck's visible parts in its own frame, or none when it shows nothing.</summary>
    private static (Vector3 Min, Vector3 Max)? Extent(SceneObject wreck)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var renderer in wreck.GetAllInChildren<MeshRenderer>())
        {
            var (low, high) = renderer.WorldBounds;
            for (var corner = 0; corner < 8; corner++)
            {
                var world = new Vector3(
                    (corner & 1) == 0 ? low.X : high.X,
                    (corner & 2) == 0 ? low.Y : high.Y,
                    (corner & 4) == 0 ? low.Z : high.Z
                );
                var local = wreck.Transform.InverseTransformPoint(world);
                min = Vector3.Min(min, local);
                max = Vector3.Max(max, local);
            }
        }
        return min.X > max.X ? null : (min, max);
    }
}
