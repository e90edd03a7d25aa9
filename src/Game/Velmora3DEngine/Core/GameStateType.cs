namespace Velmora3DEngine.Core;

/// <summary>The states of a stage.</summary>
public enum GameStateType
{
    NotStarted,
    Playing,
    Animating,
    Clear,
    Fail,
}
