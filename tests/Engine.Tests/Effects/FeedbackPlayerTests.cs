/*
 * Checks that one FeedbackPlayer sets off particles, light flash, sound, blast and camera shake
 * together. Make builds a camera with its brain and a player whose children hold the particle
 * system, the sound and the bomb. Tests call Play at a point and then read each effect from its
 * own static store or component. The camera shake shows only after a runtime step, while the other
 * effects are there as soon as Play returns.
 */
namespace Pellucor.Engine.Tests.Effects;

public sealed class FeedbackPlayerTests : EngineTest
{
    /// <summary>
    /// Positions of the blasts heard during the test, filled by Heard.
    /// </summary>
    private readonly List<Vector3> blasts = [];

    public FeedbackPlayerTests() => Bomb.Exploded += Heard;

    /// <summary>
    /// Bomb.Exploded is static, so a handler left on it would keep this instance alive and go on
    /// collecting blasts from other tests.
    /// </summary>
    protected override void CleanUp() => Bomb.Exploded -= Heard;

    [Fact]
    public void A_play_sets_off_every_part_at_the_point_scaled_by_the_object()
    {
        var (player, fire, camera) = Make();
        player.Transform.LocalScale = new Vector3(2);

        player.Play(new Vector3(30, 0, 40), intensity: 0.5f);

        Assert.Equal(8, fire.Count);
        Assert.All(fire.Particles.ToArray(), particle => Assert.Equal(new Vector3(30, 0, 40), particle.Position));
        var flash = Assert.Single(LightFlashes.Active.ToArray());
        // Intensity and object scale act on different values: 8 * 0.5 gives an intensity of 4, and
        // 20 * 2 gives a range of 40.
        Assert.Equal((4f, 40f), (flash.Intensity, flash.Range));
        Assert.Equal([new Vector3(30, 0, 40)], blasts);
        Assert.Equal(1, AudioMixer.VoiceCount);
        Runtime.Step();
        // Pose is the view without the shake, so a difference from the transform is the shake
        // itself.
        Assert.NotEqual(camera.Pose.Rotation, camera.Transform.Rotation);
        Assert.True(player.IsPlaying);
    }

    [Fact]
    public void Playing_again_while_the_last_play_runs_overlaps_it_and_everything_dies_down()
    {
        var (player, fire, camera) = Make();
        player.Play(new Vector3(0, 0, 0));
        // Ten frames are a sixth of a second, well short of the particles' lifetime of 1, so the
        // first play is still running when the second starts.
        Frames(10);
        player.Play(new Vector3(100, 0, 0));

        // Twice the numbers of a single play: the second must neither restart the first nor move
        // its particles, eight of which remain near x 0.
        Assert.Equal(16, fire.Count);
        Assert.Equal(2, LightFlashes.Active.Length);
        Assert.Equal(2, AudioMixer.VoiceCount);
        Assert.Equal(8, fire.Particles.ToArray().Count(particle => particle.Position.X > 50));

        Frames(240);
        Assert.False(player.IsPlaying);
        Assert.Equal(0, fire.Count);
        Assert.Empty(LightFlashes.Active.ToArray());
        Assert.Equal(camera.Pose.Rotation, camera.Transform.Rotation);
    }

    [Fact]
    public void With_sound_switched_off_a_feedback_plays_silently_and_a_camera_out_of_reach_holds_still()
    {
        var (player, _, camera) = Make();
        FeedbackPlayer.AudioEnabled = false;
        player.ShakeReach = 50;

        player.Play(new Vector3(0, 0, 500));
        Runtime.Step();

        Assert.Equal(0, AudioMixer.VoiceCount);
        Assert.Equal(camera.Pose.Rotation, camera.Transform.Rotation);
        // Only sound and shake are held back; the bomb still goes off.
        Assert.Single(blasts);

        // 60 is past the ShakeReach of 50 and still has to shake the view, so the reach is not a
        // plain cut-off at its own value.
        player.Play(new Vector3(0, 0, 60));
        Runtime.Step();
        Assert.NotEqual(camera.Pose.Rotation, camera.Transform.Rotation);
    }

    private void Heard(Bomb bomb) => blasts.Add(bomb.Position);

    private static (FeedbackPlayer Player, ParticleSystem Fire, CameraBrain Camera) Make()
    {
        var scene = SceneManager.Active;
        scene.Add(new SceneObject("View")).Add(new VirtualCamera());
        var eye = scene.Add(new SceneObject("Camera"));
        eye.Add(new Camera());
        var brain = eye.Add(new CameraBrain());

        var root = scene.Add(new SceneObject("Blast"));
        var player = root.Add(
            new FeedbackPlayer
            {
                Flash = new FlashSettings(new Color(1, 0.7f, 0.3f), 8, 20, 0.4f),
                Shake = new CameraImpulse(3),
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
        new SceneObject("Boom", root).Add(new AudioSource { Clip = new AudioClip("boom", new float[48_000]) });
        new SceneObject("Charge", root).Add(new Bomb());
        Runtime.Step();
        return (player, fire, brain);
    }
}
