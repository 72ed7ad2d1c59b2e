/*
 * Plays out fights between soldiers and the player's aircraft or drones, and checks what the men
 * do rather than how they are drawn. Most combat tests start from the fixture's Level and place
 * units through it, while the simpler ones open a bare scene. Event handlers count volleys, hits
 * and launches while the runtime steps, and Until waits for a condition up to a limit. State that
 * is set by hand, such as a position or a disabled launcher, is put in place just before the step
 * or call that should react to it.
 */
using Pellucor.Content.Units;
using Pellucor.Engine.Effects;
using Pellucor.Game.Aircraft.Drones;
using Pellucor.Game.Enemies;
using Pellucor.Game.Enemies.AirDefence;
using Pellucor.Game.Enemies.Guns;
using Pellucor.Game.Foundation;
using static Pellucor.Game.Tests.Enemies.AirDefenceFixture;

namespace Pellucor.Game.Tests.Enemies;

/// <summary>The soldiers who fight back: riflemen, launcher men, and the men a first-person drone scatters.</summary>
public sealed class SoldierFightTests : GameTest
{
    private static SoldierAI Man(AirDefenceFixture fight, string unit, Vector3 at) =>
        fight.Place(unit, at).GetInChildren<SoldierAI>()!;

    [Fact]
    public void An_attacking_rifleman_runs_then_crouches_and_fires_bursts_at_the_aircraft_that_it_reaches()
    {
        var fight = Level(8);
        var man = Man(fight, "Soldier.Attack", new Vector3(10, 0, 40));
        // A vehicle for the level to wait for, so that it runs on past the rifleman's death.
        fight.Place("Truck", new Vector3(-40, 0, 60));
        fight.CountTargets();
        var gun = (AimTurretFire)man.aimTurretFire!;
        // The riflemen are given the hull as their target, yet the gun stays disabled: having a
        // target is not enough for it to fire while the man still has to run.
        GunsArena.AimRiflemen(fight.Scene, fight.Hull);
        Assert.Same(fight.Hull, gun.target);
        Assert.False(gun.Enabled);
        var hits = 0;
        // Hits are counted at the aircraft and volleys at the gun, because a volley that was fired
        // need not have struck anything.
        fight.Hull.Get<DroneHitController>()!.Charged += _ => hits++;
        var (volleys, volleysOnTheRun) = (0, 0);
        gun.VolleyStarted += (_, _) =>
        {
            volleys++;
            // Counts the volleys that begin while the running clip plays. The total must stay at
            // zero, which shows that he stops before he fires.
            volleysOnTheRun += man.animator is Content.Models.Soldier.SoldierAnimator { Clip.Name: "Run" } ? 1 : 0;
        };

        Assert.True(Until(() => man.isMoved, 1));
        Assert.False(gun.Enabled);
        Assert.True(Until(() => hits > 0, 20));
        Assert.True(volleys > 0);
        Assert.Equal(0, volleysOnTheRun);
        Assert.True(fight.Armour.CurrentHealth < fight.Armour.TotalHealth);
        // A soldier's gun never turns on the player's shots.
        Assert.False(gun.enableShootAtTarget);

        man.Kill(Vector3.Zero);
        // The count is taken at the moment of death, and six more seconds must not add to it.
        var after = volleys;
        Seconds(6);
        Assert.Equal(after, volleys);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_tracer_that_sweeps_through_a_rifleman_kills_him_unless_he_fired_it(bool ownShot, bool survives)
    {
        var scene = SceneManager.Open("Level");
        var man = scene.Add(InfantrySoldiers.Build(SoldierAI.AIType.Guard)).GetInChildren<SoldierAI>()!;
        var gun = scene.Add(new SceneObject("Gun"));
        Frames(2);
        // The second argument names the shooter. In one row it is the man himself and in the other
        // a separate gun object, and this is the only difference between the two cases.
        var tracer = Tracers.Spawn(GunKit.Tracer, ownShot ? man.Owner : gun)!;
        scene.Add(tracer.Owner);
        var body = man.Transform.Position + new Vector3(0, 0.9f, 0);
        // The line passes 0.9 above his feet, from 3 on one side of him to 30 on the other. The
        // tracer has to cross his body and does not begin inside it.
        tracer.FireLine(body - new Vector3(0, 0, 3), body + new Vector3(0, 0, 30), 60);
        Frames(20);

        Assert.Equal(survives, man.isAlive);
    }

    [Fact]
    public void A_launcher_man_is_marked_as_a_site_and_sends_homing_missiles_once_the_player_has_fired()
    {
        var fight = Level(10);
        var man = Man(fight, "SoldierLauncher", new Vector3(10, 0, 30));
        var site = man.Owner.Get<SAM>()!;
        Frames(2);
        Assert.True(site.Exists());
        // The site points back to the man who carries it, and it uses his own transform as its
        // starting one.
        Assert.Same(man, site.soldierAI);
        Assert.True(man.targetIndicator is { Enabled: true, needSAMIndicator: true, needBoxIndicator: true });
        Assert.Same(man.Owner.Transform, site.initialTransform);
        var launched = 0;
        site.Launched += (_, _) => launched++;

        Assert.True(Until(() => launched > 0, 20));
        // Once a missile has left, the man must be showing the standing shot and not a crouch.
        Assert.Equal("StandShoot", ((Content.Models.Soldier.SoldierAnimator)man.animator!).Clip.Name);
    }

    [Fact]
    public void A_launcher_man_who_no_longer_holds_his_launcher_is_no_site()
    {
        var fight = Level(10);
        var post = UnitCatalogue.Build("SoldierLauncher");
        // The launcher is switched off before the post joins the scene, so he never has it in hand
        // while frames run. After three frames he has no site but is still alive.
        post.FindChild(SoldierAI.LauncherName)!.SetActive(false);
        fight.Scene.Add(post);
        Frames(3);
        Assert.Null(post.GetInChildren<SAM>());
        Assert.True(post.GetInChildren<SoldierAI>()!.isAlive);
    }

    [Fact]
    public void A_blast_beyond_every_radius_makes_the_launcher_man_let_his_launcher_be_and_run_for_cover()
    {
        var fight = Level(10);
        var man = Man(fight, "SoldierLauncher", new Vector3(10, 0, 30));
        Frames(2);
        // This fails only if he is already free to run and has no site, which is the state that
        // the blast below is meant to bring about.
        Assert.False(man.canRunAway && man.Owner.Get<SAM>() is null);
        // With the tube he kneels with it up; without it, he takes the rifleman's poses.
        var poses = man.Owner.Get<Content.Models.Soldier.SoldierAnimator>()!;
        // While he has the tube, a request for the crouch gives the standing shot. After the blast
        // the same request must give the real crouch, which proves that the clip set was
        // exchanged.
        Assert.Equal("StandShoot", poses.AnimationSet!.ClipFor("Crouch"));
        var blast = fight.Scene.Add(new SceneObject("Blast") { Tag = "Bomb" });
        // A damage of 1 at a distance of 12 is too weak and too far to kill or wound, which leaves
        // fright as the only effect.
        blast.Transform.Position = man.Transform.Position + new Vector3(0, 0, 12);
        man.TriggerAction(blast.Add(new SphereCollider { IsTrigger = true, Enabled = false }), 1);
        Frames(1);

        Assert.Null(man.Owner.Get<SAM>());
        // Giving up the launcher turns him into an ordinary guard who may run, and he is already
        // on the move one frame later.
        Assert.Equal(SoldierAI.AIType.Guard, man.aiType);
        Assert.True(man.canRunAway);
        Assert.True(man.isMoved);
        Assert.Same(Content.Models.Soldier.SoldierClips.RiflemanSet, poses.AnimationSet);
        Assert.Equal("Crouch", poses.AnimationSet.ClipFor("Crouch"));
    }

    /// <summary>
    /// The height limit is inclusive at 1, so 1.01 is already too high, while a man slightly below
    /// zero still counts as on the ground. A friendly man is not scared at any of this, even at
    /// height 0.
    /// </summary>
    [Theory]
    [InlineData(1f, false, true)]
    [InlineData(-0.5f, false, true)]
    [InlineData(1.01f, false, false)]
    [InlineData(0f, true, false)]
    public void A_drone_scares_a_hostile_man_on_the_ground_once(float height, bool friendly, bool runs)
    {
        var scene = SceneManager.Open("Level");
        var post = scene.Add(InfantrySoldiers.Build(SoldierAI.AIType.Guard, friendly: friendly));
        var man = post.GetInChildren<SoldierAI>()!;
        Frames(2);
        // The height is set right before the call with no step between them, so physics cannot
        // move him away from the value under test.
        man.Transform.Position = man.Transform.Position with { Y = height };

        man.RunFromFPV();
        Assert.Equal(runs, man.wasScaredByFpv);
        Assert.Equal(runs, man.isMoved);
    }

    [Fact]
    public void A_drone_flying_into_the_zone_round_a_man_sends_him_running_and_a_blast_there_is_left_to_his_hit_box()
    {
        var scene = SceneManager.Open("Level");
        var man = scene.Add(InfantrySoldiers.Build(SoldierAI.AIType.Guard)).GetInChildren<SoldierAI>()!;
        Frames(2);
        var zone = man.Owner.FindChild("DroneAlert")!;
        Assert.Equal("Trigger", zone.Tag);

        // A blast whose body touches only the wide zone neither wounds nor scares him.
        var blast = scene.Add(new SceneObject("Blast") { Tag = "Bomb" });
        // The centre lies 1 inside the zone's edge and the body's radius is 0.5, so the blast
        // overlaps the zone and still keeps well away from the man.
        blast.Transform.Position = man.Transform.Position + new Vector3(0, 0.5f, InfantrySoldiers.DroneAlertRadius - 1);
        blast.Add(new SphereCollider { IsTrigger = true, Radius = 0.5f });
        blast.Add(new Bomb { Damage = 10, Range = 0.5f });
        Frames(3);
        Assert.False(man.isMoved);
        Assert.False(man.isWounded);
        // The blast is removed before the drone arrives, so that whatever scares him afterwards
        // can only be the drone.
        blast.Destroy();

        var drone = scene.Add(new SceneObject("FPVDrone") { Tag = "Torpedo" });
        drone.Transform.Position = man.Transform.Position + new Vector3(0, 3, 30);
        // A kinematic body without gravity does not fall, so the drone keeps its height between
        // the two placements.
        drone.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
        drone.Add(new SphereCollider { IsTrigger = true, Radius = 0.6f });
        drone.Add(new MoveFPV { _rigidbody = drone.Get<Rigidbody>() });
        Frames(2);
        Assert.False(man.wasScaredByFpv);
        // The drone jumps from 30 away to 6 ahead and 3 up, about 6.7 from him. That is inside the
        // zone, and the next frames must report the contact.
        drone.Transform.Position = man.Transform.Position + new Vector3(0, 3, 6);
        Frames(3);
        Assert.True(man.wasScaredByFpv);
        Assert.True(man.isMoved);
    }

    [Fact]
    public void A_machine_gun_leaves_a_mark_from_the_scene_s_pool_where_its_round_strikes_the_ground()
    {
        var fight = Level(8);
        RemoteConfigLoader.VisualEffectsConfig.isBulletMarkEnabled = true;
        fight
            .Scene.Add(new SceneObject("Ground"))
            .Add(new BoxCollider { Size = new Vector3(200, 1, 200), Center = new Vector3(0, -0.5f, 0) });
        var pool = fight
            .Scene.Add(new SceneObject("BulletMarks"))
            .Add(
                new SoldierBulletsPoolManager { TemplateObject = new Template("Mark", () => new SceneObject("Mark")) }
            );
        var gun = fight.Scene.Add(new SceneObject("Gun"));
        gun.Transform.Position = new Vector3(0, 3, 0);
        var muzzle = new SceneObject("Muzzle", gun);
        // Pitched down by 20 degrees from a height of 3, the round meets the ground at 3 / tan(20)
        // = 8.2 along Z. This is the middle of the range checked below, and the zero spread keeps
        // it there.
        muzzle.Transform.LocalEulerAngles = new Vector3(20, 0, 0);
        var mg = gun.Add(
            new ShootTurretMG
            {
                bulletTemplate = GunKit.Tracer,
                bulletSpawn = [muzzle.Transform],
                spread = 0,
            }
        );
        Frames(1);
        // The gun was never handed the pool. It has to find it in the scene during its first
        // frame.
        Assert.Same(pool, mg.bulletMarks);

        mg.FireMG();
        Seconds(0.5f);
        // One shot must leave exactly one active mark, taken from the pool and not newly created.
        var mark = Assert.Single(pool.Pool, item => item.ActiveSelf);
        Assert.Equal(0, mark.Transform.Position.Y, 2);
        Assert.InRange(mark.Transform.Position.Z, 7, 9.5f);
        Assert.NotNull(mark.Get<AutoDeactivate>());
    }
}
