using Pellucor.Content.Landscapes;

namespace Pellucor.Content.Effects;

/// <summary>
/// Every effect at once in a row over farmland, seen from close by, for judging them: one-shot effects go off a
/// moment after the scene opens and the looping ones burn throughout.
/// </summary>
public static class EffectShowcase
{
    public static void Build(Scene scene)
    {
        var camera = scene.Add(new SceneObject("Main Camera") { Tag = Tags.MainCamera });
        camera.Add(
            new Camera
            {
                FieldOfView = 60,
                Near = 0.3f,
                Far = 3600,
            }
        );
        camera.Transform.Position = new Vector3(0, 34, -58);
        camera.Transform.LookAt(new Vector3(0, 4, 30));
        LandscapeScene.Show(LandscapeBuilder.Build(scene, LandscapePlan.For(LandscapeKind.Farmland, seed: 4)));

        var stage = scene.Add(new SceneObject("Effects"));
        string[] row1 =
        [
            EffectNames.GroundSmall,
            EffectNames.GroundMedium,
            EffectNames.GroundLarge,
            EffectNames.GroundHuge,
        ];
        string[] row2 = [EffectNames.AirSmall, EffectNames.AirMedium, EffectNames.AirLarge, EffectNames.AirHuge];
        string[] row3 =
        [
            EffectNames.Fire,
            EffectNames.SmokeColumn,
            EffectNames.BuildingDust,
            EffectNames.VehicleDust,
            EffectNames.SplashSmall,
            EffectNames.SplashBig,
            EffectNames.SplashCrash,
            EffectNames.Sparks,
            EffectNames.MuzzleFlash,
            EffectNames.HeavyMuzzleFlash,
        ];
        Row(stage, row1, 10, 0, 22);
        Row(stage, row2, 50, 22, 22);
        Row(stage, row3, -12, 0, 9);
        var rocket = new SceneObject("Rocket", stage);
        rocket.Transform.Position = new Vector3(-40, 20, 0);
        EffectCatalogue.Template(EffectNames.RocketSmoke).Spawn(rocket.Transform);
        rocket.Add(new Flyer { Velocity = new Vector3(26, 4, 60) });
    }

    private static void Row(SceneObject stage, string[] names, float z, float y, float spacing)
    {
        for (var i = 0; i < names.Length; i++)
        {
            var effect = EffectCatalogue.Template(names[i]).Spawn(stage.Transform);
            var at = new Vector3((i - (names.Length - 1) / 2f) * spacing, y, z);
            stage.Add(new Trigger { Player = effect.Get<FeedbackPlayer>()!, At = at });
        }
    }

    /// <summary>Plays its effect a few frames after the scene starts, when the first frames have settled.</summary>
    private sealed class Trigger : Component
    {
        private int frames;

        public required FeedbackPlayer Player { get; init; }

        public required Vector3 At { get; init; }

        protected override void OnUpdate()
        {
            if (++frames == 3)
                Player.Play(At);
        }
    }

    /// <summary>Carries a rocket's smoke along a straight line.</summary>
    private sealed class Flyer : Component
    {
        public required Vector3 Velocity { get; init; }

        protected override void OnUpdate() => Transform.Position += Velocity * Time.DeltaTime;
    }
}
