using Pellucor.Dev.Player;
using Pellucor.Game.Base;
using static Pellucor.Game.Base.BaseBuildingContainer;

namespace Pellucor.Dev.Tour;

/// <summary>The building base at its stages: first opened, with work running, and grown up.</summary>
internal static class BuildingBaseTour
{
    /// <summary>A fresh base: the HQ and the hangar built, the airpad's plot free, the rest locked.</summary>
    public static void Fresh(ScriptedPlayer player) => Open(player, []);

    /// <summary>The airpad built, the HQ upgraded, and the silo and the rig under construction.</summary>
    public static void Working(ScriptedPlayer player) =>
        Open(
            player,
            [
                (BaseBuildingType.HQ, Progress.PLACED, 1),
                (BaseBuildingType.AIRPAD, Progress.PLACED, 0),
                (BaseBuildingType.OILSILO, Progress.CONSTRUCTION, -1),
                (BaseBuildingType.OILRIG, Progress.CONSTRUCTION, -1),
            ]
        );

    /// <summary>Every building up, the lab among them.</summary>
    public static void Grown(ScriptedPlayer player) =>
        Open(
            player,
            [
                (BaseBuildingType.HQ, Progress.PLACED, 3),
                (BaseBuildingType.HANGAR, Progress.PLACED, 4),
                (BaseBuildingType.AIRPAD, Progress.PLACED, 0),
                (BaseBuildingType.OILSILO, Progress.PLACED, 2),
                (BaseBuildingType.OILRIG, Progress.UPGRADING, 2),
                (BaseBuildingType.RESEARCH, Progress.PLACED, 1),
            ]
        );

    /// <summary>Inside the hangar: the aircraft on display in the menu stands on its floor.</summary>
    public static void Hangar(ScriptedPlayer player)
    {
        Grown(player);
        var inside = SceneManager.FindByName("HangarInteriorCamera")!.Get<Pellucor.Engine.Cameras.VirtualCamera>()!;
        inside.Priority = 12;
        player.Wait(1.5f);
    }

    private static void Open(ScriptedPlayer player, (BaseBuildingType Type, Progress Progress, int Level)[] records)
    {
        player.WaitFor("StartMission");
        foreach (var (type, progress, level) in records)
        {
            var record = new BuildingProgressData { buildingType = type };
            record.level = level;
            record.progress = progress;
        }
        BaseTour.OpenTab(player, hammers: 2400);
        player.Wait(2.0f);
    }
}
