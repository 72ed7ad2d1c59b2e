namespace Pellucor.Game.Leagues;

/// <summary>How an avatar picture or frame is obtained; kept with each element.</summary>
public enum ElementAccessType
{
    Free = 0,
    Content = 10,
    RV = 20,
}
