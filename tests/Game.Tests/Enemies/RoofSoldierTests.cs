/*
 * Checks what happens to soldiers, guns and the building itself when a block that has broken into
 * held fragments is hit or let go. The constructor opens the scene, Level fills it with ground, a
 * manager and the two-man outpost and starts the game, and Seconds then steps the runtime so that
 * the break-up and the ground checks can take place. The tests that end in a blast place a tagged
 * shell near the outpost, explode it directly, step again and read the manager's counters. The two
 * theories call the static threshold rules on their own, without running the scene.
 */
using Pellucor.Content.Units;
using Pellucor.Game.Battle;
using Pellucor.Game.Enemies;

namespace Pellucor.Game.Tests.Enemies;

public sealed class RoofSoldierTests : GameTest
{
    private readonly Scene scene;

    public RoofSoldierTests() => scene = SceneManager.Open("Level");

    private static void Seconds(float seconds)
    {
        // Sixty steps stand for one second, so 1.5 gives 90 steps. A fraction of a step still
        // costs a whole one, because the counter is compared with the unrounded product.
        for (var i = 0; i < seconds * 60; i++)
            Runtime.Step();
    }

    /// <summary>Flat ground, a game manager counting the block's men, and the block with its two roof soldiers.</summary>
    private (GameManager Manager, SceneObject Outpost, List<SoldierAI> Roof) Level()
    {
        var ground = scene.Add(new SceneObject("Ground"));
        // The box is 1 thick and its centre lies 0.5 down, which puts its top face exactly at
        // height 0.
        ground.Add(new BoxCollider { Size = new Vector3(200, 1, 200), Center = new Vector3(0, -0.5f, 0) });
        scene.Add(new SceneObject("Infantry")).Add(new SoldierInitializer());
        var manager = scene.Add(new SceneObject("GameManager")).Add(new GameManager());
        var outpost = scene.Add(InfantryBuildings.Outpost(2));
        var roof = outpost.GetAllInChildren<SoldierAI>();
        // The men are flagged before StartGame, so the manager starts with them already marked as
        // main targets. The count of three main hits in the first test depends on this.
        foreach (var soldier in roof)
            soldier.mainTarget = true;
        manager.StartGame();
        return (manager, outpost, roof);
    }

    [Fact]
    public void A_roof_soldier_stands_on_a_held_piece_and_lives_until_his_building_is_hit()
    {
        var (manager, outpost, roof) = Level();
        Seconds(1.5f);
        var building = outpost.FindChild("Building")!.Get<Destructible>()!;
        // Demolished here means that the whole building has been swapped for its fragments. The
        // block still stands, because the fragments are held, as the check four seconds later
        // confirms.
        Assert.True(building.IsDemolished);
        Assert.All(roof, soldier => Assert.NotNull(soldier.Owner.Get<SoldierGroundChecker>()));
        Seconds(4);
        Assert.All(building.Fragments, piece => Assert.True(piece.IsHeld));
        Assert.All(roof, soldier => Assert.True(soldier.isAlive));

        var shell = scene.Add(new SceneObject("Shell") { Tag = "Bomb" });
        // The burst lies sqrt(9 + 1 + 20.25) = 5.5 from the outpost's origin, inside the bomb's
        // range of 7.
        shell.Add(new Bomb { Damage = 40, Range = 7 }).Explode(outpost.Transform.Position + new Vector3(-3, 1, -4.5f));
        Seconds(1);
        Assert.All(roof, soldier => Assert.True(soldier.isDead));
        Assert.Equal(2, manager.killsCounter[TargetType.Soldier]);
        // The three are the two men flagged in Level and the outpost, which is a main target
        // itself.
        Assert.Equal(3, manager.mainTargetHit);
    }

