namespace Pellucor.Engine.UI;

/// <summary>A linked stretch of text and the box it covers, in units from the text block's top left, y down.</summary>
public readonly record struct TextLink(string Id, Box Area);
