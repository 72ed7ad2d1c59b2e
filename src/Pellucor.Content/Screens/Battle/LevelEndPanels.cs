namespace Pellucor.Content.Screens.Battle;

/// <summary>The panels that end a level: continue, win, lose.</summary>
public static class LevelEndPanels
{
    public static void Add(Scene scene) { }
}
