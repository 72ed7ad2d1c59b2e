/*
 * Checks where a missile mark puts its captions when other marks crowd it. Each test builds marks
 * with the Mark helper, hangs a label under the missile mark and lets one runtime step place it.
 * The label's anchor and position, with the IsAside and IsOnLeft flags, show which placement was
 * chosen.
 */
using Pellucor.Game.Battle.Hud;

namespace Pellucor.Game.Tests.Battle.Hud;

public sealed class MarkerCaptionsTests : GameTest
{
    /// <summary>
    /// The mark is anchored at the canvas's lower left corner, so its position counts from there;
    /// it is set once the canvas is the parent.
    /// </summary>
    private static SceneObject Mark(SceneObject canvas, string name, IndicatorType type, Vector2 at)
    {
        var mark = new SceneObject(name);
        var rect = mark.Add(
            new Rect
            {
                AnchorMin = Vector2.Zero,
                AnchorMax = Vector2.Zero,
                SizeDelta = new(120, 120),
            }
        );
        mark.Add(new Indicator { indicatorType = type });
        mark.Transform.SetParent(canvas.Transform, false);
        rect.Position = at;
        return mark;
    }

    /// <summary>
    /// The marks are 120 wide, so they overlap at 60 and 100 apart but not at 400. The arrow is
    /// closest of all at 20, yet its type does not count as a neighbour.
    /// </summary>
    [Theory]
    [InlineData(IndicatorType.BOX, 60, true)]
    [InlineData(IndicatorType.SAM, 100, true)]
    [InlineData(IndicatorType.BOX, 400, false)]
    [InlineData(IndicatorType.ARROW, 20, false)]
    public void A_missile_mark_s_captions_stand_aside_while_another_mark_is_near_and_come_back_after(
        IndicatorType other,
        float apart,
        bool aside
    )
    {
        var scene = SceneManager.Open("Level");
        var canvas = Canvas.Create("GameUI");
        scene.Add(canvas);
        var missile = Mark(canvas, "MissileMark", IndicatorType.SAM_MISSILE, new Vector2(800, 450));
        var label = new SceneObject("Label").Add(
            new Rect
            {
                AnchorMin = new(0.5f, 1),
                AnchorMax = new(0.5f, 1),
                Pivot = new(0.5f, 0),
                Position = new(0, 14),
            }
        );
        label.Transform.SetParent(missile.Transform, false);
        var captions = missile.Add(
            new MarkerCaptions
            {
                Marker = missile.Get<Rect>()!,
                Captions = [label],
                Aside = [(new Vector2(110, 6), new Vector2(0.5f, 0))],
            }
        );
        var near = Mark(canvas, "Other", other, new Vector2(800 + apart, 450));
        Runtime.Step();

        Assert.Equal(aside, captions.IsAside);
        Assert.Equal(aside ? new Vector2(1, 0.5f) : new Vector2(0.5f, 1), label.AnchorMin);
        Assert.Equal(aside ? new Vector2(110, 6) : new Vector2(0, 14), label.Position);

        // An inactive mark stops counting, and one step must bring back the label's own offset.
        near.SetActive(false);
        Runtime.Step();
        Assert.False(captions.IsAside);
        Assert.Equal(new Vector2(0, 14), label.Position);
    }

    [Fact]
    public void Near_the_right_edge_the_captions_stand_aside_on_the_left()
    {
        var scene = SceneManager.Open("Level");
        var canvas = Canvas.Create("GameUI");
        scene.Add(canvas);
        // With the mark 80 from the right edge, a caption 90 to its right would cross that edge.
        var x = UiScreen.CanvasSize.X - 80;
        var missile = Mark(canvas, "MissileMark", IndicatorType.SAM_MISSILE, new Vector2(x, 450));
        var label = new SceneObject("Label").Add(new Rect { Position = new(0, 14) });
        label.Transform.SetParent(missile.Transform, false);
        var captions = missile.Add(
            new MarkerCaptions
            {
                Marker = missile.Get<Rect>()!,
                Captions = [label],
                Aside = [(new Vector2(90, 6), new Vector2(0.5f, 0))],
            }
        );
        // The box lies on the left as well, so the screen edge and not the neighbour decides the
        // side.
        Mark(canvas, "Box", IndicatorType.BOX, new Vector2(x - 50, 450));
        Runtime.Step();

        Assert.True(captions is { IsAside: true, IsOnLeft: true });
        // Only x is mirrored: the offset (90, 6) becomes (-90, 6), and the anchor moves to the
        // mark's left edge.
        Assert.Equal(new Vector2(0, 0.5f), label.AnchorMin);
        Assert.Equal(new Vector2(-90, 6), label.Position);
    }
}
