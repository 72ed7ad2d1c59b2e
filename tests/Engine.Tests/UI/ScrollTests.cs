/*
 * Drives scroll views with a simulated pointer and checks the offset, the speed and the clicks
 * that result. AddScroll builds the same 600 by 800 viewport for each test, and only the content
 * height varies. Pointer changes are followed by a call to Frames, because the interface acts on
 * them when a frame runs. The last test puts a recycling list on top of the scroll view, with Rows
 * as its source of data.
 */
namespace Pellucor.Engine.Tests.UI;

public sealed class ScrollTests : UiFixture
{
    /// <summary>
    /// The scroll range is the content height less the viewport's 800, so 1,200 units of content
    /// can scroll by 400. The viewport is centred on (1000, 1000) and spans 700 to 1,300 across and
    /// 600 to 1,400 up.
    /// </summary>
    private ScrollView AddScroll(float contentHeight)
    {
        var viewport = Box("Viewport", Root, new Vector2(1000, 1000), new Vector2(600, 800));
        viewport.Add(new Mask());
        var content = new SceneObject("Content", viewport);
        var contentRect = content.Add(new Rect { SizeDelta = new Vector2(600, contentHeight) });
        return viewport.Add(new ScrollView { Viewport = viewport.Get<Rect>()!, Content = contentRect });
    }

    [Fact]
    public void Dragging_moves_the_content_which_then_coasts_and_stops_at_its_end()
    {
        var scroll = AddScroll(3000);

        MoveTo(new Vector2(1000, 800));
        Frames();
        Pointer.Press();
        Frames();
        for (var i = 1; i <= 5; i++)
        {
            MoveTo(new Vector2(1000, 800 + i * 60));
            Frames();
        }
        // The pointer has moved up by 300 in five steps. The offset may fall up to 50 short of
        // that, and the coasting is measured from this value.
        var released = scroll.Offset.Y;
        Pointer.Release();
        Frames();
        Assert.InRange(released, 250, 300);

        Frames(10);
        Assert.True(scroll.Offset.Y > released + 50);
        Frames(600);
        Assert.Equal(Vector2.Zero, scroll.Velocity);
        Assert.InRange(scroll.Offset.Y, 0, scroll.Range.Y);
    }

    [Fact]
    public void The_wheel_scrolls_within_the_range()
    {
        var scroll = AddScroll(1200);
        MoveTo(new Vector2(1000, 1000));
        Frames();

        Pointer.Scroll(-1);
        Frames();
        Assert.Equal(160, scroll.Offset.Y);
        // Ten notches at 160 each would add 1,600, but the offset stops at the end of the range,
        // 400. The scroll back stops at 0 in the same way.
        Pointer.Scroll(-10);
        Frames();
        Assert.Equal(400, scroll.Offset.Y);
        Pointer.Scroll(10);
        Frames();
        Assert.Equal(0, scroll.Offset.Y);
    }

    [Fact]
    public void A_button_inside_a_scroll_view_clicks_on_a_tap_but_not_when_the_press_turns_into_a_drag()
    {
        var scroll = AddScroll(3000);
        var clicks = 0;
        var item = Box("Item", scroll.Content.Owner, new Vector2(300, -100), new Vector2(600, 150));
        // With both anchors at the upper left, the position counts from that corner of the
        // content, and the size stays 600 by 150 because the anchors coincide.
        item.Get<Rect>()!.AnchorMin = item.Get<Rect>()!.AnchorMax = new Vector2(0, 1);
        item.Add(new Button()).Clicked += () => clicks++;
        var center = item.Get<Rect>()!.CanvasCenter;

        // The plain click has to come first: the drag scrolls the content, after which the item no
        // longer lies under this point.
        Click(center);
        PressAndRelease(center, center + new Vector2(0, 200));

        Assert.Equal(1, clicks);
        Assert.True(scroll.Offset.Y > 0);
    }

    [Fact]
    public void A_recycling_list_makes_only_the_cells_that_show_and_fills_them_by_row()
    {
        var scroll = AddScroll(0);
        var source = new Rows(1000);
        var list = scroll.Owner.Add(
            new RecyclingList
            {
                Scroll = scroll,
                Source = source,
                CellHeight = 100,
                Spacing = 0,
                CreateCell = () =>
                {
                    var cell = new SceneObject("Cell");
                    cell.Add(new Rect());
                    cell.Add(new Label());
                    return cell;
                },
            }
        );
        Frames();

        Assert.Equal(100_000, scroll.Content.Height);
        // Eight rows of 100 fill the viewport's 800, and a ninth covers the case where the first
        // and last rows show only in part.
        Assert.Equal(9, list.PoolSize);
        Assert.Equal("Row 0", list.CellFor(0)!.Get<Label>()!.Text);

        scroll.ScrollTo(new Vector2(0, 50_000));
        Frames();
        Assert.Equal(9, list.PoolSize);
        // The pool did not grow, so the cells of the first rows now serve the rows around 500 and
        // row 0 has none.
        Assert.Null(list.CellFor(0));
        Assert.Equal("Row 503", list.CellFor(503)!.Get<Label>()!.Text);
        // Row 503 starts 50,300 units down the content, 300 below the viewport top at 1,400.
        Assert.Equal(new Box(700, 1000, 600, 100), list.CellFor(503)!.Get<Rect>()!.CanvasBox);
    }

    private sealed class Rows(int count) : IListSource
    {
        public int Count => count;

        public void Fill(SceneObject cell, int index) => cell.Get<Label>()!.Text = $"Row {index}";
    }
}
