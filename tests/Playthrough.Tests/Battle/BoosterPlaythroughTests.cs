using Pellucor.Dev.Player;
using Pellucor.Game.Battle;
using Pellucor.Game.Boosters;
using Pellucor.Game.Enemies.Vehicles;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Playthrough.Tests.Battle;

/// <summary>A player calls in boosters in a level: with cards, free, by video and for gems, and the single booster.</summary>
public sealed class BoosterPlaythroughTests : GamePlaythrough
{
    /// <summary>
    /// Armour on the pass: a column that drives its road from the start, late enough for cards bought with gems.
    /// </summary>
    private const int ConvoyLevel = 25;

    private GameManager Enter(string? card = null)
    {
        player.WaitFor("StartMission");
        if (card is not null)
        {
            var deck = DeckManager.Instance!;
            deck.CollectCards(card, 1);
            DroneManager.Instance!.CurrentSelectedDrone!.SetBooster(0, deck.Config.GetBooster(card));
        }
        player.Click("StartMission");
        player.WaitFor("LevelSettings");
        var manager = GameManager.Instance!;
        Assert.True(player.Until(() => manager.mainTargetsAll > 0));
        player.Wait(0.5f);
        return manager;
    }

    /// <summary>
    /// Aims at the nearest main target that stands still, as a player does who wants a booster's slow strike to land;
    /// the nearest of all, followed with the sight and led by eye for the strike's flight time, while every one is driving.
    /// </summary>
    private void AimAtNearest(GameManager manager, float lead = 0.5f)
    {
        var sight = LevelSceneLogic.Instance!.Target!.Transform.Position;
        var standing = manager.TargetDemolitionEvents.Where(t =>
            t.Owner.Get<FollowWP>() is not { Enabled: true, movingEnabled: true }
        );
        var near = (standing.Any() ? standing : manager.TargetDemolitionEvents).MinBy(t =>
            Vector3.Distance(t.Transform.Position, sight)
        )!;
        player.AimAhead(near, lead);
    }

    [Fact]
    public void The_starter_air_strike_card_kills_free_twice_then_once_more_after_a_watched_video()
    {
        Start("default");
        var manager = Enter();
        player.WaitFor("BoosterCard");
        AimAtNearest(manager);
        var hits = manager.mainTargetHit;

        player.Click("BoosterCard");
        Assert.True(player.Until(() => manager.mainTargetHit > hits));
        player.Wait(1.5f);
        AimAtNearest(manager);
        player.Press(Key.Q);
        player.Wait(1.5f);
        Assert.Equal(2, manager.NumberBoosterShotInLevel);

        // Out of free uses: the tap offers a video, watched out it grants the next use.
        player.Press(Key.Q);
        player.WaitFor("VideoCard");
        player.Wait(Pellucor.Publisher.Ads.RewardedSeconds + 0.3f);
        Assert.Null(SceneManager.FindByName("VideoCard"));
        AimAtNearest(manager);
        var before = manager.mainTargetHit;
        player.Press(Key.Q);
        Assert.True(player.Until(() => manager.mainTargetHit > before));
        Assert.Equal(3, manager.NumberBoosterShotInLevel);
    }

    [Fact]
    public void A_lightning_card_bought_with_gems_freezes_the_enemy_and_takes_its_price()
    {
        Start("default");
        player.WaitFor("StartMission");
        DataManager.Level.Value = ConvoyLevel;
        DataManager.Gems.Value = 3;
        RemoteConfigLoader.BoostersSettingsConfig.isBoostersForGemsEnabled = true;
        var manager = Enter("booster_card_electricity");
        player.WaitFor("BoosterCard");
        var frozen = new List<bool>();
        ElectricityHandler.OnElectricity += frozen.Add;
        var convoy = SceneManager
            .FindAll<FollowWP>()
            .Where(vehicle => vehicle is { Enabled: true, movingEnabled: true })
            .ToList();
        Assert.NotEmpty(convoy);

        player.Press(Key.Q);
        Assert.True(player.Until(() => frozen.Count > 0));

        Assert.Equal([true], frozen);
        Assert.Equal(2, DataManager.Gems.Value);
        Assert.True(ElectricityHandler.Instance!.IsFreezing);
        // The convoy stands still under the lightning, each vehicle crackling.
        var held = convoy.Where(vehicle => vehicle.Enabled).ToList();
        Assert.All(held, vehicle => Assert.True(vehicle.IsFrozen));
        Assert.All(held, vehicle =>
            Assert.Contains(vehicle.Owner.GetAllInChildren<ElectricityFX>(), fx => fx.Owner.ActiveInHierarchy)
        );
        var stood = held.Select(vehicle => vehicle.Transform.Position).ToList();
        float Moved(FollowWP vehicle) => Vector3.Distance(vehicle.Transform.Position, stood[held.IndexOf(vehicle)]);
        player.Wait(1);
        // At driving pace each would have gone four metres; a body may still settle on its wheels.
        Assert.All(held, vehicle => Assert.InRange(Moved(vehicle), 0, 0.2f));

        Assert.True(player.Until(() => frozen.Count == 2));
        Assert.False(frozen[1]);
        Assert.True(manager.gameRunning);
        // Thawed, it drives on.
        Assert.True(player.Until(() => held.Any(vehicle => Moved(vehicle) > 1)), "the convoy stayed frozen");
    }

    [Fact]
    public void A_steered_kamikaze_drone_strikes_a_target_and_gives_the_view_back()
    {
        Start("default");
        var manager = Enter("booster_card_kamikaze");
        player.WaitFor("BoosterCard");
        AimAtNearest(manager, lead: 3);
        var hits = manager.mainTargetHit;
        var scale = Rendering.RenderScale;
        var hud = SceneManager.FindByName("GameUI")!;

        player.Press(Key.Q);
        Assert.True(player.Until(() => SceneManager.FindFirst<KamikazeHandler>() is { isFired: true }));
        var flight = SceneManager.FindFirst<KamikazeHandler>()!;
        var crosshair = SceneManager.FindByName("KamikazeCrosshair")!;
        Assert.True(crosshair.ActiveInHierarchy);
        Assert.Equal(0.4f, Rendering.RenderScale);
        Assert.True(player.Until(() => !flight.isFired));
        Assert.False(crosshair.ActiveInHierarchy);

        Assert.True(player.Until(() => manager.mainTargetHit > hits));
        Assert.Equal(Math.Max(scale, 0.6f), Rendering.RenderScale);
        Assert.True(hud.ActiveInHierarchy);
    }

    [Fact]
    public void In_the_classic_cohort_the_single_air_strike_booster_kills_from_its_button()
    {
        Start("classic");
        var manager = Enter();
        player.WaitFor("BoosterButton");
        Assert.False(ScriptedPlayer.CanClick("BoosterCard"));
        AimAtNearest(manager);
        var hits = manager.mainTargetHit;

        player.Press(Key.Q);

        Assert.True(player.Until(() => manager.mainTargetHit > hits));
        Assert.Equal(1, manager.NumberBoosterShotInLevel);
    }
}
