namespace Velmora.Bench;

/// <summary>How long the frames of a second start took to make, in milliseconds.</summary>
/// <param name="Median">The loading screen's median frame while it moves.</param>
/// <param name="Slowest">The loading screen's slowest frame while it moves.</param>
/// <param name="FirstStage">The first frame that draws the stage's scene.</param>
public readonly record struct StartFrames(double Median, double Slowest, double FirstStage);
