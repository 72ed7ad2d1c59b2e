namespace Pellucor.Engine.Scenes;

/// <summary>Tags are free text; these are the ones the engine itself knows.</summary>
public static class Tags
{
    public const string Untagged = "Untagged";
    public const string MainCamera = "MainCamera";
}
