namespace Velmora3DEngine.Voxel;

/// <summary>Which arrow lies on which cell.</summary>
public sealed class CellOccupancy
{
    private readonly Dictionary<string, string> _arrowByCell = [];

    public void Set(string cellId, string arrowId) => _arrowByCell[cellId] = arrowId;

    public void SetAll(IEnumerable<string> cellIds, string arrowId)
    {
        foreach (var cellId in cellIds)
        {
            Set(cellId, arrowId);
        }
    }

    public void Clear(string cellId) => _arrowByCell.Remove(cellId);

    public string? Get(string cellId) => _arrowByCell.TryGetValue(cellId, out var arrowId) ? arrowId : null;

    public bool IsOccupied(string cellId) => _arrowByCell.ContainsKey(cellId);

    /// <summary>The arrow on a cell, unless it is the given one: an arrow never blocks itself.</summary>
    public string? GetOther(string cellId, string arrowId) =>
        Get(cellId) is { Length: > 0 } owner && owner != arrowId ? owner : null;
}
