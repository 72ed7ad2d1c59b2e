/*
 * Runs smoke, a trail, a tracer, a feedback blast and decals together and demands that a frame
 * allocates no memory once they have settled. The local Frame moves the trail, sets off a blast
 * and a decal on every seventh frame and steps the engine. It is first called for a long warm-up
 * and then inside the measurement, with frame numbers running on.
 */
namespace Pellucor.Engine.Tests.Effects;

public sealed class SteadyStateTests : EngineTest
{
    [Fact]
    public void Running_effects_allocate_nothing_frame_after_frame()
    {
        var scene = SceneManager.Active;
        var smoke = scene
            .Add(new SceneObject("Smoke"))
            .Add(
                new ParticleSystem
                {
                    Loop = true,
                    Rate = 120,
                    Bursts = [new ParticleBurst(0, 10)],
                    Shape = EmitShape.Cone,
                    Radius = 1,
                    Gravity = -0.2f,
                    Drag = 0.5f,
                    SizeOverLife = Curve.Linear(0, 1, 1, 3),
                    ColorOverLife = Gradient.Between(Color.White, Color.Clear),
                }
            );
        smoke.Play();
        var trail = scene.Add(new SceneObject("Missile")).Add(new Trail { Spacing = 0.3f });
        var tracer = scene.Add(new SceneObject("Tracer")).Add(new Tracer());
        // Each finished flight fires the next, so a tracer is under way for the whole run.
        tracer.Completed += t => t.FireLine(Vector3.Zero, new Vector3(0, 0, 60), 115);
        tracer.FireLine(Vector3.Zero, new Vector3(0, 0, 60), 115);
        var blast = scene
            .Add(new SceneObject("Blast"))
            .Add(
                new FeedbackPlayer { Flash = new FlashSettings(Color.White, 4, 10, 0.3f), Shake = new CameraImpulse(1) }
            );

        void Frame(int frame)
        {
            trail.Transform.Position = new Vector3(0, 10, frame * 0.5f);
            if (frame % 7 == 0)
            {
                blast.Play(new Vector3(frame, 0, 0));
                Decals.Add(DecalKind.Scorch, new Vector3(frame, 0, 0), 3, frame, Color.Black);
            }
            Runtime.Step();
        }

        // Buffers may grow during these frames without being counted, and some 343 decals are
        // laid, enough to reach the budget checked below.
        for (var frame = 0; frame < 2400; frame++)
            Frame(frame);
        // Kept outside the lambda so that each call carries on with the next 100 frames instead of
        // sending the trail back to its start.
        var next = 2400;
        var allocated = Allocations.Fewest(() =>
        {
            for (var end = next + 100; next < end; next++)
                Frame(next);
        });

        // Zero allocation would prove nothing if the effects had died out, so they must still be
        // busy.
        Assert.True(smoke.Count > 100 && trail.Points.Count > 10 && Decals.Count >= Decals.Budget);
        Assert.Equal(0, allocated);
    }
}
