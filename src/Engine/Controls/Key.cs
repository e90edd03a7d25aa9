namespace Velmora.Engine.Controls;

/// <summary>The keys and shortcuts that the engine tells apart; what they type arrives as text.</summary>
public enum Key
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    Escape,
    Paste,
}
