namespace Velmora3DEngine.Define;

/// <summary>One arrow as the stage text wrote it: by cell ids, by segments or on the grid of one face.</summary>
public sealed record ArrowDef
{
    public const string NormalType = "normal";
    public const string DoubleType = "double";

    public string? Face { get; init; }

    public int U { get; init; }

    public int V { get; init; }

    public string? Dir { get; init; }

    public string? Color { get; init; }

    public string? Type { get; init; } = NormalType;

    /// <summary>[u, v] pairs on <see cref="Face"/>, head first.</summary>
    public IReadOnlyList<int[]>? Cells { get; init; }

    public IReadOnlyList<ArrowSegmentDef>? Segments { get; init; }

    /// <summary>Cell ids, head first.</summary>
    public IReadOnlyList<string>? VoxelCells { get; init; }

    public bool IsMultiFace => Segments is { Count: > 0 };

    public bool IsVoxelFormat => VoxelCells is { Count: > 0 };
}
