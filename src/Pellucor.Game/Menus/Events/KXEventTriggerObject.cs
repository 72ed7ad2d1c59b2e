namespace Pellucor.Game.Menus;

/// <summary>One event that a trigger raises, with its parameter.</summary>
public sealed record KXEventTriggerObject(KXEvent eventObject, string paramString);
