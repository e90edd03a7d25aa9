namespace Velmora3DEngine.Logic;

/// <summary>How a walk ends: off the solid, against an arrow or a wall, or on a pause cell.</summary>
public sealed class FireResult
{
    private FireResult(IEnumerable<PathStep>? path) => Path = path?.ToArray() ?? [];

    public bool IsBlocked => BlockType != BlockType.None;

    public bool IsPaused { get; private init; }

    /// <summary>The moves made on the surface before the arrow left it.</summary>
    public int StepsToExit { get; private init; }

    public int StepsToBlock { get; private init; }

    public int StepsToPause { get; private init; }

    public string? PauseCellId { get; private init; }

    public string? PauseDirection { get; private init; }

    public string? BlockedByArrowId { get; private init; }

    public BlockType BlockType { get; private init; }

    /// <summary>The start cell and every cell entered; a blocked cell only when it lies over a rounded edge.</summary>
    public IReadOnlyList<PathStep> Path { get; }

    public static FireResult Success(int stepsToExit, IEnumerable<PathStep>? path) =>
        new(path) { StepsToExit = stepsToExit };

    public static FireResult Blocked(int stepsToBlock, string? blockedByArrowId, IEnumerable<PathStep>? path) =>
        new(path) { BlockType = BlockType.Arrow, StepsToBlock = stepsToBlock, BlockedByArrowId = blockedByArrowId };

    public static FireResult BlockedByWall(int stepsToBlock, IEnumerable<PathStep>? path) =>
        new(path) { BlockType = BlockType.Wall, StepsToBlock = stepsToBlock };

    public static FireResult Paused(
        int stepsToPause, string? pauseCellId, string? pauseDirection, IEnumerable<PathStep>? path) => new(path)
        {
            IsPaused = true,
            StepsToPause = stepsToPause,
            PauseCellId = pauseCellId,
            PauseDirection = pauseDirection,
        };
}
