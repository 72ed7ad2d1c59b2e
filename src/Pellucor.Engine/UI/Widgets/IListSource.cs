namespace Pellucor.Engine.UI;

/// <summary>What a recycling list shows: how many rows there are, and how to fill a cell for a row.</summary>
public interface IListSource
{
    int Count { get; }

    void Fill(SceneObject cell, int index);
}
