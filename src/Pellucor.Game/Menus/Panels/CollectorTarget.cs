namespace Pellucor.Game.Menus;

/// <summary>A named place on a panel that rewards fly to.</summary>
public sealed record CollectorTarget(string key, SceneObject target);
