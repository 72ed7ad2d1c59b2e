using Pellucor.Engine.Input;
using Pellucor.Game.Battle;
using Pellucor.Game.Battle.Hud;
using Pellucor.Game.Enemies.AirDefence;
using Pellucor.Game.Enemies.Guns;

namespace Pellucor.Dev.Player;

/// <summary>
/// What a player does about the air defence: sees a missile's mark come up and taps F to send a flare at it, once per
/// missile unless it is still coming a while later, and takes out the sites and guns before the rest.
/// </summary>
public static class AirDefenceMoves
{
    /// <summary>Game seconds after which a missile that still shows its mark is answered again.</summary>
    private const float AgainAfter = 1.5f;

    private static readonly Dictionary<Target, float> answered = [];
    private static Key? tapping;

    /// <summary>Lets the player answer every missile's mark with a flare by reflex, whatever else it does.</summary>
    public static void WatchForMissiles(this ScriptedPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        answered.Clear();
        tapping = null;
        player.Reflex = AnswerMissiles;
    }

    /// <summary>The air-defence units that still stand, the sites and the guns that shoot at the aircraft.</summary>
    public static IEnumerable<DemolitionEvent> StandingAirDefence() =>
        SceneManager
            .FindAll<DemolitionEvent>()
            .Where(unit =>
                unit.IsAlive
                && unit.Exists()
                && !unit.IsChildOfAnotherDemolitionEvent()
                && (
                    unit.Owner.GetInChildren<SAM>() is not null
                    || unit.Owner.GetInChildren<TunguskaAimRocket>() is not null
                    || unit.Owner.GetInChildren<BukAimAndFire>() is not null
                    || unit.Owner.GetInChildren<AimTurretFire>() is not null
                )
            );

    private static void AnswerMissiles()
    {
        if (tapping is { } held)
        {
            Keyboard.Release(held);
            tapping = null;
            return;
        }
        if (GameManager.Instance is not { gameRunning: true } manager)
            return;
        // The air-defence lesson holds the battle still: its dialog takes Enter, its pointer over the missile F.
        if (Time.TimeScale == 0)
        {
            if (ScriptedPlayer.CanClick("SAMTutorialOk"))
                Tap(Key.Enter);
            else if (ScriptedPlayer.CanClick("SAMTapArea"))
                Tap(Edgemark.FlareKey);
            return;
        }
        foreach (var target in manager.TargetsIndicator)
        {
            if (
                !target.Exists()
                || !target.NeedSAMMissileIndicator
                || target.indicator is not { } mark
                || !mark.Exists()
                || !mark.Active
            )
                continue;
            if (answered.TryGetValue(target, out var at) && Time.Now - at < AgainAfter)
                continue;
            answered[target] = Time.Now;
            Tap(Edgemark.FlareKey);
            return;
        }
    }

    private static void Tap(Key key)
    {
        Keyboard.Press(key);
        tapping = key;
    }
}
