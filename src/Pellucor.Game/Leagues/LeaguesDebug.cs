namespace Pellucor.Game.Leagues;

/// <summary>A developer's hook: the scene manager binds its league check here; the debug page runs it.</summary>
public sealed class LeaguesDebug : Component
{
    public required LeaguesManager leaguesManager { get; init; }

    public Action? OnCheckLeague { get; set; }

    public void CheckLeague() => OnCheckLeague?.Invoke();
}
