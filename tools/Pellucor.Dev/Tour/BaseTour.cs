using Pellucor.Dev.Player;
using Pellucor.Game.Base;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Dev.Tour;

/// <summary>The diorama base at a few stages of each diorama, and while hammers fly into a piece.</summary>
internal static class BaseTour
{
    /// <summary>Opens the base with the earlier dioramas complete and this one built to about the share.</summary>
    public static void Stage(ScriptedPlayer player, int diorama, float share)
    {
        player.WaitFor("StartMission");
        var dioramas = Content.Scenes.Base.BaseScene.Dioramas();
        for (var i = 0; i < diorama; i++)
            BaseManager.Save(
                BaseManager.Key(i + 1),
                new BaseObjectData
                {
                    currentBaseIndex = dioramas[i].hammer.Count - 1,
                    usedHammer = dioramas[i].hammer[^1],
                    IsComplete = true,
                }
            );
        var costs = dioramas[diorama].hammer;
        var goal = (int)(share * costs.Sum());
        var record = new BaseObjectData();
        for (var spent = 0; record.currentBaseIndex < costs.Count; record.currentBaseIndex++)
        {
            var cost = costs[record.currentBaseIndex];
            if (spent + cost > goal)
            {
                record.usedHammer = goal - spent;
                break;
            }
            spent += cost;
        }
        if (record.currentBaseIndex >= costs.Count)
            (record.currentBaseIndex, record.usedHammer, record.IsComplete) = (costs.Count - 1, costs[^1], true);
        BaseManager.Save(BaseManager.Key(diorama + 1), record);
        Open(player, hammers: 1800);
        // A finished diorama before the last is looked back at: the base opens on the next one.
        if (share >= 1 && diorama < dioramas.Count - 1)
        {
            player.Wait(0.3f);
            player.Click("PrevBase");
        }
        player.Wait(1.0f);
    }

    /// <summary>The build button held for a moment, hammers in the air.</summary>
    public static void Building(ScriptedPlayer player)
    {
        player.WaitFor("StartMission");
        Open(player, hammers: 1200);
        player.Hover("BuildButton");
        Pellucor.Engine.Input.Pointer.Press();
        player.Wait(0.9f);
    }

    private static void Open(ScriptedPlayer player, int hammers)
    {
        OpenTab(player, hammers);
        player.WaitFor("BuildButton");
    }

    /// <summary>A player of the fifth level and fourth rank, past the menu's lesson, opens the base tab.</summary>
    public static void OpenTab(ScriptedPlayer player, int hammers)
    {
        DataManager.Level.Value = 5;
        DataManager.Hammer.Value = hammers;
        RanksSystem.Instance!.SetRank(4);
        TutorialTour.PastTheMenuLesson();
        SceneManager.Load("Menu");
        player.Wait(0.3f);
        player.WaitFor("StartMission");
        player.Click("Tab_base");
    }
}
