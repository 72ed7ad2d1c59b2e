namespace Pellucor.Game.Enemies.Guns;

/// <summary>Leaves a projectile's smoke in the air where the projectile ends, to drift and fade on its own.</summary>
public static class SmokeTrails
{
    private static readonly Template Holder = new("TempParticleHolder", () => new SceneObject("TempParticleHolder"));

    /// <summary>Stops the smoke's emission, trails and particles alike; what was emitted lives on.</summary>
    public static void Stop(SceneObject smoke)
    {
        foreach (var system in smoke.GetAllInChildren<ParticleSystem>(includeInactive: true))
            system.Stop();
        foreach (var trail in smoke.GetAllInChildren<Trail>(includeInactive: true))
            trail.Emitting = false;
    }

    /// <summary>Moves the smoke under a holder of its own that switches off after the given time.</summary>
    public static SceneObject Detach(SceneObject smoke, float seconds)
    {
        var holder = Holder.Spawn(smoke.Transform.Position, smoke.Transform.Rotation);
        smoke.Transform.SetParent(holder.Transform, keepWorldPosition: true);
        Stop(smoke);
        holder.Add(new AutoDeactivate { Seconds = seconds });
        return holder;
    }

    /// <summary>Removes a smoke left in the air once its last puffs have faded.</summary>
    public static void DestroyLater(SceneObject smoke, float seconds)
    {
        var holder = Holder.Spawn(smoke.Transform.Position, Quaternion.Identity);
        holder.Add(new Remover { Item = smoke, Seconds = seconds });
    }

    /// <summary>Destroys an object, and itself, after a time.</summary>
    private sealed class Remover : Component
    {
        public required SceneObject Item { get; init; }

        public required float Seconds { get; init; }

        protected override void OnStart() =>
            Invoke(
                () =>
                {
                    if (Item.Exists())
                        Item.Destroy();
                    Owner.Destroy();
                },
                Seconds
            );
    }
}
