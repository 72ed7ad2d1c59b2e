/*
 * Covers weapon clips: how a clip is drawn, how shots empty it, and how the reload refills it and
 * blocks firing. Clips builds a level with one weapon in the first slot and returns the clip
 * controller, its widgets and the emplacement. A test steps a frame before using them, so that the
 * controller has drawn its widgets. Shots go either straight to the controller or through
 * WeaponManager, which spends the clip in turn; reload times are measured in frames, 60 to the
 * second.
 */
using Pellucor.Game.Battle.Hud;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Tests.Battle.Hud;

public sealed class ClipTests : GameTest
{
    /// <summary>
    /// The rows pin the borders: up to 5 shots there are icons alone, from 6 to 12 icons with a
    /// counter, and from 13 no icons but a counter and a gauge.
    /// </summary>
    [Theory]
    [InlineData(5, 5, false, false)]
    [InlineData(6, 6, true, false)]
    [InlineData(12, 12, true, false)]
    [InlineData(13, 0, true, true)]
    public void A_clip_is_drawn_as_cartridges_bars_or_a_gauge_by_its_size(int size, int icons, bool counter, bool gauge)
    {
        var (clips, widgets, _) = Clips(size);
        Battle.BattleFixture.Frames(1);
        Assert.Equal(icons, widgets.Container.Transform.Children.Count);
        Assert.Equal(counter, widgets.Counter!.Owner.ActiveSelf);
        Assert.Equal(gauge, widgets.Gauge!.Owner.ActiveSelf);
        Assert.Equal(size, clips.ShotsLeft(WeaponSlot.First));
    }

    [Fact]
    public void The_last_shot_of_a_clip_starts_its_reload_once_and_the_whole_clip_comes_back_after_the_reload_time()
    {
        var (clips, widgets, emplacement) = Clips(4, reload: 2);
        Battle.BattleFixture.Frames(1);
        var emptied = new List<WeaponSlot>();
        WeaponEvents.OnOutOfAmmo += emptied.Add;
        // Taken once before the first shot; the same instances are checked after the reload, so
        // the icons must be refilled in place and not rebuilt.
        var cartridges = widgets
            .Container.Transform.Children.Select(child => child.Owner.Get<ClipCartridgeInstance>()!)
            .ToList();

        clips.UseWeaponCartridge(WeaponSlot.First);
        // Cartridges are spent from the end of the row.
        Assert.Equal([true, true, true, false], cartridges.Select(cartridge => cartridge.IsLoaded));
        // Three shots are left, so the fourth call meets an empty clip. It must not announce the
        // empty clip again or restart the reload.
        for (var shot = 0; shot < 4; shot++)
            clips.UseWeaponCartridge(WeaponSlot.First);
        Assert.Equal([WeaponSlot.First], emptied);
        Assert.True(clips.IsFirstWeaponReloading);
        Assert.True(emplacement.IsLongReloading());

        // 110 frames are about 1.83 seconds, still short of the 2 second reload; 20 more make
        // about 2.17 and pass it.
        Battle.BattleFixture.Frames(110);
        Assert.True(clips.IsFirstWeaponReloading);
        Battle.BattleFixture.Frames(20);
        Assert.False(clips.IsFirstWeaponReloading);
        Assert.False(emplacement.IsLongReloading());
        Assert.Equal(4, clips.ShotsLeft(WeaponSlot.First));
        Assert.All(cartridges, cartridge => Assert.True(cartridge.IsLoaded));
    }

    [Fact]
    public void The_weapon_manager_spends_the_clip_and_holds_the_slot_while_it_reloads()
    {
        var (clips, _, emplacement) = Clips(2, reload: 1);
        var launched = 0;
        var manager = WeaponManager.Instance!;
        // A flat curve: the pause between shots is 1 second at any point of it. The 90 frames
        // below, 1.5 seconds, outlast it.
        emplacement.Weapon._reloadTime = Curve.Linear(0, 1, 1, 1);
        // Launch counts the shot as soon as it is initialised, so launched shows what really left
        // the weapon, apart from what the clip says.
        emplacement.ProjectileTemplate = () =>
            SceneManager.Active.Add(new SceneObject("Round")).Add(new Launch(() => launched++));
        Battle.BattleFixture.Frames(1);

        manager.RequestFire(WeaponSlot.First, null);
        Assert.Equal((1, 1), (launched, clips.ShotsLeft(WeaponSlot.First)));
        // The weapon's own pause between shots passes; the second shot empties the clip.
        Battle.BattleFixture.Frames(90);
        manager.RequestFire(WeaponSlot.First, null);
        Assert.Equal((2, 0), (launched, clips.ShotsLeft(WeaponSlot.First)));
        Assert.True(manager.IsWeaponReloading(WeaponSlot.First));
        Assert.False(manager.CanFireFirstWeapon);

        // Half a second into the 1 second reload a request must launch nothing. The next 40 frames
        // bring the wait to about 1.17 seconds, and the slot opens again.
        Battle.BattleFixture.Frames(30);
        manager.RequestFire(WeaponSlot.First, null);
        Assert.Equal(2, launched);

        Battle.BattleFixture.Frames(40);
        Assert.False(manager.IsWeaponReloading(WeaponSlot.First));
        Assert.True(manager.CanFireFirstWeapon);
        manager.RequestFire(WeaponSlot.First, null);
        Assert.Equal((3, 1), (launched, clips.ShotsLeft(WeaponSlot.First)));
    }

