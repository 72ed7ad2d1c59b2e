namespace Pellucor.Engine.UI;

/// <summary>Lays its children out from left to right.</summary>
public sealed class Row() : StackLayout(horizontal: true);
