namespace Velmora3DEngine.Data;

/// <summary>A stage record that cannot be turned into a stage.</summary>
public sealed class StageDataException(string reason, int? arrowIndex = null, int? stageId = null)
    : Exception(Describe(reason, arrowIndex, stageId))
{
    public string Reason { get; } = reason;

    /// <summary>The position of the faulty arrow in the stage's list, from 0.</summary>
    public int? ArrowIndex { get; } = arrowIndex;

    public int? StageId { get; } = stageId;

    private static string Describe(string reason, int? arrowIndex, int? stageId) =>
        $"Stage{(stageId is null ? "" : $" {stageId}")}{(arrowIndex is null ? "" : $", arrow {arrowIndex}")}: {reason}";
}
