/*
 * Builds the parts of the battle HUD that mark things in the world or announce them: target boxes
 * and arrows, site and missile marks, the lock, the missile warning and the hit banner. The static
 * templates hold factories that start from Marker, directly or through EdgeMark, and take their
 * captions from MarkerText. Markers gives the box and arrow templates to pools and the other four
 * to the Edgemark manager. That manager and the SamIncomingWarning are returned without being
 * added to a node, so the caller has to place them, while the lock and banner controllers already
 * sit on their own nodes.
 */
using Pellucor.Content.Theme;
using Pellucor.Game.Battle.Hud;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Battle;

public static partial class BattleHud
{
    private static readonly Template BoxTemplate = new("TargetBox", () =>
    {
        // The size comes from Edgemark's own constant, so the drawn box and the manager's idea of
        // it change together.
        var box = Marker("TargetBox", Edgemark.BoxMarkerSize, new BracketPicture(4, 0.28f), IndicatorType.BOX);
        var distance = MarkerText(box, "Distance", new Vector2(0.5f, 0), new Vector2(0, -8), pivotY: 1);
        box.Get<Indicator>()!.distanceText = distance;
        return box;
    });

    /// <summary>
    /// An arrow gets no caption, so its Indicator keeps both text fields unset.
    /// </summary>
    private static readonly Template ArrowTemplate = new("TargetArrow", () =>
        Marker("TargetArrow", 64, new ArrowPicture(), IndicatorType.ARROW)
    );

    private static readonly Template SamTemplate = new("SamMark", () =>
    {
        var mark = Marker("SamMark", 110, new BracketPicture(4, 0.5f), IndicatorType.SAM);
        // Only the inner picture is turned, which leaves the label upright. First throws when no
        // child has this name, so it must match the one given in Marker.
        mark.Children.First(child => child.Name == "Mark").RectOf().Rotation = 45;
        var text = MarkerText(mark, "Label", new Vector2(0.5f, 1), new Vector2(0, 14), pivotY: 0);
        text.Text = "SAM";
        mark.Get<Indicator>()!.normalText = text;
        return mark;
    });

    private static readonly Template SamOffTemplate = new("SamEdge", () =>
        EdgeMark("SamEdge", "SAM", IndicatorType.SAM_OFF)
    );

    private static readonly Template MissileOffTemplate = new("MissileEdge", () =>
        EdgeMark("MissileEdge", "MISSILE", IndicatorType.SAM_MISSILE_OFF)
    );

    /// <summary>An incoming missile in sight: a red ring that sends a flare when tapped, or with F when it is nearest.</summary>
    private static readonly Template MissileTemplate = new("MissileMark", () =>
    {
        var mark = Marker("MissileMark", 130, new RingPicture(4, Ticks: 4), IndicatorType.SAM_MISSILE);
        // Marker switches hit testing off for its picture. It is switched on again here because
        // the button added below needs something that takes the tap.
        mark.Children.First(child => child.Name == "Mark").Get<Image>()!.HitTarget = true;
        var text = MarkerText(mark, "Label", new Vector2(0.5f, 1), new Vector2(0, 14), pivotY: 0);
        text.Text = "FLARE";
        var hint = KeyHint("F");
        hint.RectOf().Pin(new Vector2(0.5f, 0), new Vector2(0, 56), new Vector2(0, -12));
        // Hung by its top edge, the key stands 12 under the ring, as the caption stands 14 over
        // it.
        hint.RectOf().Pivot = new Vector2(0.5f, 1);
        mark.With(hint);
        // Beside a target's bracket, a site's mark or the lock, the caption and key go out to the right, past the
        // lock's diamond, rather than stack on their captions above and below.
        mark.Add(
            new MarkerCaptions
            {
                Marker = mark.RectOf(),
                Captions = [text.Owner.RectOf(), hint.RectOf()],
                Aside = [(new Vector2(90, 6), new Vector2(0.5f, 0)), (new Vector2(90, -6), new Vector2(0.5f, 1))],
            }
        );
        var indicator = mark.Get<Indicator>()!;
        indicator.normalText = text;
        // The handler belongs to this mark's own Indicator, so a tap answers for the missile under
        // the finger and not for another mark.
        mark.Add(new Button()).Clicked += indicator.OnTapFromButton;
        return mark;
    });

