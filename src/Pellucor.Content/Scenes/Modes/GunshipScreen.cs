using Pellucor.Content.Effects;
using Pellucor.Content.Sounds;
using Pellucor.Content.Theme;
using Pellucor.Game.Aircraft.Gunship;
using Pellucor.Game.Weapons;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Scenes.Modes;

/// <summary>
/// The gunship's cannon screen over a mission level: the 40 mm and the 105 mm cannon, chosen by two buttons, each
/// with its crosshair, its fire button and its heat gauge, in place of the aircraft's own weapon panel. The shells'
/// hits are the gunship weapons' blasts, whose bombs do the damage.
/// </summary>
public static class GunshipScreen
{
    private static readonly Color Line = Color.White.WithAlpha(0.85f);
    private static readonly Color Faint = Color.White.WithAlpha(0.4f);

    /// <summary>
    /// How much bigger than a 105 mm shell from a drone's rack the gunship's blast is: seen from the orbit's height
    /// the usual blast is a puff, and the heavy gun's hit has to fill a city block.
    /// </summary>
    private const float HeavyBlastScale = 2.4f;

    /// <summary>Tracer templates: the 40 mm's bright streak and the 105 mm's fat one.</summary>
    private static readonly Template Tracer40 = new("Tracer40mm", () => Tracer(0.55f, 24));
    private static readonly Template Tracer105 = new("Tracer105mm", () => Tracer(1.1f, 36));

    public static void Add(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var registry = scene
            .AllObjects()
            .Select(item => item.Get<WeaponFeedbackManager>())
            .First(found => found is not null)!;
        // The aircraft's own weapon panel gives way to the cannons.
        foreach (var item in scene.AllObjects().Where(item => item.Name is "WeaponPanel" or "Reticle").ToList())
            item.SetActive(false);
        scene.Add(new SceneObject("GunshipView")).Add(new GunshipView());

        var canvas = Canvas.Create("CannonScreen");
        scene.Add(canvas);
        var guns = scene.Add(new SceneObject("GunshipGuns"));
        var light = Cannon(
            guns,
            "40mm",
            HitOf(registry, "bofors-40mm"),
            Tracer40,
            tracerSpeed: 5,
            heatRate: 10,
            kick: new CameraImpulse(0.35f, 16, 9),
            sound: SoundNames.Cannon,
            Crosshair40()
        );
        var heavy = Cannon(
            guns,
            "105mm",
            HitOf(registry, "howitzer-105mm", HeavyBlastScale),
            Tracer105,
            tracerSpeed: 4,
            heatRate: 25,
            kick: new CameraImpulse(1.1f, 9, 4),
            sound: SoundNames.HeavyGun,
            Crosshair105()
        );
        if (heavy.Hit is { } heavyHit)
            AddHeavyBlast(guns, heavyHit);
        light.Ui.Get<Rect>()!.Stretch();
        heavy.Ui.Get<Rect>()!.Stretch();
        var selector = guns.Add(new WeaponSelector());
        var chips = Node("CannonChoice");
        chips.RectOf().Pin(new Vector2(1, 0), new Vector2(150, 0), new Vector2(-160, 560));
        chips.Add(
            new Column
            {
                // Room between the chips for one's key under it and the other's calibre over it.
                Spacing = 100,
                Align = Align.Center,
                FitHeight = true,
                FitWidth = true,
            }
        );
        var (chip40, outline40) = Chip("Select40mm", "40", Key.Digit1, selector.SwitchTo40mm);
        var (chip105, outline105) = Chip("Select105mm", "105", Key.Digit2, selector.SwitchTo105mm);
        selector.mm40_UI = light.Ui;
        selector.mm105_UI = heavy.Ui;
        selector.mm40_outline = outline40;
        selector.mm105_outline = outline105;
        canvas.With(light.Ui, heavy.Ui, chips.With(chip40, chip105), PodFrame());
    }

    private sealed record CannonParts(SceneObject Ui, HeatIndicator Heat, FeedbackPlayer? Hit);

