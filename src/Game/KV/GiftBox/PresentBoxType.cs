namespace KV.GiftBox;

/// <summary>The wrapping of a gift box; master tables hold it by name.</summary>
public enum PresentBoxType
{
    None = 0,
    Pink = 1,
    Blue = 2,
    Gold = 3,
}