    /// <summary>The markers' layer under the controls, with the pools of boxes and arrows and their manager.</summary>
    private static (SceneObject Node, Edgemark Manager) Markers()
    {
        var layer = Node("TargetIndicators");
        // The layer and both pool nodes are stretched, so a marker anchored to its parent's corner
        // measures from the same corner in each of them.
        layer.RectOf().Stretch();
        var boxes = Node("Boxes");
        boxes.RectOf().Stretch();
        boxes.Add(new BoxObjectPool { pooledObject = BoxTemplate, pooledAmount = 8 });
        var arrows = Node("Arrows");
        arrows.RectOf().Stretch();
        arrows.Add(new ArrowObjectPool { pooledObject = ArrowTemplate, pooledAmount = 8 });
        layer.With(boxes, arrows);
        var manager = new Edgemark
        {
            SAMIndicator = SamTemplate,
            SAMMissileIndicator = MissileTemplate,
            SAMOffIndicator = SamOffTemplate,
            SAMMissileOffIndicator = MissileOffTemplate,
        };
        return (layer, manager);
    }

    /// <summary>The lock: thin corners turned to a diamond that sit on the locked target and tighten as it holds.</summary>
    private static (SceneObject Node, AutoLockUIController Controller) LockMarker()
    {
        var marker = Node("AutoLockMarker", 170, 170);
        // Anchored to the parent's corner like the other markers, so its position is a plain
        // offset from there.
        marker.RectOf().AnchorMin = marker.RectOf().AnchorMax = Vector2.Zero;
        var graphic = Node("Lock");
        graphic.RectOf().Stretch();
        graphic.Add(
            new Image
            {
                Picture = new BracketPicture(4, 0.34f),
                Color = Palette.Amber,
                HitTarget = false,
            }
        );
        var caption = Text("LOCK", TypeSize.Small, Palette.Amber, bold: true);
        caption.RectOf().Pin(new Vector2(0.5f, 0), new Vector2(160, 52), new Vector2(0, -30));
        caption.RectOf().Pivot = new Vector2(0.5f, 1);
        caption.Get<Label>()!.Shadow = Palette.Shadow;
        // The caption is a sibling of the corners, not their child: the controller gets only the
        // corners as LockImage, and turning or scaling them leaves the word as it is.
        marker.With(graphic, caption);
        var tone = marker.Add(
            new AudioSource { Clip = Sounds.SoundCatalogue.Get(Sounds.SoundNames.MissileLock), Volume = 0.35f }
        );
        var controller = marker.Add(new AutoLockUIController { LockImage = graphic.RectOf(), LockTone = tone });
        return (marker, controller);
    }

    /// <summary>The warning under the top edge: a red band that blinks while a missile is new.</summary>
    private static (SceneObject Node, SamIncomingWarning Warning) MissileWarning()
    {
        var warning = Node("MissileWarning", 620, 92);
        warning.RectOf().Pin(new Vector2(0.5f, 1), new Vector2(620, 92), new Vector2(0, -230));
        warning.Add(
            new Image
            {
                // The one alarm of the HUD: a bright threat-red plate with off-white text, readable over any ground.
                Picture = new PanelPicture(
                    Palette.Red.WithAlpha(0.95f),
                    Color.Lerp(Palette.Red, Palette.PanelDark, 0.35f).WithAlpha(0.95f),
                    Palette.Text,
                    Chamfer: 14,
                    EdgeWidth: 3
                ),
                HitTarget = false,
            }
        );
        warning.Add(
            new Row
            {
                Spacing = 20,
                Justify = Align.Center,
                Align = Align.Center,
            }
        );
        var icon = Node("Icon", 56, 56);
        icon.Add(
            new Image
            {
                Picture = new IconPicture("missile-warning"),
                Color = Palette.Text,
                HitTarget = false,
            }
        );
        var text = Text("MISSILE INCOMING", TypeSize.Body, Palette.Text, bold: true);
        text.Get<Label>()!.Wrap = false;
        text.Get<Label>()!.Shadow = Palette.Shadow;
        // With the 56 icon and the gap of 20 this takes 516 of the band's 620, which leaves 52
        // free on either side. A longer text needs a wider band.
        text.RectOf().PreferredSize = new Vector2(440, 56);
        warning.With(icon, text);
        // The group covers plate, icon and text together, so the blink works on all three through
        // one object. It lets input through to whatever lies beneath.
        var group = warning.Add(new CanvasGroup { BlocksInput = false });
        warning.Add(new Blink { Group = group });
        return (warning, new SamIncomingWarning { WarningObject = warning });
    }

