namespace Pellucor.Content.Screens.Battle;

/// <summary>The battle HUD of a level: aim, weapon buttons and clips, armour, markers and the missile warning.</summary>
public static class BattleHud
{
    /// <summary>Adds the HUD's canvas to a level scene and returns its root.</summary>
    public static SceneObject Add(Scene scene)
    {
        var canvas = Canvas.Create("GameUI");
        scene.Add(canvas);
        return canvas;
    }
}
