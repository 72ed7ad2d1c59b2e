namespace Pellucor.Engine.UI;

/// <summary>A stretch of parsed rich text: plain text, an inline icon, or a line break.</summary>
internal readonly record struct RichItem(RichItemKind Kind, string Text, TextStyle Style, HorizontalAlign? Align);
