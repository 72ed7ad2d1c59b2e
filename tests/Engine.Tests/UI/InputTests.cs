namespace Pellucor.Engine.Tests.UI;

public sealed class InputTests : UiFixture
{
    private readonly List<string> events = [];

    private Button AddButton(string name, SceneObject parent, Vector2 center, Key key = Key.None)
    {
        var button = Box(name, parent, center, new Vector2(200, 100)).Add(new Button { BoundKey = key });
        button.Clicked += () => events.Add(name + ".click");
        button.Down += () => events.Add(name + ".down");
        button.Up += () => events.Add(name + ".up");
        button.Entered += () => events.Add(name + ".enter");
        button.Exited += () => events.Add(name + ".exit");
        return button;
    }

    [Fact]
    public void A_click_runs_enter_down_up_click_and_leaving_runs_exit()
    {
        AddButton("Ok", Root, new Vector2(500, 500));

        Click(new Vector2(500, 500));
        MoveTo(new Vector2(900, 900));
        Frames();

        Assert.Equal(["Ok.enter", "Ok.down", "Ok.up", "Ok.click", "Ok.exit"], events);
    }

    [Fact]
    public void A_see_through_touch_area_takes_clicks_but_draws_nothing()
    {
        var button = AddButton("Touch", Root, new Vector2(500, 500));
        button.Owner.Get<Image>()!.Color = Color.Clear;
        AddButton("Shown", Root, new Vector2(900, 500));

        Click(new Vector2(500, 500));

        Assert.Contains("Touch.click", events);
        Assert.Single(UiDrawList.Build().Quads);
    }

    [Fact]
    public void Entering_and_leaving_a_button_tell_every_target_on_it_but_only_the_button_is_clicked()
    {
        var button = AddButton("Ok", Root, new Vector2(500, 500));
        button.Owner.Add(new Listener(events));

        Click(new Vector2(500, 500));
        MoveTo(new Vector2(900, 900));
        Frames();

        Assert.Equal(
            ["Ok.enter", "listener.enter", "Ok.down", "Ok.up", "Ok.click", "Ok.exit", "listener.exit"],
            events
        );
    }

    private sealed class Listener(List<string> events) : PointerTarget
    {
        protected override void OnPointerEnter(PointerEvent e) => events.Add("listener.enter");

        protected override void OnPointerExit(PointerEvent e) => events.Add("listener.exit");
    }

    [Fact]
    public void Releasing_away_from_the_button_does_not_click_it()
    {
        AddButton("Ok", Root, new Vector2(500, 500));

        PressAndRelease(new Vector2(500, 500), new Vector2(900, 900));

        Assert.DoesNotContain("Ok.click", events);
        Assert.Contains("Ok.up", events);
    }

    [Theory]
    [InlineData("blocking group", false, true, false)]
    [InlineData("group without input blocking", true, false, true)]
    [InlineData("plain cover", true, true, false)]
    public void What_lies_on_top_decides_whether_the_button_underneath_hears_the_click(
        string cover,
        bool interactable,
        bool blocks,
        bool reachesButton
    )
    {
        _ = cover;
        AddButton("Under", Root, new Vector2(500, 500));
        var top = Scene.Add(Canvas.Create("Top", sortOrder: 5));
        var shade = Box("Shade", top, new Vector2(500, 500), new Vector2(400, 400));
        shade.Add(new CanvasGroup { Interactable = interactable, BlocksInput = blocks });

        Click(new Vector2(500, 500));

        Assert.Equal(reachesButton, events.Contains("Under.click"));
    }

    [Fact]
    public void A_button_in_a_group_that_is_not_interactable_is_hit_but_does_nothing()
    {
        var panel = Box("Panel", Root, new Vector2(500, 500), new Vector2(600, 600));
        var group = panel.Add(new CanvasGroup { Interactable = false });
        var button = AddButton("Ok", panel, new Vector2(300, 300));

        Click(new Vector2(500, 500));
        Assert.Empty(events);
        Assert.Equal(SelectableState.Disabled, button.State);

        group.Interactable = true;
        Click(new Vector2(500, 500));
        Assert.Contains("Ok.click", events);
    }

    [Fact]
    public void The_higher_sort_order_wins_whatever_the_order_of_creation()
    {
        var high = Scene.Add(Canvas.Create("High", sortOrder: 3));
        AddButton("OnHigh", high, new Vector2(500, 500));
        AddButton("OnLow", Root, new Vector2(500, 500));

        Click(new Vector2(500, 500));

        Assert.Contains("OnHigh.click", events);
        Assert.DoesNotContain("OnLow.click", events);
    }

    [Fact]
    public void A_canvas_inside_another_is_drawn_once_in_its_own_order_at_its_place()
    {
        var panel = Box("Panel", Root, new Vector2(500, 500), new Vector2(400, 400));
        var inner = new SceneObject("Inner", panel);
        inner.Add(new Rect()).Stretch();
        inner.Add(new Canvas { SortOrder = 9 });
        Box("Top", inner, new Vector2(100, 100), new Vector2(50, 50));
        var above = Scene.Add(Canvas.Create("Above", sortOrder: 5));
        Box("Middle", above, new Vector2(400, 400), new Vector2(50, 50));

        var drawn = UiTree.Build().Select(node => node.Graphic.Owner.Name).ToList();

        Assert.Equal(["Panel", "Middle", "Top"], drawn);
        Assert.Equal(new Vector2(400, 400), UiTree.Build()[2].Graphic.Rect.CanvasCenter);
    }

