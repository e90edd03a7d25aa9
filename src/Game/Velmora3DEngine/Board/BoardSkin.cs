namespace Velmora3DEngine.Board;

/// <summary>HTML colours that replace a stage's own; whichever is left out stays as the stage has it.</summary>
/// <param name="ArrowColor">Of normal arrows at rest.</param>
/// <param name="BgColor">Of the backdrop's edge.</param>
/// <param name="BgColorCenter">Of the backdrop's middle, and of the fog.</param>
public readonly record struct BoardSkin(
    string? ArrowColor = null, string? BgColor = null, string? BgColorCenter = null);
