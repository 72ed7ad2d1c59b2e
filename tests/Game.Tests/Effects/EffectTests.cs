using Pellucor.Content.Effects;

namespace Pellucor.Game.Tests.Effects;

/// <summary>The prepared effects play, end, and go back to their pools; blasts glow hot and leave their marks.</summary>
public sealed class EffectTests : IDisposable
{
    private readonly Scene scene;

    public EffectTests()
    {
        Runtime.Reset();
        FeedbackPlayer.AudioEnabled = false;
        scene = SceneManager.Open("Effects");
    }

    public void Dispose() => Runtime.Reset();

    public static TheoryData<string> OneShots =>
        [
            .. EffectCatalogue.Names.Except([
                EffectNames.Fire,
                EffectNames.SmokeColumn,
                EffectNames.RocketSmoke,
                EffectNames.Tracer,
                EffectNames.Scorch,
            ]),
        ];

    [Theory]
    [MemberData(nameof(OneShots))]
    public void A_pooled_one_shot_effect_plays_ends_and_returns_to_its_pool(string name)
    {
        var pool = EffectCatalogue.Pool(scene.Add(new SceneObject("Pools")), name, size: 2);
        Runtime.Step();

        var copy = pool.Get(new Vector3(10, 0, 20));
        var player = copy.Get<FeedbackPlayer>()!;
        player.Play(new Vector3(10, 0, 20));
        Runtime.Step(2);

        Assert.True(player.IsPlaying, $"{name} shows something");
        Assert.True(copy.GetAllInChildren<ParticleSystem>().Sum(system => system.Count) > 0);
        Runtime.Step(60 * 10);
        Assert.False(copy.ActiveSelf, $"{name} hands itself back");
        Assert.Same(copy, pool.Get());
    }

    [Theory]
    [InlineData(EffectNames.Fire)]
    [InlineData(EffectNames.SmokeColumn)]
    public void A_burning_wreck_smokes_until_stopped_and_then_dies_away(string name)
    {
        var effect = EffectCatalogue.Template(name).Spawn();
        var player = effect.Get<FeedbackPlayer>()!;
        player.Play(Vector3.Zero);
        Runtime.Step(60 * 20);
        Assert.True(player.IsPlaying);

        player.Stop();
        Runtime.Step(60 * 12);
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void A_ground_blast_glows_hot_prints_a_scorch_mark_and_grows_with_its_size()
    {
        // The remote records ask for the thermal explosion.
        Pellucor.Game.Foundation.RemoteConfigLoader.VisualEffectsConfig.isFlirExplosionEnabled = true;
        var small = scene.Add(Explosions.Ground(EffectSize.Small));
        var huge = scene.Add(Explosions.Ground(EffectSize.Huge));
        var air = scene.Add(Explosions.Air(EffectSize.Large));
        Runtime.Step();

        small.Get<FeedbackPlayer>()!.Play(new Vector3(5, 0.5f, 5));
        huge.Get<FeedbackPlayer>()!.Play(new Vector3(-30, 0.5f, 40));
        air.Get<FeedbackPlayer>()!.Play(new Vector3(0, 80, 0));
        Runtime.Step();

        Assert.Equal(2, Decals.Count);
        Assert.True(Decals.Marks[1].Size > Decals.Marks[0].Size * 4);
        Assert.Equal(0, Decals.Marks[0].Position.Y);
        Assert.Contains(small.GetAllInChildren<ParticleSystem>(), system => system.Hot && system.Count > 0);
        Assert.Null(air.GetAllInChildren<ParticleSystem>().FirstOrDefault(system => system.Owner.Name == "Dust ring"));
    }

    [Fact]
    public void An_unknown_effect_is_named_in_the_error()
    {
        var error = Assert.Throws<KeyNotFoundException>(() => EffectCatalogue.Template("explosion.nuclear"));

        Assert.Contains("explosion.nuclear", error.Message);
    }
}
