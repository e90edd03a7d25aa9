namespace Velmora3DEngine.Data;

/// <summary>HTML colours that take the place of a stage's own. Double arrows keep theirs, which tells them apart.</summary>
public readonly record struct BoardSkin(string? ArrowColor, string? BgColor, string? BgColorCenter);
