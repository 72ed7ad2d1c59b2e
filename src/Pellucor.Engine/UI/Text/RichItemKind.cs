namespace Pellucor.Engine.UI;

/// <summary>What a stretch of parsed rich text holds.</summary>
internal enum RichItemKind
{
    Text,
    Sprite,
    Break,
}