    [Fact]
    public void A_twin_gun_on_the_roof_counts_as_an_anti_air_gun_and_comes_down_with_its_building_wreck_and_all()
    {
        var (manager, outpost, _) = Level();
        scene.Add(new SceneObject("GunsArena")).Add(new Pellucor.Game.Enemies.Vehicles.Zu23Initializer());
        var gun = scene.Add(UnitCatalogue.Build("Zu23.Roof"));
        // The 2 must match the argument given to Outpost in Level, or the gun would not start at
        // this block's roof height.
        gun.Transform.Position = new Vector3(0, InfantryBuildings.RoofHeight(2), 0);
        var ground = scene.Add(UnitCatalogue.Build("Zu23"));
        ground.Transform.Position = new Vector3(30, 0, 0);
        var turret = scene.Add(UnitCatalogue.Build("DefenceTurret"));
        turret.Transform.Position = new Vector3(-30, 0, 0);
        var target = gun.Get<DemolitionEvent>()!;
        // The three units share one target type, so the kill count further down cannot tell them
        // apart by type. The ground gun and the turret stand 30 to either side, far outside the
        // bomb's range of 7, which leaves the roof gun as the one kill.
        Assert.All(new[] { gun, ground, turret }, unit =>
            Assert.Equal(TargetType.Tunguska, unit.Get<DemolitionEvent>()!.targetType)
        );
        // Level started the manager before these three units were in the scene, so it is started
        // again now that they are.
        manager.StartGame();
        Seconds(5);
        // The roof gun carries a ground checker after five seconds, while the same gun standing on
        // the ground has none.
        Assert.NotNull(gun.Get<UniversalGroundChecker>());
        Assert.Null(ground.Get<UniversalGroundChecker>());
        Assert.True(target.IsAlive, "the gun fell before its building was hit");

        var shell = scene.Add(new SceneObject("Shell") { Tag = "Bomb" });
        shell.Add(new Bomb { Damage = 40, Range = 7 }).Explode(outpost.Transform.Position + new Vector3(-3, 1, -4.5f));
        Seconds(1);
        Assert.False(target.IsAlive);
        Assert.Equal(1, manager.killsCounter[TargetType.Tunguska]);
        var wreck = gun.Get<Destructible>()!.Replacement!;
        Seconds(2);
        // Letting go of the fragments that the blast left held takes away the remaining support,
        // so the wreck's final height does not depend on which pieces the shell freed.
        foreach (var piece in outpost.FindChild("Building")!.Get<Destructible>()!.Fragments)
            piece.Release();
        Seconds(5);
        // On the rubble, not where the roof was.
        var height = wreck.Transform.Position.Y;
        Assert.True(height < InfantryBuildings.RoofHeight(2) - 2.5f, $"the gun's wreck hangs at {height}");
    }

    [Fact]
    public void The_outpost_is_a_main_target_that_outlives_its_break_into_held_pieces_and_falls_to_a_blast()
    {
        var (manager, outpost, _) = Level();
        var target = outpost.Get<DemolitionEvent>()!;
        // The step and the recount come before the assertions so that the target list and
        // mainTargetsAll are up to date. The total is kept in main, to be compared with the hits
        // after the blast.
        Runtime.Step();
        manager.UpdateTargetsCount();
        Assert.Contains(target, manager.TargetDemolitionEvents);
        var main = manager.mainTargetsAll;
        Seconds(5);
        Assert.True(outpost.FindChild("Building")!.Get<Destructible>()!.IsDemolished);
        Assert.True(target.IsAlive, "the outpost counted as destroyed when it broke into its held pieces");
        Assert.Equal(0, manager.mainTargetHit);

        var shell = scene.Add(new SceneObject("Shell") { Tag = "Bomb" });
        shell.Add(new Bomb { Damage = 40, Range = 7 }).Explode(outpost.Transform.Position + new Vector3(-3, 1, -4.5f));
        Seconds(1);
        Assert.False(target.IsAlive);
        Assert.False(outpost.Get<Target>()!.Enabled, "the fallen outpost is still marked");
        // Hits equal to the earlier total mean that the two roof men fell along with the outpost.
        Assert.Equal(main, manager.mainTargetHit);
        Assert.DoesNotContain(target, manager.TargetDemolitionEvents);
    }

