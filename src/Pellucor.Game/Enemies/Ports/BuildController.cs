using System.Collections;

namespace Pellucor.Game.Enemies.Ports;

/// <summary>
/// The port's build budget: while the pointer rests on the build control the current port's buildings grow one
/// after another, each step of growth costing build points, until the budget is spent.
/// </summary>
#pragma warning disable CA1051, CA1819, IDE1006 // Fields under the names that every neighbour reads.
public sealed class BuildController : Component
{
    public const int StartingPoints = 10000;
    private const float StepSeconds = 0.01f;

    // A hundred steps of 0.01 make a whole building, though in floats they add up to a hair under 1.
    private const float Complete = 1 - 1e-4f;

    public int buildPoints;
    public int pointsMinusValue;
    public Label? buildPointsText;
    public SceneObject? portRootObject;
    public ShowBuilding[] showBuildings = [];
    public float pricePerBuilding = 1000;

    private IEnumerator? buildRoutine;
    private Routine? running;

    protected override void OnStart()
    {
        buildPoints = StartingPoints;
        ShowPoints();
        pointsMinusValue = (int)MathF.Round(pricePerBuilding * 0.01f, MidpointRounding.ToEven);
        SetBuildings();
        buildRoutine = new Resumable(buildForPoints());
    }

    /// <summary>Runs the build routine, or resumes it where it stopped.</summary>
    public void StartBuilding()
    {
        if (buildRoutine is null || running is { IsRunning: true })
            return;
        running = StartRoutine(buildRoutine);
    }

    public void StopBuilding()
    {
        StopRoutine(running);
        running = null;
    }

    public void SetBuildings()
    {
        showBuildings = portRootObject is null
            ? []
            :
            [
                .. portRootObject
                    .SelfAndDescendants()
                    .Where(item => item == portRootObject || item.ActiveInHierarchy)
                    .Select(item => item.Get<ShowBuilding>())
                    .OfType<ShowBuilding>(),
            ];
        Log.Info($"Buildings: {string.Join(", ", showBuildings.Select(b => b.Name))}");
        foreach (var building in showBuildings)
        {
            building.fillValue = 0;
            building.SetValue(0);
        }
    }

    private IEnumerator buildForPoints()
    {
        var index = 0;
        if (showBuildings.Length == 0)
            yield break;
        while (true)
        {
            while (index < showBuildings.Length && (showBuildings[index].fillValue >= Complete || buildPoints <= 0))
                index++;
            if (index >= showBuildings.Length)
                yield break;
            var building = showBuildings[index];
            building.fillValue += 0.01f;
            building.SetValue(-1);
            buildPoints -= pointsMinusValue;
            ShowPoints();
            yield return Wait.Seconds(StepSeconds);
        }
    }

    /// <summary>Keeps the build routine's place when the routine is stopped, so that a later start resumes it.</summary>
    private sealed class Resumable(IEnumerator inner) : IEnumerator
    {
        public object? Current => inner.Current;

        public bool MoveNext() => inner.MoveNext();

        public void Reset() => inner.Reset();
    }

    private void ShowPoints()
    {
        if (buildPointsText is not null)
            buildPointsText.Text = Counter.Format(buildPoints);
    }
}
