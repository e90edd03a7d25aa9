using Velmora3DEngine.Core;

namespace ProjectName.InGame.Tutorials;

/// <summary>A movie that is played rather than recorded: a small stage, and the taps that are made on it.</summary>
/// <param name="CreateStage">Makes the stage as it is in the first frame.</param>
/// <param name="Taps">The taps, in order.</param>
public sealed record VideoClip(Func<Velmora3DGameModel> CreateStage, params (string ArrowId, int Cell)[] Taps)
{
    public int Width { get; init; } = 720;

    public int Height { get; init; } = 600;
}
