/*
 * Moves an object that carries a trail and inspects the points left behind, oldest first. Points
 * are laid a spacing apart, the newest one stays on the object, and each thins, fades and is
 * dropped at the end of its lifetime. Clearing, switching off and stopping emission are told apart
 * by which points survive them.
 */
namespace Pellucor.Engine.Tests.Effects;

public sealed class TrailTests : EngineTest
{
    [Fact]
    public void A_trail_drops_points_as_it_moves_narrows_and_fades_them_and_lets_them_age_away()
    {
        var trail = SceneManager
            .Active.Add(new SceneObject("Smoke"))
            .Add(
                new Trail
                {
                    Lifetime = 1,
                    Spacing = 1,
                    Width = 2,
                    ColorOverAge = Gradient.Between(Color.White, Color.White.WithAlpha(0)),
                }
            );

        for (var frame = 0; frame < 30; frame++)
        {
            trail.Transform.Position = new Vector3(0, 0, frame * 0.25f);
            Runtime.Step();
        }

        var points = trail.Points;
        // The object ends at 29 * 0.25 = 7.25, leaving points at 0 to 7 and perhaps one more for
        // the object's own place.
        Assert.InRange(points.Count, 8, 9);
        Assert.Equal(trail.Transform.Position, points[^1].Position);
        // The last point is left out because it rides on the object and can be nearer than a full
        // spacing.
        for (var i = 1; i < points.Count - 1; i++)
            Assert.Equal(1, points[i].Position.Z - points[i - 1].Position.Z, 3);
        Assert.True(points[0].Width < points[^1].Width);
        // The oldest point is nearly half a second into its one-second life, so its alpha is a
        // little over 0.5.
        Assert.True(points[0].Color.A < 0.6f && points[^1].Color.A > 0.95f);

        // With no new points laid, 61 frames are just enough for the youngest to pass its one
        // second.
        trail.Emitting = false;
        for (var frame = 0; frame < 61; frame++)
            Runtime.Step();
        Assert.Empty(trail.Points);
    }

    [Fact]
    public void A_still_trail_keeps_one_point_and_a_trail_switched_off_and_on_keeps_its_points_until_cleared()
    {
        var trail = SceneManager.Active.Add(new SceneObject("Smoke")).Add(new Trail { Lifetime = 10 });
        for (var frame = 0; frame < 5; frame++)
            Runtime.Step();
        Assert.Single(trail.Points);

        trail.Transform.Position = new Vector3(5, 0, 0);
        Runtime.Step();
        Assert.Equal(2, trail.Points.Count);

        trail.Owner.SetActive(false);
        Runtime.Step();
        trail.Owner.SetActive(true);
        Runtime.Step();
        Assert.Equal([Vector3.Zero, new Vector3(5, 0, 0)], trail.Points.Select(point => point.Position));

        trail.Clear();
        // The jump comes after Clear, so the single point shows that nothing links the new place
        // to the old trail.
        trail.Transform.Position = new Vector3(100, 0, 0);
        Runtime.Step();
        Assert.Equal(new Vector3(100, 0, 0), Assert.Single(trail.Points).Position);
    }
}
