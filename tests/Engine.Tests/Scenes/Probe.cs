/*
 * Turns hook calls into a list that tests can compare: each override hands its name and its
 * optional action to Record, which writes "label.hook" and then runs the action.
 */
namespace Pellucor.Engine.Tests.Scenes;

/// <summary>A component that writes each hook it receives into a shared list, and can act inside any hook.</summary>
internal sealed class Probe(List<string> calls, string label) : Component
{
    public Action<Probe>? Created { get; init; }

    public Action<Probe>? WhenEnabled { get; init; }

    public Action<Probe>? Started { get; init; }

    /// <summary>
    /// Settable later, unlike the other actions, so that a test can let some frames pass before it
    /// acts, or clear the action from inside itself.
    /// </summary>
    public Action<Probe>? Updated { get; set; }

    public Action<Probe>? LateUpdated { get; init; }

    public Action<Probe>? Disabled { get; init; }

    public Action<Probe>? Destroyed { get; init; }

    public string Label => label;

    protected override void OnCreate() => Record("create", Created);

    protected override void OnEnable() => Record("enable", WhenEnabled);

    protected override void OnStart() => Record("start", Started);

    protected override void OnUpdate() => Record("update", Updated);

    protected override void OnLateUpdate() => Record("late", LateUpdated);

    protected override void OnDisable() => Record("disable", Disabled);

    protected override void OnDestroy() => Record("destroy", Destroyed);

    private void Record(string hook, Action<Probe>? act)
    {
        // Written before the action runs, so the entry survives a throw and precedes whatever the
        // action causes.
        calls.Add($"{label}.{hook}");
        act?.Invoke(this);
    }
}
