using Pellucor.Game.Foundation;

namespace Pellucor.Game.Base;

/// <summary>
/// The root of a diorama: its pieces in building order, the effect of a finished piece, and the record that the base
/// manager keeps and saves, which every spend moves forward.
/// </summary>
#pragma warning disable CA1051, CA1002, IDE1006 // Fields under the names that the manager reads.
public sealed class BaseContainer : Component
{
    public required IReadOnlyList<BaseObject> _baseObjects { get; init; }

    public required Template _fxBuildPrefab { get; init; }

    private BaseObjectData _data = new();

    public BaseObjectData baseObjectData => _data;

    public Action<float>? OnProgressChanged;

    /// <summary>Lays the record over the pieces: the finished ones whole, the current one as far as it has got.</summary>
    public void Init(BaseObjectData data, BaseSO dataSO)
    {
        _data = data;
        for (var i = 0; i < _baseObjects.Count; i++)
        {
            var piece = _baseObjects[i];
            // The maximum first, so that the reveal is measured against the diorama's own cost.
            piece.maxHammer = i < dataSO.hammer.Count ? dataSO.hammer[i] : piece.maxHammer;
            piece.currentHammer =
                i < data.currentBaseIndex ? piece.maxHammer
                : i == data.currentBaseIndex ? Math.Min(data.usedHammer, piece.maxHammer)
                : 0;
        }
    }

    /// <summary>The piece under construction.</summary>
    public BaseObject GetCurrentObject() => _baseObjects[Math.Clamp(_data.currentBaseIndex, 0, _baseObjects.Count - 1)];

    /// <summary>Spends up to the amount on the piece under construction; answers what it used.</summary>
    public int UseHammer(int amount)
    {
        if (_data.currentBaseIndex >= _baseObjects.Count || _data.IsComplete || amount <= 0)
            return 0;
        var piece = GetCurrentObject();
        var cur = piece.currentHammer;
        var max = piece.maxHammer;
        int used;
        if (amount + cur > max)
        {
            piece.currentHammer = max;
            used = max - cur;
        }
        else
        {
            piece.currentHammer = cur + amount;
            used = amount;
        }
        UpdateData();
        return used;
    }

    /// <summary>Moves to the next piece once this one is finished, or marks the diorama complete at the last.</summary>
    public void UpdateData()
    {
        var piece = GetCurrentObject();
        if (piece.currentHammer >= piece.maxHammer)
        {
            if (_data.currentBaseIndex < _baseObjects.Count - 1)
            {
                piece.Punch();
                _fxBuildPrefab.Spawn(piece.Transform);
                _data.currentBaseIndex++;
            }
            else
            {
                if (!_data.IsComplete)
                {
                    piece.Punch();
                    _fxBuildPrefab.Spawn(piece.Transform);
                }
                _data.IsComplete = true;
            }
        }
        _data.usedHammer = GetCurrentObject().currentHammer;
        UpdateProgress();
    }

    /// <summary>Reports the share of the whole diorama that stands.</summary>
    public void UpdateProgress() => OnProgressChanged?.Invoke(Progress());

    public float Progress()
    {
        var done = 0L;
        var total = 0L;
        for (var i = 0; i < _baseObjects.Count; i++)
        {
            total += _baseObjects[i].maxHammer;
            if (i < _data.currentBaseIndex)
                done += _baseObjects[i].maxHammer;
        }
        done += _data.usedHammer;
        return total > 0 ? (float)done / total : 0;
    }
}
