/*
 * Opens the port scene through the debug menu, then compares the builder's points while the
 * pointer rests on the build control and after it has moved elsewhere.
 */
using Pellucor.Game.Enemies.Ports;
using Pellucor.Publisher;

namespace Pellucor.Playthrough.Tests.Enemies;

/// <summary>A player opens the port from the debug menu and builds it up by resting the pointer on the control.</summary>
public sealed class PortPlaythroughTests : GamePlaythrough
{
    [Fact]
    public void Resting_the_pointer_on_the_build_control_raises_buildings_and_moving_it_away_pauses_the_work()
    {
        Start("default");
        player.WaitFor("StartMission");
        PublisherSdk.DebugAllowed = true;
        player.Press(Key.F1);
        player.Click("Debug Scene Port");
        player.WaitFor("BuildControl");
        var builder = SceneManager.FindAll<BuildController>().Single();
        // The untouched starting balance is awaited first, so that any later drop comes from
        // hovering.
        Assert.True(player.Until(() => builder.buildPoints == BuildController.StartingPoints));

        player.Hover("BuildControl");
        player.Wait(1.5f);
        Assert.True(builder.buildPoints < 10000, "resting on the control spent nothing");
        Assert.True(builder.showBuildings[0].fillValue > 0.9f);

        // Hovering another control takes the pointer off the build control; the balance read here
        // must then be unchanged a second later, and the label must show it formatted.
        player.Hover("NextPort");
        var paused = builder.buildPoints;
        player.Wait(1);
        Assert.Equal(paused, builder.buildPoints);
        Assert.Equal(Counter.Format(paused), builder.buildPointsText!.Text);
    }
}