    [Fact]
    public void A_mask_clips_the_pointer_to_its_rectangle()
    {
        var window = Box("Window", Root, new Vector2(500, 500), new Vector2(200, 200));
        window.Add(new Mask());
        AddButton("Half", window, new Vector2(200, 100));

        Click(new Vector2(650, 500));
        Assert.DoesNotContain("Half.click", events);
        Click(new Vector2(550, 500));
        Assert.Contains("Half.click", events);
    }

    [Fact]
    public void A_bound_key_clicks_the_topmost_uncovered_button_even_at_time_scale_zero()
    {
        Time.TimeScale = 0;
        AddButton("Behind", Root, new Vector2(500, 500), Key.Enter);
        var dialog = Scene.Add(Canvas.Create("Dialog", sortOrder: 10));
        var backdrop = Box("DialogBackdrop", dialog, new Vector2(1000, 1000), new Vector2(3000, 3000));
        AddButton("Confirm", backdrop, new Vector2(1500, 1500), Key.Enter);

        Tap(Key.Enter);
        Assert.Equal(["Confirm.down", "Confirm.up", "Confirm.click"], events);

        events.Clear();
        backdrop.SetActive(false);
        Tap(Key.Enter);
        Assert.Equal(["Behind.down", "Behind.up", "Behind.click"], events);
    }

    [Fact]
    public void A_bound_key_does_nothing_to_a_button_that_is_not_interactable_or_faded_out()
    {
        var button = AddButton("Fire", Root, new Vector2(500, 500), Key.Space);
        button.Interactable = false;
        Tap(Key.Space);
        Assert.Empty(events);

        button.Interactable = true;
        var fade = button.Owner.Add(new CanvasGroup { Alpha = 0 });
        Tap(Key.Space);
        Assert.Empty(events);

        fade.Alpha = 1;
        Tap(Key.Space);
        Assert.Contains("Fire.click", events);
    }

    [Fact]
    public void The_query_names_what_covers_a_widget()
    {
        var button = AddButton("StartMission", Root, new Vector2(500, 500));
        Assert.Equal((true, ""), UiQuery.Check(button.Owner));

        var top = Scene.Add(Canvas.Create("Dialogs", sortOrder: 1));
        Box("DialogBackdrop", top, new Vector2(500, 500), new Vector2(1000, 1000));
        Assert.Equal((false, "covered by DialogBackdrop"), UiQuery.Check(button.Owner));

        top.SetActive(false);
        button.Interactable = false;
        Assert.Equal((false, "not interactable"), UiQuery.Check(button.Owner));

        button.Owner.Get<Rect>()!.Position = new Vector2(-500, 500);
        Assert.Equal((false, "off screen"), UiQuery.Check(button.Owner));
    }

    [Fact]
    public void Toggles_in_a_group_are_exclusive_and_the_one_on_stays_on_when_clicked()
    {
        var group = new ToggleGroup();
        var a = Box("A", Root, new Vector2(300, 300), new Vector2(100, 100)).Add(new Toggle { Group = group });
        var b = Box("B", Root, new Vector2(600, 300), new Vector2(100, 100)).Add(new Toggle { Group = group });
        a.SetOn(true);

        Click(new Vector2(600, 300));
        Assert.Equal((false, true), (a.IsOn, b.IsOn));
        Click(new Vector2(600, 300));
        Assert.True(b.IsOn);
    }

    [Fact]
    public void A_slider_follows_the_press_and_the_drag_along_its_track()
    {
        var track = Box("Track", Root, new Vector2(500, 500), new Vector2(400, 40));
        var slider = track.Add(
            new Slider
            {
                Track = track.Get<Rect>()!,
                Max = 10,
                WholeNumbers = true,
            }
        );

        MoveTo(new Vector2(400, 500));
        Frames();
        Pointer.Press();
        Frames();
        Assert.Equal(3, slider.Value);
        MoveTo(new Vector2(900, 500));
        Frames();
        Assert.Equal(10, slider.Value);
        Pointer.Release();
        Frames();
    }

    [Fact]
    public void A_focused_field_takes_typing_and_letter_keys_stop_working_buttons()
    {
        AddButton("Repair", Root, new Vector2(1500, 500), Key.R);
        var field = Box("Name", Root, new Vector2(500, 500), new Vector2(400, 80));
        var label = field.Add(new Label());
        var input = field.Add(new TextInput { Field = label, MaxLength = 5 });
        var submitted = "";
        input.Submitted += text => submitted = text;

        Click(new Vector2(500, 500));
        Keyboard.Type("Rook<b>");
        Tap(Key.R);
        Tap(Key.Backspace);
        Tap(Key.Enter);

        Assert.Equal("Rook", submitted);
        Assert.DoesNotContain("Repair.click", events);
        Assert.False(input.IsFocused);
        Tap(Key.R);
        Assert.Contains("Repair.click", events);
    }

    [Fact]
    public void A_click_handler_that_throws_is_logged_and_the_frames_go_on()
    {
        Log.Expect("broken handler");
        var ok = AddButton("Ok", Root, new Vector2(500, 500), Key.Enter);
        ok.Clicked += () => throw new InvalidOperationException("broken handler");

        Click(new Vector2(500, 500));
        Tap(Key.Enter);
        Click(new Vector2(500, 500));

        Assert.Equal(3, events.Count(e => e == "Ok.click"));
        Assert.Equal(3, Log.Lines.Count(line => line.Message.Contains("Canvas/Ok", StringComparison.Ordinal)));
    }
}
