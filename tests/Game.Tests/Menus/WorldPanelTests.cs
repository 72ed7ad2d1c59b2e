/*
 * Tests the handler that keeps one panel for each followed scene object. Targets arrive through
 * the bus's uiBinder, while SHOW and SET_DATA arrive as events of the "WORLD" group. Each panel
 * made from the template gets a Recorder, and they all write to one shared data list, so its
 * length shows how many callbacks ran in total.
 */
using Pellucor.Game.Menus;

namespace Pellucor.Game.Tests.Menus;

public sealed class WorldPanelTests : GameTest
{
    private readonly KXEvents bus = new();
    private readonly List<string> data = [];
    private readonly KXUIWorldHandler handler;
    private readonly SceneObject container;

    private sealed class Recorder : KXUIWorldPanelController
    {
        public required List<string> Data { get; init; }

        public override void Init(string[] fields) => Data.Add("init " + string.Join(",", fields));

        public override void SetData(string[] fields) => Data.Add("data " + string.Join(",", fields));
    }

    public WorldPanelTests()
    {
        var scene = SceneManager.Open("World");
        container = scene.Add(new SceneObject("Panels"));
        container.Add(new Rect());
        foreach (var action in new[] { "SHOW", "SET_DATA" })
            _ = bus.Group("WORLD")[action];
        handler = scene
            .Add(new SceneObject("Handler"))
            .Add(
                new KXUIWorldHandler
                {
                    _events = bus,
                    _eventGroupHandlerObjects = [bus.Group("WORLD")],
                    _worldPanelTemplate = new Template<KXUIWorldPanel>("Panel", Panel),
                    _container = container.Transform,
                }
            );
        // Lets the handler start before a test uses the binder or raises events.
        Runtime.Step();
    }

    private KXUIWorldPanel Panel()
    {
        var panel = new SceneObject("Panel");
        panel.Add(new Rect());
        return panel.Add(new KXUIWorldPanelWithCheck { controller = panel.Add(new Recorder { Data = data }) });
    }

    [Fact]
    public void The_first_call_makes_one_panel_a_target_and_later_ones_rebind_them_by_index()
    {
        var targets = Enumerable.Range(0, 3).Select(i => new SceneObject("Building" + i)).ToList();
        bus.uiBinder.InitWorldObjects(targets, ["HQ|Main|1", "HANGAR|Hangar|2", "OILRIG|Rig|1"]);
        Assert.Equal([0, 1, 2], handler.WorldPanels.Select(p => p.id));
        // The text is split at the bars and passed on whole, with the name still in the first
        // field.
        Assert.Equal("init HANGAR,Hangar,2", data[1]);

        bus.uiBinder.InitWorldObjects([targets[2], targets[1]], null);
        Assert.Equal(3, handler.WorldPanels.Count);
        // Panels are matched to targets by position. Two targets for three panels rebind indexes 0
        // and 1, and panel 2 keeps the target it had.
        Assert.Equal([targets[2], targets[1], targets[2]], handler.WorldPanels.Select(p => p._followObject));

        bus.TriggerEvent("WORLD", "SET_DATA", "1|progress|0.5");
        // The first field is the panel index. No panel has index 5, so the event is dropped
        // without an error.
        bus.TriggerEvent("WORLD", "SET_DATA", "5|progress|0.5");
        Assert.Equal("data 1,progress,0.5", data[^1]);
        // Three Init calls and one SetData: rebinding with null texts called no Init, and the
        // event for index 5 added nothing.
        Assert.Equal(4, data.Count);
    }

    /// <summary>
    /// The match is case-sensitive: "True" and an empty parameter both leave the container
    /// inactive.
    /// </summary>
    [Theory]
    [InlineData("true", true)]
    [InlineData("True", false)]
    [InlineData("", false)]
    public void Show_needs_the_exact_word(string word, bool shown)
    {
        bus.TriggerEvent("WORLD", "SHOW", word);
        Assert.Equal(shown, container.ActiveSelf);
    }
}
