namespace Velmora3DEngine.Controls;

/// <summary>Marks the tap box of one cell of an arrow.</summary>
public sealed class ArrowHitArea : Component
{
    public required string ArrowId { get; init; }

    public Vector3 FaceNormal { get; init; }

    /// <summary>The cell's place in the arrow; 0 is the head.</summary>
    public int CellIndex { get; init; }
}
