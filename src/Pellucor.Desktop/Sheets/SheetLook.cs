namespace Pellucor.Desktop.Sheets;

/// <summary>How the cells of a sheet are shaded: in daylight or through the thermal sight.</summary>
public enum SheetLook
{
    Lit,
    Thermal,
}
