namespace Velmora.Engine.Scenes;

/// <summary>The moments at which the engine calls a component.</summary>
internal enum Callback
{
    Create,
    Enable,
    Start,
    Update,
    LateUpdate,
    Disable,
    Pause,
    Resume,
    GainFocus,
    LoseFocus,
    Destroy,
}
