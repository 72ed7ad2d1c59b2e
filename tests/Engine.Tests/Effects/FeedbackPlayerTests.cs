namespace Pellucor.Engine.Tests.Effects;

public sealed class FeedbackPlayerTests : IDisposable
{
    private readonly List<string> heard = [];

    public FeedbackPlayerTests() => Runtime.Reset();

    public void Dispose() => Runtime.Reset();

    [Fact]
    public void A_play_sets_off_every_part_at_the_point_scaled_by_the_object()
    {
        var (player, fire) = Make();
        player.Transform.LocalScale = new Vector3(2);

        player.Play(new Vector3(30, 0, 40), intensity: 0.5f);

        Assert.Equal(8, fire.Count);
        Assert.All(fire.Particles.ToArray(), particle => Assert.Equal(new Vector3(30, 0, 40), particle.Position));
        var flash = Assert.Single(LightFlashes.Active.ToArray());
        Assert.Equal((4f, 40f), (flash.Intensity, flash.Range));
        Assert.Equal(1, CameraShakes.Count);
        Assert.Equal(["sound at 30,0,40 volume 0.5", "bomb at 30,0,40 power 2"], heard);
        Assert.True(player.IsPlaying);
    }

    [Fact]
    public void Playing_again_while_the_last_play_runs_overlaps_it_and_everything_dies_down()
    {
        var (player, fire) = Make();
        player.Play(new Vector3(0, 0, 0));
        Frames(10);
        player.Play(new Vector3(100, 0, 0));

        Assert.Equal(16, fire.Count);
        Assert.Equal(2, LightFlashes.Active.Length);
        Assert.Equal(8, fire.Particles.ToArray().Count(particle => particle.Position.X > 50));
        Assert.NotEqual(Vector3.Zero, CameraShakes.Offset(Vector3.Zero));

        Frames(120);
        Assert.False(player.IsPlaying);
        Assert.Equal(0, fire.Count);
        Assert.Empty(LightFlashes.Active.ToArray());
        Assert.Equal(Vector3.Zero, CameraShakes.Offset(Vector3.Zero));
    }

    [Fact]
    public void With_sound_switched_off_a_feedback_plays_silently_and_a_far_camera_barely_shakes()
    {
        var (player, _) = Make();
        FeedbackPlayer.AudioEnabled = false;

        player.Play(Vector3.Zero);
        Runtime.Step();

        Assert.Equal(["bomb at 0,0,0 power 1"], heard);
        var near = CameraShakes.Offset(new Vector3(0, 10, 0)).Length();
        Assert.True(near > 0);
        Assert.Equal(0, CameraShakes.Offset(new Vector3(0, 0, 500)).Length());
    }

    private (FeedbackPlayer Player, ParticleSystem Fire) Make()
    {
        var root = SceneManager.Active.Add(new SceneObject("Blast"));
        var player = root.Add(
            new FeedbackPlayer
            {
                Flash = new FlashSettings(new Color(1, 0.7f, 0.3f), 8, 20, 0.4f),
                Shake = new ShakeSettings(2, 0.8f, 30),
                Sound = (at, volume) => heard.Add($"sound at {at.X},{at.Y},{at.Z} volume {volume}"),
                Bomb = (at, power) => heard.Add($"bomb at {at.X},{at.Y},{at.Z} power {power}"),
            }
        );
        var fire = new SceneObject("Fire", root).Add(
            new ParticleSystem
            {
                Bursts = [new ParticleBurst(0, 8)],
                Speed = 0,
                Lifetime = 1,
            }
        );
        Runtime.Step();
        return (player, fire);
    }

    private static void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Runtime.Step();
    }
}
