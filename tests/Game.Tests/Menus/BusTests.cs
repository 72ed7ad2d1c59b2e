/*
 * Checks how the event bus delivers: which handlers hear an event, in what order and with which
 * fields. Listeners write what they hear into one shared list, so its order is the order of
 * delivery. Events are raised either on the bus by group and name or through a trigger component
 * that holds the event itself.
 */
using Pellucor.Game.Menus;

namespace Pellucor.Game.Tests.Menus;

public sealed class BusTests : GameTest
{
    private readonly KXEvents bus = new();
    private readonly List<string> heard = [];

    private sealed class Listener : KXEventHandler
    {
        public required List<string> Heard { get; init; }

        public bool LeaveWhenHeard { get; init; }

        /// <summary>
        /// Records name, action and fields as one string, with the fields joined by commas so that
        /// empty ones stay visible.
        /// </summary>
        public override void OnEventRaised(KXEvent raised, string parameter)
        {
            Heard.Add($"{Name}:{Action(raised)}:{string.Join(",", Fields(parameter))}");
            // Disables itself during delivery, while earlier handlers are still waiting for the
            // same event.
            if (LeaveWhenHeard)
                Enabled = false;
        }
    }

    /// <summary>
    /// Subscriptions are set before the component joins the scene, so it can hear events without a
    /// frame being stepped.
    /// </summary>
    private Listener Add(string name, bool leave = false, bool alsoByEvent = false)
    {
        var group = bus.Group("UI");
        return SceneManager
            .Active.Add(new SceneObject(name))
            .Add(
                new Listener
                {
                    _events = bus,
                    Heard = heard,
                    LeaveWhenHeard = leave,
                    _eventGroupHandlerObjects = [group],
                    _eventHandlerObjects = alsoByEvent ? [group["OPEN"]] : [],
                }
            );
    }

    public BusTests()
    {
        SceneManager.Open("Bus");
        _ = bus.Group("UI")["OPEN"];
    }

    [Fact]
    public void Routing_is_exact_and_the_last_enabled_handler_hears_first()
    {
        Add("First");
        Add("Second");

        // A difference in case alone, in the event or in the group, must keep the message from
        // every handler.
        bus.TriggerEvent("UI", "open", "x");
        bus.TriggerEvent("ui", "OPEN", "x");
        Assert.Empty(heard);

        bus.TriggerEvent("UI", "OPEN", "Shop|extra");
        Assert.Equal(["Second:OPEN:Shop,extra", "First:OPEN:Shop,extra"], heard);
    }

    [Fact]
    public void A_handler_that_leaves_while_notified_lets_the_earlier_ones_hear_and_empty_fields_are_kept()
    {
        Add("First");
        Add("Leaver", leave: true);

        bus.TriggerEvent("UI", "OPEN", "");
        bus.TriggerEvent("UI", "OPEN", "|droneName|");

        // The leaver hears only the first event, and First hears both. The second parameter splits
        // into three fields whose outer two are empty, hence the commas around droneName.
        Assert.Equal(["Leaver:OPEN:", "First:OPEN:", "First:OPEN:,droneName,"], heard);
    }

    [Fact]
    public void A_handler_listed_on_an_event_and_its_group_hears_once_and_a_trigger_raises_directly()
    {
        Add("Both", alsoByEvent: true);
        var trigger = SceneManager
            .Active.Add(new SceneObject("Trigger"))
            .Add(new KXEventTrigger { _eventObjects = [new KXEventTriggerObject(bus.Group("UI")["OPEN"], "Base")] });
        Runtime.Step();

        trigger.TriggerEvents();

        // The listener is subscribed to both the event and its group, yet one raise must leave one
        // entry.
        Assert.Equal(["Both:OPEN:Base"], heard);
    }
}