    /// <summary>
    /// The main weapon has no clip here, so the request ends in a warning and the first slot's clip
    /// keeps its 4 shots.
    /// </summary>
    [Fact]
    public void A_shot_from_a_fixed_slot_is_refused_with_a_warning()
    {
        var (clips, _, _) = Clips(4);
        Battle.BattleFixture.Frames(1);
        clips.UseWeaponCartridge(WeaponSlot.MainWeapon);
        Assert.True(Log.Heard(LogLevel.Warning, "Unsupported weapon slot: MainWeapon"));
        Assert.Equal(4, clips.ShotsLeft(WeaponSlot.First));
    }

    [Fact]
    public void A_counter_at_nought_shows_its_spent_look_whatever_is_asked()
    {
        var scene = SceneManager.Open("Level");
        SceneObject Look(string name) => scene.Add(new SceneObject(name));
        var (active, inactive, cool) = (Look("Active"), Look("InActive"), Look("CoolDown"));
        var label = scene.Add(new SceneObject("Text")).Add(new Label());
        var counter = scene
            .Add(new SceneObject("Counter"))
            .Add(
                new AmmoCounter
                {
                    Active = active,
                    InActive = inactive,
                    CoolDown = cool,
                    TextCounter = label,
                }
            );
        counter.SetCounter(3);
        counter.SetActiveVisible();
        Assert.Equal(("x3", true, false), (label.Text, active.ActiveSelf, inactive.ActiveSelf));
        // From nought on, both requests below must leave the inactive look in place; even the
        // cool-down look is refused.
        counter.SetCounter(0);
        counter.SetActiveVisible();
        Assert.Equal((false, true, false), (active.ActiveSelf, inactive.ActiveSelf, cool.ActiveSelf));
        counter.SetCoolDownVisible();
        Assert.Equal((false, true, false), (active.ActiveSelf, inactive.ActiveSelf, cool.ActiveSelf));
    }

    /// <summary>
    /// Replaces the flight of a projectile with a callback; it does not call onImpact, so no hit
    /// follows.
    /// </summary>
    private sealed class Launch(Action launched) : Projectile
    {
        public override void Init(
            Vector3 position,
            Vector3 direction,
            float initialVelocity,
            Action<Vector3> onImpact
        ) => launched();
    }

    private static (WeaponClipController Clips, ClipWidgets Widgets, WeaponEmplacement Emplacement) Clips(
        int size,
        float reload = 10
    )
    {
        // Order matters in this helper: the weapon is mounted in the slot before the controller is
        // added, because the controller takes the clip size from what is mounted.
        var scene = SceneManager.Open("Level");
        var weapon = new WeaponConfig
        {
            WeaponName = "Rockets",
            maxClipAmount = size,
            currentClipAmount = size,
            _longReloadTime = Curve.Linear(0, reload, 1, reload),
        };
        // Mounted by hand: the replaceable weapons of a loadout.
        var manager = Battle.BattleFixture.Weapons(scene, replaceable: true);
        // The ammunition is set to the clip size as well, so a new weapon starts with a full clip.
        var emplacement = new WeaponEmplacement(weapon) { currentAmmo = size };
        manager.weaponEmplacements[WeaponSlot.First] = emplacement;
        var canvas = Canvas.Create("GameUI");
        scene.Add(canvas);
        SceneObject Part(string name)
        {
            var part = new SceneObject(name);
            part.Add(new Rect());
            part.Transform.SetParent(canvas.Transform, false);
            return part;
        }
        var row = Part("Row");
        row.Add(new Row());
        var gauge = Part("Gauge").Add(new Image());
        var counter = Part("Counter").Add(new Label());
        var widgets = new ClipWidgets(row, gauge, counter, null);
        // The template runs this for each icon, so cartridges share no objects. The Loaded child
        // is the part that marks a cartridge as unspent.
        var icon = new Template("Cartridge", () =>
        {
            var cartridge = new SceneObject("Cartridge");
            cartridge.Add(new Rect());
            var loaded = new SceneObject("Loaded");
            var loadedRect = loaded.Add(new Rect());
            loaded.Transform.SetParent(cartridge.Transform, false);
            cartridge.Add(new ClipCartridgeInstance { LoadedCartridge = loadedRect });
            return cartridge;
        });
        // Both templates build the same icon, so tests tell cartridges from bars by the counter
        // beside them and not by the icon itself.
        var clips = canvas.Add(
            new WeaponClipController
            {
                CartridgeTemplate = icon,
                RectangleTemplate = icon,
                Widgets = [widgets],
                weaponManager = manager,
            }
        );
        return (clips, widgets, emplacement);
    }
}
