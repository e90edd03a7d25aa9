namespace Velmora.Content.Planning;

/// <summary>The gesture that a level teaches.</summary>
public enum Lesson
{
    None,
    Tap,
    Turn,
    Zoom,
}
