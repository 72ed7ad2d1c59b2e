using Pellucor.Game.Battle;
using Pellucor.Game.Battle.Hud;
using static Pellucor.Game.Tests.Battle.BattleFixture;

namespace Pellucor.Game.Tests.Battle.Hud;

public sealed class AutoLockTests : GameTest
{
    [Theory]
    [InlineData(20, 20, "Exact")]
    [InlineData(20.01f, 20, null)]
    [InlineData(30, 40, "Exact")]
    public void The_nearest_living_target_within_reach_of_the_aim_is_locked(float away, float reach, string? locked)
    {
        var scene = SceneManager.Open("Level");
        var exact = Target(scene, "Exact");
        exact.Transform.Position = new Vector3(away, 0, 0);
        var far = Target(scene, "Far");
        far.Transform.Position = new Vector3(0, 0, 45);
        var found = AutoLockSystem.Nearest([exact, far], Vector3.Zero, reach);
        Assert.Equal(locked, found?.Owner.Name);
    }

    [Fact]
    public void A_tie_goes_to_the_earlier_target_and_a_demolished_one_is_passed_over()
    {
        var scene = SceneManager.Open("Level");
        var first = Target(scene, "First");
        first.Transform.Position = new Vector3(5, 0, 0);
        var second = Target(scene, "Second");
        second.Transform.Position = new Vector3(-5, 0, 0);
        Assert.Equal("First", AutoLockSystem.Nearest([first, second], Vector3.Zero, 20)?.Owner.Name);
        first.localRigidComponent!.Owner.Destroy();
        Frames(1);
        Assert.Equal("Second", AutoLockSystem.Nearest([first, second], Vector3.Zero, 20)?.Owner.Name);
    }
}
