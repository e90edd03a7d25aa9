namespace Velmora.Content;

/// <summary>What a stage may hold beyond plain arrows.</summary>
[Flags]
public enum Features
{
    None = 0,
    Rounded = 1,
    Double = 2,
    Pause = 4,
    Changer = 8,
}
