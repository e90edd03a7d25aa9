namespace Velmora.Engine.Controls;

/// <summary>A finger on the screen, or the mouse with its button down, as it stands in this frame.</summary>
/// <param name="Id">A finger's number from 0, or <see cref="MouseId"/>.</param>
/// <param name="Phase">What the pointer did in this frame.</param>
/// <param name="Position">Pixels from the bottom left corner.</param>
/// <param name="Delta">The movement since the last frame.</param>
public readonly record struct Pointer(int Id, PointerPhase Phase, Vector2 Position, Vector2 Delta = default)
{
    public const int MouseId = -1;

    /// <summary>The pointer left in this frame.</summary>
    public bool IsLifted => Phase is PointerPhase.Ended or PointerPhase.Canceled;
}