    /// <summary>"PERFECT HIT" over a brief white flash of the whole screen.</summary>
    private static SceneObject PerfectHitBanner()
    {
        var layer = Node("PerfectHit");
        layer.RectOf().Stretch();
        var flash = Node("Flash");
        flash.RectOf().Stretch();
        // It spans the whole screen, so as a hit target it would swallow taps meant for the
        // controls.
        var flashImage = flash.Add(new Image { Picture = new SolidPicture(), HitTarget = false });
        var banner = Text("PERFECT HIT", TypeSize.Heading, Palette.Text, bold: true);
        banner.Name = "PerfectHitBanner";
        banner.RectOf().Pin(new Vector2(0.5f), new Vector2(900, 96), new Vector2(0, 230));
        banner.Get<Label>()!.Shadow = Palette.Shadow;
        banner.Get<Label>()!.Wrap = false;
        // The flash is added before the banner so that the words stay on top of the white.
        layer.With(flash, banner);
        layer.Add(new PerfectHitUIVisualizer { TextObject = banner.RectOf(), BackgroundFlashImage = flashImage });
        return layer;
    }

    /// <summary>
    /// The common base of the marks: a fixed-size node with a stretched "Mark" child for the
    /// picture and an Indicator that holds its image. Callers rely on both, finding the child by
    /// name and the Indicator by type to add their texts.
    /// </summary>
    private static SceneObject Marker(string name, float size, UiPicture picture, IndicatorType type)
    {
        var marker = Node(name, size, size);
        // With both anchors on the bottom-left corner the marker keeps its own size, and its
        // position counts from that corner whatever the size of the layer.
        marker.RectOf().AnchorMin = marker.RectOf().AnchorMax = Vector2.Zero;
        var mark = Node("Mark");
        mark.RectOf().Stretch();
        var image = mark.Add(new Image { Picture = picture, HitTarget = false });
        marker.With(mark);
        marker.Add(new Indicator { indicatorType = type, indicatorImage = image });
        return marker;
    }

    /// <summary>
    /// The caption box is 240 wide and centred 120 left of the arrow's middle, so it runs from 240
    /// left of it up to the middle itself.
    /// </summary>
    private static SceneObject EdgeMark(string name, string caption, IndicatorType type)
    {
        var mark = Marker(name, 72, new ArrowPicture(), type);
        // The arrow points out toward the target, so its caption stands inward of it, kept upright.
        var text = MarkerText(mark, "Label", new Vector2(0.5f), new Vector2(-120, 0), pivotY: 0.5f);
        text.Text = caption;
        mark.Get<Indicator>()!.normalText = text;
        return mark;
    }

    /// <summary>
    /// The pivot decides which way the 52 high text extends from its offset. With pivotY 0 and an
    /// offset of 14 it fills 14 to 66 above the anchor, with pivotY 1 and -8 it fills 8 to 60
    /// below, and 0.5 centres it. The label starts empty and is returned for the caller to fill or
    /// hand on.
    /// </summary>
    private static Label MarkerText(SceneObject marker, string name, Vector2 anchor, Vector2 offset, float pivotY)
    {
        var text = Text("", TypeSize.Small, Palette.Text, bold: true);
        text.Name = name;
        text.RectOf().Pin(anchor, new Vector2(240, 52), offset);
        // Set after Pin, so that this pivot is the one that stays.
        text.RectOf().Pivot = new Vector2(0.5f, pivotY);
        var label = text.Get<Label>()!;
        label.Shadow = Palette.Shadow;
        label.Wrap = false;
        marker.With(text);
        return label;
    }
}