    /// <summary>
    /// The 105 mm's own blast over the weapon's usual one: a white-hot fireball that climbs above the roofs around a
    /// street and a tall dark plume after it, so that from the orbit the hit fills its block and is never lost
    /// between the houses.
    /// </summary>
    private static void AddHeavyBlast(SceneObject guns, FeedbackPlayer hit)
    {
        var pool = new SceneObject("HeavyBlasts", guns).Add(
            new ObjectPool { Template = new Template("HeavyBlast", HeavyBlast), InitialSize = 3 }
        );
        hit.Played += (_, at, _) => pool.Get(at).Get<FeedbackPlayer>()?.Play(at);
    }

    private static SceneObject HeavyBlast()
    {
        var root = Emitters.Root("Heavy blast", 6);
        root.Add(new FeedbackPlayer());
        Emitters.Add(
            root,
            "Column",
            new ParticleSystem
            {
                Blend = ParticleBlend.Additive,
                Hot = true,
                // Hard-edged: between the walls of a narrow street a soft puff would fade out against both of them.
                Soft = false,
                Shape = EmitShape.Cone,
                ConeAngle = 28,
                Radius = 3,
                Bursts = [new ParticleBurst(0, 26), new ParticleBurst(0.12f, 12)],
                Lifetime = new FloatRange(0.7f, 1.3f),
                // Fast out of the street, so that within a quarter of a second it stands above the roofs.
                Speed = new FloatRange(18, 44),
                Drag = 2.6f,
                Gravity = -0.4f,
                Size = new FloatRange(7, 12),
                SizeOverLife = Emitters.Ramp((0, 0.8f), (0.2f, 1.2f), (1, 1.5f)),
                Spin = new FloatRange(-50, 50),
                Rotation = new FloatRange(0, 360),
                ColorOverLife = Emitters.Colors(
                    (0, Color.Hex("#FFF4D8").WithAlpha(0.9f)),
                    (0.25f, Color.Hex("#FFB050").WithAlpha(0.7f)),
                    (0.7f, Color.Hex("#C8461A").WithAlpha(0.3f)),
                    (1, Color.Hex("#501808").WithAlpha(0))
                ),
                Duration = 0.2f,
                MaxParticles = 48,
            }
        );
        Emitters.Add(
            root,
            "Plume",
            new ParticleSystem
            {
                Shape = EmitShape.Cone,
                ConeAngle = 18,
                Radius = 3,
                Bursts = [new ParticleBurst(0.15f, 10), new ParticleBurst(0.5f, 8)],
                Lifetime = new FloatRange(3, 5),
                Speed = new FloatRange(5, 12),
                Drag = 0.8f,
                Gravity = -0.05f,
                Size = new FloatRange(8, 13),
                SizeOverLife = Emitters.Ramp((0, 0.6f), (1, 2.2f)),
                Rotation = new FloatRange(0, 360),
                Spin = new FloatRange(-15, 15),
                StartColor = Color.Hex("#2E2A28").WithAlpha(0.8f),
                StartColorOther = Color.Hex("#55504A").WithAlpha(0.8f),
                ColorOverLife = Emitters.Fade(Color.White, 0.3f),
                Duration = 0.6f,
                MaxParticles = 24,
            }
        );
        root.Add(new Game.Vision.FlirExplosionParticleController());
        return root;
    }

    /// <summary>One cannon: its gun, its heat, and its controls: the crosshair, the gauge and the fire button.</summary>
    private static CannonParts Cannon(
        SceneObject guns,
        string name,
        FeedbackPlayer? hit,
        Template tracer,
        int tracerSpeed,
        float heatRate,
        CameraImpulse kick,
        string sound,
        SceneObject crosshair
    )
    {
        var gunObject = new SceneObject("Cannon" + name, guns);
        var muzzle = new SceneObject("Shot" + name, gunObject);
        var shot = muzzle.Add(new FeedbackPlayer { Shake = kick });
        Emitters.Sound(muzzle, sound, 1, 20, 600);
        var gun = gunObject.Add(
            new ShootGunPlayer
            {
                bulletTemplate = tracer,
                tracerSpeed = tracerSpeed,
                bulletSpawn = [muzzle.Transform],
                shootGunFeedback = shot,
                gunHitFeedback = hit,
            }
        );

        var ui = Node("Cannon" + name + "UI");
        var (gauge, slider) = ModeHud.HeatGauge("Heat" + name, 100);
        var image = crosshair.Get<Image>()!;
        var heat = gunObject.Add(
            new HeatIndicator
            {
                shootGunPlayer = gun,
                heatRate = heatRate,
                slider = slider,
                aimIndicatorImage = image,
            }
        );
        var fire = Hud.FireButton(name == "40mm" ? heat.Fire40mmCannon : heat.Fire105mmCannon, "Fire" + name);
        var caption = Text(name.ToUpperInvariant(), TypeSize.Body, Line, bold: true);
        caption.Name = "CannonName";
        caption.Get<Label>()!.Shadow = Palette.Shadow;
        caption.RectOf().Pin(new Vector2(0.5f, 1), new Vector2(400, 60), new Vector2(0, -150));
        return new CannonParts(ui.With(crosshair, gauge, fire, caption), heat, hit);
    }

