using Pellucor.Dev.Player;
using Pellucor.Game.Battle;
using Pellucor.Game.Enemies.Guns;
using Pellucor.Game.Foundation;
using Pellucor.Game.Vision;

namespace Pellucor.Dev.Tour;

/// <summary>The late campaign's missions, where what they ask for stands: the helicopters parked on their field.</summary>
public static class LateCampaignTour
{
    /// <summary>The level of the helicopter field.</summary>
    public const int HelicopterField = 28;

    /// <summary>The helicopter field by day, the sight on the parked helicopters that the mission asks for.</summary>
    public static void ParkedHelicopters(ScriptedPlayer player)
    {
        ModesTour.Open(player, HelicopterField);
        FLIR.Instance?.DisableFLIR();
        var parked = SceneManager
            .FindAll<DemolitionEvent>()
            .Where(target => target.mainTarget && target.Owner.Get<HeliAnimation>() is { isFlying: false })
            .ToList();
        if (parked.Count == 0)
            throw new PlayerStuckException("No helicopter stands parked on the field.");
        var middle = parked.Aggregate(Vector3.Zero, (sum, target) => sum + target.Transform.Position) / parked.Count;
        player.AimAt(middle);
        player.Wait(1);
    }
}