    /// <summary>
    /// The limit is inclusive: 8 of 40 is exactly 0.2 and counts as down, while 7 of 40 is 0.175
    /// and does not.
    /// </summary>
    [Theory]
    [InlineData(0, 40, false)]
    [InlineData(7, 40, false)]
    [InlineData(8, 40, true)]
    [InlineData(40, 40, true)]
    public void A_held_building_is_down_once_a_fifth_of_its_pieces_is_loose(int loose, int pieces, bool down) =>
        Assert.Equal(down, HeldBuildingTarget.IsDown(loose, pieces));

    [Fact]
    public void Soldiers_on_one_piece_share_its_tracker_and_a_man_on_the_ground_keeps_no_check()
    {
        var (_, outpost, roof) = Level();
        var walker = scene.Add(InfantrySoldiers.Build(SoldierAI.AIType.Guard)).GetInChildren<SoldierAI>()!;
        // He starts 2.9 up and 20 to the side of the block, with only the ground box beneath him.
        walker.Transform.Position = new Vector3(20, 2.9f, 0);
        Seconds(1.5f);
        Assert.Null(walker.Owner.Get<SoldierGroundChecker>());
        var trackers = outpost.GetAllInChildren<BuildingPieceTracker>(includeInactive: true);
        // The sum equals the number of roof men only if the trackers hold no man twice and have
        // not taken in the walker.
        Assert.Equal(roof.Count, trackers.Sum(tracker => tracker.soldiers.Count));
        var tracker = trackers[0];
        // Registering a man whom the tracker already holds must leave its list without duplicates.
        tracker.RegisterSoldier(tracker.soldiers[0]);
        Assert.Equal(tracker.soldiers.Count, tracker.soldiers.Distinct().Count());
    }

    /// <summary>
    /// Either measure is enough alone: 0.21 of slide at rest counts as moved, and so does a speed
    /// of 0.11 with no slide. The first row stays under both limits, and the two values are not
    /// added together.
    /// </summary>
    [Theory]
    [InlineData(0.15f, 0.05f, false)]
    [InlineData(0.21f, 0f, true)]
    [InlineData(0f, 0.11f, true)]
    public void A_piece_moves_when_it_slides_past_a_fifth_of_a_metre_or_runs_past_a_tenth(
        float slide,
        float speed,
        bool moved
    ) => Assert.Equal(moved, BuildingPieceTracker.HasMoved(Vector3.Zero, new Vector3(slide, 0, 0), speed));

    [Fact]
    public void A_piece_without_a_body_counts_only_its_slide()
    {
        // The beam has no Rigidbody, so there is no speed to read. The later drop of 0.3 exceeds
        // the slide limit of 0.2 and must kill by itself.
        var piece = scene.Add(new SceneObject("Beam"));
        var soldier = scene.Add(InfantrySoldiers.Build(SoldierAI.AIType.Guard)).GetInChildren<SoldierAI>()!;
        piece.Add(new BuildingPieceTracker()).RegisterSoldier(soldier);
        Seconds(0.5f);
        Assert.True(soldier.isAlive);
        piece.Transform.Position += new Vector3(0, -0.3f, 0);
        Seconds(0.5f);
        Assert.True(soldier.isDead);
    }

    [Fact]
    public void A_tracked_soldier_that_died_earlier_is_not_counted_again_when_his_piece_falls()
    {
        var (manager, outpost, roof) = Level();
        Seconds(1.5f);
        roof[0].KillInstantly();
        // The baseline is read after the first man's death, so it already includes him. Only the
        // second man may raise it when the fragments are released.
        var kills = manager.killsCounter[TargetType.Soldier];
        foreach (var piece in outpost.FindChild("Building")!.Get<Destructible>()!.Fragments)
            piece.Release();
        Seconds(1);
        Assert.True(roof[1].isDead);
        Assert.Equal(kills + 1, manager.killsCounter[TargetType.Soldier]);
    }
}
