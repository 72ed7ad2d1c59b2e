/*
 * Drives a KXUIEventHandler through the "UI" event group and checks which panels are open, hidden
 * or covered. The constructor builds the covers, two panels that live in the scene and one
 * template, then runs a step so the handler can start. Scene panels carry a Recorder that writes
 * its callbacks to the shared life list, which lets tests compare the exact order of calls. The
 * cover tests run extra steps because the covers change over time.
 */
using Pellucor.Game.Menus;

namespace Pellucor.Game.Tests.Menus;

public sealed class PanelStackTests : GameTest
{
    private readonly KXEvents bus = new();
    private readonly List<string> life = [];
    private readonly KXUIEventHandler stack;
    private readonly Image back;
    private readonly Image front;

    private sealed class Recorder : KXUIPanelController
    {
        public required List<string> Life { get; init; }

        public override void Init(string[] fields) => Life.Add($"{Name} init");

        public override void SetData(string[] fields) => Life.Add($"{Name} data {string.Join(",", fields)}");

        public override void OnFront() => Life.Add($"{Name} front");

        public override void OnBehind() => Life.Add($"{Name} behind");
    }

    public PanelStackTests()
    {
        var scene = SceneManager.Open("Stack");
        var container = scene.Add(new SceneObject("Panels"));
        container.Add(new Rect());
        var holder = new SceneObject("BackHolder", container);
        back = new SceneObject("Back", holder).Add(new Image());
        new SceneObject("Back", holder).Add(new Rect());
        front = scene.Add(new SceneObject("Front")).Add(new Image());
        // Starts inactive, so only a COVER event that really shows it can turn it on.
        front.Owner.SetActive(false);
        foreach (var action in new[] { "OPEN", "SWITCH", "CLOSE", "SET_DATA", "COVER" })
            _ = bus.Group("UI")[action];
        stack = scene
            .Add(new SceneObject("Stack"))
            .Add(
                new KXUIEventHandler
                {
                    _events = bus,
                    _eventGroupHandlerObjects = [bus.Group("UI")],
                    _panelContainer = container.Transform,
                    _backCover = back,
                    _frontCover = front,
                    _containers =
                    [
                        Panel(container, "Hangar", PanelType.Full, hasBack: false),
                        Panel(container, "BuildingPopup", PanelType.Popup, hasBack: true),
                    ],
                    _containerTemplates = [new Template<KXUIPanel>("Copy", () => Bare("Copy"))],
                }
            );
        // The handler hides the scene panels as it starts, so this step has to come before any
        // test opens one.
        Runtime.Step();
    }

    private KXUIPanel Panel(SceneObject container, string name, PanelType type, bool hasBack)
    {
        var item = new SceneObject(name, container);
        item.Add(new Rect());
        // Added before the panel, which needs the reference in its initializer.
        var controller = item.Add(new Recorder { Life = life });
        return item.Add(
            new KXUIPanel
            {
                containerType = type,
                HasBack = hasBack,
                controller = controller,
            }
        );
    }

    private KXUIPanel Bare(string name)
    {
        var item = new SceneObject(name);
        item.Add(new Rect());
        // With IsReused off, closing destroys the panel instead of hiding it for the next opening.
        return item.Add(new KXUIPanel { IsReused = false });
    }

    [Fact]
    public void Scene_panels_start_hidden_and_a_popup_opened_twice_stays_once()
    {
        Assert.False(SceneManager.FindByName("Hangar", includeInactive: true)!.ActiveSelf);
        var opened = new List<string>();
        // The text after the bar in the parameter arrives as extra; without a bar it is an empty
        // string.
        stack.OnScreenOpen = (name, extra) => opened.Add(name + "/" + extra);

        bus.TriggerEvent("UI", "OPEN", "BuildingPopup");
        bus.TriggerEvent("UI", "OPEN", "BuildingPopup|x");

        Assert.Single(stack.OpenedContainers);
        Assert.Equal(["BuildingPopup/", "BuildingPopup/x"], opened);
        // The second opening first tells the panel in front that it goes behind, which is the
        // popup itself, and then calls Init again. The stack still holds it once.
        Assert.Equal(["BuildingPopup init", "BuildingPopup behind", "BuildingPopup init"], life);
        bus.TriggerEvent("UI", "CLOSE", "");
        Assert.Empty(stack.OpenedContainers);
        Assert.False(SceneManager.FindByName("BuildingPopup", includeInactive: true)!.ActiveSelf);
    }

    [Fact]
    public void Closing_a_dimmed_popup_over_a_full_panel_hides_the_back_cover_and_brings_the_panel_to_front()
    {
        bus.TriggerEvent("UI", "OPEN", "Hangar");
        bus.TriggerEvent("UI", "OPEN", "BuildingPopup");
        Runtime.Step();
        Assert.True(back.Owner.ActiveSelf);
        // The parameter names no panel: the data goes to the popup because it is in front, so this
        // has to be sent before CLOSE.
        bus.TriggerEvent("UI", "SET_DATA", "title|Hangar upgrade");
        bus.TriggerEvent("UI", "CLOSE", "");
        // The back cover takes several steps to go, so its state is checked only after these.
        for (var i = 0; i < 20; i++)
            Runtime.Step();

        Assert.False(back.Owner.ActiveSelf);
        // Opening sends "behind" to the old front panel before Init reaches the new one. Closing
        // sends "front" to the panel uncovered and does not call its Init again.
        Assert.Equal(
            [
                "Hangar init",
                "Hangar behind",
                "BuildingPopup init",
                "BuildingPopup data title,Hangar upgrade",
                "Hangar front",
            ],
            life
        );
    }

    [Fact]
    public void A_template_is_copied_on_open_and_destroyed_on_close_and_an_unknown_name_fails()
    {
        var copy = stack.OpenScreen("Copy");
        Assert.Equal(stack.OpenedContainers[0], copy);
        stack.CloseScreen(null, modalCheck: false);
        // Gives the destruction of the copy a step to take effect before its existence is checked.
        Runtime.Step();
        Assert.False(copy.Exists());

        // The handler runs inside TriggerEvent, so its exception reaches the caller directly.
        Assert.Throws<InvalidOperationException>(() => bus.TriggerEvent("UI", "OPEN", "Nowhere"));
    }

    /// <summary>
    /// The comparison is case-sensitive, and a word other than "SHOW" leaves the cover inactive
    /// with alpha 0. The 30 steps let the fade reach its end value.
    /// </summary>
    [Theory]
    [InlineData("SHOW", true)]
    [InlineData("show", false)]
    [InlineData("HIDE", false)]
    public void The_cover_shows_only_for_the_exact_word(string word, bool shown)
    {
        bus.TriggerEvent("UI", "COVER", word);
        for (var i = 0; i < 30; i++)
            Runtime.Step();
        Assert.Equal(shown, front.Owner.ActiveSelf);
        Assert.Equal(shown ? 1 : 0, front.Alpha, 3);
    }
}
