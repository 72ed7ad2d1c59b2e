namespace Pellucor.Engine.UI;

/// <summary>Clips everything below this node to its rectangle, for drawing and for the pointer alike.</summary>
public sealed class Mask : Component;
