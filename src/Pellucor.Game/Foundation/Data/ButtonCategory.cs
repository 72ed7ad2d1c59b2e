namespace Pellucor.Game.Foundation;

/// <summary>The tabs of the main menu's bottom bar.</summary>
public enum ButtonCategory
{
    Home = 0,
    ComingSoon = 1,
    Leaderboard = 2,
    Shop = 3,
    Boosters = 4,
    Base = 5,
}
