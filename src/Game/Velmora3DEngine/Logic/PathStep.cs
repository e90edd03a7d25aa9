namespace Velmora3DEngine.Logic;

/// <summary>A cell of a walk, and the token of the direction in which the arrow travels on it.</summary>
public readonly record struct PathStep(string CellId, string Dir);
