namespace Pellucor.Game.Menus;

/// <summary>The simple bar's proportions and timings.</summary>
public sealed class SNBVisualConfiguration
{
    /// <summary>Percent of the parent's width that the buttons use.</summary>
    public float WidthUsage = 100;

    /// <summary>Percent of the bar's height given to the row of buttons.</summary>
    public float HeighUsage = 10;

    /// <summary>The selected button's width over an unselected one's.</summary>
    public float SelectScale = 1.5f;

    /// <summary>The width of the buttons' container, measured when the bar is first shown.</summary>
    public float ParentSize;

    public float SelectSpeed = 0.25f;

    public int UnavailablePopUpHeight = 25;

    public float UnavailablePopUpTimer = 0.5f;

    public void SetParentSize(float size) => ParentSize = size;

    /// <summary>The width of an unselected button among <paramref name="buttons"/>.</summary>
    public float GetDefaultSize(int buttons) => ParentSize * (WidthUsage / 100) / (SelectScale + (buttons - 1));

    public float GetSelectedSize(int buttons) => SelectScale * GetDefaultSize(buttons);

    /// <summary>The width of the whole row, along which the cursor runs.</summary>
    public float GetCursorRange(int buttons) => GetDefaultSize(buttons) * (buttons - 1) + GetSelectedSize(buttons);
}
