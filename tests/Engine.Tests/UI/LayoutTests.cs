namespace Pellucor.Engine.Tests.UI;

public sealed class LayoutTests : UiFixture
{
    [Fact]
    public void A_column_stacks_from_the_top_and_fits_its_height_at_once_on_rebuild()
    {
        var column = Box("Column", Root, new Vector2(1000, 1000), new Vector2(400, 0), image: false);
        var layout = column.Add(
            new Column
            {
                Padding = 10,
                Spacing = 20,
                Align = Align.Stretch,
                FitHeight = true,
            }
        );
        var first = Box("First", column, default, new Vector2(100, 50));
        var second = Box("Second", column, default, new Vector2(100, 80));

        layout.Rebuild();

        Assert.Equal(170, column.Get<Rect>()!.Height);
        Assert.Equal(new Box(810, 1025, 380, 50), first.Get<Rect>()!.CanvasBox);
        Assert.Equal(new Box(810, 925, 380, 80), second.Get<Rect>()!.CanvasBox);
    }

    [Fact]
    public void A_row_hands_its_free_room_to_flexible_children_and_skips_inactive_ones()
    {
        var row = Box("Row", Root, new Vector2(500, 500), new Vector2(1000, 100), image: false);
        var layout = row.Add(new Row { Spacing = 10 });
        var fixedChild = Box("Fixed", row, default, new Vector2(200, 100));
        var hidden = Box("Hidden", row, default, new Vector2(300, 100));
        hidden.SetActive(false);
        var flexible = Box("Flexible", row, default, new Vector2(100, 100));
        flexible.Get<Rect>()!.FlexWidth = 1;

        layout.Rebuild();

        Assert.Equal(0, fixedChild.Get<Rect>()!.CanvasBox.X);
        Assert.Equal(new Box(210, 450, 790, 100), flexible.Get<Rect>()!.CanvasBox);

        // Wider than the room that the others leave, it gives up the rest instead of running past the row's end.
        flexible.Get<Rect>()!.SizeDelta = new Vector2(1200, 100);
        layout.Rebuild();
        Assert.Equal(new Box(210, 450, 790, 100), flexible.Get<Rect>()!.CanvasBox);
    }

    [Fact]
    public void A_grid_fills_lines_left_to_right_and_centres_the_block()
    {
        var grid = Box("Grid", Root, new Vector2(500, 500), new Vector2(700, 0), image: false);
        var layout = grid.Add(
            new Grid
            {
                CellSize = new Vector2(200, 100),
                Spacing = new Vector2(20, 10),
                FitHeight = true,
            }
        );
        var cells = Enumerable.Range(0, 4).Select(i => Box($"Cell{i}", grid, default, default)).ToArray();

        layout.Rebuild();

        Assert.Equal(210, grid.Get<Rect>()!.Height);
        Assert.Equal(new Box(180, 505, 200, 100), cells[0].Get<Rect>()!.CanvasBox);
        Assert.Equal(new Box(620, 505, 200, 100), cells[2].Get<Rect>()!.CanvasBox);
        Assert.Equal(new Box(180, 395, 200, 100), cells[3].Get<Rect>()!.CanvasBox);
    }

    [Fact]
    public void A_wrapped_label_in_a_column_takes_the_height_of_its_lines()
    {
        var column = Box("Column", Root, new Vector2(1000, 1000), new Vector2(400, 0), image: false);
        var layout = column.Add(new Column { Align = Align.Stretch, FitHeight = true });
        var text = new SceneObject("Text", column);
        text.Add(new Rect());
        var label = text.Add(new Label { Text = "one two three four five six seven eight nine ten", FontSize = 40 });

        layout.Rebuild();

        Assert.True(label.Layout.LineCount >= 3);
        Assert.Equal(label.Layout.Size.Y, column.Get<Rect>()!.Height, 1f);
        Assert.False(label.Overflows);
    }
}
