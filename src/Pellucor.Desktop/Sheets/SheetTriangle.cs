namespace Pellucor.Desktop.Sheets;

/// <summary>One triangle of a model placed in the model's own space, with its paint and heat.</summary>
internal readonly record struct SheetTriangle(Vector3 A, Vector3 B, Vector3 C, Vector3 Normal, Color Paint, float Heat);