    /// <summary>The 40 mm sight: a cross with a gap in the middle and a small square.</summary>
    private static SceneObject Crosshair40()
    {
        var sight = Node("Crosshair40mm", 260, 260);
        sight.RectOf().Pin(new Vector2(0.5f), new Vector2(260, 260));
        sight.Add(
            new Image
            {
                Picture = new BracketPicture(3, 0.18f),
                Color = Color.White,
                HitTarget = false,
            }
        );
        Hud.CrossTicks(sight, 95, 70);
        return sight;
    }

    /// <summary>The 105 mm sight: wide corner brackets, long hairlines to the edges of the frame and a ranging ring.</summary>
    private static SceneObject Crosshair105()
    {
        var sight = Node("Crosshair105mm", 420, 420);
        sight.RectOf().Pin(new Vector2(0.5f), new Vector2(420, 420));
        sight.Add(
            new Image
            {
                Picture = new BracketPicture(5, 0.22f),
                Color = Color.White,
                HitTarget = false,
            }
        );
        var ring = Node("Ring", 150, 150);
        ring.RectOf().Pin(new Vector2(0.5f), new Vector2(150, 150));
        ring.Add(
            new Image
            {
                Picture = new RingPicture(3, Ticks: 12),
                Color = Line,
                HitTarget = false,
            }
        );
        sight.With(ring);
        Hud.CrossTicks(sight, 150, 90, 4);
        return sight;
    }

    /// <summary>A cannon's choice button: a chip with the calibre and its key, framed while chosen.</summary>
    private static (SceneObject Chip, SceneObject Outline) Chip(string name, string calibre, Key key, Action choose)
    {
        var chip = Hud.BoosterButton(name, "weapon-gun", key, choose);
        var label = Text(calibre, TypeSize.Small, Palette.Text, bold: true);
        label.RectOf().Pin(new Vector2(0.5f, 1), new Vector2(160, 52), new Vector2(0, 34));
        label.Get<Label>()!.Shadow = Palette.Shadow;
        var outline = Node("Outline");
        outline.RectOf().Stretch(-14, -14, -14, -14);
        outline.Add(
            new Image
            {
                Picture = new BracketPicture(4, 0.3f),
                Color = Palette.Amber,
                HitTarget = false,
            }
        );
        return (chip.With(outline, label), outline);
    }

    /// <summary>The sensor's frame: faint corner marks inside the screen.</summary>
    private static SceneObject PodFrame()
    {
        var frame = Node("PodFrame");
        frame.RectOf().Stretch(60, 60, 60, 60);
        frame.Add(
            new Image
            {
                Picture = new BracketPicture(3, 0.06f),
                Color = Faint,
                HitTarget = false,
            }
        );
        return frame;
    }

    /// <summary>The first hit player of the weapon's ground hits, whose bomb does the damage.</summary>
    private static FeedbackPlayer? HitOf(WeaponFeedbackManager registry, string weapon, float scale = 1)
    {
        if (
            !DataAssets.TryGet<WeaponConfig>(weapon, out var config)
            || config.HitGroundFeedbacks.SelectMany(registry.GetFeedbacks).FirstOrDefault() is not { } hit
        )
            return null;
        // The blasts scale by their player's size; the cannon screen takes the aircraft's weapon panel's place, so
        // nothing else sets it while the gunship flies.
        hit.Transform.LocalScale = new Vector3(scale);
        return hit;
    }

    private static SceneObject Tracer(float width, float length)
    {
        var root = WeaponEffects.Tracer();
        if (root.Get<Engine.Effects.Tracer>() is { } tracer)
        {
            tracer.Width = width;
            tracer.Length = length;
            tracer.Color = new Color(1, 0.9f, 0.6f);
        }
        return root;
    }
}
