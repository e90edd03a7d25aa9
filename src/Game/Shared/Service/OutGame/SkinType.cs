namespace Shared.Service.OutGame;

/// <summary>What a skin recolours.</summary>
public enum SkinType
{
    None = 0,
    Piece = 1,
    Background = 2,
}
