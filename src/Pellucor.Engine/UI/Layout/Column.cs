namespace Pellucor.Engine.UI;

/// <summary>Lays its children out from top to bottom.</summary>
public sealed class Column() : StackLayout(horizontal: false);
