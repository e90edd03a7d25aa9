namespace Shared.UI.SlideBox;

/// <summary>Moves the item at an index between two places, counted from the centre; when forced, at once.</summary>
public readonly record struct SlideEvent(int Index, int From, int To, bool IsForce);
